using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.HeroBody;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The archer: a forest-green hood and tunic under a leather jerkin, a quiver of red-fletched arrows on the back and a
/// plain wooden bow. The bow and string shapes are shared with the hawkeye, who carries a grander bow.
/// </summary>
internal static class HeroArtArcher
{
    private static readonly Color Hood = Hex("#3E8E4A");
    private static readonly Color Tunic = Hex("#6DB55A");
    private static readonly Color Trousers = Hex("#6B5B3A");
    private static readonly Color Hair = Hex("#B5652B");
    private static readonly Color Fletch = Hex("#E8414B");

    public static HeroLook Look => new()
    {
        Key = "Archer",
        Style = HeroStyle.Bow,
        Glow = Hex("#A6F07A"),
        Arms = new HeroArmStyle(Tunic, Glove: Leather, Cuff: Leather),
        Leg = (s, x) => Leg(s, x, Trousers, Leather),
        Torso = Torso,
        Head = Head,
        Item = BowPiece(36, drawn: false, Wood, Leather, Wood),
        ItemDrawn = BowPiece(36, drawn: true, Wood, Leather, Wood),
        Arrow = ArrowPiece(Steel, Fletch),
        Quiver = new HeroPiece(-35, -89, 44, 60, d => Quiver(d, Leather, Fletch, Shade(Leather, 0.2f))),
    };

    private static void Torso(SpriteDefinition s)
    {
        HeroArtNobis.Tunic(s, Tunic);
        // Leather jerkin laced at the front, and the quiver strap across the chest.
        s.Path(p => p.MoveTo(-12, -65).LineTo(8, -66).LineTo(12, -46).QuadTo(0, -42, -13, -46).Close(), Lit(Leather, 0.25f), Ink, Pen);
        for (int i = 0; i < 3; i++) s.Line(7, -61 + i * 5, 11, -59 + i * 5, 1.4f, Hex("#E8C07A"));
        Stroke(s, 3, Shade(Leather, 0.25f), -11, -64, 13, -45);
        s.RoundRect(-15, -46, 31, 5, 2.5f, Lit(Shade(Leather, 0.25f)), Ink, 2.4f);
    }

    private static void Head(SpriteDefinition s, HeroFace face)
    {
        Hooded(s, Hood, Hair, face, Shade(Hood, 0.3f));
    }

    /// <summary>A hood with a point at the back, framing the face; a fringe of hair shows under its rim.</summary>
    public static void Hooded(SpriteDefinition s, Color hood, Color hair, HeroFace face, Color rim)
    {
        float cx = HeadX, cy = HeadY, r = HeadR;
        s.Path(p => p.MoveTo(cx + r, cy - 8).CubicTo(cx + 10, cy - r - 10, cx - r, cy - r - 8, cx - r - 9, cy - r + 2)
            .QuadTo(cx - r - 4, cy - 4, cx - r - 3, cy + 12).QuadTo(cx - 8, cy + 22, cx + 2, cy + 19).Close(),
            Lit(hood, 0.25f, 0.2f), Ink, Pen);
        HeadBall(s);
        // Fringe under the rim.
        s.Path(p => p.MoveTo(cx - 4, cy - 12).LineTo(cx + 14, cy - 12).LineTo(cx + 12, cy - 5).LineTo(cx + 8, cy - 9)
            .LineTo(cx + 5, cy - 3).LineTo(cx + 1, cy - 9).LineTo(cx - 3, cy - 4).Close(), Lit(hair), Ink, 2.2f);
        Face(s, face);
        // The rim of the hood, over the brow and down behind the cheek.
        s.Path(p => p.MoveTo(cx + r + 1, cy - 7).QuadTo(cx + 4, cy - 19, cx - 8, cy - 12).QuadTo(cx - 12, cy - 2, cx - 6, cy + 16),
            null, Ink, 7.5f);
        s.Path(p => p.MoveTo(cx + r + 1, cy - 7).QuadTo(cx + 4, cy - 19, cx - 8, cy - 12).QuadTo(cx - 12, cy - 2, cx - 6, cy + 16),
            null, rim, 3.5f);
        s.Path(p => p.MoveTo(cx - 6, cy - r - 4).QuadTo(cx - 14, cy - r - 4, cx - r - 4, cy - r + 3), null,
            Light(hood, 0.5f).WithAlpha(0.8f), 2.2f);
    }

