using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Hosting;
using Xunit.Abstractions;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Tests.Game.Settings;

/// <summary>A real window switched to the modes that cover the screen and back (under the virtual screen in CI).</summary>
[Collection("Window")]
public class WindowModeTests(ITestOutputHelper output)
{
    // Fullscreen proper is left out: it has the X server change the monitor's mode, and Xvfb then refuses the next
    // windows of the test run for a while (it came back to its size and place too when tried alone).
    [Theory]
    [InlineData(WindowMode.Borderless)]
    public void Leaving_a_mode_that_covers_the_screen_gives_the_window_its_size_and_place_back(WindowMode covering)
    {
        if (Environment.GetEnvironmentVariable("PATHBREAKER_SKIP_WINDOW") == "1" ||
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        var dir = Directory.CreateTempSubdirectory("pb-window-mode").FullName;
        using var platform = new RaylibPlatform(new RaylibPlatformOptions(dir)
        {
            Audio = false, Width = 900, Height = 500, Position = (60, 40), CacheFolder = null,
        });
        Frames(platform, 3);
        var before = platform.WindowPlacement;
        int monitor = Rl.GetCurrentMonitor();
        var screen = (Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor));

        platform.ApplyDisplay(new DisplayOptions(covering, true, 60));
        Frames(platform, 3);
        var covered = (platform.ScreenWidth, platform.ScreenHeight);
        var kept = platform.WindowPlacement;
        platform.ApplyDisplay(new DisplayOptions(WindowMode.Windowed, true, 60));
        Frames(platform, 3);
        var after = platform.WindowPlacement;
        var drawn = (platform.ScreenWidth, platform.ScreenHeight);
        output.WriteLine($"{covering}: window {before}, covering {covered} of a monitor of {screen}, back to {after}");

        Assert.Equal(WindowMode.Windowed, platform.WindowMode);
        Assert.Equal(screen, covered);
        Assert.Equal(before, kept);
        Assert.Equal(before, after);
        Assert.Equal((900, 500), drawn);
    }

    private static void Frames(RaylibPlatform platform, int count)
    {
        var drawer = new Blank();
        for (int i = 0; i < count; i++)
        {
            platform.BeginFrame(new InputSnapshot());
            platform.Render(drawer);
        }
    }

    private sealed class Blank : IFrameDrawer
    {
        public Pathbreaker.Engine.Core.Color ClearColor => Pathbreaker.Engine.Core.Color.black;
        public void Draw(Pathbreaker.Engine.Drawing.ICanvas canvas) { }
    }
}
