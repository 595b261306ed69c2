namespace Pathbreaker.Game.Frame;

/// <summary>
/// Asked for on the command line (for screenshots): moments a run stages by itself a while after it starts, for
/// screenshots of the devil's curses and of the panels. Left as they are, nothing is staged.
/// </summary>
public sealed record RehearsalOptions
{
    public static readonly RehearsalOptions None = new();

    /// <summary>The devil comes by itself with this curse a second after the run starts.</summary>
    public int? DevilCurse { get; init; }
    /// <summary>Seconds after that call at which the game's clock stops, so a screenshot taken any later shows that moment.</summary>
    public float? DevilFreezeAfter { get; init; }
    /// <summary>Companions put on both rings as the run starts.</summary>
    public int Rings { get; init; }
    /// <summary>The panel that opens a while into the run: one of the panel rehearsal's names.</summary>
    public string? Panel { get; init; }
    /// <summary>Seconds into the run at which the panel opens.</summary>
    public float PanelAt { get; init; } = 1f;
    /// <summary>The lobby page shown first (0 maps, 1 upgrades, 2 boxes, 3 pets, 4 shop), or null for the usual one.</summary>
    public int? LobbyTab { get; init; }
    /// <summary>The lobby opens a box of its own as it starts and reveals this many of its rewards, or null for none.</summary>
    public int? BoxReveals { get; init; }
    /// <summary>The sprites the art sheet scene lays out: comma-separated name beginnings, "*" for any run of characters, a closing "$" for the name's end.</summary>
    public string? Sheet { get; init; }
    /// <summary>Once signed in, the lobby opens the game service's screen: one of the service screen rehearsal's names.</summary>
    public string? ServiceScreen { get; init; }
    /// <summary>Once the lobby is up, an advertisement break or the exit popup's banner is staged: one of the ad rehearsal's names.</summary>
    public string? AdBreak { get; init; }
    /// <summary>Once the lobby is up, the settings screen opens on this page (0 controls, 1 accessibility, 2 display, 3 the save file), or null.</summary>
    public int? SettingsPage { get; init; }
    /// <summary>The lobby opens the records panel on this page (history or codex) as it starts.</summary>
    public string? Records { get; init; }
}
