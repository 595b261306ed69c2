/*
 * Builds either of two bow-carrying skeletons from one set of parts, with a flag that picks
 * colours, scale, extra armour, bow size, arrow count and attack event. Build adds the parts from
 * back to front, registers spare sprites for the drawn string and the arrow, then keys the clips.
 * The attack depends on arm, string, arrow and event agreeing in time and place, so a change to
 * one usually touches the others. Drawing uses figure coordinates with the ground at y 0 and up
 * negative.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The skeleton archers. The plain one looses a single arrow; the strong one wears a horned helm and a red cape, its
/// eyes burn, and it looses three at once from a bigger gilded bow.
/// </summary>
internal static class MonsterArtSkeleton
{
    /// <summary>
    /// The kind only names the rig and its graph, while strong decides the looks and the event;
    /// neither is derived from the other, so the caller must pass a matching pair.
    /// </summary>
    public static MonsterRig Build(string kind, bool strong)
    {
        var bone = Hex(strong ? "#E3DAC4" : "#F3EEDC");
        var edge = Hex(strong ? "#4E4336" : "#6E5F4C");
        var rig = new MonsterRig(kind).Base(62, scale: strong ? 0.88f : 0.92f);
        // The cape is added before the other parts so that it lies behind them. No clip keys it,
        // which lets both variants share the same animation code.
        if (strong)
            rig.Add("Cape", MonsterRig.Root, 6, -62, -4, -66, 34, 58, s =>
                s.Path(p => p.MoveTo(0, -64).LineTo(14, -64).CubicTo(22, -44, 28, -24, 26, -12)
                    .LineTo(18, -16).LineTo(12, -10).LineTo(6, -18).CubicTo(4, -34, 0, -50, 0, -64).Close(),
                    Paint.Linear(Hex("#D6434F"), Hex("#8E1F2C")), Hex("#5A1018"), Pen));
        rig.Add("LegBack", MonsterRig.Root, 6, -34, -10, -38, 34, 42, s => Leg(s, 6, bone, edge, back: true));
        rig.Add("Body", MonsterRig.Root, 0, -34, -20, -72, 40, 46, s => Torso(s, bone, edge, strong));
        rig.Add("LegFront", MonsterRig.Root, -4, -34, -20, -38, 28, 42, s => Leg(s, -4, bone, edge, back: false));
        rig.Add("ArmBack", "Body", 9, -62, -12, -68, 30, 24, s =>
        {
            Limb(s, Pts(9, -62, 16, -54, 4, -56), 5, bone, edge);
            s.Circle(3, -56, 4, bone, edge, 2);
        });
        rig.Add("Skull", "Body", 0, -66, -22, -100, 40, 38, s => Skull(s, bone, edge, strong));
        rig.Add("Bow", "Body", -6, -62, -50, -102, 50, 84, s => Bow(s, bone, edge, strong));
        // Each end of the string lies 4 units inside the bow's tips, which Bow puts at -94 and -22
        // or at -88 and -28. Change both places together.
        float tip = strong ? -90 : -84, foot = strong ? -26 : -32;
        // The string hangs from the bow and turns with it, but takes its place in the order from
        // Body, which therefore has to be added before this lookup.
        rig.Add("String", "Bow", -30, -58, -34, -100, 40, 80, s => BowString(s, -30, tip, foot, 1.5f), order: rig.Figure.IndexOf("Body"));
        // Pivot and box repeat those of String, so swapping the sprites in Attack does not shift
        // the string.
        rig.Sheet("StringDrawn", -30, -58, -34, -100, 40, 80, s => BowString(s, -30, tip, foot, 1.5f, new(6, -57)));
        rig.Hang("Arrow", null, "Bow", 2, -57);
        rig.Sheet("Arrow", 2, -57, -44, -68, 50, 22, s => Arrows(s, strong));

        var c = Graph(kind, 0.7f);
        rig.Controller = c;
        CycleAttack(c, 2f, 0.8f).Event(0.55f, strong ? "Ani_TripleShot" : "Ani_NormalShot");

        rig.Clip(Walk).Smooth()
            .Part("LegFront").Rotate(0f, 20f, 0.5f, -18f, 1f, 20f)
            .Part("LegBack").Rotate(0f, -18f, 0.5f, 20f, 1f, -18f)
            .Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.25f, 0f, 3f, 0.5f, 0f, 0f, 0.75f, 0f, 3f, 1f, 0f, 0f)
            .Part("Skull").Rotate(0f, -3f, 0.5f, 4f, 1f, -3f)
            .Part("Bow").Rotate(0f, 3f, 0.5f, -3f, 1f, 3f)
            .Part("ArmBack").Rotate(0f, -6f, 0.5f, 6f, 1f, -6f);
        // The arm reaches forward and the arrow appears by 0.15, the string switches to its drawn
        // sprite at 0.3, and the draw is complete at 0.35. The arrow's rest x of 2 plus its move
        // of 4 gives 6, the drawn string's nock. The event fires at 0.55; by 0.56 the string is
        // straight and the arrow hidden, so the figure's arrow vanishes as the shot begins.
        rig.Clip(Attack).Smooth()
            .Part("Bow").Rotate(0f, 0f, 0.2f, 6f, 0.55f, 6f, 0.7f, 0f, 1f, 0f)
            .Part("ArmBack").Move(0f, 0f, 0f, 0.15f, -10f, 2f, 0.35f, 2f, 0f, 0.55f, 2f, 0f, 0.58f, -8f, 2f, 1f, 0f, 0f)
            .Part("String").Sprite((0f, rig.Name("String")), (0.3f, rig.Name("StringDrawn")), (0.56f, rig.Name("String")))
            .Part("Skull").Rotate(0f, 0f, 0.2f, 5f, 0.6f, 5f, 1f, 0f)
            .Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.5f, 3f, 0f, 0.6f, 8f, 0f, 1f, 0f, 0f)
            .Part("Arrow").Sprite((0.12f, rig.Name("Arrow"))).Move(0f, -10f, 0f, 0.15f, -10f, 0f, 0.35f, 4f, 0f, 1f, 4f, 0f)
            .Alpha(0f, 1f, 0.55f, 1f, 0.56f, 0f, 1f, 0f);
        Flinch(rig);
        Fall(rig);
        // Comes after Fall so that the skull gets a tumble of its own in addition to the shared
        // collapse.
        rig.Clip(Die).Part("Skull").Rotate(0f, 0f, 0.3f, 25f, 0.6f, -30f).Move(0f, 0f, 0f, 0.3f, -4f, 8f, 0.6f, 6f, -4f);
        return rig;
    }

    /// <summary>
    /// Hip, knee and ankle are offsets from hip, which must equal the part's pivot x. The foot
    /// reaches 12 units forward and 3 back: hip 6 gives -6 to 9.
    /// </summary>
    private static void Leg(SpriteDefinition s, float hip, Color bone, Color edge, bool back)
    {
        var fill = back ? Palette.Darker(bone, 0.15f) : bone;
        Limb(s, Pts(hip, -34, hip - 1, -18, hip + 1, -5), 5, fill, edge);
        s.Circle(hip - 1, -18, 3.5f, fill, edge, 2);
        s.RoundRect(hip - 12, -7, 15, 7, 3.5f, fill, edge, 2.5f);
    }

    private static void Torso(SpriteDefinition s, Color bone, Color edge, bool strong)
    {
        s.Path(p => p.MoveTo(-10, -36).CubicTo(-10, -30, 10, -30, 10, -36).LineTo(7, -28).LineTo(-7, -28).Close(), bone, edge, 2.5f);
        Limb(s, Pts(0, -34, 0, -66), 5, bone, edge);
        // The ribcage: three curved ribs either side of the spine.
        for (int i = 0; i < 3; i++)
        {
            // Ribs step down 7 units and narrow by 2 per side: -62 with half-width 13, -55 with
            // 11, -48 with 9. Both are declared inside the loop, so each path lambda captures its
            // own pair. The wide edge stroke must precede the narrower bone stroke to leave an
            // outline.
            float y = -62 + i * 7, hw = 13 - i * 2;
            s.Path(p => p.MoveTo(-hw, y + 3).QuadTo(-hw, y - 2, 0, y - 1).QuadTo(hw, y - 2, hw, y + 3), null, edge, 6.5f);
            s.Path(p => p.MoveTo(-hw, y + 3).QuadTo(-hw, y - 2, 0, y - 1).QuadTo(hw, y - 2, hw, y + 3), null, bone, 3.5f);
        }
        if (strong)
        {
            // An iron pauldron and a belt buckle.
            s.Path(p => p.MoveTo(-18, -58).CubicTo(-18, -70, 0, -72, 4, -64).LineTo(-4, -56).Close(),
                Lit(Hex("#7C8898")), Hex("#30363F"), 2.5f);
            s.Circle(-8, -62, 1.8f, Hex("#FFD36B"));
            s.RoundRect(-9, -38, 18, 6, 2, Hex("#5B4030"), Hex("#2E1E14"), 2);
        }
    }

    private static void Skull(SpriteDefinition s, Color bone, Color edge, bool strong)
    {
        // Cranium, cheek and a jaw that juts forward (left).
        s.Path(p => p.MoveTo(-14, -70).CubicTo(-20, -74, -18, -92, -2, -93).CubicTo(14, -93, 14, -78, 10, -72)
            .LineTo(6, -68).LineTo(-12, -67).Close(), Lit(bone, 0.4f), edge, Pen);
        s.RoundRect(-14, -71, 18, 6, 2.5f, bone, edge, 2.5f);
        for (int i = 0; i < 4; i++) s.Line(-11 + i * 4, -70, -11 + i * 4, -66.5f, 1.2f, edge);
        s.Circle(-9, -81, 4.5f, Hex("#2A1F22"));
        s.Circle(1, -81, 4.2f, Hex("#2A1F22"));
        s.Polygon([-4, -77, -2, -73, -6, -73], Hex("#2A1F22"));
        var glow = strong ? Hex("#FF4A3A") : Hex("#FFD36B");
        Glow(s, -9, -81, 6, glow, strong ? 0.8f : 0.4f);
        // The pupils sit half a unit left of the socket centres, towards the side the skeleton
        // faces.
        s.Circle(-9.5f, -81, 1.6f, glow);
        s.Circle(0.5f, -81, 1.5f, glow);
        if (strong)
        {
            s.Path(p => p.MoveTo(-18, -82).CubicTo(-18, -98, 14, -100, 14, -82).LineTo(10, -84).CubicTo(6, -90, -12, -90, -14, -82).Close(),
                Lit(Hex("#7C8898"), 0.4f), Hex("#30363F"), 2.5f);
            s.Path(p => p.MoveTo(10, -92).CubicTo(18, -94, 20, -100, 18, -99).CubicTo(16, -96, 14, -96, 12, -96).Close(),
                Hex("#F4EBD0"), Hex("#5A4A38"), 2);
            s.Path(p => p.MoveTo(-14, -92).CubicTo(-20, -96, -20, -100, -18, -99).CubicTo(-16, -96, -14, -96, -10, -96).Close(),
                Hex("#F4EBD0"), Hex("#5A4A38"), 2);
        }
    }

    private static void Bow(SpriteDefinition s, Color bone, Color edge, bool strong)
    {
        var wood = strong ? Hex("#6B3A2A") : Hex("#A0652E");
        // Both sizes are centred on y -58, where the hand grips: (-94 - 22) / 2 and (-88 - 28) /
        // 2. Moving one tip alone would shift the curve away from the hand and the gold boss.
        float top = strong ? -94 : -88, bottom = strong ? -22 : -28;
        s.Path(p => p.MoveTo(-30, top).CubicTo(-48, top + 14, -48, bottom - 14, -30, bottom), null, Edge(wood), 8);
        s.Path(p => p.MoveTo(-30, top).CubicTo(-48, top + 14, -48, bottom - 14, -30, bottom), null, wood, 4);
        if (strong)
        {
            s.Circle(-42.5f, -58, 3.5f, Hex("#FFCF3F"), Hex("#8A5A10"), 1.5f);
            s.Circle(-30, top, 2.5f, Hex("#FFCF3F"));
            s.Circle(-30, bottom, 2.5f, Hex("#FFCF3F"));
        }
        Limb(s, Pts(-6, -62, -20, -58, -40, -58), 5, bone, edge);
        s.Circle(-41, -58, 4, bone, edge, 2);
    }

    // The arrow nocked on the string, pointing left; the strong skeleton nocks three in a fan.
    private static void Arrows(SpriteDefinition s, bool strong)
    {
        float[] slopes = strong ? [0f, -0.22f, 0.22f] : [0f];
        foreach (var k in slopes)
        {
            // The shaft runs 42 units left from the shared nock, so a slope of -0.22 ends 9.24
            // higher, at -66.24, and 0.22 ends at -47.76. The 3 * k in the feathers below tilts
            // them along the same line.
            float y0 = -57, x0 = 2, x1 = -40, y1 = y0 + (x1 - x0) * -k;
            s.Line(x0, y0, x1, y1, 2, Hex("#8A5A2B"));
            s.Polygon([x1 - 5, y1, x1 + 2, y1 - 3.5f, x1 + 2, y1 + 3.5f], Hex("#C9D2DC"), Hex("#3A3F48"), 1.2f);
            s.Polygon([x0, y0, x0 + 4, y0 - 4, x0 - 3, y0 - 4 + 3 * k], Hex("#E8414B"));
            s.Polygon([x0, y0, x0 + 4, y0 + 4, x0 - 3, y0 + 4 + 3 * k], Hex("#E8414B"));
        }
    }
}
