/*
 * Builds either of two dinos from one set of parts, clips and drawing methods. The ice flag picks
 * a Look, whose colours are passed down to the drawing methods, and it also decides the crest
 * shape, the details of the face and the attack's event key. Head and Jaw are both children of
 * Body, so the mouth opens by turning them apart. The attack event, the jaw drop and the mouth
 * puff are timed to one another across the controller and the clip.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The two little breathers: round-bellied dinos with big heads held low and forward, the mouth right where their
/// shots start. The fire dino is crimson with a flame crest and spits a fireball; the ice dino is frost blue with
/// crystal spines and spits three shards.
/// </summary>
internal static class MonsterArtBreather
{
    /// <summary>
    /// The colours that differ between the two dinos, so the drawing code can take one argument;
    /// the iris colours and flame tints stay in the methods.
    /// </summary>
    private sealed record Look(Color Hide, Color Edge, Color Belly, Color Crest, Color Breath, Color Core);

    private static readonly Look Fire = new(Hex("#D63A3A"), Hex("#5A1010"), Hex("#FFD08A"), Hex("#FFB23F"), Hex("#FF7A1F"), Hex("#FFF1A8"));
    private static readonly Look Ice = new(Hex("#6FB8E8"), Hex("#143E5E"), Hex("#EAF8FF"), Hex("#C8F2FF"), Hex("#9AE8FF"), Color.white);

    /// <summary>
    /// The kind names both the rig and its graph, so it must be the enum name that MonsterArt
    /// stores the rig under.
    /// </summary>
    public static MonsterRig Build(string kind, bool ice)
    {
        var look = ice ? Ice : Fire;
        var rig = new MonsterRig(kind).Base(70);
        rig.Add("LegBack", MonsterRig.Root, 10, -22, -2, -26, 26, 28, s => Leg(s, 10, look, true));
        rig.Add("Body", MonsterRig.Root, 0, -22, -22, -76, 80, 60, s => Body(s, look, ice));
        rig.Add("LegFront", MonsterRig.Root, -6, -22, -20, -26, 26, 28, s => Leg(s, -6, look, false));
        // The pivot sits at the back end of the jaw, so a positive turn drops the front. The
        // negative tooth height makes the teeth point up, towards the head's row.
        rig.Add("Jaw", "Body", -10, -34, -40, -40, 34, 14, s =>
        {
            s.Path(p => p.MoveTo(-10, -36).LineTo(-34, -36).CubicTo(-36, -30, -28, -28, -12, -30).Close(), Side(look.Hide), look.Edge, 2.5f);
            Teeth(s, -32, -18, -36, 4, -3, Color.white, look.Edge);
        });
        rig.Add("Head", "Body", -8, -44, -44, -76, 48, 44, s => Head(s, look, ice));
        // Has no sprite until 0.48 in the attack clip. Its pivot is the centre of the 44 by 44
        // sheet, so the puff swells in place.
        rig.Hang("Puff", null, MonsterRig.Root, -20, -35, order: 50);
        rig.Sheet("Puff", -20, -35, -42, -57, 44, 44, s =>
        {
            Glow(s, -20, -35, 22, look.Breath, 0.85f);
            s.Star(-20, -35, 7, 14, 6, look.Breath);
            s.Circle(-20, -35, 6, look.Core);
        });

        var c = Graph(kind, 0.6f);
        rig.Controller = c;
        // Fires just after the jaw reaches its full drop at 0.48 and the puff appears. Around 0.5
        // the jaw is turned by about 30 and the head by -14, so the mouth gapes by some 44
        // degrees. Retime the event and those keys together.
        CycleAttack(c, 3f, 0.8f).Event(0.5f, ice ? "Ani_Ice_TripleShot" : "Ani_Fire_TargetShot");
        TanosDeath(c);

        // The legs swing in opposite phase, and the body rises twice per cycle, once for each
        // step. First and last keys match so that the loop closes without a jump.
        rig.Clip(Walk).Smooth()
            .Part("LegFront").Rotate(0f, 22f, 0.5f, -20f, 1f, 22f)
            .Part("LegBack").Rotate(0f, -20f, 0.5f, 22f, 1f, -20f)
            .Part("Body").Move(0f, 0f, 0f, 0.25f, 0f, 3f, 0.5f, 0f, 0f, 0.75f, 0f, 3f, 1f, 0f, 0f).Rotate(0f, 2f, 0.5f, -2f, 1f, 2f)
            .Part("Head").Rotate(0f, -2f, 0.5f, 3f, 1f, -2f)
            .Part("Jaw").Rotate(0f, 0f, 0.5f, 6f, 1f, 0f);
        // Rearing back with a breath in, then the jaw drops and the shot leaves the mouth.
        rig.Clip(Attack).Smooth()
            .Part("Body").Rotate(0f, 0f, 0.35f, -10f, 0.5f, 6f, 0.7f, 4f, 1f, 0f)
            .Part("Head").Rotate(0f, 0f, 0.35f, -8f, 0.5f, -14f, 0.7f, -10f, 1f, 0f)
            .Part("Jaw").Rotate(0f, 0f, 0.35f, 0f, 0.48f, 30f, 0.75f, 28f, 1f, 0f)
            .Part("Puff").Sprite((0.48f, rig.Name("Puff"))).Scale(0f, 0.3f, 0.48f, 0.3f, 0.56f, 1.2f, 0.75f, 0.5f)
                .Alpha(0f, 1f, 0.6f, 1f, 0.76f, 0f, 1f, 0f);
        Flinch(rig);
        Fall(rig, lean: -70f);
        // The slots are made before the clip that uses them, and both calls take the same number;
        // change the two together.
        rig.DustSlots(76);
        DustAway(rig, 76);
        return rig;
    }

    private static void Leg(SpriteDefinition s, float x, Look look, bool back)
    {
        // The far leg is darkened so that it reads as lying behind the body.
        var hide = back ? Palette.Darker(look.Hide, 0.2f) : look.Hide;
        s.Path(p => p.MoveTo(x - 6, -24).CubicTo(x + 8, -26, x + 10, -12, x + 4, -6).LineTo(x + 6, 0).LineTo(x - 12, 0)
            .CubicTo(x - 12, -4, x - 6, -6, x - 4, -8).CubicTo(x - 10, -12, x - 10, -20, x - 6, -24).Close(), Side(hide), look.Edge, 2.5f);
        // Three claws at x - 10, x - 6 and x - 2, along the front of the foot, since the figure
        // faces left.
        for (int i = 0; i < 3; i++) s.Circle(x - 10 + i * 4, -1, 1.6f, Color.white, look.Edge, 1);
    }

    private static void Body(SpriteDefinition s, Look look, bool ice)
    {
        // A round belly with a tail curling up behind, and crest spikes along the back.
        s.Path(p => p.MoveTo(-16, -48).CubicTo(-8, -62, 20, -62, 30, -46).CubicTo(40, -44, 50, -54, 56, -66)
            .CubicTo(58, -48, 48, -32, 30, -26).CubicTo(18, -16, -8, -16, -16, -26).CubicTo(-22, -32, -22, -42, -16, -48).Close(),
            Side(look.Hide), look.Edge, Pen);
        s.Ellipse(2, -32, 16, 11, look.Belly, look.Edge, 2);
        for (int i = 0; i < 4; i++)
        {
            // Spikes step 10 to the right and 2.5 down, following the back towards the tail: x is
            // 4, 14, 24, 34 and y is -56, -53.5, -51, -48.5. Adding i to the tip's y shortens them
            // in turn, so the crystals stand 14, 13, 12 and 11 units high.
            float x = 4 + i * 10, y = -56 + i * 2.5f;
            if (ice)
                s.Polygon([x - 4, y + 2, x, y - 12 + i, x + 4, y + 2], Paint.Linear(Color.white, look.Crest), look.Edge, 1.8f);
            else
                s.Path(p => p.MoveTo(x - 5, y + 2).CubicTo(x - 6, y - 6, x + 2, y - 8, x, y - 14 + i).CubicTo(x + 6, y - 6, x + 6, y, x + 4, y + 2).Close(),
                    Paint.Linear(Hex("#FFE27A"), look.Crest), Hex("#B8321A"), 1.8f);
        }
    }

    private static void Head(SpriteDefinition s, Look look, bool ice)
    {
        s.Path(p => p.MoveTo(-4, -40).CubicTo(-2, -62, -20, -70, -32, -64).CubicTo(-42, -58, -42, -44, -36, -38)
            .LineTo(-10, -36).Close(), Side(look.Hide, 0.35f), look.Edge, Pen);
        // A positive height points these teeth down, against the jaw's upward row.
        Teeth(s, -34, -20, -38, 4, 3, Color.white, look.Edge);
        s.Circle(-38, -52, 1.5f, look.Edge);
        Eye(s, -22, -54, 6, ice ? Hex("#1E7AC0") : Hex("#FFB23F"), 0.3f, look.Edge);
        Brow(s, -30, -61, -18, -62, 3, look.Edge);
        if (ice)
        {
            s.Polygon([-14, -64, -10, -76, -6, -62], Paint.Linear(Color.white, look.Crest), look.Edge, 1.5f);
            Glint(s, -28, -62, 5, 3, 0.9f);
        }
        else
        {
            // A wisp of smoke from the nostril.
            s.Circle(-42, -56, 3, Hex("#9A8F86").WithAlpha(0.7f));
            // Smaller, higher and fainter than the puff before it, so the smoke seems to thin as
            // it rises.
            s.Circle(-40, -62, 2, Hex("#9A8F86").WithAlpha(0.5f));
        }
    }
}
