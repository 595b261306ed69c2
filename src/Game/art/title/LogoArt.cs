/*
 * Draws three separate sprites for the studio screen: backdrop, round emblem and ribbon. Sprites
 * yields them one by one, and each is painted back to front, so the order of the calls decides
 * what covers what. The emblem's landscape comes from height curves such as Mountains, which
 * InCircle turns into polygons that stay within the badge.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;

namespace Pathbreaker.Game.Art;

/// <summary>The studio screen: a dusk backdrop with a glow, and the badge of an arrow breaking a rock on a road.</summary>
public static class LogoArt
{
    public const string Backdrop = "Logo_Backdrop";
    public const string Emblem = "Logo_Emblem";
    public const string Ribbon = "Logo_Ribbon";

    private static readonly Color Outline = Color.FromHex("#3A2418");

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return MakeBackdrop();
        yield return MakeEmblem();
        yield return MakeRibbon();
    }

    private static SpriteDefinition MakeBackdrop()
    {
        var s = new SpriteDefinition(Backdrop, 1280, 720);
        s.Rect(0, 0, 1280, 720, Paint.Linear(90, (0f, Color.FromHex("#2B2140")), (1f, Color.FromHex("#5A3563"))));
        // Soft rays from behind the badge.
        for (int i = 0; i < 12; i++)
        {
            // Rays are 12 degrees wide with 18 between them, and the last spans 330 to 342, so
            // none overlap. The radius of 900 passes the farthest corner, about 750 away, so no
            // ray ends inside the picture.
            float a0 = i * 30f, a1 = a0 + 12f;
            s.Pie(640, 330, 900, a0, a1, Paint.Radial(640, 330, 900,
                (0f, Palette.Gold.WithAlpha(0.16f)), (1f, Palette.Gold.WithAlpha(0f))));
        }
        s.Circle(640, 330, 360, Paint.Radial(640, 330, 360,
            (0f, Palette.Gold.WithAlpha(0.45f)), (0.55f, Palette.Gold.WithAlpha(0.12f)), (1f, Palette.Gold.WithAlpha(0f))));
        // Sparkles.
        var sparkle = Color.FromHex("#FFF1C2");
        float[] sx = { 180, 1090, 260, 1010, 120, 1170, 420, 860 };
        float[] sy = { 140, 120, 560, 600, 380, 330, 80, 90 };
        // The two arrays pair by index and must keep equal lengths. The outer radius cycles
        // through 9, 12 and 15, as % and * run left to right.
        for (int i = 0; i < sx.Length; i++) s.Star(sx[i], sy[i], 4, 9 + i % 3 * 3, 3, sparkle.WithAlpha(0.75f));
        return s;
    }

    private static SpriteDefinition MakeEmblem()
    {
        var s = new SpriteDefinition(Emblem, 440, 440);
        const float c = 220;
        // Drop shadow, gold rim, then the little landscape inside.
        s.Ellipse(c, 420, 150, 16, Paint.Radial(c, 420, 150, (0f, Color.black.WithAlpha(0.45f)), (1f, Color.black.WithAlpha(0f))));
        s.Circle(c, 205, 196, Paint.Linear(Color.FromHex("#FFE27A"), Color.FromHex("#E0A21F")), Outline, 6);
        // The landscape below is cut to radius 166, just short of this 168, so that it doesn't
        // paint over the whole edge line.
        s.Circle(c, 205, 168, Paint.Linear(Palette.SkyTop, Palette.SkyBottom), Palette.Darker(Palette.Gold, 0.5f), 4);
        // Far mountains with a snowy peak, then the hills, each cut to the inner circle.
        s.Polygon(InCircle(c, 205, 166, x => Mountains(x)), Palette.Mountains);
        // The tip at (230, 140) repeats the middle peak in Mountains; move both together.
        s.Path(p => p.MoveTo(196, 162).LineTo(230, 140).LineTo(254, 166).LineTo(238, 160).LineTo(224, 172)
            .LineTo(210, 160).Close(), Color.FromHex("#F4FAFF"));
        s.Polygon(InCircle(c, 205, 166, x => 262 + 22 * MathF.Sin((x - 40) / 70f)), Palette.Hills);
        s.Polygon(InCircle(c, 205, 166, x => 300 + 14 * MathF.Sin((x + 30) / 45f)), Palette.Darker(Palette.Hills, 0.15f));
        // The road winding up to the horizon.
        s.Path(p => p.MoveTo(176, 360).CubicTo(180, 330, 300, 320, 236, 272).LineTo(246, 268)
            .CubicTo(320, 318, 262, 340, 268, 360).Close(), Color.FromHex("#E8C07A"), Palette.Darker(Palette.Ground, 0.2f), 3);
        // The rock, cracked, and the arrow breaking through it.
        s.Polygon(new[] { 250f, 300, 268, 246, 312, 232, 352, 258, 360, 302, 318, 318, 272, 316 },
            Paint.Linear(Color.FromHex("#A7A3B8"), Color.FromHex("#6C6880")), Outline, 4);
        s.Polyline(new[] { new Vector2(300, 238), new Vector2(294, 262), new Vector2(310, 276), new Vector2(300, 300) }, 3, Outline);
        s.Polyline(new[] { new Vector2(340, 262), new Vector2(322, 276), new Vector2(332, 292) }, 3, Outline);
        // Painted after the rock so the head covers part of it and its cracks. The tip at x 318
        // lies inside the rock, which spans 250 to 360.
        s.Polygon(new[] { 92f, 236, 240, 236, 240, 206, 318, 262, 240, 318, 240, 288, 92, 288, 114, 262 },
            Paint.Linear(Color.FromHex("#FF6A5C"), Palette.Hp), Outline, 5);
        s.Polygon(new[] { 110f, 244, 236, 244, 236, 252, 118, 252 }, Color.white.WithAlpha(0.45f));
        // Rock shards flying off.
        s.Polygon(new[] { 360f, 220, 378, 210, 372, 232 }, Color.FromHex("#8D89A0"), Outline, 3);
        s.Polygon(new[] { 372f, 300, 396, 296, 384, 318 }, Color.FromHex("#8D89A0"), Outline, 3);
        s.Polygon(new[] { 340f, 196, 352, 184, 356, 202 }, Color.FromHex("#8D89A0"), Outline, 3);
        return s;
    }

    // A zig-zag ridge: peaks at 120, 230 and 345 across the badge.
    private static float Mountains(float x)
    {
        // Straight lines join these points, and the first px not below x picks the segment, so px
        // must rise. At x = 175 the height is 212 - 72 * 10 / 65, about 201. The emblem samples 54
        // to 386, within the table's ends.
        float[] px = { 40, 120, 165, 230, 300, 345, 400 };
        float[] py = { 250, 175, 212, 140, 215, 182, 250 };
        for (int i = 1; i < px.Length; i++)
            if (x <= px[i]) return py[i - 1] + (py[i] - py[i - 1]) * (x - px[i - 1]) / (px[i] - px[i - 1]);
        return py[^1];
    }

    /// <summary>The region below the curve y = top(x) (y down) and inside a circle, as one polygon.</summary>
    private static Vector2[] InCircle(float cx, float cy, float r, Func<float, float> top)
    {
        const int n = 96;
        // The curve fills the first half left to right and the arc fills the second half from the
        // end backwards, so the outline runs round once without crossing itself. With n = 96, the
        // last column takes indices 96 and 97.
        var points = new Vector2[2 * (n + 1)];
        for (int i = 0; i <= n; i++)
        {
            float x = cx - r + 2 * r * i / n;
            // Max keeps a rounding error at the circle's sides from giving a negative root, which
            // would be NaN.
            float half = MathF.Sqrt(MathF.Max(0, r * r - (x - cx) * (x - cx)));
            float bottom = cy + half;
            // A curve above the circle follows its upper arc, and one below it collapses onto the
            // lower arc with no height. At x = 220 the limits are 39 and 371.
            points[i] = new Vector2(x, Math.Clamp(top(x), cy - half, bottom));
            points[2 * n + 1 - i] = new Vector2(x, bottom);
        }
        return points;
    }

    private static SpriteDefinition MakeRibbon()
    {
        var s = new SpriteDefinition(Ribbon, 640, 120);
        var red = Color.FromHex("#D8353F");
        var dark = Color.FromHex("#8E1C2A");
        // The tails come first so the band, from x 60 to 580, hides their inner ends at 90 and
        // 550. The right tail mirrors the left as 640 - x, so change both alike.
        s.Polygon(new[] { 0f, 36, 90, 36, 90, 110, 0, 110, 30, 73 }, dark, Outline, 4);
        s.Polygon(new[] { 640f, 36, 550, 36, 550, 110, 640, 110, 610, 73 }, dark, Outline, 4);
        s.RoundRect(60, 14, 520, 82, 14, Paint.Linear(Color.FromHex("#F25560"), red), Outline, 5);
        s.RoundRect(74, 22, 492, 14, 7, Color.white.WithAlpha(0.25f));
        return s;
    }
}
