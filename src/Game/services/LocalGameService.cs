using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>
/// The game service of the desktop: a local profile, with no network. Signing in takes the player of the cloud
/// folder (made there on first use, so machines sharing the folder are one player); achievements and boards are
/// files in the data folder; the service's screens are the lobby's two panels; saved games are files in the cloud
/// folder.
/// </summary>
public sealed class LocalGameService : IGameServiceProvider
{
    private readonly string _dataFolder;
    private readonly string _cloudFolder;
    private readonly TimeProvider _clock;
    private LocalAchievements? _achievements;
    private LocalLeaderboards? _boards;

    public LocalGameService(string dataFolder, string cloudFolder, TimeProvider clock)
    {
        _dataFolder = dataFolder;
        _cloudFolder = cloudFolder;
        _clock = clock;
        SavedGames = new FolderSavedGames(cloudFolder, clock);
    }

    /// <summary>Makes every sign-in fail, so the game can be tried signed out.</summary>
    public bool SignInFails { get; set; }

    public bool IsAuthenticated { get; private set; }
    public string PlayerId { get; private set; } = "";
    public ISavedGameClient SavedGames { get; }

    public string CloudFolder => _cloudFolder;

    // Read on first use, so a game that never signs in touches no file.
    public LocalAchievements Achievements => _achievements ??= new LocalAchievements(_dataFolder, _clock);
    public LocalLeaderboards Boards => _boards ??= new LocalLeaderboards(_dataFolder, _clock);

    public void Authenticate(Action<bool> done)
    {
        if (!SignInFails && !IsAuthenticated)
        {
            PlayerId = CloudPlayer.Id(_cloudFolder, InstallationId.Get(_dataFolder), _clock);
            IsAuthenticated = PlayerId.Length > 0;
        }
        done(IsAuthenticated);
    }

    public void ReportProgress(string achievementId, double progress, Action<bool>? done = null)
    {
        bool ok = IsAuthenticated && progress >= 100 && Achievements.Unlock(achievementId);
        done?.Invoke(ok);
    }

    public void IncrementAchievement(string achievementId, int steps, Action<bool>? done = null)
    {
        bool ok = IsAuthenticated && Achievements.Increment(achievementId, steps);
        done?.Invoke(ok);
    }

    public void ReportScore(long score, string boardId, Action<bool>? done = null)
    {
        bool ok = IsAuthenticated && Boards.Submit(boardId, score);
        done?.Invoke(ok);
    }

    public void ShowAchievementsUI() => AchievementScreen.Instance?.Open(this);

    public void ShowLeaderboardUI() => LeaderboardScreen.Instance?.Open(this);

    /// <summary>A time of the service (UTC) as the player's clock reads it.</summary>
    public DateTimeOffset Local(DateTimeOffset utc) => TimeZoneInfo.ConvertTime(utc, _clock.LocalTimeZone);
}

/// <summary>
/// The player of a cloud folder: "player-id.txt" in it, written the first time a machine signs in there. Every
/// machine that shares the folder then signs in as the same player and so uses the same slot.
/// </summary>
public static class CloudPlayer
{
    public const string FileName = "player-id.txt";

    /// <summary>The folder's player, or <paramref name="newId"/> made its player when it has none yet.</summary>
    public static string Id(string cloudFolder, string newId, TimeProvider clock)
    {
        var path = Path.Combine(cloudFolder, FileName);
        if (SaveFile.TryRead(path, out var text) && IsId(text.Trim())) return text.Trim();
        // A file that is no identifier is kept aside rather than written over.
        if (File.Exists(path)) SaveFile.KeepAside(path, clock);
        SaveFile.WriteReplacing(path, System.Text.Encoding.ASCII.GetBytes(newId));
        return newId;
    }

    private static bool IsId(string text) => text.Length is > 0 and <= 64 && text.All(char.IsAsciiLetterOrDigit);
}
