using Pathbreaker.Engine;

namespace Pathbreaker.Game.Scenes;

/// <summary>Templates of the run's skill effects under their resource paths. (Outline: filled in with them.)</summary>
public static class SkillEffectTemplates
{
    public static void Register(ContentLibrary content) { }
}
