/*
 * Runs the video adapter on top of the house ad network and counts which of its two callbacks
 * fires. A video watched to the end runs the reward, one closed early runs the failed action if
 * there is one, and a request made before loading runs neither.
 */
using Pathbreaker.Game.Services;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;
using static Pathbreaker.Tests.Game.Services.HouseAds;

namespace Pathbreaker.Tests.Game.Services;

/// <summary>The second network's adapter over the house breaks: it shows only a ready video and says how it ended.</summary>
public class VideoAdsManagerTests
{
    [Theory]
    [InlineData("not ready", true, 0, 0)]
    [InlineData("watched", true, 1, 0)]
    [InlineData("closed early", true, 0, 1)]
    [InlineData("closed early", false, 0, 0)]
    public void A_video_runs_the_reward_when_finished_and_the_failed_action_otherwise(string how, bool withFailed,
        int rewards, int failures)
    {
        using var game = HouseLobby();
        var videos = VideoAdsManager.Create(Network);
        // The adapter needs a load of its own after Create, although the lobby's first ads are
        // ready.
        if (how != "not ready") Seconds(game, HouseAdProvider.LoadSeconds + 0.1f);
        int rewarded = 0, failed = 0;
        videos.ShowRewardedAd(() => rewarded++, withFailed ? () => failed++ : null);
        Assert.Equal(how != "not ready", Break.IsShowing);
        // In the "not ready" row the back key is pressed with no break on screen, and both counts
        // must stay at zero.
        if (how == "watched")
        {
            Seconds(game, HouseAdScreen.RewardedSeconds + 0.1f);
            Press(game, Break.button_Close);
        }
        else Back(game);
        Assert.False(Break.IsShowing);
        Assert.Equal((rewards, failures), (rewarded, failed));
    }
}
