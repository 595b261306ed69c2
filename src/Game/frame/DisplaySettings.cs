using System.Text.Json;
using System.Text.Json.Nodes;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// The display page's choices (the window's mode, vsync, the frame cap) in the "display" section of settings.json.
/// A missing or bad value reads as its default; F11 and Alt+Enter change the saved mode as they switch it.
/// </summary>
public static class DisplaySettings
{
    public const string SectionName = "display";

    /// <summary>The caps the page offers, the last for none.</summary>
    public static readonly int[] FrameCaps = [30, 60, 120, 144, DisplayOptions.Uncapped];

    public static readonly WindowMode[] Modes = [WindowMode.Windowed, WindowMode.Borderless, WindowMode.Fullscreen];
    private static readonly string[] ModeNames = ["windowed", "borderless", "fullscreen"];

    public static DisplayOptions Read(JsonObject? section)
    {
        var fallback = DisplayOptions.Default;
        if (section == null) return fallback;
        string mode = PlayerSettings.ReadChoice(section, "mode", ModeNames[(int)fallback.Mode], ModeNames);
        int cap = PlayerSettings.ReadInt(section, "frameCap", fallback.FrameCap, 0, 1000);
        return new DisplayOptions(Modes[Array.IndexOf(ModeNames, mode)],
            PlayerSettings.ReadBool(section, "vsync", fallback.VSync),
            Array.IndexOf(FrameCaps, cap) >= 0 ? cap : fallback.FrameCap);
    }

    /// <summary>The choices saved with the game installed last (the defaults before one is).</summary>
    public static DisplayOptions Saved => Read(PlayerSettings.Current?.Section(SectionName));

    /// <summary>
    /// Reads the saved choices before the game is installed, so the window opens as the player left it. The file is
    /// only read: a damaged one is kept aside and told about when the settings are read at install.
    /// </summary>
    public static DisplayOptions Peek(string dataFolder)
    {
        try
        {
            var path = Path.Combine(dataFolder, PlayerSettings.FileName);
            if (!File.Exists(path)) return DisplayOptions.Default;
            return Read(JsonNode.Parse(File.ReadAllText(path))?[SectionName] as JsonObject);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return DisplayOptions.Default;
        }
    }

    /// <summary>Writes the choices into the settings; false when the file could not be written (they still apply).</summary>
    public static bool Save(DisplayOptions display)
    {
        if (PlayerSettings.Current is not { } settings) return false;
        var section = settings.Section(SectionName);
        section["mode"] = ModeNames[(int)display.Mode];
        section["vsync"] = display.VSync;
        section["frameCap"] = display.FrameCap;
        return settings.Save();
    }

    /// <summary>Applies the choices at once and keeps them; false when they could not be written.</summary>
    public static bool Change(GameHost host, DisplayOptions display)
    {
        host.ApplyDisplay(display);
        return Save(display);
    }

    /// <summary>
    /// At start, once the window is open: the saved vsync and frame cap take effect beside the mode the window opened
    /// in (the command line may have asked for another), and a switch by key is kept from then on.
    /// </summary>
    public static void Follow(GameHost host)
    {
        host.ApplyDisplay(Saved with { Mode = host.Platform.WindowMode });
        host.WindowModeChanged += mode => Save(Saved with { Mode = mode });
    }
}
