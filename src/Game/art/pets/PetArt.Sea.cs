/*
 * Draws the sea set's three figures into whatever sprite the pen wraps. The shared draw routine
 * picks a figure from its table and runs it twice per pet, once with detail for the lobby picture
 * and once without for the run. Later calls paint over earlier ones, so each figure goes from far
 * parts to near and ends with face and shine. Two helpers supply the set's motif: bubbles, and a
 * starfish that carries the grade colour on the turtle and the octopus, while the penguin's scarf
 * carries it there.
 */
using Pathbreaker.Engine;
using static Pathbreaker.Game.Art.PetPen;

namespace Pathbreaker.Game.Art;

/// <summary>The sea: a penguin in a scarf, a sea turtle with a starfish on its shell, an octopus; bubbles rise round them.</summary>
public static partial class PetArt
{
    private static void Penguin(PetPen p)
    {
        var coat = Hex("#34436A");
        var white = Hex("#FFFDF8");
        var orange = Hex("#FFA62B");
        var edge = Hex("#141B30");
        // Needs no detail test here, since the pen skips the shadow in the small form itself.
        p.Shadow(64, 119, 34);
        Bubbles(p, 24, 40);
        // The feet come before the coat, whose bottom at y 114 then covers the tops of feet that
        // start at y 110.
        p.Ellipse(52, 115, 10, 5, Lit(orange), Edge(orange)).Ellipse(74, 115, 10, 5, Lit(orange), Edge(orange));
        p.Path(b => b.MoveTo(64, 16).CubicTo(92, 16, 100, 50, 98, 76).CubicTo(96, 104, 84, 114, 64, 114)
            .CubicTo(42, 114, 30, 104, 30, 76).CubicTo(30, 44, 38, 16, 64, 16).Close(), Side(coat, 0.3f), edge);
        p.Path(b => b.MoveTo(70, 60).CubicTo(88, 60, 94, 78, 92, 92).CubicTo(90, 106, 80, 110, 68, 110)
            .CubicTo(54, 110, 46, 102, 46, 88).CubicTo(46, 72, 54, 60, 70, 60).Close(), Lit(white));
        // The white face mask round both eyes.
        p.Path(b => b.MoveTo(52, 46).CubicTo(52, 32, 68, 30, 72, 38).CubicTo(78, 30, 94, 32, 94, 46)
            .CubicTo(94, 58, 80, 62, 72, 56).CubicTo(64, 62, 52, 58, 52, 46).Close(), Lit(white));
        // A flipper raised in a wave.
        p.Path(b => b.MoveTo(36, 66).CubicTo(22, 64, 12, 52, 12, 44).CubicTo(22, 46, 34, 54, 38, 60).Close(), Side(coat), edge);
        // The eye on the far side is slightly smaller, which helps turn the face to the right.
        p.Eye(64, 46, 5.5f).Eye(84, 45, 5);
        p.Path(b => b.MoveTo(88, 52).QuadTo(100, 50, 108, 55).QuadTo(100, 60, 88, 58).Close(), Lit(orange), Edge(orange), 0.8f);
        p.Blush(60, 56, 5);
        // The scarf in the grade's colour, its end hanging down the chest.
        var c = p.Grade;
        // Painted after the belly and flipper so that it wraps over both.
        p.Curve(7, Lit(c), Edge(c), b => b.MoveTo(36, 64).QuadTo(64, 74, 96, 62));
        p.Path(b => b.MoveTo(78, 66).LineTo(88, 66).QuadTo(86, 78, 90, 90).LineTo(78, 88).QuadTo(78, 78, 78, 66).Close(), Lit(c), Edge(c), 0.8f);
        // These marks are half a pen wide, 1.5 units in the picture.
        if (p.Detail) p.Line(0.5f, Edge(c), 81, 84, 82, 89).Line(0.5f, Edge(c), 85, 85, 86, 90);
        p.Glint(50, 28, 9, 5, 0.5f);
    }

    private static void SeaTurtle(PetPen p)
    {
        var shell = Hex("#4FAE7C");
        var plate = Hex("#2E7A55");
        var skin = Hex("#9BDDB2");
        var rim = Hex("#E8DFA6");
        var edge = Hex("#15402C");
        Bubbles(p, 112, 30);
        // The back flipper and the tail behind the shell, the far front flipper reaching forward.
        p.Path(b => b.MoveTo(30, 90).CubicTo(14, 98, 6, 110, 10, 114).CubicTo(22, 114, 34, 104, 42, 94).Close(), Side(skin), edge);
        p.Path(b => b.MoveTo(16, 80).LineTo(2, 84).LineTo(16, 88).Close(), Side(skin), edge);
        p.Path(b => b.MoveTo(84, 78).CubicTo(98, 70, 112, 72, 116, 76).CubicTo(110, 84, 98, 88, 86, 88).Close(), Side(Dark(skin, 0.1f)), edge);
        // The neck and head, turned towards us.
        p.Path(b => b.MoveTo(84, 72).QuadTo(92, 62, 100, 62).LineTo(104, 80).QuadTo(94, 84, 86, 84).Close(), Side(skin), edge);
        p.Ellipse(106, 62, 17, 15, Side(skin), edge);
        // The domed shell on its pale rim.
        p.Path(b => b.MoveTo(10, 84).CubicTo(10, 50, 34, 28, 56, 28).CubicTo(80, 28, 98, 50, 98, 84).Close(), Side(shell), edge);
        // Covers y 80 to 92, hiding the shell's flat base at y 84 and the foot of the neck.
        p.RoundRect(6, 80, 96, 12, 6, Lit(rim), edge);
        if (p.Detail)
        {
            p.Polygon([42, 46, 66, 46, 74, 62, 62, 76, 46, 76, 34, 62], Side(Light(shell, 0.15f)), plate, 0.7f);
            // Each seam starts at a corner of the hexagon above, so moving a corner means moving
            // its seam. The lower two stop at y 80, where the rim begins.
            p.Line(0.7f, plate, 34, 62, 14, 68).Line(0.7f, plate, 42, 46, 32, 36).Line(0.7f, plate, 66, 46, 76, 36)
                .Line(0.7f, plate, 74, 62, 96, 68).Line(0.7f, plate, 46, 76, 42, 80).Line(0.7f, plate, 62, 76, 66, 80);
        }
        // Stays outside the detail test because it is what shows the grade, in the small form too.
        Starfish(p, 54, 40, 9);
        p.Glint(30, 48, 10, 5, 0.6f);
        // The near front flipper sweeps back under the rim.
        p.Path(b => b.MoveTo(70, 88).CubicTo(76, 104, 90, 116, 100, 112).CubicTo(98, 100, 88, 90, 80, 86).Close(), Side(skin), edge);
        p.Eye(102, 59, 5.5f).Eye(115, 59, 4.8f);
        // The last number moves the curve's control point, so the mouth itself dips half of it,
        // 1.75 units.
        p.Smile(104, 116, 68, 3.5f);
        p.Blush(98, 68, 4);
        if (p.Detail) p.Circle(96, 52, 1.8f, Dark(skin, 0.18f)).Circle(112, 50, 1.5f, Dark(skin, 0.18f)).Circle(92, 76, 1.5f, Dark(skin, 0.18f));
    }

