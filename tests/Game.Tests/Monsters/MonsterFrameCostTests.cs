/*
 * Measures how many bytes the current thread allocates while monsters walk, die, shoot and visit.
 * Each test builds a running MonsterField, plays the work once so that first-use costs are already
 * paid, then takes the difference of two GC.GetAllocatedBytesForCurrentThread readings around a
 * second stretch. Anything allocated between the readings counts, so helpers that allocate have to
 * run before the first one.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Xunit;

namespace Pathbreaker.Tests.Game.Monsters;

/// <summary>Monsters walking, animating and bumping into each other cost nothing a frame; dying and shooting little.</summary>
public sealed class MonsterFrameCostTests
{
    [Fact]
    public void Walking_monsters_allocate_nothing_per_frame()
    {
        using var field = new MonsterField(runGoing: true);
        foreach (var kind in new[] { MonsterClass.Slime, MonsterClass.Orc, MonsterClass.Mimic, MonsterClass.Rock,
                     MonsterClass.Trap, MonsterClass.Ghost_Spider, MonsterClass.Dino_Tirano, MonsterClass.Shield })
            field.Spawn<MonsterBase>(kind);
        // These frames let first-use work happen before the count, since the assertion below
        // allows not a single byte.
        field.Step(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        field.Step(60);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Each kill and each shot here takes numbers, flashes and arrows never used before (the earlier ones still
    /// show): prepared copies, so none is built during play.
    /// </summary>
    [Fact]
    public void Kills_and_monster_shots_cost_little_when_they_first_use_prepared_effects()
    {
        using var field = new MonsterField(runGoing: true);
        var kinds = new[] { MonsterClass.Slime, MonsterClass.Skeleton, MonsterClass.Shield, MonsterClass.GoldGoblin };
        var victims = new MonsterBase[10];
        for (int i = 0; i < victims.Length; i++) victims[i] = field.Spawn<MonsterBase>(kinds[i % kinds.Length], hp: 50);
        // Keeps the default 1000 HP, so Spawn's match on HP picks it and not a Skeleton victim
        // with 50.
        var archer = field.Spawn<ArrowMonster>(MonsterClass.Skeleton);
        var shots = archer.MyAnimator!.GetComponent<MonsterAnimationEvent>()!;
        var sword = field.Toucher("weapon", damage: 100);
        field.Step(2);
        victims[0].OnTriggerEnter(sword);
        shots.Ani_NormalShot();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i < victims.Length; i++) victims[i].OnTriggerEnter(sword);
        for (int i = 0; i < 6; i++) shots.Ani_NormalShot();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Fifteen events remain to pay for: nine kills after the warm-up one, and six shots.
        EventCost.AtMost(bytes, 15, 512, "kills and shots");
        Assert.All(victims, v => Assert.True(v.m_Die));
        Assert.Equal(7, field.CountEffects("MonsterArrow"));
    }

    [Fact]
    public void A_dark_wizard_visit_costs_its_three_routines_once_one_has_been()
    {
        using var field = new MonsterField(runGoing: true);
        var wizard = field.Spawn<DarkWizardMonster>(MonsterClass.DarkWizard);
        field.Step(600);
        Assert.False(wizard.gameObject.activeSelf);
        var again = MonsterField.Info(MonsterClass.DarkWizard);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Called directly because Spawn would add its own list search, with a lambda that captures
        // its arguments, to the count. The row above is built early for the same reason.
        field.Monsters.CreatMonster(again);
        field.Step(600);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        EventCost.AtMost(bytes, 1, 256, "a dark wizard's visit");
        Assert.Equal(53, wizard.ApproachSteps);
        Assert.False(wizard.gameObject.activeSelf);
    }
}
