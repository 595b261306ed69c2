/*
 * Picks the save folder's path without creating it: an explicit override wins, made absolute, then
 * comes the platform's per-user data location.
 */
namespace Pathbreaker.Desktop;

/// <summary>Where the save file lives: $XDG_DATA_HOME/Pathbreaker or ~/.local/share/Pathbreaker on Linux.</summary>
public static class DataFolder
{
    public static string Resolve(string? overridePath)
    {
        if (!string.IsNullOrEmpty(overridePath)) return Path.GetFullPath(overridePath);
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            // A relative XDG_DATA_HOME counts as unset, so a value such as data falls back to
            // ~/.local/share.
            var baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(baseDir, "Pathbreaker");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Pathbreaker");
    }
}
