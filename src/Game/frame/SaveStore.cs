using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pathbreaker.Game.Frame;

/// <summary>Reads the text of a save (file or cloud copy) into a store, refusing anything but a JSON object of integers.</summary>
public static class SaveStore
{
    /// <summary>
    /// The store, or null for text that is no JSON object, repeats a key or holds a value that is neither a whole
    /// number nor a text (text values are what the store's text form writes).
    /// </summary>
    public static JsonObject? Parse(string text)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject store) return null;
            foreach (var (_, node) in store)
                if (!IsStoredValue(node)) return null;
            return store;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private static bool IsStoredValue(JsonNode? node)
    {
        if (node is not JsonValue value) return false;
        return value.TryGetValue(out int _) || value.GetValueKind() == JsonValueKind.String;
    }
}
