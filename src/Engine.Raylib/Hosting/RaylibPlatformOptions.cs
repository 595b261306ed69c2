using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Engine.Raylib.Hosting;

/// <summary>How the desktop window starts.</summary>
public sealed class RaylibPlatformOptions
{
    public RaylibPlatformOptions(string dataFolder)
    {
        DataFolder = dataFolder;
    }

    /// <summary>Where the save file lives; the executable decides it.</summary>
    public string DataFolder { get; }

    public string Title { get; init; } = "Pathbreaker";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    /// <summary>Where the window's top left goes on the desktop, or null for where the system puts it.</summary>
    public (int X, int Y)? Position { get; init; }

    /// <summary>How the window starts; F11 and Alt+Enter switch between the window and the mode that covers the screen.</summary>
    public WindowMode WindowMode { get; init; }

    public bool VSync { get; init; } = true;
    public int TargetFps { get; init; } = 60;
    /// <summary>
    /// Multisampling of polygon edges. Off by default: sprites and glyphs carry their own smooth edges, and on a
    /// software renderer it multiplies the cost of every pixel drawn.
    /// </summary>
    public bool Msaa { get; init; }

    /// <summary>Let raylib's information lines through to the console too (its warnings and errors always show).</summary>
    public bool VerboseLog { get; init; }

    /// <summary>Open the sound device; off, the game is silent.</summary>
    public bool Audio { get; init; } = true;

    /// <summary>Folder of the font stack's files; null for the fonts shipped beside the engine.</summary>
    public string? FontFolder { get; init; }

    /// <summary>Texels per design unit for painted sprites; null picks from the monitor (1 to 1.5).</summary>
    public float? SpritePixelsPerUnit { get; init; }

    /// <summary>Glyph em size in texels; null picks from the monitor (48 to 72).</summary>
    public int? GlyphEmPixels { get; init; }

    /// <summary>Where painted sprites and synthesised sounds are kept between starts; null keeps nothing.</summary>
    public string? CacheFolder { get; init; } = CacheFile.DefaultFolder();

    /// <summary>
    /// The game's sprite definitions being made on a worker thread (started before the window opens), so the atlas is
    /// painted (or read from the cache) beside the rest of the start. They are not to change once the task is done:
    /// LoadSprites given these same definitions takes that atlas as it is. Other sprites handed to LoadSprites are
    /// used as they are (the atlas is taken only when their key matches).
    /// </summary>
    public Task<IReadOnlyList<SpriteDefinition>>? SpriteDefinitions { get; init; }

    /// <summary>
    /// Names of the sprites the first screens draw: they get pages of their own, painted first, so a start with
    /// nothing cached paints only those before its first frame and the rest while the first screen shows.
    /// </summary>
    public IReadOnlyCollection<string> FirstSprites { get; init; } = [];
}
