/*
 * Register hands the director one build method per scene name as a delegate, so nothing is built
 * by this call itself; a scene's name and builder are paired here.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Scenes;

/// <summary>Registers the layout builder of every scene.</summary>
public static class SceneLayouts
{
    public static void Register(SceneDirector scenes)
    {
        scenes.Register(SceneNames.Logo, LogoScene.Build);
        scenes.Register(SceneNames.Title, TitleSceneLayout.Build);
        scenes.Register(SceneNames.Stage, StageSceneLayout.Build);
        scenes.Register(SceneNames.Game, GameSceneLayout.Build);
        scenes.Register(SceneNames.ArtSheet, ArtSheetLayout.Build);
    }
}
