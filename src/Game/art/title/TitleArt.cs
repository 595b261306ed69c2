using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The title screen: dawn over the three lands (the sunny fields, the haunted city and the smoking volcano) seen from
/// a cliff where the hero stands with a raised sword, and one name plate per language.
/// The top third stays open sky for the plate, the valley floor stays dark and calm for the start button.
/// </summary>
public static partial class TitleArt
{
    public const string Backdrop = "Title_Backdrop";

    private const float W = 1280, H = 720, Horizon = 520;
    private static readonly Color Dusk = Hex("#2A1C2E");
    private static readonly Color Rim = Hex("#FFB06A");

    /// <summary>The plate of a language, named as the title screen asks for it: "Title_" and the language.</summary>
    public static string Plate(LANGAUGE language) => "Title_" + language;

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return MakeBackdrop();
        foreach (var plate in Plates()) yield return plate;
    }

    private static SpriteDefinition MakeBackdrop()
    {
        var s = new SpriteDefinition(Backdrop, W, H);
        Sky(s);
        Lands(s);
        Valley(s);
        Cliff(s);
        Hero(s, 300, 474);
        Foliage(s);
        // A gentle vignette draws the eye to the middle.
        s.Rect(0, 0, W, H, Paint.Radial(640, 330, 900, (0.55f, Color.black.WithAlpha(0f)), (1f, Color.black.WithAlpha(0.45f))));
        return s;
    }

    private static void Sky(SpriteDefinition s)
    {
        s.Rect(0, 0, W, H, Paint.Linear(90, (0f, Hex("#1C2558")), (0.35f, Hex("#5B3F86")), (0.62f, Hex("#E0787A")),
            (0.74f, Hex("#FFB36B")), (1f, Hex("#FFD79A"))));
        var rnd = new Hash(11);
        for (int i = 0; i < 60; i++)
        {
            float x = rnd.Next(0, W), y = rnd.Next(0, 230), r = rnd.Next(0.8f, 2.2f);
            s.Circle(x, y, r, Color.white.WithAlpha(rnd.Next(0.3f, 0.85f) * (1 - y / 260)));
        }
        // The sun rising behind the lands, with its halo and soft rays.
        for (int i = 0; i < 9; i++)
        {
            float a0 = 190 + i * 19, a1 = a0 + 7;
            s.Pie(880, Horizon, 900, a0, a1, Paint.Radial(880, Horizon, 900, (0f, Hex("#FFE7B0").WithAlpha(0.22f)), (1f, Hex("#FFE7B0").WithAlpha(0f))));
        }
        Glow(s, 880, Horizon, 520, Hex("#FFC27A"), 0.55f);
        Glow(s, 880, Horizon, 180, Hex("#FFF1C8"), 0.9f);
        s.Circle(880, Horizon - 6, 62, Paint.Linear(Hex("#FFFBEA"), Hex("#FFD98C")));
        // Long clouds lit from below.
        Streak(s, 200, 300, 260, 0.5f);
        Streak(s, 1060, 250, 300, 0.45f);
        Streak(s, 560, 360, 220, 0.55f);
        Streak(s, 1180, 395, 180, 0.5f);
    }

    private static void Streak(SpriteDefinition s, float x, float y, float half, float alpha)
    {
        s.RoundRect(x - half, y, half * 2, 16, 8, Hex("#7D5A95").WithAlpha(alpha));
        s.RoundRect(x - half * 0.7f, y - 12, half * 1.2f, 18, 9, Hex("#9A6FA6").WithAlpha(alpha));
        s.RoundRect(x - half + 20, y + 12, half * 1.6f, 5, 2.5f, Hex("#FFB98A").WithAlpha(alpha + 0.2f));
    }

    /// <summary>The three lands on the horizon, left to right in the order a player opens them.</summary>
    private static void Lands(SpriteDefinition s)
    {
        var haze = Hex("#F6A77E");
        // Sunny fields: soft green hills with round trees.
        s.Polygon(Hills(380, 760, Horizon - 30, 22, 0.018f), Color.Lerp(Palette.Hills, haze, 0.35f));
        s.Polygon(Hills(330, 720, Horizon - 6, 16, 0.03f), Color.Lerp(Palette.Hills, haze, 0.15f));
        for (int i = 0; i < 8; i++)
        {
            float x = 400 + i * 38, y = Horizon - 16 - (i % 3) * 5;
            var crown = Color.Lerp(Palette.Darker(Palette.Hills, 0.15f), haze, 0.25f);
            s.Rect(x - 1.5f, y, 3, 10, Color.Lerp(Palette.Ground, haze, 0.4f));
            s.Circle(x, y - 2, 9, crown).Circle(x - 3, y - 5, 4, Color.Lerp(Palette.Lighter(Palette.Hills, 0.3f), haze, 0.25f));
        }
        // The haunted city: towers with lit windows under a purple mist.
        var block = Color.Lerp(Palette.BuildingLight, haze, 0.25f);
        float[] tx = { 690, 716, 748, 770, 806, 836, 870 };
        float[] th = { 70, 112, 84, 140, 96, 124, 74 };
        for (int i = 0; i < tx.Length; i++)
        {
            float w = 26 + i % 2 * 8;
            s.Rect(tx[i], Horizon - th[i], w, th[i] + 10, block);
            if (i == 3) s.Polygon(new[] { tx[i], Horizon - th[i], tx[i] + w / 2, Horizon - th[i] - 26, tx[i] + w, Horizon - th[i] }, block);
            for (float wy = Horizon - th[i] + 12; wy < Horizon - 8; wy += 16)
            for (float wx = tx[i] + 5; wx < tx[i] + w - 6; wx += 9)
                if (((int)(wx * 7 + wy * 3) & 3) != 0) s.Rect(wx, wy, 4, 6, Palette.Window.WithAlpha(0.85f));
        }
        s.Rect(660, Horizon - 40, 250, 50, Paint.Linear(Palette.Mist.WithAlpha(0f), Palette.Mist.WithAlpha(0.55f)));
        // The volcano with its lava and smoke.
        var cone = Color.Lerp(Palette.Volcano, haze, 0.2f);
        s.Path(p => p.MoveTo(900, Horizon + 8).LineTo(1040, Horizon - 150).LineTo(1086, Horizon - 154)
            .LineTo(1250, Horizon + 8).Close(), Paint.Linear(cone, Palette.Darker(cone, 0.2f)));
        Glow(s, 1063, Horizon - 156, 60, Palette.Lava, 0.8f);
        s.Polyline(Pts(1050, Horizon - 150, 1036, Horizon - 110, 1046, Horizon - 70, 1030, Horizon - 20), 5, Palette.Lava);
        s.Polyline(Pts(1076, Horizon - 152, 1092, Horizon - 100, 1084, Horizon - 50), 4, Palette.Lava.WithAlpha(0.85f));
        foreach (var (x, y, r) in new[] { (1066f, 336f, 26f), (1080, 304, 34), (1064, 266, 42), (1098, 226, 50), (1130, 184, 56) })
            s.Circle(x, y, r, Paint.Radial(x, y, r, (0f, Hex("#7A6070").WithAlpha(0.6f)), (0.7f, Hex("#7A6070").WithAlpha(0.35f)), (1f, Hex("#7A6070").WithAlpha(0f))));
        // The haze that sets the lands back.
        s.Rect(0, Horizon - 60, W, 90, Paint.Linear(haze.WithAlpha(0f), haze.WithAlpha(0.35f)));
    }

    /// <summary>The valley below the cliff: dark slopes and the bright path winding up to the lands.</summary>
    private static void Valley(SpriteDefinition s)
    {
        s.Rect(0, Horizon, W, H - Horizon, Paint.Linear(Hex("#5C4A6E"), Hex("#231A2C")));
        s.Polygon(Hills(0, W, Horizon + 40, 18, 0.012f), Hex("#4A3A5C"));
        s.Polygon(Hills(0, W, Horizon + 90, 24, 0.009f), Hex("#3A2D48"));
        s.Polygon(Hills(0, W, Horizon + 150, 20, 0.014f), Hex("#2C2238"));
        // The path: wide at the foot of the screen, a thread at the horizon; sunlit.
        s.Path(p => p.MoveTo(560, H).CubicTo(600, 650, 760, 640, 720, 600).CubicTo(690, 575, 830, 560, 860, Horizon + 6)
            .LineTo(872, Horizon + 6).CubicTo(860, 560, 730, 580, 760, 604).CubicTo(800, 645, 680, 660, 720, H).Close(),
            Paint.Linear(Hex("#FFD28A").WithAlpha(0.9f), Hex("#C98A5A").WithAlpha(0.7f)));
    }

    /// <summary>The cliff on the left with its sunlit top edge and grass.</summary>
    private static void Cliff(SpriteDefinition s)
    {
        float[] rock = { 0, 452, 110, 446, 200, 462, 300, 470, 410, 466, 452, 486, 470, 540, 500, 600, 540, 660, 560, H, 0, H };
        s.Polygon(rock, Paint.Linear(Hex("#3B2E44"), Hex("#1B1420")), Hex("#140E18"), 3);
        s.Polygon(new[] { 300f, 470, 410, 466, 452, 486, 470, 540, 440, 520, 420, 490 }, Hex("#54405E"));
        s.Polygon(new[] { 470f, 540, 500, 600, 540, 660, 516, 640, 486, 590 }, Hex("#4A3854"));
        s.Polyline(Pts(0, 452, 110, 446, 200, 462, 300, 470, 410, 466, 452, 486), 4, Rim);
        for (int i = 0; i < 22; i++)
        {
            float x = 10 + i * 20, y = CliffTop(x);
            s.Polygon(new[] { x - 6, y + 2, x - 2, y - 12, x + 1, y, x + 5, y - 9, x + 8, y + 2 }, Hex("#3E5A3A"));
        }
        // Cracks in the face.
        s.Polyline(Pts(120, 520, 150, 560, 140, 610, 170, 680), 2.5f, Hex("#140E18").WithAlpha(0.7f));
        s.Polyline(Pts(330, 510, 300, 570, 320, 640), 2.5f, Hex("#140E18").WithAlpha(0.7f));
    }

    private static float CliffTop(float x)
    {
        float[] px = { 0, 110, 200, 300, 410, 452 };
        float[] py = { 452, 446, 462, 470, 466, 486 };
        for (int i = 1; i < px.Length; i++)
            if (x <= px[i]) return py[i - 1] + (py[i] - py[i - 1]) * (x - px[i - 1]) / (px[i] - px[i - 1]);
        return py[^1];
    }

    /// <summary>The hero against the dawn: a dark figure with a warm rim, cape in the wind, sword raised to the lands.</summary>
    private static void Hero(SpriteDefinition s, float x, float feet)
    {
        Shadow(s, x, feet + 2, 46, 6, 0.5f);
        // Cape streaming back to the left.
        s.Path(p => p.MoveTo(x - 4, feet - 96).CubicTo(x - 40, feet - 90, x - 70, feet - 60, x - 96, feet - 40)
            .CubicTo(x - 80, feet - 36, x - 88, feet - 22, x - 100, feet - 14).CubicTo(x - 60, feet - 20, x - 30, feet - 40, x - 10, feet - 58)
            .Close(), Hex("#7A1E2E"), Dusk, 3);
        // Legs apart, planted.
        s.Polygon(new[] { x - 14, feet - 44, x - 4, feet - 44, x - 22, feet, x - 34, feet }, Dusk);
        s.Polygon(new[] { x + 2, feet - 44, x + 12, feet - 44, x + 26, feet, x + 14, feet }, Dusk);
        // Body and belt.
        s.RoundRect(x - 20, feet - 100, 38, 60, 12, Dusk);
        s.Rect(x - 20, feet - 56, 38, 6, Hex("#5A3A2A"));
        // Head with wind-blown hair.
        s.Circle(x, feet - 118, 20, Dusk);
        s.Path(p => p.MoveTo(x - 18, feet - 126).CubicTo(x - 30, feet - 134, x - 40, feet - 128, x - 46, feet - 120)
            .CubicTo(x - 34, feet - 118, x - 26, feet - 112, x - 16, feet - 112).Close(), Dusk);
        // Arm raised, the sword pointing out over the three lands.
        s.Polyline(Pts(x + 12, feet - 92, x + 34, feet - 112, x + 50, feet - 124), 11, Dusk);
        s.Polygon(new[] { x + 50, feet - 132, x + 56, feet - 120, x + 150, feet - 166, x + 148, feet - 176 }, Hex("#E9EEF5"), Hex("#3A3F52"), 2);
        s.Polyline(Pts(x + 44, feet - 136, x + 60, feet - 112), 6, Hex("#C9962E"));
        s.Star(x + 150, feet - 172, 4, 22, 4, Color.white.WithAlpha(0.95f));
        Glow(s, x + 150, feet - 172, 30, Hex("#FFF1C8"), 0.7f);
        // The warm rim of the dawn on the side that faces it.
        s.Polyline(Pts(x + 18, feet - 98, x + 18, feet - 46), 2.5f, Rim);
        s.Polyline(Pts(x + 12, feet - 44, x + 26, feet), 2.5f, Rim);
        s.Arc(x, feet - 118, 20, -80, 60, 2.5f, Rim);
    }

    private static void Foliage(SpriteDefinition s)
    {
        var leaf = Hex("#1A2A22");
        for (int i = 0; i < 7; i++)
        {
            float bx = 1120 + i * 30, len = 120 + i % 3 * 30;
            float a = -150 + i * 14;
            s.Rotated(a, bx, H, d => d.Ellipse(bx + len * 0.5f, H, len * 0.5f, 13, leaf));
        }
        s.Rect(0, H - 24, W, 24, Paint.Linear(Color.black.WithAlpha(0f), Color.black.WithAlpha(0.35f)));
    }

    /// <summary>A soft hill line from x0 to x1 around baseY, closed down to the foot of the screen.</summary>
    private static Vector2[] Hills(float x0, float x1, float baseY, float amplitude, float frequency)
    {
        const int n = 48;
        var points = new Vector2[n + 3];
        for (int i = 0; i <= n; i++)
        {
            float x = x0 + (x1 - x0) * i / n;
            float y = baseY - amplitude * (0.6f + 0.4f * MathF.Sin(x * frequency * 6.283f)) * MathF.Sin(MathF.PI * i / n);
            points[i] = new Vector2(x, y);
        }
        points[n + 1] = new Vector2(x1, H);
        points[n + 2] = new Vector2(x0, H);
        return points;
    }
}
