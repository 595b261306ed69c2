namespace Pathbreaker.Engine.Hosting;

/// <summary>How the window covers the screen.</summary>
public enum WindowMode
{
    Windowed,
    /// <summary>A window without borders the size of the monitor: quick to switch, other windows stay reachable.</summary>
    Borderless,
    /// <summary>The monitor handed over to the game.</summary>
    Fullscreen,
}

/// <summary>
/// What the player chose for the display: the window's mode, waiting for the monitor's refresh, and a cap on frames
/// a second (0 for none). They change only how often a picture is drawn; the game always steps at 60 a second.
/// </summary>
public readonly record struct DisplayOptions(WindowMode Mode, bool VSync, int FrameCap)
{
    public const int Uncapped = 0;

    public static DisplayOptions Default => new(WindowMode.Windowed, true, 60);
}
