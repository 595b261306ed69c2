/*
 * Paints the skill row's pictures as vector shapes, where a later call covers an earlier one. The
 * first call to Sprites runs Build, which makes the icons and fixed pieces here and then appends
 * the sprites of the effects, help god and magic book. A skill's name is the key throughout: it
 * names the sprite, selects the colour in Disc and selects the picture in Glyph, so a rename or a
 * new skill must touch those places together. Glyph pictures are drawn about their own origin, and
 * At moves, turns and scales them onto the disc.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.HeroKit;
using static Pathbreaker.Game.Art.SkillGlyphs;

namespace Pathbreaker.Game.Art;

/// <summary>
/// Sprites of the skill row: one round 96-unit icon per skill, named like the skill (the button and its icon use
/// it), the empty socket, the cooldown ring, the help-god button and the new-skill ribbon; then the skill effects,
/// the help god and the magic book.
/// </summary>
public static class SkillArt
{
    /// <summary>
    /// Sets the canvas only: the shapes on it use literal coordinates about the centre 48, so a new
    /// size also means new coordinates.
    /// </summary>
    public const float IconSize = 96f;
    public const string EmptySlot = "SkillSlotEmpty", CoolRing = "SkillCoolRing", CoolShade = "SkillCoolShade";
    public const string HelpGodButton = "HelpGodButton", HelpGodRing = "HelpGodRing", CountBadge = "SkillCountBadge";
    public const string NewSkillRibbon = "NewSkillRibbon";

    /// <summary>Every skill name, in the order of the skill table's indices.</summary>
    public static IReadOnlyList<string> SkillNames { get; } =
    [
        "SwordShot", "Rush", "BigHammer", "SSwordShot", "PointShot", "ArrowShower", "SArrowShower", "FlameCircle",
        "Meteo", "MagicBeam", "SMagicBeam", "DoubleAttack", "TripleAttack", "DeffenceMode", "MagicShield", "Heist",
        "Heal", "TrapMaster", "MagicUp",
    ];

    /// <summary>
    /// ToArray runs the iterator once and keeps the result, so repeated calls to Sprites hand out
    /// the same definitions instead of drawing again. An exception in Build is kept too and thrown
    /// again on later calls.
    /// </summary>
    private static readonly Lazy<SpriteDefinition[]> All = new(() => Build().ToArray());

    public static IEnumerable<SpriteDefinition> Sprites() => All.Value;

    private static IEnumerable<SpriteDefinition> Build()
    {
        foreach (var name in SkillNames) yield return Icon(name);
        yield return Empty();
        // The 12 extra units make a 108 canvas, whose band runs from radius 47 to 53 and so clears
        // the icon's disc of radius 45.
        yield return Ring(CoolRing, IconSize + 12, Gold);
        yield return CoolShadeSprite();
        yield return HelpGodIcon();
        // Size 124 gives a band from radius 55 to 61, just outside the help-god button's disc of
        // radius 53.
        yield return Ring(HelpGodRing, 124, Hex("#FFE9A0"));
        yield return Badge();
        yield return Ribbon();
        foreach (var s in SkillEffectSprites.All()) yield return s;
        foreach (var s in HelpGodArt.Sprites()) yield return s;
        foreach (var s in MagicBookArt.Sprites()) yield return s;
    }

    /// <summary>The disc colour of a skill: steel blue blades, green bows, violet magic, a colour per buff; gold for the strongest.</summary>
    private static Color Disc(string name) => name switch
    {
        "SSwordShot" or "SArrowShower" or "SMagicBeam" => Hex("#D89A1E"),
        "SwordShot" or "Rush" or "BigHammer" => Hex("#3B6FD8"),
        "PointShot" or "ArrowShower" => Hex("#3E9A4A"),
        "FlameCircle" or "Meteo" or "MagicBeam" => Hex("#6A3FC0"),
        "DoubleAttack" or "TripleAttack" => Hex("#C8343C"),
        "DeffenceMode" => Hex("#5F6E80"),
        "MagicShield" => Hex("#2A9AC0"),
        "Heist" => Hex("#E0A21E"),
        "Heal" => Hex("#2E9A58"),
        "TrapMaster" => Hex("#A0602A"),
        _ => Hex("#8A3FD0"),
    };

    private static SpriteDefinition Icon(string name)
    {
        var s = new SpriteDefinition(name, IconSize, IconSize);
        var disc = Disc(name);
        // The shadow sits two units lower than the disc and ends exactly on the canvas edge (50 +
        // 46 = 96); a larger offset or radius would be cut off.
        s.Circle(48, 50, 46, Color.black.WithAlpha(0.25f));
        // The gradient starts up and to the left of the disc's centre, so the light seems to fall
        // from there.
        s.Circle(48, 48, 45, Paint.Radial(40, 34, 60, (0f, Light(disc, 0.45f)), (0.7f, disc), (1f, Shade(disc, 0.3f))),
            Shade(disc, 0.65f), 3.5f);
        s.Circle(48, 48, 39, null, Color.white.WithAlpha(0.35f), 2f);
        Glyph(s, name);
        // Comes after the glyph so the gloss lies over the picture too; it fades to zero alpha and
        // leaves no visible edge.
        s.Ellipse(36, 24, 20, 9, Paint.Radial((0f, Color.white.WithAlpha(0.45f)), (1f, Color.white.WithAlpha(0f))));
        return s;
    }

    private static void Glyph(SpriteDefinition s, string name)
    {
        switch (name)
        {
            case "SwordShot": At(s, 56, 48, 0.72f, 0f, g => Wave(g, Blue)); At(s, 30, 52, 0.55f, 45f, g => Sword(g, Steel)); break;
            case "SSwordShot":
                At(s, 60, 34, 0.45f, 0f, g => Wave(g, Gold)); At(s, 60, 62, 0.45f, 0f, g => Wave(g, Gold));
                At(s, 32, 50, 0.6f, 45f, g => Sword(g, Hex("#FFE9A0"))); break;
            case "Rush": At(s, 40, 50, 0.7f, 0f, g => SpeedLines(g, Color.white)); At(s, 58, 48, 0.6f, 90f, g => Sword(g, Steel)); break;
            case "BigHammer": At(s, 48, 50, 0.8f, 35f, g => Hammer(g, Steel)); break;
            case "PointShot": At(s, 50, 48, 0.78f, 0f, g => Target(g)); break;
            case "ArrowShower":
                // Centres fall at (30, 40), (48, 56) and (66, 40); the 60 degree turn tips the
                // right-pointing arrow steeply downwards.
                for (int i = 0; i < 3; i++) At(s, 30 + i * 18, 40 + (i % 2) * 16, 0.5f, 60f, g => Arrow(g, Steel, Wood));
                break;
            case "SArrowShower":
                for (int i = 0; i < 5; i++) At(s, 22 + i * 13, 36 + (i % 2) * 20, 0.45f, 60f, g => Arrow(g, Gold, Hex("#FFF1C0")));
                break;
            case "FlameCircle":
                // The band's middle radius, (32 + 24) / 2 = 28, is the radius the flames are
                // placed on below.
                s.Ring(48, 48, 32, 24, Paint.Radial((0f, Fire), (1f, Hex("#FFD36B"))));
                for (int i = 0; i < 6; i++)
                {
                    float a = i * 60f * MathF.PI / 180f;
                    // A flame is drawn tip up, so the extra 90 degrees points it outwards: at i =
                    // 0 it stands at (76, 48), right of the centre, with its tip to the right.
                    At(s, 48 + 28 * MathF.Cos(a), 48 + 28 * MathF.Sin(a), 0.32f, i * 60f + 90f, g => Flame(g, Fire));
                }
                break;
            case "Meteo": At(s, 50, 50, 0.85f, 0f, g => Meteor(g)); break;
            case "MagicBeam": At(s, 46, 48, 0.82f, 0f, g => Beam(g, Cyan)); break;
            case "SMagicBeam": At(s, 46, 48, 0.82f, 0f, g => Beam(g, Hex("#FFB8F0"))); At(s, 70, 26, 1f, 0f, g => Twinkle(g, 0, 0, 9, Color.white)); break;
            case "DoubleAttack":
                At(s, 48, 50, 0.62f, -35f, g => Sword(g, Steel)); At(s, 48, 50, 0.62f, 35f, g => Sword(g, Steel)); break;
            case "TripleAttack":
                At(s, 48, 52, 0.58f, -40f, g => Sword(g, Steel)); At(s, 48, 52, 0.58f, 40f, g => Sword(g, Steel));
                // The upright sword goes last so it lies over the crossed pair.
                At(s, 48, 50, 0.62f, 0f, g => Sword(g, Hex("#FFE9A0"))); break;
            case "DeffenceMode": At(s, 48, 50, 0.85f, 0f, g => Shield(g, Hex("#B8C4D2"))); break;
            case "MagicShield": At(s, 48, 48, 0.9f, 0f, g => Bubble(g, Cyan)); break;
            case "Heist": At(s, 52, 48, 0.8f, 0f, g => Bolt(g, Hex("#FFE66B"))); At(s, 28, 52, 0.45f, 0f, g => SpeedLines(g, Color.white)); break;
            case "Heal": At(s, 48, 48, 0.8f, 0f, g => Cross(g, Hex("#7BEA86"))); break;
            case "TrapMaster": At(s, 48, 48, 0.8f, 0f, g => Trap(g, Green)); break;
            // MagicUp lands here, and so would a name without a case; Disc likewise falls back to
            // violet, so a forgotten entry shows as this icon rather than as an error.
            default: At(s, 48, 50, 0.8f, 0f, g => PowerUp(g, Hex("#D9A8FF"))); break;
        }
    }

    /// <summary>A socket waiting for a skill: a dark hollow with a faint plus.</summary>
    private static SpriteDefinition Empty()
    {
        var s = new SpriteDefinition(EmptySlot, IconSize, IconSize);
        var edge = Hex("#6B4A2E");
        s.Circle(48, 50, 46, Color.black.WithAlpha(0.25f));
        // Same centre, radius and outline width as the disc in Icon, so the rim stays put when a
        // skill fills the socket.
        s.Circle(48, 48, 45, Paint.Radial((0f, Hex("#3A2F4A")), (1f, Hex("#1E1828"))), edge, 3.5f);
        s.Circle(48, 48, 37, null, Color.white.WithAlpha(0.12f), 2.5f);
        s.RoundRect(44, 32, 8, 32, 4, Color.white.WithAlpha(0.18f));
        // Crosses the upright bar at (48, 48); the shared 8 by 8 square is painted twice and looks
        // a little brighter.
        s.RoundRect(32, 44, 32, 8, 4, Color.white.WithAlpha(0.18f));
        return s;
    }

    private static SpriteDefinition Ring(string name, float size, Color c)
    {
        var s = new SpriteDefinition(name, size, size);
        float r = size / 2;
        // The outer edge stays one unit inside the canvas and the band is 6 units thick at
        // whatever size is passed.
        s.Ring(r, r, r - 1, r - 7, Paint.Radial((0f, c), (0.9f, Light(c, 0.4f)), (1f, c)));
        return s;
    }

    /// <summary>The dark veil laid over a button's icon while it cools down.</summary>
    private static SpriteDefinition CoolShadeSprite()
    {
        var s = new SpriteDefinition(CoolShade, IconSize, IconSize);
        // One unit smaller than the icon's disc, which leaves the coloured rim unveiled.
        s.Circle(48, 48, 44, Color.black.WithAlpha(0.55f));
        return s;
    }

    /// <summary>The help-god button: a golden disc with the winged, haloed god.</summary>
    private static SpriteDefinition HelpGodIcon()
    {
        var s = new SpriteDefinition(HelpGodButton, 112, 112);
        var gold = Hex("#F0B020");
        s.Circle(56, 58, 54, Color.black.WithAlpha(0.25f));
        s.Circle(56, 56, 53, Paint.Radial(46, 40, 70, (0f, Hex("#FFF3C0")), (0.6f, gold), (1f, Shade(gold, 0.35f))), Shade(gold, 0.65f), 4f);
        s.Circle(56, 56, 46, null, Color.white.WithAlpha(0.45f), 2f);
        HelpGodArt.Emblem(s, 56, 60, 0.85f);
        return s;
    }

    /// <summary>The round badge the charge count stands on.</summary>
    private static SpriteDefinition Badge()
    {
        // Holds no digits, so one sprite serves any count.
        var s = new SpriteDefinition(CountBadge, 40, 40);
        s.Circle(20, 20, 18, Paint.Radial((0f, Hex("#FF6B6B")), (1f, Red)), Hex("#6A1010"), 3f);
        return s;
    }

    /// <summary>The ribbon of the new-skill notice.</summary>
    private static SpriteDefinition Ribbon()
    {
        var s = new SpriteDefinition(NewSkillRibbon, 360, 84);
        var edge = Hex("#6B4A2E");
        // The notch at row 47 is midway between 20 and 74. The tails come before the band, which
        // starts at x 24 and hides their inner 16 units.
        s.Polygon([0f, 20, 40, 20, 40, 74, 0, 74, 14, 47], Shade(Gold, 0.3f), edge, 3f);
        // Mirror image of the left tail, each x becoming 360 - x; change both together.
        s.Polygon([360f, 20, 320, 20, 320, 74, 360, 74, 346, 47], Shade(Gold, 0.3f), edge, 3f);
        s.RoundRect(24, 8, 312, 62, 14, Paint.Linear(Light(Gold, 0.35f), Shade(Gold, 0.12f)), edge, 3.5f);
        s.RoundRect(34, 14, 292, 12, 6, Color.white.WithAlpha(0.4f));
        Twinkle(s, 40, 18, 9, Color.white);
        Twinkle(s, 322, 60, 7, Color.white);
        return s;
    }
}
