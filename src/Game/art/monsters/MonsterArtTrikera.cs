/*
 * Assembles the triceratops as a MonsterRig: parts first, then the state graph, then the clips
 * that move those parts by name. The walk repeats until its exit time leads into the butt, which
 * returns to the walk by itself; the Die and Tanos flags can cut in from any state. Leg, Body and
 * Head paint in shared sheet coordinates, facing left, and the rig derives the offsets between the
 * joints.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The triceratops: a stocky slate-blue charger with an orange, spotted frill and three bone horns, head lowered to
/// ram. Struck by a shot it lurches forward instead of back.
/// </summary>
internal static class MonsterArtTrikera
{
    private static readonly Color Hide = Hex("#6A8CAF");
    private static readonly Color HideEdge = Hex("#22344A");
    private static readonly Color Frill = Hex("#FF7A3A");
    private static readonly Color Horn = Hex("#F4E6C8");

    public static MonsterRig Build()
    {
        // The 0.95 shrinks what hangs from Root, while the shadow keeps its full width of 124.
        var rig = new MonsterRig("Dino_Trikera").Base(124, 23, scale: 0.95f);
        // The legs hang from Root rather than Body, so the feet stay put while the body bobs,
        // rocks and lunges.
        rig.Add("LegFarFront", MonsterRig.Root, -20, -30, -34, -36, 28, 38, s => Leg(s, -20, true));
        rig.Add("LegFarBack", MonsterRig.Root, 30, -30, 16, -36, 28, 38, s => Leg(s, 30, true));
        rig.Add("Body", MonsterRig.Root, 0, -30, -40, -78, 110, 64, Body);
        rig.Add("LegNearFront", MonsterRig.Root, -28, -28, -42, -34, 28, 36, s => Leg(s, -28, false));
        rig.Add("LegNearBack", MonsterRig.Root, 22, -28, 8, -34, 28, 36, s => Leg(s, 22, false));
        rig.Add("Head", "Body", -30, -52, -82, -98, 102, 76, Head);

        var c = Graph("Dino_Trikera", 0.6f);
        rig.Controller = c;
        // Three walk loops of 0.6 give 1.8 between butts. In the butt the head dips 12 degrees as
        // the body draws back 6, then swings up to -14 as the body drives 8 forward.
        CycleAttack(c, 3f, 0.6f);
        TanosDeath(c);

        // Diagonal legs share a phase, near front with far back, and the other pair runs opposite,
        // which gives a trot.
        rig.Clip(Walk).Smooth()
            .Part("LegNearFront").Rotate(0f, 16f, 0.5f, -16f, 1f, 16f)
            .Part("LegFarBack").Rotate(0f, 16f, 0.5f, -16f, 1f, 16f)
            .Part("LegNearBack").Rotate(0f, -16f, 0.5f, 16f, 1f, -16f)
            .Part("LegFarFront").Rotate(0f, -16f, 0.5f, 16f, 1f, -16f)
            .Part("Body").Move(0f, 0f, 0f, 0.25f, 0f, 3f, 0.5f, 0f, 0f, 0.75f, 0f, 3f, 1f, 0f, 0f).Rotate(0f, 1.5f, 0.5f, -1.5f, 1f, 1.5f)
            .Part("Head").Rotate(0f, -3f, 0.5f, 3f, 1f, -3f);
        // A head-down butt with the horns.
        rig.Clip(Attack).Smooth()
            .Part("Head").Rotate(0f, 0f, 0.35f, 12f, 0.55f, -14f, 1f, 0f)
            .Part("Body").Move(0f, 0f, 0f, 0.35f, 6f, 0f, 0.55f, -8f, 0f, 1f, 0f, 0f);
        Flinch(rig, lean: -5f);
        // The hop lifts the root 6 units at 0.18 and sets it down again by 0.45, when the lean is
        // complete.
        Fall(rig, lean: -30f, hop: 6f);
        // Adds to the clip Fall began. The head's -20 comes on top of the root's -30, so it ends
        // up tipped 50 degrees back.
        rig.Clip(Die).Part("Head").Rotate(0f, 0f, 0.45f, -20f);
        rig.DustSlots(80);
        DustAway(rig, 80);
        return rig;
    }

    private static void Leg(SpriteDefinition s, float x, bool far)
    {
        // The foot is darkened from this fill, not from Hide, so a far foot also comes out darker
        // than a near one.
        var fill = far ? Palette.Darker(Hide, 0.25f) : Hide;
        s.Path(p => p.MoveTo(x - 9, -32).LineTo(x + 9, -32).LineTo(x + 8, -4).LineTo(x - 10, -4).Close(), Side(fill), HideEdge, Pen);
        s.RoundRect(x - 12, -7, 22, 7, 3, Palette.Darker(fill, 0.3f), HideEdge, 2.5f);
        for (int i = 0; i < 3; i++) s.Circle(x - 9 + i * 6, -1, 2, Horn, HideEdge, 1);
    }

    private static void Body(SpriteDefinition s)
    {
        // A barrel body with a heavy tail and a pale belly, plates of darker scales along the back.
        s.Path(p => p.MoveTo(-34, -48).CubicTo(-30, -74, 40, -78, 52, -54).CubicTo(62, -50, 70, -46, 66, -42)
            .CubicTo(56, -40, 50, -34, 44, -28).CubicTo(20, -20, -20, -20, -34, -30).Close(), Side(Hide), HideEdge, Pen);
        s.Path(p => p.MoveTo(-28, -30).CubicTo(-10, -22, 24, -22, 42, -30), null, Hex("#D9E3EC"), 5);
        // The first scale sits 2 lower because the back slopes down towards the shoulders there.
        for (int i = 0; i < 4; i++) s.Ellipse(-6 + i * 14, -64 + (i == 0 ? 2 : 0), 5, 3, Palette.Darker(Hide, 0.2f));
    }

    private static void Head(SpriteDefinition s)
    {
        // The frill behind, then the face with its beak and three horns.
        s.Path(p => p.MoveTo(-30, -48).CubicTo(-36, -80, -6, -96, 10, -80).CubicTo(16, -66, 4, -48, -10, -40).Close(),
            Paint.Radial(-10, -68, 30, Palette.Lighter(Frill, 0.3f), Frill), Edge(Frill), Pen);
        for (int i = 0; i < 5; i++)
        {
            // With y pointing down, 270 degrees is the top, so the angles 200, 235, 270, 305 and
            // 340 spread the spots evenly over the frill's upper rim; the middle one lands at
            // (-10, -88).
            float a = (200 + i * 35) * MathF.PI / 180f;
            s.Circle(-10 + 22 * MathF.Cos(a) * 0.9f, -66 + 22 * MathF.Sin(a), 2.6f, Hex("#FFE27A"));
        }
        s.Path(p => p.MoveTo(-58, -44).CubicTo(-56, -60, -40, -64, -26, -58).CubicTo(-18, -52, -20, -38, -30, -32)
            .LineTo(-54, -32).CubicTo(-66, -32, -68, -38, -58, -44).Close(), Side(Hide), HideEdge, Pen);
        s.Path(p => p.MoveTo(-60, -40).LineTo(-72, -36).LineTo(-60, -32).Close(), Hex("#8A8070"), HideEdge, 2);
        s.Path(p => p.MoveTo(-56, -46).CubicTo(-60, -52, -66, -54, -70, -54).CubicTo(-64, -50, -60, -46, -60, -42).Close(), Lit(Horn), Hex("#7A6A50"), 2);
        s.Path(p => p.MoveTo(-40, -58).CubicTo(-50, -66, -64, -70, -78, -72).CubicTo(-66, -64, -54, -58, -46, -54).Close(), Lit(Horn), Hex("#7A6A50"), 2);
        s.Path(p => p.MoveTo(-30, -60).CubicTo(-38, -70, -52, -78, -66, -84).CubicTo(-54, -74, -44, -66, -36, -56).Close(), Lit(Horn), Hex("#7A6A50"), 2);
        Eye(s, -38, -50, 4.5f, Hex("#FFCF3F"), 0.3f, HideEdge);
        // Drawn after the horns because it crosses their roots, which would otherwise partly cover
        // it.
        Brow(s, -46, -56, -34, -55, 3, HideEdge);
    }
}
