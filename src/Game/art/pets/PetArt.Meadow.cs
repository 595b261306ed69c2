using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.PetPen;

namespace Pathbreaker.Game.Art;

/// <summary>The meadow friends: a puppy with a collar tag, a tabby kitten with a bow, a bunny with a flower.</summary>
public static partial class PetArt
{
    private static void Puppy(PetPen p)
    {
        var fur = Hex("#F0BE84");
        var ear = Hex("#A8642E");
        var cream = Hex("#FFF3DE");
        var edge = Hex("#6B3E16");
        p.Shadow(64, 118, 42);
        // A wagging tail, the body sitting on its haunch, front legs straight.
        p.Curve(9, fur, edge, b => b.MoveTo(38, 100).QuadTo(20, 94, 22, 70));
        p.Path(b => b.MoveTo(34, 116).CubicTo(28, 96, 38, 74, 62, 70).CubicTo(84, 70, 92, 90, 90, 116).Close(), Side(fur), edge);
        p.Ellipse(46, 100, 16, 15, Side(fur), edge);
        p.Ellipse(50, 115, 13, 5, Lit(cream), edge);
        p.Path(b => b.MoveTo(60, 84).QuadTo(72, 80, 82, 86).LineTo(80, 114).LineTo(62, 114).Close(), Lit(cream), null);
        p.RoundRect(64, 88, 11, 27, 5, Side(fur), edge);
        p.RoundRect(77, 88, 11, 27, 5, Side(Dark(fur, 0.08f)), edge);
        p.Ellipse(70, 115, 8, 4.5f, Lit(cream), edge);
        p.Ellipse(83, 115, 8, 4.5f, Lit(cream), edge);
        // A red collar with the tag that shows the grade.
        p.Curve(6, Hex("#E8414B"), Hex("#6A1218"), b => b.MoveTo(56, 74).QuadTo(72, 82, 90, 74));
        p.Charm(76, 84, 6);
        // Floppy ears either side of a round head, the muzzle pushed forward.
        p.Path(b => b.MoveTo(90, 24).CubicTo(104, 24, 108, 44, 102, 56).CubicTo(96, 52, 92, 40, 90, 24).Close(), Side(Dark(ear, 0.1f)), edge);
        p.Circle(72, 44, 28, Side(fur), edge);
        if (p.Detail) p.Ellipse(64, 42, 10, 11, Light(ear, 0.25f).WithAlpha(0.55f));
        p.Ellipse(88, 56, 15, 11, Lit(cream), edge, 0.8f);
        p.Path(b => b.MoveTo(54, 20).CubicTo(40, 16, 34, 40, 40, 60).CubicTo(48, 62, 56, 48, 60, 26).Close(), Side(ear), edge);
        p.Eye(68, 42, 6).Eye(88, 40, 5.4f);
        p.Ellipse(100, 50, 5.5f, 4.5f, Ink).Glint(98.5f, 48.5f, 2, 1.3f, 0.9f);
        p.Line(0.7f, Ink, 100, 54, 99, 59);
        p.Smile(91, 100, 59, 5);
        p.Path(b => b.MoveTo(94, 61).QuadTo(97, 68, 100, 61).Close(), Hex("#FF7A8A"), Ink, 0.6f);
        p.Blush(62, 56, 6);
        p.Glint(64, 24, 10, 5, 0.7f);
    }

    private static void Kitten(PetPen p)
    {
        var fur = Hex("#FFA552");
        var stripe = Hex("#D86A1E");
        var white = Hex("#FFF6EA");
        var edge = Hex("#70330C");
        p.Shadow(64, 118, 40);
        // A tail held high with a curl at its tip.
        p.Curve(9, fur, edge, b => b.MoveTo(40, 108).CubicTo(18, 104, 16, 70, 30, 60).QuadTo(36, 56, 34, 50));
        if (p.Detail) p.Line(1, stripe, 22, 84, 29, 86).Line(1, stripe, 21, 74, 28, 78);
        p.Path(b => b.MoveTo(36, 116).CubicTo(30, 94, 42, 74, 64, 72).CubicTo(84, 72, 92, 92, 88, 116).Close(), Side(fur), edge);
        p.Ellipse(47, 102, 15, 14, Side(fur), edge);
        p.Path(b => b.MoveTo(62, 82).QuadTo(74, 78, 82, 84).LineTo(80, 114).LineTo(64, 114).Close(), Lit(white), null);
        p.RoundRect(64, 90, 10, 25, 5, Side(fur), edge);
        p.RoundRect(76, 90, 10, 25, 5, Side(Dark(fur, 0.08f)), edge);
        p.Ellipse(69, 115, 7.5f, 4.5f, Lit(white), edge);
        p.Ellipse(81, 115, 7.5f, 4.5f, Lit(white), edge);
        if (p.Detail) p.Line(1, stripe, 40, 92, 48, 96).Line(1, stripe, 38, 100, 46, 104);
        // A bow at the neck in the grade's colour.
        Bow(p, 76, 78, 8);
        // Pointed ears, then a wide round head.
        p.Polygon([84, 30, 96, 8, 102, 38], Side(fur), edge);
        p.Polygon([89, 29, 95, 16, 98, 33], Hex("#FFB7C0"));
        p.Ellipse(74, 50, 30, 26, Side(fur), edge);
        p.Polygon([50, 36, 52, 10, 72, 28], Side(fur), edge);
        p.Polygon([55, 32, 56, 18, 66, 28], Hex("#FFB7C0"));
        p.Ellipse(88, 62, 13, 9, Lit(white));
        if (p.Detail) p.Line(1, stripe, 70, 26, 70, 34).Line(1, stripe, 63, 28, 64, 35).Line(1, stripe, 77, 27, 76, 34);
        p.Eye(70, 50, 6.5f, Hex("#5FBF5A")).Eye(90, 49, 5.8f, Hex("#5FBF5A"));
        p.Path(b => b.MoveTo(95, 58).LineTo(101, 58).LineTo(98, 62).Close(), Hex("#FF8A9A"), Ink, 0.6f);
        p.CatMouth(98, 62.5f, 5);
        if (p.Detail)
        {
            p.Line(0.5f, Ink, 106, 60, 118, 57).Line(0.5f, Ink, 106, 64, 118, 66);
            p.Line(0.5f, Ink, 56, 60, 46, 58).Line(0.5f, Ink, 56, 64, 46, 66);
        }
        p.Blush(64, 61, 6);
        p.Glint(64, 32, 10, 5, 0.7f);
    }

