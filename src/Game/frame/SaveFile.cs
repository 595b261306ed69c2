using System.Text;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Whole-file text for the save: a write goes to a temporary file beside the save and then replaces it in one rename,
/// so a crash or a full disk mid-save leaves the last good file. Nothing here throws for a missing, read-only or
/// full data folder; the callers decide what a failure means.
/// </summary>
public static class SaveFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>The file's text, or false when it cannot be read (or is empty, or no regular file: a pipe would hang the start).</summary>
    public static bool TryRead(string path, out string text)
    {
        if (!PlainFile.HasBytes(path))
        {
            text = "";
            return false;
        }
        try
        {
            text = File.ReadAllText(path, Encoding.UTF8);
            return true;
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            text = "";
            return false;
        }
    }

    /// <summary>Replaces the file's content with the bytes in one step; false when the old file had to stay.</summary>
    public static bool WriteReplacing(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>
    /// Moves a file that cannot be used out of the way, to "userData.corrupt-20250131-235959.txt" or the first free
    /// name after it, and returns the new path; null when it could not be moved.
    /// </summary>
    public static string? KeepAside(string path, TimeProvider clock)
    {
        var folder = Path.GetDirectoryName(path) ?? "";
        var stem = Path.GetFileNameWithoutExtension(path) + ".corrupt-"
                   + clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var extension = Path.GetExtension(path);
        for (int attempt = 0; attempt < 100; attempt++)
        {
            var aside = Path.Combine(folder, attempt == 0 ? stem + extension : $"{stem}-{attempt}{extension}");
            if (File.Exists(aside)) continue;
            try
            {
                File.Move(path, aside, overwrite: false);
                return aside;
            }
            catch (Exception e) when (IsStorageFailure(e))
            {
                if (File.Exists(aside)) continue; // taken meanwhile
                return null;
            }
        }
        return null;
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (IsStorageFailure(e)) { }
    }

    private static bool IsStorageFailure(Exception e)
        => e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;
}
