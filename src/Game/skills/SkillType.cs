namespace Pathbreaker.Game.Skills;

/// <summary>Whether an active skill attacks or buffs the hero.</summary>
public enum SkillType { NON = -1, ATTACK = 0, BUFF = 1 }
