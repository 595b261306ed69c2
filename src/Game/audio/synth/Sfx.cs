using System.Buffers;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// A mono canvas a sound effect is painted on: voices are mixed in, then whole-sound processing.
/// Voices wait in a queue and are rendered side by side on the thread pool when the canvas is next read; they are
/// summed in the order they were added, so the result is the same on every run.
/// The length asked for is the least the canvas holds: it grows to hold every voice to its end, and an echo or a
/// reverb lengthens it by the time its tail takes to die away; the finishing trims whatever is left under hearing.
/// So nothing that rings is cut off where the sound was meant to end.
/// </summary>
internal sealed class Sfx
{
    private const int ParallelSamples = 40_000;
    private float[] _samples;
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

    /// <summary>Queues a voice at its start time.</summary>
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
        var layer = other.Samples;
        GrowTo(start + layer.Length);
        Mixer.Add(Samples.AsSpan(start), layer, (float)gain);
        return this;
    }

    /// <summary>Plays the canvas backwards.</summary>
    public Sfx Reverse()
    {
        Array.Reverse(Samples);
        return this;
    }

    /// <summary>Feedback echo of the whole sound so far; the canvas grows until the repeats have died away.</summary>
    public Sfx Echo(double delay, double feedback, double mix)
    {
        // Repeat k comes back at mix·feedback^(k-1) of the sound.
        double repeats = 1 + Math.Max(0, (-Pcm.TailDepthDb / 20 - Math.Log10(mix)) / Math.Log10(feedback));
        Grow(delay * Math.Ceiling(repeats));
        Mixer.Echo(Samples, Synth.Samples(delay), (float)feedback, (float)mix);
        return this;
    }

    /// <summary>
    /// Reverb of the whole sound so far. The canvas grows by the tail's ring-out unless <paramref name="ringOut"/> is
    /// false (a layer that is played backwards into a hit must keep its length, or the hit would land late).
    /// </summary>
    public Sfx Reverb(double mix, double size = 0.6, double damping = 0.35, bool ringOut = true)
    {
        if (ringOut) Grow(Diffuser.RingOut(size, Pcm.TailDepthDb + 20 * Math.Log10(mix)));
        Diffuser.Apply(Samples, (float)mix, size, (float)damping);
        return this;
    }

    private void Grow(double seconds)
    {
        Flush();
        GrowTo(_samples.Length + Synth.Samples(seconds));
    }

    private void GrowTo(int length)
    {
        if (length > _samples.Length) Array.Resize(ref _samples, length);
    }

    /// <summary>Soft saturation: grit for roars and explosions.</summary>
    public Sfx Drive(double amount)
    {
        Mixer.Drive(Samples, (float)amount);
        return this;
    }

    private void Flush()
    {
        if (_pending.Count == 0) return;
        var voices = _pending.ToArray();
        _pending.Clear();
        foreach (var v in voices) GrowTo(Synth.Samples(v.Start) + Synth.Samples(v.Length));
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
