using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Scenes;

/// <summary>Builders for the widgets the scene layouts place: roots, panels, sprites, labels, buttons.</summary>
public static partial class UiKit
{
    /// <summary>The UI root of a scene: the pointer dispatcher and the base panel.</summary>
    public static Transform Root(string name = "UI Root")
    {
        var go = new GameObject(name);
        go.AddComponent<UIRoot>();
        go.AddComponent<UIPanel>();
        return go.transform;
    }

    /// <summary>A panel of its own depth (drawn above lower depths), optionally starting hidden.</summary>
    public static UIPanel Panel(Transform parent, string name, int depth, bool active = true)
    {
        var go = SceneKit.Child(parent, name);
        var panel = go.AddComponent<UIPanel>();
        panel.depth = depth;
        go.SetActive(active);
        return panel;
    }

    public static UISprite Sprite(Transform parent, string name, string sprite, float x, float y,
        float width = 0, float height = 0, int depth = 0)
    {
        var s = SceneKit.Child(parent, name, x, y).AddComponent<UISprite>();
        s.spriteName = sprite;
        if (width > 0 && height > 0)
        {
            s.width = width;
            s.height = height;
        }
        else s.MakePixelPerfect();
        s.depth = depth;
        return s;
    }

    public static UILabel Label(Transform parent, string name, string text, float x, float y, float size,
        Color color, int depth = 5, Color? outline = null)
    {
        var l = SceneKit.Child(parent, name, x, y).AddComponent<UILabel>();
        l.text = text;
        l.fontSize = size;
        l.color = color;
        l.depth = depth;
        if (outline is { } o)
        {
            l.outline = true;
            l.outlineColor = o;
            l.outlineWidth = 2.5f;
        }
        return l;
    }

    /// <summary>A clickable sprite with an optional icon on it; the handler is bound here, explicitly.</summary>
    public static UIButton Button(Transform parent, string name, string sprite, float x, float y, float width,
        float height, Action onClick, string? icon = null, int depth = 10)
    {
        var background = Sprite(parent, name, sprite, x, y, width, height, depth);
        var button = background.gameObject.AddComponent<UIButton>();
        button.onClick.Add(onClick);
        button.pressedScale = new Vector3(0.94f, 0.94f, 1);
        if (icon != null) Sprite(background.transform, "Icon", icon, 0, 0, depth: depth + 1);
        return button;
    }
}
