/*
 * Builds the vector drawings for the skill effects as a lazy sequence of sprite definitions.
 * Enumerating All runs one builder after another; each takes a named, sized canvas from New,
 * paints shapes on it from back to front and yields it. Effects that look alike share a builder
 * and differ only in colours and size: the sword waves, the arrow showers, the beams and the buff
 * auras. The healing effect borrows the auras' ground ring and light column. No state is kept
 * between builders, so every enumeration makes the drawings afresh.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.HeroKit;
using static Pathbreaker.Game.Art.SkillGlyphs;

namespace Pathbreaker.Game.Art;

/// <summary>The drawings of the skill effects; each is centred on its pivot unless it says otherwise.</summary>
internal static class SkillEffectSprites
{
    /// <summary>
    /// The effect and part go into the key unchanged, so "Rush" and "Cone" give
    /// "SkillFx_Rush_Cone". A lookup has to use the same spelling and case as the builder that made
    /// the sprite.
    /// </summary>
    public static string Name(string effect, string part) => $"SkillFx_{effect}_{part}";

    /// <summary>
    /// w and h set the box that the builder's coordinates are written for, from the top left with y
    /// running down. Changing a size here means moving the fixed coordinates drawn in it too.
    /// </summary>
    private static SpriteDefinition New(string effect, string part, float w, float h) => new(Name(effect, part), w, h);

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return WaveSprite("SwordShot", 120, 180, Blue, Hex("#2F6FD8"));
        yield return WaveSprite("SSwordShot", 110, 150, Gold, Hex("#C07A10"));
        foreach (var s in PointShot()) yield return s;
        foreach (var s in Rush()) yield return s;
        foreach (var s in Hammer()) yield return s;
        // Both showers have the same shapes; only the effect name keeps their keys apart, so it
        // must differ between calls to one builder.
        foreach (var s in Shower("ArrowShower", Steel, Wood, Color.white)) yield return s;
        foreach (var s in Shower("SArrowShower", Gold, Hex("#FFF1C0"), Gold)) yield return s;
        foreach (var s in FlameRing()) yield return s;
        foreach (var s in Meteo()) yield return s;
        foreach (var s in Beam("MagicBeam", 70, Cyan, Hex("#2A7FE0"))) yield return s;
        foreach (var s in Beam("SMagicBeam", 120, Hex("#FF9AE8"), Hex("#8A3FD0"))) yield return s;
        foreach (var s in Heal()) yield return s;
        foreach (var s in Aura("DoubleAttack", Red, g => { At(g, 30, 30, 0.6f, -35f, h => Sword(h, Steel)); At(g, 30, 30, 0.6f, 35f, h => Sword(h, Steel)); }))
            yield return s;
        // The middle sword comes last so that it lies over the crossed pair.
        foreach (var s in Aura("TripleAttack", Fire, g =>
                 {
                     At(g, 30, 32, 0.55f, -40f, h => Sword(h, Steel)); At(g, 30, 32, 0.55f, 40f, h => Sword(h, Steel));
                     At(g, 30, 30, 0.6f, 0f, h => Sword(h, Hex("#FFE9A0")));
                 }))
            yield return s;
        foreach (var s in Aura("DeffenceMode", Hex("#9FB4CC"), g => At(g, 30, 30, 0.7f, 0f, h => Shield(h, Hex("#B8C4D2")))))
            yield return s;
        foreach (var s in Aura("Heist", Hex("#FFE14A"), g => At(g, 30, 30, 0.7f, 0f, h => Bolt(h, Hex("#FFE66B")))))
            yield return s;
        foreach (var s in Aura("TrapMaster", Amber, g => At(g, 30, 30, 0.7f, 0f, h => Trap(h, Green))))
            yield return s;
        foreach (var s in Aura("MagicUp", Violet, g => At(g, 30, 30, 0.7f, 0f, h => PowerUp(h, Hex("#D9A8FF")))))
            yield return s;
    }

    private static SpriteDefinition WaveSprite(string effect, float w, float h, Color body, Color rim)
    {
        var s = New(effect, "Wave", w, h);
        float cy = h / 2, r = h * 0.46f;
        s.Ellipse(w * 0.55f, cy, w * 0.42f, h * 0.46f, Paint.Radial((0f, body.WithAlpha(0.35f)), (1f, body.WithAlpha(0f))));
        // Five speed streaks, evenly spaced about the middle: for h = 180 their centre lines fall
        // at y = 36, 63, 90, 117 and 144. The final -2 is half of the streak's height of 4.
        for (int i = 0; i < 5; i++)
            s.RoundRect(2 + i * 3, cy - h * 0.3f + i * h * 0.15f - 2, w * 0.35f, 4, 2, Color.white.WithAlpha(0.4f + 0.1f * (i % 2)));
        // Places the arc's centre from the right edge, so the front stays in the box whatever the
        // size. For 120 by 180, r is 82.8 and cx is 31.2; the rim's radius of r + 2 then ends at x
        // = 116, 4 units short of the edge.
        float cx = w - r - 6;
        // The rim goes first, 2 units larger and 2 degrees longer at each end than the body
        // painted over it, so it shows as a border. The thin highlight has to come last or the
        // body would hide it.
        HeroEffectSprites.Crescent(s, cx, cy, r + 2, r * 0.5f, -62f, 62f, rim, rim);
        HeroEffectSprites.Crescent(s, cx, cy, r, r * 0.45f, -60f, 60f, Color.white, body);
        HeroEffectSprites.Crescent(s, cx - 8, cy, r * 0.85f, r * 0.16f, -52f, 52f, Color.white.WithAlpha(0.85f), Light(body, 0.5f));
        return s;
    }

    private static IEnumerable<SpriteDefinition> PointShot()
    {
        var arrow = New("PointShot", "Arrow", 150, 36);
        Glow(arrow, 120, 18, 26, Hex("#BFFFB0"), 0.7f);
        Stroke(arrow, 5f, Hex("#E8D2A0"), 14, 18, 120, 18);
        arrow.Polygon([148f, 18, 118, 5, 124, 18, 118, 31], Lit(Hex("#E8FFF0")), Ink, Pen);
        // The two vanes mirror each other about the shaft at y = 18; the lower one is darker to
        // give the arrow some depth.
        arrow.Polygon([16f, 18, 38, 18, 30, 6, 8, 6], Green, Ink, 2f);
        arrow.Polygon([16f, 18, 38, 18, 30, 30, 8, 30], Shade(Green, 0.25f), Ink, 2f);
        yield return arrow;
        // Both wedges grow from a transparent point at the left to their brightest at the right,
        // so the right end belongs behind the arrow.
        var trail = New("PointShot", "Trail", 220, 24);
        trail.Polygon([0f, 12, 220, 2, 220, 22], Paint.Linear(0f, (0f, Hex("#BFFFB0").WithAlpha(0f)), (1f, Hex("#BFFFB0").WithAlpha(0.85f))));
        trail.Polygon([40f, 12, 220, 8, 220, 16], Paint.Linear(0f, (0f, Color.white.WithAlpha(0f)), (1f, Color.white)));
        yield return trail;
    }

    private static IEnumerable<SpriteDefinition> Rush()
    {
        var lines = New("Rush", "Lines", 200, 110);
        for (int i = 0; i < 7; i++)
        {
            // The remainders scatter the lines without randomness, so the picture is the same each
            // time. Lengths run 90, 127, 164, 121 and so on, and right ends step back by 0, 14 or
            // 28; the furthest left, at i = 2, starts at 200 - 164 - 28 = 8, still inside the box.
            float y = 10 + i * 15, len = 90 + (i * 37) % 80;
            lines.RoundRect(200 - len - (i % 3) * 14, y - 3, len, 6, 3,
                Paint.Linear(0f, (0f, Color.white.WithAlpha(0f)), (1f, Color.white.WithAlpha(0.85f))));
        }
        yield return lines;
        var cone = New("Rush", "Cone", 150, 150);
        var blue = Blue;
        // The curves pass halfway to their control points, not through them: the outer edge peaks
        // at x = 90 and the inner at x = 40, which leaves a curved shell open to the left.
        cone.Path(p => p.MoveTo(10, 10).QuadTo(170, 75, 10, 140).QuadTo(70, 75, 10, 10).Close(),
            Paint.Linear(0f, (0f, blue.WithAlpha(0.1f)), (1f, blue.WithAlpha(0.75f))));
        cone.Path(p => p.MoveTo(40, 30).QuadTo(150, 75, 40, 120).QuadTo(95, 75, 40, 30).Close(),
            Paint.Linear(0f, (0f, Color.white.WithAlpha(0.1f)), (1f, Color.white.WithAlpha(0.9f))));
        cone.Arc(30, 75, 104, -40f, 40f, 5f, Color.white);
        yield return cone;
    }

    private static IEnumerable<SpriteDefinition> Hammer()
    {
        // The handle's end is the pivot: the hammer swings about the hand holding it.
        var hammer = New("BigHammer", "Hammer", 110, 210);
        // The pivot is a fraction of the box, so resizing the box moves it: 0.5 of 110 is x = 55,
        // the line the hammer is drawn on.
        hammer.Pivot = new Vector2(0.5f, 0.05f);
        At(hammer, 55, 120, 2.2f, 0f, g => SkillGlyphs.Hammer(g, Hex("#AEB8C6")));
        hammer.Circle(55, 32, 10, Lit(GoldTrim), Ink, Pen);
        yield return hammer;
        var shock = New("BigHammer", "Shock", 320, 90);
        shock.Ellipse(160, 45, 156, 40, Paint.Radial((0f, Color.white.WithAlpha(0f)), (0.7f, Hex("#FFE9A0").WithAlpha(0.35f)),
            (0.92f, Color.white.WithAlpha(0.95f)), (1f, Hex("#FFCF3F").WithAlpha(0.3f))));
        for (int i = 0; i < 9; i++)
        {
            // Angles run from 200 to 340 degrees, where the sine is negative, so the rays rise
            // only from the far half of the ring. The smaller y radii flatten them like the
            // ellipse: the middle ray goes from (160, 17) to (160, 7).
            float a = (200f + i * 17.5f) * MathF.PI / 180f;
            shock.Line(160 + 110 * MathF.Cos(a), 45 + 28 * MathF.Sin(a), 160 + 150 * MathF.Cos(a), 45 + 38 * MathF.Sin(a), 4f,
                Color.white.WithAlpha(0.8f));
        }
        yield return shock;
        var crack = New("BigHammer", "Crack", 260, 60);
        var dark = Hex("#3A2418");
        // All four cracks start at (130, 30), the middle of the box, where the blow lands.
        crack.Polyline(Pts(130, 30, 90, 24, 60, 34, 20, 28), 5f, dark);
        crack.Polyline(Pts(130, 30, 170, 36, 205, 26, 245, 32), 5f, dark);
        crack.Polyline(Pts(130, 30, 118, 46, 100, 54), 4f, dark);
        crack.Polyline(Pts(130, 30, 146, 48, 168, 56), 4f, dark);
        for (int i = 0; i < 6; i++) crack.Circle(30 + i * 40, 12 + (i % 2) * 8, 5 + (i % 3), Hex("#8B5A2B"), dark, 2f);
        yield return crack;
    }

    private static IEnumerable<SpriteDefinition> Shower(string effect, Color head, Color shaft, Color glow)
    {
        var arrow = New(effect, "Arrow", 84, 20);
        arrow.Polygon([0f, 10, 30, 7, 30, 13], glow.WithAlpha(0.5f));
        Stroke(arrow, 3f, shaft, 14, 10, 68, 10);
        arrow.Polygon([82f, 10, 66, 3, 69, 10, 66, 17], Lit(head), Ink, 2.2f);
        arrow.Polygon([14f, 10, 26, 10, 22, 3, 10, 3], Red, Ink, 1.6f);
        arrow.Polygon([14f, 10, 26, 10, 22, 17, 10, 17], Shade(Red, 0.25f), Ink, 1.6f);
        yield return arrow;
        var hit = New(effect, "Hit", 50, 36);
        hit.Ellipse(25, 24, 22, 9, Paint.Radial((0f, Color.white.WithAlpha(0.9f)), (1f, glow.WithAlpha(0f))));
        for (int i = 0; i < 5; i++)
        {
            // Splash lines fan upwards from 200 to 340 degrees; the middle one, at 270, runs from
            // (25, 14) to (25, 6).
            float a = (200f + i * 35f) * MathF.PI / 180f;
            hit.Line(25 + 8 * MathF.Cos(a), 22 + 8 * MathF.Sin(a), 25 + 20 * MathF.Cos(a), 22 + 16 * MathF.Sin(a), 2.5f, Color.white);
        }
        yield return hit;
    }

    private static IEnumerable<SpriteDefinition> FlameRing()
    {
        var glow = New("FlameCircle", "Glow", 340, 340);
        // The glow is strongest at 0.82 of its radius, about 138 units out, which matches the
        // middle of the ring's band between 128 and 150 when both share a centre and scale.
        glow.Circle(170, 170, 168, Paint.Radial((0f, Fire.WithAlpha(0f)), (0.6f, Fire.WithAlpha(0.12f)), (0.82f, Hex("#FFB040").WithAlpha(0.45f)),
            (1f, Fire.WithAlpha(0f))));
        yield return glow;
        var ring = New("FlameCircle", "Ring", 320, 320);
        ring.Ring(160, 160, 150, 128, Paint.Radial((0f, Fire.WithAlpha(0f)), (0.82f, Fire.WithAlpha(0.8f)), (0.9f, Hex("#FFE88A")),
            (1f, Fire.WithAlpha(0.6f))));
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees close the circle, and an even count keeps the two
            // alternating flame sizes from meeting at the seam.
            float deg = i * 30f, a = deg * MathF.PI / 180f;
            // Each flame leans along the turn, tip outwards.
            At(ring, 160 + 140 * MathF.Cos(a), 160 + 140 * MathF.Sin(a), 0.62f + 0.12f * (i % 2), deg + 90f + 20f, g => Flame(g, Fire));
        }
        yield return ring;
    }

    private static IEnumerable<SpriteDefinition> Meteo()
    {
        var rock = New("Meteo", "Rock", 110, 110);
        At(rock, 55, 55, 1.3f, 0f, g => Meteor(g));
        yield return rock;
        var boom = New("Meteo", "Boom", 190, 190);
        Glow(boom, 95, 95, 94, Fire, 0.7f);
        boom.Star(95, 95, 10, 80, 44, Paint.Radial((0f, Color.white), (0.35f, Hex("#FFE88A")), (0.75f, Fire), (1f, Hex("#B4332A"))),
            Hex("#6A1A10"), 3f);
        boom.Star(95, 95, 8, 40, 22, Color.white.WithAlpha(0.9f));
        for (int i = 0; i < 6; i++)
        {
            float a = (i * 60f + 15f) * MathF.PI / 180f;
            boom.Circle(95 + 70 * MathF.Cos(a), 95 + 70 * MathF.Sin(a), 7, Hex("#5A3A36"), Ink, 2f);
        }
        yield return boom;
    }

    private static IEnumerable<SpriteDefinition> Beam(string effect, float thick, Color c, Color rim)
    {
        var core = New(effect, "Core", SkillEffectArt.BeamReach / 2f, thick);
        float w = SkillEffectArt.BeamReach / 2f, h = thick;
        // The gradient runs across the thickness and fades out at both long edges, so the beam has
        // no hard outline. The white band that follows is centred, since 0.32 + 0.36 + 0.32 makes
        // the whole height.
        core.RoundRect(0, 0, w, h, h / 2, Paint.Linear(90f, (0f, rim.WithAlpha(0f)), (0.2f, rim.WithAlpha(0.8f)), (0.5f, c),
            (0.8f, rim.WithAlpha(0.8f)), (1f, rim.WithAlpha(0f))));
        core.RoundRect(0, h * 0.32f, w, h * 0.36f, h * 0.18f, Paint.Linear(90f, (0f, Light(c, 0.6f)), (0.5f, Color.white), (1f, Light(c, 0.6f))));
        for (int i = 0; i < 8; i++)
        {
            // The sparkles sit at fixed steps from x = 20 to 468, alternately above and below the
            // white band. The width follows BeamReach, so a reach under 936 would push the last
            // one past the end.
            float x = 20 + i * 64, y = (i % 2 == 0) ? h * 0.22f : h * 0.78f;
            Twinkle(core, x, y, h * 0.14f, Color.white.WithAlpha(0.9f));
        }
        yield return core;
        // The orb is 15 units wider than the beam on each side, 100 across for a beam of 70, so it
        // covers the beam's end.
        float size = thick + 30;
        var orb = New(effect, "Orb", size, size);
        Glow(orb, size / 2, size / 2, size / 2, c, 0.9f);
        orb.Star(size / 2, size / 2, 8, size * 0.42f, size * 0.18f, Paint.Radial((0f, Color.white), (1f, c)));
        orb.Circle(size / 2, size / 2, size * 0.2f, Color.white);
        yield return orb;
    }

    private static IEnumerable<SpriteDefinition> Heal()
    {
        yield return Ground("Heal", Green);
        yield return Column("Heal", Green);
        // Healing has a small "Plus" where the auras have an "Emblem", so asking for its emblem by
        // name finds nothing from here.
        var plus = New("Heal", "Plus", 30, 30);
        At(plus, 15, 15, 0.38f, 0f, g => Cross(g, Hex("#7BEA86")));
        yield return plus;
    }

    private static IEnumerable<SpriteDefinition> Aura(string effect, Color c, Action<SpriteDefinition> emblem)
    {
        yield return Ground(effect, c);
        yield return Column(effect, c);
        var e = New(effect, "Emblem", 60, 60);
        Glow(e, 30, 30, 30, c, 0.6f);
        // The callback paints over the glow on a 60 by 60 canvas, so its drawing should centre on
        // (30, 30). It runs only when the enumeration reaches this third sprite, not when Aura is
        // called.
        emblem(e);
        yield return e;
    }

    /// <summary>A glowing ring with runes on the ground round the hero's feet.</summary>
    private static SpriteDefinition Ground(string effect, Color c)
    {
        var s = New(effect, "Ground", 150, 46);
        s.Ellipse(75, 23, 72, 20, Paint.Radial((0f, c.WithAlpha(0.25f)), (0.75f, c.WithAlpha(0.35f)), (0.9f, Light(c, 0.5f)),
            (1f, c.WithAlpha(0.2f))));
        s.Ellipse(75, 23, 56, 14, null, Color.white.WithAlpha(0.6f), 2f);
        for (int i = 0; i < 8; i++)
        {
            // The 22 degree offset keeps the runes off the exact sides, front and back. Their
            // radii of 64 and 17 lie midway between the inner outline (56, 14) and the outer edge
            // (72, 20).
            float a = (i * 45f + 22f) * MathF.PI / 180f;
            s.Star(75 + 64 * MathF.Cos(a), 23 + 17 * MathF.Sin(a), 4, 4.5f, 1.5f, Color.white);
        }
        return s;
    }

    /// <summary>A soft column of light rising round the hero.</summary>
    private static SpriteDefinition Column(string effect, Color c)
    {
        var s = New(effect, "Column", 120, 150);
        s.RoundRect(6, 0, 108, 150, 54, Paint.Linear(90f, (0f, c.WithAlpha(0f)), (0.5f, c.WithAlpha(0.22f)), (1f, c.WithAlpha(0.5f))));
        for (int i = 0; i < 6; i++)
        {
            // Start heights vary by remainder (20, 49, 78, 47, 76, 45), but the length is worked
            // out from top, so every streak ends at y = 140.
            float x = 18 + i * 17, top = 20 + (i * 29) % 60;
            s.RoundRect(x, top, 4, 150 - top - 10, 2, Paint.Linear(90f, (0f, Color.white.WithAlpha(0f)), (1f, Color.white.WithAlpha(0.55f))));
        }
        return s;
    }
}
