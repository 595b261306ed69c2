/*
 * Checks PeakLimiter on generated sound: a fixed delay, a peak held at the ceiling, a smooth gain,
 * and output that does not depend on block size. Stack builds loud input that repeats for a given
 * seed, and Limited runs a copy of it through a fresh limiter block by block, since Process
 * overwrites the span it is given. The limiter carries delayed samples and gain from one call to
 * the next, so runs that are compared each need their own instance.
 */
using Pathbreaker.Engine.Audio;

namespace Pathbreaker.Tests.Engine.Audio;

public sealed class PeakLimiterTests
{
    private const float Ceiling = 0.9f;

    /// <summary>Stacked tones and noise bursts, up to four times full scale, over a quiet bed.</summary>
    private static float[] Stack(int frames, int channels, int seed)
    {
        var rng = new System.Random(seed);
        var x = new float[frames * channels];
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < channels; c++) x[i * channels + c] = 0.2f * MathF.Sin(i * (0.03f + 0.01f * c));
        for (int burst = 0; burst < 30; burst++)
        {
            // A start below frames - 2000 and a length below 2000 keep each burst inside the
            // array, so frames must be at least 2000. With 20,000 frames the last start is 17,999
            // and the longest burst stops before 19,998.
            int at = rng.Next(frames - 2000), length = rng.Next(20, 2000);
            float level = (float)(rng.NextDouble() * 4), hz = (float)(rng.NextDouble() * 0.5);
            bool noise = rng.Next(2) == 0;
            for (int i = at; i < at + length; i++)
                for (int c = 0; c < channels; c++)
                    x[i * channels + c] += level * (noise ? (float)(rng.NextDouble() * 2 - 1) : MathF.Sin(i * hz));
        }
        return x;
    }

    private static float[] Limited(float[] input, int channels, int block, int lookAhead = 32, int release = 400)
    {
        var limiter = new PeakLimiter(channels, lookAhead, release, Ceiling);
        var x = (float[])input.Clone();
        // Slices hold whole frames, and the last may be shorter: 60,000 stereo frames in blocks of
        // 37 give 1621 slices of 74 samples and one of 46.
        for (int at = 0; at < x.Length; at += block * channels)
            limiter.Process(x.AsSpan(at, Math.Min(block * channels, x.Length - at)));
        return x;
    }

    [Fact]
    public void Sound_under_the_ceiling_comes_out_untouched_one_look_ahead_later()
    {
        var input = new float[3000];
        for (int i = 0; i < input.Length; i++) input[i] = 0.85f * MathF.Sin(i * 0.05f);
        var limiter = new PeakLimiter(1, 32, 400, Ceiling);
        var output = (float[])input.Clone();
        limiter.Process(output);
        Assert.Equal(32, limiter.Latency);
        for (int i = 0; i < 32; i++) Assert.Equal(0f, output[i]);
        // Exact equality works because the input peaks at 0.85, under 0.9, so the gain stays at
        // exactly 1.
        for (int i = 32; i < output.Length; i++) Assert.Equal(input[i - 32], output[i]);
        Assert.Equal(1f, limiter.Gain);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 512, 2)]
    [InlineData(2, 480, 3)]
    [InlineData(2, 37, 4)]
    public void However_the_sound_stacks_nothing_passes_the_ceiling_and_the_loud_parts_reach_it(int channels, int block, int seed)
    {
        var input = Stack(60_000, channels, seed);
        var output = Limited(input, channels, block);
        // (A rounding's worth over is no overshoot.)
        Assert.True(output.Max(MathF.Abs) <= Ceiling * 1.000001f, $"a sample reaches {output.Max(MathF.Abs)}");
        // Limiting, not turning down: the stacked bursts come out at the ceiling.
        Assert.True(output.Max(MathF.Abs) > 0.99f * Ceiling);
    }

    [Fact]
    public void The_same_sound_comes_out_the_same_whatever_blocks_the_device_asks_for() =>
        Assert.Equal(Limited(Stack(20_000, 2, 5), 2, 20_000), Limited(Stack(20_000, 2, 5), 2, 333));

    [Fact]
    public void The_gain_ramps_into_a_peak_without_a_step_and_recovers_after_it()
    {
        // A quiet tone with one sudden hit at three times full scale.
        var x = new float[20_000];
        for (int i = 0; i < x.Length; i++) x[i] = 0.5f * MathF.Sin(i * 0.05f) + (i is >= 5000 and < 5100 ? 3f : 0f);
        var limiter = new PeakLimiter(1, 64, 400, Ceiling);
        var gains = new float[x.Length];
        for (int i = 0; i < x.Length; i++)
        {
            // One frame per call, so the gain can be read after every sample.
            limiter.Process(x.AsSpan(i, 1));
            gains[i] = limiter.Gain;
        }
        // The hit adds 3 to a tone of 0.5, so the peak is 3.5 and the gain must fall to about
        // 0.257. Spread evenly over 64 samples, that is about 0.0116 a step.
        float wanted = Ceiling / 3.5f, biggestStep = 0;
        for (int i = 1; i < gains.Length; i++) biggestStep = Math.Max(biggestStep, Math.Abs(gains[i] - gains[i - 1]));
        // Down over the whole look-ahead, so no step larger than an even ramp's.
        Assert.True(biggestStep <= (1 - wanted) / 64 * 1.01f, $"the gain jumps by {biggestStep}");
        // With a delay of 64, step 5150 puts out input 5086, still inside the hit, so the gain
        // must still be down.
        Assert.True(gains[5150] <= wanted + 0.01f);
        // Ten release times after the hit the gain is back.
        Assert.True(gains[5100 + 64 + 4000] > 0.999f, $"the gain is still {gains[5100 + 64 + 4000]}");
    }

    [Fact]
    public void Limiting_a_block_allocates_nothing()
    {
        var limiter = new PeakLimiter(2, 96, 4800, Ceiling);
        var block = Stack(4096, 2, 6);
        limiter.Process(block);
        Assert.Equal(0, Allocation.Of(() => limiter.Process(block)));
    }
}
