namespace Pathbreaker.Game.Frame;

/// <summary>The three maps. The member names are appended to resource paths and sprite names.</summary>
public enum PLAYMODE { NORMAL = 0, GHOST = 1, DINO = 2, MAX = 3 }

/// <summary>The permanent upgrades bought in the lobby; index of the upgrade arrays.</summary>
public enum UPGRADE { ATTACK = 0, HP, DEPEND, PORTION, EXP, HANGMA, GOLD, START, BOMBNUM, BOMBMETER, MAX }

/// <summary>Consumable items; a run takes one of each owned.</summary>
public enum ITEMTYPE { GOLD = 0, EXP, HANGMA, REBIRTH, MAX }

/// <summary>The five languages; the names pick language-suffixed tables and sprites.</summary>
public enum LANGAUGE { KOR = 0, ENG, JAP, CHI, TAI, MAX }
