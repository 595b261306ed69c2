namespace Pathbreaker.Engine.Hosting;

/// <summary>
/// What a shortcut or a query listens to: one of the game's bound actions (whatever inputs the bindings give it), or
/// a single physical input for keys that never move (a key converts to it).
/// </summary>
public readonly struct InputAction : IEquatable<InputAction>
{
    // 0: none; above 0: a bound action (id + 1); below 0: a physical input (minus its code).
    private readonly int _value;

    private InputAction(int value) => _value = value;

    public static InputAction None => default;

    /// <summary>The action of that id in <see cref="InputBindings"/>.</summary>
    public static InputAction Bound(int id)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(id);
        return new InputAction(id + 1);
    }

    public static implicit operator InputAction(KeyCode key) => key == KeyCode.None ? default : new InputAction(-(int)key);

    public bool IsNone => _value == 0;

    /// <summary>The physical input this action is, or <see cref="KeyCode.None"/> for a bound action.</summary>
    public KeyCode Key => _value < 0 ? (KeyCode)(-_value) : KeyCode.None;

    /// <summary>The id of a bound action, or -1.</summary>
    public int Id => _value > 0 ? _value - 1 : -1;

    public bool Equals(InputAction other) => _value == other._value;
    public override bool Equals(object? obj) => obj is InputAction other && Equals(other);
    public override int GetHashCode() => _value;
    public static bool operator ==(InputAction a, InputAction b) => a._value == b._value;
    public static bool operator !=(InputAction a, InputAction b) => a._value != b._value;

    public override string ToString() => IsNone ? "None" : Id >= 0 ? $"Action {Id}" : Key.ToString();
}
