namespace Pathbreaker.Game.Frame;

/// <summary>What a mission measures. Tables write the member names.</summary>
public enum MISSION_TYPE { MONSTER = 0, PLAYER_CLASS = 1, PLAYER_LEVEL = 2, MITER = 3, GOLD = 4, NORMAL_ATTACK = 5 }
