using Pathbreaker.Engine;

namespace Pathbreaker.Game.Scenes;

/// <summary>Registers the layout builder of every scene.</summary>
public static class SceneLayouts
{
    public static void Register(SceneDirector scenes)
    {
        scenes.Register(SceneNames.Logo, LogoScene.Build);
        scenes.Register(SceneNames.Title, () => PendingScene.Build("TitleScene"));
        scenes.Register(SceneNames.Stage, () => PendingScene.Build("StageScene"));
        scenes.Register(SceneNames.Game, GameSceneLayout.Build);
    }
}
