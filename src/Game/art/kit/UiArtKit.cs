using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;

namespace Pathbreaker.Game.Art;

/// <summary>Little drawing habits shared by the interface, the icons and the backdrops, so every piece looks made by one hand.</summary>
internal static class UiArtKit
{
    public const float Pen = 3f;

    /// <summary>The outline colour for a fill: the same hue, much darker.</summary>
    public static Color Edge(Color fill) => Palette.Darker(fill, 0.6f);

    public static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>A soft round shadow that fades out at its rim.</summary>
    public static void Shadow(SpriteDefinition s, float cx, float cy, float rx, float ry, float alpha = 0.3f) =>
        s.Ellipse(cx, cy, rx, ry, Paint.Radial((0f, Color.black.WithAlpha(alpha)), (1f, Color.black.WithAlpha(0f))));

    /// <summary>A round light fading out to nothing: a sun's halo, a lamp's glow.</summary>
    public static void Glow(SpriteDefinition s, float x, float y, float r, Color c, float alpha) =>
        s.Circle(x, y, r, Paint.Radial(x, y, r, (0f, c.WithAlpha(alpha)), (1f, c.WithAlpha(0f))));

    /// <summary>A glossy spot on a rounded surface, brightest at its centre.</summary>
    public static void Glint(SpriteDefinition s, float cx, float cy, float rx, float ry, float alpha = 0.8f) =>
        s.Ellipse(cx, cy, rx, ry, Paint.Radial((0f, Color.white.WithAlpha(alpha)), (1f, Color.white.WithAlpha(0f))));

    /// <summary>Top-lit fill: lighter above, the base colour below.</summary>
    public static Paint Lit(Color c, float light = 0.3f) => Paint.Linear(Palette.Lighter(c, light), c);

    /// <summary>
    /// A thick outlined stroke (a tick, a cross, a shackle): the dark pen first, the colour on top, so crossing
    /// strokes merge into one outlined glyph.
    /// </summary>
    public static void Stroke(SpriteDefinition s, Vector2[] points, float width, Color fill, Color edge,
        float pen = Pen)
    {
        s.Polyline(points, width + 2 * pen, edge);
        s.Polyline(points, width, fill);
    }

