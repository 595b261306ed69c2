using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The settings screen's accessibility page: one row per choice (screen shake, limited flashes, text size, outlines,
/// game speed), each a name and a row of buttons with the chosen one lit, and the note that slowed runs keep off
/// the boards. A choice takes effect and is written at once.
/// </summary>
public static class SettingsAccessibilityPage
{
    private const float RowHeight = 62, FirstRowY = 176, NameX = -470, NameWidth = 330;
    private const float ChoicesLeft = -110, ChoicesWidth = 580, ChoiceGap = 8, ChoiceHeight = 56;
    // On and off sit in the places of a three-way row's first two choices, so the rows line up.
    private const int NarrowestRow = 3;

    /// <param name="inRun">In a run's pause the note also says a new speed starts with the next run: a run keeps the pace it began with.</param>
    public static void Build(Transform page, SettingsScreen screen, bool inRun)
    {
        var rows = page.gameObject.AddComponent<AccessibilityPage>();
        float y = FirstRowY;
        rows.Shake = Row(page, "Shake", "Access_Shake", y, ["Access_Shake_Full", "Access_Shake_Reduced", "Access_Off"]);
        rows.Flashes = Row(page, "Flashes", "Access_Flashes", y -= RowHeight, ["Access_On", "Access_Off"]);
        rows.TextSize = Row(page, "TextSize", "Access_TextSize", y -= RowHeight,
            Percents(AccessibilitySettings.MinTextSize, AccessibilitySettings.MaxTextSize, AccessibilitySettings.TextSizeStep));
        rows.Outlines = Row(page, "Outlines", "Access_Outlines", y -= RowHeight, ["Access_On", "Access_Off"]);
        rows.GameSpeed = Row(page, "GameSpeed", "Access_GameSpeed", y -= RowHeight,
            Percents(AccessibilitySettings.MinGameSpeed, AccessibilitySettings.MaxGameSpeed, AccessibilitySettings.GameSpeedStep));
        // The note hangs from below the last row, so larger text grows it downwards into the free space.
        float noteTop = y - ChoiceHeight / 2 - 12;
        rows.Note = UiKit.BodyLabel(page, "SpeedNote", inRun ? "Access_SpeedNoteInRun" : "Access_SpeedNote", 0, noteTop, LobbySettingsLayout.PageWidth - 80, 21);
        rows.Note.pivot = UIPivot.Top;
        rows.NotSaved = UiKit.BodyLabel(page, "NotSaved", null, 0, noteTop, LobbySettingsLayout.PageWidth - 80, 21);
        rows.NotSaved.pivot = UIPivot.Top;
        rows.NotSaved.color = Palette.Hp;
        rows.NotSaved.gameObject.SetActive(false);
        rows.Bind();
        screen.PageShown += shown =>
        {
            if (shown == SettingsScreen.AccessibilityPage) rows.Refresh();
        };
    }

    private static string[] Percents(int min, int max, int step)
    {
        var texts = new string[(max - min) / step + 1];
        for (int i = 0; i < texts.Length; i++) texts[i] = (min + i * step) + "%";
        return texts;
    }

    /// <summary>A row: its name at the left, then its choices (tags, or plain texts such as "120%") side by side.</summary>
    private static ChoiceRow Row(Transform page, string name, string tag, float y, string[] choices)
    {
        var label = UiKit.AutoLabel(page, name + "_Name", tag, NameX, y, 26, Palette.Text, 3).FitWidth(NameWidth);
        label.pivot = UIPivot.Left;
        bool tagged = choices[0].StartsWith("Access_", StringComparison.Ordinal);
        return ChoiceRowLayout.Build(page, name, ChoicesLeft, ChoicesWidth, y, ChoiceHeight, ChoiceGap, choices, tagged, 24,
            slots: Math.Max(choices.Length, NarrowestRow));
    }
}

/// <summary>The page's rows over the accessibility settings: each pick changes one value, applies it and writes the file.</summary>
public sealed class AccessibilityPage : MonoBehaviour
{
    public ChoiceRow Shake = null!, Flashes = null!, TextSize = null!, Outlines = null!, GameSpeed = null!;
    /// <summary>The note on slowed runs, and in its place the line that says the settings could not be written.</summary>
    public UILabel Note = null!, NotSaved = null!;

    private static AccessibilitySettings Settings => AccessibilitySettings.Current;

    public void Bind()
    {
        Shake.Picked = i => Change(() => Settings.Shake = (ScreenShake)i);
        Flashes.Picked = i => Change(() => Settings.LimitFlashes = i == 0);
        TextSize.Picked = i => Change(() => Settings.TextSize = AccessibilitySettings.MinTextSize + i * AccessibilitySettings.TextSizeStep);
        Outlines.Picked = i => Change(() => Settings.Outlines = i == 0);
        GameSpeed.Picked = i => Change(() => Settings.GameSpeed = AccessibilitySettings.MinGameSpeed + i * AccessibilitySettings.GameSpeedStep);
        Refresh();
    }

    /// <summary>Lights the choices as the settings stand.</summary>
    public void Refresh()
    {
        var s = Settings;
        Shake.Show((int)s.Shake);
        Flashes.Show(s.LimitFlashes ? 0 : 1);
        TextSize.Show((s.TextSize - AccessibilitySettings.MinTextSize) / AccessibilitySettings.TextSizeStep);
        Outlines.Show(s.Outlines ? 0 : 1);
        GameSpeed.Show((s.GameSpeed - AccessibilitySettings.MinGameSpeed) / AccessibilitySettings.GameSpeedStep);
    }

    private void Change(Action change)
    {
        change();
        Settings.Apply();
        bool saved = Settings.Save();
        NotSaved.gameObject.SetActive(!saved);
        Note.gameObject.SetActive(saved);
        if (!saved) NotSaved.text = Localisation.Lang.GetText_tag("Access_NotSaved");
    }
}
