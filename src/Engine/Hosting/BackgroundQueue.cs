using System.Collections.Concurrent;

namespace Pathbreaker.Engine.Hosting;

/// <summary>
/// One low-priority thread that runs jobs in the order they came. Slow work that nothing waits for at start (making
/// sounds) goes here rather than to the thread pool, so it never crowds out the work the first frame waits for.
/// A queue made held takes jobs but runs none until <see cref="Release"/>: thread priorities mean little on some
/// systems, and on a machine of few cores even one busy thread slows the start.
/// </summary>
public sealed class BackgroundQueue : IDisposable
{
    private readonly BlockingCollection<Action> _jobs = new();
    private readonly ManualResetEventSlim _released;
    private readonly Thread _thread;

    public BackgroundQueue(string name, bool held = false)
    {
        _released = new ManualResetEventSlim(!held);
#pragma warning disable RS0030 // this queue is the engine's one thread for slow work that nothing waits for
        _thread = new Thread(Run) { IsBackground = true, Name = name, Priority = ThreadPriority.BelowNormal };
#pragma warning restore RS0030
        _thread.Start();
    }

    /// <summary>True until a queue made held is released.</summary>
    public bool Held => !_released.IsSet;

    /// <summary>Lets a held queue run its jobs (at once for those queued meanwhile); nothing when already running.</summary>
    public void Release() => _released.Set();

    /// <summary>Queues a job; its task ends with the job's result or exception.</summary>
    public Task<T> Add<T>(Func<T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Action run = () =>
        {
            try
            {
                done.SetResult(job());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        };
        if (!_jobs.IsAddingCompleted)
        {
            try
            {
                _jobs.Add(run);
                return done.Task;
            }
            catch (InvalidOperationException)
            {
                // Closed meanwhile: fall through.
            }
        }
        done.SetCanceled();
        return done.Task;
    }

    private void Run()
    {
        _released.Wait();
        foreach (var job in _jobs.GetConsumingEnumerable()) job();
    }

    /// <summary>Takes no more jobs; the thread ends after the one it is running (queued ones are dropped).</summary>
    public void Dispose()
    {
        _jobs.CompleteAdding();
        while (_jobs.TryTake(out _)) { }
        _released.Set(); // a held thread wakes to find nothing left, and ends
    }
}
