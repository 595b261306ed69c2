using Pathbreaker.Engine;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The daily run's mark on the result window, at the left of the trophy: the "Daily Run" title over the day's
/// outcome, with a star when the run set the day's new best.
/// </summary>
public static class DailyRunResultLayout
{
    private const float X = -166, Y = 168, Width = 220, Height = 64;

    public static void Build(Transform panel)
    {
        var note = panel.gameObject.AddComponent<DailyRunResultNote>();
        var mark = UiKit.Sprite(panel, "DailyRun", UiArt.PanelDark, X, Y, Width, Height, 4);
        UiKit.AutoLabel(mark.transform, "Title", DailyRunTexts.Title, 8, 13, 22, Palette.Gold, 5).FitWidth(Width - 60);
        note.Label_Outcome = UiKit.Label(mark.transform, "Label_Outcome", "", 8, -13, 19, Color.white, 5).FitWidth(Width - 60);
        note.obj_NewBest = UiKit.Sprite(mark.transform, "Star", UiArt.Star, -Width / 2 + 22, 0, 36, 36, 6).gameObject;
        note.obj_Note = mark.gameObject;
        mark.gameObject.SetActive(false);
    }
}
