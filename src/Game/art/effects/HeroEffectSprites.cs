/*
 * Draws the vector pictures from which the hero's attack, shield, hit and level-up figures are
 * assembled. The static list in HeroEffectArt runs through All once and keeps the result, while
 * its figure builders ask for the same pictures by the string that Name makes. That string is the
 * one link between a figure's part and its drawing, so a part renamed here must be renamed there
 * too. Within a sprite, later shapes cover earlier ones, so the order of the drawing calls is part
 * of the picture. Crescent is the shared shape behind the swipes and the sword wave.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>The drawings of the hero's attack effects; every one is centred on its pivot.</summary>
internal static class HeroEffectSprites
{
    /// <summary>
    /// Joins both names with underscores, so "WarriorNormal_2" and "Wave" give
    /// "HeroFx_WarriorNormal_2_Wave".
    /// </summary>
    public static string Name(string effect, string part) => $"HeroFx_{effect}_{part}";

    private static SpriteDefinition New(string effect, string part, float w, float h) => new(Name(effect, part), w, h);

    /// <summary>
    /// A lazy iterator: each pass builds new definitions, so a caller that needs stable instances
    /// must keep the result, as HeroEffectArt does with ToArray.
    /// </summary>
    public static IEnumerable<SpriteDefinition> All()
    {
        yield return Swipe(HeroEffectArt.NobisNormal, 120, 50, 15, Hex("#FFFBEA"), Hex("#E0A050"), Hex("#B86A2A"));
        yield return Swipe(HeroEffectArt.WarriorNormal, 160, 70, 22, Color.white, Hex("#6FB7FF"), Hex("#2F6FD8"));
        yield return Wave();
        yield return Arrow();
        yield return Bolt();
        // One drawing serves both sparks of the bolt figure, which shrinks the second to 0.7.
        yield return Spark(HeroEffectArt.MagicionNormal, Hex("#BDF4FF"));
        foreach (var s in Shield()) yield return s;
        foreach (var s in Hit()) yield return s;
        foreach (var s in LevelUp()) yield return s;
    }

    /// <summary>
    /// A crescent from startDeg to endDeg (clockwise, screen degrees) around (cx, cy), thickest in the middle and
    /// tapering to points, bright on its outer edge and fading inwards.
    /// </summary>
    public static void Crescent(SpriteDefinition s, float cx, float cy, float r, float thickness, float startDeg,
        float endDeg, Color edge, Color body)
    {
        // Forty steps give 41 points per edge, hence 82 in the outline.
        const int n = 40;
        var points = new Vector2[2 * (n + 1)];
        for (int i = 0; i <= n; i++)
        {
            float u = i / (float)n;
            float a = (startDeg + (endDeg - startDeg) * u) * MathF.PI / 180f;
            float w = thickness * MathF.Pow(MathF.Sin(MathF.PI * u), 0.7f);
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            points[i] = new Vector2(cx, cy) + dir * r;
            // The inner edge is filled from the back: step 0 goes to index 81 and step 40 to index
            // 41. The outline thus runs out along the outer arc and returns along the inner one;
            // filled forwards, it would jump across the shape.
            points[2 * n + 1 - i] = new Vector2(cx, cy) + dir * (r - w);
        }
        // The inner edge at its thickest, as a fraction of the radius: r 70 and thickness 22 give
        // 48 / 70, about 0.69. It must stay below the next stop, 0.9, to keep the stops in order,
        // so thickness has to exceed a tenth of r.
        float inner = (r - thickness) / r;
        s.Polygon(points, Paint.Radial(cx, cy, r, (0f, body.WithAlpha(0f)), (inner, body.WithAlpha(0.15f)),
            (0.9f, Palette.Lighter(body, 0.4f).WithAlpha(0.85f)), (1f, edge)));
    }

    private static SpriteDefinition Swipe(string effect, float size, float r, float thickness, Color edge, Color body, Color rim)
    {
        var s = New(effect, "Arc", size, size);
        float c = size / 2;
        // A wide soft trail, a coloured rim that shows on a pale sky, the bright cut, then speed lines inside.
        Crescent(s, c, c, r + 2, thickness * 1.8f, -135f, 60f, body.WithAlpha(0.5f), body.WithAlpha(0.4f));
        // Reaches 1.5 units further out than the bright cut, half a unit further in and 3 degrees
        // past each end, so a thin border stays visible once the cut is painted over it.
        Crescent(s, c, c, r + 1.5f, thickness + 2, -128f, 53f, rim, rim);
        Crescent(s, c, c, r, thickness, -125f, 50f, edge, body);
        for (int i = 0; i < 3; i++)
        {
            // Steps inwards from near the cut's inner edge. With r 70 and thickness 22 the radii
            // are 50.2, 42.5 and 34.8, and each line is also shorter (90, 84, 78 degrees) and
            // fainter than the last.
            float rr = r - thickness * (0.9f + i * 0.35f);
            s.Arc(c, c, rr, -80f + i * 12f, 10f + i * 6f, 1.6f, edge.WithAlpha(0.55f - i * 0.12f));
        }
        return s;
    }

    private static SpriteDefinition Wave()
    {
        var s = New(HeroEffectArt.WarriorNormal2, "Wave", 90, 60);
        var body = Hex("#6FB7FF");
        s.Ellipse(52, 30, 30, 26, Paint.Radial((0f, body.WithAlpha(0.35f)), (1f, body.WithAlpha(0f))));
        // Speed lines at heights 14, 24, 34 and 44, with alpha alternating between 0.5 and 0.7.
        // They come before the crescents so that the blade covers their front ends.
        for (int i = 0; i < 4; i++)
            s.Line(4 + i * 5, 14 + i * 10, 34 + i * 3, 14 + i * 10, 2f, Color.white.WithAlpha(0.5f + (i % 2) * 0.2f));
        // The same rim trick as in Swipe: 1.5 units wider outside and 0.5 inside than the white
        // crescent that follows.
        Crescent(s, 48, 30, 35.5f, 17, -55f, 55f, Hex("#2F6FD8"), Hex("#2F6FD8"));
        Crescent(s, 48, 30, 34, 15, -53f, 53f, Color.white, body);
        Crescent(s, 40, 30, 30, 6, -48f, 48f, Color.white.WithAlpha(0.8f), Hex("#BFE3FF"));
        return s;
    }

    private static SpriteDefinition Arrow()
    {
        var s = New(HeroEffectArt.ArcherNormal, "Arrow", 70, 16);
        // A faint streak behind, the shaft, the steel head and red fletching.
        s.Polygon([0f, 8, 26, 6, 26, 10], Color.white.WithAlpha(0.45f));
        Stroke(s, 2.2f, Hex("#C89A5E"), 10, 8, 56, 8);
        s.Polygon([68f, 8, 56, 2.5f, 58.5f, 8, 56, 13.5f], Lit(Steel), Ink, 2f);
        var red = Hex("#E8414B");
        // The two feathers mirror each other about the shaft at y 8 (2 against 14); the lower one
        // is darker, as if lit from above.
        s.Polygon([11f, 8, 21, 8, 17, 2, 7, 2], red, Ink, 1.6f);
        s.Polygon([11f, 8, 21, 8, 17, 14, 7, 14], Shade(red, 0.25f), Ink, 1.6f);
        return s;
    }

    private static SpriteDefinition Bolt()
    {
        var s = New(HeroEffectArt.MagicionNormal, "Bolt", 60, 40);
        var blue = Hex("#5FD3FF");
        // Comet tail tapering back, then the orb with its glow.
        s.Path(p => p.MoveTo(44, 9).QuadTo(20, 12, 2, 20).QuadTo(20, 28, 44, 31).Close(),
            Paint.Linear(0f, (0f, blue.WithAlpha(0f)), (1f, blue.WithAlpha(0.75f))));
        s.Path(p => p.MoveTo(44, 14).QuadTo(26, 16, 12, 20).QuadTo(26, 24, 44, 26).Close(),
            Paint.Linear(0f, (0f, Color.white.WithAlpha(0f)), (1f, Color.white.WithAlpha(0.85f))));
        // The glow ends at 44 + 16 = 60, exactly the sprite's right edge, so a larger radius needs
        // a wider sprite.
        Glow(s, 44, 20, 16, blue, 0.7f);
        // The gradient is centred up and left of the orb's own centre, which puts the highlight
        // off-centre and makes the disc look round.
        s.Circle(44, 20, 9, Paint.Radial(41, 17, 12, (0f, Color.white), (0.45f, Light(blue, 0.4f)), (1f, Shade(blue, 0.2f))),
            Shade(blue, 0.45f), 2f);
        Glint(s, 41, 16.5f, 3.2f, 2.2f, 0.95f);
        return s;
    }

    private static SpriteDefinition Spark(string effect, Color c)
    {
        var s = New(effect, "Spark", 16, 16);
        Glow(s, 8, 8, 8, c, 0.6f);
        Sparkle(s, 8, 8, 7, Color.white);
        return s;
    }

    /// <summary>
    /// Bubble and shine are separate sprites because the figure turns the shine while the bubble
    /// merely pulses.
    /// </summary>
    private static IEnumerable<SpriteDefinition> Shield()
    {
        var cyan = Hex("#7FE8FF");
        var bubble = New(HeroEffectArt.MagicShield, "Bubble", 160, 160);
        bubble.Circle(80, 80, 76, Paint.Radial((0f, cyan.WithAlpha(0.05f)), (0.7f, cyan.WithAlpha(0.14f)),
            (0.93f, cyan.WithAlpha(0.42f)), (1f, Color.white.WithAlpha(0.75f))), Color.white.WithAlpha(0.7f), 2.5f);
        // A faint honeycomb over the sphere, strongest near the rim.
        for (int row = -3; row <= 3; row++)
        for (int col = -3; col <= 3; col++)
        {
            // Odd rows shift by half a column (10.5 of 21) to interlock the cells. Negative odd
            // rows shift too, since -3 % 2 is -1 and not 0.
            float x = 80 + col * 21 + (row % 2 == 0 ? 0 : 10.5f), y = 80 + row * 18;
            float d = Vector2.Distance(new(x, y), new(80, 80));
            // Cells reach 9 units from their centre, so a limit of 64 keeps them within 73, inside
            // the bubble's radius of 76.
            if (d > 64) continue;
            // Six points with radii 9 and 8 read as a hexagon. Alpha grows from 0.06 at the centre
            // to 0.22 at distance 64.
            bubble.Star(x, y, 6, 9, 8, null, Color.white.WithAlpha(0.06f + 0.16f * d / 64f), 1.2f);
        }
        bubble.Arc(80, 80, 66, 200f, 250f, 5f, Color.white.WithAlpha(0.7f));
        bubble.Arc(80, 80, 66, 262f, 272f, 5f, Color.white.WithAlpha(0.6f));
        yield return bubble;
        var shine = New(HeroEffectArt.MagicShield, "Shine", 160, 160);
        shine.Arc(80, 80, 74, -20f, 40f, 4f, Color.white.WithAlpha(0.8f));
        shine.Arc(80, 80, 74, 160f, 185f, 3f, Color.white.WithAlpha(0.5f));
        Sparkle(shine, 150, 70, 6, Color.white);
        Sparkle(shine, 14, 110, 4.5f, Color.white);
        yield return shine;
    }

    private static IEnumerable<SpriteDefinition> Hit()
    {
        var orange = Hex("#FF9A2E");
        var star = New(HeroEffectArt.HitEffect, "Star", 100, 100);
        Glow(star, 50, 50, 48, orange, 0.55f);
        star.Star(50, 50, 8, 44, 16, Paint.Radial((0f, Color.white), (0.35f, Hex("#FFF1A8")), (1f, orange)), Shade(orange, 0.45f), 2.5f);
        star.Star(50, 50, 8, 22, 9, Color.white);
        yield return star;
        var ring = New(HeroEffectArt.HitEffect, "Ring", 100, 100);
        ring.Ring(50, 50, 46, 40, Paint.Radial((0f, Hex("#FFF1A8").WithAlpha(0f)), (0.85f, Hex("#FFF1A8").WithAlpha(0.6f)),
            (1f, Color.white)));
        for (int i = 0; i < 6; i++)
        {
            // Six rays 60 degrees apart, starting at 20. They run from radius 30 to 44, so they
            // cross the ring's inner edge at 40 and stop short of its outer edge at 46.
            float a = (i * 60 + 20) * MathF.PI / 180f;
            ring.Line(50 + 30 * MathF.Cos(a), 50 + 30 * MathF.Sin(a), 50 + 44 * MathF.Cos(a), 50 + 44 * MathF.Sin(a), 3f, Color.white);
        }
        yield return ring;
    }

    private static IEnumerable<SpriteDefinition> LevelUp()
    {
        var gold = Palette.Gold;
        var ring = New(HeroEffectArt.LevelUpEffect, "Ring", 200, 200);
        ring.Circle(100, 100, 98, Paint.Radial((0f, Color.white.WithAlpha(0.35f)), (0.5f, gold.WithAlpha(0.15f)), (1f, gold.WithAlpha(0f))));
        ring.Ring(100, 100, 90, 78, Paint.Radial((0f, gold.WithAlpha(0f)), (0.86f, gold.WithAlpha(0.9f)), (0.93f, Color.white),
            (1f, gold.WithAlpha(0.5f))));
        for (int i = 0; i < 8; i++)
        {
            // Radius 84 is the middle of the band between 78 and 90. Even steps, on the axes, get
            // the larger sparkles and the diagonals the smaller.
            float a = i * 45f * MathF.PI / 180f;
            Sparkle(ring, 100 + 84 * MathF.Cos(a), 100 + 84 * MathF.Sin(a), i % 2 == 0 ? 9 : 6, Color.white);
        }
        yield return ring;
        var rays = New(HeroEffectArt.LevelUpEffect, "Rays", 200, 200);
        // Wedges 11 degrees wide start every 30 degrees, which leaves gaps of 19.
        for (int i = 0; i < 12; i++)
            rays.Pie(100, 100, 96, i * 30f, i * 30f + 11f, Paint.Radial(100, 100, 96, (0f, Color.white.WithAlpha(0.7f)),
                (0.5f, gold.WithAlpha(0.35f)), (1f, gold.WithAlpha(0f))));
        yield return rays;
        var sparks = New(HeroEffectArt.LevelUpEffect, "Sparks", 120, 60);
        // Flat x, y pairs, so the count must stay even or the loop below reads past the end.
        float[] xy = [14, 40, 38, 18, 60, 46, 84, 12, 106, 36, 26, 54, 94, 52];
        // As i moves in twos, the sizes run 4, 8, 6, 4, 8, 6, 4, and every other sparkle is white.
        for (int i = 0; i < xy.Length; i += 2) Sparkle(sparks, xy[i], xy[i + 1], 4 + i % 3 * 2, i % 4 == 0 ? Color.white : Light(gold, 0.4f));
        yield return sparks;
    }
}
