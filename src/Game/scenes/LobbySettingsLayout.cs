using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The settings screen: a wide window with a row of tabs under its title and one page per tab, each built by a
/// layout of its own in the page area (origin at the area's centre, <see cref="PageWidth"/> by <see cref="PageHeight"/>).
/// The lobby has all four pages; a run's pause panel has all but the save file, whose load would end the run.
/// </summary>
public static class LobbySettingsLayout
{
    public const float Width = 1040, Height = 610;
    public const float PageWidth = Width - 60, PageHeight = 420, PageY = -66;
    public const int Depth = 40;
    private const float TabY = Height / 2 - 104, TabWidth = 236, TabHeight = 70, TabStep = 244;

    private static readonly string[] Tags = { "Settings_Controls", "Settings_Accessibility", "Settings_Display", "Settings_SaveFile" };

    public static SettingsScreen Build(Transform ui, StageManager manager) => Build(ui, manager.Panels, Depth, inRun: false);

    public static SettingsScreen Build(Transform ui, PanelStack stack, int depth, bool inRun)
    {
        // The screen stays findable on a shown holder while its panel is hidden.
        var holder = SceneKit.Child(ui, "SettingsScreen").transform;
        var panel = UiKit.Popup(holder, "obj_Settings", depth, Width, Height, "Settings", out var window);
        var screen = holder.gameObject.AddComponent<SettingsScreen>();
        screen.obj_Panel = panel.gameObject;
        screen.Stack = stack;
        UiKit.CloseButton(window, Width, Height, screen.Button_Close);
        UiKit.PopIn(window.gameObject);

        int tabs = inRun ? SettingsScreen.SavePage : Tags.Length;
        for (int i = 0; i < tabs; i++)
        {
            int page = i;
            float x = (i - (tabs - 1) / 2f) * TabStep;
            var tab = UiKit.Clickable(window, "Tab_" + i, UiArt.Tab, x, TabY, TabWidth, TabHeight, 3);
            tab.onClick.Add(() => screen.Button_Tab(page));
            UiKit.AutoLabel(tab.transform, "Label", Tags[i], 0, 3, 26, Color.white, 5, UiKit.TextEdge).FitWidth(TabWidth - 30);
            screen.LitTabs.Add(UiKit.Sprite(window, "Lit_" + i, UiArt.TabActive, x, TabY, TabWidth, TabHeight, 4).gameObject);
            screen.Pages.Add(SceneKit.Child(window, "Page_" + i, 0, PageY));
        }
        var pages = screen.Pages;
        SettingsControlsPage.Build(pages[SettingsScreen.ControlsPage].transform, screen);
        SettingsAccessibilityPage.Build(pages[SettingsScreen.AccessibilityPage].transform, screen, inRun);
        SettingsDisplayPage.Build(pages[SettingsScreen.DisplayPage].transform, screen);
        if (!inRun) SettingsSavePage.Build(pages[SettingsScreen.SavePage].transform, screen);
        if (GameOptions.Current.Rehearsal.SettingsPage is { } shown) holder.gameObject.AddComponent<SettingsRehearsal>().Page = shown;
        return screen;
    }
}

/// <summary>Development: opens the settings screen on one page as the lobby starts, for screenshots.</summary>
public sealed class SettingsRehearsal : MonoBehaviour
{
    public static readonly string[] Names = ["controls", "accessibility", "display", "save"];

    public int Page;

    protected override void Start()
    {
        StageManager.Instance?.Button_Option_Open();
        GetComponent<SettingsScreen>()?.Open(Page);
    }
}
