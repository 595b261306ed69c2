using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>How a video of the second network ended.</summary>
public enum VideoAdResult { Finished, Skipped, Failed }

/// <summary>
/// The adapter of a second advertisement network, beside the primary one. The facade does not route to it, so
/// nothing falls back to it; it shows a video only when one is ready and reports how it ended.
/// </summary>
public sealed class VideoAdsManager : Singleton<VideoAdsManager>
{
    private static readonly Action NoFailure = static () => { };

    public string gameId = "";
    public string rewardedPlacement = "";
    public string interstitialPlacement = "";
    /// <summary>The network; set before the manager's creation hooks run (see <see cref="Create"/>).</summary>
    public IAdProvider Provider = null!;

    public Action? m_RewardedAction;
    public Action? m_FailedAction;

    private IAdVideo? _rewarded, _interstitial;
    private bool _earned;

    /// <summary>Makes the adapter over a network with the configured identifiers (nothing in the game makes one yet).</summary>
    public static VideoAdsManager Create(IAdProvider provider) => GameHost.Current.World.Build(() =>
    {
        var ads = new GameObject("VideoAdsManager").AddComponent<VideoAdsManager>();
        ads.Provider = provider;
        ads.gameId = AdsConfiguration.Get(AdsConfiguration.VideoGameIdKey);
        ads.rewardedPlacement = AdsConfiguration.Get(AdsConfiguration.VideoRewardedKey);
        ads.interstitialPlacement = AdsConfiguration.Get(AdsConfiguration.VideoInterstitialKey);
        return ads;
    });

    protected override void Awake()
    {
        Provider.Initialize(gameId);
        LoadRewarded();
        LoadInterstitial();
    }

    public void ShowRewardedAd(Action reward, Action? failed)
    {
        if (_rewarded is not { IsLoaded: true } ad) return;
        m_RewardedAction = reward;
        m_FailedAction = failed ?? NoFailure;
        _earned = false;
        ad.Show();
    }

    public void ShowInterstitialAd()
    {
        if (_interstitial is { IsLoaded: true } ad) ad.Show();
    }

    public void HandleShowResult(VideoAdResult result)
    {
        var action = result == VideoAdResult.Finished ? m_RewardedAction : m_FailedAction;
        m_RewardedAction = m_FailedAction = null;
        action?.Invoke();
    }

    private void LoadRewarded()
    {
        var ad = _rewarded = Provider.CreateRewarded(rewardedPlacement);
        ad.EarnedReward += () => _earned = true;
        ad.FailedToShow += () => HandleShowResult(VideoAdResult.Failed);
        ad.Closed += () =>
        {
            HandleShowResult(_earned ? VideoAdResult.Finished : VideoAdResult.Skipped);
            LoadRewarded();
        };
        ad.Load();
    }

    private void LoadInterstitial()
    {
        var ad = _interstitial = Provider.CreateInterstitial(interstitialPlacement);
        ad.Closed += LoadInterstitial;
        ad.Load();
    }
}
