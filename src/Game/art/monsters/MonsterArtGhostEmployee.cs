/*
 * Builds the rig of a monster that walks on the ground, with walk, hit and death motion and no
 * attack cycle. The legs hang from the root and the head and briefcase from the body, so a slouch
 * tilts the upper half without dragging the feet. Flinch and Fall lay down the hit and death
 * motions first, and Build then adds the briefcase's own keys to the same clips. The drawing
 * methods work in one figure space with the ground at y 0 and up negative.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The ghost employee: a pale, slouching office worker still in his grey suit and red tie, glasses askew, trudging on
/// to the night shift with his briefcase held up in front like a shield.
/// </summary>
internal static class MonsterArtGhostEmployee
{
    private static readonly Color Suit = Hex("#5A5F78");
    private static readonly Color SuitEdge = Hex("#1E2034");

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("Ghost_Employee").Base(56, scale: 0.95f);
        rig.Add("LegBack", MonsterRig.Root, 6, -30, -8, -34, 26, 36, s => Leg(s, 6, true));
        rig.Add("Body", MonsterRig.Root, 0, -30, -20, -70, 44, 44, Body);
        rig.Add("LegFront", MonsterRig.Root, -6, -30, -22, -34, 26, 36, s => Leg(s, -6, false));
        rig.Add("Head", "Body", -4, -64, -30, -98, 46, 40, Head);
        // Added last to lie over the body. Its sheet includes the sleeve and hand, so rotating
        // Case turns the arm with it about the shoulder at (-8, -58).
        rig.Add("Case", "Body", -8, -58, -46, -62, 44, 40, Case);

        var c = Graph("Ghost_Employee", 0.9f);
        rig.Controller = c;

        // The legs swing in opposition, and halfway between their keys, at 0.25 and 0.75, both are
        // near 1 degree. The root rises by 2 at those moments, as the legs pass under the body,
        // which gives two bobs in a cycle.
        rig.Clip(Walk).Smooth()
            .Part("LegFront").Rotate(0f, 14f, 0.5f, -12f, 1f, 14f)
            .Part("LegBack").Rotate(0f, -12f, 0.5f, 14f, 1f, -12f)
            .Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.25f, 0f, 2f, 0.5f, 0f, 0f, 0.75f, 0f, 2f, 1f, 0f, 0f)
            .Part("Head").Rotate(0f, 6f, 0.25f, 2f, 0.5f, 7f, 0.75f, 2f, 1f, 6f)
            .Part("Case").Rotate(0f, -3f, 0.5f, 3f, 1f, -3f).Move(0f, 0f, 0f, 0.5f, 0f, 2f, 1f, 0f, 0f)
            .Part("Body").Rotate(0f, 4f, 0.5f, 6f, 1f, 4f);
        Flinch(rig, lean: -6f);
        rig.Clip(Hit).Part("Case").Rotate(0f, 0f, 0.25f, 12f, 1f, 0f);
        Fall(rig);
        // Runs after Fall so the case gets a drop of its own: 20 forward, 24 down and tipped by 80
        // at 0.4.
        rig.Clip(Die).Part("Case").Move(0f, 0f, 0f, 0.4f, -20f, -24f).Rotate(0f, 0f, 0.4f, 80f);
        return rig;
    }

    private static void Leg(SpriteDefinition s, float x, bool back)
    {
        var cloth = back ? Palette.Darker(Suit, 0.25f) : Suit;
        Limb(s, Pts(x, -30, x - 1, -8), 9, cloth, SuitEdge);
        // Transparent ghost feet fading into the ground mist.
        s.Ellipse(x - 3, -4, 8, 4, GhostLook.Ecto.WithAlpha(0.8f), GhostLook.Line, 1.5f);
        // The shoe hides most of the ghostly foot beneath it; the foot reaches y 0 but the sole
        // stops at -2, so a pale rim shows.
        s.Path(p => p.MoveTo(x + 4, -2).LineTo(x + 4, -8).LineTo(x - 8, -8).CubicTo(x - 12, -6, x - 12, -2, x - 8, -2).Close(),
            Lit(Hex("#2A2230")), Hex("#0E0A12"), 2);
    }

    private static void Body(SpriteDefinition s)
    {
        s.Path(p => p.MoveTo(-14, -64).CubicTo(0, -68, 16, -66, 18, -58).LineTo(16, -30).LineTo(-14, -30).CubicTo(-18, -44, -18, -56, -14, -64).Close(),
            Side(Suit), SuitEdge, Pen);
        s.Polygon([-8, -64, 0, -52, 6, -64], Hex("#F2F4F8"), SuitEdge, 1.5f);
        s.Polygon([-2, -60, 2, -60, 4, -44, 0, -40, -4, -44], Hex("#D8353F"), Hex("#6B1018"), 1.5f);
        s.Line(-12, -62, -4, -48, 2, SuitEdge);
        s.Line(14, -62, 6, -48, 2, SuitEdge);
        s.Rect(8, -46, 6, 3, Hex("#F2F4F8"));
    }

    private static void Head(SpriteDefinition s)
    {
        // A drooping ghostly head with a comb-over, tired eyes behind round glasses.
        s.Path(p => p.MoveTo(-20, -70).CubicTo(-28, -92, 14, -100, 14, -76).CubicTo(14, -68, 6, -62, -6, -62)
            .CubicTo(-14, -62, -20, -64, -20, -70).Close(), GhostLook.Body, GhostLook.Line, Pen);
        s.Path(p => p.MoveTo(-18, -84).CubicTo(-10, -94, 6, -94, 12, -84).CubicTo(4, -88, -8, -88, -18, -84).Close(),
            Hex("#3A3350"), Hex("#1B1537"), 1.5f);
        foreach (var x in new[] { -16f, -4f })
        {
            s.Circle(x, -76, 5.5f, Hex("#E8F6FF").WithAlpha(0.6f), Hex("#1B1537"), 1.8f);
            s.Circle(x - 1, -75, 1.8f, Hex("#1B1537"));
            s.Line(x - 5, -78, x + 4, -78, 2, GhostLook.Shade);
        }
        // The bridge fills the gap between the lenses: centres -16 and -4 with radius 5.5 leave
        // edges at -10.5 and -9.5. Moving or resizing the lenses means changing this line.
        s.Line(-10.5f, -76, -9.5f, -76, 1.5f, Hex("#1B1537"));
        s.Path(p => p.MoveTo(-18, -68).QuadTo(-12, -66, -6, -68), null, GhostLook.Line, 2);
        s.Ellipse(-22, -70, 2, 3, GhostLook.Glow.WithAlpha(0.8f));
    }

    private static void Case(SpriteDefinition s)
    {
        var leather = Hex("#6B3A2A");
        Limb(s, Pts(-8, -58, -18, -48, -26, -50), 7, Suit, SuitEdge);
        s.Path(p => p.MoveTo(-36, -54).CubicTo(-36, -60, -24, -60, -24, -54), null, Hex("#3A2118"), 3.5f);
        s.RoundRect(-44, -54, 34, 30, 4, Side(leather, 0.25f), Hex("#2A140C"), Pen);
        s.Line(-44, -44, -10, -44, 2, Hex("#2A140C"));
        s.RoundRect(-30, -47, 6, 5, 1, Hex("#FFCF3F"), Hex("#8A5A10"), 1);
        // The sleeve ends at this same point but was drawn before the case, so the hand has to
        // come after it to appear to grip the handle.
        s.Circle(-26, -50, 4.5f, GhostLook.Ecto, GhostLook.Line, 1.8f);
        // Papers sticking out.
        s.Polygon([-40, -54, -38, -60, -30, -58, -32, -54], Hex("#F2F4F8"), Hex("#8A8FA8"), 1);
    }
}
