using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Progression;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The upgrade page of the lobby: a board whose window scrolls through one row per kind, each with the kind's
/// picture, its title and what the next level gives, and a buy button with the price in gold or gems.
/// </summary>
public static class LobbyUpgradeLayout
{
    public const float BoardWidth = 1000, BoardHeight = 500, RowWidth = 940, RowHeight = 124;
    private const int WindowDepth = 6;

    private static readonly Color Cream = Palette.Panel;

    public static UpgradeManager Build(Transform page)
    {
        var prices = page.gameObject.AddComponent<DataTableUpgrade>();
        prices.m_JsonData = Resources.Load<TextAsset>(UpgradePriceTable.Path);
        var manager = page.gameObject.AddComponent<UpgradeManager>();
        manager.m_DataTableUpgrade = prices;
        manager.obj_Item = new Template("UI/UpgradeRow", Row);

        var board = UiKit.Sprite(page, "Board", UiArt.Panel, 0, 10, BoardWidth, BoardHeight, 1).transform;
        // The first row just under the window's top.
        manager.obj_ItemParent = UiKit.ScrollWindow(board, 0, new Vector2(BoardWidth - 40, BoardHeight - 36), WindowDepth, 22);
        return manager;
    }

    /// <summary>One row, as the manager copies it for each kind.</summary>
    private static GameObject Row()
    {
        var row = SceneKit.Child(null, "Upgrade");
        var upgrade = row.AddComponent<Upgrade>();
        var t = row.transform;
        UiKit.Sprite(t, "Back", UiArt.PanelDark, 0, 0, RowWidth, RowHeight, 1);
        float left = -RowWidth / 2;
        UiKit.Sprite(t, "Glow", LobbyArt.IconGlow, left + 74, 0, 124, 124, 2);
        upgrade.sp_Image = UiKit.Sprite(t, "Picture", IconArt.UpAttack, left + 74, 0, 84, 84, 3);

        var title = UiKit.Label(t, "Title", "", left + 150, 26, 30, Palette.Gold, 4, UiKit.TextEdge);
        title.pivot = UIPivot.Left;
        title.FitWidth(420);
        upgrade.Label_Title = title;
        var main = UiKit.Label(t, "Main", "", left + 150, -22, 22, Cream, 4);
        main.pivot = UIPivot.Left;
        main.maxWidth = 440;
        main.FitWidth(440);
        upgrade.Label_Main = main;

        var buy = UiKit.Clickable(t, "Buy", UiArt.ButtonGreen, RowWidth / 2 - 130, 0, 230, 90, 5);
        buy.onClick.Add(upgrade.Button_Buy);
        upgrade.sp_GoldorGem = UiKit.Sprite(buy.transform, "Currency", IconArt.LittleGold, -72, 5, depth: 6);
        var money = UiKit.Label(buy.transform, "Price", "", 22, 5, 30, Color.white, 7, UiKit.TextEdge);
        money.FitWidth(130);
        upgrade.Label_Money = money;
        return row;
    }
}
