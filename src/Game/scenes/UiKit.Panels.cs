using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Scenes;

/// <summary>Builders for the menus' texts and popups: auto-labels, text buttons, dims and framed windows.</summary>
public static partial class UiKit
{
    /// <summary>The dark outline of white text on buttons and ribbons.</summary>
    public static readonly Color TextEdge = Color.FromHex("#3A2418");
    public static readonly Color Cream = Palette.Panel;

    /// <summary>A label that fills itself from its tag, in the current language, when it first shows.</summary>
    public static UILabel AutoLabel(Transform parent, string name, string tag, float x, float y, float size,
        Color color, int depth = 5, Color? outline = null)
    {
        var label = Label(parent, name, "", x, y, size, color, depth, outline);
        label.gameObject.AddComponent<LangAutoLabel>().m_strKeyName = tag;
        return label;
    }

    /// <summary>Keeps a label within a width by shrinking it, whatever the language makes of its text.</summary>
    public static UILabel FitWidth(this UILabel label, float maxWidth)
    {
        label.gameObject.AddComponent<LabelFit>().maxWidth = maxWidth;
        return label;
    }

    /// <summary>A clickable sprite whose handler the caller binds once the handling component exists.</summary>
    public static UIButton Clickable(Transform parent, string name, string sprite, float x, float y, float width,
        float height, int depth = 10)
    {
        var button = Sprite(parent, name, sprite, x, y, width, height, depth).gameObject.AddComponent<UIButton>();
        button.pressedScale = new Vector3(0.94f, 0.94f, 1);
        return button;
    }

    /// <summary>A button with a text from a tag (and optionally an icon before it); a null handler is bound later.</summary>
    public static UIButton TextButton(Transform parent, string name, string sprite, float x, float y, float width,
        float height, Action? onClick, string tag, float size = 30, string? icon = null, int depth = 10)
    {
        var button = Clickable(parent, name, sprite, x, y, width, height, depth);
        if (onClick != null) button.onClick.Add(onClick);
        // The face of the button art sits a little above its middle; its lip shows below.
        float faceY = height * 0.06f;
        float iconSize = MathF.Min(height * 0.6f, 52);
        float textX = 0, textWidth = width - 40;
        if (icon != null)
        {
            Sprite(button.transform, "Icon", icon, -width / 2 + 18 + iconSize / 2, faceY, iconSize, iconSize, depth + 1);
            textX = (iconSize + 8) / 2;
            textWidth -= iconSize + 8;
        }
        AutoLabel(button.transform, "Label", tag, textX, faceY, size, Color.white, depth + 2, TextEdge).FitWidth(textWidth);
        return button;
    }

    /// <summary>The label a text button carries.</summary>
    public static UILabel LabelOf(UIButton button) => button.transform.Find("Label")!.gameObject.GetComponent<UILabel>()!;

    /// <summary>Darkens what is behind a popup and takes the clicks meant for it.</summary>
    public static UISprite Dim(Transform panel, float alpha = 0.6f)
    {
        var dim = Sprite(panel, "Dim", UiArt.Dim, 0, 0, 4000, 1400, 0);
        dim.color = new Color(0, 0, 0, alpha);
        dim.EnsureCollider();
        return dim;
    }

    /// <summary>
    /// A popup: a hidden panel with a dim, a cream window and, with a title tag, a ribbon carrying the title.
    /// Returns the panel; <paramref name="window"/> is where its contents go (origin at the window's centre).
    /// </summary>
    public static UIPanel Popup(Transform parent, string name, int depth, float width, float height, string? titleTag,
        out Transform window)
    {
        var panel = Panel(parent, name, depth, active: false);
        Dim(panel.transform);
        window = Sprite(panel.transform, "Window", UiArt.Panel, 0, 0, width, height, 1).transform;
        if (titleTag != null)
        {
            float ribbonWidth = MathF.Min(width - 40, 420);
            var ribbon = Sprite(window, "Ribbon", UiArt.TitleBar, 0, height / 2 - 6, ribbonWidth, 84, 3);
            AutoLabel(ribbon.transform, "Title", titleTag, 0, 7, 34, Color.white, 4, TextEdge).FitWidth(ribbonWidth - 170);
        }
        return panel;
    }

    /// <summary>The round red cross in a window's top right corner.</summary>
    public static UIButton CloseButton(Transform window, float windowWidth, float windowHeight, Action onClick)
    {
        return Button(window, "Close", UiArt.Close, windowWidth / 2 - 22, windowHeight / 2 - 22, 64, 64, onClick, depth: 12);
    }

    /// <summary>A body text of a window, wrapped to a width and centred.</summary>
    public static UILabel BodyLabel(Transform parent, string name, string? tag, float x, float y, float maxWidth,
        float size = 26, int depth = 5)
    {
        var label = tag != null
            ? AutoLabel(parent, name, tag, x, y, size, Palette.Text, depth)
            : Label(parent, name, "", x, y, size, Palette.Text, depth);
        label.maxWidth = maxWidth;
        label.alignment = UITextAlignment.Center;
        label.spacingY = 4;
        return label;
    }

    /// <summary>Pops a widget in from a little smaller each time its object is shown.</summary>
    public static void PopIn(GameObject go, float duration = 0.18f)
    {
        var tween = go.AddComponent<TweenScale>();
        tween.from = new Vector3(0.85f, 0.85f, 1);
        tween.to = Vector3.One;
        tween.duration = duration;
        tween.method = UIEase.EaseOut;
        tween.ignoreTimeScale = true;
        go.AddComponent<ReplayOnEnable>().tween = tween;
    }

    /// <summary>
    /// A window of a board that clips what it holds and scrolls it up and down with a drag or the wheel. Returns the
    /// object the rows go under, whose origin is <paramref name="contentY"/> above the window's middle.
    /// </summary>
    public static GameObject ScrollWindow(Transform board, float y, Vector2 size, int depth, float contentY)
    {
        var window = SceneKit.Child(board, "Scroll", 0, y);
        var clip = window.AddComponent<UIPanel>();
        clip.depth = depth;
        clip.clipSize = size;
        var scroll = window.AddComponent<UIScrollView>();
        scroll.movement = UIScrollMovement.Vertical;
        var items = SceneKit.Child(window.transform, "Items", 0, contentY);
        scroll.content = items.transform;
        return items;
    }

    /// <summary>A hidden line over a board, above its scroll window, that says why the board is empty.</summary>
    public static UILabel ErrorLine(Transform board, float y, float width, int depth)
    {
        var over = Panel(board, "Notes", depth).transform;
        var error = BodyLabel(over, "Error", null, 0, y, width, 24, 20);
        error.gameObject.SetActive(false);
        return error;
    }
}
