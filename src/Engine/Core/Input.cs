using System.Numerics;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Engine.Core;

/// <summary>
/// This frame's input. A held touch is the touch action's inputs (or a touch given directly); the back key is Escape,
/// always, or an input of the back action; the touch point is the mouse position in design units. The game's other
/// actions are asked for by <see cref="InputAction"/>.
/// </summary>
public static class Input
{
    private static InputSnapshot S => GameHost.Current.Input;

    /// <summary>Which inputs fire which of the game's actions.</summary>
    public static InputBindings bindings
    {
        get => S.Bindings;
        set => S.Bindings = value;
    }

    /// <summary>The screen is held (the hero rises).</summary>
    public static bool touchHeld => S.TouchHeldNow;

    /// <summary>The pointer in design units (origin at the centre, y up).</summary>
    public static Vector2 touchPosition => S.PointerPosition;

    public static Vector3 mousePosition => new(S.PointerPosition, 0);

    public static bool backPressed => S.BackPressedNow;

    /// <summary>Button 0 is the held touch in any of its forms.</summary>
    public static bool GetMouseButton(int button) => button == 0 && S.TouchHeldNow;

    public static bool GetMouseButtonDown(int button) => button == 0 && S.PointerPressed;

    public static bool GetMouseButtonUp(int button) => button == 0 && S.PointerReleased;

    /// <summary>An action's inputs this frame: held, gone down, come up (nothing while a page waits for a binding).</summary>
    public static bool GetAction(InputAction action) => S.Held(action);

    public static bool GetActionDown(InputAction action) => S.Pressed(action);

    public static bool GetActionUp(InputAction action) => S.Released(action);

    public static bool GetKeyDown(KeyCode key) => key == KeyCode.Escape ? S.BackPressedNow : S.Pressed(key);

    public static bool GetKey(KeyCode key) => S.Held(key);
}
