/*
 * Puts broken files, leftovers and unusable folders in the way of loading and saving, and checks
 * that the game still starts and plays. Loading moves an unreadable save to a userData.corrupt
 * name and begins from defaults. Saving goes through a temporary file that is renamed over the
 * real one, so a failed save leaves the old file whole. The obstacles to loading are set up in
 * Boot's callback, before the game reads the folder.
 */
using Pathbreaker.Game.Frame;
using static Pathbreaker.Tests.Game.Save.SaveKit;

namespace Pathbreaker.Tests.Game.Save;

/// <summary>Damaged files, interrupted saves and data folders that cannot be written: play goes on, nothing on disk is lost.</summary>
public class SaveFileSafetyTests
{
    private static string[] KeptAside(GameFixture game)
        => Directory.GetFiles(game.Platform.DataFolder, "userData.corrupt-*.txt");

    /// <summary>
    /// The cases are an empty file, text that is not JSON, a cut-off object, valid JSON that is no
    /// object, a key given twice, and lone surrogates in a value and in a name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("""{"PLAYER_GOLD":12""")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    [InlineData("""{"PLAYER_GOLD":5,"PLAYER_GOLD":6}""")]
    [InlineData("""{"s":"\ud800"}""")] // reads, but could never be written again
    [InlineData("""{"\udc00":1}""")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_from_the_defaults(string damaged)
    {
        using var game = Boot(damaged);
        Assert.Equal(1000, State.Money);
        var aside = Assert.Single(KeptAside(game));
        Assert.Equal(damaged, File.ReadAllText(aside));
        // The damaged file is moved and not copied, so the save's own name stays free until the
        // next save.
        Assert.False(File.Exists(SavePath(game)));

        State.Money = 42;
        SaveNow();
        Assert.StartsWith("""{"PLAYER_GOLD":42,""", SaveText(game));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(KeptAside(game))));
    }

    [Fact]
    public void A_file_kept_aside_is_named_after_the_wall_clock()
    {
        var clock = new FixedClock(new DateTimeOffset(2026, 12, 31, 23, 59, 58, TimeSpan.Zero));
        using var game = Boot("garbage", more: p => p.WallClock = clock);
        Assert.Equal("userData.corrupt-20261231-235958.txt", Path.GetFileName(Assert.Single(KeptAside(game))));
    }

    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    [Fact]
    public void A_file_kept_aside_earlier_is_never_overwritten()
    {
        using (var first = Boot("first damage"))
        {
            var earlier = Assert.Single(KeptAside(first));
            File.WriteAllText(SavePath(first), "second damage");
            var store = Store;
            // With the data cleared, InitClientData reads the file again. Both files may be set
            // aside within the same second, so the clock alone cannot be relied on to keep their
            // names apart.
            store._JsonData = null; // as on the next launch
            store.InitClientData();
            // Sorted because GetFiles promises no order.
            var both = KeptAside(first).Select(File.ReadAllText).OrderBy(t => t);
            Assert.Equal(new[] { "first damage", "second damage" }, both);
            Assert.Equal("first damage", File.ReadAllText(earlier));
        }
    }

    [Fact]
    public void A_save_cut_off_before_the_rename_leaves_the_last_good_file_whole()
    {
        const string good = """{"PLAYER_GOLD":5,"FIRST_PLAY":0}""";
        // The last launch died while writing: its half-written temporary file is still there.
        using var game = Boot(good, more: p =>
            File.WriteAllText(Path.Combine(p.DataFolder, GameDataManager.FileName + SaveFile.TemporarySuffix), """{"PLAYER_GO"""));
        Assert.Equal(5, State.Money);
        Assert.Empty(KeptAside(game));

        SaveNow();
        // Loaded keys keep their order, and PLAYER_GEM is the first of the missing keys added
        // behind them.
        Assert.StartsWith("""{"PLAYER_GOLD":5,"FIRST_PLAY":0,"PLAYER_GEM":0""", SaveText(game));
        Assert.False(File.Exists(SavePath(game) + SaveFile.TemporarySuffix));
    }

    [Fact]
    public void A_save_that_cannot_write_its_temporary_file_changes_nothing_on_disk()
    {
        const string good = """{"PLAYER_GOLD":5}""";
        using var game = Boot(good);
        // Stands in for a full disk: the temporary file cannot be created.
        Directory.CreateDirectory(SavePath(game) + SaveFile.TemporarySuffix);
        State.Money = 6;
        SaveNow();
        // The failed save leaves the old text on disk, while the new gold of 6 lives on in memory.
        Assert.Equal(good, SaveText(game));
        game.Step(5);
        Assert.Equal(6, State.Money);
    }

    [Fact]
    public void A_data_folder_that_cannot_exist_lets_play_go_on()
    {
        var blocker = Path.GetTempFileName(); // a file where the folder's parent should be
        try
        {
            // No save text is passed, since Boot would write it to the folder set before this
            // callback changes the path.
            using var game = Boot(more: p => p.DataFolder = Path.Combine(blocker, "Pathbreaker"));
            Assert.Equal(1000, State.Money);
            State.Money = 9;
            SaveNow();
            game.Step(5);
            Assert.Equal(9, State.Money);
            Assert.False(Directory.Exists(game.Platform.DataFolder));
        }
        finally
        {
            // Runs after the game has been disposed at the end of the try block.
            File.Delete(blocker);
        }
    }

    [Fact]
    public void A_missing_data_folder_is_made_by_the_first_save()
    {
        // Two folder levels are missing, so the save has to create the whole path.
        using var game = Boot(more: p => p.DataFolder = Path.Combine(p.DataFolder, "not", "yet"));
        SaveNow();
        Assert.StartsWith("""{"PLAYER_GOLD":1000,""", SaveText(game));
    }
}
