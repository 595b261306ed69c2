/*
 * Measures the finished effect clips for format, length, level, clean edges, prompt start,
 * distinctness, pitch direction and repeatable synthesis. Clips come from SoundBank by name and
 * are measured with the Signal helpers, which give levels as fractions of full scale, while raw
 * samples are 16-bit and must be divided by 32767 to compare.
 */
using Pathbreaker.Game.Audio;

namespace Pathbreaker.Tests.Game.Audio;

public sealed class EffectTests
{
    [Theory]
    [MemberData(nameof(SoundBank.EffectNames), MemberType = typeof(SoundBank))]
    public void An_effect_is_short_mono_under_the_ceiling_and_starts_and_ends_in_silence(string name)
    {
        var clip = SoundBank.Get(name);
        var x = clip.Samples;
        // Whole division gives 44 samples at 44100 Hz, so the 2 ms checked at the end are 88
        // samples.
        int ms = clip.SampleRate / 1000;
        Assert.Equal((44100, 1), (clip.SampleRate, clip.Channels));
        // A long reverb tail may ring on a few seconds past the sound's body.
        Assert.InRange(clip.Seconds, 0.04, 5);
        double peak = Signal.Peak(x);
        Assert.InRange(Signal.Db(peak), -20, -0.99);
        Assert.True(Signal.Rms(x, 0, x.Length) > 0.02, "nearly silent");
        Assert.True(Math.Abs(x[0]) < 0.01 * 32767, $"starts at {x[0]}");
        // Measured against the clip's own peak, so a quiet effect has to fade as far in proportion
        // as a loud one.
        Assert.True(Signal.Rms(x, x.Length - 2 * ms, 2 * ms) < 0.01 * peak, "does not fade out at its end");
    }

    [Theory]
    [MemberData(nameof(SoundBank.EffectNames), MemberType = typeof(SoundBank))]
    public void An_effect_is_heard_at_once_without_dead_air_before_it(string name)
    {
        var clip = SoundBank.Get(name);
        // A twentieth of a second, 2205 samples at 44100 Hz.
        int window = clip.SampleRate / 20;
        // Widened to int first, because Math.Abs on a short throws for -32768.
        double early = clip.Samples.Take(window).Max(v => Math.Abs((int)v)) / 32767.0;
        Assert.True(early > 0.03 * Signal.Peak(clip.Samples), $"the first 50 ms peak at {Signal.Db(early):F0} dBFS");
    }

    [Fact]
    public void No_two_effects_sound_alike()
    {
        var prints = GameSounds.EffectNames.ToDictionary(n => n, n => Signal.Fingerprint(SoundBank.Get(n)));
        // The ordinal comparison keeps each pair once and never pairs a sound with itself; the
        // nearest pair then speaks for the rest.
        var closest = (from a in prints from b in prints
                       where string.CompareOrdinal(a.Key, b.Key) < 0
                       orderby Signal.Distance(a.Value, b.Value)
                       select (a.Key, b.Key, Distance: Signal.Distance(a.Value, b.Value))).First();
        Assert.True(closest.Distance > 0.25, $"{closest.Item1} and {closest.Item2} are {closest.Distance:F2} apart");
    }

    // Rough pitch (zero crossings) in an early stretch against a late one, each an eighth of the sound,
    // starting at the given fractions of its length.
    [Theory]
    [InlineData("GOLDGET", true, 0.02, 0.4)]
    [InlineData("Possible", true, 0.05, 0.5)]
    [InlineData("Heist", true, 0.1, 0.55)]
    [InlineData("MagicUp", true, 0.1, 0.5)]
    [InlineData("ResultScore", true, 0.1, 0.7)]
    [InlineData("START_INGAME", true, 0.05, 0.45)]
    [InlineData("Antman", false, 0.1, 0.6)]
    [InlineData("Devil_PlayerDebuff", false, 0.1, 0.6)]
    [InlineData("Ghost_Robot_death", false, 0.1, 0.6)]
    [InlineData("Ghost_Roboti_death", false, 0.02, 0.55)]
    [InlineData("Ghost_Police_death", false, 0.1, 0.6)]
    public void Pitch_moves_the_way_the_sound_means(string name, bool rises, double early, double late)
    {
        var clip = SoundBank.Get(name);
        int n = clip.Samples.Length;
        // Start plus an eighth must stay within the clip; the latest case, 0.7, ends at 0.825 of
        // the length.
        double before = Signal.CrossingRate(clip.Samples, (int)(n * early), n / 8, clip.SampleRate);
        double after = Signal.CrossingRate(clip.Samples, (int)(n * late), n / 8, clip.SampleRate);
        // The change must exceed a factor of 1.2: from 500 Hz a rising sound must pass 600 Hz and
        // a falling one drop below about 417 Hz.
        Assert.True(rises ? after > before * 1.2 : after < before / 1.2, $"{before:F0} Hz then {after:F0} Hz");
    }

    [Theory]
    [InlineData("BOXOPEN")]
    [InlineData("TANOS")]
    [InlineData("Dino_Tirano_death")]
    public void Synthesis_gives_the_same_samples_every_time(string name) =>
        Assert.Equal(SoundBank.Get(name).Samples, GameSounds.Synthesise(name).Samples);
}
