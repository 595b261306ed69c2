/*
 * Checks how coroutines and delayed handlers run against the frame clock, using a TestHost that
 * advances a chosen number of frames. Small components record what ran: Waiter keeps a frame
 * number and a step count, Owner a list of strings. A test makes its host first, then the
 * component, starts routines, calls Step and compares the records with frame counts at 60 steps a
 * second, so half a second is 30 frames. Other cases try handles whose slot has been taken over,
 * and measure allocations.
 */
using System.Collections;
using Pathbreaker.Engine;

namespace Pathbreaker.Tests.Engine.Core;

public sealed class Waiter : MonoBehaviour
{
    /// <summary>
    /// Starts at -1, which no frame count equals, so a wait that never ended can be told from one
    /// that did.
    /// </summary>
    public int ResumedAtFrame = -1;
    public int Steps;

    public IEnumerator WaitThenMark(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        ResumedAtFrame = Time.frameCount;
    }

    /// <summary>
    /// Steps goes up once inside StartCoroutine, which runs to the first yield, and once more per
    /// frame: three frames give 4.
    /// </summary>
    public IEnumerator Forever()
    {
        while (true)
        {
            Steps++;
            yield return null;
        }
    }

    /// <summary>
    /// Yields another iterator, so Inner runs as part of this routine: Steps is 1 at the start,
    /// then one frame later Inner adds 1 and ends, and the 100 follows in that same frame, giving
    /// 102.
    /// </summary>
    public IEnumerator Outer()
    {
        yield return Inner();
        Steps += 100;
    }

    private IEnumerator Inner()
    {
        Steps++;
        yield return null;
        Steps++;
    }
}

public class RoutineTests
{
    private static Waiter MakeWaiter() => new GameObject("w").AddComponent<Waiter>();

    [Theory]
    [InlineData(1f, 0.5f, 30)]
    [InlineData(1f, 1f, 60)]
    [InlineData(2f, 1f, 30)]
    [InlineData(0.5f, 0.25f, 30)]
    public void Scaled_wait_resumes_after_the_scaled_seconds(float scale, float seconds, int frames)
    {
        using var t = new TestHost();
        var w = MakeWaiter();
        Time.timeScale = scale;
        int start = Time.frameCount;
        w.StartCoroutine(w.WaitThenMark(seconds));
        t.Step(frames + 2);
        Assert.Equal(start + frames, w.ResumedAtFrame);
    }

    [Fact]
    public void Time_scale_zero_freezes_a_wait_and_one_lets_it_finish()
    {
        using var t = new TestHost();
        var w = MakeWaiter();
        w.StartCoroutine(w.WaitThenMark(0.5f));
        t.Step(15);
        Time.timeScale = 0;
        t.Step(600);
        Assert.Equal(-1, w.ResumedAtFrame);
        Assert.Equal(0f, Time.deltaTime);
        Time.timeScale = 1;
        // 15 of the wait's 30 frames had passed before the clock stopped, so 15 remain, however
        // many frozen frames went by.
        int resumed = Time.frameCount;
        t.Step(20);
        Assert.Equal(resumed + 15, w.ResumedAtFrame);
    }

    [Fact]
    public void A_stall_runs_at_most_four_steps_of_the_usual_length_and_owes_nothing_after()
    {
        using var t = new TestHost();
        // Two seconds would be 120 steps of 1/60 s. Four run, and the next normal frame adds just
        // one, so the other 116 are dropped and not caught up.
        t.Platform.FrameTime = 2.0;
        t.Step();
        Assert.Equal(4, Time.frameCount);
        Assert.Equal(1f / 60f, Time.deltaTime, 5);
        t.Platform.FrameTime = 1.0 / 60;
        t.Step();
        Assert.Equal(5, Time.frameCount);
    }

    [Fact]
    public void Deactivation_stops_routines_and_reactivation_does_not_resume_them()
    {
        using var t = new TestHost();
        var w = MakeWaiter();
        w.StartCoroutine(w.Forever());
        t.Step(3);
        int before = w.Steps;
        w.gameObject.SetActive(false);
        Assert.Equal(0, t.Host.Routines.RunningCount);
        w.gameObject.SetActive(true);
        t.Step(3);
        Assert.Equal(before, w.Steps);
    }

    [Fact]
    public void Disabling_only_the_component_keeps_its_routines()
    {
        using var t = new TestHost();
        var w = MakeWaiter();
        w.StartCoroutine(w.Forever());
        w.enabled = false;
        t.Step(3);
        Assert.Equal(4, w.Steps);
    }

    [Fact]
    public void A_stale_handle_cannot_stop_the_routine_that_reused_its_slot()
    {
        using var t = new TestHost();
        var w = MakeWaiter();
        var first = w.StartCoroutine(w.WaitThenMark(0));
        t.Step(2);
        Assert.False(t.Host.Routines.IsRunning(first));
        // The first routine has ended, so its slot can be taken again, and the old handle must no
        // longer match it.
        var second = w.StartCoroutine(w.Forever());
        w.StopCoroutine(first);
        Assert.True(t.Host.Routines.IsRunning(second));
    }

