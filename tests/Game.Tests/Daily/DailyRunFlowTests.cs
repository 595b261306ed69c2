/*
 * Drives the daily run through the real lobby and game scenes on a movable clock, and checks the
 * entry's labels, the result window, the board and the stored record. A typical test presses the
 * entry's button, waits until the run has started, ends it with GetResult and returns to the
 * lobby. Leaving by way of the lobby matters, because that is where the daily state is expected to
 * be off and the earlier map choice back.
 */
using System.Text.Json.Nodes;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Services;
using Pathbreaker.Tests.Game.Shop;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;
using static Pathbreaker.Tests.Game.Services.ServiceKit;

namespace Pathbreaker.Tests.Game.Daily;

/// <summary>
/// The daily run as a player meets it: the entry on the maps page, the day's run on the day's map (open or not),
/// its result and its board, and normal runs again once back in the lobby.
/// </summary>
public class DailyRunFlowTests
{
    // The first day from the end of the year whose map a fresh save has not opened.
    private static readonly DateTime LockedDay = Enumerable.Range(0, 10).Select(n => DailyPlay.Noon.AddDays(n))
        .First(d => DailyRunDay.Of(new DateTimeOffset(d, TimeSpan.Zero)).Map != PLAYMODE.NORMAL);

    /// <summary>
    /// Looked up anew on each use, because a test can leave the lobby and return, and an entry kept
    /// from before would belong to the earlier scene.
    /// </summary>
    private static DailyRunEntry Entry => EngineObject.FindObjectOfType<DailyRunEntry>()!;

    /// <summary>
    /// Uses a day whose map is not NORMAL, so the checks can tell the day's map from the one the
    /// player had chosen, and playing it shows that the daily run does not need the map opened.
    /// </summary>
    [Fact]
    public void A_daily_run_plays_the_days_map_keeps_its_best_and_leaves_the_save_keys_alone()
    {
        var clock = new MovableClock(LockedDay);
        var day = DailyRunDay.Of(clock.GetUtcNow());
        using var game = ServiceGame(clock: clock);
        SignedIn(game);
        string keysBefore = SaveKeys(game);
        Assert.Equal(Lang("Stage_" + (int)day.Map), Entry.Label_Map.text);
        Assert.Equal(Lang(DailyRunTexts.NoRecord), Entry.Label_Best.text);
        Assert.True(Entry.obj_OpenToday.activeSelf);

        Press(game, "Button_DailyRun");
        game.StepUntil(() => GameSceneManager.stGameStart, 400);
        Assert.Equal(SceneNames.Game, game.Host.Scenes.ActiveScene);
        Assert.Equal(day.Map, State.PlayMode);
        Assert.True(DailyRun.Active);

        var run = GameSceneManager.Instance!;
        // Sets the distance directly instead of running it. The fraction is dropped, not rounded,
        // so 432.7 counts as 432 in the outcome, on the board and in the lobby.
        run.RunMiter = 432.7f;
        run.GetResult();
        game.Step();
        Assert.Equal(new DailyRunOutcome(day, 432, null, true), DailyRunEnd.Last);
        Assert.True(Find("Result/DailyRun").activeSelf);
        Assert.Equal(Lang(DailyRunTexts.NewBest), Find("Result/DailyRun/Label_Outcome").GetComponent<Pathbreaker.Engine.UI.UILabel>()!.text);
        Assert.Equal(432, Local.Boards.Best(Olvenmark.leaderboard_daily));

        BackToLobby(game);
        Assert.False(DailyRun.Active);
        Assert.Equal(PLAYMODE.NORMAL, State.PlayMode); // the map chosen before the daily run
        Assert.Equal("432 M", Entry.Label_Best.text);
        // Only the names of the save's keys are compared; their values may change during a run.
        Assert.Equal(keysBefore, SaveKeys(game));
    }

