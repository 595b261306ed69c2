using System.Text.Json.Nodes;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Frame;

/// <summary>What a player does with a key, a mouse button or a pad button; the ids of the game's input actions.</summary>
public enum Control
{
    Rise, Pause, Back, Pick1, Pick2, Pick3, Skill1, Skill2, Skill3, Skill4, HelpGod, Retry, Confirm, OpenBox, Leave, Fullscreen
}

/// <summary>Holding rises while held; toggling starts rising at one press and stops at the next.</summary>
public enum RiseMode { Hold, Toggle }

/// <summary>
/// The game's actions, their defaults and when each is live. A run has its own keys (rising, pausing, card picks,
/// skills, the Guardian, leaving from the pause panel); the result and the revival offer have theirs (retry, confirm,
/// open the box, close, and the two reward choices on the pick keys); back and fullscreen are live everywhere, so
/// nothing else may take their inputs. Escape is always back, and the left mouse stays the pointer (only rising shares it).
/// </summary>
public static class Controls
{
    public const int Count = (int)Control.Fullscreen + 1;
    public const int InRun = 1, OnResult = 2;

    public static InputAction Action(this Control control) => InputAction.Bound((int)control);

    public static Control Pick(int place) => Control.Pick1 + place;
    public static Control Skill(int slot) => Control.Skill1 + slot;

    /// <summary>The inputs the game starts with: today's keys, with a pad layout beside them.</summary>
    public static InputBindings Defaults()
    {
        var b = Unbound();
        void Bind(Control c, KeyCode[] keys, KeyCode pad, KeyCode mouse = KeyCode.None)
        {
            b.Set((int)c, InputDevice.Keyboard, keys);
            if (mouse != KeyCode.None) b.Set((int)c, InputDevice.Mouse, mouse);
            if (pad != KeyCode.None) b.Set((int)c, InputDevice.Gamepad, pad);
        }
        Bind(Control.Rise, [KeyCode.Space, KeyCode.UpArrow, KeyCode.W], KeyCode.PadA, KeyCode.MouseLeft);
        Bind(Control.Pause, [KeyCode.P], KeyCode.PadStart);
        Bind(Control.Back, [KeyCode.Escape], KeyCode.PadB);
        Bind(Control.Pick1, [KeyCode.Alpha1], KeyCode.PadLeft);
        Bind(Control.Pick2, [KeyCode.Alpha2], KeyCode.PadUp);
        Bind(Control.Pick3, [KeyCode.Alpha3], KeyCode.PadRight);
        Bind(Control.Skill1, [KeyCode.Z], KeyCode.PadX);
        Bind(Control.Skill2, [KeyCode.X], KeyCode.PadY);
        Bind(Control.Skill3, [KeyCode.C], KeyCode.PadLeftBumper);
        Bind(Control.Skill4, [KeyCode.V], KeyCode.PadRightBumper);
        Bind(Control.HelpGod, [KeyCode.G], KeyCode.PadRightTrigger);
        Bind(Control.Retry, [KeyCode.R], KeyCode.PadY);
        Bind(Control.Confirm, [KeyCode.Return], KeyCode.PadA);
        Bind(Control.OpenBox, [KeyCode.E], KeyCode.PadX);
        Bind(Control.Leave, [KeyCode.Q], KeyCode.PadBack);
        Bind(Control.Fullscreen, [KeyCode.F11], KeyCode.None);
        return b;
    }

    /// <summary>An empty map of the game's actions with their contexts, roles and fixed keys.</summary>
    public static InputBindings Unbound()
    {
        var b = new InputBindings(Count);
        for (int i = 0; i < Count; i++) b.SetContexts(i, ContextsOf((Control)i));
        b.Touch = (int)Control.Rise;
        b.Back = (int)Control.Back;
        b.Fullscreen = (int)Control.Fullscreen;
        b.Fix((int)Control.Back, InputDevice.Keyboard);
        b.Reserve(KeyCode.MouseLeft, (int)Control.Rise);
        b.Reserve(KeyCode.Escape, (int)Control.Back);
        return b;
    }

    public static int ContextsOf(Control control) => control switch
    {
        Control.Back or Control.Fullscreen => InputBindings.AllContexts,
        Control.Pick1 or Control.Pick2 or Control.Leave => InRun | OnResult,
        Control.Pick3 or Control.Rise or Control.Pause or Control.HelpGod => InRun,
        >= Control.Skill1 and <= Control.Skill4 => InRun,
        _ => OnResult,
    };

    /// <summary>The name a key cap shows for an action: its first key (or pad button), as the current bindings say.</summary>
    public static string CapOf(Control control)
    {
        var bindings = ControlSettings.Current?.Bindings;
        return bindings == null ? "" : KeyCodes.ShownName(bindings.FirstCode((int)control));
    }
}

/// <summary>
/// The controls page's settings over the "controls" section of the player's settings: the bindings of every action
/// and the rising mode. A saved binding that cannot be read, is of the wrong device or clashes with another falls
/// back to its default (and <see cref="Damaged"/> says so).
/// </summary>
public sealed class ControlSettings
{
    public const string SectionName = "controls";
    private static readonly string[] DeviceKeys = ["keyboard", "mouse", "gamepad"];

