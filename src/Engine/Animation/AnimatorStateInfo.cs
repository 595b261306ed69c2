namespace Pathbreaker.Engine.Animation;

/// <summary>Which clock drives an animator. UnscaledTime keeps menus and pause screens moving at time scale 0.</summary>
public enum AnimatorUpdateMode { Normal, UnscaledTime }

/// <summary>A snapshot of an animator's current state.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly AnimatorState? _state;

    internal AnimatorStateInfo(AnimatorState state, float normalizedTime, float speedMultiplier)
    {
        _state = state;
        this.normalizedTime = normalizedTime;
        this.speedMultiplier = speedMultiplier;
    }

    /// <summary>Seconds of one loop at speed 1.</summary>
    public float length => _state?.Length ?? 0f;

    /// <summary>Loops played so far plus the fraction of the current one; keeps growing past 1, also when not looping.</summary>
    public readonly float normalizedTime;

    public bool loop => _state?.Loop ?? false;

    /// <summary>The state's own speed.</summary>
    public float speed => _state?.Speed ?? 0f;

    /// <summary>The animator's speed, which multiplies the state's.</summary>
    public readonly float speedMultiplier;

    public bool IsName(string name) => _state != null && string.Equals(_state.Name, name, StringComparison.Ordinal);

    public override string ToString() => $"{_state?.Name ?? "(none)"} @ {normalizedTime:0.###}";
}