    [Fact]
    public void Nested_routines_run_in_place_and_starting_on_an_inactive_object_does_nothing()
    {
        using var t = new TestHost();
        var w = MakeWaiter();
        w.StartCoroutine(w.Outer());
        Assert.Equal(1, w.Steps);
        t.Step();
        Assert.Equal(102, w.Steps);
        w.gameObject.SetActive(false);
        // StartCoroutine on an inactive object still returns a handle, but one that reads as not
        // running.
        Assert.False(MonoBehaviour.IsRunning(w.StartCoroutine(w.Forever())));
    }

    [Fact]
    public void Resuming_routines_allocates_nothing_per_frame()
    {
        using var t = new TestHost();
        for (int i = 0; i < 50; i++)
        {
            var w = MakeWaiter();
            w.StartCoroutine(w.Forever());
        }
        // Warm-up frames, so that one-time allocations fall outside the measured 100.
        t.Step(10);
        Assert.Equal(0, Allocation.Of(() => t.Step(100)));
    }

    [Fact]
    public void Starting_a_routine_costs_its_iterator_only_and_the_handle_nothing()
    {
        using var t = new TestHost();
        var w = MakeWaiter();
        for (int i = 0; i < 20; i++) w.StartCoroutine(w.Outer()); // slots made
        t.Step(2);
        // Made before the first reading, so the iterator's own allocation stays out of the
        // difference.
        var routine = w.Forever();
        long before = GC.GetAllocatedBytesForCurrentThread();
        var handle = w.StartCoroutine(routine);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(MonoBehaviour.IsRunning(handle));
    }
}

/// <summary>"Wait, then do": a handler run once after its seconds, with its owner and state, stopped with its owner.</summary>
public class ScheduledActionTests
{
    public sealed class Owner : MonoBehaviour
    {
        public readonly List<string> Done = new();
    }

    /// <summary>
    /// Held in a field, so passing it creates no new delegate; the text carries the frame it ran
    /// in.
    /// </summary>
    private static readonly Action<Owner, string> Note = static (o, what) => o.Done.Add($"{what}@{Time.frameCount}");

    [Theory]
    [InlineData(1f, 0.5f, false, 30)]
    [InlineData(0.5f, 0.5f, false, 60)]
    [InlineData(0f, 0.5f, true, 30)] // real time ignores a stopped clock
    [InlineData(1f, 0f, false, 1)]   // no wait: the next frame's routine pass
    public void A_scheduled_action_runs_once_after_its_seconds(float scale, float seconds, bool realtime, int frames)
    {
        using var t = new TestHost();
        var owner = new GameObject("o").AddComponent<Owner>();
        Time.timeScale = scale;
        int start = Time.frameCount;
        owner.After(seconds, "done", Note, realtime);
        // The 60 extra frames would show a second run as another entry in Done.
        t.Step(frames + 60);
        Assert.Equal(new[] { $"done@{start + frames}" }, owner.Done);
        Assert.Equal(0, t.Host.Routines.RunningCount);
    }

    [Fact]
    public void Deactivating_the_owner_drops_it_and_a_stale_handle_cannot_stop_a_later_one()
    {
        using var t = new TestHost();
        var owner = new GameObject("o").AddComponent<Owner>();
        var dropped = owner.After(0.1f, "dropped", Note);
        owner.gameObject.SetActive(false);
        Assert.False(MonoBehaviour.IsRunning(dropped));
        owner.gameObject.SetActive(true);
        var kept = owner.After(0.1f, "kept", Note); // takes the freed slot
        owner.StopCoroutine(dropped);
        // 0.1 s is about 6 frames, so ten would have run the dropped action too.
        t.Step(10);
        Assert.Single(owner.Done);
        Assert.StartsWith("kept", owner.Done[0]);
        Assert.False(MonoBehaviour.IsRunning(kept));
    }

    [Fact]
    public void Scheduling_allocates_nothing_once_its_slots_exist()
    {
        using var t = new TestHost();
        var owner = new GameObject("o").AddComponent<Owner>();
        // Clears the list, where Note would build a string and so add an allocation of the test's
        // own.
        Action<Owner> act = static o => o.Done.Clear();
        owner.After(0f, act);
        // Two actions wait at once here, as they do in the measured part, so both slots exist by
        // then.
        owner.After(0f, "warm", Note);
        t.Step(2);
        owner.Done.Capacity = 8;
        long before = GC.GetAllocatedBytesForCurrentThread();
        owner.After(0f, act);
        var stopped = owner.After(1f, act);
        owner.StopCoroutine(stopped);
        t.Step(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
