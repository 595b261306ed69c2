using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The language panel of the lobby: marks the language in use, asks before switching, and restarts the game from
/// the logo in the chosen language so every screen is built again in it.
/// </summary>
public sealed class LanguageChangePopup : MonoBehaviour
{
    public const string InUseColor = "[FD3030FF]";
    public const string ChangeColor = "[447AA1FF]";

    /// <summary>One label per language button, in language order.</summary>
    public List<UILabel> m_ListLabel = new();
    public GameObject m_LanguageChangeNotice = null!;
    public UILabel m_LanguageChangeNoticeMain = null!;
    public LANGAUGE SelectLanguage;

    protected override void OnEnable() => CurrentUsingLanguageText();

    public void CurrentUsingLanguageText()
    {
        var current = GameManager.Instance?.Game_Language ?? LANGAUGE.KOR;
        for (int i = 0; i < m_ListLabel.Count; i++)
        {
            m_ListLabel[i].text = i == (int)current
                ? InUseColor + Lang.GetText_tag("Current_Using") + "[-]"
                : ChangeColor + Lang.GetText_tag("Change") + "[-]";
        }
    }

    /// <summary>A language button was pressed; its object is named after its language.</summary>
    public void OpenLanguageChangePopup(GameObject arug)
    {
        for (int i = 0; i < (int)LANGAUGE.MAX; i++)
            if (arug.name == ((LANGAUGE)i).ToString()) SelectLanguage = (LANGAUGE)i;
        StageManager.Instance?.OpenPanelList.Add(m_LanguageChangeNotice);
        m_LanguageChangeNotice.SetActive(true);
        m_LanguageChangeNoticeMain.text = Lang.GetText_tag("ChangeLanguageToReStart").Replace("LANGUAGE", Lang.GetText_tag(SelectLanguage.ToString()));
    }

    /// <summary>The notice's confirm button: store the language and start again from the logo.</summary>
    public void ChangeLanguage()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        game.Game_Language = SelectLanguage;
        LangManager.Instance?.UpdateLanguage();
        GameDataManager.Instance?.StartSavingGameData();
        SceneManager.LoadScene(SceneNames.Logo);
    }
}
