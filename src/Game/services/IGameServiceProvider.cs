namespace Pathbreaker.Game.Services;

/// <summary>
/// An online game service as <see cref="GameServiceManager"/> and <see cref="CloudSaveSystem"/> use it: sign-in,
/// achievements, leaderboards, the service's own screens and its saved games. Answers come back through callbacks on
/// the game's thread; a platform's service plugs in here in place of the local one.
/// </summary>
public interface IGameServiceProvider
{
    bool IsAuthenticated { get; }

    /// <summary>The signed-in player's identifier; empty while no one is signed in.</summary>
    string PlayerId { get; }

    void Authenticate(Action<bool> done);

    /// <summary>Progress of 100 unlocks the achievement.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool>? done = null);

    void IncrementAchievement(string achievementId, int steps, Action<bool>? done = null);

    void ReportScore(long score, string boardId, Action<bool>? done = null);

    void ShowAchievementsUI();

    void ShowLeaderboardUI();

    ISavedGameClient SavedGames { get; }
}

public enum SavedGameStatus { Success, NotSignedIn, NoData, Damaged, Failed }

/// <summary>One saved game as the service holds it; <see cref="SavedAtUtc"/> is null for a slot never written.</summary>
public sealed record SavedGame(string Name, DateTimeOffset? SavedAtUtc, string Description, byte[] Data);

/// <summary>The service's saved-game slots.</summary>
public interface ISavedGameClient
{
    /// <summary>
    /// Opens the slot, resolving any conflict between copies by keeping the latest save (by its real time); a slot
    /// never written opens empty.
    /// </summary>
    void Open(string slotName, Action<SavedGameStatus, SavedGame?> done);

    void Commit(SavedGame opened, byte[] data, DateTimeOffset savedAtUtc, string description, Action<SavedGameStatus>? done = null);
}
