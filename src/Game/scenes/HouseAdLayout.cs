using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The game's own advertisements, when the configuration asks for them: the ad manager over the house network,
/// made once and kept across scenes, with the break screen on a UI root of its own above every other screen; and
/// the banner's place that the exit popup gives it.
/// </summary>
public static class HouseAdLayout
{
    /// <summary>Above every popup of every scene (the save notice stands at 70).</summary>
    public const int Depth = 90;
    /// <summary>The height a window grows by to hold the banner with a margin.</summary>
    public const float BannerRoom = MainAdsManager.BannerHeight + 20;

    // A deep shade of each title's own colour behind its break.
    private static readonly Color[] Backdrops = [Color.FromHex("#14234A"), Color.FromHex("#143A1C"), Color.FromHex("#4A2210")];

    /// <summary>True when screens should keep a place for the banner.</summary>
    public static bool HasBanner => AdsConfiguration.HouseAds;

    /// <summary>Makes the ad manager and its break, once: a later scene finds them kept.</summary>
    public static void Build()
    {
        if (!AdsConfiguration.HouseAds || MainAdsManager.Instance != null) return;
        var go = new GameObject("MainAdsManager");
        var network = go.AddComponent<HouseAdProvider>();
        network.Screen = BuildScreen();
        AddTitles(network.Titles);
        var ads = go.AddComponent<MainAdsManager>();
        ads.Provider = network;
        ads.adAppId = AdsConfiguration.Get(AdsConfiguration.AppIdKey);
        ads.adRewardUnitId = AdsConfiguration.Get(AdsConfiguration.RewardUnitKey);
        ads.adInterstitialUnitId = AdsConfiguration.Get(AdsConfiguration.InterstitialUnitKey);
        ads.adBannerUnitId = AdsConfiguration.Get(AdsConfiguration.BannerUnitKey);
        if (GameOptions.Current.Rehearsal.AdBreak is { } rehearsal) go.AddComponent<AdRehearsal>().What = rehearsal;
    }

    // The titles the exit popup offers, those with a store page that opens.
    private static void AddTitles(List<HouseAdTitle> into)
    {
        var pages = GameLinks.OtherTitlePages;
        for (int i = 0; i < pages.Count && i < LobbyArt.OtherTitleCount; i++)
        {
            if (!WebAddress.TryNormalise(pages[i], out _)) continue;
            into.Add(new HouseAdTitle(LobbyArt.OtherTitle(i), "OtherTitle_Name_" + i, "OtherTitle_Line_" + i, pages[i],
                Backdrops[i % Backdrops.Length]));
        }
    }

    private static HouseAdScreen BuildScreen()
    {
        var root = UiKit.Root("HouseAdBreak");
        root.gameObject.GetComponent<UIPanel>()!.depth = Depth;
        root.gameObject.AddComponent<NarrowScreenFit>();
        EngineObject.DontDestroyOnLoad(root.gameObject);
        var screen = root.gameObject.AddComponent<HouseAdScreen>();

        screen.sp_Backdrop = UiKit.Dim(root, 1f);
        var glow = UiKit.Sprite(root, "Glow", LobbyArt.IconGlow, -300, 20, 620, 620, 1);
        glow.alpha = 0.45f;
        var turn = glow.gameObject.AddComponent<TweenRotation>();
        turn.to = new Vector3(0, 0, -360);
        turn.duration = 18f;
        turn.style = UITweenStyle.Loop;
        turn.ignoreTimeScale = true;
        screen.sp_Picture = UiKit.Sprite(root, "Picture", LobbyArt.OtherTitle(0), -300, 20, 300, 300, 3);

        screen.Label_Studio = UiKit.Label(root, "Studio", "", 250, 222, 26, Palette.Gold, 5).FitWidth(600);
        screen.Label_Name = UiKit.Label(root, "Name", "", 250, 160, 60, Color.white, 5, UiKit.TextEdge).FitWidth(600);
        var line = UiKit.Label(root, "Line", "", 250, 62, 30, UiKit.Cream, 5);
        line.maxWidth = 640;
        line.alignment = UITextAlignment.Center;
        line.spacingY = 6;
        screen.Label_Line = line;
        screen.button_Visit = UiKit.TextButton(root, "Visit", UiArt.ButtonGreen, 250, -70, 320, 96, screen.Button_Visit,
            "HouseAd_Visit", 34);

        var kind = UiKit.Sprite(root, "Kind", LobbyArt.PillButton, -560, 310, 110, 52, 4);
        screen.Label_Kind = UiKit.Label(kind.transform, "Label", "", 0, 2, 24, Color.white, 5, UiKit.TextEdge).FitWidth(90);

        var count = UiKit.Sprite(root, "Count", UiArt.RoundButtonGray, 568, 302, 84, 84, 10);
        screen.obj_Count = count.gameObject;
        screen.Label_Count = UiKit.Label(count.transform, "Label", "", 0, 4, 40, Color.white, 11, UiKit.TextEdge);
        screen.button_Skip = UiKit.TextButton(root, "Skip", UiArt.ButtonGray, 430, 302, 190, 72, screen.Button_Close,
            "HouseAd_Skip", 28);
        screen.button_Close = UiKit.Button(root, "Close", UiArt.Close, 568, 302, 84, 84, screen.Button_Close, depth: 12);

        screen.Label_Status = UiKit.Label(root, "Status", "", 0, -214, 30, Color.white, 5, UiKit.TextEdge).FitWidth(900);
        UiKit.Sprite(root, "Track", UiArt.BarBack, 0, -262, 900, 28, 4);
        var bar = UiKit.Sprite(root, "Progress", UiArt.BarGold, 0, -262, 900, 28, 5);
        bar.fillMethod = FillMethod.Horizontal;
        screen.UI_Progress = bar;
        screen.Label_Hint = UiKit.Label(root, "Hint", "", 0, -310, 22, UiKit.Cream.WithAlpha(0.8f), 5).FitWidth(900);

        root.gameObject.SetActive(false);
        return screen;
    }

