using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using static Pathbreaker.Tests.Engine.Animation.AnimationTestKit;

namespace Pathbreaker.Tests.Engine.Animation;

public class FigureTests
{
    /// <summary>A body with an arm; "Wave" slides the body right and swings the arm; "Blink" swaps the head's sprite.</summary>
    private static FigureDefinition Waver(FigureInterpolation mode = FigureInterpolation.Linear)
    {
        var fig = new FigureDefinition("Waver");
        fig.Part("Body", "body", x: 0f, y: 10f, order: 1);
        fig.Part("Arm", "arm", parent: "Body", x: 5f, y: 0f, order: 2);
        fig.Part("Head", "head", parent: "Body", y: 8f, order: 0);
        var wave = fig.Clip("Wave");
        wave.Interpolation = mode;
        wave.Part("Body").Move(0f, 0f, 0f, 1f, 20f, 0f)
            .Part("Arm").Rotate(0f, 0f, 1f, 90f);
        fig.Clip("Blink").Part("Head").Sprite((0.25f, "head_blink"), (0.75f, "head_shut"));
        return fig;
    }

    private static AnimatorController WaverController(bool loop = false, bool blinkLoops = true)
    {
        var c = new AnimatorController("Waver");
        c.State("Stand", 1f);
        c.State("Wave", 1f, loop);
        c.State("Blink", 1f, blinkLoops);
        return c;
    }

    private static (TestHost Host, Animator Animator, FigureRenderer Renderer, RecordingCanvas Canvas) Setup(
        FigureDefinition fig, AnimatorController controller)
    {
        var t = new TestHost();
        AddSprites(t, "body", "arm", "head", "head_blink", "head_shut");
        var canvas = new RecordingCanvas();
        t.Platform.Canvas = canvas;
        var a = MakeAnimator(controller);
        a.transform.localPosition = new Vector3(100f, 0f, 0f);
        var r = a.gameObject.AddComponent<FigureRenderer>();
        r.figure = fig;
        return (t, a, r, canvas);
    }

    /// <summary>Steps one frame with the animation held, so the drawn pose is exactly at the given time.</summary>
    private static void DrawAt(TestHost t, Animator a, RecordingCanvas canvas, string state, float time)
    {
        t.Step();
        a.Play(state, 0, time);
        a.speed = 0f;
        canvas.Clear();
        t.Step();
    }

    private static float RotationOf(in Matrix3x2 m) => MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;

    [Theory]
    [InlineData(FigureInterpolation.Linear, 0.5f, 10f, 45f)]
    [InlineData(FigureInterpolation.Linear, 0.25f, 5f, 22.5f)]
    // Smoothstep: a quarter of the way in time is 0.15625 of the way in value.
    [InlineData(FigureInterpolation.Smooth, 0.25f, 3.125f, 14.0625f)]
    [InlineData(FigureInterpolation.Smooth, 0.5f, 10f, 45f)]
    public void Drawn_parts_sit_between_their_keyframes(FigureInterpolation mode, float time, float bodyDx, float armDeg)
    {
        var (t, a, _, canvas) = Setup(Waver(mode), WaverController());
        using var _t = t;
        int body = t.Host.Sprites.IdOf("body"), arm = t.Host.Sprites.IdOf("arm");

        DrawAt(t, a, canvas, "Wave", time);

        var bodyDraw = canvas.Sprites.Single(d => d.SpriteId == body);
        var armDraw = canvas.Sprites.Single(d => d.SpriteId == arm);
        Assert.Equal(100f + bodyDx, bodyDraw.World.Translation.X, 3);
        Assert.Equal(10f, bodyDraw.World.Translation.Y, 3);
        // The arm hangs 5 to the right of the unrotated body and turns about its own pivot.
        Assert.Equal(105f + bodyDx, armDraw.World.Translation.X, 3);
        Assert.Equal(armDeg, RotationOf(armDraw.World), 0.001);
        Assert.Equal(0f, RotationOf(bodyDraw.World), 3);
    }

    [Fact]
    public void Parts_draw_in_draw_order_and_a_parent_turn_carries_its_children()
    {
        var fig = new FigureDefinition("Stack");
        fig.Part("Hip", "body", rotation: 90f, order: 5);
        fig.Part("Leg", "arm", parent: "Hip", x: 10f, order: -1);
        var (t, a, r, canvas) = Setup(fig, WaverController());
        using var _t = t;

        t.Step();

        Assert.Equal([t.Host.Sprites.IdOf("arm"), t.Host.Sprites.IdOf("body")], canvas.Sprites.Select(d => d.SpriteId));
        var leg = r.EvaluatePose().GetPosition(fig.IndexOf("Leg"));
        Assert.Equal(100f, leg.X, 3); // 10 along the hip's x axis, which points up
        Assert.Equal(10f, leg.Y, 3);
    }

    [Theory]
    [InlineData(true, 1.5f, 10f)]   // a loop wraps: 1.5 poses like 0.5
    [InlineData(false, 1.5f, 20f)]  // a one-shot holds its last pose while time runs on
    public void Time_past_the_end_wraps_or_holds(bool loop, float time, float bodyDx)
    {
        var (t, a, r, _) = Setup(Waver(), WaverController(loop));
        using var _t = t;
        t.Step();

        a.Play("Wave", 0, time);

        var body = r.EvaluatePose().GetPosition(0);
        Assert.Equal(100f + bodyDx, body.X, 3);
    }

