using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The dark wizard: a hooded shape in a tattered violet robe, floating above its shadow, two magenta eyes in the dark
/// of the hood and a crooked staff with an orb. It cannot be struck down, so it has no death; it thrusts the staff
/// forward when it fires its beam (its charge and beam are separate sprites that the game shows).
/// </summary>
internal static class MonsterArtWizard
{
    private static readonly Color Robe = Hex("#4A2F86");
    private static readonly Color RobeEdge = Hex("#1A1034");
    private static readonly Color Magic = Hex("#FF4FD8");

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("DarkWizard").Base(60, scale: 0.9f);
        rig.Hang("Float", null, MonsterRig.Root, 0, -14);
        rig.Add("HandBack", "Float", 14, -62, 4, -70, 26, 26, s =>
        {
            s.Path(p => p.MoveTo(10, -66).CubicTo(20, -62, 24, -54, 20, -48).LineTo(12, -52).Close(), Palette.Darker(Robe, 0.2f), RobeEdge, Pen);
            s.Circle(19, -50, 4.5f, Hex("#B8A8D8"), RobeEdge, 2);
        });
        rig.Add("Robe", "Float", 0, -14, -34, -100, 70, 90, RobeBody);
        rig.Add("Face", "Robe", -8, -74, -24, -86, 30, 22, s =>
        {
            Glow(s, -10, -75, 12, Magic, 0.55f);
            s.Rotated(14, -15, -75, t => t.Ellipse(-15, -75, 4.6f, 2.2f, Color.white, Magic, 1.6f));
            s.Rotated(-14, -3, -75, t => t.Ellipse(-3, -75, 4.2f, 2.1f, Color.white, Magic, 1.6f));
        });
        rig.Add("Staff", "Robe", -14, -52, -48, -114, 42, 106, Staff);
        rig.Hang("Orb", null, "Staff", -36, -98);
        rig.Sheet("OrbGlow", -36, -98, -66, -128, 60, 60, s =>
        {
            Glow(s, -36, -98, 30, Magic, 0.8f);
            Sparkle(s, -36, -98, 12, Hex("#FFD1F4"));
        });

        var c = Graph("DarkWizard", 1.6f, canDie: false);
        rig.Controller = c;
        PulsedAttack(c, 1f);

        rig.Clip(Walk).Smooth()
            .Part("Float").Move(0f, 0f, 0f, 0.5f, 0f, 8f, 1f, 0f, 0f)
            .Part("Robe").Rotate(0f, -2f, 0.5f, 2f, 1f, -2f)
            .Part("Staff").Rotate(0f, 3f, 0.5f, -3f, 1f, 3f)
            .Part(MonsterRig.ShadowPart).Scale(0f, 1f, 0.5f, 0.85f, 1f, 1f);
        rig.Clip(Attack).Smooth()
            .Part("Staff").Rotate(0f, 0f, 0.3f, -22f, 0.5f, 18f, 0.9f, 18f, 1f, 0f)
                .Move(0f, 0f, 0f, 0.3f, 6f, 4f, 0.5f, -10f, 0f, 0.9f, -10f, 0f, 1f, 0f, 0f)
            .Part("Robe").Rotate(0f, 0f, 0.3f, -6f, 0.5f, 6f, 0.9f, 6f, 1f, 0f)
            .Part("HandBack").Rotate(0f, 0f, 0.3f, 30f, 0.5f, -20f, 1f, 0f)
            .Part("Float").Move(0f, 0f, 0f, 0.3f, 4f, 6f, 0.5f, -4f, 4f, 1f, 0f, 0f)
            .Part("Orb").Sprite((0f, rig.Name("OrbGlow"))).Scale(0f, 0.3f, 0.45f, 1.2f, 0.55f, 0.9f, 0.8f, 1.1f, 1f, 0.3f)
                .Alpha(0f, 0f, 0.2f, 1f, 0.9f, 1f, 1f, 0f);
        Flinch(rig, lean: -8f);
        return rig;
    }

    private static void RobeBody(SpriteDefinition s)
    {
        // The hood's tip flops back.
        s.Path(p => p.MoveTo(-6, -95).CubicTo(4, -104, 16, -106, 24, -100).CubicTo(18, -98, 14, -92, 14, -84).Close(),
            Paint.Linear(Palette.Lighter(Robe, 0.2f), Robe), RobeEdge, Pen);
        // Robe and hood as one shape, its hem torn into points that trail behind.
        s.Path(p => p.MoveTo(-10, -96).CubicTo(6, -98, 18, -86, 18, -70).CubicTo(22, -50, 30, -30, 32, -14)
            .LineTo(22, -20).LineTo(14, -12).LineTo(6, -20).LineTo(-4, -12).LineTo(-12, -20).LineTo(-22, -14)
            .CubicTo(-22, -34, -26, -52, -24, -66).CubicTo(-28, -74, -26, -90, -10, -96).Close(),
            Paint.Linear(45, (0f, Palette.Lighter(Robe, 0.25f)), (0.6f, Robe), (1f, Hex("#2A1A4E"))), RobeEdge, Pen);
        // The dark of the hood and a gold trim down the front.
        s.Path(p => p.MoveTo(-22, -70).CubicTo(-24, -86, -12, -90, -2, -88).CubicTo(6, -84, 6, -70, 2, -64)
            .CubicTo(-8, -60, -18, -62, -22, -70).Close(), Hex("#120A24"));
        s.Path(p => p.MoveTo(-14, -60).CubicTo(-16, -44, -16, -30, -14, -18), null, Hex("#FFCF3F"), 3);
        s.Star(-16, -44, 4, 5, 2, Hex("#FFCF3F"));
    }

    private static void Staff(SpriteDefinition s)
    {
        var wood = Hex("#4A3326");
        s.Path(p => p.MoveTo(-32, -20).LineTo(-36, -86).CubicTo(-38, -94, -44, -96, -44, -102), null, Edge(wood), 8);
        s.Path(p => p.MoveTo(-32, -20).LineTo(-36, -86).CubicTo(-38, -94, -44, -96, -44, -102), null, wood, 4.5f);
        // Claws gripping the orb.
        s.Path(p => p.MoveTo(-44, -102).CubicTo(-46, -110, -36, -112, -30, -106), null, wood, 3.5f);
        s.Circle(-36, -98, 8, Paint.Radial(-38, -100, 8, Hex("#FFD1F4"), Hex("#B0209A")), Hex("#4A0A40"), 2.5f);
        Glint(s, -39, -101, 3, 2, 0.9f);
        // The sleeve and the pale hand holding the staff.
        s.Path(p => p.MoveTo(-10, -60).CubicTo(-18, -58, -28, -54, -32, -48).LineTo(-26, -42).CubicTo(-18, -44, -12, -48, -6, -48).Close(),
            Robe, RobeEdge, Pen);
        s.Circle(-34, -50, 5, Hex("#B8A8D8"), RobeEdge, 2);
    }
}
