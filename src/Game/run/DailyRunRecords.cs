using System.Globalization;
using System.Text.Json.Nodes;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Run;

/// <summary>The best daily run of one day.</summary>
public readonly record struct DailyBest(string Day, PLAYMODE Map, int Distance, int Level);

/// <summary>
/// The daily runs' own records, in "daily.json" beside the save: per day the best run (map, distance, level). The
/// save file itself is left as it is. A file that cannot be read is kept aside and the records start empty; an
/// entry with a bad value counts as no record and is replaced by the next run of that day.
/// </summary>
public sealed class DailyRunRecords : JsonStore
{
    public const string FileName = "daily.json";
    /// <summary>Days kept; older ones are dropped when a new day is written, so the file stays small.</summary>
    public const int DaysKept = 60;
    private const string MapKey = "map", DistanceKey = "distance", LevelKey = "level", AtKey = "at";

    public DailyRunRecords(string dataFolder, TimeProvider clock) : base(dataFolder, FileName, clock) { }

    /// <summary>The records beside the save; a file that could not be read is reported as the save's problems are.</summary>
    public static DailyRunRecords Open()
    {
        var records = new DailyRunRecords(Application.persistentDataPath, GameHost.Current.WallClock);
        // The game writes nowhere but its own screens; the desktop build prints what it is told.
        var say = GameOptions.Current.SaveProblem;
        if (say != null && records.KeptAside != null)
            say($"The daily records could not be read; the file was kept aside as {records.KeptAside} and they start anew.");
        else if (say != null && records.Damaged)
            say("The daily records could not be read nor moved aside; they are left as they are and not written.");
        return records;
    }

    public DailyBest? Best(DailyRunDay day)
    {
        if (Values[day.Key] is not JsonObject entry
            || !Whole(entry[DistanceKey], out int distance) || !Whole(entry[LevelKey], out int level)
            || entry[MapKey] is not JsonValue mapValue || !mapValue.TryGetValue<string>(out var mapName)
            || !Enum.TryParse<PLAYMODE>(mapName, out var map) || map == PLAYMODE.MAX)
            return null;
        return new DailyBest(day.Key, map, distance, level);
    }

    /// <summary>
    /// Keeps the run when it beats the day's best (or the day has none); true when it did. A run of 0 m beats
    /// nothing. <paramref name="saved"/> is false when the file could not be written.
    /// </summary>
    public bool Offer(DailyRunDay day, PLAYMODE map, int distance, int level, out bool saved)
    {
        saved = true;
        if (distance <= 0 || Best(day) is { } best && best.Distance >= distance) return false;
        Values[day.Key] = new JsonObject
        {
            [MapKey] = map.ToString(),
            [DistanceKey] = distance,
            [LevelKey] = level,
            [AtKey] = JsonFile.Stamp(Clock.GetUtcNow()),
        };
        DropOldDays(day);
        saved = Save();
        return true;
    }

    private void DropOldDays(DailyRunDay today)
    {
        var oldest = today.Date.AddDays(-DaysKept);
        var stale = new List<string>();
        foreach (var (key, _) in Values)
            if (!DateOnly.TryParseExact(key, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                || date <= oldest)
                stale.Add(key);
        foreach (var key in stale) Values.Remove(key);
    }

    private static bool Whole(JsonNode? node, out int value)
    {
        value = 0;
        return node is JsonValue v && v.TryGetValue(out value) && value >= 0;
    }
}
