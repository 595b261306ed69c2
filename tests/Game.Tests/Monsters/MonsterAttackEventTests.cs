/*
 * Calls the handlers of MonsterAnimationEvent that a monster's motions normally trigger, and
 * checks the shots, blast and bonuses that follow. Events finds the handler on a spawned monster,
 * so most tests can call it without waiting for the motion. Two tests let the death motion play
 * instead and step the field under a frame limit. The field's hero and effect list show the
 * results.
 */
using System.Numerics;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Xunit;

namespace Pathbreaker.Tests.Game.Monsters;

/// <summary>The handlers the monsters' motions call: shots, the bomb's explosion and the treasure chest's bonus.</summary>
public sealed class MonsterAttackEventTests
{
    /// <summary>
    /// The handler sits on the animator's own object, not on the monster's root.
    /// </summary>
    private static MonsterAnimationEvent Events(MonsterBase m) => m.MyAnimator!.GetComponent<MonsterAnimationEvent>()!;

    [Fact]
    public void A_triple_shot_fires_three_arrows_of_the_bullet_attack_from_one_point()
    {
        using var field = new MonsterField();
        var skeleton = field.Spawn<ArrowMonster>(MonsterClass.StrongSkeleton, bulletAttack: 12);
        Events(skeleton).Ani_TripleShot();
        var shots = field.Effects.EffectList.Where(e => e.Name == "MonsterArrow").ToList();
        // The order counts too: straight first, then 20 to one side and 20 to the other.
        Assert.Equal([0f, 20f, -20f], shots.Select(s => s.Rotate));
        Assert.All(shots, s =>
        {
            Assert.Equal(12, s.myDamage.m_Damge);
            Assert.Same(field.SkillLayer, s.transform.parent);
            // All three start at the monster's own position, so only Rotate spreads them.
            Assert.Equal(skeleton.tr_Monster.localPosition, s.transform.localPosition);
            Assert.Equal("Bullet", s.gameObject.tag);
        });
    }

    [Fact]
    public void The_ghost_rock_is_thrown_from_above_the_monster()
    {
        using var field = new MonsterField();
        var police = field.Spawn<ArrowMonster>(MonsterClass.Ghost_Police, bulletAttack: 45);
        Events(police).Ani_Ghost_TargetShot();
        var rock = Assert.Single(field.Effects.EffectList, e => e.Name == "Ghost_Rock");
        // The rock starts 35 to the left of the monster and 151 above it.
        Assert.Equal(police.tr_Monster.localPosition + new Vector3(-35, 151, 0), rock.transform.localPosition);
        Assert.Equal(45, rock.myDamage.m_Damge);
    }

    [Fact]
    public void A_bomb_man_killed_by_the_hero_still_hurts_with_its_blast_after_the_explosion()
    {
        using var field = new MonsterField();
        var bomb = field.Spawn<NormalMonster>(MonsterClass.BombMan, hp: 100, attack: 60, bulletAttack: 250);
        // The sword has to kill the bomb man first, because the blast is tested on a monster that
        // is already dead.
        bomb.OnTriggerEnter(field.Toucher("weapon"));
        Assert.True(bomb.m_Die);
        Events(bomb).Ani_Bomb();
        // The tag must survive death and explosion; other kinds, such as the orc, lose it when
        // they die.
        Assert.Equal("Monster", bomb.gameObject.tag);
        int hp = field.Hero.m_iHp;
        bomb.OnTriggerEnter(field.Toucher("Player"));
        // The loss is the bulletAttack of 250, not the body attack of 60, so the explosion has
        // switched the damage that contact deals.
        Assert.Equal(hp - 250, field.Hero.m_iHp);
    }

    /// <summary>
    /// The values sit on both sides of the two limits: below 40 gives gold, 40 to 79 heals, and 80
    /// and up gives a level.
    /// </summary>
    [Theory]
    [InlineData(39, "GoldBox_0")]
    [InlineData(40, "GoldBox_1")]
    [InlineData(79, "GoldBox_1")]
    [InlineData(80, "GoldBox_2")]
    public void The_gold_box_bonus_is_gold_healing_or_a_level_by_the_draw(int r, string sprite)
    {
        using var field = new MonsterField();
        var box = field.Spawn<NormalMonster>(MonsterClass.GoldBox, hp: 1);
        // Starting at 100 leaves room for the full 300 points of healing, so the result is 400 and
        // not a capped value.
        field.Hero.m_iHp = 100;
        int gold = field.Players.m_iMoney, level = field.Hero.m_iLevel;
        var events = Events(box);
        // Passing r in replaces the random draw, which makes each outcome repeatable.
        events.GiveBonus(r);
        Assert.Equal(sprite, events.sp_Bouse!.spriteName);
        Assert.True(events.sp_Bouse.gameObject.activeSelf);
        Assert.Equal(r < 40 ? gold + 500 : gold, field.Players.m_iMoney);
        // Healing is 20 % of 1500 (no potion upgrade): 300.
        Assert.Equal(r is >= 40 and < 80 ? 400 : 100, field.Hero.m_iHp);
        Assert.Equal(r >= 80, field.Hero.m_iLevel > level);
    }

    [Fact]
    public void The_end_of_the_death_motion_returns_the_monster_to_the_pool()
    {
        using var field = new MonsterField();
        var slime = field.Spawn<NormalMonster>(MonsterClass.Slime, hp: 10);
        slime.OnTriggerEnter(field.Toucher("weapon"));
        Assert.True(slime.m_Die);
        int frames = 0;
        while (slime.gameObject.activeSelf && frames++ < 300) field.Step();
        // A monster that stays active ends the loop with frames at 301, outside the range. The
        // lower bound of 2 demands that the motion takes time and the slime does not vanish at
        // once.
        Assert.InRange(frames, 2, 299);
    }

    [Fact]
    public void Opening_a_gold_box_with_the_body_shows_its_bonus_and_pays_it_once()
    {
        using var field = new MonsterField();
        // An attack of 0 keeps the contact from costing the hero health, so a change in health can
        // only be the bonus.
        var box = field.Spawn<NormalMonster>(MonsterClass.GoldBox, hp: 1, attack: 0);
        var events = Events(box);
        int gold = field.Players.m_iMoney, hp = field.Hero.m_iHp = 100;
        box.OnTriggerEnter(field.Toucher("Player"));
        int frames = 0;
        while (!events.sp_Bouse!.gameObject.activeSelf && frames++ < 120) field.Step();
        Assert.True(events.sp_Bouse.gameObject.activeSelf);
        Assert.Contains(events.sp_Bouse.spriteName, new[] { "GoldBox_0", "GoldBox_1", "GoldBox_2" });
        field.Step(120);
        // The bonus is random here, so the test counts which of gold, health and level went up.
        // Exactly one may, whichever was drawn; the level check relies on the hero starting at
        // level 1.
        int bonuses = (field.Players.m_iMoney > gold ? 1 : 0) + (field.Hero.m_iHp > hp ? 1 : 0)
            + (field.Hero.m_iLevel > 1 ? 1 : 0);
        Assert.Equal(1, bonuses);
        Assert.False(box.gameObject.activeSelf);
    }
}
