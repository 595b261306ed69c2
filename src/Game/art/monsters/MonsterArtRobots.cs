/*
 * Builds the rigs of two ghost machines that face left. Each public builder adds its parts from
 * back to front, with pivots, boxes and drawing routines, then assigns a state graph and keys the
 * clips by part name. All drawing shares one set of figure coordinates, with the ground at y 0 and
 * up negative, so pivot, box and drawing must change together. The attack event and the muzzle
 * flash use the same key time and have to be moved as a pair.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The haunted machines. The robot is a boxy violet walker with a cyan visor, a ghost-flame on its antenna and an arm
/// cannon that fires a missile. The roboti is a tiny round hover-bot with one big eye and a blaster that spits three
/// bolts. Both fire from the muzzle points their shots start at.
/// </summary>
internal static class MonsterArtRobots
{
    private static readonly Color Metal = Hex("#7C6FB0");
    private static readonly Color MetalEdge = Hex("#231A48");

    /// <summary>
    /// Body and legs hang from the root separately, so the body can bob and sway while the legs
    /// only swing. The cannon follows the body, and the flash follows the cannon.
    /// </summary>
    public static MonsterRig BuildRobot()
    {
        var rig = new MonsterRig("Ghost_Robot").Base(64, scale: 0.88f);
        // The x given to Leg equals the pivot's x, 10 here and -8 for the front leg, so each leg
        // swings about its own hip.
        rig.Add("LegBack", MonsterRig.Root, 10, -28, -4, -32, 30, 34, s => Leg(s, 10, true));
        rig.Add("Body", MonsterRig.Root, 0, -28, -28, -100, 60, 76, RobotBody);
        rig.Add("LegFront", MonsterRig.Root, -8, -28, -24, -32, 30, 34, s => Leg(s, -8, false));
        rig.Add("Cannon", "Body", -10, -60, -56, -72, 54, 26, Cannon);
        // Flash has no sprite until the Attack clip gives it one. Its pivot lies on the bore that
        // Cannon draws at (-45, -60), so the scale keys grow it out of the muzzle.
        rig.Hang("Flash", null, "Cannon", -45, -60);
        rig.Sheet("Flash", -45, -60, -65, -76, 32, 32, s => MuzzleFlash(s, -45, -60, 14));

        var c = Graph("Ghost_Robot", 0.8f);
        rig.Controller = c;
        CycleAttack(c, 2f, 0.8f).Event(0.45f, "Ani_Ghost_Missile");

        rig.Clip(Walk)
            .Part("LegFront").Rotate(0f, 12f, 0.5f, -12f, 1f, 12f)
            .Part("LegBack").Rotate(0f, -12f, 0.5f, 12f, 1f, -12f)
            .Part("Body").Move(0f, 0f, 0f, 0.25f, 0f, 3f, 0.5f, 0f, 0f, 0.75f, 0f, 3f, 1f, 0f, 0f)
                .Rotate(0f, 2f, 0.5f, -2f, 1f, 2f)
            .Part("Cannon").Rotate(0f, -2f, 0.5f, 2f, 1f, -2f);
        // The cannon eases back 2 units by 0.3, holds until the shot at 0.45, then kicks to 10 by
        // 0.5 and returns to 0. Positive x is backwards, because the muzzle points left. The alpha
        // keys hide the flash from 0.66, since its sprite is not removed.
        rig.Clip(Attack).Smooth()
            .Part("Cannon").Move(0f, 0f, 0f, 0.3f, 2f, 0f, 0.45f, 2f, 0f, 0.5f, 10f, 0f, 1f, 0f, 0f)
                .Rotate(0f, 0f, 0.3f, -4f, 0.45f, -4f, 0.5f, 6f, 1f, 0f)
            .Part("Body").Rotate(0f, 0f, 0.3f, 3f, 0.5f, -4f, 1f, 0f)
            .Part("Flash").Sprite((0.45f, rig.Name("Flash"))).Scale(0f, 0.5f, 0.45f, 0.5f, 0.52f, 1.3f, 0.65f, 0.6f)
                .Alpha(0f, 1f, 0.6f, 1f, 0.66f, 0f, 1f, 0f);
        Flinch(rig);
        Fall(rig, lean: -85f, hop: 6f);
        return rig;
    }

    public static MonsterRig BuildRoboti()
    {
        var rig = new MonsterRig("Ghost_Roboti").Base(46);
        // An empty part between root and body: moving it lifts body, rotor and gun together.
        rig.Hang("Hover", null, MonsterRig.Root, 0, -18);
        rig.Add("Body", "Hover", 0, -40, -26, -74, 52, 60, RobotiBody);
        rig.Add("Rotor", "Body", 2, -70, -18, -78, 40, 14, s =>
        {
            s.Ellipse(2, -72, 18, 3.5f, Hex("#C9D2DC").WithAlpha(0.85f), MetalEdge, 1.5f);
            s.Circle(2, -72, 3, Hex("#FFD36B"), MetalEdge, 1.2f);
        });
        rig.Add("Gun", "Body", -12, -36, -32, -44, 26, 16, s =>
        {
            s.RoundRect(-28, -40, 18, 8, 3, Lit(Hex("#5C5670")), MetalEdge, 2);
            s.Rect(-31, -38, 4, 4, GhostLook.Glow, MetalEdge, 1);
        });
        rig.Hang("Flash", null, "Gun", -20, -35);
        rig.Sheet("Flash", -20, -35, -34, -49, 28, 28, s => MuzzleFlash(s, -24, -35, 10));

        var c = Graph("Ghost_Roboti", 0.6f);
        rig.Controller = c;
        CycleAttack(c, 3f, 0.7f).Event(0.4f, "Ani_Ghost_Missile_TripleShot");

        // The body leans -6 at both ends of the cycle, as it does in Attack, so the two clips meet
        // without a jerk. Narrowing the rotor to 0.3 and back twice per cycle makes the flat disc
        // seem to spin. The shadow is smallest when the bob is highest.
        rig.Clip(Walk).Smooth()
            .Part("Hover").Move(0f, 0f, 0f, 0.5f, 0f, 6f, 1f, 0f, 0f)
            .Part("Body").Rotate(0f, -6f, 0.5f, -2f, 1f, -6f)
            .Part("Rotor").ScaleXY(0f, 1f, 1f, 0.25f, 0.3f, 1f, 0.5f, 1f, 1f, 0.75f, 0.3f, 1f, 1f, 1f, 1f)
            .Part(MonsterRig.ShadowPart).Scale(0f, 1f, 0.5f, 0.8f, 1f, 1f);
        rig.Clip(Attack).Smooth()
            .Part("Body").Rotate(0f, -6f, 0.3f, 4f, 0.4f, 4f, 0.5f, -10f, 1f, -6f)
            .Part("Gun").Move(0f, 0f, 0f, 0.4f, 0f, 0f, 0.45f, 5f, 0f, 0.7f, 0f, 0f)
            .Part("Rotor").ScaleXY(0f, 1f, 1f, 0.2f, 0.3f, 1f, 0.4f, 1f, 1f, 0.6f, 0.3f, 1f, 0.8f, 1f, 1f, 1f, 0.3f, 1f)
            .Part("Flash").Sprite((0.4f, rig.Name("Flash"))).Scale(0f, 0.6f, 0.4f, 0.6f, 0.48f, 1.3f, 0.6f, 0.7f)
                .Alpha(0f, 1f, 0.55f, 1f, 0.6f, 0f, 1f, 0f);
        Flinch(rig, lean: -16f);
        Fall(rig, lean: -100f, hop: 10f);
        return rig;
    }

    /// <summary>
    /// The star is drawn over the halo and scales with r: 14 gives radii of 11.9 and 4.9, 10 gives
    /// 8.5 and 3.5.
    /// </summary>
    private static void MuzzleFlash(SpriteDefinition s, float x, float y, float r)
    {
        Glow(s, x, y, r, GhostLook.Glow, 0.9f);
        s.Star(x, y, 6, r * 0.85f, r * 0.35f, Hex("#E8FFFF"));
    }

    /// <summary>
    /// Draws around the hip x with the toe to the left: for x 10 the shin spans 5 to 15 and the
    /// foot -6 to 20. Only the foot is darkened on the back leg.
    /// </summary>
    private static void Leg(SpriteDefinition s, float x, bool back)
    {
        var m = back ? Palette.Darker(Metal, 0.25f) : Metal;
        s.RoundRect(x - 5, -30, 10, 22, 3, Lit(Hex("#5C5670")), MetalEdge, 2.5f);
        s.Path(p => p.MoveTo(x + 10, 0).LineTo(x + 8, -10).LineTo(x - 10, -10).LineTo(x - 16, 0).Close(), Side(m), MetalEdge, 2.5f);
    }

    private static void RobotBody(SpriteDefinition s)
    {
        // A ghost-flame on the antenna, a domed head with a visor, and a riveted chest with a heart light.
        s.Line(4, -86, 5, -90, 2.5f, MetalEdge);
        s.Path(p => p.MoveTo(5, -89).CubicTo(0, -91, 1, -97, 7, -101).CubicTo(7, -96, 12, -94, 9, -89).Close(),
            Paint.Linear(Color.white, GhostLook.Glow), Hex("#1E7AC0"), 1.5f);
        s.RoundRect(-18, -88, 36, 26, 8, Side(Metal, 0.35f), MetalEdge, Pen);
        s.RoundRect(-20, -80, 26, 10, 5, Hex("#101830"), MetalEdge, 2);
        Glow(s, -12, -75, 9, GhostLook.Glow, 0.7f);
        s.RoundRect(-18, -78, 16, 5, 2.5f, GhostLook.Glow);
        s.RoundRect(-24, -64, 48, 38, 6, Side(Metal), MetalEdge, Pen);
        s.RoundRect(-16, -56, 24, 18, 3, Hex("#3D3470"), MetalEdge, 2);
        s.Circle(-4, -47, 5, Paint.Radial(-5, -48, 5, Hex("#FFE8A8"), Hex("#FFB23F")), Hex("#6B3A10"), 1.5f);
        // The chest spans -24 to 24 and -64 to -26, so the rivets sit 4 units in from each side;
        // resize them together.
        foreach (var (x, y) in new[] { (-20f, -60f), (20f, -60f), (-20f, -30f), (20f, -30f) }) s.Circle(x, y, 1.8f, Hex("#C9D2DC"));
        Glint(s, -8, -86, 8, 3, 0.6f);
    }

    private static void Cannon(SpriteDefinition s)
    {
        s.Circle(-8, -60, 8, Lit(Hex("#5C5670")), MetalEdge, 2.5f);
        s.RoundRect(-44, -68, 36, 16, 5, Paint.Linear(Hex("#A89CD8"), Hex("#5C5670")), MetalEdge, Pen);
        // The ring covers the last 4 units of the barrel and hides the seam, and the bore goes on
        // top of it.
        s.RoundRect(-50, -70, 10, 20, 3, Lit(Hex("#3D3470")), MetalEdge, 2.5f);
        s.Circle(-45, -60, 4, Hex("#101830"));
        s.Line(-36, -64, -14, -64, 2, Color.white.WithAlpha(0.5f));
        s.Circle(-26, -56, 2, Hex("#E8414B"));
    }

    private static void RobotiBody(SpriteDefinition s)
    {
        s.Line(2, -66, 2, -72, 3, MetalEdge);
        s.Circle(0, -42, 22, Paint.Radial(-8, -50, 28, Hex("#C8BEF0"), Metal), MetalEdge, Pen);
        s.Path(p => p.MoveTo(-20, -34).CubicTo(-10, -26, 10, -26, 20, -34), null, MetalEdge, 2);
        // One big cyclopean lens glowing cyan.
        s.Circle(-6, -46, 11, Hex("#101830"), MetalEdge, 2);
        // The halo comes after the dark lens and before the bright iris, so it tints the lens
        // without dulling the iris.
        Glow(s, -7, -46, 11, GhostLook.Glow, 0.8f);
        s.Circle(-8, -46, 5, GhostLook.Glow);
        s.Circle(-10, -48, 2, Color.white);
        s.Rect(12, -44, 6, 3, Hex("#E8414B"));
        s.Rect(12, -39, 6, 3, Hex("#FFD36B"));
        // A little thruster glow beneath.
        s.Path(p => p.MoveTo(-8, -22).LineTo(8, -22).LineTo(0, -8).Close(), Paint.Linear(GhostLook.Glow, GhostLook.Glow.WithAlpha(0f)));
        Glint(s, -12, -56, 6, 4, 0.8f);
    }
}
