/*
 * Assembles the tyrant's sprites, joints, state graph and clips into one MonsterRig. Build hands
 * the drawing methods to rig.Add, which runs each one twice, first on a rough probe to find the
 * painted bounds and then for the real sprite, so a drawing must come out the same both times.
 * Coordinates are sheet units with the ground at y 0 and up negative, and the figure faces left.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The tyrant: a towering deep-teal rex with orange stripes, a huge toothy head, tiny arms and a tail as long as the
/// hero is tall. Nothing knocks it back; every few strides it stops to roar.
/// </summary>
internal static class MonsterArtTirano
{
    private static readonly Color Hide = Hex("#2F7A64");
    private static readonly Color HideEdge = Hex("#0E2E25");
    private static readonly Color Belly = Hex("#D9E3A8");
    private static readonly Color Stripe = Hex("#FF8A2A");

    /// <summary>
    /// Parents must be added before their children, since the rig looks up the parent's anchor to
    /// turn sheet points into offsets: the head at (-36, -156) under Body at (0, -84) hangs 36 left
    /// and 72 up.
    /// </summary>
    public static MonsterRig Build()
    {
        var rig = new MonsterRig("Dino_Tirano").Base(170, 32);
        // The 26 serves both as the joint's x and as Leg's hip; if the two differ, the leg swings
        // about a point off its thigh.
        rig.Add("LegBack", MonsterRig.Root, 26, -84, -4, -106, 70, 110, s => Leg(s, 26, true));
        rig.Add("Body", MonsterRig.Root, 0, -84, -50, -174, 180, 124, Body);
        rig.Add("ArmFront", "Body", -30, -128, -50, -134, 28, 30, s =>
        {
            Limb(s, Pts(-30, -128, -40, -116, -46, -120), 8, Hide, HideEdge);
            s.Polyline(Pts(-46, -120, -50, -116), 2.5f, Hex("#F4E6C8"));
        });
        rig.Add("LegFront", MonsterRig.Root, -6, -84, -48, -106, 74, 110, s => Leg(s, -6, false));
        // Jaw and head hang side by side from Body, so each turns on its own. Negative angles lift
        // the snout and positive ones drop the jaw: head -18 and jaw 36 at 0.3 of the roar open a
        // gape of 54 degrees.
        rig.Add("Jaw", "Body", -40, -150, -112, -162, 80, 38, Jaw);
        rig.Add("Head", "Body", -36, -156, -120, -214, 100, 76, Head);

        var c = Graph("Dino_Tirano", 1f, dieLength: 1.1f);
        rig.Controller = c;
        CycleAttack(c, 2f, 1f);
        TanosDeath(c, 1.3f);

        // First and last keys match so the loop closes without a jump. The body peaks at 0.25 and
        // 0.75, when the swinging legs pass each other.
        rig.Clip(Walk).Smooth()
            .Part("LegFront").Rotate(0f, 14f, 0.5f, -14f, 1f, 14f)
            .Part("LegBack").Rotate(0f, -14f, 0.5f, 14f, 1f, -14f)
            .Part("Body").Move(0f, 0f, 0f, 0.25f, 0f, 6f, 0.5f, 0f, 0f, 0.75f, 0f, 6f, 1f, 0f, 0f).Rotate(0f, 2f, 0.5f, -2f, 1f, 2f)
            .Part("Head").Rotate(0f, -3f, 0.5f, 3f, 1f, -3f)
            .Part("Jaw").Rotate(0f, 2f, 0.5f, 6f, 1f, 2f)
            .Part("ArmFront").Rotate(0f, 10f, 0.5f, -10f, 1f, 10f);
        // The roar: head thrown back, jaws wide, then a snap.
        rig.Clip(Attack).Smooth()
            .Part("Head").Rotate(0f, 0f, 0.3f, -18f, 0.7f, -16f, 0.85f, 6f, 1f, 0f)
            .Part("Jaw").Rotate(0f, 0f, 0.3f, 36f, 0.7f, 34f, 0.85f, 0f, 1f, 0f)
            .Part("Body").Rotate(0f, 0f, 0.3f, -6f, 0.7f, -5f, 0.85f, 4f, 1f, 0f)
            .Part("ArmFront").Rotate(0f, 0f, 0.3f, 30f, 0.7f, 26f, 1f, 0f);
        Flinch(rig, lean: -3f);
        Fall(rig, lean: -40f, hop: 0f);
        // Clip returns the clip Fall has already begun, so this adds a jaw track to it; the jaw is
        // open just as the body reaches its full lean at 0.45.
        rig.Clip(Die).Part("Jaw").Rotate(0f, 0f, 0.45f, 24f);
        // Makes the Dust0 to Dust2 parts that DustAway animates. Both calls take the same height,
        // which places the puffs 47.5, 95 and 142.5 up and also sets their size.
        rig.DustSlots(190);
        DustAway(rig, 190);
        return rig;
    }

    private static void Leg(SpriteDefinition s, float hip, bool back)
    {
        var fill = back ? Palette.Darker(Hide, 0.25f) : Hide;
        // A massive drumstick thigh, a backward shin and a three-toed foot.
        s.Path(p => p.MoveTo(hip - 20, -90).CubicTo(hip + 10, -100, hip + 34, -80, hip + 22, -56).LineTo(hip + 10, -20)
            .LineTo(hip - 6, -20).LineTo(hip - 4, -54).CubicTo(hip - 24, -62, hip - 30, -80, hip - 20, -90).Close(), Side(fill), HideEdge, Pen);
        s.Path(p => p.MoveTo(hip + 12, -22).LineTo(hip + 14, -4).LineTo(hip - 24, 0).CubicTo(hip - 30, -6, hip - 20, -14, hip - 8, -22).Close(),
            Side(fill), HideEdge, Pen);
        for (int i = 0; i < 3; i++) s.Polygon([hip - 28 + i * 9, 0, hip - 24 + i * 9, -6, hip - 20 + i * 9, 0], Hex("#F4E6C8"), HideEdge, 1.5f);
        if (!back) s.Path(p => p.MoveTo(hip - 6, -86).QuadTo(hip + 6, -80, hip + 10, -70), null, Stripe, 4);
    }

    private static void Body(SpriteDefinition s)
    {
        // Chest and neck rising to the head, the tail sweeping out behind and down.
        s.Path(p => p.MoveTo(-44, -150).CubicTo(-30, -168, 0, -160, 10, -140).CubicTo(40, -134, 90, -122, 126, -90)
            .CubicTo(110, -96, 70, -92, 40, -80).CubicTo(20, -66, -10, -66, -26, -80).CubicTo(-40, -96, -46, -126, -44, -150).Close(),
            Side(Hide), HideEdge, Pen);
        s.Path(p => p.MoveTo(-38, -140).CubicTo(-40, -116, -34, -94, -18, -80).CubicTo(-28, -100, -30, -120, -26, -142).Close(), Belly);
        // Each stripe starts 8 or so lower than the last but ends only 6 lower, shrinking from 32
        // to 26 units to stay inside the tapering tail.
        for (int i = 0; i < 4; i++)
            s.Path(p => p.MoveTo(4 + i * 24, -144 + i * 8).QuadTo(10 + i * 24, -128 + i * 7, 6 + i * 24, -112 + i * 6), null, Stripe, 5);
        Glint(s, -20, -150, 10, 5, 0.4f);
    }

    private static void Jaw(SpriteDefinition s)
    {
        s.Path(p => p.MoveTo(-40, -152).LineTo(-104, -152).CubicTo(-110, -140, -90, -128, -56, -130).CubicTo(-44, -132, -38, -140, -40, -152).Close(),
            Side(Hide), HideEdge, Pen);
        s.Path(p => p.MoveTo(-100, -146).CubicTo(-90, -136, -64, -134, -50, -138), null, Belly, 4);
        Teeth(s, -100, -52, -152, 6, -7, Hex("#FFF6E5"), HideEdge);
    }

    private static void Head(SpriteDefinition s)
    {
        // The flat underside at y -152 is also the jaw's top edge, so the mouth shuts without a
        // gap at rest.
        s.Path(p => p.MoveTo(-30, -150).CubicTo(-24, -180, -30, -204, -66, -206).CubicTo(-96, -208, -114, -190, -116, -170)
            .CubicTo(-118, -160, -112, -152, -104, -152).LineTo(-40, -152).Close(), Side(Hide, 0.35f), HideEdge, Pen);
        Teeth(s, -104, -48, -152, 7, 8, Hex("#FFF6E5"), HideEdge);
        // Ridge over the eye, nostril, stripes and a cheek scar.
        Eye(s, -70, -182, 8, Hex("#FFCF3F"), 0.3f, HideEdge);
        s.Path(p => p.MoveTo(-86, -194).QuadTo(-72, -200, -58, -190), null, HideEdge, 6);
        s.Ellipse(-106, -176, 4, 2.5f, HideEdge);
        s.Path(p => p.MoveTo(-52, -200).QuadTo(-46, -186, -48, -172), null, Stripe, 4);
        s.Path(p => p.MoveTo(-40, -190).QuadTo(-34, -178, -36, -164), null, Stripe, 4);
        s.Path(p => p.MoveTo(-96, -164).QuadTo(-80, -160, -62, -164), null, HideEdge, 2.5f);
        Glint(s, -84, -198, 12, 4, 0.5f);
    }
}
