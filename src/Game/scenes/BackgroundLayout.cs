/*
 * Turns the art description of one map into a tree of game objects under a single root. Build
 * chooses the scroller component, then passes each list of the map's look to Pieces, which makes
 * one parent per piece and has Place fill it with sprites. The scroller receives the piece
 * transforms, while the sky is only parented to the root and so is not in any of its lists.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The background template of a map: the map's scroller with its still sky, its two ground tiles and its mountain
/// and cloud pieces, every piece built once, standing where the art says it starts.
/// </summary>
public static class BackgroundLayout
{
    public static GameObject Build(PLAYMODE map)
    {
        var go = new GameObject("BackGround_" + map);
        // A map without its own case gets the normal scroller, yet its look is still fetched by
        // the map itself.
        MapBackground background = map switch
        {
            PLAYMODE.GHOST => go.AddComponent<BackGround_Ghost>(),
            PLAYMODE.DINO => go.AddComponent<BackGround_Dino>(),
            _ => go.AddComponent<BackGround_Normal>(),
        };
        var look = BackgroundArt.Look(map);
        var sky = SceneKit.Child(go.transform, "Sky");
        foreach (var sprite in look.Sky) Place(sky.transform, sprite);
        background.TrMountainList = Pieces(go.transform, "Mountain", look.Mountains);
        background.TrCloudList = Pieces(go.transform, "Cloud", look.Clouds);
        background.TrBackGroundList = Pieces(go.transform, "Ground", look.Ground);
        return go;
    }

    /// <summary>
    /// Array order follows the list, and an empty list gives an empty array, not null.
    /// </summary>
    private static Transform[] Pieces(Transform root, string name, IReadOnlyList<LayerPiece> pieces)
    {
        var result = new Transform[pieces.Count];
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = SceneKit.Child(root, name + i, pieces[i].StartX);
            foreach (var sprite in pieces[i].Sprites) Place(piece.transform, sprite);
            result[i] = piece.transform;
        }
        return result;
    }

    private static void Place(Transform parent, LayerSprite s)
    {
        var r = SceneKit.Sprite(parent, s.Sprite, s.Sprite, s.X, s.Y, SortingLayer.Background, s.Order);
        r.flipX = s.FlipX;
        if (s.Scale != 1f) r.transform.localScale = new Vector3(s.Scale, s.Scale, 1);
        // Width alone decides: a height with zero width is ignored and the sprite keeps its size.
        if (s.Width > 0f) r.size = new Vector2(s.Width, s.Height);
        if (s.Alpha < 1f) r.color = r.color.WithAlpha(s.Alpha);
    }
}
