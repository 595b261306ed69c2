using System.Globalization;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Desktop;

/// <summary>
/// The rehearsal switches as environment variables, for screenshot scripts that set them once for many starts. A
/// value that does not read is left out, as if unset; the command-line options override them.
/// </summary>
public static class DevelopmentEnvironment
{
    public const string Devil = "PATHBREAKER_DEVIL", DevilFreeze = "PATHBREAKER_DEVIL_FREEZE",
        Rings = "PATHBREAKER_RINGS", Panel = "PATHBREAKER_PANEL", PanelAt = "PATHBREAKER_PANEL_AT";

    public static RehearsalOptions Rehearsal(Func<string, string?> read)
    {
        var rehearsal = RehearsalOptions.None;
        if (Int(read(Rings)) is int rings and > 0) rehearsal = rehearsal with { Rings = rings };
        if (Int(read(Devil)) is { } curse) rehearsal = rehearsal with { DevilCurse = curse };
        if (Float(read(DevilFreeze)) is { } freeze) rehearsal = rehearsal with { DevilFreezeAfter = freeze };
        if (read(Panel) is { Length: > 0 } panel) rehearsal = rehearsal with { Panel = panel };
        if (Float(read(PanelAt)) is float at and >= 0f) rehearsal = rehearsal with { PanelAt = at };
        return rehearsal;
    }

    private static int? Int(string? text)
        => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : null;

    private static float? Float(string? text)
        => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : null;
}
