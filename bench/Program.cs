using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pathbreaker.Bench;

// Measures the game in one run: simulation speed, steady-state allocation and memory per map in the headless host,
// the cost of a frame early and late in an hour's run, real-window frame time beside a bare raylib loop with the
// draw load and memory at two window sizes, the lobby's draw load, then start-up time three ways. Prints tables;
// --json writes the figures.
string? jsonPath = null;
double simSeconds = 180;
double lateSeconds = LateRun.DefaultSeconds;
bool allocSites = false;
bool lateRun = false;
var inv = CultureInfo.InvariantCulture;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--json" when i + 1 < args.Length: jsonPath = args[++i]; break;
        case "--seconds" when i + 1 < args.Length: simSeconds = double.Parse(args[++i], inv); break;
        case "--late-seconds" when i + 1 < args.Length: lateSeconds = double.Parse(args[++i], inv); break;
        case "--alloc-sites": allocSites = true; break;
        case "--late-run": lateRun = true; break;
        case "--startup":
            var only = StartupBench.Run();
            Console.WriteLine($"start-up to the first drawn logo frame: dotnet exec {only.ExecSeconds:0.000} s, ./play {only.PlaySeconds:0.000} s, " +
                              $"cold cache {only.ColdCacheSeconds:0.000} s");
            return 0;
        case "--fill-sites":
        {
            string map = i + 1 < args.Length ? args[++i] : "NORMAL";
            double warm = i + 1 < args.Length ? double.Parse(args[++i], inv) : map == WindowBench.Lobby ? 3 : 30;
            return FillSites.Print(map, warm);
        }
        case "--late-child":
            return LateRun.RunChild(args[++i], double.Parse(args[++i], inv), args[++i]);
        case "--window-child":
        {
            string map = args[++i];
            int width = int.Parse(args[++i], inv), height = int.Parse(args[++i], inv);
            bool shortRun = args[++i] == "short";
            return WindowBench.RunChild(map, args[++i], width, height, shortRun);
        }
        case "--sim-child":
        {
            string map = args[++i];
            double seconds = double.Parse(args[++i], inv);
            bool sites = args[++i] == "alloc-sites";
            return SimulationBench.RunChild(map, seconds, args[++i], sites);
        }
        default:
            Console.Error.WriteLine("Usage: bench/run [--json PATH] [--seconds S] [--late-seconds S] [--alloc-sites] [--late-run] [--fill-sites MAP|LOBBY [SECONDS]] [--startup]");
            return 2;
    }
}

if (lateRun)
{
    LateRun.Print(lateSeconds);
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

// The painted atlas of each window size is made once before anything is measured: otherwise the first map's window
// run at each size paints it, and its memory and frames would be those of a first start rather than of play.
WindowBench.RunShort(WindowBench.Lobby, 1280, 720);
WindowBench.RunShort(WindowBench.Lobby, 1920, 1080);
var measured = new List<MapFigures>();
foreach (var map in new[] { "NORMAL", "GHOST", "DINO" })
{
    var sim = SimulationBench.Run(map, simSeconds);
    var late = LateRun.Run(map, lateSeconds);
    var window = WindowBench.Run(map);
    var large = WindowBench.RunShort(map, 1920, 1080);
    measured.Add(new MapFigures(map, sim, late, window, large));
}
var lobby = WindowBench.RunShort(WindowBench.Lobby, 1280, 720);
var startup = StartupBench.Run();
Report.PrintTables(measured, lobby, startup, simSeconds, lateSeconds);
var budget = Budget.Check(measured, startup);
foreach (var check in budget) Console.WriteLine(check);
if (jsonPath != null)
{
    var report = Report.Json(measured, lobby, startup);
    report["budget"] = new JsonArray(budget.Select(b => (JsonNode)new JsonObject
    {
        ["item"] = b.Item, ["pass"] = b.Pass, ["figures"] = b.Figures,
    }).ToArray());
    File.WriteAllText(jsonPath, report.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
}
return 0;
