namespace Pathbreaker.Game.Audio;

/// <summary>The devil's visits: spells, bats, the summoning and the curse on the hero.</summary>
internal static class DevilEffects
{
    /// <summary>A spell: a low, dissonant choir and a reversed swell that sucks into a dark hit.</summary>
    public static Sfx Casting()
    {
        var s = new Sfx(2.3);
        foreach (var note in new[] { "C3", "Eb3", "Gb3", "C4" })
            s.Choir(0, 2.2, Notes.Hz(note), 330, 700, 0.35, seed: (uint)Notes.Midi(note));
        var swell = new Sfx(1.25)
            .Add(Voice.Fm(110, 1.41, 6, 0.5).At(0, 1.25).Perc(0.001, 1.2).Vol(0.6),
                Voice.Pink(341).At(0, 1.2).LowPass(3000, 400).Perc(0.001, 1.2).Vol(0.6))
            .Reverb(0.4, ringOut: false)
            .Reverse();
        // A low breath under the swell, so the spell is heard the moment it is cast.
        s.Add(Voice.Saw(65).At(0, 1.4).Detune(18).LowPass(350).Adsr(0.02, 0.5, 0.5, 0.4).Vol(0.4));
        return s.Mix(swell, 0.05, 0.8)
            .Thud(1.3, 110, 35, 0.5, 0.9)
            .Add(Voice.Fm(82, 1.41, 5, 0.3).At(1.3, 0.9).Perc(0.001, 0.9).Vol(0.4))
            .Reverb(0.3, size: 0.8);
    }

    /// <summary>A flock of bats: leathery flaps at slightly different rates and high squeaks.</summary>
    public static Sfx Bat()
    {
        var s = new Sfx(1.05);
        double[] rates = [11, 13.5, 9.5];
        for (int i = 0; i < rates.Length; i++)
            s.Add(Voice.Pink(351 + (uint)i).At(i * 0.08, 0.9).LowPass(900 + 300 * i).Tremolo(rates[i], 1.0, square: true)
                .Adsr(0.04, 0.3, 0.6, 0.25).Vol(0.7));
        var rng = new Rng(355);
        for (int i = 0; i < 7; i++)
        {
            double hz = rng.Range(4500, 6500), at = rng.Range(0, 0.85);
            s.Add(Voice.Sine(hz).At(at, 0.04).Pitch(new PitchPoint(0.015, hz * 1.25), new PitchPoint(0.04, hz * 0.8))
                .Perc(0.001, 0.04).Vol(0.25));
        }
        return s;
    }

    /// <summary>The devil appearing: a thunderclap rolling away over a low drone a tritone wide.</summary>
    public static Sfx Summon() => new Sfx(2.45)
        .Add(Voice.White(361).At(0, 0.09).HighPass(1500).Perc(0.0005, 0.08).Vol(0.8),
            Voice.Crunch(6000, 362).At(0, 0.3).Glide(1000).LowPass(6000, 1500).Perc(0.001, 0.3).Vol(0.6),
            Voice.Brown(363).At(0, 2.0).LowPass(500, 150).Tremolo(7, 0.4).Perc(0.01, 2.0).Vol(1.2),
            Voice.Brown(364).At(0.3, 1.6).LowPass(350, 120).Tremolo(5, 0.5).Perc(0.05, 1.6).Vol(0.8),
            Voice.Saw(55).At(0.1, 2.3).Detune(20).LowPass(400).Adsr(0.4, 0.6, 0.8, 0.6).Vol(0.45),
            Voice.Saw(77.78).At(0.1, 2.3).Detune(15).LowPass(400).Adsr(0.5, 0.6, 0.8, 0.6).Vol(0.3))
        .Reverb(0.3, size: 0.8);

    /// <summary>A curse: two voices a semitone apart warbling downwards, echoing.</summary>
    public static Sfx PlayerDebuff() => new Sfx(1.25)
        .Add(Voice.Square(880, 0.3).At(0, 1.1).Glide(220).Vibrato(9, 1.5).LowPass(5000, 1500).Adsr(0.01, 0.3, 0.7, 0.3).Vol(0.4),
            Voice.Triangle(932).At(0, 1.1).Glide(233).Vibrato(8, 1.5).Adsr(0.01, 0.3, 0.7, 0.3).Vol(0.35),
            Voice.Saw(110).At(0, 1.1).Glide(55).LowPass(600).Adsr(0.02, 0.4, 0.6, 0.3).Vol(0.3))
        .Echo(0.12, 0.35, 0.3);
}
