using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The "NEW!" badge of a run past its map's best: it bursts in under the HP bar with a jingle as the record falls,
/// holds a moment, then glides off to sit small beside the distance, where it stays as the run's record mark.
/// </summary>
public sealed class RecordBadge : MonoBehaviour
{
    public static readonly Vector3 BurstAt = new(0, 205, 0), MarkAt = new(266, 268, 0);
    public const float BurstScale = 1.7f, MarkScale = 0.42f;
    private const float PopSeconds = 0.3f, HoldSeconds = 2f, GlideSeconds = 0.5f;

    private static readonly WaitForSeconds Hold = new(HoldSeconds);

    protected override void OnEnable() => StartCoroutine(RecordMoment());

    private IEnumerator RecordMoment()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.MISSIONCLEAR);
        transform.localPosition = BurstAt;
        for (float t = 0; t < PopSeconds; t += Time.deltaTime)
        {
            Scale(BurstScale + (1f - BurstScale) * EaseOut(t / PopSeconds));
            yield return null;
        }
        Scale(1f);
        yield return Hold;
        for (float t = 0; t < GlideSeconds; t += Time.deltaTime)
        {
            float k = EaseOut(t / GlideSeconds);
            transform.localPosition = Vector3.Lerp(BurstAt, MarkAt, k);
            Scale(1f + (MarkScale - 1f) * k);
            yield return null;
        }
        transform.localPosition = MarkAt;
        Scale(MarkScale);
    }

    private void Scale(float s) => transform.localScale = new Vector3(s, s, 1);

    private static float EaseOut(float t) => 1f - (1f - t) * (1f - t);
}
