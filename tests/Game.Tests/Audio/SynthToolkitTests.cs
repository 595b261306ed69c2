/*
 * Tests the synthesiser's building blocks by measuring what they output: oscillators, glides,
 * envelopes, filters, noise, random generators and the canvas that mixes voices. Render turns one
 * voice into samples, and pitch is judged by counting zero crossings, level by Rms. Voices that
 * need a steady tone get a very short attack and release with full sustain, so the envelope hardly
 * affects the measurement.
 */
using Pathbreaker.Game.Audio;

namespace Pathbreaker.Tests.Game.Audio;

public sealed class SynthToolkitTests
{
    private static float[] Render(Voice v)
    {
        // The buffer is sized from the voice's own length, so one second gives 44100 samples.
        var x = new float[Synth.Samples(v.Length)];
        VoiceRenderer.Render(v, x);
        return x;
    }

    /// <summary>
    /// Root mean square of the span; an empty one would divide zero by zero and give NaN.
    /// </summary>
    private static double Rms(ReadOnlySpan<float> x)
    {
        double sum = 0;
        foreach (float v in x) sum += v * v;
        return Math.Sqrt(sum / x.Length);
    }

    [Theory]
    [InlineData(nameof(Wave.Sine))]
    [InlineData(nameof(Wave.Triangle))]
    [InlineData(nameof(Wave.Saw))]
    [InlineData(nameof(Wave.Square))]
    [InlineData(nameof(Wave.Fm))]
    public void Oscillators_play_the_pitch_asked_for_centred_on_zero(string waveName)
    {
        var v = (Enum.Parse<Wave>(waveName) switch
        {
            Wave.Sine => Voice.Sine(441),
            Wave.Triangle => Voice.Triangle(441),
            Wave.Saw => Voice.Saw(441),
            Wave.Square => Voice.Square(441, 0.25),
            _ => Voice.Fm(441, 1, 0.5, 0.5),
        }).At(0, 1).Adsr(0.001, 0.01, 1, 0.001);
        var x = Render(v);
        // Only upward crossings count, one per cycle, so over one second the count is the
        // frequency in hertz. The margin of two allows for the cut-off cycles at the ends.
        int rising = 0;
        for (int i = 1; i < x.Length; i++)
            if (x[i - 1] < 0 && x[i] >= 0) rising++;
        Assert.InRange(rising, 439, 443);
        // An average near zero rules out a constant offset, which the narrow square could easily
        // have because its two halves differ in length.
        Assert.InRange(x.Average(), -0.01, 0.01);
        Assert.InRange(x.Max(v => Math.Abs(v)), 0.8, 2.0);
    }

    [Fact]
    public void A_glide_ends_on_its_target_pitch()
    {
        var x = Render(Voice.Sine(200).At(0, 1).Glide(800).Adsr(0.001, 0.01, 1, 0.001));
        // Counts cycles in a tenth of a second, hence the factor of ten at the calls and a
        // resolution of 10 Hz.
        int Rising(int from, int to) => Enumerable.Range(from + 1, to - from - 1).Count(i => x[i - 1] < 0 && x[i] >= 0);
        Assert.InRange(Rising(0, 4410) * 10, 180, 230);
        // The pitch is still climbing in this last stretch, so its average may lie below the 800
        // Hz target.
        Assert.InRange(Rising(x.Length - 4410, x.Length) * 10, 750, 810);
    }

    [Fact]
    public void An_envelope_rises_holds_its_sustain_and_closes_to_silence()
    {
        var x = new float[44100];
        // With a constant input of one, the output is the envelope curve itself.
        Array.Fill(x, 1f);
        Envelope.Adsr(0.1, 0.1, 0.5, 0.2).Apply(x);
        Assert.Equal(0f, x[0]);
        // The attack of 0.1 s spans 4410 samples, so the one at index 4409 is just about at the
        // top.
        Assert.InRange(x[4409], 0.99f, 1f);
        Assert.InRange(x[Synth.Samples(0.5)], 0.49f, 0.51f);
        Assert.Equal(0f, x[^1], 3);
        // The release takes the last 0.2 s of the second, so from 0.8 s on each sample is paired
        // with its successor and may not be lower than it.
        Assert.True(x.Skip(Synth.Samples(0.8)).Zip(x.Skip(Synth.Samples(0.8) + 1)).All(p => p.Second <= p.First), "the release rises");
    }

