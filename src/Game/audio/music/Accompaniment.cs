namespace Pathbreaker.Game.Audio;

/// <summary>Patterns generated from a progression: pads, stabs, arpeggios and bass lines.</summary>
internal static class Accompaniment
{
    /// <summary>Each chord held for its whole span, voiced close around <paramref name="centre"/>.</summary>
    public static Pattern Pad(Progression p, int centre, float velocity = 1f)
    {
        var events = new List<NoteEvent>();
        foreach (var (beat, length, chord) in p.Spans)
            foreach (int note in chord.Voicing(centre))
                events.Add(new NoteEvent(beat, length, note, velocity));
        return new Pattern(p.Beats, events);
    }

    /// <summary>
    /// Chord hits on a rhythm repeated every bar, one token per step: "x" hit, "-" hold, "." rest
    /// (". x . x" is the off-beat skank of a bouncy tune).
    /// </summary>
    public static Pattern Stabs(Progression p, string rhythm, int stepsPerBeat, int centre, float velocity = 1f) =>
        PerStep(p, rhythm, stepsPerBeat, velocity, (token, beat) => token == "x" ? p.At(beat).Voicing(centre) : null);

    /// <summary>Chord tones in the given order (indices into the chord, past its size meaning octaves up), one per step.</summary>
    public static Pattern Arp(Progression p, int stepsPerBeat, int[] order, int low, float velocity = 1f)
    {
        var events = new List<NoteEvent>();
        double step = 1.0 / stepsPerBeat;
        int steps = (int)Math.Round(p.Beats * stepsPerBeat);
        for (int i = 0; i < steps; i++)
            if (order[i % order.Length] >= 0)
                events.Add(new NoteEvent(i * step, step, p.At(i * step).Tone(order[i % order.Length], low), velocity));
        return new Pattern(p.Beats, events);
    }

    /// <summary>
    /// A bass line on a rhythm repeated every bar: "R" root, "3", "5", "6", "7" and "8" above it, "^" a semitone under
    /// the next chord's root (and "v" one above it) to lead into it, "-" hold, "." rest.
    /// </summary>
    public static Pattern Bass(Progression p, string rhythm, int stepsPerBeat, int low, float velocity = 1f) =>
        PerStep(p, rhythm, stepsPerBeat, velocity, (token, beat) =>
        {
            var chord = p.At(beat);
            int root = chord.RootAbove(low);
            int? note = token switch
            {
                "R" => root,
                "3" => root + chord.Intervals[1],
                "5" => root + 7,
                "6" => root + 9,
                "7" => root + (chord.Intervals.Length > 3 ? chord.Intervals[3] : 10),
                "8" => root + 12,
                "^" => p.Next(beat).RootAbove(low) - 1,
                "v" => p.Next(beat).RootAbove(low) + 1,
                _ => null,
            };
            return note is { } n ? [n] : null;
        });

    private static Pattern PerStep(Progression p, string rhythm, int stepsPerBeat, float velocity, Func<string, double, int[]?> notes)
    {
        var tokens = rhythm.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var events = new List<NoteEvent>();
        double step = 1.0 / stepsPerBeat;
        int steps = (int)Math.Round(p.Beats * stepsPerBeat);
        for (int i = 0; i < steps; i++)
        {
            string token = tokens[i % tokens.Length];
            if (token is "-" or ".") continue;
            int held = 1;
            while (i + held < steps && tokens[(i + held) % tokens.Length] == "-") held++;
            if (notes(token, i * step) is not { } chosen) continue;
            foreach (int n in chosen) events.Add(new NoteEvent(i * step, held * step, n, velocity));
        }
        return new Pattern(p.Beats, events);
    }
}
