using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.HeroBody;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The warrior: a red tunic under a steel breastplate, a shoulder plate, a half helm, a straight sword and a small
/// round shield on the far arm. Red and steel, so it reads apart from the green archer and the blue mage.
/// </summary>
internal static class HeroArtWarrior
{
    private static readonly Color Tunic = Hex("#C8383F");
    private static readonly Color Trousers = Hex("#5B4636");
    private static readonly Color Hair = Hex("#5B3A22");

    public static HeroLook Look => new()
    {
        Key = "Warrior",
        Style = HeroStyle.Blade,
        Glow = Hex("#FF8A5B"),
        Arms = new HeroArmStyle(Tunic, Glove: Leather, Pauldron: Steel),
        Leg = (s, x) => Leg(s, x, Trousers, Leather, cuff: Steel),
        Torso = Torso,
        Head = Head,
        Weapon = new HeroPiece(-9, -102, 24, 78, d => Sword(d, 9f, 46f, Steel, GoldTrim)),
        Item = new HeroPiece(ArmBackX - 19, HandY - 19, 38, 38, Shield),
    };

    private static void Torso(SpriteDefinition s)
    {
        HeroArtNobis.Tunic(s, Tunic);
        Breastplate(s, Steel, null);
        s.RoundRect(-15, -45, 31, 5, 2.5f, Lit(Leather), Ink, 2.4f);
        s.RoundRect(4, -46.5f, 7, 8, 1.5f, Lit(GoldTrim), Ink, 2f);
    }

    /// <summary>A steel plate over the chest with a centre ridge and a bright glint; trim edges it in gold.</summary>
    public static void Breastplate(SpriteDefinition s, Color plate, Color? trim)
    {
        s.Path(p => p.MoveTo(-12, -66).QuadTo(0, -69, 13, -66).LineTo(15, -52).QuadTo(14, -43, 1, -42)
            .QuadTo(-12, -43, -13, -52).Close(), Paint.Linear(-60f, (0f, Shade(plate, 0.25f)), (1f, Light(plate, 0.45f))), Ink, Pen);
        if (trim is { } gold)
            s.Path(p => p.MoveTo(-12, -51).QuadTo(-11, -44, 1, -44).QuadTo(13, -44, 14, -51), null, gold, 2.4f);
        s.Path(p => p.MoveTo(4, -66).QuadTo(6, -55, 4, -44), null, Shade(plate, 0.3f), 1.6f);
        Glint(s, 9, -59, 3, 5, 0.8f);
    }

    private static void Head(SpriteDefinition s, HeroFace face)
    {
        HeadBall(s);
        Hair(s, Hair);
        Ear(s);
        Face(s, face);
        float cx = HeadX, cy = HeadY, r = HeadR;
        // Half helm: a steel dome down to the brow, a darker band with rivets.
        s.Path(p => p.MoveTo(cx - r - 3, cy - 1).CubicTo(cx - r - 3, cy - r - 12, cx + r + 3, cy - r - 12, cx + r + 2, cy - 5)
            .LineTo(cx + r + 2, cy - 5).QuadTo(cx, cy - 9, cx - r - 3, cy - 1).Close(),
            Paint.Linear(-60f, (0f, Shade(Steel, 0.25f)), (1f, Light(Steel, 0.4f))), Ink, Pen);
        s.Path(p => p.MoveTo(cx - r - 2, cy - 2).QuadTo(cx, cy - 10, cx + r + 2, cy - 6), null, Shade(Steel, 0.35f), 3.2f);
        for (int i = 0; i < 4; i++) s.Circle(cx - 10 + i * 8, cy - 6.5f - (i == 1 || i == 2 ? 1.5f : 0), 1.1f, Light(Steel, 0.6f));
        s.Path(p => p.MoveTo(cx - 2, cy - r - 3).QuadTo(cx - 3, cy - 14, cx - 1, cy - 8), null, Shade(Steel, 0.3f), 1.6f);
        Glint(s, cx + 8, cy - r + 1, 5, 2.6f, 0.85f);
    }

    /// <summary>
    /// A straight sword pointing up from the front fist: grip, guard, a blade of the given width and length with a
    /// fuller, and a pommel below the fist.
    /// </summary>
    public static void Sword(SpriteDefinition s, float width, float length, Color blade, Color hilt, float guard = 20f)
    {
        float x = ArmFrontX, hand = HandY, w = width / 2, top = hand - 10 - length;
        s.Path(p => p.MoveTo(x - w, hand - 9).LineTo(x - w, top + w * 2.2f).LineTo(x, top).LineTo(x + w, top + w * 2.2f)
            .LineTo(x + w, hand - 9).Close(), Paint.Linear(0f, (0f, Light(blade, 0.5f)), (0.5f, blade), (1f, Shade(blade, 0.3f))), Ink, Pen);
        s.Line(x, hand - 12, x, top + w * 2.6f, 1.6f, Shade(blade, 0.3f));
        s.Line(x - w * 0.5f, hand - 14, x - w * 0.5f, top + w * 3f, 1.3f, Color.white.WithAlpha(0.7f));
        s.RoundRect(x - 2.6f, hand - 8, 5.2f, 15, 2, Lit(Leather), Ink, 2.2f);
        s.RoundRect(x - guard / 2, hand - 12, guard, 5, 2.5f, Lit(hilt), Ink, 2.4f);
        s.Circle(x, hand + 9, 3.4f, Round(hilt), Ink, 2.2f);
    }

    private static void Shield(SpriteDefinition s)
    {
        float cx = ArmBackX, cy = HandY;
        s.Circle(cx, cy, 16, Paint.Linear(-60f, (0f, Shade(Steel, 0.3f)), (1f, Light(Steel, 0.3f))), Ink, Pen);
        s.Circle(cx, cy, 12, Lit(Tunic, 0.2f, 0.15f), Ink, 2f);
        s.Rect(cx - 2.5f, cy - 12, 5, 24, Light(Steel, 0.2f));
        s.Circle(cx, cy, 4.5f, Round(Steel), Ink, 2f);
        Glint(s, cx + 5, cy - 7, 4, 2.4f, 0.7f);
    }
}
