/*
 * Assembles five eight-bar sections from parsed tunes and from parts generated over four
 * progressions. Compose pairs each tune with its own chords, then chains patterns and rests on
 * each track, so a section lines up across instruments only if every chain counts the same bars
 * before it. Tracks may stop early: the plucked part ends after bar 24 and the glockenspiel after
 * bar 32.
 */
namespace Pathbreaker.Game.Audio;

/// <summary>
/// The haunted night city: spooky but playful, E minor, a swung 120 bpm with a walking bass, brushes and ride.
/// Form A A' B C A' (40 bars, 80 s): a theremin tune, a tiptoeing staccato middle, a tick-tock interlude on vibes.
/// </summary>
internal static class GhostTheme
{
    /// <summary>
    /// Six bars shared by both verses; a two-bar ending must be appended to fill the eight-bar
    /// progression.
    /// </summary>
    private const string TuneHead =
        "E5 . G5 . B5 - A#5 B5 | C6 - B5 - G5 . E5 . | A5 . C6 . E6 - D#6 E6 | F6 - E6 - C6 . A5 . |" +
        "G5 - E5 - C5 - E5 G5 | F#5 - D#5 - B4 - A5 - |";
    /// <summary>
    /// Ends on notes of B7, which pulls back towards E minor, while the other ending settles on a
    /// long E6.
    /// </summary>
    private const string TuneOn = "G5 - F#5 - E5 - B4 - | D#5 - F#5 - A5 - B4 . |";
    private const string TuneHome = "B4 - E5 - G5 - B5 - | E6 - - - - - . . |";
    private const string Tiptoe =
        "A4 . C5 . E5 . C5 . | B4 . G4 . E4 . G4 B4 | A4 . C5 . E5 . G5 . | F#5 - - - E5 . . . |" +
        "E5 . G5 . C6 . G5 . | D#6 - - - B5 . A5 . | G5 . B5 . E6 . B5 . | A5 - - - F#5 - D#5 - |";

    public static Song Compose()
    {
        var tune = new Progression("Em Em Am Am C B7 Em B7");
        // Differs from the first progression only in its last bar, Em for B7, to fit the settled
        // ending.
        var tuneHome = new Progression("Em Em Am Am C B7 Em Em");
        var sneak = new Progression("Am Em Am Em C B7 Em B7");
        var interlude = new Progression("Em C Am B7 Em C Am B7");
        var a = Pattern.Parse(TuneHead + TuneOn);
        var aHome = Pattern.Parse(TuneHead + TuneHome);
        var b = Pattern.Parse(Tiptoe);

        var song = new Song("BGM_Ghost", 120, 40, swing: 0.9);
        var lead = song.Add(Band.Theremin(), 0.34, pan: 0.1, echo: 0.3);
        var pizz = song.Add(Band.Pluck(0.25, 0.22), 0.9, pan: 0.15, echo: 0.2);
        var glock = song.Add(Band.Glock(), 0.3, pan: -0.45, echo: 0.35, spread: 0.008);
        var bass = song.Add(Band.Upright(), 0.5);
        var vibes = song.Add(Band.Vibes(), 0.3, pan: -0.35, echo: 0.15, spread: 0.012);
        var organ = song.Add(Band.Organ(), 0.08, pan: 0.35, spread: 0.017);
        var drums = song.Add(new DrumKit(), 0.7);

        lead.Play(a, aHome).Rest(16).Play(aHome);
        pizz.Rest(16).Play(b);
        // Doubles the plucked tune an octave up, then runs over the interlude chords, where -1 is
        // a rest. Index 3 depends on the chord's size: on Em it is the root an octave up, E6, but
        // on B7 it is the seventh, A5.
        glock.Rest(16).Play(b.Transpose(12)).Play(Accompaniment.Arp(interlude, 2, [0, 1, 2, 3, 2, 1, 0, -1], Themes.M("E5")));

        // Quarter notes that walk up the chord and then lean into the next: bar 2 plays E2 G2 B2
        // G#2, a semitone below the A2 that opens bar 3.
        var walk = Accompaniment.Bass(tune, "R - 3 - 5 - ^ -", 2, Themes.M("E2"));
        var walkHome = Accompaniment.Bass(tuneHome, "R - 3 - 5 - ^ -", 2, Themes.M("E2"));
        bass.Play(walk, walkHome, Accompaniment.Bass(sneak, "R - 5 - R - ^ -", 2, Themes.M("E2")),
            Accompaniment.Bass(interlude, "R - - - 5 - ^ -", 2, Themes.M("E2")), walkHome);

        // Short chords on beats 2 and 4, together with the accented brush.
        var comp = ". . x . . . x .";
        vibes.Play(Accompaniment.Stabs(tune, comp, 2, Themes.M("G4")), Accompaniment.Stabs(tuneHome, comp, 2, Themes.M("G4")),
            Accompaniment.Stabs(sneak, "x . . . x . . .", 2, Themes.M("G4")), Accompaniment.Pad(interlude, Themes.M("B4"), 0.8f),
            Accompaniment.Stabs(tuneHome, comp, 2, Themes.M("G4")));
        organ.Play(Accompaniment.Pad(tune, Themes.M("E4")), Accompaniment.Pad(tuneHome, Themes.M("E4"))).Rest(8)
            .Play(Accompaniment.Pad(interlude, Themes.M("E4")), Accompaniment.Pad(tuneHome, Themes.M("E4")));

        var swing = Pattern.Drums(2, "k . . . k . . .", ". . B . . . B .", "I . i I i . i I");
        var tiptoe = Pattern.Drums(2, "k . . . k . . .", ". . b . . . b .", "w . r . w . r .");
        // Woodblock and rim alternate on the four beats as the tick-tock, with the kick thinned to
        // beat 1.
        var clock = Pattern.Drums(2, "k . . . . . . .", "w . r . w . r .", ". . . . . . i .");
        var turn = Pattern.Drums(2, "k . . . k . . .", ". . B . . b B B", "I . i I i . . .");
        var crash = Pattern.Drums(2, "y . . . . . . .");
        // Every row totals eight bars. The second verse and the interlude start without a crash,
        // so they follow on more quietly.
        drums.Play(swing.With(crash)).Play(swing, 6).Play(turn)
            .Play(swing).Play(swing, 6).Play(turn)
            .Play(tiptoe.With(crash)).Play(tiptoe, 6).Play(turn)
            .Play(clock, 7).Play(turn)
            .Play(swing.With(crash)).Play(swing, 6).Play(turn);
        return song;
    }
}
