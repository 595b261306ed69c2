/*
 * Builds the mimic and the gold box, which share the drawing of base and lid through a gold flag
 * but have their own parts and clips. In both, the lid turns about a hinge at its right end, and
 * negative angles open it. What lies inside is added before the base and lid, which cover it while
 * the chest is shut. The mimic opens in its Open clip, whereas the gold box opens in its death
 * clip, where the bonus event is fired.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The two chests. The mimic is a scuffed wooden chest on stubby claws with eyes glinting under its lid and teeth
/// showing; touched, it snaps open and chomps. The gold box is a gleaming gilded chest with gems that bursts open in
/// light when the hero breaks it, granting its bonus.
/// </summary>
internal static class MonsterArtChests
{
    private static readonly Color Wood = Hex("#9A5E2E");
    private static readonly Color Iron = Hex("#5C6470");
    private static readonly Color GoldFill = Hex("#FFCF3F");
    private static readonly Color GoldEdge = Hex("#8A5A10");

    public static MonsterRig BuildMimic()
    {
        var rig = new MonsterRig("Mimic").Base(80);
        rig.Add("LegBack", MonsterRig.Root, 22, -10, 8, -14, 30, 16, s => Claw(s, 22, true));
        // The throat spans y -62 to -34. The base covers it below -46 and the lid above, so it
        // comes into view when the lid lifts.
        rig.Add("Maw", MonsterRig.Root, 32, -46, -36, -76, 72, 36, s =>
        {
            s.Ellipse(0, -48, 33, 14, Hex("#5A0E1E"), Hex("#2A0610"), 2);
            s.Path(p => p.MoveTo(-16, -46).CubicTo(-30, -40, -34, -50, -24, -54).CubicTo(-12, -56, 0, -50, -16, -46).Close(),
                Lit(Hex("#E8607A")), Hex("#7A1E34"), 2);
        });
        rig.Add("Base", MonsterRig.Root, 0, -6, -40, -50, 80, 46, s => ChestBase(s, false));
        rig.Add("LegFront", MonsterRig.Root, -24, -10, -40, -14, 30, 16, s => Claw(s, -24, false));
        // Hinged at (34, -46), the back of the rim for a chest facing left, so the front edge
        // swings up.
        rig.Add("Lid", MonsterRig.Root, 34, -46, -42, -78, 80, 42, s => Lid(s, false));

        var c = Graph("Mimic", 0.6f);
        rig.Controller = c;
        PulsedOpen(c, 0.8f);

        // One hop per cycle: up 14 units at 0.3, down at 0.6, then a rest until 1. The body is
        // squashed to 1.08 by 0.92 on the ground and slightly stretched in the air, and the shadow
        // shrinks to 0.8 while the chest is up.
        rig.Clip(Walk).Smooth()
            .Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.3f, 0f, 14f, 0.6f, 0f, 0f, 1f, 0f, 0f)
                .ScaleXY(0f, 1.08f, 0.92f, 0.3f, 0.96f, 1.05f, 0.6f, 1.08f, 0.92f, 1f, 1.08f, 0.92f)
            .Part("Lid").Rotate(0f, 0f, 0.3f, -10f, 0.6f, 0f, 1f, 0f)
            .Part("LegFront").Rotate(0f, -20f, 0.3f, 20f, 0.6f, -20f, 1f, -20f)
            .Part("LegBack").Rotate(0f, 20f, 0.3f, -20f, 0.6f, 20f, 1f, 20f)
            .Part(MonsterRig.ShadowPart).Scale(0f, 1f, 0.3f, 0.8f, 0.6f, 1f, 1f, 1f);
        // Two bites: the lid opens to -75 at 0.18 and to -60 at 0.55, nearly closing at 0.4 and
        // 0.8. The maw swells at the same two opening times.
        rig.Clip(Open).Smooth()
            .Part("Lid").Rotate(0f, 0f, 0.18f, -75f, 0.4f, -8f, 0.55f, -60f, 0.8f, -4f, 1f, 0f)
            .Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.18f, -6f, 10f, 0.4f, -10f, 0f, 1f, 0f, 0f)
            .Part("Maw").ScaleXY(0f, 1f, 1f, 0.18f, 1.05f, 1.3f, 0.4f, 1f, 1f, 0.55f, 1.05f, 1.2f, 1f, 1f, 1f);
        Flinch(rig, lean: -6f);
        rig.Clip(Die).Smooth()
            .Part("Lid").Rotate(0f, 0f, 0.3f, -100f, 1f, -95f)
            .Part(MonsterRig.Root).Rotate(0f, 0f, 0.45f, -25f, 1f, -28f).Move(0f, 0f, 0f, 0.45f, 12f, 0f, 1f, 16f, 0f)
                .Alpha(0f, 1f, 0.5f, 1f, 0.95f, 0f);
        // The root's alpha keys fade the chest; the shadow is a part of its own and gets its fade
        // here.
        FadeShadow(rig.Clip(Die));
        return rig;
    }

    public static MonsterRig BuildGoldBox()
    {
        var rig = new MonsterRig("GoldBox").Base(84);
        // Hung first so that the light lies behind the chest. It has no sprite until 0.25 in the
        // death clip.
        rig.Hang("Rays", null, MonsterRig.Root, 0, -46);
        rig.Sheet("Rays", 0, -46, -80, -126, 160, 160, Rays);
        rig.Add("Inside", MonsterRig.Root, 32, -46, -36, -60, 72, 20, s =>
            s.Ellipse(0, -48, 33, 8, Paint.Radial((0f, Hex("#FFF6C8")), (1f, Hex("#FFB23F"))), GoldEdge, 2));
        rig.Add("Base", MonsterRig.Root, 0, -2, -40, -50, 80, 50, s => ChestBase(s, true));
        rig.Add("Lid", MonsterRig.Root, 34, -46, -42, -78, 80, 42, s => Lid(s, true));
        rig.Add("Twinkle", MonsterRig.Root, -22, -70, -34, -82, 24, 24, s => Sparkle(s, -22, -70, 11, Hex("#FFF1A8")));
        // Three empty parts share the single Coin sheet, which is drawn around (0, 0) so that each
        // part's own position, x -12, 0 or 12, places it. The names must match those used in the
        // death clip's loop.
        for (int i = 0; i < 3; i++) rig.Hang("Coin" + i, null, MonsterRig.Root, -12 + i * 12, -50);
        rig.Sheet("Coin", 0, 0, -9, -9, 18, 18, s =>
        {
            s.Circle(0, 0, 7.5f, Paint.Linear(Hex("#FFE27A"), Hex("#E0A21F")), GoldEdge, 2);
            s.Circle(0, 0, 4, null, Hex("#B8860B"), 1.2f);
        });

        var c = Graph("GoldBox", 1.2f, dieLength: 1.6f);
        rig.Controller = c;
        // Fires at the moment the rays appear, just after the lid starts to move at 0.24; keep
        // these times together.
        c.GetState(c.IndexOfState(Die)).Event(0.25f, GoldBoxBuff);

        // The twinkle flares once in the first part of the cycle and the chest rattles between
        // 0.55 and 0.95, so the two hints do not overlap.
        rig.Clip(Walk).Smooth()
            .Part("Twinkle").Scale(0f, 0.2f, 0.2f, 1.1f, 0.4f, 0.2f, 1f, 0.2f).Rotate(0f, 0f, 0.4f, 45f, 1f, 45f)
            .Part(MonsterRig.Root).Rotate(0f, 0f, 0.55f, 0f, 0.65f, 4f, 0.75f, -4f, 0.85f, 2f, 0.95f, 0f);
        rig.Clip(Hit).Smooth().Part(MonsterRig.Root).Rotate(0f, 0f, 0.2f, 8f, 0.45f, -8f, 0.7f, 4f, 1f, 0f);
        // Opening: a shudder, the lid flies back, light and coins burst out, and it all fades.
        var open = rig.Clip(Die).Smooth();
        // The root shudders until 0.24, then holds still while the lid flies past its final angle
        // to -115 and settles near -104. The twinkle is gone by 0.2, before the rays start.
        open.Part(MonsterRig.Root).Rotate(0f, 0f, 0.06f, 6f, 0.12f, -6f, 0.18f, 4f, 0.24f, 0f)
            .Alpha(0f, 1f, 0.8f, 1f, 1f, 0f)
            .Part("Lid").Rotate(0f, 0f, 0.24f, 0f, 0.34f, -115f, 0.42f, -100f, 1f, -104f)
            .Part("Twinkle").Alpha(0f, 1f, 0.2f, 0f, 1f, 0f)
            .Part("Rays").Sprite((0.25f, rig.Name("Rays"))).Scale(0f, 0.2f, 0.25f, 0.2f, 0.45f, 1.1f, 1f, 1.25f)
                .Rotate(0f, 0f, 1f, 40f).Alpha(0f, 1f, 0.7f, 1f, 1f, 0f);
        // The coins spread by index: coin 0 rises to (-16, 56) and drops to (-26, 40), coin 1 goes
        // to (0, 44) and then (0, 40), and coin 2 mirrors coin 0. They fade out by 0.85, before
        // the chest itself is gone.
        for (int i = 0; i < 3; i++)
            open.Part("Coin" + i).Sprite((0.26f, rig.Name("Coin"))).Linear()
                .Move(0f, 0f, 0f, 0.26f, 0f, 0f, 0.5f, (i - 1) * 16f, 56f - (i % 2) * 12f, 0.8f, (i - 1) * 26f, 40f)
                .Alpha(0f, 1f, 0.65f, 1f, 0.85f, 0f);
        FadeShadow(open);
        return rig;
    }

    private static void ChestBase(SpriteDefinition s, bool gold)
    {
        var fill = gold ? GoldFill : Wood;
        var edge = gold ? GoldEdge : Edge(Wood);
        var band = gold ? Hex("#E0A21F") : Iron;
        s.RoundRect(-36, -46, 72, 42, 5, Side(fill, 0.25f), edge, Pen);
        // Plank seams at y -34, -23 and -12, drawn before the bands so that the metal covers them.
        if (!gold) for (int i = 0; i < 3; i++) s.Line(-32, -34 + i * 11, 32, -34 + i * 11, 1.5f, Palette.Darker(Wood, 0.25f));
        // The bands span x -30 to -21 and 21 to 30. Lid uses the same spans, so the metal lines up
        // when the chest is closed.
        s.Rect(-30, -46, 9, 42, band, Edge(band), 2);
        s.Rect(21, -46, 9, 42, band, Edge(band), 2);
        if (gold)
        {
            s.Circle(0, -26, 7, Paint.Radial(-2, -28, 7, Hex("#FF9AA8"), Hex("#C0203A")), Hex("#5A0A18"), 2);
            Glint(s, -2, -28, 2.5f, 2, 0.95f);
            s.Star(-14, -14, 4, 5, 2, Color.white.WithAlpha(0.9f));
            Glint(s, -20, -40, 10, 3, 0.7f);
        }
        else
        {
            // Teeth poking over the rim and a scratch: a tell for the wary.
            Teeth(s, -20, 20, -46, 6, -6, Hex("#FFF6E5"), Hex("#6E5F4C"));
            // Slitted eyes glaring out of the wood, a tell for the wary.
            foreach (var x in new[] { -15f, 12f })
            {
                Glow(s, x, -33, 7, Hex("#FFB23F"), 0.6f);
                s.Ellipse(x, -32, 6.5f, 4.5f, Hex("#FFE27A"), Hex("#5A2A08"), 1.8f);
                // Shifted 1.5 to the left so that the slit pupil looks the way the figure faces.
                s.Ellipse(x - 1.5f, -32, 1.5f, 3.6f, Palette.Ink);
                // Picks the brow end nearer the middle: the eye at -15 gets inner -8 and outer
                // -22, the eye at 12 gets inner 5 and outer 19. The inner end is drawn 3 units
                // lower, which makes a frown on both sides.
                float inner = x < 0 ? x + 7 : x - 7, outer = x < 0 ? x - 7 : x + 7;
                s.Line(outer, -39, inner, -36, 3, Hex("#3A1E0C"));
            }
            s.Polyline(Pts(-14, -22, -8, -18, -12, -12), 2, Palette.Darker(Wood, 0.35f));
        }
        s.RoundRect(-7, -48, 14, 14, 3, gold ? Hex("#FFF1A8") : Hex("#C9D2DC"), edge, 2);
        s.Circle(0, -42, 2, Palette.Ink);
    }

    private static void Lid(SpriteDefinition s, bool gold)
    {
        var fill = gold ? GoldFill : Wood;
        var edge = gold ? GoldEdge : Edge(Wood);
        var band = gold ? Hex("#E0A21F") : Iron;
        // The flat underside lies at y -46, level with the hinge, so at angle 0 the lid sits flush
        // on the base.
        s.Path(p => p.MoveTo(-38, -46).LineTo(-38, -60).CubicTo(-38, -76, 38, -76, 38, -60).LineTo(38, -46).Close(),
            Lit(fill, 0.35f), edge, Pen);
        s.Path(p => p.MoveTo(-30, -46).LineTo(-30, -66).QuadTo(-26, -70, -21, -71).LineTo(-21, -46).Close(), band, Edge(band), 2);
        s.Path(p => p.MoveTo(21, -46).LineTo(21, -71).QuadTo(26, -70, 30, -66).LineTo(30, -46).Close(), band, Edge(band), 2);
        if (gold)
        {
            s.Circle(0, -60, 5, Paint.Radial(-1, -61, 5, Hex("#9AE8FF"), Hex("#1E7AC0")), Hex("#0A3050"), 1.8f);
            Glint(s, -12, -66, 10, 3, 0.8f);
        }
        else
        {
            // Hangs down from the rim over the same x range as the base's upward teeth, so the two
            // rows face each other when the lid opens.
            Teeth(s, -20, 20, -46, 6, 6, Hex("#FFF6E5"), Hex("#6E5F4C"));
        }
    }

    private static void Claw(SpriteDefinition s, float x, bool back)
    {
        var c = back ? Palette.Darker(Wood, 0.3f) : Palette.Darker(Wood, 0.1f);
        s.Path(p => p.MoveTo(x + 6, -12).LineTo(x - 4, -12).LineTo(x - 12, 0).LineTo(x - 6, -2).LineTo(x - 4, 0).LineTo(x, -2)
            .LineTo(x + 4, 0).Close(), c, Edge(Wood), 2);
    }

    private static void Rays(SpriteDefinition s)
    {
        // Twelve wedges start 30 degrees apart and are 14 wide, leaving gaps of 16. They fade to
        // nothing at radius 78, inside the sheet's half width of 80.
        for (int i = 0; i < 12; i++)
            s.Pie(0, -46, 78, i * 30f, i * 30f + 14f, Paint.Radial(0, -46, 78, Hex("#FFF1A8").WithAlpha(0.9f), Hex("#FFCF3F").WithAlpha(0f)));
        Glow(s, 0, -46, 50, Hex("#FFF6C8"), 0.9f);
        foreach (var (x, y) in new[] { (-50f, -90f), (54f, -80f), (-40f, -6f), (46f, -10f), (0f, -112f) })
            Sparkle(s, x, y, 9, Hex("#FFF1A8"));
    }
}
