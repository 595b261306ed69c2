using System.Text.Json.Nodes;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// The last few good saves beside the save file, "userData.backup-1.txt" the newest: one is written at the end of a
/// run, after its save, each with the save's own rule (a temporary file, then a rename), and the older ones move one
/// place down first. A save that cannot be read is replaced by the newest backup that reads.
/// </summary>
public static class SaveBackups
{
    public const int Kept = 3;

    public static string PathOf(string savePath, int place)
    {
        var folder = Path.GetDirectoryName(savePath) ?? "";
        return Path.Combine(folder, Path.GetFileNameWithoutExtension(savePath) + ".backup-" + place + Path.GetExtension(savePath));
    }

    /// <summary>Moves the backups one place down (the oldest goes) and writes the bytes as the newest.</summary>
    public static SaveFailure Write(string savePath, ReadOnlySpan<byte> bytes)
    {
        try
        {
            for (int place = Kept - 1; place >= 1; place--)
            {
                var from = PathOf(savePath, place);
                if (File.Exists(from)) File.Move(from, PathOf(savePath, place + 1), overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The newest is still written over the first place: a backup that cannot move down is the one lost.
        }
        return SaveFile.Write(PathOf(savePath, 1), bytes);
    }

    /// <summary>The store of the newest backup that reads, and its path; null when none does.</summary>
    public static JsonObject? NewestReadable(string savePath, out string? backupPath)
    {
        for (int place = 1; place <= Kept; place++)
        {
            var path = PathOf(savePath, place);
            if (!File.Exists(path) || !SaveFile.TryRead(path, out var text)) continue;
            if (SaveStore.Parse(text) is not { } store) continue;
            backupPath = path;
            return store;
        }
        backupPath = null;
        return null;
    }
}
