using System.Text.Json.Nodes;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// The player's settings on this machine (controls, accessibility, display): settings.json beside the save, one
/// section per settings page. They are kept out of the save, so a cloud copy or an imported save leaves them alone.
/// A value that is missing, of the wrong kind or out of range reads as its default.
/// </summary>
public sealed class PlayerSettings : JsonStore
{
    public const string FileName = "settings.json";

    public PlayerSettings(string dataFolder, TimeProvider clock) : base(dataFolder, FileName, clock) { }

    /// <summary>The settings of the game installed last (read from its data folder as it is installed).</summary>
    public static PlayerSettings? Current { get; private set; }

    internal static void Use(PlayerSettings? settings) => Current = settings;

    /// <summary>The section of one page, made empty when the file has none yet.</summary>
    public JsonObject Section(string name) => Entry(name);

    /// <summary>Writes the whole file; false when it could not be written (or a damaged file could not be kept aside).</summary>
    public new bool Save() => base.Save();

    public static int ReadInt(JsonObject section, string key, int fallback, int min, int max)
        => section[key] is JsonValue v && v.TryGetValue<int>(out var n) && n >= min && n <= max ? n : fallback;

    public static bool ReadBool(JsonObject section, string key, bool fallback)
        => section[key] is JsonValue v && v.TryGetValue<bool>(out var b) ? b : fallback;

    /// <summary>One of <paramref name="allowed"/>, or the fallback.</summary>
    public static string ReadChoice(JsonObject section, string key, string fallback, params ReadOnlySpan<string> allowed)
    {
        if (section[key] is not JsonValue v || !v.TryGetValue<string>(out var s)) return fallback;
        foreach (var a in allowed)
            if (a == s) return a;
        return fallback;
    }
}
