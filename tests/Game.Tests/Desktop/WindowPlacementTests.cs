/*
 * Saves and loads the window placement in a temporary folder. A good placement must survive the
 * round trip, and a file that is not JSON or holds unusable numbers must load as null and not
 * throw.
 */
using Pathbreaker.Desktop;

namespace Pathbreaker.Tests.Game.Desktop;

/// <summary>The window's place and size kept beside the save for the next start.</summary>
public class WindowPlacementTests
{
    [Fact]
    public void A_placement_comes_back_as_it_was_left()
    {
        var dir = Directory.CreateTempSubdirectory("pb-window").FullName;
        // The order is X, Y, width and height; four different numbers would show up any two that
        // were swapped on the way.
        WindowPlacementFile.Save(dir, new(120, 80, 1600, 900));
        Assert.Equal(new WindowPlacementFile.Placement(120, 80, 1600, 900), WindowPlacementFile.Load(dir));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"X":0,"Y":0,"Width":12,"Height":9}""")] // too small to use
    [InlineData("""{"X":0,"Y":0,"Width":99999,"Height":900}""")]
    [InlineData("""{"X":-999999,"Y":0,"Width":1280,"Height":720}""")]
    public void A_file_that_does_not_read_or_is_out_of_reason_is_ignored(string text)
    {
        var dir = Directory.CreateTempSubdirectory("pb-window").FullName;
        File.WriteAllText(Path.Combine(dir, WindowPlacementFile.FileName), text);
        Assert.Null(WindowPlacementFile.Load(dir));
    }
}
