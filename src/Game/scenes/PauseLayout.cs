/*
 * Builds the pause popup under the UI root and wires it to its UIManager. Build takes the frame
 * from UiKit.Popup, fills the window with two volume sliders and two buttons that call back into
 * the view, then hands the sliders to an Option component and the panel to view.obj_Paue. Both
 * sliders share one row layout, and the key caps come from ResultLayout.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The pause panel over a dimmed field: the music and effect volumes, resume (P, or the back key) and the way back
/// to the lobby (Q).
/// </summary>
public static class PauseLayout
{
    private const float Width = 640, Height = 420;
    private static readonly LobbyOptionLayout.VolumeRow Row = new(-262, 52, -226, 26, 120, 92, 340, 32, 50);

    public static GameObject Build(Transform ui, UIManager view)
    {
        var panel = UiKit.Popup(ui, "obj_Paue", 70, Width, Height, "Pause_Title", out var window);
        // The path must match the child names UiKit.Popup creates; the null-forgiving marks mean a
        // renamed child shows up only as a failure at run time.
        var title = window.Find("Ribbon/Title")!.gameObject.GetComponent<UILabel>()!;
        title.fontSize = 46;
        title.outlineWidth = 3.5f;
        var music = LobbyOptionLayout.Slider(window, "BGMSlider", LobbyArt.Music, "BGM", 74, Row);
        var effects = LobbyOptionLayout.Slider(window, "EfSlider", LobbyArt.Sound, "Effect", -14, Row);
        var resume = UiKit.TextButton(window, "Continue", UiArt.ButtonGreen, -140, -118, 250, 84, view.Button_Continue,
            "Pause_Resume", 30);
        resume.shortcut = KeyCode.P;
        ResultLayout.KeyCap(resume, "P", 250, 84);
        var exit = UiKit.TextButton(window, "Exit", UiArt.ButtonRed, 140, -118, 250, 84, view.Button_Exit,
            "Back_Lobby", 30, UiArt.Home);
        exit.shortcut = KeyCode.Q;
        ResultLayout.KeyCap(exit, "Q", 250, 84);
        UiKit.PopIn(window.gameObject);
        var option = panel.gameObject.AddComponent<Option>();
        option.BGMSlider = music;
        option.EfSlider = effects;
        view.obj_Paue = panel.gameObject;
        return panel.gameObject;
    }
}
