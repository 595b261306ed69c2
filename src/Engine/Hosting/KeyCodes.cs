/*
 * Sorts each KeyCode into a device by its numeric position and converts between codes and two
 * kinds of name. The stored name is the enum member's own name, which TryParse reads back; the
 * shown name comes from a table built once and indexed by the code's number. The two are not
 * interchangeable: "Left Shift" is shown for LeftShift, but only "LeftShift" parses. DeviceOf also
 * decides which parsed values count as real inputs, so the enum's order matters to the parsing as
 * well.
 */
namespace Pathbreaker.Engine.Hosting;

/// <summary>The devices a physical input belongs to.</summary>
public enum InputDevice { None, Keyboard, Mouse, Gamepad }

/// <summary>What a physical input is: its device, the name it is stored under and the name shown to a player.</summary>
public static class KeyCodes
{
    private static readonly string[] Shown = BuildShownNames();

    /// <summary>
    /// Arms are tried from the top, so each lower bound needs only the ranges above it ruled out.
    /// This relies on the enum running keyboard, mouse, pad, Count; a key added after MouseLeft
    /// would be reported as a mouse button.
    /// </summary>
    public static InputDevice DeviceOf(KeyCode code) => code switch
    {
        <= KeyCode.None or >= KeyCode.Count => InputDevice.None,
        >= KeyCode.PadA => InputDevice.Gamepad,
        >= KeyCode.MouseLeft => InputDevice.Mouse,
        _ => InputDevice.Keyboard,
    };

    /// <summary>The name a player reads on a key cap or a pad ("Space", "Up", "1", "Pad A", "Left Mouse").</summary>
    public static string ShownName(KeyCode code) => code > KeyCode.None && code < KeyCode.Count ? Shown[(int)code] : "";

    /// <summary>The input stored under a name (the enum's own name); false for anything else, numbers included.</summary>
    public static bool TryParse(string? name, out KeyCode code)
    {
        code = KeyCode.None;
        // Enum.TryParse also accepts numbers such as "13" and ignores leading spaces; requiring a
        // letter first rejects both.
        if (string.IsNullOrEmpty(name) || !char.IsLetter(name[0])) return false;
        // None and Count are valid enum names and do parse, so the device check turns them away.
        if (!Enum.TryParse(name, ignoreCase: false, out KeyCode parsed) || DeviceOf(parsed) == InputDevice.None) return false;
        code = parsed;
        return true;
    }

    private static string[] BuildShownNames()
    {
        var names = new string[(int)KeyCode.Count];
        // Enum names fill the whole table first, so a key without an override below still has a
        // text.
        for (int k = 0; k < names.Length; k++) names[k] = ((KeyCode)k).ToString();
        // Needs the ten codes after Alpha0 and Keypad0 to be consecutive: d = 3 gives "3" and "Num
        // 3".
        for (int d = 0; d <= 9; d++)
        {
            names[(int)KeyCode.Alpha0 + d] = d.ToString(System.Globalization.CultureInfo.InvariantCulture);
            names[(int)KeyCode.Keypad0 + d] = "Num " + names[(int)KeyCode.Alpha0 + d];
        }
        void Name(KeyCode c, string shown) => names[(int)c] = shown;
        Name(KeyCode.Escape, "Esc"); Name(KeyCode.Return, "Enter"); Name(KeyCode.Delete, "Del"); Name(KeyCode.Insert, "Ins");
        Name(KeyCode.PageUp, "Page Up"); Name(KeyCode.PageDown, "Page Down");
        Name(KeyCode.LeftArrow, "Left"); Name(KeyCode.RightArrow, "Right"); Name(KeyCode.UpArrow, "Up"); Name(KeyCode.DownArrow, "Down");
        Name(KeyCode.LeftShift, "Left Shift"); Name(KeyCode.RightShift, "Right Shift");
        Name(KeyCode.LeftControl, "Left Ctrl"); Name(KeyCode.RightControl, "Right Ctrl");
        Name(KeyCode.LeftAlt, "Left Alt"); Name(KeyCode.RightAlt, "Right Alt"); Name(KeyCode.CapsLock, "Caps Lock");
        Name(KeyCode.Minus, "-"); Name(KeyCode.Equals, "="); Name(KeyCode.LeftBracket, "["); Name(KeyCode.RightBracket, "]");
        Name(KeyCode.Backslash, "\\"); Name(KeyCode.Semicolon, ";"); Name(KeyCode.Quote, "'"); Name(KeyCode.Comma, ",");
        Name(KeyCode.Period, "."); Name(KeyCode.Slash, "/"); Name(KeyCode.BackQuote, "`");
        Name(KeyCode.KeypadPeriod, "Num ."); Name(KeyCode.KeypadDivide, "Num /"); Name(KeyCode.KeypadMultiply, "Num *");
        Name(KeyCode.KeypadMinus, "Num -"); Name(KeyCode.KeypadPlus, "Num +");
        Name(KeyCode.MouseLeft, "Left Mouse"); Name(KeyCode.MouseRight, "Right Mouse"); Name(KeyCode.MouseMiddle, "Middle Mouse");
        Name(KeyCode.PadA, "Pad A"); Name(KeyCode.PadB, "Pad B"); Name(KeyCode.PadX, "Pad X"); Name(KeyCode.PadY, "Pad Y");
        Name(KeyCode.PadLeftBumper, "Pad LB"); Name(KeyCode.PadRightBumper, "Pad RB");
        Name(KeyCode.PadLeftTrigger, "Pad LT"); Name(KeyCode.PadRightTrigger, "Pad RT");
        Name(KeyCode.PadBack, "Pad Back"); Name(KeyCode.PadStart, "Pad Start");
        Name(KeyCode.PadLeftStick, "Pad LS"); Name(KeyCode.PadRightStick, "Pad RS");
        Name(KeyCode.PadUp, "Pad Up"); Name(KeyCode.PadDown, "Pad Down"); Name(KeyCode.PadLeft, "Pad Left"); Name(KeyCode.PadRight, "Pad Right");
        return names;
    }
}
