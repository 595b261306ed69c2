using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Monsters;

/// <summary>One row of the monster table; the field names are the table's keys. Stats are used as they stand.</summary>
public sealed class MonsterInfo
{
    /// <summary>The identifier stage rows refer to.</summary>
    public int INDEX;
    public MonsterClass TYPE;
    public int HP;
    /// <summary>Damage of a body contact with the hero.</summary>
    public int ATTACK;
    /// <summary>Subtracted from every hit the monster takes.</summary>
    public int DEFEND;
    /// <summary>Experience the hero gains from the kill.</summary>
    public int EXP;
    public float ATTACK_SPEED;
    /// <summary>Damage of the monster's shots, beams and explosion.</summary>
    public int BULLET_ATTACK;
    public float BULLET_SPEED;

    /// <summary>The enumerations whose member names the monster table may write.</summary>
    public static Type[] GetMonsterTypeEnumes() => new[] { typeof(MonsterClass) };
}
