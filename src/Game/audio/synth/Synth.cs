using System.Runtime.CompilerServices;

namespace Pathbreaker.Game.Audio;

/// <summary>Shared constants and the sine table every oscillator reads.</summary>
internal static class Synth
{
    public const int Rate = 44100;
    public const float TwoPi = MathF.PI * 2f;

    private const int TableSize = 4096;
    // One guard entry so the interpolation never wraps inside the table.
    private static readonly float[] SineTable = BuildTable();

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double MidiHz(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);

    public static double Semitones(double hz, double semitones) => hz * Math.Pow(2.0, semitones / 12.0);

    /// <summary>sin(2π·phase) for a phase in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sin01(float phase)
    {
        float x = phase * TableSize;
        int i = (int)x;
        float f = x - i;
        i &= TableSize - 1;
        float a = SineTable[i];
        return a + (SineTable[i + 1] - a) * f;
    }

    /// <summary>sin(2π·phase) for any phase, negative ones too (FM needs that).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SinAny(float phase) => Sin01(phase - MathF.Floor(phase));

    private static float[] BuildTable()
    {
        var t = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++) t[i] = (float)Math.Sin(2 * Math.PI * i / TableSize);
        return t;
    }
}
