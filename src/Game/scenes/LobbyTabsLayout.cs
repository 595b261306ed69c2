using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The tab bar at the foot of the lobby and its five pages: the maps, upgrades, the box shop, pets and the shop's list
/// of what a box holds. The maps page is filled by the map selector, each other page by a layout of its own.
/// </summary>
public static class LobbyTabsLayout
{
    public const float BarY = -316, TabWidth = 240, TabHeight = 86, TabStep = 254;
    public const int UpgradeTab = 1;

    /// <summary>
    /// Tags and Icons run in parallel and the position is the tab's number, so a new tab needs an
    /// entry in both at the same place.
    /// </summary>
    private static readonly string[] Tags = { "Tab_Stage", "Tab_Upgrade", "Tab_Box", "Tab_Pet", "Tab_Shop" };
    private static readonly string[] Icons = { LobbyArt.MapIcon, IconArt.Upgrade, IconArt.Box, IconArt.Pet, IconArt.Shop };

    public const int PetTab = 3, ShopTab = 4;

    public static ToggleManager Build(Transform ui, out PetManager pets)
    {
        var pages = UiKit.Panel(ui, "Pages", 5).transform;
        var bar = UiKit.Panel(ui, "TabBar", 8).transform;
        var tabs = bar.gameObject.AddComponent<ToggleManager>();
        for (int i = 0; i < Tags.Length; i++)
        {
            float x = (i - 2) * TabStep;
            var button = UiKit.Clickable(bar, "Toggle_" + i, UiArt.Tab, x, BarY, TabWidth, TabHeight, 1);
            var toggle = button.gameObject.AddComponent<Toggle>();
            button.onClick.Add(toggle.Button_Toggle);
            var lit = UiKit.Sprite(bar, "Enable_" + i, UiArt.TabActive, x, BarY, TabWidth, TabHeight, 2).gameObject;
            UiKit.Sprite(button.transform, "Icon", Icons[i], -TabWidth / 2 + 44, 4, 54, 54, 3);
            UiKit.AutoLabel(button.transform, "Label", Tags[i], 26, 4, 28, Color.white, 4, UiKit.TextEdge).FitWidth(140);
            tabs.ToggleList.Add(toggle);
            tabs.obj_EnableList.Add(lit);
            var page = SceneKit.Child(pages, "Page_" + i);
            tabs.ShopMenuList.Add(page);
        }
        LobbyUpgradeLayout.Build(tabs.ShopMenuList[UpgradeTab].transform);
        LobbyBoxPageLayout.Build(tabs.ShopMenuList[ToggleManager.BoxTab].transform);
        pets = LobbyPetLayout.Build(tabs.ShopMenuList[PetTab].transform);
        LobbyShopPageLayout.Build(tabs.ShopMenuList[ShopTab].transform);
        return tabs;
    }
}
