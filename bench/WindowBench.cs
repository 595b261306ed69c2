using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Desktop;
using Pathbreaker.Engine.Raylib.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Bench;

/// <summary>Per frame, on average: screens of area filled, draw calls, texture switches.</summary>
public readonly record struct DrawLoad(double Screens, double DrawCalls, double TextureSwitches)
{
    public JsonObject ToJson() => new()
    {
        ["screens"] = Screens, ["drawCalls"] = DrawCalls, ["textureSwitches"] = TextureSwitches,
    };

    public static DrawLoad FromJson(JsonNode? json) => json == null ? default
        : new DrawLoad((double)json["screens"]!, (double)json["drawCalls"]!, (double)json["textureSwitches"]!);
}

/// <summary>What the window process held: resident memory at the end of the measured frames, and its peak.</summary>
public readonly record struct Resident(double SteadyMiB, double PeakMiB)
{
    public static Resident Now()
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return new Resident(self.WorkingSet64 / (1024.0 * 1024.0), self.PeakWorkingSet64 / (1024.0 * 1024.0));
    }
}

public readonly record struct WindowFigures(double FrameMsMedian, double FrameMsP99, double WorstFrameMs,
    double BareFrameMsMedian, double BareFrameMsP99, int Quads, int Texts, double AllocBytesPerFrame, long LargestFrameBytes,
    int Gen0, int Gen1, int Gen2, DrawLoad Draw, Resident Memory)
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
/// child process so each gets a fresh window. A second, shorter run in a 1920 x 1080 window gives its memory and
/// draw load, and the lobby (the stage screen) its draw load.
/// </summary>
public static class WindowBench
{
    public const string Lobby = "LOBBY";

    // The loading overlay (3 s) and the first-play tutorial come first; the figures are of the run itself.
    private const double WarmGameSeconds = 30;
    private const double LobbyWarmSeconds = 3;
    private const int MaxWarmFrames = 6000;
    private const int CountFrames = 300;
    private const int RoundFrames = 90;
    private const int MeasuredFrames = 2 * 10 * RoundFrames; // ten rounds of each
    private const int ShortFrames = 300;

    /// <summary>The full run: 1280 x 720, frame times beside the bare loop.</summary>
    public static WindowFigures Run(string map) => Parse(RunChildProcess(map, 1280, 720, shortRun: false));

    /// <summary>A short run at another size (or of the lobby): draw load, frame time and memory, no bare loop.</summary>
    public static WindowFigures RunShort(string map, int width, int height) => Parse(RunChildProcess(map, width, height, shortRun: true));

