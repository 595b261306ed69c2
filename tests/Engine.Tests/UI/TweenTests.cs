/*
 * Checks the tween components, the easing functions and keyframe curves. Most tests start a tween
 * with ResetToBeginning or Begin, step the host a counted number of frames, then compare
 * tweenFactor or the value written to the object. Because the first frame only shows the start, 31
 * steps mean 30 timed frames, or half a second. The easing tests need no host, as UIEasing.Apply
 * depends only on its arguments.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

/// <summary>Frames are 1/60 s; the first frame of a play shows the start, time counts from the next.</summary>
public class TweenTests
{
    private static readonly Vector3 From = new(-100, 0, 0);
    private static readonly Vector3 To = new(100, 50, 0);

    /// <summary>
    /// The object starts at (999, 999), far from both ends, so finding it at From proves that the
    /// tween wrote the position.
    /// </summary>
    private static TweenPosition Move(TestHost t, float duration = 1f)
    {
        var go = new GameObject("Panel");
        go.transform.localPosition = new Vector3(999, 999, 0);
        var tween = go.AddComponent<TweenPosition>();
        tween.from = From;
        tween.to = To;
        tween.duration = duration;
        return tween;
    }

    [Fact]
    public void Played_from_the_beginning_it_shows_from_then_reaches_to_and_finishes_once()
    {
        using var t = new TestHost();
        var tween = Move(t);
        int finished = 0;
        tween.onFinished.Add(() => finished++);

        tween.ResetToBeginning();
        tween.PlayForward();
        // From must show before any frame has run, so the object is not seen at its old place.
        Assert.Equal(From, tween.value);
        t.Step();
        Assert.Equal(From, tween.value);

        // Thirty timed frames are half of the one-second duration: x is midway between -100 and
        // 100, y between 0 and 50.
        t.Step(30);
        Assert.Equal(0.5f, tween.tweenFactor, 3);
        Assert.Equal(0f, tween.value.X, 1);
        Assert.Equal(25f, tween.value.Y, 1);

        // Makes 62 timed frames where 60 are needed; the two spare ones absorb rounding in the
        // summed frame times.
        t.Step(32);
        Assert.Equal(To, tween.value);
        Assert.False(tween.enabled);
        Assert.Equal(1, finished);

        // A finished tween has disabled itself, so another second must neither call the handler
        // again nor move the object.
        t.Step(60);
        Assert.Equal(1, finished);
        Assert.Equal(To, tween.value);
    }

    [Fact]
    public void With_ignore_time_scale_a_tween_runs_while_paused_and_a_normal_one_holds()
    {
        using var t = new TestHost();
        var paused = Move(t);
        var menu = Move(t);
        menu.ignoreTimeScale = true;
        t.Host.Time.timeScale = 0;
        paused.ResetToBeginning();
        menu.ResetToBeginning();

        // With the time scale at 0 only the tween on unscaled time advances, and 30 timed frames
        // bring it to 0.5.
        t.Step(31);

        Assert.Equal(From, paused.value);
        Assert.Equal(0.5f, menu.tweenFactor, 3);
    }

    [Fact]
    public void The_delay_holds_the_start_and_disabling_pauses_where_it_is()
    {
        using var t = new TestHost();
        var tween = Move(t);
        tween.delay = 0.5f;
        tween.ResetToBeginning();

        // One starting frame and 30 frames of delay use up 0.5 s, so the factor is still 0; the
        // next 30 frames then cover half the duration.
        t.Step(31);
        Assert.Equal(From, tween.value);
        t.Step(30);
        Assert.Equal(0.5f, tween.tweenFactor, 3);

        tween.enabled = false;
        t.Step(30);
        Assert.Equal(0.5f, tween.tweenFactor, 3);
        tween.enabled = true;
        // Fifteen frames add 0.25 to the 0.5 held while disabled. Resuming must not cost a
        // starting frame: 14 frames would give 0.73 and fail.
        t.Step(15);
        Assert.Equal(0.75f, tween.tweenFactor, 2);
    }

    /// <summary>
    /// At 1.5 durations Once has stopped at 1, Loop has wrapped round to 0.5, and PingPong has
    /// turned at 1 and is halfway back with direction -1.
    /// </summary>
    [Theory]
    [InlineData(UITweenStyle.Once, 1f, false)]
    [InlineData(UITweenStyle.Loop, 0.5f, true)]
    [InlineData(UITweenStyle.PingPong, 0.5f, true)]
    public void After_one_and_a_half_durations_each_style_is_where_it_should_be(UITweenStyle style, float factor, bool running)
    {
        using var t = new TestHost();
        var tween = Move(t);
        tween.style = style;
        tween.ResetToBeginning();

        t.Step(1 + 90);

        Assert.Equal(factor, tween.tweenFactor, 2);
        Assert.Equal(running, tween.enabled);
        Assert.Equal(style == UITweenStyle.PingPong ? -1f : 1f, tween.direction);
    }

    [Fact]
    public void Play_reverse_goes_back_to_from_and_a_finished_handler_may_play_again()
    {
        using var t = new TestHost();
        var tween = Move(t, duration: 0.25f);
        var ends = new List<Vector3>();
        tween.onFinished.Add(() =>
        {
            ends.Add(tween.value);
            // Restarting from inside the handler works only if the tween does not disable itself
            // after calling it. The count check lets the second finish, back at From, be the last.
            if (ends.Count == 1) tween.PlayReverse();
        });
        tween.ResetToBeginning();

        // Each way takes 0.25 s, or 15 frames, so 60 frames leave ample room for both.
        t.Step(60);

        Assert.Equal(new[] { To, From }, ends);
        Assert.False(tween.enabled);
    }

    [Fact]
    public void Begin_tweens_from_the_current_value_and_a_zero_duration_lands_at_once()
    {
        using var t = new TestHost();
        var go = new GameObject("Icon");
        go.transform.localScale = new Vector3(2, 2, 1);

        // Begin adds the tween, reads the object's present scale as the start and sets it going,
        // so no reset is needed.
        var grow = TweenScale.Begin(go, 0.5f, new Vector3(4, 4, 1));
        Assert.Equal(new Vector3(2, 2, 1), grow.from);
        t.Step(31);
        Assert.Equal(new Vector3(4, 4, 1), go.transform.localScale);

        // No Step follows: a zero duration has to write the end value within Begin itself.
        TweenPosition.Begin(go, 0f, new Vector3(5, 6, 0));
        Assert.Equal(new Vector3(5, 6, 0), go.transform.localPosition);
    }

    /// <summary>
    /// When the object has both a widget and a panel, the widget fades and the panel stays at 1;
    /// with no widget, the panel fades.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tween_alpha_fades_the_widget_or_else_the_panel_on_its_object(bool withWidget)
    {
        using var t = new TestHost();
        var go = new GameObject("Popup");
        var panel = go.AddComponent<UIPanel>();
        var label = withWidget ? go.AddComponent<UILabel>() : null;

        var fade = TweenAlpha.Begin(go, 0.5f, 0f);
        Assert.Equal(1f, fade.from);
        t.Step(31);

        Assert.Equal(withWidget ? 1f : 0f, panel.alpha);
        if (label != null) Assert.Equal(0f, label.alpha);
    }

    [Fact]
    public void Tween_color_blends_the_widget_colour()
    {
        using var t = new TestHost();
        var label = new GameObject("Title").AddComponent<UILabel>();
        var tint = label.gameObject.AddComponent<TweenColor>();
        tint.from = Color.black;
        tint.to = Color.white;
        tint.ResetToBeginning();

        // No duration is set, so reaching 0.5 after 30 timed frames relies on the default of one
        // second. Black and white are both opaque, which is why alpha stays at 1.
        t.Step(31);

        Assert.Equal(0.5f, label.color.r, 2);
        Assert.Equal(1f, label.color.a, 3);
    }

    [Theory]
    [InlineData(UIEase.Linear)]
    [InlineData(UIEase.EaseIn)]
    [InlineData(UIEase.EaseOut)]
    [InlineData(UIEase.EaseInOut)]
    [InlineData(UIEase.BounceIn)]
    [InlineData(UIEase.BounceOut)]
    public void Every_ease_starts_at_0_and_ends_at_1(UIEase ease)
    {
        Assert.Equal(0f, UIEasing.Apply(ease, 0f), 4);
        Assert.Equal(1f, UIEasing.Apply(ease, 1f), 4);
        // The midpoint must stay within range for the bounces too; only a custom curve may leave
        // it.
        Assert.InRange(UIEasing.Apply(ease, 0.5f), 0f, 1f);
    }

    [Fact]
    public void Ease_in_starts_slow_and_ease_out_starts_fast()
    {
        // Linear easing would give exactly 0.25 here, so each result is compared with that.
        Assert.True(UIEasing.Apply(UIEase.EaseIn, 0.25f) < 0.25f);
        Assert.True(UIEasing.Apply(UIEase.EaseOut, 0.25f) > 0.25f);
    }

    [Fact]
    public void A_keyframe_curve_shapes_the_tween_and_may_overshoot()
    {
        using var t = new TestHost();
        // The keys are given out of order and must be sorted by time. Between (0.5, 1.5) and (1,
        // 1), time 0.75 gives 1.25; before the first key and after the last, the nearest key's
        // value holds.
        var curve = new UICurve((1f, 1f), (0f, 0f), (0.5f, 1.5f));
        Assert.Equal((0f, 1.5f, 1.25f, 1f, 1f), (curve.Evaluate(-1), curve.Evaluate(0.5f), curve.Evaluate(0.75f), curve.Evaluate(1), curve.Evaluate(2)));

        var tween = Move(t);
        // The curve replaces the easing and its 1.5 must reach the blend unclamped, which carries
        // x past the 100 of To.
        tween.curve = curve.Evaluate;
        tween.ResetToBeginning();
        t.Step(31);
        Assert.Equal(200f, tween.value.X, 1); // -100 + 200 * 1.5
    }
}
