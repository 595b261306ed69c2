/*
 * Draws the three clockwork pets, each method painting a whole figure through the PetPen it is
 * given. Shapes go down from back to front: the ground shadow first, then parts that end up partly
 * hidden, then the body and the features on it, so the order of the calls is part of the drawing.
 * The figures share the brass colours and the Rivet helper, and small ornaments are left out when
 * p.Detail is false.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.PetPen;

namespace Pathbreaker.Game.Art;

/// <summary>The clockwork set, all brass bands and rivets: a rotor drone, a wind-up mouse, a little stone golem.</summary>
public static partial class PetArt
{
    private static readonly Color Brass = Hex("#E0A83A");
    private static readonly Color BrassEdge = Hex("#5A3A08");
    private static readonly Color Steel = Hex("#B8C4D2");
    private static readonly Color SteelEdge = Hex("#2E3A4C");

    private static void Drone(PetPen p)
    {
        var lens = Hex("#7FF0FF");
        p.Shadow(64, 122, 26);
        p.Glow(64, 106, 14, Hex("#7FE0FF"), 0.8f);
        // The rotor on its mast.
        p.RoundRect(61, 18, 6, 20, 3, Lit(Steel), SteelEdge);
        // The blades span x 24 to 64 and 64 to 104, so they meet on the mast's axis, and the hub
        // drawn next covers the joint.
        p.Ellipse(44, 16, 20, 5, Lit(Light(Steel, 0.2f)), SteelEdge, 0.9f).Ellipse(84, 16, 20, 5, Lit(Light(Steel, 0.2f)), SteelEdge, 0.9f);
        p.Circle(64, 16, 6, Lit(Brass), BrassEdge, 0.9f);
        // A round steel body with a thruster underneath.
        p.Path(b => b.MoveTo(54, 96).LineTo(74, 96).LineTo(70, 106).LineTo(58, 106).Close(), Lit(Dark(Steel, 0.2f)), SteelEdge);
        // Reaches from y 32 to 100, so it hides the foot of the mast, which ends at 38, and the
        // top of the thruster at 96. Drawn earlier, it would leave both lying on its front.
        p.Circle(64, 66, 34, Side(Steel, 0.4f), SteelEdge);
        // Its face is a dark visor with two glowing eyes.
        p.RoundRect(42, 46, 50, 28, 14, Paint.Linear(Hex("#2A3448"), Hex("#141A28")), SteelEdge, 0.9f);
        // The right eye is a little smaller and the pair is centred on x 70, right of the body's
        // 64, so the drone seems to look right.
        foreach (var (x, r) in new[] { (60f, 7.5f), (80f, 7f) })
        {
            p.S.Ellipse(x, 60, r, r * 1.1f, Paint.Radial((0f, Color.white), (0.5f, lens), (1f, Hex("#2AB8E8"))));
            p.S.Circle(x - r * 0.3f, 56, r * 0.3f, Color.white);
        }
        p.Path(b => b.MoveTo(64, 69).QuadTo(70, 73, 76, 69), null, lens, 0.8f);
        // The brass band and its rivets round the middle, the grade's gem in front.
        p.Path(b => b.MoveTo(31, 80).QuadTo(64, 94, 97, 80).LineTo(94, 88).QuadTo(64, 102, 34, 88).Close(), Lit(Brass), BrassEdge, 0.9f);
        // The outer rivets sit at y 85 and the inner ones at 88, following the band's sag. The
        // test compares x with 42 and 88 exactly, so moving an outer rivet means changing its
        // number in both places.
        if (p.Detail) foreach (float x in new[] { 42f, 54f, 76f, 88f }) Rivet(p, x, 86 + (x is 42 or 88 ? -1 : 2));
        p.Charm(65, 90, 5.5f);
        // Little side fins.
        p.Path(b => b.MoveTo(30, 62).LineTo(18, 56).LineTo(20, 74).Close(), Lit(Brass), BrassEdge, 0.9f);
        p.Path(b => b.MoveTo(98, 62).LineTo(110, 56).LineTo(108, 74).Close(), Lit(Brass), BrassEdge, 0.9f);
        p.Glint(48, 40, 10, 6, 0.8f);
    }

    private static void ClockworkMouse(PetPen p)
    {
        var copper = Hex("#D88A4A");
        var pink = Hex("#FF9AAE");
        p.Shadow(62, 118, 42);
        // A curly wire of a tail.
        p.Curve(3, Lit(Light(Brass, 0.2f)), BrassEdge, b => b.MoveTo(28, 96).CubicTo(14, 100, 4, 92, 6, 82)
            .CubicTo(8, 72, 22, 72, 22, 82).CubicTo(22, 90, 12, 90, 12, 84));
        // The wind-up key on the back.
        p.RoundRect(44, 40, 6, 20, 3, Lit(Brass), BrassEdge, 0.9f);
        p.Path(b => b.MoveTo(47, 42).CubicTo(30, 30, 30, 18, 40, 16).CubicTo(46, 16, 47, 28, 47, 36).CubicTo(47, 28, 48, 16, 54, 16)
            .CubicTo(64, 18, 64, 30, 47, 42).Close(), Lit(Brass), BrassEdge, 0.9f);
        if (p.Detail) p.Circle(40, 24, 3, Dark(Brass, 0.35f)).Circle(54, 24, 3, Dark(Brass, 0.35f));
        // Wheels, then the body over them.
        p.Circle(44, 108, 9, Lit(Dark(Steel, 0.25f)), SteelEdge).Circle(80, 108, 9, Lit(Dark(Steel, 0.25f)), SteelEdge);
        p.Circle(44, 108, 3, Brass).Circle(80, 108, 3, Brass);
        // Covers the foot of the key, whose stem ends at y 60 where the back is at about 58, and
        // the tops of the wheels. Both must come before it to look fixed to the body.
        p.Path(b => b.MoveTo(24, 100).CubicTo(20, 70, 44, 52, 68, 56).CubicTo(90, 58, 104, 74, 116, 88)
            .QuadTo(118, 94, 112, 98).CubicTo(96, 104, 60, 106, 24, 100).Close(), Side(Brass, 0.35f), BrassEdge);
        p.Path(b => b.MoveTo(28, 98).QuadTo(70, 104, 110, 96), null, Dark(Brass, 0.3f), 0.8f);
        if (p.Detail)
        {
            foreach (var (x, y) in new[] { (34f, 86f), (44f, 72f), (58f, 64f), (74f, 66f) }) Rivet(p, x, y);
            Gear(p, 54, 86, 9);
        }
        // A round copper ear, the nose and a whisker or two.
        p.Circle(84, 54, 14, Side(copper), BrassEdge);
        p.Circle(84, 54, 8, pink);
        // Not tied to p.Detail, unlike the rivets along the body, so the ear keeps its centre pin
        // either way.
        Rivet(p, 84, 54);
        p.Circle(115, 92, 4.5f, pink, Edge(pink), 0.7f);
        p.Eye(96, 76, 5.5f);
        if (p.Detail) p.Line(0.5f, SteelEdge, 110, 98, 122, 102).Line(0.5f, SteelEdge, 108, 101, 118, 108);
        p.Charm(70, 74, 5);
        p.Blush(98, 88, 4.5f);
        p.Glint(50, 62, 12, 5, 0.7f);
    }

    private static void StoneGolem(PetPen p)
    {
        var stone = Hex("#ACA398");
        var edge = Hex("#3A332B");
        var crack = Hex("#6E665C");
        var moss = Hex("#6CB04A");
        var rune = Hex("#7FF0FF");
        // One paint for the legs, body, shoulders and fists; the head makes its own with 0.35 in
        // place of 0.3.
        var rock = Side(stone, 0.3f);
        p.Shadow(64, 120, 46);
        // Stubby boulder legs and a lumpy boulder of a body.
        p.Path(b => b.MoveTo(38, 116).QuadTo(36, 100, 44, 96).QuadTo(56, 94, 58, 104).QuadTo(60, 116, 50, 118).Close(), rock, edge);
        p.Path(b => b.MoveTo(70, 118).QuadTo(66, 104, 72, 96).QuadTo(86, 94, 90, 104).QuadTo(92, 116, 80, 118).Close(), rock, edge);
        p.Path(b => b.MoveTo(30, 90).QuadTo(24, 70, 36, 58).QuadTo(46, 46, 62, 50).QuadTo(78, 44, 92, 56)
            .QuadTo(104, 68, 98, 88).QuadTo(94, 104, 64, 104).QuadTo(34, 104, 30, 90).Close(), rock, edge);
        if (p.Detail)
        {
            p.Line(0.6f, crack, 40, 64, 48, 70, 46, 80).Line(0.6f, crack, 88, 82, 82, 88, 84, 94);
            foreach (var (x, y, r) in new[] { (44f, 90f, 2f), (86f, 66f, 1.6f), (56f, 58f, 1.4f), (76f, 96f, 1.8f) })
                p.S.Circle(x, y, r, crack);
        }
        p.Glow(64, 78, 16, p.Grade, 0.55f);
        p.Charm(64, 78, 7);
        // Arms: a shoulder stone and a big fist in a brass cuff on each side.
        foreach (float side in new[] { -1f, 1f })
        {
            // The middle of the fist: 64 - 42 = 22 on the left, 64 + 42 = 106 on the right. The
            // outline built on it is shifted and not mirrored, so both fists are lopsided the same
            // way.
            float x = 64 + side * 42;
            p.Circle(64 + side * 30, 62, 12, rock, edge);
            p.Path(b => b.MoveTo(x - 12, 80).QuadTo(x - 14, 98, x, 100).QuadTo(x + 14, 100, x + 13, 84).QuadTo(x + 10, 72, x, 72)
                .QuadTo(x - 10, 72, x - 12, 80).Close(), rock, edge);
            p.RoundRect(x - 13, 72, 26, 8, 3, Lit(Brass), BrassEdge, 0.8f);
            // Skips just the two rivets, as they are the last things in the loop. A shape added
            // below this line would also vanish when p.Detail is false.
            if (!p.Detail) continue;
            Rivet(p, x - 7, 76);
            Rivet(p, x + 7, 76);
        }
        // A round boulder of a head with moss and a sprout on top, and glowing eyes.
        p.Path(b => b.MoveTo(42, 36).QuadTo(40, 16, 60, 14).QuadTo(84, 12, 88, 30).QuadTo(92, 50, 66, 52).QuadTo(44, 54, 42, 36).Close(),
            Side(stone, 0.35f), edge);
        p.Path(b => b.MoveTo(44, 26).QuadTo(50, 12, 64, 13).QuadTo(80, 12, 87, 24).QuadTo(82, 29, 76, 26)
            .QuadTo(70, 32, 64, 26).QuadTo(56, 31, 50, 27).QuadTo(47, 30, 44, 26).Close(), Side(moss), Edge(moss), 0.8f);
        p.Line(0.6f, Edge(moss), 66, 14, 66, 6);
        p.Path(b => b.MoveTo(66, 8).QuadTo(72, 0, 78, 4).QuadTo(72, 10, 66, 8).Close(), Lit(moss), Edge(moss), 0.6f);
        foreach (var (x, r) in new[] { (58f, 5.5f), (76f, 5f) })
        {
            // The halo goes down before its eye so the eye stays crisp. The right halo has radius
            // 12 and starts at x 64, clear of the left eye, which is already drawn and ends at
            // 62.4.
            p.Glow(x, 38, r * 2.4f, rune, 0.55f);
            p.S.Ellipse(x, 38, r * 0.8f, r, Paint.Radial((0f, Color.white), (1f, rune)));
        }
        p.Smile(63, 71, 46, 2.5f);
        p.Glint(52, 22, 7, 3, 0.4f);
    }

    private static void Rivet(PetPen p, float x, float y) => p.S.Circle(x, y, 2.2f, Lit(Light(Brass, 0.3f)), BrassEdge, 0.9f);

    /// <summary>A small gear: a toothed wheel with a hub.</summary>
    private static void Gear(PetPen p, float cx, float cy, float r)
    {
        // Eight teeth between radius r and 0.78 r: for the mouse's gear, with r 9, the gaps lie at
        // about 7 and the hub has a radius of 3.15.
        p.S.Star(cx, cy, 8, r, r * 0.78f, Lit(Dark(Brass, 0.15f)), BrassEdge, p.W * 0.6f);
        p.S.Circle(cx, cy, r * 0.35f, Dark(Brass, 0.4f));
    }
}
