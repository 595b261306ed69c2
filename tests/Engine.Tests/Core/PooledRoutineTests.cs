/*
 * Checks that pooled coroutines return to their pool and that reusing them costs no memory. A test
 * rents a Countdown from a RoutinePool, sets its frame count, hands it to a Waiter's RunCoroutine
 * and steps the TestHost. Ended counts the end callbacks, while the pool's Created count shows
 * whether a later rent built a new object.
 */
using Pathbreaker.Engine;

namespace Pathbreaker.Tests.Engine.Core;

/// <summary>Counts down a number of frames, then ends.</summary>
public sealed class Countdown : PooledRoutine
{
    public int Left;
    public int Ended;

    public override bool MoveNext()
    {
        // Left = 2 gives true, true, false and leaves Left at -1, so whoever rents the object must
        // set Left before each run.
        if (Left-- <= 0) return false;
        Current = null;
        return true;
    }

    protected override void OnEnded() => Ended++;
}

public class PooledRoutineTests
{
    [Theory]
    [InlineData("finished")]
    [InlineData("stopped")]
    [InlineData("owner deactivated")]
    [InlineData("owner inactive at start")]
    public void A_pooled_routine_goes_back_to_its_pool_however_it_ends(string how)
    {
        using var t = new TestHost();
        var w = new GameObject("w").AddComponent<Waiter>();
        var pool = new RoutinePool<Countdown>();
        var first = pool.Rent();
        first.Left = 3;
        if (how == "owner inactive at start") w.gameObject.SetActive(false);
        w.RunCoroutine(first);
        t.Step();
        if (how == "stopped") w.StopAllCoroutines();
        if (how == "owner deactivated") w.gameObject.SetActive(false);
        t.Step(5);
        Assert.Equal(1, first.Ended);
        // Getting the same object back, with Created still 1, proves the return.
        Assert.Same(first, pool.Rent());
        Assert.Equal(1, pool.Created);
    }

    [Fact]
    public void Overlapping_runs_take_separate_objects_and_starting_warm_ones_allocates_nothing()
    {
        using var t = new TestHost();
        var w = new GameObject("w").AddComponent<Waiter>();
        var pool = new RoutinePool<Countdown>();
        void StartTwo()
        {
            for (int i = 0; i < 2; i++)
            {
                var c = pool.Rent();
                c.Left = 2 + i;
                w.RunCoroutine(c);
            }
        }
        StartTwo();
        t.Step(5);
        Assert.Equal(2, pool.Created);
        // Taken after the first pair has ended, so both objects are already pooled.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int k = 0; k < 10; k++)
        {
            StartTwo();
            t.Step(5);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, pool.Created);
    }
}
