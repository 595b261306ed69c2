using System.Buffers;
using System.Runtime.CompilerServices;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// The sources. Each writes a whole voice into dst (overwriting it) following a per-sample pitch track; a detuned
/// twin, when asked for, runs in the same loop.
/// </summary>
internal static class Oscillator
{
    /// <param name="detune">Pitch ratio of the twin oscillator, or 0 for none (noise sources ignore it).</param>
    public static void Run(Voice v, ReadOnlySpan<float> hz, Span<float> dst, float detune)
    {
        float duty = (float)v.Duty, dutyStep = dst.Length > 1 ? (float)(v.DutyEnd - v.Duty) / dst.Length : 0;
        var rng = new Rng(v.Seed);
        switch (v.Wave)
        {
            case Wave.Sine: Sine(hz, dst, detune); break;
            case Wave.Triangle: Periodic<TriangleWave>(hz, dst, detune, duty, dutyStep); break;
            case Wave.Saw: Periodic<SawWave>(hz, dst, detune, duty, dutyStep); break;
            case Wave.Square: Periodic<SquareWave>(hz, dst, detune, duty, dutyStep); break;
            case Wave.Fm:
                double index = FmIndexLimit(hz, v.FmRatio * Math.Max(1, detune));
                Fm(hz, dst, 1f, (float)v.FmRatio, Math.Min(v.FmIndex, index), Math.Min(v.FmIndexEnd, index), detune);
                break;
            case Wave.Crunch: Clocked(hz, dst, ref rng, metal: false); break;
            case Wave.Metal: Clocked(hz, dst, ref rng, metal: true); break;
            case Wave.Pink: Pink(dst, ref rng); break;
            case Wave.Brown: Brown(dst, ref rng); break;
            default: White(dst, ref rng); break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Periodic<TWave>(ReadOnlySpan<float> hz, Span<float> dst, float detune, float duty, float dutyStep)
        where TWave : struct, IWave
    {
        const float k = 1f / Synth.Rate;
        float a = TWave.StartPhase, b = TWave.StartPhase;
        hz = hz[..dst.Length];
        if (detune == 0)
        {
            for (int i = 0; i < dst.Length; i++)
            {
                float dt = hz[i] * k;
                dst[i] = TWave.At(a, dt, duty + dutyStep * i);
                a += dt;
                if (a >= 1f) a -= 1f;
            }
            return;
        }
        float k2 = k * detune;
        for (int i = 0; i < dst.Length; i++)
        {
            float dtA = hz[i] * k, dtB = hz[i] * k2, d = duty + dutyStep * i;
            // 0.6 each: two voices beating stay near the loudness of one.
            dst[i] = 0.6f * (TWave.At(a, dtA, d) + TWave.At(b, dtB, d));
            a += dtA;
            if (a >= 1f) a -= 1f;
            b += dtB;
            if (b >= 1f) b -= 1f;
        }
    }

    /// <summary>
    /// The largest FM index whose strong sidebands (carrier + (index + 1) · modulator, after Carson) stay below
    /// 18 kHz at the voice's highest pitch, so high bells glitter instead of folding back as hash.
    /// </summary>
    private static double FmIndexLimit(ReadOnlySpan<float> hz, double ratio)
    {
        float top = 0;
        foreach (float f in hz) top = MathF.Max(top, f);
        return Math.Max(0.05, (18000.0 - top) / (top * ratio) - 1);
    }

    /// <summary>Sines: the phase ramp here, the sines a vector at a time in <see cref="SineBlock"/>.</summary>
    private static void Sine(ReadOnlySpan<float> hz, Span<float> dst, float detune)
    {
        Ramp(hz, dst, 1f);
        SineBlock.Apply(dst);
        if (detune == 0) return;
        float[] rented = ArrayPool<float>.Shared.Rent(dst.Length);
        try
        {
            var twin = rented.AsSpan(0, dst.Length);
            Ramp(hz, twin, detune);
            SineBlock.Apply(twin);
            // 0.6 each: two voices beating stay near the loudness of one.
            for (int i = 0; i < dst.Length; i++) dst[i] = 0.6f * (dst[i] + twin[i]);
        }
        finally
        {
            ArrayPool<float>.Shared.Return(rented);
        }
    }

    private static void Fm(ReadOnlySpan<float> hz, Span<float> dst, float ratio, float modRatio, double index, double indexEnd,
        float detune)
    {
        int n = dst.Length;
        double fall = Math.Pow(Math.Max(indexEnd, 1e-4) / Math.Max(index, 1e-4), 1.0 / Math.Max(1, n));
        float[] rented = ArrayPool<float>.Shared.Rent(n * (detune > 0 ? 3 : 1));
        try
        {
            var modulator = rented.AsSpan(0, n);
            // The index is in radians; the phases are in cycles.
            Ramp(hz, dst, ratio, modulator, modRatio);
            SineBlock.Fm(dst, modulator, index / (2 * Math.PI), fall);
            if (detune == 0) return;
            var twin = rented.AsSpan(n, n);
            Ramp(hz, twin, ratio * detune, rented.AsSpan(2 * n, n), modRatio);
            SineBlock.Fm(twin, rented.AsSpan(2 * n, n), index / (2 * Math.PI), fall);
            for (int i = 0; i < n; i++) dst[i] = 0.6f * (dst[i] + twin[i]);
        }
        finally
        {
            ArrayPool<float>.Shared.Return(rented);
        }
    }

    /// <summary>
    /// Running phases in [0, 1) for a pitch track (times <paramref name="ratio"/>), and optionally a second ramp at
    /// <paramref name="ratio2"/> times that in the same loop.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Ramp(ReadOnlySpan<float> hz, Span<float> phases, float ratio, Span<float> second = default, float ratio2 = 1f)
    {
        float k = ratio / Synth.Rate, a = 0, b = 0;
        hz = hz[..phases.Length];
        if (second.IsEmpty)
        {
            for (int i = 0; i < phases.Length; i++)
            {
                phases[i] = a;
                a += hz[i] * k;
                if (a >= 1f) a -= 1f;
            }
            return;
        }
        second = second[..phases.Length];
        float k2 = k * ratio2;
        for (int i = 0; i < phases.Length; i++)
        {
            phases[i] = a;
            second[i] = b;
            a += hz[i] * k;
            if (a >= 1f) a -= 1f;
            b += hz[i] * k2;
            if (b >= 1f) b -= MathF.Floor(b);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Clocked(ReadOnlySpan<float> hz, Span<float> dst, ref Rng shared, bool metal)
    {
        // A local copy keeps the generator in registers. A 15-bit shift register; its short mode (tap 6) repeats
        // every 93 steps and rings metallic.
        var rng = shared;
        uint reg = 1 | (rng.Next() & 0x7FFF);
        int tap = metal ? 6 : 1;
        float phase = 0, value = 0;
        const float k = 1f / Synth.Rate;
        hz = hz[..dst.Length];
        for (int i = 0; i < dst.Length; i++)
        {
            phase += hz[i] * k;
            if (phase >= 1f)
            {
                phase -= MathF.Floor(phase);
                uint bit = (reg ^ (reg >> tap)) & 1;
                reg = (reg >> 1) | (bit << 14);
                value = metal ? ((reg & 1) == 0 ? 1f : -1f) : rng.Signed();
            }
            dst[i] = value;
        }
        shared = rng;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void White(Span<float> dst, ref Rng shared)
    {
        var rng = shared;
        for (int i = 0; i < dst.Length; i++) dst[i] = rng.Signed();
        shared = rng;
    }

    /// <summary>Three leaky integrators at spread rates: a cheap -3 dB/octave slope.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Pink(Span<float> dst, ref Rng shared)
    {
        var rng = shared;
        float b0 = 0, b1 = 0, b2 = 0;
        for (int i = 0; i < dst.Length; i++)
        {
            float w = rng.Signed();
            b0 = 0.99765f * b0 + w * 0.0990460f;
            b1 = 0.96300f * b1 + w * 0.2965164f;
            b2 = 0.57000f * b2 + w * 1.0526913f;
            dst[i] = (b0 + b1 + b2 + w * 0.1848f) * 0.25f;
        }
        shared = rng;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Brown(Span<float> dst, ref Rng shared)
    {
        var rng = shared;
        float b = 0;
        for (int i = 0; i < dst.Length; i++)
        {
            b = (b + 0.02f * rng.Signed()) * (1f / 1.02f);
            dst[i] = b * 3.5f;
        }
        shared = rng;
    }
}
