using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The monsters' shots under "Effect/": straight shots fly at their angle and are used up on the hero ("Bullet");
/// aimed shots turn towards the hero when fired. The fire breath and the ghost's rock roll on through the hero
/// ("Spine_Bullet").
/// </summary>
public static class MonsterShotTemplates
{
    public static void Register(ContentLibrary content)
    {
        Add<BulletEffect>(content, MonsterShotArt.Arrow, "Bullet", new Vector2(50, 12));
        Add<BulletTargetEffect>(content, MonsterShotArt.TargetArrow, "Bullet", new Vector2(60, 18));
        Add<BulletEffect>(content, MonsterShotArt.RobotMissile, "Bullet", new Vector2(50, 22));
        Add<BulletEffect>(content, MonsterShotArt.RobotiBolt, "Bullet", new Vector2(26, 12));
        Add<BulletEffect>(content, MonsterShotArt.IceShot, "Bullet", new Vector2(40, 18));
        Add<BulletTargetEffect>(content, MonsterShotArt.FireShot, "Spine_Bullet", new Vector2(44, 28));
        Add<BulletTargetEffect>(content, MonsterShotArt.GhostRock, "Spine_Bullet", new Vector2(46, 46));
    }

    private static void Add<T>(ContentLibrary content, string name, string tag, Vector2 hitSize)
        where T : EffectBasic, new() =>
        content.AddTemplate(EffectManager.TemplateFolder + name, () => Build<T>(name, tag, hitSize));

    private static GameObject Build<T>(string name, string tag, Vector2 hitSize) where T : EffectBasic, new()
    {
        var go = new GameObject(name) { tag = tag };
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = name;
        sprite.sortingLayer = SortingLayer.Field;
        ContrastOutline.On(go, ContrastOutline.HarmColor);
        go.AddComponent<BoxCollider>().size = hitSize;
        var damage = go.AddComponent<Damage>();
        damage.parant = go.transform;
        damage.Cause = new HitCause(HitSource.Shot, Shot: name);
        var effect = go.AddComponent<T>();
        effect.myDamage = damage;
        effect.MyRenderList = [sprite];
        return go;
    }
}
