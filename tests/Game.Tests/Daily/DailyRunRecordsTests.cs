/*
 * Checks the store of daily bests through a real file in a temporary folder. xUnit builds a new
 * instance of the class for every case, so cases share no records. Most steps call Open again,
 * which builds a new store on the same folder; a value then seen by Best or beaten by Offer must
 * have gone through the file and not through memory.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Tests.Game.Shop;

namespace Pathbreaker.Tests.Game.Daily;

/// <summary>The day's best in daily.json: kept per day, only beaten by a longer run, and never lost to a broken file.</summary>
public sealed class DailyRunRecordsTests : IDisposable
{
    /// <summary>
    /// Taken from the same moment as the clock below, so this day is the store's today.
    /// </summary>
    private static readonly DailyRunDay Day = DailyRunDay.Of(DailyPlay.Noon);
    private readonly string _folder = Directory.CreateTempSubdirectory("pb-daily").FullName;
    private readonly MovableClock _clock = new(DailyPlay.Noon);

    private string PathOf => Path.Combine(_folder, DailyRunRecords.FileName);

    private DailyRunRecords Open() => new(_folder, _clock);

    [Theory]
    [InlineData(new[] { 300 }, 300, new[] { true })]
    [InlineData(new[] { 300, 200 }, 300, new[] { true, false })]
    [InlineData(new[] { 300, 300 }, 300, new[] { true, false })] // a tie keeps the first
    [InlineData(new[] { 300, 450 }, 450, new[] { true, true })]
    [InlineData(new[] { 0 }, null, new[] { false })] // a run that went nowhere is no record
    public void Only_a_longer_run_beats_the_days_best(int[] runs, int? best, bool[] beat)
    {
        // Reopening for each offer makes the comparison rest on the saved value: with 300 then
        // 200, the second store must read 300 back to refuse the 200.
        for (int i = 0; i < runs.Length; i++)
            Assert.Equal(beat[i], Open().Offer(Day, PLAYMODE.GHOST, runs[i], level: 7 + i, out _));
        Assert.Equal(best, Open().Best(Day)?.Distance);
    }

    [Fact]
    public void Each_day_keeps_its_own_best_and_old_days_are_dropped()
    {
        // Dated exactly DaysKept days before today, so it pins the edge at which a day is dropped.
        var old = new DailyRunDay(Day.Date.AddDays(-DailyRunRecords.DaysKept));
        var records = Open();
        records.Offer(old, PLAYMODE.DINO, 900, 12, out _);
        records.Offer(Day.Next, PLAYMODE.NORMAL, 50, 2, out _);
        records.Offer(Day, PLAYMODE.GHOST, 400, 9, out _);
        var reread = Open();
        Assert.Equal(new DailyBest(Day.Key, PLAYMODE.GHOST, 400, 9), reread.Best(Day));
        Assert.Equal(50, reread.Best(Day.Next)?.Distance);
        Assert.Null(reread.Best(old));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_the_records_start_anew()
    {
        // The text stops inside a number with both braces open, so it cannot parse as JSON.
        const string broken = "{\"2026-12-31\": {\"map\": \"GHOST\", \"distance\": 12";
        File.WriteAllText(PathOf, broken);
        var records = Open();
        Assert.True(records.Damaged);
        Assert.NotNull(records.KeptAside);
        Assert.Equal(broken, File.ReadAllText(records.KeptAside!));
        Assert.Null(records.Best(Day));
        Assert.True(records.Offer(Day, PLAYMODE.GHOST, 120, 3, out bool saved) && saved);
        Assert.Equal(120, Open().Best(Day)?.Distance);
        // Read a second time because the offer in between has written a new file, which must not
        // touch the copy.
        Assert.Equal(broken, File.ReadAllText(records.KeptAside!));
    }

    [Theory]
    [InlineData("{\"map\":\"MOON\",\"distance\":500,\"level\":3}")]
    [InlineData("{\"map\":\"GHOST\",\"distance\":-5,\"level\":3}")]
    [InlineData("{\"map\":\"GHOST\",\"distance\":\"far\",\"level\":3}")]
    [InlineData("{\"map\":\"GHOST\",\"level\":3}")]
    [InlineData("[1,2]")]
    public void An_entry_with_a_bad_value_counts_as_no_record_and_the_next_run_replaces_it(string entry)
    {
        // The doubled braces are literal ones, so the file as a whole is valid JSON and just the
        // day's entry is bad.
        File.WriteAllText(PathOf, $"{{\"{Day.Key}\": {entry}}}");
        Assert.Null(Open().Best(Day));
        // 80 is shorter than the 500 in the first row, so the offer would be refused if that entry
        // still counted.
        Assert.True(Open().Offer(Day, PLAYMODE.GHOST, 80, 2, out _));
        Assert.Equal(80, Open().Best(Day)?.Distance);
    }

    public void Dispose()
    {
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