    private static JsonNode? RunChildProcess(string map, int width, int height, bool shortRun)
        => ChildProcess.Run($"window bench for {map} at {width}x{height}", $"window-{map}-{width}",
            ["--window-child", map, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture),
                shortRun ? "short" : "full"]);

    private static WindowFigures Parse(JsonNode? json) => json == null ? default : new WindowFigures(
        (double)json["median"]!, (double)json["p99"]!, (double)json["worst"]!, (double)json["bare"]!, (double)json["bareP99"]!,
        (int)json["sprites"]!, (int)json["texts"]!, (double)json["bytesPerFrame"]!, (long)json["largestFrameBytes"]!,
        (int)json["gen0"]!, (int)json["gen1"]!, (int)json["gen2"]!, DrawLoad.FromJson(json["draw"]),
        new Resident((double)json["residentMiB"]!, (double)json["peakResidentMiB"]!));

    /// <summary>
    /// The child: the run played until it is under way, a pass that records what it draws, then rounds that time the
    /// run's frames and the bare loop's in turn, so a busy machine weighs on both alike. Every game frame advances
    /// the game by 1/60 s, as on a 60 Hz display, whatever it took to draw. A short run times the game's frames alone.
    /// </summary>
    public static int RunChild(string map, string outputPath, int width, int height, bool shortRun)
    {
        bool lobby = map == Lobby;
        var data = Directory.CreateTempSubdirectory("pb-bench-window").FullName;
        if (lobby) LobbySave.Write(data);
        var window = new RaylibPlatform(new RaylibPlatformOptions(data)
        {
            VSync = false, TargetFps = 0, Audio = false, Width = width, Height = height,
        });
        var platform = new SixtyHertz(window);
        var host = new GameHost(platform, seed: 7);
        PathbreakerGame.Install(host, lobby ? new GameOptions() : new GameOptions { Map = map, Autopilot = true });
        // As the game's start does: every character of the shipped texts rasterised before the first frame.
        WindowRun.RegisterShippedCharacters(window, host);
        host.Boot(lobby ? SceneNames.Stage : SceneNames.Game);
        double warm = lobby ? LobbyWarmSeconds : WarmGameSeconds;
        for (int i = 0; i < MaxWarmFrames && host.Time.RealClock < warm; i++) host.Step();

        var recorder = new DrawRecorder(window);
        var frames = new FrameLog(window);
        double[] bare;
        if (shortRun)
        {
            for (int i = 0; i < ShortFrames; i++) frames.Step(host);
            bare = [0];
        }
        else
        {
            for (int i = 0; i < CountFrames; i++)
            {
                host.Step();
                recorder.Record(host, window.Space);
            }
            bare = new double[MeasuredFrames / 2];
            var clock = new Stopwatch();
            using var loop = new BareLoop(recorder.Frames);
            for (int i = 0; i < MeasuredFrames; i++)
            {
                bool gameTurn = i / RoundFrames % 2 == 0;
                int slot = i / (2 * RoundFrames) * RoundFrames + i % RoundFrames;
                if (gameTurn)
                {
                    frames.Step(host);
                    continue;
                }
                clock.Restart();
                loop.Frame();
                bare[slot] = clock.Elapsed.TotalMilliseconds;
            }
        }
        var memory = Resident.Now();
        host.Dispose();
        window.Dispose();
        Directory.Delete(data, true);
        var game = frames.SortedMilliseconds();
        Array.Sort(bare);
        var json = new JsonObject
        {
            ["median"] = game[game.Length / 2],
            ["p99"] = game[(int)(game.Length * 0.99)],
            ["worst"] = game[^1],
            ["bare"] = bare[bare.Length / 2],
            ["bareP99"] = bare[(int)(bare.Length * 0.99)],
            ["sprites"] = recorder.MeanQuads,
            ["texts"] = recorder.MeanTexts,
            ["bytesPerFrame"] = frames.Allocation.BytesPerFrame,
            ["largestFrameBytes"] = frames.Allocation.LargestFrameBytes,
            ["gen0"] = frames.Allocation.Gen0,
            ["gen1"] = frames.Allocation.Gen1,
            ["gen2"] = frames.Allocation.Gen2,
            ["draw"] = frames.Draw.ToJson(),
            ["residentMiB"] = memory.SteadyMiB,
            ["peakResidentMiB"] = memory.PeakMiB,
        };
        File.WriteAllText(outputPath, json.ToJsonString());
        return 0;
    }

    /// <summary>The game's timed frames: each one's time, what it allocated and collected, and what it drew.</summary>
    private sealed class FrameLog(RaylibPlatform window)
    {
        private readonly List<double> _milliseconds = new(MeasuredFrames);
        private readonly Stopwatch _clock = new();
        private double _screens, _drawCalls, _switches;

        public PlayStretch Allocation { get; } = new();

        public DrawLoad Draw => _milliseconds.Count == 0 ? default
            : new DrawLoad(_screens / _milliseconds.Count, _drawCalls / _milliseconds.Count, _switches / _milliseconds.Count);

        public void Step(GameHost host)
        {
            Allocation.BeforeFrame();
            _clock.Restart();
            host.Step();
            _clock.Stop();
            Allocation.CountFrame();
            _milliseconds.Add(_clock.Elapsed.TotalMilliseconds);
            var drawn = window.DrawFigures;
            _screens += drawn.Screens;
            _drawCalls += drawn.DrawCalls;
            _switches += drawn.TextureSwitches;
        }

        public double[] SortedMilliseconds()
        {
            var sorted = _milliseconds.Count == 0 ? [0] : _milliseconds.ToArray();
            Array.Sort(sorted);
            return sorted;
        }
    }
}

/// <summary>A save that opens the lobby as a returning player sees it: the first play done, the day's check-in made.</summary>
internal static class LobbySave
{
    public static void Write(string dataFolder) => File.WriteAllText(Path.Combine(dataFolder, "userData.txt"),
        "{\"FIRST_PLAY\":0,\"LANGUAGE\":1,\"CHOOLCHECKLIST0\":1,\"CHOOLCHECKLIST1\":1,\"CHOOLCHECKLIST2\":1,\"CHOOLCHECKLIST3\":1," +
        "\"CHOOLCHECKLIST4\":1,\"CHOOLCHECKLIST5\":1,\"CHOOLCHECKLIST6\":1}");
}
