namespace Pathbreaker.Game.Skills;

/// <summary>
/// One row of passive stat boosts: a passive card, a pet or a pet set. The field names are the table's keys; the
/// player manager applies a row to the hero. Factors (HP, ATTACK, DEPEND) count only above 1; the rest are added.
/// </summary>
public sealed class PassiveSkillData
{
    /// <summary>The card's skill index, the pet id or the set's bonus index; never applied.</summary>
    public int INDEX;
    public float HP;
    public float ATTACK;
    public float DEPEND;
    public float ATTACK_SPEED;
    public float ATTACK_AMOUNT;
    public float MOVE_SPEED;
    public float HEAL_AMOUNT;
    public float EXP_AMOUNT;
    /// <summary>Seconds added to the interval of the HP drain.</summary>
    public float DOWNHP_AMOUNT;
    /// <summary>Percentage points of critical chance.</summary>
    public float CRITICAL;
    /// <summary>Percentage points of head-shot chance.</summary>
    public float HEADSHOT;
    /// <summary>Free revivals.</summary>
    public float HEART;
    /// <summary>Kept in the tables; nothing reads it.</summary>
    public float COOLTIME;
    public int MAGNET;
    public int STEAMPACK;
    /// <summary>Share of the damage dealt that comes back as HP.</summary>
    public float BLOODSUCK;
    public int PIERCING;

    /// <summary>The empty row: every field 0, so applying it changes nothing.</summary>
    public PassiveSkillData() { }

    public PassiveSkillData(int index, float hp, float attack, float depend, float attackSpeed, float attackAmount,
        float moveSpeed, float healAmount, float expAmount, float downHpAmount, float critical, float headshot,
        float heart, float coolTime, int magnet, int steampack, float bloodsuck, int piercing)
    {
        INDEX = index;
        HP = hp;
        ATTACK = attack;
        DEPEND = depend;
        ATTACK_SPEED = attackSpeed;
        ATTACK_AMOUNT = attackAmount;
        MOVE_SPEED = moveSpeed;
        HEAL_AMOUNT = healAmount;
        EXP_AMOUNT = expAmount;
        DOWNHP_AMOUNT = downHpAmount;
        CRITICAL = critical;
        HEADSHOT = headshot;
        HEART = heart;
        COOLTIME = coolTime;
        MAGNET = magnet;
        STEAMPACK = steampack;
        BLOODSUCK = bloodsuck;
        PIERCING = piercing;
    }
}
