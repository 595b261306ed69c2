/*
 * Drives a started game through its lobby by pressing named buttons and calling stage methods,
 * then reads back which objects are active, which sound came last and what the platform was asked
 * to do. The tab tests read ToggleManager's two parallel lists, pages and highlights, through
 * Shown. The popup test swaps in CountingAds to see the banner calls and puts the former static
 * service back when it ends.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Services;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Lobby;

/// <summary>The tab bar and the exit popup.</summary>
public class LobbyTabsTests
{
    /// <summary>
    /// Gives the indices of the active objects, so comparing with a one-element array proves both
    /// that the tab is on and that its siblings are off.
    /// </summary>
    private static int[] Shown(IReadOnlyList<GameObject> list)
        => Enumerable.Range(0, list.Count).Where(i => list[i].activeSelf).ToArray();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, ToggleManager.BoxTab)]
    public void The_lobby_opens_on_the_first_tab_or_on_the_boxes_after_the_results_box_button(bool fromBoxButton, int tab)
    {
        using var game = new GameFixture(SceneNames.Logo, Options());
        // Set before the stage scene loads, because it decides the opening tab; the last assertion
        // shows that opening also clears it.
        State.Result_BoxOpen = fromBoxButton;
        SceneManager.LoadScene(SceneNames.Stage);
        game.Step(2);
        var tabs = ToggleManager.Instance!;
        Assert.Equal(new[] { tab }, Shown(tabs.ShopMenuList));
        Assert.Equal(new[] { tab }, Shown(tabs.obj_EnableList));
        Assert.False(State.Result_BoxOpen);
    }

    [Fact]
    public void A_tab_shows_its_page_and_highlight_only_and_taps()
    {
        using var game = Boot();
        var tabs = ToggleManager.Instance!;
        Assert.Equal(Enumerable.Range(0, 5), tabs.ToggleList.Select(t => t.Index));
        Press(game, "Toggle_3");
        Assert.Equal(new[] { 3 }, Shown(tabs.ShopMenuList));
        Assert.Equal(new[] { 3 }, Shown(tabs.obj_EnableList));
        Assert.Equal(SOUNDLIST.Tap, Sounds(game)[^1]);
        // Every page has something to show, the coming ones included.
        for (int i = 0; i < tabs.ShopMenuList.Count; i++)
            Assert.True(tabs.ShopMenuList[i].transform.childCount > 0, $"page {i} is empty");
    }

    private sealed class CountingAds : IAdService
    {
        public int Banners, Hidden;
        public void ShowRewarded(Action earned, Action? failed) { }
        public void ShowInterstitial() { }
        public void ShowBanner() => Banners++;
        public void HideBanner() => Hidden++;
    }

    [Fact]
    public void The_exit_popup_shows_a_banner_opens_other_titles_store_pages_and_quits()
    {
        // The ad service is static and outlives this game, so it is kept here and restored in
        // finally, even when an assertion throws.
        var before = AdsManager.Service;
        var ads = new CountingAds();
        AdsManager.Service = ads;
        try
        {
            var config = $$"""{"couponCodes": {{Codes}}, "otherTitlePages": ["https://store.example.com/one", "javascript:alert(1)"]}""";
            using var game = Boot(options: Options(config));
            game.Platform.PressBack();
            game.Step(20);
            // The pairs are (shown, hidden): opening gives (1, 0), and Cancel must hide the banner
            // once, giving (1, 1).
            Assert.Equal((1, 0), (ads.Banners, ads.Hidden));
            Press(game, "OtherTitle_0");
            // The second configured page has a javascript: address; pressing it must open nothing,
            // which leaves just the https page in OpenedUrls.
            Press(game, "OtherTitle_1");
            Assert.Equal(new[] { "https://store.example.com/one" }, game.Platform.OpenedUrls);
            Press(game, "obj_GameClose/Window/Cancel");
            Assert.Equal((1, 1), (ads.Banners, ads.Hidden));
            Assert.False(Stage.obj_GameClose.activeSelf);
            Stage.Button_GameClose_Open();
            game.Step(20);
            Assert.False(game.Host.QuitRequested);
            Press(game, "obj_GameClose/Window/Quit");
            Assert.True(game.Host.QuitRequested);
        }
        finally { AdsManager.Service = before; }
    }
}
