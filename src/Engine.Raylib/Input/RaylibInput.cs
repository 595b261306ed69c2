/*
 * Polls raylib's keyboard, mouse and first gamepad and writes the result into the frame's
 * snapshot. A static table, filled once, maps each engine key code to a raylib number, and State
 * uses the code's device to decide how to read that number. Read walks the codes through State,
 * then derives the pointer from the stored left button and drains the typed characters.
 * FullscreenToggled takes only the bindings and the suspended flag from the snapshot and asks
 * raylib itself for key states, so it does not depend on Read having filled the frame.
 */
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Drawing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Input;

/// <summary>
/// Reads every key, the three mouse buttons and the first gamepad's buttons into the frame's
/// <see cref="InputSnapshot"/>. Escape is the fixed back key; the rest reach the game through its bindings.
/// </summary>
internal sealed class RaylibInput
{
    private const int Gamepad = 0;

    // Indexed by KeyCode: raylib's key, mouse button or pad button (by the code's device); a second key counts as
    // the same one (the keypad's Enter for Return).
    private static readonly int[] Native = new int[(int)KeyCode.Count];
    /// <summary>
    /// Entries left at zero equal KeyboardKey.Null, which State takes as having no second key.
    /// </summary>
    private static readonly KeyboardKey[] AlternateKeys = new KeyboardKey[(int)KeyCode.Count];

    /// <summary>
    /// A code without a line here keeps 0 in Native. For a mouse code that is the number of
    /// MouseButton.Left, so a new mouse code must be mapped here or it would follow the left
    /// button.
    /// </summary>
    static RaylibInput()
    {
        void Key(KeyCode code, KeyboardKey key) => Native[(int)code] = (int)key;
        void Pad(KeyCode code, GamepadButton button) => Native[(int)code] = (int)button;
        // Relies on both enums listing the letters consecutively: i = 2 pairs C with C.
        for (int i = 0; i < 26; i++) Key(KeyCode.A + i, KeyboardKey.A + i);
        for (int i = 0; i < 10; i++)
        {
            Key(KeyCode.Alpha0 + i, KeyboardKey.Zero + i);
            Key(KeyCode.Keypad0 + i, KeyboardKey.Kp0 + i);
        }
        for (int i = 0; i < 12; i++) Key(KeyCode.F1 + i, KeyboardKey.F1 + i);
        Key(KeyCode.Space, KeyboardKey.Space); Key(KeyCode.Escape, KeyboardKey.Escape);
        Key(KeyCode.Return, KeyboardKey.Enter); AlternateKeys[(int)KeyCode.Return] = KeyboardKey.KpEnter;
        Key(KeyCode.Backspace, KeyboardKey.Backspace); Key(KeyCode.Delete, KeyboardKey.Delete); Key(KeyCode.Tab, KeyboardKey.Tab);
        Key(KeyCode.Insert, KeyboardKey.Insert); Key(KeyCode.Home, KeyboardKey.Home); Key(KeyCode.End, KeyboardKey.End);
        Key(KeyCode.PageUp, KeyboardKey.PageUp); Key(KeyCode.PageDown, KeyboardKey.PageDown);
        Key(KeyCode.LeftArrow, KeyboardKey.Left); Key(KeyCode.RightArrow, KeyboardKey.Right);
        Key(KeyCode.UpArrow, KeyboardKey.Up); Key(KeyCode.DownArrow, KeyboardKey.Down);
        Key(KeyCode.LeftShift, KeyboardKey.LeftShift); Key(KeyCode.RightShift, KeyboardKey.RightShift);
        Key(KeyCode.LeftControl, KeyboardKey.LeftControl); Key(KeyCode.RightControl, KeyboardKey.RightControl);
        Key(KeyCode.LeftAlt, KeyboardKey.LeftAlt); Key(KeyCode.RightAlt, KeyboardKey.RightAlt); Key(KeyCode.CapsLock, KeyboardKey.CapsLock);
        Key(KeyCode.Minus, KeyboardKey.Minus); Key(KeyCode.Equals, KeyboardKey.Equal);
        Key(KeyCode.LeftBracket, KeyboardKey.LeftBracket); Key(KeyCode.RightBracket, KeyboardKey.RightBracket);
        Key(KeyCode.Backslash, KeyboardKey.Backslash); Key(KeyCode.Semicolon, KeyboardKey.Semicolon);
        Key(KeyCode.Quote, KeyboardKey.Apostrophe); Key(KeyCode.Comma, KeyboardKey.Comma); Key(KeyCode.Period, KeyboardKey.Period);
        Key(KeyCode.Slash, KeyboardKey.Slash); Key(KeyCode.BackQuote, KeyboardKey.Grave);
        Key(KeyCode.KeypadPeriod, KeyboardKey.KpDecimal); Key(KeyCode.KeypadDivide, KeyboardKey.KpDivide);
        Key(KeyCode.KeypadMultiply, KeyboardKey.KpMultiply); Key(KeyCode.KeypadMinus, KeyboardKey.KpSubtract);
        Key(KeyCode.KeypadPlus, KeyboardKey.KpAdd);
        Native[(int)KeyCode.MouseLeft] = (int)MouseButton.Left;
        Native[(int)KeyCode.MouseRight] = (int)MouseButton.Right;
        Native[(int)KeyCode.MouseMiddle] = (int)MouseButton.Middle;
        Pad(KeyCode.PadA, GamepadButton.RightFaceDown); Pad(KeyCode.PadB, GamepadButton.RightFaceRight);
        Pad(KeyCode.PadX, GamepadButton.RightFaceLeft); Pad(KeyCode.PadY, GamepadButton.RightFaceUp);
        Pad(KeyCode.PadLeftBumper, GamepadButton.LeftTrigger1); Pad(KeyCode.PadRightBumper, GamepadButton.RightTrigger1);
        Pad(KeyCode.PadLeftTrigger, GamepadButton.LeftTrigger2); Pad(KeyCode.PadRightTrigger, GamepadButton.RightTrigger2);
        Pad(KeyCode.PadBack, GamepadButton.MiddleLeft); Pad(KeyCode.PadStart, GamepadButton.MiddleRight);
        Pad(KeyCode.PadLeftStick, GamepadButton.LeftThumb); Pad(KeyCode.PadRightStick, GamepadButton.RightThumb);
        Pad(KeyCode.PadUp, GamepadButton.LeftFaceUp); Pad(KeyCode.PadDown, GamepadButton.LeftFaceDown);
        Pad(KeyCode.PadLeft, GamepadButton.LeftFaceLeft); Pad(KeyCode.PadRight, GamepadButton.LeftFaceRight);
    }

