using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Game.Run;

/// <summary>The hero's growth: EXP and level-ups with their choices, stat records, and timed multiplier changes.</summary>
public sealed partial class PlayerManager
{
    private const float ExpMaxGrowth = 1.1f;

    /// <summary>Raised at a level-up that offers skill cards (the card panel opens its choice).</summary>
    public event Action? CardChoiceDue;

    /// <summary>Raised with the new level at levels 4, 15 and 30, which offer a class choice instead of cards.</summary>
    public event Action<int>? ClassChoiceDue;

    /// <summary>Raised whenever a number the missions follow has changed (level, gold).</summary>
    public event Action? MissionsChanged;

    /// <summary>Grants EXP; a dead hero gains nothing. One level at most per gain, and any excess is lost.</summary>
    public void PlayerIncreaseExp(int amount)
    {
        if (Player.b_Die) return;
        Player.m_iExp += Truncate(Player.m_fExp_Amount * amount);
        float upgrade = GameManager.Instance?.UpgadeValue[(int)UPGRADE.EXP] ?? 0f;
        Player.m_iExp += Truncate(upgrade * amount / 100f);
        if (ItemInUse(ITEMTYPE.EXP)) Player.m_iExp += Truncate(Player.m_fExp_Amount * amount);
        if (Player.m_iExp >= Player.m_iExpMax) LevelUp();
    }

    private void LevelUp()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.LEVELUP);
        Player.m_iLevel += 1;
        Player.m_iExp = 0;
        UpdateMissions();
        Player.m_iExpMax = Truncate(Player.m_iExpMax * ExpMaxGrowth);
        int level = Player.m_iLevel;
        // While the help god carries the hero the choices wait; it replays them when it leaves.
        if (HelpGod) Help_LevelUpList.Add(level);
        else if (IsClassLevel(level)) OpenClassChoice(level);
        else OpenCardChoice();
        Player.m_MaxHP += LevelUpStat[0];
        Player.m_iHp += LevelUpStat[0];
        GrowByClass();
    }

    /// <summary>The levels at which a class choice comes instead of cards.</summary>
    public static bool IsClassLevel(int level) => level is 4 or 15 or 30;

    private void GrowByClass()
    {
        switch (PlayerClass)
        {
            case Class.WARRIOR: Player.m_iDepend += Truncate(DefaltDeffend * 0.1f); break;
            case Class.ARCHER: Player.m_fAttack_Speed += 0.07f; break;
            case Class.MAGICION: Player.m_iAttack += Truncate(DefaltAttack * 0.1f); break;
            case Class.CRUSADER: Player.m_iDepend += Truncate(DefaltDeffend * 0.11f); break;
            case Class.HAWKEYE: Player.m_fAttack_Speed += 0.09f; break;
            case Class.ARCHMAGE: Player.m_iAttack += Truncate(DefaltAttack * 0.11f); break;
        }
    }

    /// <summary>
    /// Fixes the level-up steps and the bases of the class growth from the stats as the run starts, after upgrades
    /// and pet bonuses.
    /// </summary>
    public void LevelUpStatInit()
    {
        LevelUpStat[0] = Truncate(Player.m_iHp * 0.05f);
        LevelUpStat[1] = Truncate(Player.m_iDepend * 0.1f);
        LevelUpStat[2] = Truncate(Player.m_iAttack * 0.1f);
        DefaltAttack = Player.m_iAttack;
        DefaltDeffend = Player.m_iDepend;
    }

    /// <summary>
    /// Applies a stat record of a card, a pet or a pet set. Factors count only above 1 and never raise the current HP;
    /// everything else is added.
    /// </summary>
    public void PlayerStateUp(PassiveSkillData record)
    {
        if (record.HP > 1) Player.m_MaxHP = Truncate(Player.m_MaxHP * record.HP);
        if (record.ATTACK > 1) Player.m_iAttack = Truncate(Player.m_iAttack * record.ATTACK);
        if (record.DEPEND > 1) Player.m_iDepend = Truncate(Player.m_iDepend * record.DEPEND);
        Player.m_fAttack_Speed += record.ATTACK_SPEED;
        Player.m_fAttack_Amount += record.ATTACK_AMOUNT;
        Player.m_fMoveSpeed += record.MOVE_SPEED;
        Player.m_fHealing_Amount += record.HEAL_AMOUNT;
        Player.m_fExp_Amount += record.EXP_AMOUNT;
        Player.m_fDownHP_Amonut += record.DOWNHP_AMOUNT;
        Player.m_fCritical += record.CRITICAL;
        Player.m_fHeadshot += record.HEADSHOT;
        Player.m_iLife += record.HEART;
        Player.m_fBloodsuck += record.BLOODSUCK;
        Player.m_iPiercing += record.PIERCING;
        Magnet += record.MAGNET;
        Steampack += record.STEAMPACK;
        MatchAnimationToAttackSpeed();
    }

    /// <summary>Lowers the damage multiplier by value for time seconds of the game clock.</summary>
    public void SetDamageStap(float value, float time)
    {
        DamaeStapList.Add(new DamageStapStruct(value, Time.time + time));
        DamageStap -= value;
    }

    private void OpenCardChoice() => CardChoiceDue?.Invoke();

    private void OpenClassChoice(int level) => ClassChoiceDue?.Invoke(level);

    private void UpdateMissions() => MissionsChanged?.Invoke();

    /// <summary>The hero's attack animations follow the attack speed from this moment.</summary>
    private void MatchAnimationToAttackSpeed() => Player.UpadatePlayer();
}
