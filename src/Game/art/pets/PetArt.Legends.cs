/*
 * Draws three legendary pets as layered vector shapes, from the back of the picture to the front,
 * so the order of the pen calls decides what hides what. Many joins rely on this: a tail, horn or
 * feather is drawn first and a later body or head covers its root. The three share one pair of
 * gold colours, and each wears a Charm, while thin lines are added only when the pen's Detail is
 * on. The dragon and the unicorn use fixed coordinates, but the phoenix computes its tail feathers
 * from their tips.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.PetPen;

namespace Pathbreaker.Game.Art;

/// <summary>The legends, trimmed in gold: a baby dragon, a unicorn and a phoenix.</summary>
public static partial class PetArt
{
    /// <summary>
    /// Fills the trim in all three figures, mostly outlined in GoldEdge, so retint the two
    /// together.
    /// </summary>
    private static readonly Color GoldTrim = Hex("#FFCF3F");
    private static readonly Color GoldEdge = Hex("#7A4A08");

    private static void Dragon(PetPen p)
    {
        var scale = Hex("#2FB58A");
        var belly = Hex("#FFE9A8");
        var wing = Hex("#1E8A6E");
        var edge = Hex("#0C3A2C");
        p.Shadow(62, 118, 46);
        // A tail curling round in front, a gold band near its spade tip.
        p.Curve(10, scale, edge, b => b.MoveTo(40, 104).CubicTo(18, 110, 8, 96, 14, 84));
        // The triangle's base, x 8 to 22 near y 85, caps the tail's end at (14, 84), so it must
        // follow the curve. The tail's root is hidden later by the haunch.
        p.Polygon([8, 86, 14, 70, 22, 84], Lit(GoldTrim), GoldEdge);
        // Wings raised behind the back.
        p.Path(b => b.MoveTo(48, 66).CubicTo(38, 44, 30, 30, 14, 28).QuadTo(20, 40, 18, 50).QuadTo(26, 50, 28, 58)
            .QuadTo(36, 58, 40, 68).Close(), Side(wing), edge);
        // Repeats only the first curve of the wing's outline, with no fill, to gild its leading
        // edge; keep the two in step.
        p.Path(b => b.MoveTo(48, 66).CubicTo(38, 44, 30, 30, 14, 28), null, GoldTrim, 0.8f);
        p.Path(b => b.MoveTo(38, 114).CubicTo(30, 92, 42, 70, 62, 68).CubicTo(84, 68, 92, 90, 88, 114).Close(), Side(scale), edge);
        p.Ellipse(48, 102, 15, 14, Side(scale), edge);
        p.Ellipse(73, 92, 11, 18, Lit(belly), GoldEdge, 0.6f);
        // The front legs are drawn next from y 92 down, so of the lowest line little more than the
        // gap between x 72 and 76 stays visible.
        if (p.Detail) foreach (float y in new[] { 84f, 92f, 100f }) p.Line(0.5f, Dark(belly, 0.3f), 64, y, 82, y - 1);
        p.RoundRect(62, 92, 10, 22, 5, Side(scale), edge).RoundRect(76, 92, 10, 22, 5, Side(Dark(scale, 0.08f)), edge);
        p.Ellipse(67, 114, 7, 4, Side(scale), edge).Ellipse(81, 114, 7, 4, Side(scale), edge);
        // Gold horns, a round head and a short snout.
        p.Path(b => b.MoveTo(60, 30).QuadTo(50, 18, 40, 16).QuadTo(48, 26, 52, 38).Close(), Lit(GoldTrim), GoldEdge);
        // The head drawn next reaches up to about y 20 here and hides this horn's base at y 24 to
        // 26.
        p.Path(b => b.MoveTo(80, 24).QuadTo(80, 10, 72, 2).QuadTo(88, 8, 90, 26).Close(), Lit(GoldTrim), GoldEdge);
        p.Path(b => b.MoveTo(50, 46).CubicTo(50, 26, 66, 18, 82, 20).CubicTo(98, 22, 104, 34, 108, 40)
            .CubicTo(118, 42, 120, 54, 114, 60).CubicTo(106, 68, 92, 68, 80, 68).CubicTo(62, 70, 50, 62, 50, 46).Close(), Side(scale), edge);
        p.Path(b => b.MoveTo(84, 62).CubicTo(96, 64, 110, 62, 114, 58).QuadTo(106, 66, 92, 67).Close(), Lit(belly));
        if (p.Detail) p.Circle(112, 48, 1.8f, edge).Circle(106, 47, 1.6f, edge);
        p.Charm(68, 30, 5);
        p.Eye(74, 44, 6.5f).Eye(92, 42, 5.8f);
        p.Smile(96, 110, 60, 3);
        p.Blush(68, 56, 5);
        p.Glint(62, 28, 8, 4, 0.6f);
    }

    private static void Unicorn(PetPen p)
    {
        var coat = Hex("#FFFBFF");
        var shade = Hex("#E4DAF2");
        var edge = Hex("#5A4478");
        // The order matters: the first colour fills the broad shapes of tail, mane and forelock,
        // and the other two are stripes laid over them. The tail's third stripe needs Detail; the
        // mane's does not.
        Color[] mane = [Hex("#FF9AC8"), Hex("#C79AFF"), Hex("#8AC8FF")];
        // Shared by the body, haunch, near leg, neck, head and ear so the coat matches; the far
        // leg alone mixes a darker paint to set it back.
        var coatPaint = Paint.Linear(coat, shade);
        p.Shadow(62, 118, 44);
        // A rainbow tail swept out behind.
        p.Path(b => b.MoveTo(42, 94).CubicTo(22, 90, 10, 100, 8, 118).CubicTo(16, 110, 22, 112, 26, 116)
            .CubicTo(28, 108, 36, 104, 46, 104).Close(), Side(mane[0]), Edge(mane[0]), 0.8f);
        p.Curve(3.5f, mane[1], Edge(mane[1]), b => b.MoveTo(40, 97).CubicTo(26, 96, 18, 102, 14, 110));
        if (p.Detail) p.Line(1.2f, mane[2], 40, 101, 30, 103, 24, 110);
        p.Path(b => b.MoveTo(38, 114).CubicTo(30, 92, 42, 72, 62, 70).CubicTo(82, 70, 90, 90, 86, 114).Close(), coatPaint, edge);
        p.Ellipse(48, 102, 15, 14, coatPaint, edge);
        p.RoundRect(62, 90, 10, 24, 5, coatPaint, edge).RoundRect(74, 90, 10, 24, 5, Paint.Linear(shade, Dark(shade, 0.08f)), edge);
        // Gold hooves.
        p.RoundRect(61, 108, 12, 8, 3, Lit(GoldTrim), GoldEdge).RoundRect(73, 108, 12, 8, 3, Lit(GoldTrim), GoldEdge);
        p.Ellipse(50, 114, 12, 5, Lit(GoldTrim), GoldEdge);
        // The neck and head with a soft muzzle.
        p.Path(b => b.MoveTo(56, 76).CubicTo(54, 60, 60, 46, 72, 40).LineTo(86, 58).CubicTo(80, 66, 78, 72, 80, 80).Close(), coatPaint, edge);
        p.Path(b => b.MoveTo(62, 40).CubicTo(66, 24, 84, 20, 96, 26).CubicTo(106, 30, 112, 44, 116, 52)
            .CubicTo(120, 60, 112, 68, 102, 66).CubicTo(88, 66, 70, 64, 64, 54).CubicTo(62, 50, 60, 46, 62, 40).Close(), coatPaint, edge);
        p.Ellipse(106, 58, 11, 8, Lit(Hex("#FFE4F0")));
        p.Ellipse(112, 56, 1.8f, 1.4f, edge);
        p.Polygon([72, 28, 74, 12, 84, 24], coatPaint, edge);
        // The spiral gold horn.
        p.Polygon([84, 24, 96, 0, 94, 28], Lit(GoldTrim), GoldEdge);
        // The ticks shorten from 7 to 6 to 4 units as the horn narrows, so redo them if its
        // triangle changes.
        if (p.Detail) p.Line(0.5f, GoldEdge, 87, 20, 94, 20).Line(0.5f, GoldEdge, 89, 14, 95, 13).Line(0.5f, GoldEdge, 91, 8, 95, 7);
        // One flowing mane down the neck, striped in three colours, and a forelock.
        p.Path(b => b.MoveTo(80, 22).CubicTo(62, 14, 48, 26, 50, 42).CubicTo(44, 50, 46, 60, 38, 70).QuadTo(48, 72, 54, 66)
            .QuadTo(54, 76, 62, 78).CubicTo(58, 64, 62, 52, 70, 42).CubicTo(76, 36, 82, 30, 80, 22).Close(), Side(mane[0]), Edge(mane[0]), 0.8f);
        p.Curve(3.5f, mane[1], Edge(mane[1]), b => b.MoveTo(70, 24).CubicTo(58, 26, 54, 40, 50, 58));
        p.Curve(3.5f, mane[2], Edge(mane[2]), b => b.MoveTo(76, 30).CubicTo(66, 36, 62, 50, 60, 68));
        p.Path(b => b.MoveTo(78, 22).QuadTo(90, 22, 92, 32).QuadTo(84, 30, 78, 36).Close(), Side(mane[0]), Edge(mane[0]), 0.8f);
        p.Charm(80, 74, 5);
        p.Eye(86, 44, 6).Eye(100, 43, 5.2f);
        p.Smile(102, 110, 63, 2);
        p.Blush(84, 56, 5);
        p.Sparkle(112, 20, 5, GoldTrim).Sparkle(22, 66, 4, Hex("#FFC8E4"));
    }

    private static void Phoenix(PetPen p)
    {
        var flame = Hex("#FF6A2A");
        var edge = Hex("#6A1406");
        var body = Paint.Linear(90, (0f, Hex("#FFB43A")), (1f, Hex("#F0401E")));
        p.Glow(62, 68, 62, Hex("#FFB43A"), 0.6f);
        p.Shadow(62, 122, 26);
        // Broad flame feathers streaming back from the tail, each with a gold eye near its tip.
        foreach (var (tipX, tipY) in new[] { (6f, 80f), (6f, 102f), (20f, 120f) })
        {
            // All three feathers grow from (48, 86), and (mx, my) is the midpoint to the tip: (27,
            // 83) for the tip (6, 80).
            float bx = 48, by = 86, mx = (bx + tipX) / 2, my = (by + tipY) / 2;
            float len = MathF.Sqrt((tipX - bx) * (tipX - bx) + (tipY - by) * (tipY - by));
            // Turns the root-to-tip direction by a right angle and scales it to 15, giving about
            // (2.1, -14.8) for the first tip. Added to the midpoint for one curve and subtracted
            // for the other, it bulges the sides apart; a quadratic curve reaches half its
            // control's offset, so the feather is about 15 wide. A tip placed on the root would
            // make len zero and the result NaN.
            float nx = -(tipY - by) / len * 15, ny = (tipX - bx) / len * 15;
            p.Path(b => b.MoveTo(bx, by).QuadTo(mx + nx, my + ny, tipX, tipY).QuadTo(mx - nx, my - ny, bx, by).Close(),
                Paint.Linear(0, (0f, Hex("#FFD65A")), (1f, flame)), edge, 0.9f);
            // Steps 22% of the way back from tip to root: for the first feather, about (15.2,
            // 81.3).
            p.Circle(tipX + (bx - tipX) * 0.22f, tipY + (by - tipY) * 0.22f, 3.5f, Lit(GoldTrim), GoldEdge, 0.6f);
        }
        // A wing raised high like a flame of three tongues.
        p.Path(b => b.MoveTo(54, 64).CubicTo(40, 48, 30, 30, 34, 10).CubicTo(40, 22, 46, 26, 50, 26).CubicTo(48, 16, 52, 8, 58, 2)
            .CubicTo(60, 16, 64, 22, 70, 24).CubicTo(70, 16, 74, 12, 80, 10).CubicTo(82, 30, 78, 48, 70, 64).Close(),
            Paint.Linear(90, (0f, GoldTrim), (0.5f, Hex("#FF9A2A")), (1f, flame)), edge);
        if (p.Detail) p.Line(0.5f, Hex("#C0300E"), 58, 58, 44, 28).Line(0.5f, Hex("#C0300E"), 62, 58, 60, 20).Line(0.5f, Hex("#C0300E"), 66, 58, 76, 22);
        // Follows the feathers and the wing because it hides their roots, at (48, 86) and along y
        // 64.
        p.Oval(64, 78, 24, 22, -10, body, edge);
        p.Ellipse(70, 84, 12, 11, Lit(Hex("#FFE27A")));
        p.Limb(3, GoldTrim, GoldEdge, 60, 98, 58, 108).Limb(3, GoldTrim, GoldEdge, 70, 98, 70, 108);
        // The head: a crest of three flame feathers burning to gold at their tips, and a small hooked beak.
        foreach (var (x0, tipX, tipY) in new[] { (74f, 64f, 22f), (80f, 78f, 16f), (86f, 92f, 24f) })
            p.Path(b => b.MoveTo(x0 - 5, 44).QuadTo(tipX - 5, tipY + 12, tipX, tipY).QuadTo(tipX + 5, tipY + 14, x0 + 5, 44).Close(),
                Paint.Linear(GoldTrim, flame), edge, 0.8f);
        // Covers the crest feathers' flat bases at y 44, so it must come after that loop.
        p.Circle(82, 52, 17, body, edge);
        p.Path(b => b.MoveTo(96, 48).QuadTo(108, 50, 110, 58).QuadTo(104, 58, 96, 58).Close(), Lit(GoldTrim), GoldEdge, 0.9f);
        p.Charm(72, 70, 5);
        p.Eye(82, 50, 5.5f).Eye(94, 49, 4.8f);
        p.Blush(78, 60, 4);
        p.Sparkle(104, 30, 5, Hex("#FFF2A0")).Sparkle(106, 92, 4, Hex("#FFF2A0"));
        p.Glint(74, 42, 6, 3, 0.6f);
    }
}
