using System.Diagnostics;
using System.Text.Json.Nodes;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Desktop;
using Pathbreaker.Engine.Raylib.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Bench;

public readonly record struct WindowFigures(double FrameMsMedian, double FrameMsP99, double BareFrameMsMedian,
    double BareFrameMsP99, int Quads, int Texts)
{
    public double Ratio => BareFrameMsMedian > 0 ? FrameMsMedian / BareFrameMsMedian : 0;
    /// <summary>How far the slow frames stand from the usual one: a steady frame time keeps this near 1.</summary>
    public double P99ToMedian => FrameMsMedian > 0 ? FrameMsP99 / FrameMsMedian : 0;
    /// <summary>The same for the bare loop: what the machine and its renderer alone give.</summary>
    public double BareP99ToMedian => BareFrameMsMedian > 0 ? BareFrameMsP99 / BareFrameMsMedian : 0;
    public bool Measured => FrameMsMedian > 0 && BareFrameMsMedian > 0;
}

/// <summary>
/// Frame time of the run scene in a real window (no vsync, no frame cap) beside a bare raylib loop that draws what
/// the run drew: the same textured quads (sizes, places, turns) and the same text lines (lengths, sizes). Runs in a
/// child process so each gets a fresh window.
/// </summary>
public static class WindowBench
{
    // The loading overlay (3 s) and the first-play tutorial come first; the figures are of the run itself.
    private const double WarmGameSeconds = 30;
    private const int MaxWarmFrames = 6000;
    private const int CountFrames = 300;
    private const int RoundFrames = 90;
    private const int MeasuredFrames = 2 * 10 * RoundFrames; // ten rounds of each

    public static WindowFigures Run(string map)
    {
        var output = Path.Combine(Path.GetTempPath(), $"pb-window-{map}-{Environment.ProcessId}.json");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Pathbreaker.Bench.dll"));
        start.ArgumentList.Add("--window-child");
        start.ArgumentList.Add(map);
        start.ArgumentList.Add(output);
        using var child = Process.Start(start)!;
        _ = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        child.WaitForExit();
        if (child.ExitCode != 0 || !File.Exists(output))
        {
            Console.Error.WriteLine($"window bench for {map} failed: {errors.Result}");
            return default;
        }
        var json = JsonNode.Parse(File.ReadAllText(output))!;
        File.Delete(output);
        return new WindowFigures((double)json["median"]!, (double)json["p99"]!, (double)json["bare"]!, (double)json["bareP99"]!,
            (int)json["sprites"]!, (int)json["texts"]!);
    }

    /// <summary>
    /// The child: the run played until it is under way, a pass that records what it draws, then rounds that time the
    /// run's frames and the bare loop's in turn, so a busy machine weighs on both alike. Every game frame advances
    /// the game by 1/60 s, as on a 60 Hz display, whatever it took to draw.
    /// </summary>
    public static int RunChild(string map, string outputPath)
    {
        var data = Directory.CreateTempSubdirectory("pb-bench-window").FullName;
        var window = new RaylibPlatform(new RaylibPlatformOptions(data) { VSync = false, TargetFps = 0, Audio = false });
        var platform = new SixtyHertz(window);
        var host = new GameHost(platform, seed: 7);
        PathbreakerGame.Install(host, new GameOptions { Map = map, Autopilot = true });
        // As the game's start does: every character of the shipped texts rasterised before the first frame.
        WindowRun.RegisterShippedCharacters(window, host);
        host.Boot(SceneNames.Game);
        for (int i = 0; i < MaxWarmFrames && host.Time.RealClock < WarmGameSeconds; i++) host.Step();

        var recorder = new DrawRecorder(window);
        for (int i = 0; i < CountFrames; i++)
        {
            host.Step();
            recorder.Record(host, window.Space);
        }

        var game = new double[MeasuredFrames / 2];
        var bare = new double[MeasuredFrames / 2];
        var clock = new Stopwatch();
        using (var loop = new BareLoop(recorder.Frames))
        {
            for (int i = 0; i < MeasuredFrames; i++)
            {
                bool gameTurn = i / RoundFrames % 2 == 0;
                int slot = i / (2 * RoundFrames) * RoundFrames + i % RoundFrames;
                clock.Restart();
                if (gameTurn) host.Step();
                else loop.Frame();
                (gameTurn ? game : bare)[slot] = clock.Elapsed.TotalMilliseconds;
            }
        }
        host.Dispose();
        window.Dispose();
        Array.Sort(game);
        Array.Sort(bare);
        int measured = game.Length;
        var json = new JsonObject
        {
            ["median"] = game[measured / 2],
            ["p99"] = game[(int)(measured * 0.99)],
            ["bare"] = bare[measured / 2],
            ["bareP99"] = bare[(int)(measured * 0.99)],
            ["sprites"] = recorder.MeanQuads,
            ["texts"] = recorder.MeanTexts,
        };
        File.WriteAllText(outputPath, json.ToJsonString());
        return 0;
    }
}
