using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Autopilot;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The lobby: the top bar with currencies, items and the menu, the tab pages (the map selector first) over the tab
/// bar, and the panels the menu and the back key open.
/// </summary>
public static class StageSceneLayout
{
    public static void Build()
    {
        Managers.Build();
        var manager = new GameObject("StageManager").AddComponent<StageManager>();
        manager.Camera = SceneKit.Child(null, "Camera").transform;
        SceneKit.Sprite(manager.Camera, "Backdrop", LobbyArt.Backdrop, 0, 0, SortingLayer.Background);

        var ui = UiKit.Root();
        ui.gameObject.AddComponent<NarrowScreenFit>();
        var pilot = GameOptions.Current.Autopilot ? ui.gameObject.AddComponent<AutopilotMenus>() : null;

        LobbyTopBarLayout.Build(ui, manager);
        LobbyMenuLayout.Build(ui, manager, () => ChoolCheckManager.Instance);
        var tabs = LobbyTabsLayout.Build(ui, out var pets);
        manager.gameObject.AddComponent<ShopManager>().Pet_Manager = pets;
        var choice = StageChoiceLayout.Build(tabs.ShopMenuList[0].transform, manager, pilot);
        // The lobby may open on another page (the result's box button opens the box page): the bot finds its way back.
        pilot?.Offer(tabs.ToggleList[0].GetComponent<UIButton>());
        if (pilot != null)
        {
            var opener = BoxOpener(ui, tabs);
            var shopper = Shopper(ui, tabs);
            pilot.Errand = hand => opener.Step(hand) || shopper.Step(hand);
        }
        BoxScreenLayout.Build(ui, manager);
        LobbyAttendanceLayout.Build(ui, manager, pets, pilot);
        LobbyOptionLayout.Build(ui, manager);
        LobbyServiceLayout.Build(ui, manager);
        LobbyRecordsLayout.Build(ui, manager);
        LobbyLanguageLayout.Build(ui, manager);
        LobbyCouponLayout.Build(ui, manager, pilot);
        choice.Label_UnlockPopup = LobbyNoticesLayout.Build(ui, manager, pilot);
        if (GameOptions.Current.DevButtons) LobbyDevButtonsLayout.Build(ui, manager);
    }

    // Before each run the bot opens its boxes and equips its best pet.
    private static AutopilotBoxOpener BoxOpener(Transform ui, ToggleManager tabs)
    {
        var opener = ui.gameObject.AddComponent<AutopilotBoxOpener>();
        opener.BoxTab = tabs.ToggleList[ToggleManager.BoxTab].GetComponent<UIButton>()!;
        opener.PetTab = tabs.ToggleList[LobbyTabsLayout.PetTab].GetComponent<UIButton>()!;
        opener.BoxPage = ToggleManager.BoxTab;
        opener.PetPage = LobbyTabsLayout.PetTab;
        return opener;
    }

    // Before each run the bot spends its gold on the cheapest upgrades it can pay for.
    private static AutopilotShopper Shopper(Transform ui, ToggleManager tabs)
    {
        var shopper = ui.gameObject.AddComponent<AutopilotShopper>();
        shopper.MapsTab = tabs.ToggleList[0].GetComponent<UIButton>()!;
        shopper.UpgradeTab = tabs.ToggleList[LobbyTabsLayout.UpgradeTab].GetComponent<UIButton>()!;
        shopper.UpgradePage = LobbyTabsLayout.UpgradeTab;
        return shopper;
    }
}
