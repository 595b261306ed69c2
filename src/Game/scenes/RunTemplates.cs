using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Scenes;

/// <summary>Object templates of the run scene, registered by their resource paths.</summary>
public static class RunTemplates
{
    public static void Register(ContentLibrary content)
    {
        for (var mode = PLAYMODE.NORMAL; mode < PLAYMODE.MAX; mode++)
        {
            var map = mode;
            content.AddTemplate("BackGround/BackGround_" + map, () => Background(map));
        }
    }

    /// <summary>The map's scenery behind the field.</summary>
    private static GameObject Background(PLAYMODE map)
    {
        var go = new GameObject("BackGround_" + map);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = RunBackdropArt.For(map);
        r.sortingLayer = SortingLayer.Background;
        go.AddComponent<CoverScreenWidth>();
        return go;
    }
}
