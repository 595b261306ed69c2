/*
 * Builds two popups, the language list and the restart notice, and joins them through one
 * LanguageChangePopup on the list's panel. A press on a row's button passes that button's object
 * to the component, and the notice's OK button calls its ChangeLanguage. The component is created
 * once both popups stand, because it takes the row labels and the notice from them.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The language panel: each language by its own name with a button marking it in use or offering the change, and
/// the notice that asks before the game restarts in the new language.
/// </summary>
public static class LobbyLanguageLayout
{
    private const float Width = 640, Height = 540, RowStep = 80;

    public static void Build(Transform ui, StageManager manager)
    {
        var panel = UiKit.Popup(ui, "obj_LanguageChange", 31, Width, Height, "Language", out var window);
        manager.obj_LanguageChange = panel.gameObject;
        UiKit.CloseButton(window, Width, Height, manager.CloseOpenList);
        UiKit.PopIn(window.gameObject);

        var buttons = new UIButton[(int)LANGAUGE.MAX];
        var labels = new List<UILabel>();
        for (int i = 0; i < (int)LANGAUGE.MAX; i++)
        {
            var language = (LANGAUGE)i;
            // Rows go down 80 units at a time: languages 0, 1 and 2 get y 160, 80 and 0.
            float y = 160 - i * RowStep;
            var row = UiKit.Sprite(window, "Row_" + language, UiArt.PanelDark, 0, y, 520, 72, 2);
            row.color = new Color(0.75f, 0.55f, 0.35f, 0.28f);
            var name = UiKit.AutoLabel(window, "Name_" + language, language.ToString(), -230, y, 30, Palette.Text, 4).FitWidth(230);
            // Anchored at the left end, so names of different length all start at x -230.
            name.pivot = UIPivot.Left;
            // Named after its language: that name is what the panel reads when it is pressed.
            var button = UiKit.Clickable(window, language.ToString(), LobbyArt.PillButton, 150, y, 210, 60, 5);
            button.gameObject.AddComponent<LanguageIndex>().SelectLanguage = language;
            // Added in enum order, so the label at position i belongs to language i. The text
            // stays empty here.
            labels.Add(UiKit.Label(button.transform, "Label", "", 0, 2, 26, Color.white, 6).FitWidth(180));
            buttons[i] = button;
        }

        var notice = UiKit.Popup(ui, "m_LanguageChangeNotice", 32, 600, 300, null, out var noticeWindow);
        var text = UiKit.BodyLabel(noticeWindow, "m_LanguageChangeNoticeMain", null, 0, 44, 520, 28);
        // Gets no handler yet, since the component that carries out the change does not exist at
        // this point; it is added below.
        var confirm = UiKit.TextButton(noticeWindow, "Ok", UiArt.ButtonGreen, -120, -78, 210, 80, null, "OK", 30);
        UiKit.TextButton(noticeWindow, "Cancel", UiArt.ButtonGray, 120, -78, 210, 80, manager.CloseOpenList, "Cancel", 30);
        UiKit.PopIn(noticeWindow.gameObject);

        var popup = panel.gameObject.AddComponent<LanguageChangePopup>();
        popup.m_ListLabel.AddRange(labels);
        popup.m_LanguageChangeNotice = notice.gameObject;
        popup.m_LanguageChangeNoticeMain = text;
        confirm.onClick.Add(popup.ChangeLanguage);
        foreach (var button in buttons)
        {
            // Declared inside the loop, so each handler captures the object of its own button.
            var go = button.gameObject;
            button.onClick.Add(() => popup.OpenLanguageChangePopup(go));
        }
    }
}
