using System.Globalization;
using System.Text;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Frame;

/// <summary>How replacing the progress by another save went.</summary>
public enum SaveReplaced
{
    Done,
    /// <summary>The bytes are no save the game reads whole: nothing changed.</summary>
    NotASave,
    /// <summary>A run or a panel holds progress of its own here: nothing changed.</summary>
    NotHere,
    /// <summary>The save file could not be copied aside first, so it stays: nothing changed.</summary>
    NotKeptAside,
}

/// <summary>
/// Replaces the whole progress by another save (a cloud copy, an imported file): in the title or the lobby only, the
/// save file as it was copied beside it first, and then the game restarts from the logo so no screen shows what was
/// replaced.
/// </summary>
public static class SaveReplacement
{
    /// <summary>Another save may replace the progress only where no run or panel holds progress of its own.</summary>
    public static bool AllowedHere()
    {
        var scene = SceneManager.GetActiveScene().name;
        return scene is SceneNames.Title or SceneNames.Stage;
    }

    /// <summary>The store's text is a save that reads whole: every value an integer or a text.</summary>
    public static bool Readable(string storeText)
    {
        var unreadable = new List<string>();
        return SaveStore.Parse(storeText, unreadable) != null && unreadable.Count == 0;
    }

    /// <summary>
    /// Replaces the progress by the save's bytes (the store's JSON text) and restarts from the logo; the file it
    /// replaces is kept as "userData.<paramref name="keptAs"/>-20250131-235959.txt".
    /// </summary>
    public static SaveReplaced Replace(byte[] bytes, string keptAs)
    {
        if (!AllowedHere() || GameDataManager.Instance is not { } data) return SaveReplaced.NotHere;
        if (!Readable(Encoding.ASCII.GetString(bytes))) return SaveReplaced.NotASave;
        // Without a copy of the file it replaces, the load would lose it: it waits for another time.
        if (File.Exists(GameDataManager.SavePath) && KeepCurrentAside(keptAs) == null) return SaveReplaced.NotKeptAside;
        data.ByteArrayToUserData(bytes);
        SceneManager.LoadScene(SceneNames.Logo);
        return SaveReplaced.Done;
    }

    /// <summary>Copies the save file to "userData.<paramref name="keptAs"/>-20250131-235959.txt" (or the first free name after it); null when it could not.</summary>
    public static string? KeepCurrentAside(string keptAs)
    {
        var path = GameDataManager.SavePath;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        var stamp = GameHost.Current.WallClock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var folder = Path.GetDirectoryName(path) ?? "";
        var stem = Path.GetFileNameWithoutExtension(path) + "." + keptAs + "-" + stamp;
        for (int attempt = 0; attempt < 100; attempt++)
        {
            var aside = Path.Combine(folder, (attempt == 0 ? stem : stem + "-" + attempt) + Path.GetExtension(path));
            if (File.Exists(aside)) continue;
            return SaveFile.WriteReplacing(aside, bytes) ? aside : null;
        }
        return null;
    }
}
