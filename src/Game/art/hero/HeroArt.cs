using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The hero, one figure and one animator controller per class, indexed like <see cref="Class"/> (0 NOBIS to
/// 6 ARCHMAGE). Each figure stands about 110 units tall, faces right, and has its origin on the ground between the
/// feet, with a soft shadow there. Every controller has the same states, flags and event keys.
/// </summary>
/// <remarks>
/// The controller starts in the looping attack "NormalAttack", which fires the event "NormalAttack" once per swing;
/// the double and triple attack buffs play short chains that fire it once per swing too. Skill and buff flags play a
/// one-shot motion that fires "SkillStart" on entry and "SkillEnd" near its end. Flag "Die" (held) plays the fall,
/// which fires "GameRestart" at its end; flag "Rebirth" then gets the hero back up. Flag "HelpGod" (held) shows the
/// hero riding along. Every key in <see cref="EventKeys"/> must be bound on the hero's animator, and every skill name
/// the skill table gives must be one of <see cref="Flags"/> (the animator refuses a flag it does not have).
/// </remarks>
public static class HeroArt
{
    public const int ClassCount = 7;
    /// <summary>Height of the figures in units, feet to the top of the head (hats and crests rise a little higher).</summary>
    public const float Height = 110f;

    // States. The attack states run at the hero's attack speed.
    public const string NormalAttack = "NormalAttack";
    public const string DoubleAttack1 = "DoubleAttack1", DoubleAttack2 = "DoubleAttack2";
    public const string TripleAttack1 = "TripleAttack1", TripleAttack2 = "TripleAttack2", TripleAttack3 = "TripleAttack3";
    public const string Die = "Die", Rebirth = "Rebirth", HelpGod = "HelpGod";

    /// <summary>The buff flags that start the double and triple attack chains.</summary>
    public const string DoubleAttackFlag = "DoubleAttack", TripleAttackFlag = "TripleAttack";

    // Event keys the hero's animator must bind.
    public const string NormalAttackEvent = "NormalAttack", SkillStartEvent = "SkillStart", SkillEndEvent = "SkillEnd";
    public const string GameRestartEvent = "GameRestart";

    public static IReadOnlyList<string> EventKeys { get; } =
        [NormalAttackEvent, SkillStartEvent, SkillEndEvent, GameRestartEvent];

    /// <summary>The states in which the hero's code sets the animation speed to the attack speed.</summary>
    public static IReadOnlyList<string> AttackStates { get; } =
        [NormalAttack, DoubleAttack1, DoubleAttack2, TripleAttack1, TripleAttack2, TripleAttack3];

    /// <summary>Flags of the attack skills, each also the name of its state.</summary>
    public static IReadOnlyList<string> AttackSkills { get; } =
        ["SwordShot", "Rush", "PointShot", "ArrowShower", "FlameCircle", "Meteo", "MagicBeam", "BigHammer",
            "SArrowShower", "SMagicBeam", "SSwordShot"];

    /// <summary>Flags of the buff skills that play a power-up motion, each also the name of its state.</summary>
    public static IReadOnlyList<string> BuffSkills { get; } =
        ["DeffenceMode", "Heist", "Heal", "MagicShield", "MagicUp", "TrapMaster"];

    /// <summary>Every state that a skill flag of the same name plays.</summary>
    public static IReadOnlyList<string> SkillStates { get; } = [.. AttackSkills, .. BuffSkills];

    /// <summary>Every bool parameter of the controllers (all false at start).</summary>
    public static IReadOnlyList<string> Flags { get; } =
        [Die, Rebirth, HelpGod, DoubleAttackFlag, TripleAttackFlag, .. SkillStates];

    /// <summary>The strongest skills flare bigger.</summary>
    public static bool IsSuper(string skill) => skill is "SArrowShower" or "SMagicBeam" or "SSwordShot";

    private static readonly Func<HeroLook>[] Looks =
    [
        () => HeroArtNobis.Look, () => HeroArtWarrior.Look, () => HeroArtArcher.Look, () => HeroArtMagicion.Look,
        () => HeroArtCrusader.Look, () => HeroArtHawkeye.Look, () => HeroArtArchmage.Look,
    ];

    private static readonly Lazy<HeroSheet>[] Sheets = Enumerable.Range(0, ClassCount)
        .Select(i => new Lazy<HeroSheet>(() => BuildSheet(Looks[i]()))).ToArray();

    private static readonly Lazy<AnimatorController>[] Controllers = Enumerable.Range(0, ClassCount)
        .Select(i => new Lazy<AnimatorController>(() => HeroAnimator.Build(Sheets[i].Value.Key).Build())).ToArray();

    /// <summary>The sheet key of a class ("Nobis", "Warrior" ...), which prefixes its sprite names.</summary>
    public static string Key(int classIndex) => Sheet(classIndex).Key;

    public static FigureDefinition Figure(int classIndex) => Sheet(classIndex).Figure;
    public static FigureDefinition Figure(Class heroClass) => Figure((int)heroClass);

    /// <summary>The class's controller, built; one per class, shared by every animator of that class.</summary>
    public static AnimatorController Controller(int classIndex)
    {
        CheckIndex(classIndex);
        return Controllers[classIndex].Value;
    }

    public static AnimatorController Controller(Class heroClass) => Controller((int)heroClass);

    /// <summary>The sprites of one class, to add to the sprite library before it is painted.</summary>
    public static IEnumerable<SpriteDefinition> Sprites(int classIndex) => Sheet(classIndex).Sprites;
    public static IEnumerable<SpriteDefinition> Sprites(Class heroClass) => Sprites((int)heroClass);

    /// <summary>
    /// Draws the class's hero into a still picture (a help page, a card) as the run shows him, feet at (x, feetY) of
    /// its box and scale times his size: posed by a state's clip at a normalised time, or at rest when state is null.
    /// </summary>
    public static SpriteDefinition Sketch(SpriteDefinition s, Class heroClass, float x, float feetY, float scale = 1f,
        string? state = null, double time = 0.0)
    {
        var sheet = Sheet((int)heroClass);
        var clip = state == null ? null
            : sheet.Figure.GetClip(state) ?? throw new ArgumentException($"The hero has no clip \"{state}\".", nameof(state));
        return s.IncludeFigure(sheet.Figure, sheet.Definition, x, feetY, scale, clip, time);
    }

    private static HeroSheet Sheet(int classIndex)
    {
        CheckIndex(classIndex);
        return Sheets[classIndex].Value;
    }

    private static void CheckIndex(int classIndex)
    {
        if (classIndex < 0 || classIndex >= ClassCount)
            throw new ArgumentOutOfRangeException(nameof(classIndex), classIndex, "Hero classes are 0 (NOBIS) to 6 (ARCHMAGE).");
    }

    private static HeroSheet BuildSheet(HeroLook look)
    {
        var sheet = HeroRig.Build(look);
        switch (look.Style)
        {
            case HeroStyle.Blade:
                HeroMotionBlade.Attack(sheet);
                foreach (var skill in SkillStates) HeroMotionBlade.Skill(sheet, skill, HeroMotion.MotionOf(skill));
                Common(sheet, HeroMotionBlade.Ready);
                break;
            case HeroStyle.Bow:
                HeroMotionBow.Attack(sheet);
                foreach (var skill in SkillStates) HeroMotionBow.Skill(sheet, skill, HeroMotion.MotionOf(skill));
                Common(sheet, HeroMotionBow.Ready);
                break;
            default:
                HeroMotionStaff.Attack(sheet);
                foreach (var skill in SkillStates) HeroMotionStaff.Skill(sheet, skill, HeroMotion.MotionOf(skill));
                Common(sheet, HeroMotionStaff.Ready);
                break;
        }
        return sheet;
    }

    private static void Common(HeroSheet sheet, ArmKey ready)
    {
        HeroMotion.Die(sheet);
        HeroMotion.Rebirth(sheet, ready);
        // The weapon waved just past upright.
        HeroMotion.HelpGod(sheet, held: 100f);
    }
}
