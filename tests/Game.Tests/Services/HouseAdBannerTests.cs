/*
 * Drives the exit popup of a booted lobby and checks when the house banner appears, what pressing
 * it opens and when loading stops. Each test moves time itself through Seconds, which steps 60
 * frames to the second. One test has title pages to advertise; the other has none, so its loads
 * fail.
 */
using Pathbreaker.Game.Services;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;
using static Pathbreaker.Tests.Game.Services.HouseAds;

namespace Pathbreaker.Tests.Game.Services;

/// <summary>The exit popup's banner: shown only once one has loaded, and given up after three failed loads.</summary>
public class HouseAdBannerTests
{
    [Fact]
    public void The_exit_popup_shows_the_banner_once_it_has_loaded_and_hides_it_as_it_closes()
    {
        using var game = Boot(options: HouseOptions());
        Stage.Button_GameClose_Open(); // before any banner has loaded
        game.Step(2);
        var view = All<HouseAdBannerView>(_ => true);
        Assert.Null(view.Shown);
        Assert.False(view.obj_Content.activeSelf);

        // The popup stays open through the load, so the banner must appear by itself, without a
        // second opening.
        Seconds(game, HouseAdProvider.LoadSeconds + 0.2f);
        Assert.NotNull(view.Shown);
        Press(game, "Banner/Content/Back");
        Assert.Equal([view.Shown!.Page], game.Platform.OpenedUrls);

        Press(game, "obj_GameClose/Window/Cancel");
        Assert.False(MainAdsManager.isBannerShowing);
        Assert.Null(Network.ShownBanner);
        Stage.Button_GameClose_Open();
        game.Step(2);
        Assert.NotNull(view.Shown);
        // Still one request after the second opening: the banner already loaded is shown again.
        Assert.Equal(1, Network.BannerRequests);
    }

    [Fact]
    public void Three_failed_banner_loads_in_a_row_give_the_banner_up()
    {
        using var game = Boot(options: HouseOptions(titles: false));
        // Ten load times leave room for more than three tries, so a count of three shows that the
        // retries stopped.
        Seconds(game, 10 * HouseAdProvider.LoadSeconds);
        Assert.Equal((3, 3), (Ads.BannerRequestsTry, Network.BannerRequests));
        Assert.False(MainAdsManager.isBannerLoaded);
        Stage.Button_GameClose_Open();
        game.Step(2);
        Assert.False(MainAdsManager.isBannerShowing);
        Assert.Null(All<HouseAdBannerView>(_ => true).Shown);
    }
}
