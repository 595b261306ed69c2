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

    /// <summary>"UserDataInfo_" + the player + "_VerT" + the version; null while no one is signed in.</summary>
    public static string? _Path
        => Provider is { IsAuthenticated: true, PlayerId.Length: > 0 } service
            ? "UserDataInfo_" + service.PlayerId + "_VerT" + _Version
            : null;

    private static IGameServiceProvider? Provider => GameServiceManager.Instance?.Provider;

    public static bool CheckLogin() => Provider?.IsAuthenticated == true;

    /// <summary>A cloud copy may replace the progress only where no run or panel holds progress of its own.</summary>
    public static bool LoadAllowedHere()
    {
        var scene = SceneManager.GetActiveScene().name;
        return scene is SceneNames.Title or SceneNames.Stage;
    }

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
    /// Replaces the progress by the slot's copy, in the title or the lobby only: the local file as it was is kept
    /// beside it first, and the game restarts from the logo so no screen shows what was replaced. A slot with no
    /// data, or with data that is no save, changes nothing.
    /// </summary>
    public static void LoadToCloud(bool isNewLoading, Action<SavedGameStatus>? done = null)
    {
        if (Provider is not { } service || _Path is not { } slot)
        {
            done?.Invoke(SavedGameStatus.NotSignedIn);
            return;
        }
        if (!LoadAllowedHere() || GameDataManager.Instance is not { } data)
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
            var unreadable = new List<string>();
            if (SaveStore.Parse(data.ConvertByteToString(opened.Data), unreadable) == null || unreadable.Count > 0)
            {
                done?.Invoke(SavedGameStatus.Damaged);
                return;
            }
            // Without a copy of the file it replaces, the load would lose it: it waits for another time.
            if (File.Exists(GameDataManager.SavePath) && KeepLocalAside() == null)
            {
                done?.Invoke(SavedGameStatus.Failed);
                return;
            }
            data.ByteArrayToUserData(opened.Data);
            done?.Invoke(SavedGameStatus.Success);
            SceneManager.LoadScene(SceneNames.Logo);
        });
    }

    /// <summary>The save file's last write (UTC), or null when there is none.</summary>
    public static DateTimeOffset? LocalSavedAt()
    {
        var path = GameDataManager.SavePath;
        return File.Exists(path) ? new DateTimeOffset(File.GetLastWriteTimeUtc(path), TimeSpan.Zero) : null;
    }

    /// <summary>"userData.before-cloud-20250131-235959.txt": the file a cloud load replaced.</summary>
    public static string? KeepLocalAside()
    {
        var path = GameDataManager.SavePath;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        var stamp = GameHost.Current.WallClock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var folder = Path.GetDirectoryName(path) ?? "";
        var stem = Path.GetFileNameWithoutExtension(path) + ".before-cloud-" + stamp;
        for (int attempt = 0; attempt < 100; attempt++)
        {
            var aside = Path.Combine(folder, (attempt == 0 ? stem : stem + "-" + attempt) + Path.GetExtension(path));
            if (File.Exists(aside)) continue;
            return SaveFile.WriteReplacing(aside, bytes) ? aside : null;
        }
        return null;
    }

    private static string Description(DateTimeOffset utc)
        => DescriptionStart + TimeZoneInfo.ConvertTime(utc, GameHost.Current.WallClock.LocalTimeZone).DateTime.ToString(CultureInfo.CurrentCulture);
}
