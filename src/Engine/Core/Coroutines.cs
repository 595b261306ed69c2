using System.Runtime.CompilerServices;
using System.Collections;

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
/// A handle to a running routine. It remembers the generation of its slot, so a handle that outlived its routine
/// cannot stop a later routine that reuses the slot.
/// </summary>
public sealed class Coroutine
{
    internal Coroutine(int slot, int generation)
    {
        Slot = slot;
        Generation = generation;
    }

    internal int Slot { get; }
    internal int Generation { get; }
}

/// <summary>
/// Runs the routines of every behaviour. A routine resumes after the frame's updates once its wait is over: null waits
/// one frame, <see cref="WaitForSeconds"/> waits until the scaled clock reaches an absolute time, a <see cref="Coroutine"/>
/// waits for that routine to end, and a nested enumerator runs in place.
/// </summary>
public sealed class RoutineScheduler
{
    private const double Epsilon = 1e-9;

    private sealed class Slot
    {
        public MonoBehaviour? Owner;
        public int Index;
        public readonly List<IEnumerator> Stack = new(2);
        public int Generation;
        public double ResumeAt;
        public bool Realtime;
        public int AfterFrame;
        public Coroutine? WaitingOn;
        public Coroutine? Handle;
        public bool Alive => Owner != null;
    }

    private readonly List<Slot> _slots = new(128);
    private readonly Stack<int> _free = new(128);
    private readonly GameHost _host;

    internal RoutineScheduler(GameHost host) => _host = host;

    /// <summary>Routines now running.</summary>
    public int RunningCount { get; private set; }

    public bool IsRunning(Coroutine? handle)
        => handle != null && handle.Slot < _slots.Count && _slots[handle.Slot].Generation == handle.Generation
           && _slots[handle.Slot].Alive;

    /// <summary>Counts routines whose owner is not active: always 0 unless the scheduler is broken.</summary>
    public int CountOnInactiveOwners()
    {
        int n = 0;
        foreach (var s in _slots)
            if (s.Alive && !s.Owner!.gameObject.activeInHierarchy) n++;
        return n;
    }

    internal Coroutine? Start(MonoBehaviour owner, IEnumerator routine, bool withHandle = true)
    {
        if (owner._destroyed || !owner.gameObject.activeInHierarchy)
        {
            (routine as PooledRoutine)?.End();
            return null;
        }
        int index;
        if (_free.Count > 0) index = _free.Pop();
        else
        {
            index = _slots.Count;
            _slots.Add(new Slot { Index = index });
        }
        var slot = _slots[index];
        slot.Owner = owner;
        slot.Stack.Add(routine);
        slot.Generation++;
        slot.Handle = withHandle ? new Coroutine(index, slot.Generation) : null;
        RunningCount++;
        var handle = slot.Handle;
        Step(slot);
        return handle;
    }

    /// <summary>Slots (the places routines run in) made so far; it stops growing once enough are reserved.</summary>
    public int SlotCount => _slots.Count;

    /// <summary>
    /// Makes slots until this many are free, so that many more routines can start without making one. The new slots
    /// are handed out after the freed ones and in the order of their index, as slots made when needed would be, so
    /// routines resume in the same order with or without a reserve.
    /// </summary>
    public void Reserve(int free)
    {
        int missing = free - _free.Count;
        if (missing <= 0) return;
        var freed = _free.ToArray(); // top first
        _free.Clear();
        _slots.EnsureCapacity(_slots.Count + missing);
        int first = _slots.Count;
        for (int i = 0; i < missing; i++) _slots.Add(new Slot { Index = first + i });
        for (int i = _slots.Count - 1; i >= first; i--) _free.Push(i);
        for (int i = freed.Length - 1; i >= 0; i--) _free.Push(freed[i]);
    }

    internal void Stop(Coroutine? handle)
    {
        if (!IsRunning(handle)) return;
        Release(_slots[handle!.Slot]);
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
            if (slot.WaitingOn != null)
            {
                if (IsRunning(slot.WaitingOn)) continue;
                slot.WaitingOn = null;
            }
            else if (slot.Realtime ? real + Epsilon < slot.ResumeAt : now + Epsilon < slot.ResumeAt) continue;
            Step(slot);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Step(Slot slot)
    {
        int generation = slot.Generation;
        while (slot.Stack.Count > 0)
        {
            var top = slot.Stack[^1];
            long probe = AllocationProbe.Begin();
            bool more = top.MoveNext();
            AllocationProbe.End(probe, "Routine", top);
            if (!slot.Alive || slot.Generation != generation) return; // stopped from inside
            if (!more)
            {
                slot.Stack.RemoveAt(slot.Stack.Count - 1);
                (top as PooledRoutine)?.End();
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
                break;
        }
    }

    private void Release(Slot slot)
    {
        if (!slot.Alive) return;
        slot.Owner = null;
        for (int i = slot.Stack.Count - 1; i >= 0; i--) (slot.Stack[i] as PooledRoutine)?.End();
        slot.Stack.Clear();
        slot.WaitingOn = null;
        slot.Handle = null;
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
