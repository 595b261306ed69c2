/*
 * Checks how the data and cache folders are picked from an option, an XDG variable and the home
 * folder, passed as plain arguments so the machine's own environment plays no part. The rows hold
 * tokens in place of real paths, and Place turns them into paths just before the call and again
 * for the expected value. With no usable folder the two differ: DataFolder.Resolve throws, while
 * CacheFile.FolderFor returns null.
 */
using Pathbreaker.Desktop;
using Pathbreaker.Engine.Content;

namespace Pathbreaker.Tests.Game.Desktop;

/// <summary>The save's and the cache's folders are absolute whatever the environment says, or there is none.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("pb-home").FullName;

    public void Dispose() => Directory.Delete(_home, true);

    /// <summary>"{home}" stands for an existing home folder, "{gone}" for one that does not exist.</summary>
    [Theory]
    [InlineData(null, null, "{home}", true, "{home}/.local/share/Pathbreaker")]
    [InlineData(null, "/xdg/data", "{gone}", true, "/xdg/data/Pathbreaker")]
    [InlineData(null, "relative/data", "{home}", true, "{home}/.local/share/Pathbreaker")]
    [InlineData("/chosen", null, "{gone}", true, "/chosen")]
    [InlineData(null, null, "{home}", false, "{home}/Pathbreaker")]
    [InlineData(null, null, "{gone}", true, null)]
    [InlineData(null, null, "", true, null)]
    [InlineData(null, "relative/data", "{gone}", true, null)]
    [InlineData(null, null, "{gone}", false, null)]
    public void The_data_folder_is_absolute_or_refused(string? option, string? xdg, string home, bool linux, string? folder)
    {
        // A null expectation means refusal, and the message must name the option with which the
        // player can choose a folder.
        if (folder == null)
        {
            var e = Assert.Throws<StartFailure>(() => DataFolder.Resolve(option, xdg, Place(home), linux));
            Assert.Contains("--data-dir", e.Message);
        }
        else Assert.Equal(Place(folder), DataFolder.Resolve(option, xdg, Place(home), linux));
    }

    [Theory]
    [InlineData(null, "{home}", true, "{home}/.cache/Pathbreaker")]
    [InlineData("/xdg/cache", "{gone}", true, "/xdg/cache/Pathbreaker")]
    [InlineData("relative/cache", "{home}", true, "{home}/.cache/Pathbreaker")]
    [InlineData(null, "{gone}", true, null)]
    [InlineData(null, "", true, null)]
    [InlineData("relative/cache", "{gone}", true, null)]
    [InlineData(null, "{home}", false, "{home}/Pathbreaker/cache")]
    public void The_cache_folder_is_absolute_or_there_is_none(string? xdg, string home, bool linux, string? folder)
        => Assert.Equal(folder == null ? null : Place(folder), CacheFile.FolderFor(xdg, Place(home), linux));

    /// <summary>
    /// The gone folder is the real home's path with a suffix and is not created here, so it is
    /// absolute and yet does not exist.
    /// </summary>
    private string Place(string path) => path.Replace("{home}", _home).Replace("{gone}", _home + "-gone");
}