    private readonly PlayerSettings? _file;
    private readonly InputBindings _defaults = Controls.Defaults();

    private ControlSettings(PlayerSettings? file)
    {
        _file = file;
        Bindings = Controls.Unbound();
        Bindings.CopyFrom(_defaults);
        if (file != null) Damaged = !Read(file.Section(SectionName));
    }

    /// <summary>The settings of the game installed last.</summary>
    public static ControlSettings? Current { get; private set; }

    /// <summary>The live bindings: the host's input reads these, so a change is felt at once.</summary>
    public InputBindings Bindings { get; }

    public RiseMode RiseMode { get; private set; }

    /// <summary>Some saved value could not be used and took its default.</summary>
    public bool Damaged { get; }

    /// <summary>Reads the settings and hands their bindings to the host's input.</summary>
    public static ControlSettings Install(InputSnapshot input, PlayerSettings? file)
    {
        var settings = new ControlSettings(file);
        input.Bindings = settings.Bindings;
        Current = settings;
        return settings;
    }

    /// <summary>Binds, unless refused (a refusal changes nothing); the caller saves.</summary>
    public BindResult TryBind(Control control, InputDevice device, KeyCode code) => Bindings.TryBind((int)control, device, code);

    public BindResult Clear(Control control, InputDevice device) => Bindings.Clear((int)control, device);

    public void ResetToDefaults()
    {
        Bindings.CopyFrom(_defaults);
        RiseMode = RiseMode.Hold;
    }

    public void SetRiseMode(RiseMode mode) => RiseMode = mode;

    /// <summary>Writes the section and the file; false when the file could not be written.</summary>
    public bool Save()
    {
        if (_file == null) return false;
        var section = _file.Section(SectionName);
        section["rise"] = RiseMode == RiseMode.Toggle ? "toggle" : "hold";
        var all = new JsonObject();
        for (int i = 0; i < Controls.Count; i++)
        {
            var entry = new JsonObject();
            for (int d = 0; d < DeviceKeys.Length; d++)
            {
                var codes = new JsonArray();
                foreach (var code in Bindings.Codes(i, (InputDevice)(d + 1))) codes.Add(code.ToString());
                entry[DeviceKeys[d]] = codes;
            }
            all[((Control)i).ToString()] = entry;
        }
        section["bindings"] = all;
        return _file.Save();
    }

    // False when anything read fell back to its default.
    private bool Read(JsonObject section)
    {
        bool sound = true;
        if (section["rise"] != null)
        {
            var mode = PlayerSettings.ReadChoice(section, "rise", "", "hold", "toggle");
            sound &= mode.Length > 0;
            RiseMode = mode == "toggle" ? RiseMode.Toggle : RiseMode.Hold;
        }
        if (section["bindings"] is not { } node) return sound;
        if (node is not JsonObject all) return false;
        Span<KeyCode> codes = stackalloc KeyCode[InputBindings.CodesPerBinding];
        foreach (var (name, value) in all)
        {
            if (!Enum.TryParse(name, ignoreCase: false, out Control control) || !Enum.IsDefined(control) || value is not JsonObject entry)
            {
                sound = false;
                continue;
            }
            for (int d = 0; d < DeviceKeys.Length; d++)
            {
                var device = (InputDevice)(d + 1);
                if (entry[DeviceKeys[d]] is not { } saved || Bindings.IsFixed((int)control, device)) continue;
                int n = ReadCodes(saved, device, codes);
                if (n < 0) sound = false;
                else Bindings.Set((int)control, device, codes[..n]);
            }
        }
        return FallBackWhereUnsound() && sound;
    }

    // The inputs of one saved binding, or -1 when it is not a short list of that device's inputs.
    private static int ReadCodes(JsonNode saved, InputDevice device, Span<KeyCode> into)
    {
        if (saved is not JsonArray list || list.Count > into.Length) return -1;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not JsonValue v || !v.TryGetValue<string>(out var name) || !KeyCodes.TryParse(name, out var code)
                || KeyCodes.DeviceOf(code) != device || into[..i].Contains(code))
                return -1;
            into[i] = code;
        }
        return list.Count;
    }

    // A binding that clashes, or an action left with no input, takes its defaults; should defaults clash with what
    // was read, every binding does.
    private bool FallBackWhereUnsound()
    {
        bool sound = true;
        for (int i = 0; i < Controls.Count; i++)
        {
            bool any = false;
            for (int d = 1; d <= InputBindings.Devices; d++)
            {
                var device = (InputDevice)d;
                if (!Bindings.Check(i, device).Bound)
                {
                    Bindings.Set(i, device, _defaults.Codes(i, device));
                    sound = false;
                }
                any |= Bindings.Codes(i, device).Length > 0;
            }
            if (any) continue;
            for (int d = 1; d <= InputBindings.Devices; d++) Bindings.Set(i, (InputDevice)d, _defaults.Codes(i, (InputDevice)d));
            sound = false;
        }
        for (int i = 0; i < Controls.Count; i++)
            for (int d = 1; d <= InputBindings.Devices; d++)
                if (!Bindings.Check(i, (InputDevice)d).Bound)
                {
                    Bindings.CopyFrom(_defaults);
                    return false;
                }
        return sound;
    }
}
