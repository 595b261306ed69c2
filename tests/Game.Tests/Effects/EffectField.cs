using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Effects;

/// <summary>
/// A bare field with the game's templates and a few test ones: the effect manager and the depth service at the
/// field origin, and a hero (with its player manager) at its usual place. The run is going unless told otherwise.
/// </summary>
internal sealed class EffectField : IDisposable
{
    /// <summary>A monster's plain arrow ("Bullet"), an untagged rock shot, a glow with no kind of its own, an aimed
    /// shot, and a shot with an animated body that plays "Hit" on the hero and ends with Ani_objOff.</summary>
    public const string Arrow = "TestArrow", Rock = "TestRock", Glow = "TestGlow", Aimed = "TestAimed", Body = "TestBody";

    private readonly string _folder;

    public EffectField(bool runGoing = true)
    {
        _folder = Directory.CreateTempSubdirectory("pb-fx").FullName;
        Platform = new HeadlessPlatform(_folder);
        Host = new GameHost(Platform, 1);
        PathbreakerGame.Install(Host);
        Host.Content.AddTemplate("Effect/" + Arrow, () => Shot<BulletEffect>(Arrow, "Bullet"));
        Host.Content.AddTemplate("Effect/" + Rock, () => Shot<BulletEffect>(Rock, "Untagged"));
        Host.Content.AddTemplate("Effect/" + Glow, () => Shot<EffectBasic>(Glow, "Untagged"));
        Host.Content.AddTemplate("Effect/" + Aimed, () => Shot<BulletTargetEffect>(Aimed, "Bullet"));
        Host.Content.AddTemplate("Effect/" + Body, BodyShot);
        Host.Scenes.Register("Effects", Layout);
        Host.Boot("Effects");
        GameSceneManager.stGameStart = runGoing;
        GameSceneManager.stGameEnd = false;
        GameSceneManager.stGameSpeed = 1f;
        GameSceneManager.stGameNormalSpeed = 1f;
        Step();
    }

    public HeadlessPlatform Platform { get; }
    public GameHost Host { get; }
    public Transform Field { get; private set; } = null!;
    public EffectManager Effects { get; private set; } = null!;
    public PlayerCharacter Hero { get; private set; } = null!;

    private void Layout()
    {
        Field = new GameObject("tr_Allobject").transform;
        var manager = new GameObject("EffectManager");
        manager.transform.SetParent(Field, false);
        Effects = manager.AddComponent<EffectManager>();
        new GameObject("DepthManager").AddComponent<DepthManager>();
        var hero = new GameObject("Player") { tag = "Player" };
        hero.transform.SetParent(Field, false);
        hero.transform.localPosition = new Vector3(-350, -125, 0);
        var body = hero.AddComponent<BoxCollider>();
        body.center = new Vector2(0, 52);
        body.size = new Vector2(50, 96);
        Hero = hero.AddComponent<PlayerCharacter>();
        Hero.m_iDcreaseHp = 0;
        var players = new GameObject("PlayerManager").AddComponent<PlayerManager>();
        players.Player = Hero;
        players.obj_Player_Spine = hero;
        players.obj_Warning = new GameObject("Warning");
    }

    /// <summary>Creates an effect under the field at a place and returns the one that was started.</summary>
    public EffectBasic Create(string name, Vector3 at, float rotate = 0, int damage = 0, float runTime = 0)
    {
        var idle = Effects.EffectList.FirstOrDefault(e => e.Name == name && !e.gameObject.activeSelf);
        Effects.CreatEffect(name, Effects.transform, at, EffectType.Skill, damage, rotate, runTime);
        return idle ?? Effects.EffectList[^1];
    }

    public int Count(string name) => Effects.EffectList.Count(e => e.Name == name);

    /// <summary>A tall trigger box with a tag, standing on the field (a screen edge, a monster).</summary>
    public GameObject Box(string tag, float x, float y = 0, float width = 40, float height = 4000)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.SetParent(Field, false);
        go.transform.localPosition = new Vector3(x, y, 0);
        go.AddComponent<BoxCollider>().size = new Vector2(width, height);
        return go;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Host.Step();
    }

    /// <summary>Steps until the condition holds, failing after the given number of frames; the frames it took.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Host.Step();
        }
        if (condition()) return maxFrames;
        throw new Xunit.Sdk.XunitException($"condition not met within {maxFrames} frames");
    }

    private static GameObject Shot<T>(string name, string tag) where T : EffectBasic, new()
    {
        var go = new GameObject(name) { tag = tag };
        go.AddComponent<BoxCollider>().size = new Vector2(20, 10);
        var damage = go.AddComponent<Damage>();
        go.AddComponent<T>().myDamage = damage;
        return go;
    }

    private static readonly AnimatorController BodyMotion = BuildBodyMotion();

    private static AnimatorController BuildBodyMotion()
    {
        var c = new AnimatorController("TestBody");
        c.State("Fly", 0.5f);
        c.State("Hit", 0.25f, loop: false).Event(1f, "Ani_objOff");
        c.Bool("Hit");
        c.Transition("Fly", "Hit").When("Hit");
        return c.Build();
    }

    private static GameObject BodyShot()
    {
        var go = Shot<BulletEffect>(Body, "Spine_Bullet");
        var effect = go.GetComponent<BulletEffect>()!;
        effect.MyMeshRender = go.AddComponent<FigureRenderer>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = BodyMotion;
        animator.BindEvent("Ani_objOff", effect.Ani_objOff);
        return go;
    }

    public void Dispose()
    {
        Host.Dispose();
        GameSceneManager.stGameStart = false;
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
