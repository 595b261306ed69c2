using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Frame;

/// <summary>How the desktop build (or a test) wants the game set up.</summary>
public sealed class GameOptions
{
    public GameConfiguration Configuration { get; init; } = GameConfiguration.Empty;
    /// <summary>The map of a run started directly in the run scene (NORMAL, GHOST or DINO).</summary>
    public string? Map { get; init; }
    public bool Autopilot { get; init; }
    /// <summary>Development builds show the test buttons of the lobby and the run.</summary>
    public bool DevButtons { get; init; }
    /// <summary>
    /// A first play meets the tutorial before its first run. The desktop build turns it on; tests and benchmarks
    /// that start runs on a fresh save leave it off, so their runs start by themselves.
    /// </summary>
    public bool FirstRunTutorial { get; init; }
    /// <summary>Development: every run starts with the hero in this class (for looking at each class's attack).</summary>
    public Class? StartClass { get; init; }
    /// <summary>Development: what a run stages by itself for screenshots (the devil's curses, the panels).</summary>
    public RehearsalOptions Rehearsal { get; init; } = RehearsalOptions.None;
    /// <summary>
    /// The game's sprite definitions when they are being made beforehand (the desktop build makes them on a worker
    /// while its window opens, for the atlas); install then takes those instead of making them a second time.
    /// </summary>
    public Task<IReadOnlyList<SpriteDefinition>>? Sprites { get; init; }
    /// <summary>
    /// Told one English line for each thing the player is told about the save (a save point that failed, a file kept
    /// aside, a backup restored); the desktop build prints it, as the game itself writes nowhere but its own screens.
    /// </summary>
    public Action<string>? SaveProblem { get; init; }

    /// <summary>The options of the game installed last (PathbreakerGame.Install sets them).</summary>
    public static GameOptions Current { get; private set; } = new();

    private static bool _startMapTaken;

    internal static void Use(GameOptions options)
    {
        Current = options;
        _startMapTaken = false;
    }

    /// <summary>The map asked for at start, once: later runs use the map chosen in the lobby.</summary>
    public static PLAYMODE? TakeStartMap()
    {
        if (_startMapTaken || Current.Map == null) return null;
        _startMapTaken = true;
        return Enum.TryParse<PLAYMODE>(Current.Map, out var map) && map != PLAYMODE.MAX ? map : null;
    }
}
