using System.Diagnostics;
using System.Numerics;
using System.Text.Json.Nodes;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game;
using Pathbreaker.Game.Scenes;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Bench;

public readonly record struct WindowFigures(double FrameMsMedian, double FrameMsP99, double BareFrameMsMedian)
{
    public double Ratio => BareFrameMsMedian > 0 ? FrameMsMedian / BareFrameMsMedian : 0;
}

/// <summary>
/// Frame time of the run scene in a real window (no vsync, no frame cap) beside a bare raylib loop that draws the
/// same number of textured quads and text lines. Runs in a child process so each gets a fresh window.
/// </summary>
public static class WindowBench
{
    private const int WarmFrames = 240;
    private const int MeasuredFrames = 900;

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
        return new WindowFigures((double)json["median"]!, (double)json["p99"]!, (double)json["bare"]!);
    }

    /// <summary>The child: the game's frames first, then the bare loop in the same window.</summary>
    public static int RunChild(string map, string outputPath)
    {
        var data = Directory.CreateTempSubdirectory("pb-bench-window").FullName;
        var platform = new RaylibPlatform(new RaylibPlatformOptions(data) { VSync = false, TargetFps = 0, Audio = false });
        var host = new GameHost(platform, seed: 7);
        PathbreakerGame.Install(host, new GameOptions { Map = map, Autopilot = true });
        host.Boot(SceneNames.Game);
        var times = new double[MeasuredFrames];
        var clock = new Stopwatch();
        for (int i = 0; i < WarmFrames; i++) host.Step();
        int sprites = 0, texts = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            clock.Restart();
            host.Step();
            times[i] = clock.Elapsed.TotalMilliseconds;
            CountDrawn(host, ref sprites, ref texts);
        }
        sprites /= MeasuredFrames;
        texts /= MeasuredFrames;
        double bare = BareLoop(Math.Max(1, sprites), texts);
        host.Dispose();
        platform.Dispose();
        Array.Sort(times);
        var json = new JsonObject
        {
            ["median"] = times[times.Length / 2],
            ["p99"] = times[(int)(times.Length * 0.99)],
            ["bare"] = bare,
            ["sprites"] = sprites,
            ["texts"] = texts,
        };
        File.WriteAllText(outputPath, json.ToJsonString());
        return 0;
    }

    private static void CountDrawn(GameHost host, ref int sprites, ref int texts)
    {
        var visible = host.Renderers.CollectVisible();
        for (int i = 0; i < visible.Length; i++)
        {
            if (visible[i] is UILabel) texts++;
            else sprites++;
        }
    }

    /// <summary>The same number of textured quads and text lines drawn by plain raylib calls; median frame ms.</summary>
    private static double BareLoop(int sprites, int texts)
    {
        var image = Rl.GenImageColor(64, 64, Color.White);
        var texture = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        var times = new double[MeasuredFrames];
        var clock = new Stopwatch();
        var source = new Rectangle(0, 0, 64, 64);
        for (int f = -WarmFrames; f < MeasuredFrames; f++)
        {
            clock.Restart();
            Rl.BeginDrawing();
            Rl.ClearBackground(Color.Black);
            for (int i = 0; i < sprites; i++)
            {
                var dest = new Rectangle(40 + (i * 37) % 1200, 40 + (i * 53) % 640, 96, 96);
                Rl.DrawTexturePro(texture, source, dest, new Vector2(48, 48), i % 360, Color.White);
            }
            for (int i = 0; i < texts; i++) Rl.DrawText("1,234 m", 20 + (i * 97) % 1100, 20 + (i * 41) % 680, 28, Color.White);
            Rl.EndDrawing();
            if (f >= 0) times[f] = clock.Elapsed.TotalMilliseconds;
        }
        Rl.UnloadTexture(texture);
        Array.Sort(times);
        return times[times.Length / 2];
    }
}
