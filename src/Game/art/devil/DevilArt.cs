using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>
/// Sprites, figures and animations of the devil's visits: the devil and its effects, the scroll, the blinding fog,
/// the notice of reversed controls, the devil's land and its dark sky, and the bats and justice orbs of the rings.
/// </summary>
public static class DevilArt
{
    public const string AttackFlag = "Attack";

    // Event keys of the devil's animation, each bound to the handler of the same name.
    public const string SummonEffectEvent = "Ani_SummonEffect", AttackMotionEvent = "Ani_AttackMotion",
        PowerEffectOnEvent = "Ani_PowerEffectOn", SkyOnOffEvent = "Ani_SkyOnOff",
        BackGroundChangeEvent = "Ani_BackGroundChange", DebuffEffectEvent = "Ani_Debuff_Effect",
        DebuffStartEvent = "Ani_Debuff_Start", PowerEffectOffEvent = "Ani_PowerEffectOff", ObjectOffEvent = "Ani_ObjectOff";

    // Event keys of the scroll's animation.
    public const string LabelOnEvent = "Ani_LabelOn", ScrollOffEvent = "Ani_ObjectOff";

    public const string SummonState = DevilArtFigure.Summon;
    public const float HandsX = DevilArtFigure.HandsX, HandsY = DevilArtFigure.HandsY;
    /// <summary>The devil's part the spell follows.</summary>
    public const string ClawPart = DevilArtFigure.Claw;

    public static readonly string[] BatSprites = { "Devil_Bat0", "Devil_Bat1" };
    public const string JusticeSprite = "Devil_Justice";
    public const string ScrollPaper = "Devil_ScrollPaper", ScrollRod = "Devil_ScrollRod";
    public const string BlindFill = "Devil_BlindFill", BlindEdge = "Devil_BlindEdge", BlindCurl = "Devil_BlindCurl",
        BlindEyes = "Devil_BlindEyes";
    public const string NoticePlate = "Devil_NoticePlate", ReverseIcon = "Devil_ReverseIcon";

    /// <summary>Half the width the scroll opens to, and where its ends rest while it is rolled up.</summary>
    public const float ScrollHalfWidth = 300f, ScrollRolled = 26f;

    private static readonly Lazy<MonsterRig> DevilRig = new(DevilArtFigure.Build);
    private static readonly Lazy<MonsterRig> SummonRig = new(DevilArtEffects.Summon);
    private static readonly Lazy<MonsterRig> PowerRig = new(DevilArtEffects.Power);
    private static readonly Lazy<MonsterRig> CurseRig = new(DevilArtEffects.Curse);
    private static readonly Lazy<(FigureDefinition Figure, AnimatorController Controller)> ScrollRig = new(BuildScroll);
    private static readonly Lazy<(List<SpriteDefinition> Sprites, BackgroundLook Look)> Land = new(() =>
    {
        var sprites = new List<SpriteDefinition>();
        var look = DevilArtLand.Build(sprites);
        return (sprites, look);
    });

    public static FigureDefinition Devil => DevilRig.Value.Figure;
    public static AnimatorController DevilController => DevilRig.Value.Controller!;
    public static FigureDefinition SummonEffect => SummonRig.Value.Figure;
    public static AnimatorController SummonController => SummonRig.Value.Controller!;
    public static FigureDefinition PowerEffect => PowerRig.Value.Figure;
    public static AnimatorController PowerController => PowerRig.Value.Controller!;
    public static FigureDefinition CurseEffect => CurseRig.Value.Figure;
    public static AnimatorController CurseController => CurseRig.Value.Controller!;
    /// <summary>The scroll's two ends as bones (no sprites), moved by its animation.</summary>
    public static FigureDefinition ScrollEnds => ScrollRig.Value.Figure;
    public static AnimatorController ScrollController => ScrollRig.Value.Controller;
    public const string ScrollLeft = "ScrollL", ScrollRight = "ScrollR";

    /// <summary>The still haze behind the devil's spires and the rows (screen rows, y down) it covers.</summary>
    public const string LandHaze = DevilArtLand.HazeSprite;
    public const float LandHazeTop = DevilArtLand.HazeTop, LandHazeBottom = DevilArtLand.HazeBottom;

    /// <summary>The devil's land: its still sky (the dark sky that fades in) and its scrolling layers.</summary>
    public static BackgroundLook LandLook => Land.Value.Look;

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        foreach (var s in DevilRig.Value.Sprites) yield return s;
        foreach (var s in SummonRig.Value.Sprites) yield return s;
        foreach (var s in PowerRig.Value.Sprites) yield return s;
        foreach (var s in CurseRig.Value.Sprites) yield return s;
        foreach (var s in DevilArtRings.Sprites()) yield return s;
        foreach (var s in DevilArtScreens.Sprites()) yield return s;
        foreach (var s in Land.Value.Sprites) yield return s;
    }

    private static (FigureDefinition, AnimatorController) BuildScroll()
    {
        var figure = new FigureDefinition("Devil_Scroll");
        figure.Part("Root", null);
        figure.Part(ScrollLeft, null, "Root", -ScrollRolled);
        figure.Part(ScrollRight, null, "Root", ScrollRolled);
        var c = new AnimatorController("Devil_Scroll");
        c.State("Open", 3.6f, loop: false).Event(0.16f, LabelOnEvent).Event(1f, ScrollOffEvent);
        float open = ScrollHalfWidth - ScrollRolled, overshoot = open + 18f;
        var clip = figure.Clip("Open").Smooth();
        clip.Part(ScrollLeft).Move(0f, 0f, 0f, 0.1f, -overshoot, 0f, 0.14f, -open, 0f, 0.86f, -open, 0f, 0.97f, 0f, 0f, 1f, 0f, 0f);
        clip.Part(ScrollRight).Move(0f, 0f, 0f, 0.1f, overshoot, 0f, 0.14f, open, 0f, 0.86f, open, 0f, 0.97f, 0f, 0f, 1f, 0f, 0f);
        return (figure, c);
    }
}
