namespace Pathbreaker.Game.Run;

/// <summary>
/// A spawn area as the spawners keep it: four numbers read as two ranges, x to width across and y to height up
/// (so (800, -290, 1300, 80) means x from 800 to 1300 and y from -290 to 80).
/// </summary>
public readonly record struct SpawnRect(float x, float y, float width, float height);
