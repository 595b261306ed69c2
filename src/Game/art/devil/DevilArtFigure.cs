using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The devil: a crimson demon with great curled horns, burning eyes and a fanged grin, spreading tattered bat wings
/// over a skirt of smoke. It faces left, towards the hero. It rises out of a swirl of bats, lifts both clawed hands to
/// gather its spell, thrusts the curse at the hero and is gone in a puff. Its animation fires the visit's events.
/// </summary>
internal static class DevilArtFigure
{
    public static readonly Color Skin = Hex("#B3213A");
    public static readonly Color SkinEdge = Hex("#3A0A16");
    public static readonly Color Horn = Hex("#EFE0BC");
    public static readonly Color Membrane = Hex("#4A1030");
    public static readonly Color Bone = Hex("#2A0814");
    public static readonly Color EyeFire = Hex("#FFE66B");

    public const string Summon = "Summon", Attack = "Attack", Leave = "Leave", Claw = "Claw";

    /// <summary>Where the spell gathers between the raised hands, in figure units from the devil's origin (y up).</summary>
    public const float HandsX = -104f, HandsY = 160f;

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("Devil");
        rig.Hang(MonsterRig.Root, null, null, 0, 0);
        rig.Hang("Float", null, MonsterRig.Root, 0, -8);
        rig.Add("Smoke", "Float", 0, -18, -70, -60, 140, 64, Smoke, order: -30);
        rig.Add("WingR", "Float", 24, -128, 16, -232, 170, 150, s => Wing(s, 1), order: -20);
        rig.Add("WingL", "Float", -24, -128, -186, -232, 170, 150, s => Wing(s, -1), order: -19);
        rig.Add("Tail", "Float", 14, -66, 0, -120, 110, 90, Tail, order: -15);
        rig.Add("ArmR", "Float", 32, -132, 14, -140, 50, 90, s => Arm(s, 32, 1, Palette.Darker(Skin, 0.18f)), order: -10);
        rig.Add("Body", "Float", 0, -70, -48, -150, 96, 140, Body, order: 0);
        rig.Add("Head", "Body", -4, -142, -60, -250, 110, 118, Head, order: 5);
        rig.Add("ArmL", "Float", -34, -132, -64, -140, 50, 90, s => Arm(s, -34, -1, Skin), order: 10);
        // Just beyond the near claw: where the spell gathers.
        rig.Hang(Claw, null, "ArmL", -42, -48);

        var c = new AnimatorController("Devil");
        c.Bool(DevilArt.AttackFlag);
        c.State(Summon, 1.8f, loop: false)
            .Event(0.02f, DevilArt.SummonEffectEvent)
            .Event(0.95f, DevilArt.AttackMotionEvent);
        c.State(Attack, 2.6f, loop: false)
            .Event(0.08f, DevilArt.PowerEffectOnEvent)
            .Event(0.24f, DevilArt.SkyOnOffEvent)
            .Event(0.4f, DevilArt.BackGroundChangeEvent)
            .Event(0.7f, DevilArt.DebuffEffectEvent)
            .Event(0.84f, DevilArt.DebuffStartEvent)
            .Event(1f, DevilArt.PowerEffectOffEvent);
        c.State(Leave, 0.9f, loop: false).Event(1f, DevilArt.ObjectOffEvent);
        c.Transition(Summon, Attack).ExitTime(1f).When(DevilArt.AttackFlag);
        c.Transition(Attack, Leave).ExitTime(1f).WhenNot(DevilArt.AttackFlag);
        rig.Controller = c;

