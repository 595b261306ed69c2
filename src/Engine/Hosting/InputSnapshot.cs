using System.Numerics;

namespace Pathbreaker.Engine.Hosting;

/// <summary>Keys the game may ask about. Touch and back are mapped separately by the platform.</summary>
public enum KeyCode
{
    None, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Space, Escape, Return, Backspace, Delete, Tab,
    LeftArrow, RightArrow, UpArrow, DownArrow, P, H, Q, E, R, F1, F2, F3, Z, X, C, V, G, Count
}

/// <summary>
/// One frame's input, filled by the platform in <see cref="IPlatform.BeginFrame"/> and reused every frame.
/// Touch held means the left mouse button, Space, Up, W or a gamepad's A; back means Escape or a gamepad's B.
/// </summary>
public sealed class InputSnapshot
{
    private readonly bool[] _keysDown = new bool[(int)KeyCode.Count];
    private readonly bool[] _keysHeld = new bool[(int)KeyCode.Count];

    public bool TouchHeld;
    /// <summary>The mouse button went down this frame (buttons react to the pointer, not to the keys).</summary>
    public bool PointerPressed;
    public bool PointerReleased;
    public bool PointerHeld;
    /// <summary>The pointer in design units: origin at the screen's centre, y up.</summary>
    public Vector2 PointerPosition;
    public bool BackPressed;
    public float ScrollWheel;
    /// <summary>Characters typed this frame, for text input.</summary>
    public readonly List<char> Typed = new();

    public bool GetKeyDown(KeyCode key) => _keysDown[(int)key];
    public bool GetKey(KeyCode key) => _keysHeld[(int)key];

    public void SetKey(KeyCode key, bool held, bool pressedThisFrame)
    {
        _keysHeld[(int)key] = held;
        _keysDown[(int)key] = pressedThisFrame;
    }

    /// <summary>The player did something this frame: held, pressed, typed, turned the wheel or moved the pointer from <paramref name="lastPointer"/>.</summary>
    public bool AnyActivity(Vector2 lastPointer)
        => AnyHeld || PointerPressed || PointerReleased || BackPressed || ScrollWheel != 0 || Typed.Count > 0
           || PointerPosition != lastPointer || Array.IndexOf(_keysDown, true) >= 0;

    /// <summary>Anything held: the touch, the mouse button or a key.</summary>
    public bool AnyHeld => TouchHeld || PointerHeld || Array.IndexOf(_keysHeld, true) >= 0;

    /// <summary>Lets go of everything held this frame (the platform sets it again next frame while still held).</summary>
    public void ReleaseHeld()
    {
        TouchHeld = false;
        PointerHeld = false;
        Array.Clear(_keysHeld);
    }

    /// <summary>Forgets the events of the previous frame; held states stay until the platform changes them.</summary>
    public void BeginFrame()
    {
        Array.Clear(_keysDown);
        PointerPressed = false;
        PointerReleased = false;
        BackPressed = false;
        ScrollWheel = 0;
        Typed.Clear();
    }
}
