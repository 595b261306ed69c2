using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Content;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Frame;

/// <summary>Why a save file was not taken (or <see cref="None"/>: it was).</summary>
public enum SaveFileProblem
{
    None,
    /// <summary>The file cannot be read at all: gone, too big, no regular file.</summary>
    Unreadable,
    /// <summary>Not a save of this game (some other file).</summary>
    NotASave,
    /// <summary>A save of this game, but broken or with values that cannot be read.</summary>
    Damaged,
    /// <summary>Exported by a later version of the game, in a form this one does not know.</summary>
    Newer,
    /// <summary>A run holds progress of its own here.</summary>
    NotHere,
    /// <summary>The current save could not be copied aside first.</summary>
    NotKeptAside,
}

/// <summary>What a player recognises a save by.</summary>
public readonly record struct SaveSummary(int Gold, int Gems, int BestMetres)
{
    public static SaveSummary Of(GameManager game)
        => new(game.Money, game.Gem, Math.Max(game.HightstMiter, Math.Max(game.HightstMiter_Ghost, game.HightstMiter_Dino)));

    public static SaveSummary Of(JsonObject store)
        => new(Value(store, KeyName.PLAYER_GOLD), Value(store, KeyName.PLAYER_GEM),
            Math.Max(Value(store, KeyName.HIGHTST_MITER), Math.Max(Value(store, KeyName.HIGHTST_MITER_GHOST), Value(store, KeyName.HIGHTST_MITER_DINO))));

    private static int Value(JsonObject store, KeyName key)
        => store.TryGetPropertyValue(key.ToString(), out var node) && SaveStore.Read(node, out int n, out _) == SaveStore.Form.Integer
            ? Math.Max(0, n)
            : 0;
}

/// <summary>A save file looked at: what it holds, or why it is not taken.</summary>
public sealed record SaveFileCheck(string Path, SaveFileProblem Problem, SaveSummary Summary, DateTimeOffset SavedAtUtc, string StoreText)
{
    public string Name => System.IO.Path.GetFileName(Path);
}

/// <summary>
/// The save as one file a player can keep or carry to another machine: exported to the data folder's "exports"
/// folder as "pathbreaker-save-2025-01-31-2359.json" (the store under a mark that carries its format), and imported
/// back from that folder or from a file dropped on the window, plain save files ("userData.txt", its backups) too.
/// An import is checked before anything changes, and then takes the way of every replaced save: the current file
/// kept aside, the file put in its place, a restart from the logo.
/// </summary>
public static class SaveTransfer
{
    public const string FolderName = "exports";
    /// <summary>The key that marks an exported save; its value is the format.</summary>
    public const string MarkKey = "pathbreakerSave";
    public const int Format = 1;
    public const string KeptAs = "before-import";
    /// <summary>A save is a few kilobytes; anything far bigger is no save and is not read into memory.</summary>
    public const long MaxBytes = 1 << 20;
    /// <summary>The newest files the list shows.</summary>
    public const int MaxListed = 20;
    private const string ExportedAtKey = "exportedAtUtc", SaveKey = "save", NameStart = "pathbreaker-save-";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static string Folder => Path.Combine(Application.persistentDataPath, FolderName);

    private static TimeProvider Clock => GameHost.Current.WallClock;

    /// <summary>
    /// Saves what is only in memory, then writes the save to a new file of the exports folder; returns its path, or
    /// null with the reason it could not be written.
    /// </summary>
    public static string? Export(out SaveFailure failure)
    {
        failure = SaveFailure.Other;
        if (GameDataManager.Instance is not { } data) return null;
        data.StartSavingGameData();
        if (SaveStore.Parse(data.ConvertByteToString(data.UserDataToByteArray())) is not { } store) return null;
        var now = Clock.GetUtcNow();
        var file = new JsonObject { [MarkKey] = Format, [ExportedAtKey] = JsonFile.Stamp(now), [SaveKey] = store };
        var path = FreeName(TimeZoneInfo.ConvertTime(now, Clock.LocalTimeZone).DateTime);
        if (path == null) return null;
        failure = SaveFile.Write(path, Encoding.UTF8.GetBytes(file.ToJsonString(Indented)));
        return failure == SaveFailure.None ? path : null;
    }

    // Two exports in one minute get "-2", "-3" ...; an export never writes over another.
    private static string? FreeName(DateTime local)
    {
        var stem = Path.Combine(Folder, NameStart + local.ToString("yyyy-MM-dd-HHmm", CultureInfo.InvariantCulture));
        for (int attempt = 1; attempt < 100; attempt++)
        {
            var path = attempt == 1 ? stem + ".json" : $"{stem}-{attempt}.json";
            if (!File.Exists(path)) return path;
        }
        return null;
    }

