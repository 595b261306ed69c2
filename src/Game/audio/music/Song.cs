using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// A looping piece: tracks of patterns rendered into a stereo buffer whose end wraps onto its start. Every note tail
/// and echo that runs past the last bar is folded back over the first, so the loop point is inaudible.
/// </summary>
internal sealed class Song
{
    private readonly List<Track> _tracks = [];

    /// <param name="swing">0 is straight; 1 pushes every off-beat eighth to the last third of its beat.</param>
    public Song(string name, double bpm, int bars, double swing = 0, int beatsPerBar = 4)
    {
        Name = name;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
        Swing = swing;
        // A whole number of samples per beat keeps every bar the same length, so repeated patterns line up exactly.
        SamplesPerBeat = (int)Math.Round(Synth.Rate * 60.0 / bpm);
    }

    public string Name { get; }
    public int Bars { get; }
    public int BeatsPerBar { get; }
    public double Swing { get; }
    public int SamplesPerBeat { get; }
    public int Length => Bars * BeatsPerBar * SamplesPerBeat;
    public double Seconds => (double)Length / Synth.Rate;
    public IReadOnlyList<Track> Tracks => _tracks;
    /// <summary>Echo delay in beats (a dotted eighth by default), feedback and number of repeats.</summary>
    public (double Beats, double Feedback, int Taps) EchoSettings { get; set; } = (0.75, 0.4, 4);

    public Track Add(Instrument instrument, double gain, double pan = 0, double echo = 0, double spread = 0)
    {
        var track = new Track(instrument, gain, pan, echo, spread, BeatsPerBar);
        _tracks.Add(track);
        return track;
    }

    public PcmClip Render() => SongRenderer.Render(this);

    /// <summary>Sample position of a beat, with swing applied to the off-beat eighths.</summary>
    public int SampleAt(double beat)
    {
        double whole = Math.Floor(beat), u = beat - whole;
        double offbeat = 0.5 + Swing / 6;
        double warped = u < 0.5 ? u / 0.5 * offbeat : offbeat + (u - 0.5) / 0.5 * (1 - offbeat);
        return (int)Math.Round((whole + warped) * SamplesPerBeat);
    }
}
