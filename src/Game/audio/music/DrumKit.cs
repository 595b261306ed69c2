/*
 * Synthesises each drum hit from scratch, picking the recipe by a note number that is really a
 * character code, not a pitch. Synthesise writes most recipes inline and hands the toms, congas
 * and clap to helpers, where variants differ only in a few numbers. Nothing here holds state, and
 * the length of the written note plays no part in the sound.
 */
namespace Pathbreaker.Game.Audio;

/// <summary>
/// The drums, by letter: k kick, s snare, b brush, c clap, h closed hat, o open hat, i ride, y crash, x shaker,
/// r rim, w woodblock, t/m/l high, mid and low tom, g big drum, q/p high and low conga.
/// </summary>
internal sealed class DrumKit : Instrument
{
    /// <summary>
    /// Matches the longest recipe, the 1.5 s crash; the next longest last 0.7 s. Keep it no shorter
    /// than the longest Sfx below when adding a drum.
    /// </summary>
    public override double Tail => 1.5;
    /// <summary>
    /// Synthesise ignores gateSeconds, so a letter sounds the same however long its note is held.
    /// </summary>
    protected override bool UsesGate => false;

    /// <summary>
    /// A letter without a recipe, capitals included, throws. The noise and metal voices are
    /// numbered 1 to 23 across the kit with no repeats, so give a new one an unused number.
    /// </summary>
    protected override Sfx Synthesise(int note, double gateSeconds) => (char)note switch
    {
        'k' => new Sfx(0.4).Add(Voice.Sine(150).At(0, 0.4).Glide(48, 0.07).Perc(0.001, 0.38),
            Voice.White(1).At(0, 0.015).LowPass(2500).Perc(0.0005, 0.012).Vol(0.35)),
        's' => new Sfx(0.25).Add(Voice.Triangle(190).At(0, 0.12).Glide(160, 0.05).Perc(0.001, 0.1).Vol(0.6),
            Voice.White(2).At(0, 0.22).HighPass(1200).Perc(0.001, 0.2).Vol(0.7)),
        'b' => new Sfx(0.22).Add(Voice.Pink(3).At(0, 0.22).BandPass(3000, 2200, 0.7).Adsr(0.015, 0.15, 0, 0.03)),
        'c' => Clap(2.5),
        'h' => new Sfx(0.06).Add(Voice.White(4).At(0, 0.06).HighPass(7000).Perc(0.0005, 0.045).Vol(1.1),
            Voice.Metal(9000, 5).At(0, 0.04).HighPass(5000).Perc(0.0005, 0.03).Vol(0.15)),
        'o' => new Sfx(0.35).Add(Voice.White(6).At(0, 0.35).HighPass(6500).Perc(0.001, 0.33).Vol(0.6),
            Voice.Metal(8000, 7).At(0, 0.3).HighPass(5000).Perc(0.001, 0.28).Vol(0.12)),
        'i' => new Sfx(0.7).Add(Voice.Fm(3150, 1.41, 2, 0.3).At(0, 0.7).Perc(0.001, 0.7).Vol(0.25),
            Voice.White(8).At(0, 0.4).HighPass(8000).Perc(0.001, 0.35).Vol(0.35)),
        'y' => new Sfx(1.5).Add(Voice.White(9).At(0, 1.5).HighPass(4000).Perc(0.002, 1.45).Vol(0.6),
            Voice.Metal(6000, 10).At(0, 1.2).HighPass(3000).Perc(0.002, 1.1).Vol(0.15)),
        'x' => new Sfx(0.08).Add(Voice.White(11).At(0, 0.08).BandPass(6000, 6000, 1).Adsr(0.012, 0.05, 0, 0.01).Vol(1.4)),
        'r' => new Sfx(0.08).Add(Voice.Sine(900).At(0, 0.06).Perc(0.0005, 0.05).Vol(0.6),
            Voice.White(12).At(0, 0.03).BandPass(1800, 1800, 2).Perc(0.0005, 0.025).Vol(0.6)),
        'w' => new Sfx(0.12).Add(Voice.Sine(620).At(0, 0.12).Perc(0.0005, 0.1).Vol(0.7),
            Voice.Sine(1640).At(0, 0.05).Perc(0.0005, 0.04).Vol(0.25)),
        't' => Tom(230, 150, 0.3, 13),
        'm' => Tom(165, 110, 0.38, 14),
        'l' => Tom(115, 72, 0.45, 15),
        'g' => new Sfx(0.7).Add(Voice.Sine(85).At(0, 0.7).Glide(52, 0.12).Perc(0.002, 0.68),
            Voice.Brown(16).At(0, 0.3).LowPass(350).Perc(0.002, 0.28).Vol(0.8),
            Voice.White(17).At(0, 0.02).BandPass(900, 900, 1).Perc(0.0005, 0.015).Vol(0.3)),
        'q' => Conga(340, 18),
        'p' => Conga(230, 19),
        _ => throw new ArgumentException($"No drum '{(char)note}'."),
    };

    /// <summary>
    /// The pitch drops during the first half of the decay, and the stick noise is tuned from the
    /// drum: the high tom falls from 230 to 150 Hz in 0.15 s, under a tap sweeping from 920 to 690
    /// Hz.
    /// </summary>
    private static Sfx Tom(double hz, double toHz, double decay, uint seed) => new Sfx(decay).Add(
        Voice.Sine(hz).At(0, decay).Glide(toHz, decay * 0.5).Perc(0.001, decay),
        Voice.White(seed).At(0, 0.04).BandPass(hz * 4, hz * 3, 1).Perc(0.0005, 0.035).Vol(0.3));

    /// <summary>
    /// The pitch sags by only a tenth, 340 to 306 Hz for the high conga, which keeps it tighter
    /// than a tom.
    /// </summary>
    private static Sfx Conga(double hz, uint seed) => new Sfx(0.2).Add(
        Voice.Sine(hz).At(0, 0.2).Glide(hz * 0.9, 0.05).Perc(0.001, 0.18),
        Voice.White(seed).At(0, 0.015).BandPass(2500, 2500, 1.5).Perc(0.0003, 0.012).Vol(0.4));

    private static Sfx Clap(double gain)
    {
        var s = new Sfx(0.2);
        // Three 20 ms bursts start 11 ms apart, so they overlap and blur like several hands not
        // quite together.
        for (int i = 0; i < 3; i++)
            s.Add(Voice.White(20 + (uint)i).At(i * 0.011, 0.02).BandPass(1200, 1200, 1.2).Perc(0.0005, 0.018).Vol(gain));
        // The longer tail starts at 33 ms, where a fourth burst would fall, and ends at 0.193 s,
        // just inside the 0.2 s effect.
        return s.Add(Voice.White(23).At(0.033, 0.16).BandPass(1200, 1000, 1.2).Perc(0.001, 0.15).Vol(gain * 0.7));
    }
}
