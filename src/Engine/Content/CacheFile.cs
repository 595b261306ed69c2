using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Pathbreaker.Engine.Content;

/// <summary>
/// Files of rebuildable data (painted sprites, synthesised sounds) in the platform's cache folder. Each file carries
/// a key of what it was made from and a checksum of its body; anything unexpected reads as "not cached", never as an
/// error, and writes go to a temporary file renamed into place, so a crash or a second process never leaves half a file.
/// </summary>
public static class CacheFile
{
    /// <summary>
    /// The platform's cache folder for the game: $XDG_CACHE_HOME/Pathbreaker or ~/.cache/Pathbreaker on Linux; null
    /// (nothing kept) when there is no home folder, rather than a folder relative to wherever the game was started.
    /// </summary>
    public static string? DefaultFolder()
    {
        bool linux = OperatingSystem.IsLinux();
#pragma warning disable RS0030 // the cache folder's place on Linux is the XDG base-directory variable's to say
        var xdg = linux ? Environment.GetEnvironmentVariable("XDG_CACHE_HOME") : null;
#pragma warning restore RS0030
        var home = Environment.GetFolderPath(linux ? Environment.SpecialFolder.UserProfile
            : Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return FolderFor(xdg, home, linux);
    }

    /// <summary>The cache folder from these facts of the machine, or null when none of them gives an absolute one.</summary>
    public static string? FolderFor(string? xdgCacheHome, string home, bool linux)
    {
        if (linux && !string.IsNullOrEmpty(xdgCacheHome) && Path.IsPathRooted(xdgCacheHome))
            return Path.Combine(xdgCacheHome, "Pathbreaker");
        if (!Path.IsPathRooted(home) || !Directory.Exists(home)) return null;
        return linux ? Path.Combine(home, ".cache", "Pathbreaker") : Path.Combine(home, "Pathbreaker", "cache");
    }

    /// <summary>A 16-byte key of the given parts.</summary>
    public static byte[] Key(params string[] parts) => SHA256.HashData(Encoding.UTF8.GetBytes(string.Join("\u0001", parts)))[..16];

    public static string Hex(ReadOnlySpan<byte> key) => Convert.ToHexString(key).ToLowerInvariant();

    /// <summary>A name safe for any file system, made from a resource path.</summary>
    public static string SafeName(string name)
    {
        var sb = new StringBuilder(name.Length);
        foreach (char c in name) sb.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_');
        return sb.ToString();
    }

    /// <summary>A fast 64-bit checksum (four independent lanes, so it runs at memory speed); not for security.</summary>
    public static ulong Checksum(ReadOnlySpan<byte> data)
    {
        const ulong Prime = 0x9E3779B97F4A7C15UL;
        ulong a = 1, b = 2, c = 3, d = 4;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        int i = 0;
        for (; i + 4 <= words.Length; i += 4)
        {
            a = (a ^ words[i]) * Prime;
            b = (b ^ words[i + 1]) * Prime;
            c = (c ^ words[i + 2]) * Prime;
            d = (d ^ words[i + 3]) * Prime;
        }
        for (; i < words.Length; i++) a = (a ^ words[i]) * Prime;
        for (int k = words.Length * 8; k < data.Length; k++) b = (b ^ data[k]) * Prime;
        ulong h = (ulong)data.Length;
        foreach (ulong lane in new[] { a, b, c, d }) h = (h ^ (lane >> 29 | lane << 35)) * Prime;
        return h;
    }

    /// <summary>Writes the file whole or not at all; failures (a read-only disk, a full one) are quietly skipped.</summary>
    public static void WriteAtomically(string path, Action<Stream> write)
    {
        string temp = TempFor(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
                write(stream);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception inner) when (inner is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>
    /// The temporary name a file is written under before it is renamed into place: one of its own for each process
    /// and thread, so two writers never share one.
    /// </summary>
    public static string TempFor(string path) =>
        path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";

    /// <summary>
    /// Removes older files of the same stem (other keys), so the folder holds one of each, or besides it the
    /// <paramref name="alsoKeep"/> newest others (say, the atlas painted for another window size).
    /// </summary>
    public static void RemoveOthers(string folder, string stem, string keep, int alsoKeep = 0)
    {
        try
        {
            if (!Directory.Exists(folder)) return;
            var others = new DirectoryInfo(folder).EnumerateFiles(stem + "-*")
                .Where(f => !string.Equals(f.Name, keep, StringComparison.Ordinal))
                .OrderByDescending(f => f.LastWriteTimeUtc).Skip(alsoKeep);
            foreach (var file in others) file.Delete();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
