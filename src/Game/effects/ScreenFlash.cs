using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Effects;

/// <summary>
/// On a panel that covers the whole screen at once (the devil's blinding fog): while the player limits flashes it
/// no longer snaps in at full strength but fades in to a softer cover, and at most three such covers a second fade
/// in at the quick pace; any more come in slowly. Without the choice the cover shows as it always did.
/// </summary>
public sealed class ScreenFlash : MonoBehaviour
{
    /// <summary>The full-screen flashes of the running game, counted together.</summary>
    public static readonly FlashLimiter Limiter = new();

    /// <summary>How strong the cover ends up when flashes are limited: it still hides the field.</summary>
    public const float SoftAlpha = 0.88f;
    public const float QuickFade = 0.35f, SlowFade = 1.2f;

    public UIPanel Panel = null!;
    private float _fade;

    protected override void OnEnable()
    {
        if (!AccessibilitySettings.Current.LimitFlashes)
        {
            _fade = 0f;
            Panel.alpha = 1f;
            return;
        }
        _fade = Limiter.TryFlash(Time.realtimeSinceStartup) ? QuickFade : SlowFade;
        Panel.alpha = 0f;
    }

    protected override void Update()
    {
        if (_fade <= 0f || Panel.alpha >= SoftAlpha) return;
        // Real time: the cover comes in at the same pace when the run is slowed or paused.
        Panel.alpha = MathF.Min(SoftAlpha, Panel.alpha + SoftAlpha * Time.unscaledDeltaTime / _fade);
    }
}
