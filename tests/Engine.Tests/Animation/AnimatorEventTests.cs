/*
 * Pins down when an animator calls the handlers bound to its state events, and what happens when
 * bindings and events do not match. Each test opens a host, builds a small controller, lets
 * MakeAnimator bind the handlers and then moves the clock with Step; the handlers run inside a
 * step and leave their trace in a list or counter. Unless a test changes the frame time, a step is
 * 1/60 s, which turns frame counts into seconds. Event times are fractions of the state's length,
 * not seconds.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using static Pathbreaker.Tests.Engine.Animation.AnimationTestKit;

namespace Pathbreaker.Tests.Engine.Animation;

public class AnimatorEventTests
{
    /// <summary>
    /// A state loops unless it is built with loop: false. The time is a fraction of the length, so
    /// 0.5 in a 0.01 s state falls 0.005 s into each loop.
    /// </summary>
    private static AnimatorController LoopWithEventAt(float time, float length = 1f)
    {
        var c = new AnimatorController("Looper");
        c.State("Run", length).Event(time, "Step");
        return c;
    }

    [Theory]
    // 60 fps, a 1 s loop with its event at 0.5: the first fires on frame 30, then once a second.
    [InlineData(1f, 29, 0)]
    [InlineData(1f, 30, 1)]
    [InlineData(1f, 600, 10)]
    // Twice the controller speed: twice as often per second, still once per loop.
    [InlineData(2f, 14, 0)]
    [InlineData(2f, 15, 1)]
    [InlineData(2f, 600, 20)]
    public void Event_fires_once_per_loop(float speed, int frames, int expected)
    {
        using var t = new TestHost();
        var loops = new List<int>();
        Animator? a = null;
        // The handler needs the animator that MakeAnimator has yet to return, so it captures the
        // variable, which is set before the first step can run the handler. Each call notes its
        // loop by cutting off the fraction: 0.5 gives 0, 1.5 gives 1.
        a = MakeAnimator(LoopWithEventAt(0.5f), x => x.BindEvent("Step",
            () => loops.Add((int)a!.GetCurrentAnimatorStateInfo(0).normalizedTime)));
        a.speed = speed;

        t.Step(frames);

        Assert.Equal(expected, loops.Count);
        // Call i must come from loop i, so a loop that fires twice while another is skipped fails
        // even when the total is right.
        for (int i = 0; i < loops.Count; i++) Assert.Equal(i, loops[i]);
    }

    [Fact]
    public void A_one_shot_fires_its_events_once_while_its_time_runs_on()
    {
        using var t = new TestHost();
        var c = new AnimatorController("Strike");
        // Covers both ends of the range and the middle: the events are due at 0, 0.125 and 0.25 s.
        c.State("Attack", 0.25f, loop: false).Event(0f, "Start").Event(0.5f, "Hit").Event(1f, "End");
        var log = new List<string>();
        var a = MakeAnimator(c, x =>
        {
            x.BindEvent("Start", () => log.Add("Start"));
            x.BindEvent("Hit", () => log.Add("Hit"));
            x.BindEvent("End", () => log.Add("End"));
        });

        t.Step(60);

        Assert.Equal(["Start", "Hit", "End"], log);
        // 60 frames are 1 s, four lengths of 0.25 s. The time passes 1 without wrapping, yet no
        // event comes again.
        Assert.Equal(4f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    [Fact]
    public void A_long_step_fires_the_event_of_every_loop_it_covers()
    {
        using var t = new TestHost();
        t.Platform.FrameTime = 1.0 / 15; // the longest step the clock allows
        int calls = 0;
        MakeAnimator(LoopWithEventAt(0.5f, length: 0.01f), x => x.BindEvent("Step", () => calls++));

        var perFrame = new List<int>();
        // The totals are cumulative: the time stands near 6.67, 13.33 and 20 loops, so the steps
        // add 7, 6 and 7 calls. Losing the fraction between steps would add 7 each time.
        for (int i = 0; i < 3; i++) { t.Step(); perFrame.Add(calls); }

        // 6.67 loops a step: the events at 0.5 .. 6.5, then .. 12.5, then .. 19.5.
        Assert.Equal([7, 13, 20], perFrame);
    }

    [Fact]
    public void Event_at_zero_fires_on_entering_the_state_and_at_each_loop_start()
    {
        using var t = new TestHost();
        var c = new AnimatorController("Entry").Bool("Go");
        c.State("Idle", 1f);
        c.State("Swing", 0.5f).Event(0f, "Swing");
        // With no exit time set, the switch comes in the first step after Go turns true, not at
        // the end of Idle's loop.
        c.Transition("Idle", "Swing").When("Go");
        int swings = 0;
        var a = MakeAnimator(c, x => x.BindEvent("Swing", () => swings++));

        t.Step(5);
        Assert.Equal(0, swings);
        a.SetBool("Go", true);
        t.Step();
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Swing"));
        Assert.Equal(1, swings); // on the very step the state was entered
        // 29 frames are 0.483 s of the 0.5 s loop, just short of the second start.
        t.Step(29);
        Assert.Equal(1, swings);
        t.Step();
        Assert.Equal(2, swings); // the second loop starts at 30 frames
    }

    [Fact]
    public void Event_at_zero_of_the_default_state_and_after_Play_fires_in_the_next_step()
    {
        using var t = new TestHost();
        var c = new AnimatorController("Entry");
        c.State("Idle", 1f).Event(0f, "Idle");
        c.State("Jump", 1f).Event(0f, "Jump");
        var log = new List<string>();
        var a = MakeAnimator(c, x =>
        {
            x.BindEvent("Idle", () => log.Add("Idle"));
            x.BindEvent("Jump", () => log.Add("Jump"));
        });

        t.Step();
        Assert.Equal(["Idle"], log);
        a.Play("Jump");
        // Play itself calls no handler; the event at zero waits for the next step.
        Assert.Equal(["Idle"], log);
        // Two steps, so that a second firing of the same event at zero would show up.
        t.Step(2);
        Assert.Equal(["Idle", "Jump"], log);
    }

    [Fact]
    public void A_handler_that_deactivates_its_object_stops_the_step_safely()
    {
        using var t = new TestHost();
        var c = new AnimatorController("Pop");
        // Both events share one moment, reached at frame 30, so they are due in the same step and
        // the first handler can cut off the second.
        c.State("Burst", 1f).Event(0.5f, "Vanish").Event(0.5f, "Later");
        int later = 0;
        Animator? a = null;
        a = MakeAnimator(c, x =>
        {
            x.BindEvent("Vanish", () => a!.gameObject.SetActive(false));
            x.BindEvent("Later", () => later++);
        });

        t.Step(40);
        Assert.False(a.gameObject.activeSelf);
        Assert.Equal(0, later);

        // Back from the pool it starts over and runs normally.
        a.gameObject.SetActive(true);
        Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void A_handler_that_changes_state_skips_the_rest_of_the_old_state_events()
    {
        using var t = new TestHost();
        var c = new AnimatorController("Hop");
        // Leap and Stale are due in the same step, and Leap has left Crouch before Stale's turn
        // comes.
        c.State("Crouch", 1f).Event(0.5f, "Leap").Event(0.5f, "Stale");
        c.State("Air", 1f).Event(0f, "Air");
        var log = new List<string>();
        Animator? a = null;
        a = MakeAnimator(c, x =>
        {
            x.BindEvent("Leap", () => { log.Add("Leap"); a!.Play("Air"); });
            x.BindEvent("Stale", () => log.Add("Stale"));
            x.BindEvent("Air", () => log.Add("Air"));
        });

        // Frame 30 reaches 0.5 and leaps; the one step more gives Air's event at zero its chance
        // to fire.
        t.Step(31);

        Assert.Equal(["Leap", "Air"], log);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Air"));
    }

    [Theory]
    [InlineData(new string[0], "Footstep")]
    [InlineData(new[] { "Footstep" }, "Swing")]
    // A typo on the binding side is caught too: the real key is unbound.
    [InlineData(new[] { "FootStep", "Swing" }, "Footstep")]
    public void An_unbound_event_key_fails_loudly_naming_key_and_figure(string[] bound, string missing)
    {
        using var t = new TestHost();
        var c = new AnimatorController("Knight");
        c.State("Walk", 1f).Event(0.25f, "Footstep").Event(0.75f, "Footstep");
        // Attack is never entered here, yet its unbound Swing must still be reported, so the check
        // covers the states that are not playing as well.
        c.State("Attack", 0.5f, loop: false).Event(0.3f, "Swing");
        MakeAnimator(c, x => { foreach (var k in bound) x.BindEvent(k, () => { }); }, name: "KnightFigure");

        // Binding does not throw; the first step does, long before Footstep is due at 0.25 s.
        var error = Assert.Throws<InvalidOperationException>(() => t.Step());

        Assert.Contains($"\"{missing}\"", error.Message);
        Assert.Contains("KnightFigure", error.Message);
    }

    [Fact]
    public void A_handler_bound_to_a_key_no_state_has_fails_loudly()
    {
        using var t = new TestHost();
        var c = new AnimatorController("Knight");
        c.State("Walk", 1f).Event(0.25f, "Footstep");
        MakeAnimator(c, x =>
        {
            x.BindEvent("Footstep", () => { });
            // The real key is bound as well, so the misspelt extra one is the only mistake left to
            // report.
            x.BindEvent("Fotstep", () => { });
        });

        var error = Assert.Throws<InvalidOperationException>(() => t.Step());
        Assert.Contains("\"Fotstep\"", error.Message);
    }

    [Fact]
    public void Binding_a_key_twice_calls_both_handlers()
    {
        using var t = new TestHost();
        int dust = 0, sound = 0;
        MakeAnimator(LoopWithEventAt(0.5f), x =>
        {
            x.BindEvent("Step", () => dust++);
            x.BindEvent("Step", () => sound++);
        });

        // 30 frames reach 0.5 once, so each handler is due exactly one call; a later binding that
        // replaced the earlier one would leave dust at 0.
        t.Step(30);

        Assert.Equal((1, 1), (dust, sound));
    }
}
