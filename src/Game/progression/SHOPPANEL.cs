namespace Pathbreaker.Game.Progression;

/// <summary>The rows of the box shop: the free box earned by ads and missions, and the boxes owned.</summary>
public enum SHOPPANEL { AD_BOX = 0, BOX = 1 }
