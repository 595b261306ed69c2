using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

/// <summary>
/// A headless host with a UI root (dispatcher and base panel) and a recording canvas. Sprites given here are added
/// before the host paints them, which the plain test host cannot do.
/// </summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(params SpriteDefinition[] sprites)
    {
        Platform = new HeadlessPlatform { Canvas = Canvas };
        Host = new GameHost(Platform, 1);
        foreach (var s in sprites) Host.Sprites.Add(s);
        Host.Scenes.Register("Test", () => { });
        Host.Boot("Test");
        RootObject = new GameObject("UI Root");
        Root = RootObject.AddComponent<UIRoot>();
        Panel = RootObject.AddComponent<UIPanel>();
    }

    public HeadlessPlatform Platform { get; }
    public GameHost Host { get; }
    public RecordingCanvas Canvas { get; } = new();
    public GameObject RootObject { get; }
    public UIRoot Root { get; }
    public UIPanel Panel { get; }
    public PointerScript Pointer => _pointer ??= new PointerScript(Platform);
    private PointerScript? _pointer;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Host.Step();
    }

    /// <summary>A full click: pressed, released, and one more frame to settle.</summary>
    public void Click(Vector2 point)
    {
        Platform.Click(point);
        Step(3);
    }

    /// <summary>A new object under a parent (the UI root when null) with one component.</summary>
    public T Add<T>(string name, Transform? parent = null, Vector2 position = default) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent ?? RootObject.transform, false);
        go.transform.localPosition = new Vector3(position, 0);
        return go.AddComponent<T>();
    }

    /// <summary>A button on a sprite widget of the given size (the sprite has no image: the button only needs the area).</summary>
    public UIButton AddButton(string name, Vector2 position, float width = 100, float height = 40, int depth = 0,
        Transform? parent = null)
    {
        var sprite = Add<UISprite>(name, parent, position);
        sprite.width = width;
        sprite.height = height;
        sprite.depth = depth;
        return sprite.gameObject.AddComponent<UIButton>();
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>Scripted pointer gestures beyond a plain click: press, move while held, release, each on its own frame.</summary>
internal sealed class PointerScript
{
    private bool _held;
    private bool _press;
    private bool _release;
    private Vector2 _position;
    private float _wheel;

    public PointerScript(HeadlessPlatform platform)
    {
        platform.Script = (_, input) =>
        {
            input.PointerPosition = _position;
            input.PointerHeld = _held;
            input.PointerPressed = _press;
            input.PointerReleased = _release;
            input.ScrollWheel = _wheel;
            _press = _release = false;
            _wheel = 0;
        };
    }

    public void Down(Vector2 at)
    {
        _position = at;
        _held = _press = true;
    }

    public void MoveTo(Vector2 at) => _position = at;

    public void Up()
    {
        _held = false;
        _release = true;
    }

    /// <summary>Turns the wheel on the next frame (positive is away from the player).</summary>
    public void Wheel(float notches) => _wheel = notches;
}
