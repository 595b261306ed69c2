/*
 * Checks that a queue built with held: true keeps its jobs waiting until Release, then runs them
 * in the order added, and that disposing it while held drops them.
 */
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Tests.Engine.Hosting;

public class BackgroundQueueTests
{
    [Fact]
    public async Task A_held_queue_takes_jobs_but_runs_them_only_once_released_in_order()
    {
        using var queue = new BackgroundQueue("test", held: true);
        var ran = new System.Collections.Concurrent.ConcurrentQueue<int>();
        var first = queue.Add(() => { ran.Enqueue(1); return 1; });
        var second = queue.Add(() => { ran.Enqueue(2); return 2; });

        // The delay has to win this race; the second job finishing first would mean the hold
        // leaked.
        Assert.NotSame(second, await Task.WhenAny(second, Task.Delay(100)));
        Assert.Empty(ran);
        Assert.True(queue.Held);

        queue.Release();
        await Task.WhenAll(first, second).WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(new[] { 1, 2 }, ran);
        Assert.False(queue.Held);
    }

    [Fact]
    public void A_held_queue_disposed_never_runs_what_it_held()
    {
        var queue = new BackgroundQueue("test", held: true);
        int ran = 0;
        queue.Add(() => Interlocked.Increment(ref ran));
        queue.Dispose();

        // A job added after disposal is cancelled at once; the dropped one never runs.
        Assert.True(queue.Add(() => 1).IsCanceled);
        // Gives a job started by mistake time to raise the counter before it is read.
        Thread.Sleep(50);
        Assert.Equal(0, ran);
    }
}
