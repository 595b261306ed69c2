using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Game.Art.BackgroundArtKit;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The haunted night city: a still starry sky with the moon and its bats; a pale far skyline with spires and a clock
/// tower; drifting mist with little ghosts; and, on the ground tiles, a row of dark gabled houses with lit windows
/// over a cobbled street with warm street lamps.
/// </summary>
internal static class BackgroundArtGhost
{
    private const string Prefix = "Background_GHOST";
    private const float GroundTop = 340, SkylineBottom = 600, Street = 650;

    private static readonly Color Ink = Hex("#120E24");

    public static BackgroundLook Build(List<SpriteDefinition> sprites)
    {
        var k = MapScrollConstants.Ghost;
        var stars = Stars(sprites);
        var sky = new List<LayerSprite> { Sky(sprites, Prefix, (0f, Palette.NightTop), (1f, Palette.NightBottom)) };
        // The same field of stars twice, the right one mirrored.
        foreach (var star in stars) sky.Add(star with { X = -320 + star.X, Y = FieldY(180 + star.Y) });
        foreach (var star in stars) sky.Add(star with { X = 320 - star.X, Y = FieldY(170 + star.Y) });
        sky.Add(Still(sprites, Centred(Prefix + "_Moon", 300, 300, 300, 300, Moon), 960, 170, SkyOrder + 2));
        var ground = GroundTiles(sprites, Prefix, k, GroundTop, s => Ground(s, k.Length));
        var mountains = Strips(sprites, Prefix, k.MountainLimitX, k.MountainReStartPoint, SkylineBottom,
            (280, (s, w) => Skyline(s, w, 11, tower: false)),
            (150, (s, w) => Skyline(s, w, 12, tower: true)),
            (280, (s, w) => Skyline(s, w, 13, tower: false)),
            (280, (s, w) => Skyline(s, w, 14, tower: false)));
        string wide = Mist(sprites, 0, 190, 0.5f), thin = Mist(sprites, 1, 140, 0.38f), ghost = Ghost(sprites);
        var clouds = Clouds(k.CloudLimitX, k.CloudReStartPoint,
            [new(wide, -0.6f, 430), new(ghost, 0.1f, 300), new(thin, 0.55f, 250)],
            [new(thin, -0.3f, 380, 1.2f), new(wide, 0.5f, 470, 0.9f, true), new(ghost, -0.8f, 330, 0.7f, true)],
            [new(wide, -0.1f, 410, 1.1f), new(thin, 0.75f, 330, 0.8f, true), new(ghost, 0.5f, 270, 0.85f)]);
        return new BackgroundLook(sky, ground, mountains, clouds);
    }

    /// <summary>
    /// A field of stars about (0, 0), rows down: dots and a few four-pointed glints. Each is placed on its own, one dot
    /// and one glint sprite sized and faded per star, so the empty night between them costs no fill.
    /// </summary>
    private static List<LayerSprite> Stars(List<SpriteDefinition> sprites)
    {
        const float dotRadius = 2.4f;
        var dot = Centred(Prefix + "_Star", dotRadius, dotRadius, dotRadius, dotRadius, d => d.Circle(0, 0, dotRadius, Color.white));
        var glint = Centred(Prefix + "_Glint", 7, 7, 7, 7, d => d.Star(0, 0, 4, 7, 1.6f, Color.white));
        sprites.Add(dot);
        sprites.Add(glint);
        var stars = new List<LayerSprite>();
        var rnd = new Hash(3);
        for (int i = 0; i < 44; i++)
        {
            float x = rnd.Next(-326, 326), y = rnd.Next(-166, 166), r = rnd.Next(0.8f, 2.4f), alpha = rnd.Next(0.35f, 0.9f);
            stars.Add(new LayerSprite(dot.Name, x, y, SkyOrder + 1, r / dotRadius, Alpha: alpha));
        }
        foreach (var (x, y) in new[] { (-210f, -90f), (140f, 40f), (260f, -120f) })
            stars.Add(new LayerSprite(glint.Name, x, y, SkyOrder + 1, Alpha: 0.85f));
        return stars;
    }

    /// <summary>The moon with its halo and soft craters, and bats crossing it.</summary>
    private static void Moon(SpriteDefinition s)
    {
        Glow(s, 0, 0, 300, Palette.Moon, 0.35f);
        s.Circle(0, 0, 96, Paint.Linear(Palette.Moon, Palette.Darker(Palette.Moon, 0.08f)));
        foreach (var (cx, cy, r) in new[] { (-35f, -30f, 18f), (35, 35, 24), (40, -40, 10), (-25, 45, 9) })
            s.Circle(cx, cy, r, Palette.Darker(Palette.Moon, 0.1f));
        foreach (var (bx, by, bk) in new[] { (-60f, -50f, 1f), (60, -80, 0.7f), (100, 65, 0.8f), (-150, 110, 0.6f) })
            Bat(s, bx, by, bk);
    }