    /// <summary>
    /// A bow upright in the back fist, limbs bowing forward; at full draw the limbs bend deeper and the string pulls
    /// back into a V at the nock.
    /// </summary>
    public static HeroPiece BowPiece(float half, bool drawn, Color wood, Color grip, Color tips, bool recurve = false) =>
        new(ArmBackX - 28, HandY - half - 8, 44, half * 2 + 16, s =>
        {
            float gx = ArmBackX, gy = HandY;
            float bend = drawn ? 12f : 7f, tipY = drawn ? half - 3 : half;
            float tipX = gx - bend, nock = drawn ? gx - 22 : tipX;
            // String first, under the limbs.
            s.Polyline(Pts(tipX, gy - tipY, nock, gy, tipX, gy + tipY), 1.6f, Hex("#F4EEDC"));
            var limb = Paint.Linear(0f, (0f, Shade(wood, 0.2f)), (1f, Light(wood, 0.3f)));
            foreach (int dir in new[] { -1, 1 })
            {
                s.Path(p => p.MoveTo(gx, gy).CubicTo(gx + 6, gy + dir * tipY * 0.35f, gx + 2, gy + dir * tipY * 0.8f, tipX, gy + dir * tipY),
                    null, Ink, 8.5f);
                s.Path(p => p.MoveTo(gx, gy).CubicTo(gx + 6, gy + dir * tipY * 0.35f, gx + 2, gy + dir * tipY * 0.8f, tipX, gy + dir * tipY),
                    null, limb, 3.6f);
                if (recurve)
                    Stroke(s, 3, tips, tipX, gy + dir * tipY, tipX + 5, gy + dir * (tipY + 3), tipX + 6, gy + dir * (tipY - 1));
                else
                    s.Circle(tipX, gy + dir * tipY, 2.6f, tips, Ink, 2f);
            }
            s.RoundRect(gx - 3, gy - 6, 6.5f, 12, 2.5f, Lit(grip), Ink, 2.2f);
        });

    /// <summary>The nocked arrow, pointing ahead from the drawn string's nock.</summary>
    public static HeroPiece ArrowPiece(Color head, Color fletch) =>
        new(ArmBackX - 30, HandY - 7, 62, 14, s =>
        {
            float nock = ArmBackX - 22, y = HandY, tip = ArmBackX + 26;
            Stroke(s, 2, Hex("#C89A5E"), nock, y, tip - 6, y);
            s.Polygon([tip + 1, y, tip - 8, y - 4.5f, tip - 6, y, tip - 8, y + 4.5f], Lit(head), Ink, 2f);
            s.Polygon([nock + 1, y, nock + 9, y, nock + 6, y - 5, nock - 2, y - 5], fletch, Ink, 1.6f);
            s.Polygon([nock + 1, y, nock + 9, y, nock + 6, y + 5, nock - 2, y + 5], Shade(fletch, 0.2f), Ink, 1.6f);
        });

    /// <summary>A quiver slung across the back, tilted, with fletchings sticking out over the shoulder.</summary>
    public static void Quiver(SpriteDefinition s, Color body, Color fletch, Color band)
    {
        s.Save().Rotate(-28, -9, -50);
        for (int i = 0; i < 3; i++)
        {
            float x = -13 + i * 4;
            s.Line(x, -80, x, -70, 1.8f, Hex("#C89A5E"));
            s.Polygon([x, -86 + i, x + 3.5f, -81 + i, x, -74, x - 3.5f, -81 + i], i == 1 ? Palette.Lighter(fletch, 0.3f) : fletch, Ink, 1.6f);
        }
        s.RoundRect(-17, -74, 16, 38, 5, Paint.Linear(0f, (0f, Shade(body, 0.2f)), (1f, Light(body, 0.25f))), Ink, Pen);
        s.RoundRect(-18, -75, 18, 5, 2.5f, band, Ink, 2f);
        s.RoundRect(-18, -48, 18, 4, 2, band, Ink, 2f);
        s.Restore();
    }
}
