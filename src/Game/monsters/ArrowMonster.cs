/*
 * Sets the monster up for a visit, walks it each frame and settles what its collisions cost.
 * MonsterInit must run before each reuse, since it refills hp and restores the "Monster" tag that
 * OnTriggerEnter reads as the sign of life. Update then moves it until a "Limit" collider switches
 * it off.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Monsters;

/// <summary>A plain walker without rules of its kind: every hit pushes it back, every shot of the hero uses a pass.</summary>
public class ArrowMonster : MonsterBase
{
    public override void MonsterInit()
    {
        HideHpBar();
        m_Die = false;
        var at = MonsterPlacement.Shooter();
        tr_Monster.localPosition = at;
        gameObject.tag = "Monster";
        hp = MaxHp;
        int depth = MonsterPlacement.Depth(at.Y);
        if (MyRender != null) MyRender.sortingOrder = depth;
        UI_HP?.SetOrder(depth);
        // Activated last, so position, tag, hp and draw order are set before it appears.
        gameObject.SetActive(true);
    }

    public override void Restart() { }

    protected override void Update()
    {
        base.Update();
        MonsterMove.Walk(this);
    }

    public override void OnTriggerEnter(Collider other)
    {
        // Contact and weapon hits use the whole roll; skills and shots take only its type, their
        // amount coming from the collider.
        var roll = PlayerManager.Instance?.GetPlayerDamage(1f) ?? default;
        bool alive = CompareTag("Monster");
        if (other.CompareTag("Player"))
        {
            if (!alive) return;
            ShowHpBar();
            KnockBack(1f);
            DecreaseHP(roll);
            PlayerManager.Instance?.PlayerDecreasHP(attack, new HitCause(HitSource.Contact, Type));
            HitEffect();
        }
        else if (other.CompareTag("weapon"))
        {
            if (!alive) return;
            MonsterManager.Instance?.CountNormalAttack();
            ShowHpBar();
            KnockBack(1f);
            DecreaseHP(roll);
            HitEffect();
        }
        else if (other.CompareTag("Skill"))
        {
            if (!alive) return;
            ShowHpBar();
            KnockBack(1f);
            DecreaseHP(new DamageAndType(NormalMonster.CarrierDamage(other), roll.Type));
            HitEffect();
        }
        else if (other.CompareTag("Limit"))
        {
            // No life check here, so a dead body reaching the limit is switched off too.
            gameObject.SetActive(false);
        }
        else if (other.CompareTag("WeaponBullet"))
        {
            if (!alive) return;
            MonsterManager.Instance?.CountNormalAttack();
            var shot = other.GetComponent<BulletEffect>();
            if (shot != null)
            {
                // With Piercing 2, a shot passes two live monsters (2 to 1 to 0) and goes out on
                // the third; dead bodies returned above and cost no pass.
                if (shot.Piercing <= 0) other.gameObject.SetActive(false);
                else shot.Piercing -= 1;
            }
            KnockBack(0.7f);
            DecreaseHP(new DamageAndType(NormalMonster.CarrierDamage(other), roll.Type));
            HitEffect();
            ShowHpBar();
        }
    }
}