    /// <summary>The banner's place on a window, 300 x 150 with its middle at the given point.</summary>
    public static void BannerPlace(Transform window, float x, float y)
    {
        var place = SceneKit.Child(window, "Banner", x, y);
        var view = place.AddComponent<HouseAdBannerView>();
        var content = SceneKit.Child(place.transform, "Content");
        view.obj_Content = content;
        var t = content.transform;
        float width = MainAdsManager.BannerWidth, height = MainAdsManager.BannerHeight;
        UiKit.Button(t, "Back", UiArt.PanelDark, 0, 0, width, height, view.Button_Visit, depth: 3);
        view.sp_Picture = UiKit.Sprite(t, "Picture", LobbyArt.OtherTitle(0), -width / 2 + 66, 0, 108, 108, 5);
        var kind = UiKit.Sprite(t, "Kind", LobbyArt.PillButton, width / 2 - 34, height / 2 - 20, 56, 28, 5);
        view.Label_Kind = UiKit.Label(kind.transform, "Label", "", 0, 1, 15, Color.white, 6, UiKit.TextEdge).FitWidth(44);
        view.Label_Name = UiKit.Label(t, "Name", "", 58, 28, 28, Color.white, 6, UiKit.TextEdge).FitWidth(156);
        // A call to the store rather than the title's line: the strip has room for a word, not a sentence.
        UiKit.TextButton(t, "Visit", UiArt.ButtonGreen, 58, -30, 156, 54, view.Button_Visit, "HouseAd_Visit", 22, depth: 6);
    }
}

/// <summary>
/// For screenshots: once the lobby is up and an ad has loaded, stages a rewarded break, an interstitial, or the
/// exit popup with its banner, as the start options ask.
/// </summary>
public sealed class AdRehearsal : MonoBehaviour
{
    public const string Rewarded = "rewarded", Interstitial = "interstitial", Banner = "banner";
    public static readonly string[] Names = [Rewarded, Interstitial, Banner];

    public string What = Rewarded;
    private bool _done;

    protected override void Update()
    {
        var ads = MainAdsManager.Instance;
        var lobby = StageManager.Instance;
        if (_done || ads == null || lobby == null) return;
        switch (What)
        {
            case Rewarded when ads.rewardedAd is { IsLoaded: true }:
                AdsManager.ShowRewardedAd(static () => { });
                break;
            case Interstitial when ads.interstitial is { IsLoaded: true }:
                AdsManager.ShowInterstitialAd();
                break;
            case Banner when MainAdsManager.isBannerLoaded:
                lobby.Button_GameClose_Open();
                break;
            default:
                return;
        }
        _done = true;
    }
}
