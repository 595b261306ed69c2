namespace Pathbreaker.Game.Scenes;

/// <summary>The run scene's the skill buttons, the help-god button and the magic books. (Outline: filled in with them.)</summary>
public static class SkillLayout
{
    public static void Build(RunSceneParts parts) { }
}
