using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// Gets a panel that waits hidden ready for its first showing during play, once the scene's texts are loaded: every
/// language label in it has its text read from the table now (the table keeps what was read) and laid out, so
/// showing the panel the first time reads and makes nothing.
/// </summary>
internal static class PanelAhead
{
    public static void ReadTexts(GameObject? root)
    {
        if (root == null) return;
        if (root.GetComponent<LangAutoLabel>() is { } auto)
        {
            var text = Lang.GetText_tag(auto.m_strKeyName);
            // The label's own start sets the same text later and keeps this layout; pieces added in front of or
            // behind the text are left to it.
            if (auto.m_ListPlusString.Count == 0 && root.GetComponent<UILabel>() is { } label)
            {
                label.text = text;
                _ = label.lineCount;
            }
        }
        var t = root.transform;
        for (int i = 0; i < t.childCount; i++) ReadTexts(t.GetChild(i).gameObject);
    }
}
