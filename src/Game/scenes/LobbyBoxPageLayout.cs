/*
 * Builds the box shop's board and the CashManager that runs it. Build gives the manager a template
 * for its rows, the parent and spacing to place them by, and a callback for short messages. Row
 * makes one shop row with a Cash component of its own, whose fields point at the row's picture,
 * labels and button, so the rows share no state.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The box page of the lobby: the box shop's two rows, the free box (earned from missions and runs, once every
/// ten minutes, or sooner after an ad) and the boxes owned, each with its stock and open button.
/// </summary>
public static class LobbyBoxPageLayout
{
    public const float BoardWidth = 1000, BoardHeight = 500, RowWidth = 920, RowHeight = 196;

    public static CashManager Build(Transform page)
    {
        var board = UiKit.Sprite(page, "Board", UiArt.Panel, 0, 10, BoardWidth, BoardHeight, 1).transform;
        var manager = page.gameObject.AddComponent<CashManager>();
        // The template gets the Row method, not a finished row, so every call yields fresh
        // objects.
        manager.obj_Item = new Template("UI/ShopRow", Row);
        // Negative because rows run downwards: the step is -218, and with the parent at 109 two
        // rows centre on 109 and -109, 22 apart.
        manager._Gap = -(RowHeight + 22);
        manager.obj_ItemParent = SceneKit.Child(board, "Items", 0, (RowHeight + 22) / 2);

        var note = UiKit.Sprite(board, "Note", UiArt.PanelDark, 0, -BoardHeight / 2 + 2, 760, 52, 20);
        var text = UiKit.Label(note.transform, "Label", "", 0, 0, 22, Color.white, 21);
        text.FitWidth(720);
        var timed = note.gameObject.AddComponent<TimedNote>();
        note.gameObject.SetActive(false);
        // One note serves all messages: a new one replaces the text before the note is shown
        // again.
        manager.ShowNote = message =>
        {
            text.text = message;
            timed.Show();
        };
        return manager;
    }

    private static GameObject Row()
    {
        var row = SceneKit.Child(null, "ShopRow");
        var cash = row.AddComponent<Cash>();
        var t = row.transform;
        UiKit.Sprite(t, "Back", UiArt.PanelDark, 0, 0, RowWidth, RowHeight, 1);
        float left = -RowWidth / 2;
        UiKit.Sprite(t, "Glow", LobbyArt.IconGlow, left + 100, 12, 170, 170, 2);
        cash.sp_Image = UiKit.Sprite(t, "Picture", "Box", left + 100, 12, 124, 124, 3);
        // Count and icon are children of this badge, so switching obj_Num off hides them too.
        var badge = UiKit.Sprite(t, "Num", UiArt.PanelDark, left + 100, -70, 84, 42, 5);
        cash.obj_Num = badge.gameObject;
        UiKit.Sprite(badge.transform, "Icon", IconArt.Box, -22, 0, 30, 30, 6);
        var count = UiKit.Label(badge.transform, "Count", "0", 12, 0, 24, Color.white, 6, UiKit.TextEdge);
        cash.Label_BoxNum = count;

        var title = UiKit.Label(t, "Title", "", left + 210, 36, 34, Palette.Gold, 4, UiKit.TextEdge);
        // Anchored at its left end, the title runs from -250 to at most 130, clear of the buy
        // button, which starts at 180.
        title.pivot = UIPivot.Left;
        title.FitWidth(380);
        cash.Label_Title = title;
        var main = UiKit.Label(t, "Main", "", left + 210, -26, 22, Palette.Panel, 4);
        main.pivot = UIPivot.Left;
        main.maxWidth = 380;
        cash.Label_Main = main;

        var buy = UiKit.Clickable(t, "Buy", Pet.OpenButton, RowWidth / 2 - 150, 0, 260, 96, 5);
        buy.disabledSprite = Pet.LockedButton;
        buy.onClick.Add(cash.Button_Buy);
        var caption = UiKit.Label(buy.transform, "Label", "", 0, 5, 28, Color.white, 7, UiKit.TextEdge);
        caption.FitWidth(220);
        cash.Label_Money = caption;
        cash.button_Buy = buy;
        return row;
    }
}
