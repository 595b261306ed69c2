/*
 * Builds the bomb man's rig: it adds the parts with their drawings, then the controller graph,
 * then the walk, flinch and death clips. The drawing methods work in one space with the ground at
 * y 0 and up being negative, whereas clip moves count up as positive. The hot body and the blast
 * are spare sprites that the death clip swaps in. The Bomb event and the clip's switch from body
 * to blast share the time 0.35 and must be moved together.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The bomb man: a round black bomb on running red boots with a fizzing fuse and a furious face. Its death is the
/// blast: it swells and flashes hot, bursts (the moment its body becomes dangerous again), and the fireball fades.
/// </summary>
internal static class MonsterArtBombMan
{
    private static readonly Color Shell = Hex("#2E2A3A");
    private static readonly Color ShellEdge = Hex("#0E0C14");

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("BombMan").Base(60, scale: 0.95f);
        // The arguments are the pivot, then the box's left, top, width and height. The x given to
        // Boot repeats the pivot's x: 8 draws a boot from about -6 to 16, inside a box from -6 to
        // 22.
        rig.Add("FootBack", MonsterRig.Root, 8, -16, -6, -22, 28, 24, s => Boot(s, 8, true));
        rig.Add("Body", MonsterRig.Root, 0, -14, -38, -84, 76, 74, s => Body(s, false));
        // Uses the same pivot and box as Body, so swapping the two sprites in the death clip does
        // not shift the figure.
        rig.Sheet("BodyHot", 0, -14, -38, -84, 76, 74, s => Body(s, true));
        rig.Add("FootFront", MonsterRig.Root, -6, -16, -22, -22, 28, 24, s => Boot(s, -6, false));
        rig.Add("Spark", "Body", 10, -84, -4, -98, 28, 28, s =>
        {
            Glow(s, 10, -84, 14, Hex("#FFB23F"), 0.8f);
            s.Star(10, -84, 6, 9, 3.5f, Hex("#FFE27A"));
            s.Circle(10, -84, 3, Color.white);
        });
        // Hung without a sprite, so it stays unseen until the death clip gives it one. The pivot
        // is the centre of the sheet's 180 by 180 box, which makes the fireball grow and turn
        // about its middle.
        rig.Hang("Blast", null, MonsterRig.Root, 0, -44, order: 50);
        rig.Sheet("Blast", 0, -44, -90, -134, 180, 180, Blast);

        var c = Graph("BombMan", 0.4f, dieLength: 1f);
        rig.Controller = c;
        // At 0.35 the shell is halfway through its cut from visible (0.34) to gone (0.36) and the
        // blast sprite appears.
        c.GetState(c.IndexOfState(Die)).Event(0.35f, Bomb);

        // Rotate, Scale and Alpha take pairs of time and value; Move takes time, x and y. The
        // boots swing in opposite phase, and the body rises 5 units at 0.25 and 0.75, one bounce
        // per step.
        rig.Clip(Walk).Smooth()
            .Part("FootFront").Rotate(0f, 30f, 0.5f, -30f, 1f, 30f).Move(0f, 0f, 2f, 0.5f, 0f, 0f, 1f, 0f, 2f)
            .Part("FootBack").Rotate(0f, -30f, 0.5f, 30f, 1f, -30f).Move(0f, 0f, 0f, 0.5f, 0f, 2f, 1f, 0f, 0f)
            .Part("Body").Move(0f, 0f, 0f, 0.25f, 0f, 5f, 0.5f, 0f, 0f, 0.75f, 0f, 5f, 1f, 0f, 0f).Rotate(0f, 8f, 1f, 8f)
            .Part("Spark").Scale(0f, 1f, 0.25f, 1.3f, 0.5f, 0.8f, 0.75f, 1.25f, 1f, 1f).Rotate(0f, 0f, 1f, 90f);
        Flinch(rig);
        // The body swaps sprites at 0.08, 0.16 and 0.22 to flash while it swells. The blast waits
        // at scale 0.4, where its 88 radius is about 35, close to the shell's 32, then grows to
        // 1.3, about 114. The boots hang from the root, not from the body, so they need their own
        // alpha keys to vanish with it.
        rig.Clip(Die)
            .Part("Body").Sprite((0f, rig.Name("Body")), (0.08f, rig.Name("BodyHot")), (0.16f, rig.Name("Body")),
                (0.22f, rig.Name("BodyHot")))
                .Smooth().ScaleXY(0f, 1f, 1f, 0.3f, 1.3f, 1.2f, 0.35f, 1.45f, 1.35f)
                .Alpha(0f, 1f, 0.34f, 1f, 0.36f, 0f, 1f, 0f)
            .Part("FootFront").Alpha(0f, 1f, 0.34f, 1f, 0.36f, 0f, 1f, 0f)
            .Part("FootBack").Alpha(0f, 1f, 0.34f, 1f, 0.36f, 0f, 1f, 0f)
            .Part("Blast").Sprite((0.35f, rig.Name("Blast"))).Smooth()
                .Scale(0f, 0.4f, 0.35f, 0.4f, 0.5f, 1.1f, 1f, 1.3f).Rotate(0f, 0f, 0.35f, 0f, 1f, -25f)
                .Alpha(0f, 1f, 0.6f, 1f, 1f, 0f)
            .Part(MonsterRig.ShadowPart).Scale(0f, 1f, 0.35f, 1.2f, 0.5f, 2.4f, 1f, 2f).Alpha(0f, 1f, 0.5f, 1f, 1f, 0f);
        return rig;
    }

    private static void Body(SpriteDefinition s, bool hot)
    {
        // Both gradients are centred up and to the left of the shell's centre at (0, -44), which
        // makes the ball look lit from that side.
        var fill = hot
            ? Paint.Radial(-10, -52, 40, Hex("#FFE27A"), Hex("#E8414B"))
            : Paint.Radial(-12, -56, 44, Hex("#5C5670"), Shell);
        // The fuse ends at (10, -84), the point where the Spark part is drawn and pivots; move
        // both together.
        s.Path(p => p.MoveTo(4, -78).CubicTo(8, -84, 14, -86, 10, -84), null, Hex("#8A5A2B"), 3.5f);
        s.RoundRect(-4, -80, 14, 10, 2, Hex("#6F7C8C"), ShellEdge, 2.5f);
        s.Circle(0, -44, 32, fill, hot ? Hex("#7A1010") : ShellEdge, Pen);
        Glint(s, -14, -60, 9, 6, hot ? 0.9f : 0.55f);
        // Fierce slanted eyes, brows and a gritted grin.
        Eye(s, -18, -46, 6.5f, Hex("#E8414B"), 0.3f, ShellEdge);
        Eye(s, -2, -47, 6.5f, Hex("#E8414B"), 0.3f, ShellEdge);
        // The inner ends of the two brows are the lower ones, which gives the scowl.
        Brow(s, -26, -58, -14, -53, 4, hot ? Hex("#7A1010") : Color.white);
        Brow(s, -8, -54, 4, -58, 4, hot ? Hex("#7A1010") : Color.white);
        s.RoundRect(-20, -34, 18, 8, 3, Color.white, ShellEdge, 2);
        // One upright line at the middle of the 18 by 8 grin and one level line at half its height
        // split it into four teeth.
        s.Line(-11, -34, -11, -26, 1.5f, ShellEdge);
        s.Line(-20, -30, -2, -30, 1.5f, ShellEdge);
    }

    private static void Boot(SpriteDefinition s, float x, bool back)
    {
        var red = back ? Hex("#A8282F") : Hex("#E8414B");
        s.Line(x, -18, x, -8, 5, Hex("#1A1320"));
        s.Path(p => p.MoveTo(x + 8, -2).LineTo(x + 8, -10).CubicTo(x, -14, x - 10, -12, x - 14, -6).CubicTo(x - 16, -2, x - 12, -1, x - 8, -1).Close(),
            Lit(red), Edge(red), 2.5f);
    }

    private static void Blast(SpriteDefinition s)
    {
        // Fades to zero alpha at radius 88, just inside the sheet's half width of 90, so the box
        // does not cut a visible edge.
        s.Circle(0, -44, 88, Paint.Radial((0f, Hex("#FFF6C8")), (0.35f, Hex("#FFB23F")), (0.7f, Hex("#FF5A1F").WithAlpha(0.8f)),
            (1f, Hex("#FF5A1F").WithAlpha(0f))));
        s.Star(0, -44, 12, 82, 44, Paint.Radial((0f, Hex("#FFE27A")), (1f, Hex("#FF5A1F"))), Hex("#B8321A"), Pen);
        s.Star(0, -44, 9, 50, 28, Hex("#FFF6C8"));
        foreach (var (x, y, r) in new[] { (-52f, -90f, 12f), (58f, -84f, 10f), (46f, 4f, 13f), (-56f, 0f, 11f) })
            s.Circle(x, y, r, Hex("#5C5670").WithAlpha(0.85f), ShellEdge, 2);
    }
}
