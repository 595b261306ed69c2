/*
 * Builds the 32-bar song that Themes lists as BGM_Start, in four eight-bar sections. Text melodies
 * and chord progressions become patterns, which each track queues from its own cursor, with rests
 * to delay an entry. Changing the length of one pattern or rest shifts everything after it on that
 * track alone, so sections must keep their eight bars.
 */
namespace Pathbreaker.Game.Audio;

/// <summary>
/// The lobby and title: a cheerful, bouncy tune in C at 116 bpm. Form A A' B A'' (32 bars, about 66 s); the band
/// grows from a pulse lead over skanking chords to a full arrangement with glockenspiel and arpeggios.
/// </summary>
internal static class StartTheme
{
    /// <summary>
    /// Six bars shared by both endings. FirstEnding closes on a G4 pickup into the repeat;
    /// HighEnding climbs to C6 and leaves half a bar empty.
    /// </summary>
    private const string Head =
        "E5 . E5 F5 G5 - E5 - | D5 . D5 E5 F5 - D5 - | C5 . E5 . A5 - G5 F5 | E5 - - - B4 - . . |" +
        "A5 . A5 G5 F5 - C6 - | G5 . E5 . C5 - E5 - |";
    private const string FirstEnding = "F5 - E5 - D5 - B4 - | C5 - - - . . G4 . |";
    private const string HighEnding = "F5 - A5 - G5 - B5 - | C6 - - - . . . . |";
    private const string Bridge =
        "C6 . A5 . F5 . A5 C6 | B5 - - - G5 . D5 . | G5 . E5 . B4 . E5 G5 | A5 - - - E5 - . . |" +
        "F5 . E5 F5 A5 - F5 - | G5 . F5 G5 B5 - G5 - | C6 - B5 - A5 - G5 - | D6 - - - B5 - G5 - |";

    public static Song Compose()
    {
        // "Dm,G" gives each chord two beats, so the harmony moves in mid-bar under the melody's
        // step from E5 to D5.
        var verse = new Progression("C G Am Em F C Dm,G C");
        var bridge = new Progression("F G Em Am Dm G C G");
        var a = Pattern.Parse(Head + FirstEnding);
        var aHigh = Pattern.Parse(Head + HighEnding);
        var b = Pattern.Parse(Bridge);

        var song = new Song("BGM_Start", 116, 32);
        var lead = song.Add(Band.PulseLead(0.25), 0.30, pan: 0.1, echo: 0.22);
        var glock = song.Add(Band.Glock(), 0.38, pan: -0.45, echo: 0.3, spread: 0.008);
        var bass = song.Add(Band.ChipBass(), 0.22);
        var stabs = song.Add(Band.Pluck(0.5, 0.18), 0.32, pan: -0.4, spread: 0.011);
        var pad = song.Add(Band.SawPad(1400), 0.11, pan: 0.2, spread: 0.016);
        var arp = song.Add(Band.Pluck(0.25, 0.12), 0.25, pan: 0.55, echo: 0.25, spread: 0.013);
        var drums = song.Add(new DrumKit(), 0.6);

        // The same aHigh object is placed twice on purpose: the renderer looks patterns up by
        // instrument and reference, so it is rendered once and mixed in twice.
        lead.Play(a, aHigh, b, aHigh);
        glock.Rest(8).Play(aHigh.Transpose(12)).Rest(8).Play(aHigh.Transpose(12));

        var bounce = Accompaniment.Bass(verse, "R . 5 . R . 5 ^", 2, Themes.M("C2"));
        var walk = Accompaniment.Bass(bridge, "R - - R 5 - 8 -", 2, Themes.M("C2"));
        bass.Play(bounce, bounce, walk, bounce);

        var skank = Accompaniment.Stabs(verse, ". x . x . x . x", 2, Themes.M("E4"));
        // The chords drop out for the bridge, where pad and arpeggio enter.
        stabs.Play(skank, skank).Rest(8).Play(skank);
        pad.Rest(16).Play(Accompaniment.Pad(bridge, Themes.M("G4")), Accompaniment.Pad(verse, Themes.M("G4")));
        int[] rolling = [0, 1, 2, 3, 1, 2, 3, 4];
        arp.Rest(16).Play(Accompaniment.Arp(bridge, 4, rolling, Themes.M("G4")), Accompaniment.Arp(verse, 4, rolling, Themes.M("G4")));

        // The hats fall on steps 2, 6, 10 and 14, halfway between the beats.
        var light = Pattern.Drums(4, "K.......K.......", "....C.......C...", "..h...h...h...h.");
        var full = Pattern.Drums(4, "K.....K.K.......", "....S.......S...", "h.h.h.h.h.h.h.o.");
        var crash = Pattern.Drums(4, "Y...............").Louder(0.8f);
        var lift = Pattern.Drums(4, "K.....K.........", "....S.......S.SS", "h.h.h.h.t.t.m.l.");
        // Both patterns last one bar, so the merged one does too. Held in a local, its three
        // placements share one rendering.
        var fullCrash = full.With(crash);
        // The first section has no crash: 7 + 1 bars, then three rows of 1 + 6 + 1, 32 in all.
        drums.Play(light, 7).Play(lift)
            .Play(fullCrash).Play(full, 6).Play(lift)
            .Play(fullCrash).Play(full, 6).Play(lift)
            .Play(fullCrash).Play(full, 6).Play(lift);
        return song;
    }
}
