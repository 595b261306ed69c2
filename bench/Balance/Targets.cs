/*
 * Turns the summaries into pass or fail lines. Check first walks the summaries one by one and
 * picks the limits by profile name, then pools the runs of each map over its profiles to see
 * whether one kind causes too many of the deaths. A summary without runs has NaN figures, and
 * since a comparison with NaN is false, its time targets fail.
 */
namespace Pathbreaker.Balance;

/// <summary>One target of the difficulty curve and whether the runs met it.</summary>
public sealed record Target(string Item, bool Pass, string Figures)
{
    public override string ToString() => $"{(Pass ? "PASS" : "FAIL")}  {Item}: {Figures}";

    public const double MostOneKindMay = 0.6;

    /// <summary>
    /// Game minutes per profile (fresh 3-6 on NORMAL and shorter on GHOST and DINO; middle 6-12; full 12-20 with p90
    /// under 25 and none past 30), and deaths from more than one kind on every map.
    /// </summary>
    public static List<Target> Check(IReadOnlyList<Summary> summaries)
    {
        var targets = new List<Target>();
        Summary? Find(string map, string profile) => summaries.FirstOrDefault(s => s.Map == map && s.Profile == profile);
        var freshNormal = Find("NORMAL", "fresh");
        foreach (var s in summaries)
        {
            var m = s.Minutes;
            string name = $"{s.Map} {s.Profile}";
            switch (s.Profile)
            {
                case "fresh" when s.Map == "NORMAL":
                    targets.Add(new($"{name} median 3-6 min", m.Median is >= 3 and <= 6, $"{m.Median:0.0} min"));
                    break;
                // Reached only for maps other than NORMAL; without a fresh NORMAL summary there is
                // nothing to compare with and no target is added.
                case "fresh" when freshNormal != null:
                    double normal = freshNormal.Minutes.Median;
                    targets.Add(new($"{name} median shorter than NORMAL's", m.Median < normal, $"{m.Median:0.0} against {normal:0.0} min"));
                    break;
                case "middle":
                    targets.Add(new($"{name} median 6-12 min", m.Median is >= 6 and <= 12, $"{m.Median:0.0} min"));
                    break;
                case "full":
                    targets.Add(new($"{name} median 12-20 min", m.Median is >= 12 and <= 20, $"{m.Median:0.0} min"));
                    targets.Add(new($"{name} p90 under 25 min", m.P90 < 25, $"{m.P90:0.0} min"));
                    // A capped run's time is cut to the limit, so the maximum alone could hide it:
                    // with a 25-minute limit it reads 25.0, and only the Capped count fails the
                    // target.
                    targets.Add(new($"{name} no run past 30 min", m.Max <= 30 && s.Capped == 0,
                        $"longest {m.Max:0.0} min, {s.Capped} stopped at the limit"));
                    break;
            }
        }
        foreach (var map in summaries.GroupBy(s => s.Map))
        {
            var pooled = new Summary { Map = map.Key, Profile = "all", Runs = map.SelectMany(s => s.Runs).ToList() };
            var kinds = pooled.EndKinds();
            // EndKinds sorts by falling share, so the first entry is the largest; with no deaths
            // the default tuple has a null Kind, which passes below.
            var top = kinds.FirstOrDefault();
            targets.Add(new($"{map.Key} no kind ends over 60% of runs", top.Kind == null || top.Share <= MostOneKindMay,
                top.Kind == null ? "no run ended" : $"{top.Kind} {top.Share * 100:0}% of {pooled.Runs.Count(r => r.EndCause != null)}, {kinds.Count} kinds in all"));
        }
        return targets;
    }
}
