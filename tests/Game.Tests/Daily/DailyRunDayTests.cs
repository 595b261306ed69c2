/*
 * Checks that a moment in any time zone maps to the right daily run, that seeds and maps vary over
 * a month, and that the countdown ends at UTC midnight. All of it works on values alone, with no
 * game started.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Daily;

/// <summary>The day of a daily run follows the UTC date: one map and one seed for everyone all day long.</summary>
public class DailyRunDayTests
{
    [Theory]
    [InlineData("2026-12-31T00:00:00Z", "2026-12-31T23:59:59Z", true)]
    [InlineData("2026-12-31T23:30:00+09:00", "2026-12-31T14:00:00Z", true)] // Seoul's evening is still the UTC day
    [InlineData("2026-12-31T23:59:59Z", "2027-01-01T00:00:00Z", false)]
    [InlineData("2027-01-01T08:00:00+09:00", "2026-12-31T23:00:00Z", true)] // a Seoul morning is the UTC evening before
    public void Moments_of_one_UTC_day_share_the_map_and_seed(string a, string b, bool sameDay)
    {
        // The offset in the text counts: 23:30 at +09:00 is 14:30 UTC on the same date, while
        // 08:00 at +09:00 on 1 January is 23:00 UTC on 31 December.
        var first = DailyRunDay.Of(DateTimeOffset.Parse(a, System.Globalization.CultureInfo.InvariantCulture));
        var second = DailyRunDay.Of(DateTimeOffset.Parse(b, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(sameDay, first == second);
        Assert.Equal(sameDay, first.Seed == second.Seed);
        // Maps are compared for equal days only, since with three maps two different days may well
        // share one.
        if (sameDay) Assert.Equal(first.Map, second.Map);
    }

    [Fact]
    public void A_month_of_days_has_a_seed_each_and_all_three_maps()
    {
        var days = Enumerable.Range(0, 30).Select(n => new DailyRunDay(new DateOnly(2026, 12, 1).AddDays(n))).ToList();
        Assert.Equal(30, days.Select(d => d.Seed).Distinct().Count());
        Assert.Equal(new[] { PLAYMODE.NORMAL, PLAYMODE.GHOST, PLAYMODE.DINO }, days.Select(d => d.Map).Distinct().Order());
    }

    /// <summary>
    /// In the last row 12:15 at +09:00 is 03:15 UTC, which leaves 20 hours 45 minutes. At midnight
    /// itself a full day remains, not zero.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31T23:59:30Z", 30)]
    [InlineData("2026-12-31T00:00:00Z", 24 * 3600)]
    [InlineData("2026-12-31T12:15:00+09:00", 20 * 3600 + 45 * 60)]
    public void The_next_day_comes_at_midnight_UTC(string now, int seconds)
    {
        var moment = DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(TimeSpan.FromSeconds(seconds), DailyRunDay.UntilNext(moment));
    }
}
