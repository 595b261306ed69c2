using System.Text.Json.Nodes;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// One JSON file beside the save (the local service's records, the player's settings), read at once: a file that cannot be read is kept aside and
/// the store starts empty (and, when even that failed, never writes over it); each change is written whole.
/// </summary>
public abstract class JsonStore
{
    private readonly string _path;
    private readonly bool _mayWrite;

    protected JsonStore(string dataFolder, string fileName, TimeProvider clock)
    {
        _path = Path.Combine(dataFolder, fileName);
        Clock = clock;
        Values = JsonFile.Read(_path, clock, out var aside, out _mayWrite);
        KeptAside = aside;
        Damaged = !_mayWrite || aside != null;
    }

    protected TimeProvider Clock { get; }
    protected JsonObject Values { get; }

    /// <summary>True when the file could not be read; the store started empty.</summary>
    public bool Damaged { get; }

    /// <summary>Where the unreadable file was moved (null when there was none, or it could not be moved).</summary>
    public string? KeptAside { get; }

    /// <summary>The entry of that identifier, made empty when it has none yet.</summary>
    protected JsonObject Entry(string id)
    {
        if (Values[id] is JsonObject entry) return entry;
        var fresh = new JsonObject();
        Values[id] = fresh;
        return fresh;
    }

    protected bool Save() => _mayWrite && JsonFile.Write(_path, Values);
}
