using System.Runtime.CompilerServices;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Audio;

/// <summary>Finishing: fades, normalising and 16-bit conversion.</summary>
internal static class Pcm
{
    /// <summary>Effects peak at -1 dBFS.</summary>
    public const double EffectPeak = 0.891;
    /// <summary>Music peaks at -9 dBFS so effects sit on top of it.</summary>
    public const double MusicPeak = 0.355;

    private const double FadeIn = 0.0015, FadeOut = 0.012;

    public static PcmClip Effect(string name, float[] x)
    {
        BlockDc(x);
        Fade(x);
        return new PcmClip(name, Synth.Rate, 1, Quantise(x, EffectPeak));
    }

    /// <summary>Interleaved stereo; no fades, since a loop must run straight on into its start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PcmClip Music(string name, float[] left, float[] right)
    {
        float peak = MathF.Max(Mixer.Peak(left), Mixer.Peak(right));
        float k = Scale(peak, MusicPeak);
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] Quantise(float[] x, double peakTarget)
    {
        float k = Scale(Mixer.Peak(x), peakTarget);
        var pcm = new short[x.Length];
        for (int i = 0; i < x.Length; i++) pcm[i] = ToShort(x[i] * k);
        return pcm;
    }

    private static float Scale(float peak, double target) => peak > 0 ? (float)(target * 32767 / peak) : 0;

    private static short ToShort(float v) => (short)Math.Clamp(MathF.Round(v), -32767f, 32767f);
}
