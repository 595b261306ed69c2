using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The daily run's mark on the result panel: that the run was the day's run, and whether it set the day's new best
/// or what that best stays at. Hidden after a normal run.
/// </summary>
public sealed class DailyRunResultNote : MonoBehaviour
{
    public GameObject obj_Note = null!;
    public UILabel Label_Outcome = null!;
    public GameObject obj_NewBest = null!;

    protected override void OnEnable()
    {
        var outcome = DailyRunEnd.Last;
        obj_Note.SetActive(outcome != null);
        if (outcome is not { } o) return;
        obj_NewBest.SetActive(o.NewBest);
        Label_Outcome.text = o.NewBest
            ? Lang.GetText_tag(DailyRunTexts.NewBest)
            : Lang.GetText_tag(DailyRunTexts.Best) + " " + NumberText.Comma(o.BestBefore ?? 0) + " M";
    }
}
