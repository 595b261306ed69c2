namespace Pathbreaker.Game.Frame;

/// <summary>What the player is told about the save file.</summary>
public enum SaveNoticeKind
{
    /// <summary>Progress is not being kept: <see cref="SaveNotice.Cause"/>, at <see cref="SaveNotice.Path"/> (the save file).</summary>
    NotKept,
    /// <summary>
    /// The save could not be read: kept aside at <see cref="SaveNotice.Path"/> (null when it stayed where it was), and
    /// the progress of <see cref="SaveNotice.Backup"/> restored (null: the game starts afresh).
    /// </summary>
    Unreadable,
    /// <summary>Some values could not be read and took their defaults; the file as it was is copied to <see cref="SaveNotice.Path"/>.</summary>
    ValuesKeptAside,
}

public readonly record struct SaveNotice(SaveNoticeKind Kind, SaveFailure Cause, string? Path, string? Backup = null);

/// <summary>
/// The save's notices waiting for the player: the lobby shows every kind, the result panel the ones that say progress
/// is not being kept. Each cause of a failed save is told once per launch, and a save that works again withdraws a
/// notice not yet shown. Every notice also goes, as one English line, to <see cref="GameOptions.SaveProblem"/> (the
/// desktop build prints it).
/// </summary>
public sealed class SaveNotices
{
    private readonly List<SaveNotice> _lobby = new();
    private readonly List<SaveNotice> _result = new();
    private readonly HashSet<SaveFailure> _told = new();

    public bool LobbyWaiting => _lobby.Count > 0;
    public bool ResultWaiting => _result.Count > 0;

    /// <summary>A save point failed for the cause; told only the first time.</summary>
    public void NotKept(SaveFailure cause, string path)
    {
        if (cause == SaveFailure.None || !_told.Add(cause)) return;
        var notice = new SaveNotice(SaveNoticeKind.NotKept, cause, path);
        _lobby.Add(notice);
        _result.Add(notice);
        Print(notice);
    }

    /// <summary>A save point worked: what was waiting to say it did not is no longer true.</summary>
    public void Kept()
    {
        if (_lobby.Count == 0 && _result.Count == 0) return;
        _lobby.RemoveAll(static n => n.Kind == SaveNoticeKind.NotKept);
        _result.Clear();
    }

    public void Loaded(SaveNotice notice)
    {
        _lobby.Add(notice);
        Print(notice);
    }

    /// <summary>Moves the notices waiting for the lobby into the list.</summary>
    public void TakeForLobby(List<SaveNotice> into) => Take(_lobby, into);

    /// <summary>Moves the notices waiting for the result panel into the list.</summary>
    public void TakeForResult(List<SaveNotice> into) => Take(_result, into);

    private static void Take(List<SaveNotice> from, List<SaveNotice> into)
    {
        into.AddRange(from);
        from.Clear();
    }

    private static void Print(SaveNotice notice) => GameOptions.Current.SaveProblem?.Invoke(ConsoleLine(notice));

    /// <summary>The notice as the console says it.</summary>
    public static string ConsoleLine(SaveNotice n) => n.Kind switch
    {
        SaveNoticeKind.NotKept => $"Progress is not being kept: {CauseLine(n.Cause)} ({n.Path}). The game tries again at the next save.",
        SaveNoticeKind.Unreadable => (n.Path == null
                                         ? "The save file could not be read and could not be moved aside. "
                                         : $"The save file could not be read; it was kept aside as {n.Path}. ")
                                     + (n.Backup != null ? $"The backup {n.Backup} was restored." : "No backup reads: the game starts afresh."),
        _ => $"Some values of the save file could not be read and took their defaults; the file as it was is kept as {n.Path}.",
    };

    /// <summary>The text tag that tells the cause in the player's language.</summary>
    public static string CauseTag(SaveFailure cause) => cause switch
    {
        SaveFailure.ReadOnly => "Save_Cause_ReadOnly",
        SaveFailure.DiskFull => "Save_Cause_DiskFull",
        SaveFailure.NotAFile => "Save_Cause_NotAFile",
        SaveFailure.NoFolder => "Save_Cause_NoFolder",
        SaveFailure.DamagedFileStays => "Save_Cause_DamagedStays",
        _ => "Save_Cause_Other",
    };

    private static string CauseLine(SaveFailure cause) => cause switch
    {
        SaveFailure.ReadOnly => "the data folder or the save file may not be written",
        SaveFailure.DiskFull => "the disk is full",
        SaveFailure.NotAFile => "something other than a file stands where the save file goes",
        SaveFailure.NoFolder => "the data folder cannot be made",
        SaveFailure.DamagedFileStays => "the unreadable save file could not be moved aside, so nothing is saved over it",
        _ => "the file could not be written",
    };
}
