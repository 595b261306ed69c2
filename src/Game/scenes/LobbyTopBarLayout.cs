/*
 * Builds the strip at the top of the lobby and hands its changing parts to the manager: the labels
 * for gold and gems, one label per item type and the menu button's object. The labels start at "0"
 * and it is through these manager fields that they can be updated later.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>The lobby's top bar: gold, gems, the four item counts and the menu button.</summary>
public static class LobbyTopBarLayout
{
    /// <summary>
    /// Also used by the drop-down menu, which places its close button by it.
    /// </summary>
    public const float Y = 318;

    public static void Build(Transform ui, StageManager manager)
    {
        var bar = UiKit.Panel(ui, "TopBar", 10).transform;
        manager.Label_Money = Counter(bar, "Money", IconArt.Gold, -478, 250);
        manager.Label_Gem = Counter(bar, "Gem", IconArt.Gem, -206, 230);
        for (int i = 0; i < (int)ITEMTYPE.MAX; i++)
        {
            // Slots are 100 wide and 112 apart: item 0 is at x 36, item 1 at 148, item 3 at 372.
            var slot = UiKit.Sprite(bar, "Item_" + (ITEMTYPE)i, UiArt.PanelDark, 36 + i * 112, Y, 100, 58, 1);
            UiKit.Sprite(slot.transform, "Icon", IconArt.ItemIcon((ITEMTYPE)i), -24, 0, 46, 46, 2);
            var count = UiKit.Label(slot.transform, "Label_List", "0", 38, -2, 26, Color.white, 3, UiKit.TextEdge);
            count.pivot = UIPivot.Right;
            // Set by index, so the manager's list must already have a place for each item type
            // when this runs.
            manager.Label_List[i] = count;
        }
        var menuButton = UiKit.Button(bar, "obj_MenuClose", UiArt.RoundButton, 580, Y - 2, 84, 84,
            manager.Button_OpenMenu, LobbyArt.MenuIcon);
        manager.obj_MenuClose = menuButton.gameObject;
    }

    /// <summary>A dark pill with a currency's icon on its left and its amount right-aligned.</summary>
    private static UILabel Counter(Transform bar, string name, string icon, float x, float width)
    {
        var pill = UiKit.Sprite(bar, name, UiArt.PanelDark, x, Y, width, 58, 1);
        // Both offsets come from the pill's width: at 250 the icon is at -95 and the amount ends
        // at 107, 18 short of the right edge.
        UiKit.Sprite(pill.transform, "Icon", icon, -width / 2 + 30, 0, 50, 50, 2);
        var label = UiKit.Label(pill.transform, "Label_" + name, "0", width / 2 - 18, -2, 28, Color.white, 3, UiKit.TextEdge);
        label.pivot = UIPivot.Right;
        return label;
    }
}
