using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.HeroBody;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The novice every run starts as: a patched linen tunic, a rope belt, a sprout on the head and a knobbly wooden
/// stick. Plain on purpose, so every class card afterwards feels like a step up.
/// </summary>
internal static class HeroArtNobis
{
    private static readonly Color Linen = Hex("#EAD9AE");
    private static readonly Color Trousers = Hex("#6F8FB8");
    private static readonly Color Hair = Hex("#8B5A2B");
    private static readonly Color Rope = Hex("#B9854A");

    public static HeroLook Look => new()
    {
        Key = "Nobis",
        Style = HeroStyle.Blade,
        Glow = Hex("#FFE9A8"),
        Arms = new HeroArmStyle(Linen),
        Leg = (s, x) => Leg(s, x, Trousers, Leather),
        Torso = Torso,
        Head = Head,
        Weapon = new HeroPiece(-8, -92, 22, 68, Stick),
    };

    private static void Torso(SpriteDefinition s)
    {
        Tunic(s, Linen);
        // A patch sewn on the chest and the rope belt with its knot.
        s.RoundRect(-8, -57, 8, 8, 1.5f, Hex("#C9A56B"), Ink, 2f);
        s.Line(-6.5f, -55, -1.5f, -51, 1.2f, Ink.WithAlpha(0.7f));
        s.RoundRect(-15, -45, 31, 5, 2.5f, Lit(Rope), Ink, 2.4f);
        s.Circle(9, -42.5f, 3, Rope, Ink, 2f);
        Stroke(s, 2.2f, Rope, 9, -40, 7, -33);
    }

    /// <summary>A simple tunic from the shoulders to just below the hips, with a V collar at the front.</summary>
    public static void Tunic(SpriteDefinition s, Color cloth, float hem = -28f)
    {
        s.Path(p => p.MoveTo(-9, -67).QuadTo(-15, -66, -13.5f, -58).LineTo(-16, hem - 1)
            .QuadTo(0, hem + 4, 17, hem - 1).LineTo(14, -58).QuadTo(14, -66, 9, -67).Close(), Lit(cloth, 0.25f, 0.15f), Ink, Pen);
        s.Path(p => p.MoveTo(3, -67).LineTo(7.5f, -59).LineTo(12, -67).Close(), Shade(Skin, 0.05f), Ink, 2f);
        s.Path(p => p.MoveTo(-12, -60).QuadTo(-13, -45, -13, hem + 2), null, Light(cloth, 0.5f).WithAlpha(0.7f), 2.2f);
    }

    private static void Head(SpriteDefinition s, HeroFace face)
    {
        HeadBall(s);
        Hair(s, Hair, spikes: 2);
        Ear(s);
        // The novice's sprout.
        Stroke(s, 2, Hex("#5FAE3E"), HeadX - 3, HeadY - HeadR - 2, HeadX - 2, HeadY - HeadR - 9);
        s.Path(p => p.MoveTo(HeadX - 2, HeadY - HeadR - 8).QuadTo(HeadX + 2, HeadY - HeadR - 17, HeadX + 9, HeadY - HeadR - 13)
            .QuadTo(HeadX + 5, HeadY - HeadR - 6, HeadX - 2, HeadY - HeadR - 8).Close(), Lit(Hex("#6CC04A")), Ink, 2.2f);
        s.Path(p => p.MoveTo(HeadX - 3, HeadY - HeadR - 8).QuadTo(HeadX - 8, HeadY - HeadR - 14, HeadX - 12, HeadY - HeadR - 10)
            .QuadTo(HeadX - 8, HeadY - HeadR - 5, HeadX - 3, HeadY - HeadR - 8).Close(), Lit(Hex("#6CC04A")), Ink, 2.2f);
        Face(s, face);
    }

    private static void Stick(SpriteDefinition s)
    {
        float x = ArmFrontX, hand = HandY;
        s.Path(p => p.MoveTo(x - 2.8f, hand + 9).LineTo(x - 4, hand - 40).QuadTo(x - 6, hand - 50, x, hand - 51)
            .QuadTo(x + 7, hand - 50, x + 5, hand - 40).LineTo(x + 2.8f, hand + 9).QuadTo(x, hand + 11, x - 2.8f, hand + 9)
            .Close(), Paint.Linear(0f, (0f, Light(Wood, 0.2f)), (1f, Shade(Wood, 0.2f))), Ink, Pen);
        // Knots and the cloth wrap of the grip.
        s.Ellipse(x + 1, hand - 30, 1.6f, 2.4f, Shade(Wood, 0.4f));
        s.Ellipse(x - 1, hand - 44, 2.2f, 1.6f, Shade(Wood, 0.4f));
        s.RoundRect(x - 4, hand - 7, 8, 13, 2, Lit(Hex("#D9C7A0")), Ink, 2f);
        s.Line(x - 3, hand - 3, x + 3, hand - 5, 1.2f, Ink.WithAlpha(0.6f));
        s.Line(x - 3, hand + 2, x + 3, hand, 1.2f, Ink.WithAlpha(0.6f));
        s.Line(x - 1.5f, hand - 46, x - 1.5f, hand - 16, 1.6f, Light(Wood, 0.45f).WithAlpha(0.7f));
    }
}
