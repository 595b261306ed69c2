using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Pathbreaker.Engine.Core;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Bench;

public readonly record struct SimulationFigures(double SpeedRatio, double AllocBytesPerFrame, double PeakWorkingSetMiB,
    double FramesPerSecond, int Runs, CollectionFigures Collections, IReadOnlyList<string> Sites);

/// <summary>
/// The autopilot playing one map in the headless host (runs, deaths, the lobby and the next run), the frames of a run
/// in play timed on one thread. Each map runs in a child process, so its peak working set is its own.
/// </summary>
public static class SimulationBench
{
    private const int WarmFrames = 60 * 60; // pools and caches are warm after the first minute

    public static SimulationFigures Run(string map, double seconds, bool allocSites = false)
    {
        // Methods are compiled optimised at their first call. With tiering left to itself they would stay
        // unoptimised for the whole measurement: the runtime optimises a hot method only after a pause of 100 ms
        // in which no new method was compiled, and a run simulated at hundreds of times real speed reaches a new
        // method (a new monster, skill or panel) far more often than that. A game played in real time gets those
        // pauses within seconds, so this measures what the game's code costs per frame once compiled.
        var json = ChildProcess.Run($"simulation bench for {map}", "sim-" + map,
            ["--sim-child", map, seconds.ToString(CultureInfo.InvariantCulture), allocSites ? "alloc-sites" : "figures"],
            optimisedAtFirstCall: true);
        if (json == null) return new SimulationFigures(0, 0, 0, 0, 0, default, []);
        var sites = json["sites"]!.AsArray().Select(s => (string)s!).ToList();
        return new SimulationFigures((double)json["speedRatio"]!, (double)json["allocBytesPerFrame"]!,
            (double)json["peakWorkingSetMiB"]!, (double)json["framesPerSecond"]!, (int)json["runs"]!,
            CollectionFigures.FromJson(json["collections"]!), sites);
    }

    /// <summary>The child: warm up for a minute of game time, then measure the rest.</summary>
    public static int RunChild(string map, double seconds, string outputPath, bool allocSites)
    {
        var figures = Measure(map, seconds, allocSites);
        File.WriteAllText(outputPath, new JsonObject
        {
            ["speedRatio"] = figures.SpeedRatio,
            ["allocBytesPerFrame"] = figures.AllocBytesPerFrame,
            ["peakWorkingSetMiB"] = figures.PeakWorkingSetMiB,
            ["framesPerSecond"] = figures.FramesPerSecond,
            ["runs"] = figures.Runs,
            ["collections"] = figures.Collections.ToJson(),
            ["sites"] = new JsonArray(figures.Sites.Select(s => (JsonNode)s).ToArray()),
        }.ToJsonString());
        return 0;
    }

    private static bool InPlay(GameHost host) =>
        host.Scenes.ActiveScene == SceneNames.Game && GameSceneManager.stGameStart && !GameSceneManager.stGameEnd;

    private static SimulationFigures Measure(string map, double seconds, bool allocSites)
    {
        var data = Directory.CreateTempSubdirectory("pb-bench").FullName;
        using var platform = new HeadlessPlatform(data);
        var host = new GameHost(platform, seed: 7);
        try
        {
            PathbreakerGame.Install(host, new GameOptions { Map = map, Autopilot = true });
            host.Boot(SceneNames.Game);
            int frames = (int)(seconds * 60);
            for (int i = 0; i < Math.Min(WarmFrames, frames / 2); i++) host.Step();
            int measured = frames - Math.Min(WarmFrames, frames / 2);
            // Allocation and collections count only the frames of a run in play: a death's result panel, the lobby
            // and the scene loads between runs are not the run's steady state.
            // So does the speed: the time of those frames alone, against the game time they make.
            var stretch = new PlayStretch();
            long playTicks = 0;
            for (int i = 0; i < measured; i++)
            {
                bool playing = InPlay(host);
                AllocationProbe.Enabled = allocSites && playing;
                stretch.BeforeFrame();
                long before = Stopwatch.GetTimestamp();
                host.Step();
                long took = Stopwatch.GetTimestamp() - before;
                if (!playing || !InPlay(host)) continue;
                stretch.CountFrame();
                playTicks += took;
            }
            double playSeconds = (double)playTicks / Stopwatch.Frequency;
            AllocationProbe.Enabled = false;
            var sites = AllocationProbe.Sites()
                .Select(s => $"{s.Bytes,8} B {s.Calls,6} calls  frames {s.FirstFrame}-{s.LastFrame}  {s.Name}").ToList();
            double simulated = stretch.Frames / 60.0;
            using var self = Process.GetCurrentProcess();
            self.Refresh();
            int runs = 0;
            foreach (var scene in host.Scenes.Entered)
                if (scene == SceneNames.Game) runs++;
            return new SimulationFigures(playSeconds > 0 ? simulated / playSeconds : 0, stretch.BytesPerFrame,
                self.PeakWorkingSet64 / (1024.0 * 1024.0), playSeconds > 0 ? stretch.Frames / playSeconds : 0, runs,
                CollectionFigures.Of(stretch), sites);
        }
        finally
        {
            host.Dispose();
            Directory.Delete(data, true);
        }
    }
}
