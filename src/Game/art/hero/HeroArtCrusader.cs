using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.HeroBody;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The crusader, the warrior grown grand: full silver plate edged in gold over a white tabard with a sun, a red cape, a
/// helm with a tall red crest, and a broad greatsword with a winged gold guard.
/// </summary>
internal static class HeroArtCrusader
{
    private static readonly Color Plate = Hex("#DCE4EE");
    private static readonly Color Tabard = Hex("#F6F2E6");
    private static readonly Color Cape = Hex("#B3202A");
    private static readonly Color Crest = Hex("#E8414B");

    public static HeroLook Look => new()
    {
        Key = "Crusader",
        Style = HeroStyle.Blade,
        Glow = Hex("#FFD95A"),
        Arms = new HeroArmStyle(Plate, Glove: Shade(Plate, 0.2f), Pauldron: GoldTrim, Cuff: GoldTrim),
        Leg = (s, x) => Leg(s, x, Plate, Shade(Plate, 0.3f), cuff: GoldTrim),
        Torso = Torso,
        Head = Head,
        Weapon = new HeroPiece(-14, -128, 34, 106, Greatsword),
        Cape = new HeroPiece(-40, -72, 52, 58, CapeShape, -1, -64),
    };

    private static void Torso(SpriteDefinition s)
    {
        HeroArtNobis.Tunic(s, Tabard, hem: -25f);
        s.Path(p => p.MoveTo(-15, -30).QuadTo(0, -25, 16, -30), null, GoldTrim, 2.6f);
        HeroArtWarrior.Breastplate(s, Plate, GoldTrim);
        // The sun on the chest.
        s.Circle(2, -56, 5, Round(GoldTrim), Ink, 2f);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            s.Line(2 + 6.5f * MathF.Cos(a), -56 + 6.5f * MathF.Sin(a), 2 + 9 * MathF.Cos(a), -56 + 9 * MathF.Sin(a), 1.8f, GoldTrim);
        }
        s.RoundRect(-15, -44, 31, 5, 2.5f, Lit(GoldTrim), Ink, 2.4f);
        // Faulds over the hips.
        s.Path(p => p.MoveTo(-14, -39).LineTo(15, -39).LineTo(16, -33).QuadTo(0, -30, -15, -33).Close(),
            Paint.Linear(-60f, (0f, Shade(Plate, 0.25f)), (1f, Light(Plate, 0.3f))), Ink, 2.4f);
    }

    private static void Head(SpriteDefinition s, HeroFace face)
    {
        float cx = HeadX, cy = HeadY, r = HeadR;
        // The crest first, so the helm's dome covers its root.
        s.Path(p => p.MoveTo(cx + 8, cy - r - 1).CubicTo(cx + 10, cy - r - 18, cx - 14, cy - r - 20, cx - r - 12, cy - r + 6)
            .QuadTo(cx - r - 4, cy - r - 2, cx - r - 8, cy - r + 14).QuadTo(cx - 10, cy - r - 6, cx - 4, cy - r - 1).Close(),
            Paint.Linear(Light(Crest, 0.25f), Shade(Crest, 0.2f)), Ink, Pen);
        s.Path(p => p.MoveTo(cx + 4, cy - r - 8).QuadTo(cx - 6, cy - r - 14, cx - r - 6, cy - r + 4), null,
            Light(Crest, 0.5f).WithAlpha(0.8f), 2f);
        HeadBall(s);
        Face(s, face);
        // A closed-back helm: dome, neck guard behind, cheek guard and a gold-edged brow above the eyes.
        var steel = Paint.Linear(-60f, (0f, Shade(Plate, 0.3f)), (1f, Light(Plate, 0.5f)));
        s.Path(p => p.MoveTo(cx + r + 2, cy - 4).CubicTo(cx + r + 4, cy - r - 12, cx - r - 6, cy - r - 12, cx - r - 3, cy + 4)
            .LineTo(cx - r - 1, cy + 16).LineTo(cx - 6, cy + 17).QuadTo(cx - 3, cy + 4, cx - 5, cy - 4)
            .QuadTo(cx + 8, cy - 9, cx + r + 2, cy - 4).Close(), steel, Ink, Pen);
        s.Path(p => p.MoveTo(cx - 5, cy - 4).QuadTo(cx + 8, cy - 9, cx + r + 2, cy - 4), null, GoldTrim, 3f);
        s.Path(p => p.MoveTo(cx - 6, cy + 17).QuadTo(cx - 3, cy + 4, cx - 5, cy - 4), null, GoldTrim, 2.6f);
        s.Path(p => p.MoveTo(cx - 4, cy - r - 4).QuadTo(cx + 2, cy - 16, cx + 1, cy - 8), null, GoldTrim, 2.2f);
        Glint(s, cx + 7, cy - r + 1, 5, 2.6f, 0.9f);
    }

    private static void CapeShape(SpriteDefinition s)
    {
        s.Path(p => p.MoveTo(-6, -67).QuadTo(4, -68, 8, -63).QuadTo(-4, -44, -6, -18).QuadTo(-20, -14, -36, -20)
            .QuadTo(-28, -42, -14, -64).Close(), Paint.Linear(0f, (0f, Shade(Cape, 0.3f)), (1f, Light(Cape, 0.15f))), Ink, Pen);
        s.Path(p => p.MoveTo(-6, -18).QuadTo(-20, -14, -36, -20), null, GoldTrim, 3f);
        s.Path(p => p.MoveTo(-13, -60).QuadTo(-22, -40, -26, -22), null, Shade(Cape, 0.35f), 2f);
        s.Path(p => p.MoveTo(-6, -58).QuadTo(-12, -40, -14, -20), null, Shade(Cape, 0.35f), 2f);
    }

    private static void Greatsword(SpriteDefinition s)
    {
        float x = ArmFrontX, hand = HandY;
        HeroArtWarrior.Sword(s, 13f, 70f, Hex("#E9F1FA"), GoldTrim, guard: 16f);
        // Wings on the guard, a ruby in it, a glowing rune line down the blade.
        foreach (int dir in new[] { -1, 1 })
            s.Path(p => p.MoveTo(x + dir * 7, hand - 12).QuadTo(x + dir * 15, hand - 16, x + dir * 15, hand - 22)
                .QuadTo(x + dir * 11, hand - 14, x + dir * 7, hand - 8).Close(), Lit(GoldTrim), Ink, 2f);
        s.Circle(x, hand - 9.5f, 2.6f, Hex("#E8414B"), Ink, 1.6f);
        s.Line(x, hand - 20, x, hand - 66, 2.2f, Hex("#9FE3FF").WithAlpha(0.9f));
    }
}
