namespace Pathbreaker.Game.Audio;

/// <summary>One instrument's line through a song: patterns laid end to end, with rests between.</summary>
internal sealed class Track
{
    private readonly List<(double Beat, Pattern Pattern)> _placed = [];
    private readonly int _beatsPerBar;

    public Track(Instrument instrument, double gain, double pan, double echo, double spread, int beatsPerBar)
    {
        Spread = spread;
        Instrument = instrument;
        Gain = gain;
        Pan = pan;
        Echo = echo;
        _beatsPerBar = beatsPerBar;
    }

    public Instrument Instrument { get; }
    public double Gain { get; }
    /// <summary>-1 is hard left, 1 hard right.</summary>
    public double Pan { get; }
    /// <summary>How much of the track feeds the song's echo.</summary>
    public double Echo { get; }
    /// <summary>Seconds the right side lags the left: a few milliseconds make chords and pads wide.</summary>
    public double Spread { get; }
    /// <summary>Where the next pattern goes, in beats.</summary>
    public double Cursor { get; private set; }
    public IReadOnlyList<(double Beat, Pattern Pattern)> Placed => _placed;

    public Track Play(Pattern pattern, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            _placed.Add((Cursor, pattern));
            Cursor += pattern.Beats;
        }
        return this;
    }

    public Track Play(params Pattern[] patterns)
    {
        foreach (var p in patterns) Play(p);
        return this;
    }

    public Track Rest(int bars)
    {
        Cursor += bars * _beatsPerBar;
        return this;
    }
}
