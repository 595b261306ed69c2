using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pathbreaker.Game.Audio;

/// <summary>Buffer arithmetic shared by effects and music.</summary>
internal static class Mixer
{
    /// <summary>dst += src · gain, vectorised (music mixes millions of samples this way).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> dst, ReadOnlySpan<float> src, float gain)
    {
        int n = Math.Min(dst.Length, src.Length), i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var g = new Vector<float>(gain);
            int w = Vector<float>.Count;
            for (; i <= n - w; i += w) (new Vector<float>(dst[i..]) + new Vector<float>(src[i..]) * g).CopyTo(dst[i..]);
        }
        for (; i < n; i++) dst[i] += src[i] * gain;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Echo(float[] x, int delay, float feedback, float mix)
    {
        if (delay <= 0 || delay >= x.Length) return;
        float[] wet = ArrayPool<float>.Shared.Rent(x.Length);
        try
        {
            // wet[i] is what the delay line outputs: the dry sound plus the earlier echoes, one delay ago.
            for (int i = 0; i < delay; i++) wet[i] = 0;
            for (int i = delay; i < x.Length; i++) wet[i] = x[i - delay] + feedback * wet[i - delay];
            for (int i = 0; i < x.Length; i++) x[i] += mix * wet[i];
        }
        finally
        {
            ArrayPool<float>.Shared.Return(wet);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Drive(float[] x, float amount)
    {
        float peak = Peak(x);
        if (peak <= 0) return;
        // Scaled to unit peak first so the drive means the same on loud and quiet sounds.
        float k = amount / peak, norm = peak / SoftClip(amount);
        for (int i = 0; i < x.Length; i++) x[i] = SoftClip(x[i] * k) * norm;
    }

    /// <summary>A rational tanh: the same warm curve, a fraction of the cost, flat at ±1 beyond ±3.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SoftClip(float v)
    {
        v = Math.Clamp(v, -3f, 3f);
        float v2 = v * v;
        return v * (27f + v2) / (27f + 9f * v2);
    }

    /// <summary>
    /// Rounds off the rare peaks above <paramref name="threshold"/> (a rational knee with slope one at the threshold).
    /// A peak of <paramref name="peak"/> comes out at a third of the way above the threshold. Memoryless, so a loop stays
    /// seamless; music uses it so a few drum hits don't set the level of the whole track.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SoftKnee(Span<float> x, float threshold, float peak)
    {
        float k = (peak - threshold) / 2;
        if (k <= 0) return;
        for (int i = 0; i < x.Length; i++)
        {
            float a = MathF.Abs(x[i]);
            if (a <= threshold) continue;
            float e = a - threshold;
            x[i] = MathF.CopySign(threshold + e / (1 + e / k), x[i]);
        }
    }

    /// <summary>The largest magnitude, vectorised (every effect and track is scanned for it while it is finished).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(ReadOnlySpan<float> x)
    {
        float peak = 0;
        int i = 0;
        if (Vector.IsHardwareAccelerated && x.Length >= Vector<float>.Count)
        {
            var most = Vector<float>.Zero;
            int w = Vector<float>.Count;
            for (; i <= x.Length - w; i += w) most = Vector.Max(most, Vector.Abs(new Vector<float>(x[i..])));
            for (int j = 0; j < w; j++) peak = MathF.Max(peak, most[j]);
        }
        for (; i < x.Length; i++) peak = MathF.Max(peak, MathF.Abs(x[i]));
        return peak;
    }
}
