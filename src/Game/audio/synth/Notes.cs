namespace Pathbreaker.Game.Audio;

/// <summary>Note names ("C4" is MIDI 60, "F#5", "Bb3") to MIDI numbers and frequencies.</summary>
internal static class Notes
{
    private static readonly int[] Naturals = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static int Midi(string name)
    {
        if (name.Length < 2 || name[0] is < 'A' or > 'G') throw new FormatException($"Not a note: \"{name}\".");
        int pitch = Naturals[name[0] - 'A'], i = 1;
        for (; i < name.Length && name[i] is '#' or 'b'; i++) pitch += name[i] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(i), out int octave)) throw new FormatException($"Not a note: \"{name}\".");
        return (octave + 1) * 12 + pitch;
    }

    public static double Hz(string name) => Synth.MidiHz(Midi(name));
}
