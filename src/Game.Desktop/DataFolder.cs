namespace Pathbreaker.Desktop;

/// <summary>
/// Where the save file lives: --data-dir, else $XDG_DATA_HOME/Pathbreaker or ~/.local/share/Pathbreaker on Linux and
/// the local application data folder elsewhere. It is always an absolute path: with no home folder to put it in, a
/// relative one would follow the folder the game was started from, and each launch folder would keep its own save.
/// </summary>
public static class DataFolder
{
    public static string Resolve(string? overridePath)
        => Resolve(overridePath, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(OperatingSystem.IsLinux() ? Environment.SpecialFolder.UserProfile
                : Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            OperatingSystem.IsLinux());

    /// <summary>The folder from these facts of the machine; a start failure when none of them gives an absolute one.</summary>
    public static string Resolve(string? overridePath, string? xdgDataHome, string home, bool linux)
    {
        if (!string.IsNullOrEmpty(overridePath)) return Path.GetFullPath(overridePath);
        if (linux && !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Combine(xdgDataHome, "Pathbreaker");
        if (Path.IsPathRooted(home) && Directory.Exists(home))
            return linux ? Path.Combine(home, ".local", "share", "Pathbreaker") : Path.Combine(home, "Pathbreaker");
        var missing = string.IsNullOrEmpty(home) ? "there is no home folder" : $"the home folder {home} does not exist";
        throw new StartFailure($"No folder for the save: {missing}" + (linux ? " and XDG_DATA_HOME names no absolute folder" : "")
                               + "; start with --data-dir DIR.");
    }
}
