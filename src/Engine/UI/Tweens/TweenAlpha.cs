/*
 * Fades by writing the eased factor, mixed between two alphas, through value, which finds its
 * widget or panel on first use and keeps it.
 */
namespace Pathbreaker.Engine.UI;

/// <summary>Fades the widget or the panel on the object (the widget when both are there).</summary>
public sealed class TweenAlpha : UITweener
{
    private UIWidget? _widget;
    private UIPanel? _panel;

    public float from = 1f;
    public float to = 1f;

    public float value
    {
        get
        {
            Resolve();
            return _widget != null ? _widget.alpha : _panel!.alpha;
        }
        set
        {
            Resolve();
            if (_widget != null) _widget.alpha = value;
            else _panel!.alpha = value;
        }
    }

    protected override void OnUpdate(float factor, bool isFinished) => value = from + (to - from) * factor;

    /// <summary>
    /// Runs before each read or write of value. It throws when neither component exists, so value
    /// can use _panel without a null check once _widget is null.
    /// </summary>
    private void Resolve()
    {
        if (_widget != null || _panel != null) return;
        _widget = GetComponent<UIWidget>();
        if (_widget == null) _panel = GetComponent<UIPanel>();
        if (_widget == null && _panel == null)
            throw new InvalidOperationException($"TweenAlpha on \"{name}\" needs a UIWidget or a UIPanel on its object.");
    }

    public static TweenAlpha Begin(GameObject go, float duration, float alpha)
    {
        var tween = Prepare<TweenAlpha>(go, duration);
        // Read before Launch, which samples the tween at once; a stale start would make the fade
        // jump.
        tween.from = tween.value;
        tween.to = alpha;
        tween.Launch();
        return tween;
    }
}
