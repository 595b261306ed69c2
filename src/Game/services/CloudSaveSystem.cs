using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>
/// Copies the save to and from the game service's saved-game slot. Every operation first asks whether the player is
/// signed in, and the slot's name is made from the signed-in player each time, so it never lacks a player.
/// </summary>
public static class CloudSaveSystem
{
    public const int _Version = 2;
    public const string DescriptionStart = "Saved Time at ";
    /// <summary>The file a cloud load replaced is kept as "userData.before-cloud-20250131-235959.txt".</summary>
    public const string KeptAs = "before-cloud";

    /// <summary>"UserDataInfo_" + the player + "_VerT" + the version; null while no one is signed in.</summary>
    public static string? _Path
        => Provider is { IsAuthenticated: true, PlayerId.Length: > 0 } service
            ? "UserDataInfo_" + service.PlayerId + "_VerT" + _Version
            : null;

    private static IGameServiceProvider? Provider => GameServiceManager.Instance?.Provider;

    public static bool CheckLogin() => Provider?.IsAuthenticated == true;

    /// <summary>Opens the slot to see what it holds (for the question before a copy).</summary>
    public static void Peek(Action<SavedGameStatus, SavedGame?> done)
    {
        if (Provider is not { } service || _Path is not { } slot) done(SavedGameStatus.NotSignedIn, null);
        else service.SavedGames.Open(slot, done);
    }

    /// <summary>
    /// Saves the game first, so the copy holds what was only in memory, then writes the save's bytes to the slot
    /// with the time of the save.
    /// </summary>
    public static void SaveToCloud(Action<SavedGameStatus>? done = null)
    {
        if (Provider is not { } service || _Path is not { } slot)
        {
            done?.Invoke(SavedGameStatus.NotSignedIn);
            return;
        }
        var data = GameDataManager.Instance;
        if (data == null)
        {
            done?.Invoke(SavedGameStatus.NoData);
            return;
        }
        data.StartSavingGameData();
        var bytes = data.UserDataToByteArray();
        service.SavedGames.Open(slot, (status, opened) =>
        {
            // A damaged slot was moved aside by the open: the new copy takes its place.
            if (opened == null || status is not (SavedGameStatus.Success or SavedGameStatus.Damaged))
            {
                done?.Invoke(status);
                return;
            }
            var now = GameHost.Current.WallClock.GetUtcNow();
            service.SavedGames.Commit(opened, bytes, now, Description(now), done);
        });
    }

    /// <summary>
    /// Replaces the progress by the slot's copy (<see cref="SaveReplacement"/>: the title or the lobby only, the local
    /// file kept beside it, a restart from the logo). A slot with no data, or with data that is no save, changes nothing.
    /// </summary>
    public static void LoadToCloud(bool isNewLoading, Action<SavedGameStatus>? done = null)
    {
        if (Provider is not { } service || _Path is not { } slot)
        {
            done?.Invoke(SavedGameStatus.NotSignedIn);
            return;
        }
        if (!SaveReplacement.AllowedHere() || GameDataManager.Instance == null)
        {
            done?.Invoke(SavedGameStatus.Failed);
            return;
        }
        service.SavedGames.Open(slot, (status, opened) =>
        {
            if (status != SavedGameStatus.Success || opened == null)
            {
                done?.Invoke(status);
                return;
            }
            if (opened.Data.Length == 0)
            {
                done?.Invoke(SavedGameStatus.NoData);
                return;
            }
            done?.Invoke(SaveReplacement.Replace(opened.Data, KeptAs) switch
            {
                SaveReplaced.Done => SavedGameStatus.Success,
                SaveReplaced.NotASave => SavedGameStatus.Damaged,
                _ => SavedGameStatus.Failed,
            });
        });
    }

    /// <summary>The save file's last write (UTC), or null when there is none.</summary>
    public static DateTimeOffset? LocalSavedAt()
    {
        var path = GameDataManager.SavePath;
        return File.Exists(path) ? new DateTimeOffset(File.GetLastWriteTimeUtc(path), TimeSpan.Zero) : null;
    }

    private static string Description(DateTimeOffset utc)
        => DescriptionStart + TimeZoneInfo.ConvertTime(utc, GameHost.Current.WallClock.LocalTimeZone).DateTime.ToString(CultureInfo.CurrentCulture);
}