    [Fact]
    public void A_looping_curve_blends_from_its_last_key_back_to_its_first()
    {
        var fig = new FigureDefinition("Bob");
        fig.Part("Body", null);
        fig.Clip("Bob").Part("Body").Move(0.25f, 0f, 0f, 0.75f, 0f, 8f);
        var pose = new FigurePose(fig);

        // From 0.75 (y 8) to 1.25 (y 0): at 1.0 it is halfway.
        pose.Evaluate(fig.GetClip("Bob"), 0.0, loop: true, Matrix3x2.Identity);

        Assert.Equal(4f, pose.GetPosition(0).Y, 4);
    }

    [Theory]
    [InlineData(true, 0.25f, "head_blink")]
    [InlineData(true, 0.7f, "head_blink")]
    [InlineData(true, 0.8f, "head_shut")]
    [InlineData(true, 0.1f, "head_shut")]  // a loop carries its last sprite over the seam
    [InlineData(false, 0.1f, "head")]      // a one-shot shows the part's own sprite before its first key
    public void Sprite_keys_swap_the_part_sprite(bool loop, float time, string expected)
    {
        var (t, a, _, canvas) = Setup(Waver(), WaverController(blinkLoops: loop));
        using var _t = t;

        DrawAt(t, a, canvas, "Blink", time);

        // Head draws first (order 0).
        Assert.Equal(t.Host.Sprites.IdOf(expected), canvas.Sprites[0].SpriteId);
    }

    [Fact]
    public void Tint_alpha_and_flash_reach_every_part()
    {
        var fig = Waver();
        fig.Clip("Fade").Part("Body").Alpha(0f, 0.5f, 1f, 0.5f);
        var c = WaverController();
        c.State("Fade", 1f);
        var (t, a, r, canvas) = Setup(fig, c);
        using var _t = t;
        r.color = new Color(0.5f, 1f, 1f, 0.8f);
        r.flash = 1f;

        DrawAt(t, a, canvas, "Fade", 0.5f);

        Assert.Equal(3, canvas.Sprites.Count);
        var flash = FigureRenderer.DefaultFlashColor;
        foreach (var d in canvas.Sprites)
        {
            Assert.Equal(flash.r, d.Tint.r, 4);
            Assert.Equal(flash.g, d.Tint.g, 4);
            Assert.Equal(flash.b, d.Tint.b, 4);
            // Body fades to half, and its children with it.
            Assert.Equal(0.4f, d.Tint.a, 4);
        }
    }

    [Fact]
    public void Mistakes_in_a_figure_are_errors_that_name_them()
    {
        var fig = new FigureDefinition("Broken");
        fig.Part("Body", "body");
        Assert.Contains("\"Tail\"", Assert.Throws<InvalidOperationException>(() => fig.Part("Tip", "arm", parent: "Tail")).Message);
        Assert.Throws<InvalidOperationException>(() => fig.Clip("Idle").Part("Body").Rotate(0f, 10f, 1f));
        Assert.Throws<InvalidOperationException>(() => fig.Clip("Run").Part("Body").Rotate(0.5f, 10f, 0.2f, 0f));

        fig.Clip("Walk").Part("Bodyy").Rotate(0f, 0f);
        Assert.Contains("\"Bodyy\"", Assert.Throws<InvalidOperationException>(() => fig.Freeze()).Message);
    }

    [Fact]
    public void A_clip_named_after_no_state_fails_when_the_animator_starts()
    {
        var fig = Waver();
        fig.Clip("Wavve").Part("Arm").Rotate(0f, 10f);
        var (t, _, _, _) = Setup(fig, WaverController());
        using var _t = t;

        Assert.Contains("\"Wavve\"", Assert.Throws<InvalidOperationException>(() => t.Step()).Message);
    }

    [Fact]
    public void Animating_posing_and_drawing_allocate_nothing()
    {
        var c = new AnimatorController("Waver").Bool("Blink");
        c.State("Wave", 0.2f).Event(0f, "Tick").Event(0.5f, "Tick");
        c.State("Blink", 0.1f, loop: false).Event(0.5f, "Tick").Then("Wave");
        c.Transition("Wave", "Blink").When("Blink").ExitTime(0.9f);
        var (t, a, r, canvas) = Setup(Waver(FigureInterpolation.Smooth), c);
        using var _t = t;
        int ticks = 0;
        a.BindEvent("Tick", () => { ticks++; a.SetBool("Blink", ticks % 3 == 0); });
        r.flash = 0.5f;
        t.Step(120); // warm: every state, event and transition has run

        // The best of three windows: an allocation of the frame's own code shows in every one, while the runtime
        // finishing a method's optimised code on a loaded machine can charge this thread once.
        long fewest = long.MaxValue;
        for (int window = 0; window < 3 && fewest > 0; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 120; i++)
            {
                canvas.Clear();
                t.Step();
            }
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.True(ticks > 40);
        Assert.Equal(3, canvas.Sprites.Count);
        Assert.Equal(0, fewest);
    }
}
