namespace Pathbreaker.Game.Audio;

/// <summary>Weapons and blows: the hero's sword, bow and hammer, guards, dashes, traps, and being hit.</summary>
internal static class CombatEffects
{
    /// <summary>The hero hit: a body thud, a crunch and a falling chip "ouch".</summary>
    public static Sfx Hit() => new Sfx(0.3)
        .Thud(0, 150, 50, 0.26, 1.0)
        .Add(Voice.Crunch(3500, 41).At(0, 0.09).Glide(800).LowPass(5000).Perc(0.001, 0.09).Vol(0.6),
            Voice.Square(420, 0.5).At(0, 0.12).Glide(120).LowPass(3000).Perc(0.001, 0.11).Vol(0.3))
        .Drive(1.5);

    /// <summary>A rock landing: a heavy knock, grit and bits of gravel bouncing away.</summary>
    public static Sfx Rock()
    {
        var s = new Sfx(0.56)
            .Thud(0, 95, 40, 0.4, 1.0)
            .Add(Voice.Brown(42).At(0, 0.36).LowPass(1300, 300).Perc(0.001, 0.35).Vol(1.0),
                Voice.Crunch(2200, 43).At(0, 0.06).LowPass(3500).Perc(0.001, 0.06).Vol(0.5));
        var rng = new Rng(44);
        for (int i = 0; i < 6; i++)
            s.Click(0.06 + i * 0.06 + rng.Range(0, 0.03), rng.Range(1200, 2500), 0.45 * (1 - i / 7.0), (uint)(45 + i), 0.02);
        return s;
    }

    /// <summary>A dark wizard's beam: a quick charge, then a buzzing, slightly sour laser.</summary>
    public static Sfx DarkRazer() => new Sfx(0.92)
        .Add(Voice.Saw(200).At(0, 0.12).Glide(900).LowPass(4000).Adsr(0.004, 0.05, 0.8, 0.02).Vol(0.35),
            Voice.Square(440, 0.1).Pwm(0.1, 0.45).At(0.08, 0.82).Glide(400).Tremolo(30, 0.45).LowPass(3200, 1400)
                .Adsr(0.01, 0.2, 0.7, 0.25).Vol(0.5),
            Voice.Saw(466).At(0.08, 0.82).Glide(424).Vibrato(40, 0.25).LowPass(2500, 1200).Adsr(0.01, 0.2, 0.7, 0.25).Vol(0.3),
            Voice.Metal(1800, 46).At(0.08, 0.82).BandPass(2500, 1800, 1.5).Adsr(0.01, 0.3, 0.6, 0.25).Vol(0.35),
            Voice.Saw(55).At(0.08, 0.82).LowPass(400).Adsr(0.02, 0.3, 0.7, 0.25).Vol(0.4));

    /// <summary>A sword wave: a fast swish, a bright metal "shing" and the wave whistling away.</summary>
    public static Sfx SwordShot() => new Sfx(0.46)
        .Add(Voice.White(47).At(0, 0.26).BandPass(900, 6500, 1.2).Adsr(0.03, 0.12, 0.4, 0.1).Vol(2.2),
            Voice.Fm(2600, 3.7, 2.5, 0.1).At(0.03, 0.4).Perc(0.001, 0.4).Vol(0.28),
            Voice.Fm(3900, 1.41, 2, 0.1).At(0.03, 0.3).Perc(0.001, 0.3).Vol(0.14),
            Voice.Sine(1500).At(0.06, 0.3).Glide(700).Adsr(0.01, 0.2, 0.3, 0.08).Vol(0.18));

    /// <summary>The super sword wave: two crossing swishes, a deeper and brighter ring, a roaring wave and an echo.</summary>
    public static Sfx SSwordShot() => new Sfx(0.95)
        .Add(Voice.White(48).At(0, 0.28).BandPass(700, 7000, 1.2).Adsr(0.03, 0.12, 0.4, 0.1).Vol(2.2),
            Voice.White(49).At(0.12, 0.3).BandPass(7000, 900, 1.2).Adsr(0.03, 0.12, 0.4, 0.1).Vol(2.0),
            Voice.Fm(1300, 3.7, 3, 0.1).At(0.03, 0.7).Perc(0.001, 0.7).Vol(0.3),
            Voice.Fm(2600, 3.7, 2.5, 0.1).At(0.03, 0.6).Perc(0.001, 0.6).Vol(0.25),
            Voice.Fm(3900, 1.41, 2, 0.1).At(0.15, 0.45).Perc(0.001, 0.45).Vol(0.15),
            Voice.Saw(220).At(0.05, 0.6).Glide(110).BandPass(900, 500, 1.5).Adsr(0.03, 0.3, 0.4, 0.2).Vol(0.4))
        .Echo(0.09, 0.35, 0.3)
        .Reverb(0.15);

    /// <summary>Raising a guard: a shield clang that rings, with a glint rising after it.</summary>
    public static Sfx DeffenceMode() => new Sfx(0.82)
        .Add(Voice.Fm(520, 1.41, 6, 0.3).At(0, 0.8).Perc(0.001, 0.8).Vol(0.6),
            Voice.Fm(1240, 2.76, 4, 0.2).At(0, 0.5).Perc(0.001, 0.5).Vol(0.35),
            Voice.White(50).At(0, 0.03).HighPass(2000).Perc(0.0005, 0.03).Vol(0.6),
            Voice.Sine(800).At(0.1, 0.55).Glide(1600).Tremolo(14, 0.5).Adsr(0.08, 0.2, 0.4, 0.2).Vol(0.12))
        .Thud(0, 200, 120, 0.12, 0.5);

