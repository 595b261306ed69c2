using System.Text.Json;
using System.Text.Json.Nodes;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Localisation;

/// <summary>
/// A text table per language, one loaded at a time: knows each language's table file and font by position, answers
/// lookups by tag, and keeps the widgets registered under each tag so that a change of language rewrites them.
/// </summary>
public partial class LanguageTextManager<T> where T : class
{
    /// <summary>The replace markers: "@#0" is replaced by the first replacement, "@#1" by the second, and so on.</summary>
    public static readonly string[] REPLACE_TARGETS =
        { "@#0", "@#1", "@#2", "@#3", "@#4", "@#5", "@#6", "@#7", "@#8", "@#9" };

    /// <summary>What a lookup answers while no table is loaded.</summary>
    public static string mTxtNull = "";

    /// <summary>The folder the file-system loader reads tables from.</summary>
    public static string mTextFilePath = "";

    protected int mLangIdx = -1;
    protected JsonObject? mJsonTxtData;
    private readonly Dictionary<string, string?> _texts = new(StringComparer.Ordinal);
    private JsonObject? _textsOf;
    protected readonly Dictionary<string, TextObjects> mTxtObjTable = new(StringComparer.Ordinal);
    protected List<string>? mFileList;
    protected List<string>? mFontList;

    public LanguageTextManager()
    {
        // Tables read from disk live beside the save file.
        var dataFolder = GameHost.HasCurrent ? Application.persistentDataPath : "";
        setTextFilePath(dataFolder + "/Resources/");
    }

    /// <summary>Index of the loaded language, or -1 while none is loaded.</summary>
    public int LoadedLanguage => mLangIdx;

    /// <summary>How many languages are registered.</summary>
    public int LanguageCount => mFileList?.Count ?? 0;

    public static void setNullText(string txtNull) => mTxtNull = txtNull;

    public static void setTextFilePath(string path) => mTextFilePath = path;

    /// <summary>Registers the next language: its position in the lists is its index.</summary>
    public void AddLangData(string txtFileName, string fontName)
    {
        (mFileList ??= new List<string>()).Add(txtFileName);
        (mFontList ??= new List<string>()).Add(fontName);
    }

    public bool LoadTextData(int langIdx)
    {
        if (mFileList == null || langIdx < 0 || langIdx >= mFileList.Count) return false;
        return LoadTextData(mFileList[langIdx]);
    }

    /// <summary>
    /// Replaces the loaded table with the named one. A table that does not parse leaves none loaded and writes the
    /// parser's message to the debug output, the one message the game writes.
    /// </summary>
    public bool LoadTextData(string txtFileName)
    {
        var text = GetText(txtFileName);
        mJsonTxtData = null;
        if (text == null) return false;
        try
        {
            if (JsonNode.Parse(text) is JsonObject table)
            {
                // The parser reads the members on first use; counting them now makes a repeated tag fail here.
                _ = table.Count;
                mJsonTxtData = table;
            }
            else DebugOutput.Write($"{txtFileName}: the text table is not a JSON object.");
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            DebugOutput.Write($"{txtFileName}: {e.Message}");
        }
        return mJsonTxtData != null;
    }

    /// <summary>The text of a table file, or null when it cannot be read.</summary>
    protected virtual string? GetText(string txtFileName)
    {
        try
        {
            return File.ReadAllText(mTextFilePath + txtFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException
                                      or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// Loads another language and gives every registered widget its tag's new text. Nothing happens for the language
    /// already loaded; a failed load leaves no language loaded, so a later call may load any language again.
    /// </summary>
    public bool ChangeLang(int langIdx, string? font)
    {
        if (langIdx == mLangIdx) return false;
        if (!LoadTextData(langIdx))
        {
            mLangIdx = -1;
            return false;
        }
        if (string.IsNullOrEmpty(font)) font = GetFontName(langIdx);
        foreach (var (tag, value) in mJsonTxtData!)
        {
            if (!mTxtObjTable.TryGetValue(tag, out var objects)) continue;
            var text = TextOf(value);
            foreach (var obj in objects.mObjList) SetText(obj, text, font);
        }
        mLangIdx = langIdx;
        return true;
    }

    /// <summary>The tag's text in the loaded table; null for a tag the table lacks; <see cref="mTxtNull"/> without a table.</summary>
    public string? GetText_tag(string txtTag)
    {
        if (mJsonTxtData == null) return mTxtNull;
        // Reading a value out of the parsed table makes a new string each time, so every text of a table is read
        // once, at its first use (as a scene is set up): a text first shown in the middle of a run makes nothing.
        if (!ReferenceEquals(_textsOf, mJsonTxtData))
        {
            _texts.Clear();
            _texts.EnsureCapacity(mJsonTxtData.Count);
            foreach (var (tag, value) in mJsonTxtData) _texts[tag] = TextOf(value);
            _textsOf = mJsonTxtData;
        }
        return _texts.TryGetValue(txtTag, out var known) ? known : null;
    }

    /// <summary>The font of a language (a negative index means the loaded one), or null when there is none.</summary>
    public string? GetFontName(int langIdx)
    {
        if (langIdx < 0) langIdx = mLangIdx;
        if (langIdx < 0 || mFontList == null || langIdx >= mFontList.Count) return null;
        var font = mFontList[langIdx];
        return string.IsNullOrEmpty(font) ? null : font;
    }

    public void SetText_tag(string txtTag, bool isOnlySetTxt, params T[] txtObjs)
        => SetText_tag(txtTag, GetFontName(-1), isOnlySetTxt, txtObjs);

    /// <summary>Gives the widgets the tag's text and, unless only the text is wanted, registers them under the tag.</summary>
    public void SetText_tag(string txtTag, string? font, bool isOnlySetTxt, params T[] txtObjs)
    {
        if (!isOnlySetTxt)
        {
            if (!mTxtObjTable.TryGetValue(txtTag, out var objects))
                mTxtObjTable[txtTag] = objects = new TextObjects();
            foreach (var obj in txtObjs) objects.AddObject(obj);
        }
        var text = GetText_tag(txtTag) ?? "";
        foreach (var obj in txtObjs) SetText(obj, text, font);
    }

    /// <summary>Puts a text into a widget; the base knows no widget and sets nothing.</summary>
    protected virtual bool SetText(T? txtObj, string txt, string? font) => false;

    public TextObjects? GetTextObjects(string txtTag) => mTxtObjTable.GetValueOrDefault(txtTag);

    public void ClearAllTxtObjects()
    {
        foreach (var objects in mTxtObjTable.Values) objects.ClearObjectList();
    }

    /// <summary>Removes a widget from every tag; true when it was registered anywhere.</summary>
    public bool RemoveTxtObject(T? txtObj)
    {
        if (txtObj == null) return false;
        bool removed = false;
        foreach (var objects in mTxtObjTable.Values) removed |= objects.RemoveObject(txtObj);
        return removed;
    }

    /// <summary>Replaces every "@#i" by the i-th replacement, for as many replacements as are given (at most ten).</summary>
    public static string GetReplaceText(string txtTarget, params string[] txtReplaces)
    {
        var result = txtTarget ?? "";
        int count = Math.Min(txtReplaces?.Length ?? 0, REPLACE_TARGETS.Length);
        for (int i = 0; i < count; i++) result = result.Replace(REPLACE_TARGETS[i], txtReplaces![i] ?? "");
        return result;
    }

    /// <summary>A text as the table holds it; other values in their JSON form.</summary>
    private static string TextOf(JsonNode? value)
    {
        if (value is JsonValue v && v.TryGetValue(out string? s)) return s;
        return value?.ToJsonString() ?? "null";
    }
}
