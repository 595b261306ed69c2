using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>
/// The adapter of the primary advertisement network, behind the <see cref="AdsManager"/> facade for as long as it
/// lives: it keeps one rewarded video, one interstitial and one banner loaded in advance and replaces each one as it
/// closes. A reward runs once, for the video of the request that showed it, and only in the scene that asked.
/// </summary>
public sealed class MainAdsManager : MonoBehaviour, IAdService
{
    public const float BannerWidth = 300, BannerHeight = 150;
    /// <summary>Failed banner loads in a row after which no banner is asked for again.</summary>
    public const int BannerGiveUp = 3;

    private static MainAdsManager? _instance;

    public static bool isBannerLoaded;
    public static bool isBannerShowing;

    public string adAppId = "";
    public string adRewardUnitId = "";
    public string adInterstitialUnitId = "";
    public string adBannerUnitId = "";

    /// <summary>The network; set by whoever makes the manager, before its first frame.</summary>
    public IAdProvider Provider = null!;

    public IAdVideo? rewardedAd;
    public IAdVideo? interstitial;
    public IAdBanner? banner;
    public Action? m_RewardedAction;
    public Action? m_FailedAction;
    /// <summary>Failed banner loads in a row.</summary>
    public int BannerRequestsTry;

    private readonly Action _onEarned, _onRewardFailed, _onRewardedClosed, _onInterstitialClosed;
    private readonly Action _onBannerLoaded, _onBannerFailed;
    private IAdService? _replaced;
    private IAdVideo? _onScreen;
    private int _askedInScene = -1;
    private bool _bannerWanted;

    public MainAdsManager()
    {
        _onEarned = OnEarnedReward;
        _onRewardFailed = OnRewardedFailedToShow;
        _onRewardedClosed = OnRewardedClosed;
        _onInterstitialClosed = OnInterstitialClosed;
        _onBannerLoaded = OnBannerLoaded;
        _onBannerFailed = OnBannerFailedToLoad;
    }

    public static MainAdsManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>A break is on screen now.</summary>
    public bool BreakShowing => _onScreen != null;

    protected override void Awake()
    {
        if (_instance != null && _instance != this)
        {
            EngineObject.DestroyImmediate(gameObject);
            return;
        }
        _instance = this;
        // Kept from its creation, so a scene loaded before its first frame cannot take it away.
        DontDestroyOnLoad(gameObject);
        isBannerLoaded = isBannerShowing = false;
        _replaced = AdsManager.Service;
        AdsManager.Service = this;
    }

    protected override void Start()
    {
        Provider.Initialize(adAppId);
        RequestRewardedAd();
        RequestInterstitial();
        RequestBanner();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(AdsManager.Service, this)) AdsManager.Service = _replaced ?? new NoAdService();
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    public void ShowRewardedAd(Action reward, Action? failed)
    {
        if (_onScreen != null) return;
        m_RewardedAction = reward;
        m_FailedAction = failed;
        _askedInScene = SceneSerial;
        if (rewardedAd is { IsLoaded: true } ad)
        {
            _onScreen = ad;
            ad.Show();
            return;
        }
        ClearActions(); // nothing shows, so nothing of this request may run later
        RequestRewardedAd();
    }

    public void ShowInterstitialAd()
    {
        if (_onScreen != null) return;
        if (interstitial is { IsLoaded: true } ad)
        {
            _onScreen = ad;
            ad.Show();
        }
        else RequestInterstitial();
    }

    /// <summary>Shows the banner view only once one has loaded; the wish is kept for a banner still loading.</summary>
    public void ShowBanner()
    {
        _bannerWanted = true;
        if (isBannerShowing || !isBannerLoaded || banner == null) return;
        banner.Show();
        isBannerShowing = true;
    }

    public void HideBanner()
    {
        _bannerWanted = false;
        if (!isBannerShowing) return;
        banner?.Hide();
        isBannerShowing = false;
    }

    void IAdService.ShowRewarded(Action earned, Action? failed) => ShowRewardedAd(earned, failed);
    void IAdService.ShowInterstitial() => ShowInterstitialAd();
    void IAdService.ShowBanner() => ShowBanner();
    void IAdService.HideBanner() => HideBanner();

    private static int SceneSerial => GameHost.Current.Scenes.Entered.Count;

    private void RequestRewardedAd()
    {
        if (rewardedAd != null)
        {
            rewardedAd.EarnedReward -= _onEarned;
            rewardedAd.FailedToShow -= _onRewardFailed;
            rewardedAd.Closed -= _onRewardedClosed;
            rewardedAd.Destroy();
        }
        var ad = rewardedAd = Provider.CreateRewarded(adRewardUnitId);
        ad.EarnedReward += _onEarned;
        ad.FailedToShow += _onRewardFailed;
        ad.Closed += _onRewardedClosed;
        ad.Load();
    }

    private void RequestInterstitial()
    {
        if (interstitial != null)
        {
            interstitial.FailedToShow -= _onInterstitialClosed;
            interstitial.Closed -= _onInterstitialClosed;
            interstitial.Destroy();
        }
        var ad = interstitial = Provider.CreateInterstitial(adInterstitialUnitId);
        // One that cannot show is as good as closed: the next one is asked for.
        ad.FailedToShow += _onInterstitialClosed;
        ad.Closed += _onInterstitialClosed;
        ad.Load();
    }

    private void RequestBanner()
    {
        if (banner != null)
        {
            DropBanner();
            isBannerLoaded = isBannerShowing = false;
        }
        var view = banner = Provider.CreateBanner(adBannerUnitId, BannerWidth, BannerHeight);
        view.Loaded += _onBannerLoaded;
        view.FailedToLoad += _onBannerFailed;
        view.Load();
    }

    private void DropBanner()
    {
        var view = banner!;
        banner = null;
        view.Loaded -= _onBannerLoaded;
        view.FailedToLoad -= _onBannerFailed;
        view.Destroy();
    }

    private void OnEarnedReward() => RunStored(m_RewardedAction);

    private void OnRewardedFailedToShow()
    {
        _onScreen = null;
        RunStored(m_FailedAction);
    }

    private void OnRewardedClosed()
    {
        _onScreen = null;
        ClearActions();
        RequestRewardedAd();
    }

    private void OnInterstitialClosed()
    {
        _onScreen = null;
        RequestInterstitial();
    }

    // Either stored action spends both. One asked for in a scene that has gone since would act on a screen that is
    // not there any more (objects are destroyed only with their scene): it is dropped.
    private void RunStored(Action? action)
    {
        bool sameScene = _askedInScene == SceneSerial;
        ClearActions();
        if (action != null && sameScene) action();
    }

    private void ClearActions()
    {
        m_RewardedAction = null;
        m_FailedAction = null;
    }

    private void OnBannerLoaded()
    {
        BannerRequestsTry = 0;
        isBannerLoaded = true;
        isBannerShowing = true;
        // A fresh banner waits hidden, unless the screen that wants it is already open.
        bool wanted = _bannerWanted;
        HideBanner();
        if (wanted) ShowBanner();
    }

    private void OnBannerFailedToLoad()
    {
        BannerRequestsTry++;
        if (banner != null) DropBanner();
        isBannerLoaded = isBannerShowing = false;
        if (BannerRequestsTry < BannerGiveUp) RequestBanner();
    }
}
