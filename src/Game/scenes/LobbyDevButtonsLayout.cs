/*
 * Builds the panel of test buttons from one table of names and actions, laid out as a column in
 * table order. Six actions are methods of the lobby's StageManager; the tutorial one belongs to a
 * TestTutorial component that is added to the panel itself.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>The test buttons of development builds, down the left edge; their names are for developers only.</summary>
public static class LobbyDevButtonsLayout
{
    public static void Build(Transform ui, StageManager manager)
    {
        var panel = UiKit.Panel(ui, "TestButtons", 12).transform;
        var tutorial = panel.gameObject.AddComponent<TestTutorial>();
        (string Name, Action Press)[] buttons =
        {
            ("+1M gold", manager.Button_MoneyAdd),
            ("Reset", manager.Button_Reset),
            ("+10 boxes", manager.Button_RewardAD),
            ("+100K gems", manager.Button_VideoAD),
            ("Interstitial", manager.Button_TestInterAD),
            ("Language", manager.Button_TestChangeLang),
            ("Tutorial", tutorial.OnTutorial),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            // Buttons are 48 high and 54 apart, so 6 units stay free between them: the first is at
            // y 236, the seventh at -88.
            var button = UiKit.Button(panel, "Test_" + i, UiArt.ButtonGray, -566, 236 - i * 54, 136, 48, buttons[i].Press);
            UiKit.Label(button.transform, "Label", buttons[i].Name, 0, 3, 18, Color.white, 12, UiKit.TextEdge).FitWidth(116);
        }
    }
}
