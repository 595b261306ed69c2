namespace Pathbreaker.Engine.Animation;

/// <summary>A condition of a transition: a bool parameter must have the given value.</summary>
public readonly record struct AnimatorCondition(string Parameter, bool Value)
{
    internal int ParameterIndex { get; init; }
}

/// <summary>
/// A change of state taken when every condition holds and, with an exit time, once the source state has played that far
/// (normalised; below 1 on a looping state it is met each loop as the time passes it). Transitions are instant: a figure
/// rig snaps to the first pose of the new state, which reads better than blending poses of different silhouettes.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController _owner;
    private readonly List<AnimatorCondition> _conditions = new(2);
    internal AnimatorCondition[] _resolved = [];

    internal AnimatorTransition(AnimatorController owner, string? from, string to)
    {
        _owner = owner;
        From = from;
        To = to;
    }

    /// <summary>The source state's name, or null for a transition from any state.</summary>
    public string? From { get; }
    public string To { get; }
    internal int ToIndex { get; set; } = -1;
    public bool HasExitTime { get; private set; }
    public float ExitTimeValue { get; private set; }
    /// <summary>Only for transitions from any state: whether they may re-enter the state that is already playing.</summary>
    public bool CanTransitionToSelfValue { get; private set; }

    public ReadOnlySpan<AnimatorCondition> Conditions => _resolved;

    internal List<AnimatorCondition> PendingConditions => _conditions;

    public AnimatorTransition When(string parameter, bool value = true)
    {
        _owner.ThrowIfBuilt();
        _conditions.Add(new AnimatorCondition(parameter, value));
        return this;
    }

    public AnimatorTransition WhenNot(string parameter) => When(parameter, false);

    public AnimatorTransition ExitTime(float normalizedTime)
    {
        _owner.ThrowIfBuilt();
        HasExitTime = true;
        ExitTimeValue = normalizedTime;
        return this;
    }

    public AnimatorTransition CanTransitionToSelf(bool value = true)
    {
        _owner.ThrowIfBuilt();
        CanTransitionToSelfValue = value;
        return this;
    }

    /// <summary>Whether the exit time was met by a step that moved the state's time from <paramref name="from"/> to <paramref name="to"/>.</summary>
    internal bool ExitReached(double from, double to, bool loop)
    {
        if (!HasExitTime) return true;
        double exit = ExitTimeValue;
        if (!loop || exit >= 1.0) return to >= exit;
        if (to <= from) return false;
        // The latest k + exit not above 'to' must lie after 'from'.
        double k = Math.Floor(to - exit);
        return k >= 0 && k + exit > from;
    }

    public override string ToString() => $"{From ?? "(any state)"} -> {To}";
}
