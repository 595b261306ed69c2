namespace Pathbreaker.Game.Audio;

/// <summary>One note (or drum hit) of a pattern, in beats from the pattern's start.</summary>
internal readonly record struct NoteEvent(double Beat, double Length, int Note, float Velocity);

/// <summary>
/// A stretch of music for one instrument. Written as text, one token per step: a note ("C5"), a chord ("C4+E4+G4"),
/// "-" to hold the previous note on, "." for a rest; "|" is ignored and only helps the eye.
/// </summary>
internal sealed class Pattern
{
    public Pattern(double beats, IReadOnlyList<NoteEvent> events)
    {
        Beats = beats;
        Events = events;
    }

    public double Beats { get; }
    public IReadOnlyList<NoteEvent> Events { get; }

    /// <summary>A melody or chord line; <paramref name="stepsPerBeat"/> 2 means eighth notes.</summary>
    public static Pattern Parse(string text, int stepsPerBeat = 2, float velocity = 1f)
    {
        var tokens = text.Split((char[])[' ', '\n', '\r', '\t', '|'], StringSplitOptions.RemoveEmptyEntries);
        var events = new List<NoteEvent>();
        double step = 1.0 / stepsPerBeat;
        for (int i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] is "." or "-") continue;
            int held = 1;
            while (i + held < tokens.Length && tokens[i + held] == "-") held++;
            foreach (string note in tokens[i].Split('+'))
                events.Add(new NoteEvent(i * step, held * step, Notes.Midi(note), velocity));
        }
        return new Pattern(tokens.Length * step, events);
    }

    /// <summary>
    /// Drum lines, one character per step: the drum's letter (see <see cref="DrumKit"/>), upper case for an accent,
    /// "." for nothing. Spaces and "|" are ignored.
    /// </summary>
    public static Pattern Drums(int stepsPerBeat, params string[] lines)
    {
        var events = new List<NoteEvent>();
        int steps = 0;
        foreach (string raw in lines)
        {
            string line = raw.Replace(" ", "").Replace("|", "");
            steps = Math.Max(steps, line.Length);
            for (int i = 0; i < line.Length; i++)
                if (line[i] != '.')
                    events.Add(new NoteEvent((double)i / stepsPerBeat, 1.0 / stepsPerBeat, char.ToLowerInvariant(line[i]),
                        char.IsUpper(line[i]) ? 1f : 0.6f));
        }
        return new Pattern((double)steps / stepsPerBeat, events);
    }

    /// <summary>This pattern and another sounding together.</summary>
    public Pattern With(Pattern other) => new(Math.Max(Beats, other.Beats), [.. Events, .. other.Events]);

    /// <summary>The same notes moved by semitones (drum patterns must not be transposed).</summary>
    public Pattern Transpose(int semitones) => new(Beats, Events.Select(e => e with { Note = e.Note + semitones }).ToList());

    /// <summary>
    /// The same line moved along a major or natural minor scale by degrees: -2 is a harmony a third below.
    /// Notes outside the scale move by the scale's interval from the note below them.
    /// </summary>
    public Pattern Harmony(int degrees, string tonic, bool minor = false)
    {
        int[] scale = minor ? [0, 2, 3, 5, 7, 8, 10] : [0, 2, 4, 5, 7, 9, 11];
        int root = Notes.Midi(tonic + "0") % 12;
        int Move(int note)
        {
            int rel = note - root, octave = (int)Math.Floor(rel / 12.0), pc = rel - octave * 12;
            int degree = Array.FindLastIndex(scale, s => s <= pc), sharp = pc - scale[degree];
            int target = degree + degrees, wraps = (int)Math.Floor(target / 7.0);
            return root + (octave + wraps) * 12 + scale[target - wraps * 7] + sharp;
        }
        return new(Beats, Events.Select(e => e with { Note = Move(e.Note) }).ToList());
    }

    public Pattern Louder(float factor) => new(Beats, Events.Select(e => e with { Velocity = e.Velocity * factor }).ToList());
}
