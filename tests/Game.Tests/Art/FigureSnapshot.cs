using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Tests.Game.Art;

/// <summary>
/// Poses a figure and paints its parts from a painted atlas into one image, the way the canvas would draw them, so a
/// figure can be looked at and measured without a window.
/// </summary>
internal sealed class FigureSnapshot
{
    private readonly SpriteAtlas _atlas;
    private readonly Dictionary<string, int> _ids = new(StringComparer.Ordinal);

    public FigureSnapshot(SpriteAtlas atlas)
    {
        _atlas = atlas;
        for (int i = 0; i < atlas.Sprites.Count; i++) _ids[atlas.Sprites[i].Name] = i;
    }

    /// <summary>
    /// The figure in the state's clip (null: at rest) at a normalised time, in the figure-space box (left, bottom,
    /// width, height; y up) at the given pixels per unit, over a background (clear when null).
    /// </summary>
    public PixelImage Compose(FigureDefinition figure, FigureClip? clip, double time, bool loop, Vector4 box,
        float ppu, Color? background = null)
    {
        int w = (int)MathF.Ceiling(box.Z * ppu), h = (int)MathF.Ceiling(box.W * ppu);
        var rgba = new Vector4[w * h];
        if (background is { } bg) Array.Fill(rgba, new Vector4(bg.r, bg.g, bg.b, 1f));
        var pose = new FigurePose(figure);
        pose.Evaluate(clip, time, loop, Matrix3x2.Identity);
        var order = Enumerable.Range(0, figure.PartCount)
            .OrderBy(i => figure.GetPart(i).DrawOrder).ThenBy(i => i);
        foreach (int part in order)
        {
            int slot = pose.GetSpriteSlot(part);
            float alpha = pose.GetAlpha(part);
            if (slot < 0 || alpha <= 0f) continue;
            int id = _ids[figure.SpriteNames[slot]];
            if (!Matrix3x2.Invert(pose.GetWorldMatrix(part), out var toLocal)) continue;
            Paint(rgba, w, h, box, ppu, id, toLocal, alpha);
        }
        var image = new PixelImage(w, h);
        for (int i = 0; i < rgba.Length; i++)
        {
            var c = rgba[i];
            float a = c.W;
            var straight = a > 0 ? new Vector3(c.X, c.Y, c.Z) / a : Vector3.Zero;
            image.Pixels[i * 4] = Byte(straight.X);
            image.Pixels[i * 4 + 1] = Byte(straight.Y);
            image.Pixels[i * 4 + 2] = Byte(straight.Z);
            image.Pixels[i * 4 + 3] = Byte(a);
        }
        return image;
    }

    /// <summary>The box (left, bottom, right, top; figure units) of pixels at least this opaque, or null when none.</summary>
    public static Vector4? OpaqueBounds(PixelImage image, Vector4 box, float ppu, float minAlpha = 0.5f)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        byte threshold = Byte(minAlpha);
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                if (image.Pixels[(y * image.Width + x) * 4 + 3] < threshold) continue;
                minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
            }
        if (maxX < 0) return null;
        float top = box.Y + box.W;
        return new Vector4(box.X + minX / ppu, top - (maxY + 1) / ppu, box.X + (maxX + 1) / ppu, top - minY / ppu);
    }

    private void Paint(Vector4[] rgba, int w, int h, Vector4 box, float ppu, int id, Matrix3x2 toLocal, float alpha)
    {
        var sprite = _atlas.Sprites[id];
        var entry = _atlas.Entries[id];
        var page = _atlas.Pages[entry.Page];
        float appu = _atlas.PixelsPerUnit;
        float top = box.Y + box.W;
        for (int py = 0; py < h; py++)
            for (int px = 0; px < w; px++)
            {
                var world = new Vector2(box.X + (px + 0.5f) / ppu, top - (py + 0.5f) / ppu);
                var local = Vector2.Transform(world, toLocal);
                // Local units are y up with the pivot at the origin; the image is y down from its top-left.
                float u = (local.X + sprite.Pivot.X * sprite.Width) * appu;
                float v = (sprite.Height - (local.Y + sprite.Pivot.Y * sprite.Height)) * appu;
                if (u < 0 || v < 0 || u >= entry.Width || v >= entry.Height) continue;
                var c = Sample(page, entry, u - 0.5f, v - 0.5f) * alpha;
                if (c.W <= 0) continue;
                ref var d = ref rgba[py * w + px];
                d = c + d * (1 - c.W);
            }
    }

    // Bilinear, in premultiplied form, clamped to the entry (the gutter repeats its edge anyway).
    private static Vector4 Sample(PixelImage page, AtlasEntry e, float u, float v)
    {
        int x0 = (int)MathF.Floor(u), y0 = (int)MathF.Floor(v);
        float fx = u - x0, fy = v - y0;
        Vector4 At(int x, int y)
        {
            x = Math.Clamp(x, 0, e.Width - 1) + e.X;
            y = Math.Clamp(y, 0, e.Height - 1) + e.Y;
            int i = (y * page.Width + x) * 4;
            float a = page.Pixels[i + 3] / 255f;
            return new Vector4(page.Pixels[i] / 255f * a, page.Pixels[i + 1] / 255f * a, page.Pixels[i + 2] / 255f * a, a);
        }
        var top = Vector4.Lerp(At(x0, y0), At(x0 + 1, y0), fx);
        var bottom = Vector4.Lerp(At(x0, y0 + 1), At(x0 + 1, y0 + 1), fx);
        return Vector4.Lerp(top, bottom, fy);
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
