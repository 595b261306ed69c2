/*
 * Tests the loudness meter against synthetic tones whose readings can be worked out by hand. Clip
 * turns a function of time into samples and Sine supplies a tone of known level, which the tests
 * pass to Loudness.Integrated or Loudness.Momentary. PublishedWeightingDb computes the expected
 * filter gain on its own, so the meter is not checked against itself.
 */
using System.Numerics;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Audio;

namespace Pathbreaker.Tests.Game.Audio;

public sealed class LoudnessTests
{
    /// <summary>
    /// Samples are interleaved with the same value on each channel. The function must stay within
    /// -1 to 1, or the product no longer fits a short.
    /// </summary>
    private static PcmClip Clip(int rate, double seconds, Func<double, double> at, int channels = 1)
    {
        int frames = (int)(seconds * rate);
        var samples = new short[frames * channels];
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < channels; c++) samples[i * channels + c] = (short)Math.Round(32767 * at((double)i / rate));
        return new PcmClip("test", rate, channels, samples);
    }

    /// <summary>
    /// A level of -20 gives an amplitude of 0.1. The tone ramps up over 50 ms, so no click at the
    /// start adds energy at other frequencies.
    /// </summary>
    private static Func<double, double> Sine(double hz, double dbfs) =>
        t => Math.Pow(10, dbfs / 20) * Math.Sin(2 * Math.PI * hz * t) * Math.Min(1, t / 0.05);

    /// <summary>The meters' own weighting at 48 kHz, written out as their published coefficients.</summary>
    private static double PublishedWeightingDb(double hz)
    {
        // This is the one-sample delay at the given frequency, so the polynomials below are in its
        // powers.
        var z = Complex.FromPolarCoordinates(1, -2 * Math.PI * hz / 48000);
        Complex Stage(double b0, double b1, double b2, double a1, double a2) =>
            (b0 + b1 * z + b2 * z * z) / (1 + a1 * z + a2 * z * z);
        // The two filters run in series, so their responses multiply.
        var h = Stage(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585)
            * Stage(1, -2, 1, -1.99004745483398, 0.99007225036621);
        return 20 * Math.Log10(h.Magnitude);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(200)]
    [InlineData(997)]
    [InlineData(2500)]
    [InlineData(6000)]
    [InlineData(12000)]
    public void A_sine_at_48_kHz_reads_what_the_meters_weighting_gives(double hz)
    {
        // A sine's mean square is half its squared amplitude: 0.5 * 0.01 = 0.005, or -23.01 dB.
        // The offset and the weighting are added to that.
        double expected = -0.691 + 10 * Math.Log10(0.5 * Math.Pow(10, -20 / 10.0)) + PublishedWeightingDb(hz);
        Assert.InRange(Loudness.Integrated(Clip(48000, 3, Sine(hz, -20))), expected - 0.05, expected + 0.05);
    }

    // The meters' reference: a 997 Hz sine at full scale reads -3.01 LUFS, and loudness follows level decibel for decibel.
    [Theory]
    [InlineData(44100, 0, -3.01)]
    [InlineData(44100, -20, -23.01)]
    [InlineData(48000, -6, -9.01)]
    [InlineData(22050, -20, -23.01)]
    public void The_reference_tone_reads_its_level_at_any_rate(int rate, double dbfs, double lufs)
    {
        var clip = Clip(rate, 3, Sine(997, dbfs));
        Assert.InRange(Loudness.Integrated(clip), lufs - 0.05, lufs + 0.05);
        // The tone is steady, so its loudest window and its whole length must read alike.
        Assert.InRange(Loudness.Momentary(clip), lufs - 0.05, lufs + 0.05);
    }

    [Fact]
    public void Momentary_loudness_is_the_loudest_400_ms_and_a_short_burst_counts_against_the_whole_window()
    {
        // Quiet, then half a second 20 dB louder, then quiet again: the loud half second is what it reads.
        var swell = Clip(44100, 2, t => Sine(997, t is > 0.7 and < 1.2 ? -20 : -40)(t));
        // The loud stretch lasts 500 ms, so a full 400 ms window fits inside it and reads -23.
        Assert.InRange(Loudness.Momentary(swell), -23.2, -22.8);
        // 100 ms of tone fills a quarter of the window: 6 dB under the steady tone.
        var burst = Clip(44100, 0.1, t => 0.1 * Math.Sin(2 * Math.PI * 997 * t));
        // Written without Sine, whose ramp would take up half of so short a burst. A quarter of
        // the power is 10 * log10(0.25) = -6.02 dB, giving about -29.03.
        Assert.InRange(Loudness.Momentary(burst), -23.01 - 6.02 - 0.2, -23.01 - 6.02 + 0.2);
    }

    [Fact]
    public void A_whole_clip_leaves_silence_and_quiet_breaks_out_of_its_figure()
    {
        var withSilence = Clip(44100, 10, t => t < 5 ? Sine(997, -20)(t) : 0);
        // Averaging the silence in would halve the power and read about -26.
        Assert.InRange(Loudness.Integrated(withSilence), -23.2, -22.8);
        // A break 25 dB down falls under the relative gate.
        var withBreak = Clip(44100, 10, t => Sine(997, t < 5 ? -20 : -45)(t));
        Assert.InRange(Loudness.Integrated(withBreak), -23.3, -22.8);
        Assert.Equal(Loudness.Silent, Loudness.Integrated(Clip(44100, 1, _ => 0)));
    }

    [Fact]
    public void The_channels_of_a_stereo_clip_add_their_power()
    {
        var mono = Clip(44100, 2, Sine(997, -20));
        var stereo = Clip(44100, 2, Sine(997, -20), channels: 2);
        // Twice the power is 10 * log10(2) = 3.01 dB; averaging the channels would give no
        // difference.
        Assert.InRange(Loudness.Integrated(stereo) - Loudness.Integrated(mono), 2.98, 3.04);
    }
}
