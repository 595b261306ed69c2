using System.Numerics;
using Pathbreaker.Engine.Drawing.Vector;

namespace Pathbreaker.Engine.Drawing;

/// <summary>
/// The part of a sprite's picture that is surely opaque: the largest rectangle filled with an opaque paint by one
/// of its steps (a sky, a panel's face, the earth under the grass), drawn upright, pulled in a little where it ends
/// inside the box so the soft edge of the painted pixels and the texture's filtering stay outside it. What lies
/// behind it on screen is hidden.
/// </summary>
public static class OpaqueArea
{
    // Units the rectangle is pulled in by where it stops inside the box, and how near an edge counts as on it.
    private const float Inset = 2f, Edge = 1e-3f;

    /// <summary>Left, bottom, right, top as fractions of the sprite's box (y up, as its pivot); empty when none.</summary>
    public static Vector4 Of(SpriteDefinition sprite)
    {
        var best = Vector4.Zero;
        float bestArea = 0;
        foreach (var step in sprite.Steps)
        {
            if (step.Shape is not PolygonShape { Closed: true, Points.Length: 4 } polygon || !IsOpaque(step.Fill)) continue;
            var m = step.Transform;
            if (m.M12 != 0 || m.M21 != 0) continue;
            if (!Upright(polygon.Points, m, out var min, out var max)) continue;
            min = Vector2.Max(min, Vector2.Zero);
            max = Vector2.Min(max, new Vector2(sprite.Width, sprite.Height));
            if (step.Clip is { } clip)
            {
                min = Vector2.Max(min, new Vector2(clip.X, clip.Y));
                max = Vector2.Min(max, new Vector2(clip.Z, clip.W));
            }
            // The box's own edges need no margin: the atlas repeats a sprite's edge pixels around it.
            var box = new Vector2(sprite.Width, sprite.Height);
            min = new Vector2(min.X <= Edge ? 0 : min.X + Inset, min.Y <= Edge ? 0 : min.Y + Inset);
            max = new Vector2(max.X >= box.X - Edge ? box.X : max.X - Inset, max.Y >= box.Y - Edge ? box.Y : max.Y - Inset);
            float area = (max.X - min.X) * (max.Y - min.Y);
            if (max.X <= min.X || max.Y <= min.Y || area <= bestArea) continue;
            bestArea = area;
            // Steps count rows down from the top; the box counts up from the bottom.
            best = new Vector4(min.X / sprite.Width, 1f - max.Y / sprite.Height, max.X / sprite.Width, 1f - min.Y / sprite.Height);
        }
        return best;
    }

    public static bool IsEmpty(Vector4 area) => area.Z <= area.X || area.W <= area.Y;

    private static bool IsOpaque(Paint? paint) => paint switch
    {
        SolidPaint solid => solid.Color.a >= 1f,
        Gradient gradient => AllOpaque(gradient.Stops),
        _ => false,
    };

    private static bool AllOpaque(IReadOnlyList<GradientStop> stops)
    {
        for (int i = 0; i < stops.Count; i++)
            if (stops[i].Color.a < 1f) return false;
        return stops.Count > 0;
    }

    // Four corners that make an axis-aligned rectangle once placed.
    private static bool Upright(ReadOnlySpan<Vector2> points, in Matrix3x2 m, out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        Span<Vector2> placed = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            placed[i] = Vector2.Transform(points[i], m);
            min = Vector2.Min(min, placed[i]);
            max = Vector2.Max(max, placed[i]);
        }
        const float e = 1e-3f;
        foreach (var p in placed)
            if ((MathF.Abs(p.X - min.X) > e && MathF.Abs(p.X - max.X) > e) || (MathF.Abs(p.Y - min.Y) > e && MathF.Abs(p.Y - max.Y) > e))
                return false;
        return true;
    }
}