    /// <summary>A dash: a fast swell of air with a low rush under it.</summary>
    public static Sfx Rush() => new Sfx(0.46)
        .Add(Voice.Pink(51).At(0, 0.45).BandPass(400, 2800, 1).Adsr(0.03, 0.38, 0, 0.04).Vol(1.0),
            Voice.Brown(52).At(0, 0.3).LowPass(500).Adsr(0.01, 0.25, 0, 0.04).Vol(0.6),
            Voice.Saw(180).At(0, 0.3).Glide(90).LowPass(600).Adsr(0.01, 0.2, 0, 0.05).Vol(0.2));

    /// <summary>A speed buff: a pulse zipping upwards as it narrows, and a glint.</summary>
    public static Sfx Heist() => new Sfx(0.4)
        .Add(Voice.Square(300, 0.5).Pwm(0.5, 0.12).At(0, 0.3).Glide(2400, 0.22).LowPass(8000).Adsr(0.002, 0.05, 0.7, 0.08).Vol(0.5),
            Voice.White(53).At(0, 0.25).HighPass(1500, 6000).Adsr(0.05, 0.15, 0, 0.03).Vol(0.25))
        .Sparkle(0.2, 0.12, 3, Notes.Hz("E7"), 0.25, seed: 54);

    /// <summary>A sharp arrow shot: a string twang and a quick "thwip" of the arrow leaving.</summary>
    public static Sfx PointShot() => new Sfx(0.28)
        .Click(0, 4000, 0.4, seed: 55, length: 0.01)
        .Add(Voice.Triangle(196).At(0, 0.22).Glide(150).Perc(0.001, 0.2).Vol(0.6),
            Voice.Saw(392).At(0, 0.1).LowPass(2200).Perc(0.001, 0.08).Vol(0.25),
            Voice.White(56).At(0.01, 0.12).BandPass(2500, 5500, 1.5).Adsr(0.005, 0.1, 0, 0.01).Vol(0.75));

    /// <summary>A volley: arrows whistling down at scattered times, each ending in a small thunk.</summary>
    public static Sfx ArrowShower() => Volley(new Sfx(1.3), 10, 1.0, 2800, 60, super: false);

    /// <summary>The super volley: twice the arrows, a bright call before, wider pitches and an echo.</summary>
    public static Sfx SArrowShower()
    {
        var s = new Sfx(1.75)
            .Arpeggio(0, hz => Voice.Square(hz, 0.25).LowPass(7000).Perc(0.002, 0.12), 0.05, 0.14, 0.35, "G5", "C6", "E6", "G6");
        return Volley(s, 20, 1.3, 3600, 61, super: true).Echo(0.08, 0.3, 0.25).Reverb(0.15);
    }

    private static Sfx Volley(Sfx s, int arrows, double spread, double topHz, uint seed, bool super)
    {
        var rng = new Rng(seed);
        double first = super ? 0.15 : 0;
        for (int i = 0; i < arrows; i++)
        {
            // The first arrow flies at once; the rest scatter.
            double at = first + (i == 0 ? 0 : spread * i / arrows + rng.Range(0, spread / arrows * 0.8));
            double hz = topHz * rng.Range(0.75, 1.1);
            double fall = super ? rng.Range(0.15, 0.22) : 0.16;
            s.Add(Voice.Sine(hz).At(at, fall).Glide(hz * 0.5).Adsr(0.01, fall, 0.5, 0.03).Vol(0.25),
                Voice.White(seed + (uint)i).At(at, 0.06).BandPass(3000, 6000, 1.5).Perc(0.003, 0.05).Vol(0.3));
            s.Thud(at + fall, rng.Range(240, 320), 150, 0.07, 0.45, seed + 100 + (uint)i)
                .Click(at + fall, rng.Range(1500, 2200), 0.3, seed + 200 + (uint)i, 0.015);
        }
        return s;
    }

    /// <summary>A giant hammer: a heavy swing, then a crushing, ringing impact that shakes the ground.</summary>
    public static Sfx BigHammer()
    {
        var s = new Sfx(1.25)
            .Whoosh(0, 0.3, 200, 900, 0.6, seed: 62, q: 1)
            .Thud(0.28, 80, 28, 0.75, 1.3)
            .Add(Voice.Crunch(3000, 63).At(0.28, 0.35).Glide(150).LowPass(5000, 800).Perc(0.001, 0.35).Vol(0.7),
                Voice.Fm(180, 1.41, 8, 0.2).At(0.28, 0.7).Perc(0.001, 0.7).Vol(0.35),
                Voice.Brown(64).At(0.28, 0.9).LowPass(600, 150).Perc(0.002, 0.9).Vol(0.8));
        var rng = new Rng(65);
        for (int i = 0; i < 5; i++) s.Click(0.34 + i * 0.08 + rng.Range(0, 0.04), rng.Range(900, 2000), 0.3, 66 + (uint)i, 0.02);
        return s.Drive(2);
    }

    /// <summary>A trap set: a ratchet winding, then a hard snap with a spring shiver.</summary>
    public static Sfx TrapMaster()
    {
        var s = new Sfx(0.56);
        for (int i = 0; i < 4; i++)
            s.Click(i * 0.05, 2200 + 150 * i, 0.8, 71 + (uint)i, 0.015)
                .Add(Voice.Fm(1500 + 100 * i, 2.76, 2, 0.1).At(i * 0.05, 0.03).Perc(0.0005, 0.03).Vol(0.4));
        return s.Click(0.25, 1200, 1.0, 75, 0.03)
            .Thud(0.25, 320, 150, 0.1, 0.7)
            .Add(Voice.Fm(900, 1.41, 4, 0.3).At(0.25, 0.2).Perc(0.001, 0.2).Vol(0.3),
                Voice.Triangle(260).At(0.26, 0.28).Vibrato(26, 1.5).Perc(0.002, 0.28).Vol(0.35));
    }
}
