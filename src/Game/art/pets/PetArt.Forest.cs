/*
 * Draws the three forest animals through the PetPen handed in, painted from back to front in the
 * order of the calls: shadow, tail or perch, body, then the head and face. What overlaps what
 * comes from that order, such as paws over an acorn. Leaf is shared by all three and brings the
 * grade's colour into the figure. The squirrel and the owl also drop some fine strokes when
 * p.Detail is false.
 */
using Pathbreaker.Engine;
using static Pathbreaker.Game.Art.PetPen;

namespace Pathbreaker.Game.Art;

/// <summary>The forest: a squirrel hugging an acorn, an owl on a twig, a fox with a leaf on its head.</summary>
public static partial class PetArt
{
    private static void Squirrel(PetPen p)
    {
        var fur = Hex("#C8692E");
        var tail = Hex("#DB7F3C");
        var cream = Hex("#FFE6C4");
        var edge = Hex("#5A2A0C");
        p.Shadow(62, 118, 40);
        // The big bushy tail curls up behind the back and over it.
        p.Path(b => b.MoveTo(52, 114).CubicTo(16, 112, 4, 70, 18, 42).CubicTo(28, 20, 56, 6, 68, 22)
            .CubicTo(74, 32, 64, 42, 54, 38).CubicTo(42, 34, 34, 50, 42, 66).CubicTo(50, 82, 66, 96, 60, 114).Close(),
            Side(tail, 0.3f), edge);
        if (p.Detail) p.Path(b => b.MoveTo(40, 100).CubicTo(22, 90, 18, 60, 30, 40).QuadTo(40, 26, 54, 24), null, Light(tail, 0.45f), 1.2f);
        p.Path(b => b.MoveTo(52, 116).CubicTo(46, 92, 58, 70, 76, 70).CubicTo(94, 70, 100, 94, 94, 116).Close(), Side(fur), edge);
        p.Ellipse(78, 96, 13, 17, Lit(cream));
        p.Ellipse(60, 112, 14, 6, Side(fur), edge);
        // An acorn held to the chest, a leaf in the grade's colour on its stalk.
        p.Ellipse(88, 92, 9, 10, Side(Hex("#B07840")), Hex("#4A2A12"));
        p.Path(b => b.MoveTo(78, 88).QuadTo(88, 76, 98, 88).Close(), Lit(Hex("#7A5230")), Hex("#3A200C"));
        p.Line(0.9f, Hex("#3A200C"), 88, 80, 89, 75);
        Leaf(p, 95, 74, 6, -30);
        // Must follow the acorn: the paws lap over its left and right sides, which makes it look
        // held and not stuck on.
        p.Ellipse(80, 94, 6, 4.5f, Side(fur), edge).Ellipse(96, 96, 6, 4.5f, Side(fur), edge);
        p.Ellipse(84, 115, 10, 4.5f, Lit(cream), edge);
        // A round head with tufted ears and full cheeks.
        p.Polygon([70, 34, 70, 14, 82, 28], Side(fur), edge);
        p.Polygon([88, 30, 96, 10, 100, 34], Side(fur), edge);
        // Hides the roots of the ears, whose lower corners lie within 23 of (82, 48), so it has to
        // come after them.
        p.Circle(82, 48, 23, Side(fur), edge);
        p.Ellipse(95, 58, 12, 9, Lit(cream));
        p.Eye(80, 45, 5.5f).Eye(96, 44, 5);
        p.Ellipse(105, 53, 3.5f, 2.8f, Ink);
        p.CatMouth(104, 57, 4);
        p.RoundRect(101.5f, 58, 5, 5, 1.2f, Color.white, Ink, 0.5f);
        p.Blush(76, 57, 5);
        p.Glint(76, 32, 8, 4, 0.7f);
    }

