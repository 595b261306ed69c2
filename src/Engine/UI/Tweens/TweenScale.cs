/*
 * Resizes an object by mixing two local scales with the eased factor; Begin starts from its
 * present scale.
 */
using System.Numerics;

namespace Pathbreaker.Engine.UI;

/// <summary>Scales the object.</summary>
public sealed class TweenScale : UITweener
{
    /// <summary>
    /// Both ends start at one because a zero vector, the default, would shrink the object to
    /// nothing.
    /// </summary>
    public Vector3 from = Vector3.One;
    public Vector3 to = Vector3.One;

    public Vector3 value
    {
        get => transform.localScale;
        set => transform.localScale = value;
    }

    protected override void OnUpdate(float factor, bool isFinished) => value = from + (to - from) * factor;

    public static TweenScale Begin(GameObject go, float duration, Vector3 scale)
    {
        var tween = Prepare<TweenScale>(go, duration);
        tween.from = tween.value;
        tween.to = scale;
        tween.Launch();
        return tween;
    }
}
