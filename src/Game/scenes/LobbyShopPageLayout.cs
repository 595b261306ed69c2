/*
 * Lays out the page that lists what a box can hold and hands the parts to a BoxOdds component on
 * the page. Build gives that component a row template, the spacing between rows and columns, a
 * scrolling parent and an error label; no reward row is made or filled here. FreeGold adds the
 * strip for the watched ad, which works on its own through an ADRewardedCoin component.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The shop page of the lobby: what a box can hold, every reward with its chance per draw, in two columns that
/// scroll, under a title, a line saying how a box draws and a strip that pays gold for a watched ad.
/// </summary>
public static class LobbyShopPageLayout
{
    public const float BoardWidth = 1000, BoardHeight = 500, RowWidth = 456, RowHeight = 62;
    private const int WindowDepth = 6;

    public static BoxOdds Build(Transform page)
    {
        var odds = page.gameObject.AddComponent<BoxOdds>();
        odds.obj_Item = new Template("UI/OddsRow", Row);
        odds.RowStep = RowHeight + 8;
        // Rows are 456 wide and columns 470 apart, so two columns span 926, the same as
        // StripWidth. Change the gap of 14 in both places.
        odds.ColumnStep = RowWidth + 14;

        var board = UiKit.Sprite(page, "Board", UiArt.Panel, 0, 10, BoardWidth, BoardHeight, 1).transform;
        var ribbon = UiKit.Sprite(board, "Ribbon", UiArt.TitleBar, 0, BoardHeight / 2 - 22, 520, 76, 3);
        UiKit.AutoLabel(ribbon.transform, "Title", "Box_Odds_Title", 0, 7, 32, Color.white, 4, UiKit.TextEdge).FitWidth(400);
        UiKit.BodyLabel(board, "About", "Box_Odds_Note", 0, BoardHeight / 2 - 78, BoardWidth - 120, 22, 4);
        // Converts the strip's distance from the board's top into a centre: 250 - 102 - 30 = 118,
        // so the strip covers 148 down to 88.
        FreeGold(board, BoardHeight / 2 - StripTop - StripHeight / 2);

        // The list fills the board below the strip.
        float listTop = BoardHeight / 2 - StripTop - StripHeight - 8, listBottom = -BoardHeight / 2 + 24;
        // The list runs from 80, which is 8 below the strip, to -226, so the clip is 306 high with
        // its centre at -73. The first row's centre is 116 above that, leaving 6 free over its top
        // edge.
        float clipHeight = listTop - listBottom;
        odds.obj_ItemParent = UiKit.ScrollWindow(board, (listTop + listBottom) / 2, new Vector2(BoardWidth - 40, clipHeight),
            WindowDepth, clipHeight / 2 - RowHeight / 2 - 6);
        odds.Label_Error = UiKit.ErrorLine(board, -20, BoardWidth - 120, WindowDepth + 1);
        return odds;
    }

    private const float StripTop = 102, StripHeight = 60, StripWidth = RowWidth * 2 + 14;

    /// <summary>A strip that offers gold for a watched ad, under the title.</summary>
    private static void FreeGold(Transform board, float y)
    {
        var strip = UiKit.Sprite(board, "FreeGold", UiArt.PanelDark, 0, y, StripWidth, StripHeight, 2).transform;
        float left = -StripWidth / 2;
        UiKit.Sprite(strip, "Icon", IconArt.Gold, left + 36, 0, 46, 46, 3);
        var title = UiKit.AutoLabel(strip, "Title", "ADCoin_Title", left + 70, 1, 26, Palette.Gold, 4, UiKit.TextEdge).FitWidth(190);
        title.pivot = UIPivot.Left;
        var text = UiKit.Label(strip, "Text", "", left + 280, 0, 21, Palette.Panel, 4).FitWidth(370);
        text.pivot = UIPivot.Left;
        // The component writes to the label and answers the button, so it must exist before the
        // button below takes its handler.
        var coin = strip.gameObject.AddComponent<ADRewardedCoin>();
        coin.Label_Text = text;
        // The button covers 217 to 453 across the strip. The text to its left starts at -183 and
        // is held to 370, ending at 187, so the two do not meet.
        UiKit.TextButton(strip, "Watch", UiArt.ButtonOrange, StripWidth / 2 - 128, 2, 236, 54, coin.Button_OnClickEvent,
            "ADCoin_Button", 24, IconArt.AD, depth: 5);
    }

    private static GameObject Row()
    {
        // Made without a parent, as the pattern for the template. It carries no component that
        // points to its labels, so code filling a row has to reach them through the children; keep
        // their names and nesting.
        var row = SceneKit.Child(null, "Odds");
        var t = row.transform;
        UiKit.Sprite(t, "Back", UiArt.PanelDark, 0, 0, RowWidth, RowHeight, 1);
        float left = -RowWidth / 2;
        UiKit.Sprite(t, "Icon", IconArt.Gold, left + 36, 0, 50, 50, 2);
        var name = UiKit.Label(t, "Name", "", left + 72, 0, 22, Palette.Panel, 3);
        name.pivot = UIPivot.Left;
        name.FitWidth(220);
        var rare = UiKit.Sprite(t, "Rare", LobbyArt.PillButton, RowWidth / 2 - 150, 0, 76, 30, 3);
        UiKit.Label(rare.transform, "Label", "RARE", 0, 1, 16, Color.white, 4, UiKit.TextEdge);
        // Pinned by its right edge, so percentages of different lengths line up down the column.
        var chance = UiKit.Label(t, "Chance", "", RowWidth / 2 - 18, 0, 24, Palette.Gold, 3, UiKit.TextEdge);
        chance.pivot = UIPivot.Right;
        return row;
    }
}
