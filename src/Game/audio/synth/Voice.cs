namespace Pathbreaker.Game.Audio;

/// <summary>What a voice's oscillator makes. Crunch and Metal are clocked noise: their pitch is the clock rate.</summary>
internal enum Wave { Sine, Square, Triangle, Saw, White, Pink, Brown, Crunch, Metal, Fm }

internal enum FilterKind { LowPass, HighPass, BandPass }

/// <summary>One filter on a voice; the cutoff glides exponentially from From to To over the voice.</summary>
internal readonly record struct FilterStage(FilterKind Kind, double From, double To, double Q);

/// <summary>Two formants (band-pass centres) heard together, both gliding by Shift over the voice.</summary>
internal readonly record struct Vowel(double First, double Second, double Q, double SecondGain, double Shift = 1);

/// <summary>A point of a pitch curve: the pitch reached at a time (seconds from the voice's start).</summary>
internal readonly record struct PitchPoint(double Time, double Hz)
{
    /// <summary>A time that stands for the end of the voice, whatever its length turns out to be.</summary>
    public const double VoiceEnd = -1;
}

/// <summary>
/// One sound layer described fluently: a source, its pitch movement, an envelope, filters and a gain.
/// Sounds are sums of voices; the builder only collects settings, <see cref="VoiceRenderer"/> does the work.
/// </summary>
internal sealed class Voice
{
    private Voice(Wave wave, double hz)
    {
        Wave = wave;
        Curve = [new PitchPoint(0, hz)];
    }

    internal Wave Wave { get; }
    internal PitchPoint[] Curve { get; private set; }
    internal double Start { get; private set; }
    internal double Length { get; private set; } = 0.2;
    internal double Duty { get; private set; } = 0.5;
    internal double DutyEnd { get; private set; } = 0.5;
    internal double[]? StepSemitones { get; private set; }
    internal double StepSeconds { get; private set; }
    internal bool StepsLoop { get; private set; }
    internal double VibratoRate { get; private set; }
    internal double VibratoDepth { get; private set; }
    internal double VibratoDelay { get; private set; }
    internal double DriftRate { get; private set; }
    internal double DriftDepth { get; private set; }
    internal double FmRatio { get; private set; } = 1;
    internal double FmIndex { get; private set; }
    internal double FmIndexEnd { get; private set; }
    internal double DetuneCents { get; private set; }
    internal Envelope Envelope { get; private set; } = Envelope.Adsr(0.002, 0.05, 0.8, 0.02);
    internal double TremoloRate { get; private set; }
    internal double TremoloDepth { get; private set; }
    internal bool TremoloSquare { get; private set; }
    internal List<FilterStage> Filters { get; } = [];
    internal Vowel? Vowel { get; private set; }
    internal double Gain { get; private set; } = 1;
    internal uint Seed { get; private set; } = 1;
    internal bool Reversed { get; private set; }

    public static Voice Sine(double hz) => new(Wave.Sine, hz);
    public static Voice Triangle(double hz) => new(Wave.Triangle, hz);
    public static Voice Saw(double hz) => new(Wave.Saw, hz);
    public static Voice Square(double hz, double duty = 0.5) => new Voice(Wave.Square, hz).Pwm(duty, duty);
    public static Voice White(uint seed = 1) => new Voice(Wave.White, 1).WithSeed(seed);
    public static Voice Pink(uint seed = 1) => new Voice(Wave.Pink, 1).WithSeed(seed);
    public static Voice Brown(uint seed = 1) => new Voice(Wave.Brown, 1).WithSeed(seed);
    /// <summary>Sample-and-hold noise clocked at <paramref name="hz"/>: the gritty chip-style noise of explosions.</summary>
    public static Voice Crunch(double hz, uint seed = 1) => new Voice(Wave.Crunch, hz).WithSeed(seed);
    /// <summary>A short-period noise register clocked at <paramref name="hz"/>: a pitched metallic buzz.</summary>
    public static Voice Metal(double hz, uint seed = 1) => new Voice(Wave.Metal, hz).WithSeed(seed);
    /// <summary>Two-operator FM; an index that falls over time gives bells, mallets and clangs.</summary>
    public static Voice Fm(double hz, double ratio, double index, double indexEnd) =>
        new Voice(Wave.Fm, hz) { FmRatio = ratio, FmIndex = index, FmIndexEnd = indexEnd };

