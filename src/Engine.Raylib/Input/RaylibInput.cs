/*
 * Polls raylib once per call to Read and copies the result into an InputSnapshot, so game code can
 * work with KeyCode values instead of raylib keys. Two static tables, filled once by the static
 * constructor, map a KeyCode to its raylib key and to an optional second key. Read starts the
 * snapshot's frame, walks those tables, then adds pointer, touch, back and typed text, which also
 * draw on raylib keys and buttons outside the tables. The static properties at the end query
 * raylib directly and leave the snapshot alone.
 */
using System.Numerics;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Drawing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Input;

/// <summary>Reads the keyboard, mouse and first gamepad into the frame's <see cref="InputSnapshot"/>.</summary>
internal sealed class RaylibInput
{
    private const int Gamepad = 0;

    // Indexed by KeyCode; a second key counts as the same key (the keypad's Enter for Return).
    private static readonly KeyboardKey[] Keys = new KeyboardKey[(int)KeyCode.Count];
    /// <summary>
    /// Entries not assigned below stay KeyboardKey.Null, which Read takes to mean that there is no
    /// second key.
    /// </summary>
    private static readonly KeyboardKey[] AlternateKeys = new KeyboardKey[(int)KeyCode.Count];

    /// <summary>
    /// A KeyCode reaches the snapshot through the raylib key stored at its index, so a new KeyCode
    /// needs an entry here before Read can report it.
    /// </summary>
    static RaylibInput()
    {
        var keys = Keys;
        var alternates = AlternateKeys;
        keys[(int)KeyCode.Alpha1] = KeyboardKey.One;
        keys[(int)KeyCode.Alpha2] = KeyboardKey.Two;
        keys[(int)KeyCode.Alpha3] = KeyboardKey.Three;
        keys[(int)KeyCode.Alpha4] = KeyboardKey.Four;
        keys[(int)KeyCode.Alpha5] = KeyboardKey.Five;
        keys[(int)KeyCode.Space] = KeyboardKey.Space;
        keys[(int)KeyCode.Escape] = KeyboardKey.Escape;
        keys[(int)KeyCode.Return] = KeyboardKey.Enter;
        alternates[(int)KeyCode.Return] = KeyboardKey.KpEnter;
        keys[(int)KeyCode.Backspace] = KeyboardKey.Backspace;
        keys[(int)KeyCode.Delete] = KeyboardKey.Delete;
        keys[(int)KeyCode.Tab] = KeyboardKey.Tab;
        keys[(int)KeyCode.LeftArrow] = KeyboardKey.Left;
        keys[(int)KeyCode.RightArrow] = KeyboardKey.Right;
        keys[(int)KeyCode.UpArrow] = KeyboardKey.Up;
        keys[(int)KeyCode.DownArrow] = KeyboardKey.Down;
        keys[(int)KeyCode.P] = KeyboardKey.P;
        keys[(int)KeyCode.H] = KeyboardKey.H;
        keys[(int)KeyCode.Q] = KeyboardKey.Q;
        keys[(int)KeyCode.E] = KeyboardKey.E;
        keys[(int)KeyCode.R] = KeyboardKey.R;
        keys[(int)KeyCode.F1] = KeyboardKey.F1;
        keys[(int)KeyCode.F2] = KeyboardKey.F2;
        keys[(int)KeyCode.F3] = KeyboardKey.F3;
        keys[(int)KeyCode.Z] = KeyboardKey.Z;
        keys[(int)KeyCode.X] = KeyboardKey.X;
        keys[(int)KeyCode.C] = KeyboardKey.C;
        keys[(int)KeyCode.V] = KeyboardKey.V;
        keys[(int)KeyCode.G] = KeyboardKey.G;
    }

    /// <summary>Fills the snapshot; <paramref name="typed"/> also sees every typed codepoint (to rasterise it).</summary>
    public void Read(InputSnapshot input, DesignSpace space, bool swallowReturn, Action<int> typed)
    {
        // Comes before the first write, so that what follows is recorded as part of the new frame.
        input.BeginFrame();
        // Starts at 1, so index 0 of the tables is never polled or reported.
        for (int k = 1; k < Keys.Length; k++)
        {
            var key = Keys[k];
            var alternate = AlternateKeys[k];
            bool held = Rl.IsKeyDown(key) || (alternate != KeyboardKey.Null && Rl.IsKeyDown(alternate));
            bool pressed = Rl.IsKeyPressed(key) || (alternate != KeyboardKey.Null && Rl.IsKeyPressed(alternate));
            // Alt+Enter toggles fullscreen; the game should not also see a Return.
            if (k == (int)KeyCode.Return && swallowReturn) held = pressed = false;
            input.SetKey((KeyCode)k, held, pressed);
        }

        // Tested once here; without a gamepad, the button checks below are skipped and only mouse
        // and keyboard count.
        bool pad = Rl.IsGamepadAvailable(Gamepad);
        bool mouseHeld = Rl.IsMouseButtonDown(MouseButton.Left);
        input.PointerHeld = mouseHeld;
        input.PointerPressed = Rl.IsMouseButtonPressed(MouseButton.Left);
        input.PointerReleased = Rl.IsMouseButtonReleased(MouseButton.Left);
        input.PointerPosition = space.FromPixels(Rl.GetMousePosition());
        input.ScrollWheel = Rl.GetMouseWheelMove();
        // A level, not an edge: it stays true while any one of these inputs is down. W counts here
        // although it has no entry in the key table.
        input.TouchHeld = mouseHeld || Rl.IsKeyDown(KeyboardKey.Space) || Rl.IsKeyDown(KeyboardKey.Up)
            || Rl.IsKeyDown(KeyboardKey.W) || (pad && Rl.IsGamepadButtonDown(Gamepad, GamepadButton.RightFaceDown));
        // True only in the frame of the press. Escape is therefore seen twice by the game, here
        // and as KeyCode.Escape.
        input.BackPressed = Rl.IsKeyPressed(KeyboardKey.Escape)
            || (pad && Rl.IsGamepadButtonPressed(Gamepad, GamepadButton.RightFaceRight));

        // raylib queues typed characters and returns 0 once the queue is empty, so the loop
        // collects several characters typed within one frame.
        for (int cp = Rl.GetCharPressed(); cp != 0; cp = Rl.GetCharPressed())
        {
            typed(cp);
            if (cp < 0x10000)
            {
                input.Typed.Add((char)cp);
            }
            else if (cp <= 0x10FFFF)
            {
                // Codepoints above 0xFFFF need two chars, a surrogate pair. For 0x1F600 the offset
                // is 0xF600: its upper bits give 0x3D and so 0xD83D, its low ten bits give 0x200
                // and so 0xDE00. Values above 0x10FFFF reach the callback but add no text.
                input.Typed.Add((char)(0xD800 + ((cp - 0x10000) >> 10)));
                input.Typed.Add((char)(0xDC00 + ((cp - 0x10000) & 0x3FF)));
            }
        }
    }

    /// <summary>
    /// Tests whether Alt is down rather than just pressed, so Alt may go down frames before the
    /// Enter that completes the shortcut.
    /// </summary>
    public static bool AltHeld => Rl.IsKeyDown(KeyboardKey.LeftAlt) || Rl.IsKeyDown(KeyboardKey.RightAlt);

    /// <summary>F11, or Enter with Alt held.</summary>
    public static bool FullscreenToggled =>
        Rl.IsKeyPressed(KeyboardKey.F11)
        || (AltHeld && (Rl.IsKeyPressed(KeyboardKey.Enter) || Rl.IsKeyPressed(KeyboardKey.KpEnter)));
}
