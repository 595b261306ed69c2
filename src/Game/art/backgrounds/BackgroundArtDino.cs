/*
 * Builds the scenery of the Dino map: Build adds each sprite to the caller's list and returns a
 * look that says where the sprites stand. The private painters draw into one definition each, from
 * far to near, so the order of their calls decides what covers what. Scatter comes from Hash
 * generators with fixed seeds, so an added, removed or reordered draw moves everything scattered
 * after it. Shapes that may cross an edge of the ground tile go through Wrapped, with a range that
 * has to contain the whole shape.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Game.Art.BackgroundArtKit;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The volcanic jungle: a still dusk sky with a low sun; hazy far peaks, a smoking volcano with lava running down
/// it and a sleeping one; ash clouds with pterosaurs; and, on the ground tiles, jungle ridges with palms and ferns
/// over an earthen floor with moss, rocks, old bones and glowing cracks.
/// </summary>
internal static class BackgroundArtDino
{
    private const string Prefix = "Background_DINO";
    /// <summary>
    /// Rows grow downward: the ground tile starts at 400, the mountain pieces end at 610, and the
    /// earth starts at 650.
    /// </summary>
    private const float GroundTop = 400, PeaksBottom = 610, Floor = 650;

    public static BackgroundLook Build(List<SpriteDefinition> sprites)
    {
        // Supplies the tile length and the limits and restart points at which mountains and clouds
        // are laid out.
        var k = MapScrollConstants.Dino;
        var sky = new List<LayerSprite>
        {
            Sky(sprites, Prefix, (0f, Palette.DuskTop), (0.7f, Palette.DuskBottom), (1f, Palette.DuskBottom)),
            Still(sprites, Centred(Prefix + "_Sun", 220, 220, 220, 220, Sun), 290, 210),
        };
        var ground = GroundTiles(sprites, Prefix, k, GroundTop, s => Ground(s, k.Length));
        // The number before each painter is the top row of its piece; the large volcano starts far
        // higher than the plain peaks because its smoke climbs well above its crater at row 270.
        var mountains = Strips(sprites, Prefix, k.MountainLimitX, k.MountainReStartPoint, PeaksBottom,
            (-24, (s, w) => Volcano(s, w, 1f, fiery: true)),
            (330, (s, w) => Peaks(s, w, 21)),
            (150, (s, w) => Volcano(s, w, 0.62f, fiery: false)),
            (330, (s, w) => Peaks(s, w, 23)));
        // Each call adds one sprite and returns its name, so the groups below can repeat it at
        // other places and sizes without adding another.
        string ash = Ash(sprites, 0, 1f), puff = Ash(sprites, 1, 0.7f), flyer = Flyer(sprites);
        var clouds = Clouds(k.CloudLimitX, k.CloudReStartPoint,
            [new(ash, -0.5f, 90), new(flyer, 0.3f, 130), new(flyer, 0.45f, 175, 0.6f)],
            [new(puff, 0.2f, 60, 1f, true), new(flyer, -0.6f, 150, 0.8f)],
            [new(ash, 0.4f, 110, 0.85f, true), new(puff, -0.7f, 200, 0.8f), new(flyer, -0.1f, 120, 0.9f)]);
        return new BackgroundLook(sky, ground, mountains, clouds);
    }

    private static void Sun(SpriteDefinition s)
    {
        // The halo's radius equals the 220 given for each side of the sprite in Build; change them
        // together.
        Glow(s, 0, 0, 220, Hex("#FFF0B0"), 0.6f);
        s.Circle(0, 0, 46, Hex("#FFF3C8").WithAlpha(0.9f));
    }

    /// <summary>
    /// Shared by Peaks and Volcano, so the far range keeps one colour from piece to piece.
    /// </summary>
    private static Color FarPeak => Mix(Palette.Volcano, Palette.DuskBottom, 0.6f);

    /// <summary>The hazy far range, flat at both ends so the pieces join, and the dusk haze over its foot.</summary>
    private static void Peaks(SpriteDefinition s, float w, uint seed)
    {
        var rnd = new Hash(seed);
        var points = new List<(float, float)>();
        // Seven points split the space between the flat ends into six steps, starting and ending
        // 60 inside them. Even points are peaks (rows 380 to 450), odd ones valleys (470 to 500).
        // The sideways shift of up to 20 keeps the points in order from left to right as long as a
        // step is wider than 40.
        float step = (w - 2 * StripFlat - 120) / 6;
        for (int j = 0; j <= 6; j++)
            points.Add((StripFlat + 60 + j * step + rnd.Next(-20, 20), j % 2 == 0 ? rnd.Next(380, 450) : rnd.Next(470, 500)));
        s.Polygon(Ridge(w, 520, PeaksBottom, points.ToArray()), FarPeak);
        Haze(s, w);
    }

    /// <summary>
    /// Fades in from nothing at row 470 to 0.4 at row 610. Peaks and Volcano call it last, so that
    /// it veils their feet as well.
    /// </summary>
    private static void Haze(SpriteDefinition s, float w) =>
        Across(s, w, 470, PeaksBottom - 470, Rows(470, PeaksBottom, Palette.DuskBottom.WithAlpha(0f), Palette.DuskBottom.WithAlpha(0.4f)));

    /// <summary>
    /// A volcano in front of the far range, its crater at the middle of the piece: a column of smoke and, when it is
    /// awake, a glow over the crater and lava running down its slopes.
    /// </summary>
    private static void Volcano(SpriteDefinition s, float w, float k, bool fiery)
    {
        // The range behind the cone starts and ends at row 520 like the one in Peaks, so the two
        // kinds of piece can stand side by side.
        s.Polygon(Ridge(w, 520, PeaksBottom, (StripFlat + 70, 430), (StripFlat + 150, 490), (w - StripFlat - 110, 440)), FarPeak);
        // k scales the cone upward from its fixed foot: the crater is at row 270 for k = 1 and at
        // about 399 for k = 0.62.
        float cx = w / 2, crater = PeaksBottom - 340 * k;
        var smoke = Hex("#6E4A4A");
        int puffs = fiery ? 5 : 3;
        for (int i = 0; i < puffs; i++)
        {
            // Each puff is higher, further right, larger and nearer the sky's colour than the
            // last. For the fiery volcano at k = 1, the fifth (i = 4) stands 128 right of the
            // crater at row 12, with radius 80 and a mix of 0.55.
            float py = crater - 50 * k - i * 52 * k, px = cx + i * (fiery ? 32 : 18) * k, r = (40 + i * 10) * k;
            var c = Mix(smoke, Palette.DuskTop, (fiery ? 0.15f : 0.45f) + i * 0.1f).WithAlpha(fiery ? 1f : 0.7f);
            s.Circle(px, py, r, c).Circle(px - r * 0.7f, py + r * 0.3f, r * 0.65f, c).Circle(px + r * 0.75f, py + r * 0.25f, r * 0.6f, c);
            s.Circle(px - r * 0.2f, py - r * 0.15f, r * 0.7f, Palette.Lighter(c, 0.06f));
        }
        // Drawn after the smoke but before the cone, which then hides the part of the glow below
        // the crater.
        if (fiery) Glow(s, cx, crater, 190 * k, Palette.Lava, 0.5f);
        // Half widths of the foot and of the crater; at k = 1 the cone is 680 wide at its foot,
        // and the piece has to be wider than that.
        float half = 340 * k, top = 62 * k;
        float[] cone = [cx - half, PeaksBottom, cx - 120 * k, crater + 58 * k, cx - top, crater, cx + top, crater,
            cx + 118 * k, crater + 58 * k, cx + half, PeaksBottom];
        var rock = fiery ? Palette.Volcano : Mix(Palette.Volcano, Palette.DuskBottom, 0.3f);
        s.Polygon(cone, Rows(crater, PeaksBottom, Palette.Lighter(rock, 0.08f), Palette.Darker(rock, 0.25f)));
        // Reuses the cone's own right-hand corners, so the shade ends exactly on the outline; move
        // them together.
        s.Polygon([cx, crater, cx + top, crater, cx + 118 * k, crater + 58 * k, cx + half, PeaksBottom, cx + 58 * k,
            PeaksBottom, cx + 38 * k, crater + 158 * k], Palette.Darker(rock, 0.2f).WithAlpha(0.6f));
        s.Polygon([cx - 120 * k, crater + 58 * k, cx - top, crater, cx - 42 * k, crater + 4 * k, cx - 92 * k,
            crater + 78 * k, cx - 172 * k, crater + 208 * k, cx - 212 * k, crater + 218 * k], Color.white.WithAlpha(0.07f));
        var lip = fiery ? Paint.Linear(Hex("#FFC23A"), Palette.Lava) : (Paint)Palette.Darker(Palette.Lava, 0.45f);
        // The ellipse covers the straight cut at the top of the cone, and the lava comes after it
        // so that it pours over the lip.
        s.Ellipse(cx, crater + 2, top + 2, 10 * k, lip, Palette.Darker(rock, 0.3f), 3);
        if (fiery) Lava(s, cx, crater);
        Haze(s, w);
    }

    /// <summary>
    /// The offsets are not scaled, so they fit only a volcano of k = 1, which is how Build makes
    /// the fiery one. Both flows begin 6 rows below the crater line, inside its half width of 62.
    /// </summary>
    private static void Lava(SpriteDefinition s, float cx, float crater)
    {
        LavaFlow(s, p => p.MoveTo(cx - 32, crater + 6).CubicTo(cx - 52, crater + 68, cx - 22, crater + 98, cx - 62, crater + 158)
            .CubicTo(cx - 82, crater + 188, cx - 74, crater + 218, cx - 100, crater + 278).LineTo(cx - 76, crater + 278)
            .CubicTo(cx - 54, crater + 220, cx - 56, crater + 190, cx - 36, crater + 160)
            .CubicTo(cx, crater + 102, cx - 24, crater + 68, cx - 6, crater + 6).Close());
        LavaFlow(s, p => p.MoveTo(cx + 34, crater + 6).CubicTo(cx + 48, crater + 58, cx + 78, crater + 90, cx + 104, crater + 148)
            .LineTo(cx + 120, crater + 144).CubicTo(cx + 92, crater + 82, cx + 66, crater + 52, cx + 54, crater + 6).Close());
    }

    /// <summary>
    /// The outline is used twice, first as a wide translucent halo and then as the bright flow, so
    /// the action must build the same path whenever it runs.
    /// </summary>
    private static void LavaFlow(SpriteDefinition s, Action<PathBuilder> path)
    {
        s.Path(path, Palette.Lava.WithAlpha(0.35f), Palette.Lava.WithAlpha(0.35f), 12);
        s.Path(path, Paint.Linear(Hex("#FFD24A"), Palette.Lava));
    }

    /// <summary>A soft cloud of ash, warm where the dusk lights it.</summary>
    private static string Ash(List<SpriteDefinition> sprites, int index, float k)
    {
        var s = Centred($"{Prefix}_Ash{index}", 150 * k, 70 * k, 150 * k, 50 * k, d =>
        {
            // Bodies are all drawn before the lit spots, otherwise the next puff would cover its
            // neighbour's light. Each spot is 0.6 of its puff's radius and shifted 6 left and 8
            // up, before scaling.
            var c = Mix(Hex("#7A5454"), Palette.DuskTop, 0.55f).WithAlpha(0.75f);
            var lit = Mix(c, Palette.DuskBottom, 0.45f).WithAlpha(0.8f);
            (float X, float Y, float R)[] puffs = [(-100f, 10f, 36f), (-50, -20, 48), (10, -30, 56), (70, -10, 44), (115, 12, 30)];
            d.RoundRect(-140 * k, -4 * k, 280 * k, 46 * k, 23 * k, c);
            foreach (var (x, y, r) in puffs) d.Circle(x * k, y * k, r * k, c);
            foreach (var (x, y, r) in puffs) d.Circle(x * k - 6 * k, y * k - 8 * k, r * k * 0.6f, lit);
        });
        sprites.Add(s);
        return s.Name;
    }

    /// <summary>A far pterosaur: a small dark silhouette with long swept wings and a crested head.</summary>
    private static string Flyer(List<SpriteDefinition> sprites)
    {
        // The outline runs from -40 to 42 across and from -12 to 12 down, which the extents given
        // here contain.
        var s = Centred(Prefix + "_Flyer", 44, 16, 46, 16, d =>
        {
            var ink = Mix(Palette.Volcano, Palette.DuskTop, 0.35f);
            d.Path(p => p.MoveTo(-40, -10).QuadTo(-18, -6, -6, 6).LineTo(10, -2).LineTo(22, -4).LineTo(12, 2).LineTo(6, 6)
                .QuadTo(20, -6, 42, -12).QuadTo(18, 6, 2, 12).QuadTo(-18, 4, -40, -10).Close(), ink);
        });
        sprites.Add(s);
        return s.Name;
    }

    // ---- The ground tile: rows 400 to the bottom; the mossy edge of the floor at 650 ----

    private static float BackRidge(float x, float l) => Wave(x, l, 540, (4, 18, 0.4f), (9, 7, 2f));

    /// <summary>
    /// Its base row lies 58 below that of the back ridge, which leaves the palms and the far ridge
    /// in view above it.
    /// </summary>
    private static float MidRidge(float x, float l) => Wave(x, l, 598, (7, 14, 1.3f), (15, 5, 0.2f));

    /// <summary>
    /// Works from back to front: far ridge and palms, haze, nearer ridge and ferns, floor, then the
    /// large ferns. The generator made here is also handed to FloorAndMoss, so changes to the
    /// scatter here move the pebbles there.
    /// </summary>
    private static void Ground(SpriteDefinition s, float l)
    {
        var rnd = new Hash(9);
        var haze = Mix(Palette.Fern, Palette.DuskBottom, 0.55f);
        s.Polygon(Band(l, x => BackRidge(x, l)), haze);
        for (int i = 0; i < 10; i++)
        {
            // Each palm gets its own tenth of the tile: with l = 1000, palm 3 lands between 320
            // and 380. The random values are drawn before Wrapped, so that every copy it paints is
            // the same palm.
            float x = (i + rnd.Next(0.2f, 0.8f)) * l / 10, k = rnd.Next(0.65f, 0.85f);
            Wrapped(s, l, x - 70, x + 90, d => JungleShapes.Palm(d, x, BackRidge(x, l) + 10, k, haze));
        }
        // Lies over the far ridge and its palms but under the nearer ridge, which stays clearer
        // and so looks closer.
        s.Rect(-8, 500, l + 16, 130, Rows(500, 630, Palette.DuskBottom.WithAlpha(0f), Palette.DuskBottom.WithAlpha(0.35f)));
        var mid = Mix(Palette.Fern, Palette.DuskBottom, 0.3f);
        s.Polygon(Band(l, x => MidRidge(x, l)), mid);
        for (int i = 0; i < 22; i++)
        {
            // The ferns are rooted at row 656, and the floor drawn afterwards hides their lowest
            // part.
            float x = (i + rnd.Next(0.1f, 0.9f)) * l / 22, k = rnd.Next(0.45f, 0.65f);
            Wrapped(s, l, x - 80, x + 80, d => JungleShapes.Fern(d, x, Floor + 6, k, Mix(Palette.Fern, mid, 0.3f), Mix(Palette.FernLight, mid, 0.3f)));
        }
        FloorAndMoss(s, l, rnd);
        for (int i = 0; i < 3; i++)
        {
            // Three ferns at about 10, 43 and 77 percent of the tile, with sizes 1.05, 1.15 and
            // 1.25, drawn over the floor as foreground.
            float x = l * (i + 0.3f) / 3, k = 1.05f + i * 0.1f;
            Wrapped(s, l, x - 140, x + 140, d => JungleShapes.Fern(d, x, 720, k, Palette.Fern, Palette.FernLight));
        }
    }

    private static void FloorAndMoss(SpriteDefinition s, float l, Hash rnd)
    {
        var earth = Palette.JungleGround;
        // This and the strips below run 8 past both ends of the tile, so no gap opens at its
        // edges.
        s.Rect(-8, Floor, l + 16, Bottom - Floor, Rows(Floor, 740, earth, Palette.Darker(earth, 0.3f)));
        s.Rect(-8, Floor - 4, l + 16, 10, Palette.Lighter(earth, 0.18f));
        s.Rect(-8, Floor - 8, l + 16, 8, Palette.Fern);
        float moss = Fit(l, 16);
        int count = (int)MathF.Round(l / moss);
        for (int i = -1; i <= count + 1; i++)
        {
            // The double remainder brings i into 0 to count - 1, also for negative i: -1 becomes
            // count - 1 and count becomes 0. Tufts past one edge therefore match those at the
            // other. The products below only vary the tufts: n = 2 gives radius 7 + 14 % 5 = 11.
            int n = (i % count + count) % count;
            s.Circle(i * moss, Floor - 6, 7 + n * 7 % 5, Palette.Fern);
            s.Circle(i * moss - 3, Floor - 10 - n * 3 % 4, 3, Palette.FernLight.WithAlpha(0.6f));
        }
        for (int i = 0; i < 4; i++)
        {
            // Cracks stand at 15, 40, 65 and 90 percent of the tile, on rows 690, 699, 708 and
            // 717.
            float x = l * (i + 0.6f) / 4;
            Wrapped(s, l, x - 60, x + 60, d => Crack(d, x, 690 + i * 9 % 30));
        }
        for (int i = 0; i < 30; i++)
        {
            // The range passed on is 2 wider than the pebble on each side, to take in its outline.
            float x = rnd.Next(0, l), y = rnd.Next(676, 738), rx = rnd.Next(10, 20);
            Wrapped(s, l, x - rx - 2, x + rx + 2, d =>
            {
                d.Ellipse(x, y, rx, rx * 0.5f, Palette.Lighter(earth, 0.12f), Palette.Darker(earth, 0.45f), 2);
                d.Ellipse(x - rx * 0.3f, y - rx * 0.18f, rx * 0.35f, rx * 0.12f, Color.white.WithAlpha(0.18f));
            });
        }
        foreach (var (x, y, k, angle) in new[] { (l * 0.18f, 704f, 1f, -8f), (l * 0.52f, 720f, 0.7f, 14f), (l * 0.84f, 698f, 0.85f, 4f) })
            Wrapped(s, l, x - 40, x + 40, d => Bone(d, x, y, k, angle));
    }

    /// <summary>A crack in the floor with lava glowing deep inside.</summary>
    private static void Crack(SpriteDefinition s, float x, float y)
    {
        // One line is stroked three times, each narrower: glow, dark gap, bright core. The widest
        // stroke reaches 59 to the right of x, just within the 60 that FloorAndMoss allows.
        var line = UiArtKit.Pts(x - 50, y, x - 26, y - 6, x - 8, y + 4, x + 14, y - 3, x + 34, y + 5, x + 52, y);
        s.Polyline(line, 14, Palette.Lava.WithAlpha(0.25f));
        s.Polyline(line, 6, Palette.Darker(Palette.JungleGround, 0.5f));
        s.Polyline(line, 2.5f, Hex("#FFB347"));
    }

    /// <summary>An old bone in the earth: every part outlined first, then filled, so it reads as one shape.</summary>
    private static void Bone(SpriteDefinition s, float x, float y, float k, float angle)
    {
        var edge = Palette.Darker(Palette.JungleGround, 0.45f);
        // The rotation turns about the bone's own centre and must be undone by Restore, or
        // whatever is drawn next would be tilted too.
        s.Save().Rotate(angle, x, y);
        foreach (var (fill, pen) in new[] { (edge, 5f), (Hex("#EADFC4"), 0f) })
        {
            s.RoundRect(x - 26 * k, y - 5 * k, 52 * k, 10 * k, 5 * k, fill, pen > 0 ? edge : null, pen);
            foreach (var (dx, dy) in new[] { (-26f, -5f), (-26f, 5f), (26f, -5f), (26f, 5f) })
                s.Circle(x + dx * k, y + dy * k, 7 * k, fill, pen > 0 ? edge : null, pen);
        }
        s.Line(x - 20 * k, y - 2 * k, x + 18 * k, y - 2 * k, 2 * k, Color.white.WithAlpha(0.6f));
        s.Restore();
    }
}
