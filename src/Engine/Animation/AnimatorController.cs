/*
 * Collects states, bool parameters and transitions by name, then Build turns the names into
 * indices and arrays that animators read at each step. Definition calls may come in any order,
 * since the names used by transitions, conditions and the default state are looked up only in
 * Build. Assigning a controller to an Animator calls Build, and from then on the defining methods
 * here throw. Playback state such as the current time and parameter values lives in the Animator,
 * which is what lets many of them share one graph.
 */
namespace Pathbreaker.Engine.Animation;

/// <summary>
/// The shared animation graph of one kind of figure: states, bool parameters, transitions and the default state.
/// The art code builds one per figure kind; every animator of that kind points at it. Mistakes (unknown state or
/// parameter names, bad times) are errors when it is built, which happens at the latest when an animator first uses it.
/// </summary>
public sealed class AnimatorController
{
    /// <summary>
    /// A state's position here is its Index, the number that _stateIndex, ToIndex and the
    /// Animator's current state all refer to.
    /// </summary>
    private readonly List<AnimatorState> _states = new(8);
    private readonly Dictionary<string, int> _stateIndex = new(StringComparer.Ordinal);
    private readonly List<string> _parameterNames = new(4);
    private readonly List<bool> _parameterDefaults = new(4);
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = new(8);
    private readonly object _buildLock = new();
    /// <summary>
    /// Volatile because Build reads it outside the lock: a thread that sees true must also see the
    /// arrays written before it.
    /// </summary>
    private volatile bool _built;
    /// <summary>
    /// Transitions without a source state, in the order they were added; the Animator takes the
    /// first that holds.
    /// </summary>
    internal AnimatorTransition[] _anyTransitions = [];
    /// <summary>
    /// Indexed like _parameterNames. An Animator copies it into its own array on reset, so changing
    /// a parameter there does not touch the shared defaults.
    /// </summary>
    internal bool[] _defaults = [];
    /// <summary>
    /// A key's position is the KeyIndex stored in events, and Animator keeps its handlers in the
    /// same order.
    /// </summary>
    internal string[] _eventKeys = [];

    public AnimatorController(string name) => this.name = name;

    public string name { get; }

    /// <summary>The state every animator starts in; the first state added unless set.</summary>
    public string? DefaultStateName { get; private set; }
    /// <summary>
    /// Stays 0 until Build resolves the name.
    /// </summary>
    internal int DefaultStateIndex { get; private set; }

    public bool IsBuilt => _built;
    public int StateCount => _states.Count;
    public AnimatorState GetState(int index) => _states[index];

    /// <summary>Every distinct event key of every state (filled when built); each must be bound on an animator.</summary>
    public ReadOnlySpan<string> EventKeys => _eventKeys;
    public int ParameterCount => _parameterNames.Count;

    public AnimatorState State(string stateName, float length, bool loop = true, float speed = 1f)
    {
        ThrowIfBuilt();
        // Written as a negation so that NaN is refused too. The Animator divides by the length to
        // get its rate.
        if (!(length > 0f)) throw Error($"state \"{stateName}\" needs a length above 0 seconds (got {length}).");
        if (_stateIndex.ContainsKey(stateName)) throw Error($"two states are named \"{stateName}\".");
        // The count before adding is the position the state is about to take in the list.
        var state = new AnimatorState(this, _states.Count, stateName, length, loop, speed);
        _stateIndex.Add(stateName, state.Index);
        _states.Add(state);
        return state;
    }

    public AnimatorController Bool(string parameter, bool defaultValue = false)
    {
        ThrowIfBuilt();
        if (_parameterIndex.ContainsKey(parameter)) throw Error($"two parameters are named \"{parameter}\".");
        // Names and defaults are appended together, so this one index is valid for both lists.
        _parameterIndex.Add(parameter, _parameterNames.Count);
        _parameterNames.Add(parameter);
        _parameterDefaults.Add(defaultValue);
        return this;
    }

    public AnimatorTransition Transition(string from, string to) => AddTransition(from, to);

    /// <summary>A transition checked in every state before the state's own ones.</summary>
    public AnimatorTransition AnyStateTransition(string to) => AddTransition(null, to);

    public AnimatorController DefaultState(string stateName)
    {
        ThrowIfBuilt();
        // Only stored; Build checks it, so the state may be added later.
        DefaultStateName = stateName;
        return this;
    }

    public bool HasState(string stateName) => _stateIndex.ContainsKey(stateName);

    /// <summary>Index of a state, or -1.</summary>
    public int IndexOfState(string stateName) => _stateIndex.TryGetValue(stateName, out var i) ? i : -1;

    /// <summary>Index of a parameter, or -1.</summary>
    public int IndexOfParameter(string parameter) => _parameterIndex.TryGetValue(parameter, out var i) ? i : -1;

    public string GetParameterName(int index) => _parameterNames[index];

