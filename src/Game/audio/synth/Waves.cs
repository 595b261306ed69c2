using System.Runtime.CompilerServices;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// One cycle of a periodic wave. The oscillator loop is generic over these structs, so each wave gets its own
/// tailored, inlined loop: no virtual call or switch per sample.
/// </summary>
internal interface IWave
{
    /// <summary>Where the cycle starts so the first sample is zero.</summary>
    static abstract float StartPhase { get; }

    /// <summary>The wave at a phase in [0, 1); dt is the phase step, used to round off edges (PolyBLEP).</summary>
    static abstract float At(float phase, float dt, float duty);
}

internal readonly struct SineWave : IWave
{
    public static float StartPhase => 0f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float At(float phase, float dt, float duty) => Synth.Sin01(phase);
}

internal readonly struct TriangleWave : IWave
{
    // A quarter in, the triangle is at zero and rising, like the sine.
    public static float StartPhase => 0.25f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float At(float phase, float dt, float duty) => 1f - 4f * MathF.Abs(phase - 0.5f);
}

internal readonly struct SawWave : IWave
{
    public static float StartPhase => 0.5f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float At(float phase, float dt, float duty) => 2f * phase - 1f - Blep.Step(phase, dt);
}

internal readonly struct SquareWave : IWave
{
    public static float StartPhase => 0f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float At(float phase, float dt, float duty)
    {
        float fall = phase - duty;
        if (fall < 0) fall += 1f;
        // Centred on zero whatever the duty, so thin pulses carry no offset.
        return (phase < duty ? 1f : -1f) + Blep.Step(phase, dt) - Blep.Step(fall, dt) + 1f - 2f * duty;
    }
}

internal static class Blep
{
    /// <summary>PolyBLEP residual that rounds off a step of two at phase 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Step(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
