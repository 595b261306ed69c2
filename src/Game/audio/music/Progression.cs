namespace Pathbreaker.Game.Audio;

/// <summary>Chords bar by bar: "C G Am F"; "F,G" splits a bar evenly between two chords.</summary>
internal sealed class Progression
{
    private readonly List<(double Beat, double Length, Chord Chord)> _spans = [];

    public Progression(string text, int beatsPerBar = 4)
    {
        var bars = text.Split((char[])[' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (int bar = 0; bar < bars.Length; bar++)
        {
            var chords = bars[bar].Split(',');
            double length = (double)beatsPerBar / chords.Length;
            for (int i = 0; i < chords.Length; i++) _spans.Add((bar * beatsPerBar + i * length, length, Chord.Parse(chords[i])));
        }
        Bars = bars.Length;
        BeatsPerBar = beatsPerBar;
    }

    public int Bars { get; }
    public int BeatsPerBar { get; }
    public double Beats => Bars * BeatsPerBar;
    public IReadOnlyList<(double Beat, double Length, Chord Chord)> Spans => _spans;

    public Chord At(double beat) => _spans[SpanIndex(beat)].Chord;

    /// <summary>The chord after the one sounding at this beat (wrapping to the first).</summary>
    public Chord Next(double beat) => _spans[(SpanIndex(beat) + 1) % _spans.Count].Chord;

    private int SpanIndex(double beat)
    {
        for (int i = _spans.Count - 1; i >= 0; i--)
            if (beat >= _spans[i].Beat - 1e-9) return i;
        return 0;
    }
}
