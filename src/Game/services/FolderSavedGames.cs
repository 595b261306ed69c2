using System.Text.Json;
using System.Text.Json.Nodes;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>
/// Saved games as files of a folder, which a sync tool may share between machines: the slot "NAME" is "NAME.json",
/// holding the save's bytes, its save time (UTC) and its description, replaced in one step. A sync tool that finds
/// two machines' copies at odds leaves one beside the slot under a longer name ("NAME (conflicted copy ...).json",
/// "NAME.sync-conflict-....json"): opening the slot weighs every such copy and takes the one saved last by its real
/// time. The other copies are left where they are.
/// </summary>
public sealed class FolderSavedGames : ISavedGameClient
{
    public const string Extension = ".json";
    private const string SavedAtKey = "savedAtUtc", DescriptionKey = "description", DataKey = "data";

    private readonly string _folder;
    private readonly TimeProvider _clock;

    public FolderSavedGames(string folder, TimeProvider clock)
    {
        _folder = folder;
        _clock = clock;
    }

    public string SlotPath(string slotName) => Path.Combine(_folder, slotName + Extension);

    public void Open(string slotName, Action<SavedGameStatus, SavedGame?> done)
    {
        SavedGame? latest = null;
        bool damaged = false;
        foreach (var path in Versions(slotName))
        {
            var version = Read(path, slotName);
            if (version == null)
            {
                damaged = true;
                // A damaged slot is moved aside before a save can be written over it; damaged copies stay as they are.
                if (path == SlotPath(slotName)) SaveFile.KeepAside(path, _clock);
                continue;
            }
            if (latest?.SavedAtUtc is not { } best || version.SavedAtUtc > best) latest = version;
        }
        if (latest != null) done(SavedGameStatus.Success, latest);
        else done(damaged ? SavedGameStatus.Damaged : SavedGameStatus.Success, new SavedGame(slotName, null, "", Array.Empty<byte>()));
    }

    public void Commit(SavedGame opened, byte[] data, DateTimeOffset savedAtUtc, string description, Action<SavedGameStatus>? done = null)
    {
        var values = new JsonObject
        {
            [SavedAtKey] = JsonFile.Stamp(savedAtUtc),
            [DescriptionKey] = description,
            [DataKey] = Convert.ToBase64String(data),
        };
        // Written first: a call through "?." skips its arguments when no one asked for the answer.
        bool written = JsonFile.Write(SlotPath(opened.Name), values);
        done?.Invoke(written ? SavedGameStatus.Success : SavedGameStatus.Failed);
    }

    // The slot and the copies a sync tool left beside it; never the temporary file of a write under way.
    private IEnumerable<string> Versions(string slotName)
    {
        string[] files;
        try { files = Directory.Exists(_folder) ? Directory.GetFiles(_folder, slotName + "*" + Extension) : Array.Empty<string>(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { files = Array.Empty<string>(); }
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            var name = Path.GetFileName(file);
            if (name.Contains(".corrupt-", StringComparison.Ordinal)) continue;
            yield return file;
        }
    }

    private static SavedGame? Read(string path, string slotName)
    {
        try
        {
            if (!SaveFile.TryRead(path, out var text) || JsonNode.Parse(text) is not JsonObject values) return null;
            if (JsonFile.ParseStamp(values[SavedAtKey]) is not { } at) return null;
            if (values[DataKey] is not JsonValue data || !data.TryGetValue<string>(out var base64)) return null;
            var description = values[DescriptionKey] is JsonValue d && d.TryGetValue<string>(out var s) ? s : "";
            return new SavedGame(slotName, at, description, Convert.FromBase64String(base64));
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            return null;
        }
    }
}
