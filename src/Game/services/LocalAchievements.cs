using System.Text.Json.Nodes;

namespace Pathbreaker.Game.Services;

/// <summary>
/// The local service's achievements, in "achievements.json" in the data folder: per identifier the steps taken and,
/// once unlocked, the time of the unlock (UTC). An unlocked achievement is never written again, so its time stays
/// the first one.
/// </summary>
public sealed class LocalAchievements
{
    public const string FileName = "achievements.json";
    private const string UnlockedKey = "unlocked", StepsKey = "steps";

    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly JsonObject _values;
    private readonly bool _mayWrite;

    public LocalAchievements(string dataFolder, TimeProvider clock)
    {
        _path = Path.Combine(dataFolder, FileName);
        _clock = clock;
        _values = ServiceFile.Read(_path, clock, out var aside, out _mayWrite);
        KeptAside = aside;
        Damaged = !_mayWrite || aside != null;
    }

    /// <summary>True when the file could not be read; the list started empty.</summary>
    public bool Damaged { get; }

    /// <summary>Where the unreadable file was moved (null when there was none, or it could not be moved).</summary>
    public string? KeptAside { get; }

    public DateTimeOffset? UnlockedAt(string id) => ServiceFile.ParseStamp((_values[id] as JsonObject)?[UnlockedKey]);

    public int Steps(string id) => (_values[id] as JsonObject)?[StepsKey] is JsonValue v && v.TryGetValue<int>(out var n) ? n : 0;

    /// <summary>Unlocks the achievement now; false when it was already unlocked (nothing is written then).</summary>
    public bool Unlock(string id)
    {
        if (UnlockedAt(id) != null) return false;
        var entry = Entry(id);
        entry[UnlockedKey] = ServiceFile.Stamp(_clock.GetUtcNow());
        return Save();
    }

    /// <summary>
    /// Adds steps; the game's achievements are all of one step, so any step unlocks. An unlocked achievement takes
    /// no more steps.
    /// </summary>
    public bool Increment(string id, int steps)
    {
        if (steps <= 0 || UnlockedAt(id) != null) return false;
        var entry = Entry(id);
        entry[StepsKey] = Steps(id) + steps;
        entry[UnlockedKey] = ServiceFile.Stamp(_clock.GetUtcNow());
        return Save();
    }

    private JsonObject Entry(string id)
    {
        if (_values[id] is JsonObject entry) return entry;
        var fresh = new JsonObject();
        _values[id] = fresh;
        return fresh;
    }

    private bool Save() => _mayWrite && ServiceFile.Write(_path, _values);
}
