using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Engine.Hosting;

/// <summary>
/// What the host needs from a machine: a clock, input, a screen to draw on, sound and storage.
/// The desktop build implements it with a window; tests and benchmarks use the headless one.
/// </summary>
public interface IPlatform : IDisposable
{
    /// <summary>True when nothing is drawn or heard (tests, simulation).</summary>
    bool IsHeadless { get; }

    /// <summary>Screen size in pixels; the design space's height of 720 units always fills it.</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>False while the window is in the background; the host then pauses.</summary>
    bool IsFocused { get; }

    /// <summary>True once the user closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Folder for the save file and other per-installation files.</summary>
    string DataFolder { get; }

    /// <summary>The system's language as an IETF tag such as "ko-KR" or "zh-TW".</summary>
    string SystemLanguage { get; }

    /// <summary>Folder for rebuildable files (painted sprites, synthesised sounds); null keeps nothing on disk.</summary>
    string? CacheFolder => null;

    /// <summary>The date and time of day (the machine's, unless a test sets another).</summary>
    TimeProvider WallClock => TimeProvider.System;

    ITextMeasurer Text { get; }
    IAudio Audio { get; }

    /// <summary>Called once before the first frame: paints the sprites into textures and keeps the sprite ids.</summary>
    void LoadSprites(IReadOnlyList<SpriteDefinition> sprites);

    /// <summary>Polls the window and input for a new frame and returns the real seconds since the previous one.</summary>
    double BeginFrame(InputSnapshot input);

    /// <summary>Paces the frames at this many a second from now on, 0 for as fast as it goes (a window only; a headless platform runs as fast as asked).</summary>
    void SetFrameRate(int framesPerSecond) { }

    /// <summary>Shows the window in this mode, with or without vsync; the frame cap is paced by the host through <see cref="SetFrameRate"/>.</summary>
    void ApplyDisplay(DisplayOptions display) { }

    /// <summary>The window's mode now; the player may switch it with F11 or Alt+Enter at any time.</summary>
    WindowMode WindowMode => WindowMode.Windowed;

    /// <summary>Draws one frame: clears, lets the drawer place everything, presents.</summary>
    void Render(IFrameDrawer drawer);

    /// <summary>Writes the last drawn frame as a PNG.</summary>
    void SaveScreenshot(string path);

    /// <summary>Opens an address in the system's browser.</summary>
    void OpenUrl(string url);
}

/// <summary>Hands the platform everything to draw, in order, for one frame.</summary>
public interface IFrameDrawer
{
    Color ClearColor { get; }
    void Draw(ICanvas canvas);
}
