namespace Pathbreaker.Balance;

/// <summary>Median and spread of a set of numbers (linear between the nearest ranks).</summary>
public readonly record struct Spread(double Median, double P10, double P90, double Max)
{
    public static Spread Of(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        if (sorted.Length == 0) return new Spread(double.NaN, double.NaN, double.NaN, double.NaN);
        return new Spread(At(sorted, 0.5), At(sorted, 0.1), At(sorted, 0.9), sorted[^1]);
    }

    public static double At(double[] sorted, double q)
    {
        double rank = q * (sorted.Length - 1);
        int low = (int)Math.Floor(rank), high = (int)Math.Ceiling(rank);
        return sorted[low] + (sorted[high] - sorted[low]) * (rank - low);
    }
}

/// <summary>The figures of one map and profile over its runs.</summary>
public sealed class Summary
{
    public required string Map { get; init; }
    public required string Profile { get; init; }
    public required IReadOnlyList<RunRecord> Runs { get; init; }

    public int Capped => Runs.Count(r => r.Capped);
    public int Left => Runs.Count(r => r.Left);
    public Spread Minutes => Spread.Of(Runs.Select(r => r.Seconds / 60));
    public Spread Metres => Spread.Of(Runs.Select(r => r.Metres));
    public Spread Level => Spread.Of(Runs.Select(r => (double)r.Level));
    public Spread Gold => Spread.Of(Runs.Select(r => (double)r.Gold));
    public Spread Cards => Spread.Of(Runs.Select(r => (double)r.Cards.Count));

    /// <summary>The cards chosen most often, with the share of runs that chose each at least once.</summary>
    public IReadOnlyList<(string Card, double Share)> TopCards(int count) => Runs
        .SelectMany(r => r.Cards.Distinct())
        .GroupBy(c => c)
        .Select(g => (g.Key, (double)g.Count() / Runs.Count))
        .OrderByDescending(p => p.Item2).ThenBy(p => p.Key)
        .Take(count).ToList();

    /// <summary>The class the runs ended in, with its share.</summary>
    public IReadOnlyList<(string Class, double Share)> FinalClasses() => Runs
        .GroupBy(r => r.Classes.Count == 0 ? "NOBIS" : r.Classes[^1])
        .Select(g => (g.Key, (double)g.Count() / Runs.Count))
        .OrderByDescending(p => p.Item2).ToList();

    /// <summary>What ended the runs that ended, as the hit was named, with its share.</summary>
    public IReadOnlyList<(string Cause, double Share)> EndCauses() => Shares(r => r.EndCause);

    /// <summary>
    /// The deaths that ended runs, grouped by the monster kind behind the hit (a shot counts for its shooter) or the
    /// drain; runs the player left are not deaths.
    /// </summary>
    public IReadOnlyList<(string Kind, double Share)> EndKinds() =>
        Shares(r => r.EndCause is { } c && !r.Left ? KindOf(c) : null);

    private IReadOnlyList<(string, double)> Shares(Func<RunRecord, string?> key)
    {
        var ended = Runs.Select(key).Where(c => c != null).ToList();
        return ended.GroupBy(c => c!)
            .Select(g => (g.Key, (double)g.Count() / ended.Count))
            .OrderByDescending(p => p.Item2).ThenBy(p => p.Key).ToList();
    }

    /// <summary>"contact Orc" is the Orc's, "shot Dino_Ice_Shot" the ice dinosaur's, "drain" the drain's.</summary>
    public static string KindOf(string cause)
    {
        int space = cause.IndexOf(' ');
        if (space < 0) return cause;
        string what = cause[(space + 1)..];
        if (!cause.StartsWith("shot ", StringComparison.Ordinal)) return what;
        return what switch
        {
            "MonsterArrow" => "Skeleton/StrongSkeleton",
            "MonsterTargetArrow" => "Cyclops",
            "Ghost_Missile_Robot" => "Ghost_Robot",
            "Ghost_Missile_Roboti" => "Ghost_Roboti",
            "Ghost_Rock" => "Ghost_Police",
            "Dino_Ice_Shot" => "Dino_Ice",
            "Dino_Fire_Shot" => "Dino_Fire",
            _ => what,
        };
    }
}
