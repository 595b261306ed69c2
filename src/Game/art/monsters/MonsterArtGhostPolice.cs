/*
 * Builds the rig of a floating monster that throws a rock. Build puts the back arm and body under
 * Float, the cap and front arm under the body, and leaves Lift, the rock's slot, without a parent.
 * Lift starts with no picture: the attack clip gives it the rock sheet, raises it as the arms go
 * up and hides it at the throw. Arm, Body and Cap draw in one figure space, where up is negative,
 * while Move keys count up as positive.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The ghost police officer: a tall sheet-ghost in a peaked cap and a navy tunic with a gold badge. It hoists a
/// spectral rock high over its head with its mind and hurls it at the hero.
/// </summary>
internal static class MonsterArtGhostPolice
{
    private static readonly Color Navy = Hex("#2A3A7A");

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("Ghost_Police").Base(56);
        rig.Hang("Float", null, MonsterRig.Root, 0, -20);
        rig.Add("ArmBack", "Float", 14, -58, 4, -66, 28, 28, s => Arm(s, 14, -58, 24, -46, true));
        rig.Add("Body", "Float", 0, -20, -30, -96, 72, 84, Body);
        rig.Add("Cap", "Body", -2, -86, -30, -104, 50, 26, Cap);
        rig.Add("ArmFront", "Body", -14, -56, -34, -64, 28, 28, s => Arm(s, -14, -56, -26, -44, false));
        // Order 60 puts the rock over the figure, and having no parent keeps the motion of Float
        // and Body out of its path.
        rig.Hang("Lift", null, null, -35, -151, order: 60);
        // The 52 by 52 sheet is centred on the slot: -61 + 26 = -35 and -177 + 26 = -151.
        // GlowAround uses the same centre and a radius of 26, so these numbers must change
        // together.
        rig.Sheet("Lift", -35, -151, -61, -177, 52, 52, s =>
        {
            GlowAround(s);
            s.Polygon([-52, -150, -44, -166, -28, -170, -16, -158, -18, -140, -34, -134, -48, -138],
                Paint.Linear(Hex("#C8C0F0"), Hex("#6A5FA8")), GhostLook.Line, 2.5f);
            s.Polyline(Pts(-40, -164, -34, -152, -24, -150), 2, GhostLook.Line);
            Glint(s, -42, -158, 6, 4, 0.8f);
        });

        var c = Graph("Ghost_Police", 1.2f);
        rig.Controller = c;
        // The event time matches the rock's alpha keys, opaque at 0.6 and gone at 0.61, so the
        // held rock disappears as the shot is signalled. Change one and the other must follow.
        CycleAttack(c, 1.3f, 1.2f).Event(0.6f, "Ani_Ghost_TargetShot");

        rig.Clip(Walk).Smooth()
            .Part("Float").Move(0f, 0f, 0f, 0.5f, 0f, 7f, 1f, 0f, 0f)
            .Part("Body").Rotate(0f, 3f, 0.5f, -3f, 1f, 3f)
            .Part("ArmFront").Rotate(0f, -10f, 0.5f, 10f, 1f, -10f)
            .Part("ArmBack").Rotate(0f, 10f, 0.5f, -10f, 1f, 10f)
            .Part(MonsterRig.ShadowPart).Scale(0f, 1f, 0.5f, 0.85f, 1f, 1f);
        // Both arms up: the rock rises from behind the cap, hangs there, and is flung.
        rig.Clip(Attack).Smooth()
            .Part("ArmFront").Rotate(0f, 0f, 0.3f, -105f, 0.6f, -115f, 0.68f, 20f, 1f, 0f)
            .Part("ArmBack").Rotate(0f, 0f, 0.3f, 115f, 0.6f, 125f, 0.7f, 30f, 1f, 0f)
            .Part("Body").Rotate(0f, 0f, 0.3f, -6f, 0.6f, -8f, 0.68f, 8f, 1f, 0f)
            .Part("Lift").Sprite((0.05f, rig.Name("Lift"))).Move(0f, 28f, -60f, 0.4f, 0f, -6f, 0.6f, 0f, 0f)
                .Rotate(0f, 0f, 0.6f, 30f).Scale(0f, 0.5f, 0.4f, 1f, 0.6f, 1.05f)
                .Alpha(0f, 0f, 0.15f, 1f, 0.6f, 1f, 0.61f, 0f, 1f, 0f);
        Flinch(rig);
        Fall(rig, lean: -70f, hop: 8f);
        return rig;
    }

    private static void GlowAround(SpriteDefinition s) => Glow(s, -35, -151, 26, GhostLook.Glow, 0.5f);

    private static void Arm(SpriteDefinition s, float x0, float y0, float x1, float y1, bool back)
    {
        var sleeve = back ? Palette.Darker(Navy, 0.25f) : Navy;
        // The elbow is the midpoint shifted 4 towards negative x, so both arms bend the same way:
        // the front one passes through (-24, -50), the back one through (15, -52).
        Limb(s, Pts(x0, y0, (x0 + x1) / 2 - 4, (y0 + y1) / 2, x1, y1), 9, sleeve, Hex("#0E1430"));
        s.Circle(x1, y1, 5.5f, GhostLook.Ecto, GhostLook.Line, 2);
    }

    private static void Body(SpriteDefinition s)
    {
        GhostLook.Sheet(s, -2, -92, 24, -14);
        // The tunic over the lower body: collar, buttons, belt and the badge.
        s.Path(p => p.MoveTo(-26, -60).CubicTo(-14, -66, 10, -66, 22, -60).LineTo(24, -34).CubicTo(10, -30, -14, -30, -26, -34).Close(),
            Lit(Navy, 0.25f), Hex("#0E1430"), Pen);
        s.Polygon([-12, -63, -2, -54, 8, -63], Hex("#DDE6F5"), Hex("#0E1430"), 1.5f);
        s.Line(-2, -54, -2, -36, 1.5f, Hex("#0E1430"));
        s.RoundRect(-26, -40, 50, 6, 2, Hex("#1B1537"));
        s.Star(-14, -50, 5, 5.5f, 2.6f, Hex("#FFD36B"), Hex("#8A5A10"), 1.2f);
        GhostLook.Eyes(s, -14, -74, 5, 12);
        s.Path(p => p.MoveTo(-14, -64).QuadTo(-8, -67, -2, -64), null, GhostLook.Line, 2);
    }

    private static void Cap(SpriteDefinition s)
    {
        s.Path(p => p.MoveTo(-20, -88).CubicTo(-22, -102, 20, -104, 16, -88).Close(), Lit(Navy, 0.3f), Hex("#0E1430"), Pen);
        // Hides the crown's flat lower edge at y -88, as the band spans -90 to -84.
        s.RoundRect(-20, -90, 38, 6, 2, Hex("#1B1537"), Hex("#0E1430"), 1.5f);
        s.Path(p => p.MoveTo(-20, -86).QuadTo(-26, -84, -30, -80).LineTo(-14, -84).Close(), Hex("#141A3A"), Hex("#0E1430"), 1.5f);
        s.Circle(-4, -96, 4, Hex("#FFD36B"), Hex("#8A5A10"), 1.2f);
    }
}
