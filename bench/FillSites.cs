using System.Numerics;
using Pathbreaker.Desktop;
using Pathbreaker.Engine.Core;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Drawing;
using Pathbreaker.Engine.Raylib.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Bench;

/// <summary>
/// Where a window frame's fill goes: a run (or the lobby) played in a window, then each visible renderer of a few
/// frames drawn once more onto a canvas that adds up the screen area of what it places (the inked part of each
/// sprite, rectangles, text lines by their height and length), filed under the renderer's object. bench/run
/// --fill-sites [MAP|LOBBY] [SECONDS] (played that long first: 30 s in a run, 3 in the lobby, by default). The
/// canvas is handed every visible renderer, culled or not, so the two totals show what culling saves.
/// </summary>
public static class FillSites
{
    private const int Frames = 60;

    public static int Print(string map, double warmSeconds)
    {
        bool lobby = map == WindowBench.Lobby;
        var data = Directory.CreateTempSubdirectory("pb-bench-fill").FullName;
        if (lobby) LobbySave.Write(data);
        var window = new RaylibPlatform(new RaylibPlatformOptions(data) { VSync = false, TargetFps = 0, Audio = false });
        var host = new GameHost(new SixtyHertz(window), seed: 7);
        PathbreakerGame.Install(host, lobby ? new GameOptions() : new GameOptions { Map = map, Autopilot = true });
        WindowRun.RegisterShippedCharacters(window, host);
        host.Boot(lobby ? SceneNames.Stage : SceneNames.Game);
        for (int i = 0; i < 6000 && host.Time.RealClock < warmSeconds; i++) host.Step();
        var tally = new Tally(window, host);
        for (int f = 0; f < Frames; f++)
        {
            host.Step();
            tally.Frame(host.Renderers.CollectVisible());
        }
        Console.WriteLine($"{map} after {warmSeconds:0.#} s: {tally.Total / Frames:0.00} screens a frame by the list, " +
                          $"{window.DrawFigures.Screens:0.00} as drawn (less what is culled); the sites:");
        foreach (var (name, screens) in tally.Sites.OrderByDescending(p => p.Value).Take(30))
            Console.WriteLine($"  {screens / Frames,6:0.000}  {name}");
        host.Dispose();
        window.Dispose();
        Directory.Delete(data, true);
        return 0;
    }

    private static string NameOf(Renderer r)
    {
        var names = new List<string>();
        for (var t = r.transform; t != null && names.Count < 4; t = t.parent) names.Add(t.gameObject.name);
        names.Reverse();
        return $"{string.Join('/', names)} [{r.GetType().Name}{(r is SpriteRenderer s ? " " + s.sprite : "")}]";
    }

    private sealed class Tally(RaylibPlatform window, GameHost host) : ICanvas
    {
        private Matrix3x2 _toPixels;
        private double _screen, _current;

        public Dictionary<string, double> Sites { get; } = new();
        public double Total { get; private set; }

        public void Frame(ReadOnlySpan<Renderer> visible)
        {
            var space = window.Space;
            _toPixels = space.ToPixels;
            _screen = (double)space.PixelWidth * space.PixelHeight;
            foreach (var r in visible)
            {
                _current = 0;
                r.Draw(this);
                if (_current <= 0) continue;
                var name = NameOf(r);
                Sites[name] = Sites.GetValueOrDefault(name) + _current;
                Total += _current;
            }
        }

        public void DrawSprite(int spriteId, in Matrix3x2 world, Color tint, in SpriteDrawOptions options)
        {
            if (tint.a <= 0) return;
            var sprite = host.Sprites.Get(spriteId);
            float w = options.Width > 0 ? options.Width : sprite.Width;
            float h = options.Height > 0 ? options.Height : sprite.Height;
            float left = -sprite.Pivot.X * w, bottom = -sprite.Pivot.Y * h;
            var ink = options.Fill == FillMethod.None && !RaylibCanvas.IsSliced(sprite, w, h) ? window.InkOf(spriteId) : new Vector4(0, 0, 1, 1);
            if (ink.Z <= ink.X) return;
            Add(world, left + ink.X * w, bottom + ink.Y * h, (ink.Z - ink.X) * w, (ink.W - ink.Y) * h);
        }

        public void DrawRect(in Matrix3x2 world, float x, float y, float width, float height, Color color)
        {
            if (color.a > 0) Add(world, x, y, width, height);
        }

        public void DrawText(ReadOnlySpan<char> text, in Matrix3x2 world, float x, float y, float size, Color color, Color outline, float outlineWidth)
        {
            if (!text.IsEmpty && size > 0) Add(world, x, y - size, size * 0.55f * text.Length, size);
        }

        // The part of the quad's bounding box on the screen.
        private void Add(in Matrix3x2 world, float x, float y, float w, float h)
        {
            var m = world * _toPixels;
            Span<Vector2> c = [new(x, y), new(x + w, y), new(x, y + h), new(x + w, y + h)];
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            foreach (var p in c)
            {
                var q = Vector2.Transform(p, m);
                minX = MathF.Min(minX, q.X); maxX = MathF.Max(maxX, q.X);
                minY = MathF.Min(minY, q.Y); maxY = MathF.Max(maxY, q.Y);
            }
            var space = window.Space;
            float cw = MathF.Min(maxX, space.PixelWidth) - MathF.Max(minX, 0), ch = MathF.Min(maxY, space.PixelHeight) - MathF.Max(minY, 0);
            if (cw > 0 && ch > 0) _current += cw * ch / _screen;
        }
    }
}
