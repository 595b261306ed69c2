/*
 * Holds the measured figures of every map, plus three start-up times, against fixed limits and
 * returns one line per limit. The per-map items go through PerMap, which takes three functions:
 * whether the map was measured, whether it is within the limit, and how to print its figure.
 * Collections adds a note to such a result when the play was short, and Startup handles the times
 * that belong to no map.
 */
using System.Globalization;

namespace Pathbreaker.Bench;

/// <summary>
/// Large travels with the other figures, but no item in Budget.Check reads it.
/// </summary>
public readonly record struct MapFigures(string Map, SimulationFigures Sim, LateFigures Late, WindowFigures Window,
    WindowFigures Large)
{
    /// <summary>
    /// A failed measurement leaves zeros, so both the frame rate and the game minutes must be above
    /// zero to count.
    /// </summary>
    public bool SimMeasured => Sim.FramesPerSecond > 0 && Sim.Collections.GameMinutes > 0;
}

public readonly record struct BudgetCheck(string Item, bool Pass, string Figures)
{
    public override string ToString() => $"{(Pass ? "pass" : "FAIL")}  {Item}: {Figures}";
}

/// <summary>
/// The figures the game is held to, each checked over every map. A map whose measurement failed fails the item:
/// its zeros would otherwise pass every "at most".
/// </summary>
public static class Budget
{
    private const double MaxBytesPerFrame = 64;
    private const double MaxGen0Per5GameMinutes = 1;
    private const double BudgetGameMinutes = 20;
    private const double MaxP99ToMedian = 1.3;
    private const double MinSimSpeed = 300;
    private const double MaxFrameRatio = 1.15;
    private const double MaxStartupSeconds = 1.0;
    private const double MaxScreensFilled = 3;
    private const double MaxLateToEarly = 1.5;

    public static IReadOnlyList<BudgetCheck> Check(IReadOnlyList<MapFigures> maps, StartupFigures startup) =>
    [
        PerMap($"bytes/frame <= {MaxBytesPerFrame:0} on average", maps, m => m.SimMeasured,
            m => m.Sim.AllocBytesPerFrame <= MaxBytesPerFrame, m => m.Sim.AllocBytesPerFrame.ToString("0.0", CultureInfo.InvariantCulture)),
        Collections(maps),
        PerMap($"window p99 <= {MaxP99ToMedian} x median", maps, m => m.Window.Measured,
            m => m.Window.P99ToMedian <= MaxP99ToMedian, m => m.Window.P99ToMedian.ToString("0.00", CultureInfo.InvariantCulture) + "x"),
        PerMap($"sim >= {MinSimSpeed:0}x real time", maps, m => m.SimMeasured,
            m => m.Sim.SpeedRatio >= MinSimSpeed, m => m.Sim.SpeedRatio.ToString("0", CultureInfo.InvariantCulture) + "x"),
        PerMap($"frame ratio <= {MaxFrameRatio}", maps, m => m.Window.Measured,
            m => m.Window.Ratio <= MaxFrameRatio, m => m.Window.Ratio.ToString("0.00", CultureInfo.InvariantCulture)),
        PerMap($"run fill < {MaxScreensFilled:0} screens a frame", maps, m => m.Window.Measured,
            m => m.Window.Draw.Screens < MaxScreensFilled, m => m.Window.Draw.Screens.ToString("0.00", CultureInfo.InvariantCulture)),
        PerMap($"last 60 s of a long run <= {MaxLateToEarly} x its first 180 s", maps, m => m.Late.Measured,
            m => m.Late.LateToEarly <= MaxLateToEarly, m => m.Late.LateToEarly.ToString("0.00", CultureInfo.InvariantCulture) + "x"),
        Startup("dotnet exec", startup.ExecSeconds),
        Startup("./play", startup.PlaySeconds),
        Startup("cold cache", startup.ColdCacheSeconds),
    ];

    /// <summary>
    /// NaN marks a time that was not taken; NaN &lt; 1.0 is false, so the item fails and prints
    /// "not measured".
    /// </summary>
    private static BudgetCheck Startup(string how, double seconds) =>
        new($"start-up ({how}) < {MaxStartupSeconds:0.0} s", seconds < MaxStartupSeconds,
            double.IsNaN(seconds) ? "not measured" : seconds.ToString("0.000 s", CultureInfo.InvariantCulture));

    /// <summary>
    /// The collections budget is set for 20 game minutes of play; a shorter stretch is held to the same rate, so at
    /// the default length a single gen-0 collection already fails it.
    /// </summary>
    private static BudgetCheck Collections(IReadOnlyList<MapFigures> maps)
    {
        // The pattern binds c only when Gen1 and Gen2 are both 0, so one such collection fails the
        // map whatever its gen-0 rate.
        var check = PerMap($"no gen-1 or gen-2 collection, at most {MaxGen0Per5GameMinutes:0} gen-0 per 5 game minutes", maps,
            m => m.SimMeasured,
            m => m.Sim.Collections is { Gen1: 0, Gen2: 0 } c && c.Gen0Per5GameMinutes <= MaxGen0Per5GameMinutes,
            m => Describe(m.Sim.Collections));
        // The shortest stretch decides for all maps: 20, 20 and 5 minutes give 5 and add the note.
        // Min throws on an empty list, hence the 0.
        double shortest = maps.Count > 0 ? maps.Min(m => m.Sim.Collections.GameMinutes) : 0;
        // Only the text changes here; Pass keeps the value PerMap gave it.
        return shortest >= BudgetGameMinutes ? check : check with
        {
            Figures = check.Figures + $" (fewer than the {BudgetGameMinutes:0} game minutes of play it is set for)",
        };
    }

    private static string Describe(CollectionFigures c) => string.Create(CultureInfo.InvariantCulture,
        $"g0 {c.Gen0} g1 {c.Gen1} g2 {c.Gen2} in {c.GameMinutes:0.0} min ({c.Gen0Per5GameMinutes:0.00} g0/5 min)");

    private static BudgetCheck PerMap(string item, IReadOnlyList<MapFigures> maps, Func<MapFigures, bool> measured,
        Func<MapFigures, bool> within, Func<MapFigures, string> figure)
    {
        // Starting from the count makes an empty list fail; otherwise it would pass with nothing
        // checked.
        bool pass = maps.Count > 0;
        var figures = new List<string>();
        foreach (var m in maps)
        {
            bool ok = measured(m);
            // The limit is tested only on a measured map, and the loop goes on after a failure so
            // that the figures name every map.
            pass &= ok && within(m);
            figures.Add($"{m.Map} {(ok ? figure(m) : "not measured")}");
        }
        return new BudgetCheck(item, pass, string.Join(", ", figures));
    }
}
