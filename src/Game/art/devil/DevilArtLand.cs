/*
 * Draws the scenery of the devil's land as sprite definitions and arranges it in layers for the
 * scrolling background. Build is the entry point: it adds sprites to the caller's list and returns
 * a look made of sky, ground, mountains and clouds. The drawing methods are passed to kit helpers
 * as callbacks that receive the sprite to draw on. Scatter comes from fixed seeds, so the order of
 * random draws shapes the picture, and later shapes cover earlier ones.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Game.Art.BackgroundArtKit;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The devil's land, laid over the map while a curse holds: a dark crimson sky glowing red at the horizon (it stands
/// still and fades in on its own), jagged spires rimmed with fire, drifting smoke clouds, and scorched ground of black
/// rock split by glowing cracks, with thorny dead trees and horned boulders.
/// </summary>
internal static class DevilArtLand
{
    private const string Prefix = "Devil_Land";
    private const float GroundTop = 440, MountainTop = 250, MountainBottom = 600;
    private static readonly Color Rock = Hex("#3A1422"), RockDark = Hex("#1E0710"), Spire = Hex("#4E1230");

    public const string SkySprite = Prefix + "_Sky";
    public const string HazeSprite = Prefix + "_Haze";
    /// <summary>Rows the haze behind the spires covers: from where it starts to thicken to below the screen.</summary>
    public const float HazeTop = 300, HazeBottom = 744;

    public static BackgroundLook Build(List<SpriteDefinition> sprites)
    {
        var k = MapScrollConstants.Devil;
        var sky = new List<LayerSprite>
        {
            Sky(sprites, Prefix, (0f, Palette.DevilTop), (0.55f, Palette.DevilBottom),
                (0.8f, Mix(Palette.DevilBottom, Palette.DevilGlow, 0.35f)), (1f, Palette.DevilBottom)),
            Still(sprites, Centred(Prefix + "_Moon", 130, 130, 130, 130, Moon), 1010, 140),
        };
        // The haze goes into the list but not into the returned look, so whoever lays it behind
        // the spires has to use HazeSprite with HazeTop and HazeBottom.
        sprites.Add(Haze());
        var ground = GroundTiles(sprites, Prefix, k, GroundTop, s => Ground(s, k.Length));
        var mountains = Strips(sprites, Prefix, k.MountainLimitX, k.MountainReStartPoint, MountainBottom,
            (MountainTop, (s, w) => Spires(s, w, 0)),
            (MountainTop, (s, w) => Spires(s, w, 1)),
            (MountainTop, (s, w) => Spires(s, w, 2)),
            (MountainTop, (s, w) => Spires(s, w, 3)));
        string big = Cloud(sprites, 0, 1.25f), mid = Cloud(sprites, 1, 0.95f), small = Cloud(sprites, 2, 0.7f);
        var clouds = Clouds(k.CloudLimitX, k.CloudReStartPoint,
            [new(big, -0.5f, 110), new(small, 0.5f, 230)],
            [new(mid, -0.2f, 60), new(small, 0.7f, 170, 0.9f, true)],
            [new(big, 0.2f, 180, 0.85f, true), new(mid, -0.7f, 250, 0.75f)]);
        return new BackgroundLook(sky, ground, mountains, clouds);
    }

    /// <summary>
    /// A thin strip of red haze, stretched across behind the spires: clear at its top, opaque from the spires' feet
    /// down, so nothing of the map shows in the valleys between them.
    /// </summary>
    private static SpriteDefinition Haze()
    {
        var s = new SpriteDefinition(HazeSprite, 4, HazeBottom - HazeTop);
        // The sprite is 744 - 300 = 444 rows high, so the stop at 0.3 lies about 133 rows down,
        // near screen row 433. Colour changes by row alone, which lets a width of 4 be stretched.
        s.Rect(0, 0, 4, HazeBottom - HazeTop, Paint.Linear(90, (0f, Palette.DevilBottom.WithAlpha(0f)),
            (0.3f, Mix(Palette.DevilBottom, Palette.DevilGlow, 0.25f)), (1f, Palette.DevilBottom)));
        return s;
    }

    private static void Moon(SpriteDefinition s)
    {
        Glow(s, 0, 0, 130, Palette.DevilGlow, 0.45f);
        s.Circle(0, 0, 56, Paint.Radial((0f, Hex("#FFB3A0")), (0.7f, Hex("#E8414B")), (1f, Hex("#8A0A24"))));
        s.Circle(-14, -12, 9, Hex("#C0283A").WithAlpha(0.6f));
        s.Circle(18, 10, 12, Hex("#C0283A").WithAlpha(0.5f));
        s.Circle(8, -24, 5, Hex("#C0283A").WithAlpha(0.5f));
    }

    /// <summary>A row of jagged spires whose peaks glow with fire, a dimmer row behind, in a red haze at the foot.</summary>
    private static void Spires(SpriteDefinition s, float w, int seed)
    {
        const float edge = 540;
        var rnd = new Hash(31u + (uint)seed);
        var farPeaks = new (float, float)[9];
        // Nine points have eight gaps: the first lies 30 inside the left flat margin and the last
        // lands at w - StripFlat - 30. Even points are peaks and odd ones valleys, a smaller row
        // being higher up.
        float step = (w - 2 * StripFlat - 60) / 8;
        for (int j = 0; j < farPeaks.Length; j++)
            farPeaks[j] = (StripFlat + 30 + j * step, j % 2 == 0 ? rnd.Next(330, 400) : rnd.Next(470, 500));
        s.Polygon(Ridge(w, edge, MountainBottom, farPeaks), Mix(Spire, Palette.DevilBottom, 0.5f));
        var near = new (float X, float Row)[7];
        float nearStep = (w - 2 * StripFlat - 80) / 6;
        for (int j = 0; j < near.Length; j++)
            near[j] = (StripFlat + 40 + j * nearStep + rnd.Next(-20, 20), j % 2 == 0 ? rnd.Next(280, 360) : rnd.Next(480, 520));
        s.Polygon(Ridge(w, edge + 20, MountainBottom, near), Rows(280, MountainBottom, Palette.Lighter(Spire, 0.1f), Palette.Darker(Spire, 0.3f)));
        // Fire along the upper flanks of each peak, and lava trickling down.
        for (int j = 0; j < near.Length; j += 2)
        {
            var (px, py) = near[j];
            // Steps of two visit the peaks, 0, 2, 4 and 6. The first and last lack a neighbour on
            // one side, so the ridge's end at the flat margin, row 560, is used there.
            float lx = j > 0 ? near[j - 1].X : StripFlat, rx = j + 1 < near.Length ? near[j + 1].X : w - StripFlat;
            float ly = j > 0 ? near[j - 1].Row : edge + 20, ry = j + 1 < near.Length ? near[j + 1].Row : edge + 20;
            // Share of each flank that burns. With a peak at row 300 and a valley at 500, the
            // flame line ends at 300 + 200 * 0.35 = 370.
            float t = 0.35f;
            s.Polyline([new(px + (lx - px) * t, py + (ly - py) * t), new(px, py), new(px + (rx - px) * t, py + (ry - py) * t)],
                4, Palette.DevilGlow.WithAlpha(0.85f));
            s.Polyline([new(px + 2, py + 10), new(px - 4, py + 50), new(px + 6, py + 90), new(px, py + 130)], 3,
                Hex("#FF5A3C").WithAlpha(0.7f));
        }
        // Painted last so that it veils the feet of both ridges and any lava running below row
        // 470.
        Across(s, w, 470, MountainBottom - 470, Rows(470, MountainBottom, Palette.DevilBottom.WithAlpha(0f), Palette.DevilGlow.WithAlpha(0.35f)));
    }

    private static string Cloud(List<SpriteDefinition> sprites, int index, float k)
    {
        // The reaches are measured from the cloud's centre and must hold what Smoke draws: its
        // lowest glowing puff ends at 8 + 6 + 30 = 44, times k. The index only tells the names
        // apart.
        var s = Centred($"{Prefix}_Cloud{index}", 100 * k, 60 * k, 100 * k, 44 * k, d => Smoke(d, k));
        sprites.Add(s);
        return s.Name;
    }

    private static void Smoke(SpriteDefinition s, float k)
    {
        var body = Hex("#3A1028").WithAlpha(0.92f);
        var under = Palette.DevilGlow.WithAlpha(0.45f);
        (float X, float Y, float R)[] puffs = [(-60f, 8f, 30f), (-20, -14, 42), (30, -4, 36), (70, 10, 24)];
        // The glowing copy goes down first and sits 6 * k lower than the body, so it shows as a
        // lit rim underneath.
        s.RoundRect(-94 * k, 0, 188 * k, 34 * k, 17 * k, under);
        foreach (var (dx, dy, r) in puffs) s.Circle(dx * k, dy * k + 6 * k, r * k, under);
        s.RoundRect(-94 * k, -6 * k, 188 * k, 34 * k, 17 * k, body);
        foreach (var (dx, dy, r) in puffs) s.Circle(dx * k, dy * k, r * k, body);
        foreach (var (dx, dy, r) in puffs) s.Circle(dx * k - r * k * 0.3f, dy * k - r * k * 0.35f, r * k * 0.4f, Hex("#5A1A3A").WithAlpha(0.6f));
    }

    // ---- The ground tile: rows 440 to the bottom; the rim of the rock at 636 ----

    private static float BackRidge(float x, float l) => Wave(x, l, 540, (4, 22, 0.3f), (13, 8, 1.2f), (29, 4, 2f));

    /// <summary>
    /// Ground uses this for the rock's outline, its glowing line and the boulders' feet, so they
    /// move together. Cracks has fixed rows and does not follow a change here.
    /// </summary>
    private static float FrontRim(float x, float l) => Wave(x, l, 636, (6, 6, 1.1f), (17, 3, 0.2f));

    private static void Ground(SpriteDefinition s, float l)
    {
        // One generator serves the trees, thorns, cracks and boulders in turn, so an extra draw in
        // an early loop shifts what is scattered after it.
        var rnd = new Hash(23);
        var back = Mix(RockDark, Palette.DevilBottom, 0.35f);
        s.Polygon(Band(l, x => BackRidge(x, l)), back);
        for (int i = 0; i < 9; i++)
        {
            // One tree per ninth of the tile, between 0.15 and 0.85 of its slot, which keeps
            // neighbours at least 0.3 of a slot apart.
            float x = (i + rnd.Next(0.15f, 0.85f)) * l / 9, h = rnd.Next(0.8f, 1.2f);
            // The foot is sunk 6 rows below the ridge and shares its colour, so no gap shows where
            // the ridge slopes.
            Wrapped(s, l, x - 60, x + 60, d => DeadTree(d, x, BackRidge(x, l) + 6, h, back));
        }
        for (int i = 0; i < 14; i++)
        {
            float x = (i + rnd.Next(0.1f, 0.9f)) * l / 14, h = rnd.Next(18, 40);
            Wrapped(s, l, x - 12, x + 12, d => d.Polygon([x - 10, BackRidge(x, l) + 8, x, BackRidge(x, l) - h, x + 10, BackRidge(x, l) + 8], back));
        }
        s.Polygon(Band(l, x => FrontRim(x, l)), Rows(630, 744, Rock, RockDark));
        s.Polyline(Line(l, x => FrontRim(x, l)), 4, Palette.DevilGlow.WithAlpha(0.8f));
        Cracks(s, l, rnd);
        for (int i = 0; i < 8; i++)
        {
            float x = (i + rnd.Next(0.2f, 0.8f)) * l / 8, b = rnd.Next(0.8f, 1.2f);
            Wrapped(s, l, x - 40, x + 40, d => Boulder(d, x, FrontRim(x, l) + 6, b));
        }
    }

    private static void Cracks(SpriteDefinition s, float l, Hash rnd)
    {
        for (int i = 0; i < 22; i++)
        {
            // These are drawn outside the lambda, so each run of it by Wrapped gives the same
            // crack.
            float x = rnd.Next(0, l), y = rnd.Next(660, 730), dx = rnd.Next(-30, 30);
            Wrapped(s, l, x - 40, x + 40, d =>
            {
                // With x = 100, y = 700 and dx = 20 the points are (100, 700), (116, 708), (112,
                // 716) and (120, 722), a zigzag.
                var points = Pts(x, y, x + dx * 0.4f + 8, y + 8, x + dx * 0.8f - 4, y + 16, x + dx, y + 22);
                d.Polyline(points, 5, Palette.DevilGlow.WithAlpha(0.3f));
                d.Polyline(points, 2, Hex("#FF8A5C"));
            });
        }
        for (int i = 0; i < 36; i++)
        {
            float x = rnd.Next(0, l), y = rnd.Next(652, 738), r = rnd.Next(3, 7);
            Wrapped(s, l, x - 8, x + 8, d => d.Ellipse(x, y, r * 1.6f, r, Palette.Lighter(Rock, 0.15f), Palette.Darker(RockDark, 0.3f), 1.5f));
        }
    }

    /// <summary>A bare thorny tree, its trunk forking into hooked branches.</summary>
    private static void DeadTree(SpriteDefinition s, float x, float ground, float k, Color colour)
    {
        s.Polygon([x - 5 * k, ground, x - 2 * k, ground - 70 * k, x + 2 * k, ground - 70 * k, x + 5 * k, ground], colour);
        s.Polyline(Pts(x, ground - 40 * k, x - 22 * k, ground - 62 * k, x - 30 * k, ground - 58 * k), 4 * k, colour);
        s.Polyline(Pts(x, ground - 56 * k, x + 20 * k, ground - 80 * k, x + 28 * k, ground - 78 * k), 3.5f * k, colour);
        s.Polyline(Pts(x, ground - 68 * k, x - 8 * k, ground - 90 * k), 3 * k, colour);
    }

    /// <summary>A black boulder with two curved horns of rock, lit red from below.</summary>
    private static void Boulder(SpriteDefinition s, float x, float ground, float k)
    {
        var edge = Palette.Darker(RockDark, 0.5f);
        // The horns come before the body so that its ellipse covers their lower corners and they
        // seem to grow out of the rock.
        s.Polygon([x - 30 * k, ground - 10 * k, x - 24 * k, ground - 34 * k, x - 34 * k, ground - 50 * k, x - 14 * k, ground - 32 * k], RockDark, edge, 2);
        s.Polygon([x + 26 * k, ground - 12 * k, x + 22 * k, ground - 34 * k, x + 34 * k, ground - 48 * k, x + 12 * k, ground - 30 * k], RockDark, edge, 2);
        s.Ellipse(x, ground - 14 * k, 32 * k, 20 * k, Paint.Linear(Palette.Lighter(Rock, 0.15f), RockDark), edge, 2.5f);
        s.Ellipse(x, ground - 2 * k, 26 * k, 5 * k, Palette.DevilGlow.WithAlpha(0.35f));
    }
}
