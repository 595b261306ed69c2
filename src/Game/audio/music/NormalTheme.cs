/*
 * Builds the 48-bar song that Themes lists as BGM_Normal. Melody strings are joined and parsed
 * into eight-bar patterns, chord progressions are turned into bass, stabs, pad and arpeggio, and
 * each track lays its patterns end to end. A track counts its own position from zero, so the parts
 * stay aligned only while every section, rests included, takes eight bars on each track. No
 * samples are made here; that happens when the returned Song is rendered.
 */
namespace Pathbreaker.Game.Audio;

/// <summary>
/// The sunny field: an upbeat adventure in D (with the bright flattened seventh of mixolydian) at 144 bpm.
/// Form A A' B B' C A' (48 bars, 80 s): a striding verse, a soaring chorus, a sparkling bridge.
/// </summary>
internal static class NormalTheme
{
    /// <summary>
    /// Six bars of eight eighth-note steps; either two-bar ending completes the eight. The closing
    /// bar line matters, because without it the last "." and the ending's first note would fuse
    /// into one token when the strings are joined.
    /// </summary>
    private const string VerseHead =
        "A4 . D5 . E5 F#5 A5 - | G5 - E5 - C5 . E5 . | D5 - - B4 G4 . B4 D5 | F#5 - - - E5 - D5 - |" +
        "A4 . D5 . E5 F#5 A5 - | C6 - B5 - G5 . E5 . |";
    private const string VerseOn = "D5 - G5 - C#5 E5 A5 - | D5 - - - . . A4 . |";
    private const string VerseHome = "B4 D5 G5 - A5 - G5 F#5 | D5 - - - - - . . |";
    private const string ChorusHead =
        "B5 - - - F#5 - D5 - | G5 - - - D5 - B4 - | A5 - - - F#5 - D5 - | E5 - - - C#5 - E5 A5 |" +
        "B5 - - - F#5 - B5 C#6 | D6 - - - B5 - G5 - | G5 - F#5 - E5 - B4 - |";
    private const string ChorusOn = "C#5 - E5 - A5 - - - |";
    private const string ChorusDown = "A5 - G5 - F#5 - E5 - |";
    private const string Bridge =
        "D6 . B5 . G5 . B5 . | C#6 . A5 . E5 . A5 . | C#6 . A5 . F#5 . A5 . | D6 - - - . . . . |" +
        "B5 . G5 . D5 . G5 . | A5 . E5 . C#5 . E5 . | F#5 - D5 - B4 - D5 - | E5 - - - C#5 - A4 - |";

    public static Song Compose()
    {
        // "G,A" splits the seventh bar: G covers beats 24 to 26 and A beats 26 to 28, just where
        // VerseOn moves to C#5 E5 A5, the notes of an A chord.
        var verse = new Progression("D C G D D C G,A D");
        var chorus = new Progression("Bm G D A Bm G Em A");
        var bridge = new Progression("G A F#m Bm G A Bm A");
        var a = Pattern.Parse(VerseHead + VerseOn);
        var aHome = Pattern.Parse(VerseHead + VerseHome);
        var b = Pattern.Parse(ChorusHead + ChorusOn);
        var bDown = Pattern.Parse(ChorusHead + ChorusDown);
        var c = Pattern.Parse(Bridge);

        // 48 bars of 4 beats make a loop of 192 beats; a pattern placed beyond that would wrap
        // round and sound over the opening.
        var song = new Song("BGM_Normal", 144, 48);
        var lead = song.Add(Band.PulseLead(0.25), 0.30, pan: 0.05, echo: 0.2);
        var second = song.Add(Band.PulseLead(0.125), 0.2, pan: -0.45, echo: 0.2);
        var glock = song.Add(Band.Glock(), 0.35, pan: 0.45, echo: 0.35, spread: 0.008);
        var bass = song.Add(Band.ChipBass(), 0.19);
        var stabs = song.Add(Band.Pluck(0.5, 0.16), 0.28, pan: -0.4, spread: 0.011);
        var pad = song.Add(Band.SawPad(1800), 0.095, pan: 0.2, spread: 0.016);
        var arp = song.Add(Band.Pluck(0.25, 0.1), 0.26, pan: 0.55, echo: 0.3, spread: 0.013);
        var drums = song.Add(new DrumKit(), 0.55);

        lead.Play(a, aHome, b, bDown).Rest(8).Play(aHome);
        // The chorus in thirds below the second time round; the last verse an octave under.
        second.Rest(24).Play(bDown.Harmony(-2, "D")).Rest(8).Play(aHome.Transpose(-12));
        // Carries the bridge while the lead rests, then doubles the last verse an octave above it.
        glock.Rest(32).Play(c).Play(aHome.Transpose(12));

        var stride = Accompaniment.Bass(verse, "R R 8 R 5 R 8 R", 2, Themes.M("D2"));
        var soar = Accompaniment.Bass(chorus, "R - R 8 R - 5 ^", 2, Themes.M("C#2"));
        var skip = Accompaniment.Bass(bridge, "R . . R . . R ^", 2, Themes.M("C#2"));
        bass.Play(stride, stride, soar, soar, skip, stride);

        var offbeats = Accompaniment.Stabs(verse, ". x . x . x . x", 2, Themes.M("F#4"));
        stabs.Play(offbeats, offbeats).Rest(24).Play(offbeats);
        pad.Rest(16).Play(Accompaniment.Pad(chorus, Themes.M("F#4")), 2).Play(Accompaniment.Pad(bridge, Themes.M("F#4")));
        arp.Rest(32).Play(Accompaniment.Arp(bridge, 4, [0, 1, 2, 3, 2, 1, 2, 3], Themes.M("A4")));

        var rock = Pattern.Drums(4, "K.....K.K.......", "....S.......S...", "h.h.h.h.h.h.h.h.");
        var drive = Pattern.Drums(4, "K...K...K...K...", "....S.......S...", "hhh.hhh.hhh.hhho");
        // One snare, on step 8, where rock has two, on steps 4 and 12: the bridge seems to run at
        // half speed though the tempo stays the same.
        var half = Pattern.Drums(4, "K.........K.....", "........S.......", "h.h.h.h.h.h.h.h.", "..r...r...r...r.");
        var crash = Pattern.Drums(4, "Y...............").Louder(0.8f);
        var fill = Pattern.Drums(4, "K.....K.........", "....S...SSt.m.l.", "h.h.h.h.........");
        // Each row is 1 + 6 + 1 = 8 bars, so the six rows follow the six sections, with a crash
        // opening each and a fill leading out.
        drums.Play(rock.With(crash)).Play(rock, 6).Play(fill)
            .Play(rock.With(crash)).Play(rock, 6).Play(fill)
            .Play(drive.With(crash)).Play(drive, 6).Play(fill)
            .Play(drive.With(crash)).Play(drive, 6).Play(fill)
            .Play(half.With(crash)).Play(half, 6).Play(fill)
            .Play(rock.With(crash)).Play(rock, 6).Play(fill);
        return song;
    }
}
