/*
 * Checks each music track's format, loudness, loop seam, dropouts and spectrum on the decoded
 * samples. The three theories run once per name in SoundBank.MusicNames and read clips that
 * SoundBank loads once and shares, so a test must not write to the samples. Frames are
 * interleaved, so channel ch of frame i is at x[2 * i + ch]. The last test synthesises one track
 * afresh and compares it with the shared clip.
 */
using Pathbreaker.Game.Audio;

namespace Pathbreaker.Tests.Game.Audio;

public sealed class MusicTests
{
    [Theory]
    [MemberData(nameof(SoundBank.MusicNames), MemberType = typeof(SoundBank))]
    public void A_track_is_a_stereo_minute_or_more_at_the_music_loudness(string name)
    {
        var clip = SoundBank.Get(name);
        Assert.Equal((44100, 2), (clip.SampleRate, clip.Channels));
        Assert.True(clip.Seconds >= 60, $"{clip.Seconds:F1} s");
        Assert.InRange(Loudness.Integrated(clip), Balance.Music - 0.3, Balance.Music + 0.3);
        Assert.True(Signal.Db(Signal.Peak(clip.Samples)) < -6, "a track peaks near full scale");
    }

    [Theory]
    [MemberData(nameof(SoundBank.MusicNames), MemberType = typeof(SoundBank))]
    public void A_track_loops_without_a_click_or_a_gap(string name)
    {
        var clip = SoundBank.Get(name);
        var x = clip.Samples;
        // A twentieth of a second is 2205 frames at 44100 Hz, short enough that a fade at either
        // end pulls the level down.
        int frames = x.Length / 2, window = clip.SampleRate / 20;
        for (int ch = 0; ch < 2; ch++)
        {
            // Sorting the steps between neighbouring frames turns the index at 99.9 % of the
            // length into a percentile, so the limit for the seam scales with how lively the track
            // itself is.
            var steps = new int[frames - 1];
            for (int i = 0; i < steps.Length; i++) steps[i] = Math.Abs(x[2 * (i + 1) + ch] - x[2 * i + ch]);
            Array.Sort(steps);
            int seam = Math.Abs(x[ch] - x[2 * (frames - 1) + ch]);
            // The jump from the last frame to the first is no bigger than all but the rarest steps inside the track.
            Assert.True(seam <= steps[(int)(steps.Length * 0.999)], $"channel {ch}: seam {seam}, 99.9 % of steps under {steps[(int)(steps.Length * 0.999)]}");
            Assert.True(Signal.Db(Signal.Rms(x, 0, window, 2, ch)) > -45, "the loop fades in");
            Assert.True(Signal.Db(Signal.Rms(x, frames - window, window, 2, ch)) > -45, "the loop fades out");
        }
    }

    [Theory]
    [MemberData(nameof(SoundBank.MusicNames), MemberType = typeof(SoundBank))]
    public void A_track_plays_throughout_with_bass_treble_and_stereo_width(string name)
    {
        var clip = SoundBank.Get(name);
        var x = clip.Samples;
        int frames = x.Length / 2, window = clip.SampleRate * 2;
        // Only whole two-second windows of the left channel are measured; a shorter remainder at
        // the end is skipped.
        for (int at = 0; at + window <= frames; at += window)
            Assert.True(Signal.Db(Signal.Rms(x, at, window, 2, 0)) > -40, $"drops out at {at / clip.SampleRate} s");

        // One-pole splits: below ~150 Hz is bass and kick, above ~3 kHz hats and bright harmonics.
        double low = 0, high = 0, all = 0, side = 0, lowState = 0, midState = 0;
        // The smoothing factor is 1 - e^(-2π·cutoff/rate): about 0.021 for 150 Hz and 0.35 for
        // 3000 Hz at 44100 Hz.
        double kLow = 1 - Math.Exp(-2 * Math.PI * 150 / clip.SampleRate), kHigh = 1 - Math.Exp(-2 * Math.PI * 3000 / clip.SampleRate);
        for (int i = 0; i < frames; i++)
        {
            double l = x[2 * i], r = x[2 * i + 1], mono = (l + r) / 2;
            lowState += kLow * (mono - lowState);
            midState += kHigh * (mono - midState);
            low += lowState * lowState;
            // What the 3 kHz low-pass leaves behind is the treble.
            high += (mono - midState) * (mono - midState);
            all += mono * mono;
            // This is ((l - r) / 2) squared, on the same scale as the mono energy; identical
            // channels give 0.
            side += (l - r) * (l - r) / 4;
        }
        Assert.True(low / all > 0.05, $"bass is {low / all:P1} of the energy");
        Assert.True(high / all > 0.005, $"treble is {high / all:P2} of the energy");
        Assert.True(side / all > 0.005, $"the sides carry {side / all:P2} of the energy");
    }

    [Fact]
    public void Music_comes_out_the_same_every_time() =>
        Assert.Equal(SoundBank.Get("BGM_Ghost").Samples, GameSounds.Synthesise("BGM_Ghost").Samples);
}
