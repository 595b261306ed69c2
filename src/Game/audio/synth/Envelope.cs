using System.Runtime.CompilerServices;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// Attack (linear), decay (exponential towards the sustain level), sustain, release (quadratic to silence at the
/// voice's end). A sustain of zero makes a plain percussive fall.
/// </summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public static Envelope Adsr(double attack, double decay, double sustain, double release) => new(attack, decay, sustain, release);

    public static Envelope Perc(double attack, double decay) => new(attack, decay, 0, 0.004);

    /// <summary>Multiplies the span (one whole voice) by the envelope.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> x)
    {
        int n = x.Length;
        if (n == 0) return;
        // The release always fits; a voice too short for its attack rises only as far as it can, then still closes.
        int r = Math.Clamp(Synth.Samples(Math.Max(Release, 0.002)), 1, n);
        int a = Math.Clamp(Synth.Samples(Attack), 1, Math.Max(1, n - r));
        int releaseAt = Math.Max(a, n - r);
        r = n - releaseAt;

        for (int i = 0; i < a && i < releaseAt; i++) x[i] *= (float)i / a;

        // 60 dB of fall over the decay time (exp(-6.9) ≈ 0.001).
        double fall = Decay > 0 ? Math.Exp(-6.9 / Math.Max(1, Decay * Synth.Rate)) : 0;
        double sustain = Sustain, excess = 1 - sustain;
        double level = 1;
        for (int i = a; i < releaseAt; i++)
        {
            level = sustain + excess;
            x[i] *= (float)level;
            excess *= fall;
        }

        float from = (float)level;
        for (int i = releaseAt; i < n; i++)
        {
            float u = 1f - (float)(i - releaseAt + 1) / r;
            x[i] *= from * u * u;
        }
    }
}
