using Pathbreaker.Engine;

namespace Pathbreaker.Game.Services;

/// <summary>One of the studio's other titles as the house breaks present it.</summary>
public sealed record HouseAdTitle(string Picture, string NameTag, string LineTag, string Page, Color Backdrop);

/// <summary>
/// The game's own advertisement network: its videos are breaks drawn by the game that present the studio's other
/// titles, its banner a small advert of one of them. Loads take a second of real time, counted from the request or
/// from the close of the last break, whichever is later, so a request right after a break finds nothing ready.
/// With no title to present, every load fails.
/// </summary>
public sealed class HouseAdProvider : MonoBehaviour, IAdProvider
{
    public const float LoadSeconds = 1f;

    private static HouseAdProvider? _instance;

    private readonly List<HouseAdUnit> _loading = new(8);
    private float _clock;
    private float _quietUntil;
    private int _nextTitle;

    /// <summary>The break on screen; set with the titles by the layout that makes the network.</summary>
    public HouseAdScreen Screen = null!;
    public readonly List<HouseAdTitle> Titles = new();

    /// <summary>The network while it lives; it registers itself, so asking where there is none searches nothing.</summary>
    public static HouseAdProvider? Instance => _instance;

    /// <summary>The banner that stands shown, for the view of the screen that has a place for it.</summary>
    public HouseAdBanner? ShownBanner { get; internal set; }

    /// <summary>Banners asked for since start.</summary>
    public int BannerRequests { get; private set; }

    /// <summary>No break closed within the last <see cref="LoadSeconds"/>.</summary>
    internal bool Settled => _clock >= _quietUntil;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    public void Initialize(string appId) { }

    public IAdVideo CreateRewarded(string unitId) => new HouseAdVideo(this, rewarded: true);

    public IAdVideo CreateInterstitial(string unitId) => new HouseAdVideo(this, rewarded: false);

    public IAdBanner CreateBanner(string unitId, float width, float height)
    {
        BannerRequests++;
        return new HouseAdBanner(this);
    }

    internal void StartLoad(HouseAdUnit unit)
    {
        unit.ReadyAt = MathF.Max(_clock + LoadSeconds, _quietUntil);
        if (!_loading.Contains(unit)) _loading.Add(unit);
    }

    internal void CancelLoad(HouseAdUnit unit) => _loading.Remove(unit);

    /// <summary>The break has gone: nothing is ready for the next second.</summary>
    internal void BreakClosed() => _quietUntil = _clock + LoadSeconds;

    protected override void Update()
    {
        _clock += Time.unscaledDeltaTime;
        for (int i = 0; i < _loading.Count; i++)
        {
            var unit = _loading[i];
            if (_clock < unit.ReadyAt) continue;
            _loading.RemoveAt(i--);
            if (Titles.Count == 0) unit.LoadFailed();
            else unit.LoadedWith(Titles[_nextTitle++ % Titles.Count]);
        }
    }
}

/// <summary>A video or banner of the house network: what it presents once loaded.</summary>
public abstract class HouseAdUnit
{
    protected HouseAdUnit(HouseAdProvider network) => Network = network;

    protected HouseAdProvider Network { get; }
    internal float ReadyAt;

    /// <summary>The title presented, once loaded.</summary>
    public HouseAdTitle? Title { get; private set; }

    internal void LoadedWith(HouseAdTitle title)
    {
        Title = title;
        OnLoaded();
    }

    internal abstract void LoadFailed();

    protected abstract void OnLoaded();
}

/// <summary>A break: rewarded, or an interstitial that may be skipped.</summary>
public sealed class HouseAdVideo : HouseAdUnit, IAdVideo
{
    private bool _used, _destroyed;

    internal HouseAdVideo(HouseAdProvider network, bool rewarded) : base(network) => Rewarded = rewarded;

    public bool Rewarded { get; }

    public bool IsLoaded => Title != null && !_used && !_destroyed && Network.Settled;

    public event Action? FailedToLoad;
    public event Action? EarnedReward;
    public event Action? FailedToShow;
    public event Action? Closed;

    public void Load()
    {
        if (!_used && !_destroyed && Title == null) Network.StartLoad(this);
    }

    public void Show()
    {
        if (!IsLoaded || Network.Screen.IsShowing)
        {
            FailedToShow?.Invoke();
            return;
        }
        _used = true;
        Network.Screen.Present(this);
    }

    public void Destroy()
    {
        _destroyed = true;
        Network.CancelLoad(this);
    }

    /// <summary>The screen closed the break: earned once its countdown ran out, not when it was cut short.</summary>
    internal void Ended(bool earned)
    {
        Network.BreakClosed();
        if (_destroyed) return;
        if (earned) EarnedReward?.Invoke();
        Closed?.Invoke();
    }

    internal override void LoadFailed() => FailedToLoad?.Invoke();

    protected override void OnLoaded() { }
}

/// <summary>A banner of the house network: the exit popup's place for it shows it while it stands shown.</summary>
public sealed class HouseAdBanner : HouseAdUnit, IAdBanner
{
    private bool _destroyed;

    internal HouseAdBanner(HouseAdProvider network) : base(network) { }

    public event Action? Loaded;
    public event Action? FailedToLoad;

    public void Load()
    {
        if (!_destroyed && Title == null) Network.StartLoad(this);
    }

    public void Show()
    {
        if (!_destroyed && Title != null) Network.ShownBanner = this;
    }

    public void Hide()
    {
        if (Network.ShownBanner == this) Network.ShownBanner = null;
    }

    public void Destroy()
    {
        Hide();
        _destroyed = true;
        Network.CancelLoad(this);
    }

    internal override void LoadFailed() => FailedToLoad?.Invoke();

    protected override void OnLoaded() => Loaded?.Invoke();
}