    [Theory]
    [InlineData(nameof(FilterKind.LowPass), 200, 8000)]
    [InlineData(nameof(FilterKind.HighPass), 8000, 200)]
    [InlineData(nameof(FilterKind.BandPass), 1000, 8000)]
    public void Filters_pass_their_band_and_cut_the_rest(string kindName, double kept, double cut)
    {
        var kind = Enum.Parse<FilterKind>(kindName);
        double Through(double hz)
        {
            var x = Render(Voice.Sine(hz).At(0, 0.5).Adsr(0.001, 0.01, 1, 0.001));
            Biquad.Apply(x, kind, 1000, 1000, 0.707);
            // Skips the first 0.1 s, where the filter is still settling, and stops at 0.4 s, well
            // before the release.
            return Rms(x.AsSpan(4410, 13230));
        }
        double pass = Through(kept), stop = Through(cut);
        // A full-scale sine has an RMS of about 0.71, so 0.5 allows only a modest loss; the cut
        // tone must then fall below a fifth of the kept one, about 14 dB down.
        Assert.True(pass > 0.5, $"kept band at {pass:F2}");
        Assert.True(stop < 0.2 * pass, $"cut band at {stop:F3}");
    }

    [Fact]
    public void Noise_colours_darken_from_white_to_pink_to_brown()
    {
        double Brightness(Voice v)
        {
            var x = Render(v.At(0, 1).Adsr(0.001, 0.01, 1, 0.001));
            // Sign changes stand in for brightness: the more high frequencies noise holds, the
            // more often it crosses zero.
            int crossings = 0;
            for (int i = 1; i < x.Length; i++)
                if ((x[i] >= 0) != (x[i - 1] >= 0)) crossings++;
            return crossings;
        }
        double white = Brightness(Voice.White()), pink = Brightness(Voice.Pink()), brown = Brightness(Voice.Brown());
        Assert.True(white > pink * 1.5 && pink > brown * 1.5, $"white {white}, pink {pink}, brown {brown}");
    }

    [Fact]
    public void Generators_repeat_for_a_seed_and_differ_between_seeds()
    {
        Rng a = new(7), b = new(7), c = new(8);
        var first = Enumerable.Range(0, 8).Select(_ => a.Next()).ToArray();
        // Equal seeds must give equal sequences, while the neighbouring seed must differ somewhere
        // in the first eight values.
        Assert.Equal(first, Enumerable.Range(0, 8).Select(_ => b.Next()));
        Assert.NotEqual(first, Enumerable.Range(0, 8).Select(_ => c.Next()));
        Assert.Equal(Render(Voice.Pink(3).At(0, 0.1)), Render(Voice.Pink(3).At(0, 0.1)));
    }

    [Fact]
    public void A_canvas_sums_voices_in_order_whether_they_render_alone_or_side_by_side()
    {
        // Enough voices to be rendered on the thread pool; the result must equal adding them one canvas at a time.
        var voices = Enumerable.Range(0, 12).Select(i => Voice.Saw(100 + 37 * i).At(i * 0.02, 0.5).LowPass(2000).Vol(0.1)).ToArray();
        // The last voice starts at 0.22 s and lasts 0.5 s, so all twelve fit in the 0.8 s canvas.
        var together = new Sfx(0.8).Add(voices).Samples;
        var expected = new float[together.Length];
        foreach (var v in voices)
        {
            var alone = new Sfx(0.8).Add(v).Samples;
            // Float addition gives slightly different results in a different order, so this loop
            // adds in array order and the exact comparison below also proves the order of mixing.
            for (int i = 0; i < expected.Length; i++) expected[i] += alone[i];
        }
        Assert.Equal(expected, together);
    }
}