    private static void Bunny(PetPen p)
    {
        var fur = Hex("#FFFBF6");
        var shade = Hex("#E9DDE4");
        var pink = Hex("#FFB3C6");
        var edge = Hex("#6E5468");
        p.Shadow(62, 118, 40);
        p.Circle(28, 96, 10, Soft(fur, shade), edge);
        // A round body on a big hind foot.
        p.Ellipse(56, 94, 30, 24, Soft(fur, shade), edge);
        p.Ellipse(52, 113, 18, 6, Soft(fur, shade), edge);
        p.Ellipse(80, 110, 8, 6, Soft(fur, shade), edge);
        // Tall ears: the far one straight, the near one folded at its tip.
        p.Oval(86, 22, 8, 22, 12, Soft(fur, shade), edge);
        p.Oval(86, 24, 4, 15, 12, pink);
        p.Path(b => b.MoveTo(62, 44).CubicTo(56, 20, 58, 2, 68, 4).CubicTo(76, 6, 78, 26, 74, 44).Close(), Soft(fur, shade), edge);
        p.Path(b => b.MoveTo(65, 38).CubicTo(62, 22, 63, 10, 68, 10).CubicTo(72, 12, 73, 26, 71, 38).Close(), pink);
        p.Ellipse(78, 58, 26, 23, Soft(fur, shade), edge);
        // The grade's flower at the foot of the ears.
        Flower(p, 62, 40, 7);
        p.Eye(76, 54, 6).Eye(94, 53, 5.2f);
        p.Ellipse(101, 63, 3.5f, 2.6f, Hex("#FF7A98"), Ink, 0.5f);
        p.CatMouth(100, 66, 4.5f);
        p.RoundRect(97, 68, 5, 5, 1.5f, Color.white, Ink, 0.5f);
        if (p.Detail) p.Line(0.5f, edge, 106, 64, 116, 62).Line(0.5f, edge, 106, 67, 116, 69);
        p.Blush(74, 66, 6).Blush(98, 60, 3.5f);
        p.Glint(68, 42, 10, 5, 0.8f);
    }

    /// <summary>A pale fur's fill: its colour above, a soft shade of it below.</summary>
    private static Paint Soft(Color top, Color bottom) => Paint.Linear(top, bottom);

    /// <summary>A ribbon bow: two loops and a knot, in the grade's colour.</summary>
    private static void Bow(PetPen p, float cx, float cy, float r)
    {
        var c = p.Grade;
        var edge = Edge(c);
        p.Polygon([cx, cy, cx - r * 1.3f, cy - r * 0.8f, cx - r * 1.3f, cy + r * 0.8f], Lit(c), edge, 0.7f);
        p.Polygon([cx, cy, cx + r * 1.3f, cy - r * 0.8f, cx + r * 1.3f, cy + r * 0.8f], Lit(c), edge, 0.7f);
        p.Circle(cx, cy, r * 0.45f, Lit(Light(c, 0.2f)), edge, 0.7f);
    }

    /// <summary>A five-petal flower in the grade's colour with a sunny middle.</summary>
    private static void Flower(PetPen p, float cx, float cy, float r)
    {
        var c = p.Grade;
        for (int i = 0; i < 5; i++)
        {
            float a = (i * 72 - 90) * MathF.PI / 180;
            p.Circle(cx + MathF.Cos(a) * r * 0.7f, cy + MathF.Sin(a) * r * 0.7f, r * 0.5f, Lit(Light(c, 0.25f)), Edge(c), 0.55f);
        }
        p.Circle(cx, cy, r * 0.4f, Palette.Gold, Edge(Palette.Gold), 0.55f);
    }
}