    public Voice At(double start, double length)
    {
        Start = start;
        Length = length;
        return this;
    }

    /// <summary>An exponential glide to <paramref name="hz"/>, over the whole voice or the first <paramref name="seconds"/>.</summary>
    public Voice Glide(double hz, double? seconds = null) => Pitch(new PitchPoint(seconds ?? PitchPoint.VoiceEnd, hz));

    /// <summary>A pitch curve through the given points after the starting pitch (exponential between points).</summary>
    public Voice Pitch(params PitchPoint[] points)
    {
        Curve = [Curve[0], .. points];
        return this;
    }

    /// <summary>Jumps by semitones every <paramref name="seconds"/>: arpeggios and two-tone pings. Holds the last step unless looping.</summary>
    public Voice Steps(double seconds, bool loop, params double[] semitones)
    {
        StepSeconds = seconds;
        StepsLoop = loop;
        StepSemitones = semitones;
        return this;
    }

    public Voice Vibrato(double rate, double semitones, double delay = 0)
    {
        VibratoRate = rate;
        VibratoDepth = semitones;
        VibratoDelay = delay;
        return this;
    }

    /// <summary>Slow random wandering of the pitch, for living things (roars, wails).</summary>
    public Voice Drift(double rate, double semitones)
    {
        DriftRate = rate;
        DriftDepth = semitones;
        return this;
    }

    public Voice Pwm(double duty, double dutyEnd)
    {
        Duty = duty;
        DutyEnd = dutyEnd;
        return this;
    }

    /// <summary>Adds a second oscillator this many cents away, for width and shimmer.</summary>
    public Voice Detune(double cents)
    {
        DetuneCents = cents;
        return this;
    }

    public Voice Env(Envelope envelope)
    {
        Envelope = envelope;
        return this;
    }

    public Voice Adsr(double attack, double decay, double sustain, double release) => Env(Envelope.Adsr(attack, decay, sustain, release));

    /// <summary>Quick attack, then an exponential fall that is 60 dB down after <paramref name="decay"/>.</summary>
    public Voice Perc(double attack, double decay) => Env(Envelope.Perc(attack, decay));

    public Voice Tremolo(double rate, double depth, bool square = false)
    {
        TremoloRate = rate;
        TremoloDepth = depth;
        TremoloSquare = square;
        return this;
    }

    public Voice LowPass(double from, double? to = null, double q = 0.707) => Filter(FilterKind.LowPass, from, to, q);
    public Voice HighPass(double from, double? to = null, double q = 0.707) => Filter(FilterKind.HighPass, from, to, q);
    public Voice BandPass(double from, double? to = null, double q = 1.5) => Filter(FilterKind.BandPass, from, to, q);

    private Voice Filter(FilterKind kind, double from, double? to, double q)
    {
        Filters.Add(new FilterStage(kind, from, to ?? from, q));
        return this;
    }

    /// <summary>Shapes the source into a vowel with two formants ("ah" 800/1150, "oh" 450/800, "ooh" 330/700).</summary>
    public Voice Formants(double first, double second, double q = 2.5, double secondGain = 0.5, double shift = 1)
    {
        Vowel = new Vowel(first, second, q, secondGain, shift);
        return this;
    }

    public Voice Vol(double gain)
    {
        Gain = gain;
        return this;
    }

    public Voice WithSeed(uint seed)
    {
        Seed = seed;
        return this;
    }

    /// <summary>Plays the finished layer backwards: the reversed swells of dark spells.</summary>
    public Voice Reverse()
    {
        Reversed = true;
        return this;
    }
}
