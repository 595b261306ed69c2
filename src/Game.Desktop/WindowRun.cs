using System.Diagnostics;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Engine.Raylib.Hosting;

namespace Pathbreaker.Desktop;

/// <summary>Plays the game in a window until it is closed, or for a number of frames with a screenshot at the end.</summary>
public static class WindowRun
{
    public static int Run(Options options)
    {
        // The sprite definitions take a while (their code is compiled then): one worker makes them for the atlas
        // and for the game's install alike, beside the window's opening.
        var sprites = Task.Run(GameArt.Define);
        var dataFolder = GameStart.PrepareDataFolder(options);
        // So is the configuration (its reader starts the JSON code).
        var configuration = Task.Run(() => GameStart.LoadConfiguration(dataFolder));
        // A plain start opens the window where the last one was left; runs for pictures and tests keep their size.
        bool remember = options.Frames == null && !options.WindowSizeGiven;
        var last = remember ? WindowPlacementFile.Load(dataFolder) : null;
        var display = DisplaySettings.Peek(dataFolder);
        using var platform = new RaylibPlatform(new RaylibPlatformOptions(dataFolder)
        {
            WindowMode = StartMode(options, remember ? display.Mode : WindowMode.Windowed),
            VSync = display.VSync,
            TargetFps = display.FrameCap,
            VerboseLog = options.Verbose,
            Width = last?.Width ?? options.WindowSize.Width,
            Height = last?.Height ?? options.WindowSize.Height,
            Position = last == null ? null : (last.X, last.Y),
            SpriteDefinitions = sprites,
            FirstSprites = [LogoArt.Backdrop, LogoArt.Emblem, LogoArt.Ribbon], // what the logo draws
        });
        var host = new GameHost(platform, options.Seed);
        try
        {
            GameStart.Install(host, options, configuration.GetAwaiter().GetResult(), sprites);
            DisplaySettings.Follow(host);
            var firstScene = GameStart.FirstScene(host, options);
            // The start scene (the logo) draws only characters that are always there (ASCII and Latin-1), so the
            // texts' characters are rasterised once its first frame is up; a start in another scene has them before.
            bool charactersAfterFirstFrame = firstScene == PathbreakerGame.StartScene;
            if (!charactersAfterFirstFrame) RegisterShippedCharacters(platform, host);
            host.Boot(firstScene);
            var clock = Stopwatch.StartNew();
            int frames = 0;
            while (!platform.CloseRequested && !host.QuitRequested && (options.Frames == null || frames < options.Frames))
            {
                if (frames == 1 && charactersAfterFirstFrame) RegisterShippedCharacters(platform, host);
                host.Step();
                frames++;
            }
            clock.Stop();
            // Closed while covering the screen, the window is kept as it will come back.
            if (remember)
            {
                var placed = platform.WindowPlacement;
                WindowPlacementFile.Save(dataFolder, new WindowPlacementFile.Placement(placed.X, placed.Y, placed.Width, placed.Height));
            }
            if (options.ScreenshotPath != null) platform.SaveScreenshot(options.ScreenshotPath);
            if (options.Frames != null)
                Console.WriteLine($"{frames} frames in {clock.Elapsed.TotalSeconds:0.000} s ({frames / clock.Elapsed.TotalSeconds:0.0} frames per second)");
            return 0;
        }
        finally
        {
            host.Dispose();
        }
    }

    /// <summary>--windowed and --fullscreen overrule the saved mode; --fullscreen covers the screen without taking the monitor over.</summary>
    private static WindowMode StartMode(Options options, WindowMode saved) => options.Fullscreen switch
    {
        true => WindowMode.Borderless,
        false => WindowMode.Windowed,
        null => saved,
    };

    /// <summary>Rasterises every character of the game's texts up front, so no label waits a frame for a glyph.</summary>
    public static void RegisterShippedCharacters(RaylibPlatform platform, GameHost host)
    {
        foreach (var path in host.Content.TextPaths)
            platform.RegisterText(host.Content.LoadText(path)!.text);
        platform.StartRasterising();
    }
}
