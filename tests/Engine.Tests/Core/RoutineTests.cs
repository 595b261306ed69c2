/*
 * Pins down how coroutines start, wait, nest, stop and reuse slots, using Waiter as the component
 * that owns them. Each test opens its own TestHost, starts routines on a Waiter and advances
 * frames with Step, then reads the counters that the routines left behind. Starting a routine runs
 * it at once up to its first yield, so expected counts include that step before any frame passes.
 * Two tests also measure allocated bytes, after warming up or reserving what they use.
 */
using System.Collections;
using Pathbreaker.Engine;

namespace Pathbreaker.Tests.Engine.Core;

public sealed class Waiter : MonoBehaviour
{
    /// <summary>
    /// Stays -1 until the wait ends, which lets a test tell a frozen wait from a finished one.
    /// </summary>
    public int ResumedAtFrame = -1;
    public int Steps;

    public IEnumerator WaitThenMark(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        ResumedAtFrame = Time.frameCount;
    }

    public IEnumerator Forever()
    {
        while (true)
        {
            Steps++;
            yield return null;
        }
    }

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

    /// <summary>
    /// Frames are seconds / scale * 60: a 1 second wait at scale 2 lasts 0.5 real seconds, which is
    /// 30 frames.
    /// </summary>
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
        // Fifteen frames use up 0.25 of the 0.5 seconds. The 600 frozen frames must use none, so
        // 15 more are due once the scale is back at 1.
        t.Step(15);
        Time.timeScale = 0;
        t.Step(600);
        Assert.Equal(-1, w.ResumedAtFrame);
        Assert.Equal(0f, Time.deltaTime);
        Time.timeScale = 1;
        int resumed = Time.frameCount;
        t.Step(20);
        Assert.Equal(resumed + 15, w.ResumedAtFrame);
    }

    [Fact]
    public void Frame_time_is_clamped_so_a_stall_cannot_jump_objects()
    {
        using var t = new TestHost();
        t.Platform.FrameTime = 2.0;
        t.Step();
        Assert.Equal(1f / 15f, Time.deltaTime, 5);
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
        // Checked before any step, because deactivation has to drop the routine immediately.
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
        // One step ran inside StartCoroutine and three came from the frames, hence 4.
        Assert.Equal(4, w.Steps);
    }

    [Fact]
    public void A_stale_handle_cannot_stop_the_routine_that_reused_its_slot()
    {
        using var t = new TestHost();
        var w = MakeWaiter();
        // A zero wait is over within two frames, which frees its slot for the second routine while
        // the old handle is still held.
        var first = w.StartCoroutine(w.WaitThenMark(0));
        t.Step(2);
        Assert.False(t.Host.Routines.IsRunning(first));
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
        // In this single frame Inner resumes (Steps 2) and ends, and Outer goes on without waiting
        // another frame, adding 100.
        Assert.Equal(102, w.Steps);
        w.gameObject.SetActive(false);
        Assert.Null(w.StartCoroutine(w.Forever()));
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
        t.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // Routines started, some ended, more started, then stepped: the order in which they resume, with or without
    // slots reserved beforehand.
    private static List<int> ResumeOrder(int reserve)
    {
        using var t = new TestHost();
        var order = new List<int>();
        var w = MakeWaiter();
        IEnumerator Tagged(int tag, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                order.Add(tag);
                yield return null;
            }
        }
        // Even tags yield once and odd tags ten times, so after two frames 0 and 2 have ended and
        // left gaps between the live 1 and 3.
        for (int i = 0; i < 4; i++) w.StartCoroutine(Tagged(i, i % 2 == 0 ? 1 : 10));
        t.Step(2);
        t.Host.Routines.Reserve(reserve);
        for (int i = 4; i < 9; i++) w.StartCoroutine(Tagged(i, 10));
        // Starting a routine already logs its tag; clearing here leaves only the tags logged by
        // resumes.
        order.Clear();
        t.Step(3);
        return order;
    }

    [Fact]
    public void Reserved_slots_keep_the_resume_order_and_make_later_starts_build_no_slot()
    {
        // Only equality between the two runs is required; the order itself is not spelled out.
        Assert.Equal(ResumeOrder(0), ResumeOrder(16));

        using var t = new TestHost();
        var pool = new RoutinePool<OneFrame>();
        pool.Reserve(20);
        t.Host.Routines.Reserve(20);
        int slots = t.Host.Routines.SlotCount;
        var w = MakeWaiter();
        long before = GC.GetAllocatedBytesForCurrentThread();
        // No frame is stepped, so all 20 routines are alive together and each needs its own pooled
        // object and slot.
        for (int i = 0; i < 20; i++) w.RunCoroutine(pool.Rent());
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(slots, t.Host.Routines.SlotCount);
    }

    private sealed class OneFrame : PooledRoutine
    {
        private bool _done;
        public override bool MoveNext()
        {
            // Resetting the flag on the ending call makes the object ready for its next run with
            // nothing for the renter to set.
            if (_done) { _done = false; return false; }
            _done = true;
            return true;
        }
    }
}
