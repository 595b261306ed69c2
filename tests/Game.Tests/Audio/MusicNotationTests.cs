/*
 * Checks the text notation that music is written in, from single notes and chords up to patterns,
 * harmonies, bass lines and swing timing. Expected values are worked out by hand as MIDI numbers,
 * beats or sample positions, so a change to a parser or a timing rule shows up here without
 * rendering sound.
 */
using Pathbreaker.Game.Audio;

namespace Pathbreaker.Tests.Game.Audio;

public sealed class MusicNotationTests
{
    /// <summary>
    /// An octave is 12 numbers and C4 is 60, so F#5 is 72 + 6 = 78.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("C#2", 37)]
    [InlineData("B0", 23)]
    public void Note_names_give_midi_numbers(string name, int midi) => Assert.Equal(midi, Notes.Midi(name));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx4")]
    public void A_malformed_note_is_refused(string name) => Assert.Throws<FormatException>(() => Notes.Midi(name));

    [Theory]
    [InlineData("Am", 64, new[] { 60, 64, 69 })]
    [InlineData("G7", 64, new[] { 59, 62, 65, 67 })]
    [InlineData("F#m", 66, new[] { 61, 66, 69 })]
    [InlineData("Bb", 60, new[] { 58, 62, 65 })]
    public void A_chord_is_voiced_close_around_its_centre(string symbol, int centre, int[] notes) =>
        Assert.Equal(notes, Chord.Parse(symbol).Voicing(centre));

    [Fact]
    public void A_melody_line_holds_notes_over_ties_and_skips_rests()
    {
        // Two steps per beat make each of the eight steps half a beat, and the bar line takes no
        // time. C5 and its tie last one beat, the rest fills 1.0 to 1.5, and the joined notes
        // start together at 1.5.
        var p = Pattern.Parse("C5 - . E5+G5 | A4 . . .", stepsPerBeat: 2);
        Assert.Equal(4.0, p.Beats);
        Assert.Equal(
            [new NoteEvent(0, 1, 72, 1), new NoteEvent(1.5, 0.5, 76, 1), new NoteEvent(1.5, 0.5, 79, 1), new NoteEvent(2, 0.5, 69, 1)],
            p.Events);
    }

    [Fact]
    public void Drum_lines_accent_upper_case_hits_and_run_together()
    {
        var p = Pattern.Drums(4, "K..k", "..s.");
        Assert.Equal(1.0, p.Beats);
        // Events come line by line, not by time: the second k at 0.75 precedes the s at 0.5.
        Assert.Equal([('k', 0.0, 1f), ('k', 0.75, 0.6f), ('s', 0.5, 0.6f)], p.Events.Select(e => ((char)e.Note, e.Beat, e.Velocity)));
    }

    [Theory]
    [InlineData("D", false, "B5 F#5 C#5 D6", "G5 D5 A4 B5")]
    [InlineData("A", true, "C6 A5 E5 G5", "A5 F5 C5 E5")]
    public void A_harmony_moves_along_the_scale(string tonic, bool minor, string line, string thirdBelow)
    {
        // Minus two scale steps is a third below, so the semitone distance varies: in D major D6
        // falls three to B5, but C#5 falls four to A4.
        var moved = Pattern.Parse(line).Harmony(-2, tonic, minor);
        Assert.Equal(Pattern.Parse(thirdBelow).Events.Select(e => e.Note), moved.Events.Select(e => e.Note));
    }

    [Fact]
    public void A_bass_line_follows_the_chords_and_leads_into_the_next_one()
    {
        var bass = Accompaniment.Bass(new Progression("C G"), "R 5 8 ^", 1, Notes.Midi("C2"));
        // The last step of each chord sits a semitone under the next root: 42 leads to G at 43,
        // and 35 leads back round to C at 36.
        Assert.Equal([36, 43, 48, 42, 43, 50, 55, 35], bass.Events.Select(e => e.Note));
    }

    /// <summary>
    /// A beat at 120 BPM is 22050 samples. Full swing moves the half beat to two thirds, 14700, and
    /// 0.75 to five sixths, 18375, while whole beats stay put.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.5, 11025)]
    [InlineData(1.0, 0.5, 14700)]
    [InlineData(1.0, 0.75, 18375)]
    [InlineData(1.0, 2.0, 44100)]
    public void Swing_delays_the_off_beat_eighth_towards_the_last_triplet(double swing, double beat, int sample) =>
        Assert.Equal(sample, new Song("x", 120, 1, swing).SampleAt(beat));
}
