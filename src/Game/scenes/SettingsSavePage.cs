/*
 * Builds the save page's widgets and stores them in a SaveFilePage component, whose methods the
 * buttons call. Build makes the export line, then a fixed set of list rows, then the load
 * question, and only at the end lets the view listen to the screen. The rows carry no file of
 * their own: each knows just its index, which its button passes to the view. Texts without a tag
 * start empty and are the view's to fill.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The settings screen's save page: the export button with the folder it writes to and a line that says how the last
/// export or import went, then the saves of that folder as rows that scroll, each with a button to load it; and the
/// question before a load, with the current save and the file's side by side.
/// </summary>
public static class SettingsSavePage
{
    private const float Left = -LobbySettingsLayout.PageWidth / 2 + 10;
    /// <summary>
    /// A step of 84 against a height of 76 leaves 8 units between rows; a taller row needs a larger
    /// step.
    /// </summary>
    private const float RowWidth = LobbySettingsLayout.PageWidth - 50, RowHeight = 76, RowStep = 84;
    private const float ListTop = 58, ListBottom = -LobbySettingsLayout.PageHeight / 2 + 6;
    private const int ScrollDepth = 45;

    public static void Build(Transform page, SettingsScreen screen)
    {
        var view = page.gameObject.AddComponent<SaveFilePage>();
        view.Stack = screen.Stack;

        UiKit.TextButton(page, "Export", UiArt.ButtonOrange, Left + 120, 166, 240, 80, view.Button_Export, "SaveFile_Export", 26);
        // The export button spans Left to Left + 240, so both text lines start 22 units to its
        // right.
        view.Label_Folder = TextLine(page, "Label_Folder", Left + 262, 180, 20, Palette.Text);
        view.Label_Status = TextLine(page, "Label_Status", Left + 262, 128, 20, SaveFilePage.Fine);
        var head = UiKit.AutoLabel(page, "ListHead", "SaveFile_ListHead", Left, 88, 21, Palette.Text, 3);
        head.pivot = UIPivot.Left;
        head.FitWidth(LobbySettingsLayout.PageWidth - 20);

        var clip = new Vector2(LobbySettingsLayout.PageWidth - 20, ListTop - ListBottom);
        // The window is centred between ListTop and ListBottom, and the first row's centre is set
        // so that its top edge lies 4 units below the window's.
        var items = UiKit.ScrollWindow(page, (ListTop + ListBottom) / 2, clip, ScrollDepth, clip.Y / 2 - RowHeight / 2 - 4).transform;
        // Relies on the items object being a direct child of the object that holds the scroll
        // view; another nesting in ScrollWindow would break this lookup.
        view.Scroll = items.parent!.GetComponent<UIScrollView>()!;
        // All MaxListed rows are made up front, whatever the number of saves, so a row's index is
        // its place in the list and not proof that a file stands there.
        for (int i = 0; i < SaveTransfer.MaxListed; i++) view.Rows.Add(Row(items, view, i));
        view.Label_Empty = UiKit.BodyLabel(page, "Label_Empty", "SaveFile_None", 0, (ListTop + ListBottom) / 2, RowWidth - 80, 24, 3);

        BuildQuestion(page, view);
        view.Listen(screen);
    }

    // A left-aligned line that wraps within the page (a long folder path takes two lines rather than running off).
    private static UILabel TextLine(Transform page, string name, float x, float y, float size, Color color)
    {
        var label = UiKit.Label(page, name, "", x, y, size, color, 3);
        label.pivot = UIPivot.Left;
        label.alignment = UITextAlignment.Left;
        // Measured from the label's left edge to 10 units before the page's right edge: a start at
        // Left + 262 leaves PageWidth - 282.
        label.maxWidth = LobbySettingsLayout.PageWidth / 2 - x - 10;
        label.spacingY = 2;
        return label;
    }

    private static SaveFileRow Row(Transform items, SaveFilePage view, int index)
    {
        var t = SceneKit.Child(items, "SaveFile_" + index, 0, -index * RowStep).transform;
        UiKit.Sprite(t, "Back", UiArt.PanelDark, 0, 0, RowWidth, RowHeight, 1);
        // Text runs from 22 units inside the row's left edge to 208 before its right edge. The
        // load button begins 180 before that edge, which leaves a gap of 28; widening the button
        // means narrowing the text.
        float left = -RowWidth / 2 + 22, textWidth = RowWidth - 230;
        var name = UiKit.Label(t, "Label_Name", "", left, 13, 23, Color.white, 3, UiKit.TextEdge);
        name.pivot = UIPivot.Left;
        name.FitWidth(textWidth);
        var about = UiKit.Label(t, "Label_About", "", left, -18, 19, Palette.Gold, 3);
        about.pivot = UIPivot.Left;
        about.FitWidth(textWidth);
        var load = UiKit.TextButton(t, "Load", UiArt.ButtonGreen, RowWidth / 2 - 96, 2, 168, 60, () => view.Button_Load(index), "SaveFile_Load", 24, depth: 4);
        return new SaveFileRow { obj_Row = t.gameObject, Label_Name = name, Label_About = about, obj_Load = load.gameObject };
    }

    private static void BuildQuestion(Transform page, SaveFilePage view)
    {
        // Two boxes of 390 centred at -207 and 207 leave 24 units between them and 38 to each side
        // of the 880-wide window.
        const float width = 880, height = 476, boxWidth = 390, boxHeight = 206, boxY = 0;
        // Centred on the screen, not on the page, which sits below the settings window's middle.
        var holder = SceneKit.Child(page, "SaveQuestion", 0, -LobbySettingsLayout.PageY).transform;
        var panel = UiKit.Popup(holder, "obj_SaveQuestion", LobbySettingsLayout.Depth + 20, width, height, "SaveFile_LoadTitle", out var window);
        // The view holds the whole popup, not just its window, so switching this object covers
        // everything in the question.
        view.obj_Question = panel.gameObject;
        view.Label_Ask = UiKit.BodyLabel(window, "Label_Ask", null, 0, 150, width - 100, 24);

        var current = Box(window, "Current", -boxWidth / 2 - 12, boxY, boxWidth, boxHeight, "SaveFile_Current");
        view.Label_CurrentName = NameLine(current, boxWidth, boxHeight);
        view.Label_Current = Lines(current, "Label_Current");
        var file = Box(window, "File", boxWidth / 2 + 12, boxY, boxWidth, boxHeight, "SaveFile_InFile");
        view.Label_FileName = NameLine(file, boxWidth, boxHeight);
        view.Label_File = Lines(file, "Label_File");

        view.obj_Yes = UiKit.TextButton(window, "Yes", UiArt.ButtonGreen, -150, -height / 2 + 64, 270, 80, view.Button_Yes, "SaveFile_LoadYes", 26).gameObject;
        UiKit.TextButton(window, "Cancel", UiArt.ButtonRed, 150, -height / 2 + 64, 270, 80, view.Button_Cancel, "Cancel", 28);
        UiKit.PopIn(window.gameObject);
    }

    /// <summary>
    /// In a box 206 high the name lies at 43, between the title at 75 and the save's lines centred
    /// on -30.
    /// </summary>
    private static UILabel NameLine(Transform box, float width, float height)
        => UiKit.Label(box, "Label_Name", "", 0, height / 2 - 60, 18, UiKit.Cream, 4).FitWidth(width - 30);

    // The save's time and what it holds, a line each.
    private static UILabel Lines(Transform box, string name)
    {
        // No width is set here, so the lines given to this label must be short enough for the box.
        var label = UiKit.Label(box, name, "", 0, -30, 22, Color.white, 4);
        label.alignment = UITextAlignment.Center;
        label.spacingY = 5;
        return label;
    }

    /// <summary>
    /// Returns the box itself, so what callers add is placed from the box's centre and moves with
    /// it.
    /// </summary>
    private static Transform Box(Transform window, string name, float x, float y, float width, float height, string titleTag)
    {
        var box = UiKit.Sprite(window, name, UiArt.PanelDark, x, y, width, height, 2).transform;
        UiKit.AutoLabel(box, "Title", titleTag, 0, height / 2 - 28, 24, Palette.Gold, 4, UiKit.TextEdge).FitWidth(width - 30);
        return box;
    }
}
