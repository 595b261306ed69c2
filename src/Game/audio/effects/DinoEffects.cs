namespace Pathbreaker.Game.Audio;

/// <summary>Deaths of the volcanic jungle's dinosaurs.</summary>
internal static class DinoEffects
{
    /// <summary>A bird dinosaur: two squawks, the second falling.</summary>
    public static Sfx Bird()
    {
        var s = new Sfx(0.62);
        (double at, double length, double peak, double end)[] calls = [(0, 0.22, 1300, 650), (0.25, 0.32, 1100, 420)];
        foreach (var (at, length, peak, end) in calls)
            s.Add(Voice.Saw(700).At(at, length).Pitch(new PitchPoint(0.05, peak), new PitchPoint(length, end)).Drift(15, 1)
                    .BandPass(1500, 1200, 2).Adsr(0.005, 0.1, 0.6, 0.06).Vol(0.9),
                Voice.Square(700, 0.2).At(at, length).Pitch(new PitchPoint(0.05, peak), new PitchPoint(length, end))
                    .BandPass(2600, 2000, 2.5).Adsr(0.005, 0.1, 0.6, 0.06).Vol(0.5));
        return s.Drive(1.5);
    }

    /// <summary>A fire dinosaur: a roar with flames crackling through it.</summary>
    public static Sfx Fire()
    {
        var s = new Sfx(1.2)
            .Roar(0, 0.9, 150, 80, 620, 1100, 1.0, seed: 301)
            .Add(Voice.Brown(302).At(0, 1.15).LowPass(1200).Tremolo(8, 0.3).Adsr(0.02, 0.4, 0.5, 0.4).Vol(0.6),
                Voice.Pink(303).At(0, 1.1).BandPass(800, 300, 1.5).Adsr(0.02, 0.4, 0.4, 0.4).Vol(0.4));
        var rng = new Rng(304);
        for (int i = 0; i < 16; i++) s.Click(rng.Range(0.05, 1.0), rng.Range(2500, 5500), 0.3, 305 + (uint)i, 0.006);
        return s.Drive(2);
    }

    /// <summary>An ice dinosaur: a sharp crack, shards of ice tinkling down and a cold shimmer.</summary>
    public static Sfx Ice()
    {
        var s = new Sfx(1.1)
            .Add(Voice.White(311).At(0, 0.06).HighPass(2500).Perc(0.0005, 0.06).Vol(1.0),
                Voice.Crunch(8000, 312).At(0, 0.05).Perc(0.0005, 0.05).Vol(0.5))
            .Click(0, 4000, 0.6, 313, 0.02)
            .Roar(0.02, 0.45, 180, 110, 500, 900, 0.3, seed: 314);
        var rng = new Rng(315);
        for (int i = 0; i < 14; i++)
            s.Add(Voice.Fm(rng.Range(2500, 6000), 2.76, 2, 0.1).At(0.05 + i * 0.04 + rng.Range(0, 0.02), 0.22).Perc(0.0005, 0.2)
                .Vol(0.3 * (1 - i / 20.0)));
        return s.Add(Voice.Sine(3000).At(0.05, 0.95).Glide(1500).Tremolo(20, 0.5).Adsr(0.05, 0.3, 0.4, 0.4).Vol(0.08))
            .Reverb(0.2);
    }

    /// <summary>The tyrant: a huge, layered, long roar and the ground-shaking fall of its body.</summary>
    public static Sfx Tirano() => new Sfx(2.1)
        .Roar(0, 1.6, 110, 60, 500, 950, 1.0, seed: 321)
        .Roar(0, 1.55, 72, 40, 350, 700, 0.8, seed: 322)
        .Add(Voice.Brown(323).At(0, 1.6).LowPass(500).Adsr(0.1, 0.6, 0.5, 0.5).Vol(0.5))
        .Drive(2.5)
        .Thud(1.5, 60, 25, 0.58, 1.4)
        .Reverb(0.2);

    /// <summary>A triceratops: two heavy grunts and a heavy fall.</summary>
    public static Sfx Trikera() => new Sfx(0.95)
        .Roar(0, 0.42, 85, 60, 380, 700, 1.0, seed: 331)
        .Roar(0.46, 0.28, 72, 50, 340, 650, 0.8, seed: 332)
        .Drive(2)
        .Thud(0.6, 75, 32, 0.34, 1.0);
}
