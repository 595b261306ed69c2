using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.PetPen;

namespace Pathbreaker.Game.Art;

/// <summary>The sky: a parrot perched on a cloud, a sheep whose wool is a cloud, a baby griffin sitting on one.</summary>
public static partial class PetArt
{
    private static readonly Color CloudWhite = Hex("#FFFFFF");
    private static readonly Color CloudShade = Hex("#CFE2F7");
    private static readonly Color CloudEdge = Hex("#4F6F9A");

    private static void Parrot(PetPen p)
    {
        var red = Hex("#EE3F48");
        var yellow = Hex("#FFCF3F");
        var blue = Hex("#3F86E8");
        var edge = Hex("#5E0E16");
        Cloud(p, 62, 108, 40);
        // Long tail feathers.
        p.Path(b => b.MoveTo(50, 84).QuadTo(34, 102, 28, 124).QuadTo(40, 116, 54, 94).Close(), Side(blue), Edge(blue));
        p.Path(b => b.MoveTo(56, 86).QuadTo(44, 106, 42, 126).QuadTo(52, 116, 62, 94).Close(), Side(red), edge);
        p.Oval(64, 70, 22, 30, 15, Side(red, 0.3f), edge);
        // The folded wing: red shoulder, a yellow band, blue flight feathers.
        p.Path(b => b.MoveTo(58, 56).CubicTo(40, 60, 38, 84, 46, 104).CubicTo(56, 96, 64, 80, 66, 62).Close(), Side(blue), Edge(blue));
        p.Path(b => b.MoveTo(58, 56).CubicTo(44, 60, 42, 74, 46, 84).CubicTo(54, 80, 62, 72, 66, 62).Close(), Side(yellow), Edge(yellow));
        p.Path(b => b.MoveTo(58, 56).CubicTo(48, 60, 48, 66, 50, 72).CubicTo(56, 70, 62, 66, 66, 60).Close(), Side(red), edge);
        p.Limb(3.5f, Hex("#7A7484"), Hex("#2E2A36"), 62, 96, 60, 104).Limb(3.5f, Hex("#7A7484"), Hex("#2E2A36"), 72, 96, 72, 104);
        // A ring in the grade's colour on the near leg.
        p.RoundRect(68, 96, 8, 4, 2, Lit(p.Grade), Edge(p.Grade), 0.6f);
        // The head with its white face patch and hooked beak.
        p.Circle(76, 40, 21, Side(red, 0.3f), edge);
        p.Ellipse(86, 42, 11, 10, Lit(Hex("#FFF8F0")));
        if (p.Detail) p.Line(0.4f, Hex("#C9B8B0"), 82, 46, 88, 47).Line(0.4f, Hex("#C9B8B0"), 83, 49, 89, 50);
        p.Path(b => b.MoveTo(94, 34).CubicTo(108, 32, 114, 44, 110, 56).QuadTo(106, 50, 100, 50).QuadTo(94, 50, 92, 46).Close(),
            Lit(Hex("#F4EAD8")), Hex("#4A4030"));
        p.Path(b => b.MoveTo(94, 48).QuadTo(100, 50, 104, 54).QuadTo(98, 58, 92, 54).Close(), Hex("#3A3440"), Hex("#1E1A24"), 0.7f);
        p.Eye(75, 36, 5.5f).Eye(88, 37, 4.8f);
        p.Blush(72, 48, 4);
        p.Glint(68, 26, 8, 4, 0.6f);
    }

    private static void CloudSheep(PetPen p)
    {
        var face = Hex("#4E5A7E");
        var edge = Hex("#1A2038");
        p.Shadow(62, 120, 30);
        // Little dark legs under a body of cloud.
        foreach (float x in new[] { 44f, 58f, 72f, 84f })
            p.RoundRect(x - 4, 92, 8, 18, 4, Side(face), edge);
        foreach (var (x, y, r) in new[] { (30f, 72f, 16f), (44f, 56f, 18f), (64f, 50f, 19f), (80f, 62f, 16f), (46f, 84f, 16f),
                     (66f, 86f, 17f), (84f, 80f, 14f), (28f, 88f, 12f) })
            p.Circle(x, y, r, Paint.Linear(CloudWhite, CloudShade), CloudEdge);
        // Cover the inner outlines so the wool reads as one puff.
        p.Ellipse(58, 72, 30, 18, Paint.Linear(CloudWhite, Hex("#E7F0FB")));
        // The face peeking out at the front with floppy ears.
        p.Oval(84, 44, 10, 5, 30, Side(face), edge);
        p.Oval(112, 52, 10, 5, -30, Side(face), edge);
        p.Ellipse(98, 58, 17, 20, Side(face, 0.3f), edge);
        foreach (var (x, y, r) in new[] { (88f, 38f, 8f), (98f, 34f, 9f), (108f, 39f, 8f) })
            p.Circle(x, y, r, Paint.Linear(CloudWhite, CloudShade), CloudEdge, 0.8f);
        p.Eye(94, 56, 5, Hex("#9AD0FF")).Eye(106, 56, 4.5f, Hex("#9AD0FF"));
        p.Ellipse(100, 68, 3, 2, Hex("#2A3050"));
        p.Smile(96, 104, 71, 2.5f);
        p.Blush(90, 66, 4).Blush(109, 66, 3.5f);
        // A bell on a ribbon in the grade's colour.
        p.Curve(4, Lit(p.Grade), Edge(p.Grade), b => b.MoveTo(86, 76).QuadTo(98, 82, 110, 74));
        p.Circle(98, 84, 5, Lit(Palette.Gold), Edge(Palette.Gold), 0.7f);
        p.Glint(50, 44, 10, 5, 0.8f);
    }

