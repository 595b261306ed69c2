namespace Pathbreaker.Engine.Animation;

/// <summary>
/// Plays a controller's states on one object: advances the current state's normalised time in the animation step,
/// fires its events exactly once per crossing (several loops in one long step included), then takes the first
/// transition whose conditions hold. Event keys are bound to handlers when the object's template is built; an unbound
/// key is an error at the first step, so a typo fails loudly. Enabling the object again starts it over in the default
/// state with default parameters, so pooled figures come back fresh.
/// </summary>
public sealed class Animator : MonoBehaviour, IAnimationStep
{
    // Past this many loops in one step the earlier ones are skipped; only absurd speeds get there.
    private const int MaxLoopsPerStep = 256;

    private AnimatorController? _controller;
    private bool[] _parameters = [];
    private Action?[] _handlers = [];
    private Dictionary<string, Action>? _bindings;
    private bool _bindingsChecked;
    private int _state = -1;
    private double _time;
    private bool _entryPending;
    private int _entrySerial;

    /// <summary>Multiplies the speed of every state; 0 (or below) holds the pose.</summary>
    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;
    /// <summary>When set, disabling and enabling the object keeps the state, its time and the parameters.</summary>
    public bool keepStateOnDisable;

    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value?.Build();
            _bindingsChecked = false;
            // The array is kept for the next controller of the same size, so a first Start makes nothing.
            if (_controller != null && _handlers.Length != _controller.EventKeys.Length)
                _handlers = new Action?[_controller.EventKeys.Length];
            _state = -1;
            if (_controller != null) Reset();
        }
    }

    internal int CurrentStateIndex => _state;
    internal double CurrentTime => _time;

    /// <summary>Calls a handler whenever an event with this key fires; binding a key twice calls both.</summary>
    public void BindEvent(string key, Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _bindings ??= new Dictionary<string, Action>(StringComparer.Ordinal);
        _bindings[key] = _bindings.TryGetValue(key, out var existing) ? existing + handler : handler;
        _bindingsChecked = false;
    }

    public void SetBool(string name, bool value) => _parameters[ParameterIndex(name)] = value;

    public bool GetBool(string name) => _parameters[ParameterIndex(name)];

    /// <summary>Jumps to a state at a normalised time; its events at that time fire in the coming step.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        CheckLayer(layer, allowAll: true);
        var c = RequireController();
        int index = c.IndexOfState(stateName);
        if (index < 0) throw new ArgumentException($"{Describe()} has no state \"{stateName}\".", nameof(stateName));
        Enter(index, Math.Max(0f, normalizedTime));
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        CheckLayer(layer, allowAll: false);
        var c = RequireController();
        return new AnimatorStateInfo(c.GetState(_state), (float)_time, speed);
    }

    protected override void OnEnable()
    {
        if (_controller != null && (!keepStateOnDisable || _state < 0)) Reset();
    }

    protected override void Start() => CheckBindings();

    public void AnimationStep()
    {
        var c = _controller;
        if (c == null) return;
        if (!_bindingsChecked) CheckBindings();
        if (_entryPending && !FireEntryEvents()) return;

        int serial = _entrySerial;
        var state = c.GetState(_state);
        float dt = updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        double rate = (double)state.Speed * speed / state.Length;
        double from = _time, to = from;
        if (dt > 0f && rate > 0.0)
        {
            to = from + dt * rate;
            _time = to;
            if (!FireCrossed(state, from, to, serial)) return;
        }
        if (TakeTransition(c, state, from, to)) FireEntryEvents();
    }

    private void Reset()
    {
        var c = _controller!;
        if (_parameters.Length != c._defaults.Length) _parameters = new bool[c._defaults.Length];
        Array.Copy(c._defaults, _parameters, _parameters.Length);
        Enter(c.DefaultStateIndex, 0.0);
    }

    private void Enter(int state, double normalizedTime)
    {
        _state = state;
        _time = normalizedTime;
        _entryPending = true;
        _entrySerial++;
    }

    /// <summary>Fires the events sitting exactly at the entry time. False when a handler changed the state or the object.</summary>
    private bool FireEntryEvents()
    {
        _entryPending = false;
        int serial = _entrySerial;
        var events = _controller!.GetState(_state)._sortedEvents;
        double at = _time - Math.Floor(_time);
        for (int i = 0; i < events.Length; i++)
            if (events[i].Time == at && !Fire(events[i], serial)) return false;
        return true;
    }

    /// <summary>Fires every event whose time (in any loop) lies in (from, to]; a state that does not loop has one pass.</summary>
    private bool FireCrossed(AnimatorState state, double from, double to, int serial)
    {
        var events = state._sortedEvents;
        if (events.Length == 0) return true;
        long first = (long)Math.Floor(from), last = (long)Math.Floor(to);
        if (!state.Loop) last = 0; // a one-shot's events belong to its first pass only
        if (last - first > MaxLoopsPerStep) first = last - MaxLoopsPerStep;
        for (long k = first; k <= last; k++)
        {
            for (int i = 0; i < events.Length; i++)
            {
                double at = k + events[i].Time;
                if (at > from && at <= to && !Fire(events[i], serial)) return false;
            }
        }
        return true;
    }

    private bool Fire(in AnimatorEvent e, int serial)
    {
        using (AllocationProbe.Measure("Event", this, _controller!._eventKeys[e.KeyIndex])) _handlers[e.KeyIndex]!.Invoke();
        return serial == _entrySerial && isActiveAndEnabled;
    }

    private bool TakeTransition(AnimatorController c, AnimatorState state, double from, double to)
    {
        var any = c._anyTransitions;
        for (int i = 0; i < any.Length; i++)
        {
            var t = any[i];
            if (t.ToIndex == _state && !t.CanTransitionToSelfValue) continue;
            if (Holds(t, state, from, to)) { Enter(t.ToIndex, 0.0); return true; }
        }
        var own = state._transitions;
        for (int i = 0; i < own.Length; i++)
            if (Holds(own[i], state, from, to)) { Enter(own[i].ToIndex, 0.0); return true; }
        return false;
    }

    private bool Holds(AnimatorTransition t, AnimatorState state, double from, double to)
    {
        if (!t.ExitReached(from, to, state.Loop)) return false;
        var conditions = t._resolved;
        for (int i = 0; i < conditions.Length; i++)
            if (_parameters[conditions[i].ParameterIndex] != conditions[i].Value) return false;
        return true;
    }

    /// <summary>Resolves every event key of the controller to its handler; an unbound or unknown key is an error.</summary>
    private void CheckBindings()
    {
        var c = _controller;
        if (c == null || _bindingsChecked) return;
        var keys = c.EventKeys;
        var handlers = _handlers; // sized by the controller's setter
        for (int i = 0; i < keys.Length; i++)
        {
            if (_bindings == null || !_bindings.TryGetValue(keys[i], out var h))
                throw new InvalidOperationException(
                    $"{Describe()}: event \"{keys[i]}\" has no handler. Bind it with BindEvent when the template is built.");
            handlers[i] = h;
        }
        if (_bindings != null)
        {
            foreach (var binding in _bindings)
                if (Array.IndexOf(c._eventKeys, binding.Key) < 0)
                    throw new InvalidOperationException(
                        $"{Describe()}: a handler is bound to \"{binding.Key}\", but no state has an event with that key.");
        }
        _bindingsChecked = true;
        GetComponent<FigureRenderer>()?.Prepare(this);
    }

    private int ParameterIndex(string name)
    {
        int i = RequireController().IndexOfParameter(name);
        if (i < 0) throw new ArgumentException($"{Describe()} has no parameter \"{name}\".", nameof(name));
        return i;
    }

    private AnimatorController RequireController()
        => _controller ?? throw new InvalidOperationException($"{Describe()} has no controller.");

    private void CheckLayer(int layer, bool allowAll)
    {
        if (layer == 0 || (allowAll && layer == -1)) return;
        throw new ArgumentOutOfRangeException(nameof(layer), layer, "Animators have one layer, 0.");
    }

    private string Describe()
        => $"Animator on \"{(_gameObject != null ? _gameObject.name : "?")}\" (controller \"{_controller?.name ?? "none"}\")";
}
