/*
 * Pins down how an animator moves between states and keeps its time: Play, bool conditions, exit
 * times, speeds, time scale and disabling, and which mistakes a controller or animator rejects.
 * Most tests put an animator on the shared Runner graph, change a bool or call Play, advance the
 * host by frames of 1/60 s and read the result through Info. Play shows at once, while a changed
 * bool acts only in the next step. The last tests work on the controller alone, without a host.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using static Pathbreaker.Tests.Engine.Animation.AnimationTestKit;

namespace Pathbreaker.Tests.Engine.Animation;

public class AnimatorStateTests
{
    /// <summary>
    /// Seconds in one default host step; n frames in a clip of length L give a normalized time of n
    /// * Frame / L.
    /// </summary>
    private const float Frame = (float)(1.0 / 60.0);

    /// <summary>Idle and Run switched by a bool, a one-shot Attack back to Idle, a Dead state from anywhere.</summary>
    private static AnimatorController Runner()
    {
        var c = new AnimatorController("Runner").Bool("Running").Bool("Attacking").Bool("Dead");
        // Idle comes first and is where the animator starts, as no DefaultState is named.
        c.State("Idle", 1f);
        c.State("Run", 0.5f, speed: 2f);
        // Then sends the one-shot on to Idle when its time reaches 1; Dead below has no way out,
        // so it holds.
        c.State("Attack", 0.5f, loop: false).Then("Idle");
        c.State("Dead", 0.5f, loop: false);
        c.Transition("Idle", "Run").When("Running");
        c.Transition("Run", "Idle").WhenNot("Running");
        c.Transition("Idle", "Attack").When("Attacking");
        c.AnyStateTransition("Dead").When("Dead");
        return c;
    }

    /// <summary>
    /// Reads the state afresh on each call, from layer 0.
    /// </summary>
    private static AnimatorStateInfo Info(Animator a) => a.GetCurrentAnimatorStateInfo(0);

    [Fact]
    public void Play_sets_the_state_and_time_at_once()
    {
        using var t = new TestHost();
        var a = MakeAnimator(Runner());
        t.Step(3);

        // No step follows, so what is read below is the work of Play alone.
        a.Play("Attack", -1, 0.25f);

        var info = Info(a);
        Assert.True(info.IsName("Attack"));
        Assert.False(info.IsName("Idle"));
        Assert.Equal(0.25f, info.normalizedTime);
        Assert.Equal(0.5f, info.length);
        Assert.False(info.loop);
    }

    [Fact]
    public void Time_grows_past_one_for_a_held_state_and_combines_state_and_animator_speed()
    {
        using var t = new TestHost();
        var a = MakeAnimator(Runner());
        a.Play("Dead");
        t.Step(60);
        Assert.Equal(2f, Info(a).normalizedTime, 4); // 1 s over a 0.5 s clip, holding the last pose

        // Run goes back to Idle whenever Running is false, so without this the first step after
        // Play would leave Run.
        a.SetBool("Running", true);
        a.Play("Run");
        a.speed = 0.5f;
        t.Step(30);
        // Run: 0.5 s at state speed 2 times animator speed 0.5, so half a second plays one loop.
        Assert.Equal(1f, Info(a).normalizedTime, 4);
        // The two speeds are reported apart: the state's own 2 and the animator's 0.5, not their
        // product.
        Assert.Equal(2f, Info(a).speed);
        Assert.Equal(0.5f, Info(a).speedMultiplier);
    }

    [Fact]
    public void SetBool_switches_state_at_the_next_step_starting_at_time_zero()
    {
        using var t = new TestHost();
        var a = MakeAnimator(Runner());
        t.Step(10);

        a.SetBool("Running", true);
        Assert.True(Info(a).IsName("Idle"));
        t.Step();
        Assert.True(Info(a).IsName("Run"));
        // The step that makes the switch adds none of its time to the new state.
        Assert.Equal(0f, Info(a).normalizedTime);
        Assert.True(a.GetBool("Running"));

        a.SetBool("Running", false);
        t.Step();
        Assert.True(Info(a).IsName("Idle"));
    }

    [Fact]
    public void A_one_shot_returns_through_its_exit_time_at_the_end()
    {
        using var t = new TestHost();
        var a = MakeAnimator(Runner());
        t.Step();
        a.Play("Attack");

        t.Step(29);
        Assert.True(Info(a).IsName("Attack"));
        // 29 frames give 0.967 of the 0.5 s clip; the 30th reaches 1 and takes the exit.
        Assert.Equal(29 * Frame / 0.5f, Info(a).normalizedTime, 4);
        t.Step();
        Assert.True(Info(a).IsName("Idle"));
    }

    [Fact]
    public void An_exit_time_below_one_on_a_loop_waits_for_the_moment_in_the_next_loop()
    {
        using var t = new TestHost();
        var c = new AnimatorController("Bob").Bool("Stop");
        c.State("Bob", 1f);
        c.State("Still", 1f);
        // Both must hold: Stop is true and the time passes 0.5 within a loop.
        c.Transition("Bob", "Still").When("Stop").ExitTime(0.5f);
        var a = MakeAnimator(c);
        t.Step(40); // past the halfway point of the first loop

        a.SetBool("Stop", true);
        // 40 and 49 frames make 89, a time of 1.483. Stop has been true throughout, but being past
        // 0.5 in the first loop was not enough.
        t.Step(49);
        Assert.True(Info(a).IsName("Bob"));
        t.Step(1); // frame 90: the second loop passes 0.5
        Assert.True(Info(a).IsName("Still"));
    }

    [Fact]
    public void A_transition_from_any_state_does_not_restart_its_own_target()
    {
        using var t = new TestHost();
        var a = MakeAnimator(Runner());
        a.SetBool("Running", true);
        t.Step(5);
        a.SetBool("Dead", true);
        t.Step();
        Assert.True(Info(a).IsName("Dead"));

        // The Dead bool stays true, so its condition holds in every one of these steps. A restart
        // would put the time back to 0 instead of letting it reach 0.333.
        t.Step(10);
        Assert.Equal(10 * Frame / 0.5f, Info(a).normalizedTime, 4);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.5f)]
    public void Time_scale_zero_freezes_only_scaled_animators(AnimatorUpdateMode mode, float expectedTime)
    {
        using var t = new TestHost();
        var a = MakeAnimator(Runner());
        a.updateMode = mode;
        t.Host.Time.timeScale = 0f;

        // The host still passes 0.5 s of real time, half of Idle's 1 s clip, which only the
        // unscaled animator counts.
        t.Step(30);

        Assert.Equal(expectedTime, Info(a).normalizedTime, 4);
    }

    [Theory]
    [InlineData(false, "Idle", 0f, false)]
    [InlineData(true, "Attack", 0.2f, true)]
    public void Enabling_again_starts_over_unless_the_state_is_kept(bool keep, string state, float time, bool running)
    {
        using var t = new TestHost();
        var a = MakeAnimator(Runner());
        a.keepStateOnDisable = keep;
        t.Step();
        a.Play("Attack", 0, 0.2f);
        a.SetBool("Running", true);

        // Off and on with no step between, so the values below come from the enabling itself.
        // Without keepStateOnDisable the bools are reset along with state and time.
        a.gameObject.SetActive(false);
        a.gameObject.SetActive(true);

        Assert.True(Info(a).IsName(state));
        Assert.Equal(time, Info(a).normalizedTime);
        Assert.Equal(running, a.GetBool("Running"));
    }

    [Fact]
    public void Unknown_names_at_run_time_are_errors_that_name_them()
    {
        using var t = new TestHost();
        var a = MakeAnimator(Runner());

        Assert.Contains("\"Jumping\"", Assert.Throws<ArgumentException>(() => a.SetBool("Jumping", true)).Message);
        Assert.Contains("\"Jumping\"", Assert.Throws<ArgumentException>(() => a.GetBool("Jumping")).Message);
        Assert.Contains("\"Fly\"", Assert.Throws<ArgumentException>(() => a.Play("Fly")).Message);
        // Layers count from 0 and this controller has just the one, so index 1 is already out of
        // range.
        Assert.Throws<ArgumentOutOfRangeException>(() => a.GetCurrentAnimatorStateInfo(1));
    }

    [Theory]
    [InlineData("transition", "Idel")]
    [InlineData("default", "Sleep")]
    [InlineData("parameter", "Runing")]
    public void Building_a_controller_with_an_unknown_name_fails_naming_it(string mistake, string name)
    {
        var c = new AnimatorController("Typo").Bool("Running");
        c.State("Idle", 1f);
        c.State("Run", 1f);
        // These calls must accept the wrong name quietly: an exception here would fall outside
        // Assert.Throws and fail the test. Names are checked in Build, so a transition may name a
        // state that is added later.
        switch (mistake)
        {
            case "transition": c.Transition("Run", name).WhenNot("Running"); break;
            case "default": c.DefaultState(name); break;
            case "parameter": c.Transition("Idle", "Run").When(name); break;
        }

        var error = Assert.Throws<InvalidOperationException>(() => c.Build());

        Assert.Contains($"\"{name}\"", error.Message);
        Assert.Contains("Typo", error.Message);
    }

    [Fact]
    public void A_built_controller_refuses_changes()
    {
        var c = Runner().Build();
        Assert.Throws<InvalidOperationException>(() => c.State("Late", 1f));
        // The lock reaches the states already handed out by the controller, not just its own list
        // of them.
        Assert.Throws<InvalidOperationException>(() => c.GetState(0).Event(0.5f, "Late"));
    }
}
