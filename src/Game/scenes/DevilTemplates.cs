using Pathbreaker.Engine;

namespace Pathbreaker.Game.Scenes;

/// <summary>Templates of the run's devil under their resource paths. (Outline: filled in with them.)</summary>
public static class DevilTemplates
{
    public static void Register(ContentLibrary content) { }
}
