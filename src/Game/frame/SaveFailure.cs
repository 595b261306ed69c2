namespace Pathbreaker.Game.Frame;

/// <summary>Why a save could not be written; the player is told each cause once.</summary>
public enum SaveFailure
{
    None,
    /// <summary>The folder or the file may not be written (read-only, or no permission).</summary>
    ReadOnly,
    DiskFull,
    /// <summary>Something that is no file (a folder, for one) stands where the save file or its temporary file goes.</summary>
    NotAFile,
    /// <summary>The data folder does not exist and cannot be made.</summary>
    NoFolder,
    /// <summary>An unreadable save could not be moved aside, and writing would destroy it.</summary>
    DamagedFileStays,
    Other,
}
