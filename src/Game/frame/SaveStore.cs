using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Reads the text of a save (file or cloud copy) into a store of integers and texts (texts are what the store's text
/// form writes). An integer written as a whole-valued decimal ("22210.0") is read as that integer; a value of any
/// other form is one bad key, left out of the store and named, so it costs none of the others.
/// </summary>
public static class SaveStore
{
    /// <summary>
    /// The store, or null for text that is no JSON object, repeats a key, or cannot be written again whole and read
    /// back (a lone surrogate in a text, for one). Keys whose values were left out or brought into the range of an
    /// integer are added to <paramref name="unreadable"/>.
    /// </summary>
    public static JsonObject? Parse(string text, List<string>? unreadable = null)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject parsed) return null;
            var store = new JsonObject();
            foreach (var (key, node) in parsed)
            {
                switch (Read(node, out int number, out string? stored))
                {
                    case Form.Integer: store[key] = number; break;
                    case Form.Text: store[key] = stored; break;
                    case Form.Clamped: store[key] = number; unreadable?.Add(key); break;
                    default: unreadable?.Add(key); break;
                }
            }
            return WritesWhole(store) ? store : null;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>How a stored value reads as an integer.</summary>
    public enum Form { Integer, Text, Clamped, Unreadable }

    /// <summary>
    /// The integer of a stored value: an integer, a whole-valued decimal, or a text holding either; a whole number
    /// past the range of an integer is read as the nearest one (<see cref="Form.Clamped"/>). Text that holds no number
    /// gives <see cref="Form.Text"/> with the text.
    /// </summary>
    public static Form Read(JsonNode? node, out int number, out string? text)
    {
        number = 0;
        text = null;
        if (node is not JsonValue value) return Form.Unreadable;
        switch (value.GetValueKind())
        {
            case JsonValueKind.Number:
                if (value.TryGetValue(out number)) return Form.Integer;
                return value.TryGetValue(out double wide) ? Whole(wide, out number) : Form.Unreadable;
            case JsonValueKind.String:
                text = value.GetValue<string>();
                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number))
                    return Form.Integer;
                if (double.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
                        CultureInfo.InvariantCulture, out double written) && Whole(written, out number) != Form.Unreadable)
                    return Whole(written, out number);
                number = 0;
                return Form.Text;
            default:
                return Form.Unreadable;
        }
    }

    private static Form Whole(double value, out int number)
    {
        number = 0;
        if (!double.IsFinite(value) || Math.Floor(value) != value) return Form.Unreadable;
        if (value > int.MaxValue) { number = int.MaxValue; return Form.Clamped; }
        if (value < int.MinValue) { number = int.MinValue; return Form.Clamped; }
        number = (int)value;
        return Form.Integer;
    }

    // A store whose text throws when written (or reads back as something else) would stop every later save.
    private static bool WritesWhole(JsonObject store)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes)) store.WriteTo(writer);
        return JsonNode.Parse(bytes.WrittenSpan) is JsonObject back && back.Count == store.Count
               && JsonNode.DeepEquals(back, store);
    }
}
