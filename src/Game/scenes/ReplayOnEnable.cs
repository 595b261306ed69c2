using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Scenes;

/// <summary>Plays a tween from its beginning whenever its object is shown again (popups pop in each time).</summary>
public sealed class ReplayOnEnable : MonoBehaviour
{
    public UITweener? tween;

    protected override void OnEnable()
    {
        if (tween == null) return;
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
