namespace Pathbreaker.Balance;

/// <summary>
/// The two sides of a map by distance, from all its runs: what the monsters bring per second (HP to cut through,
/// damage coming at the hero) and, per profile, what the hero could deal per second and take before falling at the
/// level the runs had reached there.
/// </summary>
public sealed class DangerCurve
{
    /// <summary>Width of a plotted stretch; the runs' stretches of <see cref="RunWatch.BinMetres"/> m are pooled into it.</summary>
    public const int StepMetres = 200;
    /// <summary>Game seconds of play, over all runs, below which a stretch is too thinly sampled to draw.</summary>
    private const double MinSeconds = 15;

    public sealed record MonsterPoint(double Metres, double HpPerSecond, double DamagePerSecond, double MeanHit);
    public sealed record HeroPoint(int Level, double Metres, double Dps, double EffectiveHp, double MaxHp, double Defence);

    public required string Map { get; init; }
    public required IReadOnlyList<MonsterPoint> Monsters { get; init; }
    public required IReadOnlyDictionary<string, IReadOnlyList<HeroPoint>> Heroes { get; init; }
    /// <summary>Median distance of the runs' ends, per profile.</summary>
    public required IReadOnlyDictionary<string, double> MedianEnd { get; init; }

    public static DangerCurve Of(string map, IReadOnlyList<RunRecord> runs)
    {
        var monsters = runs.SelectMany(r => r.Bins)
            .GroupBy(b => b.From / StepMetres * StepMetres)
            .Select(g => (From: g.Key, Seconds: g.Sum(b => b.Seconds), Hp: g.Sum(b => b.MonsterHp),
                Damage: g.Sum(b => b.Damage), Hits: g.Sum(b => b.Hits)))
            .Where(s => s.Seconds >= MinSeconds)
            .OrderBy(s => s.From)
            .Select(s => new MonsterPoint(s.From + StepMetres / 2.0, s.Hp / s.Seconds, s.Damage / s.Seconds,
                s.Hits > 0 ? s.Damage / s.Hits : 0))
            .ToList();
        var heroes = new Dictionary<string, IReadOnlyList<HeroPoint>>();
        var ends = new Dictionary<string, double>();
        foreach (var profile in runs.GroupBy(r => r.Profile))
        {
            heroes[profile.Key] = HeroSide(profile.ToList(), monsters);
            ends[profile.Key] = Spread.Of(profile.Select(r => r.Metres)).Median;
        }
        return new DangerCurve { Map = map, Monsters = monsters, Heroes = heroes, MedianEnd = ends };
    }

    /// <summary>
    /// Each level reached by at least a fifth of the profile's runs, at the median distance it was reached, with the
    /// median of its figures; the effective HP is taken against the mean hit arriving there.
    /// </summary>
    private static List<HeroPoint> HeroSide(List<RunRecord> runs, List<MonsterPoint> monsters)
    {
        int enough = Math.Max(2, (int)Math.Ceiling(runs.Count * 0.2));
        var points = new List<HeroPoint>();
        foreach (var level in runs.SelectMany(r => r.Levels).GroupBy(l => l.Level).OrderBy(g => g.Key))
        {
            if (level.Count() < enough) continue;
            double metres = Spread.Of(level.Select(l => l.Metres)).Median;
            double dps = Spread.Of(level.Select(l => l.Dps)).Median;
            double hit = MeanHitNear(monsters, metres);
            double ehp = Spread.Of(level.Select(l => HeroFigures.EffectiveHp(l.MaxHp, l.Defence, l.Lives, hit))).Median;
            points.Add(new HeroPoint(level.Key, metres, dps, ehp, Spread.Of(level.Select(l => (double)l.MaxHp)).Median,
                Spread.Of(level.Select(l => (double)l.Defence)).Median));
        }
        return points;
    }

    private static double MeanHitNear(List<MonsterPoint> monsters, double metres)
    {
        if (monsters.Count == 0) return double.NaN;
        return monsters.MinBy(m => Math.Abs(m.Metres - metres))!.MeanHit;
    }
}
