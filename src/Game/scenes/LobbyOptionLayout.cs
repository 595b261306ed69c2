using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>The options panel: the music and effect volume sliders, and the way to the language panel.</summary>
public static class LobbyOptionLayout
{
    private const float Width = 700, Height = 440;

    public static void Build(Transform ui, StageManager manager)
    {
        var panel = UiKit.Popup(ui, "obj_Option", 30, Width, Height, "Option", out var window);
        manager.obj_Option = panel.gameObject;
        UiKit.CloseButton(window, Width, Height, manager.Button_Option_Close);
        var music = Slider(window, "BGMSlider", LobbyArt.Music, "BGM", 74);
        var effects = Slider(window, "EfSlider", LobbyArt.Sound, "Effect", -26);
        UiKit.TextButton(window, "Language", UiArt.ButtonBlue, -130, -140, 240, 80, () =>
        {
            manager.Button_Option_Close();
            manager.Button_LanguageChange_Open();
        }, "Language", 28, IconArt.Globe);
        UiKit.TextButton(window, "Ok", UiArt.ButtonGreen, 130, -140, 240, 80, manager.Button_Option_Close, "OK", 30);
        UiKit.PopIn(window.gameObject);
        var option = panel.gameObject.AddComponent<Option>();
        option.BGMSlider = music;
        option.EfSlider = effects;
    }

    /// <summary>A row: the symbol, the name and a bar with a fill and a thumb.</summary>
    private static UISlider Slider(Transform window, string name, string icon, string tag, float y)
    {
        UiKit.Sprite(window, name + "_Icon", icon, -288, y, 56, 56, 3);
        var word = UiKit.AutoLabel(window, name + "_Name", tag, -250, y, 28, Palette.Text, 3).FitWidth(130);
        word.pivot = UIPivot.Left;
        var bar = UiKit.Sprite(window, name, UiArt.SliderBack, 84, y, 390, 34, 3);
        var fill = UiKit.Sprite(bar.transform, "Fill", UiArt.SliderFill, 0, 0, 390, 34, 4);
        var thumb = UiKit.Sprite(bar.transform, "Thumb", UiArt.SliderThumb, 0, 0, 52, 52, 5);
        var slider = bar.gameObject.AddComponent<UISlider>();
        slider.foreground = fill;
        slider.thumb = thumb.transform;
        return slider;
    }
}
