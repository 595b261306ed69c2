using System.Collections;

namespace Pathbreaker.Engine.Core;

/// <summary>
/// A routine written as a reusable object instead of an iterator method, for routines started many times a run
/// (a knock-back per hit): started with <see cref="MonoBehaviour.RunCoroutine"/> from a <see cref="RoutinePool{T}"/>,
/// it goes back to its pool when it ends, however it ends (finished, stopped, its owner deactivated), so starting one
/// allocates nothing once the pool is warm.
/// </summary>
public abstract class PooledRoutine : IEnumerator
{
    internal IRoutineReturn? _pool;
    internal bool _running;

    public object? Current { get; protected set; }

    /// <summary>Advances to the next wait; false once the routine is done.</summary>
    public abstract bool MoveNext();

    public void Reset() => throw new NotSupportedException("A pooled routine is reset by its pool.");

    /// <summary>Called once when the routine ends, before it goes back to its pool: drop references here.</summary>
    protected virtual void OnEnded() { }

    internal void End()
    {
        if (!_running) return;
        _running = false;
        Current = null;
        OnEnded();
        _pool?.Return(this);
    }
}

internal interface IRoutineReturn
{
    void Return(PooledRoutine routine);
}

/// <summary>Routine objects of one kind, handed out free and taken back when they end.</summary>
public sealed class RoutinePool<T> : IRoutineReturn where T : PooledRoutine, new()
{
    private readonly Stack<T> _free = new();

    /// <summary>Objects made so far (for checks: it stops growing once the pool is warm).</summary>
    public int Created { get; private set; }

    /// <summary>A free routine object; set its fields, then start it with <see cref="MonoBehaviour.RunCoroutine"/>.</summary>
    public T Rent()
    {
        if (!_free.TryPop(out var routine))
        {
            routine = new T { _pool = this };
            Created++;
        }
        routine._running = true;
        return routine;
    }

    /// <summary>Makes free objects until this many exist, so that many can run at once without making one later.</summary>
    public void Reserve(int count)
    {
        while (Created < count)
        {
            _free.Push(new T { _pool = this });
            Created++;
        }
    }

    void IRoutineReturn.Return(PooledRoutine routine) => _free.Push((T)routine);
}
