/*
 * Builds the cyclops's rig, then its controller and its walk, attack, flinch and fall clips. The
 * bow part includes the front arm and turns at the shoulder, carrying the string and the arrow as
 * children; the back arm is a separate part that mimes the pull. Drawing the bow is a swap between
 * two string sprites, while the arrow and the eye glow are parts that stay empty until the attack
 * clip fills them. The shot event, the string's return and the vanishing of the arrow are set
 * within a hundredth of one another.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The cyclops: a pot-bellied giant with one huge eye and a bow cut from a young tree. Its eye flares gold as it
/// draws, and the arrow it looses glows and seeks the hero.
/// </summary>
internal static class MonsterArtCyclops
{
    private static readonly Color Skin = Hex("#E9A878");
    private static readonly Color SkinEdge = Hex("#7A4326");
    private static readonly Color Fur = Hex("#8B5A2B");

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("Cyclops").Base(150, scale: 0.95f);
        // Added first, so it lies behind the body. The hand is centred at (14, -116), where the
        // arrow's tail is, so that it seems to hold the string.
        rig.Add("ArmBack", MonsterRig.Root, 30, -146, 0, -154, 52, 60, s =>
        {
            Limb(s, Pts(30, -146, 40, -118, 18, -116), 20, Palette.Darker(Skin, 0.12f), SkinEdge);
            s.Circle(14, -116, 11, Palette.Darker(Skin, 0.12f), SkinEdge, Pen);
        });
        rig.Add("LegBack", MonsterRig.Root, 14, -70, -6, -82, 50, 86, s => Leg(s, 14, Palette.Darker(Skin, 0.12f)));
        rig.Add("Body", MonsterRig.Root, 0, -70, -52, -170, 104, 120, Body);
        rig.Add("LegFront", MonsterRig.Root, -14, -70, -48, -82, 52, 86, s => Leg(s, -14, Skin));
        rig.Add("Head", "Body", -4, -156, -44, -222, 76, 72, Head);
        // A child of Head, pivoted on the same point as the eye's centre, so the flare stays on
        // the eye when the head tilts and grows from its middle.
        rig.Hang("EyeGlow", null, "Head", -16, -184);
        rig.Sheet("EyeGlow", -16, -184, -46, -214, 60, 60, s =>
        {
            Glow(s, -16, -184, 30, Hex("#FFE27A"), 0.85f);
            s.Circle(-16, -184, 7, Hex("#FFF6C8"));
        });
        rig.Add("Bow", "Body", -30, -146, -96, -208, 82, 172, Bow);
        // Follows the bow's movement as its child but takes the body's place in the drawing order
        // rather than one after the bow. Body must already have been added for IndexOf to find it.
        rig.Add("String", "Bow", -66, -130, -70, -200, 100, 140, s => BowString(s, -66, -196, -62, 2.5f), order: rig.Figure.IndexOf("Body"));
        // Keeps the pivot and box of the slack string so that the swap causes no jump. The extra
        // point (20, -116) is where the string is pulled to.
        rig.Sheet("StringDrawn", -66, -130, -70, -200, 100, 140, s => BowString(s, -66, -196, -62, 2.5f, new(20, -116)));
        // The arrow's tail is at x 14, and the attack clip shifts the arrow by 6, which puts it at
        // 20, on the drawn string's corner. The back hand moves by the same 6.
        rig.Hang("Arrow", null, "Bow", 14, -116);
        rig.Sheet("Arrow", 14, -116, -84, -134, 110, 36, Arrow);

        var c = Graph("Cyclops", 1f, dieLength: 1f);
        rig.Controller = c;
        // At 0.6 the real shot replaces the drawn one: the arrow part is invisible by 0.61, the
        // string is slack again at 0.61 and the hand springs back between 0.59 and 0.62. Shift the
        // clip's keys along with this time.
        CycleAttack(c, 1.5f, 1f).Event(0.6f, "Ani_TargetShot");

        // The legs swing in opposite phase with two rises of the root per cycle. The head turns
        // against the body, which keeps it steadier.
        rig.Clip(Walk).Smooth()
            .Part("LegFront").Rotate(0f, 12f, 0.5f, -12f, 1f, 12f)
            .Part("LegBack").Rotate(0f, -12f, 0.5f, 12f, 1f, -12f)
            .Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.25f, 0f, 5f, 0.5f, 0f, 0f, 0.75f, 0f, 5f, 1f, 0f, 0f)
            .Part("Body").Rotate(0f, 2f, 0.5f, -2f, 1f, 2f)
            .Part("Head").Rotate(0f, -3f, 0.5f, 3f, 1f, -3f)
            .Part("Bow").Rotate(0f, 2f, 0.5f, -2f, 1f, 2f);
        rig.Clip(Attack).Smooth()
            .Part("Bow").Rotate(0f, 0f, 0.3f, 8f, 0.6f, 8f, 0.75f, 0f)
            .Part("ArmBack").Move(0f, 0f, 0f, 0.3f, 6f, 0f, 0.59f, 6f, 0f, 0.62f, -6f, 0f, 1f, 0f, 0f)
            .Part("String").Sprite((0f, rig.Name("String")), (0.25f, rig.Name("StringDrawn")), (0.61f, rig.Name("String")))
            .Part("Head").Rotate(0f, 0f, 0.3f, 6f, 0.65f, 6f, 1f, 0f)
            .Part("EyeGlow").Sprite((0.1f, rig.Name("EyeGlow"))).Scale(0f, 0.4f, 0.55f, 1.1f, 0.7f, 0.8f, 1f, 0.3f)
            .Alpha(0f, 0f, 0.15f, 1f, 0.7f, 1f, 1f, 0f)
            .Part("Arrow").Sprite((0.15f, rig.Name("Arrow"))).Move(0f, 6f, 0f, 0.59f, 6f, 0f)
            .Alpha(0f, 0f, 0.2f, 1f, 0.6f, 1f, 0.61f, 0f, 1f, 0f);
        Flinch(rig, lean: -6f);
        Fall(rig, lean: -84f, hop: 6f);
        return rig;
    }

    /// <summary>
    /// All x values are relative to the hip, so the same drawing serves both legs; the foot reaches
    /// left, the way the figure faces.
    /// </summary>
    private static void Leg(SpriteDefinition s, float hip, Color skin)
    {
        Limb(s, Pts(hip, -70, hip - 2, -36, hip - 2, -10), 24, skin, SkinEdge);
        s.Path(p => p.MoveTo(hip + 12, -2).CubicTo(hip + 12, -16, hip - 20, -18, hip - 30, -8)
            .CubicTo(hip - 34, -4, hip - 30, 0, hip - 24, 0).Close(), Lit(skin), SkinEdge, Pen);
        // Toenails at hip - 28, hip - 22 and hip - 16, along the front of the foot.
        for (int i = 0; i < 3; i++) s.Circle(hip - 28 + i * 6, -3, 2.6f, Hex("#FFF1DD"), SkinEdge, 1.2f);
    }

    private static void Body(SpriteDefinition s)
    {
        s.Path(p => p.MoveTo(-34, -150).CubicTo(-10, -168, 30, -166, 40, -146).CubicTo(50, -118, 48, -84, 34, -66)
            .LineTo(-32, -66).CubicTo(-48, -86, -50, -128, -34, -150).Close(), Side(Skin), SkinEdge, Pen);
        // Belly, navel and a chest scar.
        s.Ellipse(-6, -100, 30, 30, Palette.Lighter(Skin, 0.3f));
        s.Path(p => p.MoveTo(-8, -98).QuadTo(-4, -94, -2, -98), null, SkinEdge, 2);
        s.Polyline(Pts(10, -146, 18, -130), 2.5f, Palette.Darker(Skin, 0.35f));
        // Stitches across the scar, stepping 3 right and 5 down to follow its slope.
        for (int i = 0; i < 3; i++) s.Line(11 + i * 3, -142 + i * 5, 17 + i * 3, -144 + i * 5, 2, Palette.Darker(Skin, 0.35f));
        // A fur loincloth with a rope belt.
        s.Path(p => p.MoveTo(-40, -82).LineTo(40, -82).LineTo(38, -56).LineTo(26, -50).LineTo(14, -58).LineTo(0, -48)
            .LineTo(-14, -58).LineTo(-28, -50).LineTo(-40, -58).Close(), Lit(Fur, 0.25f), Edge(Fur), Pen);
        // Spots 14 apart from x -28 to 28, with every second one 5 units lower so that they do not
        // form a straight row.
        for (int i = 0; i < 5; i++) s.Ellipse(-28 + i * 14, -66 + (i % 2) * 5, 4, 3, Palette.Darker(Fur, 0.3f));
        // Drawn after the loincloth, covering its top edge at y -82.
        s.RoundRect(-42, -86, 84, 8, 4, Hex("#C9A66B"), Hex("#6B4A2E"), 2.5f);
    }

    private static void Head(SpriteDefinition s)
    {
        // A horn, then the big round head with a heavy brow and the one eye.
        s.Path(p => p.MoveTo(-10, -204).CubicTo(-8, -216, 2, -220, 4, -218).CubicTo(0, -212, 2, -206, 4, -202).Close(),
            Lit(Hex("#F4E6C8")), Hex("#7A6A50"), 2.5f);
        s.Path(p => p.MoveTo(-30, -160).CubicTo(-44, -170, -42, -202, -16, -206).CubicTo(10, -208, 24, -190, 22, -170)
            .CubicTo(20, -158, 8, -154, -6, -154).CubicTo(-18, -154, -26, -156, -30, -160).Close(), Side(Skin), SkinEdge, Pen);
        s.Ellipse(18, -180, 6, 9, Skin, SkinEdge, 2.5f);
        Eye(s, -16, -184, 13, Hex("#E27A1F"), 0.35f, SkinEdge);
        s.Path(p => p.MoveTo(-32, -198).QuadTo(-16, -206, 2, -196), null, Palette.Darker(SkinEdge, 0.2f), 5);
        // A grumpy mouth with one tooth.
        s.Path(p => p.MoveTo(-30, -164).QuadTo(-18, -168, -4, -163), null, SkinEdge, 3);
        // Overlaps the mouth line and points down, so it must be drawn after it.
        s.Polygon([-24, -165.5f, -18, -166.5f, -21, -160], Color.white, SkinEdge, 1.5f);
        s.Ellipse(-32, -170, 5, 3, Hex("#F07F6A").WithAlpha(0.5f));
    }

    private static void Bow(SpriteDefinition s)
    {
        var wood = Hex("#7A4A22");
        s.Path(p => p.MoveTo(-66, -198).CubicTo(-96, -170, -96, -88, -66, -60), null, Edge(wood), 12);
        // The same curve again, 7 wide over the 12 wide dark one, leaves an outline of 2.5 on both
        // sides. Change the two paths together.
        s.Path(p => p.MoveTo(-66, -198).CubicTo(-96, -170, -96, -88, -66, -60), null, wood, 7);
        // Leaves still growing on the branch.
        s.Ellipse(-84, -170, 7, 4, Hex("#6DBB5A"), Hex("#2F5E2A"), 1.5f);
        s.Ellipse(-80, -84, 6, 3.5f, Hex("#6DBB5A"), Hex("#2F5E2A"), 1.5f);
        s.RoundRect(-92, -136, 14, 24, 4, Hex("#C9A66B"), Hex("#6B4A2E"), 2);
        // Starts at the part's pivot, the shoulder, and ends in a fist on the grip. It comes after
        // the grip so that the fingers lie over it.
        Limb(s, Pts(-30, -146, -56, -132, -80, -124), 18, Skin, SkinEdge);
        s.Circle(-80, -124, 10, Skin, SkinEdge, Pen);
    }

    private static void Arrow(SpriteDefinition s)
    {
        Glow(s, -70, -116, 16, Hex("#FFE27A"), 0.7f);
        // Runs from the tail at the part's pivot (14, -116) leftwards to the head, so that the
        // arrow points the way the figure faces.
        s.Line(14, -116, -66, -116, 4, Hex("#8A5A2B"));
        s.Polygon([-80, -116, -64, -124, -64, -108], Hex("#FFF1A8"), Hex("#B8860B"), 2);
        s.Polygon([14, -116, 22, -126, 4, -124], Hex("#FFCF3F"));
        s.Polygon([14, -116, 22, -106, 4, -108], Hex("#FFCF3F"));
    }
}
