using Pathbreaker.Engine;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Effects;

/// <summary>
/// A shot that flies at its angle: the hero's shots ("WeaponBullet") to the right through as many monsters as the
/// hero's piercing allows, the monsters' shots ("Bullet", "Spine_Bullet") to the left. It ends at the screen limits.
/// </summary>
public class BulletEffect : EffectBasic
{
    public const float PlayerShotSpeed = 3f;
    public const float MonsterShotSpeed = -2.5f;

    /// <summary>Monsters it may still pass through.</summary>
    public int Piercing;

    public override void InitEffect()
    {
        base.InitEffect();
        transform.localEulerAngles = new System.Numerics.Vector3(0f, 0f, Rotate);
        if (CompareTag("WeaponBullet"))
        {
            Piercing = PlayerManager.Instance?.Player.m_iPiercing ?? 0;
            m_fMoveSpeed = PlayerShotSpeed;
            isMoved = true;
        }
        else if (CompareTag("Bullet") || CompareTag("Spine_Bullet"))
        {
            m_fMoveSpeed = MonsterShotSpeed;
            isMoved = true;
        }
    }

    /// <summary>Asked by a monster the shot hits: true lets the shot fly on (using up one pass), false ends it.</summary>
    public bool Check_Piercing()
    {
        if (Piercing <= 0) return false;
        Piercing -= 1;
        return true;
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Limit") || other.CompareTag("PlayerLimit")) gameObject.SetActive(false);
        else if (other.CompareTag("Player")) PlayHitMotion();
    }
}