    private static void Owl(PetPen p)
    {
        var feather = Hex("#8E6A50");
        var face = Hex("#F6E3C6");
        var edge = Hex("#3E2614");
        var wood = Hex("#8B5A2B");
        p.Shadow(64, 120, 40);
        // Perched on a twig with a grade-coloured leaf.
        p.Limb(7, wood, Hex("#3E2410"), 12, 112, 64, 110, 116, 113);
        Leaf(p, 22, 104, 7, -60);
        p.Ellipse(64, 70, 34, 40, Side(feather), edge);
        p.Ellipse(66, 84, 22, 24, Lit(Hex("#D9BD98")));
        if (p.Detail)
            for (int row = 0; row < 3; row++)
                for (int i = 0; i < 3 - row % 2; i++)
                {
                    // The rows are staggered: rows 0 and 2 have three marks at x 54, 64 and 74,
                    // and row 1 has two at 59 and 69. Their y values are 76, 85 and 94.
                    float x = 54 + i * 10 + row % 2 * 5, y = 76 + row * 9;
                    p.Path(b => b.MoveTo(x - 4, y).QuadTo(x, y + 4, x + 4, y), null, Dark(feather, 0.1f), 0.5f);
                }
        // Folded wings either side, ear tufts, the heart-shaped face.
        p.Path(b => b.MoveTo(34, 56).CubicTo(24, 74, 28, 96, 44, 106).CubicTo(42, 86, 42, 70, 34, 56).Close(), Side(Dark(feather, 0.15f)), edge);
        p.Path(b => b.MoveTo(96, 56).CubicTo(106, 74, 102, 96, 88, 106).CubicTo(90, 86, 90, 70, 96, 56).Close(), Side(Dark(feather, 0.15f)), edge);
        p.Polygon([38, 40, 36, 18, 52, 32], Side(feather), edge);
        p.Polygon([90, 30, 102, 14, 100, 40], Side(feather), edge);
        p.Path(b => b.MoveTo(68, 40).CubicTo(78, 28, 100, 34, 98, 54).CubicTo(96, 70, 80, 74, 68, 68)
            .CubicTo(56, 74, 38, 70, 38, 54).CubicTo(38, 34, 58, 28, 68, 40).Close(), Lit(face), edge, 0.8f);
        // Big round eyes with amber irises.
        p.Circle(55, 52, 11, Color.white, edge, 0.7f).Circle(84, 52, 10.5f, Color.white, edge, 0.7f);
        // The eyes sit 2 right and 1 down from the centres of the whites, so the owl glances
        // right. On that side the left eye keeps 11 - 8 - 2 = 1 of white, so a larger radius would
        // soon spill over.
        p.Eye(57, 53, 8, Hex("#FF9A1F")).Eye(86, 53, 7.6f, Hex("#FF9A1F"));
        p.Polygon([66, 60, 76, 60, 71, 70], Lit(Hex("#FFB52E")), Hex("#6B4210"), 0.7f);
        // Drawn over both the body's lower edge at y 110 and the twig, so the owl seems to grip
        // its perch.
        p.Ellipse(54, 112, 6, 3.5f, Hex("#FFB52E"), Hex("#6B4210"), 0.6f).Ellipse(76, 112, 6, 3.5f, Hex("#FFB52E"), Hex("#6B4210"), 0.6f);
        p.Glint(50, 38, 9, 4, 0.6f);
    }

