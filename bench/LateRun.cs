using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Bench;

/// <summary>A frame's cost in play at the start of a long run and at its end, per map.</summary>
public readonly record struct LateFigures(double First180Us, double Last60Us, double EarlyLevelsUs, double LateLevelsUs,
    int EarlyFrames, int LateFrames, int TopLevel)
{
    /// <summary>The last 60 s against the first 180 s: what a long run's growth costs a frame.</summary>
    public double LateToEarly => First180Us > 0 ? Last60Us / First180Us : 0;
    public double LateLevelsToEarly => EarlyLevelsUs > 0 ? LateLevelsUs / EarlyLevelsUs : 0;
    public bool Measured => First180Us > 0 && Last60Us > 0;

    /// <summary>Simulated seconds per real second at a frame cost.</summary>
    public static double SpeedRatio(double frameUs) => frameUs > 0 ? 1e6 / 60 / frameUs : 0;
}

/// <summary>
/// What a frame of play costs late in a long run against its start: the autopilot plays one map headless for an hour
/// of game time (after a first game that warms it up), the hero kept alive throughout, each frame in play timed and filed under the hero's level. Early
/// is levels 1 to 3, late is level 40 and up; the first 180 s and the last 60 s of play are given beside them.
/// bench/run --late-run [--late-seconds S] prints these alone; the full bench has them per map.
/// </summary>
public static class LateRun
{
    public const double DefaultSeconds = 3600;
    private const int EarlyTopLevel = 3, LateLevel = 40;

    public static void Print(double seconds)
    {
        Console.WriteLine($"{"map",-8} {"early us",9} {"late us",8} {"late/early",11} {"frames early",13} {"frames late",12} " +
                          $"{"top level",10} {"first 180s us",14} {"last 60s us",12} {"last/first",11}");
        foreach (var map in new[] { "NORMAL", "GHOST", "DINO" })
        {
            var f = Run(map, seconds);
            if (!f.Measured) continue;
            Console.WriteLine($"{map,-8} {f.EarlyLevelsUs,9:0.00} {f.LateLevelsUs,8:0.00} {f.LateLevelsToEarly,11:0.00} " +
                              $"{f.EarlyFrames,13} {f.LateFrames,12} {f.TopLevel,10} " +
                              $"{f.First180Us,14:0.00} {f.Last60Us,12:0.00} {f.LateToEarly,11:0.00}");
        }
    }

    public static LateFigures Run(string map, double seconds)
    {
        var json = RunChildProcess(map, seconds);
        return json == null ? default : new LateFigures((double)json["first180Us"]!, (double)json["last60Us"]!,
            (double)json["earlyUs"]!, (double)json["lateUs"]!, (int)json["earlyFrames"]!, (int)json["lateFrames"]!,
            (int)json["topLevel"]!);
    }

    private static JsonNode? RunChildProcess(string map, double seconds)
        => ChildProcess.Run($"late-run bench for {map}", "late-" + map,
            ["--late-child", map, seconds.ToString(CultureInfo.InvariantCulture)], optimisedAtFirstCall: true);

    public static int RunChild(string map, double seconds, string outputPath)
    {
        // A first game of ten minutes compiles what a run reaches, so the early levels of the measured one are not
        // charged with it; then a fresh game from the start.
        Play(map, WarmSeconds, null);
        File.WriteAllText(outputPath, Play(map, seconds, new List<long>(220_000))!.ToJsonString());
        return 0;
    }

    private const double WarmSeconds = 600;

    private static JsonObject? Play(string map, double seconds, List<long>? playTicks)
    {
        var data = Directory.CreateTempSubdirectory("pb-late").FullName;
        using var platform = new HeadlessPlatform(data);
        var host = new GameHost(platform, seed: 7);
        long earlyTicks = 0, lateTicks = 0, first180Ticks = 0;
        int earlyFrames = 0, lateFrames = 0, first180Frames = 0, topLevel = 0;
        try
        {
            PathbreakerGame.Install(host, new GameOptions { Map = map, Autopilot = true });
            host.Boot(SceneNames.Game);
            int frames = (int)(seconds * 60);
            for (int i = 0; i < frames; i++)
            {
                bool playing = InPlay(host);
                long before = Stopwatch.GetTimestamp();
                host.Step();
                long took = Stopwatch.GetTimestamp() - before;
                KeepAlive();
                if (playTicks == null || !playing || !InPlay(host)) continue;
                playTicks.Add(took);
                if (first180Frames < 180 * 60) { first180Ticks += took; first180Frames++; }
                int level = PlayerManager.Instance?.Player?.m_iLevel ?? 0;
                topLevel = Math.Max(topLevel, level);
                if (level is >= 1 and <= EarlyTopLevel) { earlyTicks += took; earlyFrames++; }
                else if (level >= LateLevel) { lateTicks += took; lateFrames++; }
            }
        }
        finally
        {
            host.Dispose();
            Directory.Delete(data, true);
        }
        if (playTicks == null) return null;
        int last = Math.Min(60 * 60, playTicks.Count);
        long lastTicks = 0;
        for (int i = playTicks.Count - last; i < playTicks.Count; i++) lastTicks += playTicks[i];
        return new JsonObject
        {
            ["earlyUs"] = Micros(earlyTicks, earlyFrames),
            ["lateUs"] = Micros(lateTicks, lateFrames),
            ["earlyFrames"] = earlyFrames,
            ["lateFrames"] = lateFrames,
            ["topLevel"] = topLevel,
            ["first180Us"] = Micros(first180Ticks, first180Frames),
            ["last60Us"] = Micros(lastTicks, last),
        };
    }

    // The autopilot alone dies long before an hour is up, and every new run starts at level 1 again: with HP far
    // beyond what a frame's hits take, topped up after each frame, the hour is one run that reaches the late levels
    // with all they bring on.
    private const int KeptHp = 100_000_000;

    private static void KeepAlive()
    {
        if (PlayerManager.Instance?.Player is { } hero && hero.m_iHp > 0) hero.m_iHp = hero.m_MaxHP = KeptHp;
    }

    private static double Micros(long ticks, int frames) =>
        frames > 0 ? ticks * 1e6 / Stopwatch.Frequency / frames : 0;

    private static bool InPlay(GameHost host) =>
        host.Scenes.ActiveScene == SceneNames.Game && GameSceneManager.stGameStart && !GameSceneManager.stGameEnd;
}
