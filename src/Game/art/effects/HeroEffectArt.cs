using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>
/// One of the hero's effects: its figure, its controller, and the state it plays. The figure's origin is where the
/// effect is created: the hero's origin (between its feet) for the attacks, shots and auras, the point of impact for
/// the hit burst. Shots and slashes are drawn at <see cref="HeroEffectArt.ShotHeight"/> above that origin, where the
/// hero's weapon is.
/// </summary>
/// <param name="State">The state the controller starts in (the default state).</param>
/// <param name="Length">Seconds of that state at speed 1.</param>
/// <param name="Loop">Whether it loops until the effect is put away.</param>
/// <param name="EndEvent">An event key fired at the end of a one-shot that must be bound (null: none).</param>
public sealed record HeroEffect(string Name, FigureDefinition Figure, AnimatorController Controller, string State,
    float Length, bool Loop, string? EndEvent);

/// <summary>
/// The hero's attack effects, by their effect names: the class attacks ("NobisNormal", "WarriorNormal",
/// "WarriorNormal_2", "ArcherNormal", "MagicionNormal"), the revival shield ("MagicShield"), the impact burst
/// ("Hit_Effect") and the level-up ring ("LevelUp_Effect").
/// </summary>
/// <remarks>
/// The two swipes play "Play" once and are clear (fully faded) from half-way through it on, so they look the same
/// however late their effect is put away after that. The shots loop "Fly" while the effect moves them. The shield
/// pops up in "Appear" and then shimmers in "Play" until its time is up. The hit burst and the level-up ring play
/// "Play" once and fire "Anim_objClose" at its end, which must be bound (it is the cue to put the effect away).
/// </remarks>
public static class HeroEffectArt
{
    public const string NobisNormal = "NobisNormal", WarriorNormal = "WarriorNormal", WarriorNormal2 = "WarriorNormal_2";
    public const string ArcherNormal = "ArcherNormal", MagicionNormal = "MagicionNormal", MagicShield = "MagicShield";
    public const string HitEffect = "Hit_Effect", LevelUpEffect = "LevelUp_Effect";
    public const string Play = "Play", Fly = "Fly", Appear = "Appear";
    public const string CloseEvent = "Anim_objClose";

    /// <summary>Height above the hero's origin at which slashes and shots are drawn: the weapon's height.</summary>
    public const float ShotHeight = 57f;

    public static IReadOnlyList<string> Names { get; } =
        [NobisNormal, WarriorNormal, WarriorNormal2, ArcherNormal, MagicionNormal, MagicShield, HitEffect, LevelUpEffect];

    private static readonly Lazy<Dictionary<string, HeroEffect>> Effects = new(Build);
    private static readonly Lazy<SpriteDefinition[]> AllSprites = new(() => HeroEffectSprites.All().ToArray());

    /// <summary>The sprites of every hero effect, to add to the sprite library before it is painted.</summary>
    public static IEnumerable<SpriteDefinition> Sprites() => AllSprites.Value;

    public static HeroEffect Get(string name) =>
        Effects.Value.TryGetValue(name, out var effect) ? effect
            : throw new KeyNotFoundException($"No hero effect named \"{name}\" (there are: {string.Join(", ", Names)}).");

    private static Dictionary<string, HeroEffect> Build()
    {
        var all = new Dictionary<string, HeroEffect>(StringComparer.Ordinal);
        void Add(HeroEffect e) => all.Add(e.Name, e);
        Add(Swipe(NobisNormal, 0.5f, x: 14f, turn: 55f));
        Add(Swipe(WarriorNormal, 0.5f, x: 16f, turn: 70f));
        Add(Wave());
        Add(Arrow());
        Add(Bolt());
        Add(Shield());
        Add(Hit());
        Add(LevelUp());
        return all;
    }

    private static string S(string effect, string part) => HeroEffectSprites.Name(effect, part);

    /// <summary>A slash arc that sweeps down through the swing in front of the hero and fades.</summary>
    private static HeroEffect Swipe(string name, float length, float x, float turn)
    {
        var f = new FigureDefinition("HeroFx_" + name);
        f.Part("Arc", S(name, "Arc"), x: x, y: ShotHeight);
        f.Clip(Play).Part("Arc").Rotate(0f, turn, 0.35f, -turn * 0.5f, 1f, -turn * 0.5f)
            .Smooth().Scale(0f, 0.7f, 0.2f, 1f, 0.5f, 1.1f, 1f, 1.1f)
            .Linear().Alpha(0f, 0f, 0.05f, 1f, 0.28f, 0.9f, 0.5f, 0f, 1f, 0f);
        var c = new AnimatorController("HeroFx_" + name);
        c.State(Play, length, loop: false);
        return new HeroEffect(name, f, c.Build(), Play, length, false, null);
    }

    private static HeroEffect Wave()
    {
        var f = new FigureDefinition("HeroFx_" + WarriorNormal2);
        f.Part("Wave", S(WarriorNormal2, "Wave"), x: 30f, y: ShotHeight);
        f.Clip(Fly).Smooth().Part("Wave").ScaleXY(0f, 1f, 1f, 0.5f, 1.08f, 0.94f, 1f, 1f, 1f).Alpha(0f, 1f, 0.5f, 0.8f, 1f, 1f);
        return Looping(WarriorNormal2, f, 0.24f);
    }

    private static HeroEffect Arrow()
    {
        var f = new FigureDefinition("HeroFx_" + ArcherNormal);
        f.Part("Arrow", S(ArcherNormal, "Arrow"), x: 34f, y: ShotHeight);
        // A slight shiver along the flight.
        f.Clip(Fly).Smooth().Part("Arrow").Rotate(0f, 1.2f, 0.5f, -1.2f, 1f, 1.2f);
        return Looping(ArcherNormal, f, 0.2f);
    }

