namespace Pathbreaker.Game.Skills;

/// <summary>One row of the active skill table; the field names are the table's keys.</summary>
public sealed class ActiveSkillData
{
    /// <summary>The identity cards refer to.</summary>
    public int INDEX;
    /// <summary>Sprite of the button, the hero's animation flag, and for buffs the kind of buff.</summary>
    public string SKILLNAME = "";
    /// <summary>The effect created when the skill fires.</summary>
    public string EFFECT_FIRST = "";
    /// <summary>"Player": on the hero; "World": in the effect layer at the hero; else the effect layer's origin.</summary>
    public string EFFECT_FIRST_PARANT = "";
    public string EFFECT_SECOND = "";
    public string EFFECT_SECOND_PARANT = "";
    public SkillType SKILL_TYPE;
    /// <summary>Attack or buff factor, duration or heal share, depending on the skill.</summary>
    public float DAMAGE;
    /// <summary>Added to <see cref="DAMAGE"/> once per skill level.</summary>
    public float LEVEL_DAMAGE;
    /// <summary>Cooldown in seconds.</summary>
    public float COOLTIME;

    public ActiveSkillData() { }

    public ActiveSkillData(int index, string skillName, string effectFirst, string effectFirstParant,
        string effectSecond, string effectSecondParant, SkillType skillType, float damage, float levelDamage,
        float coolTime)
    {
        INDEX = index;
        SKILLNAME = skillName;
        EFFECT_FIRST = effectFirst;
        EFFECT_FIRST_PARANT = effectFirstParant;
        EFFECT_SECOND = effectSecond;
        EFFECT_SECOND_PARANT = effectSecondParant;
        SKILL_TYPE = skillType;
        DAMAGE = damage;
        LEVEL_DAMAGE = levelDamage;
        COOLTIME = coolTime;
    }

    /// <summary>The enumerations whose member names the active skill table may write.</summary>
    public static Type[] GetSkillTypeEnumes() => new[] { typeof(SkillType) };
}
