/*
 * Builds the scenery of the Normal map: Build adds the sprites to the caller's list and returns
 * the look that places them in sky, ground, mountains and clouds. The private painters fill one
 * definition each, from far to near, so later shapes cover earlier ones. Ground makes one Hash
 * generator and passes it on to Earth and then Grass, so the order of those calls and of the draws
 * inside them fixes where everything lands. Shapes that may cross a tile edge go through Wrapped,
 * with a range that has to contain them.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Game.Art.BackgroundArtKit;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The sunny field: a still sky with the sun; snow-capped blue mountains far off; white clouds; and, on the ground
/// tiles, two rows of rolling hills with round trees, bushes, a bumpy grass edge and brown earth with pebbles.
/// </summary>
internal static class BackgroundArtNormal
{
    private const string Prefix = "Background_NORMAL";
    /// <summary>
    /// Top row of the ground tile, then the top and bottom rows shared by the four mountain pieces.
    /// </summary>
    private const float GroundTop = 430, MountainTop = 270, MountainBottom = 585;

    public static BackgroundLook Build(List<SpriteDefinition> sprites)
    {
        var k = MapScrollConstants.Normal;
        var sky = new List<LayerSprite>
        {
            Sky(sprites, Prefix, (0f, Palette.SkyTop), (0.75f, Palette.SkyBottom), (1f, Palette.SkyBottom)),
            Still(sprites, Centred(Prefix + "_Sun", 240, 240, 240, 240, Sun), 1080, 120),
        };
        var ground = GroundTiles(sprites, Prefix, k, GroundTop, s => Ground(s, k.Length));
        // Each piece lists its near range as peak, valley, peak, in (x, row) pairs from left to
        // right. Mountains relies on that alternation to find the peaks.
        var mountains = Strips(sprites, Prefix, k.MountainLimitX, k.MountainReStartPoint, MountainBottom,
            (MountainTop, (s, w) => Mountains(s, w, 0, (210, 390), (280, 460), (380, 400))),
            (MountainTop, (s, w) => Mountains(s, w, 1, (240, 370), (330, 450), (420, 420))),
            (MountainTop, (s, w) => Mountains(s, w, 2, (190, 410), (260, 465), (380, 360))),
            (MountainTop, (s, w) => Mountains(s, w, 3, (220, 380), (310, 455), (410, 405))));
        // Each cloud is drawn once at its own size and opacity, and the groups below reuse it by
        // name.
        string big = Cloud(sprites, 0, 1.2f, 0.95f), mid = Cloud(sprites, 1, 0.9f, 0.9f), small = Cloud(sprites, 2, 0.65f, 0.8f);
        var clouds = Clouds(k.CloudLimitX, k.CloudReStartPoint,
            [new(big, -0.55f, 120), new(small, 0.45f, 250)],
            [new(mid, -0.25f, 70), new(small, 0.65f, 190, 0.85f, true)],
            [new(big, 0.15f, 170, 0.8f, true), new(mid, -0.75f, 265, 0.7f)]);
        return new BackgroundLook(sky, ground, mountains, clouds);
    }

    private static void Sun(SpriteDefinition s)
    {
        // The wide white halo goes first, then a smaller warm one, then the disc; the wide one
        // fills the 240 given for each side in Build.
        Glow(s, 0, 0, 240, Color.white, 0.5f);
        Glow(s, 0, 0, 110, Hex("#FFF6C8"), 0.7f);
        s.Circle(0, 0, 54, Paint.Linear(Hex("#FFFBE6"), Hex("#FFE98A")));
    }

    /// <summary>
    /// A far pale range, then a nearer one whose peaks (alternating with the valleys between them) have shaded
    /// faces and snow caps that follow their slopes, in a haze that lifts them off the hills.
    /// </summary>
    private static void Mountains(SpriteDefinition s, float w, int seed, params (float X, float Row)[] near)
    {
        const float farEdge = 500, nearEdge = 540;
        var far = Mix(Palette.Mountains, Palette.SkyBottom, 0.5f);
        var farRidge = new (float, float)[5];
        float step = (w - 2 * StripFlat - 120) / 4;
        // Even points are peaks on rows 330 to 389, odd ones valleys on rows 415 to 439. The
        // remainders vary them by piece without a generator: seed 1 and j = 2 give 330 + 143 % 60
        // = 353.
        for (int j = 0; j < 5; j++)
            farRidge[j] = (StripFlat + 60 + j * step, j % 2 == 0 ? 330 + (seed * 37 + j * 53) % 60 : 415 + (seed * 11 + j * 29) % 25);
        s.Polygon(Ridge(w, farEdge, MountainBottom, farRidge), far);
        var body = Rows(300, MountainBottom, Palette.Mountains, Mix(Palette.Mountains, Palette.SkyBottom, 0.4f));
        s.Polygon(Ridge(w, nearEdge, MountainBottom, near), body);
        // Adds the flat ends to the near points, so that the first and last peaks also have a
        // neighbour on both sides. The end row must stay the one given to Ridge above.
        var line = new List<(float X, float Row)> { (StripFlat, nearEdge) };
        line.AddRange(near);
        line.Add((w - StripFlat, nearEdge));
        var shade = Palette.Darker(Palette.Mountains, 0.1f).WithAlpha(0.55f);
        // With the left end at index 0, peaks fall on odd indexes: three near points make five
        // entries, and the loop visits 1 and 3. An even number of near points would break this
        // pairing.
        for (int j = 1; j < line.Count - 1; j += 2)
        {
            var (px, py) = line[j];
            var (ax, ay) = line[j - 1];
            var (bx, by) = line[j + 1];
            // Darkens the face to the right of the peak, down to the foot of the piece.
            s.Polygon([px, py, bx, by, bx - 20, MountainBottom, px + 40, MountainBottom, px + 12, py + 80], shade);
            // The cap reaches 30 rows down both flanks and ends in a ragged edge.
            float lx = px + (ax - px) * 30 / (ay - py), rx = px + (bx - px) * 30 / (by - py), y = py + 30;
            // lx and rx are where the ridge lines cross row y. For the peak (210, 390) and the
            // valley (280, 460), rx = 210 + 70 * 30 / 70 = 240. Both neighbours must lie at least
            // 30 rows lower than the peak, or the cap would run past them; equal rows would divide
            // by zero.
            s.Polygon([lx, y, px, py, rx, y, px + (rx - px) * 0.5f, y - 6, px + (rx - px) * 0.15f, y + 4, px + (lx - px) * 0.3f, y - 6],
                Hex("#F4FAFF"));
        }
        // Comes last so that it veils the feet of both ranges, from nothing at row 440 to 0.6 at
        // the bottom.
        Across(s, w, 440, MountainBottom - 440, Rows(440, MountainBottom, Palette.SkyBottom.WithAlpha(0f), Palette.SkyBottom.WithAlpha(0.6f)));
    }

    private static string Cloud(List<SpriteDefinition> sprites, int index, float k, float alpha)
    {
        // The extents are left, up, right and down of the centre and scale with the shape. The
        // rightmost puff ends at 68 + 24 = 92, within 94; enlarge them if the puffs grow.
        var s = Centred($"{Prefix}_Cloud{index}", 92 * k, 64 * k, 94 * k, 44 * k, d => CloudShape(d, k, alpha));
        sprites.Add(s);
        return s.Name;
    }

    private static void CloudShape(SpriteDefinition s, float k, float alpha)
    {
        var white = Color.white.WithAlpha(alpha);
        var shade = Hex("#CFE6F5").WithAlpha(alpha);
        (float X, float Y, float R)[] puffs = [(-55f, 6f, 32f), (-15, -18, 44), (35, -6, 36), (68, 10, 24)];
        // The whole shape is laid down in blue first, its puffs 4 lower and its base reaching 8
        // lower than the white one, so a shaded rim stays visible underneath.
        s.RoundRect(-90 * k, -6 * k, 180 * k, 40 * k, 20 * k, shade);
        foreach (var (dx, dy, r) in puffs) s.Circle(dx * k, dy * k + 4 * k, r * k, shade);
        s.RoundRect(-90 * k, -10 * k, 180 * k, 36 * k, 18 * k, white);
        foreach (var (dx, dy, r) in puffs) s.Circle(dx * k, dy * k, r * k, white);
    }

    // ---- The ground tile: rows 430 to the bottom; the grass edge at 640, the earth below it ----

    private static float BackHill(float x, float l) => Wave(x, l, 524, (3, 24, 0.8f), (11, 9, 1.6f));

    /// <summary>
    /// Based 50 rows below the back hills, so that their crests and trees show above it.
    /// </summary>
    private static float FrontHill(float x, float l) => Wave(x, l, 574, (5, 17, 2.1f), (13, 6, 0.4f));

    private static void Ground(SpriteDefinition s, float l)
    {
        // Shared by everything scattered on this tile; an extra draw anywhere shifts all that
        // follows.
        var rnd = new Hash(7);
        var backHill = Mix(Palette.Hills, Palette.SkyBottom, 0.35f);
        s.Polygon(Band(l, x => BackHill(x, l)), backHill);
        for (int i = 0; i < 14; i++)
        {
            // One tree per fourteenth of the tile, kept off the slot's borders so that neighbours
            // cannot touch borders together. BackHill is asked again for its foot, which is sunk 6
            // rows so that it does not float where the hill falls away.
            float x = (i + rnd.Next(0.15f, 0.85f)) * l / 14;
            Wrapped(s, l, x - 30, x + 30, d => Tree(d, x, BackHill(x, l) + 6, 0.6f, backHill));
        }
        s.Polygon(Band(l, x => FrontHill(x, l)), Rows(550, 640, Palette.Hills, Palette.Darker(Palette.Hills, 0.1f)));
        // Follows the same curve as the hill just filled, giving its crest a light edge.
        s.Polyline(Line(l, x => FrontHill(x, l)), 4, Palette.Lighter(Palette.Hills, 0.25f));
        for (int i = 0; i < 11; i++)
        {
            float x = (i + rnd.Next(0.2f, 0.8f)) * l / 11;
            Wrapped(s, l, x - 40, x + 40, d => Tree(d, x, FrontHill(x, l) + 8, 0.9f, Palette.Hills));
        }
        var bush = Palette.Darker(Palette.Hills, 0.16f);
        for (int i = 0; i < 17; i++)
        {
            // The bushes reach down to about row 644, where the earth and grass drawn later cover
            // their feet.
            float x = (i + rnd.Next(0.1f, 0.9f)) * l / 17, b = rnd.Next(0.7f, 1.1f);
            Wrapped(s, l, x - 40, x + 40, d => d.Circle(x, 622, 20 * b, bush).Circle(x + 22 * b, 628, 15 * b, bush)
                .Circle(x - 20 * b, 629, 13 * b, bush).Circle(x - 6 * b, 614, 8 * b, Palette.Lighter(bush, 0.15f)));
        }
        Earth(s, l, rnd);
        Grass(s, l, rnd);
    }

    private static void Earth(SpriteDefinition s, float l, Hash rnd)
    {
        var ground = Palette.Ground;
        // Starts at 644, behind the grass strip of rows 640 to 658, so there is no seam between
        // them.
        s.Rect(-8, 644, l + 16, Bottom - 644, Rows(644, 730, ground, Palette.Darker(ground, 0.25f)));
        for (int i = 0; i < 3; i++) s.Rect(-8, 680 + i * 20, l + 16, 3, Palette.Darker(ground, 0.18f).WithAlpha(0.6f));
        for (int i = 0; i < 48; i++)
        {
            // Drawn outside the lambda so that copies at the two edges match; the largest radius
            // of 11 plus the outline stays within the 14 allowed.
            float x = rnd.Next(0, l), y = rnd.Next(676, 736), rx = rnd.Next(5, 11), ry = rnd.Next(3, 6);
            Wrapped(s, l, x - 14, x + 14, d => d.Ellipse(x, y, rx, ry, Palette.Lighter(ground, 0.2f), Palette.Darker(ground, 0.35f), 2));
        }
    }

    /// <summary>A bumpy grass edge whose scallops hang over the earth, with blades and flowers along its top.</summary>
    private static void Grass(SpriteDefinition s, float l, Hash rnd)
    {
        var grass = Palette.Grass;
        // Spacings near 28 and 24 fitted to the tile's length; the loops add one bump beyond each
        // end so that the edges are covered.
        float big = Fit(l, 28), small = Fit(l, 24);
        // The dark row lies 5 below the green scallops drawn next, which leaves a shadow under
        // each one.
        for (float x = -big; x <= l + big; x += big) s.Circle(x, 662, 13, Palette.Darker(Palette.Ground, 0.3f));
        for (float x = -big; x <= l + big; x += big) s.Circle(x, 657, 13, Palette.Darker(grass, 0.1f));
        // The green bumps drawn later use the same spacing but sit 4 rows lower, so only a light
        // rim remains on top.
        for (float x = -small; x <= l + small; x += small) s.Circle(x, 637, 9, Palette.Lighter(grass, 0.3f));
        s.Rect(-8, 640, l + 16, 18, grass);
        for (float x = -small; x <= l + small; x += small) s.Circle(x, 641, 9, grass);
        for (int i = 0; i < 64; i++)
        {
            float x = rnd.Next(0, l);
            Wrapped(s, l, x - 8, x + 8, d => d.Polygon([x - 6, 636, x - 2, 622, x, 634, x + 3, 618, x + 6, 636], Palette.Darker(grass, 0.08f)));
        }
        Color[] petals = [Color.white, Hex("#FFE066"), Hex("#FF8FB1")];
        for (int i = 0; i < 42; i++)
        {
            float x = rnd.Next(0, l), y = rnd.Next(638, 652);
            // The colours take turns, 14 flowers of each.
            var petal = petals[i % 3];
            Wrapped(s, l, x - 5, x + 5, d => d.Circle(x, y, 3.5f, petal).Circle(x, y, 1.4f, Hex("#F2A81F")));
        }
    }

    /// <summary>
    /// ground is the row of the trunk's foot. The crown reaches 30 * k to each side and 64 * k up,
    /// and is drawn after the trunk to hide its top. Leaves take their colour from the hill, so
    /// trees on the paler back hill are paler too.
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
}
