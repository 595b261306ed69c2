using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Services;
using Pathbreaker.Tests.Game.Lobby;

namespace Pathbreaker.Tests.Game.Services;

/// <summary>The game with its own advertisements on a headless host, and the break as the player meets it.</summary>
internal static class HouseAds
{
    private const string Pages = """["https://store.example.com/a", "https://store.example.com/b", "https://store.example.com/c"]""";

    /// <summary>House advertisements; without titles no ad ever loads.</summary>
    public static GameOptions HouseOptions(bool titles = true)
        => LobbyKit.Options($$"""{"adsProvider": "house", "otherTitlePages": {{(titles ? Pages : "[]")}}, "couponCodes": {{LobbyKit.Codes}}}""");

    /// <summary>The lobby a little after its start, once the first ads have loaded.</summary>
    public static GameFixture HouseLobby()
    {
        var game = LobbyKit.Boot(options: HouseOptions());
        Seconds(game, HouseAdProvider.LoadSeconds + 0.2f);
        return game;
    }

    public static MainAdsManager Ads => MainAdsManager.Instance!;
    public static HouseAdProvider Network => HouseAdProvider.Instance!;
    public static HouseAdScreen Break => Network.Screen;

    public static void Seconds(GameFixture game, float seconds) => game.Step((int)MathF.Ceiling(seconds * 60));

    public static void Back(GameFixture game)
    {
        game.Platform.PressBack();
        game.Step();
    }
}
