using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The settings screen's display page: the window's mode and vertical sync as segmented buttons with the chosen one
/// lit, the frame cap between two arrows, and a line on the keys that switch the window.
/// </summary>
public static class SettingsDisplayPage
{
    private const float NameX = -LobbySettingsLayout.PageWidth / 2 + 30, NameWidth = 250;
    private const float TrackLeft = NameX + NameWidth + 20, TrackRight = LobbySettingsLayout.PageWidth / 2 - 30;
    private const float Gap = 14, ButtonHeight = 80, ArrowSize = 76;

    public static void Build(Transform page, SettingsScreen screen)
    {
        var choices = page.gameObject.AddComponent<DisplayPage>();
        choices.Modes = Row(page, "Mode", "Display_Mode", 140, ["Display_Windowed", "Display_Borderless", "Display_Fullscreen"],
            i => choices.Choose(choices.Shown with { Mode = DisplaySettings.Modes[i] }));
        choices.VSync = Row(page, "VSync", "Display_VSync", 40, ["Display_On", "Display_Off"],
            i => choices.Choose(choices.Shown with { VSync = i == 0 }));
        Name(page, "FrameCap", "Display_FrameCap", -60);
        float middle = (TrackLeft + TrackRight) / 2;
        choices.CapDown = UiKit.Button(page, "FrameCap_Down", UiArt.ArrowLeft, TrackLeft + ArrowSize / 2, -60,
            ArrowSize, ArrowSize, () => choices.StepCap(-1));
        choices.CapUp = UiKit.Button(page, "FrameCap_Up", UiArt.ArrowRight, TrackRight - ArrowSize / 2, -60,
            ArrowSize, ArrowSize, () => choices.StepCap(1));
        float plate = TrackRight - TrackLeft - 2 * (ArrowSize + Gap);
        var value = UiKit.Sprite(page, "FrameCap_Value", UiArt.ButtonBlue, middle, -60, plate, ButtonHeight, 10);
        choices.CapLabel = UiKit.Label(value.transform, "Label", "", 0, ButtonHeight * 0.06f, 28, Color.white, 12, UiKit.TextEdge)
            .FitWidth(plate - 40);

        UiKit.BodyLabel(page, "Note", "Display_Note", 0, -150, LobbySettingsLayout.PageWidth - 80, 24);
        choices.Error = UiKit.BodyLabel(page, "Error", null, 0, -196, LobbySettingsLayout.PageWidth - 80, 24);
        choices.Error.color = Palette.Hp;
        choices.Error.gameObject.SetActive(false);
        screen.PageShown += shown =>
        {
            if (shown == SettingsScreen.DisplayPage) choices.Refresh();
        };
    }

    private static void Name(Transform page, string name, string tag, float y)
    {
        var word = UiKit.AutoLabel(page, name + "_Name", tag, NameX, y, 28, Palette.Text, 3).FitWidth(NameWidth);
        word.pivot = UIPivot.Left;
    }

    /// <summary>A name on the left and a button per choice sharing the rest of the row.</summary>
    private static ChoiceRow Row(Transform page, string name, string tag, float y, string[] tags, Action<int> choose)
    {
        Name(page, name, tag, y);
        var row = ChoiceRowLayout.Build(page, name, TrackLeft, TrackRight - TrackLeft, y, ButtonHeight, Gap, tags, tags: true, 26);
        row.Picked = choose;
        return row;
    }
}

/// <summary>Lights the display choices in force and applies a new one at once, keeping it in the settings.</summary>
public sealed class DisplayPage : MonoBehaviour
{
    public ChoiceRow Modes = null!, VSync = null!;
    public UIButton CapDown = null!, CapUp = null!;
    public UILabel CapLabel = null!;
    public UILabel? Error;

    /// <summary>What the page shows: the saved choices, in the mode the window is in now.</summary>
    public DisplayOptions Shown { get; private set; } = DisplayOptions.Default;

    public void Refresh()
    {
        Shown = DisplaySettings.Saved with { Mode = GameHost.Current.Platform.WindowMode };
        Light();
    }

    // F11 may switch the window while the page is up.
    protected override void Update()
    {
        if (GameHost.Current.Platform.WindowMode != Shown.Mode) Refresh();
    }

    public void Choose(DisplayOptions display)
    {
        bool saved = DisplaySettings.Change(GameHost.Current, display);
        Shown = display;
        if (Error != null)
        {
            Error.gameObject.SetActive(!saved);
            if (!saved) Error.text = Lang.GetText_tag("Display_SaveFailed");
        }
        Light();
    }

    /// <summary>The next cap up or down the list (the arrows stop at its ends).</summary>
    public void StepCap(int by)
    {
        var caps = DisplaySettings.FrameCaps;
        int next = Math.Clamp(Array.IndexOf(caps, Shown.FrameCap) + by, 0, caps.Length - 1);
        if (caps[next] == Shown.FrameCap) return;
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        Choose(Shown with { FrameCap = caps[next] });
    }

    private void Light()
    {
        Modes.Show(Array.IndexOf(DisplaySettings.Modes, Shown.Mode));
        VSync.Show(Shown.VSync ? 0 : 1);
        int cap = Array.IndexOf(DisplaySettings.FrameCaps, Shown.FrameCap);
        CapDown.isEnabled = cap > 0;
        CapUp.isEnabled = cap < DisplaySettings.FrameCaps.Length - 1;
        CapLabel.text = Shown.FrameCap == DisplayOptions.Uncapped
            ? Lang.GetText_tag("Display_Unlimited")
            : Shown.FrameCap.ToString(CultureInfo.InvariantCulture) + " FPS";
    }
}
