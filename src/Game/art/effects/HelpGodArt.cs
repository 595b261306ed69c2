using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The help god: a winged, haloed old god in a white robe who holds the hero under the arms and flies it along. Its
/// origin is the hero's feet; the god floats above the hero's head, its hands reaching down to the hero's shoulders.
/// </summary>
/// <remarks>
/// States: "Appear" (it swoops down from the upper left, then "Fly"), "Fly" (looping wing beats) and "Leave" (it lets
/// go and soars off to the upper right, fading), entered whenever the flag "End" is set. "Leave" fires
/// "anim_Finish" at its end, which must be bound. The glow behind it is a separate sprite, <see cref="GlowSprite"/>.
/// </remarks>
public static class HelpGodArt
{
    public const string Appear = "Appear", Fly = "Fly", Leave = "Leave";
    public const string EndFlag = "End", FinishEvent = "anim_Finish";
    public const string GlowSprite = "HelpGod_Glow";
    public const float AppearLength = 0.6f, FlyLength = 0.8f, LeaveLength = 0.5f;

    private static readonly Color Robe = Hex("#F6F2FF"), RobeShade = Hex("#C9C0E6"), Line = Hex("#5A4A8A");
    private static readonly Color Beard = Hex("#FFFFFF"), Gold = Hex("#FFCF3F");

    private static string S(string part) => "HelpGod_" + part;

    public static readonly Lazy<FigureDefinition> Figure = new(BuildFigure);
    public static readonly Lazy<AnimatorController> Controller = new(BuildController);

    private static FigureDefinition BuildFigure()
    {
        var f = new FigureDefinition("HelpGod");
        f.Part("Root", null);
        f.Part("WingBack", S("Wing"), "Root", x: -34f, y: 188f, rotation: 10f);
        f.Part("WingFront", S("Wing"), "Root", x: 20f, y: 188f, rotation: -10f, scale: 1f);
        f.Part("ArmBack", S("Arm"), "Root", x: -22f, y: 176f);
        f.Part("Body", S("Body"), "Root", x: -6f, y: 160f);
        f.Part("Head", S("Head"), "Root", x: -4f, y: 214f);
        f.Part("Halo", S("Halo"), "Root", x: -4f, y: 250f);
        f.Part("ArmFront", S("Arm"), "Root", x: 14f, y: 176f);
        var appear = f.Clip(Appear).Smooth();
        appear.Part("Root").Move(0f, -420f, 320f, 0.7f, 10f, -10f, 1f, 0f, 0f).Alpha(0f, 0f, 0.3f, 1f, 1f, 1f);
        Flap(appear);
        var fly = f.Clip(Fly).Smooth();
        fly.Part("Root").Move(0f, 0f, 0f, 0.5f, 0f, 6f, 1f, 0f, 0f);
        Flap(fly);
        fly.Part("Halo").Scale(0f, 1f, 0.5f, 1.08f, 1f, 1f);
        var leave = f.Clip(Leave).Smooth();
        leave.Part("Root").Move(0f, 0f, 0f, 0.2f, -10f, 20f, 1f, 640f, 420f).Alpha(0f, 1f, 0.7f, 1f, 1f, 0f);
        leave.Part("ArmFront").Rotate(0f, 0f, 0.25f, 40f, 1f, 40f);
        leave.Part("ArmBack").Rotate(0f, 0f, 0.25f, 35f, 1f, 35f);
        Flap(leave);
        return f;
    }

