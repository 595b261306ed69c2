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

    public static GameObject Build(Transform ui, UIManager view)
    {
        var panel = UiKit.Popup(ui, "obj_Paue", 70, Width, Height, "Pause_Title", out var window);
        var title = window.Find("Ribbon/Title")!.gameObject.GetComponent<UILabel>()!;
        title.fontSize = 46;
        title.outlineWidth = 3.5f;
        var music = Slider(window, "BGMSlider", LobbyArt.Music, "BGM", 74);
        var effects = Slider(window, "EfSlider", LobbyArt.Sound, "Effect", -14);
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

    /// <summary>A volume row: the symbol, its name and a bar with a fill and a thumb.</summary>
    private static UISlider Slider(Transform window, string name, string icon, string tag, float y)
    {
        UiKit.Sprite(window, name + "_Icon", icon, -262, y, 52, 52, 3);
        var word = UiKit.AutoLabel(window, name + "_Name", tag, -226, y, 26, Palette.Text, 3).FitWidth(120);
        word.pivot = UIPivot.Left;
        var bar = UiKit.Sprite(window, name, UiArt.SliderBack, 92, y, 340, 32, 3);
        var fill = UiKit.Sprite(bar.transform, "Fill", UiArt.SliderFill, 0, 0, 340, 32, 4);
        var thumb = UiKit.Sprite(bar.transform, "Thumb", UiArt.SliderThumb, 0, 0, 50, 50, 5);
        var slider = bar.gameObject.AddComponent<UISlider>();
        slider.foreground = fill;
        slider.thumb = thumb.transform;
        return slider;
    }
}
