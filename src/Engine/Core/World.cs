using System.Runtime.CompilerServices;
namespace Pathbreaker.Engine.Core;

/// <summary>
/// The live objects of one host and the bookkeeping of their lifecycle: activation, start queue, update lists,
/// template builds (lifecycle calls held until the whole tree exists) and destruction at the end of the frame.
/// </summary>
public sealed class World
{
    private readonly List<GameObject> _objects = new(1024);
    private readonly List<MonoBehaviour> _behaviours = new(1024);
    private readonly List<MonoBehaviour> _animated = new(256);
    // Behaviours whose class has an Update, and those with a LateUpdate: the empty hooks are not called.
    private readonly BehaviourRoster _updating = new();
    private readonly BehaviourRoster _lateUpdating = new();
    private readonly BehaviourRoster _animating = new();
    private int _behaviourSerial;
    private readonly List<MonoBehaviour> _startQueue = new(256);
    private readonly List<Component> _pendingRefresh = new(256);
    private readonly List<EngineObject> _destroyQueue = new(16);
    private readonly List<GameObject> _scratchObjects = new(64);
    private readonly GameHost _host;
    private int _buildDepth;
    private int _serial;
    private bool _needsCompaction;

    internal World(GameHost host) => _host = host;

    /// <summary>Live objects, active or not.</summary>
    public int ObjectCount => _objects.Count;

    public IReadOnlyList<GameObject> Objects => _objects;

    internal int AddObject(GameObject go)
    {
        _objects.Add(go);
        return ++_serial;
    }

    internal void AddBehaviour(MonoBehaviour b)
    {
        b._worldSerial = ++_behaviourSerial;
        _behaviours.Add(b);
        if (b is IAnimationStep) _animated.Add(b);
    }

    /// <summary>A started behaviour that is enabled on an active object takes its place in the frame's loops.</summary>
    internal void JoinLoops(MonoBehaviour b)
    {
        if ((b._hooks & BehaviourHooks.Update) != 0) _updating.Join(b);
        if ((b._hooks & BehaviourHooks.LateUpdate) != 0) _lateUpdating.Join(b);
        if (b is IAnimationStep) _animating.Join(b);
    }

    internal void LeaveLoops(MonoBehaviour b)
    {
        if ((b._hooks & BehaviourHooks.Update) != 0) _updating.Leave(b);
        if ((b._hooks & BehaviourHooks.LateUpdate) != 0) _lateUpdating.Leave(b);
        if (b is IAnimationStep) _animating.Leave(b);
    }

    /// <summary>Runs a builder with every lifecycle call held back until it returns; nested builds join the outer one.</summary>
    public T Build<T>(Func<T> builder)
    {
        _buildDepth++;
        try
        {
            return builder();
        }
        finally
        {
            if (--_buildDepth == 0) FlushPending();
        }
    }

    private void FlushPending()
    {
        // Hooks may create further objects; they join this list and are handled in order.
        for (int i = 0; i < _pendingRefresh.Count; i++)
        {
            var c = _pendingRefresh[i];
            c._refreshPending = false;
            if (!c._destroyed) c.RefreshActivity();
        }
        _pendingRefresh.Clear();
    }

    private bool Defer(Component c)
    {
        if (_buildDepth == 0) return false;
        if (!c._refreshPending)
        {
            c._refreshPending = true;
            _pendingRefresh.Add(c);
        }
        return true;
    }

    /// <summary>Brings a behaviour's hooks in line with its object's activity and its enabled flag.</summary>
    internal void RefreshBehaviour(MonoBehaviour b)
    {
        if (b._destroyed || Defer(b)) return;
        var go = b.gameObject;
        if (!go.activeInHierarchy)
        {
            if (b._enabledCalled) b.CallOnDisable();
            _host.Routines.StopAll(b);
            return;
        }
        if (!b._awoken)
        {
            b.CallAwake();
            if (!go.activeInHierarchy || b._destroyed) return;
        }
        if (b.enabled && !b._enabledCalled)
        {
            b.CallOnEnable();
            if (!b._started && !b._startQueued)
            {
                b._startQueued = true;
                _startQueue.Add(b);
            }
        }
        else if (!b.enabled && b._enabledCalled)
        {
            b.CallOnDisable();
        }
    }

