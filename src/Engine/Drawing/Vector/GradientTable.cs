/*
 * Turns gradient stops into the array that Gradient.Table caches, weighting colours by alpha
 * before neighbouring stops are blended.
 */
using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>A gradient sampled into a lookup table of premultiplied colours.</summary>
internal static class GradientTable
{
    // 256 entries match the 8-bit output, so the table adds no visible banding.
    public const int Size = 256;

    public static Vector4 Premultiply(Color c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new Vector4(Math.Clamp(c.r, 0f, 1f) * a, Math.Clamp(c.g, 0f, 1f) * a, Math.Clamp(c.b, 0f, 1f) * a, a);
    }

    /// <summary>
    /// Needs at least one stop, in non-decreasing offset order as Gradient's constructor enforces,
    /// because next only moves forward.
    /// </summary>
    public static Vector4[] Build(ReadOnlySpan<GradientStop> stops)
    {
        var table = new Vector4[Size];
        int next = 0;
        for (int i = 0; i < Size; i++)
        {
            // Stops sharing an offset are passed together, which gives a hard edge: with two at
            // 0.5, entry 127 (0.498) precedes both and entry 128 (0.502) follows them.
            float t = i / (float)(Size - 1);
            while (next < stops.Length && stops[next].Offset <= t) next++;
            if (next == 0) table[i] = Premultiply(stops[0].Color);
            else if (next == stops.Length) table[i] = Premultiply(stops[^1].Color);
            else
            {
                var a = stops[next - 1];
                var b = stops[next];
                float span = b.Offset - a.Offset;
                // Between stops at 0.2 and 0.6, entry 102 has t = 0.4, so f = 0.5.
                float f = span > 0 ? (t - a.Offset) / span : 1f;
                table[i] = Vector4.Lerp(Premultiply(a.Color), Premultiply(b.Color), f);
            }
        }
        return table;
    }
}
