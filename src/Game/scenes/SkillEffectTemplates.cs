using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The templates of the skills' effects under "Effect/" + the skill name, and of the help god. Attack skills hit as
/// "Skill": every monster a hit box meets takes the skill's damage once, and the hit box does not stop at the first
/// one. Buff auras and the heal carry no hit box. The help god's box (also "Skill") goes with it around the hero.
/// </summary>
public static class SkillEffectTemplates
{
    private static readonly float Shot = HeroEffectArt.ShotHeight;

    /// <summary>The attack skills' hit boxes: centre and size from the effect's origin, or a radius for a ring.</summary>
    private static readonly Dictionary<string, (Vector2 Centre, Vector2 Size)> Boxes = new(StringComparer.Ordinal)
    {
        ["SwordShot"] = (new(40, Shot), new(80, 160)),
        ["SSwordShot"] = (new(40, Shot), new(90, 280)),
        ["PointShot"] = (new(60, Shot), new(130, 30)),
        ["Rush"] = (new(100, 55), new(170, 130)),
        ["BigHammer"] = (new(190, 50), new(280, 170)),
        ["ArrowShower"] = (new(170, -140), new(760, 360)),
        ["SArrowShower"] = (new(170, -140), new(800, 400)),
        ["Meteo"] = (new(170, -130), new(820, 400)),
        ["MagicBeam"] = (new(40 + SkillEffectArt.BeamReach / 2, Shot), new(SkillEffectArt.BeamReach, 56)),
        ["SMagicBeam"] = (new(40 + SkillEffectArt.BeamReach / 2, Shot), new(SkillEffectArt.BeamReach, 100)),
    };

    private const float FlameRadius = 160f;
    private static readonly Vector2 HelpGodCentre = new(0, 120), HelpGodSize = new(190, 270);

    /// <summary>The names of every skill effect template registered here.</summary>
    public static IEnumerable<string> Names => SkillEffectArt.Names.Append(SkillHelpGod.EffectName);

    public static void Register(ContentLibrary content)
    {
        foreach (var name in SkillEffectArt.Names)
        {
            var n = name;
            if (SkillEffectArt.IsAura(n)) Add(content, n, () => Aura(n));
            else if (n == "Heal") Add(content, n, () => Attack(n, "Untagged"));
            else Add(content, n, () => Attack(n, "Skill"));
        }
        Add(content, SkillHelpGod.EffectName, HelpGod);
    }

    private static void Add(ContentLibrary content, string name, Func<GameObject> build) =>
        content.AddTemplate(EffectManager.TemplateFolder + name, build);

    /// <summary>A skill's blow: it plays once and ends with its animation; the flying ones set off as they start.</summary>
    private static GameObject Attack(string name, string tag)
    {
        var (go, figure, animator) = EffectTemplates.Body(name, tag, SkillEffectArt.Get(name));
        if (name == "FlameCircle")
        {
            var ring = go.AddComponent<CircleCollider>();
            ring.center = new Vector2(0, 55);
            ring.radius = FlameRadius;
        }
        else if (Boxes.TryGetValue(name, out var box))
        {
            var collider = go.AddComponent<BoxCollider>();
            collider.center = box.Centre;
            collider.size = box.Size;
        }
        var effect = EffectTemplates.Kind<SkillEffect>(go, figure);
        effect.myAnimatorList = [animator];
        animator.BindEvent(SkillEffectArt.EndEvent, effect.Ani_objOff);
        float speed = SkillEffectArt.SpeedOf(name);
        if (speed > 0f) animator.BindEvent(SkillEffectArt.MoveEvent, () => effect.MoveBullet(speed));
        return go;
    }

    /// <summary>A buff's aura on the hero for as long as the buff lasts.</summary>
    private static GameObject Aura(string name)
    {
        var (go, figure, _) = EffectTemplates.Body(name, "Untagged", SkillEffectArt.Get(name));
        EffectTemplates.Kind<BuffEffect>(go, figure);
        return go;
    }

    /// <summary>The help god: the glow behind, the god holding the hero, and its hit box that kills what it touches.</summary>
    private static GameObject HelpGod()
    {
        var go = new GameObject(SkillHelpGod.EffectName) { tag = "Skill" };
        var box = go.AddComponent<BoxCollider>();
        box.center = HelpGodCentre;
        box.size = HelpGodSize;
        var glow = SceneKit.Sprite(go.transform, "Glow", HelpGodArt.GlowSprite, 0, 130);
        var god = SceneKit.Child(go.transform, "God");
        var figure = god.AddComponent<FigureRenderer>();
        figure.figure = HelpGodArt.Figure.Value;
        figure.sortingLayer = SortingLayer.Field;
        var animator = god.AddComponent<Animator>();
        animator.runtimeAnimatorController = HelpGodArt.Controller.Value;
        var damage = go.AddComponent<Damage>();
        damage.parant = go.transform;
        var effect = go.AddComponent<HelpGodEffect>();
        effect.myDamage = damage;
        effect.MyRenderList = [glow];
        effect.CharacterRender = figure;
        effect.Ani = animator;
        animator.BindEvent(HelpGodArt.FinishEvent, effect.anim_Finish);
        go.SetActive(false);
        return go;
    }
}
