/*
 * Paints each backdrop back to front, sky first and foreground last, so the order of the draw
 * calls is the depth order and moving a call changes what hides what. Sprites builds the
 * definitions and For turns a map into a name; the two meet only through the name constants. Hill
 * outlines come from Wave, and Wave1 gives the height of the same curve at a single x, which is
 * how trees and palms stand on the hills. Scattered details draw from Hash sources with fixed
 * seeds, so an extra draw shifts whatever later takes its numbers from the same source.
 * Coordinates run from the top left, with y growing downwards.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// One full-screen scene per map behind the run. Far layers are pale and soft, near ones richer; the band where the
/// hero and monsters run (y 360..700) holds only low-contrast shapes, and the ground line sits at y 620.
/// </summary>
public static class RunBackdropArt
{
    /// <summary>
    /// These names are both the key a definition is created under and the value For returns, so
    /// each scene must use the same constant on both sides.
    /// </summary>
    public const string Normal = "RunBackdrop_NORMAL";
    public const string Ghost = "RunBackdrop_GHOST";
    public const string Dino = "RunBackdrop_DINO";

    /// <summary>
    /// Much of the scenery near the ground uses literal heights, such as the grass strip at 616 and
    /// the volcano's foot at 620, so changing GroundY alone would pull the scenes apart.
    /// </summary>
    private const float W = 1280, H = 720, GroundY = 620;

    /// <summary>
    /// Runs lazily: a scene is built when the caller reaches it, and enumerating a second time
    /// builds new definitions.
    /// </summary>
    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return MakeNormal();
        yield return MakeGhost();
        yield return MakeDino();
    }

    /// <summary>
    /// A value without a case throws instead of falling back to another map's scene, so a new map
    /// needs a case here and a definition in Sprites.
    /// </summary>
    public static string For(PLAYMODE map) => map switch
    {
        PLAYMODE.NORMAL => Normal,
        PLAYMODE.GHOST => Ghost,
        PLAYMODE.DINO => Dino,
        _ => throw new ArgumentOutOfRangeException(nameof(map), map, "Not a map."),
    };

    /// <summary>
    /// The share of b is t: 0 gives a and 1 gives b. Mixing a layer's colour towards the sky is
    /// what makes it look farther away.
    /// </summary>
    private static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

    // ---- NORMAL: a sunny field ----

    private static SpriteDefinition MakeNormal()
    {
        var s = new SpriteDefinition(Normal, W, H);
        // The last two stops share a colour, so the gradient ends at 0.75 of the height, y 540,
        // and stays flat below.
        s.Rect(0, 0, W, H, Paint.Linear(90, (0f, Palette.SkyTop), (0.75f, Palette.SkyBottom), (1f, Palette.SkyBottom)));
        Glow(s, 1080, 120, 240, Color.white, 0.5f);
        Glow(s, 1080, 120, 110, Hex("#FFF6C8"), 0.7f);
        s.Circle(1080, 120, 54, Paint.Linear(Hex("#FFFBE6"), Hex("#FFE98A")));
        Cloud(s, 170, 120, 1.2f, 0.95f);
        Cloud(s, 560, 70, 0.8f, 0.85f);
        Cloud(s, 860, 190, 1.0f, 0.9f);
        Cloud(s, 1220, 260, 0.7f, 0.8f);
        Cloud(s, 380, 250, 0.6f, 0.7f);
        // Two ranges of mountains, the farther one paler; the near one has shaded faces and snow caps.
        var far = Mix(Palette.Mountains, Palette.SkyBottom, 0.5f);
        // Ridge adds only the two bottom corners, so the list itself must start at x 0 and end at
        // x 1280; otherwise the silhouette would slant in from the screen's edge.
        s.Polygon(Ridge(560, (0, 420), (140, 330), (260, 390), (420, 290), (560, 380), (700, 300), (860, 400), (1000, 310), (1140, 380), (1280, 320)), far);
        // Valleys sit at even indexes and summits at odd ones; the loop below depends on that
        // alternation. The f suffixes on the first pair make the whole array float.
        var peaks = new[] { (0f, 470f), (190, 350), (330, 440), (520, 320), (700, 450), (900, 340), (1080, 460), (1280, 380) };
        s.Polygon(Ridge(580, peaks), Paint.Linear(Palette.Mountains, Mix(Palette.Mountains, Palette.SkyBottom, 0.4f)));
        // Visits the summits at 1, 3 and 5. Stopping before the last index keeps peaks[i + 1] in
        // range, and leaves the summit at the right edge without a shaded face or snow.
        for (int i = 1; i < peaks.Length - 1; i += 2)
        {
            var (px, py) = peaks[i];
            var (vx, vy) = peaks[i + 1];
            // The shaded face runs from the summit to the valley on its right and down to the
            // ridge's base at 580. For the summit (190, 350) and valley (330, 440) the corners are
            // (190, 350), (330, 440), (310, 580), (230, 580) and (202, 430).
            s.Polygon(new[] { px, py, vx, vy, vx - 20, 580, px + 40, 580, px + 12, py + 80 }, Palette.Darker(Palette.Mountains, 0.1f).WithAlpha(0.55f));
            // The cap drops 30 over 34 to each side. The slopes drop at most about 25 over that
            // distance, so the snow stays inside the mountain; a slope steeper than 30 in 34 would
            // leave it hanging in the air.
            s.Polygon(new[] { px - 34, py + 30, px, py, px + 34, py + 30, px + 18, py + 24, px + 6, py + 34, px - 8, py + 24 }, Hex("#F4FAFF"));
        }
        // A haze that lifts the far layers off the hills.
        s.Rect(0, 430, W, 140, Paint.Linear(Palette.SkyBottom.WithAlpha(0f), Palette.SkyBottom.WithAlpha(0.55f)));
        // Rolling hills, back then front, dotted with round trees; a sunlit rim along the front one.
        var backHill = Mix(Palette.Hills, Palette.SkyBottom, 0.35f);
        // The hill closes at 640, below the ground line at 620, so the earth painted later covers
        // its flat base without a gap.
        s.Polygon(Wave(500, 28, 300, 0.8f, 640), backHill);
        for (int i = 0; i < 9; i++)
        {
            // The remainder is taken before the multiplication, so the extra offset cycles through
            // 0, 20 and 40: tree 2 stands at 60 + 300 + 40 = 400.
            float x = 60 + i * 150 + i % 3 * 20;
            // Wave1 must get the same numbers as the Wave call above, or the trees leave the hill
            // line. Adding 6 sinks the trunk's foot slightly into the slope.
            Tree(s, x, Wave1(x, 500, 28, 300, 0.8f) + 6, 0.6f, backHill);
        }
        var front = Wave(548, 22, 210, 2.1f, 640);
        s.Polygon(front, Paint.Linear(Palette.Hills, Palette.Darker(Palette.Hills, 0.1f)));
        // The slice drops the first and last points, which are Wave's bottom corners, so the rim
        // follows the crest and not the sides of the polygon.
        s.Polyline(front[1..^1], 4, Palette.Lighter(Palette.Hills, 0.25f));
        for (int i = 0; i < 6; i++) Tree(s, 120 + i * 215, Wave1(120 + i * 215, 548, 22, 210, 2.1f) + 8, 0.9f, Palette.Hills);
        // Bushes, pebbles, grass tufts and flowers all draw from this one source in turn, so
        // changing the number of bushes also rearranges everything after them.
        var rnd = new Hash(7);
        for (int i = 0; i < 9; i++)
        {
            float x = 40 + i * 145 + rnd.Next(0, 40), k = rnd.Next(0.7f, 1.1f);
            var bush = Palette.Darker(Palette.Hills, 0.16f);
            // At the largest scale, 1.1, the circles reach down to about y 620, where the earth
            // and grass painted next cover their feet.
            s.Circle(x, 598, 20 * k, bush).Circle(x + 22 * k, 604, 15 * k, bush).Circle(x - 20 * k, 605, 13 * k, bush);
            s.Circle(x - 6 * k, 590, 8 * k, Palette.Lighter(bush, 0.15f));
        }
        // Earth with strata and pebbles, under a bumpy grass edge whose scallops hang over it.
        s.Rect(0, GroundY, W, H - GroundY, Paint.Linear(Palette.Ground, Palette.Darker(Palette.Ground, 0.25f)));
        for (int i = 0; i < 3; i++) s.Rect(0, 656 + i * 22, W, 3, Palette.Darker(Palette.Ground, 0.18f).WithAlpha(0.6f));
        for (int i = 0; i < 26; i++)
            s.Ellipse(rnd.Next(0, W), rnd.Next(650, 712), rnd.Next(5, 11), rnd.Next(3, 6), Palette.Lighter(Palette.Ground, 0.2f), Palette.Darker(Palette.Ground, 0.35f), 2);
        // The grass edge is built by overlap. Dark circles at 638 show 5 units below the green
        // ones at 633 as a shadow, and light circles at 613 show 4 units above those at 617 as a
        // highlight. The strip from 616 to 634 fills the space between the rows, so it must come
        // after the highlights and before the last row.
        for (int i = 0; i <= 46; i++) s.Circle(i * 28, 638, 13, Palette.Darker(Palette.Ground, 0.3f));
        for (int i = 0; i <= 46; i++) s.Circle(i * 28, 633, 13, Palette.Darker(Palette.Grass, 0.1f));
        for (int i = 0; i <= 54; i++) s.Circle(i * 24, 613, 9, Palette.Lighter(Palette.Grass, 0.3f));
        s.Rect(0, 616, W, 18, Palette.Grass);
        for (int i = 0; i <= 54; i++) s.Circle(i * 24, 617, 9, Palette.Grass);
        for (int i = 0; i < 34; i++)
        {
            float x = rnd.Next(0, W);
            s.Polygon(new[] { x - 6, 612, x - 2, 598, x, 610, x + 3, 594, x + 6, 612 }, Palette.Darker(Palette.Grass, 0.08f));
        }
        Color[] petals = { Color.white, Hex("#FFE066"), Hex("#FF8FB1") };
        for (int i = 0; i < 22; i++)
        {
            float x = rnd.Next(0, W), y = rnd.Next(614, 628);
            s.Circle(x, y, 3.5f, petals[i % 3]).Circle(x, y, 1.4f, Hex("#F2A81F"));
        }
        return s;
    }

    /// <summary>
    /// Draws the same silhouette twice, the shade first and slightly lower, so that a bluish rim
    /// stays visible under the white. The two lists of puffs must stay equal, or the rim comes out
    /// uneven.
    /// </summary>
    private static void Cloud(SpriteDefinition s, float x, float y, float k, float alpha)
    {
        var white = Color.white.WithAlpha(alpha);
        var shade = Hex("#CFE6F5").WithAlpha(alpha);
        s.RoundRect(x - 90 * k, y - 6 * k, 180 * k, 40 * k, 20 * k, shade);
        foreach (var (dx, dy, r) in new[] { (-55f, 6f, 32f), (-15, -18, 44), (35, -6, 36), (68, 10, 24) })
            s.Circle(x + dx * k, y + dy * k + 4 * k, r * k, shade);
        s.RoundRect(x - 90 * k, y - 10 * k, 180 * k, 36 * k, 18 * k, white);
        foreach (var (dx, dy, r) in new[] { (-55f, 6f, 32f), (-15, -18, 44), (35, -6, 36), (68, 10, 24) })
            s.Circle(x + dx * k, y + dy * k, r * k, white);
    }

    /// <summary>
    /// The point (x, ground) is the foot of the trunk, and the crown's top is 64 * k above it,
    /// about 38 units for the back row's scale of 0.6.
    /// </summary>
    private static void Tree(SpriteDefinition s, float x, float ground, float k, Color hill)
    {
        var leaf = Palette.Darker(hill, 0.12f);
        s.Rect(x - 4 * k, ground - 26 * k, 8 * k, 26 * k, Palette.Darker(Palette.Ground, 0.1f));
        s.Circle(x, ground - 40 * k, 24 * k, leaf);
        s.Circle(x - 14 * k, ground - 30 * k, 16 * k, leaf);
        s.Circle(x + 14 * k, ground - 30 * k, 16 * k, leaf);
        s.Circle(x - 7 * k, ground - 48 * k, 10 * k, Palette.Lighter(leaf, 0.2f));
    }

    // ---- GHOST: a haunted night city ----

    private static SpriteDefinition MakeGhost()
    {
        var s = new SpriteDefinition(Ghost, W, H);
        s.Rect(0, 0, W, H, Paint.Linear(Palette.NightTop, Palette.NightBottom));
        // This source serves the stars here and the cobbles in Street at the end, while each
        // skyline row has its own seed. Changing the star count therefore changes the cobbles'
        // shades but not the buildings.
        var rnd = new Hash(3);
        for (int i = 0; i < 70; i++)
            s.Circle(rnd.Next(0, W), rnd.Next(0, 330), rnd.Next(0.8f, 2.4f), Color.white.WithAlpha(rnd.Next(0.35f, 0.9f)));
        // The moon, its halo, soft craters, and bats crossing it.
        Glow(s, 960, 170, 300, Palette.Moon, 0.35f);
        s.Circle(960, 170, 96, Paint.Linear(Palette.Moon, Palette.Darker(Palette.Moon, 0.08f)));
        foreach (var (cx, cy, r) in new[] { (925f, 140f, 18f), (995, 205, 24), (1000, 130, 10), (935, 215, 9) })
            s.Circle(cx, cy, r, Palette.Darker(Palette.Moon, 0.1f));
        foreach (var (bx, by, bk) in new[] { (900f, 120f, 1f), (1020, 90, 0.7f), (1060, 235, 0.8f), (300, 150, 0.6f) })
            Bat(s, bx, by, bk);
        // Far skyline: pale, with a clock tower and spires.
        var farColor = Palette.BuildingLight;
        var rndFar = new Hash(11);
        float x = -10;
        while (x < W)
        {
            // Buildings stand edge to edge, and the extra unit of width overlaps the next one to
            // hide the seam. The row starts left of the screen and ends with a building that
            // reaches or crosses the right edge.
            float w = rndFar.Next(60, 120), top = rndFar.Next(330, 420);
            s.Rect(x, top, w + 1, H - top, farColor);
            if (rndFar.Next(0, 1) < 0.35f) s.Polygon(new[] { x + w * 0.2f, top, x + w / 2, top - 50, x + w * 0.8f, top }, farColor);
            Windows(s, x, top, w, 520, rndFar, 0.45f);
            x += w;
        }
        // The tower comes after the row so that it covers any lit windows behind it.
        s.Rect(180, 230, 70, 200, farColor);
        s.Polygon(new[] { 170f, 232, 215, 170, 260, 232 }, farColor);
        s.Circle(215, 270, 22, Palette.Window.WithAlpha(0.85f), Palette.Darker(farColor, 0.3f), 4);
        s.Line(215, 270, 215, 256, 3, Palette.Darker(farColor, 0.3f)).Line(215, 270, 226, 274, 3, Palette.Darker(farColor, 0.3f));
        // Lies over the far row and under the near one, which separates the two in depth.
        Mist(s, 470, 0.45f);
        // Near row: darker and taller, with gables and chimneys.
        var rndNear = new Hash(5);
        x = -20;
        while (x < W)
        {
            float w = rndNear.Next(110, 190), top = rndNear.Next(400, 470);
            // The roof's tip is the middle of the wall moved by up to 10 to either side. With x =
            // -20 and w = 150 the wall spans -20 to 122, the eaves -30 to 132, and the tip falls
            // between 41 and 61.
            float peak = top - rndNear.Next(30, 60), ridge = x + (w - 8) / 2 + rndNear.Next(-10, 10);
            s.Rect(x + (w - 8) * 0.7f, top - 40, 14, 40, Palette.Building);
            s.Rect(x, top, w - 8, H - top, Palette.Building);
            // The eaves reach 10 past the wall on both sides, so neighbouring roofs overlap by 12
            // although their walls stand 8 apart.
            s.Polygon(new[] { x - 10, top + 2, ridge, peak, x + w + 2, top + 2 }, Palette.Building);
            // Moonlight catches the right-hand slopes, the side facing the moon.
            s.Line(ridge, peak, x + w + 2, top + 2, 3, Palette.Mist.WithAlpha(0.45f));
            Windows(s, x + 6, top + 14, w - 20, 600, rndNear, 0.45f);
            x += w;
        }
        Mist(s, 560, 0.55f);
        Wisp(s, 430, 300, 1f);
        Wisp(s, 700, 250, 0.7f);
        Wisp(s, 1190, 330, 0.8f);
        Street(s, rnd);
        return s;
    }

    /// <summary>
    /// Walks a grid of 26 by 34 and takes one random number per cell, lit or not, so a building's
    /// size decides how far the shared source advances before the next building. The chance is half
    /// of lit: 0.45 lights about 22 in 100.
    /// </summary>
    private static void Windows(SpriteDefinition s, float x, float top, float w, float bottom, Hash rnd, float lit)
    {
        // The limits keep each pane inside the wall, at least 8 from its right side and 2 above
        // bottom. With x = 0 and w = 100 the columns start at 14, 40 and 66; an area too small for
        // one pane gets none.
        for (float wy = top + 20; wy < bottom - 20; wy += 34)
            for (float wx = x + 14; wx < x + w - 22; wx += 26)
                if (rnd.Next(0, 1) < lit * 0.5f)
                {
                    s.Rect(wx - 3, wy - 3, 20, 24, Palette.Window.WithAlpha(0.15f));
                    s.Rect(wx, wy, 14, 18, Palette.Window.WithAlpha(0.85f));
                    s.Rect(wx + 6, wy, 2, 18, Palette.Darker(Palette.Window, 0.5f));
                }
    }

    private static void Mist(SpriteDefinition s, float y, float alpha)
    {
        // The band fades to nothing 60 above and below y and peaks at 0.6 of alpha, so 0.45 gives
        // 0.27. The soft ellipses laid over it sit alternately 8 above and 12 below the middle,
        // which breaks up the straight band.
        s.Rect(0, y - 60, W, 120, Paint.Linear(90, (0f, Palette.Mist.WithAlpha(0f)), (0.5f, Palette.Mist.WithAlpha(alpha * 0.6f)), (1f, Palette.Mist.WithAlpha(0f))));
        for (int i = 0; i < 7; i++)
            s.Ellipse(90 + i * 190, y + (i % 2 == 0 ? -8 : 12), 150, 26, Paint.Radial((0f, Palette.Mist.WithAlpha(alpha * 0.6f)), (1f, Palette.Mist.WithAlpha(0f))));
    }

    /// <summary>A faint little ghost drifting over the roofs.</summary>
    private static void Wisp(SpriteDefinition s, float x, float y, float k)
    {
        var body = Palette.Mist.WithAlpha(0.5f);
        // The arc from 180 to 360 degrees forms the round head and starts where the left side
        // ends; the curves after it run back from right to left as a wavy hem.
        s.Path(p => p.MoveTo(x - 18 * k, y + 20 * k).LineTo(x - 18 * k, y).Arc(x, y, 18 * k, 180, 360)
            .LineTo(x + 18 * k, y + 20 * k).QuadTo(x + 12 * k, y + 14 * k, x + 6 * k, y + 22 * k)
            .QuadTo(x, y + 14 * k, x - 6 * k, y + 22 * k).QuadTo(x - 12 * k, y + 14 * k, x - 18 * k, y + 20 * k).Close(), body);
        s.Ellipse(x - 6 * k, y - 2 * k, 3 * k, 4.5f * k, Palette.NightTop.WithAlpha(0.7f));
        s.Ellipse(x + 6 * k, y - 2 * k, 3 * k, 4.5f * k, Palette.NightTop.WithAlpha(0.7f));
    }

    private static void Bat(SpriteDefinition s, float x, float y, float k)
    {
        var ink = Hex("#120E24");
        // The outline starts at the dip between the wings, and its right half mirrors the left, so
        // a change to one wing must be repeated with the sign of x turned. The wingspan is 60 * k.
        s.Path(p => p.MoveTo(x, y).QuadTo(x - 12 * k, y - 14 * k, x - 30 * k, y - 8 * k).QuadTo(x - 22 * k, y - 2 * k, x - 20 * k, y + 4 * k)
            .QuadTo(x - 12 * k, y - 2 * k, x, y + 6 * k).QuadTo(x + 12 * k, y - 2 * k, x + 20 * k, y + 4 * k)
            .QuadTo(x + 22 * k, y - 2 * k, x + 30 * k, y - 8 * k).QuadTo(x + 12 * k, y - 14 * k, x, y).Close(), ink);
    }

    private static void Street(SpriteDefinition s, Hash rnd)
    {
        var stone = Hex("#2B2445");
        s.Rect(0, GroundY, W, H - GroundY, Hex("#18132C"));
        s.Rect(0, GroundY - 6, W, 12, Hex("#4A4078"));
        s.Rect(0, GroundY - 6, W, 3, Hex("#6A5FA0"));
        // Odd rows start 28 further left, half of the 56 pitch, so the joints are staggered like
        // brickwork. The rows begin at 632, 658, 684 and 710, and the last one runs off the bottom
        // edge.
        for (int row = 0; row < 4; row++)
            for (float cx = row % 2 * -28; cx < W; cx += 56)
                s.RoundRect(cx + 3, GroundY + 12 + row * 26, 50, 20, 9, Mix(stone, Palette.Mist, rnd.Next(0, 0.12f)), Hex("#120E24"), 2);
        // Two street lamps with pools of warm light.
        foreach (float lx in new[] { 150f, 1130 })
        {
            // The pool and glow come before the post and lantern, so the light lies behind the
            // ironwork. The post starts at 480 and the lantern ends at 484, which leaves no gap
            // between them.
            s.Ellipse(lx, GroundY + 4, 90, 18, Paint.Radial((0f, Palette.Window.WithAlpha(0.35f)), (1f, Palette.Window.WithAlpha(0f))));
            Glow(s, lx, 470, 70, Palette.Window, 0.5f);
            s.Rect(lx - 4, 480, 8, GroundY - 480, Hex("#120E24"));
            s.RoundRect(lx - 14, GroundY - 10, 28, 12, 4, Hex("#120E24"));
            s.Polygon(new[] { lx - 16, 456, lx + 16, 456, lx + 10, 484, lx - 10, 484 }, Palette.Window, Hex("#120E24"), 4);
            s.Polygon(new[] { lx - 20, 458, lx, 440, lx + 20, 458 }, Hex("#120E24"));
        }
    }

    // ---- DINO: a volcanic jungle ----

    private static SpriteDefinition MakeDino()
    {
        var s = new SpriteDefinition(Dino, W, H);
        s.Rect(0, 0, W, H, Paint.Linear(90, (0f, Palette.DuskTop), (0.7f, Palette.DuskBottom), (1f, Palette.DuskBottom)));
        Glow(s, 290, 210, 220, Hex("#FFF0B0"), 0.6f);
        s.Circle(290, 210, 46, Hex("#FFF3C8").WithAlpha(0.9f));
        Flyer(s, 420, 120, 1f);
        Flyer(s, 520, 170, 0.6f);
        Flyer(s, 1130, 150, 0.8f);
        // Hazy far peaks, then the smoke column, then the cone in front of its foot.
        var farPeak = Mix(Palette.Volcano, Palette.DuskBottom, 0.6f);
        // The level stretch from 620 to 1040 is hidden by the cone, which covers about 588 to 1061
        // at that height.
        s.Polygon(Ridge(560, (0, 430), (160, 350), (330, 420), (470, 380), (620, 460), (1040, 460), (1160, 360), (1280, 400)), farPeak);
        var smoke = Hex("#6E4A4A");
        (float X, float Y, float R)[] puffs = { (980, 20, 80), (920, 70, 70), (870, 120, 60), (840, 170, 50), (825, 215, 40) };
        for (int i = 0; i < puffs.Length; i++)
        {
            var (px, py, r) = puffs[i];
            // The puffs are listed from the top down, so the sky's share falls from 0.55 to 0.15
            // and the smoke grows denser towards the crater. More than six puffs would push the
            // share below 0.
            var c = Mix(smoke, Palette.DuskTop, 0.55f - i * 0.1f);
            s.Circle(px, py, r, c).Circle(px - r * 0.7f, py + r * 0.3f, r * 0.65f, c).Circle(px + r * 0.75f, py + r * 0.25f, r * 0.6f, c);
            s.Circle(px - r * 0.2f, py - r * 0.15f, r * 0.7f, Palette.Lighter(c, 0.06f));
        }
        Glow(s, 822, 262, 190, Palette.Lava, 0.5f);
        // Flat x, y pairs: foot, shoulder and rim on the left, then the same on the right. The rim
        // spans 760 to 884, so its middle is 822, the x used for the glow and the crater.
        float[] cone = { 460, 620, 700, 320, 760, 262, 884, 262, 940, 320, 1200, 620 };
        s.Polygon(cone, Paint.Linear(Palette.Lighter(Palette.Volcano, 0.08f), Palette.Darker(Palette.Volcano, 0.25f)));
        // The shaded side and the pale streak below reuse corners of the cone and must move with
        // it.
        s.Polygon(new[] { 822f, 262, 884, 262, 940, 320, 1200, 620, 880, 620, 860, 420 }, Palette.Darker(Palette.Volcano, 0.2f).WithAlpha(0.6f));
        s.Polygon(new[] { 700f, 320, 760, 262, 780, 266, 730, 340, 650, 470, 610, 480 }, Color.white.WithAlpha(0.07f));
        s.Ellipse(822, 264, 64, 10, Paint.Linear(Hex("#FFC23A"), Palette.Lava), Palette.Darker(Palette.Volcano, 0.3f), 3);
        // Lava running down the slopes, each flow over its own glow.
        LavaFlow(s, p => p.MoveTo(790, 268).CubicTo(770, 330, 800, 360, 760, 420).CubicTo(740, 450, 748, 480, 722, 540)
            .LineTo(746, 540).CubicTo(768, 482, 766, 452, 786, 422).CubicTo(822, 364, 798, 330, 816, 268).Close());
        // Both flows begin at y 268, inside the crater's ellipse, which reaches down to 274, so
        // they join the lava there without a gap.
        LavaFlow(s, p => p.MoveTo(856, 268).CubicTo(870, 320, 900, 352, 926, 410).LineTo(942, 406)
            .CubicTo(914, 344, 888, 314, 876, 268).Close());
        // Far jungle ridge with drooping palms, misty with the dusk.
        var haze = Mix(Palette.Fern, Palette.DuskBottom, 0.55f);
        s.Polygon(Wave(506, 20, 140, 0.4f, 640), haze);
        // No palm stands between 600 and 1010, which keeps the middle of the volcano in view.
        foreach (float x in new[] { 60f, 250, 420, 600, 1010, 1180 })
            JungleShapes.Palm(s, x, Wave1(x, 506, 20, 140, 0.4f) + 10, 0.75f, haze);
        s.Rect(0, 470, W, 130, Paint.Linear(Palette.DuskBottom.WithAlpha(0f), Palette.DuskBottom.WithAlpha(0.35f)));
        var mid = Mix(Palette.Fern, Palette.DuskBottom, 0.3f);
        s.Polygon(Wave(566, 16, 180, 1.3f, 640), mid);
        var rnd = new Hash(9);
        // The ferns are rooted at 626, just below the ground line, so the floor painted next hides
        // where their fronds meet.
        for (int i = 0; i < 11; i++)
            JungleShapes.Fern(s, 40 + i * 120 + rnd.Next(-30, 30), 626, rnd.Next(0.45f, 0.65f), Mix(Palette.Fern, mid, 0.3f), Mix(Palette.FernLight, mid, 0.3f));
        // The jungle floor: earth with a mossy crust, rocks and a big three-toed footprint.
        s.Rect(0, GroundY, W, H - GroundY, Paint.Linear(Palette.JungleGround, Palette.Darker(Palette.JungleGround, 0.3f)));
        s.Rect(0, GroundY - 4, W, 10, Palette.Lighter(Palette.JungleGround, 0.18f));
        s.Rect(0, GroundY - 8, W, 8, Palette.Fern);
        // The product is taken before the remainder, so the radii repeat 7, 9, 11, 8, 10 and the
        // moss looks uneven without random numbers. The highlights below likewise rise by 0, 3, 2,
        // 1.
        for (int i = 0; i <= 80; i++) s.Circle(i * 16, GroundY - 6, 7 + i * 7 % 5, Palette.Fern);
        for (int i = 0; i <= 80; i++) s.Circle(i * 16 - 3, GroundY - 10 - i * 3 % 4, 3, Palette.FernLight.WithAlpha(0.6f));
        for (int i = 0; i < 16; i++)
        {
            float x = rnd.Next(0, W), y = rnd.Next(652, 712), rx = rnd.Next(10, 20);
            s.Ellipse(x, y, rx, rx * 0.5f, Palette.Lighter(Palette.JungleGround, 0.12f), Palette.Darker(Palette.JungleGround, 0.45f), 2);
            s.Ellipse(x - rx * 0.3f, y - rx * 0.18f, rx * 0.35f, rx * 0.12f, Color.white.WithAlpha(0.18f));
        }
        Bone(s, 600, 684, 1f, -8);
        Bone(s, 1010, 700, 0.7f, 14);
        // Big fronds framing the corners, clear of the middle.
        JungleShapes.Fern(s, 10, 660, 1.7f, Palette.Fern, Palette.FernLight);
        // These ferns come last and lie over everything else. The left one's stems reach to about
        // x 154 and the right one's to about 1135.
        JungleShapes.Fern(s, 1270, 660, 1.6f, Palette.Fern, Palette.FernLight);
        return s;
    }

    /// <summary>
    /// The path is built twice, so the callback must give the same outline on each call. The first
    /// pass adds a 12 wide translucent stroke, which shows as a glow about 6 beyond the edge.
    /// </summary>
    private static void LavaFlow(SpriteDefinition s, Action<PathBuilder> path)
    {
        s.Path(path, Palette.Lava.WithAlpha(0.35f), Palette.Lava.WithAlpha(0.35f), 12);
        s.Path(path, Paint.Linear(Hex("#FFD24A"), Palette.Lava));
    }

    /// <summary>An old bone in the earth: every part outlined first, then filled, so it reads as one shape.</summary>
    private static void Bone(SpriteDefinition s, float x, float y, float k, float angle)
    {
        var edge = Palette.Darker(Palette.JungleGround, 0.45f);
        // The rotation applies to everything drawn until Restore; without that call the rest of
        // the scene would be tilted too.
        s.Save().Rotate(angle, x, y);
        // The first pass uses the edge colour with a 5 wide pen, the second the bone colour
        // without one. Outlining and filling part by part would leave lines where the knobs meet
        // the shaft.
        foreach (var (fill, pen) in new[] { (edge, 5f), (Hex("#EADFC4"), 0f) })
        {
            s.RoundRect(x - 26 * k, y - 5 * k, 52 * k, 10 * k, 5 * k, fill, pen > 0 ? edge : null, pen);
            foreach (var (dx, dy) in new[] { (-26f, -5f), (-26f, 5f), (26f, -5f), (26f, 5f) })
                s.Circle(x + dx * k, y + dy * k, 7 * k, fill, pen > 0 ? edge : null, pen);
        }
        s.Line(x - 20 * k, y - 2 * k, x + 18 * k, y - 2 * k, 2 * k, Color.white.WithAlpha(0.6f));
        s.Restore();
    }

    /// <summary>A far pterosaur: a small dark silhouette with long swept wings and a crested head.</summary>
    private static void Flyer(SpriteDefinition s, float x, float y, float k)
    {
        var ink = Mix(Palette.Volcano, Palette.DuskTop, 0.35f);
        // Runs from the left wing tip over the back and head to the right tip at x + 42 * k, then
        // returns along the underside. The wingspan is 82 * k.
        s.Path(p => p.MoveTo(x - 40 * k, y - 10 * k).QuadTo(x - 18 * k, y - 6 * k, x - 6 * k, y + 6 * k).LineTo(x + 10 * k, y - 2 * k)
            .LineTo(x + 22 * k, y - 4 * k).LineTo(x + 12 * k, y + 2 * k).LineTo(x + 6 * k, y + 6 * k)
            .QuadTo(x + 20 * k, y - 6 * k, x + 42 * k, y - 12 * k).QuadTo(x + 18 * k, y + 6 * k, x + 2 * k, y + 12 * k)
            .QuadTo(x - 18 * k, y + 4 * k, x - 40 * k, y - 10 * k).Close(), ink);
    }

    // ---- Shared layers ----

    /// <summary>A ridge through the given peaks, closed down to y = bottom.</summary>
    private static Vector2[] Ridge(float bottom, params (float X, float Y)[] peaks) =>
        peaks.Select(p => new Vector2(p.X, p.Y)).Prepend(new Vector2(0, bottom))
            .Append(new Vector2(W, bottom)).ToArray();

    /// <summary>
    /// Adds a smaller, faster sine to the main one so that the hills do not look regular. The
    /// result stays within 1.4 * amp of y: 500 with amp 28 gives 460.8 to 539.2. The period is the
    /// distance per radian, so a full wave is about 6.28 times longer, and it must not be 0.
    /// </summary>
    private static float Wave1(float x, float y, float amp, float period, float phase) =>
        y + amp * MathF.Sin(x / period + phase) + amp * 0.4f * MathF.Sin(x / (period * 0.37f) + phase * 2);

    /// <summary>A rolling hill line across the screen, closed down to y = bottom.</summary>
    private static Vector2[] Wave(float y, float amp, float period, float phase, float bottom)
    {
        // The first and last points are the bottom corners, with 81 samples between them. The step
        // of 16 divides 1280 exactly, so the last sample falls on the right edge; a step that did
        // not would make the hill's end slant.
        var points = new List<Vector2> { new(0, bottom) };
        for (float x = 0; x <= W; x += 16) points.Add(new(x, Wave1(x, y, amp, period, phase)));
        points.Add(new(W, bottom));
        return points.ToArray();
    }
}
