/*
 * Checks how display frames turn into fixed steps of a sixtieth of a second, and how input
 * gathered per frame reaches those steps. One t.Step() is one display frame, which may run no
 * step, one or several, while Time.frameCount counts the steps. The headless platform sets the
 * display rate and supplies the input, and PressCounter, whose Update runs in each step, tallies
 * what arrived. Several tests first step until frameCount leaves zero, so that their input starts
 * just after a step.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Tests.Engine.Hosting;

public sealed class PressCounter : MonoBehaviour
{
    /// <summary>
    /// Room is reserved up front so that recording a press does not grow the list while
    /// A_frame_allocates_nothing_at_any_rate is measuring.
    /// </summary>
    public readonly List<int> PressedAtStep = new(256);
    public int Clicks, Releases, Drops;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Space)) PressedAtStep.Add(Time.frameCount);
        if (GameHost.Current.Input.GetKeyUp(KeyCode.Space)) Releases++;
        // Added up in each step, so a drop that two steps could see would count twice.
        Drops += GameHost.Current.Input.Dropped.Count;
        if (Input.GetMouseButtonDown(0)) Clicks++;
    }
}

public class GameStepTests
{
    [Theory]
    [InlineData(30, 2, 2)]
    [InlineData(60, 1, 1)]
    [InlineData(120, 0, 1)]
    [InlineData(144, 0, 1)]
    [InlineData(59.94, 1, 2)] // a television rate: now and then a frame catches up a step
    public void A_second_of_any_display_rate_runs_sixty_steps_of_a_sixtieth(double fps, int fewest, int most)
    {
        using var t = new TestHost();
        t.Platform.FramesPerSecond = fps;
        var perFrame = new List<int>();
        // Ten seconds of frames: at 59.94 that rounds to 599 frames, worth 599.6 steps, hence the
        // range 599 to 600 below.
        for (int f = 0; f < Math.Round(fps * 10); f++)
        {
            int before = Time.frameCount;
            t.Step();
            perFrame.Add(Time.frameCount - before);
            if (Time.frameCount > before) Assert.Equal(1f / 60f, Time.unscaledDeltaTime);
        }
        Assert.InRange(Time.frameCount, 599, 600);
        // The minimum leaves out the first frame, which may run fewer steps; the maximum still
        // counts it.
        Assert.InRange(perFrame.Skip(1).Min(), fewest, most);
        Assert.InRange(perFrame.Max(), fewest, most);
    }

    [Fact]
    public void A_key_pressed_and_let_go_between_two_steps_reaches_the_next_step_both_ways()
    {
        using var t = new TestHost();
        // At 240 there are four frames to a step, so the press on frame 1 and the release on frame
        // 2 both fall before the next step.
        t.Platform.FramesPerSecond = 240;
        var counter = new GameObject("Counter").AddComponent<PressCounter>();
        while (t.Host.Time.frameCount == 0) t.Step();
        int frame = 0;
        t.Platform.Script = (_, input) =>
        {
            frame++;
            if (frame == 1) input.SetKey(KeyCode.Space, held: true, pressedThisFrame: true);
            else if (frame == 2) input.SetKey(KeyCode.Space, held: false, pressedThisFrame: false, releasedThisFrame: true);
        };
        t.Step(8);
        Assert.Single(counter.PressedAtStep);
        Assert.Equal(1, counter.Releases);
    }

    [Theory]
    [InlineData(240)]
    [InlineData(30)]
    public void A_file_dropped_on_the_window_reaches_exactly_one_step(double fps)
    {
        using var t = new TestHost();
        t.Platform.FramesPerSecond = fps;
        var counter = new GameObject("Counter").AddComponent<PressCounter>();
        while (t.Host.Time.frameCount == 0) t.Step();
        // At 240 the drop must outlast several frames without a step; at 30 one frame runs two
        // steps and only one of them may see it.
        t.Platform.Drop("/saves/one.json");
        t.Step(8);
        Assert.Equal(1, counter.Drops);
    }

    [Theory]
    [InlineData(144)]
    [InlineData(30)]
    public void A_press_reaches_exactly_one_step(double fps)
    {
        using var t = new TestHost();
        t.Platform.FramesPerSecond = fps;
        var counter = new GameObject("Counter").AddComponent<PressCounter>();
        // At 144, three frames are worth 3 * 60 / 144 = 1.25 steps and four are worth 1.67, so the
        // fourth crosses no step boundary.
        t.Step(3);
        int stepsBefore = Time.frameCount;
        t.Platform.PressKey(KeyCode.Space);
        t.Step(); // at 144 this frame runs no step: the press waits for the next
        if (fps > 60) Assert.Equal(stepsBefore, Time.frameCount);
        t.Step(20);

        Assert.Equal([stepsBefore + 1], counter.PressedAtStep);
    }

    [Fact]
    public void A_click_pressed_and_let_go_between_two_steps_still_clicks()
    {
        using var t = new TestHost();
        t.Platform.FramesPerSecond = 240;
        var counter = new GameObject("Counter").AddComponent<PressCounter>();
        while (t.Host.Time.frameCount == 0) t.Step();
        t.Platform.Click(new System.Numerics.Vector2(5, 5)); // down on one frame, up on the next: both before a step
        // Two frames at 240 are half a step, so no Update has run yet; four more cross exactly one
        // boundary.
        t.Step(2);
        Assert.Equal(0, counter.Clicks);
        t.Step(4);
        Assert.Equal(1, counter.Clicks);
    }

    [Theory]
    [InlineData(144)]
    [InlineData(30)]
    public void A_frame_allocates_nothing_at_any_rate(double fps)
    {
        using var t = new TestHost();
        t.Platform.FramesPerSecond = fps;
        new GameObject("Counter").AddComponent<PressCounter>();
        t.Platform.Script = (frame, input) => input.SetKey(KeyCode.Space, frame % 2 == 0, frame % 2 == 0);
        // Warm-up frames, so that first-use allocations fall outside the measurement.
        t.Step(10);
        Assert.Equal(0, Allocation.Of(() => t.Step(50)));
    }

    /// <summary>
    /// A still screen brings the pace down to 30, and a cap of 0 does not count as lower than that:
    /// it passes through as 0 only while the screen is moving.
    /// </summary>
    [Theory]
    [InlineData(144, false, 144)]
    [InlineData(144, true, 30)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 30)]
    [InlineData(30, true, 30)]
    public void The_players_frame_cap_paces_the_display_and_a_still_screen_lowers_it(int cap, bool still, int paced)
    {
        using var t = new TestHost();
        t.Host.ApplyDisplay(new DisplayOptions(WindowMode.Borderless, false, cap));
        Application.stillScreen = still;
        Application.targetFrameRate = 60; // what a scene asks does not undo the player's cap
        t.Step(90);

        Assert.Equal(paced, t.Platform.FrameRate);
        Assert.Equal(new DisplayOptions(WindowMode.Borderless, false, cap), t.Platform.Display);
        Assert.Equal(90, Time.frameCount);
    }

    [Fact]
    public void A_mode_switched_on_the_platforms_side_is_told_once()
    {
        using var t = new TestHost();
        var told = new List<WindowMode>();
        t.Host.WindowModeChanged += told.Add;
        t.Host.ApplyDisplay(new DisplayOptions(WindowMode.Fullscreen, true, 60));
        t.Step(2);
        t.Platform.SwitchMode(WindowMode.Windowed);
        // Extra frames would show a repeated notice. The list must also lack Fullscreen, because a
        // mode set through ApplyDisplay is not reported back.
        t.Step(3);

        Assert.Equal([WindowMode.Windowed], told);
    }
}
