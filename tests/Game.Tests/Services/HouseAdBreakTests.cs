/*
 * Plays full-screen advertisement breaks in the lobby and in a run, and checks what is paid, what
 * stands still and what is restored afterwards. Most tests start from HouseLobby, where the first
 * ads have loaded, ask AdsManager for a break, step time with Seconds and close it by button or
 * back key. A reward callback runs at the close and not when the countdown ends, so the payment is
 * asserted after closing. The static managers belong to the booted game, which is why each test
 * boots and disposes its own.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Services;
using Pathbreaker.Tests.Game.Hero;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;
using static Pathbreaker.Tests.Game.Services.HouseAds;

namespace Pathbreaker.Tests.Game.Services;

/// <summary>The game's own advertisement breaks, met as a player meets them: pressed for, watched, closed.</summary>
public class HouseAdBreakTests
{
    [Theory]
    [InlineData("back key before the end", 0)]
    [InlineData("close button", 1)]
    [InlineData("back key after the end", 1)]
    [InlineData("close button, then closed again", 1)]
    [InlineData("close button long after the end", 1)]
    public void A_rewarded_break_pays_once_and_only_when_its_countdown_ran_out(string ending, int pays)
    {
        using var game = HouseLobby();
        int paid = 0;
        AdsManager.ShowRewardedAd(() => paid++);
        Assert.True(Break.IsShowing);
        // The rewarded countdown is over by 5.1 seconds (306 frames). Two seconds falls short of
        // it, and thirty shows that waiting longer neither closes the break nor pays more.
        Seconds(game, ending == "back key before the end" ? 2 : ending.Contains("long") ? 30 : 5.1f);
        Assert.Equal(0, paid); // nothing runs while the break is up
        if (ending.StartsWith("back")) Back(game);
        else Press(game, Break.button_Close);
        if (ending.Contains("again"))
        {
            // Calls the handler directly, since the break is already closed; a second close must
            // not run the callback again.
            Break.Button_Close();
            game.Step(2);
        }
        Assert.False(Break.IsShowing);
        Assert.Equal(pays, paid);

        // The next break loads a second after this one closed: asked for sooner, nothing shows and nothing pays.
        AdsManager.ShowRewardedAd(() => paid++);
        Assert.False(Break.IsShowing);
        Seconds(game, HouseAdProvider.LoadSeconds + 0.1f);
        AdsManager.ShowRewardedAd(() => paid++);
        Assert.True(Break.IsShowing);
        // Neither the refused request nor the break now on screen has paid, so the total is still
        // that of the first break.
        Assert.Equal(pays, paid);
    }

    [Fact]
    public void Only_the_request_that_showed_a_break_is_paid_and_requests_during_it_change_nothing()
    {
        using var game = Boot(options: HouseOptions());
        int notReady = 0, shown = 0, during = 0;
        AdsManager.ShowRewardedAd(() => notReady++); // before the first ad has loaded
        Assert.False(Break.IsShowing);
        Seconds(game, HouseAdProvider.LoadSeconds + 0.2f);
        AdsManager.ShowRewardedAd(() => shown++);
        // Kept to show by identity that the requests made during the break do not replace the ad
        // being watched.
        var onScreen = Ads.rewardedAd;
        Seconds(game, 1);
        AdsManager.ShowRewardedAd(() => during++);
        AdsManager.ShowInterstitialAd();
        Assert.True(Break.Rewarded);
        Assert.Same(onScreen, Ads.rewardedAd);
        // With the second already stepped, this makes about 5.2 seconds, just past the countdown.
        Seconds(game, 4.2f);
        Press(game, Break.button_Close);
        // The early request stays at zero: it is dropped, not kept until an ad has loaded.
        Assert.Equal((0, 1, 0), (notReady, shown, during));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_free_gold_of_the_shop_page_is_paid_and_saved_unless_its_scene_has_gone(bool leaveTheScene,
        bool plainAction)
    {
        using var game = HouseLobby();
        Press(game, "Toggle_4");
        int before = State.Money, paid = 0;
        // The two ways of asking differ in what the callback hangs on: a local counter here, the
        // shop page's own button below.
        if (plainAction) AdsManager.ShowRewardedAd(() => paid++); // bound to no object of the scene
        else Press(game, "FreeGold/Watch");
        Assert.True(Break.IsShowing);
        if (leaveTheScene)
        {
            // The break stays up across the scene change, so it can still be watched to its end
            // and closed in the new scene.
            SceneManager.LoadScene(SceneNames.Stage);
            game.Step(2);
        }
        Seconds(game, 5.1f);
        Press(game, Break.button_Close);
        // Gold rises by 1000 only in the row with neither flag set; the plain action raises its
        // own counter instead, and leaving the scene cancels the page's reward.
        int gold = before + (leaveTheScene || plainAction ? 0 : 1000);
        Assert.Equal(gold, State.Money);
        Assert.Contains($"\"PLAYER_GOLD\":{gold}", SaveText(game));
        // Leaving the scene drops the plain action too, although it refers to nothing in that
        // scene.
        if (plainAction) Assert.Equal(leaveTheScene ? 0 : 1, paid);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_break_stops_the_clock_and_turns_the_music_down_then_gives_back_what_it_found(float timeScale)
    {
        using var game = HouseLobby();
        var music = SoundManager.Instance!.BGMAudio;
        float volume = music.volume;
        // Set before the break opens, because this is the value it must give back. The zero row
        // catches a break that simply sets the scale to 1 when it closes.
        Time.timeScale = timeScale;
        AdsManager.ShowInterstitialAd();
        // Read after the break opened; the scaled clock must show exactly this value 150 frames
        // later, while the break's own countdown goes on.
        double clock = game.Host.Time.ScaledClock;
        Seconds(game, 2.5f);
        Assert.Equal((0f, clock), (Time.timeScale, game.Host.Time.ScaledClock));
        Assert.True(music.volume < volume);
        Press(game, Break.button_Skip); // an interstitial may be skipped after two seconds
        Assert.False(Break.IsShowing);
        Assert.Equal((timeScale, volume), (Time.timeScale, music.volume));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_the_lobby_the_back_key_during_a_break_closes_only_the_break(bool panelOpen)
    {
        using var game = HouseLobby();
        if (panelOpen) Stage.Button_Option_Open();
        AdsManager.ShowRewardedAd(static () => { });
        // One second is well before the countdown ends, so the back key closes an unfinished
        // break.
        Seconds(game, 1);
        Back(game);
        Assert.False(Break.IsShowing);
        // An open option panel must stay open, and with no panel open the exit popup must not
        // appear; either change would mean that the same key press had also reached the lobby.
        Assert.Equal(panelOpen ? [Stage.obj_Option] : Array.Empty<GameObject>(), Stage.OpenPanelList);
        Assert.Equal(panelOpen, Stage.obj_Option.activeSelf);
        Assert.False(Stage.obj_GameClose.activeSelf);
    }

    [Fact]
    public void In_a_run_a_revival_break_holds_the_run_and_the_back_key_closes_it_without_the_pause_panel()
    {
        using var run = HeroRun.Enter(options: HouseOptions()).StartRun();
        // Leaves the hero without health or lives, so that the run itself brings up the revival
        // offer within 120 frames.
        run.Hero.m_iDcreaseHp = 0;
        run.Hero.m_iLife = 0;
        run.Hero.m_iHp = 0;
        var popup = run.Run.m_PopupADResurrection.gameObject;
        run.StepUntil(() => popup.activeSelf, 120);
        run.Run.m_PopupADResurrection.ShowAD();
        Assert.True(Break.IsShowing);
        float metres = run.Run.RunMiter;
        double clock = run.Game.Host.Time.ScaledClock;
        Seconds(run.Game, 2);
        Assert.Equal((metres, clock), (run.Run.RunMiter, run.Game.Host.Time.ScaledClock));

        Back(run.Game);
        // Further frames give a pause caused by the same key press time to show.
        run.Step(2);
        Assert.False(Break.IsShowing);
        Assert.False(UIManager.Instance!.Paused);
        Assert.Equal(1f, Time.timeScale);
        // Closed early: no revival, the offer still waits for an answer.
        Assert.True(popup.activeSelf);
        Assert.True(run.Hero.b_Die);
    }
}
