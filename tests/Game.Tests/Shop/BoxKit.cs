using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Shop;

/// <summary>A wall clock the test moves by hand, read in UTC so the saved local time is the same on every machine.</summary>
internal sealed class MovableClock(DateTime start) : TimeProvider
{
    public DateTime Now = start;
    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}

internal static class BoxKit
{
    public static readonly DateTime Noon = new(2026, 12, 31, 12, 0, 0);

    public static GameFixture BoxLobby(string saveFields, MovableClock? clock = null)
        => new GameFixture(SceneNames.Stage, Options(), setUp: p =>
        {
            if (clock != null) p.WallClock = clock;
            File.WriteAllText(Path.Combine(p.DataFolder, GameDataManager.FileName),
                CheckInDone("{\"FIRST_PLAY\":0,\"LANGUAGE\":1" + (saveFields.Length > 0 ? "," + saveFields : "") + "}"));
        }).Booted();

    private static GameFixture Booted(this GameFixture game)
    {
        game.Step(2);
        return game;
    }

    public static CashBoxData Row(CashBoxType type, int value, int rand, int grade = 0)
        => new(0, type, grade, type + " " + value, value, rand);

    public static OpenBoxManager Boxes => OpenBoxManager.Instance!;

    /// <summary>Opens the box page and hands the box screen a table of its own.</summary>
    public static void OnBoxPage(GameFixture game, params CashBoxData[] table)
    {
        Press(game, "Toggle_" + ToggleManager.BoxTab);
        Boxes.UseTable(table);
    }

    public static Cash ShopRow(SHOPPANEL kind) => All<Cash>(c => c.Type == kind);

    public static UIButton BoxButton => Boxes.button_Box;

    /// <summary>Taps the box and lets the frames pass until the next reward may be tapped (or all are shown).</summary>
    public static void TapAndWait(GameFixture game)
    {
        Press(game, BoxButton);
        game.StepUntil(() => Boxes.TouchTime || Boxes.OpenNum >= Boxes.MaxOpen && !Boxes.FirstTouch, 600);
        game.Step(2);
    }

    public static void RevealAll(GameFixture game)
    {
        for (int i = 0; i < Boxes.MaxOpen && Boxes.OpenNum < Boxes.MaxOpen; i++) TapAndWait(game);
        Assert.Equal(Boxes.MaxOpen, Boxes.OpenNum);
    }
}
