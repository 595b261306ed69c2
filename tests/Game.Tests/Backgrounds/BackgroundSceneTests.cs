/*
 * Starts the real run scene for each map and checks that the right kind of background hangs under
 * the field root at scale one, stays put until the run starts, and then scrolls.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Backgrounds;

public class BackgroundSceneTests
{
    [Theory]
    [InlineData("NORMAL", typeof(BackGround_Normal))]
    [InlineData("GHOST", typeof(BackGround_Ghost))]
    [InlineData("DINO", typeof(BackGround_Dino))]
    public void The_run_scene_hangs_the_maps_background_in_the_field_root_and_scrolls_it_once_the_run_moves(
        string map, Type kind)
    {
        using var game = new GameFixture(SceneNames.Game, new GameOptions { Map = map });
        game.Step();
        var field = GameSceneManager.Instance!.camTransform.Find(GameSceneManager.FieldRootName)!;
        var background = field.Find("BackGround_" + map)!.gameObject.GetComponent<MapBackground>()!;
        Assert.IsType(kind, background);
        Assert.Equal(Vector3.One, background.transform.localScale);
        float start = background.TrBackGroundList[0].localPosition.X;
        game.StepUntil(() => GameSceneManager.stGameStart, 400);
        // StepUntil returns on the frame that raises the flag, and the ground must not have moved
        // by then.
        Assert.Equal(start, background.TrBackGroundList[0].localPosition.X);
        game.Step(60);
        // 60 steps of 7 units at speed 1 make 420.
        Assert.Equal(start - 420, background.TrBackGroundList[0].localPosition.X, 0.5f);
    }
}
