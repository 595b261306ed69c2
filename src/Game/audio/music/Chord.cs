namespace Pathbreaker.Game.Audio;

/// <summary>A chord symbol ("C", "Am", "G7", "Fmaj7", "Bdim", "Dsus4", "E5") as a root and intervals.</summary>
internal sealed class Chord
{
    private static readonly Dictionary<string, int[]> Qualities = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7], ["m"] = [0, 3, 7], ["7"] = [0, 4, 7, 10], ["m7"] = [0, 3, 7, 10], ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9], ["m6"] = [0, 3, 7, 9], ["sus4"] = [0, 5, 7], ["sus2"] = [0, 2, 7], ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8], ["5"] = [0, 7], ["add9"] = [0, 4, 7, 14], ["m9"] = [0, 3, 7, 10, 14],
    };

    private Chord(int root, int[] intervals)
    {
        Root = root;
        Intervals = intervals;
    }

    /// <summary>Pitch class of the root, 0 = C.</summary>
    public int Root { get; }
    public int[] Intervals { get; }

    public static Chord Parse(string symbol)
    {
        int split = symbol.Length > 1 && symbol[1] is '#' or 'b' ? 2 : 1;
        int root = Notes.Midi(symbol[..split] + "0") % 12;
        if (!Qualities.TryGetValue(symbol[split..], out var intervals)) throw new FormatException($"Unknown chord \"{symbol}\".");
        return new Chord(root, intervals);
    }

    /// <summary>The chord tone (by index into the intervals, wrapping up octaves) nearest above <paramref name="low"/>.</summary>
    public int Tone(int index, int low)
    {
        int octaves = index / Intervals.Length, iv = Intervals[index % Intervals.Length];
        int pc = (Root + iv) % 12;
        int note = low + ((pc - low) % 12 + 12) % 12;
        return note + 12 * octaves + (iv >= 12 ? 12 : 0);
    }

    /// <summary>The root in the octave starting at <paramref name="low"/>.</summary>
    public int RootAbove(int low) => Tone(0, low);

    /// <summary>Close voicing around a centre note, so successive chords move smoothly.</summary>
    public int[] Voicing(int centre)
    {
        var notes = new int[Intervals.Length];
        for (int i = 0; i < notes.Length; i++)
        {
            int pc = (Root + Intervals[i]) % 12;
            notes[i] = centre - 6 + ((pc - (centre - 6)) % 12 + 12) % 12;
        }
        Array.Sort(notes);
        return notes;
    }
}
