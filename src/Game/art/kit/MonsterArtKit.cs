using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>
/// Drawing habits shared by every monster, so a slime and a tyrant look made by one hand: darker outlines of the same
/// hue, top-lit gradients, round glints, and eyes that look left towards the hero.
/// </summary>
internal static class MonsterArtKit
{
    public const float Pen = 3f;

    public static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>The outline colour for a fill: the same hue, much darker.</summary>
    public static Color Edge(Color fill) => Palette.Darker(fill, 0.58f);

    /// <summary>Top-lit fill: lighter above, a touch darker below.</summary>
    public static Paint Lit(Color c, float light = 0.3f) =>
        Paint.Linear(Palette.Lighter(c, light), Palette.Darker(c, 0.08f));

    /// <summary>Lit from the upper left, the side the sun and the hero are on.</summary>
    public static Paint Side(Color c, float light = 0.3f) =>
        Paint.Linear(45, (0f, Palette.Lighter(c, light)), (1f, Palette.Darker(c, 0.12f)));

    public static void Glint(SpriteDefinition s, float cx, float cy, float rx, float ry, float alpha = 0.75f) =>
        s.Ellipse(cx, cy, rx, ry, Paint.Radial((0f, Color.white.WithAlpha(alpha)), (1f, Color.white.WithAlpha(0f))));

    /// <summary>A soft halo of a colour, strongest at its centre.</summary>
    public static void Glow(SpriteDefinition s, float cx, float cy, float r, Color c, float alpha = 0.6f) =>
        s.Circle(cx, cy, r, Paint.Radial((0f, c.WithAlpha(alpha)), (0.45f, c.WithAlpha(alpha * 0.45f)), (1f, c.WithAlpha(0f))));

    /// <summary>A round eye with its pupil turned left (towards the hero) and a catch-light.</summary>
    public static void Eye(SpriteDefinition s, float cx, float cy, float r, Color? iris = null, float look = 0.3f,
        Color? edge = null)
    {
        s.Circle(cx, cy, r, Color.white, edge ?? Palette.Ink, MathF.Max(1.5f, r * 0.22f));
        float pr = r * 0.55f;
        float px = cx - r * look;
        if (iris is { } c) s.Circle(px, cy + r * 0.05f, pr, c);
        s.Circle(px, cy + r * 0.05f, iris == null ? pr : pr * 0.55f, Palette.Ink);
        s.Circle(px - pr * 0.35f, cy - pr * 0.4f, pr * 0.32f, Color.white);
    }

    /// <summary>An angry brow over an eye: a thick dark wedge sloping down towards the front.</summary>
    public static void Brow(SpriteDefinition s, float x1, float y1, float x2, float y2, float width, Color c) =>
        s.Line(x1, y1, x2, y2, width, c);

    /// <summary>A chunky limb: the dark pen first, the colour on top, so joints merge into one outlined shape.</summary>
    public static void Limb(SpriteDefinition s, Vector2[] points, float width, Color fill, Color? edge = null,
        float pen = Pen)
    {
        s.Polyline(points, width + 2 * pen, edge ?? Edge(fill));
        s.Polyline(points, width, fill);
    }

    public static void Limb(SpriteDefinition s, float x1, float y1, float x2, float y2, float width, Color fill,
        Color? edge = null) => Limb(s, [new(x1, y1), new(x2, y2)], width, fill, edge);

    public static Vector2[] Pts(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    /// <summary>A row of little triangles, teeth or spikes, between two x along a line (pointing down when dy > 0).</summary>
    public static void Teeth(SpriteDefinition s, float x0, float x1, float y, int count, float dy, Color fill,
        Color? edge = null)
    {
        float w = (x1 - x0) / count;
        for (int i = 0; i < count; i++)
        {
            float a = x0 + i * w;
            s.Polygon([a, y, a + w, y, a + w / 2, y + dy], fill, edge ?? Edge(fill), 1.5f);
        }
    }

    /// <summary>A bow string from tip to tip, pulled back into a V when a nock point is given.</summary>
    public static void BowString(SpriteDefinition s, float x, float top, float bottom, float width, Vector2? nock = null)
    {
        var colour = Hex("#F7F1E0");
        if (nock is { } n) s.Polyline([new(x, top), n, new(x, bottom)], width, colour);
        else s.Line(x, top, x, bottom, width, colour);
    }

    /// <summary>A small four-pointed sparkle.</summary>
    public static void Sparkle(SpriteDefinition s, float cx, float cy, float r, Color c)
    {
        s.Star(cx, cy, 4, r, r * 0.28f, c);
        s.Circle(cx, cy, r * 0.25f, Color.white);
    }
}
