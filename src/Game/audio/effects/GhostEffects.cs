namespace Pathbreaker.Game.Audio;

/// <summary>Deaths of the haunted city's ghosts: each its own last noise, trailing off into a ghostly tail.</summary>
internal static class GhostEffects
{
    /// <summary>A ghost boxer: one last punch, then a wail that rises and sinks away.</summary>
    public static Sfx Boxer() => new Sfx(1.05)
        .Thud(0, 140, 55, 0.2, 1.0)
        .Add(Voice.White(241).At(0, 0.05).BandPass(1000, 800, 1).Perc(0.0005, 0.05).Vol(0.7))
        .Wail(0.08, 0.9, 520, 700, 260, 0.55)
        .Reverb(0.3);

    /// <summary>A ghost spider: legs skittering in bursts under a hiss, a thin falling cry.</summary>
    public static Sfx Spider()
    {
        var s = new Sfx(0.9);
        var rng = new Rng(251);
        for (int burst = 0; burst < 4; burst++)
            for (int i = 0; i < 5; i++)
                s.Click(burst * 0.12 + i * 0.018 + rng.Range(0, 0.006), rng.Range(3500, 6000), 0.8, 252 + (uint)(burst * 5 + i), 0.008);
        return s.Add(Voice.White(280).At(0, 0.8).BandPass(6000, 4000, 1.2).Tremolo(40, 0.5).Adsr(0.05, 0.3, 0.4, 0.3).Vol(0.2),
                Voice.Sine(900).At(0.1, 0.7).Glide(300).Vibrato(7, 0.6).Adsr(0.05, 0.3, 0.5, 0.3).Vol(0.25))
            .Reverb(0.2);
    }

    /// <summary>A ghost policeman: a trilled whistle that bends down into a ghostly moan.</summary>
    public static Sfx Police() => new Sfx(1.15)
        .Add(Voice.Sine(2300).At(0, 0.45).Vibrato(28, 0.9).Adsr(0.01, 0.1, 0.8, 0.05).Vol(0.5),
            Voice.Pink(261).At(0, 0.45).BandPass(2300, 2300, 4).Tremolo(28, 0.6).Adsr(0.01, 0.1, 0.8, 0.05).Vol(0.3),
            Voice.Sine(2300).At(0.42, 0.65).Glide(600).Vibrato(6, 0.6).Adsr(0.02, 0.2, 0.6, 0.25).Vol(0.45))
        .Reverb(0.35);

    /// <summary>A ghost office worker: a long tired sigh, and a low wail under it.</summary>
    public static Sfx Employee() => new Sfx(1.3)
        .Add(Voice.Pink(271).At(0, 1.05).BandPass(1200, 500, 2.5).Adsr(0.12, 0.4, 0.4, 0.45).Vol(0.9))
        .Wail(0.1, 1.15, 330, 360, 180, 0.45)
        .Reverb(0.3);

    /// <summary>A ghost robot: power draining away with sparks, the hum sinking to nothing.</summary>
    public static Sfx Robot()
    {
        var s = new Sfx(1.3)
            .Add(Voice.Saw(440).At(0, 1.2).Glide(35).LowPass(4000, 300).Tremolo(20, 0.3).Adsr(0.005, 0.3, 0.7, 0.3).Vol(0.5),
                Voice.Square(220, 0.4).At(0, 1.2).Glide(18).LowPass(3000, 200).Adsr(0.005, 0.3, 0.7, 0.3).Vol(0.3),
                Voice.Metal(3000, 291).At(0, 1.0).Glide(200).BandPass(2500, 400, 1.5).Adsr(0.005, 0.3, 0.5, 0.3).Vol(0.3));
        var rng = new Rng(292);
        for (int i = 0; i < 10; i++)
            s.Add(Voice.Crunch(rng.Range(4000, 9000), 293 + (uint)i).At(rng.Range(0, 0.45), 0.02).HighPass(1500)
                .Perc(0.0005, 0.02).Vol(0.4));
        return s.Reverb(0.15);
    }

    /// <summary>A little ghost robot: three beeps stepping down and a short sad slide.</summary>
    public static Sfx Roboti() => new Sfx(0.7)
        .Arpeggio(0, hz => Voice.Square(hz, 0.5).LowPass(6000).Adsr(0.002, 0.03, 0.7, 0.01), 0.09, 0.07, 0.4, "A6", "E6", "A5")
        .Add(Voice.Square(880, 0.5).At(0.3, 0.33).Glide(110).Vibrato(12, 0.5).LowPass(5000, 1500).Adsr(0.005, 0.1, 0.7, 0.1).Vol(0.35))
        .Reverb(0.12);
}
