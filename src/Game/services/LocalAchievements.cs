using System.Text.Json.Nodes;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>
/// The local service's achievements, in "achievements.json" in the data folder: per identifier the steps taken and,
/// once unlocked, the time of the unlock (UTC). An unlocked achievement is never written again, so its time stays
/// the first one.
/// </summary>
public sealed class LocalAchievements : JsonStore
{
    public const string FileName = "achievements.json";
    private const string UnlockedKey = "unlocked", StepsKey = "steps";

    public LocalAchievements(string dataFolder, TimeProvider clock) : base(dataFolder, FileName, clock) { }

    public DateTimeOffset? UnlockedAt(string id) => JsonFile.ParseStamp((Values[id] as JsonObject)?[UnlockedKey]);

    public int Steps(string id) => (Values[id] as JsonObject)?[StepsKey] is JsonValue v && v.TryGetValue<int>(out var n) ? n : 0;

    /// <summary>Unlocks the achievement now; false when it was already unlocked (nothing is written then).</summary>
    public bool Unlock(string id)
    {
        if (UnlockedAt(id) != null) return false;
        var entry = Entry(id);
        entry[UnlockedKey] = JsonFile.Stamp(Clock.GetUtcNow());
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
        entry[UnlockedKey] = JsonFile.Stamp(Clock.GetUtcNow());
        return Save();
    }
}
