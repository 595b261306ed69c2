/*
 * Builds the rig of a heavy walker that swings a club. The back arm, legs and body hang from the
 * root, the head and front arm from the body, and the club from the front arm, so in the attack
 * clip the turns of body, arm and club add up. There the arm winds up to 150 by 0.4 and is down at
 * -28 by 0.55, with the root dipping just after, at 0.6. The drawing methods share one figure
 * space with the ground at y 0 and up negative, and the clips find parts by name.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The orc: a hulking, hunched brute in studded leather with tusks and a spiked club. Nothing knocks it back, so it
/// stomps on and smashes its club down every few strides.
/// </summary>
internal static class MonsterArtOrc
{
    private static readonly Color Skin = Hex("#5E9A4C");
    private static readonly Color SkinEdge = Hex("#23401D");
    private static readonly Color Leather = Hex("#7A4B2A");

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("Orc").Base(140);
        // Hangs from the root rather than the body, so the body's lean leaves it alone and Walk
        // swings it by its own keys.
        rig.Add("ArmBack", MonsterRig.Root, 26, -128, -4, -136, 48, 74, s =>
        {
            Limb(s, Pts(26, -128, 34, -98, 16, -80), 20, Palette.Darker(Skin, 0.15f), SkinEdge);
            s.Circle(14, -78, 11, Palette.Darker(Skin, 0.15f), SkinEdge, Pen);
        });
        rig.Add("LegBack", MonsterRig.Root, 14, -60, -8, -70, 48, 74, s => Leg(s, 14, true));
        rig.Add("Body", MonsterRig.Root, 0, -60, -50, -152, 100, 104, Body);
        rig.Add("LegFront", MonsterRig.Root, -14, -60, -44, -70, 48, 74, s => Leg(s, -14, false));
        // The head juts forward over the club arm, so the tusks stay in view.
        var head = rig.Add("Head", "Body", -14, -138, -56, -182, 64, 60, Head, order: 20);
        // Shifts the finished part, not its drawing, so the Head method keeps its figure
        // coordinates. The Walk and Attack clips rotate the head but have no Move keys for it.
        head.Position += new System.Numerics.Vector2(-4, 6);
        rig.Add("ArmFront", "Body", -28, -128, -62, -136, 44, 62, s =>
        {
            s.Path(p => p.MoveTo(-42, -136).CubicTo(-20, -144, -8, -130, -14, -116).LineTo(-44, -114).Close(),
                Lit(Hex("#8A8F99")), Hex("#34373D"), Pen);
            for (int i = 0; i < 3; i++) s.Circle(-36 + i * 9, -122, 2, Hex("#D8DCE2"));
            Limb(s, Pts(-28, -124, -40, -102, -46, -88), 20, Skin, SkinEdge);
            s.Circle(-46, -86, 12, Skin, SkinEdge, Pen);
        });
        // The pivot is the centre of the fist drawn above, so the club turns in the grip. The
        // order is worked out from the parts added so far, before the club itself counts, so
        // inserting a part earlier changes it. The drawing stands upright and the 58 tilts it at
        // rest.
        rig.Add("Club", "ArmFront", -46, -86, -70, -180, 50, 104, Club, order: rig.Figure.PartCount - 2).Rotation = 58f;

        var c = Graph("Orc", 0.9f, dieLength: 1f);
        rig.Controller = c;
        CycleAttack(c, 2f, 0.9f);

        // The legs pass each other at 0.25 and 0.75, where both angles go through 0, and the root
        // reaches its highest point, 6, at the same moments.
        rig.Clip(Walk).Smooth()
            .Part("LegFront").Rotate(0f, 14f, 0.5f, -14f, 1f, 14f)
            .Part("LegBack").Rotate(0f, -14f, 0.5f, 14f, 1f, -14f)
            .Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.25f, 0f, 6f, 0.5f, 0f, 0f, 0.75f, 0f, 6f, 1f, 0f, 0f)
            .Part("Body").Rotate(0f, 3f, 0.5f, -2f, 1f, 3f)
            .Part("ArmFront").Rotate(0f, -6f, 0.5f, 8f, 1f, -6f)
            .Part("ArmBack").Rotate(0f, 10f, 0.5f, -10f, 1f, 10f)
            .Part("Head").Rotate(0f, -2f, 0.5f, 3f, 1f, -2f);
        // Wind up over the shoulder, then slam down in front.
        rig.Clip(Attack).Smooth()
            .Part("ArmFront").Rotate(0f, 0f, 0.4f, 150f, 0.55f, -28f, 0.75f, -28f, 1f, 0f)
            .Part("Club").Rotate(0f, 0f, 0.4f, -40f, 0.55f, -10f, 1f, 0f)
            .Part("Body").Rotate(0f, 0f, 0.4f, -8f, 0.55f, 10f, 0.8f, 8f, 1f, 0f)
            .Part("Head").Rotate(0f, 0f, 0.4f, -6f, 0.55f, 8f, 1f, 0f)
            .Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.55f, 0f, 0f, 0.6f, -4f, -3f, 0.8f, 0f, 0f);
        Flinch(rig, lean: -4f);
        Fall(rig, lean: -82f, hop: 4f);
        return rig;
    }

    private static void Leg(SpriteDefinition s, float hip, bool back)
    {
        var cloth = back ? Palette.Darker(Hex("#6B5A4A"), 0.15f) : Hex("#6B5A4A");
        Limb(s, Pts(hip, -60, hip - 2, -30, hip - 2, -14), 24, cloth, Hex("#2E241C"));
        // For the front leg, with hip -14, the boot runs from -2 at the heel to -42 at the toe. It
        // is painted over the end of the shin, and the cuff drawn after it hides the join.
        s.Path(p => p.MoveTo(hip + 12, 0).LineTo(hip + 12, -18).LineTo(hip - 12, -20).CubicTo(hip - 26, -16, hip - 30, -8, hip - 28, 0).Close(),
            Lit(Hex("#4A3426")), Hex("#1E140E"), Pen);
        s.RoundRect(hip - 14, -24, 28, 7, 3, Hex("#8A6A4A"), Hex("#2E241C"), 2);
    }

    private static void Body(SpriteDefinition s)
    {
        // A hunched torso leaning towards the hero.
        s.Path(p => p.MoveTo(-40, -132).CubicTo(-20, -152, 30, -150, 42, -122).CubicTo(48, -96, 40, -70, 30, -56)
            .LineTo(-30, -56).CubicTo(-44, -80, -50, -112, -40, -132).Close(), Side(Skin), SkinEdge, Pen);
        // Studded leather vest with a cross strap and a belt with a skull buckle.
        s.Path(p => p.MoveTo(-36, -118).CubicTo(-10, -128, 24, -124, 38, -110).CubicTo(42, -90, 36, -72, 30, -62)
            .LineTo(-30, -62).CubicTo(-40, -80, -42, -100, -36, -118).Close(), Lit(Leather, 0.2f), Edge(Leather), Pen);
        s.Line(-30, -120, 30, -70, 7, Hex("#4A2E1A"));
        // The studs follow the strap, stepping 14 across and 12 down from (-22, -110) to (20,
        // -74).
        for (int i = 0; i < 4; i++) s.Circle(-22 + i * 14, -110 + i * 12, 2.5f, Hex("#D8DCE2"), Hex("#4A4E55"), 1);
        s.RoundRect(-36, -70, 72, 14, 5, Hex("#3A2A1E"), Hex("#1E140E"), 2.5f);
        s.Circle(-6, -63, 7, Hex("#F1EBD8"), Hex("#6E5F4C"), 2);
        s.Circle(-8.5f, -64, 1.6f, Palette.Ink);
        s.Circle(-3.5f, -64, 1.6f, Palette.Ink);
    }

    private static void Head(SpriteDefinition s)
    {
        // Pointed ear, a heavy jaw jutting forward, tusks and a topknot.
        s.Path(p => p.MoveTo(-2, -160).LineTo(18, -170).LineTo(4, -150).Close(), Skin, SkinEdge, Pen);
        s.Path(p => p.MoveTo(-8, -176).CubicTo(-6, -182, 4, -182, 2, -174).Close(), Hex("#2B2118"), Hex("#120C08"), 2);
        // Painted after the ear and topknot so the skull hides where they attach.
        s.Path(p => p.MoveTo(-40, -148).CubicTo(-46, -160, -40, -176, -20, -176).CubicTo(0, -176, 8, -164, 6, -150)
            .CubicTo(6, -140, 0, -132, -10, -130).LineTo(-42, -130).CubicTo(-50, -134, -48, -142, -40, -148).Close(),
            Side(Skin), SkinEdge, Pen);
        s.Path(p => p.MoveTo(-44, -162).LineTo(-20, -158).LineTo(-14, -164), null, Palette.Darker(SkinEdge, 0.2f), 5);
        s.Ellipse(-32, -154, 5, 4.5f, Hex("#FFE27A"), SkinEdge, 2);
        s.Circle(-34, -154, 2.2f, Hex("#C0281E"));
        s.Path(p => p.MoveTo(-42, -138).QuadTo(-30, -142, -12, -138), null, SkinEdge, 3);
        s.Polygon([-40, -139, -34, -140, -38, -150], Hex("#FFF6E5"), Hex("#7A6A50"), 1.8f);
        s.Polygon([-20, -139, -14, -139, -16, -149], Hex("#FFF6E5"), Hex("#7A6A50"), 1.8f);
        // War paint.
        s.Line(-26, -170, -16, -146, 3, Hex("#C0281E").WithAlpha(0.8f));
    }

    private static void Club(SpriteDefinition s)
    {
        var wood = Hex("#8A5A2B");
        s.Path(p => p.MoveTo(-50, -88).LineTo(-56, -150).CubicTo(-66, -168, -40, -180, -30, -160).LineTo(-42, -88).Close(),
            Side(wood), Edge(wood), Pen);
        s.Line(-52, -110, -48, -126, 2, Palette.Darker(wood, 0.3f));
        // Each tuple holds a base point and an angle. The spike is drawn pointing along positive x
        // and then turned about its base, clockwise because y runs down here: 200 points left and
        // slightly up, 290 nearly straight up and 340 right and slightly up, so the spikes stand
        // out from the club's head.
        foreach (var (x, y, a) in new[] { (-60f, -150f, 200f), (-56f, -166f, 240f), (-40f, -172f, 290f), (-34f, -152f, 340f) })
            s.Rotated(a, x, y, t => t.Polygon([x, y - 3, x + 9, y, x, y + 3], Hex("#D8DCE2"), Hex("#4A4E55"), 1.5f));
        s.RoundRect(-54, -100, 14, 14, 3, Hex("#C9A66B"), Hex("#6B4A2E"), 2);
    }
}
