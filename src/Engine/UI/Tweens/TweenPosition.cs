/*
 * Slides an object between two local positions, written through value on each sample from
 * UITweener.
 */
using System.Numerics;

namespace Pathbreaker.Engine.UI;

/// <summary>Moves the object's local position.</summary>
public sealed class TweenPosition : UITweener
{
    public Vector3 from;
    public Vector3 to;

    public Vector3 value
    {
        get => transform.localPosition;
        set => transform.localPosition = value;
    }

    /// <summary>
    /// The factor is not clamped here: going from X 0 to 100, a curve that returns 1.2 gives 120.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = from + (to - from) * factor;

    public static TweenPosition Begin(GameObject go, float duration, Vector3 position)
    {
        var tween = Prepare<TweenPosition>(go, duration);
        tween.from = tween.value;
        tween.to = position;
        tween.Launch();
        return tween;
    }
}