    private static void Octopus(PetPen p)
    {
        var body = Hex("#FF7A8C");
        var spot = Hex("#FFB0BB");
        var edge = Hex("#7A1C32");
        Bubbles(p, 108, 30);
        // Tentacles curling out under the head, back ones darker.
        var back = Dark(body, 0.1f);
        // All five tentacles start between y 80 and 86, inside the head's outline, so the head
        // painted later hides their roots.
        p.Curve(11, back, edge, b => b.MoveTo(44, 80).CubicTo(30, 90, 20, 100, 26, 108).QuadTo(32, 112, 34, 104));
        p.Curve(11, back, edge, b => b.MoveTo(84, 80).CubicTo(98, 90, 110, 98, 104, 108).QuadTo(98, 112, 96, 104));
        p.Curve(12, body, edge, b => b.MoveTo(50, 84).CubicTo(44, 100, 36, 110, 44, 116).QuadTo(52, 118, 50, 110));
        p.Curve(12, body, edge, b => b.MoveTo(64, 86).CubicTo(64, 100, 60, 112, 68, 116).QuadTo(76, 116, 72, 108));
        p.Curve(12, body, edge, b => b.MoveTo(78, 84).CubicTo(86, 98, 94, 108, 88, 116).QuadTo(80, 118, 82, 110));
        // Two suckers for each of the three front tentacles.
        if (p.Detail)
            foreach (var (x, y) in new[] { (40f, 108f), (66f, 110f), (88f, 110f), (48f, 100f), (64f, 100f), (84f, 100f) })
                p.Circle(x, y, 2, spot);
        // The round head.
        p.Path(b => b.MoveTo(30, 62).CubicTo(26, 30, 46, 12, 66, 12).CubicTo(88, 12, 104, 30, 100, 62)
            .CubicTo(98, 80, 84, 88, 64, 88).CubicTo(44, 88, 32, 80, 30, 62).Close(), Side(body, 0.3f), edge);
        if (p.Detail) p.Circle(48, 30, 4, spot).Circle(58, 22, 2.5f, spot).Circle(40, 42, 2.5f, spot);
        Starfish(p, 88, 26, 9);
        p.Eye(62, 58, 7).Eye(84, 57, 6.4f);
        p.Smile(68, 80, 72, 4);
        p.Blush(54, 70, 6).Blush(92, 68, 4.5f);
        p.Glint(50, 26, 12, 7, 0.6f);
    }

    /// <summary>A five-armed starfish in the grade's colour.</summary>
    private static void Starfish(PetPen p, float cx, float cy, float r)
    {
        var c = p.Grade;
        // Goes to the sprite directly, so the outline must be scaled from the pen by hand: 2.1
        // units in the picture, about 3.9 in the small form.
        p.S.Star(cx, cy, 5, r, r * 0.5f, Lit(Light(c, 0.15f)), Edge(c), p.W * 0.7f);
        if (p.Detail) p.S.Circle(cx, cy, r * 0.18f, Light(c, 0.5f));
    }

    /// <summary>Three rising bubbles of the sea set, left out of the small form.</summary>
    private static void Bubbles(PetPen p, float x, float y)
    {
        // Callers can therefore ask for bubbles in either form.
        if (!p.Detail) return;
        var rim = Hex("#6FC3F0");
        // Offsets from the lowest bubble, shrinking as they rise. From y 30 the top one is centred
        // at y 8 and reaches about y 5, so a much smaller y would run off the box.
        foreach (var (dx, dy, r) in new[] { (0f, 0f, 5f), (6f, -12f, 3.5f), (-2f, -22f, 2.5f) })
        {
            p.S.Circle(x + dx, y + dy, r, Hex("#CFEFFF").WithAlpha(0.35f), rim, 1.4f);
            // The shine scales with its bubble: at radius 5 it sits 1.75 up and left with radius
            // 1.5, well inside the rim.
            p.S.Circle(x + dx - r * 0.35f, y + dy - r * 0.35f, r * 0.3f, Color.white.WithAlpha(0.9f));
        }
    }
}
