namespace Pathbreaker.Game.Audio;

/// <summary>Spells and skills: fire, meteors, beams, heals, shields, power-ups, the snap and the shrink.</summary>
internal static class MagicEffects
{
    /// <summary>A ring of fire: an ignition whoosh into a circling roar full of crackles.</summary>
    public static Sfx FlameCircle()
    {
        var s = new Sfx(1.3)
            .Add(Voice.Pink(81).At(0, 0.35).BandPass(500, 2500, 1.2).Adsr(0.01, 0.3, 0, 0.04).Vol(0.7),
                Voice.Brown(82).At(0, 1.28).LowPass(1000).Tremolo(9, 0.35).Adsr(0.05, 0.4, 0.7, 0.4).Vol(1.0),
                Voice.Pink(83).At(0.05, 1.2).BandPass(1300, 900, 2).Tremolo(4, 0.6).Adsr(0.08, 0.4, 0.6, 0.4).Vol(0.35),
                Voice.Sine(70).At(0, 1.2).Adsr(0.05, 0.5, 0.6, 0.4).Vol(0.3));
        var rng = new Rng(84);
        for (int i = 0; i < 28; i++)
            s.Click(rng.Range(0.05, 1.1), rng.Range(2500, 6000), rng.Range(0.15, 0.4), 85 + (uint)i, 0.006);
        return s.Drive(1.2);
    }

    /// <summary>A meteor: a falling whistle over a growing rumble, then an explosion and debris.</summary>
    public static Sfx Meteo()
    {
        var s = new Sfx(1.6)
            .Add(Voice.Sine(2200).At(0, 0.8).Glide(260, 0.76).Adsr(0.02, 0.2, 0.8, 0.05).Vol(0.3),
                Voice.Pink(91).At(0, 0.8).BandPass(3000, 500, 1.2).Adsr(0.5, 0.2, 0.8, 0.05).Vol(0.6))
            .Explosion(0.75, 0.85, 1.2, seed: 92);
        var rng = new Rng(93);
        for (int i = 0; i < 6; i++) s.Click(0.85 + i * 0.09 + rng.Range(0, 0.05), rng.Range(900, 2200), 0.25, 94 + (uint)i, 0.02);
        return s.Drive(1.5);
    }

    /// <summary>A magic beam: a shimmering FM tone that lifts as it fires, with glitter around it.</summary>
    public static Sfx MagicBeam() => Beam(new Sfx(0.95), 0, 0.85, [660], 101)
        .Sparkle(0.1, 0.6, 8, Notes.Hz("A6"), 0.22, seed: 102)
        .Reverb(0.2);

    /// <summary>The super beam: a charge-up, then a three-note beam over a low hum, more glitter, echo and space.</summary>
    public static Sfx SMagicBeam()
    {
        var s = new Sfx(1.6)
            .Add(Voice.Saw(220).At(0, 0.28).Glide(880).LowPass(1500, 5000).Adsr(0.05, 0.2, 0.7, 0.03).Vol(0.3),
                Voice.Saw(110).At(0.25, 1.2).Detune(10).LowPass(700).Adsr(0.03, 0.4, 0.7, 0.4).Vol(0.3))
            .Sparkle(0, 0.25, 5, Notes.Hz("E6"), 0.2, seed: 103);
        return Beam(s, 0.25, 1.25, [660, 990, 1320], 104)
            .Sparkle(0.3, 1.0, 16, Notes.Hz("A6"), 0.22, seed: 105)
            .Echo(0.1, 0.3, 0.25)
            .Reverb(0.3);
    }

    private static Sfx Beam(Sfx s, double at, double length, double[] pitches, uint seed)
    {
        foreach (double hz in pitches)
            s.Add(Voice.Fm(hz * 0.83, 1, 2.5, 1.0).At(at, length).Glide(hz, 0.2).Vibrato(7, 0.3).Adsr(0.01, 0.15, 0.75, 0.3).Vol(0.45),
                Voice.Sine(hz * 2).At(at, length).Detune(8).Tremolo(14, 0.5).Adsr(0.02, 0.2, 0.6, 0.3).Vol(0.15));
        return s.Add(Voice.White(seed).At(at, length * 0.7).HighPass(4000, 8000).Adsr(0.01, 0.3, 0.2, 0.2).Vol(0.12));
    }

    /// <summary>A soft heal: gentle bells climbing over a warm swell, all in a small room.</summary>
    public static Sfx Heal()
    {
        var s = new Sfx(1.15)
            .Add(Voice.Sine(Notes.Hz("C5")).At(0, 1.0).Detune(5).Adsr(0.2, 0.3, 0.6, 0.4).Vol(0.2),
                Voice.Sine(Notes.Hz("G5")).At(0, 1.0).Detune(5).Adsr(0.25, 0.3, 0.6, 0.4).Vol(0.15));
        string[] notes = ["C6", "E6", "G6", "C7", "E7"];
        for (int i = 0; i < notes.Length; i++)
            s.Add(Voice.Fm(Notes.Hz(notes[i]), 2, 1.5, 0.1).At(0.02 + i * 0.09, 0.6).Perc(0.003, 0.6).Vol(0.35));
        return s.Sparkle(0.3, 0.6, 10, Notes.Hz("C7"), 0.12, seed: 111).Reverb(0.35);
    }