    /// <summary>Two wing beats per loop, the near wing a little ahead of the far one.</summary>
    private static void Flap(FigureClip c)
    {
        c.Part("WingFront").Rotate(0f, 0f, 0.25f, 28f, 0.5f, -8f, 0.75f, 28f, 1f, 0f);
        c.Part("WingBack").ScaleXY(0f, -1f, 1f, 1f, -1f, 1f).Rotate(0f, 0f, 0.3f, -24f, 0.55f, 8f, 0.8f, -24f, 1f, 0f);
    }

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController("HelpGod");
        c.Bool(EndFlag);
        c.State(Appear, AppearLength, loop: false).Then(Fly);
        c.State(Fly, FlyLength);
        c.State(Leave, LeaveLength, loop: false).Event(1f, FinishEvent);
        c.DefaultState(Appear);
        c.Transition(Appear, Leave).When(EndFlag);
        c.Transition(Fly, Leave).When(EndFlag);
        return c;
    }

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return WingSprite();
        yield return ArmSprite();
        yield return BodySprite();
        yield return HeadSprite();
        yield return HaloSprite();
        yield return Glow();
    }

    /// <summary>A wing spreading up and out to the right from its root at the pivot's left.</summary>
    private static SpriteDefinition WingSprite()
    {
        var s = new SpriteDefinition(S("Wing"), 130, 110) { Pivot = new System.Numerics.Vector2(0.08f, 0.3f) };
        s.Path(p => p.MoveTo(10, 77).CubicTo(30, 30, 80, 4, 126, 8).CubicTo(112, 24, 120, 34, 104, 44)
            .CubicTo(112, 52, 104, 62, 90, 66).CubicTo(94, 76, 80, 84, 64, 84).CubicTo(50, 96, 26, 96, 10, 77).Close(),
            Paint.Linear(Color.white, Hex("#E4DEF6")), Line, Pen);
        s.Polyline(Pts(34, 72, 70, 40, 110, 18), 2.5f, RobeShade);
        s.Polyline(Pts(36, 80, 80, 56, 98, 48), 2.5f, RobeShade);
        s.Polyline(Pts(38, 86, 62, 78), 2.5f, RobeShade);
        return s;
    }

    /// <summary>A sleeved arm hanging down from the shoulder (the pivot at its top) to an open hand.</summary>
    private static SpriteDefinition ArmSprite()
    {
        var s = new SpriteDefinition(S("Arm"), 40, 110) { Pivot = new System.Numerics.Vector2(0.5f, 0.92f) };
        s.Path(p => p.MoveTo(8, 6).LineTo(32, 6).LineTo(34, 74).QuadTo(20, 82, 6, 74).Close(), Paint.Linear(Robe, RobeShade, 0f), Line, Pen);
        s.RoundRect(8, 66, 26, 8, 3, Lit(Gold), Line, 2f);
        s.Ellipse(21, 90, 11, 14, Lit(Skin), Ink, Pen);
        s.Line(14, 96, 12, 104, 3f, Skin);
        return s;
    }

    private static SpriteDefinition BodySprite()
    {
        var s = new SpriteDefinition(S("Body"), 100, 110);
        s.Path(p => p.MoveTo(30, 4).LineTo(70, 4).QuadTo(84, 50, 94, 104).QuadTo(50, 112, 6, 104).QuadTo(16, 50, 30, 4).Close(),
            Paint.Linear(Robe, RobeShade), Line, Pen);
        s.Path(p => p.MoveTo(44, 4).LineTo(56, 4).LineTo(62, 104).LineTo(38, 104).Close(), Gold.WithAlpha(0.85f));
        s.RoundRect(24, 44, 52, 9, 4, Lit(Gold), Line, 2f);
        s.Polyline(Pts(22, 70, 18, 100), 2f, RobeShade);
        s.Polyline(Pts(78, 70, 82, 100), 2f, RobeShade);
        return s;
    }

    private static SpriteDefinition HeadSprite()
    {
        var s = new SpriteDefinition(S("Head"), 64, 70);
        s.Circle(32, 28, 20, Lit(Skin), Ink, Pen);
        // White hair and a long beard around a kind smile.
        s.Path(p => p.MoveTo(12, 26).QuadTo(10, 6, 32, 6).QuadTo(54, 6, 52, 26).QuadTo(44, 14, 32, 14).QuadTo(20, 14, 12, 26).Close(),
            Beard, Hex("#B8B0D0"), 2.5f);
        s.Path(p => p.MoveTo(14, 32).QuadTo(18, 66, 32, 68).QuadTo(46, 66, 50, 32).QuadTo(42, 44, 32, 42).QuadTo(22, 44, 14, 32).Close(),
            Beard, Hex("#B8B0D0"), 2.5f);
        s.Arc(25, 28, 4, 200f, 340f, 2.5f, Ink);
        s.Arc(39, 28, 4, 200f, 340f, 2.5f, Ink);
        s.Arc(32, 38, 6, 20f, 160f, 2.5f, Ink);
        s.Circle(20, 34, 3, Blush.WithAlpha(0.6f)).Circle(44, 34, 3, Blush.WithAlpha(0.6f));
        return s;
    }

    private static SpriteDefinition HaloSprite()
    {
        var s = new SpriteDefinition(S("Halo"), 70, 26);
        s.Ellipse(35, 13, 32, 10, null, Hex("#B88A10"), 7f);
        s.Ellipse(35, 13, 32, 10, null, Gold, 4.5f);
        s.Arc(35, 13, 30, 200f, 250f, 2f, Color.white);
        return s;
    }

    /// <summary>The golden light behind the god and the hero.</summary>
    private static SpriteDefinition Glow()
    {
        var s = new SpriteDefinition(GlowSprite, 300, 340);
        s.Ellipse(150, 170, 148, 168, Paint.Radial((0f, Hex("#FFF6C8").WithAlpha(0.5f)), (0.55f, Gold.WithAlpha(0.22f)),
            (1f, Gold.WithAlpha(0f))));
        return s;
    }

    /// <summary>The god's face and halo between two wings, for the button (screen coordinates, y down).</summary>
    public static void Emblem(SpriteDefinition s, float cx, float cy, float k)
    {
        s.Save().Translate(cx, cy).Scale(k, k);
        foreach (float dir in new[] { -1f, 1f })
            s.Path(p => p.MoveTo(0, 4).CubicTo(20 * dir, -26, 46 * dir, -34, 58 * dir, -30).CubicTo(50 * dir, -18, 56 * dir, -10, 44 * dir, -2)
                .CubicTo(48 * dir, 6, 38 * dir, 14, 26 * dir, 14).CubicTo(16 * dir, 20, 6 * dir, 16, 0, 4).Close(),
                Paint.Linear(Color.white, Hex("#E4DEF6")), Line, Pen);
        s.Circle(0, 0, 17, Lit(Skin), Ink, Pen);
        s.Path(p => p.MoveTo(-13, 4).QuadTo(-10, 30, 0, 32).QuadTo(10, 30, 13, 4).QuadTo(6, 12, 0, 12).QuadTo(-6, 12, -13, 4).Close(),
            Beard, Hex("#B8B0D0"), 2f);
        s.Arc(-6, -2, 3.5f, 200f, 340f, 2.2f, Ink);
        s.Arc(6, -2, 3.5f, 200f, 340f, 2.2f, Ink);
        s.Ellipse(0, -28, 20, 6, null, Hex("#B88A10"), 6f);
        s.Ellipse(0, -28, 20, 6, null, Gold, 3.5f);
        s.Restore();
    }
}
