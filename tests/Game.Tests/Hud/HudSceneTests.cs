/*
 * Drives the run scene through the headless platform and reads what the HUD and its panels show.
 * Run goes from the logo scene into the game and, unless told otherwise, waits until the run has
 * begun. Tests then set values on the managers or press keys and buttons, and step frames before
 * they look, as the screen follows on later frames. Speed, time scale and the advertisement
 * service are static state; tests that swap the service put it back.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Services;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Tests.Game.Hud;

/// <summary>The HUD, the pause panel with the back key, the distance banner and the result panel in a real run scene.</summary>
public class HudSceneTests
{
    /// <summary>
    /// Goes through the logo scene before loading the run. With begun false it returns after two
    /// frames, while the start is still awaited, for cases about input that comes too early.
    /// </summary>
    private static GameFixture Run(bool begun = true)
    {
        var game = new GameFixture(SceneNames.Logo);
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(2);
        if (begun) game.StepUntil(() => GameSceneManager.stGameStart, 400);
        return game;
    }

    /// <summary>
    /// The path is relative to the panel. A missing object or button ends the test with a null
    /// reference here, not with a failed assertion.
    /// </summary>
    private static UIButton ButtonAt(GameObject panel, string path) =>
        panel.transform.Find(path)!.gameObject.GetComponent<UIButton>()!;

    [Fact]
    public void The_results_retry_key_starts_the_same_map_again_past_the_tips()
    {
        using var game = Run();
        // Set to a map other than the usual one, so that the check after the retry shows the
        // choice was carried over.
        GameManager.Instance!.PlayMode = PLAYMODE.GHOST;
        GameSceneManager.Instance!.GetResult();
        game.Step(30);
        // The key is pressed only after the result panel has been up for half a second.
        game.Platform.PressKey(KeyCode.R);
        game.Step(3);
        Assert.Equal(SceneNames.Game, game.Host.Scenes.ActiveScene);
        // The flag must have fallen again, or the wait below would end at once on the old run's
        // value.
        Assert.False(GameSceneManager.stGameStart);
        // The tips show for a moment only: the run is going well before the usual three seconds.
        int frames = game.StepUntil(() => GameSceneManager.stGameStart, 400);
        // At most 60 frames, one second at 60 frames a second; the lower bound shows that the run
        // had to start anew.
        Assert.InRange(frames, 1, 60);
        Assert.Equal(PLAYMODE.GHOST, GameManager.Instance!.PlayMode);
    }

    [Fact]
    public void Losing_the_windows_focus_pauses_the_run_with_its_panel_and_what_was_held_counts_as_let_go()
    {
        using var game = Run();
        var ui = UIManager.Instance!;
        game.Platform.Hold(true);
        game.Step(5);
        Assert.True(Input.touchHeld);
        // The finger stays down across the loss of focus, so the held state has to be dropped by
        // the game and not by a release.
        game.Platform.IsFocused = false;
        game.Step(3);
        Assert.True(ui.Paused);
        Assert.Equal(0f, Time.timeScale);
        game.Platform.IsFocused = true;
        game.Step(3);
        Assert.True(ui.Paused); // coming back leaves it paused until the player resumes
        Assert.False(Input.touchHeld); // the rise held before the focus went waits for a fresh press
        // Only a release followed by a new press counts as a hold again.
        game.Platform.Hold(false);
        game.Step();
        game.Platform.Hold(true);
        game.Step();
        Assert.True(Input.touchHeld);
    }

    [Fact]
    public void At_123_point_9_metres_the_hud_and_the_result_show_120()
    {
        using var game = Run();
        var run = GameSceneManager.Instance!;
        var players = PlayerManager.Instance!;
        var ui = UIManager.Instance!;
        // The distance is rounded down to a coarser step than one metre: 123.9 shows as 120, not
        // 123. The 3475 of the allocation test shows unchanged, so the step is finer than ten
        // metres.
        run.RunMiter = 123.9f;
        run.GetBoxNum = 2;
        players.Result_Money = 12345;
        players.m_iMoney = 4321;
        GameSceneManager.stGameSpeed = 0; // hold the distance where it was put
        var hero = players.Player;
        // The drain is off, so the HP set below is still exact when the frame is drawn.
        hero.m_iDcreaseHp = 0;
        hero.m_MaxHP = 1600;
        hero.m_iHp = 400;
        game.Step();
        Assert.Equal("120 M", ui.Label_Miter!.text);
        Assert.Equal("120", ui.Label_Result_Miter!.text);
        Assert.Equal("12,345", ui.Label_Result_Gold!.text);
        Assert.Equal("2", ui.Label_Result_Box!.text);
        // The running gold has no thousands separator, unlike the result panel's gold.
        Assert.Equal("4321 G", ui.Label_Money!.text);
        Assert.Equal("400/1600", ui.Label_HPvalue!.text);
        // 400 of 1600 HP fills a quarter of the bar.
        Assert.Equal(0.25f, ui.UI_HP!.fillAmount, 3);

        hero.m_iHp = -75; // a killing blow overshoots
        game.Step();
        // Label and bar both stop at zero although the HP itself stays at -75.
        Assert.Equal("0/1600", ui.Label_HPvalue!.text);
        Assert.Equal(0f, ui.UI_HP!.fillAmount);
    }

    /// <summary>
    /// The HUD's numbers change on many frames of a run (gold, HP, distance, the 50 m banner): a frame that changes
    /// them all must still allocate nothing, once the labels have grown their buffers.
    /// </summary>
    [Fact]
    public void Changing_hud_numbers_and_the_banner_allocate_nothing()
    {
        using var game = Run();
        var run = GameSceneManager.Instance!;
        var players = PlayerManager.Instance!;
        var ui = UIManager.Instance!;
        var hero = players.Player;
        hero.m_iDcreaseHp = 0;
        GameSceneManager.stGameSpeed = 0; // nothing comes, nothing moves: only the numbers below change
        void Change(int i)
        {
            players.m_iMoney = 100000 + i;
            // Falls to 801 at the last step, so the hero stays alive throughout.
            hero.m_iHp = 900 - i;
            run.RunMiter = 1000 + 25 * i; // a 50 m banner every other frame, never a devil's mark (x20 of 200)
            game.Step();
        }
        // Warm-up: these frames let the labels' buffers grow and the code run for the first time,
        // so that neither is counted below.
        for (int i = 0; i < 40; i++) Change(i);

        // Counts only what this thread allocates, so work on other threads cannot disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 40; i < 100; i++) Change(i);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The values of the last step, i = 99: 100000 + 99 gold and 1000 + 25 × 99 = 3475 metres.
        // They show that the labels really were updated during the measured frames.
        Assert.Equal("100099 G", ui.Label_Money!.text);
        Assert.Equal("3475 M", ui.Label_Miter!.text);
        Assert.Equal("3,475", ui.Label_Result_Miter!.text);
    }

    [Theory]
    [InlineData(true, false, false, false, true)]   // playing: the key pauses
    [InlineData(true, true, false, false, false)]   // paused: the key continues
    [InlineData(true, false, true, false, false)]   // a card choice is open: ignored
    [InlineData(false, false, false, false, false)] // the run has not begun: ignored
    [InlineData(true, false, true, true, false)]    // nor does P pause over an open card choice
    [InlineData(false, false, false, true, true)]   // but the pause button works before the run begins too
    public void The_back_key_toggles_the_pause_once_the_run_has_begun_and_neither_pauses_over_a_card_choice(bool begun, bool pausedBefore,
        bool cardOpen, bool pauseKey, bool pausedAfter)
    {
        using var game = Run(begun);
        var ui = UIManager.Instance!;
        // Paused through the button and not the key, so the case tests a single key press.
        if (pausedBefore) ui.Button_Pauese();
        if (cardOpen) OpenCardChoice(game);
        if (pauseKey) game.Platform.PressKey(KeyCode.P);
        else game.Platform.PressBack();
        // The key is taken on a stepped frame, so the panel is looked at only after two.
        game.Step(2);
        Assert.Equal(pausedAfter, ui.obj_Paue.activeSelf);
        // Without a card choice the panel and the time have to agree: stopped while it shows,
        // normal otherwise.
        if (!cardOpen) Assert.Equal(pausedAfter ? 0f : 1f, Time.timeScale);
        else Assert.Equal(0f, Time.timeScale); // the choice keeps the time it stopped
    }

    /// <summary>A shown card panel, as the card choice of a level-up shows it (with the time stopped).</summary>
    private static void OpenCardChoice(GameFixture game)
    {
        // Uses the scene's manager if there is one and makes a bare one if not. The panel is an
        // empty object, as only its being shown matters.
        var cards = CardManager.Instance ?? new GameObject("CardManager").AddComponent<CardManager>();
        var shown = new GameObject("obj_Main");
        cards.obj_Main = shown;
        // Stopped by hand, as no real level-up has run to do it.
        Time.timeScale = 0f;
        // Guards the set-up: if the game did not take this for an open choice, the ignored-key
        // cases would prove nothing.
        Assert.True(cards.GetCardChoiceTime());
    }

    [Fact]
    public void P_pauses_and_resumes_through_the_buttons_and_the_time_stands_still_meanwhile()
    {
        using var game = Run();
        var ui = UIManager.Instance!;
        var run = GameSceneManager.Instance!;
        game.Platform.PressKey(KeyCode.P);
        game.Step(2);
        Assert.True(ui.obj_Paue.activeSelf);
        float at = run.RunMiter;
        // The distance must be exactly the same a second later; a run that only slowed down would
        // fail.
        game.Step(60);
        Assert.Equal(at, run.RunMiter);
        game.Platform.PressKey(KeyCode.P);
        game.Step(2);
        Assert.False(ui.obj_Paue.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Leaving_a_paused_run_asks_first_and_staying_keeps_it_paused()
    {
        using var game = Run();
        var ui = UIManager.Instance!;
        ui.Button_Pauese();
        game.Step();
        var question = ui.obj_Paue.transform.Find("LeaveQuestion")!.gameObject;
        // The exit button of the pause window only brings up the question; the scene changes on
        // its Leave button.
        ButtonAt(ui.obj_Paue, "Window/Exit").OnClick();
        game.Step(2);
        Assert.True(question.activeSelf);
        Assert.Equal(SceneNames.Game, SceneManager.GetActiveScene().name);
        ButtonAt(ui.obj_Paue, "LeaveQuestion/Window/Stay").OnClick();
        game.Step(2);
        Assert.False(question.activeSelf);
        Assert.True(ui.obj_Paue.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // A question left open is gone when the pause panel next shows.
        question.SetActive(true);
        ui.Button_Continue();
        game.Step();
        ui.Button_Pauese();
        game.Step();
        Assert.False(question.activeSelf);
    }

    [Fact]
    public void The_pause_panels_gear_opens_the_settings_without_the_save_file_and_back_closes_them_before_resuming()
    {
        using var game = Run();
        var ui = UIManager.Instance!;
        ui.Button_Pauese();
        game.Step();
        ButtonAt(ui.obj_Paue, "Window/Settings").OnClick();
        game.Step(2);
        var settings = EngineObject.FindObjectOfType<SettingsScreen>()!;
        Assert.True(settings.IsOpen);
        // The page count equals the save page's index, so the pages end just before it: with an
        // index of 3 there would be pages 0 to 2.
        Assert.Equal(SettingsScreen.SavePage, settings.Pages.Count); // no import in the middle of a run

        // The first back press closes only the settings; the pause panel under them and the
        // stopped time stay.
        game.Platform.PressBack();
        game.Step(2);
        Assert.False(settings.IsOpen);
        Assert.True(ui.obj_Paue.activeSelf);
        Assert.Equal(0f, Time.timeScale);

        // Opened again directly, to see what resuming does while they are still up.
        settings.Open();
        game.Platform.PressKey(KeyCode.P); // resuming takes the settings away with the pause panel
        game.Step(2);
        Assert.False(ui.obj_Paue.activeInHierarchy);
        // Asks for visibility through the parents, as the settings vanish with the pause panel.
        // The check after the next pause shows that they were really closed and not just hidden.
        Assert.False(settings.obj_Panel.activeInHierarchy);
        ui.Button_Pauese();
        game.Step();
        Assert.False(settings.IsOpen); // and they do not come back by themselves
    }

    /// <summary>
    /// Covers both ways back to the lobby: the result panel's two buttons and the Leave answer in
    /// the pause panel. Only the first should open the box page.
    /// </summary>
    [Theory]
    [InlineData("Result", "BoxOpen", true)]
    [InlineData("Result", "Lobby", false)]
    [InlineData("obj_Paue", "LeaveQuestion/Window/Leave", false)]
    public void The_lobby_buttons_load_the_lobby_running_and_only_the_box_button_asks_for_the_box_page(string panel,
        string button, bool boxPage)
    {
        using var game = Run();
        var ui = UIManager.Instance!;
        var run = GameSceneManager.Instance!;
        var root = panel == "Result" ? run.obj_Result : ui.obj_Paue;
        if (panel == "Result") run.GetResult();
        else ui.Button_Pauese();
        game.Step();
        ButtonAt(root, button).OnClick();
        game.Step(3);
        Assert.Equal(SceneNames.Stage, SceneManager.GetActiveScene().name);
        // The pause had stopped the time, so leaving has to set it going again or the lobby would
        // stand still.
        Assert.Equal(1f, Time.timeScale);
        // The lobby takes the flag back when it opens on its box page.
        Assert.Equal(boxPage ? ToggleManager.BoxTab : 0, ToggleManager.Instance!.OpenTab);
        Assert.False(GameManager.Instance!.Result_BoxOpen);
    }

    [Fact]
    public void The_banner_shows_the_metres_at_each_50_metre_mark_and_then_hides()
    {
        using var game = Run();
        var run = GameSceneManager.Instance!;
        var banner = run.obj_Miterover!;
        // Just short of the mark, so that the run itself crosses 50 m within a few frames.
        run.RunMiter = 49.95f;
        game.StepUntil(() => banner.gameObject.activeSelf, 10);
        Assert.StartsWith("50", banner.Label_miter.text);
        // Longer than the two digits alone, so some text must follow the number.
        Assert.True(banner.Label_miter.text.Length > 2, "the banner lacks the language's text");
        game.Step(60);
        Assert.True(banner.gameObject.activeSelf);
        // Still shown after 60 frames and gone by 135, so the banner lasts between about one and
        // two and a quarter seconds.
        game.Step(75);
        Assert.False(banner.gameObject.activeSelf);
    }

    [Fact]
    public void The_record_badge_bursts_in_when_the_best_falls_then_settles_small_by_the_distance()
    {
        using var game = Run();
        var badge = GameSceneManager.Instance!.obj_newMiter;
        // Waits up to five seconds for the run to pass the best distance by itself.
        game.StepUntil(() => badge.activeSelf, 60 * 5);
        game.Step();
        // The badge is caught at the start of its burst, at its first place and larger than life;
        // four seconds later it must have settled at its mark.
        Assert.Equal(RecordBadge.BurstAt, badge.transform.localPosition);
        Assert.True(badge.transform.localScale.X > 1f, "the badge does not burst in");
        game.Step(60 * 4);
        Assert.Equal(RecordBadge.MarkAt, badge.transform.localPosition);
        Assert.Equal(RecordBadge.MarkScale, badge.transform.localScale.X, 4);
        Assert.True(badge.activeSelf);
    }

    [Fact]
    public void A_mark_reached_under_the_devils_scroll_shows_its_banner_once_the_scroll_has_gone()
    {
        using var game = Run();
        var run = GameSceneManager.Instance!;
        var banner = run.obj_Miterover!;
        // While this object is active the banner is held back, not lost.
        var scroll = run.BannerCover!;
        scroll.SetActive(true);
        run.RunMiter = 99.95f;
        // Half a second is enough to pass 100 m, so the mark is reached while the scroll still
        // covers the banner.
        game.Step(30);
        Assert.False(banner.gameObject.activeSelf);
        scroll.SetActive(false);
        game.Step();
        Assert.True(banner.gameObject.activeSelf);
        Assert.StartsWith("100", banner.Label_miter.text); // its own mark, not the distance run since
    }

    /// <summary>An advertisement network whose videos are always watched to the end.</summary>
    private sealed class WatchedAds : IAdService
    {
        /// <summary>
        /// Rewards at once, inside the call, and never calls failed, so a button's effect needs no
        /// wait for a video.
        /// </summary>
        public void ShowRewarded(Action earned, Action? failed) => earned();
        public void ShowInterstitial() { }
        public void ShowBanner() { }
        public void HideBanner() { }
    }

    [Theory]
    [InlineData(KeyCode.Alpha1, "gold")]
    [InlineData(KeyCode.Alpha2, "box")]
    [InlineData(KeyCode.Return, "revive")]
    public void The_reward_buttons_answer_their_keys(KeyCode key, string reward)
    {
        // The service is static and would leak into other tests, so it is put back in the finally
        // block even when an assertion fails.
        var saved = AdsManager.Service;
        AdsManager.Service = new WatchedAds();
        try
        {
            using var game = Run();
            var run = GameSceneManager.Instance!;
            var players = PlayerManager.Instance!;
            bool revived = false;
            // The revival popup gets its reward as a callback, which the flag records. The gold
            // and box rewards belong to the result panel and change the run's own numbers.
            if (reward == "revive") run.ShowPopoupADResurrection(null, () => revived = true);
            else
            {
                // Set, like the gold, before GetResult opens the panel that offers both rewards.
                run.AllMissionsComplete = true;
                players.Result_Money = 500;
                run.GetResult();
            }
            game.Step();
            game.Platform.PressKey(key);
            game.Step(2);
            switch (reward)
            {
                case "gold":
                    // The 500 gold is doubled. Only the gold button goes away, so the box can
                    // still be earned.
                    Assert.Equal(1000, players.Result_Money);
                    Assert.False(run.obj_ADGold.activeSelf);
                    Assert.True(run.obj_ADBox.activeSelf);
                    break;
                case "box":
                    Assert.Equal(1, run.GetBoxNum);
                    Assert.False(run.obj_ADBox.activeSelf);
                    // The label must follow the new count while the panel is already open.
                    Assert.Equal("1", UIManager.Instance!.Label_Result_Box!.text);
                    break;
                default:
                    Assert.True(revived);
                    Assert.False(run.m_PopupADResurrection.gameObject.activeSelf);
                    break;
            }
        }
        finally { AdsManager.Service = saved; }
    }

    /// <summary>
    /// Each button is tried with a service that pays and with one that has no video; only the
    /// second should bring up the note.
    /// </summary>
    [Theory]
    [InlineData("ADGold", false, true)]
    [InlineData("ADGold", true, false)]
    [InlineData("ShowAD", false, true)]
    [InlineData("ShowAD", true, false)]
    public void A_note_says_so_when_no_video_came(string button, bool paid, bool note)
    {
        var saved = AdsManager.Service;
        AdsManager.Service = paid ? new WatchedAds() : new NoAdService();
        try
        {
            using var game = Run();
            var run = GameSceneManager.Instance!;
            GameObject panel;
            if (button == "ShowAD")
            {
                // Both callbacks are null, as only the note matters here; the paid case shows that
                // the popup copes without them.
                run.ShowPopoupADResurrection(null, null);
                panel = run.m_PopupADResurrection.gameObject;
            }
            else
            {
                run.GetResult();
                panel = run.obj_Result;
            }
            game.Step();
            ButtonAt(panel, button).OnClick();
            game.Step(100);
            // Reads the note's own flag, which holds even if the panel around it has closed after
            // a paid video.
            Assert.Equal(note, panel.transform.Find("AD_NotReady")!.gameObject.activeSelf);
            if (note)
            {
                // The note goes away by itself: still there after 100 frames, gone after 260.
                game.Step(160);
                Assert.False(panel.transform.Find("AD_NotReady")!.gameObject.activeSelf);
            }
        }
        finally { AdsManager.Service = saved; }
    }
}
