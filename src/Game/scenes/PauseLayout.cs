using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The pause panel over a dimmed field: the music and effect volumes, the settings (the gear), resume (P, or the back
/// key) and the way back to the lobby (Q), which asks first, as leaving loses the run's gold (Q again leaves, P stays).
/// </summary>
public static class PauseLayout
{
    private const float Width = 640, Height = 420;
    private const int SettingsDepth = 75;
    private static readonly LobbyOptionLayout.VolumeRow Row = new(-262, 52, -226, 26, 120, 92, 340, 32, 50);

    public static GameObject Build(Transform ui, UIManager view)
    {
        var panel = UiKit.Popup(ui, "obj_Paue", 70, Width, Height, "Pause_Title", out var window);
        var title = window.Find("Ribbon/Title")!.gameObject.GetComponent<UILabel>()!;
        title.fontSize = 46;
        title.outlineWidth = 3.5f;
        var music = LobbyOptionLayout.Slider(window, "BGMSlider", LobbyArt.Music, "BGM", 74, Row);
        var effects = LobbyOptionLayout.Slider(window, "EfSlider", LobbyArt.Sound, "Effect", -14, Row);
        var resume = UiKit.TextButton(window, "Continue", UiArt.ButtonGreen, -140, -118, 250, 84, view.Button_Continue,
            "Pause_Resume", 30);
        resume.shortcut = Control.Pause.Action();
        ResultLayout.KeyCap(resume, Controls.CapOf(Control.Pause), 250, 84);
        var confirm = BuildLeaveQuestion(panel.transform, view);
        var exit = UiKit.TextButton(window, "Exit", UiArt.ButtonRed, 140, -118, 250, 84, () => confirm.SetActive(true),
            "Back_Lobby", 30, UiArt.Home);
        exit.shortcut = Control.Leave.Action();
        ResultLayout.KeyCap(exit, Controls.CapOf(Control.Leave), 250, 84);
        // Over the pause panel and going with it; the back key closes it before it resumes the run.
        var settings = LobbySettingsLayout.Build(panel.transform, PanelStack.None, SettingsDepth, inRun: true);
        view.obj_Settings = settings.obj_Panel;
        UiKit.Button(window, "Settings", UiArt.RoundButton, -Width / 2 + 52, Height / 2 - 58, 76, 76, () =>
        {
            SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
            settings.Open();
        }, IconArt.Gear, depth: 10);
        UiKit.PopIn(window.gameObject);
        panel.gameObject.AddComponent<HideOnEnable>().Hidden = [confirm, settings.obj_Panel];
        var option = panel.gameObject.AddComponent<Option>();
        option.BGMSlider = music;
        option.EfSlider = effects;
        view.obj_Paue = panel.gameObject;
        return panel.gameObject;
    }

    /// <summary>"Leave the run? Its gold is lost.": leave (Q by default) goes to the lobby, stay (P) goes back to the pause panel.</summary>
    private static GameObject BuildLeaveQuestion(Transform pause, UIManager view)
    {
        var question = UiKit.Panel(pause, "LeaveQuestion", 72, active: false);
        UiKit.Dim(question.transform, 0.45f);
        var window = UiKit.Sprite(question.transform, "Window", UiArt.Panel, 0, 0, 560, 300, 1).transform;
        UiKit.BodyLabel(window, "Ask", "Leave_Run_Ask", 0, 52, 480, 28);
        var stay = UiKit.TextButton(window, "Stay", UiArt.ButtonGreen, -128, -78, 232, 80,
            () => question.gameObject.SetActive(false), "Stay_Run", 28);
        stay.shortcut = Control.Pause.Action();
        ResultLayout.KeyCap(stay, Controls.CapOf(Control.Pause), 232, 80);
        var leave = UiKit.TextButton(window, "Leave", UiArt.ButtonRed, 128, -78, 232, 80, view.Button_Exit, "Leave_Run", 28,
            UiArt.Home);
        leave.shortcut = Control.Leave.Action();
        ResultLayout.KeyCap(leave, Controls.CapOf(Control.Leave), 232, 80);
        UiKit.PopIn(window.gameObject);
        return question.gameObject;
    }
}
