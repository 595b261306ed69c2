namespace Pathbreaker.Engine.Animation;

/// <summary>A named moment of a state (0..1 of one loop) that calls the handler bound to its key.</summary>
public readonly record struct AnimatorEvent(float Time, string Key)
{
    /// <summary>Index of the key in the controller's key table, so the animator finds the handler without a lookup.</summary>
    internal int KeyIndex { get; init; }
}

/// <summary>
/// One state of a controller: a clip length in seconds (at speed 1), whether it loops, its own speed and its events.
/// Built through <see cref="AnimatorController.State"/>; read-only once the controller is built.
/// </summary>
public sealed class AnimatorState
{
    private readonly AnimatorController _owner;
    private readonly List<AnimatorEvent> _events = new(2);
    internal AnimatorEvent[] _sortedEvents = [];
    internal AnimatorTransition[] _transitions = [];

    internal AnimatorState(AnimatorController owner, int index, string name, float length, bool loop, float speed)
    {
        _owner = owner;
        Index = index;
        Name = name;
        Length = length;
        Loop = loop;
        Speed = speed;
    }

    public int Index { get; }
    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public float Speed { get; }

    /// <summary>Events sorted by time (filled when the controller is built).</summary>
    public ReadOnlySpan<AnimatorEvent> Events => _sortedEvents;

    /// <summary>Adds an event at a normalised time of the loop; 0 also fires when the state is entered.</summary>
    public AnimatorState Event(float normalizedTime, string key)
    {
        _owner.ThrowIfBuilt();
        _events.Add(new AnimatorEvent(normalizedTime, key));
        return this;
    }

    /// <summary>Goes to another state once this one has played to its end (exit time 1, no conditions).</summary>
    public AnimatorState Then(string nextState)
    {
        _owner.Transition(Name, nextState).ExitTime(1f);
        return this;
    }

    internal List<AnimatorEvent> PendingEvents => _events;

    public override string ToString() => Name;
}
