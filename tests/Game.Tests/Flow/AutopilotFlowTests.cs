using System.Numerics;
using System.Text.Json.Nodes;
using Pathbreaker.Desktop;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Autopilot;
using Pathbreaker.Game;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Flow;

/// <summary>The bot walks the whole way a player does: logo, title, lobby, tutorial, run, results, lobby.</summary>
public class AutopilotFlowTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_autopilot_goes_from_the_logo_into_a_run_and_back_to_the_lobby(int seed)
    {
        using var game = new GameFixture(SceneNames.Logo, Options(tutorial: true, autopilot: true), seed);
        game.StepUntil(() => game.Host.Scenes.ActiveScene == SceneNames.Game && GameSceneManager.stGameStart, 60 * 90);
        Assert.Equal(new[] { SceneNames.Logo, SceneNames.Title, SceneNames.Stage, SceneNames.Game }, game.Host.Scenes.Entered);
        Assert.False(State.FirstPlayer); // it read the tutorial through
        game.Step(60);
        // However the run ends, the bot takes the result screen's way back.
        GameSceneManager.Instance!.GetResult();
        game.StepUntil(() => game.Host.Scenes.ActiveScene == SceneNames.Stage, 60 * 10);
        game.StepUntil(() => game.Host.Scenes.ActiveScene == SceneNames.Game, 60 * 60);
    }

    [Fact]
    public void The_headless_build_with_the_autopilot_and_no_scene_reaches_a_run()
    {
        var dir = Directory.CreateTempSubdirectory("pb-flow").FullName;
        try
        {
            var report = Path.Combine(dir, "report.json");
            int code = HeadlessRun.Run(Pathbreaker.Desktop.Options.Parse(new[]
                { "--headless", "--autopilot", "--seconds", "40", "--seed", "3", "--report", report, "--data-dir", dir }));
            Assert.Equal(0, code);
            var json = JsonNode.Parse(File.ReadAllText(report))!.AsObject();
            var scenes = json["scenes"]!.AsArray().Select(s => (string)s!).ToArray();
            Assert.Equal(new[] { SceneNames.Logo, SceneNames.Title, SceneNames.Stage, SceneNames.Game }, scenes[..4]);
            Assert.True((bool)json["game"]!["stGameStart"]!);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Theory]
    [InlineData(5, "Logo", "NORMAL")]
    [InlineData(9, "GameScene", "DINO")]
    public void A_seed_replays_the_same_game(int seed, string scene, string map)
    {
        string Report()
        {
            var dir = Directory.CreateTempSubdirectory("pb-replay").FullName;
            try
            {
                var path = Path.Combine(dir, "report.json");
                Assert.Equal(0, HeadlessRun.Run(Pathbreaker.Desktop.Options.Parse(new[]
                {
                    "--headless", "--autopilot", "--scene", scene, "--map", map, "--seconds", "300",
                    "--seed", seed.ToString(), "--report", path, "--data-dir", dir,
                })));
                return File.ReadAllText(path);
            }
            finally { Directory.Delete(dir, true); }
        }

        string first = Report();
        Assert.Equal(first, Report());
        var game = JsonNode.Parse(first)!["game"]!;
        Assert.True((int)game["AutopilotGestures"]! > 0 || (double)game["RunMiter"]! > 0);
    }

    [Theory]
    // what waits ahead, its height, the hero's HP in percent -> the hero ends up above (true) or below (false) -150
    [InlineData("coin", 20f, 100, true)]
    [InlineData("coin", -270f, 100, false)]
    [InlineData("potion", 20f, 30, true)]
    [InlineData("potion", -270f, 30, false)]
    public void The_autopilot_makes_for_what_is_worth_taking(string thing, float height, int hpPercent, bool endsHigh)
    {
        using var game = new GameFixture(SceneNames.Game, new GameOptions { Map = "NORMAL", Autopilot = true }, 3);
        game.Step(2); // the scene's start resets the run flags another test may have left
        game.StepUntil(() => GameSceneManager.stGameStart, 600);
        var players = PlayerManager.Instance!;
        var hero = players.Player;
        hero.m_iHp = hero.m_MaxHP * hpPercent / 100;
        players.DamageStap = 0; // nothing may hurt the hero while it aims
        // An empty field but for the one thing: no spawns, no monsters, no other pickups.
        var monsters = MonsterManager.Instance!;
        monsters.StopAllCoroutines();
        foreach (var m in monsters.MonsterList) m.gameObject.SetActive(false);
        var money = MoneyManager.Instance!;
        money.StopAllCoroutines();
        foreach (var c in money.MoneyList) c.gameObject.SetActive(false);
        hero.transform.localPosition = new Vector3(hero.transform.localPosition.X, -125f, 0);

        var target = thing == "coin"
            ? money.MoneyList[0].gameObject
            : PortionManager.Instance!.PortionList[0].gameObject;
        target.transform.localPosition = new Vector3(hero.transform.localPosition.X + 600, height, 0);
        target.SetActive(true);
        game.Step(60);
        Assert.Equal(endsHigh, hero.transform.localPosition.Y > -150f);
    }

    [Theory]
    // panel depth, whether its buttons have shortcut keys, whether it stops the clock, whether a damage number low on
    // the field (so sorting above every panel) hangs there frozen by the stopped clock
    [InlineData(45, true, true, false)] // a card choice: the number keys
    [InlineData(55, false, false, false)] // a result-like panel: a click
    [InlineData(70, false, true, false)] // a pause-like panel: the back key first, then a click
    [InlineData(45, true, true, true)]
    [InlineData(70, false, true, true)]
    public void The_autopilot_answers_a_panel_through_the_input_a_player_gives(int depth, bool shortcuts, bool stopsClock,
        bool numberInField)
    {
        using var game = new GameFixture(SceneNames.Game, new GameOptions { Map = "NORMAL", Autopilot = true }, 4);
        game.Step(2);
        game.StepUntil(() => GameSceneManager.stGameStart, 600);
        if (numberInField)
        {
            var effects = EffectManager.Instance!;
            effects.CreatEffect(nameof(DamageType.DAMAGE_NORMAL), effects.transform, new Vector3(0, -250, 0),
                EffectType.Skill, 0, 0, 123);
            game.Step();
            var number = effects.EffectList.OfType<FontEffect>()
                .Single(e => e.gameObject.activeSelf && e.transform.localPosition == new Vector3(0, -250, 0));
            Assert.True(number.labelPanel!.depth > depth);
        }
        var ui = UiKit.Root("TestUI");
        var panel = UiKit.Panel(ui, "Waiting", depth);
        UiKit.Sprite(panel.transform, "Dim", UiArt.Dim, 0, 0, 4000, 1000, 0).EnsureCollider();
        var how = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            var key = (KeyCode)((int)KeyCode.Alpha1 + i);
            UIButton? button = null;
            button = UiKit.Button(panel.transform, "Choice" + i, UiArt.ButtonGreen, -300 + 300 * i, 0, 200, 80, () =>
            {
                var input = GameHost.Current.Input;
                how.Add(input.GetKeyDown(key) ? "key" : input.PointerReleased ? "click" : "call");
                panel.gameObject.SetActive(false);
                Time.timeScale = 1f;
            });
            if (shortcuts) button.shortcut = key;
        }
        if (stopsClock) Time.timeScale = 0f;
        game.StepUntil(() => !panel.gameObject.activeSelf, 60 * 5);
        Assert.Equal(new[] { shortcuts ? "key" : "click" }, how);
    }

    [Fact]
    public void The_hand_keeps_a_held_touch_off_the_buttons_so_it_still_steers()
    {
        using var game = new GameFixture(SceneNames.Game, new GameOptions { Map = "NORMAL" }, 2);
        game.Step(2);
        game.StepUntil(() => GameSceneManager.stGameStart, 600);
        var ui = UiKit.Root("TestUI");
        // Buttons over the middle of the screen, where a resting pointer would first go.
        UiKit.Button(ui, "InTheWay", UiArt.ButtonGreen, 0, 0, 700, 300, () => { });
        var hero = PlayerManager.Instance!.Player.transform;
        hero.localPosition = new Vector3(hero.localPosition.X, -200f, 0);
        AutopilotHand.Get().Hold = true;
        game.Step(20);
        Assert.True(hero.localPosition.Y > -150f, $"the hero sank to {hero.localPosition.Y}");
    }
}
