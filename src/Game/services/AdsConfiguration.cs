using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>
/// What the configuration file says about advertisements: which network serves them ("house", the game's own
/// breaks for the studio's other titles, or "none", which never pays) and the account's identifiers. The
/// identifiers are handed to the network only; none is ever logged or shown.
/// </summary>
public static class AdsConfiguration
{
    public const string ProviderKey = "adsProvider";
    public const string House = "house", None = "none";

    public const string AppIdKey = "adAppId";
    public const string RewardUnitKey = "adRewardUnitId";
    public const string InterstitialUnitKey = "adInterstitialUnitId";
    public const string BannerUnitKey = "adBannerUnitId";

    public const string VideoGameIdKey = "videoAdsGameId";
    public const string VideoRewardedKey = "videoAdsRewardedPlacement";
    public const string VideoInterstitialKey = "videoAdsInterstitialPlacement";

    private static GameConfiguration Configuration => GameOptions.Current.Configuration;

    /// <summary>True when the game shows its own breaks; any other value (or none) means no advertisements.</summary>
    public static bool HouseAds
        => string.Equals(Configuration.GetString(ProviderKey, None).Trim(), House, StringComparison.OrdinalIgnoreCase);

    public static string Get(string key) => Configuration.GetString(key);
}
