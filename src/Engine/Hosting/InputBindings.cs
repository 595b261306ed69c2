namespace Pathbreaker.Engine.Hosting;

/// <summary>Why a binding was not made.</summary>
public enum BindRefusal
{
    None,
    /// <summary>Another action live at the same time has the input (<see cref="BindResult.Holder"/>).</summary>
    Taken,
    /// <summary>The platform keeps the input for itself (the pointer) and this action may not share it.</summary>
    Reserved,
    /// <summary>This binding of the action never changes.</summary>
    Fixed,
    /// <summary>The input is not of the binding's device.</summary>
    WrongDevice,
    /// <summary>Clearing it would leave the action with no input at all.</summary>
    LastBinding,
}

public readonly record struct BindResult(BindRefusal Refusal, int Holder = -1)
{
    public bool Bound => Refusal == BindRefusal.None;
    public static BindResult Done => default;
}

/// <summary>
/// The action map: for each action the game defines (ids 0 to <see cref="Count"/> - 1) one binding per device, each a
/// few physical inputs. Actions carry the contexts they are live in (a bit mask); two actions of a common context may
/// not share an input. Queries walk fixed arrays and allocate nothing.
/// </summary>
public sealed class InputBindings
{
    public const int Devices = 3;
    public const int CodesPerBinding = 4;
    public const int AllContexts = -1;

    private readonly KeyCode[] _codes;
    private readonly int[] _contexts;
    private readonly bool[] _fixed;
    private readonly List<(KeyCode Code, int SharedWith)> _reserved = new();

    public InputBindings(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Count = count;
        _codes = new KeyCode[count * Devices * CodesPerBinding];
        _contexts = new int[count];
        Array.Fill(_contexts, AllContexts);
        _fixed = new bool[count * Devices];
    }

    public int Count { get; }

    /// <summary>The action that holds the screen (a touch), the back key and the fullscreen toggle; -1 for none.</summary>
    public int Touch { get; set; } = -1;
    public int Back { get; set; } = -1;
    public int Fullscreen { get; set; } = -1;

    /// <summary>The contexts an action is live in; every action is live everywhere until told otherwise.</summary>
    public void SetContexts(int action, int contexts) => _contexts[Valid(action)] = contexts;

    public int ContextsOf(int action) => _contexts[Valid(action)];

    /// <summary>That binding of the action never changes (a key kept as a way out).</summary>
    public void Fix(int action, InputDevice device) => _fixed[Slot(action, device)] = true;

    public bool IsFixed(int action, InputDevice device) => _fixed[Slot(action, device)];

    /// <summary>The platform keeps an input for itself; only <paramref name="sharedWith"/> (or no action, -1) may take it too.</summary>
    public void Reserve(KeyCode code, int sharedWith) => _reserved.Add((code, sharedWith));

    /// <summary>The inputs of one binding (empty when it has none).</summary>
    public ReadOnlySpan<KeyCode> Codes(int action, InputDevice device)
    {
        var all = _codes.AsSpan(Slot(action, device) * CodesPerBinding, CodesPerBinding);
        int n = all.IndexOf(KeyCode.None);
        return n < 0 ? all : all[..n];
    }

    /// <summary>Sets a binding as it is, without checks (defaults, and a file's values before they are checked).</summary>
    public void Set(int action, InputDevice device, params ReadOnlySpan<KeyCode> codes)
    {
        if (codes.Length > CodesPerBinding) throw new ArgumentException($"A binding holds at most {CodesPerBinding} inputs.", nameof(codes));
        var all = _codes.AsSpan(Slot(action, device) * CodesPerBinding, CodesPerBinding);
        all.Clear();
        for (int i = 0; i < codes.Length; i++)
        {
            if (KeyCodes.DeviceOf(codes[i]) != device) throw new ArgumentException($"{codes[i]} is not a {device} input.", nameof(codes));
            all[i] = codes[i];
        }
    }