    /// <summary>A barrier going up: a low "vwoom", a bell strike and a trembling chord with hiss shimmering above.</summary>
    public static Sfx MagicShield()
    {
        var s = new Sfx(1.15)
            .Add(Voice.Saw(110).At(0, 0.4).Glide(220).LowPass(900).Adsr(0.01, 0.3, 0, 0.05).Vol(0.4))
            .Bell(0, Notes.Hz("E6"), 0.6, 0.35, ratio: 1.41);
        foreach (var note in new[] { "E5", "B5", "E6", "G#6" })
            s.Add(Voice.Sine(Notes.Hz(note)).At(0.02, 1.1).Detune(12).Tremolo(13, 0.5).Adsr(0.03, 0.3, 0.6, 0.4).Vol(0.16),
                Voice.Triangle(Notes.Hz(note)).At(0.02, 1.1).Tremolo(13, 0.5).Adsr(0.03, 0.3, 0.5, 0.4).Vol(0.06));
        return s.Add(Voice.White(112).At(0.02, 1.0).BandPass(4000, 8000, 3).Tremolo(20, 0.7).Adsr(0.1, 0.3, 0.5, 0.4).Vol(0.3))
            .Reverb(0.25);
    }

    /// <summary>Magic power rising: a fast chip arpeggio climbing four octaves into glitter.</summary>
    public static Sfx MagicUp() => new Sfx(0.9)
        .Add(Voice.Square(Notes.Hz("C5"), 0.25).At(0, 0.56).Steps(0.045, false, 0, 4, 7, 12, 16, 19, 24, 28, 31, 36, 40, 43)
                .LowPass(9000).Adsr(0.002, 0.1, 0.8, 0.06).Vol(0.35),
            Voice.Triangle(Notes.Hz("C4")).At(0, 0.56).Steps(0.045, false, 0, 4, 7, 12, 16, 19, 24, 28, 31, 36, 40, 43)
                .Adsr(0.002, 0.1, 0.8, 0.06).Vol(0.4),
            Voice.White(121).At(0, 0.6).HighPass(1000, 8000).Adsr(0.3, 0.25, 0, 0.05).Vol(0.15))
        .Sparkle(0.5, 0.35, 8, Notes.Hz("C7"), 0.3, seed: 122);

    /// <summary>A finger snap, then everything it touched crumbling into glittering dust.</summary>
    public static Sfx Tanos()
    {
        var s = new Sfx(2.2)
            .Add(Voice.White(131).At(0, 0.04).BandPass(2500, 2200, 1.2).Perc(0.0005, 0.035).Vol(1.0),
                Voice.White(132).At(0, 0.012).HighPass(5000).Perc(0.0003, 0.01).Vol(0.5))
            .Thud(0, 300, 180, 0.05, 0.3);
        var rng = new Rng(133);
        for (int i = 0; i < 60; i++)
        {
            // Grains thin out as the dust settles.
            double u = (double)i / 60, at = 0.12 + 1.8 * u * u;
            s.Add(Voice.White(134 + (uint)i).At(at, rng.Range(0.02, 0.05)).BandPass(rng.Range(3000, 9000), null, 6)
                .Perc(0.002, 0.04).Vol(0.5 * (1 - 0.6 * u)));
        }
        return s.Add(Voice.Sine(2000).At(0.12, 1.9).Glide(600).Detune(15).Tremolo(16, 0.6).Adsr(0.1, 0.8, 0.3, 0.6).Vol(0.18),
                Voice.Fm(1500, 3.5, 2, 0.2).At(0.12, 1.7).Glide(500).Tremolo(11, 0.5).Adsr(0.05, 0.8, 0.3, 0.6).Vol(0.12),
                Voice.Pink(194).At(0.1, 2.0).BandPass(5000, 2500, 1).Adsr(0.15, 1.0, 0.3, 0.6).Vol(0.1))
            .Reverb(0.3);
    }

    /// <summary>Shrinking: a squeak falling in pitch, fluttering as it goes, with a shrinking swish.</summary>
    public static Sfx Antman() => new Sfx(0.7)
        .Add(Voice.Square(2200, 0.25).At(0, 0.62).Glide(300).Vibrato(18, 1.2).LowPass(7000, 2500).Adsr(0.004, 0.2, 0.6, 0.15).Vol(0.4),
            Voice.Sine(4400).At(0, 0.5).Glide(600).Vibrato(18, 1.2).Adsr(0.004, 0.2, 0.4, 0.1).Vol(0.15))
        .Whoosh(0, 0.5, 4000, 700, 0.4, seed: 141);
}
