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
        long probe = AllocationProbe.Begin();
        Awake();
        AllocationProbe.End(probe, "Awake", this);
    }

    internal void CallOnEnable()
    {
        _enabledCalled = true;
        long probe = AllocationProbe.Begin();
        OnEnable();
        AllocationProbe.End(probe, "OnEnable", this);
    }

    internal void CallOnDisable() { _enabledCalled = false; OnDisable(); }
    internal void CallStart()
    {
        _started = true;
        long probe = AllocationProbe.Begin();
        Start();
        AllocationProbe.End(probe, "Start", this);
    }

    internal void CallUpdate()
    {
        long probe = AllocationProbe.Begin();
        Update();
        AllocationProbe.End(probe, "Update", this);
    }

    internal void CallLateUpdate()
    {
        long probe = AllocationProbe.Begin();
        LateUpdate();
        AllocationProbe.End(probe, "LateUpdate", this);
    }
    internal void CallOnDestroy() => OnDestroy();

    internal override void RefreshActivity() => GameHost.Current.World.RefreshBehaviour(this);

    internal override void Attach() => GameHost.Current.World.AddBehaviour(this);

    /// <summary>Starts a routine; it runs at once up to its first yield. Returns null when the object is inactive.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => GameHost.Current.Routines.Start(this, routine);

    /// <summary>
    /// Starts a routine like <see cref="StartCoroutine"/> but hands back no handle to stop it by (it still stops with
    /// its owner and with <see cref="StopAllCoroutines"/>), so starting a pooled routine allocates nothing.
    /// </summary>
    public void RunCoroutine(IEnumerator routine) => GameHost.Current.Routines.Start(this, routine, withHandle: false);

    public void StopCoroutine(Coroutine? routine) => GameHost.Current.Routines.Stop(routine);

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
