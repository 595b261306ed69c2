namespace Pathbreaker.Game.Scenes;

/// <summary>The run scene's the card panel and the class-choice panel. (Outline: filled in with them.)</summary>
public static class CardLayout
{
    public static void Build(RunSceneParts parts) { }
}