        SummonClip(rig.Clip(Summon).Smooth());
        AttackClip(rig.Clip(Attack).Smooth());
        LeaveClip(rig.Clip(Leave).Smooth());
        return rig;
    }

    private static void SummonClip(FigureClip clip)
    {
        clip.Part(MonsterRig.Root)
            .Scale(0f, 0.15f, 0.22f, 1.12f, 0.32f, 0.96f, 0.4f, 1f, 1f, 1f)
            .Alpha(0f, 0f, 0.18f, 1f, 1f, 1f)
            .Move(0f, 0f, -40f, 0.3f, 0f, 6f, 0.45f, 0f, 0f, 1f, 0f, 0f);
        clip.Part("Float").Move(0f, 0f, 0f, 0.5f, 0f, 0f, 0.75f, 0f, 8f, 1f, 0f, 0f);
        Flap(clip, "WingL", 1f, 0f, 1f, 5);
        Flap(clip, "WingR", -1f, 0f, 1f, 5);
        // A gloating laugh: the head thrown back twice.
        clip.Part("Head").Rotate(0f, 0f, 0.45f, 0f, 0.55f, -12f, 0.62f, -4f, 0.7f, -12f, 0.82f, 0f, 1f, 0f);
        clip.Part("Body").Rotate(0f, 0f, 0.45f, 0f, 0.58f, -4f, 0.8f, 0f, 1f, 0f);
        clip.Part("ArmL").Rotate(0f, 0f, 0.5f, 10f, 0.7f, 14f, 1f, 0f);
        clip.Part("ArmR").Rotate(0f, 0f, 0.5f, -10f, 0.7f, -14f, 1f, 0f);
        clip.Part("Tail").Rotate(0f, 0f, 0.25f, 14f, 0.5f, -8f, 0.75f, 10f, 1f, 0f);
        clip.Part("Smoke").ScaleXY(0f, 1.3f, 0.6f, 0.3f, 1f, 1f, 0.6f, 1.1f, 0.95f, 1f, 1f, 1f);
    }

    private static void AttackClip(FigureClip clip)
    {
        // The spell gathers in the near claw, trembling with power; then the thrust.
        // The near arm casts towards the hero; the far one is flung up to the sky.
        clip.Part("ArmL").Rotate(0f, 0f, 0.1f, -112f, 0.2f, -106f, 0.3f, -112f, 0.4f, -106f, 0.5f, -112f, 0.6f, -106f,
            0.68f, -112f, 0.74f, -92f, 0.88f, -92f, 1f, 0f);
        clip.Part("ArmR").Rotate(0f, 0f, 0.1f, 150f, 0.2f, 144f, 0.3f, 150f, 0.4f, 144f, 0.5f, 150f, 0.6f, 144f,
            0.68f, 150f, 0.74f, 160f, 0.88f, 160f, 1f, 0f);
        clip.Part("Body").Rotate(0f, 0f, 0.1f, -6f, 0.66f, -8f, 0.74f, 8f, 0.88f, 8f, 1f, 0f);
        clip.Part("Head").Rotate(0f, 0f, 0.1f, -6f, 0.66f, -6f, 0.74f, 6f, 0.88f, 4f, 1f, 0f);
        clip.Part("WingL").Rotate(0f, 0f, 0.12f, -14f, 0.7f, -14f, 0.76f, 6f, 0.9f, 0f, 1f, 0f).Scale(0f, 1f, 0.12f, 1.12f, 0.9f, 1.12f, 1f, 1f);
        clip.Part("WingR").Rotate(0f, 0f, 0.12f, 14f, 0.7f, 14f, 0.76f, -6f, 0.9f, 0f, 1f, 0f).Scale(0f, 1f, 0.12f, 1.12f, 0.9f, 1.12f, 1f, 1f);
        clip.Part("Float").Move(0f, 0f, 0f, 0.12f, 0f, 14f, 0.66f, 0f, 18f, 0.74f, -12f, 10f, 0.9f, -8f, 8f, 1f, 0f, 0f);
        clip.Part("Tail").Rotate(0f, 0f, 0.2f, 18f, 0.4f, 6f, 0.6f, 18f, 0.75f, -10f, 1f, 0f);
        clip.Part("Smoke").Scale(0f, 1f, 0.3f, 1.15f, 0.6f, 0.95f, 0.75f, 1.25f, 1f, 1f);
    }

    private static void LeaveClip(FigureClip clip)
    {
        clip.Part(MonsterRig.Root)
            .Scale(0f, 1f, 0.25f, 1.08f, 1f, 0.2f)
            .Alpha(0f, 1f, 0.4f, 1f, 0.95f, 0f)
            .Move(0f, 0f, 0f, 1f, 20f, 70f)
            .Rotate(0f, 0f, 1f, 40f);
        clip.Part("WingL").Rotate(0f, 0f, 0.35f, 30f, 1f, 40f);
        clip.Part("WingR").Rotate(0f, 0f, 0.35f, -30f, 1f, -40f);
        clip.Part("Head").Rotate(0f, 0f, 0.3f, -10f, 1f, -10f);
    }

    /// <summary>Wing beats: the wing swings up and down about its shoulder a number of times over the span.</summary>
    private static void Flap(FigureClip clip, string wing, float side, float from, float to, int beats)
    {
        var keys = new List<float>();
        for (int i = 0; i <= beats * 2; i++)
        {
            keys.Add(from + (to - from) * i / (beats * 2));
            keys.Add(i % 2 == 0 ? 0f : side * 18f);
        }
        clip.Part(wing).Rotate(keys.ToArray());
    }

    // ---- The drawing (sheet units, y down, origin under the smoke) ----

    private static void Smoke(SpriteDefinition s)
    {
        var dark = Hex("#2A0A1E");
        Glow(s, 0, -20, 70, Palette.DevilGlow, 0.35f);
        (float X, float Y, float R)[] puffs = [(-46f, -16f, 20f), (-22, -26, 26), (6, -30, 28), (34, -22, 24), (54, -12, 16), (-2, -8, 22)];
        foreach (var (x, y, r) in puffs) s.Circle(x, y, r + 3, Bone);
        foreach (var (x, y, r) in puffs) s.Circle(x, y, r, Paint.Linear(Palette.Lighter(dark, 0.3f), dark));
        foreach (var (x, y, r) in puffs) s.Circle(x - r * 0.3f, y - r * 0.35f, r * 0.35f, Palette.DevilGlow.WithAlpha(0.18f));
    }

    /// <summary>A bat wing from its shoulder at (24 x side, -128): three bony fingers and a scalloped membrane.</summary>
    private static void Wing(SpriteDefinition s, float side)
    {
        float X(float x) => x * side;
        var membrane = Paint.Linear(90, (0f, Palette.Lighter(Membrane, 0.2f)), (1f, Palette.Darker(Membrane, 0.35f)));
        s.Path(p => p.MoveTo(X(24), -128).LineTo(X(82), -196).LineTo(X(160), -226)
            .QuadTo(X(150), -196, X(168), -166).QuadTo(X(140), -160, X(140), -122)
            .QuadTo(X(116), -128, X(104), -92).QuadTo(X(80), -104, X(58), -94)
            .QuadTo(X(46), -110, X(24), -108).Close(), membrane, Bone, Pen);
        var vein = Palette.Lighter(Membrane, 0.28f);
        s.Line(X(82), -196, X(168), -166, 3, vein);
        s.Line(X(82), -196, X(140), -122, 3, vein);
        s.Line(X(82), -196, X(104), -92, 3, vein);
        s.Polyline(Pts(X(24), -128, X(82), -196, X(160), -226), 7, Bone);
        s.Polyline(Pts(X(24), -128, X(82), -196, X(160), -226), 3.5f, Palette.Lighter(Bone, 0.3f));
        s.Polygon([X(158), -224, X(174), -238, X(166), -218], Horn, Bone, 2);
        s.Circle(X(82), -196, 5, Palette.Lighter(Bone, 0.3f), Bone, 2);
    }

    private static void Tail(SpriteDefinition s)
    {
        var points = Pts(14, -66, 46, -40, 80, -46, 96, -74, 92, -98);
        Limb(s, points, 9, Palette.Darker(Skin, 0.12f), SkinEdge);
        // The spade at its tip.
        s.Path(p => p.MoveTo(92, -96).QuadTo(76, -104, 84, -120).LineTo(94, -136).LineTo(104, -120)
            .QuadTo(112, -104, 96, -96).Close(), Paint.Linear(Palette.Lighter(Skin, 0.2f), Skin), SkinEdge, Pen);
    }

    /// <summary>A muscled arm hanging from its shoulder, with a clawed hand; side -1 is the one nearer the hero.</summary>
    private static void Arm(SpriteDefinition s, float shoulder, float side, Color skin)
    {
        float elbowX = shoulder + 14 * side, handX = shoulder + 6 * side;
        Limb(s, Pts(shoulder, -132, elbowX, -100, handX, -72), 17, skin, SkinEdge);
        s.Ellipse(shoulder - 2 * side, -128, 14, 11, Paint.Linear(Palette.Lighter(skin, 0.25f), skin), SkinEdge, Pen);
        // Claws: three hooked black talons.
        for (int i = -1; i <= 1; i++)
        {
            float x = handX + i * 7;
            s.Path(p => p.MoveTo(x - 3, -68).QuadTo(x - 4, -56, x - 1, -50).LineTo(x + 3, -62).Close(),
                Palette.Ink, Palette.Ink, 1.5f);
        }
        s.Circle(handX, -70, 10, Paint.Linear(Palette.Lighter(skin, 0.2f), skin), SkinEdge, Pen);
        // Gold bands on the wrists.
        s.RoundRect(handX - 9, -86, 18, 6, 3, Palette.Gold, Palette.Darker(Palette.Gold, 0.5f), 2);
    }

    private static void Body(SpriteDefinition s)
    {
        // The skirt of rags that trails into smoke.
        var rag = Hex("#2A0A1E");
        s.Path(p => p.MoveTo(-28, -90).LineTo(28, -90).QuadTo(40, -60, 36, -30).LineTo(24, -40).LineTo(16, -18)
            .LineTo(4, -34).LineTo(-6, -14).LineTo(-16, -34).LineTo(-28, -20).LineTo(-32, -44).QuadTo(-40, -66, -28, -90).Close(),
            Paint.Linear(Palette.Lighter(rag, 0.25f), rag), Bone, Pen);
        // Torso: broad shoulders tapering to a narrow waist.
        s.Path(p => p.MoveTo(-42, -136).QuadTo(-4, -150, 40, -136).QuadTo(48, -118, 30, -100).LineTo(24, -84)
            .LineTo(-26, -84).LineTo(-32, -100).QuadTo(-50, -118, -42, -136).Close(),
            Side(Skin, 0.25f), SkinEdge, Pen);
        var crease = Palette.Darker(Skin, 0.3f);
        s.Path(p => p.MoveTo(-30, -124).QuadTo(-16, -114, -2, -122), null, crease, 2.5f);
        s.Path(p => p.MoveTo(2, -122).QuadTo(16, -114, 28, -124), null, crease, 2.5f);
        s.Line(0, -118, 0, -92, 2, crease);
        s.Line(-12, -104, -8, -96, 2, crease);
        s.Line(12, -104, 8, -96, 2, crease);
        // Belt with a glowing gem.
        s.RoundRect(-28, -92, 56, 10, 4, Bone, Palette.Ink, 2);
        Glow(s, 0, -87, 12, Palette.DevilGlow, 0.7f);
        s.Polygon([0, -95, 6, -87, 0, -79, -6, -87], Palette.DevilGlow, Palette.Darker(Palette.DevilGlow, 0.5f), 1.5f);
        // A short collar of dark spikes at the neck.
        Teeth(s, -22, 22, -138, 5, -10, Bone, Palette.Ink);
    }

    private static void Head(SpriteDefinition s)
    {
        // Horns first: thick at the root, curling out and up to sharp tips.
        Horns(s, -18, -190, -1);
        Horns(s, 10, -194, 1);
        // Pointed ears.
        s.Polygon([-30, -176, -56, -190, -32, -162], Skin, SkinEdge, Pen);
        s.Polygon([18, -176, 40, -192, 22, -162], Palette.Darker(Skin, 0.1f), SkinEdge, Pen);
        // Head: a wide skull narrowing to a pointed chin with a goatee.
        s.Path(p => p.MoveTo(-34, -178).QuadTo(-34, -206, -6, -206).QuadTo(24, -206, 24, -178)
            .QuadTo(22, -156, 6, -146).LineTo(-10, -140).QuadTo(-32, -150, -34, -178).Close(),
            Side(Skin, 0.3f), SkinEdge, Pen);
        s.Polygon([-14, -142, -4, -144, -12, -126], Bone, Palette.Ink, 2);
        // Burning eyes under heavy brows.
        Glow(s, -20, -176, 14, Palette.DevilGlow, 0.55f);
        Glow(s, 2, -177, 12, Palette.DevilGlow, 0.5f);
        s.Polygon([-30, -178, -20, -182, -12, -176, -22, -172], EyeFire, Palette.Ink, 1.8f);
        s.Polygon([-6, -177, 2, -182, 12, -178, 2, -173], EyeFire, Palette.Ink, 1.8f);
        s.Ellipse(-22, -177, 1.6f, 3.6f, Palette.Ink);
        s.Ellipse(0, -178, 1.6f, 3.6f, Palette.Ink);
        Brow(s, -34, -190, -12, -181, 5, Bone);
        Brow(s, -6, -182, 16, -192, 5, Bone);
        // The grin, wide and full of fangs.
        s.Path(p => p.MoveTo(-30, -162).QuadTo(-14, -150, 10, -160).QuadTo(-6, -144, -30, -162).Close(), Hex("#2A0008"), Palette.Ink, 2);
        Teeth(s, -26, 6, -160, 5, 6, Color.white, Palette.Ink);
        s.Polygon([-24, -156, -21, -148, -18, -156], Color.white, Palette.Ink, 1.2f);
        s.Polygon([0, -157, 3, -149, 6, -157], Color.white, Palette.Ink, 1.2f);
        Glint(s, -14, -198, 10, 4, 0.45f);
    }

    private static void Horns(SpriteDefinition s, float x, float y, float side)
    {
        float X(float dx) => x + dx * side;
        var fill = Paint.Linear(90, (0f, Palette.Darker(Horn, 0.45f)), (0.5f, Horn), (1f, Palette.Darker(Horn, 0.2f)));
        s.Path(p => p.MoveTo(X(-8), y + 6).QuadTo(X(18), y - 8, X(26), y - 34).QuadTo(X(30), y - 50, X(18), y - 62)
            .QuadTo(X(22), y - 44, X(12), y - 30).QuadTo(X(4), y - 14, X(-10), y - 6).Close(), fill, Palette.Darker(Horn, 0.7f), Pen);
        var ridge = Palette.Darker(Horn, 0.45f);
        s.Line(X(6), y - 4, X(0), y - 12, 2, ridge);
        s.Line(X(16), y - 16, X(8), y - 20, 2, ridge);
        s.Line(X(22), y - 30, X(14), y - 32, 2, ridge);
    }
}
