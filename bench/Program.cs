using System.Text.Json;
using System.Text.Json.Nodes;
using Pathbreaker.Bench;

// Measures the game in one run: simulation speed, steady-state allocation and memory per map in the headless host,
// then real-window frame time beside a bare raylib loop, then start-up time. Prints a table; --json writes the figures.
string? jsonPath = null;
double simSeconds = 180;
bool allocSites = false;
bool lateRun = false;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--json" when i + 1 < args.Length: jsonPath = args[++i]; break;
        case "--seconds" when i + 1 < args.Length: simSeconds = double.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture); break;
        case "--alloc-sites": allocSites = true; break;
        case "--late-run": lateRun = true; break;
        case "--late-child":
            return LateRun.RunChild(args[++i], double.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture), args[++i]);
        case "--window-child": return WindowBench.RunChild(args[++i], args[++i]);
        case "--sim-child":
            return SimulationBench.RunChild(args[++i], double.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture), args[++i],
                args.Length > i + 1 && args[i + 1] == "--alloc-sites");
        default:
            Console.Error.WriteLine("Usage: bench/run [--json PATH] [--seconds S] [--alloc-sites] [--late-run]");
            return 2;
    }
}

if (lateRun)
{
    LateRun.Print(simSeconds);
    return 0;
}

if (allocSites)
{
    // Where a run in play allocates, map by map; the figures of such a run are slower and not comparable.
    foreach (var map in new[] { "NORMAL", "GHOST", "DINO" })
    {
        var sim = SimulationBench.Run(map, simSeconds, allocSites: true);
        Console.WriteLine($"{map}: {sim.AllocBytesPerFrame:0.00} B/frame with the probe's own book-keeping; the sites:");
        foreach (var site in sim.Sites) Console.WriteLine("  " + site);
        if (sim.Sites.Count == 0) Console.WriteLine("  none");
    }
    return 0;
}

var maps = new JsonObject();
var measured = new List<MapFigures>();
Console.WriteLine($"{"map",-8} {"sim fps",9} {"sim x real",11} {"runs",5} {"alloc B/frame",14} {"gen0",5} {"gen1",5} {"gen2",5} " +
                  $"{"play min",9} {"g0/5min",8} {"max GC ms",10} {"GC ms",8} {"peak MiB",9} {"frame ms",9} {"p99 ms",8} {"p99/med",8} " +
                  $"{"bare ms",8} {"bare p99/med",13} {"ratio",6} {"quads",6} {"texts",6}");
foreach (var map in new[] { "NORMAL", "GHOST", "DINO" })
{
    var sim = SimulationBench.Run(map, simSeconds);
    var window = WindowBench.Run(map);
    var gc = sim.Collections;
    measured.Add(new MapFigures(map, sim, window));
    Console.WriteLine($"{map,-8} {sim.FramesPerSecond,9:0} {sim.SpeedRatio,11:0.0} {sim.Runs,5} {sim.AllocBytesPerFrame,14:0.0} " +
                      $"{gc.Gen0,5} {gc.Gen1,5} {gc.Gen2,5} {gc.GameMinutes,9:0.00} {gc.Gen0Per5GameMinutes,8:0.00} " +
                      $"{gc.LongestFramePauseMs,10:0.000} {gc.TotalPauseMs,8:0.000} {sim.PeakWorkingSetMiB,9:0.0} " +
                      $"{window.FrameMsMedian,9:0.000} {window.FrameMsP99,8:0.000} {window.P99ToMedian,8:0.00} " +
                      $"{window.BareFrameMsMedian,8:0.000} {window.BareP99ToMedian,13:0.00} {window.Ratio,6:0.00} {window.Quads,6} {window.Texts,6}");
    maps[map] = new JsonObject
    {
        ["simFramesPerSecond"] = Math.Round(sim.FramesPerSecond, 1),
        ["simSpeedRatio"] = Math.Round(sim.SpeedRatio, 2),
        ["simRuns"] = sim.Runs,
        ["allocBytesPerFrame"] = Math.Round(sim.AllocBytesPerFrame, 2),
        ["gen0Collections"] = gc.Gen0,
        ["gen1Collections"] = gc.Gen1,
        ["gen2Collections"] = gc.Gen2,
        ["playGameMinutes"] = Math.Round(gc.GameMinutes, 3),
        ["gen0Per5GameMinutes"] = Math.Round(gc.Gen0Per5GameMinutes, 3),
        ["longestFramePauseMs"] = Math.Round(gc.LongestFramePauseMs, 4),
        ["totalPauseMs"] = Math.Round(gc.TotalPauseMs, 4),
        ["peakWorkingSetMiB"] = Math.Round(sim.PeakWorkingSetMiB, 1),
        ["frameMsMedian"] = Math.Round(window.FrameMsMedian, 4),
        ["frameMsP99"] = Math.Round(window.FrameMsP99, 4),
        ["frameP99ToMedian"] = Math.Round(window.P99ToMedian, 3),
        ["bareFrameP99ToMedian"] = Math.Round(window.BareP99ToMedian, 3),
        ["bareFrameMsMedian"] = Math.Round(window.BareFrameMsMedian, 4),
        ["frameTimeRatio"] = Math.Round(window.Ratio, 3),
        ["drawnQuads"] = window.Quads,
        ["drawnTexts"] = window.Texts,
    };
}
double startup = StartupBench.Run();
Console.WriteLine($"start-up to the first drawn logo frame: {startup:0.000} s (median of 5 starts)");
Console.WriteLine($"sim fps: simulated frames per second on one thread over {simSeconds:0} game seconds less the first minute; " +
                  "sim x real: that over 60; runs: runs started; " +
                  "alloc B/frame, gen0-2, play min, g0/5min, max GC ms, GC ms: over the frames of a run in play in that stretch " +
                  "(bytes per frame, collections of each generation, where gen0 counts the gen1 and gen2 ones too, the game " +
                  "minutes those frames make, gen0 per 5 of them, the most collector pause in one frame, all of it); " +
                  "p99/med: window p99 / median (bare p99/med: the bare loop's, what the machine alone gives); ratio: game frame time / bare loop frame time; " +
                  "quads, texts: drawn per frame by the run, and by the bare loop beside it (same sizes, places and lengths)");
var budget = Budget.Check(measured, startup);
foreach (var check in budget) Console.WriteLine(check);
if (jsonPath != null)
{
    var report = new JsonObject
    {
        ["startupSeconds"] = Math.Round(startup, 3),
        ["maps"] = maps,
        ["budget"] = new JsonArray(budget.Select(b => (JsonNode)new JsonObject
        {
            ["item"] = b.Item, ["pass"] = b.Pass, ["figures"] = b.Figures,
        }).ToArray()),
    };
    File.WriteAllText(jsonPath, report.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
}
return 0;
