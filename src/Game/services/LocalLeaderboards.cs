using System.Text.Json.Nodes;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>One submission to a board.</summary>
public readonly record struct BoardEntry(long Score, DateTimeOffset AtUtc);

/// <summary>
/// The local service's leaderboards, in "leaderboards.json" in the data folder: per board the best score and the
/// last submissions with their times (UTC), the newest first.
/// </summary>
public sealed class LocalLeaderboards : JsonStore
{
    public const string FileName = "leaderboards.json";
    public const int RecentKept = 10;
    private const string BestKey = "best", RecentKey = "recent", ScoreKey = "score", AtKey = "at";

    public LocalLeaderboards(string dataFolder, TimeProvider clock) : base(dataFolder, FileName, clock) { }

    /// <summary>The best score of the board, or null when nothing was submitted.</summary>
    public long? Best(string board)
        => (Values[board] as JsonObject)?[BestKey] is JsonValue v && v.TryGetValue<long>(out var best) ? best : null;

    /// <summary>The last submissions, the newest first.</summary>
    public IReadOnlyList<BoardEntry> Recent(string board)
    {
        var list = new List<BoardEntry>();
        if ((Values[board] as JsonObject)?[RecentKey] is not JsonArray recent) return list;
        foreach (var item in recent)
        {
            if (item is not JsonObject entry || entry[ScoreKey] is not JsonValue score || !score.TryGetValue<long>(out var value))
                continue;
            if (JsonFile.ParseStamp(entry[AtKey]) is { } at) list.Add(new BoardEntry(value, at));
        }
        return list;
    }

    public bool Submit(string board, long score)
    {
        var entry = Entry(board);
        if (Best(board) is not { } best || score > best) entry[BestKey] = score;
        if (entry[RecentKey] is not JsonArray recent) entry[RecentKey] = recent = new JsonArray();
        recent.Insert(0, new JsonObject { [ScoreKey] = score, [AtKey] = JsonFile.Stamp(Clock.GetUtcNow()) });
        while (recent.Count > RecentKept) recent.RemoveAt(recent.Count - 1);
        return Save();
    }
}
