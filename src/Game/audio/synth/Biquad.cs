using System.Runtime.CompilerServices;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// The usual cookbook biquad. The cutoff may glide exponentially across the span; coefficients are refreshed every
/// 64 samples while it moves (steps of a percent or so, inaudible) and worked out once when it does not, which keeps
/// trigonometry out of the inner loop.
/// </summary>
/// <remarks>
/// The sample loops live in their own methods and copy their state into locals: when a loop shares a method with the
/// calls that compute coefficients, the JIT keeps the filter's state in memory and the filter runs three times slower.
/// </remarks>
internal static class Biquad
{
    private const int Block = 64;

    public static void Apply(Span<float> x, FilterStage stage) => Apply(x, stage.Kind, stage.From, stage.To, stage.Q);

    public static void Apply(Span<float> x, FilterKind kind, double from, double to, double q)
    {
        var sweep = new Sweep(from, to, x.Length);
        int block = sweep.Moves ? Block : x.Length;
        var history = new History();
        for (int start = 0; start < x.Length; start += block)
            Run(x.Slice(start, Math.Min(block, x.Length - start)), Coefficients.For(kind, sweep.At(start), q), ref history);
    }

    /// <summary>
    /// Two band-passes of one input summed (the second scaled), in one loop: their feedback chains overlap, so a
    /// vowel costs little more than a single filter.
    /// </summary>
    public static void Pair(Span<float> x, double first, double second, double shift, double q1, double q2, float secondGain)
    {
        Sweep s1 = new(first, first * shift, x.Length), s2 = new(second, second * shift, x.Length);
        int block = s1.Moves ? Block : x.Length;
        History h1 = new(), h2 = new();
        for (int start = 0; start < x.Length; start += block)
            RunPair(x.Slice(start, Math.Min(block, x.Length - start)), Coefficients.For(FilterKind.BandPass, s1.At(start), q1),
                Coefficients.For(FilterKind.BandPass, s2.At(start), q2), secondGain, ref h1, ref h2);
    }

    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    private static void Run(Span<float> x, Coefficients c, ref History h)
    {
        float b0 = c.B0, b1 = c.B1, b2 = c.B2, a1 = c.A1, a2 = c.A2;
        float x1 = h.X1, x2 = h.X2, y1 = h.Y1, y2 = h.Y2;
        for (int i = 0; i < x.Length; i++)
        {
            float input = x[i];
            // The last-output term goes last: it is the only one on the sample-to-sample dependency chain.
            float y = b0 * input + b1 * x1 + b2 * x2 - a2 * y2 - a1 * y1;
            x2 = x1;
            x1 = input;
            y2 = y1;
            y1 = y;
            x[i] = y;
        }
        h = new History { X1 = x1, X2 = x2, Y1 = y1, Y2 = y2 };
    }

    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    private static void RunPair(Span<float> x, Coefficients c, Coefficients d, float gain, ref History h1, ref History h2)
    {
        // Band passes only: b1 is zero and b2 is -b0, so both filters share the input difference.
        float b0 = c.B0, a1 = c.A1, a2 = c.A2, c0 = d.B0 * gain, d1 = d.A1, d2 = d.A2;
        float x1 = h1.X1, x2 = h1.X2, y1 = h1.Y1, y2 = h1.Y2, v1 = h2.Y1, v2 = h2.Y2;
        for (int i = 0; i < x.Length; i++)
        {
            float input = x[i], diff = input - x2;
            float y = b0 * diff - a2 * y2 - a1 * y1;
            float v = c0 * diff - d2 * v2 - d1 * v1;
            x2 = x1;
            x1 = input;
            y2 = y1;
            y1 = y;
            v2 = v1;
            v1 = v;
            x[i] = y + v;
        }
        h1 = new History { X1 = x1, X2 = x2, Y1 = y1, Y2 = y2 };
        h2 = new History { Y1 = v1, Y2 = v2 };
    }

    private struct History
    {
        public float X1, X2, Y1, Y2;
    }

    private readonly struct Sweep(double from, double to, int length)
    {
        private readonly double _from = Clamp(from);
        private readonly double _log = Math.Log(Clamp(to) / Clamp(from)) / Math.Max(1, length);

        public bool Moves => _log != 0;

        public double At(int sample) => _log == 0 ? _from : _from * Math.Exp(_log * sample);

        private static double Clamp(double hz) => Math.Clamp(hz, 15.0, Synth.Rate * 0.45);
    }

    private readonly record struct Coefficients(float B0, float B1, float B2, float A1, float A2)
    {
        public static Coefficients For(FilterKind kind, double hz, double q)
        {
            double w = 2 * Math.PI * hz / Synth.Rate;
            double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * Math.Max(q, 0.05));
            double a0 = 1 + alpha, a1 = -2 * cos / a0, a2 = (1 - alpha) / a0;
            return kind switch
            {
                FilterKind.LowPass => new((float)((1 - cos) / 2 / a0), (float)((1 - cos) / a0), (float)((1 - cos) / 2 / a0), (float)a1, (float)a2),
                FilterKind.HighPass => new((float)((1 + cos) / 2 / a0), (float)(-(1 + cos) / a0), (float)((1 + cos) / 2 / a0), (float)a1, (float)a2),
                // Band pass with a peak gain of one.
                _ => new((float)(alpha / a0), 0f, (float)(-alpha / a0), (float)a1, (float)a2),
            };
        }
    }
}
