using Pathbreaker.Engine;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The hero's numbers. Only the player manager changes them during a run; the values here are those of
/// construction, before the upgrades, the pet and the cards of the run.
/// </summary>
public sealed partial class PlayerCharacter : MonoBehaviour
{
    public int m_MaxHP = 1500;
    public int m_iHp = 1500;
    /// <summary>Defence: subtracted from every monster hit.</summary>
    public int m_iDepend;
    /// <summary>The base of every damage the hero deals.</summary>
    public int m_iAttack = 200;
    /// <summary>EXP gathered toward the next level.</summary>
    public int m_iExp;
    /// <summary>EXP needed for the next level.</summary>
    public int m_iExpMax = 160;
    /// <summary>Extra shots of the class attack.</summary>
    public float m_fAttack_Amount = 1f;
    public int m_iLevel = 1;
    /// <summary>Speed factor of the attack animations.</summary>
    public float m_fAttack_Speed = 1f;
    /// <summary>Factor on heals given in percent of maximum HP.</summary>
    public float m_fHealing_Amount = 1f;
    /// <summary>Factor on EXP gains.</summary>
    public float m_fExp_Amount = 1f;
    /// <summary>Seconds added to the interval of the HP drain.</summary>
    public float m_fDownHP_Amonut = 1f;
    /// <summary>Factor on the hero's up and down movement.</summary>
    public float m_fMoveSpeed = 1f;
    /// <summary>Critical chance, in percent.</summary>
    public float m_fCritical;
    /// <summary>Head-shot chance, in percent.</summary>
    public float m_fHeadshot;
    /// <summary>Free revivals left; whole numbers in practice.</summary>
    public float m_iLife;
    /// <summary>Share of the damage dealt that comes back as HP.</summary>
    public float m_fBloodsuck;
    /// <summary>Monsters a shot passes through before it stops.</summary>
    public int m_iPiercing;
    /// <summary>Base seconds between HP drain ticks.</summary>
    public float m_fDcreaseHp_time = 2f;
    /// <summary>Percent of maximum HP lost per drain tick.</summary>
    public int m_iDcreaseHp = 1;
    /// <summary>Dead and not revived.</summary>
    public bool b_Die;
}
