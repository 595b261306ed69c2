/*
 * Tints a widget by mixing two colours with the eased factor from UITweener; Begin starts from the
 * colour the widget has now.
 */
namespace Pathbreaker.Engine.UI;

/// <summary>Changes the colour of the widget on the object.</summary>
public sealed class TweenColor : UITweener
{
    private UIWidget? _widget;

    public Color from = Color.white;
    public Color to = Color.white;

    public Color value
    {
        get => Widget.color;
        set => Widget.color = value;
    }

    /// <summary>
    /// Looked up on first use and then kept, so a missing widget throws at the first read or write
    /// of value.
    /// </summary>
    private UIWidget Widget => _widget ??= GetComponent<UIWidget>()
        ?? throw new InvalidOperationException($"TweenColor on \"{name}\" needs a UIWidget on its object.");

    protected override void OnUpdate(float factor, bool isFinished) => value = Color.Lerp(from, to, factor);

    public static TweenColor Begin(GameObject go, float duration, Color color)
    {
        var tween = Prepare<TweenColor>(go, duration);
        tween.from = tween.value;
        tween.to = color;
        tween.Launch();
        return tween;
    }
}
