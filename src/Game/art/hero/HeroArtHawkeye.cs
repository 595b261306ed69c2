using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.HeroBody;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The hawkeye, the archer grown grand: an eagle hood with a golden beak, a cloak of layered feathers, a gold eagle on
/// the chest, and a tall recurved longbow in dark wood and gold with white-fletched, gold-tipped arrows.
/// </summary>
internal static class HeroArtHawkeye
{
    private static readonly Color Tunic = Hex("#2C6A52");
    private static readonly Color DarkLeather = Hex("#5A3A22");
    private static readonly Color Feather = Hex("#8A5A34");
    private static readonly Color Cream = Hex("#F3EAD8");
    private static readonly Color Hair = Hex("#3A2A22");

    public static HeroLook Look => new()
    {
        Key = "Hawkeye",
        Style = HeroStyle.Bow,
        Glow = Hex("#5FF0C8"),
        Arms = new HeroArmStyle(Tunic, Glove: DarkLeather, Pauldron: Feather, Cuff: GoldTrim),
        Leg = (s, x) => Leg(s, x, Hex("#3C4A3A"), DarkLeather, cuff: GoldTrim),
        Torso = Torso,
        Head = Head,
        Item = HeroArtArcher.BowPiece(46, drawn: false, DarkLeather, GoldTrim, GoldTrim, recurve: true),
        ItemDrawn = HeroArtArcher.BowPiece(46, drawn: true, DarkLeather, GoldTrim, GoldTrim, recurve: true),
        Arrow = HeroArtArcher.ArrowPiece(GoldTrim, Cream),
        Quiver = new HeroPiece(-35, -89, 44, 60, d => HeroArtArcher.Quiver(d, DarkLeather, Cream, GoldTrim)),
        Cape = new HeroPiece(-44, -72, 56, 64, Cloak, -1, -64),
    };

    private static void Torso(SpriteDefinition s)
    {
        HeroArtNobis.Tunic(s, Tunic, hem: -26f);
        s.Path(p => p.MoveTo(-12, -66).QuadTo(0, -68, 13, -66).LineTo(14, -46).QuadTo(0, -42, -13, -46).Close(),
            Lit(DarkLeather, 0.25f), Ink, Pen);
        // The eagle: spread wings and a small head over the heart.
        foreach (int dir in new[] { -1, 1 })
            s.Path(p => p.MoveTo(2, -55).QuadTo(2 + dir * 6, -62, 2 + dir * 11, -61).LineTo(2 + dir * 8, -58)
                .LineTo(2 + dir * 10, -56).LineTo(2 + dir * 6, -54).LineTo(2 + dir * 7, -51).Close(), Lit(GoldTrim), Ink, 1.6f);
        s.Circle(2, -58, 2.6f, Lit(Cream), Ink, 1.6f);
        s.Polygon([3.5f, -58.5f, 7, -57.5f, 3.5f, -56.5f], GoldTrim);
        s.RoundRect(-15, -46, 31, 5, 2.5f, Lit(GoldTrim), Ink, 2.4f);
    }

    private static void Head(SpriteDefinition s, HeroFace face)
    {
        float cx = HeadX, cy = HeadY, r = HeadR;
        // Feather tufts sweeping back from the hood, tucked under it.
        for (int i = 0; i < 3; i++)
            s.Path(p => p.MoveTo(cx - r + 4, cy - 18 + i * 8).QuadTo(cx - r - 10, cy - 22 + i * 9, cx - r - 17, cy - 17 + i * 10)
                .QuadTo(cx - r - 6, cy - 10 + i * 8, cx - r + 4, cy - 10 + i * 8).Close(), Lit(i == 1 ? Feather : Cream), Ink, 2.2f);
        HeroArtArcher.Hooded(s, Cream, Hair, face, Feather);
        // The eagle's head crowns the hood: a big hooked golden beak over the brow, a fierce eye behind it.
        s.Path(p => p.MoveTo(cx - 2, cy - 20).QuadTo(cx + 12, cy - 27, cx + r + 8, cy - 17).QuadTo(cx + r + 14, cy - 12, cx + r + 10, cy - 4)
            .QuadTo(cx + r + 6, cy - 9, cx + r + 1, cy - 9).QuadTo(cx + 8, cy - 9, cx - 1, cy - 12).Close(),
            Paint.Linear(Light(GoldTrim, 0.35f), Shade(GoldTrim, 0.3f)), Ink, Pen);
        s.Path(p => p.MoveTo(cx + 8, cy - 21).QuadTo(cx + r + 4, cy - 21, cx + r + 9, cy - 14), null, Light(GoldTrim, 0.6f), 2f);
        s.Line(cx + r - 2, cy - 13, cx + r + 6, cy - 12, 1.4f, Shade(GoldTrim, 0.5f));
        s.Path(p => p.MoveTo(cx - 1, cy - 24).LineTo(cx + 9, cy - 22).LineTo(cx + 3, cy - 19).Close(), Ink);
        s.Circle(cx + 4, cy - 21.5f, 1.4f, Hex("#FFE27A"));
    }

    private static void Cloak(SpriteDefinition s)
    {
        var cloak = Hex("#2F7D6D");
        s.Path(p => p.MoveTo(-6, -67).QuadTo(4, -68, 8, -63).QuadTo(-2, -46, -6, -24).LineTo(-38, -28)
            .QuadTo(-28, -46, -14, -64).Close(), Paint.Linear(0f, (0f, Shade(cloak, 0.3f)), (1f, Light(cloak, 0.15f))), Ink, Pen);
        s.Path(p => p.MoveTo(-12, -58).QuadTo(-20, -44, -28, -32), null, Shade(cloak, 0.35f), 2f);
        // A hem of long feathers, cream and brown by turns.
        for (int i = 0; i < 5; i++)
        {
            float x = -35 + i * 7.2f, y = -28 + i * 0.9f;
            var fill = i % 2 == 0 ? Cream : Light(Feather, 0.1f);
            s.Path(p => p.MoveTo(x - 4.5f, y - 6).QuadTo(x - 5, y + 7, x - 1, y + 12).QuadTo(x + 4, y + 7, x + 4, y - 6).Close(),
                Lit(fill, 0.2f, 0.15f), Ink, 2f);
            s.Line(x - 0.5f, y - 4, x - 1, y + 8, 1.2f, Shade(fill, 0.35f));
        }
    }
}
