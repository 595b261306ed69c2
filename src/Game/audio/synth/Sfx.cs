using System.Buffers;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// A mono canvas a sound effect is painted on: voices are mixed in, then whole-sound processing.
/// Voices wait in a queue and are rendered side by side on the thread pool when the canvas is next read; they are
/// summed in the order they were added, so the result is the same on every run.
/// </summary>
internal sealed class Sfx
{
    private const int ParallelSamples = 40_000;
    private readonly float[] _samples;
    private readonly List<Voice> _pending = [];

    public Sfx(double seconds)
    {
        _samples = new float[Math.Max(1, Synth.Samples(seconds))];
    }

    public float[] Samples
    {
        get
        {
            Flush();
            return _samples;
        }
    }

    /// <summary>Queues a voice at its start time; whatever runs past the canvas's end is cut.</summary>
    public Sfx Add(Voice v)
    {
        _pending.Add(v);
        return this;
    }

    public Sfx Add(params Voice[] voices)
    {
        _pending.AddRange(voices);
        return this;
    }

    /// <summary>Mixes another canvas in (for layers processed on their own, such as reversed swells).</summary>
    public Sfx Mix(Sfx other, double at, double gain)
    {
        int start = Synth.Samples(at);
        if (start < _samples.Length) Mixer.Add(Samples.AsSpan(start), other.Samples, (float)gain);
        return this;
    }

    /// <summary>Plays the canvas backwards.</summary>
    public Sfx Reverse()
    {
        Array.Reverse(Samples);
        return this;
    }

    /// <summary>Feedback echo of the whole sound so far.</summary>
    public Sfx Echo(double delay, double feedback, double mix)
    {
        Mixer.Echo(Samples, Synth.Samples(delay), (float)feedback, (float)mix);
        return this;
    }

    public Sfx Reverb(double mix, double size = 0.6, double damping = 0.35)
    {
        Diffuser.Apply(Samples, (float)mix, size, (float)damping);
        return this;
    }

    /// <summary>Soft saturation: grit for roars and explosions.</summary>
    public Sfx Drive(double amount)
    {
        Mixer.Drive(Samples, (float)amount);
        return this;
    }

    public PcmClip ToClip(string name) => Pcm.Effect(name, Samples);

    private void Flush()
    {
        if (_pending.Count == 0) return;
        var voices = _pending.ToArray();
        _pending.Clear();
        var spans = new (int Start, int Length)[voices.Length];
        long work = 0;
        for (int i = 0; i < voices.Length; i++)
        {
            int start = Synth.Samples(voices[i].Start);
            int length = Math.Min(Synth.Samples(voices[i].Length), _samples.Length - start);
            spans[i] = start < 0 || length <= 0 ? (0, 0) : (start, length);
            work += spans[i].Length;
        }
        var layers = new float[voices.Length][];
        void Render(int i)
        {
            if (spans[i].Length == 0) return;
            layers[i] = ArrayPool<float>.Shared.Rent(spans[i].Length);
            VoiceRenderer.Render(voices[i], layers[i].AsSpan(0, spans[i].Length));
        }
        if (voices.Length > 1 && work > ParallelSamples) Parallel.For(0, voices.Length, Render);
        else for (int i = 0; i < voices.Length; i++) Render(i);

        for (int i = 0; i < voices.Length; i++)
        {
            if (layers[i] is not { } layer) continue;
            var (start, length) = spans[i];
            Mixer.Add(_samples.AsSpan(start, length), layer.AsSpan(0, length), (float)voices[i].Gain);
            ArrayPool<float>.Shared.Return(layer);
        }
    }
}
