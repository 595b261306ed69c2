using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Services;
using Pathbreaker.Tests.Game.Shop;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Services;

/// <summary>The game with the desktop's local game service, on a save and a clock of the test's.</summary>
internal static class ServiceKit
{
    public static readonly DateTime Noon = new(2026, 3, 14, 12, 0, 0);

    public static GameOptions ServiceOptions(string extra = "")
        => Options($$"""{"couponCodes": {{Codes}}, "gameService": "local"{{(extra.Length > 0 ? ", " + extra : "")}}}""");

    /// <summary>Entered in a scene with the save's fields (the check-ins taken), signed in once the first wait is over.</summary>
    public static GameFixture ServiceGame(string saveFields = "", string scene = SceneNames.Stage, MovableClock? clock = null,
        string extra = "", Action<string>? prepareFolder = null)
    {
        var game = new GameFixture(scene, ServiceOptions(extra), setUp: p =>
        {
            p.WallClock = clock ?? new MovableClock(Noon);
            prepareFolder?.Invoke(p.DataFolder);
            File.WriteAllText(Path.Combine(p.DataFolder, GameDataManager.FileName),
                CheckInDone("{\"FIRST_PLAY\":0,\"LANGUAGE\":1" + (saveFields.Length > 0 ? "," + saveFields : "") + "}"));
        });
        game.Step(2);
        return game;
    }

    /// <summary>Past the half-second wait of the first sign-in.</summary>
    public static void SignedIn(GameFixture game)
    {
        game.StepUntil(() => Manager.IsLogin, 120);
    }

    public static GameServiceManager Manager => GameServiceManager.Instance!;
    public static LocalGameService Local => (LocalGameService)Manager.Provider;

    public static long? Best(PLAYMODE board) => Local.Boards.Best(Olvenmark.Board(board)!);
}
