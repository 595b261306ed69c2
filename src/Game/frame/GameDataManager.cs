using System.Text;
using System.Text.Json.Nodes;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// The saved progress as one ordered JSON object of integers, kept in "userData.txt" in the data folder and
/// convertible to and from the bytes of the cloud saved game. The file is read once, when the game state is
/// created, and written at every save point. Like the game state, the first one lives as long as the program.
/// </summary>
public sealed class GameDataManager : MonoBehaviour
{
    public const string FileName = "userData.txt";

    private static GameDataManager? _instance;

    public UserData? _UserData;
    /// <summary>The store; absent until first loaded.</summary>
    public JsonObject? _JsonData;

    /// <summary>Set when a damaged save file could not be moved aside (or copied, for values it holds that cannot be
    /// read): writing would destroy it.</summary>
    private bool _fileProtected;
    private SaveWriter? _writer;
    private string? _savePath;
    // Keys of the file being loaded whose values cannot be read, so the file is copied aside before a save writes
    // their defaults over them; null once the first load is done.
    private List<string>? _unreadable = new();
    private bool _restoredFromBackup;

    /// <summary>What the player is to be told about the save file.</summary>
    public SaveNotices Notices { get; } = new();

    public static GameDataManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>Where the save file lives.</summary>
    public static string SavePath => Path.Combine(Application.persistentDataPath, FileName);

