using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Monsters;

/// <summary>
/// A bare field with the game's templates: the effect manager, the depth service, the skill layer, a hero (attack
/// 200, no critical or head shot, no drain, no defence) and the monster spawner with the packaged NORMAL tables.
/// The run has not started unless told, so monsters stand where they are placed. A test damage-number template
/// lets the numbers be seen.
/// </summary>
internal sealed class MonsterField : IDisposable
{
    private readonly string _folder;

    public MonsterField(bool runGoing = false, Func<string, GameObject>? numbers = null)
    {
        _folder = Directory.CreateTempSubdirectory("pb-mon").FullName;
        Host = new GameHost(new HeadlessPlatform(_folder), 1);
        PathbreakerGame.Install(Host);
        foreach (var name in Enum.GetNames<DamageType>())
            Host.Content.AddTemplate(EffectManager.TemplateFolder + name, () => (numbers ?? NumberEffect)(name));
        Host.Scenes.Register("Monsters", Layout);
        Host.Boot("Monsters");
        GameSceneManager.stGameStart = runGoing;
        GameSceneManager.stGameEnd = false;
        GameSceneManager.stGameSpeed = 1f;
        GameSceneManager.stGameNormalSpeed = 1f;
        Step();
    }

    public GameHost Host { get; }
    public EffectManager Effects { get; private set; } = null!;
    public MonsterManager Monsters { get; private set; } = null!;
    public PlayerManager Players { get; private set; } = null!;
    public PlayerCharacter Hero => Players.Player;
    public Transform SkillLayer { get; private set; } = null!;

    private void Layout()
    {
        var field = new GameObject("tr_Allobject").transform;
        var effects = new GameObject("EffectManager");
        effects.transform.SetParent(field, false);
        Effects = effects.AddComponent<EffectManager>();
        new GameObject("DepthManager").AddComponent<DepthManager>();
        var skills = new GameObject("SkillManager");
        skills.transform.SetParent(field, false);
        SkillLayer = skills.transform;
        var hero = new GameObject("Player") { tag = "Player" };
        hero.transform.SetParent(field, false);
        hero.transform.localPosition = new Vector3(-350, -125, 0);
        var player = hero.AddComponent<PlayerCharacter>();
        player.m_iDcreaseHp = 0;
        player.SkillLayer = SkillLayer;
        Players = new GameObject("PlayerManager").AddComponent<PlayerManager>();
        Players.Player = player;
        Players.obj_Player_Spine = hero;
        Players.obj_Warning = new GameObject("Warning");
        var spawner = new GameObject("MonsterManager");
        spawner.transform.SetParent(field, false);
        Monsters = spawner.AddComponent<MonsterManager>();
        Monsters.ShotLayer = SkillLayer;
    }

    private static GameObject NumberEffect(string name)
    {
        var go = new GameObject(name);
        var effect = go.AddComponent<EffectBasic>();
        effect.myDamage = go.AddComponent<Damage>();
        return go;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Host.Step();
    }

    /// <summary>Brings a monster of the kind on through the spawner, with the given stats.</summary>
    public T Spawn<T>(MonsterClass kind, int hp = 1000, int attack = 50, int defend = 0, int exp = 10,
        int bulletAttack = 30) where T : MonsterBase
    {
        Monsters.CreatMonster(Info(kind, hp, attack, defend, exp, bulletAttack));
        return (T)Monsters.MonsterList.Last(m => m.Type == kind && m.gameObject.activeSelf && m.hp == hp);
    }

    public static MonsterInfo Info(MonsterClass kind, int hp = 1000, int attack = 50, int defend = 0, int exp = 10,
        int bulletAttack = 30, int index = 0) => new()
    {
        INDEX = index, TYPE = kind, HP = hp, ATTACK = attack, DEFEND = defend, EXP = exp, BULLET_ATTACK = bulletAttack,
    };

    /// <summary>An object of the hero's side that a monster meets: a tagged box, with a damage carrier and, for
    /// "WeaponBullet", the shot kind with its passes.</summary>
    public Collider Toucher(string tag, int damage = 0, int piercing = 0)
    {
        var go = new GameObject(tag + "Toucher") { tag = tag };
        var box = go.AddComponent<BoxCollider>();
        go.AddComponent<Damage>().m_Damge = damage;
        if (tag == "WeaponBullet")
        {
            var shot = go.AddComponent<BulletEffect>();
            shot.myDamage = go.GetComponent<Damage>()!;
            shot.Piercing = piercing;
        }
        // Far off the field, so it meets nothing by itself.
        go.transform.localPosition = new Vector3(0, 50_000, 0);
        return box;
    }

    public int CountEffects(string name) => Effects.EffectList.Count(e => e.Name == name);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