    /// <summary>The save files of the exports folder, the newest first (at most <see cref="MaxListed"/>), each looked at.</summary>
    public static List<SaveFileCheck> List()
    {
        var found = new List<FileInfo>();
        try
        {
            var folder = new DirectoryInfo(Folder);
            if (folder.Exists) found.AddRange(folder.GetFiles("*.json"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        found.Sort((a, b) => b.LastWriteTimeUtc.CompareTo(a.LastWriteTimeUtc));
        var listed = new List<SaveFileCheck>();
        for (int i = 0; i < found.Count && listed.Count < MaxListed; i++) listed.Add(Check(found[i].FullName));
        listed.Sort((a, b) => b.SavedAtUtc.CompareTo(a.SavedAtUtc));
        return listed;
    }

    /// <summary>Reads a file and says whether it is a save this game can take whole; nothing is changed.</summary>
    public static SaveFileCheck Check(string path)
    {
        var savedAt = WrittenAt(path);
        if (!PlainFile.HasBytes(path) || new FileInfo(path).Length > MaxBytes)
            return Refused(path, SaveFileProblem.Unreadable, savedAt);
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Refused(path, SaveFileProblem.Unreadable, savedAt); }
        // Whatever breaks below, a file that names the game's keys was a save once: it is damaged, not foreign.
        var broken = LooksLikeASave(bytes) ? SaveFileProblem.Damaged : SaveFileProblem.NotASave;
        if (!SaveFile.TryRead(path, out var text)) return Refused(path, broken, savedAt);
        JsonObject? values;
        try { values = JsonNode.Parse(text) as JsonObject; }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException) { return Refused(path, broken, savedAt); }
        if (values == null) return Refused(path, SaveFileProblem.NotASave, savedAt);

        string storeText = text;
        if (values.ContainsKey(MarkKey))
        {
            if (values[MarkKey] is not JsonValue mark || !mark.TryGetValue(out int format) || format < 1)
                return Refused(path, SaveFileProblem.Damaged, savedAt);
            if (format > Format) return Refused(path, SaveFileProblem.Newer, savedAt);
            if (values[SaveKey] is not JsonObject saved) return Refused(path, SaveFileProblem.Damaged, savedAt);
            storeText = saved.ToJsonString();
            savedAt = JsonFile.ParseStamp(values[ExportedAtKey]) ?? savedAt;
        }
        var unreadable = new List<string>();
        var store = SaveStore.Parse(storeText, unreadable);
        if (store == null || unreadable.Count > 0 || !AllIntegers(store)) return Refused(path, broken, savedAt);
        if (!store.ContainsKey(nameof(KeyName.PLAYER_GOLD))) return Refused(path, broken, savedAt);
        return new SaveFileCheck(path, SaveFileProblem.None, SaveSummary.Of(store), savedAt, store.ToJsonString());
    }

    /// <summary>
    /// Checks the file again (it may have changed since it was shown), saves what is only in memory, keeps the save
    /// file aside as "userData.before-import-20250131-235959.txt", puts the file's save in its place and restarts
    /// from the logo. Anything but <see cref="SaveFileProblem.None"/> changed nothing.
    /// </summary>
    public static SaveFileProblem Import(string path)
    {
        var check = Check(path);
        if (check.Problem != SaveFileProblem.None) return check.Problem;
        if (!SaveReplacement.AllowedHere() || GameDataManager.Instance is not { } data) return SaveFileProblem.NotHere;
        // The copy kept aside then holds what was only in memory.
        data.StartSavingGameData();
        return SaveReplacement.Replace(Encoding.ASCII.GetBytes(check.StoreText), KeptAs) switch
        {
            SaveReplaced.Done => SaveFileProblem.None,
            SaveReplaced.NotASave => SaveFileProblem.Damaged,
            SaveReplaced.NotKeptAside => SaveFileProblem.NotKeptAside,
            _ => SaveFileProblem.NotHere,
        };
    }

    /// <summary>When the save file was last written (UTC), or null when there is none.</summary>
    public static DateTimeOffset? SavedAt()
        => File.Exists(GameDataManager.SavePath) ? WrittenAt(GameDataManager.SavePath) : null;

    private static SaveFileCheck Refused(string path, SaveFileProblem problem, DateTimeOffset savedAt)
        => new(path, problem, default, savedAt, "");

    private static DateTimeOffset WrittenAt(string path)
    {
        try { return new DateTimeOffset(File.GetLastWriteTimeUtc(path), TimeSpan.Zero); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException) { return default; }
    }

    // The game keeps integers only: a text that holds no number would load as the key's default, losing its value.
    private static bool AllIntegers(JsonObject store)
    {
        foreach (var (_, node) in store)
            if (node is not JsonValue value || value.GetValueKind() != JsonValueKind.Number) return false;
        return true;
    }

    private static bool LooksLikeASave(ReadOnlySpan<byte> bytes)
        => bytes.IndexOf("\"PLAYER_GOLD\""u8) >= 0 || bytes.IndexOf("\"pathbreakerSave\""u8) >= 0;
}
