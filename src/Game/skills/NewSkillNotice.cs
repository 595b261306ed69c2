using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// The new-skill notice: it pops up when shown and hides itself after a while of game time, so a notice shown
/// under the card panel is still there for a moment after the choice.
/// </summary>
public sealed class NewSkillNotice : MonoBehaviour
{
    public const float Seconds = 1.8f;
    private const float PopSeconds = 0.25f;

    private float _shown;

    protected override void OnEnable()
    {
        _shown = 0f;
        transform.localScale = new Vector3(0.3f, 0.3f, 1f);
    }

    protected override void Update()
    {
        _shown += Time.deltaTime;
        float k = _shown >= PopSeconds ? 1f : 0.3f + 0.8f * MathF.Sin(_shown / PopSeconds * MathF.PI * 0.6f) / MathF.Sin(MathF.PI * 0.6f);
        transform.localScale = new Vector3(k, k, 1f);
        if (_shown >= Seconds) gameObject.SetActive(false);
    }
}
