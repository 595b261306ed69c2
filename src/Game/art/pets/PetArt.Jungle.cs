using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.PetPen;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The volcanic jungle: three new hatchlings, each still carrying a piece of its egg (spotted in the grade's colour):
/// a raptor wearing the top as a cap, a triceratops sitting in the bottom, a pterosaur chick flying in its half.
/// </summary>
public static partial class PetArt
{
    private static readonly Color Shell = Hex("#FFF3D6");
    private static readonly Color ShellEdge = Hex("#6B5230");

    private static void Raptor(PetPen p)
    {
        var hide = Hex("#6CC04A");
        var belly = Hex("#E2F4A8");
        var stripe = Hex("#3C8A2C");
        var edge = Hex("#1F4A14");
        p.Shadow(60, 118, 44);
        // A long tail to the ground behind, a big haunch and foot.
        p.Path(b => b.MoveTo(52, 82).CubicTo(36, 92, 22, 106, 4, 112).QuadTo(20, 118, 38, 110).CubicTo(48, 106, 56, 104, 60, 100).Close(),
            Side(hide), edge);
        p.Ellipse(62, 116, 15, 5, Side(Dark(hide, 0.1f)), edge);
        p.Oval(66, 82, 19, 25, 15, Side(hide), edge);
        p.Oval(70, 88, 10, 16, 15, Lit(belly));
        p.Ellipse(56, 98, 15, 15, Side(hide), edge);
        if (p.Detail) p.Line(1, stripe, 46, 76, 52, 84).Line(1, stripe, 34, 94, 40, 100).Line(1, stripe, 22, 104, 26, 109);
        // A little arm with its claws.
        p.Limb(6, hide, edge, 80, 80, 88, 88, 92, 86);
        // The big head with a short snout, the egg's top worn as a cap.
        p.Path(b => b.MoveTo(68, 62).CubicTo(60, 38, 76, 24, 94, 26).CubicTo(110, 28, 122, 40, 122, 50)
            .CubicTo(122, 60, 110, 64, 98, 64).CubicTo(86, 66, 74, 70, 68, 62).Close(), Side(hide), edge);
        p.Path(b => b.MoveTo(98, 64).CubicTo(106, 64, 116, 62, 120, 56).QuadTo(110, 58, 98, 58).Close(), Lit(belly));
        EggCap(p, 86, 26, 19, -12);
        p.Eye(86, 44, 6.5f).Eye(103, 42, 5.8f);
        p.Ellipse(117, 45, 1.8f, 1.4f, Ink);
        p.Smile(104, 118, 56, 3);
        p.Polygon([112, 57, 115, 57, 113.5f, 61], Color.white, Ink, 0.35f);
        p.Blush(80, 56, 5);
        p.Glint(78, 32, 9, 4, 0.6f);
    }

    private static void Triceratops(PetPen p)
    {
        var hide = Hex("#7DB2E8");
        var frill = Hex("#F58A3A");
        var horn = Hex("#FFF1D0");
        var edge = Hex("#1E3E66");
        p.Shadow(62, 120, 46);
        p.Path(b => b.MoveTo(30, 80).LineTo(8, 92).LineTo(30, 94).Close(), Side(hide), edge);
        p.Ellipse(56, 82, 32, 22, Side(hide), edge);
        // The frill fanned behind the head, scalloped at its rim.
        if (p.Detail)
            for (int i = 0; i < 7; i++)
            {
                float a = (200 + i * 26) * MathF.PI / 180;
                p.Circle(80 + MathF.Cos(a) * 25, 56 + MathF.Sin(a) * 25, 5, Side(frill), Edge(frill), 0.7f);
            }
        p.Circle(80, 56, 25, Side(frill), Edge(frill));
        p.Circle(80, 56, 15, Light(frill, 0.3f));
        if (p.Detail) p.Circle(72, 46, 3, Light(frill, 0.55f)).Circle(84, 42, 2.5f, Light(frill, 0.55f));
        // The head: brow horns, a nose horn and a beak.
        p.Path(b => b.MoveTo(86, 52).QuadTo(92, 36, 102, 32).QuadTo(98, 44, 94, 56).Close(), Lit(horn), ShellEdge, 0.8f);
        p.Ellipse(94, 70, 22, 17, Side(hide), edge);
        p.Path(b => b.MoveTo(104, 58).QuadTo(114, 44, 122, 42).QuadTo(118, 54, 112, 62).Close(), Lit(horn), ShellEdge, 0.8f);
        p.Path(b => b.MoveTo(108, 64).QuadTo(118, 64, 122, 72).QuadTo(118, 80, 108, 80).Close(), Side(Dark(hide, 0.1f)), edge);
        p.Path(b => b.MoveTo(112, 64).QuadTo(116, 56, 120, 56).QuadTo(119, 62, 117, 66).Close(), Lit(horn), ShellEdge, 0.7f);
        p.Eye(90, 68, 5.5f).Eye(104, 67, 5);
        p.Smile(100, 110, 78, 2.5f);
        p.Blush(86, 78, 5);
        // Sitting in the bottom of its egg, front feet on the rim.
        EggCup(p, 56, 92, 40, 28);
        p.Ellipse(82, 94, 7, 5, Side(hide), edge).Ellipse(94, 94, 7, 5, Side(hide), edge);
        p.Glint(72, 40, 8, 4, 0.6f);
    }

    private static void PterosaurChick(PetPen p)
    {
        var down = Hex("#FFD65A");
        var wing = Hex("#FF9A4A");
        var crest = Hex("#E8503A");
        var edge = Hex("#6A3A08");
        p.Shadow(60, 120, 26);
        // The far wing raised behind, the near one spread low: a first flight.
        p.Path(b => b.MoveTo(56, 58).CubicTo(46, 30, 30, 16, 12, 18).CubicTo(20, 28, 18, 38, 26, 46)
            .CubicTo(32, 52, 40, 56, 50, 70).Close(), Side(Dark(wing, 0.15f)), edge);
        p.Circle(60, 70, 25, Side(down, 0.3f), edge);
        p.Ellipse(66, 78, 14, 13, Lit(Light(down, 0.45f)));
        p.Limb(3, Hex("#FFA62B"), edge, 52, 96, 50, 106).Limb(3, Hex("#FFA62B"), edge, 64, 97, 64, 108);
        EggCup(p, 58, 84, 28, 20);
        p.Path(b => b.MoveTo(50, 70).CubicTo(36, 70, 20, 78, 8, 92).CubicTo(18, 92, 24, 96, 30, 96)
            .CubicTo(36, 90, 40, 96, 46, 92).CubicTo(50, 86, 54, 80, 56, 76).Close(), Side(wing), edge);
        if (p.Detail) p.Line(0.5f, Edge(wing), 50, 72, 14, 90).Line(0.5f, Edge(wing), 50, 74, 34, 94);
        // The head with its swept-back crest and long beak.
        p.Path(b => b.MoveTo(74, 34).QuadTo(60, 20, 44, 22).QuadTo(56, 34, 68, 44).Close(), Side(crest), Edge(crest));
        p.Circle(82, 46, 18, Side(down, 0.3f), edge);
        p.Path(b => b.MoveTo(94, 44).QuadTo(112, 46, 124, 54).QuadTo(112, 60, 94, 58).Close(), Lit(Hex("#FFA62B")), Edge(Hex("#FFA62B")), 0.9f);
        p.Line(0.5f, Edge(Hex("#FFA62B")), 97, 52, 118, 55);
        p.Eye(80, 44, 6).Eye(94, 43, 5.2f);
        p.Blush(76, 54, 4.5f);
        p.Glint(70, 34, 7, 4, 0.6f);
    }

    /// <summary>The top of an egg, jagged where it broke, tilted by degrees about (cx, cy), its spots in the grade's colour.</summary>
    private static void EggCap(PetPen p, float cx, float cy, float r, float degrees)
    {
        p.S.Rotated(degrees, cx, cy, d =>
        {
            d.Path(b => b.MoveTo(cx - r, cy + r * 0.2f).CubicTo(cx - r, cy - r * 1.1f, cx + r, cy - r * 1.1f, cx + r, cy + r * 0.2f)
                .LineTo(cx + r * 0.6f, cy - r * 0.1f).LineTo(cx + r * 0.25f, cy + r * 0.3f).LineTo(cx - r * 0.15f, cy - r * 0.05f)
                .LineTo(cx - r * 0.55f, cy + r * 0.3f).Close(), Lit(Shell), ShellEdge, p.W);
            EggSpots(p, d, cx, cy - r * 0.45f, r);
        });
    }

    /// <summary>The bottom of an egg around (cx, top): a jagged rim and a round base.</summary>
    private static void EggCup(PetPen p, float cx, float top, float halfWidth, float depth)
    {
        float w = halfWidth;
        p.Path(b =>
        {
            b.MoveTo(cx - w, top);
            for (int i = 1; i <= 6; i++) b.LineTo(cx - w + i * w / 3, top + (i % 2 == 1 ? -w * 0.16f : 0));
            b.CubicTo(cx + w, top + depth * 1.2f, cx - w, top + depth * 1.2f, cx - w, top).Close();
        }, Lit(Shell), ShellEdge);
        EggSpots(p, p.S, cx, top + depth * 0.45f, w * 0.8f);
    }

    private static void EggSpots(PetPen p, SpriteDefinition s, float cx, float cy, float r)
    {
        var spot = p.Grade;
        s.Ellipse(cx - r * 0.45f, cy, r * 0.16f, r * 0.12f, spot);
        s.Ellipse(cx + r * 0.35f, cy - r * 0.12f, r * 0.12f, r * 0.1f, spot);
        if (p.Detail) s.Ellipse(cx, cy + r * 0.2f, r * 0.09f, r * 0.08f, spot);
    }
}
