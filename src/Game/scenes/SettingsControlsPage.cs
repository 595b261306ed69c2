/*
 * Builds the widgets of the controls page and wires them to a ControlsPage component, which Build
 * adds first because the cells, the rise mode row and the reset all call back into it. Headers,
 * Row, Bottom and Capture each make one part, and what the view needs later is stored in its
 * fields. Cell, status and prompt texts start empty here; showing the page refreshes the view.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The settings screen's controls page: column titles, a scrolling list of the actions with a button per binding,
/// a status line, the rising mode and the reset, and the prompt shown while a binding waits for its input.
/// </summary>
public static class SettingsControlsPage
{
    private const float W = LobbySettingsLayout.PageWidth, H = LobbySettingsLayout.PageHeight;
    private const float NameX = -W / 2 + 16, RowHeight = 54, CellHeight = 46;
    private const float ListY = 24, ListHeight = 296;
    private const int ListDepth = LobbySettingsLayout.Depth + 2, CaptureDepth = LobbySettingsLayout.Depth + 6;
    /// <summary>
    /// Centres of the columns, with their widths in the array below: the first cell spans -187 to
    /// 63, the next starts at 73, the third at 288. Both arrays need an entry for each of
    /// ControlsPage.Columns, which the loops use as their bound.
    /// </summary>
    private static readonly float[] CellX = [-62, 178, 378];
    private static readonly float[] CellWidth = [250, 210, 180];

    public static void Build(Transform page, SettingsScreen screen)
    {
        var view = page.gameObject.AddComponent<ControlsPage>();
        Headers(page);
        // The last argument, 148 - 27 = 121, is the height at which the first row's top edge meets
        // the top of the window.
        var items = UiKit.ScrollWindow(page, ListY, new Vector2(W - 20, ListHeight), ListDepth, ListHeight / 2 - RowHeight / 2).transform;
        // The cast relies on Control values running from 0 without gaps; the same number places
        // the row, so row 2 sits at -108.
        for (int i = 0; i < Controls.Count; i++) view.Rows.Add(Row(items, view, (Control)i, -i * RowHeight));

        var status = UiKit.Panel(page, "Notes", ListDepth + 1).transform;
        view.Label_Status = UiKit.BodyLabel(status, "Label_Status", null, 0, -H / 2 + 70, W - 40, 22, 5);
        Bottom(page, view);
        view.obj_Capture = Capture(page, view);
        screen.PageShown += shown =>
        {
            if (shown == SettingsScreen.ControlsPage) view.Refresh();
        };
    }

    private static void Headers(Transform page)
    {
        float y = H / 2 - 14;
        var action = UiKit.AutoLabel(page, "Head_Action", "Controls_Action", NameX, y, 22, Palette.PanelBorder, 5);
        action.pivot = UIPivot.Left;
        for (int c = 0; c < ControlsPage.Columns.Length; c++)
            UiKit.AutoLabel(page, "Head_" + c, ControlsPage.DeviceTag(ControlsPage.Columns[c]), CellX[c], y, 22, Palette.PanelBorder, 5)
                .FitWidth(CellWidth[c]);
    }

    private static ControlsPage.Row Row(Transform items, ControlsPage view, Control control, float y)
    {
        var row = new ControlsPage.Row { Control = control };
        var t = SceneKit.Child(items, "Row_" + control, 0, y).transform;
        UiKit.Sprite(t, "Back", UiArt.PanelDark, 0, 0, W - 36, RowHeight - 6, 1).color = new Color(1, 1, 1, 0.2f);
        var name = UiKit.AutoLabel(t, "Label_Name", "Control_" + control, NameX + 10, 0, 24, Palette.Text, 3);
        name.pivot = UIPivot.Left;
        // The name starts at NameX + 10 and may reach -201, 14 units short of the first cell's
        // left edge at -187.
        name.FitWidth(CellX[0] - CellWidth[0] / 2 - NameX - 24);
        for (int c = 0; c < ControlsPage.Columns.Length; c++)
        {
            // A fresh local on each pass, so the click handler keeps this column's device; c is
            // shared by the whole loop and would have moved on by the time of a click.
            var device = ControlsPage.Columns[c];
            var cell = UiKit.Clickable(t, "Cell_" + c, UiArt.ButtonBlue, CellX[c], 2, CellWidth[c], CellHeight, 3);
            cell.onClick.Add(() => view.Button_Cell(control, device));
            row.Cells[c] = cell;
            row.Labels[c] = UiKit.Label(cell.transform, "Label", "", 0, 3, 21, Color.white, 5, UiKit.TextEdge).FitWidth(CellWidth[c] - 24);
        }
        return row;
    }

    private static void Bottom(Transform page, ControlsPage view)
    {
        float y = -H / 2 + 28;
        var mode = UiKit.AutoLabel(page, "Label_RiseMode", "Controls_RiseMode", NameX, y + 2, 24, Palette.Text, 5);
        mode.pivot = UIPivot.Left;
        mode.FitWidth(170);
        view.RiseModes = ChoiceRowLayout.Build(page, "RiseMode", -291, 392, y, 56, 12, ["Controls_Hold", "Controls_Toggle"],
            tags: true, 24);
        // Choice numbers follow the order of the tags above, so 0 is Hold; reordering the tags
        // means changing this test too.
        view.RiseModes.Picked = choice => view.Button_RiseMode(choice == 0 ? RiseMode.Hold : RiseMode.Toggle);
        UiKit.TextButton(page, "Reset", UiArt.ButtonOrange, W / 2 - 150, y, 280, 56, view.Button_Reset, "Controls_Reset", 24);
    }

    /// <summary>"Press a key… Esc cancels" over the page, taking every click until an input comes.</summary>
    private static GameObject Capture(Transform page, ControlsPage view)
    {
        // Starts hidden, at a depth above the list and the status line.
        var panel = UiKit.Panel(page, "Capture", CaptureDepth, active: false).transform;
        UiKit.Dim(panel, 0.45f);
        var window = UiKit.Sprite(panel, "Window", UiArt.Panel, 0, 10, 600, 220, 1).transform;
        view.Label_CaptureTitle = UiKit.Label(window, "Label_Title", "", 0, 56, 30, Palette.PanelBorder, 3);
        view.Label_CaptureTitle.alignment = UITextAlignment.Center;
        view.Label_CaptureTitle.FitWidth(540);
        view.Label_CapturePrompt = UiKit.BodyLabel(window, "Label_Prompt", null, 0, -24, 540, 24, 3);
        UiKit.PopIn(window.gameObject);
        return panel.gameObject;
    }
}