    private static void Griffin(PetPen p)
    {
        var fur = Hex("#E8B45E");
        var feather = Hex("#FFFDF6");
        var wing = Hex("#B07A48");
        var beak = Hex("#FFC23A");
        var edge = Hex("#5A3410");
        Cloud(p, 60, 112, 46);
        // The lion's tail with its tuft.
        p.Curve(5, fur, edge, b => b.MoveTo(34, 100).CubicTo(14, 100, 10, 82, 18, 74));
        p.Circle(18, 72, 6, Side(wing), edge);
        // The far wing raised behind the back.
        p.Path(b => b.MoveTo(52, 66).CubicTo(40, 40, 28, 28, 12, 28).CubicTo(16, 36, 16, 40, 22, 44).CubicTo(18, 48, 20, 52, 26, 54)
            .CubicTo(24, 60, 30, 64, 36, 64).Close(), Side(Dark(wing, 0.1f)), edge);
        p.Path(b => b.MoveTo(36, 108).CubicTo(30, 88, 42, 70, 62, 68).CubicTo(82, 68, 90, 88, 86, 108).Close(), Side(fur), edge);
        p.Ellipse(46, 100, 14, 12, Side(fur), edge);
        p.RoundRect(62, 84, 10, 22, 5, Side(fur), edge).RoundRect(74, 84, 10, 22, 5, Side(Dark(fur, 0.08f)), edge);
        p.Ellipse(67, 106, 7, 4, Side(fur), edge).Ellipse(79, 106, 7, 4, Side(fur), edge);
        // The near wing folded on the side, feathered.
        p.Path(b => b.MoveTo(50, 70).CubicTo(34, 70, 28, 86, 30, 96).QuadTo(38, 94, 40, 90).QuadTo(46, 94, 52, 88)
            .QuadTo(58, 88, 60, 80).Close(), Side(wing), edge);
        // The eagle's white head and chest ruff, a gem of the grade in the ruff.
        p.Path(b => b.MoveTo(58, 70).QuadTo(64, 84, 72, 78).QuadTo(78, 86, 84, 76).QuadTo(90, 76, 88, 66).Close(), Lit(feather), edge, 0.8f);
        p.Charm(72, 76, 5);
        // Golden-tipped feathers swept back from the crown.
        p.Path(b => b.MoveTo(62, 36).QuadTo(46, 30, 40, 18).QuadTo(54, 20, 64, 28).Close(), Side(beak), Edge(beak), 0.8f);
        p.Path(b => b.MoveTo(60, 46).QuadTo(44, 46, 36, 36).QuadTo(50, 34, 60, 38).Close(), Side(beak), Edge(beak), 0.8f);
        p.Circle(76, 44, 22, Lit(feather), edge);
        p.Path(b => b.MoveTo(94, 36).CubicTo(110, 34, 118, 46, 114, 60).QuadTo(110, 52, 102, 52).QuadTo(94, 52, 92, 48).Close(),
            Lit(beak), Edge(beak));
        p.Eye(76, 42, 6).Eye(90, 41, 5.4f);
        p.Blush(72, 52, 4.5f);
        p.Glint(66, 28, 9, 5, 0.7f);
    }

    /// <summary>A small cloud for a sky pet to sit or perch on, its bottom flat.</summary>
    private static void Cloud(PetPen p, float cx, float bottom, float halfWidth)
    {
        float w = halfWidth;
        var fill = Paint.Linear(CloudWhite, CloudShade);
        p.Path(b => b.MoveTo(cx - w, bottom).CubicTo(cx - w - 8, bottom - 2, cx - w - 4, bottom - 16, cx - w * 0.6f, bottom - 14)
            .CubicTo(cx - w * 0.6f, bottom - 26, cx - w * 0.1f, bottom - 28, cx, bottom - 18)
            .CubicTo(cx + w * 0.1f, bottom - 30, cx + w * 0.7f, bottom - 28, cx + w * 0.65f, bottom - 14)
            .CubicTo(cx + w + 4, bottom - 16, cx + w + 8, bottom - 2, cx + w, bottom).Close(), fill, CloudEdge);
        p.Glint(cx - w * 0.4f, bottom - 16, w * 0.25f, 4, 0.9f);
    }
}
