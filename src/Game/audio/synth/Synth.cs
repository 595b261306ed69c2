using System.Runtime.CompilerServices;

namespace Pathbreaker.Game.Audio;

/// <summary>Shared constants and the sine every oscillator uses.</summary>
internal static class Synth
{
    public const int Rate = 44100;
    public const float TwoPi = MathF.PI * 2f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double MidiHz(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);

    public static double Semitones(double hz, double semitones) => hz * Math.Pow(2.0, semitones / 12.0);

    /// <summary>
    /// sin(2π·phase) for a phase in [0, 1): folded into a quarter wave and evaluated as a 9th-order polynomial
    /// (error below 4e-6). No table, so nothing to fetch from memory in the inner loops.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sin01(float phase)
    {
        // sin(2πq) = -sign(t)·sin(2π·m) with t = q - ½ and m = ¼ - ||t| - ¼| in [0, ¼]; only adds and sign tricks.
        float t = phase - 0.5f;
        float m = 0.25f - MathF.Abs(MathF.Abs(t) - 0.25f);
        float y = TwoPi * m, y2 = y * y;
        float p = y * (1f + y2 * (-1f / 6f + y2 * (1f / 120f + y2 * (-1f / 5040f + y2 * (1f / 362880f)))));
        return MathF.CopySign(p, -t);
    }

    /// <summary>sin(2π·phase) for any phase, negative ones too (FM needs that).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SinAny(float phase) => Sin01(phase - MathF.Floor(phase));
}