    /// <summary>Checks and freezes the graph. Safe to call again and from several hosts at once.</summary>
    public AnimatorController Build()
    {
        if (_built) return this;
        lock (_buildLock)
        {
            if (_built) return this;
            if (_states.Count == 0) throw Error("it has no states.");
            // Without an explicit name, index 0 is used, which is the first state added.
            DefaultStateIndex = DefaultStateName == null ? 0 : ResolveState(DefaultStateName, "the default state");
            DefaultStateName ??= _states[0].Name;
            // One list is shared by all states, so a key used in several of them gets a single
            // index and needs a single handler.
            var keys = new List<string>(8);
            for (int i = 0; i < _states.Count; i++) BuildEvents(_states[i], keys);
            _eventKeys = keys.ToArray();
            BuildTransitions();
            _defaults = _parameterDefaults.ToArray();
            // Set last, after all arrays are in place. If an error is thrown earlier it stays
            // false, so a later call runs the checks again and the graph can still be added to.
            _built = true;
        }
        return this;
    }

    private void BuildEvents(AnimatorState state, List<string> keys)
    {
        var events = state.PendingEvents;
        var sorted = new AnimatorEvent[events.Count];
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // The negated range test also catches NaN. Both ends are allowed, so an event may sit
            // at exactly 0 or 1.
            if (!(e.Time >= 0f && e.Time <= 1f))
                throw Error($"event \"{e.Key}\" of state \"{state.Name}\" is at {e.Time}; event times are 0..1 of the state.");
            if (string.IsNullOrEmpty(e.Key)) throw Error($"an event of state \"{state.Name}\" has no key.");
            int key = keys.IndexOf(e.Key);
            // Keys are numbered by first appearance: if one state uses "step" and "land" and the
            // next uses "land" and "hit", the indices are step 0, land 1, hit 2.
            if (key < 0) { key = keys.Count; keys.Add(e.Key); }
            sorted[i] = e with { KeyIndex = key };
        }
        // A stable sort keeps events at the same time in the order they were written.
        var order = new int[sorted.Length];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        // Array.Sort itself is not stable, so positions are sorted and equal times fall back to
        // the original position. Times 0.5, 0.2, 0.5 give the order 1, 0, 2.
        Array.Sort(order, (a, b) => sorted[a].Time != sorted[b].Time ? sorted[a].Time.CompareTo(sorted[b].Time) : a.CompareTo(b));
        var result = new AnimatorEvent[sorted.Length];
        for (int i = 0; i < order.Length; i++) result[i] = sorted[order[i]];
        state._sortedEvents = result;
    }

    private void BuildTransitions()
    {
        // Slots stay null for states with no outgoing transitions and become empty arrays at the
        // end.
        var perState = new List<AnimatorTransition>[_states.Count];
        var any = new List<AnimatorTransition>();
        for (int i = 0; i < _transitions.Count; i++)
        {
            var t = _transitions[i];
            t.ToIndex = ResolveState(t.To, $"transition {t}");
            var pending = t.PendingConditions;
            var resolved = new AnimatorCondition[pending.Count];
            for (int c = 0; c < pending.Count; c++)
            {
                int p = IndexOfParameter(pending[c].Parameter);
                if (p < 0) throw Error($"transition {t} tests an unknown parameter \"{pending[c].Parameter}\".");
                // The index replaces a name lookup when the Animator tests conditions during a
                // step.
                resolved[c] = pending[c] with { ParameterIndex = p };
            }
            t._resolved = resolved;
            // There is no upper limit here; a value above 1 is accepted, while NaN is refused
            // along with negatives.
            if (t.HasExitTime && !(t.ExitTimeValue >= 0f))
                throw Error($"transition {t} has a negative exit time.");
            if (t.From == null)
            {
                // Checked only for transitions that start from any state. Having either a
                // condition or an exit time is enough to pass.
                if (!t.HasExitTime && resolved.Length == 0)
                    throw Error($"transition {t} has neither conditions nor an exit time, so it would fire every frame.");
                any.Add(t);
                continue;
            }
            // Lists are filled in the order the transitions were added, and that order is their
            // priority, because the Animator stops at the first one that holds.
            int from = ResolveState(t.From, $"transition {t}");
            (perState[from] ??= new List<AnimatorTransition>(2)).Add(t);
        }
        for (int i = 0; i < _states.Count; i++) _states[i]._transitions = perState[i]?.ToArray() ?? [];
        _anyTransitions = any.ToArray();
    }

    /// <summary>
    /// The usedBy text only goes into the error message, to say which definition holds the wrong
    /// name.
    /// </summary>
    private int ResolveState(string stateName, string usedBy)
    {
        if (_stateIndex.TryGetValue(stateName, out var i)) return i;
        throw Error($"{usedBy} names an unknown state \"{stateName}\" (states: {string.Join(", ", _stateIndex.Keys)}).");
    }

    /// <summary>
    /// A null source marks an any-state transition. Neither name is checked until Build, so
    /// transitions may be written before their states.
    /// </summary>
    private AnimatorTransition AddTransition(string? from, string to)
    {
        ThrowIfBuilt();
        var t = new AnimatorTransition(this, from, to);
        _transitions.Add(t);
        return t;
    }

    /// <summary>
    /// Guards the graph against changes once animators hold indices and array sizes taken from it.
    /// </summary>
    internal void ThrowIfBuilt()
    {
        if (_built) throw Error("it is already built and in use; define everything before the first animator uses it.");
    }

    private InvalidOperationException Error(string message) => new($"Animator controller \"{name}\": {message}");

    public override string ToString() => name;
}
