using System.Collections.Concurrent;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// Something that plays notes. Each distinct (note, length) is synthesised once and then reused, which is what makes
/// a minute of music cheap: most notes of a song are repeats.
/// </summary>
internal abstract class Instrument
{
    private readonly ConcurrentDictionary<(int Note, int Gate), float[]> _notes = new();

    /// <summary>How long a note rings after it is released, in seconds.</summary>
    public abstract double Tail { get; }

    /// <summary>Drums ignore how long a hit is held, so all hits of one drum share one rendering.</summary>
    protected virtual bool UsesGate => true;

    /// <summary>The samples of a note held for <paramref name="gate"/> samples, its tail included. Shared: do not modify.</summary>
    public float[] Note(int note, int gate) =>
        _notes.GetOrAdd((note, UsesGate ? gate : 0), key => Synthesise(key.Note, (double)key.Gate / Synth.Rate).Samples);

    protected abstract Sfx Synthesise(int note, double gateSeconds);
}

/// <summary>An instrument made of voices: a recipe gets the pitch and how long the note is held.</summary>
internal sealed class VoiceInstrument : Instrument
{
    private readonly Func<double, double, IEnumerable<Voice>> _voices;

    public VoiceInstrument(double tail, Func<double, double, IEnumerable<Voice>> voices)
    {
        Tail = tail;
        _voices = voices;
    }

    public override double Tail { get; }

    protected override Sfx Synthesise(int note, double gateSeconds)
    {
        var s = new Sfx(gateSeconds + Tail);
        foreach (var v in _voices(Synth.MidiHz(note), gateSeconds)) s.Add(v);
        return s;
    }
}
