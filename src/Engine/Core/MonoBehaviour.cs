using System.Collections;

namespace Pathbreaker.Engine.Core;

/// <summary>
/// A scripted component. The world calls its hooks in this order: Awake at creation (first time its object is active),
/// OnEnable on every activation, Start once before its first Update, Update every frame, routines after Update,
/// LateUpdate after them, OnDisable on deactivation and OnDestroy when it leaves.
/// </summary>
public abstract class MonoBehaviour : Behaviour
{
    internal bool _awoken;
    internal bool _enabledCalled;
    internal bool _started;
    internal bool _startQueued;
    internal int _worldSerial;
    internal readonly BehaviourHooks _hooks;

    protected MonoBehaviour() => _hooks = BehaviourHookTable.Of(GetType());

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    public virtual void OnTriggerEnter(Collider other) { }
    public virtual void OnTriggerStay(Collider other) { }
    public virtual void OnTriggerExit(Collider other) { }

    internal void CallAwake()
    {
        _awoken = true;
        using var probe = AllocationProbe.Measure("Awake", this);
        Awake();
    }

    internal void CallOnEnable()
    {
        _enabledCalled = true;
        if (_started) GameHost.Current.World.JoinLoops(this);
        using var probe = AllocationProbe.Measure("OnEnable", this);
        OnEnable();
    }

    internal void CallOnDisable()
    {
        _enabledCalled = false;
        if (_started) GameHost.Current.World.LeaveLoops(this);
        OnDisable();
    }

    internal void CallStart()
    {
        _started = true;
        using (AllocationProbe.Measure("Start", this)) Start();
        if (_enabledCalled) GameHost.Current.World.JoinLoops(this);
    }

    internal void CallUpdate()
    {
        using var probe = AllocationProbe.Measure("Update", this);
        Update();
    }

    internal void CallLateUpdate()
    {
        using var probe = AllocationProbe.Measure("LateUpdate", this);
        LateUpdate();
    }

    internal void CallOnDestroy() => OnDestroy();

    internal override void RefreshActivity() => GameHost.Current.World.RefreshBehaviour(this);

    internal override void Attach() => GameHost.Current.World.AddBehaviour(this);

    /// <summary>
    /// Starts a routine; it runs at once up to its first yield and stops with this behaviour's object. The handle
    /// (free to hand out) can stop it; an inactive object starts nothing and gets a handle that names no routine.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => GameHost.Current.Routines.Start(this, routine);

    /// <summary>Stops a routine or scheduled action of this host; a handle of one already ended does nothing.</summary>
    public void StopCoroutine(Coroutine routine) => GameHost.Current.Routines.Stop(routine);

    /// <summary>True while the handle's routine or scheduled action has not ended.</summary>
    public static bool IsRunning(Coroutine routine) => GameHost.Current.Routines.IsRunning(routine);

    public void StopAllCoroutines() => GameHost.Current.Routines.StopAll(this);
}

/// <summary>
/// A behaviour with a step that runs after the frame's routines and before LateUpdate, the place where animation
/// controllers advance and fire their events.
/// </summary>
public interface IAnimationStep
{
    void AnimationStep();
}