    private static void Bat(SpriteDefinition s, float x, float y, float k) =>
        s.Path(p => p.MoveTo(x, y).QuadTo(x - 12 * k, y - 14 * k, x - 30 * k, y - 8 * k).QuadTo(x - 22 * k, y - 2 * k, x - 20 * k, y + 4 * k)
            .QuadTo(x - 12 * k, y - 2 * k, x, y + 6 * k).QuadTo(x + 12 * k, y - 2 * k, x + 20 * k, y + 4 * k)
            .QuadTo(x + 22 * k, y - 2 * k, x + 30 * k, y - 8 * k).QuadTo(x + 12 * k, y - 14 * k, x, y).Close(), Ink);

    /// <summary>
    /// A stretch of the pale far skyline: a low block along the whole piece (so pieces join), towers and spires rising
    /// from it in between, one piece with the clock tower, and a mist band in front.
    /// </summary>
    private static void Skyline(SpriteDefinition s, float w, uint seed, bool tower)
    {
        var far = Palette.BuildingLight;
        var rnd = new Hash(seed);
        Across(s, w, 500, SkylineBottom - 500, far);
        float x = StripFlat;
        while (x < w - StripFlat - 60)
        {
            float bw = MathF.Min(rnd.Next(60, 120), w - StripFlat - x - 1), top = rnd.Next(340, 440);
            s.Rect(x, top, bw + 1, 500 - top + 1, far);
            if (rnd.Next(0, 1) < 0.35f) s.Polygon([x + bw * 0.2f, top, x + bw / 2, top - 50, x + bw * 0.8f, top], far);
            Windows(s, x, top, bw, 560, rnd, 0.45f);
            x += bw + rnd.Next(0, 30);
        }
        if (tower)
        {
            float cx = w * 0.45f;
            s.Rect(cx - 35, 230, 70, 280, far);
            s.Polygon([cx - 45, 232, cx, 170, cx + 45, 232], far);
            s.Circle(cx, 270, 22, Palette.Window.WithAlpha(0.85f), Palette.Darker(far, 0.3f), 4);
            s.Line(cx, 270, cx, 256, 3, Palette.Darker(far, 0.3f)).Line(cx, 270, cx + 11, 274, 3, Palette.Darker(far, 0.3f));
        }
        Across(s, w, 410, SkylineBottom - 410, Rows(410, SkylineBottom,
            (0f, Palette.Mist.WithAlpha(0f)), (0.45f, Palette.Mist.WithAlpha(0.3f)), (1f, Palette.Mist.WithAlpha(0.15f))));
    }

    private static void Windows(SpriteDefinition s, float x, float top, float w, float bottom, Hash rnd, float lit)
    {
        for (float wy = top + 20; wy < bottom - 20; wy += 34)
            for (float wx = x + 14; wx < x + w - 22; wx += 26)
                if (rnd.Next(0, 1) < lit * 0.5f)
                {
                    s.Rect(wx - 3, wy - 3, 20, 24, Palette.Window.WithAlpha(0.15f));
                    s.Rect(wx, wy, 14, 18, Palette.Window.WithAlpha(0.85f));
                    s.Rect(wx + 6, wy, 2, 18, Palette.Darker(Palette.Window, 0.5f));
                }
    }

    /// <summary>A long soft bank of mist.</summary>
    private static string Mist(List<SpriteDefinition> sprites, int index, float half, float alpha)
    {
        var s = Centred($"{Prefix}_Mist{index}", half + 40, 40, half + 40, 40, d =>
        {
            var fade = Paint.Radial((0f, Palette.Mist.WithAlpha(alpha)), (1f, Palette.Mist.WithAlpha(0f)));
            d.Ellipse(0, 0, half + 36, 32, fade);
            d.Ellipse(-half * 0.45f, -8, half * 0.5f, 26, fade);
            d.Ellipse(half * 0.4f, 6, half * 0.55f, 24, fade);
        });
        sprites.Add(s);
        return s.Name;
    }

    /// <summary>A faint little ghost drifting over the roofs.</summary>
    private static string Ghost(List<SpriteDefinition> sprites)
    {
        var s = Centred(Prefix + "_Wisp", 26, 26, 26, 30, d =>
        {
            var body = Palette.Mist.WithAlpha(0.55f);
            Glow(d, 0, 4, 26, Palette.Mist, 0.3f);
            d.Path(p => p.MoveTo(-18, 20).LineTo(-18, 0).Arc(0, 0, 18, 180, 360).LineTo(18, 20)
                .QuadTo(12, 14, 6, 22).QuadTo(0, 14, -6, 22).QuadTo(-12, 14, -18, 20).Close(), body);
            d.Ellipse(-6, -2, 3, 4.5f, Palette.NightTop.WithAlpha(0.7f));
            d.Ellipse(6, -2, 3, 4.5f, Palette.NightTop.WithAlpha(0.7f));
        });
        sprites.Add(s);
        return s.Name;
    }

