/*
 * Builds the options window and wires it to an Option component and the StageManager. The private
 * Slider lays out both volume rows with this window's measures; the internal one takes them from
 * its caller, so another panel can use it. The cloud buttons call Option, which is given a
 * CloudSaveQuestion built here as a separate popup at depth 55, above the options at 30. Language
 * closes this panel before opening the next, while Settings leaves it open underneath.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The options panel: the music and effect volume sliders, the copies to and from the cloud (each behind a question
/// that shows both save times), and the ways to the language panel and the settings screen.
/// </summary>
public static class LobbyOptionLayout
{
    private const float Width = 700, Height = 540;

    public static void Build(Transform ui, StageManager manager)
    {
        var panel = UiKit.Popup(ui, "obj_Option", 30, Width, Height, "Option", out var window);
        manager.obj_Option = panel.gameObject;
        UiKit.CloseButton(window, Width, Height, manager.Button_Option_Close);
        var music = Slider(window, "BGMSlider", LobbyArt.Music, "BGM", 134);
        var effects = Slider(window, "EfSlider", LobbyArt.Sound, "Effect", 44);
        var option = panel.gameObject.AddComponent<Option>();
        UiKit.TextButton(window, "Button_SaveToCloud", UiArt.ButtonOrange, -160, -76, 300, 80, option.Button_SaveToCloud, "Cloud_Save", 26);
        UiKit.TextButton(window, "Button_LoadFromCloud", UiArt.ButtonPurple, 160, -76, 300, 80, option.Button_LoadFromCloud, "Cloud_Load", 26);
        UiKit.TextButton(window, "Language", UiArt.ButtonBlue, -216, -186, 204, 80, () =>
        {
            manager.Button_Option_Close();
            manager.Button_LanguageChange_Open();
        }, "Language", 26, IconArt.Globe);
        // The settings open over the options, so closing them comes back here.
        var settings = LobbySettingsLayout.Build(ui, manager);
        UiKit.TextButton(window, "Settings", UiArt.ButtonPurple, 0, -186, 204, 80, () =>
        {
            SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
            settings.Open();
        }, "Settings", 26, IconArt.Gear);
        UiKit.TextButton(window, "Ok", UiArt.ButtonGreen, 216, -186, 204, 80, manager.Button_Option_Close, "OK", 30);
        UiKit.PopIn(window.gameObject);
        // Option gets its sliders and the cloud question only now, after its buttons are wired;
        // that is early enough for the handlers, which run on a press.
        option.BGMSlider = music;
        option.EfSlider = effects;
        option.CloudQuestion = BuildCloudQuestion(ui, manager);
    }

    private static CloudSaveQuestion BuildCloudQuestion(Transform ui, StageManager manager)
    {
        const float width = 760, height = 440;
        // The component lives on a holder of its own with the popup as its child, so hiding the
        // popup leaves the object that carries the component alone.
        var holder = SceneKit.Child(ui, "CloudQuestion").transform;
        var panel = UiKit.Popup(holder, "obj_CloudQuestion", 55, width, height, "Option", out var window);
        var question = holder.gameObject.AddComponent<CloudSaveQuestion>();
        question.obj_Popup = panel.gameObject;
        question.Stack = manager.Panels;
        question.Label_Ask = UiKit.BodyLabel(window, "Label_Ask", null, 0, 86, width - 90, 26);
        question.Label_Times = UiKit.BodyLabel(window, "Label_Times", null, 0, -30, width - 90, 24);
        // Only the yes button is kept by the question, which lets it be switched on or off apart
        // from Cancel.
        question.obj_Yes = UiKit.TextButton(window, "Yes", UiArt.ButtonGreen, -130, -150, 230, 80, question.Button_Yes, "OK", 30).gameObject;
        UiKit.TextButton(window, "Cancel", UiArt.ButtonRed, 130, -150, 230, 80, question.Button_Close, "Cancel", 30);
        UiKit.PopIn(window.gameObject);
        return question;
    }

    /// <summary>Where a volume row puts its symbol, name and bar; the lobby's and the pause panel's differ in size.</summary>
    internal readonly record struct VolumeRow(float IconX, float IconSize, float NameX, float FontSize, float NameWidth,
        float BarX, float BarWidth, float BarHeight, float ThumbSize);

    /// <summary>
    /// The values follow the order of VolumeRow's fields. The name may run from -250 to -120, and
    /// the bar, 390 wide around 84, starts at -111, so a wider name needs a shorter or shifted bar.
    /// </summary>
    private static readonly VolumeRow Row = new(-288, 56, -250, 28, 130, 84, 390, 34, 52);

    private static UISlider Slider(Transform window, string name, string icon, string tag, float y) =>
        Slider(window, name, icon, tag, y, Row);

    /// <summary>A row: the symbol, the name and a bar with a fill and a thumb.</summary>
    internal static UISlider Slider(Transform window, string name, string icon, string tag, float y, in VolumeRow row)
    {
        UiKit.Sprite(window, name + "_Icon", icon, row.IconX, y, row.IconSize, row.IconSize, 3);
        var word = UiKit.AutoLabel(window, name + "_Name", tag, row.NameX, y, row.FontSize, Palette.Text, 3)
            .FitWidth(row.NameWidth);
        // With the pivot on the left, NameX is where the word begins, so names of different length
        // line up.
        word.pivot = UIPivot.Left;
        var bar = UiKit.Sprite(window, name, UiArt.SliderBack, row.BarX, y, row.BarWidth, row.BarHeight, 3);
        // The fill starts at the bar's full size and the thumb at its middle; both are only
        // starting values for the slider that receives them.
        var fill = UiKit.Sprite(bar.transform, "Fill", UiArt.SliderFill, 0, 0, row.BarWidth, row.BarHeight, 4);
        var thumb = UiKit.Sprite(bar.transform, "Thumb", UiArt.SliderThumb, 0, 0, row.ThumbSize, row.ThumbSize, 5);
        var slider = bar.gameObject.AddComponent<UISlider>();
        slider.foreground = fill;
        slider.thumb = thumb.transform;
        return slider;
    }
}
