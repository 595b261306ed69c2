using System.Globalization;
using Pathbreaker.Engine.Core;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>
/// One day of the daily run, by the UTC date, so every player in the world has the same day at the same moment:
/// its map (any of the three, unlocked or not: the point is that everyone runs the same one) and its seed.
/// </summary>
public readonly record struct DailyRunDay(DateOnly Date)
{
    public static DailyRunDay Of(DateTimeOffset moment) => new(DateOnly.FromDateTime(moment.UtcDateTime));

    /// <summary>The seed of the day's spawn and card draws; the same for everyone on that date.</summary>
    public int Seed => (int)Mixed(1);

    public PLAYMODE Map => (PLAYMODE)(Mixed(2) % 3);

    /// <summary>The date as records and boards key it, e.g. "2026-12-31".</summary>
    public string Key => Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public DailyRunDay Next => new(Date.AddDays(1));

    /// <summary>Time left until the next day's run (midnight UTC); never negative.</summary>
    public static TimeSpan UntilNext(DateTimeOffset moment)
    {
        var utc = moment.UtcDateTime;
        var left = utc.Date.AddDays(1) - utc;
        return left < TimeSpan.Zero ? TimeSpan.Zero : left;
    }

    // The day number through the game's own mixer: stable on every machine and version, unlike string hashes.
    private uint Mixed(int draw)
    {
        var random = new GameRandom(Date.DayNumber);
        uint value = 0;
        for (int i = 0; i < draw; i++) value = random.NextUInt();
        return value;
    }
}
