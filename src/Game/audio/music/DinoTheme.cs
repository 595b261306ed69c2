/*
 * Builds the song from text: two parsed tunes, plus bass, stabs and pads generated from three
 * eight-bar progressions, which Compose lays end to end on the tracks. Each track advances through
 * its own Play and Rest calls, so the order of a chain is the arrangement, and changing one length
 * shifts what follows on that track alone. Tune, chords and drums agree only while the sections
 * stay eight bars long.
 */
namespace Pathbreaker.Game.Audio;

/// <summary>
/// The volcanic jungle: driving tribal drums under an A minor pentatonic pan-flute tune at 140 bpm.
/// Form A A' B C A B (48 bars, 82 s); C is a drum break with a marimba ostinato and brass calls.
/// </summary>
internal static class DinoTheme
{
    /// <summary>
    /// Eight tokens to a bar give eighth notes. Bar 7 moves from C5 D5 to E5 G5 where the
    /// progression's "F,G" changes chord, so edit the two together.
    /// </summary>
    private const string Call =
        "E5 - E5 G5 A5 - G5 E5 | D5 - D5 E5 G5 - E5 D5 | C5 - C5 D5 E5 - G5 E5 | D5 - - - . . . . |" +
        "E5 - E5 G5 A5 - C6 A5 | G5 - G5 A5 G5 - E5 D5 | C5 - D5 - E5 - G5 - | A5 - - - - - . . |";
    private const string Climb =
        "C6 - A5 - C6 - D6 - | D6 - - - C6 - A5 - | E6 - D6 - C6 - A5 - | G5 - - - E5 - G5 - |" +
        "A5 - C6 - A5 - G5 - | E5 - G5 - D5 - E5 - | A5 - G5 - E5 - D5 - | E5 - - - A4 - - - |";

    public static Song Compose()
    {
        var call = new Progression("Am G F G Am G F,G Am");
        var climb = new Progression("F G Am C F G Am Am");
        var breakdown = new Progression("Am Am G G F F G G");
        var a = Pattern.Parse(Call);
        var b = Pattern.Parse(Climb);

        var song = new Song("BGM_Dino", 140, 48);
        var flute = song.Add(Band.PanFlute(), 0.34, pan: 0.1, echo: 0.25);
        var marimba = song.Add(Band.Marimba(), 0.5, pan: -0.4, echo: 0.15, spread: 0.009);
        var brass = song.Add(Band.Brass(), 0.25, pan: 0.35, spread: 0.012);
        var bass = song.Add(Band.SawBass(), 0.22);
        var pad = song.Add(Band.SawPad(900), 0.12, pan: -0.15, spread: 0.016);
        var drums = song.Add(new DrumKit(), 0.6);

        flute.Play(a).Rest(8).Play(b).Rest(8).Play(a, b);
        // The second verse goes to the marimba an octave up; the flute rests.
        marimba.Rest(8).Play(a.Transpose(12))
            .Rest(16).Play(Accompaniment.Arp(breakdown, 4, [0, 2, 1, 3, 2, 4, 3, 1], Themes.M("A4")))
            .Rest(8).Play(b.Harmony(-2, "A", minor: true));

        var pulse = Accompaniment.Bass(call, "R R 8 R R 8 R 5", 2, Themes.M("A1"));
        // The closing "^" is the next chord's root less a semitone: bar 1 sits on F2 and steps
        // through F#2 to reach G2 in bar 2.
        var push = Accompaniment.Bass(climb, "R - R 8 R - R ^", 2, Themes.M("A1"));
        var throb = Accompaniment.Bass(breakdown, "R . . R . . R .", 2, Themes.M("A1"));
        bass.Play(pulse, pulse, push, throb, pulse, push);

        // The climb's hits fall on eighths 1, 4 and 7, a 3+3+2 push across the beat; the breakdown
        // gets one two-beat chord a bar.
        brass.Rest(16).Play(Accompaniment.Stabs(climb, "x - . x - . x .", 2, Themes.M("E4")))
            .Play(Accompaniment.Stabs(breakdown, "x - - - . . . .", 2, Themes.M("E4"))).Rest(8)
            .Play(Accompaniment.Stabs(climb, "x - . x - . x .", 2, Themes.M("E4")));
        pad.Play(Accompaniment.Pad(call, Themes.M("E4")), 2).Rest(16).Play(Accompaniment.Pad(call, Themes.M("E4"))).Rest(8);

        // Sixteen characters at four steps a beat make one bar. DrumKit matches lowercase letters
        // alone, so the capitals rely on being lowered before they reach it.
        var tribal = Pattern.Drums(4, "K.....K...K.K...", "....C.......C...", "x.xxx.xxx.xxx.xx", "..t...m...t.m.l.");
        var stomp = Pattern.Drums(4, "K...K...K...K...", "....C.......C...", "x.xxx.xxx.xxx.xx", "t.tm.mt.l.lm.ml.");
        var thunder = Pattern.Drums(4, "G..G..G.G..G..G.", "q.pq.pq.q.pq.p.q", "....C.......C...", "x.x.x.x.x.x.x.x.");
        var roll = Pattern.Drums(4, "K.......K.......", "tttmmmlllTTMMLLG", "x.x.x.x.........");
        var crash = Pattern.Drums(4, "Y...............");
        // One row per section: a bar with the crash laid over it, six plain bars and a roll make
        // 8, and six rows fill the 48 bars.
        drums.Play(tribal.With(crash)).Play(tribal, 6).Play(roll)
            .Play(tribal.With(crash)).Play(tribal, 6).Play(roll)
            .Play(stomp.With(crash)).Play(stomp, 6).Play(roll)
            .Play(thunder.With(crash)).Play(thunder, 6).Play(roll)
            .Play(tribal.With(crash)).Play(tribal, 6).Play(roll)
            .Play(stomp.With(crash)).Play(stomp, 6).Play(roll);
        return song;
    }
}