    protected override void Awake()
    {
        if (_instance != null && _instance != this)
        {
            // The store of the first one holds the progress; a scene loaded again brings nothing new.
            EngineObject.DestroyImmediate(gameObject);
            return;
        }
        _instance = this;
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>
    /// Loads the file (once per launch) and copies the store into the game state; called by the game state's
    /// creation. A file whose values could not all be read is copied aside first; progress restored from a backup
    /// is written to the save file at once.
    /// </summary>
    public void InitClientData()
    {
        // Made with the game state, so a save point in the middle of a run makes neither.
        var writer = Writer;
        _ = SaveFilePath;
        bool first = _JsonData == null;
        if (first) _unreadable = new List<string>();
        LoadJsonDataToClient();
        _UserData ??= new UserData();
        _UserData.Init();
        if (first) AfterFirstLoad();
        // The writer's serialising buffer grows to the store's size now, not at a save point in the middle of a run.
        writer.Serialise(_JsonData!);
    }

    private void AfterFirstLoad()
    {
        var unreadable = _unreadable;
        _unreadable = null;
        if (unreadable is { Count: > 0 } && !_fileProtected && !_restoredFromBackup)
        {
            var copy = SaveFile.CopyAside(SaveFilePath, GameHost.Current.WallClock);
            if (copy != null) Notices.Loaded(new SaveNotice(SaveNoticeKind.ValuesKeptAside, SaveFailure.None, copy));
            else
            {
                _fileProtected = true;
                Notices.NotKept(SaveFailure.DamagedFileStays, SaveFilePath);
            }
        }
        if (_restoredFromBackup)
        {
            _restoredFromBackup = false;
            _UserData!.OutPutData();
        }
    }

    public void LoadJsonDataToClient()
    {
        if (_JsonData != null) return;
        _JsonData = CheckClientFile() ? ReadClientFile() : new JsonObject();
    }

    public bool CheckClientFile() => File.Exists(SavePath);

    /// <summary>
    /// The store of the save file. A file that cannot be read, is not a JSON object of integers and texts or cannot be
    /// written again whole is moved aside under another name, and the newest backup that reads takes its place;
    /// with none the game starts from the defaults. Nothing that was on disk is destroyed.
    /// </summary>
    private JsonObject ReadClientFile()
    {
        var path = SavePath;
        var store = SaveFile.TryRead(path, out var text) ? SaveStore.Parse(text, _unreadable) : null;
        if (store != null) return store;
        _unreadable?.Clear();
        var aside = SaveFile.KeepAside(path, GameHost.Current.WallClock);
        var backup = SaveBackups.NewestReadable(path, out var backupPath);
        Notices.Loaded(new SaveNotice(SaveNoticeKind.Unreadable, SaveFailure.None, aside, backupPath));
        if (aside == null)
        {
            _fileProtected = true;
            Notices.NotKept(SaveFailure.DamagedFileStays, path);
        }
        if (backup == null) return new JsonObject();
        _restoredFromBackup = true;
        return backup;
    }

    /// <summary>Writes the store to the save file; a failure leaves the last good file as it was, and is told.</summary>
    public void SaveJsonDataToClient()
    {
        if (_JsonData == null) return;
        if (_fileProtected)
        {
            Notices.NotKept(SaveFailure.DamagedFileStays, SaveFilePath);
            return;
        }
        Writer.WriteNow(_JsonData, SaveFilePath);
        Report(Writer.LastResult);
    }

    /// <summary>
    /// Writes the store to the save file without holding up the frame (a save point in the middle of a run): the
    /// bytes are made now, the file is written and flushed to the disk on the writer's thread, and its outcome is
    /// told from a later frame.
    /// </summary>
    public void SaveJsonDataSoon()
    {
        if (_JsonData == null) return;
        if (_fileProtected)
        {
            Notices.NotKept(SaveFailure.DamagedFileStays, SaveFilePath);
            return;
        }
        Writer.WriteSoon(_JsonData, SaveFilePath);
    }

    /// <summary>
    /// The end of a run, after its save points: the save just written becomes the newest backup. Nothing is kept
    /// when that save failed.
    /// </summary>
    public void KeepBackup()
    {
        if (_JsonData == null || _fileProtected || _writer == null || _writer.LastResult != SaveFailure.None) return;
        SaveBackups.Write(SaveFilePath, _writer.Serialise(_JsonData));
    }

    /// <summary>Told when a save point could not write, whatever the reason; play goes on.</summary>
    public void SaveFailed(SaveFailure cause) => Notices.NotKept(cause, SaveFilePath);

    // A write made on the writer's thread ends between frames.
    protected override void Update()
    {
        if (_writer != null) Report(_writer.LastResult);
    }

    private void Report(SaveFailure result)
    {
        if (result == SaveFailure.None) Notices.Kept();
        else Notices.NotKept(result, SaveFilePath);
    }

    private SaveWriter Writer => _writer ??= new SaveWriter();
    private string SaveFilePath => _savePath ??= SavePath;

    /// <summary>Returns once every save asked for is on disk.</summary>
    public void WaitForSaves() => _writer?.Flush();

    protected override void OnDestroy()
    {
        // A save still waiting is written before the game goes.
        _writer?.Dispose();
        _writer = null;
    }

    /// <summary>
    /// The stored integer (written as one, as a whole-valued decimal or as numeric text), or the default when the key
    /// is absent or holds no integer; the store is not changed.
    /// </summary>
    public int GetJsonData(string key, int defaultValue)
    {
        if (_JsonData == null || !_JsonData.TryGetPropertyValue(key, out var node)) return defaultValue;
        var form = SaveStore.Read(node, out int number, out _);
        if (form is SaveStore.Form.Integer) return number;
        _unreadable?.Add(key);
        return form is SaveStore.Form.Clamped ? number : defaultValue;
    }

    /// <summary>The stored value as text; an absent key is given the default, which is returned.</summary>
    public string GetJsonData(string key, string defaultValue)
    {
        _JsonData ??= new JsonObject();
        if (_JsonData.TryGetPropertyValue(key, out var node) && node != null)
            return node is JsonValue value && value.TryGetValue(out string? text) ? text : node.ToJsonString();
        _JsonData[key] = defaultValue;
        return defaultValue;
    }

    /// <summary>Stores the value; an equal value already stored is left as it is, so a save point changes only what changed.</summary>
    public void SetJsonData(string key, int value)
    {
        var store = _JsonData ??= new JsonObject();
        if (store.TryGetPropertyValue(key, out var node) && node is JsonValue stored && stored.TryGetValue(out int old)
            && old == value)
            return;
        store[key] = value;
    }

    public void SetJsonData(string key, string value) => (_JsonData ??= new JsonObject())[key] = value;

    /// <summary>The save call of every save point.</summary>
    public void StartSavingGameData() => _UserData?.OutPutData(soon: false);

    /// <summary>The save call of a save point in the middle of a run: the file is written on the writer's thread.</summary>
    public void StartSavingGameDataSoon() => _UserData?.OutPutData(soon: true);

    public UserData? GetUserData() => _UserData;

    /// <summary>The store as last loaded or saved, as the bytes of the cloud copy.</summary>
    public byte[] UserDataToByteArray() => ConvertUserDataToByte();

    public byte[] ConvertUserDataToByte() => Encoding.ASCII.GetBytes(_JsonData?.ToJsonString() ?? "");

    public string ConvertByteToString(byte[] bytes) => Encoding.ASCII.GetString(bytes);

    /// <summary>
    /// Replaces the store by a cloud copy as a whole, loads it into the game and writes it to the file. Empty bytes
    /// change nothing, and so does a copy that is not a JSON object of integers: it would wipe the progress.
    /// </summary>
    public void ByteArrayToUserData(byte[]? bytes)
    {
        if (bytes == null || bytes.Length == 0) return;
        var unreadable = new List<string>();
        var store = SaveStore.Parse(ConvertByteToString(bytes), unreadable);
        if (store == null || unreadable.Count > 0) return;
        _JsonData = store;
        _UserData ??= new UserData();
        _UserData.Init();
        SaveJsonDataToClient();
    }

    public void InitCloudData() => _JsonData ??= new JsonObject();

    public bool CheckCloudKey(string key) => _JsonData != null && _JsonData.ContainsKey(key);
}
