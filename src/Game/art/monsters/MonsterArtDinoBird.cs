/*
 * Builds the animated rig of a flying monster. Build hangs an empty part called Fly and puts the
 * wings and body beneath it, so keys on Fly carry the flyer while the shadow is keyed apart.
 * Drawings and pivots share one figure space, with the ground at y 0, up negative and the beak
 * towards negative x, whereas Move keys count up as positive. The graph must exist before the
 * attack and death calls extend it, and the clips find parts by name.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The dino bird: a teal pterosaur with an orange crest and a long beak, flapping above its shadow and swooping low
/// now and then.
/// </summary>
internal static class MonsterArtDinoBird
{
    private static readonly Color Hide = Hex("#3FA38C");
    private static readonly Color HideEdge = Hex("#134238");
    private static readonly Color Crest = Hex("#FF8A2A");

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("Dino_Bird").Base(56);
        rig.Hang("Fly", null, MonsterRig.Root, 0, -50);
        // Parts go in from back to front, so this wing precedes the body. The first number pair is
        // the shoulder it turns about, the next four are the sheet's left, top, width and height.
        rig.Add("WingBack", "Fly", 6, -58, -2, -100, 60, 48, s => Wing(s, true));
        rig.Add("Body", "Fly", 0, -50, -34, -72, 72, 34, Body);
        rig.Add("Head", "Body", -20, -58, -70, -88, 60, 40, Head);
        rig.Add("WingFront", "Fly", 2, -56, -6, -100, 62, 50, s => Wing(s, false));
        rig.Add("Feet", "Body", 8, -38, -4, -40, 24, 16, s =>
        {
            Limb(s, Pts(8, -38, 14, -32), 3, Crest, Edge(Crest));
            s.Polyline(Pts(10, -30, 14, -32, 18, -28), 2.5f, Edge(Crest));
        });

        var c = Graph("Dino_Bird", 0.55f);
        rig.Controller = c;
        CycleAttack(c, 3f, 0.9f);
        TanosDeath(c);

        // The wings are drawn raised, so -55 beats the front one down to nearly level at 0.5, just
        // as Fly peaks at 6 and the shadow is smallest. First and last keys match so the loop has
        // no jump.
        rig.Clip(Walk).Smooth()
            .Part("WingFront").Rotate(0f, 30f, 0.5f, -55f, 1f, 30f)
            .Part("WingBack").Rotate(0f, 26f, 0.5f, -48f, 1f, 26f)
            .Part("Fly").Move(0f, 0f, -4f, 0.5f, 0f, 6f, 1f, 0f, -4f)
            .Part("Head").Rotate(0f, -3f, 0.5f, 4f, 1f, -3f)
            .Part(MonsterRig.ShadowPart).Scale(0f, 1.05f, 0.5f, 0.9f, 1f, 1.05f);
        // A swoop: wings folded, diving at head height, then beating back up.
        rig.Clip(Attack).Smooth()
            .Part("Fly").Move(0f, 0f, 0f, 0.4f, -10f, -28f, 0.6f, -14f, -26f, 1f, 0f, 0f).Rotate(0f, 0f, 0.35f, 14f, 0.6f, -6f, 1f, 0f)
            .Part("WingFront").Rotate(0f, 30f, 0.35f, 70f, 0.6f, 60f, 0.8f, -50f, 1f, 30f)
            .Part("WingBack").Rotate(0f, 26f, 0.35f, 64f, 0.6f, 56f, 0.8f, -44f, 1f, 26f)
            .Part("Head").Rotate(0f, 0f, 0.35f, 10f, 0.6f, 10f, 1f, 0f)
            .Part(MonsterRig.ShadowPart).Scale(0f, 1f, 0.5f, 1.3f, 1f, 1f);
        Flinch(rig, lean: -14f);
        // Shot down: tumbling out of the air onto the ground.
        var die = rig.Clip(Die).Smooth();
        // Fly hangs 50 above the ground, so a drop of 36 leaves it 14 up at 0.55. The root's fade
        // starts later, at 0.6, so the landing is still fully visible.
        die.Part("Fly").Move(0f, 0f, 0f, 0.2f, 6f, 10f, 0.55f, 20f, -36f, 1f, 24f, -36f).Rotate(0f, 0f, 0.55f, -160f, 1f, -170f)
            .Part("WingFront").Rotate(0f, 0f, 0.55f, 60f)
            .Part(MonsterRig.Root).Alpha(0f, 1f, 0.6f, 1f, 0.95f, 0f);
        FadeShadow(die);
        rig.DustSlots(80);
        DustAway(rig, 80);
        return rig;
    }

    /// <summary>
    /// Both wings are drawn at the same place and back merely darkens the colours; they part on
    /// screen through their different pivots and angles.
    /// </summary>
    private static void Wing(SpriteDefinition s, bool back)
    {
        var membrane = back ? Hex("#8E3A2A") : Hex("#C8583A");
        // A leathery wing from the shoulder, ribbed, raised up and back.
        s.Path(p => p.MoveTo(4, -60).LineTo(20, -96).CubicTo(34, -92, 48, -80, 56, -62).CubicTo(44, -66, 40, -58, 30, -62)
            .CubicTo(22, -54, 14, -58, 4, -52).Close(), Paint.Linear(membrane, Palette.Darker(membrane, 0.2f)), HideEdge, Pen);
        s.Line(4, -58, 20, -96, 4.5f, back ? Palette.Darker(Hide, 0.25f) : Hide);
        s.Line(20, -94, 30, -62, 1.5f, Edge(membrane));
        s.Line(20, -94, 44, -68, 1.5f, Edge(membrane));
    }

    private static void Body(SpriteDefinition s)
    {
        s.Path(p => p.MoveTo(-22, -62).CubicTo(-10, -72, 20, -68, 28, -54).LineTo(36, -48).LineTo(26, -46)
            .CubicTo(14, -38, -8, -38, -20, -44).CubicTo(-28, -50, -28, -58, -22, -62).Close(), Side(Hide), HideEdge, Pen);
        s.Path(p => p.MoveTo(-18, -46).CubicTo(-4, -40, 12, -42, 20, -48), null, Hex("#F4E6C8"), 4);
    }

    private static void Head(SpriteDefinition s)
    {
        // A swept-back orange crest, a round eye and a long pointed beak.
        s.Path(p => p.MoveTo(-26, -72).CubicTo(-18, -84, -4, -88, 8, -86).CubicTo(-2, -80, -10, -74, -16, -66).Close(),
            Lit(Crest), Edge(Crest), 2.5f);
        // Covers the root of the crest, whose ends at (-26, -72) and (-16, -66) lie about 8 from
        // this centre, inside the radius of 10.
        s.Circle(-24, -64, 10, Side(Hide), HideEdge, Pen);
        s.Path(p => p.MoveTo(-30, -68).LineTo(-66, -62).LineTo(-30, -58).Close(), Lit(Hex("#F4C26A")), Hex("#6B4A10"), 2.5f);
        s.Line(-32, -62, -56, -62, 1.5f, Hex("#6B4A10"));
        Eye(s, -24, -66, 4.5f, Hex("#FFCF3F"), 0.3f, HideEdge);
        Brow(s, -30, -72, -20, -70, 2.5f, HideEdge);
    }
}
