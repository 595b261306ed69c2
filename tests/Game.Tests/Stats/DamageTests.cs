/*
 * Checks the two halves of combat arithmetic on a HeroFixture: the damage the hero deals and the
 * HP a hit costs him. Each test sets stats on the hero or the player manager, makes the call, then
 * reads the HP and the numbers the fixture recorded. The expected values rely on the fixture's
 * start of 200 attack, 1500 HP and no defence. The steam pack tests also step game time, because
 * its effect ends by itself.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Stats;

public class DamageTests
{
    /// <summary>
    /// The head shot is tested before the critical, so with both windows at 100 each roll is a head
    /// shot. A draw must be below the chance: at 10, a first draw of 9 is a critical and 10 is not.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0f, 100f)]
    [InlineData(100f, 100f)]
    [InlineData(40f, 25f)]
    public void The_roll_is_a_head_shot_in_the_second_draws_window_else_a_critical_in_the_firsts(float critical, float headshot)
    {
        using var f = HeroFixture.OnField();
        f.Hero.m_fCritical = critical;
        f.Hero.m_fHeadshot = headshot;
        var seen = new HashSet<DamageType>();
        for (int seed = 0; seed < 400; seed++)
        {
            // The same seed on a fresh source shows the two draws the roll is about to make.
            var preview = new GameRandom(seed);
            // Order matters here: the first draw belongs to the critical and the second to the
            // head shot, so swapping them breaks the prediction.
            int first = preview.Range(0, 100), second = preview.Range(0, 100);
            // Rewinds the game's own source to the previewed seed just before the roll, so no
            // other draw can come between.
            GameHost.Current.Random.Reset(seed);
            var roll = f.Players.GetPlayerDamage(1f);
            var expected = second < headshot ? DamageType.DAMAGE_HEADSOHT
                : first < critical ? DamageType.DAMAGE_CRITICAL
                : DamageType.DAMAGE_NORMAL;
            Assert.Equal(expected, roll.Type);
            // The type does not change the number: a critical or head shot still reports the plain
            // 200 at this point.
            Assert.Equal(200, roll.Damage);
            seen.Add(roll.Type);
        }
        // With a 10 % window both outcomes come up in 400 rolls; 0 never criticals, 100 always head-shoots.
        if (critical == 10f) Assert.Equal(new[] { DamageType.DAMAGE_NORMAL, DamageType.DAMAGE_CRITICAL }, seen.Order());
        if (critical == 0f && headshot == 0f) Assert.Equal(new[] { DamageType.DAMAGE_NORMAL }, seen);
        if (headshot == 100f) Assert.Equal(new[] { DamageType.DAMAGE_HEADSOHT }, seen);
    }

    /// <summary>
    /// The fraction is dropped, not rounded: 200 × 0.333 = 66.6 gives 66.
    /// </summary>
    [Theory]
    [InlineData(200, 1.5f, 300)]
    [InlineData(200, 0.333f, 66)]
    [InlineData(157, 1f, 157)]
    public void The_damage_is_the_attack_times_the_value_truncated(int attack, float value, int damage)
    {
        using var f = HeroFixture.OnField();
        f.Hero.m_iAttack = attack;
        Assert.Equal(damage, f.Players.GetPlayerDamage(value).Damage);
    }

    /// <summary>
    /// Defence is subtracted first and the rest multiplied and truncated: (301 - 100) × 0.75 =
    /// 150.75 costs 150. Defence above the damage costs 0, and a negative multiplier also costs 0
    /// instead of healing. The guard type goes with a multiplier below 1, even when nothing is
    /// lost; a hit stopped by defence alone keeps the player type.
    /// </summary>
    [Theory]
    [InlineData(50, 80, 1f, 0, DamageType.DAMAGE_PLAYER)]
    [InlineData(300, 100, 0.5f, 100, DamageType.DAMAGE_GUARD)]
    [InlineData(301, 100, 0.75f, 150, DamageType.DAMAGE_GUARD)]
    [InlineData(100, 0, 1f, 100, DamageType.DAMAGE_PLAYER)]
    [InlineData(500, 0, 0f, 0, DamageType.DAMAGE_GUARD)]
    [InlineData(500, 0, -1f, 0, DamageType.DAMAGE_GUARD)]
    public void A_hit_goes_through_defence_then_the_multiplier(int damage, int defence, float multiplier, int lost,
        DamageType shown)
    {
        using var f = HeroFixture.OnField();
        f.Hero.m_iDepend = defence;
        f.Players.DamageStap = multiplier;
        f.Players.PlayerDecreasHP(damage);
        Assert.Equal(1500 - lost, f.Hero.m_iHp);
        Assert.Equal(new[] { (shown, lost) }, f.Numbers);
    }

    /// <summary>
    /// The threshold applies to the HP lost, after truncation: (300 - 100) × 0.5 = 100 shakes,
    /// while 99.5 becomes 99 and does not. The sound plays in both cases.
    /// </summary>
    [Theory]
    [InlineData(300, 8f)]
    [InlineData(299, 0f)]
    public void A_hit_plays_its_sound_and_shakes_the_camera_from_100_lost(int damage, float shake)
    {
        using var f = HeroFixture.InRunScene();
        f.Hero.m_iDepend = 100;
        f.Players.DamageStap = 0.5f;
        f.Players.PlayerDecreasHP(damage);
        Assert.Equal(shake, f.Run.shake);
        Assert.Equal(1, f.Played(SOUNDLIST.HIT));
    }

    /// <summary>
    /// The guard is asked only with a book level above 0 and a hit that gets past defence. In the
    /// last row 50 damage meets 80 defence, so no question is spent on it. A blocked hit still
    /// shows a 0, with the guard type.
    /// </summary>
    [Theory]
    [InlineData(1, true, 300, 0, true)]
    [InlineData(1, false, 300, 300, true)]
    [InlineData(0, true, 300, 300, false)]
    [InlineData(2, true, 50, 0, false)]
    public void A_magic_book_absorbs_a_hit_that_would_cost_HP(int bookLevel, bool blocks, int damage, int lost, bool asked)
    {
        using var f = HeroFixture.OnField();
        f.Hero.m_iDepend = damage == 50 ? 80 : 0;
        f.Players.MagicBook_Level = bookLevel;
        int questions = 0;
        f.Players.MagicBookGuard = () => { questions++; return blocks; };
        f.Players.PlayerDecreasHP(damage);
        Assert.Equal(1500 - lost, f.Hero.m_iHp);
        Assert.Equal(asked ? 1 : 0, questions);
        var shown = asked && blocks ? DamageType.DAMAGE_GUARD : DamageType.DAMAGE_PLAYER;
        Assert.Equal(new[] { (shown, lost) }, f.Numbers);
    }

    /// <summary>
    /// Level 1 sets the multiplier to 0.8 before the loss is worked out, so the 300 hit that fires
    /// it costs 240.
    /// </summary>
    [Fact]
    public void The_steam_pack_speeds_up_and_shields_the_very_hit_that_fires_it_for_half_a_second()
    {
        using var f = HeroFixture.OnField();
        f.Players.Steampack = 1;
        f.Players.PlayerDecreasHP(300);
        Assert.Equal(1500 - 240, f.Hero.m_iHp);
        Assert.Equal((DamageType.DAMAGE_GUARD, 240), f.Numbers[0]);
        Assert.Equal(1.5f, GameSceneManager.stGameSpeed);
        Assert.False(f.Players.SteamPackPossible);

        // A second hit while it runs does not fire another.
        f.Seconds(0.25f);
        f.Players.PlayerDecreasHP(300);
        Assert.Equal(1.5f, GameSceneManager.stGameSpeed);
        Assert.Equal(0.8f, f.Players.DamageStap, 4);

        // Now 0.6 s after the first hit. A pack fired again at 0.25 s would still be running, so
        // the restored values also show that the second hit did not restart it.
        f.Seconds(0.35f);
        Assert.Equal(1f, GameSceneManager.stGameSpeed);
        Assert.Equal(1f, f.Players.DamageStap, 4);
        Assert.True(f.Players.SteamPackPossible);
    }

    /// <summary>
    /// The end of the pack restores the damage multiplier in any case, but must not set a stopped
    /// run moving again. Level 2 shields more than level 1: 0.6 instead of 0.8.
    /// </summary>
    [Fact]
    public void A_speed_that_fell_while_the_steam_pack_ran_is_left_alone()
    {
        using var f = HeroFixture.OnField();
        f.Players.Steampack = 2;
        f.Players.PlayerDecreasHP(100);
        Assert.Equal(0.6f, f.Players.DamageStap, 4);
        GameSceneManager.stGameSpeed = 0f; // the run stopped
        f.Seconds(0.6f);
        Assert.Equal(0f, GameSceneManager.stGameSpeed);
        Assert.Equal(1f, f.Players.DamageStap, 4);
    }
}
