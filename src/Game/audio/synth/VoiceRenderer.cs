/*
 * Renders a voice offline into a caller's buffer, with no state kept between calls. Render first
 * has FillPitch write a frequency in hertz for each sample into a pooled buffer, and the
 * oscillator turns that track into a wave in the destination. Tremolo, formants, filters and
 * envelope then rework the destination in place, one after another.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Pathbreaker.Game.Audio;

/// <summary>Turns a <see cref="Voice"/> into samples: pitch track, oscillator(s), tremolo, filters, envelope.</summary>
internal static class VoiceRenderer
{
    private const int ControlBlock = 16;

    /// <summary>Renders the voice over the whole span (its length is the voice's length), without its gain.</summary>
    public static void Render(Voice v, Span<float> dst)
    {
        int n = dst.Length;
        if (n == 0) return;
        // The rented array can be longer than asked and hold old data, so it is cut to n and
        // FillPitch must write every sample.
        float[] rented = ArrayPool<float>.Shared.Rent(n);
        try
        {
            var hz = rented.AsSpan(0, n);
            FillPitch(v, hz);
            // Cents become a frequency ratio, 1200 giving 2; an undetuned voice passes 0, not the
            // ratio 1.
            Oscillator.Run(v, hz, dst, v.DetuneCents != 0 ? (float)Math.Pow(2, v.DetuneCents / 1200) : 0f);
            if (v.TremoloDepth > 0) Tremolo(dst, v.TremoloRate, v.TremoloDepth, v.TremoloSquare);
            if (v.Vowel is { } vowel) Formants(dst, vowel);
            foreach (var stage in v.Filters) Biquad.Apply(dst, stage);
            v.Envelope.Apply(dst);
            // Reversal comes last, so the envelope is turned round with the sound.
            if (v.Reversed) dst.Reverse();
        }
        finally
        {
            ArrayPool<float>.Shared.Return(rented);
        }
    }

    /// <summary>
    /// Lays the pitch curve down first; steps and wobble then multiply it. The curve needs at least
    /// one point, and the first point's time is not read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillPitch(Voice v, Span<float> hz)
    {
        int n = hz.Length;
        var curve = v.Curve;
        double f = curve[0].Hz;
        int i = 0;
        for (int p = 1; p < curve.Length && i < n; p++)
        {
            // A negative time stands for the end of the voice.
            double t = curve[p].Time < 0 ? v.Length : curve[p].Time;
            // A point earlier than the one before gives an empty stretch, so the pitch jumps. A
            // point past the end is pulled back to it, which steepens the glide instead of cutting
            // it off.
            int end = Math.Clamp(Synth.Samples(t), i, n);
            if (end > i) Glide(hz[i..end], f, curve[p].Hz);
            i = end;
            f = curve[p].Hz;
        }
        hz[i..].Fill((float)f);

        if (v.StepSemitones is { Length: > 0 } steps) ApplySteps(hz, steps, v.StepSeconds, v.StepsLoop);
        if (v.VibratoDepth > 0 || v.DriftDepth > 0) Wobble(v, hz);
    }

    /// <summary>An exponential run from one pitch towards another; four interleaved products keep the multiplier chain short.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Glide(Span<float> hz, double from, double to)
    {
        int n = hz.Length;
        // Equal ratios per sample: 220 to 440 over 4 samples gives about 220, 262, 311, 370, and
        // 440 is left for the next stretch. Both pitches must be above zero.
        double step = Math.Pow(to / from, 1.0 / n), step4 = step * step * step * step;
        double f0 = from, f1 = from * step, f2 = f1 * step, f3 = f2 * step;
        int i = 0;
        for (; i + 4 <= n; i += 4)
        {
            hz[i] = (float)f0;
            hz[i + 1] = (float)f1;
            hz[i + 2] = (float)f2;
            hz[i + 3] = (float)f3;
            f0 *= step4;
            f1 *= step4;
            f2 *= step4;
            f3 *= step4;
        }
        // f0 already stands at sample i here, so the last one to three samples continue from it.
        for (; i < n; i++, f0 *= step) hz[i] = (float)f0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ApplySteps(Span<float> hz, double[] steps, double seconds, bool loop)
    {
        // At least one sample per step, or the loop below would never advance.
        int per = Math.Max(1, Synth.Samples(seconds));
        for (int s = 0, at = 0; at < hz.Length; s++, at += per)
        {
            // With three steps, s = 4 picks index 1 when looping and otherwise holds index 2.
            int index = loop ? s % steps.Length : Math.Min(s, steps.Length - 1);
            float k = (float)Math.Pow(2, steps[index] / 12);
            int end = Math.Min(hz.Length, at + per);
            for (int i = at; i < end; i++) hz[i] *= k;
        }
    }

    /// <summary>
    /// Vibrato and drift together, worked out every <see cref="ControlBlock"/> samples and ramped in between:
    /// wobbles are slow next to the sample rate, so this is as good as per-sample and far cheaper.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Wobble(Voice v, Span<float> hz)
    {
        // Depths in semitones become natural-log units, so both wobbles can be added before one
        // Exp.
        double vibrato = v.VibratoDepth * Math.Log(2) / 12, drift = v.DriftDepth * Math.Log(2) / 12;
        double vibratoStart = v.VibratoDelay * Synth.Rate, ramp = 0.15 * Synth.Rate;
        int driftPeriod = Math.Max(ControlBlock, (int)(Synth.Rate / Math.Max(v.DriftRate, 0.1)));
        var rng = new Rng(v.Seed ^ 0x5bd1e995u);
        double driftFrom = 0, driftTo = rng.Signed();
        int nextTarget = driftPeriod;

        // Returns the pitch multiplier. Calls must go forward in i, because drift targets are
        // drawn as they are passed.
        double Exponent(int i)
        {
            double e = 0;
            if (vibrato > 0 && i > vibratoStart)
                e += vibrato * Math.Min(1, (i - vibratoStart) / ramp) * Math.Sin(2 * Math.PI * v.VibratoRate * i / Synth.Rate);
            if (drift > 0)
            {
                while (i >= nextTarget)
                {
                    driftFrom = driftTo;
                    driftTo = rng.Signed();
                    nextTarget += driftPeriod;
                }
                double u = 1 - (double)(nextTarget - i) / driftPeriod;
                // Smoothstep between targets: u = 0.25 gives about 0.16, and the slope is zero at
                // both ends, so the drift has no kinks.
                e += drift * (driftFrom + (driftTo - driftFrom) * u * u * (3 - 2 * u));
            }
            return Math.Exp(e);
        }

        float m0 = (float)Exponent(0);
        for (int at = 0; at < hz.Length; at += ControlBlock)
        {
            int end = Math.Min(hz.Length, at + ControlBlock);
            float m1 = (float)Exponent(end), dm = (m1 - m0) / ControlBlock, m = m0;
            for (int i = at; i < end; i++, m += dm) hz[i] *= m;
            // The end value opens the next block, which keeps the ramp continuous.
            m0 = m1;
        }
    }

    /// <summary>Amplitude wobble, also at control rate; the square gate keeps soft edges so a chopped sound rattles without clicking.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Tremolo(Span<float> x, double rate, double depth, bool square)
    {
        double d = depth;
        float Gain(int i)
        {
            double sin = Math.Sin(2 * Math.PI * rate * i / Synth.Rate);
            // The square gate is fully open once sin reaches 1/12 and shut at -1/12; at depth 0.5
            // the gain moves between 1 and 0.5.
            double lfo = square ? Math.Clamp(sin * 6 + 0.5, 0, 1) : 0.5 + 0.5 * sin;
            return (float)(1 - d + d * lfo);
        }

        float g0 = Gain(0);
        for (int at = 0; at < x.Length; at += ControlBlock)
        {
            int end = Math.Min(x.Length, at + ControlBlock);
            float g1 = Gain(end), dg = (g1 - g0) / ControlBlock, g = g0;
            for (int i = at; i < end; i++, g += dg) x[i] *= g;
            g0 = g1;
        }
    }

    /// <summary>Two band-passes in parallel on one source: a vowel for throats and choirs.</summary>
    private static void Formants(Span<float> x, Vowel vowel) =>
        Biquad.Pair(x, vowel.First, vowel.Second, vowel.Shift, vowel.Q, vowel.Q * 1.3, (float)vowel.SecondGain);
}
