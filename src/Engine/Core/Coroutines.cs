using System.Collections;
using System.Runtime.CompilerServices;

namespace Pathbreaker.Engine.Core;

/// <summary>Waits a number of seconds of scaled time; a time scale of 0 holds it.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    /// <summary>Read when the wait is yielded, so one object can serve a routine whose interval changes.</summary>
    public float Seconds { get; set; }
}

/// <summary>Waits a number of seconds of real time, ignoring the time scale.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

/// <summary>
/// A handle to a running routine or scheduled action: its slot and the slot's generation, so a handle that outlived
/// its routine cannot stop a later one that reuses the slot. Handing one out costs nothing; the default handle names
/// no routine.
/// </summary>
public readonly struct Coroutine : IEquatable<Coroutine>
{
    internal Coroutine(int slot, int generation)
    {
        Slot = slot;
        Generation = generation;
    }

    internal int Slot { get; }
    internal int Generation { get; }

    public bool Equals(Coroutine other) => Slot == other.Slot && Generation == other.Generation;
    public override bool Equals(object? obj) => obj is Coroutine c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(Slot, Generation);
}

/// <summary>
/// Runs the routines and scheduled actions of every behaviour. Each runs in a slot taken from a free list, so starting
/// one allocates nothing but its iterator. A routine resumes after the frame's updates once its wait is over: null
/// waits one frame, <see cref="WaitForSeconds"/> waits until the scaled clock reaches an absolute time, a
/// <see cref="Coroutine"/> waits for that routine to end, and a nested enumerator runs in place. A scheduled action
/// waits once, then calls its handler with its owner and state. Both stop with their owner.
/// </summary>
public sealed class RoutineScheduler
{
    private const double Epsilon = 1e-9;

    /// <summary>Calls a scheduled action's handler with its typed owner and state.</summary>
    internal delegate void ActionCall(MonoBehaviour owner, object? state, Delegate handler);

    private sealed class Slot
    {
        public MonoBehaviour? Owner;
        public int Index;
        public readonly List<IEnumerator> Stack = new(2);
        public int Generation;
        public double ResumeAt;
        public bool Realtime;
        public int AfterFrame;
        public Coroutine WaitingOn;
        public bool Waiting;
        // A scheduled action instead of a routine.
        public ActionCall? Call;
        public Delegate? Handler;
        public object? State;
        public bool Alive => Owner != null;
    }

    private readonly List<Slot> _slots = new(128);
    private readonly Stack<int> _free = new(128);
    private readonly GameHost _host;

    internal RoutineScheduler(GameHost host) => _host = host;

    /// <summary>Routines and scheduled actions now running.</summary>
    public int RunningCount { get; private set; }

    public bool IsRunning(Coroutine handle)
        => handle.Generation != 0 && handle.Slot < _slots.Count && _slots[handle.Slot].Generation == handle.Generation
           && _slots[handle.Slot].Alive;

    /// <summary>Counts routines whose owner is not active: always 0 unless the scheduler is broken.</summary>
    public int CountOnInactiveOwners()
    {
        int n = 0;
        foreach (var s in _slots)
            if (s.Alive && !s.Owner!.gameObject.activeInHierarchy) n++;
        return n;
    }

    internal Coroutine Start(MonoBehaviour owner, IEnumerator routine)
    {
        var slot = Take(owner);
        if (slot == null) return default;
        slot.Stack.Add(routine);
        var handle = new Coroutine(slot.Index, slot.Generation);
        Step(slot);
        return handle;
    }

    internal Coroutine Schedule(MonoBehaviour owner, float seconds, bool realtime, object? state, Delegate handler,
        ActionCall call)
    {
        var slot = Take(owner);
        if (slot == null) return default;
        slot.Call = call;
        slot.Handler = handler;
        slot.State = state;
        slot.AfterFrame = _host.Time.frameCount;
        slot.Realtime = realtime;
        slot.ResumeAt = (realtime ? _host.Time.RealClock : _host.Time.ScaledClock) + seconds;
        return new Coroutine(slot.Index, slot.Generation);
    }

