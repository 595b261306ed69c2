using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// The player's records beside the save: the last <see cref="Kept"/> runs, each map's bests (which outlive the runs
/// that set them) and what the codex has seen. Read whole from its file and written whole in one step; a file that
/// cannot be read, or reads only half, is kept aside untouched and the records start empty.
/// </summary>
public sealed class RunHistory
{
    public const string FileName = "history.json";
    public const int Kept = 50;

    private readonly string _path;
    private readonly bool _mayWrite;
    private readonly List<RunRecord> _runs = new();
    private readonly MapBest[] _bests = new MapBest[(int)PLAYMODE.MAX];

    private RunHistory(string path, bool mayWrite)
    {
        _path = path;
        _mayWrite = mayWrite;
    }

    /// <summary>The kept runs, oldest first.</summary>
    public IReadOnlyList<RunRecord> Runs => _runs;

    public CodexMarks Met { get; } = new();

    /// <summary>Where a damaged file was moved, until the player has been told (kept in the file till then).</summary>
    public string? KeptAside { get; private set; }

    /// <summary>True when the file could not be read and also could not be moved: nothing is written over it.</summary>
    public bool Blocked => !_mayWrite;

    public MapBest Best(PLAYMODE map) => _bests[(int)map];

    public static RunHistory Load(string folder, TimeProvider clock)
    {
        var path = Path.Combine(folder, FileName);
        var values = JsonFile.Read(path, clock, out var aside, out bool mayWrite);
        var history = new RunHistory(path, mayWrite);
        try
        {
            RunHistoryJson.Fill(history, values);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidOperationException)
        {
            // It reads as JSON but holds what the records never write (a missing or odd value, a name given twice):
            // kept aside as it is, and the records start empty (never written when even the move failed).
            aside = SaveFile.KeepAside(path, clock);
            history = new RunHistory(path, aside != null);
        }
        history.KeptAside ??= aside;
        return history;
    }

    /// <summary>A finished run: kept (the oldest dropped past <see cref="Kept"/>), its map's bests raised, its picks seen.</summary>
    public void Add(RunRecord run)
    {
        _runs.Add(run);
        if (_runs.Count > Kept) _runs.RemoveRange(0, _runs.Count - Kept);
        _bests[(int)run.Map] = _bests[(int)run.Map].With(run);
        Met.Classes.Add(run.HeroClass);
        for (int i = 0; i < run.Cards.Count; i++) Met.Cards.Add(run.Cards[i].Card);
    }

    /// <summary>The note of a damaged file has been shown: the next write leaves it out.</summary>
    public void Told() => KeptAside = null;

    public bool Save() => _mayWrite && JsonFile.Write(_path, RunHistoryJson.Write(this));

    internal void Restore(RunRecord run) => _runs.Add(run);

    internal void RestoreBest(PLAYMODE map, MapBest best) => _bests[(int)map] = best;

    internal void RestoreNote(string? keptAside) => KeptAside = keptAside;
}

/// <summary>What the codex has seen: cards by picture, classes, and monster kinds that came on the field.</summary>
public sealed class CodexMarks
{
    public HashSet<string> Cards { get; } = new(StringComparer.Ordinal);
    public HashSet<Class> Classes { get; } = new();
    public HashSet<MonsterClass> Monsters { get; } = new();

    /// <summary>Adds what another set of marks has; true when anything was new.</summary>
    public bool Take(CodexMarks other)
    {
        int before = Cards.Count + Classes.Count + Monsters.Count;
        Cards.UnionWith(other.Cards);
        Classes.UnionWith(other.Classes);
        Monsters.UnionWith(other.Monsters);
        return Cards.Count + Classes.Count + Monsters.Count != before;
    }
}
