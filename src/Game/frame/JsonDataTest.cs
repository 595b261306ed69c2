using System.Globalization;
using System.Text.Json;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Loads a packaged JSON table (an array of records) in one call. Table authors may write enumeration members by
/// name; the names of the listed enumerations are turned into their numbers before the text is parsed.
/// </summary>
public static class JsonDataTest
{
    /// <summary>The object the table text is wrapped in, so the reader sees one record with an array field.</summary>
    public sealed class WrapperArray<T>
    {
        public T[]? array;
    }

    private static readonly JsonSerializerOptions ReaderOptions = new()
    {
        IncludeFields = true,
        Converters = { new TableTextConverter() },
    };

    /// <summary>
    /// Loads the table at a resource path into <paramref name="array"/>. A missing or unreadable table throws a
    /// <see cref="DataTableException"/> naming the path, and the caller's array keeps what it held.
    /// </summary>
    public static void loadObjArray<T>(string path, out T[] array, Type[]? enums = null)
    {
        var asset = Resources.Load<TextAsset>(path)
            ?? throw new DataTableException(path, "no table is packaged under this path",
                new MissingResourceException(path));
        string text = asset.text;
        if (enums != null) text = ReplaceEnumJson(text, enums);

        WrapperArray<T>? wrapper;
        try
        {
            wrapper = JsonSerializer.Deserialize<WrapperArray<T>>("{\"array\":" + text + "}", ReaderOptions);
        }
        catch (JsonException e)
        {
            throw new DataTableException(path, e.Message, e);
        }
        if (wrapper?.array == null) throw new DataTableException(path, "the text is not a JSON array of rows");
        for (int i = 0; i < wrapper.array.Length; i++)
            if (wrapper.array[i] == null) throw new DataTableException(path, $"row {i} is null instead of an object");
        array = wrapper.array;
    }

    /// <summary>
    /// Replaces every quoted member name of the listed enumerations by the member's number, over the whole text
    /// (values and keys alike). A name inside a longer text is left alone, since the quotes must match too. When two
    /// enumerations share a name, the one listed first decides.
    /// </summary>
    public static string ReplaceEnumJson(string json, Type[] enums)
    {
        foreach (var type in enums)
        {
            // Both lists come in the order of the values taken as unsigned numbers, so -1 comes last.
            var names = Enum.GetNames(type);
            var values = Enum.GetValuesAsUnderlyingType(type);
            for (int i = 0; i < names.Length; i++)
            {
                long value = Convert.ToInt64(values.GetValue(i), CultureInfo.InvariantCulture);
                json = json.Replace("\"" + names[i] + "\"", value.ToString(CultureInfo.InvariantCulture),
                    StringComparison.Ordinal);
            }
        }
        return json;
    }
}
