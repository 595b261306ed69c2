namespace Pathbreaker.Game.Frame;

/// <summary>
/// What the game reads from its configuration file for the way in and the lobby: the version server, the game's
/// store page, the store pages of the studio's other titles and the coupon codes. None of it is ever logged or shown.
/// </summary>
public static class GameLinks
{
    public const string VersionServerKey = "versionServer";
    public const string StorePageKey = "storePage";
    public const string OtherTitlePagesKey = "otherTitlePages";
    public const string CouponCodesKey = "couponCodes";

    private static GameConfiguration Configuration => GameOptions.Current.Configuration;

    /// <summary>Scheme, host and port of the version server; empty when the build has none.</summary>
    public static string VersionServer => Configuration.GetString(VersionServerKey);

    public static string StorePage => Configuration.GetString(StorePageKey);

    public static IReadOnlyList<string> OtherTitlePages => Configuration.GetStrings(OtherTitlePagesKey);

    /// <summary>The coupon codes in the order of the reward table.</summary>
    public static IReadOnlyList<string> CouponCodes => Configuration.GetStrings(CouponCodesKey);
}
