/*
 * Builds the lobby's tab bar and one page per tab, and returns the ToggleManager that holds them.
 * One loop makes each tab's button, its lit overlay and an empty page, and adds them to three
 * lists of the manager under the same index. The pages are then filled by index: three get a
 * preview board, one gets the box counts, and page 0 is left empty for the map selector, which
 * needs the returned manager's list to reach it.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The tab bar at the foot of the lobby and its five pages: the maps, upgrades, boxes, pets and the shop. The maps
/// page is filled by the map selector; the others show what they will hold until their screens arrive.
/// </summary>
public static class LobbyTabsLayout
{
    /// <summary>
    /// A step of 254 with tabs 240 wide leaves 14 units between neighbours.
    /// </summary>
    public const float BarY = -316, TabWidth = 240, TabHeight = 86, TabStep = 254;

    /// <summary>
    /// Tags and Icons run in parallel and the position is the tab's number, so a new tab needs an
    /// entry in both at the same place.
    /// </summary>
    private static readonly string[] Tags = { "Tab_Stage", "Tab_Upgrade", "Tab_Box", "Tab_Pet", "Tab_Shop" };
    private static readonly string[] Icons = { LobbyArt.MapIcon, IconArt.Upgrade, IconArt.Box, IconArt.Pet, IconArt.Shop };

    public static ToggleManager Build(Transform ui)
    {
        var pages = UiKit.Panel(ui, "Pages", 5).transform;
        var bar = UiKit.Panel(ui, "TabBar", 8).transform;
        var tabs = bar.gameObject.AddComponent<ToggleManager>();
        for (int i = 0; i < Tags.Length; i++)
        {
            // Tab 2 is the middle one of five, so the tabs stand at -508, -254, 0, 254 and 508.
            // The 2 has to change if the number of tabs does.
            float x = (i - 2) * TabStep;
            var button = UiKit.Clickable(bar, "Toggle_" + i, UiArt.Tab, x, BarY, TabWidth, TabHeight, 1);
            var toggle = button.gameObject.AddComponent<Toggle>();
            button.onClick.Add(toggle.Button_Toggle);
            // The lit face lies exactly over the tab but hangs from the bar, not from the button,
            // so it can be switched on and off without touching the button or its icon. Its depth
            // of 2 is between the tab's 1 and the icon's 3.
            var lit = UiKit.Sprite(bar, "Enable_" + i, UiArt.TabActive, x, BarY, TabWidth, TabHeight, 2).gameObject;
            UiKit.Sprite(button.transform, "Icon", Icons[i], -TabWidth / 2 + 44, 4, 54, 54, 3);
            UiKit.AutoLabel(button.transform, "Label", Tags[i], 26, 4, 28, Color.white, 4, UiKit.TextEdge).FitWidth(140);
            // The three Add calls in this pass keep the lists in step: entry i of each belongs to
            // tab i.
            tabs.ToggleList.Add(toggle);
            tabs.obj_EnableList.Add(lit);
            var page = SceneKit.Child(pages, "Page_" + i);
            tabs.ShopMenuList.Add(page);
        }
        // One preview icon per upgrade, in enum order, so a new upgrade shows up on the board by
        // itself.
        var upgrades = new string[(int)UPGRADE.MAX];
        for (int i = 0; i < upgrades.Length; i++) upgrades[i] = IconArt.UpgradeIcon((UPGRADE)i);
        // The number is given twice, once to pick the page and once to pick its name and icon;
        // both must be the same tab.
        BuildComing(tabs.ShopMenuList[1].transform, 1, upgrades);
        BuildBoxPage(tabs.ShopMenuList[ToggleManager.BoxTab].transform);
        BuildComing(tabs.ShopMenuList[3].transform, 3, new[] { IconArt.Pet, UiArt.Star, IconArt.Medal });
        BuildComing(tabs.ShopMenuList[4].transform, 4, new[] { IconArt.Gold, IconArt.Gem, IconArt.Box, IconArt.ADBox });
        return tabs;
    }

    /// <summary>A page whose screen comes later: its symbol, its name and a sign saying it is on its way.</summary>
    private static void BuildComing(Transform page, int tab, string[] preview)
    {
        var board = UiKit.Sprite(page, "Board", UiArt.Panel, 0, 12, 760, 440, 1);
        UiKit.Sprite(board.transform, "Glow", LobbyArt.IconGlow, 0, 96, 210, 210, 2);
        UiKit.Sprite(board.transform, "Icon", Icons[tab], 0, 96, 136, 136, 3);
        UiKit.AutoLabel(board.transform, "Name", Tags[tab], 0, -8, 44, Palette.Text, 4).FitWidth(600);
        // A faded row of what the page will hold.
        for (int i = 0; i < preview.Length; i++)
        {
            // Centres the row for any length: four icons stand at -93, -31, 31 and 93.
            float x = (i - (preview.Length - 1) / 2f) * 62;
            var slot = UiKit.Sprite(board.transform, "Preview_" + i, UiArt.PanelDark, x, -86, 56, 56, 3);
            slot.color = new Color(1, 1, 1, 0.55f);
            UiKit.Sprite(slot.transform, "Icon", preview[i], 0, 0, 42, 42, 4).color = new Color(1, 1, 1, 0.8f);
        }
        var sign = UiKit.Sprite(board.transform, "Sign", LobbyArt.ComingSign, 0, -160, depth: 4);
        UiKit.AutoLabel(sign.transform, "Label", "Coming_Soon", 0, 2, 26, Color.white, 5, UiKit.TextEdge).FitWidth(300);
    }

    /// <summary>The box page: the boxes owned; opening them comes with the box screen.</summary>
    private static void BuildBoxPage(Transform page)
    {
        var board = UiKit.Sprite(page, "Board", UiArt.Panel, 0, 12, 760, 440, 1);
        UiKit.AutoLabel(board.transform, "Name", "Box", 0, 168, 40, Palette.Text, 4).FitWidth(600);
        UiKit.Sprite(board.transform, "Glow", LobbyArt.IconGlow, -150, 30, 260, 260, 2);
        UiKit.Sprite(board.transform, "Chest", LobbyArt.Chest, -150, 30, depth: 3);
        var owned = UiKit.Sprite(board.transform, "Owned", UiArt.PanelDark, 150, 60, 260, 70, 3);
        UiKit.Sprite(owned.transform, "Icon", IconArt.Box, -90, 0, 52, 52, 4);
        var count = UiKit.Label(owned.transform, "Count", "0", 100, -2, 34, Color.white, 5, UiKit.TextEdge);
        // Right pivot keeps the last digit in place, so a longer count grows to the left, towards
        // the icon.
        count.pivot = UIPivot.Right;
        var free = UiKit.Sprite(board.transform, "Free", UiArt.PanelDark, 150, -24, 260, 70, 3);
        UiKit.Sprite(free.transform, "Icon", IconArt.ADBox, -90, 0, 52, 52, 4);
        var freeCount = UiKit.Label(free.transform, "Count", "0", 100, -2, 34, Color.white, 5, UiKit.TextEdge);
        freeCount.pivot = UIPivot.Right;
        // The order matters: the owned boxes' label goes first, the free ones' second.
        board.gameObject.AddComponent<BoxCounts>().Set(count, freeCount);
        UiKit.BodyLabel(board.transform, "About", "Treasure_Open", 0, -112, 640, 24);
        var sign = UiKit.Sprite(board.transform, "Sign", LobbyArt.ComingSign, 0, -172, depth: 4);
        UiKit.AutoLabel(sign.transform, "Label", "Coming_Soon", 0, 2, 26, Color.white, 5, UiKit.TextEdge).FitWidth(300);
    }
}
