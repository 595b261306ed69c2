using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Effects;

/// <summary>
/// A monster's shot aimed at the hero when it is fired. Shots fly to the left, so only aims that lean left are
/// kept: down to 60 degrees below the horizontal and up to 40 above; a steeper aim flies straight.
/// </summary>
public class BulletTargetEffect : EffectBasic
{
    public const float AimedShotSpeed = -2f;

    public override void InitEffect()
    {
        base.InitEffect();
        float angle = 0f;
        var hero = PlayerManager.Instance?.Player;
        if (hero != null) angle = AimAngle(transform.position, hero.transform.position);
        transform.localEulerAngles = new Vector3(0f, 0f, angle);
        m_fMoveSpeed = AimedShotSpeed;
        isMoved = true;
    }

    /// <summary>
    /// The pitch of a look from one point to another (0 to 360 degrees, positive looking down), which turned about
    /// the screen axis points a left-flying shot at the target; aims from 60 to 320 degrees become 0.
    /// </summary>
    public static float AimAngle(Vector3 from, Vector3 to)
    {
        var look = to - from;
        float length = look.Length();
        if (length <= 0f) return 0f;
        float pitch = MathF.Asin(Math.Clamp(-look.Y / length, -1f, 1f)) * 180f / MathF.PI;
        if (pitch < 0f) pitch += 360f;
        return pitch > 60f && pitch < 320f ? 0f : pitch;
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Limit")) gameObject.SetActive(false);
        else if (other.CompareTag("Player")) PlayHitMotion();
    }
}