    private static HeroEffect Bolt()
    {
        var f = new FigureDefinition("HeroFx_" + MagicionNormal);
        f.Part("Bolt", S(MagicionNormal, "Bolt"), x: 26f, y: ShotHeight);
        f.Part("Spark0", S(MagicionNormal, "Spark"), "Bolt", x: -4f, y: 9f);
        f.Part("Spark1", S(MagicionNormal, "Spark"), "Bolt", x: -12f, y: -8f, scale: 0.7f);
        var clip = f.Clip(Fly).Smooth();
        clip.Part("Bolt").Scale(0f, 1f, 0.5f, 1.08f, 1f, 1f);
        clip.Part("Spark0").Move(0f, 0f, 0f, 0.5f, -14f, 2f, 1f, 0f, 0f).Alpha(0f, 1f, 0.5f, 0.3f, 1f, 1f).Rotate(0f, 0f, 1f, 90f);
        clip.Part("Spark1").Move(0f, 0f, 0f, 0.5f, -10f, -3f, 1f, 0f, 0f).Alpha(0f, 0.4f, 0.5f, 1f, 1f, 0.4f).Rotate(0f, 0f, 1f, -90f);
        return Looping(MagicionNormal, f, 0.3f);
    }

    private static HeroEffect Looping(string name, FigureDefinition f, float length)
    {
        var c = new AnimatorController("HeroFx_" + name);
        c.State(Fly, length);
        return new HeroEffect(name, f, c.Build(), Fly, length, true, null);
    }

    private static HeroEffect Shield()
    {
        var f = new FigureDefinition("HeroFx_" + MagicShield);
        f.Part("Bubble", S(MagicShield, "Bubble"), x: 2f, y: 55f);
        f.Part("Shine", S(MagicShield, "Shine"), x: 2f, y: 55f);
        var appear = f.Clip(Appear).Smooth();
        appear.Part("Bubble").Scale(0f, 0.3f, 0.7f, 1.08f, 1f, 1f).Alpha(0f, 0f, 0.5f, 1f, 1f, 0.9f);
        appear.Part("Shine").Scale(0f, 0.3f, 0.7f, 1.08f, 1f, 1f).Alpha(0f, 0f, 1f, 1f);
        var play = f.Clip(Play).Smooth();
        play.Part("Bubble").ScaleXY(0f, 1f, 1f, 0.5f, 1.03f, 0.98f, 1f, 1f, 1f).Alpha(0f, 0.9f, 0.5f, 1f, 1f, 0.9f);
        play.Part("Shine").Linear().Rotate(0f, 0f, 1f, -120f).Smooth().Alpha(0f, 1f, 0.5f, 0.55f, 1f, 1f);
        var c = new AnimatorController("HeroFx_" + MagicShield);
        c.State(Appear, 0.25f, loop: false).Then(Play);
        c.State(Play, 1.2f);
        return new HeroEffect(MagicShield, f, c.Build(), Appear, 0.25f, false, null);
    }

    private static HeroEffect Hit()
    {
        var f = new FigureDefinition("HeroFx_" + HitEffect);
        f.Part("Ring", S(HitEffect, "Ring"));
        f.Part("Star", S(HitEffect, "Star"));
        var clip = f.Clip(Play).Smooth();
        clip.Part("Star").Scale(0f, 0.3f, 0.25f, 1.15f, 0.5f, 0.95f, 1f, 0.7f).Alpha(0f, 1f, 0.5f, 1f, 1f, 0f).Rotate(0f, 0f, 1f, -25f);
        clip.Part("Ring").Scale(0f, 0.4f, 1f, 1.3f).Alpha(0f, 0.9f, 0.6f, 0.6f, 1f, 0f);
        return OneShot(HitEffect, f, 0.35f);
    }

    private static HeroEffect LevelUp()
    {
        var f = new FigureDefinition("HeroFx_" + LevelUpEffect);
        f.Part("Rays", S(LevelUpEffect, "Rays"), x: 2f, y: 55f);
        f.Part("Ring", S(LevelUpEffect, "Ring"), x: 2f, y: 55f);
        f.Part("Sparks", S(LevelUpEffect, "Sparks"), x: 2f, y: 30f);
        var clip = f.Clip(Play).Smooth();
        clip.Part("Rays").Scale(0f, 0.5f, 0.3f, 1.05f, 1f, 1.1f).Alpha(0f, 0f, 0.15f, 0.9f, 0.7f, 0.7f, 1f, 0f)
            .Linear().Rotate(0f, 0f, 1f, -40f);
        clip.Part("Ring").Scale(0f, 0.25f, 0.3f, 1f, 0.6f, 1.05f, 1f, 1.15f).Alpha(0f, 0f, 0.1f, 1f, 0.7f, 0.9f, 1f, 0f);
        clip.Part("Sparks").Move(0f, 0f, 0f, 1f, 0f, 70f).Scale(0f, 0.8f, 1f, 1.1f).Alpha(0f, 0f, 0.2f, 1f, 0.8f, 0.8f, 1f, 0f);
        return OneShot(LevelUpEffect, f, 1.2f);
    }

    private static HeroEffect OneShot(string name, FigureDefinition f, float length)
    {
        var c = new AnimatorController("HeroFx_" + name);
        c.State(Play, length, loop: false).Event(1f, CloseEvent);
        return new HeroEffect(name, f, c.Build(), Play, length, false, CloseEvent);
    }
}
