/*
 * Boots the game on a hand-written save, moves on to the run scene and sets off a save point
 * there. The file's text is then compared with what the save point should have written. Reading
 * goes through SaveText, which waits for the writer's thread first, so a save still on its way is
 * not missed.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using static Pathbreaker.Tests.Game.Save.SaveKit;

namespace Pathbreaker.Tests.Game.Save;

/// <summary>The run's save points: a new best distance and a box won through an advertisement.</summary>
public class SavePointTests
{
    /// <summary>
    /// The save is loaded in the logo scene, so that scene has to be booted before the run scene is
    /// asked for.
    /// </summary>
    private static GameFixture RunScene(string save)
    {
        var game = Boot(save);
        SceneManager.LoadScene(SceneNames.Game);
        game.Step();
        return game;
    }

    /// <summary>
    /// Metres are cut to whole ones, so 250.7 is stored as 250. A GHOST run is kept under the _DINO
    /// key and a DINO run under the _GHOST key.
    /// </summary>
    [Theory]
    [InlineData(PLAYMODE.NORMAL, 250.7f, "\"HIGHTST_MITER\":250,")]
    [InlineData(PLAYMODE.GHOST, 1200f, "\"HIGHTST_MITER_DINO\":1200,")]
    [InlineData(PLAYMODE.DINO, 300f, "\"HIGHTST_MITER_GHOST\":300,")]
    public void A_new_best_distance_is_saved_at_the_result(PLAYMODE map, float metres, string expected)
    {
        using var game = RunScene("""{"HIGHTST_MITER":200,"HIGHTST_MITER_DINO":900,"HIGHTST_MITER_GHOST":100}""");
        State.PlayMode = map;
        GameSceneManager.Instance!.RunMiter = metres;
        GameSceneManager.Instance!.GetResult();
        Assert.Contains(expected, SaveText(game));
    }

    /// <summary>
    /// 200.9 counts as 200, which only equals the stored best, so the file must stay the very text
    /// it was.
    /// </summary>
    [Fact]
    public void A_result_without_a_new_best_leaves_the_file_alone()
    {
        const string save = """{"HIGHTST_MITER":200}""";
        using var game = RunScene(save);
        GameSceneManager.Instance!.RunMiter = 200.9f;
        GameSceneManager.Instance!.GetResult();
        Assert.Equal(save, SaveText(game));
    }

    [Fact]
    public void A_box_won_by_an_advertisement_is_saved_at_once()
    {
        using var game = RunScene("""{"USER_ADBOX_NUM":2}""");
        GameSceneManager.Instance!.ADReward_Box();
        Assert.Equal(3, State.UserADBox);
        Assert.Contains("\"USER_ADBOX_NUM\":3,", SaveText(game));
    }
}
