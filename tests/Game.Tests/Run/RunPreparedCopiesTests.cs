using Pathbreaker.Game;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Run;

/// <summary>
/// Copies of monsters and effects are prepared when the run scene is set up, so once the run is moving nothing new is
/// built: building mid-run allocates and stalls the frame where a new monster kind or a shot first appears.
/// </summary>
public class RunPreparedCopiesTests
{
    [Theory]
    [InlineData("NORMAL")]
    [InlineData("GHOST")]
    [InlineData("DINO")]
    public void Three_minutes_of_a_run_build_no_object(string map)
    {
        using var game = new GameFixture(SceneNames.Game, new GameOptions { Map = map, Autopilot = true }, seed: 7);
        game.StepUntil(() => GameSceneManager.stGameStart, 400);
        game.Step(60); // the first second sets up the first play's help
        var monsters = MonsterManager.Instance!.MonsterList;
        var effects = EffectManager.Instance!.EffectList;
        int objects = game.Host.World.ObjectCount;
        var grew = new List<string>();
        for (int f = 0; f < 60 * 180 && game.Host.Scenes.ActiveScene == SceneNames.Game; f++)
        {
            game.Step();
            // A run that ended went back to the lobby in this step: its objects are the lobby's, not the run's.
            if (game.Host.Scenes.ActiveScene != SceneNames.Game) break;
            if (game.Host.World.ObjectCount > objects)
            {
                grew.Add($"frame {f}: {game.Host.World.ObjectCount - objects} more");
                objects = game.Host.World.ObjectCount;
            }
        }
        Assert.Empty(grew);
        // The stretch (to the end of the run, if the hero falls first) really brought monsters and effects out.
        Assert.True(monsters.Count >= 5, "too few monsters came");
        Assert.True(effects.Count >= 5, "too few effects appeared");
    }
}
