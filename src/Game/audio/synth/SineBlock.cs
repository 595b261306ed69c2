using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// Sines of whole spans of phases at once, eight (or however many the machine holds) per instruction: the same
/// polynomial as <see cref="Synth.Sin01"/>, so a sine voice costs little more than its phase ramp.
/// </summary>
internal static class SineBlock
{
    /// <summary>In place: each phase in [0, 1) becomes sin(2π·phase).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(Span<float> x)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
            for (int w = Vector<float>.Count; i <= x.Length - w; i += w) Sin(new Vector<float>(x[i..])).CopyTo(x[i..]);
        for (; i < x.Length; i++) x[i] = Synth.Sin01(x[i]);
    }

    /// <summary>
    /// Two-operator FM from carrier and modulator phases (each in [0, 1)): carrier becomes
    /// sin(2π·(carrier + depth·sin(2π·modulator))), with depth falling by <paramref name="fall"/> per sample.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fm(Span<float> carrier, ReadOnlySpan<float> modulator, double depth, double fall)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            int w = Vector<float>.Count;
            Span<float> start = stackalloc float[w];
            for (int k = 0; k < w; k++) start[k] = (float)(depth * Math.Pow(fall, k));
            var depths = new Vector<float>(start);
            var step = new Vector<float>((float)Math.Pow(fall, w));
            for (; i <= carrier.Length - w; i += w)
            {
                var phase = new Vector<float>(carrier[i..]) + depths * Sin(new Vector<float>(modulator[i..]));
                Sin(phase - Vector.Floor(phase)).CopyTo(carrier[i..]);
                depths *= step;
            }
            depth *= Math.Pow(fall, i);
        }
        for (; i < carrier.Length; i++, depth *= fall) carrier[i] = Synth.SinAny(carrier[i] + (float)depth * Synth.Sin01(modulator[i]));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Sin(Vector<float> q)
    {
        // As in Synth.Sin01: fold into a quarter wave, evaluate, then take the sign of ½ - q.
        var t = q - new Vector<float>(0.5f);
        var quarter = new Vector<float>(0.25f);
        var m = quarter - Vector.Abs(Vector.Abs(t) - quarter);
        var y = m * new Vector<float>(Synth.TwoPi);
        var y2 = y * y;
        var p = y * (Vector<float>.One + y2 * (new Vector<float>(-1f / 6f) + y2 * (new Vector<float>(1f / 120f)
            + y2 * (new Vector<float>(-1f / 5040f) + y2 * new Vector<float>(1f / 362880f)))));
        var sign = Vector.AsVectorUInt32(-t) & new Vector<uint>(0x80000000u);
        return Vector.AsVectorSingle(Vector.AsVectorUInt32(p) | sign);
    }
}
