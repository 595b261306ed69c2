namespace Pathbreaker.Game.Services;

/// <summary>
/// An advertisement network as the ad managers drive it: ad objects made for an ad unit, loaded in advance and
/// shown once. Every event arrives on the game's main thread.
/// </summary>
public interface IAdProvider
{
    void Initialize(string appId);

    IAdVideo CreateRewarded(string unitId);

    IAdVideo CreateInterstitial(string unitId);

    IAdBanner CreateBanner(string unitId, float width, float height);
}

/// <summary>
/// One full-screen video, rewarded or not: loaded once, shown once. A rewarded one that was watched to the end says
/// so with <see cref="EarnedReward"/> just before <see cref="Closed"/>.
/// </summary>
public interface IAdVideo
{
    bool IsLoaded { get; }

    event Action? FailedToLoad;
    event Action? EarnedReward;
    event Action? FailedToShow;
    event Action? Closed;

    void Load();

    void Show();

    /// <summary>Drops the video and its events (a newer one took its place).</summary>
    void Destroy();
}

/// <summary>A banner view: loaded hidden or shown, then shown and hidden at will until it is destroyed.</summary>
public interface IAdBanner
{
    event Action? Loaded;
    event Action? FailedToLoad;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
