using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Pickups;

/// <summary>
/// The pickup managers with their pools on a bare host, beside a hero standing still where the run scene puts it
/// (with its body box) and the "Limit" edge left of the screen. The run has not started, so the hero does not move;
/// the pickups drift at game speed 1. There is no run controller, so no consumable item is in use.
/// </summary>
internal sealed class PickupField : IDisposable
{
    public static readonly Vector3 HeroAt = new(-350, -125, 0);

    private readonly string _folder;

    public PickupField(Action<GameManager>? prepare = null, int seed = 1)
    {
        _folder = Directory.CreateTempSubdirectory("pb-pickups").FullName;
        Host = new GameHost(new HeadlessPlatform(_folder), seed);
        foreach (var s in PickupArt.Sprites()) Host.Sprites.Add(s);
        prepare?.Invoke(new GameObject("GameManager").AddComponent<GameManager>());

        var hero = new GameObject("Player") { tag = "Player" };
        hero.transform.localPosition = HeroAt;
        var body = hero.AddComponent<BoxCollider>();
        body.center = new Vector2(0, 52);
        body.size = new Vector2(50, 96);
        var warning = new GameObject("Warning");
        warning.SetActive(false);
        Players = new GameObject("PlayerManager").AddComponent<PlayerManager>();
        Players.Player = hero.AddComponent<PlayerCharacter>();
        Players.obj_Player_Spine = new GameObject("Spine");
        Players.obj_Warning = warning;

        var limit = new GameObject("Limit") { tag = "Limit" };
        limit.transform.localPosition = new Vector3(-860, 0, 0);
        limit.AddComponent<BoxCollider>().size = new Vector2(200, 4000);

        Money = new GameObject("MoneyManager").AddComponent<MoneyManager>();
        Money.MoneyValue = new Template("Money", PickupLayout.Coin);
        Potions = new GameObject("PortionManager").AddComponent<PortionManager>();
        Potions.ProtionValue = new Template("Portion", PickupLayout.Potion);

        GameSceneManager.stGameStart = false;
        GameSceneManager.stGameEnd = false;
        GameSceneManager.stGameSpeed = 1f;
        Host.Step();
    }

    public GameHost Host { get; }
    public PlayerManager Players { get; }
    public PlayerCharacter Hero => Players.Player;
    public MoneyManager Money { get; }
    public PortionManager Potions { get; }

    public int CoinsInPlay => Money.MoneyList.Count(c => c.gameObject.activeSelf);

    /// <summary>Shows a pickup at a place relative to the hero.</summary>
    public static void Show(QuilletDefine pickup, float dx, float dy)
    {
        pickup.transform.localPosition = HeroAt + new Vector3(dx, dy, 0);
        pickup.gameObject.SetActive(true);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Host.Step();
    }

    public void Seconds(float seconds) => Step((int)MathF.Round(seconds * 60));

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
