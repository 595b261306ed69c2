using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>Drawing habits of the hero sheets: one warm ink, top-lit fills, glints and soft glows.</summary>
internal static class HeroKit
{
    public const float Pen = 3f;
    public static readonly Color Ink = Color.FromHex("#3A2418");
    public static readonly Color Skin = Color.FromHex("#FFD7B0");
    public static readonly Color Blush = Color.FromHex("#FF8A80");
    public static readonly Color Steel = Color.FromHex("#C9D3DE");
    public static readonly Color Wood = Color.FromHex("#A8703A");
    public static readonly Color Leather = Color.FromHex("#7A4B2A");
    public static readonly Color GoldTrim = Color.FromHex("#FFCF3F");

    public static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>Top-lit fill: lighter above, a little darker below.</summary>
    public static Paint Lit(Color c, float light = 0.3f, float dark = 0.12f) =>
        Paint.Linear(Palette.Lighter(c, light), Palette.Darker(c, dark));

    /// <summary>Side-lit fill for round things lit from the front-top (the hero faces the light).</summary>
    public static Paint Round(Color c) => Paint.Linear(-60f, (0f, Palette.Darker(c, 0.18f)), (1f, Palette.Lighter(c, 0.3f)));

    public static Color Shade(Color c, float amount = 0.2f) => Palette.Darker(c, amount);
    public static Color Light(Color c, float amount = 0.35f) => Palette.Lighter(c, amount);

    public static void Glint(SpriteDefinition s, float cx, float cy, float rx, float ry, float alpha = 0.75f) =>
        s.Ellipse(cx, cy, rx, ry, Paint.Radial((0f, Color.white.WithAlpha(alpha)), (1f, Color.white.WithAlpha(0f))));

    /// <summary>A round soft glow that fades out at its rim.</summary>
    public static void Glow(SpriteDefinition s, float cx, float cy, float r, Color c, float alpha = 0.8f) =>
        s.Circle(cx, cy, r, Paint.Radial((0f, c.WithAlpha(alpha)), (0.45f, c.WithAlpha(alpha * 0.45f)), (1f, c.WithAlpha(0f))));

    /// <summary>A thick outlined line: the ink first, the colour on top, so joined strokes read as one shape.</summary>
    public static void Stroke(SpriteDefinition s, float width, Color fill, params float[] xy)
    {
        var points = Pts(xy);
        s.Polyline(points, width + 2 * Pen, Ink);
        s.Polyline(points, width, fill);
    }

    public static Vector2[] Pts(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    /// <summary>A four-pointed sparkle.</summary>
    public static void Sparkle(SpriteDefinition s, float cx, float cy, float r, Color c) =>
        s.Star(cx, cy, 4, r, r * 0.3f, c);
}
