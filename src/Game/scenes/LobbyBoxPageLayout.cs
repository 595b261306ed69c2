using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;

namespace Pathbreaker.Game.Scenes;

/// <summary>The box page of the lobby: the boxes owned; opening them comes with the box screen.</summary>
public static class LobbyBoxPageLayout
{
    public static void Build(Transform page)
    {
        var board = UiKit.Sprite(page, "Board", UiArt.Panel, 0, 12, 760, 440, 1);
        UiKit.AutoLabel(board.transform, "Name", "Box", 0, 168, 40, Palette.Text, 4).FitWidth(600);
        UiKit.Sprite(board.transform, "Glow", LobbyArt.IconGlow, -150, 30, 260, 260, 2);
        UiKit.Sprite(board.transform, "Chest", LobbyArt.Chest, -150, 30, depth: 3);
        var owned = UiKit.Sprite(board.transform, "Owned", UiArt.PanelDark, 150, 60, 260, 70, 3);
        UiKit.Sprite(owned.transform, "Icon", IconArt.Box, -90, 0, 52, 52, 4);
        var count = UiKit.Label(owned.transform, "Count", "0", 100, -2, 34, Color.white, 5, UiKit.TextEdge);
        count.pivot = UIPivot.Right;
        var free = UiKit.Sprite(board.transform, "Free", UiArt.PanelDark, 150, -24, 260, 70, 3);
        UiKit.Sprite(free.transform, "Icon", IconArt.ADBox, -90, 0, 52, 52, 4);
        var freeCount = UiKit.Label(free.transform, "Count", "0", 100, -2, 34, Color.white, 5, UiKit.TextEdge);
        freeCount.pivot = UIPivot.Right;
        board.gameObject.AddComponent<BoxCounts>().Set(count, freeCount);
        UiKit.BodyLabel(board.transform, "About", "Treasure_Open", 0, -112, 640, 24);
        var sign = UiKit.Sprite(board.transform, "Sign", LobbyArt.ComingSign, 0, -172, depth: 4);
        UiKit.AutoLabel(sign.transform, "Label", "Coming_Soon", 0, 2, 26, Color.white, 5, UiKit.TextEdge).FitWidth(300);
    }
}
