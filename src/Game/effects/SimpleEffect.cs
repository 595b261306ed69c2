using System.Numerics;
using Pathbreaker.Engine.Animation;

namespace Pathbreaker.Game.Effects;

/// <summary>A burst (a hit flash) turned at random each time; its animation closes it.</summary>
public class SimpleEffect : EffectBasic
{
    public Animator? myAnimator;
    private FigureRenderer? _figure;

    public override void InitEffect()
    {
        base.InitEffect();
        // Limited flashes draw the burst fainter.
        _figure ??= GetComponent<FigureRenderer>();
        if (_figure != null) _figure.color = _figure.color.WithAlpha(Frame.AccessibilitySettings.Current.HitFlashStrength);
        transform.localEulerAngles = new Vector3(0f, 0f, Engine.Core.Random.Range(0, 360));
    }

    /// <summary>Animation event at the end of the burst.</summary>
    public void Anim_objClose() => gameObject.SetActive(false);
}
