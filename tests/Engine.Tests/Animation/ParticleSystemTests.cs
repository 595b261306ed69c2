/*
 * Runs particle systems frame by frame in a TestHost and checks what shows from outside: the live
 * count, the playing, emitting and alive flags, and the sprites that reach a RecordingCanvas.
 * Tests advance time with Step, and the expected counts rest on 60 frames to a second except where
 * a test sets FrameTime. Settings, canvas and sprites go in before the first step, because a burst
 * at time 0 fires there and the canvas holds only what is drawn after it is installed.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using static Pathbreaker.Tests.Engine.Animation.AnimationTestKit;

namespace Pathbreaker.Tests.Engine.Animation;

public class ParticleSystemTests
{
    /// <summary>
    /// The emission rate is zero, so the particle count comes from the burst alone, capped at 64.
    /// The cycle ends at 0.5 s while lifetimes may run to 1 s, so particles can outlive the
    /// emission that made them.
    /// </summary>
    private static ParticleSystem MakeBurst(int count, float minLife = 0.5f, float maxLife = 1f)
    {
        var ps = new GameObject("Sparks").AddComponent<ParticleSystem>();
        ps.loop = false;
        ps.duration = 0.5f;
        ps.emissionRate = 0f;
        ps.AddBurst(0f, count);
        ps.startLifetime = new FloatRange(minLife, maxLife);
        ps.startSpeed = new FloatRange(50f, 150f);
        ps.spread = 360f;
        ps.gravity = new Vector2(0f, -300f);
        ps.maxParticles = 64;
        return ps;
    }

    [Fact]
    public void A_burst_gives_that_many_particles_which_all_die_by_the_longest_lifetime()
    {
        using var t = new TestHost();
        var ps = MakeBurst(30);

        // The burst is due at time 0 and the shortest lifetime is 0.5 s, so all 30 must be alive
        // after one frame.
        t.Step();
        Assert.Equal(30, ps.particleCount);
        Assert.True(ps.isPlaying);

        t.Step(59); // one second in all: every lifetime is at most 1 s
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.False(ps.isAlive);
    }

    [Fact]
    public void A_pooled_effect_enabled_again_starts_empty_and_plays_afresh()
    {
        using var t = new TestHost();
        // A fixed lifetime of 10 s keeps these five alive past the 40 frames (about 0.67 s), so
        // only deactivation can remove them.
        var ps = MakeBurst(5, 10f, 10f);
        t.Step(40); // the one-shot cycle is over, its particles live on

        ps.gameObject.SetActive(false);
        Assert.False(ps.isAlive);
        ps.gameObject.SetActive(true);
        t.Step();

        // Five means the old particles went and the burst fired again; had the old ones survived,
        // the count would be ten.
        Assert.Equal(5, ps.particleCount);
        Assert.True(ps.isEmitting);
    }

    [Fact]
    public void A_burst_beyond_capacity_fills_it_and_stops()
    {
        using var t = new TestHost();
        // The request of 500 is far above the maxParticles of 64 set by MakeBurst, and the excess
        // is dropped rather than raising an error.
        var ps = MakeBurst(500);

        t.Step();

        Assert.Equal(64, ps.particleCount);
    }

    [Theory]
    [InlineData(true, 60, 20)]   // two cycles of 0.5 s at 20 a second
    [InlineData(false, 60, 10)]  // one cycle, then the system stops emitting
    public void The_rate_emits_over_each_cycle(bool loop, int frames, int expected)
    {
        using var t = new TestHost();
        var ps = new GameObject("Trail").AddComponent<ParticleSystem>();
        ps.loop = loop;
        ps.duration = 0.5f;
        ps.emissionRate = 20f;
        // Five seconds outlasts the one-second run, so nothing dies and the live count equals the
        // total emitted: 20 a second for 0.5 s gives 10 per cycle.
        ps.startLifetime = 5f;

        t.Step(frames);

        Assert.Equal(expected, ps.particleCount);
        Assert.Equal(loop, ps.isEmitting);
    }

    [Fact]
    public void Bursts_repeat_every_loop()
    {
        using var t = new TestHost();
        var ps = new GameObject("Pulse").AddComponent<ParticleSystem>();
        // The loop flag is not set here, so the repeats depend on a new system looping by default.
        ps.duration = 0.25f;
        ps.emissionRate = 0f;
        ps.startLifetime = 10f;
        ps.AddBurst(0f, 2);
        ps.AddBurst(0.1f, 1);

        // 59 frames are about 0.98 s. Cycles begin at 0, 0.25, 0.5 and 0.75 s and each adds 2 + 1
        // particles, which makes 12; a 60th frame would reach the fifth.
        t.Step(59); // four cycles begun, the fifth not yet

        Assert.Equal(12, ps.particleCount);
    }

    [Fact]
    public void A_burst_on_a_frame_boundary_fires_once()
    {
        using var t = new TestHost();
        t.Platform.FrameTime = 1.0 / 16; // exact in binary, so steps land right on the burst times
        var ps = new GameObject("Pulse").AddComponent<ParticleSystem>();
        ps.duration = 0.25f;
        ps.emissionRate = 0f;
        ps.startLifetime = 10f;
        ps.AddBurst(0f, 2);
        ps.AddBurst(0.125f, 1);

        // A cycle is four steps of 1/16 s, and the second burst falls exactly on the end of a
        // cycle's second step.
        t.Step(8); // two whole cycles

        // Two cycles of 2 + 1. A burst counted both at the end of one frame and at the start of
        // the next would push this above 6, as would firing the third cycle's burst at 0.5 s
        // already.
        Assert.Equal(6, ps.particleCount);
    }

    [Fact]
    public void Stop_ends_emission_and_playOnAwake_off_waits_for_Play()
    {
        using var t = new TestHost();
        var ps = new GameObject("Idle").AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.emissionRate = 60f;
        ps.startLifetime = 10f;

        t.Step(10);
        Assert.Equal(0, ps.particleCount);
        ps.Play();
        t.Step(10);
        // 60 a second at 60 frames a second is one particle per frame.
        Assert.Equal(10, ps.particleCount);
        ps.Stop();
        t.Step(10);
        // Stop leaves living particles alone, so the count holds at 10 and the system stays alive
        // until Clear removes them.
        Assert.Equal(10, ps.particleCount);
        Assert.True(ps.isAlive);
        ps.Clear();
        Assert.False(ps.isAlive);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.Local, 80f)]
    [InlineData(ParticleSimulationSpace.World, 30f)]
    public void Local_particles_follow_their_object_and_world_ones_stay(ParticleSimulationSpace space, float drawnX)
    {
        using var t = new TestHost();
        AddSprites(t, "spark");
        var canvas = new RecordingCanvas();
        t.Platform.Canvas = canvas;
        var ps = MakeBurst(1, 10f, 10f);
        ps.sprite = "spark";
        // With no speed and no gravity, only the object's own move from 30 to 80 can change where
        // the particle is drawn.
        ps.startSpeed = 0f;
        ps.gravity = Vector2.Zero;
        ps.simulationSpace = space;
        ps.transform.localPosition = new Vector3(30f, 0f, 0f);

        t.Step();
        ps.transform.localPosition = new Vector3(80f, 0f, 0f);
        // Drops the first frame's draw, so that Single sees just the one made after the move.
        canvas.Clear();
        t.Step();

        Assert.Equal(drawnX, canvas.Sprites.Single().World.Translation.X, 3);
    }

    [Fact]
    public void Particles_are_drawn_with_their_sprite_size_and_fading_colour()
    {
        using var t = new TestHost();
        AddSprites(t, "spark");
        var canvas = new RecordingCanvas();
        t.Platform.Canvas = canvas;
        var ps = MakeBurst(1, 1f, 1f);
        ps.sprite = "spark";
        ps.startSize = 10f;
        ps.endSize = 0f;
        ps.startColor = Color.white;
        ps.endColor = Color.white.WithAlpha(0f);

        t.Step(31); // born on the first step, half a second old now
        // The canvas is not cleared between steps, so the last entry is the newest frame. At age
        // 30/60 of a 1 s life, size 10 to 0 gives 5 and alpha 1 to 0 gives 0.5.
        var d = canvas.Sprites[^1];

        Assert.Equal(t.Host.Sprites.IdOf("spark"), d.SpriteId);
        Assert.Equal(5f, d.Options.Width, 1);
        Assert.Equal(0.5f, d.Tint.a, 1);
    }

    [Fact]
    public void The_same_seed_replays_the_same_particles()
    {
        float[] Run(int seed)
        {
            using var t = new TestHost(seed);
            var canvas = new RecordingCanvas();
            t.Platform.Canvas = canvas;
            AddSprites(t, "spark");
            var ps = MakeBurst(20);
            ps.sprite = "spark";
            ps.shape = ParticleShape.Circle;
            t.Step(10);
            // Ten frames are well under the 0.5 s minimum lifetime, so all 20 particles are alive
            // and the last 20 draws are the final frame. The result is copied to an array before
            // the host is disposed.
            return canvas.Sprites.Skip(canvas.Sprites.Count - 20).Select(s => s.World.Translation.X).ToArray();
        }

        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Fact]
    public void A_running_system_allocates_nothing()
    {
        using var t = new TestHost();
        var canvas = new RecordingCanvas();
        t.Platform.Canvas = canvas;
        AddSprites(t, "spark");
        var ps = new GameObject("Fountain").AddComponent<ParticleSystem>();
        ps.sprite = "spark";
        ps.maxParticles = 200;
        ps.emissionRate = 120f;
        ps.AddBurst(0.5f, 40);
        ps.startLifetime = new FloatRange(0.5f, 1.5f);
        ps.startSpeed = new FloatRange(50f, 100f);
        ps.startSize = new FloatRange(4f, 8f);
        ps.endSize = 0f;
        ps.endColor = Color.clear;
        ps.rotationSpeed = new FloatRange(-90f, 90f);
        ps.spread = 60f;
        ps.shape = ParticleShape.Box;
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.gravity = new Vector2(0f, -200f);
        t.Step(120); // warm: the system is full and cycling

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
        {
            // Without this, up to 200 draws a frame over 120 frames would outgrow the canvas's
            // reserved list, and its growth would be charged to the particle system.
            canvas.Clear();
            t.Step();
        }
        long after = GC.GetAllocatedBytesForCurrentThread();

        // Guards against a hollow pass: an idle system would allocate nothing too.
        Assert.True(ps.particleCount > 50);
        Assert.Equal(0, after - before);
    }
}