    /// <summary>Fills the snapshot; <paramref name="typed"/> also sees every typed codepoint (to rasterise it).</summary>
    public void Read(InputSnapshot input, DesignSpace space, bool swallowReturn, Action<int> typed)
    {
        input.BeginFrame();
        // Asked once per frame, so all pad codes in this pass see the same answer.
        bool pad = Rl.IsGamepadAvailable(Gamepad);
        // Code 0 is skipped, and Count is the exclusive end.
        for (int k = 1; k < (int)KeyCode.Count; k++)
        {
            var code = (KeyCode)k;
            var (held, pressed, released) = State(code, pad);
            // Alt+Enter toggles fullscreen; the game should not also see a Return.
            if (code == KeyCode.Return && swallowReturn) held = pressed = released = false;
            input.SetKey(code, held, pressed, released);
        }

        // These read back what the loop has just stored, so they must stay after it.
        input.PointerHeld = input.GetKey(KeyCode.MouseLeft);
        input.PointerPressed = input.GetKeyDown(KeyCode.MouseLeft);
        input.PointerReleased = input.GetKeyUp(KeyCode.MouseLeft);
        input.PointerPosition = space.FromPixels(Rl.GetMousePosition());
        input.ScrollWheel = Rl.GetMouseWheelMove();
        // No touch screen: the screen is held through the touch action's inputs.
        input.TouchHeld = false;
        // Taken from raylib directly rather than through the bindings, so rebinding cannot move
        // it.
        input.BackPressed = Rl.IsKeyPressed(KeyboardKey.Escape);

        // Each call takes one codepoint off raylib's queue and 0 means it is empty, so several
        // characters typed within one frame all arrive, in order.
        for (int cp = Rl.GetCharPressed(); cp != 0; cp = Rl.GetCharPressed())
        {
            typed(cp);
            if (cp < 0x10000)
            {
                input.Typed.Add((char)cp);
            }
            else if (cp <= 0x10FFFF)
            {
                // Above 0xFFFF a codepoint needs two UTF-16 chars. For 0x1F600 the offset is
                // 0xF600: its upper bits 0x3D give 0xD83D and its low ten bits 0x200 give 0xDE00.
                // A value past 0x10FFFF reaches the callback but adds no text.
                input.Typed.Add((char)(0xD800 + ((cp - 0x10000) >> 10)));
                input.Typed.Add((char)(0xDC00 + ((cp - 0x10000) & 0x3FF)));
            }
        }
    }

