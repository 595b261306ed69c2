using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Localisation;

/// <summary>
/// A fixed text of a screen that fills itself from its tag when its label first becomes active, with optional
/// pieces before or after it that depend on the language. It does not follow a later change of language: the game
/// restarts its scenes for that.
/// </summary>
public sealed class LangAutoLabel : MonoBehaviour
{
    /// <summary>Extra text for one language: literal pieces, or tags to look up.</summary>
    public sealed class PlusString
    {
        public LANGAUGE ThisLanguage;
        public bool isJsonKey;
        public List<string> m_ListString = new();
    }

    public string m_strKeyName = "";
    public string m_strValue = "";
    public bool isPlusStringFront;
    public List<PlusString> m_ListPlusString = new();
    public UILabel? m_LabelThis;

    protected override void Start()
    {
        m_LabelThis = GetComponent<UILabel>();
        m_strValue = Lang.GetText_tag(m_strKeyName);
        if (m_LabelThis == null) return;
        bool plus = m_ListPlusString.Count > 0;
        string text = "";
        if (plus && isPlusStringFront) text = GetPlusString();
        text += m_strValue;
        if (plus && !isPlusStringFront) text += GetPlusString();
        m_LabelThis.text = text;
    }

    /// <summary>Every piece meant for the current language, in list order.</summary>
    public string GetPlusString()
    {
        if (m_ListPlusString.Count == 0) return "";
        var language = GameManager.Instance?.Game_Language ?? LANGAUGE.KOR;
        string text = "";
        foreach (var entry in m_ListPlusString)
        {
            if (entry.ThisLanguage != language) continue;
            foreach (var piece in entry.m_ListString) text += entry.isJsonKey ? Lang.GetText_tag(piece) : piece;
        }
        return text;
    }
}
