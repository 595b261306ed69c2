using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Progression;

/// <summary>A card of a run's record and how many times it was taken.</summary>
public readonly record struct CardCount(string Card, int Count);

/// <summary>
/// One finished run as the records keep it: the map, how far and how long it went, the hero's level and class at the
/// end, the cards taken (in the order first taken), what ended it, the gold paid and when it ended.
/// </summary>
public sealed record RunRecord(
    PLAYMODE Map,
    int Miter,
    float Seconds,
    int Level,
    Class HeroClass,
    IReadOnlyList<CardCount> Cards,
    HitSource Cause,
    MonsterClass? CauseKind,
    long Gold,
    DateTimeOffset EndedAt)
{
    /// <summary>The cards of a run as the card manager lists them (one entry per pick), counted.</summary>
    public static IReadOnlyList<CardCount> Count(IReadOnlyList<string> picks)
    {
        var counts = new List<CardCount>();
        for (int i = 0; i < picks.Count; i++)
        {
            int at = counts.FindIndex(c => c.Card == picks[i]);
            if (at < 0) counts.Add(new CardCount(picks[i], 1));
            else counts[at] = counts[at] with { Count = counts[at].Count + 1 };
        }
        return counts;
    }

    /// <summary>The monster kind a hit names: shots and the drain know none.</summary>
    public static MonsterClass? KindOf(HitCause cause)
        => cause.Source is HitSource.Contact or HitSource.Trap or HitSource.Beam ? cause.Kind : null;
}

/// <summary>The best of each measure reached on one map; each may come from a different run.</summary>
public readonly record struct MapBest(int Miter, int Level, float Seconds)
{
    public MapBest With(RunRecord run)
        => new(Math.Max(Miter, run.Miter), Math.Max(Level, run.Level), MathF.Max(Seconds, run.Seconds));

    public bool IsEmpty => Miter == 0 && Level == 0 && Seconds == 0;
}
