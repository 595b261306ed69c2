using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Autopilot;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The run scene: the camera holder with the field root, the run controller, the hero and the field's services, the
/// HUD marks, the result panel and the revival offer.
/// </summary>
public static class GameSceneLayout
{
    public static void Build()
    {
        Managers.Build();
        ApplyStartOptions();

        var camera = SceneKit.Child(null, "Camera");
        var holder = SceneKit.Child(camera.transform, "camTransform");
        var field = SceneKit.Child(holder.transform, "tr_Allobject");

        var ui = UiKit.Root();
        // On screens narrower than 16:9 the whole HUD shrinks, so its corner buttons stay on screen.
        ui.gameObject.AddComponent<NarrowScreenFit>();
        var hud = UiKit.Panel(ui, "HUD", 10).transform;
        var items = new GameObject[(int)ITEMTYPE.MAX];
        for (int i = 0; i < items.Length; i++)
        {
            var slot = UiKit.Sprite(hud, "Item_" + (ITEMTYPE)i, UiArt.PanelDark, -600 + i * 56, 300, 52, 52, 1);
            UiKit.Sprite(slot.transform, "Icon", IconArt.ItemIcon((ITEMTYPE)i), 0, 0, 40, 40, 2);
            items[i] = slot.gameObject;
        }
        var newMiter = UiKit.Sprite(hud, "NewMiter", UiArt.NewRecord, 0, 205, depth: 3).gameObject;
        newMiter.AddComponent<RecordBadge>();
        newMiter.SetActive(false);
        var newSkill = SceneKit.Child(hud, "NewSkill");
        newSkill.SetActive(false);
        var getBox = UiKit.Sprite(hud, "GetBox", IconArt.Box, 520, 200, depth: 3).gameObject;
        getBox.SetActive(false);

        var manager = new GameObject("GameSceneManager").AddComponent<GameSceneManager>();
        manager.Camera = camera.transform;
        manager.camTransform = holder.transform;
        manager.obj_UsingItem = items;
        manager.obj_newMiter = newMiter;
        manager.obj_NewSkill = newSkill;
        manager.obj_GetBox = getBox;
        var view = HudLayout.Build(hud);
        manager.obj_Miterover = HudLayout.BuildBanner(hud);
        ResultLayout.Build(ui, manager, view);
        if (GameOptions.Current.DevButtons) BuildTestButtons(hud, manager);
        ResultLayout.BuildRevival(ui, manager);
        PauseLayout.Build(ui, view);

        var skillLayer = BuildFieldServices(field.transform);
        // Built after the run controller, so at scene start it sees the items the controller took.
        var players = HeroLayout.Build(field.transform, hud, manager, skillLayer);
        if (GameOptions.Current.StartClass is Class startClass)
            players.gameObject.AddComponent<StartClassOption>().StartClass = startClass;
        RunPetLayout.Build(field.transform, players);
        PickupLayout.Build(field.transform, manager);
        MonsterLayout.Build(field.transform, manager, skillLayer);

        var parts = new RunSceneParts(ui, hud, field.transform, holder.transform, manager, players, skillLayer);
        CardLayout.Build(parts);
        SkillLayout.Build(parts);
        DevilLayout.Build(parts);
        MissionLayout.Build(parts);

        LoadingOverlayLayout.Build(ui, manager);
        manager.gameObject.AddComponent<Progression.RunHistoryRecorder>();
        if (GameOptions.Current.Autopilot) manager.gameObject.AddComponent<AutopilotPlayer>();
        OfferFigures(manager);
        OfferPlayerFigures(players);
    }

    /// <summary>The map asked for on the command line applies to the first run only.</summary>
    private static void ApplyStartOptions()
    {
        var map = GameOptions.TakeStartMap();
        if (map != null && GameManager.Instance is { } game) game.PlayMode = map.Value;
        DailyRun.TakeStartOption();
    }

