using System.Runtime.CompilerServices;
using Pathbreaker.Engine.Audio;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Audio;

/// <summary>Finishing: the tail trimmed, fades, levelling by loudness and 16-bit conversion.</summary>
internal static class Pcm
{
    /// <summary>No effect passes -1 dBFS.</summary>
    public const float EffectCeiling = 0.891f;

    /// <summary>Where a tail counts as gone: this far under the sound's peak, it is under hearing in the game.</summary>
    public const double TailDepthDb = 60;

    private const double FadeIn = 0.0015, FadeOut = 0.012;

    // The clip limiter: 1.5 ms of look-ahead rounds a peak off without a click; 20 ms of release lets the body of
    // a sound come straight back after its transient, even in a click of 60 ms.
    private const double LimiterLookAhead = 0.0015, LimiterRelease = 0.02;

    /// <summary>
    /// A finished effect as loud as <paramref name="loudness"/> (its loudest 400 ms, LUFS). A sound whose peaks
    /// would pass the ceiling at that loudness has them limited to the ceiling instead of being left quieter.
    /// </summary>
    public static PcmClip Effect(string name, float[] x, double loudness)
    {
        BlockDc(x);
        x = TrimTail(x);
        Fade(x);
        Level(x, loudness);
        return new PcmClip(name, Synth.Rate, 1, Quantise(x));
    }

    /// <summary>Interleaved stereo at the music's loudness; no fades, since a loop must run straight on into its start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PcmClip Music(string name, float[] left, float[] right)
    {
        float k = (float)(32767 * Gain(Balance.Music - Loudness.Integrated(left, right, Synth.Rate)));
        var pcm = new short[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            pcm[2 * i] = ToShort(left[i] * k);
            pcm[2 * i + 1] = ToShort(right[i] * k);
        }
        return new PcmClip(name, Synth.Rate, 2, pcm);
    }

    /// <summary>A one-pole high pass near 20 Hz: drifting noise and reversed tails leave offsets that only waste headroom.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlockDc(float[] x)
    {
        const float r = 0.997f;
        float previous = 0, y = 0;
        for (int i = 0; i < x.Length; i++)
        {
            y = x[i] - previous + r * y;
            previous = x[i];
            x[i] = y;
        }
    }

    /// <summary>Ends the sound where its tail has died away; the fade then only meets what is left under hearing.</summary>
    private static float[] TrimTail(float[] x)
    {
        float floor = Mixer.Peak(x) * (float)Gain(-TailDepthDb);
        int last = x.Length - 1;
        while (last > 0 && MathF.Abs(x[last]) < floor) last--;
        int end = Math.Min(x.Length, last + 1 + Synth.Samples(FadeOut));
        return end == x.Length ? x : x[..end];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fade(float[] x)
    {
        int a = Math.Min(x.Length / 2, Synth.Samples(FadeIn));
        for (int i = 0; i < a; i++) x[i] *= (float)i / a;
        int r = Math.Min(x.Length / 2, Synth.Samples(FadeOut));
        for (int i = 0; i < r; i++)
        {
            float u = (float)i / r;
            x[x.Length - 1 - i] *= u * u;
        }
    }

    /// <summary>
    /// Scales the sound to the loudness asked for. When that would put a peak over the ceiling, the peaks are limited
    /// and the gain searched for (by secants: limiting makes the loudness rise slower than the gain) until it lands.
    /// </summary>
    private static void Level(float[] x, double loudness)
    {
        double gainDb = loudness - Loudness.Momentary(x, Synth.Rate);
        if (Mixer.Peak(x) * Gain(gainDb) <= EffectCeiling)
        {
            Scale(x, x, (float)Gain(gainDb));
            return;
        }
        var dry = (float[])x.Clone();
        double previousDb = double.NaN, previousMiss = 0;
        for (int pass = 0; pass < 12; pass++)
        {
            Limit(dry, (float)Gain(gainDb), x);
            double miss = loudness - Loudness.Momentary(x, Synth.Rate);
            if (Math.Abs(miss) < 0.05) return;
            // The loudness gained per decibel of gain, from the last two tries; between a twentieth and one.
            double slope = double.IsNaN(previousDb) ? 1 : Math.Clamp((previousMiss - miss) / (gainDb - previousDb), 0.05, 1);
            (previousDb, previousMiss) = (gainDb, miss);
            gainDb += miss / slope;
        }
    }

    /// <summary>dst = the limited dry·gain, lined up with the dry (the limiter's delay taken out).</summary>
    private static void Limit(float[] dry, float gain, float[] dst)
    {
        var limiter = new PeakLimiter(1, Synth.Samples(LimiterLookAhead), Synth.Samples(LimiterRelease), EffectCeiling);
        var run = new float[dry.Length + limiter.Latency];
        Scale(dry, run, gain);
        limiter.Process(run);
        run.AsSpan(limiter.Latency).CopyTo(dst);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Scale(ReadOnlySpan<float> x, Span<float> dst, float gain)
    {
        for (int i = 0; i < x.Length; i++) dst[i] = x[i] * gain;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] Quantise(float[] x)
    {
        var pcm = new short[x.Length];
        for (int i = 0; i < x.Length; i++) pcm[i] = ToShort(x[i] * 32767);
        return pcm;
    }

    private static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    private static short ToShort(float v) => (short)Math.Clamp(MathF.Round(v), -32767f, 32767f);
}
