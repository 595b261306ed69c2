namespace Pathbreaker.Game.Audio;

/// <summary>Big moments: a run starting, level ups, cleared missions, the helping god, the field changing.</summary>
internal static class JingleEffects
{
    /// <summary>Wind rising into a bright chime.</summary>
    public static Sfx StartInGame() => new Sfx(1.3)
        .Add(Voice.Pink(31).At(0, 0.62).BandPass(300, 5000, 1.4).Adsr(0.25, 0.35, 0.3, 0.05).Vol(0.7),
            Voice.Square(200, 0.3).At(0, 0.58).Glide(800).LowPass(2500).Adsr(0.2, 0.3, 0.6, 0.05).Vol(0.18))
        .Bell(0.55, Notes.Hz("C6"), 0.75, 0.5)
        .Bell(0.55, Notes.Hz("G6"), 0.7, 0.35)
        .Bell(0.55, Notes.Hz("C7"), 0.6, 0.25, ratio: 2)
        .Add(Voice.Triangle(Notes.Hz("C5")).At(0.55, 0.7).Perc(0.002, 0.7).Vol(0.4))
        .Reverb(0.18);

    /// <summary>A chip fanfare: a quick major run up into a held, shimmering chord.</summary>
    public static Sfx LevelUp()
    {
        var s = new Sfx(1.5)
            .Arpeggio(0, hz => Voice.Square(hz, 0.25).LowPass(7000).Adsr(0.002, 0.08, 0.6, 0.03), 0.06, 0.1, 0.4,
                "C5", "E5", "G5", "C6", "E6");
        foreach (var note in new[] { "C6", "E6", "G6" })
            s.Add(Voice.Square(Notes.Hz(note), 0.25).At(0.32, 1.1).Vibrato(6, 0.15, 0.15).LowPass(6500)
                .Adsr(0.003, 0.3, 0.55, 0.5).Vol(0.22));
        return s.Arpeggio(0, hz => Voice.Triangle(hz).Adsr(0.002, 0.1, 0.7, 0.05), 0.16, 0.16, 0.5, "C4", "G4")
            .Add(Voice.Triangle(Notes.Hz("C4")).At(0.32, 1.0).Adsr(0.002, 0.3, 0.6, 0.4).Vol(0.5))
            .Sparkle(0.36, 0.8, 12, Notes.Hz("C7"), 0.2, seed: 32)
            .Echo(0.11, 0.3, 0.22);
    }

    /// <summary>"Mission complete": a bouncy tune, a snare roll and a cymbal under the final note.</summary>
    public static Sfx MissionClear()
    {
        var s = new Sfx(2.2);
        (double at, string note, double length)[] tune =
            [(0, "C6", 0.11), (0.12, "G5", 0.11), (0.24, "C6", 0.11), (0.36, "E6", 0.22), (0.6, "D6", 0.11), (0.72, "E6", 0.11),
             (0.84, "G6", 1.1)];
        foreach (var (at, note, length) in tune)
            s.Add(Voice.Square(Notes.Hz(note), 0.25).At(at, length).Vibrato(6, 0.12, 0.25).LowPass(7000)
                .Adsr(0.002, 0.1, 0.65, Math.Min(0.3, length * 0.4)).Vol(0.4));
        s.Add(Voice.Square(Notes.Hz("E5"), 0.5).At(0.84, 1.1).LowPass(3000).Adsr(0.004, 0.3, 0.5, 0.4).Vol(0.16),
            Voice.Square(Notes.Hz("C5"), 0.5).At(0.84, 1.1).LowPass(3000).Adsr(0.004, 0.3, 0.5, 0.4).Vol(0.16));
        s.Arpeggio(0, hz => Voice.Triangle(hz).Adsr(0.002, 0.1, 0.6, 0.04), 0.36, 0.34, 0.55, "C4", "G3")
            .Add(Voice.Triangle(Notes.Hz("C4")).At(0.84, 1.2).Adsr(0.002, 0.4, 0.6, 0.4).Vol(0.55));
        for (int i = 0; i < 9; i++)
            s.Add(Voice.White((uint)(70 + i)).At(0.48 + i * 0.04, 0.05).BandPass(1800, 1800, 0.8).Perc(0.001, 0.045)
                .Vol(0.15 + 0.04 * i));
        return s.Add(Voice.White(79).At(0.84, 1.3).HighPass(4000).LowPass(11000).Perc(0.002, 1.2).Vol(0.18),
                Voice.Metal(7000, 80).At(0.84, 0.9).HighPass(3000).Perc(0.002, 0.9).Vol(0.08))
            .Sparkle(0.9, 0.7, 10, Notes.Hz("C7"), 0.15, seed: 33)
            .Reverb(0.12);
    }

    /// <summary>A god arriving to help: a choir swelling on a major chord, bells pealing above, lots of air.</summary>
    public static Sfx HelpGod()
    {
        var s = new Sfx(2.4);
        foreach (var note in new[] { "F3", "C4", "F4", "A4", "C5" })
            s.Choir(0, 2.1, Notes.Hz(note), 800, 1150, 0.3, seed: (uint)Notes.Midi(note));
        string[] peal = ["F6", "A6", "C7", "F7", "C7", "A6"];
        // The first bell strikes at once: the god has arrived; the choir swells in behind.
        for (int i = 0; i < peal.Length; i++) s.Bell(i * 0.22, Notes.Hz(peal[i]), 0.9, i == 0 ? 0.5 : 0.35);
        return s.Add(Voice.Sine(Notes.Hz("F5")).At(0, 2.2).Detune(6).Adsr(0.6, 0.5, 0.7, 0.6).Vol(0.15))
            .Reverb(0.35, size: 0.85);
    }

    /// <summary>The field changing: a sweep of air up and back down with a tonal swish through it.</summary>
    public static Sfx MapChange() => new Sfx(1.15)
        .Whoosh(0, 0.6, 250, 4000, 0.9, seed: 34)
        .Whoosh(0.42, 0.7, 3500, 400, 0.8, seed: 35)
        .Add(Voice.Triangle(300).At(0, 1.1).Pitch(new PitchPoint(0.5, 1200), new PitchPoint(1.1, 400))
                .Adsr(0.3, 0.3, 0.5, 0.4).Vol(0.18),
            Voice.Sine(80).At(0, 1.1).Glide(160, 0.5).Adsr(0.3, 0.4, 0.5, 0.4).Vol(0.3))
        .Reverb(0.15);
}