    /// <summary>
    /// The field's services: the effect manager (its transform is where hit flashes and numbers stand), the skill
    /// layer the class attacks and monster shots fly in (the skill manager's object), the drawing-order service, and
    /// the two edges where objects leave: "Limit" left of the screen, "PlayerLimit" right of it for the hero's shots.
    /// </summary>
    private static Transform BuildFieldServices(Transform field)
    {
        SceneKit.Child(field, "EffectManager").AddComponent<EffectManager>();
        var skillLayer = SceneKit.Child(field, "SkillManager");
        new GameObject("DepthManager").AddComponent<DepthManager>();
        Edge(field, "Limit", -LimitEdge - EdgeWidth / 2);
        Edge(field, "PlayerLimit", PlayerLimitEdge + EdgeWidth / 2);
        return skillLayer.transform;
    }

    // The inner sides of the edges, just off the screen (640): a shot's hit box reaches the right one only when its
    // drawing is out of sight. From there each edge reaches far out, up and down: effects fly at the game speed
    // times the normal speed, so during a help god a shot covers hundreds or thousands of units a frame, and it must
    // land inside an edge rather than step over it and fly on unseen for ever, never returned to the effect pool.
    private const float LimitEdge = 760, PlayerLimitEdge = 720, EdgeWidth = 100_000, EdgeHeight = 100_000;

    private static void Edge(Transform field, string tag, float x)
    {
        var edge = SceneKit.Child(field, tag, x);
        edge.tag = tag;
        edge.AddComponent<BoxCollider>().size = new System.Numerics.Vector2(EdgeWidth, EdgeHeight);
    }

    private static void BuildTestButtons(Transform hud, GameSceneManager manager)
    {
        UiKit.Button(hud, "Button_Skillup", UiArt.ButtonBlue, 560, -300, 120, 60, manager.Button_Skillup,
            IconArt.UpgradeIcon(UPGRADE.EXP));
        UiKit.Button(hud, "Button_PowerMode", UiArt.ButtonRed, 420, -300, 120, 60, manager.Button_PowerMode,
            IconArt.UpgradeIcon(UPGRADE.HP));
    }

    private static void OfferFigures(GameSceneManager m)
    {
        var report = GameHost.Current.Report;
        report.Set("RunMiter", () => MathF.Round(m.RunMiter, 2));
        report.Set("stGameSpeed", () => GameSceneManager.stGameSpeed);
        report.Set("stGameStart", () => GameSceneManager.stGameStart);
        report.Set("stGameEnd", () => GameSceneManager.stGameEnd);
        report.Set("stGameAllover", () => GameSceneManager.stGameAllover);
        report.Set("PlayMode", () => (GameManager.Instance?.PlayMode ?? PLAYMODE.NORMAL).ToString());
        report.Set("UsingItem", () => ItemNames(m.UsingItem));
        report.Set("Ticks", () => m.Ticks);
        report.Set("DevilCalls", () => m.DevilCalls);
        report.Set("BannerMarks", () => m.BannerMarks);
        report.Set("GetBoxNum", () => m.GetBoxNum);
    }

    private static void OfferPlayerFigures(PlayerManager p)
    {
        var report = GameHost.Current.Report;
        report.Set("m_iLevel", () => p.Player.m_iLevel);
        report.Set("m_iHp", () => p.Player.m_iHp);
        report.Set("m_MaxHP", () => p.Player.m_MaxHP);
        report.Set("m_iMoney", () => p.m_iMoney);
        report.Set("m_iExp", () => p.Player.m_iExp);
        report.Set("PlayerClass", () => p.PlayerClass.ToString());
        report.Set("Deaths", () => p.Player.Deaths);
        report.Set("DeathCause", () => p.Player.Deaths > 0 ? p.Player.DeathCause.ToString() : null);
        report.Set("ResultGold", () => p.Result_Money);
        report.Set("PotionsTaken", () => PortionManager.Instance?.PortionsTaken ?? 0);
    }

    private static string[] ItemNames(bool[] used)
    {
        var names = new List<string>();
        for (int i = 0; i < used.Length; i++)
            if (used[i]) names.Add(((ITEMTYPE)i).ToString());
        return names.ToArray();
    }
}