    // ---- The ground tile: rows 340 to the bottom; the street's kerb at 650 ----

    private static void Ground(SpriteDefinition s, float l)
    {
        // The alleys between the houses, so no far layer shows down to the street.
        s.Rect(-8, 500, l + 16, Street - 500 + 10, Hex("#1E1838"));
        Houses(s, l, new Hash(5));
        s.Rect(-8, 540, l + 16, 120, Rows(540, 660,
            (0f, Palette.Mist.WithAlpha(0f)), (0.6f, Palette.Mist.WithAlpha(0.32f)), (1f, Palette.Mist.WithAlpha(0.12f))));
        var fade = Paint.Radial((0f, Palette.Mist.WithAlpha(0.3f)), (1f, Palette.Mist.WithAlpha(0f)));
        float puff = Fit(l, 190);
        for (int i = 0; i < (int)MathF.Round(l / puff); i++)
        {
            float x = 90 + i * puff, y = 612 + (i % 2 == 0 ? -8 : 10);
            Wrapped(s, l, x - 150, x + 150, d => d.Ellipse(x, y, 150, 26, fade));
        }
        StreetAndLamps(s, l);
    }

    /// <summary>Dark gabled houses side by side across the whole tile, their widths fitted to its length.</summary>
    private static void Houses(SpriteDefinition s, float l, Hash rnd)
    {
        var widths = new List<float>();
        float sum = 0;
        while (sum < l)
        {
            float w = rnd.Next(110, 190);
            widths.Add(w);
            sum += w;
        }
        float scale = l / sum, x = 0;
        foreach (float raw in widths)
        {
            float w = raw * scale, top = rnd.Next(430, 500);
            float peak = top - rnd.Next(30, 60), ridge = x + (w - 8) / 2 + rnd.Next(-10, 10);
            uint windows = (uint)(x * 7 + 1);
            float hx = x;
            Wrapped(s, l, x - 12, x + w + 4, d => House(d, hx, w, top, peak, ridge, windows));
            x += w;
        }
    }

    private static void House(SpriteDefinition s, float x, float w, float top, float peak, float ridge, uint windowSeed)
    {
        // Each copy of a house draws its windows alike: the scatter comes from a fresh generator of the same seed.
        var rnd = new Hash(windowSeed);
        s.Rect(x + (w - 8) * 0.7f, top - 40, 14, 40, Palette.Building);
        s.Rect(x, top, w - 8, Street - top + 2, Palette.Building);
        s.Polygon([x - 10, top + 2, ridge, peak, x + w + 2, top + 2], Palette.Building);
        // Moonlight catches the right-hand slopes, the side facing the moon.
        s.Line(ridge, peak, x + w + 2, top + 2, 3, Palette.Mist.WithAlpha(0.45f));
        Windows(s, x + 6, top + 14, w - 20, Street - 10, rnd, 0.45f);
    }

    private static void StreetAndLamps(SpriteDefinition s, float l)
    {
        var stone = Hex("#2B2445");
        s.Rect(-8, Street, l + 16, Bottom - Street, Hex("#18132C"));
        s.Rect(-8, Street - 6, l + 16, 12, Hex("#4A4078"));
        s.Rect(-8, Street - 6, l + 16, 3, Hex("#6A5FA0"));
        float cobble = Fit(l, 56);
        int count = (int)MathF.Round(l / cobble);
        for (int row = 0; row < 4; row++)
            for (int i = -1; i <= count; i++)
            {
                // The shade of a stone follows its place in the tile, so the stones over the edges match.
                int n = (i % count + count) % count;
                var c = Mix(stone, Palette.Mist, (n * 37 + row * 11) % 13 / 13f * 0.12f);
                float cx = i * cobble - row % 2 * cobble / 2;
                s.RoundRect(cx + 3, Street + 12 + row * 22, cobble - 6, 17, 8, c, Ink, 2);
            }
        for (int i = 0; i < 3; i++)
        {
            float lx = l * (i + 0.5f) / 3;
            Wrapped(s, l, lx - 100, lx + 100, d => Lamp(d, lx));
        }
    }

    /// <summary>A street lamp with a pool of warm light on the stones.</summary>
    private static void Lamp(SpriteDefinition s, float lx)
    {
        s.Ellipse(lx, Street + 4, 90, 18, Paint.Radial((0f, Palette.Window.WithAlpha(0.35f)), (1f, Palette.Window.WithAlpha(0f))));
        Glow(s, lx, 500, 70, Palette.Window, 0.5f);
        s.Rect(lx - 4, 510, 8, Street - 510, Ink);
        s.RoundRect(lx - 14, Street - 10, 28, 12, 4, Ink);
        s.Polygon([lx - 16, 486, lx + 16, 486, lx + 10, 514, lx - 10, 514], Palette.Window, Ink, 4);
        s.Polygon([lx - 20, 488, lx, 470, lx + 20, 488], Ink);
    }
}
