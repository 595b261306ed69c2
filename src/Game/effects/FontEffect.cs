using System.Globalization;
using System.Numerics;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Effects;

/// <summary>
/// A floating number over whoever was hit or healed. The spawner hands it the style in <see cref="EffectBasic.Rotate"/>
/// and the number in <see cref="EffectBasic.RunTime"/>; only its own animation moves it, and it ends when that has played.
/// </summary>
public sealed class FontEffect : EffectBasic
{
    public UILabel? label;
    public UIPanel? labelPanel;
    public Animator? myAnimator;
    /// <summary>The animation state a number plays from its start each time it is used.</summary>
    public string playState = "";
    /// <summary>How far the number drifts up over its animation, in field units.</summary>
    public float rise = 60f;

    public FontEffect() => isMoved = true;

    public override void InitEffect()
    {
        base.InitEffect();
        if (myAnimator != null && playState.Length > 0) myAnimator.Play(playState, 0, 0f);
        if (label != null) label.transform.localPosition = Vector3.Zero;
        if (label != null) ShowNumber(label, (int)Rotate, (int)RunTime);
    }

    /// <summary>
    /// Puts the text for a style on the label; an unknown style keeps what it showed. Numbers past the cached ones
    /// (late-run hits, the help god's blows) are written from a stack buffer, so no hit makes a string.
    /// </summary>
    private static void ShowNumber(UILabel label, int style, int number)
    {
        if (style is < 0 or > 5) return;
        if (style == 2 || (uint)number < CachedNumbers)
        {
            label.text = NumberText(style, number, "");
            return;
        }
        string prefix = style == 3 ? "GUARD\n" : style == 4 ? "+" : "";
        Span<char> buffer = stackalloc char[24];
        prefix.AsSpan().CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out int written, default, CultureInfo.InvariantCulture);
        label.SetText(buffer[..(prefix.Length + written)]);
    }

    /// <summary>The text for a style; an unknown style keeps what the label showed before.</summary>
    public static string NumberText(int style, int number, string previous)
    {
        return style switch
        {
            0 or 1 or 5 => Cached(Digits, number, ""),
            2 => "HEAD\nSHOT",
            3 => Cached(Guards, number, "GUARD\n"),
            4 => Cached(Heals, number, "+"),
            _ => previous,
        };
    }

    // Hits repeat the same few numbers, so their texts are made once; larger numbers are formatted each time.
    private const int CachedNumbers = 4096;
    private static readonly string?[] Digits = new string?[CachedNumbers];
    private static readonly string?[] Guards = new string?[CachedNumbers];
    private static readonly string?[] Heals = new string?[CachedNumbers];

    private static string Cached(string?[] cache, int number, string prefix)
    {
        if ((uint)number >= CachedNumbers) return prefix + Format(number);
        return cache[number] ??= prefix + Format(number);
    }

    // "{0:#}" on purpose: a zero (a guard that took nothing) shows no digits at all.
    private static string Format(int number) => string.Format(CultureInfo.InvariantCulture, "{0:#}", number);

    // Replaces the base's scrolling: a number stays where it appeared and only sorts by its height.
    protected override void Update()
    {
        if (labelPanel != null) labelPanel.depth = DepthManager.DepthOf(transform.localPosition.Y);
        if (label == null || myAnimator == null) return;
        float t = Math.Clamp(myAnimator.GetCurrentAnimatorStateInfo(0).normalizedTime, 0f, 1f);
        // Eases out: quick off the hit, then it hangs a moment to be read.
        label.transform.localPosition = new Vector3(0f, rise * (1f - (1f - t) * (1f - t)), 0f);
    }

    protected override void LateUpdate()
    {
        if (myAnimator == null) return;
        var state = myAnimator.GetCurrentAnimatorStateInfo(0);
        if (!(state.length > state.normalizedTime)) gameObject.SetActive(false);
    }
}
