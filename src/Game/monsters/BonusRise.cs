/*
 * Drives a short animation from one age counter: OnEnable rewinds it, Update derives height and
 * opacity from it, and the object switches itself off at full age.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Monsters;

/// <summary>The chest's bonus icon floats up and fades, then hides itself; showing it again starts it over.</summary>
public sealed class BonusRise : MonoBehaviour
{
    public const float Duration = 1.2f, Rise = 60f;

    private UIWidget? _widget;
    private float _age;

    protected override void Awake() => _widget = GetComponent<UIWidget>();

    protected override void OnEnable()
    {
        _age = 0f;
        transform.localPosition = Vector3.Zero;
        if (_widget != null) _widget.alpha = 1f;
    }

    protected override void Update()
    {
        _age += Time.deltaTime;
        float t = Math.Clamp(_age / Duration, 0f, 1f);
        transform.localPosition = new Vector3(0f, Rise * t, 0f);
        // Opaque for the first 0.72 seconds, then a linear fade: at 0.96 seconds t is 0.8 and
        // alpha 0.5.
        if (_widget != null) _widget.alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
        if (t >= 1f) gameObject.SetActive(false);
    }
}
