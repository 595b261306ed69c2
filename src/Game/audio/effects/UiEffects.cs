namespace Pathbreaker.Game.Audio;

/// <summary>Lobby and menu sounds: taps, yes and no, coins, boxes, result counters.</summary>
internal static class UiEffects
{
    /// <summary>A pet snapping into its slot: a bright click, then a clunk with a little latch ring.</summary>
    public static Sfx Equip() => new Sfx(0.36)
        .Click(0, 3200, 0.6, seed: 1, length: 0.02)
        .Add(Voice.Square(1800, 0.25).At(0, 0.03).Glide(1200).Perc(0.001, 0.03).Vol(0.2))
        .Thud(0.07, 190, 95, 0.22, 0.9)
        .Add(Voice.White(2).At(0.07, 0.08).BandPass(700, 420, 2).Perc(0.001, 0.07).Vol(0.5),
            Voice.Fm(430, 1.41, 3, 0.3).At(0.07, 0.25).Perc(0.001, 0.24).Vol(0.22));

    /// <summary>"Not now": two low, slightly sour buzzes, the second a step lower.</summary>
    public static Sfx Impossible()
    {
        var s = new Sfx(0.38);
        double[] pitches = [131, 117];
        for (int i = 0; i < 2; i++)
        {
            double at = i * 0.17, hz = pitches[i];
            s.Add(Voice.Square(hz).At(at, 0.14).Detune(35).LowPass(1800).Adsr(0.003, 0.05, 0.8, 0.03).Vol(0.6),
                Voice.Saw(hz / 2).At(at, 0.14).LowPass(900).Adsr(0.003, 0.05, 0.8, 0.03).Vol(0.5));
        }
        return s;
    }

    public static Sfx Tap() => new Sfx(0.07)
        .Add(Voice.Sine(1400).At(0, 0.06).Glide(1050).Perc(0.0008, 0.05).Vol(0.8),
            Voice.White(4).At(0, 0.012).HighPass(3000).Perc(0.0005, 0.01).Vol(0.35));

    /// <summary>"Yes": a short rising fifth on a soft pulse.</summary>
    public static Sfx Possible() => new Sfx(0.24)
        .Add(Voice.Square(Notes.Hz("E6"), 0.5).At(0, 0.22).Steps(0.065, false, 0, 7).LowPass(5000).Perc(0.002, 0.22).Vol(0.45),
            Voice.Triangle(Notes.Hz("E5")).At(0, 0.22).Steps(0.065, false, 0, 7).Perc(0.002, 0.2).Vol(0.5));

    /// <summary>The classic coin: a short B, then a ringing E a fourth above.</summary>
    public static Sfx GoldGet() => new Sfx(0.5)
        .Add(Voice.Square(Notes.Hz("B5"), 0.5).At(0, 0.5).Steps(0.075, false, 0, 5).Adsr(0.001, 0.45, 0, 0.03).Vol(0.5),
            Voice.Fm(Notes.Hz("E7"), 2, 1.2, 0.05).At(0.075, 0.3).Perc(0.001, 0.28).Vol(0.12));

    /// <summary>A closed box jiggled: uneven wooden knocks with something loose rattling inside.</summary>
    public static Sfx BoxShake()
    {
        var s = new Sfx(0.62);
        var rng = new Rng(21);
        for (int i = 0; i < 10; i++)
        {
            double at = i * 0.055 + rng.Range(0, 0.012);
            double loud = i % 2 == 0 ? 0.8 : 0.5;
            s.Click(at, rng.Range(850, 1400), loud, (uint)(30 + i), 0.025);
            if (i % 2 == 0) s.Thud(at, 170, 120, 0.06, 0.35, (uint)(50 + i));
        }
        return s.Add(Voice.White(22).At(0, 0.6).BandPass(2600, 2600, 2).Tremolo(19, 0.9, square: true)
            .Adsr(0.005, 0.2, 0.6, 0.08).Vol(0.25));
    }