    private static (bool Held, bool Pressed, bool Released) State(KeyCode code, bool pad)
    {
        int native = Native[(int)code];
        switch (KeyCodes.DeviceOf(code))
        {
            case InputDevice.Mouse:
                var button = (MouseButton)native;
                return (Rl.IsMouseButtonDown(button), Rl.IsMouseButtonPressed(button), Rl.IsMouseButtonReleased(button));
            case InputDevice.Gamepad:
                // With no pad everything reads false, Released included, so a button held while
                // the pad disconnects stops being held without a release being reported.
                if (!pad) return default;
                var padButton = (GamepadButton)native;
                return (Rl.IsGamepadButtonDown(Gamepad, padButton), Rl.IsGamepadButtonPressed(Gamepad, padButton),
                    Rl.IsGamepadButtonReleased(Gamepad, padButton));
            default:
                var key = (KeyboardKey)native;
                var alternate = AlternateKeys[(int)code];
                bool hasAlternate = alternate != KeyboardKey.Null;
                // The two keys are merged by OR, each edge on its own. Pressing the keypad's Enter
                // while Return is down reports a second press, and letting go of one reports a
                // release while Held is still true.
                return (Rl.IsKeyDown(key) || (hasAlternate && Rl.IsKeyDown(alternate)),
                    Rl.IsKeyPressed(key) || (hasAlternate && Rl.IsKeyPressed(alternate)),
                    Rl.IsKeyReleased(key) || (hasAlternate && Rl.IsKeyReleased(alternate)));
        }
    }

    public static bool AltHeld => Rl.IsKeyDown(KeyboardKey.LeftAlt) || Rl.IsKeyDown(KeyboardKey.RightAlt);

    /// <summary>
    /// Enter with Alt held, always; otherwise an input of the bindings' fullscreen action (F11 while the game
    /// binds none). Nothing but Alt+Enter while a page waits for a binding.
    /// </summary>
    public static bool FullscreenToggled(InputSnapshot input)
    {
        // Tested before the suspended check, so this combination works even while a page waits for
        // a binding.
        if (AltHeld && (Rl.IsKeyPressed(KeyboardKey.Enter) || Rl.IsKeyPressed(KeyboardKey.KpEnter))) return true;
        if (input.ActionsSuspended) return false;
        var bindings = input.Bindings;
        // A negative index means the game has no fullscreen action, and only then does F11 apply.
        if (bindings.Fullscreen < 0) return Rl.IsKeyPressed(KeyboardKey.F11);
        bool pad = Rl.IsGamepadAvailable(Gamepad);
        // Devices are numbered from 1 up to and including Devices. State polls raylib rather than
        // the snapshot, so a Return that Read swallowed would still count here if bound to this
        // action.
        for (int d = 1; d <= InputBindings.Devices; d++)
            foreach (var code in bindings.Codes(bindings.Fullscreen, (InputDevice)d))
                if (State(code, pad).Pressed) return true;
        return false;
    }
}
