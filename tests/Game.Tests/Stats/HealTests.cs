/*
 * Checks the ways the hero gets HP back: PlayerIncreasHP, BloodSuck and PlayerRebirth, plus
 * isAbleADLife, which decides whether the advertisement revival is offered. Each test sets HP and
 * factors on a bare-host fixture, then compares the HP and, for heals, the numbers shown.
 */
namespace Pathbreaker.Tests.Game.Stats;

public class HealTests
{
    /// <summary>
    /// Percent counts whole hundredths of the maximum: 1550 / 100 is 15, so 20 % heals 300. With
    /// factor 1.5 the HP rises by 450, yet the number shown stays 300. Any flat value switches the
    /// factor off: 150 + 50 = 200 despite factor 2. A heal that overshoots the maximum is cut and
    /// shows no number; one that lands on it does.
    /// </summary>
    [Theory]
    [InlineData(1550, 100, 20, 0, 1f, 400, 300)]
    [InlineData(1550, 100, 20, 0, 1.5f, 550, 300)]
    [InlineData(1550, 100, 0, 50, 2f, 150, 50)]
    [InlineData(1550, 100, 10, 50, 2f, 300, 200)]
    [InlineData(1550, 1250, 20, 0, 1f, 1550, 300)]
    [InlineData(1550, 1500, 20, 0, 1f, 1550, null)]
    public void A_heal_takes_the_healing_factor_only_when_it_is_pure_percent_and_stops_at_the_maximum(int max, int hp,
        int percent, int value, float factor, int after, int? shown)
    {
        using var f = HeroFixture.OnField();
        f.Hero.m_MaxHP = max;
        f.Hero.m_iHp = hp;
        f.Hero.m_fHealing_Amount = factor;
        f.Players.PlayerIncreasHP(percent, value);
        Assert.Equal(after, f.Hero.m_iHp);
        if (shown is int number) Assert.Equal(new[] { (Pathbreaker.Game.Run.DamageType.DAMAGE_HEAL, number) }, f.Numbers);
        else Assert.Empty(f.Numbers);
    }

    /// <summary>
    /// 11 is the smallest hit that heals, and 99999999 is the damage that marks a head-shot kill.
    /// Shares are truncated: 1.1 heals 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 105, 10)]
    [InlineData(0.1f, 11, 1)]
    [InlineData(0.1f, 10, 0)]
    [InlineData(0.1f, 99999999, 0)]
    [InlineData(0.5f, 9999998, 4999999)]
    [InlineData(0f, 500, 0)]
    public void Blood_suck_heals_a_share_of_hits_above_10_but_not_head_shot_kills(float share, int damage, int healed)
    {
        using var f = HeroFixture.OnField();
        // Leaves room for the heal of 4999999, which the usual maximum would cut short.
        f.Hero.m_MaxHP = 20_000_000;
        f.Hero.m_iHp = 100;
        f.Hero.m_fBloodsuck = share;
        f.Players.BloodSuck(damage);
        Assert.Equal(100 + healed, f.Hero.m_iHp);
        Assert.Equal(healed > 0 ? 1 : 0, f.Numbers.Count);
    }

    /// <summary>
    /// The two ways round differently at 1550: the free revival gives a straight 30 %, 465, while a
    /// passed 50 takes 15 whole hundredths and gives 750, not 775.
    /// </summary>
    [Theory]
    [InlineData(1500, null, 450)]
    [InlineData(1550, null, 465)]
    [InlineData(1550, 50, 750)]
    [InlineData(1500, 50, 750)]
    public void A_free_revival_gives_30_percent_and_the_advertisement_50_in_whole_hundredths(int max, int? percent, int hp)
    {
        using var f = HeroFixture.OnField();
        f.Hero.m_MaxHP = max;
        f.Hero.m_iHp = 0;
        if (percent is int p) f.Players.PlayerRebirth(p);
        else f.Players.PlayerRebirth();
        Assert.Equal(hp, f.Hero.m_iHp);
    }

    /// <summary>
    /// Both conditions must hold: fewer than 5 revivals counted and none used in this run.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(0, true, false)]
    public void The_advertisement_revival_is_offered_once_per_run_within_the_limit(int used, bool usedThisRun, bool offered)
    {
        using var f = HeroFixture.OnField();
        f.Players.m_iADLifeCount = used;
        f.Players.m_bADLifeUsing = usedThisRun;
        Assert.Equal(offered, f.Players.isAbleADLife());
    }
}
