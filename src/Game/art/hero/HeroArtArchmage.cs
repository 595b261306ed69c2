/*
 * Builds the archmage's look: a table of colours, joints and drawing callbacks that run when a
 * part is drawn. Robe, hat and staff come from the magician's shared shapes, and the limbs, face
 * and hair from HeroBody, so edits there show here too. The rest is drawn here in the same sheet
 * units, where y grows downward and negative values rise from the feet.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.HeroBody;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The archmage, the magician grown grand: a long indigo robe strewn with stars, a tall starry hat with a moon, silver
/// hair, a tall gilded staff crowned with a crystal, three crystals floating about it, and a violet aura always behind.
/// </summary>
internal static class HeroArtArchmage
{
    private static readonly Color Robe = Hex("#4536A8");
    private static readonly Color Hair = Hex("#E4E2F4");
    private static readonly Color Crystal = Hex("#C77DFF");
    private static readonly Color Violet = Hex("#A66BFF");
    /// <summary>
    /// Staff, big crystal and shards all measure from HandY - StaffLength (-38 - 74 = -112), so
    /// changing this moves them together.
    /// </summary>
    private const float StaffLength = 74f;

    /// <summary>
    /// Each read builds a new look with new pieces.
    /// </summary>
    public static HeroLook Look => new()
    {
        Key = "Archmage",
        Style = HeroStyle.Staff,
        Glow = Hex("#D9A6FF"),
        Arms = new HeroArmStyle(Robe, Cuff: GoldTrim, Wide: true),
        Leg = (s, x) => Leg(s, x, Hex("#241C5C"), Hex("#5A3A8A"), cuff: GoldTrim),
        Torso = Torso,
        TorsoBottom = -2f,
        Head = Head,
        Hat = HeroArtMagicion.HatPiece(Hex("#3A2D8A"), GoldTrim, height: 46f, stars: true, moon: true),
        Weapon = HeroArtMagicion.StaffPiece(StaffLength, 24f, Hex("#4A2F5C"), GoldTrim, spiral: true),
        Orb = new HeroPiece(ArmFrontX - 20, HandY - StaffLength - 22, 40, 40, BigCrystal, ArmFrontX, HandY - StaffLength),
        Crystals =
        [
            Shard(-15f, -6f, 5f), Shard(15f, -14f, 4.2f), Shard(-9f, -24f, 3.6f),
        ],
        Aura = new HeroPiece(RigGlowX - 60, RigGlowY - 66, 120, 132, AuraShape),
    };

    /// <summary>
    /// Shared by the aura's box and its drawing, so both keep one centre.
    /// </summary>
    private const float RigGlowX = HeroRig.GlowX, RigGlowY = HeroRig.GlowY;

    private static void Torso(SpriteDefinition s)
    {
        HeroArtMagicion.RobeTorso(s, Robe, GoldTrim, hem: -8f, sash: Hex("#7A3FB8"));
        // Stars woven into the robe.
        float[] xy = [-8, -60, -12, -34, -4, -22, 9, -30, -15, -16, 6, -50, 14, -16];
        // The array holds x, y pairs, so its length must stay even. With i at 0, 2, 4 the sizes
        // run 2.6, 4.6, 3.6, then repeat.
        for (int i = 0; i < xy.Length; i += 2) Sparkle(s, xy[i], xy[i + 1], 2.6f + i % 3, Hex("#FFE9A8"));
        s.Circle(-6, -42 + 14, 1.1f, Hex("#FFE9A8"));
    }

    private static void Head(SpriteDefinition s, HeroFace face)
    {
        float cx = HeadX, cy = HeadY, r = HeadR;
        // Long silver hair falling behind the shoulders.
        s.Path(p => p.MoveTo(cx - 4, cy - r + 2).QuadTo(cx - r - 10, cy - 6, cx - r - 6, cy + 22).LineTo(cx - r + 4, cy + 19)
            .LineTo(cx - 4, cy + 22).QuadTo(cx - 6, cy + 6, cx - 4, cy - r + 2).Close(), Lit(Hair, 0.2f, 0.15f), Ink, Pen);
        // The ball covers the inner edge of the long hair, and the face goes last so the fringe
        // cannot hide it.
        HeadBall(s);
        Hair(s, Hair);
        Ear(s);
        Face(s, face, Hex("#5B2A9A"));
    }

    /// <summary>
    /// Offsets count from the staff's tip. The box reaches 2r sideways and 3r up and down, enough
    /// for the 1.9r glow and the gem's 2.2r point.
    /// </summary>
    private static HeroPiece Shard(float dx, float dy, float r) =>
        new(ArmFrontX + dx - r * 2, HandY - StaffLength + dy - r * 3, r * 4, r * 6, s =>
        {
            float x = ArmFrontX + dx, y = HandY - StaffLength + dy;
            Glow(s, x, y, r * 1.9f, Violet, 0.5f);
            Gem(s, x, y, r);
        }, ArmFrontX + dx, HandY - StaffLength + dy);

    /// <summary>A long diamond crystal with a lit facet.</summary>
    private static void Gem(SpriteDefinition s, float x, float y, float r)
    {
        // The upper point is longer than the lower: at r = 6.5 it rises 14.3 and drops 10.4.
        s.Polygon([x, y - r * 2.2f, x + r, y, x, y + r * 1.6f, x - r, y],
            Paint.Linear(-60f, (0f, Shade(Crystal, 0.3f)), (1f, Light(Crystal, 0.5f))), Ink, 1.8f);
        s.Polygon([x, y - r * 2.2f, x + r, y, x, y + r * 0.2f], Color.white.WithAlpha(0.45f));
    }

    private static void BigCrystal(SpriteDefinition s)
    {
        float x = ArmFrontX, y = HandY - StaffLength;
        // The glow spans y -133 to -95, just inside the piece's box of -134 to -94; a larger
        // radius needs a larger box.
        Glow(s, x, y - 2, 19, Violet, 0.6f);
        Gem(s, x, y - 1, 6.5f);
        Sparkle(s, x + 7, y - 12, 3.2f, Color.white);
    }

    private static void AuraShape(SpriteDefinition s)
    {
        float cx = RigGlowX, cy = RigGlowY;
        // Radii 58 and 64 leave 2 units inside the 120 by 132 box.
        s.Ellipse(cx, cy, 58, 64, Paint.Radial((0f, Violet.WithAlpha(0.32f)), (0.6f, Violet.WithAlpha(0.16f)),
            (1f, Violet.WithAlpha(0f))));
        // Paired by index with sy, which must be at least as long.
        float[] sx = [-40, 38, -30, 44, -46, 30];
        float[] sy = [-34, -40, 30, 18, -2, 44];
        for (int i = 0; i < sx.Length; i++) Sparkle(s, cx + sx[i], cy + sy[i], 3 + i % 3, Hex("#F1E1FF").WithAlpha(0.85f));
    }
}
