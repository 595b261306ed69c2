using System.Buffers;
using System.Runtime.CompilerServices;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// A small Schroeder reverb (four damped combs into two all-passes): enough air for choirs, bells and spells.
/// The four combs run side by side in one loop so their filters overlap instead of waiting on each other.
/// </summary>
internal static class Diffuser
{
    /// <summary>
    /// Delay lengths in samples, all different so that the repeats do not pile up on the same
    /// instants. Only the comb lengths scale with size: Comb1 runs from 669 at size 0 to 1339 at
    /// size 1.
    /// </summary>
    private const int Comb1 = 1116, Comb2 = 1188, Comb3 = 1277, Comb4 = 1356, AllPass1 = 556, AllPass2 = 441;

    /// <summary>
    /// Seconds the tail of a room of this size takes to fall <paramref name="decibels"/>: each trip round a comb
    /// takes the feedback's share of what went in.
    /// </summary>
    public static double RingOut(double size, double decibels)
    {
        double trip = (Comb1 + Comb2 + Comb3 + Comb4) / 4.0 * Stretch(size) / Synth.Rate;
        return Math.Max(0, decibels) / (-20 * Math.Log10(Feedback(size))) * trip;
    }

    private static double Stretch(double size) => 0.6 + 0.6 * Math.Clamp(size, 0, 1);

    private static float Feedback(double size) => (float)(0.7 + 0.28 * Math.Clamp(size, 0, 1));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] x, float mix, double size, float damping)
    {
        double stretch = Stretch(size);
        int d1 = (int)(Comb1 * stretch), d2 = (int)(Comb2 * stretch), d3 = (int)(Comb3 * stretch), d4 = (int)(Comb4 * stretch);
        float feedback = Feedback(size);
        float[] lines = ArrayPool<float>.Shared.Rent(d1 + d2 + d3 + d4 + AllPass1 + AllPass2);
        try
        {
            Array.Clear(lines);
            var c1 = lines.AsSpan(0, d1);
            var c2 = lines.AsSpan(d1, d2);
            var c3 = lines.AsSpan(d1 + d2, d3);
            var c4 = lines.AsSpan(d1 + d2 + d3, d4);
            var a1 = lines.AsSpan(d1 + d2 + d3 + d4, AllPass1);
            var a2 = lines.AsSpan(d1 + d2 + d3 + d4 + AllPass1, AllPass2);
            float l1 = 0, l2 = 0, l3 = 0, l4 = 0;
            int p1 = 0, p2 = 0, p3 = 0, p4 = 0, q1 = 0, q2 = 0;
            for (int i = 0; i < x.Length; i++)
            {
                float input = x[i] * 0.25f;
                float y1 = c1[p1], y2 = c2[p2], y3 = c3[p3], y4 = c4[p4];
                l1 = y1 + (l1 - y1) * damping;
                l2 = y2 + (l2 - y2) * damping;
                l3 = y3 + (l3 - y3) * damping;
                l4 = y4 + (l4 - y4) * damping;
                c1[p1] = input + l1 * feedback;
                c2[p2] = input + l2 * feedback;
                c3[p3] = input + l3 * feedback;
                c4[p4] = input + l4 * feedback;
                if (++p1 == d1) p1 = 0;
                if (++p2 == d2) p2 = 0;
                if (++p3 == d3) p3 = 0;
                if (++p4 == d4) p4 = 0;

                float wet = y1 + y2 + y3 + y4;
                float b = a1[q1];
                a1[q1] = wet + b * 0.5f;
                wet = b - wet * 0.5f;
                if (++q1 == AllPass1) q1 = 0;
                b = a2[q2];
                a2[q2] = wet + b * 0.5f;
                wet = b - wet * 0.5f;
                if (++q2 == AllPass2) q2 = 0;

                x[i] += wet * mix;
            }
        }
        finally
        {
            ArrayPool<float>.Shared.Return(lines);
        }
    }
}