    public static Vector2[] Pts(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    /// <summary>A chunky heart filling the box (x, y, w, h).</summary>
    public static void Heart(SpriteDefinition s, float x, float y, float w, float h, Paint fill, Color edge,
        float pen = Pen)
    {
        float cx = x + w / 2;
        s.Path(p => p.MoveTo(cx, y + h)
            .CubicTo(x + w * 0.30f, y + h * 0.78f, x, y + h * 0.55f, x, y + h * 0.30f)
            .CubicTo(x, y + h * 0.08f, x + w * 0.16f, y, x + w * 0.28f, y)
            .CubicTo(x + w * 0.40f, y, cx - w * 0.04f, y + h * 0.08f, cx, y + h * 0.22f)
            .CubicTo(cx + w * 0.04f, y + h * 0.08f, x + w * 0.60f, y, x + w * 0.72f, y)
            .CubicTo(x + w * 0.84f, y, x + w, y + h * 0.08f, x + w, y + h * 0.30f)
            .CubicTo(x + w, y + h * 0.55f, x + w * 0.70f, y + h * 0.78f, cx, y + h)
            .Close(), fill, edge, pen);
        Glint(s, x + w * 0.27f, y + h * 0.25f, w * 0.13f, h * 0.11f, 0.85f);
    }

    /// <summary>A gold coin seen from the front: rim, face, a raised star and a shine.</summary>
    public static void Coin(SpriteDefinition s, float cx, float cy, float r)
    {
        var gold = Palette.Gold;
        var edge = Hex("#8A5A12");
        s.Circle(cx, cy + r * 0.12f, r, Palette.Darker(gold, 0.3f), edge, Pen);
        s.Circle(cx, cy, r, Paint.Linear(Hex("#FFEC9A"), Hex("#F2B21F")), edge, Pen);
        s.Circle(cx, cy, r * 0.68f, Paint.Linear(Hex("#F2B21F"), Hex("#FFE07A")), Palette.Darker(gold, 0.35f), 2);
        s.Star(cx, cy + r * 0.04f, 5, r * 0.42f, r * 0.19f, Hex("#FFF3C2"), Palette.Darker(gold, 0.35f), 1.5f);
        Glint(s, cx - r * 0.42f, cy - r * 0.45f, r * 0.26f, r * 0.18f, 0.9f);
    }

    /// <summary>A purple cut gem in the box (x, y, w, h), table facet on top.</summary>
    public static void Gem(SpriteDefinition s, float x, float y, float w, float h)
    {
        var gem = Palette.Gem;
        var edge = Palette.Darker(gem, 0.62f);
        float top = y + h * 0.34f;
        float[] outline = { x + w * 0.25f, y, x + w * 0.75f, y, x + w, top, x + w / 2, y + h, x, top };
        s.Polygon(outline, Paint.Linear(Palette.Lighter(gem, 0.25f), Palette.Darker(gem, 0.2f)), edge, Pen);
        // Facets: a bright table, darker flanks, a light left pavilion.
        s.Polygon(new[] { x + w * 0.32f, y + 2, x + w * 0.68f, y + 2, x + w * 0.78f, top, x + w * 0.22f, top },
            Palette.Lighter(gem, 0.45f));
        s.Polygon(new[] { x + 3, top, x + w * 0.22f, top, x + w / 2, y + h - 4 }, Palette.Lighter(gem, 0.2f));
        s.Polygon(new[] { x + w - 3, top, x + w * 0.78f, top, x + w / 2, y + h - 4 }, Palette.Darker(gem, 0.25f));
        s.Polyline(Pts(x + 2, top, x + w - 2, top), 1.5f, edge.WithAlpha(0.6f));
        s.Star(x + w * 0.36f, y + h * 0.18f, 4, w * 0.12f, w * 0.035f, Color.white.WithAlpha(0.95f));
        s.Polygon(outline, null, edge, Pen);
    }

    /// <summary>A round red "video" badge with a white play triangle.</summary>
    public static void PlayBadge(SpriteDefinition s, float cx, float cy, float r)
    {
        var red = Hex("#F0444E");
        s.Circle(cx, cy + r * 0.1f, r, Palette.Darker(red, 0.35f), Edge(red), Pen);
        s.Circle(cx, cy, r, Lit(red, 0.3f), Edge(red), Pen);
        float t = r * 0.5f;
        s.Path(p => p.MoveTo(cx - t * 0.7f, cy - t).LineTo(cx + t * 1.05f, cy).LineTo(cx - t * 0.7f, cy + t).Close(),
            Color.white, Edge(red), 2f);
        Glint(s, cx - r * 0.4f, cy - r * 0.45f, r * 0.3f, r * 0.2f, 0.7f);
    }

    /// <summary>A treasure box of brown wood with gold bands and a lock plate, filling about (x, y, w, h).</summary>
    public static void Chest(SpriteDefinition s, float x, float y, float w, float h)
    {
        var wood = Hex("#A8642E");
        var edge = Hex("#4A2A12");
        var band = Palette.Gold;
        float lidBottom = y + h * 0.42f;
        // Body, then the domed lid over it.
        s.RoundRect(x, lidBottom - 2, w, y + h - lidBottom + 2, 4, Paint.Linear(wood, Palette.Darker(wood, 0.2f)), edge, Pen);
        s.Path(p => p.MoveTo(x, lidBottom).LineTo(x, y + h * 0.2f).CubicTo(x, y, x + w, y, x + w, y + h * 0.2f)
            .LineTo(x + w, lidBottom).Close(), Paint.Linear(Palette.Lighter(wood, 0.2f), wood), edge, Pen);
        s.Polyline(Pts(x + 4, y + h * 0.12f, x + w - 4, y + h * 0.12f), 2, Palette.Lighter(wood, 0.45f));
        // Gold bands down both sides and along the seam.
        foreach (float bx in new[] { x + w * 0.14f, x + w * 0.86f })
        {
            s.Rect(bx - w * 0.07f, y + h * 0.07f, w * 0.14f, h * 0.93f - 1.5f, Lit(band, 0.3f), Hex("#8A5A12"), 2f);
        }
        s.Rect(x + 1.5f, lidBottom - 3, w - 3, 6, Lit(band, 0.3f), Hex("#8A5A12"), 2f);
        // Lock plate with a keyhole.
        s.RoundRect(x + w / 2 - w * 0.12f, lidBottom - h * 0.12f, w * 0.24f, h * 0.28f, 3, Lit(band, 0.4f), Hex("#8A5A12"), 2f);
        s.Circle(x + w / 2, lidBottom + h * 0.01f, w * 0.035f, edge);
        s.Rect(x + w / 2 - w * 0.018f, lidBottom, w * 0.036f, h * 0.09f, edge);
        Glint(s, x + w * 0.3f, y + h * 0.12f, w * 0.12f, h * 0.05f, 0.6f);
    }

    /// <summary>A tiny fixed-seed generator, so the scatter of stones and stars never changes between runs.</summary>
    public sealed class Hash(uint seed)
    {
        private uint _state = seed * 2654435761u + 1;

        public float Next(float min, float max)
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return min + (max - min) * (_state % 100000) / 100000f;
        }
    }
}
