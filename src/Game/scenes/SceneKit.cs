using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Scenes;

/// <summary>Small helpers the scene layouts share for placing objects.</summary>
public static class SceneKit
{
    public static GameObject Child(Transform? parent, string name, float x = 0, float y = 0)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(x, y, 0);
        return go;
    }

    public static SpriteRenderer Sprite(Transform? parent, string name, string sprite, float x, float y,
        int layer = SortingLayer.Field, int order = 0)
    {
        var r = Child(parent, name, x, y).AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingLayer = layer;
        r.sortingOrder = order;
        return r;
    }

    /// <summary>A full-screen backdrop that also covers the extra width of screens wider than 16:9.</summary>
    public static SpriteRenderer Backdrop(string sprite)
    {
        var r = Sprite(null, "Backdrop", sprite, 0, 0, SortingLayer.Background);
        r.gameObject.AddComponent<CoverScreenWidth>();
        return r;
    }
}

/// <summary>Stretches a 1280-wide backdrop sideways when the window shows more than 1280 units.</summary>
public sealed class CoverScreenWidth : MonoBehaviour
{
    private int _width = -1, _height = -1;

    protected override void Update()
    {
        if (Screen.width == _width && Screen.height == _height) return;
        _width = Screen.width;
        _height = Screen.height;
        float visible = _height > 0 ? 720f * _width / _height : 1280f;
        transform.localScale = new Vector3(MathF.Max(1f, visible / 1280f), 1, 1);
    }
}
