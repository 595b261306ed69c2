namespace Pathbreaker.Game.Scenes;

/// <summary>The run scene's the mission panel. (Outline: filled in with them.)</summary>
public static class MissionLayout
{
    public static void Build(RunSceneParts parts) { }
}
