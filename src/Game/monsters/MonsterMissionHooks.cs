namespace Pathbreaker.Game.Monsters;

/// <summary>
/// Where the missions hear about the fight: a hero's attack that reached a monster and a monster's death. The
/// missions hook these when they are built; until then nothing listens.
/// </summary>
public static class MonsterMissionHooks
{
    /// <summary>A sword swing or a hero's shot met a monster (the mission counter "NormalAttack").</summary>
    public static Action? NormalAttackCheck;

    /// <summary>A monster died (the mission kill counter "MonsterDie", then every mission is updated).</summary>
    public static Action? MonsterDie;
}
