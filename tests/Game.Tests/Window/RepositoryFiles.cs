namespace Pathbreaker.Tests.Game.Window;

internal static class RepositoryFiles
{
    /// <summary>The checkout's root, found by walking up from the test binaries to the solution file.</summary>
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Pathbreaker.slnx"))) return dir.FullName;
            throw new DirectoryNotFoundException("No Pathbreaker.slnx above " + AppContext.BaseDirectory);
        }
    }
}
