/*
 * Checks that the local achievement and leaderboard stores keep their data in files and survive
 * damaged ones. Each test writes through one store object and reads through a second one on the
 * same folder, or plants a broken file before the store is created. xUnit builds a new instance of
 * the class for each test case, so the folder and the clock are not shared between cases.
 */
using Pathbreaker.Game.Services;
using Pathbreaker.Tests.Game.Shop;

namespace Pathbreaker.Tests.Game.Services;

public sealed class LocalServiceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pb-service").FullName;
    private readonly MovableClock _clock = new(ServiceKit.Noon);

    public void Dispose() => Directory.Delete(_folder, true);

    [Fact]
    public void An_unlocked_achievement_keeps_its_first_time_and_its_file_is_not_written_again()
    {
        new LocalAchievements(_folder, _clock).Unlock("achievement_5");
        var path = Path.Combine(_folder, LocalAchievements.FileName);
        var written = File.ReadAllText(path);
        // Three days later, a rewritten entry would carry a different time and change the file's
        // text.
        _clock.Now = ServiceKit.Noon.AddDays(3);
        var again = new LocalAchievements(_folder, _clock);
        // False means that nothing new was unlocked; an increment on an unlocked achievement
        // reports the same.
        Assert.False(again.Unlock("achievement_5"));
        Assert.False(again.Increment("achievement_5", 1));
        Assert.Equal(new DateTimeOffset(ServiceKit.Noon, TimeSpan.Zero), again.UnlockedAt("achievement_5"));
        Assert.Equal(written, File.ReadAllText(path));
        Assert.Null(again.UnlockedAt("achievement_6"));
    }

    [Fact]
    public void A_board_keeps_its_best_and_the_last_ten_posts_newest_first()
    {
        var boards = new LocalLeaderboards(_folder, _clock);
        for (int i = 1; i <= 12; i++)
        {
            _clock.Now = ServiceKit.Noon.AddHours(i);
            // Scores run 10, 20, 30, 900, 50 up to 120, so the best is neither the first nor the
            // newest post.
            boards.Submit("board", i == 4 ? 900 : i * 10);
        }
        var reread = new LocalLeaderboards(_folder, _clock);
        Assert.Equal(900, reread.Best("board"));
        var recent = reread.Recent("board");
        Assert.Equal(LocalLeaderboards.RecentKept, recent.Count);
        Assert.Equal((120L, ServiceKit.Noon.AddHours(12)), (recent[0].Score, recent[0].AtUtc.UtcDateTime));
        // Twelve posts less the ten kept drops 10 and 20, which leaves the third post, 30, as the
        // oldest.
        Assert.Equal(30L, recent[^1].Score);
        Assert.Null(reread.Best("other"));
    }

    /// <summary>
    /// The damage is, in turn, JSON cut short, valid JSON of the wrong shape, and text that is not
    /// JSON.
    /// </summary>
    [Theory]
    [InlineData(LocalAchievements.FileName, "{\"achievement\": {\"unlocked\": ")]
    [InlineData(LocalLeaderboards.FileName, "[1, 2, 3]")]
    [InlineData(LocalLeaderboards.FileName, "\u0000\u00ff binary")]
    public void A_damaged_file_is_kept_aside_and_the_service_starts_that_part_empty(string file, string damage)
    {
        var path = Path.Combine(_folder, file);
        File.WriteAllText(path, damage);
        bool damaged;
        if (file == LocalAchievements.FileName)
        {
            var achievements = new LocalAchievements(_folder, _clock);
            damaged = achievements.Damaged;
            Assert.True(achievements.Unlock("achievement"));
        }
        else
        {
            var boards = new LocalLeaderboards(_folder, _clock);
            damaged = boards.Damaged;
            Assert.True(boards.Submit("board", 5));
        }
        Assert.True(damaged);
        // Found by pattern because the rest of the name is not fixed here; there must be exactly
        // one copy, with the damaged text unchanged.
        var aside = Directory.GetFiles(_folder, "*.corrupt-*");
        Assert.Equal(damage, File.ReadAllText(Assert.Single(aside)));
        Assert.DoesNotContain(damage, File.ReadAllText(path));
    }
}
