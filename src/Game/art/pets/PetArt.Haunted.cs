/*
 * Draws three night pets, each from a method that picks its own colours and then calls the pen
 * from back to front, so later shapes cover what lies under them. Each figure starts with Night,
 * which lays the glow and the stars, then adds the shadow, the body and, towards the end, the face
 * and highlights. Nothing is kept between calls: the result is what the pen has received. The
 * ghost and the pumpkin share Bow with the meadow kitten, so a change to it shows there too.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.PetPen;

namespace Pathbreaker.Game.Art;

/// <summary>The haunted night: a little ghost, a pumpkin lantern and a bat, each in a purple night glow.</summary>
public static partial class PetArt
{
    private static readonly Color NightGlow = Hex("#A46BFF");

    private static void Ghost(PetPen p)
    {
        var sheet = Hex("#F7F3FF");
        var shade = Hex("#CFC2EE");
        var edge = Hex("#4A3A7A");
        Night(p, 66, 60);
        p.Shadow(62, 120, 26);
        // A round head trailing a wavy tail behind it.
        p.Path(b => b.MoveTo(96, 56).CubicTo(98, 30, 82, 16, 64, 16).CubicTo(42, 16, 30, 34, 32, 58)
            .CubicTo(32, 78, 28, 94, 14, 104).QuadTo(26, 108, 34, 100).QuadTo(40, 110, 50, 104).QuadTo(58, 112, 66, 102)
            .CubicTo(84, 98, 96, 80, 96, 56).Close(), Paint.Linear(sheet, shade), edge);
        // Little arms held up.
        p.Path(b => b.MoveTo(90, 66).QuadTo(104, 60, 108, 66).QuadTo(102, 74, 90, 74).Close(), Paint.Linear(sheet, shade), edge, 0.8f);
        p.Path(b => b.MoveTo(36, 70).QuadTo(24, 68, 20, 74).QuadTo(28, 80, 38, 78).Close(), Paint.Linear(sheet, shade), edge, 0.8f);
        Bow(p, 54, 20, 7);
        // The face is centred near x 74 while the head spans 32 to 96, and the second eye is
        // slightly smaller, which turns the ghost to the right.
        p.Eye(64, 50, 7).Eye(84, 49, 6.4f);
        p.Ellipse(76, 64, 4, 4.5f, Hex("#5A2A4A"), Ink, 0.6f);
        p.Blush(58, 62, 6).Blush(90, 60, 4);
        p.Glint(48, 30, 10, 6, 0.9f);
    }

    private static void Pumpkin(PetPen p)
    {
        var orange = Hex("#FF8A1F");
        var edge = Hex("#6A2A06");
        var flame = Hex("#FFE066");
        Night(p, 64, 66);
        p.Shadow(64, 118, 40);
        // A wire handle over the stem, as on a lantern.
        p.Path(b => b.MoveTo(36, 52).CubicTo(36, 10, 92, 10, 92, 52), null, Hex("#3A3050"), 1.4f);
        // The same curve as the dark stroke before it, thinner and paler, so the dark shows as a
        // rim on both sides. Change both together; the side lobes hide their ends at y 52.
        p.Path(b => b.MoveTo(36, 52).CubicTo(36, 10, 92, 10, 92, 52), null, Hex("#8C84A8"), 0.5f);
        p.Path(b => b.MoveTo(60, 42).QuadTo(58, 30, 64, 24).LineTo(72, 26).QuadTo(66, 32, 68, 42).Close(), Side(Hex("#6E8A3A")), Hex("#26340E"));
        Bow(p, 74, 36, 6);
        // Ribbed body: the side lobes, then the front one.
        p.Ellipse(40, 80, 24, 32, Side(Dark(orange, 0.08f)), edge);
        p.Ellipse(88, 80, 24, 32, Side(Dark(orange, 0.08f)), edge);
        // The side lobes span x 16 to 64 and 64 to 112 and only touch, so this one, 36 to 92, must
        // follow them to hide the join.
        p.Ellipse(64, 80, 28, 36, Side(orange, 0.3f), edge);
        // The carved face glows from the candle inside.
        var carved = Paint.Radial((0f, Hex("#FFF6C8")), (1f, flame));
        p.Path(b => b.MoveTo(52, 64).QuadTo(56, 56, 62, 64).QuadTo(60, 74, 52, 72).QuadTo(48, 68, 52, 64).Close(), carved, edge, 0.8f);
        p.Path(b => b.MoveTo(78, 64).QuadTo(82, 56, 88, 64).QuadTo(90, 70, 86, 72).QuadTo(78, 74, 78, 64).Close(), carved, edge, 0.8f);
        p.Path(b => b.MoveTo(50, 86).QuadTo(70, 100, 92, 84).LineTo(88, 94).QuadTo(82, 102, 70, 102)
            .QuadTo(58, 102, 52, 94).Close(), carved, edge, 0.8f);
        // Filled with the skin's orange over the glowing mouth, so it reads as a tooth left
        // uncarved.
        p.Polygon([64, 88, 70, 95, 76, 88], Side(orange), edge, 0.6f);
        p.Blush(46, 80, 5).Blush(94, 79, 4);
        p.Glint(52, 54, 8, 5, 0.6f);
        p.Sparkle(104, 36, 5, Hex("#E9DCFF"));
    }

    private static void Bat(PetPen p)
    {
        var fur = Hex("#6B5296");
        var wing = Hex("#4A3670");
        var pink = Hex("#FFA8C8");
        var edge = Hex("#1E1236");
        Night(p, 64, 60);
        p.Shadow(64, 118, 26);
        // Scalloped wings spread wide.
        foreach (int side in new[] { -1, 1 })
        {
            // The side is -1, then 1, and multiplies each offset from x 64, so one path gives two
            // mirrored wings: x0 is 48, then 80, and the outer corner falls at 4, then 124.
            float x0 = 64 + side * 16;
            p.Path(b => b.MoveTo(x0, 52).CubicTo(64 + side * 34, 30, 64 + side * 52, 28, 64 + side * 60, 40)
                .QuadTo(64 + side * 54, 56, 64 + side * 58, 70).QuadTo(64 + side * 46, 64, 64 + side * 40, 76)
                .QuadTo(64 + side * 30, 70, 64 + side * 22, 82).Close(), Side(wing, 0.3f), edge);
            if (p.Detail)
                p.Line(0.5f, Light(wing, 0.3f), x0, 54, 64 + side * 58, 42).Line(0.5f, Light(wing, 0.3f), x0, 58, 64 + side * 44, 70);
        }
        // Ears, the round body, feet tucked under.
        p.Polygon([46, 42, 44, 14, 62, 32], Side(fur), edge);
        p.Polygon([49, 36, 48, 22, 58, 32], pink);
        p.Polygon([72, 30, 88, 12, 86, 42], Side(fur), edge);
        p.Polygon([76, 30, 86, 20, 84, 36], pink);
        p.Ellipse(60, 96, 5, 4, Side(fur), edge).Ellipse(72, 96, 5, 4, Side(fur), edge);
        p.Circle(66, 62, 28, Side(fur, 0.3f), edge);
        p.Ellipse(68, 76, 14, 11, Lit(Light(fur, 0.3f)));
        p.Charm(66, 40, 5.5f);
        p.Eye(62, 56, 6.5f).Eye(80, 55, 6);
        p.Smile(66, 80, 67, 4);
        p.Polygon([68, 68, 71.5f, 68.6f, 69.5f, 73], Color.white, Ink, 0.35f);
        p.Blush(56, 66, 5).Blush(86, 64, 4);
        p.Glint(52, 44, 9, 5, 0.6f);
    }

    /// <summary>The set's purple night glow behind the figure, and a star or two in the lobby picture.</summary>
    private static void Night(PetPen p, float cx, float cy)
    {
        p.Glow(cx, cy, p.Detail ? 62 : 54, NightGlow, 0.75f);
        // The stars stay at fixed points whatever cx and cy are, so a figure's shapes must keep
        // clear of (18, 24) and (110, 102) or they cover them.
        p.Sparkle(18, 24, 5, Hex("#E9DCFF")).Sparkle(110, 102, 4, Hex("#E9DCFF"));
    }
}