    /// <summary>
    /// Binds the action's binding of the input's device to that one input, unless it is refused: fixed, reserved
    /// for the pointer, or held by another action live at the same time. A refusal changes nothing.
    /// </summary>
    public BindResult TryBind(int action, InputDevice device, KeyCode code)
    {
        if (KeyCodes.DeviceOf(code) != device) return new BindResult(BindRefusal.WrongDevice);
        var refusal = Allows(action, device, code);
        if (!refusal.Bound) return refusal;
        Set(action, device, code);
        return BindResult.Done;
    }

    /// <summary>Empties a binding, unless it is fixed or the action would be left with no input.</summary>
    public BindResult Clear(int action, InputDevice device)
    {
        if (IsFixed(action, device)) return new BindResult(BindRefusal.Fixed);
        for (int d = 1; d <= Devices; d++)
            if ((InputDevice)d != device && Codes(action, (InputDevice)d).Length > 0)
            {
                Set(action, device);
                return BindResult.Done;
            }
        return new BindResult(BindRefusal.LastBinding);
    }

    /// <summary>The first reason the binding as it stands could not have been made (none when it is sound).</summary>
    public BindResult Check(int action, InputDevice device)
    {
        foreach (var code in Codes(action, device))
        {
            var refusal = KeyCodes.DeviceOf(code) != device ? new BindResult(BindRefusal.WrongDevice) : Clash(action, code);
            if (!refusal.Bound) return refusal;
        }
        return BindResult.Done;
    }

    public void CopyFrom(InputBindings other)
    {
        if (other.Count != Count) throw new ArgumentException("The bindings are of another set of actions.", nameof(other));
        other._codes.CopyTo(_codes, 0);
    }

    /// <summary>The first input of the action, the keyboard's before the pad's and the mouse's; None when unbound.</summary>
    public KeyCode FirstCode(int action)
    {
        if (action < 0 || action >= Count) return KeyCode.None;
        foreach (var device in (ReadOnlySpan<InputDevice>)[InputDevice.Keyboard, InputDevice.Gamepad, InputDevice.Mouse])
        {
            var codes = Codes(action, device);
            if (codes.Length > 0) return codes[0];
        }
        return KeyCode.None;
    }

    /// <summary>Whether any input of the action is set in <paramref name="states"/> (indexed by code).</summary>
    internal bool Any(int action, bool[] states)
    {
        if (action < 0 || action >= Count) return false;
        var all = _codes.AsSpan(action * Devices * CodesPerBinding, Devices * CodesPerBinding);
        for (int i = 0; i < all.Length; i++)
            if (all[i] != KeyCode.None && states[(int)all[i]]) return true;
        return false;
    }

    /// <summary>Whether the action has the input in any of its bindings.</summary>
    public bool Has(int action, KeyCode code)
        => _codes.AsSpan(Valid(action) * Devices * CodesPerBinding, Devices * CodesPerBinding).Contains(code);

    private BindResult Allows(int action, InputDevice device, KeyCode code)
    {
        if (IsFixed(action, device)) return new BindResult(BindRefusal.Fixed);
        return Clash(action, code);
    }

    private BindResult Clash(int action, KeyCode code)
    {
        foreach (var (reserved, sharedWith) in _reserved)
            if (reserved == code && sharedWith != action) return new BindResult(BindRefusal.Reserved, sharedWith);
        int contexts = _contexts[Valid(action)];
        for (int other = 0; other < Count; other++)
            if (other != action && (_contexts[other] & contexts) != 0 && Has(other, code))
                return new BindResult(BindRefusal.Taken, other);
        return BindResult.Done;
    }

    private int Valid(int action)
    {
        if (action < 0 || action >= Count) throw new ArgumentOutOfRangeException(nameof(action), action, $"There are {Count} actions.");
        return action;
    }

    private int Slot(int action, InputDevice device)
    {
        if (device is < InputDevice.Keyboard or > InputDevice.Gamepad) throw new ArgumentOutOfRangeException(nameof(device));
        return Valid(action) * Devices + (int)device - 1;
    }
}
