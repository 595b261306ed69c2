/*
 * Checks the player-manager effects that run on game time: damage reductions, the watchdog that
 * frees a stuck multiplier, the low-HP warning and the shrink. Each test sets state on a bare
 * field fixture, steps frames, and looks just before and just after the moment of change. The
 * multiplier DamageStap rests at 1; a reduction subtracts from it and gives the same amount back
 * when it ends.
 */
using System.Numerics;

namespace Pathbreaker.Tests.Game.Stats;

public class TimedStatTests
{
    [Fact]
    public void Timed_reductions_of_the_multiplier_are_given_back_when_each_ends()
    {
        using var f = HeroFixture.OnField();
        f.Players.SetDamageStap(0.5f, 1f);
        f.Players.SetDamageStap(0.3f, 2f);
        // Reductions add up: 1 - 0.5 - 0.3 = 0.2. At 1.1 s the first gives back 0.5, making 0.7,
        // and at 2.1 s the second restores 1.
        Assert.Equal(0.2f, f.Players.DamageStap, 4);
        f.Seconds(0.9f);
        Assert.Equal(0.2f, f.Players.DamageStap, 4);
        f.Seconds(0.2f);
        Assert.Equal(0.7f, f.Players.DamageStap, 4);
        f.Seconds(1f);
        Assert.Equal(1f, f.Players.DamageStap, 4);
        Assert.Empty(f.Players.DamaeStapList);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void An_armed_watchdog_ends_a_spell_without_damage_after_eight_seconds(bool armed, float after)
    {
        using var f = HeroFixture.OnField();
        f.Players.DamageBug = armed;
        // A reduction of 1 brings the multiplier to 0 for 20 s, far longer than the watchdog's
        // eight.
        f.Players.SetDamageStap(1f, 20f);
        f.Seconds(7.9f);
        Assert.Equal(0f, f.Players.DamageStap);
        f.Seconds(0.2f);
        Assert.Equal(after, f.Players.DamageStap);

        // When the reduction itself ends, the hero is back at single damage either way, not double.
        f.Seconds(12.1f);
        // 20.2 s have passed. If the watchdog had already restored 1, giving the reduction back as
        // well would make 2.
        Assert.Equal(1f, f.Players.DamageStap, 4);
        f.Seconds(1f);
        Assert.Equal(1f, f.Players.DamageStap, 4);
    }

    [Fact]
    public void A_multiplier_the_watchdog_unstuck_keeps_later_reductions_working()
    {
        using var f = HeroFixture.OnField();
        f.Players.DamageStap = 0f; // stuck, with nothing to give it back
        // Nothing here sets DamageBug, yet the watchdog acts, so it is armed from the start.
        f.Seconds(8.2f);
        Assert.Equal(1f, f.Players.DamageStap);
        f.Players.SetDamageStap(0.5f, 1f);
        f.Seconds(0.5f);
        Assert.Equal(0.5f, f.Players.DamageStap, 4);
        f.Seconds(0.7f);
        Assert.Equal(1f, f.Players.DamageStap, 4);
    }

    /// <summary>
    /// The limit is a fifth in whole numbers, and HP must be below it: 1500 / 5 is 300, so 299
    /// warns and 300 does not. 1549 / 5 gives 309, so 309 does not warn although it is slightly
    /// under 20 percent.
    /// </summary>
    [Theory]
    [InlineData(299, 1500, true)]
    [InlineData(300, 1500, false)]
    [InlineData(1500, 1500, false)]
    [InlineData(0, 1500, true)]
    [InlineData(309, 1549, false)]
    public void The_warning_shows_below_a_fifth_of_maximum_HP(int hp, int max, bool shown)
    {
        using var f = HeroFixture.OnField();
        f.Hero.m_MaxHP = max;
        f.Hero.m_iHp = hp;
        f.Step();
        Assert.Equal(shown, f.Players.obj_Warning.activeSelf);
        f.Hero.m_iHp = max;
        f.Step();
        Assert.False(f.Players.obj_Warning.activeSelf);
    }

    [Fact]
    public void The_shrink_ends_at_its_time()
    {
        using var f = HeroFixture.OnField();
        var figure = f.Players.obj_Player_Spine.transform;
        figure.localScale = new Vector3(0.5f, 0.5f, 1f);
        f.Players.AntManEffect = true;
        // An absolute game time, not a duration; the looks at 0.4 s and 0.6 s lie on either side
        // of it.
        f.Players.AntManTime = Pathbreaker.Engine.Core.Time.time + 0.5f;
        f.Seconds(0.4f);
        Assert.Equal(0.5f, figure.localScale.X);
        f.Seconds(0.2f);
        Assert.Equal(Vector3.One, figure.localScale);
        Assert.False(f.Players.AntManEffect);
    }
}
