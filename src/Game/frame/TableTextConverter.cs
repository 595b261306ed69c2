using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Reads a text field of a table row. Besides strings it takes a bare number as its digits: the enumeration pass
/// turns any text that equals a member name into a number, and a mission called like a member must still load.
/// </summary>
internal sealed class TableTextConverter : JsonConverter<string>
{
    public override bool HandleNull => false;

    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        return reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Number => System.Text.Encoding.UTF8.GetString(reader.ValueSpan),
            _ => throw new JsonException($"expected a text or a number, found {reader.TokenType}"),
        };
    }

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        => writer.WriteStringValue(value);
}
