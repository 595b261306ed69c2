/*
 * Drives the start of a run frame by frame: the Loading overlay picks a tip, and after about three
 * seconds either opens the tutorial or sets GameSceneManager.stGameStart. The tests reach the
 * overlay by loading the game scene or by building the component by hand, and read the outcome
 * from the static start flag, the saved state and the current music handle. Tutorial pages advance
 * through their button, and the press on the last page closes the panel, clears the first-play
 * flag and lets the run begin.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Flow;

/// <summary>The run's loading overlay with its tip, the hand-over to the tutorial or the run, and the tutorial's pages.</summary>
public class RunStartTests
{
    [Fact]
    public void The_tip_is_one_of_the_eleven_and_never_the_twelfth()
    {
        using var game = Boot("""{"FIRST_PLAY":0,"LANGUAGE":1}""", scene: SceneNames.Title);
        // One slot more than there are tips, so an index equal to TipCount is counted and fails
        // the assertion below instead of throwing here.
        var counts = new int[Loading.TipCount + 1];
        for (int i = 0; i < 400; i++)
        {
            var go = new GameObject("Loading");
            var loading = go.AddComponent<Loading>();
            // The label and tutorial object are assigned by hand before the first frame, because
            // no scene layout supplies them here.
            loading.Label_Tip = go.AddComponent<UILabel>();
            loading.obj_Tutorial = new GameObject("tutorial");
            game.Step();
            counts[loading.TipIndex]++;
            Assert.Equal(Lang.GetText_tag("Tip_" + loading.TipIndex), loading.Label_Tip.text);
            go.SetActive(false);
        }
        Assert.Equal(0, counts[Loading.TipCount]);
        // With 400 draws over eleven tips, about 36 fall on each if they are evenly spread, so a
        // tip that is never seen points to the range and not to chance.
        Assert.All(counts[..Loading.TipCount], c => Assert.True(c > 0));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void After_three_seconds_a_first_play_meets_the_tutorial_and_every_run_switches_to_its_maps_music(
        bool firstPlay, bool tutorialOn, bool tutorial)
    {
        // The tutorial opens only when both the option and the first-play flag are set; the two
        // other rows each switch one of them off.
        using var game = new GameFixture(SceneNames.Logo, Options(tutorial: tutorialOn));
        State.FirstPlayer = firstPlay;
        State.PlayMode = PLAYMODE.GHOST;
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(2);
        var overlay = EngineObject.FindObjectOfType<Loading>()!;
        var sound = SoundManager.Instance!;
        // The lobby track is still playing while the overlay is up; the map's track replaces it
        // later.
        Assert.Equal(sound.StartBGM!.Handle, game.Platform.SilentAudio.CurrentMusic);
        // 220 frames at 60 a second, a little over the three seconds, which leaves room for the
        // hand-over.
        game.Step(60 * 3 + 40);
        Assert.False(overlay.gameObject.activeSelf);
        Assert.Equal(tutorial, overlay.obj_Tutorial.activeSelf);
        // Exactly one of the two follows: while the tutorial is open the run must not have
        // started.
        Assert.Equal(!tutorial, GameSceneManager.stGameStart);
        Assert.Equal(sound.Ghost_BGM!.Handle, game.Platform.SilentAudio.CurrentMusic);
    }

    [Fact]
    public void With_three_pages_the_third_press_starts_the_run_and_ends_the_first_play()
    {
        using var game = new GameFixture(SceneNames.Logo, Options(tutorial: true));
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(2);
        var panel = new GameObject("ThreePages");
        var tutorial = panel.AddComponent<Tutorial>();
        for (int i = 0; i < 3; i++)
        {
            var page = new GameObject("Page_" + i);
            page.transform.SetParent(panel.transform, false);
            tutorial.m_ListTutorial.Add(page);
        }
        tutorial.Label_Button = new GameObject("Label").AddComponent<UILabel>();
        game.Step();
        var seen = new List<(int Page, string Button)>();
        // Gives the index of the first active page, or -1 if none is shown.
        int ShownPage() => tutorial.m_ListTutorial.FindIndex(p => p.activeSelf);
        seen.Add((ShownPage(), tutorial.Label_Button.text));
        for (int press = 0; press < 2; press++)
        {
            tutorial.Button_Tutorial();
            seen.Add((ShownPage(), tutorial.Label_Button.text));
        }
        Assert.Equal(new[] { (0, Lang.GetText_tag("Next")), (1, Lang.GetText_tag("Next")), (2, Lang.GetText_tag("Close")) }, seen);
        // Reading the last page is not enough; the first play ends only with the press that closes
        // it.
        Assert.True(State.FirstPlayer);

        tutorial.Button_Tutorial();
        Assert.False(panel.activeSelf);
        Assert.False(State.FirstPlayer);
        // Closing also writes the save, so the tutorial does not return on the next launch.
        Assert.Contains("\"FIRST_PLAY\":0", SaveText(game));
        game.StepUntil(() => GameSceneManager.stGameStart, 40);
    }

    [Fact]
    public void The_first_play_tutorial_is_read_through_with_its_button_and_then_the_run_begins()
    {
        using var game = new GameFixture(SceneNames.Logo, Options(tutorial: true));
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(60 * 3 + 20);
        var tutorial = EngineObject.FindObjectOfType<Tutorial>()!;
        Assert.Equal(TutorialPagesLayout.PageCount, tutorial.m_ListTutorial.Count);
        for (int page = 0; page < TutorialPagesLayout.PageCount; page++)
        {
            // Checked before each press, so a run that starts before the last page is closed fails
            // here.
            Assert.False(GameSceneManager.stGameStart);
            game.Step(15);
            Press(game, "TutorialFit/obj_Tutorial/Window/Button");
        }
        Assert.False(tutorial.gameObject.activeSelf);
        game.StepUntil(() => GameSceneManager.stGameStart, 40);
    }
}
