/*
 * Feeds colliders with the tags of the hero's body, sword, skills and shots straight into a
 * monster's OnTriggerEnter and checks health, position, gold and the fate of the shot.
 * MonsterField supplies the scene, Toucher makes the colliders, and Step advances the frames that
 * movement and timers need. Monsters that must outlive a hit get 100,000 health. X reads the
 * position used to judge knock-back, where a larger value is further from the hero.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Xunit;

namespace Pathbreaker.Tests.Game.Monsters;

/// <summary>What a monster does when the hero's body, sword, skills or shots meet it, and how it is pushed back.</summary>
public sealed class MonsterContactTests
{
    private static float X(MonsterBase m) => m.tr_Monster.localPosition.X;

    [Fact]
    public void Two_knock_backs_end_together_when_the_first_ones_timer_runs_out()
    {
        using var field = new MonsterField();
        var slime = field.Spawn<NormalMonster>(MonsterClass.Slime, hp: 100_000);
        var body = field.Toucher("Player"); // the hero running into it pushes it back at full strength
        float start = X(slime);
        slime.OnTriggerEnter(body);
        // The second contact comes 12 frames into the first knock-back, while it is still running.
        field.Step(12);
        slime.OnTriggerEnter(body);
        field.Step(7);
        // Only 7 frames have passed since the second contact, yet the knock-back is over: the
        // first timer, 19 frames old at most, ends both.
        Assert.False(slime.bNuckBack);
        float stopped = X(slime);
        Assert.True(stopped - start > 40f);
        field.Step(30);
        // Exact equality over 30 more frames shows that the second knock-back leaves no leftover
        // movement.
        Assert.Equal(stopped, X(slime));
    }

    [Theory]
    [InlineData("weapon")]
    [InlineData("Skill")]
    [InlineData("WeaponBullet")]
    public void A_gold_box_ignores_the_heros_attacks_and_leaves_the_shot_flying(string tag)
    {
        using var field = new MonsterField();
        var box = field.Spawn<NormalMonster>(MonsterClass.GoldBox, hp: 1);
        var attack = field.Toucher(tag, damage: 500);
        box.OnTriggerEnter(attack);
        field.Step();
        // The box has 1 health and the attack carries 500 damage, so any hit that got through
        // would show here.
        Assert.Equal(1, box.hp);
        Assert.Equal(0, field.CountEffects("Hit_Effect"));
        // A shot that hits is normally used up or loses a pass; one that is ignored has to stay
        // active.
        Assert.True(attack.gameObject.activeSelf);
    }

    [Fact]
    public void The_heros_body_opens_a_gold_box()
    {
        using var field = new MonsterField();
        var box = field.Spawn<NormalMonster>(MonsterClass.GoldBox, hp: 1, attack: 0);
        // The contact kills the box in the same call, so m_Die can be read without a step.
        box.OnTriggerEnter(field.Toucher("Player"));
        Assert.True(box.m_Die);
        Assert.Equal(1, field.CountEffects("Hit_Effect"));
    }

    [Fact]
    public void A_gold_goblin_pays_for_every_sword_hit_including_the_last()
    {
        using var field = new MonsterField();
        var goblin = field.Spawn<NormalMonster>(MonsterClass.GoldGoblin, hp: 600);
        int gold = field.Players.m_iMoney;
        var sword = field.Toucher("weapon");
        for (int i = 0; i < 3; i++) goblin.OnTriggerEnter(sword);
        Assert.True(goblin.m_Die);
        // Three hits bring 600 gold. The goblin dies on the third, so that hit must pay before or
        // despite the death.
        Assert.Equal(gold + 600, field.Players.m_iMoney);
        // A dead goblin pays no more.
        goblin.OnTriggerEnter(sword);
        Assert.Equal(gold + 600, field.Players.m_iMoney);
    }

    [Fact]
    public void A_shield_lurches_twenty_towards_a_shot_but_is_pushed_back_by_the_sword()
    {
        using var field = new MonsterField();
        var shield = field.Spawn<NormalMonster>(MonsterClass.Shield, hp: 100_000);
        float start = X(shield);
        shield.OnTriggerEnter(field.Toucher("WeaponBullet", damage: 100));
        field.Step(30);
        // Towards the hero is to the left, so the lurch lowers X by 20; the comparison allows for
        // rounding to three decimals.
        Assert.Equal(start - 20f, X(shield), 3);
        shield.OnTriggerEnter(field.Toucher("weapon"));
        field.Step(30);
        // The shield stands at start - 20 after the lurch, so the sword has to push it more than
        // 120.
        Assert.True(X(shield) > start + 100f);
    }

    [Theory]
    [InlineData("Player")]
    [InlineData("weapon")]
    [InlineData("Skill")]
    [InlineData("WeaponBullet")]
    public void An_orc_is_never_knocked_back(string tag)
    {
        using var field = new MonsterField();
        var orc = field.Spawn<NormalMonster>(MonsterClass.Orc, hp: 100_000);
        float start = X(orc);
        // Damage and piercing matter only to the attacks that carry them; the same call serves all
        // four tags.
        orc.OnTriggerEnter(field.Toucher(tag, damage: 100, piercing: 5));
        field.Step(30);
        Assert.Equal(start, X(orc));
        // The loss of health proves that the attack landed, so the unchanged position is not just
        // a missed hit.
        Assert.True(orc.hp < 100_000);
    }

    /// <summary>
    /// Without a pass the shot ends on the monster. With 1 it flies on with 0 left, and with 3 it
    /// flies on with 2 left.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 0)]
    [InlineData(3, true, 2)]
    public void A_shot_uses_a_pass_on_an_arrow_monster_or_ends(int piercing, bool fliesOn, int left)
    {
        using var field = new MonsterField();
        var skeleton = field.Spawn<ArrowMonster>(MonsterClass.Skeleton, hp: 100_000);
        var shot = field.Toucher("WeaponBullet", damage: 100, piercing: piercing);
        skeleton.OnTriggerEnter(shot);
        Assert.Equal(fliesOn, shot.gameObject.activeSelf);
        Assert.Equal(left, shot.GetComponent<Pathbreaker.Game.Effects.BulletEffect>()!.Piercing);
        // The damage is the same whether the shot ends or flies on.
        Assert.Equal(100_000 - 100, skeleton.hp);
    }

    [Fact]
    public void Body_contact_hurts_the_hero_by_the_monsters_attack_and_limit_returns_it_to_the_pool()
    {
        using var field = new MonsterField();
        var slime = field.Spawn<NormalMonster>(MonsterClass.Slime, hp: 100_000, attack: 70);
        int hp = field.Hero.m_iHp;
        slime.OnTriggerEnter(field.Toucher("Player"));
        Assert.Equal(hp - 70, field.Hero.m_iHp);
        // Contact also wounds the slime, and its health bar appears.
        Assert.True(slime.UI_HP!.gameObject.activeSelf);
        // The slime is still alive with most of its health, so it is the Limit tag and not death
        // that takes it off the field.
        slime.OnTriggerEnter(field.Toucher("Limit"));
        Assert.False(slime.gameObject.activeSelf);
    }

    [Fact]
    public void The_trap_master_buff_makes_a_trap_harmless_until_the_frame_after_it_ends()
    {
        using var field = new MonsterField();
        var trap = field.Spawn<Trap>(MonsterClass.Trap, attack: 80);
        field.Players.TrapMaster_Buff = true;
        // The trap picks up the buff while stepping, so its damage changes only after a frame has
        // run, both when the buff starts and when it ends.
        field.Step();
        Assert.Equal(0, trap.damge.m_Damge);
        field.Players.TrapMaster_Buff = false;
        field.Step();
        Assert.Equal(80, trap.damge.m_Damge);
    }

    [Fact]
    public void The_dark_wizard_charges_after_53_steps_fires_and_leaves()
    {
        using var field = new MonsterField();
        var wizard = field.Spawn<DarkWizardMonster>(MonsterClass.DarkWizard, bulletAttack: 150);
        // It is placed at 900 and takes its first step at once.
        Assert.Equal(900f - 7f * wizard.ApproachSteps, X(wizard), 3);
        // The counter runs on through all three loops, so 200, 400 and 800 are limits on the total
        // and not on each phase.
        int frames = 0;
        while (!wizard.objChargeAttack.activeSelf && frames++ < 200) field.Step();
        Assert.Equal(53, wizard.ApproachSteps);
        // 53 steps of 7 are 371, which puts the wizard at 529 when it charges.
        Assert.Equal(900f - 7f * 53, X(wizard), 3);
        Assert.Equal(150, wizard.myDamage.m_Damge);
        while (!wizard.objAttack.activeSelf && frames++ < 400) field.Step();
        // The charge effect stays on while the attack is shown; the attack does not replace it.
        Assert.True(wizard.objChargeAttack.activeSelf);
        while (wizard.gameObject.activeSelf && frames++ < 800) field.Step();
        Assert.False(wizard.gameObject.activeSelf);
        // It leaves the way it came, to the right of its starting point at 900, before it is
        // switched off.
        Assert.True(X(wizard) > 900f);
    }

    /// <summary>
    /// The last value is the number of attacks counted. Sword and shot count 1 even on the chest
    /// they cannot open, while skills and body contact count 0.
    /// </summary>
    [Theory]
    [InlineData(MonsterClass.GoldBox, "weapon", 1)]
    [InlineData(MonsterClass.GoldBox, "WeaponBullet", 1)]
    [InlineData(MonsterClass.Slime, "Skill", 0)]
    [InlineData(MonsterClass.Slime, "Player", 0)]
    [InlineData(MonsterClass.Skeleton, "weapon", 1)]
    [InlineData(MonsterClass.Skeleton, "WeaponBullet", 1)]
    public void The_heros_sword_and_shots_count_for_the_missions_even_on_a_closed_chest(MonsterClass kind,
        string tag, int counted)
    {
        using var field = new MonsterField();
        int attacks = 0, kills = 0;
        // The handlers are attached before the hit because the events are raised inside
        // OnTriggerEnter.
        field.Monsters.NormalAttackCheck += () => attacks++;
        field.Monsters.MonsterDie += () => kills++;
        var monster = field.Spawn<MonsterBase>(kind, hp: 50);
        monster.OnTriggerEnter(field.Toucher(tag, damage: 100, piercing: 1));
        Assert.Equal(counted, attacks);
        // A kill is counted whatever caused it: the slime dies of a skill or of body contact and
        // still raises MonsterDie.
        Assert.Equal(monster.m_Die ? 1 : 0, kills);
        Assert.Equal(kind != MonsterClass.GoldBox, monster.m_Die);
    }
}