    /// <summary>A box landing in the inventory: a soft thump, then a happy rising triad.</summary>
    public static Sfx BoxGet() => new Sfx(0.75)
        .Thud(0, 150, 75, 0.16, 0.8)
        .Arpeggio(0.05, hz => Voice.Triangle(hz).Perc(0.002, 0.3), 0.075, 0.32, 0.7, "C5", "E5", "G5", "C6")
        .Arpeggio(0.05, hz => Voice.Square(hz * 2, 0.25).LowPass(6000).Perc(0.002, 0.12), 0.075, 0.14, 0.18, "C5", "E5", "G5", "C6")
        .Bell(0.33, Notes.Hz("C7"), 0.4, 0.3, ratio: 2);

    /// <summary>A box bursting open: a pop of air, then a spray of glitter over a bright shimmer.</summary>
    public static Sfx BoxOpen() => new Sfx(1.3)
        .Add(Voice.Pink(23).At(0, 0.2).BandPass(600, 5000, 1).Adsr(0.004, 0.18, 0, 0.02).Vol(0.8))
        .Add(Voice.Sine(260).At(0.02, 0.14).Glide(900, 0.06).Perc(0.001, 0.13).Vol(0.9))
        .Thud(0.02, 120, 60, 0.18, 0.6)
        .Sparkle(0.1, 0.9, 26, Notes.Hz("C6"), 0.45, seed: 24)
        .Add(Voice.Sine(Notes.Hz("C6")).At(0.08, 1.1).Detune(7).Tremolo(11, 0.4).Adsr(0.05, 0.4, 0.4, 0.5).Vol(0.15),
            Voice.Sine(Notes.Hz("G6")).At(0.08, 1.1).Detune(7).Tremolo(13, 0.4).Adsr(0.05, 0.4, 0.4, 0.5).Vol(0.12))
        .Reverb(0.25);

    /// <summary>A result row arriving: three quick rising ticks and a ding.</summary>
    public static Sfx ResultQuest() => new Sfx(0.56)
        .Arpeggio(0, hz => Voice.Square(hz, 0.25).Perc(0.001, 0.03), 0.055, 0.035, 0.35, "D6", "F#6", "A6")
        .Bell(0.17, Notes.Hz("D7"), 0.38, 0.55, ratio: 1)
        .Bell(0.17, Notes.Hz("A6"), 0.38, 0.3, ratio: 3.5);

    /// <summary>A score ticking up: fast blips climbing in pitch.</summary>
    public static Sfx ResultScore()
    {
        var s = new Sfx(0.9);
        for (int i = 0; i < 22; i++)
        {
            double hz = 700 * Math.Pow(2, i / 21.0 * 1.1);
            s.Add(Voice.Square(hz, 0.5).At(i * 0.038, 0.026).LowPass(7000).Perc(0.0008, 0.025).Vol(i == 21 ? 0.6 : 0.4));
        }
        return s;
    }

    /// <summary>Three glugs of a potion, then a little sparkle of the effect.</summary>
    public static Sfx Potion()
    {
        var s = new Sfx(0.9);
        for (int i = 0; i < 3; i++)
        {
            double at = i * 0.13;
            s.Add(Voice.Sine(200 + 35 * i).At(at, 0.1).Glide(520 + 40 * i, 0.07).Perc(0.004, 0.09).Vol(0.8),
                Voice.Brown((uint)(60 + i)).At(at, 0.08).BandPass(380, 500, 3).Perc(0.004, 0.07).Vol(0.9));
        }
        return s.Sparkle(0.44, 0.35, 8, Notes.Hz("G6"), 0.4, seed: 25)
            .Add(Voice.Sine(800).At(0.42, 0.45).Glide(1600).Adsr(0.02, 0.2, 0.4, 0.2).Vol(0.2))
            .Reverb(0.15);
    }
}
