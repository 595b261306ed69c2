/*
 * Carries a walker from entry to exit: MonsterInit resets and places it, Update moves it, and
 * OnTriggerEnter picks the rules of a collision by the other collider's tag. SetData has to run
 * first, since the HP, the speed and the kind rules read what it copies. Hits end in the base
 * DecreaseHP; a death there takes away the "Monster" tag that lets hits in, except from a BombMan.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Monsters;

/// <summary>
/// A walker with the rules of its kind: its own pace, the heavy kinds that are never knocked back, the shield kinds
/// that lurch towards a shot, chests that only the hero's body opens, and the goblin that pays for every hit.
/// </summary>
public class NormalMonster : MonsterBase
{
    public const int GoblinGold = 200;

    public override void MonsterInit()
    {
        // A reused monster still bears its last death, so the flag, tag and speed are all set
        // anew.
        m_Die = false;
        HideHpBar();
        var at = MonsterPlacement.Walker();
        tr_Monster.localPosition = at;
        gameObject.tag = "Monster";
        hp = MaxHp;
        gameObject.SetActive(true);
        fMoveSpeed = SpeedOf(Type);
        int depth = MonsterPlacement.Depth(at.Y);
        if (MyRender != null) MyRender.sortingOrder = depth;
        UI_HP?.SetOrder(depth);
    }

    public override void Restart() { }

    /// <summary>
    /// Units per frame at 60 frames a second, negative being left: at game speed 2 an Orc covers 10
    /// × 2 × 60 = 1200 units a second.
    /// </summary>
    public static float SpeedOf(MonsterClass kind) => kind switch
    {
        MonsterClass.Orc or MonsterClass.Ghost_Spider or MonsterClass.Dino_Tirano => -10f,
        MonsterClass.BombMan => -11f,
        MonsterClass.GoldGoblin => -5f,
        MonsterClass.Ghost_Boxer => -12f,
        MonsterClass.Ghost_Employee => -8f,
        _ => -7f,
    };

    /// <summary>The heavy kinds stand their ground.</summary>
    public static bool IsHeavy(MonsterClass kind) =>
        kind is MonsterClass.Orc or MonsterClass.BombMan or MonsterClass.Ghost_Spider or MonsterClass.Dino_Tirano;

    /// <summary>The shield kinds lurch towards a shot instead of being pushed back.</summary>
    public static bool IsShielded(MonsterClass kind) =>
        kind is MonsterClass.Shield or MonsterClass.Ghost_Employee or MonsterClass.Dino_Trikera;

    private bool IsChest => Type is MonsterClass.Mimic or MonsterClass.GoldBox;

    protected override void Update()
    {
        // The bar and flash keep updating while Walk holds still outside a run.
        base.Update();
        MonsterMove.Walk(this);
    }

    public override void OnTriggerEnter(Collider other)
    {
        var roll = PlayerManager.Instance?.GetPlayerDamage(1f) ?? default;
        bool alive = CompareTag("Monster");
        if (other.CompareTag("Player"))
        {
            if (!alive) return;
            if (Type == MonsterClass.BombMan) SetMotionValue("Die");
            else if (Type == MonsterClass.GoldGoblin) PayGold();
            else if (Type == MonsterClass.Mimic) SetMotionValue("Open");
            ShowHpBar();
            if (!IsHeavy(Type)) KnockBack(1f);
            DecreaseHP(roll);
            // Comes after DecreaseHP without a check, so a monster killed by the contact still
            // hurts the hero.
            PlayerManager.Instance?.PlayerDecreasHP(attack, new HitCause(HitSource.Contact, Type));
            HitEffect();
        }
        else if (other.CompareTag("weapon"))
        {
            if (!alive) return;
            MonsterManager.Instance?.CountNormalAttack();
            if (IsChest) return;
            MeleeHit(roll);
        }
        else if (other.CompareTag("Skill"))
        {
            if (!alive || IsChest) return;
            // Damage comes from the carrier, the kind of hit from the hero's roll: 40 as a
            // critical becomes 60, less the defence.
            MeleeHit(new DamageAndType(CarrierDamage(other), roll.Type));
        }
        else if (other.CompareTag("Limit"))
        {
            // Needs no tag, so dead bodies leave too; inactive, the monster can be reused.
            gameObject.SetActive(false);
        }
        else if (other.CompareTag("WeaponBullet"))
        {
            if (!alive) return;
            MonsterManager.Instance?.CountNormalAttack();
            if (IsChest) return;
            if (Type == MonsterClass.GoldGoblin) PayGold();
            var shot = other.GetComponent<BulletEffect>();
            // Chests have returned by now, so a shot flies on through them.
            if (shot != null && !shot.Check_Piercing()) other.gameObject.SetActive(false);
            // With the default speed of 40, -0.5 gives a single step of 20 units left, while 0.7
            // starts at 28 and shrinks.
            if (IsShielded(Type)) KnockBack(-0.5f);
            else if (!IsHeavy(Type)) KnockBack(0.7f);
            DecreaseHP(new DamageAndType(CarrierDamage(other), roll.Type));
            ShowHpBar();
            HitEffect();
        }
    }

    private void MeleeHit(DamageAndType hit)
    {
        if (Type == MonsterClass.GoldGoblin) PayGold();
        ShowHpBar();
        if (!IsHeavy(Type)) KnockBack(1f);
        DecreaseHP(hit);
        HitEffect();
    }

    /// <summary>
    /// Runs before the damage, so the killing hit pays too: four hits give 800.
    /// </summary>
    private void PayGold()
    {
        PlayerManager.Instance?.IncreaseMoney_Value(GoblinGold);
        SetMotionValue("Attack");
    }

    internal static int CarrierDamage(Collider other) => other.GetComponent<Damage>()?.m_Damge ?? 0;
}
