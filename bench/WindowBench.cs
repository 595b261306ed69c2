using System.Diagnostics;
using System.Numerics;
using System.Text.Json.Nodes;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Hosting;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game;
using Pathbreaker.Game.Scenes;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Bench;

public readonly record struct WindowFigures(double FrameMsMedian, double FrameMsP99, double BareFrameMsMedian,
    int Quads, int Texts)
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
        return new WindowFigures((double)json["median"]!, (double)json["p99"]!, (double)json["bare"]!,
            (int)json["sprites"]!, (int)json["texts"]!);
    }

    /// <summary>
    /// The child: a warm-up, a pass that counts what the run draws, then rounds that time the run's frames and the
    /// bare loop's in turn, so a busy machine weighs on both alike.
    /// </summary>
    public static int RunChild(string map, string outputPath)
    {
        var data = Directory.CreateTempSubdirectory("pb-bench-window").FullName;
        var platform = new RaylibPlatform(new RaylibPlatformOptions(data) { VSync = false, TargetFps = 0, Audio = false });
        var host = new GameHost(platform, seed: 7);
        PathbreakerGame.Install(host, new GameOptions { Map = map, Autopilot = true });
        host.Boot(SceneNames.Game);
        for (int i = 0; i < WarmFrames; i++) host.Step();
        int sprites = 0, texts = 0;
        for (int i = 0; i < CountFrames; i++)
        {
            host.Step();
            CountDrawn(host, ref sprites, ref texts);
        }
        sprites = Math.Max(1, sprites / CountFrames);
        texts /= CountFrames;

        var game = new double[MeasuredFrames];
        var bare = new double[MeasuredFrames];
        var clock = new Stopwatch();
        using (var loop = new BareLoop(sprites, texts))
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
        platform.Dispose();
        int measured = MeasuredFrames / 2;
        var gameTimes = game.AsSpan(0, measured).ToArray();
        var bareTimes = bare.AsSpan(0, measured).ToArray();
        Array.Sort(gameTimes);
        Array.Sort(bareTimes);
        var json = new JsonObject
        {
            ["median"] = gameTimes[measured / 2],
            ["p99"] = gameTimes[(int)(measured * 0.99)],
            ["bare"] = bareTimes[measured / 2],
            ["sprites"] = sprites,
            ["texts"] = texts,
        };
        File.WriteAllText(outputPath, json.ToJsonString());
        return 0;
    }

    private static readonly CountingCanvas Counter = new();

    /// <summary>
    /// Draws the frame once more onto a canvas that only counts (outside the timed part): every sprite, part of a
    /// figure and rectangle is one textured quad, every text call one line.
    /// </summary>
    private static void CountDrawn(GameHost host, ref int sprites, ref int texts)
    {
        Counter.Quads = Counter.Texts = 0;
        host.Draw(Counter);
        sprites += Counter.Quads;
        texts += Counter.Texts;
    }

    private sealed class CountingCanvas : ICanvas
    {
        public int Quads, Texts;

        public void DrawSprite(int spriteId, in Matrix3x2 world, Pathbreaker.Engine.Color tint, in SpriteDrawOptions options)
            => Quads++;

        public void DrawRect(in Matrix3x2 world, float x, float y, float width, float height, Pathbreaker.Engine.Color color)
            => Quads++;

        public void DrawText(ReadOnlySpan<char> text, in Matrix3x2 world, float x, float y, float size,
            Pathbreaker.Engine.Color color, Pathbreaker.Engine.Color outline, float outlineWidth) => Texts++;
    }

    /// <summary>The same number of textured quads and text lines drawn by plain raylib calls, one frame at a time.</summary>
    private sealed class BareLoop : IDisposable
    {
        private readonly int _sprites, _texts;
        private readonly Texture2D _texture;
        private readonly Rectangle _source = new(0, 0, 64, 64);

        public BareLoop(int sprites, int texts)
        {
            _sprites = sprites;
            _texts = texts;
            var image = Rl.GenImageColor(64, 64, Color.White);
            _texture = Rl.LoadTextureFromImage(image);
            Rl.UnloadImage(image);
            for (int i = 0; i < WarmFrames; i++) Frame();
        }

        public void Frame()
        {
            Rl.BeginDrawing();
            Rl.ClearBackground(Color.Black);
            for (int i = 0; i < _sprites; i++)
            {
                var dest = new Rectangle(40 + (i * 37) % 1200, 40 + (i * 53) % 640, 96, 96);
                Rl.DrawTexturePro(_texture, _source, dest, new Vector2(48, 48), i % 360, Color.White);
            }
            for (int i = 0; i < _texts; i++) Rl.DrawText("1,234 m", 20 + (i * 97) % 1100, 20 + (i * 41) % 680, 28, Color.White);
            Rl.EndDrawing();
        }

        public void Dispose() => Rl.UnloadTexture(_texture);
    }
}
