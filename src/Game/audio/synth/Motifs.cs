namespace Pathbreaker.Game.Audio;

/// <summary>Gestures many effects share: thuds, clicks, whooshes, bells, sparkles, explosions, roars.</summary>
internal static class Motifs
{
    /// <summary>A body blow: a sine falling in pitch with a soft noise knock on top.</summary>
    public static Sfx Thud(this Sfx s, double at, double hz, double toHz, double length, double gain, uint seed = 7) => s.Add(
        Voice.Sine(hz).At(at, length).Glide(toHz, length * 0.6).Perc(0.002, length).Vol(gain),
        Voice.White(seed).At(at, 0.04).LowPass(1400).Perc(0.001, 0.035).Vol(gain * 0.45));

    /// <summary>A small hard click around a centre frequency (wood, bone, switches).</summary>
    public static Sfx Click(this Sfx s, double at, double hz, double gain, uint seed = 3, double length = 0.03) => s.Add(
        Voice.White(seed).At(at, length).BandPass(hz, hz * 0.8, 2.5).Perc(0.0005, length).Vol(gain),
        Voice.Sine(hz * 0.5).At(at, length * 1.5).Perc(0.0005, length * 1.2).Vol(gain * 0.5));

    /// <summary>Air moving past: band-passed pink noise whose centre sweeps, swelling then dying away.</summary>
    public static Sfx Whoosh(this Sfx s, double at, double length, double fromHz, double toHz, double gain, uint seed = 11,
        double q = 1.2) => s.Add(
        Voice.Pink(seed).At(at, length).BandPass(fromHz, toHz, q).Adsr(length * 0.45, length * 0.5, 0, length * 0.1).Vol(gain));

    /// <summary>An FM bell: inharmonic ratio, an index that fades so the strike is bright and the ring pure.</summary>
    public static Sfx Bell(this Sfx s, double at, double hz, double decay, double gain, double ratio = 3.5) => s.Add(
        Voice.Fm(hz, ratio, 4, 0.15).At(at, decay).Perc(0.001, decay).Vol(gain));

    /// <summary>Glittering pings at scattered times, tuned to a major pentatonic so a cluster always sounds sweet.</summary>
    public static Sfx Sparkle(this Sfx s, double at, double length, int count, double lowHz, double gain, uint seed = 5)
    {
        double[] scale = [0, 2, 4, 7, 9, 12, 14, 16, 19, 21, 24];
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
        {
            double t = at + length * i / count + rng.Range(0, length / count);
            double hz = Synth.Semitones(lowHz, scale[rng.Below(scale.Length)]);
            double fade = 1 - 0.6 * i / count;
            s.Add(Voice.Fm(hz, 2.0, 1.5, 0.05).At(t, 0.18).Perc(0.001, 0.17).Vol(gain * fade * rng.Range(0.6, 1)));
        }
        return s;
    }

    /// <summary>A boom: clocked noise whose clock falls (the chip-style crunch), a brown rumble and a sub drop.</summary>
    public static Sfx Explosion(this Sfx s, double at, double length, double gain, uint seed = 13) => s.Add(
        Voice.Crunch(5000, seed).At(at, length * 0.8).Glide(180).LowPass(6000, 900).Perc(0.001, length * 0.8).Vol(gain * 0.9),
        Voice.Brown(seed + 1).At(at, length).LowPass(900, 200).Perc(0.002, length).Vol(gain * 1.4),
        Voice.Sine(90).At(at, length * 0.6).Glide(32).Perc(0.002, length * 0.6).Vol(gain));

    /// <summary>
    /// A throat: a wandering saw and square through two vowel formants, with breath. Wide drift and a fast flutter
    /// make it growl; the caller drives the whole sound afterwards.
    /// </summary>
    public static Sfx Roar(this Sfx s, double at, double length, double hz, double toHz, double formant1, double formant2,
        double gain, uint seed = 17)
    {
        return s.Add(
            Voice.Saw(hz).WithSeed(seed).At(at, length).Glide(toHz).Drift(7, 1.2).Vibrato(28, 0.5)
                .Formants(formant1, formant2, 3, 0.6, 0.85).Adsr(length * 0.12, length * 0.5, 0.55, length * 0.3).Vol(gain),
            Voice.Pink(seed).At(at, length).BandPass(formant2 * 1.5, formant1, 1.5).Tremolo(31, 0.6)
                .Adsr(length * 0.1, length * 0.5, 0.5, length * 0.3).Vol(gain * 0.5));
    }

    /// <summary>A rising or falling ghostly voice: sine and triangle with a slow wobble.</summary>
    public static Sfx Wail(this Sfx s, double at, double length, double hz, double peakHz, double endHz, double gain) => s.Add(
        Voice.Sine(hz).At(at, length).Pitch(new PitchPoint(length * 0.35, peakHz), new PitchPoint(length, endHz))
            .Vibrato(6, 0.5, 0.05).Adsr(length * 0.25, length * 0.4, 0.6, length * 0.35).Vol(gain),
        Voice.Triangle(hz * 2).At(at, length).Pitch(new PitchPoint(length * 0.35, peakHz * 2), new PitchPoint(length, endHz * 2))
            .Vibrato(6, 0.5, 0.05).Detune(9).Adsr(length * 0.3, length * 0.4, 0.5, length * 0.3).Vol(gain * 0.25));

    /// <summary>
    /// A sung vowel on one note: a detuned saw through two formant band-passes with a slow singer's vibrato.
    /// Vowels: "ah" 800/1150, "oh" 450/800, "ooh" 330/700.
    /// </summary>
    public static Sfx Choir(this Sfx s, double at, double length, double hz, double formant1, double formant2, double gain,
        uint seed = 19)
    {
        return s.Add(Voice.Saw(hz).WithSeed(seed).At(at, length).Detune(14).Vibrato(5.2, 0.18, 0.2).Drift(2, 0.06)
            .Formants(formant1, formant2).Adsr(length * 0.35, length * 0.3, 0.8, length * 0.3).Vol(gain));
    }

    /// <summary>Notes one after another on one wave (fanfares, chimes, ticks).</summary>
    public static Sfx Arpeggio(this Sfx s, double at, Func<double, Voice> make, double step, double noteLength, double gain,
        params string[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            if (notes[i] != ".")
                s.Add(make(Notes.Hz(notes[i])).At(at + i * step, noteLength).Vol(gain));
        return s;
    }
}
