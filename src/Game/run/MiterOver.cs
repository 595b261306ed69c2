using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The distance banner that pops up at every 50 m mark with the metres reached. Its scale tween pops it in, holds
/// it and shrinks it away; the tween's end hides it.
/// </summary>
public sealed class MiterOver : MonoBehaviour
{
    public TweenScale Tween = null!;
    public UILabel Label_miter = null!;

    private readonly Action _off;
    private bool _bound;

    public MiterOver() => _off = Off_obj;

    /// <summary>Called by the run controller at each 50 m mark.</summary>
    public void OnEffect() => ShowMark((int)(GameSceneManager.Instance?.RunMiter ?? 0f));

    /// <summary>Pops the banner up with the metres of a mark (one shown late still names its own mark).</summary>
    public void ShowMark(int metres)
    {
        if (!_bound)
        {
            Tween.onFinished.Add(_off);
            _bound = true;
        }
        gameObject.SetActive(true);
        Tween.ResetToBeginning();
        Tween.PlayForward();
        string reached = Lang.GetText_tag("Miter");
        Label_miter.SetText(UIManager.Number(stackalloc char[12 + reached.Length], metres, reached));
    }

    public void Off_obj() => gameObject.SetActive(false);

    /// <summary>
    /// The banner's scale over its tween: a quick overshooting pop, a steady hold to be read, a short shrink away.
    /// </summary>
    public static float Shape(float t)
    {
        const float popEnd = 0.14f, holdEnd = 0.84f;
        if (t < popEnd)
        {
            float u = t / popEnd - 1f;
            return 1f + 2.7f * u * u * u + 1.7f * u * u; // ease out with a little overshoot
        }
        if (t < holdEnd) return 1f;
        float v = (t - holdEnd) / (1f - holdEnd);
        return 1f - v * v;
    }
}
