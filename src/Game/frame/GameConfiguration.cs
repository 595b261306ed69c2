using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Server and store addresses, advertisement and game-service identifiers, coupon codes and the promotion cipher
/// password. Defaults ship beside the executable as "pathbreaker.config.json"; a file of the same name in the data
/// folder overrides them key by key. A broken file (no JSON object, a key written twice, no regular file, unreadable)
/// is reported and skipped as a whole, never fatal. Values are never logged.
/// </summary>
public sealed class GameConfiguration
{
    public const string FileName = "pathbreaker.config.json";

    private readonly JsonObject _values;

    private GameConfiguration(JsonObject values, IReadOnlyList<string> problems)
    {
        _values = values;
        Problems = problems;
    }

    /// <summary>What went wrong while reading (file and reason, never the values).</summary>
    public IReadOnlyList<string> Problems { get; }

    public static GameConfiguration Empty { get; } = new(new JsonObject(), Array.Empty<string>());

    public static GameConfiguration Load(string shippedFolder, string? dataFolder)
    {
        var problems = new List<string>();
        var merged = ReadObject(Path.Combine(shippedFolder, FileName), problems) ?? new JsonObject();
        if (dataFolder != null && ReadObject(Path.Combine(dataFolder, FileName), problems) is { } overrides)
        {
            foreach (var (key, value) in overrides) merged[key] = value?.DeepClone();
        }
        return new GameConfiguration(merged, problems);
    }

    public static GameConfiguration FromJson(string json) => new(JsonNode.Parse(json)!.AsObject(), Array.Empty<string>());

    /// <summary>A copy with one value set over whatever the files said.</summary>
    public GameConfiguration With(string key, string value)
    {
        var values = (JsonObject)_values.DeepClone();
        values[key] = value;
        return new GameConfiguration(values, Problems);
    }

    public string GetString(string key, string fallback = "")
        => _values[key] is JsonValue v && v.TryGetValue<string>(out var s) ? s : fallback;

    public IReadOnlyList<string> GetStrings(string key)
    {
        if (_values[key] is not JsonArray array) return Array.Empty<string>();
        var list = new List<string>(array.Count);
        foreach (var item in array)
            if (item is JsonValue v && v.TryGetValue<string>(out var s)) list.Add(s);
        return list;
    }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The text values of an object under the key (names to texts); empty when the key holds no object.</summary>
    public IReadOnlyDictionary<string, string> GetSection(string key)
    {
        var section = new Dictionary<string, string>(StringComparer.Ordinal);
        if (_values[key] is not JsonObject values) return section;
        foreach (var (name, value) in values)
            if (value is JsonValue v && v.TryGetValue<string>(out var s)) section[name] = s;
        return section;
    }

    private static JsonObject? ReadObject(string path, List<string> problems)
    {
        if (!File.Exists(path)) return null;
        if (!PlainFile.HasBytes(path))
        {
            problems.Add($"{path}: empty or not a regular file");
            return null;
        }
        try
        {
            var text = File.ReadAllText(path);
            var values = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("the file is not a JSON object");
            // A key written twice leaves no way to tell which value was meant, so the file is skipped as a whole.
            if (RepeatsAKey(text))
            {
                problems.Add($"{path}: a key is written twice");
                return null;
            }
            return values;
        }
        catch (JsonException e)
        {
            // The parser's message may quote the text; report only where it broke.
            problems.Add($"{path}: not a valid JSON object (line {(e.LineNumber ?? 0) + 1})");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add($"{path}: cannot be read ({e.GetType().Name})");
            return null;
        }
    }

    /// <summary>True for well-formed JSON that repeats a property name in any of its objects.</summary>
    private static bool RepeatsAKey(string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = false });
            return false;
        }
        catch (JsonException)
        {
            return true;
        }
    }
}
