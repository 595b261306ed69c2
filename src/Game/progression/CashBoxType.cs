namespace Pathbreaker.Game.Progression;

/// <summary>What one reward of a box is.</summary>
public enum CashBoxType { GOLD = 0, GEM = 1, PET = 2, ITEM_EXP = 3, ITEM_GOLD = 4, ITEM_HANGMA = 5, ITEM_REBIRTH = 6 }