    // A free slot given to the owner, or null when the owner cannot run routines now.
    private Slot? Take(MonoBehaviour owner)
    {
        if (owner._destroyed || !owner.gameObject.activeInHierarchy) return null;
        int index;
        if (_free.Count > 0) index = _free.Pop();
        else
        {
            index = _slots.Count;
            _slots.Add(new Slot { Index = index });
        }
        var slot = _slots[index];
        slot.Owner = owner;
        slot.Generation++;
        RunningCount++;
        return slot;
    }

    internal void Stop(Coroutine handle)
    {
        if (!IsRunning(handle)) return;
        Release(_slots[handle.Slot]);
    }

    internal void StopAll(MonoBehaviour owner)
    {
        for (int i = 0; i < _slots.Count; i++)
            if (_slots[i].Owner == (object)owner) Release(_slots[i]);
    }

    /// <summary>Resumes every routine whose wait is over. Routines started during this pass wait for the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void ResumeAll()
    {
        double now = _host.Time.ScaledClock;
        double real = _host.Time.RealClock;
        int frame = _host.Time.frameCount;
        int count = _slots.Count;
        for (int i = 0; i < count; i++)
        {
            var slot = _slots[i];
            if (!slot.Alive || slot.AfterFrame >= frame) continue;
            if (slot.Waiting)
            {
                if (IsRunning(slot.WaitingOn)) continue;
                slot.Waiting = false;
            }
            else if (slot.Realtime ? real + Epsilon < slot.ResumeAt : now + Epsilon < slot.ResumeAt) continue;
            if (slot.Call != null) Act(slot);
            else Step(slot);
        }
    }

    private void Act(Slot slot)
    {
        var owner = slot.Owner!;
        var call = slot.Call!;
        var handler = slot.Handler!;
        var state = slot.State;
        // Released first, so the handler may schedule again (even into this slot).
        Release(slot);
        using var probe = AllocationProbe.Measure("Scheduled", owner);
        call(owner, state, handler);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Step(Slot slot)
    {
        int generation = slot.Generation;
        while (slot.Stack.Count > 0)
        {
            var top = slot.Stack[^1];
            bool more;
            using (AllocationProbe.Measure("Routine", top)) more = top.MoveNext();
            if (!slot.Alive || slot.Generation != generation) return; // stopped from inside
            if (!more)
            {
                slot.Stack.RemoveAt(slot.Stack.Count - 1);
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                slot.Stack.Add(nested);
                continue;
            }
            Wait(slot, top.Current);
            return;
        }
        Release(slot);
    }

    private void Wait(Slot slot, object? yielded)
    {
        slot.AfterFrame = _host.Time.frameCount;
        slot.Realtime = false;
        slot.ResumeAt = 0;
        switch (yielded)
        {
            case WaitForSeconds w:
                slot.ResumeAt = _host.Time.ScaledClock + w.Seconds;
                break;
            case WaitForSecondsRealtime r:
                slot.Realtime = true;
                slot.ResumeAt = _host.Time.RealClock + r.Seconds;
                break;
            case Coroutine c:
                slot.WaitingOn = c;
                slot.Waiting = true;
                break;
        }
    }

    private void Release(Slot slot)
    {
        if (!slot.Alive) return;
        slot.Owner = null;
        slot.Stack.Clear();
        slot.Waiting = false;
        slot.WaitingOn = default;
        slot.Call = null;
        slot.Handler = null;
        slot.State = null;
        slot.Generation++;
        RunningCount--;
        _free.Push(slot.Index);
    }

    /// <summary>Forgets every routine (a new host starts empty).</summary>
    internal void Clear()
    {
        foreach (var s in _slots) Release(s);
    }
}