    /// <summary>Recomputes active-in-hierarchy for an object and its children, telling components of each change.</summary>
    internal void UpdateHierarchyActivity(GameObject go)
    {
        var parent = go.transform.parent;
        bool active = go._activeSelf && (parent == null || parent.gameObject._activeInHierarchy);
        if (active == go._activeInHierarchy) return;
        go._activeInHierarchy = active;
        if (go.transform._raysBelow) RayTargets.Changed();
        var components = go._components;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].RefreshActivity();
            if (go._activeInHierarchy != active) return; // a hook switched it back; that call finished the job
        }
        var children = go.transform._children;
        for (int i = 0; i < children.Count; i++) UpdateHierarchyActivity(children[i].gameObject);
    }

    /// <summary>Calls Start on behaviours that became active since the last frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void RunStarts()
    {
        int count = _startQueue.Count;
        for (int i = 0; i < count; i++)
        {
            var b = _startQueue[i];
            b._startQueued = false;
            if (!b._started && b.isActiveAndEnabled) b.CallStart();
        }
        _startQueue.RemoveRange(0, count);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void RunUpdates()
    {
        var roster = _updating;
        for (int i = 0; i < roster.Count;)
        {
            var b = roster[i];
            int changes = roster.Changes;
            if (b.isActiveAndEnabled) b.CallUpdate();
            i = roster.Next(i, b, changes);
        }
    }

    /// <summary>Advances animators and other per-frame animation after the routines.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void RunAnimations()
    {
        var roster = _animating;
        for (int i = 0; i < roster.Count;)
        {
            var b = roster[i];
            int changes = roster.Changes;
            if (b.isActiveAndEnabled)
            {
                using var probe = AllocationProbe.Measure("AnimationStep", b);
                ((IAnimationStep)b).AnimationStep();
            }
            i = roster.Next(i, b, changes);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void RunLateUpdates()
    {
        var roster = _lateUpdating;
        for (int i = 0; i < roster.Count;)
        {
            var b = roster[i];
            int changes = roster.Changes;
            if (b.isActiveAndEnabled) b.CallLateUpdate();
            i = roster.Next(i, b, changes);
        }
    }

    internal void Destroy(EngineObject o)
    {
        if (!_destroyQueue.Contains(o)) _destroyQueue.Add(o);
    }

    /// <summary>Destroys what was asked for during the frame, then drops the dead from the lists.</summary>
    internal void EndFrame()
    {
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case GameObject go: DestroyImmediate(go); break;
                case Component c: DestroyComponent(c); break;
            }
        }
        _destroyQueue.Clear();
        Compact();
    }

    /// <summary>Destroys an object tree now: OnDisable, then OnDestroy, children first.</summary>
    internal void DestroyImmediate(GameObject go)
    {
        if (go._destroyed) return;
        var children = go.transform._children;
        for (int i = children.Count - 1; i >= 0; i--) DestroyImmediate(children[i].gameObject);
        if (go._activeSelf)
        {
            go._activeSelf = false;
            UpdateHierarchyActivity(go);
        }
        for (int i = go._components.Count - 1; i >= 0; i--) DestroyComponent(go._components[i]);
        go.transform.DetachFromParent();
        go._destroyed = true;
        _needsCompaction = true;
    }

    private void DestroyComponent(Component c)
    {
        if (c._destroyed) return;
        if (c is MonoBehaviour b)
        {
            if (b._enabledCalled) b.CallOnDisable();
            _host.Routines.StopAll(b);
            if (b._awoken) b.CallOnDestroy();
        }
        c._destroyed = true;
        c.Detach();
        _needsCompaction = true;
    }

    /// <summary>Unloads a scene: destroys every root object not kept across loads.</summary>
    internal void DestroySceneObjects()
    {
        _scratchObjects.Clear();
        for (int i = 0; i < _objects.Count; i++)
        {
            var go = _objects[i];
            if (go.transform.parent == null && !go._keepOnLoad && !go._destroyed) _scratchObjects.Add(go);
        }
        for (int i = 0; i < _scratchObjects.Count; i++) DestroyImmediate(_scratchObjects[i]);
        _scratchObjects.Clear();
        _startQueue.RemoveAll(static b => b._destroyed);
        Compact();
    }

    private void Compact()
    {
        if (!_needsCompaction) return;
        _needsCompaction = false;
        _objects.RemoveAll(static o => o._destroyed);
        _behaviours.RemoveAll(static b => b._destroyed);
        _animated.RemoveAll(static b => b._destroyed);
        _startQueue.RemoveAll(static b => b._destroyed);
    }

    internal T? FindComponent<T>(bool includeInactive) where T : class
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            var go = _objects[i];
            if (go._destroyed || (!includeInactive && !go.activeInHierarchy)) continue;
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }
}
