using Pathbreaker.Engine;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// Gets a panel that waits hidden ready for its first showing during play, once the scene's texts are loaded: every
/// language label in it has its text read from the table now (the table keeps what was read), so showing the
/// panel the first time reads and makes nothing.
/// </summary>
internal static class PanelAhead
{
    public static void ReadTexts(GameObject? root)
    {
        if (root == null) return;
        if (root.GetComponent<LangAutoLabel>() is { } label) Lang.GetText_tag(label.m_strKeyName);
        var t = root.transform;
        for (int i = 0; i < t.childCount; i++) ReadTexts(t.GetChild(i).gameObject);
    }
}
