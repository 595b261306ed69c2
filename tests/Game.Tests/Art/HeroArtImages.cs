using System.Numerics;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Tests.Game.Art;

/// <summary>Paints posed figures into images (written as PNG files) to look at the hero outside the game.</summary>
internal static class HeroArtImages
{
    public static void WritePng(PixelImage image, string path) => PngWriter.Write(path, image);

    /// <summary>Paints sprites on demand and caches them by name.</summary>
    public sealed class SpriteCache(IEnumerable<SpriteDefinition> sprites, float pixelsPerUnit)
    {
        private readonly Dictionary<string, SpriteDefinition> _defs = sprites.ToDictionary(s => s.Name);
        private readonly Dictionary<string, PixelImage> _images = new();
        private readonly VectorPainter _painter = new();
        public float PixelsPerUnit => pixelsPerUnit;

        public (SpriteDefinition Def, PixelImage Image) Get(string name)
        {
            var def = _defs[name];
            if (!_images.TryGetValue(name, out var image)) _images[name] = image = _painter.Paint(def, pixelsPerUnit);
            return (def, image);
        }
    }

    /// <summary>
    /// Paints a figure posed by a clip at a normalised time onto a canvas image. The figure's origin lands at pixel
    /// (originX, originY); one unit is the cache's pixels per unit; y is up in the figure and down in the image.
    /// </summary>
    public static void DrawFigure(PixelImage canvas, FigureDefinition figure, FigureClip? clip, double time, bool loop,
        SpriteCache sprites, float originX, float originY, Func<string, bool>? drawPart = null)
    {
        float ppu = sprites.PixelsPerUnit;
        var pose = new FigurePose(figure);
        var root = Matrix3x2.CreateScale(ppu, -ppu) * Matrix3x2.CreateTranslation(originX, originY);
        pose.Evaluate(clip, time, loop, root);
        var order = Enumerable.Range(0, figure.PartCount)
            .OrderBy(i => figure.GetPart(i).DrawOrder).ThenBy(i => i);
        foreach (int part in order)
        {
            int slot = pose.GetSpriteSlot(part);
            if (slot < 0 || (drawPart != null && !drawPart(figure.GetPart(part).Name))) continue;
            var (def, image) = sprites.Get(figure.SpriteNames[slot]);
            Blit(canvas, def, image, ppu, pose.GetWorldMatrix(part), pose.GetAlpha(part));
        }
    }

    /// <summary>Draws one sprite whose local units (y up, pivot at 0) map to canvas pixels through world.</summary>
    public static void Blit(PixelImage canvas, SpriteDefinition def, PixelImage image, float ppu, Matrix3x2 world, float alpha)
    {
        if (alpha <= 0f || !Matrix3x2.Invert(world, out var inverse)) return;
        float left = -def.Pivot.X * def.Width, bottom = -def.Pivot.Y * def.Height;
        // Bounds of the sprite's box on the canvas.
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = Vector2.Transform(new(left, bottom), world);
        corners[1] = Vector2.Transform(new(left + def.Width, bottom), world);
        corners[2] = Vector2.Transform(new(left, bottom + def.Height), world);
        corners[3] = Vector2.Transform(new(left + def.Width, bottom + def.Height), world);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var c in corners)
        {
            minX = MathF.Min(minX, c.X); maxX = MathF.Max(maxX, c.X);
            minY = MathF.Min(minY, c.Y); maxY = MathF.Max(maxY, c.Y);
        }
        int x0 = Math.Max(0, (int)minX), x1 = Math.Min(canvas.Width - 1, (int)maxX + 1);
        int y0 = Math.Max(0, (int)minY), y1 = Math.Min(canvas.Height - 1, (int)maxY + 1);
        var dst = canvas.Pixels;
        var src = image.Pixels;
        for (int y = y0; y <= y1; y++)
        for (int x = x0; x <= x1; x++)
        {
            var local = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), inverse);
            int u = (int)MathF.Floor((local.X - left) * ppu);
            int v = (int)MathF.Floor((def.Height - (local.Y - bottom)) * ppu);
            if (u < 0 || v < 0 || u >= image.Width || v >= image.Height) continue;
            int si = (v * image.Width + u) * 4, di = (y * canvas.Width + x) * 4;
            float a = src[si + 3] / 255f * alpha;
            if (a <= 0f) continue;
            float da = dst[di + 3] / 255f, outA = a + da * (1 - a);
            for (int ch = 0; ch < 3; ch++)
            {
                float c = (src[si + ch] * a + dst[di + ch] * da * (1 - a)) / outA;
                dst[di + ch] = (byte)Math.Clamp(MathF.Round(c), 0, 255);
            }
            dst[di + 3] = (byte)Math.Clamp(MathF.Round(outA * 255f), 0, 255);
        }
    }

    /// <summary>Pixel box (left, top, right, bottom) of the pixels at least this opaque, or null when there are none.</summary>
    public static (int Left, int Top, int Right, int Bottom)? OpaqueBox(PixelImage image, byte minAlpha = 128)
    {
        int l = int.MaxValue, t = int.MaxValue, r = -1, b = -1;
        for (int y = 0; y < image.Height; y++)
        for (int x = 0; x < image.Width; x++)
        {
            if (image.Pixels[(y * image.Width + x) * 4 + 3] < minAlpha) continue;
            l = Math.Min(l, x); r = Math.Max(r, x); t = Math.Min(t, y); b = Math.Max(b, y);
        }
        return r < 0 ? null : (l, t, r, b);
    }

    /// <summary>Fills an image with one colour.</summary>
    public static void Fill(PixelImage image, byte r, byte g, byte b, byte a = 255)
    {
        var p = image.Pixels;
        for (int i = 0; i < p.Length; i += 4) { p[i] = r; p[i + 1] = g; p[i + 2] = b; p[i + 3] = a; }
    }
}
