namespace Pathbreaker.Game.Services;

/// <summary>An advertisement network as the game sees it: show when ready, report an earned reward.</summary>
public interface IAdService
{
    /// <summary>Shows a rewarded video when one is ready; calls <paramref name="earned"/> once the player earned it.</summary>
    void ShowRewarded(Action earned, Action? failed);

    void ShowInterstitial();
    void ShowBanner();
    void HideBanner();
}

/// <summary>No advertisement network (the "none" configuration, tests, simulations): no video is ever ready, so no reward runs.</summary>
public sealed class NoAdService : IAdService
{
    public void ShowRewarded(Action earned, Action? failed) { }
    public void ShowInterstitial() { }
    public void ShowBanner() { }
    public void HideBanner() { }
}

/// <summary>
/// The game's advertisement facade, reached statically (it keeps no state of its own). Callers rely on this: the reward runs only when the service reports it earned,
/// at most once per shown ad; when nothing is ready nothing runs and the caller's screen stays as it was.
/// </summary>
public static class AdsManager
{
    /// <summary>The network behind the facade: the primary ad manager while it lives (see <see cref="MainAdsManager"/>), or a test's.</summary>
    public static IAdService Service { get; set; } = new NoAdService();

    /// <summary>Interstitials asked for since start (the run report counts them).</summary>
    public static int InterstitialRequests { get; private set; }

    public static void ShowRewardedAd(Action reward, Action? failed = null) => Service.ShowRewarded(reward, failed);

    /// <summary>True while the game's own ad layer has a break on screen (a caller then knows its ask was answered).</summary>
    public static bool BreakShowing => Service is MainAdsManager { BreakShowing: true };

    public static void ShowInterstitialAd()
    {
        InterstitialRequests++;
        Service.ShowInterstitial();
    }

    public static void ShowBanner() => Service.ShowBanner();
    public static void HideBanner() => Service.HideBanner();
}
