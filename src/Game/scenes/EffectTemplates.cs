using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The templates of the hero's effects under "Effect/": the class attacks (slashes that monsters meet as "weapon",
/// shots that fly as "WeaponBullet"), the revival shield and the hit flash. Each draws the artist's figure.
/// </summary>
public static class EffectTemplates
{
    /// <summary>The hit boxes, from the effect's origin (the hero's feet), around where each drawing is.</summary>
    private static readonly float Weapon = HeroEffectArt.ShotHeight;

    public static void Register(ContentLibrary content)
    {
        Add(content, HeroEffectArt.NobisNormal, () => Slash(HeroEffectArt.NobisNormal, new Vector2(30, Weapon), new Vector2(90, 110)));
        Add(content, HeroEffectArt.WarriorNormal, () => Slash(HeroEffectArt.WarriorNormal, new Vector2(40, Weapon), new Vector2(120, 150)));
        Add(content, HeroEffectArt.WarriorNormal2, () => Shot(HeroEffectArt.WarriorNormal2, new Vector2(30, Weapon), new Vector2(60, 56)));
        Add(content, HeroEffectArt.ArcherNormal, () => Shot(HeroEffectArt.ArcherNormal, new Vector2(34, Weapon), new Vector2(56, 14)));
        Add(content, HeroEffectArt.MagicionNormal, () => Shot(HeroEffectArt.MagicionNormal, new Vector2(26, Weapon), new Vector2(44, 30)));
        Add(content, HeroEffectArt.MagicShield, Shield);
        Add(content, HeroEffectArt.HitEffect, Hit);
    }

    private static void Add(ContentLibrary content, string name, Func<GameObject> build) =>
        content.AddTemplate(EffectManager.TemplateFolder + name, build);

    /// <summary>A slash that follows the hero and ends with its swing.</summary>
    private static GameObject Slash(string name, Vector2 centre, Vector2 size)
    {
        var (go, figure, animator) = Body(name, "weapon");
        HitBox(go, centre, size);
        var effect = Kind<SkillEffect>(go, figure);
        effect.myAnimatorList = [animator];
        return go;
    }

    /// <summary>A shot that flies off at its angle until it reaches the edge of the field or runs out of passes.</summary>
    private static GameObject Shot(string name, Vector2 centre, Vector2 size)
    {
        var (go, figure, _) = Body(name, "WeaponBullet");
        HitBox(go, centre, size);
        Kind<BulletEffect>(go, figure);
        return go;
    }

    /// <summary>The bubble around a revived hero, for the run time it is given.</summary>
    private static GameObject Shield()
    {
        var (go, figure, _) = Body(HeroEffectArt.MagicShield, "Untagged");
        Kind<BuffEffect>(go, figure);
        return go;
    }

    /// <summary>The flash where a monster is hit; its animation closes it.</summary>
    private static GameObject Hit()
    {
        var (go, figure, animator) = Body(HeroEffectArt.HitEffect, "Untagged");
        var effect = Kind<SimpleEffect>(go, figure);
        effect.myAnimator = animator;
        animator.BindEvent(HeroEffectArt.CloseEvent, effect.Anim_objClose);
        return go;
    }

    private static (GameObject Go, FigureRenderer Figure, Animator Animator) Body(string name, string tag) =>
        Body(name, tag, HeroEffectArt.Get(name));

    /// <summary>An effect's object drawn by a figure in the field and moved by its animation.</summary>
    internal static (GameObject Go, FigureRenderer Figure, Animator Animator) Body(string name, string tag, HeroEffect art)
    {
        var go = new GameObject(name) { tag = tag };
        var figure = go.AddComponent<FigureRenderer>();
        figure.figure = art.Figure;
        figure.sortingLayer = SortingLayer.Field;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = art.Controller;
        return (go, figure, animator);
    }

    private static void HitBox(GameObject go, Vector2 centre, Vector2 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.center = centre;
        box.size = size;
    }

    /// <summary>Adds the effect kind with its damage source, drawn by the figure.</summary>
    internal static T Kind<T>(GameObject go, FigureRenderer figure) where T : EffectBasic, new()
    {
        var damage = go.AddComponent<Damage>();
        damage.parant = go.transform;
        var effect = go.AddComponent<T>();
        effect.myDamage = damage;
        effect.MyRenderList = [figure];
        return effect;
    }
}
