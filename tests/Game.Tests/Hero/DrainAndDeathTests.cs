/*
 * Pins down how the hero loses HP and dies: the timed drain, touches by tagged colliders and the
 * fall at zero HP, together with the stats that upgrades and attack speed feed. Each test enters a
 * new run through HeroRun, and those about the drain go on to StartRun because nothing drains
 * while loading. Values are written straight into the hero's fields and read back after whole
 * frames, so the step counts carry the timing at 60 frames a second.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Hero;

public class DrainAndDeathTests
{
    [Theory]
    [InlineData(1550, false, 15)]
    [InlineData(3000, false, 30)]
    [InlineData(1550, true, 0)] // the HANGMA item stops the drain
    public void The_hero_loses_a_percent_of_its_maximum_HP_at_the_start_and_every_three_seconds(int max, bool hangma,
        int tick)
    {
        // The item is given while the logo scene is still up, so the run scene already finds it
        // when it loads.
        using var run = HeroRun.Enter(g => g.UserItem[(int)ITEMTYPE.HANGMA] = hangma ? 1 : 0);
        run.Hero.m_MaxHP = max;
        run.Hero.m_iHp = max;
        run.StartRun();
        Assert.Equal(max, run.Hero.m_iHp); // nothing while loading
        run.Step();
        Assert.Equal(max - tick, run.Hero.m_iHp);
        // Three seconds are 180 frames. After 171 frames only the first loss has come; after 191
        // the second has too. For a maximum of 1550 each loss is 15, the fraction being dropped.
        run.Step(170);
        Assert.Equal(max - tick, run.Hero.m_iHp);
        run.Step(20);
        Assert.Equal(max - 2 * tick, run.Hero.m_iHp);
    }

    [Fact]
    public void The_drain_waits_while_the_hero_takes_no_damage()
    {
        using var run = HeroRun.Enter().StartRun();
        run.Players.DamageBug = false;
        run.Players.DamageStap = 0;
        int hp = run.Hero.m_iHp;
        // 400 frames are more than six seconds, long enough for several losses if the drain were
        // not held back.
        run.Step(400);
        Assert.Equal(hp, run.Hero.m_iHp);
    }

    [Fact]
    public void At_zero_HP_the_hero_falls_and_the_run_stops()
    {
        using var run = HeroRun.Enter().StartRun();
        // Starting below zero shows that the HP is brought up to 0 by the death and does not stay
        // negative.
        run.Hero.m_iHp = -40;
        run.Step();
        Assert.Equal((0, true, "Untagged", 1), (run.Hero.m_iHp, run.Hero.b_Die, run.Hero.tag, run.Hero.Deaths));
        Assert.True(GameSceneManager.stGameEnd);
        Assert.Equal(0f, GameSceneManager.stGameSpeed);
        run.Step();
        Assert.True(run.Hero.MyAnimator!.GetCurrentAnimatorStateInfo(0).IsName("Die"));
        var still = run.Hero.transform.localPosition;
        // Holding would raise a living hero. The 20 frames also show that HP staying at 0 does not
        // count a second death.
        run.Game.Platform.Hold(true);
        run.Step(20);
        Assert.Equal(still, run.Hero.transform.localPosition);
        Assert.Equal(1, run.Hero.Deaths);
    }

    [Theory]
    [InlineData("Bullet", true, 300)]
    [InlineData("Spine_Bullet", false, 300)]
    [InlineData("MonsterSkill", false, 300)]
    [InlineData("Monster", false, 0)]
    [InlineData("WeaponBullet", false, 0)]
    public void Monster_shots_and_skills_hurt_the_hero_and_plain_shots_are_used_up(string tag, bool usedUp, int lost)
    {
        // The run is not started, so the drain takes nothing and the whole loss comes from the
        // touch.
        using var run = HeroRun.Enter();
        int hp = run.Hero.m_iHp;
        var shot = Touching(run, tag, 300);
        run.Step();
        Assert.Equal(hp - lost, run.Hero.m_iHp);
        Assert.Equal(usedUp, !shot.activeSelf);
        run.Step(5); // a lasting touch hurts once
        Assert.Equal(hp - lost, run.Hero.m_iHp);
    }

    [Fact]
    public void A_dead_hero_is_not_hurt_by_anything()
    {
        using var run = HeroRun.Enter();
        run.Hero.m_iHp = 0;
        // The hero dies in this frame, before the shot exists, so the touch meets a hero that is
        // already dead.
        run.Step();
        var shot = Touching(run, "Bullet", 300);
        run.Step();
        Assert.Equal(0, run.Hero.m_iHp);
        Assert.True(shot.activeSelf);
    }

    private static GameObject Touching(HeroRun run, string tag, int damage)
    {
        var go = new GameObject(tag) { tag = tag };
        go.AddComponent<BoxCollider>().size = new Vector2(30, 30);
        go.AddComponent<Damage>().m_Damge = damage;
        // Placed from the hero's world position, 50 up, so that the two colliders overlap on the
        // next frame.
        go.transform.localPosition = run.Hero.transform.position + new Vector3(0, 50, 0);
        return go;
    }

    [Fact]
    public void The_attack_motions_play_at_the_attack_speed_and_the_others_at_their_own()
    {
        using var run = HeroRun.Enter();
        run.Hero.m_fAttack_Speed = 1.8f;
        run.Step();
        Assert.Equal(1.8f, run.Hero.MyAnimator!.speed);

        // A card that raises the attack speed takes effect at once.
        run.Players.PlayerStateUp(new Pathbreaker.Game.Skills.PassiveSkillData { ATTACK_SPEED = 0.2f });
        // 1.8 + 0.2 = 2, read without a step in between: the call itself has to pass the new speed
        // to the animator.
        Assert.Equal(2f, run.Hero.MyAnimator.speed, 0.0001f);

        run.Hero.m_iHp = 0;
        // The first frame takes the death and the second has the animator in its fall, which plays
        // at speed 1.
        run.Step(2);
        Assert.Equal(1f, run.Hero.MyAnimator.speed);
    }

    [Fact]
    public void The_upgrades_join_the_heros_stats_as_the_run_scene_starts_and_HP_is_full()
    {
        using var run = HeroRun.Enter(g =>
        {
            g.UpgadeInfo[(int)UPGRADE.ATTACK] = 3;
            g.UpgadeInfo[(int)UPGRADE.DEPEND] = 2;
            g.UpgadeInfo[(int)UPGRADE.HP] = 4;
        });
        var step = GameManager.Instance!.IncreaseValue;
        // The gain is multiplied by the level first and cut to a whole number afterwards, so
        // fractions of a step add up over the levels. 200 and 1500 are the hero's values without
        // upgrades.
        Assert.Equal(200 + (int)(step[(int)UPGRADE.ATTACK] * 3), run.Hero.m_iAttack);
        Assert.Equal((int)(step[(int)UPGRADE.DEPEND] * 2), run.Hero.m_iDepend);
        Assert.Equal(1500 + (int)(step[(int)UPGRADE.HP] * 4), run.Hero.m_MaxHP);
        Assert.Equal(run.Hero.m_MaxHP, run.Hero.m_iHp);
        // Guards the checks above, which would also pass if the steps were zero and the upgrades
        // did nothing.
        Assert.True(run.Hero.m_iAttack > 200 && run.Hero.m_MaxHP > 1500);
    }
}
