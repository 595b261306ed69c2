namespace Pathbreaker.Game.Scenes;

/// <summary>The run scene's the devil, its background and the bat rings. (Outline: filled in with them.)</summary>
public static class DevilLayout
{
    public static void Build(RunSceneParts parts) { }
}
