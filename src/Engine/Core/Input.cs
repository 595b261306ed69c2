using System.Numerics;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Engine.Core;

/// <summary>
/// This frame's input. A held touch is the left mouse button, Space, Up, W or a gamepad's A; the back key is Escape
/// or a gamepad's B; the touch point is the mouse position in design units.
/// </summary>
public static class Input
{
    private static InputSnapshot S => GameHost.Current.Input;

    /// <summary>The screen is held (the hero rises).</summary>
    public static bool touchHeld => S.TouchHeld;

    /// <summary>The pointer in design units (origin at the centre, y up).</summary>
    public static Vector2 touchPosition => S.PointerPosition;

    public static Vector3 mousePosition => new(S.PointerPosition, 0);

    public static bool backPressed => S.BackPressed;

    /// <summary>Button 0 is the held touch in any of its forms.</summary>
    public static bool GetMouseButton(int button) => button == 0 && S.TouchHeld;

    public static bool GetMouseButtonDown(int button) => button == 0 && S.PointerPressed;

    public static bool GetMouseButtonUp(int button) => button == 0 && S.PointerReleased;

    public static bool GetKeyDown(KeyCode key) => key == KeyCode.Escape ? S.BackPressed : S.GetKeyDown(key);

    public static bool GetKey(KeyCode key) => S.GetKey(key);
}