    private static void Fox(PetPen p)
    {
        var fur = Hex("#FF8A3A");
        var white = Hex("#FFF6EC");
        var sock = Hex("#5A2E1E");
        var edge = Hex("#6A2A08");
        p.Shadow(64, 118, 44);
        // The bushy tail sweeps round from behind with its white tip up front.
        p.Path(b => b.MoveTo(48, 108).CubicTo(20, 118, 2, 100, 8, 76).CubicTo(12, 62, 22, 58, 30, 62)
            .CubicTo(24, 76, 32, 92, 52, 96).Close(), Side(fur), edge);
        // The white tip's outer edge repeats the tail's curve from (8, 76) to (30, 62) number for
        // number. Change one and the other has to follow, or the tip leaves the tail's outline.
        p.Path(b => b.MoveTo(8, 76).CubicTo(12, 62, 22, 58, 30, 62).CubicTo(26, 68, 24, 74, 25, 80).CubicTo(18, 80, 12, 78, 8, 76).Close(),
            Lit(white));
        p.Path(b => b.MoveTo(40, 116).CubicTo(34, 94, 46, 74, 66, 72).CubicTo(86, 72, 92, 92, 90, 116).Close(), Side(fur), edge);
        p.Ellipse(50, 102, 15, 14, Side(fur), edge);
        p.Path(b => b.MoveTo(64, 80).QuadTo(76, 76, 86, 84).LineTo(82, 108).QuadTo(72, 112, 66, 106).Close(), Lit(white));
        p.RoundRect(66, 92, 10, 24, 5, Side(fur), edge);
        p.RoundRect(78, 92, 10, 24, 5, Side(Dark(fur, 0.08f)), edge);
        // The socks cover the last 10 of each leg's 24 units, y 106 to 116.
        p.RoundRect(66, 106, 10, 10, 4, sock).RoundRect(78, 106, 10, 10, 4, sock);
        p.Ellipse(71, 115, 7, 4, sock, edge).Ellipse(83, 115, 7, 4, sock, edge);
        p.Ellipse(54, 114, 12, 4.5f, sock, edge);
        // Tall pointed ears with dark backs, a head narrowing into the snout.
        p.Polygon([80, 32, 98, 6, 100, 40], Side(fur), edge);
        p.Polygon([87, 30, 96, 14, 96, 34], sock);
        p.Path(b => b.MoveTo(48, 46).CubicTo(48, 28, 66, 22, 80, 26).CubicTo(92, 30, 98, 42, 104, 50)
            .QuadTo(116, 54, 116, 58).QuadTo(112, 66, 96, 68).CubicTo(84, 74, 56, 74, 48, 46).Close(), Side(fur), edge);
        // The muzzle shares the head's curve from (116, 58) to (96, 68), so reshaping the snout
        // means editing both paths.
        p.Path(b => b.MoveTo(74, 60).CubicTo(84, 58, 96, 54, 116, 58).QuadTo(112, 66, 96, 68).CubicTo(88, 72, 78, 70, 74, 60).Close(), Lit(white));
        // The near ear is drawn after the head and shows whole, while the far one came before it
        // and has its base covered. That order gives the head its depth.
        p.Polygon([54, 34, 58, 6, 76, 26], Side(fur), edge);
        p.Polygon([59, 30, 61, 14, 71, 26], sock);
        Leaf(p, 68, 22, 8, 20);
        p.Eye(70, 46, 5.5f).Eye(88, 45, 5);
        p.Ellipse(115, 56, 4, 3.2f, Ink).Glint(114, 55, 1.5f, 1, 0.9f);
        p.Smile(104, 112, 64, 3);
        p.Blush(66, 58, 5);
        p.Glint(62, 32, 8, 4, 0.6f);
    }

    /// <summary>A small leaf in the grade's colour, turned by degrees, with its midrib.</summary>
    private static void Leaf(PetPen p, float cx, float cy, float r, float degrees)
    {
        var c = p.Grade;
        // Turning about (cx, cy) keeps the leaf centred on the point the caller gave, whatever the
        // angle.
        p.S.Rotated(degrees, cx, cy, d =>
        {
            // A curve with one control point bulges half way towards it, so 0.9 r gives a half
            // width of 0.45 r. With the fox's r of 8 the leaf is 16 long and 7.2 across.
            d.Path(b => b.MoveTo(cx - r, cy).QuadTo(cx, cy - r * 0.9f, cx + r, cy).QuadTo(cx, cy + r * 0.9f, cx - r, cy).Close(),
                Lit(c), Edge(c), p.W * 0.6f);
            d.Line(cx - r * 0.7f, cy, cx + r * 0.6f, cy, p.W * 0.35f, Edge(c));
        });
    }
}
