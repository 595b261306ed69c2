using System.Runtime.CompilerServices;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// The usual cookbook biquad. The cutoff may glide exponentially across the span; coefficients are refreshed every
/// few samples, which is inaudible and keeps trigonometry out of the inner loop.
/// </summary>
internal static class Biquad
{
    private const int Block = 32;

    public static void Apply(Span<float> x, FilterStage stage) => Apply(x, stage.Kind, stage.From, stage.To, stage.Q);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(Span<float> x, FilterKind kind, double from, double to, double q)
    {
        int n = x.Length;
        if (n == 0) return;
        from = Clamp(from);
        to = Clamp(to);
        double ratio = Math.Log(to / from);
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int start = 0; start < n; start += Block)
        {
            double hz = from * Math.Exp(ratio * start / n);
            Coefficients(kind, hz, q, out double b0, out double b1, out double b2, out double a1, out double a2);
            int end = Math.Min(n, start + Block);
            for (int i = start; i < end; i++)
            {
                double input = x[i];
                double y = b0 * input + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
                x2 = x1;
                x1 = input;
                y2 = y1;
                y1 = y;
                x[i] = (float)y;
            }
        }
    }

    private static double Clamp(double hz) => Math.Clamp(hz, 15.0, Synth.Rate * 0.45);

    private static void Coefficients(FilterKind kind, double hz, double q, out double b0, out double b1, out double b2,
        out double a1, out double a2)
    {
        double w = 2 * Math.PI * hz / Synth.Rate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * Math.Max(q, 0.05));
        double a0 = 1 + alpha;
        switch (kind)
        {
            case FilterKind.LowPass:
                b1 = (1 - cos) / a0;
                b0 = b2 = b1 / 2;
                break;
            case FilterKind.HighPass:
                b1 = -(1 + cos) / a0;
                b0 = b2 = -b1 / 2;
                break;
            default: // band pass with a peak gain of one
                b0 = alpha / a0;
                b1 = 0;
                b2 = -b0;
                break;
        }
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }
}
