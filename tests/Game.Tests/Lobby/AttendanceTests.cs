using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Services;
using Pathbreaker.Tests.Game.Shop;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Lobby;

/// <summary>The seven-day check-in board over a clock the test sets.</summary>
public class AttendanceTests
{
    private static readonly DateTime March3 = new(2026, 3, 3, 9, 30, 0);

    private static ChoolCheckManager Board => ChoolCheckManager.Instance!;

    /// <summary>A lobby on <paramref name="today"/> with days taken (as 0/1 flags) and the last check-in's date.</summary>
    private static GameFixture Lobby(DateTime today, string taken = "0000000", string? last = null, int? year = null,
        string more = "")
    {
        var fields = string.Join(",", taken.Select((c, i) => $"\"CHOOLCHECKLIST{i}\":{c}"));
        if (last != null)
        {
            var md = last.Split('/');
            fields += $",\"CHOOLCHECK_DATE0\":{md[0]},\"CHOOLCHECK_DATE1\":{md[1]}";
        }
        if (year != null) fields += $",\"CHOOLCHECK_YEAR\":{year}";
        var clock = new MovableClock(today);
        return new GameFixture(SceneNames.Stage, Options(), setUp: p =>
        {
            p.WallClock = clock;
            File.WriteAllText(Path.Combine(p.DataFolder, GameDataManager.FileName),
                "{\"FIRST_PLAY\":0,\"LANGUAGE\":1," + fields + more + "}");
        }).Stepped();
    }

    [Theory]
    // days taken, last check-in (month/day), its year (null: a file from before the year was kept), due
    [InlineData("0000000", null, null, true)] // first launch
    [InlineData("1000000", "3/3", 2026, false)] // the same day
    [InlineData("1000000", "3/2", 2026, true)] // the next day
    [InlineData("1000000", "2/3", 2026, true)] // a month later on the same day of the month
    [InlineData("1000000", "3/3", 2025, true)] // a year later on the same month and day
    [InlineData("1000000", "3/3", null, false)] // an older file keeps the month-and-day rule
    [InlineData("1000000", "3/2", null, true)]
    [InlineData("1000000", "3/4", 2026, false)] // a clock set back gives nothing
    [InlineData("1111111", "1/1", 2025, false)] // all seven taken: never again
    [InlineData("1000000", "2/31", 2026, true)] // a stored date that cannot be holds nothing back
    public void The_board_opens_by_itself_only_when_today_comes_after_the_last_check_in(string taken, string? last,
        int? year, bool due)
    {
        using var game = Lobby(March3, taken, last, year);
        Assert.Equal(due, Board.obj_Main.activeSelf);
        Assert.Equal(due, Board.ChoolCheckOn());
    }

    [Fact]
    public void Taking_the_first_day_pays_saves_the_full_date_and_a_second_press_pays_nothing()
    {
        using var game = Lobby(March3);
        int gold = State.Money;
        Assert.Equal(Stage.OpenPanelList[^1], Board.obj_Main); // on the panel stack, so the back key closes it
        Press(game, "obj_Main/Window/Page1/Take");
        Board.Button_Go2Page(); // as if pressed again in the same moment
        Assert.Equal(gold + 100000, State.Money);
        Assert.True(Board.obj_2Page.activeSelf);
        var save = SaveText(game)!;
        foreach (var field in new[] { "\"CHOOLCHECK_DATE0\":3", "\"CHOOLCHECK_DATE1\":3", "\"CHOOLCHECK_YEAR\":2026",
                     "\"CHOOLCHECKLIST0\":1", "\"CHOOLCHECKLIST1\":0" })
            Assert.Contains(field, save);
        Board.Button_Close();
        Board.Button_Open(); // opened again from the menu: it shows the progress and offers nothing more today
        Assert.False(Board.obj_Take.activeSelf);
        Assert.True(Board.Label_Status.gameObject.activeSelf);
        Board.Button_Go2Page();
        Assert.Equal(gold + 100000, State.Money);
        game.Platform.PressBack();
        game.Step(3);
        Assert.False(Board.obj_Main.activeSelf);
        Assert.False(Stage.obj_GameClose.activeSelf);
    }

    [Fact]
    public void A_damaged_list_with_gaps_gives_the_first_day_not_taken()
    {
        using var game = Lobby(March3, "1011000", "3/1", 2026);
        Assert.Equal(1, Board.NowChoolCheck);
        Board.Button_Go2Page();
        Assert.Equal(201, State.PetList[1]); // day 2's reward: pet 2 is gained
        Assert.Equal("1111000", string.Concat(State.ChoolCheckList.Select(b => b ? '1' : '0')));
    }

    private sealed class PayingAds : IAdService
    {
        public void ShowRewarded(Action earned, Action? failed) => earned();
        public void ShowInterstitial() { }
        public void ShowBanner() { }
        public void HideBanner() { }
    }

    [Fact]
    public void The_ad_bonus_pays_the_days_reward_once_more_once_and_is_saved()
    {
        var before = AdsManager.Service;
        AdsManager.Service = new PayingAds();
        try
        {
            using var game = Lobby(March3, "1111100", "3/2", 2026, ",\"PLAYER_GEM\":0");
            Board.Button_Go2Page();
            Assert.Equal(1500, State.Gem);
            Press(game, "obj_Main/Window/Page2/AdBonus");
            Assert.Equal(3000, State.Gem);
            Assert.False(Board.obj_AdBonus.activeSelf);
            Board.Button_ADSCoolCheck();
            Assert.Equal(3000, State.Gem);
            Assert.Contains("\"PLAYER_GEM\":3000,", SaveText(game));
        }
        finally { AdsManager.Service = before; }
    }

    [Fact]
    public void A_pet_day_with_the_pet_at_the_top_gives_nothing_more()
    {
        using var game = Lobby(March3, "1000000", "3/2", 2026, ",\"SHOP_PET1\":209");
        Board.Button_Go2Page();
        Assert.Equal(209, State.PetList[1]);
    }
}

internal static class FixtureSteps
{
    public static GameFixture Stepped(this GameFixture game)
    {
        game.Step(2);
        return game;
    }
}
