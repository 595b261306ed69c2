/*
 * Checks how RunHistory writes its file and reads it back, without starting a game. xUnit builds a
 * new instance for each test case, so each gets its own temporary folder, which Dispose removes.
 * Reload stands for a restart: it builds a new history from the disk, so it sees only what an
 * earlier Save wrote. The tests add runs or codex marks, or plant a damaged file, and compare what
 * Reload returns.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Run;
using Pathbreaker.Tests.Game.Shop;

namespace Pathbreaker.Tests.Game.History;

/// <summary>The records' file beside the save: what it keeps, what it drops, and what it does with a damaged file.</summary>
public sealed class RunHistoryStoreTests : IDisposable
{
    /// <summary>
    /// Has no time zone kind, which lets Run pair it with a zero offset; a local time would throw
    /// there on a machine whose zone is not UTC.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 12, 31, 12, 0, 0);
    private readonly string _folder = Directory.CreateTempSubdirectory("pb-history").FullName;
    private readonly MovableClock _clock = new(Noon);

    public void Dispose() => Directory.Delete(_folder, true);

    private string FilePath => Path.Combine(_folder, RunHistory.FileName);

    private RunHistory Reload() => RunHistory.Load(_folder, _clock);

    /// <summary>
    /// Tests name only the values they care about. The minute moves the end time on from noon, so
    /// that runs can follow each other in time.
    /// </summary>
    private static RunRecord Run(int miter, PLAYMODE map = PLAYMODE.NORMAL, int level = 5, float seconds = 60, int minute = 0)
        => new(map, miter, seconds, level, Class.ARCHER, [new CardCount("Card_Attack", 2), new CardCount("Card_Hp", 1)],
            HitSource.Contact, MonsterClass.Orc, 1234, new DateTimeOffset(Noon.AddMinutes(minute), TimeSpan.Zero));

    [Fact]
    public void A_record_reads_back_whole_after_a_restart()
    {
        var history = Reload();
        // Differs from the helper's defaults in nearly all fields, so a field that was lost and
        // refilled would show. It also covers a cause without a monster kind and a fraction of a
        // second.
        var run = Run(1480, PLAYMODE.DINO, 17, 301.5f) with
        {
            Cause = HitSource.Shot, CauseKind = null, Gold = 98_765, HeroClass = Class.ARCHMAGE,
        };
        history.Add(run);
        Assert.True(history.Save());

        var read = Assert.Single(Reload().Runs);
        Assert.Equal((run.Map, run.Miter, run.Seconds, run.Level, run.HeroClass, run.Cause, run.CauseKind, run.Gold, run.EndedAt),
            (read.Map, read.Miter, read.Seconds, read.Level, read.HeroClass, read.Cause, read.CauseKind, read.Gold, read.EndedAt));
        // The cards are compared apart from the tuple, element by element.
        Assert.Equal(run.Cards, read.Cards);
    }

    [Fact]
    public void Only_the_last_fifty_runs_stay_but_each_maps_bests_outlive_them()
    {
        var history = Reload();
        // The longest, the highest and the longest-lasting runs come first, each on its own, and so are dropped.
        history.Add(Run(9000, level: 3, seconds: 10));
        history.Add(Run(100, level: 40, seconds: 10));
        history.Add(Run(100, level: 3, seconds: 3600));
        history.Add(Run(700, PLAYMODE.GHOST));
        // These runs fill the list by themselves, at 200, 201 and so on, and push out the four
        // added above.
        for (int i = 0; i < RunHistory.Kept; i++) history.Add(Run(200 + i, minute: i + 1));
        history.Save();

        var read = Reload();
        Assert.Equal(RunHistory.Kept, read.Runs.Count);
        // The list runs from oldest to newest, the reverse of the order the panel shows.
        Assert.Equal(200, read.Runs[0].Miter);
        Assert.Equal(200 + RunHistory.Kept - 1, read.Runs[^1].Miter);
        // Each best is kept by itself: 9000 m, level 40 and 3600 seconds come from three different
        // runs.
        Assert.Equal(new MapBest(9000, 40, 3600), read.Best(PLAYMODE.NORMAL));
        Assert.Equal(new MapBest(700, 5, 60), read.Best(PLAYMODE.GHOST));
        Assert.True(read.Best(PLAYMODE.DINO).IsEmpty);
    }

    [Fact]
    public void The_codex_marks_of_runs_and_of_left_runs_read_back_after_a_restart()
    {
        var history = Reload();
        history.Add(Run(300));
        var left = new CodexMarks();
        left.Cards.Add("Card_Meteo");
        left.Classes.Add(Class.NOBIS);
        left.Monsters.Add(MonsterClass.Dino_Tirano);
        // Take tells whether the marks brought anything new, so the same marks return false the
        // second time.
        Assert.True(history.Met.Take(left));
        Assert.False(history.Met.Take(left));
        history.Save();

        var met = Reload().Met;
        Assert.Equal(["Card_Attack", "Card_Hp", "Card_Meteo"], met.Cards.Order(StringComparer.Ordinal));
        Assert.Equal([Class.NOBIS, Class.ARCHER], met.Classes.Order());
        // The run added above was ended by an orc, yet only the tyrant is marked: adding a run
        // marks its cards and its class, not the monster that ended it.
        Assert.Equal([MonsterClass.Dino_Tirano], met.Monsters);
    }

    /// <summary>
    /// The cases go from text that is not JSON, through a wrong root or member type, to well-formed
    /// files with an unknown name, a negative distance, a class given as a digit, or a map listed
    /// twice. Each one spoils the whole file.
    /// </summary>
    [Theory]
    [InlineData("{\"runs\": [{\"map\": ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\u0000\u00ff binary")]
    [InlineData("{\"runs\": 5}")]
    [InlineData("{\"runs\": [{\"map\": \"MOON\", \"miter\": 5}]}")]
    [InlineData("{\"bests\": {\"NORMAL\": {\"miter\": -40, \"level\": 1, \"seconds\": 2}}}")]
    [InlineData("{\"met\": {\"monsters\": [\"Dragon\"]}}")]
    [InlineData("{\"met\": {\"classes\": [\"3\"]}}")]
    [InlineData("{\"bests\": {\"DINO\": {\"miter\": 5, \"level\": 1, \"seconds\": 2}, \"DINO\": {}}}")]
    public void A_damaged_file_is_kept_aside_untouched_and_the_records_start_afresh(string damage)
    {
        File.WriteAllText(FilePath, damage);
        var history = Reload();
        Assert.Empty(history.Runs);
        Assert.Empty(history.Met.Cards);
        Assert.NotNull(history.KeptAside);
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*.corrupt-*"))));

        // The game goes on: the next run is kept, and the note stays until the player has been told.
        history.Add(Run(321));
        Assert.True(history.Save());
        var read = Reload();
        Assert.Equal(321, Assert.Single(read.Runs).Miter);
        // The note is saved with the records, so it outlives a restart until Told is called and
        // followed by a Save.
        Assert.Equal(history.KeptAside, read.KeptAside);
        read.Told();
        read.Save();
        Assert.Null(Reload().KeptAside);
    }

    [Theory]
    [InlineData(0f, "0:00")]
    [InlineData(59.6f, "1:00")]
    [InlineData(412f, "6:52")]
    [InlineData(3725f, "1:02:05")]
    public void A_runs_time_reads_as_minutes_and_seconds(float seconds, string shown)
    {
        // Seconds are rounded before they are split, so 59.6 becomes 1:00 and not 0:60. Hours
        // appear only when needed: 3725 is 3600 + 2 × 60 + 5, or 1:02:05.
        Assert.Equal(shown, RecordsScreen.Clock(seconds));
    }
}
