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
    /// Puts the text for a style on the label; an unknown style keeps what it showed. Every number is written from a
    /// stack buffer into the label's own characters, so no hit makes a string, whatever its number.
    /// </summary>
    private static void ShowNumber(UILabel label, int style, int number)
    {
        Span<char> buffer = stackalloc char[MaxTextLength];
        int length = WriteText(buffer, style, number);
        if (length >= 0) label.SetText(buffer[..length]);
    }

    /// <summary>The text for a style; an unknown style keeps what the label showed before.</summary>
    public static string NumberText(int style, int number, string previous)
    {
        Span<char> buffer = stackalloc char[MaxTextLength];
        int length = WriteText(buffer, style, number);
        return length >= 0 ? new string(buffer[..length]) : previous;
    }

    /// <summary>
    /// Gives a number's label room for its longest text before play, so the first number it shows allocates nothing;
    /// the label keeps the text it had.
    /// </summary>
    public static void MakeRoom(UILabel label)
    {
        string text = label.text;
        Span<char> longest = stackalloc char[MaxTextLength];
        longest.Fill('0');
        label.SetText(longest);
        label.text = text;
    }

    private const string GuardPrefix = "GUARD\n", HealPrefix = "+", HeadShotText = "HEAD\nSHOT";
    // The longest text: the guard's prefix and the digits of the lowest int.
    private const int MaxTextLength = 6 + 11;

    // Writes the text of a style into the buffer and gives its length, or -1 for an unknown style.
    private static int WriteText(Span<char> buffer, int style, int number) => style switch
    {
        0 or 1 or 5 => WriteNumber(buffer, "", number),
        2 => Copy(buffer, HeadShotText),
        3 => WriteNumber(buffer, GuardPrefix, number),
        4 => WriteNumber(buffer, HealPrefix, number),
        _ => -1,
    };

    // "#" on purpose: a zero (a guard that took nothing) shows no digits at all.
    private static int WriteNumber(Span<char> buffer, string prefix, int number)
    {
        int at = Copy(buffer, prefix);
        number.TryFormat(buffer[at..], out int written, "#", CultureInfo.InvariantCulture);
        return at + written;
    }

    private static int Copy(Span<char> buffer, string text)
    {
        text.AsSpan().CopyTo(buffer);
        return text.Length;
    }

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
