using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;

namespace Pathbreaker.Game.Scenes;

/// <summary>A lobby page whose screen comes later: its symbol, its name and a sign saying it is on its way.</summary>
public static class LobbyComingPageLayout
{
    public static void Build(Transform page, string icon, string nameTag, string[] preview)
    {
        var board = UiKit.Sprite(page, "Board", UiArt.Panel, 0, 12, 760, 440, 1);
        UiKit.Sprite(board.transform, "Glow", LobbyArt.IconGlow, 0, 96, 210, 210, 2);
        UiKit.Sprite(board.transform, "Icon", icon, 0, 96, 136, 136, 3);
        UiKit.AutoLabel(board.transform, "Name", nameTag, 0, -8, 44, Palette.Text, 4).FitWidth(600);
        // A faded row of what the page will hold.
        for (int i = 0; i < preview.Length; i++)
        {
            float x = (i - (preview.Length - 1) / 2f) * 62;
            var slot = UiKit.Sprite(board.transform, "Preview_" + i, UiArt.PanelDark, x, -86, 56, 56, 3);
            slot.color = new Color(1, 1, 1, 0.55f);
            UiKit.Sprite(slot.transform, "Icon", preview[i], 0, 0, 42, 42, 4).color = new Color(1, 1, 1, 0.8f);
        }
        var sign = UiKit.Sprite(board.transform, "Sign", LobbyArt.ComingSign, 0, -160, depth: 4);
        UiKit.AutoLabel(sign.transform, "Label", "Coming_Soon", 0, 2, 26, Color.white, 5, UiKit.TextEdge).FitWidth(300);
    }
}
