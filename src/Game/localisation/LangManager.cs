using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Localisation;

/// <summary>
/// The scene's way to the texts of the current language. Every scene carries one; they all share the one
/// controller, so only a change of <see cref="GameManager.Game_Language"/> loads another table.
/// </summary>
public sealed class LangManager : MonoBehaviour
{
    private static LangManager? _instance;

    public string _FolderPath = "Languages/";
    public LangController? _LangController;

    public static LangManager? Instance => SceneInstance.Find(ref _instance);

    // Runs before the first manager is made: from then on every load of the save reloads the scene's table.
    static LangManager() => UserData.LanguageApplied += () => Instance?.UpdateLanguage();

    protected override void Awake()
    {
        CreateController();
        UpdateLanguage();
    }

    /// <summary>Links the shared controller and registers the five tables in language order, once per controller.</summary>
    public void CreateController()
    {
        _LangController = LangController.getLangController();
        if (_LangController.LanguageCount > 0) return;
        for (int i = 0; i < (int)LANGAUGE.MAX; i++)
            _LangController.AddLangData(_FolderPath + "txt_" + (LANGAUGE)i, "");
    }

    /// <summary>Loads the table of the game's language unless it is loaded already; at creation and after a change.</summary>
    public void UpdateLanguage()
    {
        if (_LangController == null) CreateController();
        var language = GameManager.Instance?.Game_Language ?? LANGAUGE.KOR;
        _LangController!.ChangeLang((int)language, null);
    }

    /// <summary>The tag's text in the current language; "" for a tag the table lacks or while no table is loaded.</summary>
    public string GetText_tag(string key)
    {
        if (key == null) return "";
        if (_LangController == null) CreateController();
        return _LangController!.GetText_tag(key) ?? "";
    }
}
