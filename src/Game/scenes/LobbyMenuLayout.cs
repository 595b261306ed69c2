/*
 * Builds the lobby's drop-down menu, switched off, and gives it to the manager as obj_MenuOpen.
 * Over a dimmed backdrop hangs a sheet of seven rows, each made by Row with its own press handler.
 * A handler first closes the menu and then opens its screen, so the menu is not left lying under
 * the new panel. Pressing the backdrop or the cross only closes it.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;

namespace Pathbreaker.Game.Scenes;

/// <summary>The menu that drops down from the top bar: options, language, coupons, help, the check-in board, records and exit.</summary>
public static class LobbyMenuLayout
{
    private const float X = 468, RowWidth = 268, RowHeight = 66, RowStep = 76, Rows = 7, Margin = 26;
    /// <summary>
    /// The sheet holds the rows, the gaps between them and a margin at both ends: 7 * 76 - 10 + 2 *
    /// 26 = 574. Its middle is half of that below the fixed top edge, 265 - 287 = -22, so changing
    /// Rows moves only the bottom edge.
    /// </summary>
    private const float SheetHeight = Rows * RowStep - (RowStep - RowHeight) + 2 * Margin, SheetTop = 265, SheetY = SheetTop - SheetHeight / 2;

    public static void Build(Transform ui, StageManager manager, Func<ChoolCheckManager?> attendance)
    {
        var menu = UiKit.Panel(ui, "obj_MenuOpen", 20, active: false);
        manager.obj_MenuOpen = menu.gameObject;
        // A press beside the menu closes it, as on a phone.
        var outside = UiKit.Dim(menu.transform, 0.25f).gameObject.AddComponent<UIButton>();
        outside.onClick.Add(manager.Button_CloseMenu);
        // Seven rows, hanging from just under the top bar: it covers the RUN! button below it on the page.
        var sheet = UiKit.Sprite(menu.transform, "Sheet", UiArt.Panel, X, SheetY, 320, SheetHeight, 1);
        UiKit.PopIn(sheet.gameObject);
        UiKit.Button(menu.transform, "Button_CloseMenu", UiArt.Close, 580, LobbyTopBarLayout.Y - 2, 76, 76, manager.Button_CloseMenu);

        Row(sheet.transform, 0, UiArt.ButtonBlue, IconArt.Gear, "Option", () =>
        {
            manager.Button_CloseMenu();
            manager.Button_Option_Open();
        });
        Row(sheet.transform, 1, UiArt.ButtonBlue, IconArt.Globe, "Language", () =>
        {
            manager.Button_CloseMenu();
            manager.Button_LanguageChange_Open();
        });
        Row(sheet.transform, 2, UiArt.ButtonPurple, IconArt.Coupon, "Coupon", () =>
        {
            manager.Button_CloseMenu();
            manager.Button_Coupon_Open();
        });
        Row(sheet.transform, 3, UiArt.ButtonGreen, IconArt.Tutorial, "Help", () =>
        {
            manager.Button_CloseMenu();
            manager.Button_OpenHelp();
        });
        Row(sheet.transform, 4, UiArt.ButtonOrange, IconArt.Calendar, "Choolcheck_Menu", () =>
        {
            manager.Button_CloseMenu();
            // The manager is looked up at the press and not when the menu is built; if there is
            // none, the menu just closes.
            attendance()?.Button_Open();
        });
        Row(sheet.transform, 5, UiArt.ButtonPurple, IconArt.Trophy, "Records", () =>
        {
            manager.Button_CloseMenu();
            RecordsScreen.Instance?.Open();
        });
        Row(sheet.transform, 6, UiArt.ButtonRed, IconArt.Exit, "Exit_Title", () =>
        {
            manager.Button_CloseMenu();
            manager.Button_GameClose_Open();
        });
    }

    private static void Row(Transform sheet, int index, string sprite, string icon, string tag, Action onClick)
    {
        // Counted down from the sheet's top edge: row 0 lies at 287 - 26 - 33 = 228 and row 6 at
        // 228 - 456 = -228, which leaves the same margin below.
        float y = SheetHeight / 2 - Margin - RowHeight / 2 - index * RowStep;
        UiKit.TextButton(sheet, "Row_" + tag, sprite, 0, y, RowWidth, RowHeight, onClick, tag, 28, icon, 3);
    }
}
