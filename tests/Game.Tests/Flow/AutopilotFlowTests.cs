using System.Text.Json.Nodes;
using Pathbreaker.Desktop;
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
}
