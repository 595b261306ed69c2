using System.Text.Json.Nodes;

namespace Pathbreaker.Game.Services;

/// <summary>One submission to a board.</summary>
public readonly record struct BoardEntry(long Score, DateTimeOffset AtUtc);

/// <summary>
/// The local service's leaderboards, in "leaderboards.json" in the data folder: per board the best score and the
/// last submissions with their times (UTC), the newest first.
/// </summary>
public sealed class LocalLeaderboards
{
    public const string FileName = "leaderboards.json";
    public const int RecentKept = 10;
    private const string BestKey = "best", RecentKey = "recent", ScoreKey = "score", AtKey = "at";

    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly JsonObject _values;
    private readonly bool _mayWrite;

    public LocalLeaderboards(string dataFolder, TimeProvider clock)
    {
        _path = Path.Combine(dataFolder, FileName);
        _clock = clock;
        _values = ServiceFile.Read(_path, clock, out var aside, out _mayWrite);
        KeptAside = aside;
        Damaged = !_mayWrite || aside != null;
    }

    public bool Damaged { get; }
    public string? KeptAside { get; }

    /// <summary>The best score of the board, or null when nothing was submitted.</summary>
    public long? Best(string board)
        => (_values[board] as JsonObject)?[BestKey] is JsonValue v && v.TryGetValue<long>(out var best) ? best : null;

    /// <summary>The last submissions, the newest first.</summary>
    public IReadOnlyList<BoardEntry> Recent(string board)
    {
        var list = new List<BoardEntry>();
        if ((_values[board] as JsonObject)?[RecentKey] is not JsonArray recent) return list;
        foreach (var item in recent)
        {
            if (item is not JsonObject entry || entry[ScoreKey] is not JsonValue score || !score.TryGetValue<long>(out var value))
                continue;
            if (ServiceFile.ParseStamp(entry[AtKey]) is { } at) list.Add(new BoardEntry(value, at));
        }
        return list;
    }

    public bool Submit(string board, long score)
    {
        if (_values[board] is not JsonObject entry) _values[board] = entry = new JsonObject();
        if (Best(board) is not { } best || score > best) entry[BestKey] = score;
        if (entry[RecentKey] is not JsonArray recent) entry[RecentKey] = recent = new JsonArray();
        recent.Insert(0, new JsonObject { [ScoreKey] = score, [AtKey] = ServiceFile.Stamp(_clock.GetUtcNow()) });
        while (recent.Count > RecentKept) recent.RemoveAt(recent.Count - 1);
        return _mayWrite && ServiceFile.Write(_path, _values);
    }
}
