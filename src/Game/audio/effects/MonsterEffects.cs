namespace Pathbreaker.Game.Audio;

/// <summary>Deaths of the sunny field's monsters.</summary>
internal static class MonsterEffects
{
    /// <summary>A slime bursting: a wet squelch, a pop and a last drip.</summary>
    public static Sfx Slime() => new Sfx(0.5)
        .Add(Voice.Brown(151).At(0, 0.2).LowPass(1400, 500).Tremolo(30, 0.6).Perc(0.002, 0.18).Vol(1.2),
            Voice.Sine(170).At(0, 0.2).Glide(70).Vibrato(24, 1.5).Perc(0.002, 0.18).Vol(0.7),
            Voice.Sine(250).At(0.1, 0.13).Glide(1100, 0.06).Perc(0.001, 0.12).Vol(0.8),
            Voice.Sine(900).At(0.3, 0.08).Glide(1700, 0.04).Perc(0.001, 0.07).Vol(0.35));

    /// <summary>A skeleton collapsing: hollow bone clicks tumbling and slowing, ending on the skull.</summary>
    public static Sfx Skeleton()
    {
        var s = new Sfx(0.75);
        var rng = new Rng(161);
        double at = 0;
        for (int i = 0; i < 12; i++)
        {
            double hz = rng.Range(900, 1500);
            s.Add(Voice.Fm(hz, 2.3, 2, 0.1).At(at, 0.05).Perc(0.0005, 0.045).Vol(0.5 * (1 - i / 16.0)))
                .Click(at, hz * 2, 0.35, 162 + (uint)i, 0.012);
            at += 0.022 + i * 0.005 + rng.Range(0, 0.01);
        }
        return s.Thud(at, 420, 300, 0.1, 0.5, 180).Click(at, 1100, 0.5, 181, 0.03);
    }

    /// <summary>A shield knight falling apart: metal plates clattering down, then the heavy breastplate.</summary>
    public static Sfx Shield()
    {
        var s = new Sfx(0.85);
        var rng = new Rng(171);
        double[] hits = [0, 0.09, 0.15, 0.26, 0.33];
        for (int i = 0; i < hits.Length; i++)
        {
            double ratio = i % 2 == 0 ? 1.41 : 2.76;
            s.Add(Voice.Fm(rng.Range(400, 900), ratio, 5, 0.2).At(hits[i], 0.3).Perc(0.0005, 0.3).Vol(0.4))
                .Click(hits[i], 3000, 0.35, 172 + (uint)i, 0.015);
        }
        return s.Thud(0.45, 120, 60, 0.3, 0.8)
            .Add(Voice.Fm(300, 1.41, 6, 0.3).At(0.45, 0.4).Perc(0.001, 0.4).Vol(0.4));
    }

    /// <summary>An orc going down: a short low grunt, then the body hitting the ground.</summary>
    public static Sfx Orc() => new Sfx(0.72)
        .Roar(0, 0.48, 125, 70, 420, 850, 1.0, seed: 181)
        .Drive(1.8)
        .Thud(0.45, 90, 45, 0.26, 0.6);

    /// <summary>A mimic: its lid snapping shut twice, a creaky groan and a last clunk.</summary>
    public static Sfx Mimic() => new Sfx(0.72)
        .Click(0, 1500, 1.0, 191, 0.03).Thud(0, 230, 120, 0.09, 0.7)
        .Click(0.07, 1300, 0.8, 192, 0.03).Thud(0.07, 210, 110, 0.09, 0.6)
        .Add(Voice.Saw(190).At(0.14, 0.38).Glide(120).Drift(12, 0.8).BandPass(700, 500, 5).Adsr(0.03, 0.2, 0.6, 0.12).Vol(0.6))
        .Thud(0.55, 150, 80, 0.15, 0.5);

    /// <summary>A gold goblin: a squeak, then its coins spilling and clinking.</summary>
    public static Sfx GoldGoblin()
    {
        var s = new Sfx(0.82)
            .Add(Voice.Square(1600, 0.3).At(0, 0.2).Pitch(new PitchPoint(0.06, 2400), new PitchPoint(0.2, 1500))
                .Vibrato(30, 1).LowPass(6000).Adsr(0.003, 0.1, 0.6, 0.05).Vol(0.45));
        var rng = new Rng(201);
        for (int i = 0; i < 8; i++)
        {
            double at = 0.15 + i * 0.07 + rng.Range(0, 0.03);
            s.Add(Voice.Fm(rng.Range(2500, 4200), 1.41, 2, 0.2).At(at, 0.13).Perc(0.0005, 0.12).Vol(0.35),
                Voice.Square(Notes.Hz("E7"), 0.5).At(at, 0.06).LowPass(8000).Perc(0.001, 0.05).Vol(0.08));
        }
        return s;
    }

    /// <summary>A cyclops: a deep, long roar, then the giant crashing to the ground.</summary>
    public static Sfx Cyclops()
    {
        var s = new Sfx(1.5)
            .Roar(0, 0.95, 95, 55, 420, 750, 1.0, seed: 211)
            .Add(Voice.Saw(48).At(0, 0.95).LowPass(300).Adsr(0.1, 0.4, 0.6, 0.3).Vol(0.5))
            .Drive(2)
            .Thud(0.92, 70, 28, 0.55, 1.3)
            .Add(Voice.Brown(212).At(0.92, 0.55).LowPass(400).Perc(0.002, 0.55).Vol(0.8));
        var rng = new Rng(213);
        for (int i = 0; i < 4; i++) s.Click(0.97 + i * 0.07 + rng.Range(0, 0.03), rng.Range(800, 1600), 0.2, 214 + (uint)i, 0.02);
        return s;
    }

    /// <summary>A chest monster breaking: two sharp cracks of wood, splinters and a hollow knock.</summary>
    public static Sfx Chest()
    {
        var s = new Sfx(0.7)
            .Add(Voice.White(221).At(0, 0.06).BandPass(1800, 1200, 1).Perc(0.0005, 0.05).Vol(1.0),
                Voice.Crunch(2500, 222).At(0, 0.04).Perc(0.0005, 0.04).Vol(0.5),
                Voice.White(223).At(0.12, 0.05).BandPass(1500, 1000, 1).Perc(0.0005, 0.045).Vol(0.8))
            .Thud(0, 200, 150, 0.18, 0.6)
            .Add(Voice.Sine(560).At(0, 0.12).Perc(0.001, 0.1).Vol(0.3));
        var rng = new Rng(224);
        for (int i = 0; i < 8; i++) s.Click(0.05 + rng.Range(0, 0.35), rng.Range(1000, 3000), 0.3, 225 + (uint)i, 0.015);
        return s.Thud(0.4, 180, 140, 0.15, 0.4);
    }

    /// <summary>A bomb man: a fizz of the fuse, then the bang.</summary>
    public static Sfx BombMan() => new Sfx(1.1)
        .Add(Voice.White(231).At(0, 0.1).HighPass(4000).Tremolo(45, 0.5).Adsr(0.005, 0.05, 0.8, 0.01).Vol(0.3))
        .Explosion(0.08, 1.0, 1.0, seed: 232)
        .Drive(2.5);
}