    [Fact]
    public void A_normal_run_after_a_daily_one_shows_no_daily_mark()
    {
        using var game = ServiceGame(clock: new MovableClock(LockedDay));
        Press(game, "Button_DailyRun");
        game.StepUntil(() => GameSceneManager.stGameStart, 400);
        // The daily run is ended properly so that it leaves an outcome behind; the normal run's
        // result must then clear it, or the window would show the daily mark again.
        GameSceneManager.Instance!.GetResult();
        BackToLobby(game);
        Stage.Button_GameScene();
        game.Step(2);
        game.StepUntil(() => GameSceneManager.stGameStart, 400);
        Assert.False(DailyRun.Active);
        GameSceneManager.Instance!.GetResult();
        game.Step();
        Assert.Null(DailyRunEnd.Last);
        Assert.False(Find("Result/DailyRun").activeSelf);
    }

    /// <summary>
    /// The countdown shows hours and minutes rounded up: 30 seconds before midnight reads 0:01, and
    /// exactly at midnight it reads 24:00.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31T12:00:00", "12:00")]
    [InlineData("2026-12-31T23:59:30", "0:01")]
    [InlineData("2026-12-31T00:00:00", "24:00")]
    public void The_entry_counts_down_to_the_next_day(string now, string shown)
    {
        var clock = new MovableClock(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        using var game = ServiceGame(clock: clock);
        Assert.Equal(Lang(DailyRunTexts.Next).Replace("@", shown), Entry.Label_Next.text);
    }

    [Fact]
    public void At_midnight_the_entry_turns_to_the_next_days_map_and_best()
    {
        var clock = new MovableClock(new DateTime(2026, 12, 31, 23, 59, 50));
        // The record is written into the data folder under a clock set to the same day, so the
        // lobby finds a best of 777 as soon as it opens.
        using var game = ServiceGame(clock: clock, prepareFolder: folder =>
            new DailyRunRecords(folder, new MovableClock(new DateTime(2026, 12, 31, 9, 0, 0)))
                .Offer(DailyRunDay.Of(new DateTimeOffset(2026, 12, 31, 9, 0, 0, TimeSpan.Zero)), PLAYMODE.GHOST, 777, 5, out _));
        Assert.Equal("777 M", Entry.Label_Best.text);
        // Moves from 23:59:50 to 00:00:10 of the next day. The 23:59:50 then remaining rounds up
        // to 24:00, and yesterday's best no longer applies.
        clock.Now = clock.Now.AddSeconds(20);
        game.Step();
        var tomorrow = DailyRunDay.Of(clock.GetUtcNow());
        Assert.Equal(Lang(DailyRunTexts.NoRecord), Entry.Label_Best.text);
        Assert.Equal(Lang("Stage_" + (int)tomorrow.Map), Entry.Label_Map.text);
        Assert.Equal(Lang(DailyRunTexts.Next).Replace("@", "24:00"), Entry.Label_Next.text);
    }

    /// <summary>
    /// The unreadable file is moved under a new name with its content intact, so nothing is left
    /// under the normal name and the player is told by a note.
    /// </summary>
    [Fact]
    public void A_damaged_record_file_is_kept_aside_and_told_in_the_entry()
    {
        using var game = ServiceGame(prepareFolder: folder => File.WriteAllText(Path.Combine(folder, DailyRunRecords.FileName), "not json"));
        Assert.True(Entry.note_KeptAside.gameObject.activeSelf);
        var aside = Directory.GetFiles(game.DataFolder, "daily.corrupt-*");
        Assert.Single(aside);
        Assert.Equal("not json", File.ReadAllText(aside[0]));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, DailyRunRecords.FileName)));
    }

    /// <summary>
    /// Needs the result window to be open already. Waits until the lobby scene is active, then
    /// gives it a few frames before the caller reads its labels.
    /// </summary>
    private static void BackToLobby(GameFixture game)
    {
        game.Step(30); // the result window pops in before its buttons answer
        Press(game, "Result/Lobby");
        game.StepUntil(() => game.Host.Scenes.ActiveScene == SceneNames.Stage, 600);
        game.Step(3);
    }

    /// <summary>
    /// The class is written out in full because inside this type the short name means this method.
    /// </summary>
    private static string Lang(string tag) => Pathbreaker.Game.Localisation.Lang.GetText_tag(tag);

    /// <summary>
    /// Sorted by ordinal value, so two saves compare equal whatever order their top-level keys were
    /// written in.
    /// </summary>
    private static string SaveKeys(GameFixture game)
        => string.Join(",", ((JsonObject)JsonNode.Parse(SaveText(game)!)!).Select(p => p.Key).Order(StringComparer.Ordinal));
}
