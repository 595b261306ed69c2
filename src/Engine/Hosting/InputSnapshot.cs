using System.Numerics;

namespace Pathbreaker.Engine.Hosting;

/// <summary>
/// The physical inputs the platform reads: every key of a keyboard, the three mouse buttons and the buttons of a
/// gamepad. Which of them fire which action is the business of <see cref="InputBindings"/>.
/// </summary>
public enum KeyCode
{
    None,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Escape, Return, Backspace, Delete, Tab, Insert, Home, End, PageUp, PageDown,
    LeftArrow, RightArrow, UpArrow, DownArrow,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, CapsLock,
    Minus, Equals, LeftBracket, RightBracket, Backslash, Semicolon, Quote, Comma, Period, Slash, BackQuote,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus,
    MouseLeft, MouseRight, MouseMiddle,
    PadA, PadB, PadX, PadY, PadLeftBumper, PadRightBumper, PadLeftTrigger, PadRightTrigger,
    PadBack, PadStart, PadLeftStick, PadRightStick, PadUp, PadDown, PadLeft, PadRight,
    Count
}

/// <summary>
/// One frame's input, filled by the platform in <see cref="IPlatform.BeginFrame"/> and reused every frame: every
/// physical input's held, pressed and released state, the pointer, and a touch or back press given directly (a
/// touch screen, a script or a bot). The actions the game defines over them are in <see cref="Bindings"/>.
/// </summary>
public sealed class InputSnapshot
{
    private readonly bool[] _keysDown = new bool[(int)KeyCode.Count];
    private readonly bool[] _keysHeld = new bool[(int)KeyCode.Count];
    private readonly bool[] _keysUp = new bool[(int)KeyCode.Count];

    /// <summary>The screen is held directly (a script or a bot); bound inputs come through the touch action.</summary>
    public bool TouchHeld;
    /// <summary>The mouse button went down this frame (buttons react to the pointer, not to the keys).</summary>
    public bool PointerPressed;
    public bool PointerReleased;
    public bool PointerHeld;
    /// <summary>The pointer in design units: origin at the screen's centre, y up.</summary>
    public Vector2 PointerPosition;
    /// <summary>The fixed back key (Escape) or a back given directly; bound inputs come through the back action.</summary>
    public bool BackPressed;
    public float ScrollWheel;
    /// <summary>Characters typed this frame, for text input.</summary>
    public readonly List<char> Typed = new();
    /// <summary>The paths of files dropped on the window this frame.</summary>
    public readonly List<string> Dropped = new();

    /// <summary>Which inputs fire which of the game's actions; empty until the game sets its own.</summary>
    public InputBindings Bindings { get; set; } = new(0);

    /// <summary>Counts the frames this snapshot has seen (a capture that ends keeps the rest of its frame).</summary>
    public int Frame { get; private set; }

    private bool _suspended;
    private int _resumedAt = -1;

    /// <summary>
    /// While a page waits for the next input to bind, no action fires (nor the back key); the frame that ends the
    /// wait stays quiet too, so the key that ended it does nothing else.
    /// </summary>
    public bool ActionsSuspended => _suspended || _resumedAt == Frame;

    public void SuspendActions() => _suspended = true;

    public void ResumeActions()
    {
        if (!_suspended) return;
        _suspended = false;
        _resumedAt = Frame;
    }

    /// <summary>The action's inputs: one is held, one went down, one came up this frame.</summary>
    public bool Held(InputAction action) => Fires(action, _keysHeld);
    public bool Pressed(InputAction action) => Fires(action, _keysDown);
    public bool Released(InputAction action) => Fires(action, _keysUp);

    /// <summary>The screen is held: directly, or by an input of the touch action.</summary>
    public bool TouchHeldNow => TouchHeld || Bindings.Touch >= 0 && Held(InputAction.Bound(Bindings.Touch));

    /// <summary>Back was pressed: the fixed back key, directly, or an input of the back action.</summary>
    public bool BackPressedNow => !ActionsSuspended && (BackPressed || Bindings.Back >= 0 && Pressed(InputAction.Bound(Bindings.Back)));

    private bool Fires(InputAction action, bool[] states)
    {
        if (action.IsNone || ActionsSuspended) return false;
        return action.Id >= 0 ? Bindings.Any(action.Id, states) : states[(int)action.Key];
    }

    public bool GetKeyDown(KeyCode key) => _keysDown[(int)key];
    public bool GetKey(KeyCode key) => _keysHeld[(int)key];
    public bool GetKeyUp(KeyCode key) => _keysUp[(int)key];

    public void SetKey(KeyCode key, bool held, bool pressedThisFrame, bool releasedThisFrame = false)
    {
        _keysHeld[(int)key] = held;
        _keysDown[(int)key] = pressedThisFrame;
        _keysUp[(int)key] = releasedThisFrame;
    }

    /// <summary>The first input of a device that went down this frame, or <see cref="KeyCode.None"/>.</summary>
    public KeyCode FirstPressed(InputDevice device)
    {
        for (int k = 1; k < _keysDown.Length; k++)
            if (_keysDown[k] && KeyCodes.DeviceOf((KeyCode)k) == device) return (KeyCode)k;
        return KeyCode.None;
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
        Frame++;
        Array.Clear(_keysDown);
        Array.Clear(_keysUp);
        PointerPressed = false;
        PointerReleased = false;
        BackPressed = false;
        ScrollWheel = 0;
        Typed.Clear();
        Dropped.Clear();
    }
}
