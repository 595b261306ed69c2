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

    // A byte that is no UTF-8 is damage: read with replacement characters, it would be written back as something else.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The file's text, or false when it cannot be read, is not UTF-8 throughout, or is empty or no regular file (a
    /// pipe would hang the start).
    /// </summary>
    public static bool TryRead(string path, out string text)
    {
        if (!PlainFile.HasBytes(path))
        {
            text = "";
            return false;
        }
        try
        {
            text = File.ReadAllText(path, StrictUtf8);
            return true;
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            text = "";
            return false;
        }
    }

    /// <summary>Replaces the file's content with the bytes in one step; false when the old file had to stay.</summary>
    public static bool WriteReplacing(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes) == SaveFailure.None;

    /// <summary>Replaces the file's content with the bytes in one step; otherwise says why the old file had to stay.</summary>
    public static SaveFailure Write(string path, ReadOnlySpan<byte> bytes)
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
            return SaveFailure.None;
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            TryDelete(temporary);
            return Classify(e, path, temporary);
        }
    }

    /// <summary>
    /// Copies a file that is kept as it is but will be written over (a save with values that cannot be read) to
    /// "userData.corrupt-20250131-235959.txt" or the first free name after it, through a temporary file; returns the
    /// copy's path, or null when no copy could be made.
    /// </summary>
    public static string? CopyAside(string path, TimeProvider clock)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (IsStorageFailure(e)) { return null; }
        var temporary = path + ".aside" + TemporarySuffix;
        try
        {
            File.WriteAllBytes(temporary, bytes);
            foreach (var aside in AsideNames(path, clock))
            {
                if (File.Exists(aside)) continue;
                try
                {
                    File.Move(temporary, aside, overwrite: false);
                    return aside;
                }
                catch (IOException) when (File.Exists(aside)) { } // taken meanwhile
            }
        }
        catch (Exception e) when (IsStorageFailure(e)) { }
        TryDelete(temporary);
        return null;
    }

    // Whatever the exception's type, the state of the disk says best what the player can do about it.
    private static SaveFailure Classify(Exception e, string path, string temporary)
    {
        if (Directory.Exists(path) || Directory.Exists(temporary)) return SaveFailure.NotAFile;
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder) && !Directory.Exists(folder)) return SaveFailure.NoFolder;
        if (e is UnauthorizedAccessException) return SaveFailure.ReadOnly;
        int code = e.HResult & 0xFFFF;
        if (OperatingSystem.IsWindows())
        {
            if (code is 39 or 112) return SaveFailure.DiskFull; // ERROR_HANDLE_DISK_FULL, ERROR_DISK_FULL
            if (code is 5 or 19) return SaveFailure.ReadOnly; // ERROR_ACCESS_DENIED, ERROR_WRITE_PROTECT
        }
        else
        {
            if (code is 28 or 122) return SaveFailure.DiskFull; // ENOSPC, EDQUOT
            if (code is 13 or 30) return SaveFailure.ReadOnly; // EACCES, EROFS
        }
        return SaveFailure.Other;
    }

    /// <summary>
    /// Moves a file that cannot be used out of the way, to "userData.corrupt-20250131-235959.txt" or the first free
    /// name after it, and returns the new path; null when it could not be moved.
    /// </summary>
    public static string? KeepAside(string path, TimeProvider clock)
    {
        foreach (var aside in AsideNames(path, clock))
        {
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

    private static IEnumerable<string> AsideNames(string path, TimeProvider clock)
    {
        var folder = Path.GetDirectoryName(path) ?? "";
        var stem = Path.GetFileNameWithoutExtension(path) + ".corrupt-"
                   + clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var extension = Path.GetExtension(path);
        for (int attempt = 0; attempt < 100; attempt++)
            yield return Path.Combine(folder, attempt == 0 ? stem + extension : $"{stem}-{attempt}{extension}");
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
