/*
 * Builds the rig of a floating puncher that faces negative x. Build hangs Float above the ground
 * and puts the back glove and body under it, with the front glove under the body, so the front one
 * follows the body's lean and the back one does not. GloveOn draws both gloves from a shoulder and
 * a wrist point, while Body paints torso, headband and face. Walk and Attack both start and end
 * with the body at -8, so switching between them causes no snap there.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The ghost boxer: a squat, broad-shouldered ghost in a red headband with huge red gloves, rushing in low and
/// throwing jab after jab.
/// </summary>
internal static class MonsterArtGhostBoxer
{
    /// <summary>
    /// Shared by the gloves and the headband, so a change here recolours both.
    /// </summary>
    private static readonly Color Glove = Hex("#E8414B");

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("Ghost_Boxer").Base(64);
        rig.Hang("Float", null, MonsterRig.Root, 0, -16);
        // The shoulder (16, -54) is given twice, as the pivot and as the start of the arm, and the
        // two must agree or the arm swings loose from its joint.
        rig.Add("GloveBack", "Float", 16, -54, 4, -70, 42, 34, s => GloveOn(s, 16, -54, 30, -58, true));
        rig.Add("Body", "Float", 0, -16, -34, -90, 80, 80, Body);
        rig.Add("GloveFront", "Body", -16, -50, -50, -66, 44, 30, s => GloveOn(s, -16, -50, -34, -52, false));

        var c = Graph("Ghost_Boxer", 0.5f);
        rig.Controller = c;
        CycleAttack(c, 2f, 0.5f);

        // Rushing: bobbing low with the lead glove pumping.
        rig.Clip(Walk).Smooth()
            .Part("Float").Move(0f, 0f, 0f, 0.25f, 0f, 5f, 0.5f, 0f, 0f, 0.75f, 0f, 5f, 1f, 0f, 0f)
            .Part("Body").Rotate(0f, -8f, 0.5f, -4f, 1f, -8f)
            .Part("GloveFront").Move(0f, 0f, 0f, 0.2f, -16f, 2f, 0.4f, 0f, 0f, 1f, 0f, 0f)
            .Part("GloveBack").Move(0f, 0f, 0f, 0.5f, 0f, 0f, 0.7f, -22f, 4f, 0.9f, 0f, 0f, 1f, 0f, 0f)
            .Part(MonsterRig.ShadowPart).Scale(0f, 1f, 0.25f, 0.9f, 0.5f, 1f, 0.75f, 0.9f, 1f, 1f);
        // A big hook with the back glove.
        rig.Clip(Attack).Smooth()
            .Part("Body").Rotate(0f, -8f, 0.3f, 6f, 0.55f, -18f, 1f, -8f)
            .Part("GloveBack").Move(0f, 0f, 0f, 0.3f, 10f, -4f, 0.55f, -40f, 10f, 0.8f, -30f, 8f, 1f, 0f, 0f)
            .Part("GloveFront").Move(0f, 0f, 0f, 0.55f, 8f, -6f, 1f, 0f, 0f)
            .Part("Float").Move(0f, 0f, 0f, 0.55f, -8f, 2f, 1f, 0f, 0f);
        Flinch(rig, lean: -14f);
        Fall(rig, lean: -75f);
        return rig;
    }

    private static void GloveOn(SpriteDefinition s, float x0, float y0, float x1, float y1, bool back)
    {
        var red = back ? Palette.Darker(Glove, 0.2f) : Glove;
        Limb(s, Pts(x0, y0, x1, y1), 8, GhostLook.Ecto, GhostLook.Line);
        // Pushes the glove 4 past the wrist, away from the shoulder: the front arm runs left from
        // -16 to -34 and gives -38, the back arm runs right from 16 to 30 and gives 34. The fist
        // shape below still extends left from gx in both cases, so both gloves point forward.
        float gx = x1 + (x1 < x0 ? -4 : 4);
        s.RoundRect(gx - 4, y1 - 6, 8, 12, 3, Hex("#FFF6E5"), Hex("#6B1018"), 2);
        s.Path(p => p.MoveTo(gx - 2, y1 - 12).CubicTo(gx - 20, y1 - 16, gx - 24, y1 + 10, gx - 8, y1 + 12)
            .CubicTo(gx, y1 + 12, gx + 2, y1 + 4, gx - 2, y1 - 12).Close(), Paint.Radial(gx - 14, y1 - 6, 16, Palette.Lighter(red, 0.4f), red),
            Hex("#6B1018"), Pen);
        s.Path(p => p.MoveTo(gx - 12, y1 - 12).CubicTo(gx - 18, y1 - 8, gx - 16, y1 - 2, gx - 10, y1 - 2), null, Hex("#6B1018"), 2);
        Glint(s, gx - 14, y1 - 8, 3, 2.5f, 0.85f);
    }

    private static void Body(SpriteDefinition s)
    {
        // Wide shoulders tapering to a whipping tail.
        s.Path(p => p.MoveTo(-28, -60).CubicTo(-34, -86, 26, -92, 30, -62).CubicTo(30, -46, 26, -36, 30, -24)
            .CubicTo(36, -16, 44, -14, 44, -10).CubicTo(32, -8, 18, -14, 10, -20).CubicTo(0, -14, -10, -22, -16, -18)
            .CubicTo(-24, -28, -26, -44, -28, -60).Close(), GhostLook.Body, GhostLook.Line, Pen);
        Glint(s, -14, -74, 8, 5, 0.9f);
        // Abs and a scowl under the headband.
        s.Path(p => p.MoveTo(-10, -46).QuadTo(-2, -44, 6, -46), null, GhostLook.Shade, 2);
        s.Path(p => p.MoveTo(-8, -38).QuadTo(-2, -36, 4, -38), null, GhostLook.Shade, 2);
        s.Path(p => p.MoveTo(-30, -76).CubicTo(-20, -84, 20, -84, 30, -74).LineTo(30, -68).CubicTo(20, -76, -20, -76, -30, -68).Close(),
            Lit(Glove), Hex("#6B1018"), 2);
        s.Path(p => p.MoveTo(30, -74).CubicTo(38, -76, 42, -70, 44, -64).LineTo(38, -66).LineTo(36, -60).CubicTo(34, -66, 32, -68, 30, -68).Close(),
            Glove, Hex("#6B1018"), 1.5f);
        GhostLook.Eyes(s, -18, -60, 4.5f, 12);
        // The inner brow ends sit lower, at y -64 and -65 against -68 outside, which makes the
        // scowl.
        Brow(s, -24, -68, -13, -64, 3.5f, GhostLook.Line);
        Brow(s, -8, -65, 2, -68, 3.5f, GhostLook.Line);
        s.Path(p => p.MoveTo(-18, -50).LineTo(-6, -52), null, GhostLook.Line, 2.5f);
    }
}
