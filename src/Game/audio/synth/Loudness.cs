using System.Runtime.CompilerServices;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// Loudness the way broadcast meters read it, in LUFS: the sound is K-weighted (a high-pass near 38 Hz and a +4 dB
/// shelf above about 1.7 kHz, roughly how the head hears) and its mean square taken over a window. An effect is
/// measured by its loudest 400 ms (the meters' "momentary" window; a shorter sound is measured as if followed by
/// silence, since a click that short is heard as quieter), a track over its whole length with the meters' gates.
/// The weighted power is summed in 10 ms bins as it is made, so a minute of music needs no buffer of its own.
/// </summary>
internal static class Loudness
{
    /// <summary>What silence reads (the meters' absolute gate).</summary>
    public const double Silent = -70;

    private const int BinsPerSecond = 100, WindowBins = 40, GateHopBins = 10;
    private const double RelativeGate = -10;

    /// <summary>The loudest 400 ms of a mono sound.</summary>
    public static double Momentary(ReadOnlySpan<float> x, int rate) => Loudest(Bins(rate, x.Length, x));

    /// <summary>The loudest 400 ms of a clip, its channels' powers summed.</summary>
    public static double Momentary(PcmClip clip) => Loudest(BinsOf(clip));

    /// <summary>A whole clip (see <see cref="Gated"/>).</summary>
    public static double Integrated(PcmClip clip) => Gated(BinsOf(clip));

    /// <summary>A whole stereo sound still in floats (see <see cref="Gated"/>).</summary>
    public static double Integrated(float[] left, float[] right, int rate)
    {
        // A minute of music is millions of samples: the channels are weighted side by side.
        PowerBins l = new(rate, left.Length), r = new(rate, right.Length);
        var weighting = Weighting.Of(rate);
        Parallel.Invoke(() => weighting.Add(left, l.Power, l.Size), () => weighting.Add(right, r.Power, r.Size));
        for (int i = 0; i < l.Power.Length; i++) l.Power[i] += r.Power[i];
        return Gated(l);
    }

    public static double Lufs(double meanSquare) =>
        meanSquare > 0 ? Math.Max(Silent, -0.691 + 10 * Math.Log10(meanSquare)) : Silent;

    private static double Loudest(PowerBins bins)
    {
        var p = bins.Power;
        double sum = 0, loudest = 0;
        for (int i = 0; i < Math.Max(p.Length, WindowBins); i++)
        {
            if (i < p.Length) sum += p[i];
            if (i >= WindowBins) sum -= p[i - WindowBins];
            loudest = Math.Max(loudest, sum);
        }
        return Lufs(loudest / bins.Window);
    }

    /// <summary>
    /// 400 ms blocks three quarters overlapped, those under the absolute gate dropped, then those more than 10 LU
    /// under the loudness of the rest (so a quiet break does not pull a track's figure down).
    /// </summary>
    private static double Gated(PowerBins bins)
    {
        var p = bins.Power;
        var blocks = new List<double>();
        for (int start = 0; start == 0 || start + WindowBins <= p.Length; start += GateHopBins)
        {
            double sum = 0;
            for (int i = start; i < Math.Min(p.Length, start + WindowBins); i++) sum += p[i];
            blocks.Add(sum / bins.Window);
        }
        var loud = blocks.Where(b => Lufs(b) > Silent).ToList();
        if (loud.Count == 0) return Silent;
        double gate = Lufs(loud.Average()) + RelativeGate;
        return Lufs(loud.Where(b => Lufs(b) > gate).Average());
    }

    private static PowerBins BinsOf(PcmClip clip)
    {
        int frames = clip.Samples.Length / clip.Channels;
        var channel = new float[frames];
        var bins = new PowerBins(clip.SampleRate, frames);
        var weighting = Weighting.Of(clip.SampleRate);
        for (int c = 0; c < clip.Channels; c++)
        {
            for (int i = 0; i < frames; i++) channel[i] = clip.Samples[i * clip.Channels + c] / 32767f;
            weighting.Add(channel, bins.Power, bins.Size);
        }
        return bins;
    }

    private static PowerBins Bins(int rate, int length, ReadOnlySpan<float> x)
    {
        var bins = new PowerBins(rate, length);
        Weighting.Of(rate).Add(x, bins.Power, bins.Size);
        return bins;
    }

    /// <summary>Weighted power summed per 10 ms; <see cref="Window"/> is the samples of 400 ms.</summary>
    private sealed class PowerBins
    {
        public PowerBins(int rate, int length)
        {
            Size = Math.Max(1, rate / BinsPerSecond);
            Power = new double[(length + Size - 1) / Size];
            Window = (double)Size * WindowBins;
        }

        public int Size { get; }
        public double[] Power { get; }
        public double Window { get; }
    }

    /// <summary>The two K-weighting sections, designed for the sample rate from their analogue shapes.</summary>
    private readonly struct Weighting
    {
        private readonly Section _shelf, _highPass;

        private Weighting(Section shelf, Section highPass)
        {
            _shelf = shelf;
            _highPass = highPass;
        }

        public static Weighting Of(int rate) => new(Section.Shelf(rate, 1681.974450955533, 3.999843853973347, 0.7071752369554196),
            Section.HighPass(rate, 38.13547087602444, 0.5003270373238773));

        /// <summary>Adds the square of the weighted signal into bins of <paramref name="binSize"/> samples.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Add(ReadOnlySpan<float> x, double[] bins, int binSize)
        {
            Section s = _shelf, h = _highPass;
            double sx1 = 0, sx2 = 0, sy1 = 0, sy2 = 0, hx1 = 0, hx2 = 0, hy1 = 0, hy2 = 0;
            for (int bin = 0, start = 0; start < x.Length; bin++, start += binSize)
            {
                double sum = 0;
                int end = Math.Min(x.Length, start + binSize);
                for (int i = start; i < end; i++)
                {
                    double input = x[i];
                    // The last output's term goes last: it is the only one on the chain from sample to sample.
                    double a = s.B0 * input + s.B1 * sx1 + s.B2 * sx2 - s.A2 * sy2 - s.A1 * sy1;
                    sx2 = sx1;
                    sx1 = input;
                    sy2 = sy1;
                    sy1 = a;
                    double b = h.B0 * a + h.B1 * hx1 + h.B2 * hx2 - h.A2 * hy2 - h.A1 * hy1;
                    hx2 = hx1;
                    hx1 = a;
                    hy2 = hy1;
                    hy1 = b;
                    sum += b * b;
                }
                bins[bin] += sum;
            }
        }
    }

    /// <summary>
    /// One biquad, made from its analogue shape by the bilinear transform with the corner pre-warped: the parameters
    /// are the ones that give back the meters' published 48 kHz coefficients exactly, and the same curve at any rate.
    /// </summary>
    private readonly record struct Section(double B0, double B1, double B2, double A1, double A2)
    {
        /// <summary>(g·s² + m·(ω/q)·s + ω²) / (s² + (ω/q)·s + ω²): gain g above the corner, m (about √g) at it.</summary>
        public static Section Shelf(int rate, double hz, double gainDb, double q)
        {
            double k = Math.Tan(Math.PI * hz / rate), high = Math.Pow(10, gainDb / 20), mid = Math.Pow(high, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            return new Section((high + mid * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - mid * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        // The meters' high-pass keeps a plain (1, -2, 1) numerator, so its pass band sits a hair above unity.
        public static Section HighPass(int rate, double hz, double q)
        {
            double k = Math.Tan(Math.PI * hz / rate), a0 = 1 + k / q + k * k;
            return new Section(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }
    }
}
