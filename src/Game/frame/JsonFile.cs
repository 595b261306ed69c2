using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// The game's JSON files in the data folder beside the save, each replaced in one step like the save file. A file that
/// cannot be read is moved aside (as a damaged save is) and its owner starts empty; nothing on disk is
/// destroyed.
/// </summary>
public static class JsonFile
{
    /// <summary>
    /// The file's object, or an empty one; <paramref name="keptAside"/> is where a damaged file went, and
    /// <paramref name="mayWrite"/> is false when it could not be moved and so must not be written over.
    /// </summary>
    public static JsonObject Read(string path, TimeProvider clock, out string? keptAside, out bool mayWrite)
    {
        keptAside = null;
        mayWrite = true;
        if (!File.Exists(path)) return new JsonObject();
        try
        {
            if (SaveFile.TryRead(path, out var text) && JsonNode.Parse(text) is JsonObject values) return values;
        }
        catch (JsonException) { }
        // Unreadable: kept aside under another name, so a later write cannot destroy what it held.
        keptAside = SaveFile.KeepAside(path, clock);
        mayWrite = keptAside != null;
        return new JsonObject();
    }

    public static bool Write(string path, JsonObject values)
        => SaveFile.WriteReplacing(path, Encoding.UTF8.GetBytes(values.ToJsonString()));

    public static string Stamp(DateTimeOffset utc) => utc.ToUniversalTime().ToString("O", System.Globalization.CultureInfo.InvariantCulture);

    public static DateTimeOffset? ParseStamp(JsonNode? node)
        => node is JsonValue v && v.TryGetValue<string>(out var s)
           && DateTimeOffset.TryParse(s, System.Globalization.CultureInfo.InvariantCulture,
               System.Globalization.DateTimeStyles.AssumeUniversal, out var at)
            ? at.ToUniversalTime()
            : null;
}
