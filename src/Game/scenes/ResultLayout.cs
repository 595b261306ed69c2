using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The end of a run: the result panel (distance, gold earned, boxes won, the new-record mark, the two advertisement
/// rewards, the lobby and the box page) and the revival offer before it. Buttons stand directly on their panels
/// under plain names, each with a key: result Lobby Enter, BoxOpen E, ADGold 1, ADBox 2, Retry R (the same map
/// again); revival ShowAD Enter, Close Q.
/// </summary>
public static class ResultLayout
{
    private const float Width = 760, Height = 560;
    private static readonly Color Ink = Color.FromHex("#1A1320");

    public static void Build(Transform ui, GameSceneManager run, UIManager view)
    {
        var panel = UiKit.Panel(ui, "Result", 50, active: false).transform;
        UiKit.Dim(panel, 0.65f);
        UiKit.Sprite(panel, "Window", UiArt.Panel, 0, 0, Width, Height, 1);
        var ribbon = UiKit.Sprite(panel, "Ribbon", UiArt.TitleBar, 0, Height / 2 - 6, 460, 88, 3);
        UiKit.AutoLabel(ribbon.transform, "Title", "Result_Title", 0, 7, 48, Color.white, 4, UiKit.TextEdge)
            .FitWidth(290).outlineWidth = 3.5f;
        UiKit.Sprite(panel, "Trophy", IconArt.Trophy, 0, 168, 92, 92, 2);
        var newRecord = UiKit.Sprite(panel, "Result_NewMiter", UiArt.NewRecord, 196, 176, depth: 4).gameObject;
        newRecord.SetActive(false);
        run.Label_Result_Pace = PaceMark(panel);

        view.Label_Result_Miter = Row(panel, "Miter", IconArt.Miter, "Result_Miter", 96, Color.white, " M");
        view.Label_Result_Gold = Row(panel, "Gold", IconArt.Gold, "Result_Gold", 36, Palette.Gold, null);
        var parts = UiKit.Label(panel, "Label_Result_GoldParts", "", 0, -4, 20, Palette.Text, 3);
        parts.FitWidth(560);
        view.Label_Result_GoldParts = parts;
        view.Label_Result_Box = Row(panel, "Box", IconArt.Box, "Result_Box", -46, Color.white, null);

        var adGold = UiKit.TextButton(panel, "ADGold", UiArt.ButtonOrange, -150, -132, 270, 84, run.Button_GoldAD,
            "Result_ADGold", 26, IconArt.AD);
        adGold.shortcut = Control.Pick1.Action();
        KeyCap(adGold, Controls.CapOf(Control.Pick1), 270, 84);
        var adBox = UiKit.TextButton(panel, "ADBox", UiArt.ButtonPurple, 150, -132, 270, 84, run.Button_BoxAD,
            "Result_ADBox", 26, IconArt.ADBox);
        adBox.shortcut = Control.Pick2.Action();
        KeyCap(adBox, Controls.CapOf(Control.Pick2), 270, 84);
        var row = panel.gameObject.AddComponent<ResultButtonRow>();
        row.Buttons.Add(adGold.gameObject);
        row.Buttons.Add(adBox.gameObject);
        row.Y = -132;
        var lobby = UiKit.TextButton(panel, "Lobby", UiArt.ButtonGreen, -150, -226, 270, 84, view.Button_Result_Back,
            "Back_Lobby", 28, UiArt.Home);
        lobby.shortcut = Control.Confirm.Action();
        KeyCap(lobby, Controls.CapOf(Control.Confirm), 270, 84);
        var boxOpen = UiKit.TextButton(panel, "BoxOpen", UiArt.ButtonBlue, 150, -226, 270, 84, view.Button_Result_BoxOpen,
            "Result_BoxOpen", 26, IconArt.Box);
        boxOpen.shortcut = Control.OpenBox.Action();
        KeyCap(boxOpen, Controls.CapOf(Control.OpenBox), 270, 84);
        var retry = UiKit.Button(panel, "Retry", UiArt.RoundButton, -Width / 2 + 56, Height / 2 - 70, 84, 84, view.Button_Result_Retry,
            UiArt.Retry, depth: 10);
        retry.shortcut = Control.Retry.Action();
        KeyCap(retry, Controls.CapOf(Control.Retry), 84, 84);
        DailyRunResultLayout.Build(panel);
        UiKit.PopIn(panel.gameObject);
        WatchAds(panel, -318, adGold, adBox);
        SaveNote(panel, -318);

        run.obj_Result = panel.gameObject;
        run.obj_Result_newMiter = newRecord;
        run.obj_ADGold = adGold.gameObject;
        run.obj_ADBox = adBox.gameObject;
    }

    /// <summary>The mark of a run played below the game's own speed, left of the trophy (hidden otherwise).</summary>
    private static UILabel PaceMark(Transform panel)
    {
        const float width = 196;
        var mark = UiKit.Sprite(panel, "Result_Pace", UiArt.PanelDark, -176, 168, width, 46, 4);
        var label = UiKit.Label(mark.transform, "Label", "", 0, 0, 21, Palette.Gold, 5).FitWidth(width - 20);
        label.alignment = UITextAlignment.Center;
        mark.gameObject.SetActive(false);
        return label;
    }

    /// <summary>The note that says no video was ready, below the window, watching the panel's advertisement buttons.</summary>
    private static void WatchAds(Transform panel, float y, params UIButton[] buttons)
    {
        var note = UiKit.Sprite(panel, "AD_NotReady", UiArt.PanelDark, 0, y, 620, 48, 20);
        UiKit.AutoLabel(note.transform, "Label", "AD_NotReady", 0, 0, 24, Color.white, 21).FitWidth(580);
        note.gameObject.SetActive(false);
        var notice = panel.gameObject.AddComponent<ResultAdNotice>();
        notice.obj_Note = note.gameObject;
        foreach (var button in buttons)
        {
            // Declared inside the loop, so each listener passes its own button to the notice.
            var go = button.gameObject;
            button.onClick.Add(() => notice.Watch(go));
        }
    }

    /// <summary>
    /// The note that progress is not being kept, in the advertisement note's place below the window (that note, shown
    /// for a moment only, covers it while it is up).
    /// </summary>
    private static void SaveNote(Transform panel, float y)
    {
        var note = UiKit.Sprite(panel, "Save_NotKept", UiArt.PanelDark, 0, y, 700, 70, 18);
        var label = UiKit.Label(note.transform, "Label", "", 0, 0, 21, Color.FromHex("#FFCF3F"), 19).FitWidth(670);
        label.alignment = UITextAlignment.Center;
        note.gameObject.SetActive(false);
        var notice = panel.gameObject.AddComponent<ResultSaveNotice>();
        notice.obj_Note = note.gameObject;
        notice.Label_Note = label;
    }

    /// <summary>
    /// The key of a button, written on a small dark cap at its top right corner, so a desktop player sees which key
    /// presses it.
    /// </summary>
    public static void KeyCap(UIButton button, string key, float width, float height)
    {
        // The cap grows by 12 for each character but is at least 34 wide: "1" would need 26 and
        // gets 34, while "Enter" gets 74.
        float capWidth = MathF.Max(34, 14 + key.Length * 12);
        // Three above the button's own depth, to lie over its face and contents; the letter goes
        // one higher still. The button must carry a UIWidget.
        var depth = button.GetComponent<UIWidget>()!.depth + 3;
        // Width and height must be the button's own size. For "Enter" on a 270 by 84 button the
        // cap's centre is 135 - 37 + 4 = 102 across and 42 - 6 = 36 up, so its right edge stands 4
        // outside the button.
        var cap = UiKit.Sprite(button.transform, "Key", UiArt.PanelDark, width / 2 - capWidth / 2 + 4, height / 2 - 6,
            capWidth, 30, depth);
        UiKit.Label(cap.transform, "Label", key, 0, 0, 18, Color.white, depth + 1).alignment = UITextAlignment.Center;
    }

    /// <summary>A dark row: icon, caption at the left, the number (and an optional unit) at the right.</summary>
    private static UILabel Row(Transform panel, string name, string icon, string captionTag, float y, Color color,
        string? unit)
    {
        const float width = 580;
        var row = UiKit.Sprite(panel, name + "_Row", UiArt.PanelDark, 0, y, width, 54, 2).transform;
        UiKit.Sprite(row, "Icon", icon, -width / 2 + 34, 0, 44, 44, 3);
        var caption = UiKit.AutoLabel(row, "Caption", captionTag, -width / 2 + 66, 0, 25, Color.white, 3, Ink)
            .FitWidth(250);
        caption.pivot = UIPivot.Left;
        // The number ends 22 inside the row's right edge, at 290 - 22 = 268. A unit takes that
        // place and pushes the number 30 to the left, to 238; a null unit leaves it at 268.
        float right = width / 2 - 22;
        if (unit != null)
        {
            var u = UiKit.Label(row, "Unit", unit.Trim(), right, -2, 22, color, 3, Ink);
            u.pivot = UIPivot.Right;
            right -= 30;
        }
        var value = UiKit.Label(row, "Label_Result_" + name, "", right, 0, 30, color, 3, Ink);
        // Pivoting on the right keeps the last digit in place, so longer numbers grow towards the
        // caption.
        value.pivot = UIPivot.Right;
        return value;
    }

    public static void BuildRevival(Transform ui, GameSceneManager run)
    {
        const float width = 620, height = 430;
        var panel = UiKit.Panel(ui, "PopupADResurrection", 60, active: false).transform;
        var popup = panel.gameObject.AddComponent<PopupADResurrection>();
        UiKit.Dim(panel, 0.65f);
        UiKit.Sprite(panel, "Window", UiArt.Panel, 0, 0, width, height, 1);
        var ribbon = UiKit.Sprite(panel, "Ribbon", UiArt.TitleBar, 0, height / 2 - 6, 420, 88, 3);
        UiKit.AutoLabel(ribbon.transform, "Title", "Revive_Title", 0, 7, 44, Color.white, 4, UiKit.TextEdge)
            .FitWidth(260).outlineWidth = 3.5f;
        UiKit.Sprite(panel, "Wing", IconArt.ItemIcon(ITEMTYPE.REBIRTH), 0, 84, 112, 112, 2);
        UiKit.BodyLabel(panel, "Body", "Revive_Main", 0, -22, 520, 24, 3);
        var show = UiKit.TextButton(panel, "ShowAD", UiArt.ButtonGreen, -140, -138, 250, 84, popup.ShowAD,
            "Revive_AD", 28, IconArt.AD);
        show.shortcut = Control.Confirm.Action();
        KeyCap(show, Controls.CapOf(Control.Confirm), 250, 84);
        var close = UiKit.TextButton(panel, "Close", UiArt.ButtonGray, 140, -138, 250, 84, popup.Close,
            "Revive_Close", 28);
        close.shortcut = Control.Leave.Action();
        KeyCap(close, Controls.CapOf(Control.Leave), 250, 84);
        UiKit.PopIn(panel.gameObject);
        WatchAds(panel, -262, show);
        run.m_PopupADResurrection = popup;
    }
}
