using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// Renders a song: each distinct (instrument, pattern) pair once, in parallel, then every placement mixed in order.
/// The result does not depend on thread timing: each rendering has its own buffer and mixing is sequential.
/// </summary>
internal static class SongRenderer
{
    public static PcmClip Render(Song song)
    {
        var (left, right) = Mix(song);
        return Pcm.Music(song.Name, left, right);
    }

    /// <summary>The song's two channels before normalising.</summary>
    public static (float[] Left, float[] Right) Mix(Song song)
    {
        int n = song.Length;
        var jobs = song.Tracks.SelectMany(t => t.Placed.Select(p => (t.Instrument, p.Pattern))).Distinct().ToArray();
        var rendered = new float[jobs.Length][];
        Parallel.For(0, jobs.Length, i => rendered[i] = RenderPattern(song, jobs[i].Instrument, jobs[i].Pattern));
        var lookup = new Dictionary<(Instrument, Pattern), float[]>();
        for (int i = 0; i < jobs.Length; i++) lookup[jobs[i]] = rendered[i];

        float[] left = new float[n], right = new float[n], send = new float[n];
        foreach (var track in song.Tracks)
        {
            double angle = (Math.Clamp(track.Pan, -1, 1) + 1) * Math.PI / 4;
            float gl = (float)(track.Gain * Math.Cos(angle)), gr = (float)(track.Gain * Math.Sin(angle));
            int lag = Synth.Samples(track.Spread);
            foreach (var (beat, pattern) in track.Placed)
            {
                var samples = lookup[(track.Instrument, pattern)];
                int start = (int)Math.Round(beat * song.SamplesPerBeat) % n;
                AddWrapped(left, samples, start, gl);
                AddWrapped(right, samples, (start + lag) % n, gr);
                if (track.Echo > 0) AddWrapped(send, samples, start, (float)(track.Gain * track.Echo));
            }
        }
        PingPong(song, send, left, right);
        float peak = MathF.Max(Mixer.Peak(left), Mixer.Peak(right));
        Mixer.SoftKnee(left, peak / 2, peak);
        Mixer.SoftKnee(right, peak / 2, peak);
        return (left, right);
    }

    private static float[] RenderPattern(Song song, Instrument instrument, Pattern pattern)
    {
        var buffer = new float[(int)Math.Ceiling(pattern.Beats * song.SamplesPerBeat) + Synth.Samples(instrument.Tail)];
        foreach (var e in pattern.Events)
        {
            int start = song.SampleAt(e.Beat), end = song.SampleAt(e.Beat + e.Length);
            var note = instrument.Note(e.Note, Math.Max(1, end - start));
            if (start < buffer.Length) Mixer.Add(buffer.AsSpan(start), note, e.Velocity);
        }
        return buffer;
    }

    /// <summary>Adds src into the loop starting at <paramref name="start"/>, wrapping past the end back to the start.</summary>
    private static void AddWrapped(float[] dst, float[] src, int start, float gain)
    {
        int offset = 0;
        while (offset < src.Length)
        {
            int count = Math.Min(src.Length - offset, dst.Length - start);
            Mixer.Add(dst.AsSpan(start, count), src.AsSpan(offset, count), gain);
            offset += count;
            start = 0;
        }
    }

    /// <summary>Echo taps alternating right and left; taps are circular too, so the echo of the last bar lands on the first.</summary>
    private static void PingPong(Song song, float[] send, float[] left, float[] right)
    {
        var (beats, feedback, taps) = song.EchoSettings;
        int delay = (int)Math.Round(beats * song.SamplesPerBeat);
        float gain = 1;
        for (int k = 1; k <= taps; k++)
        {
            gain *= (float)feedback;
            int at = (int)((long)delay * k % send.Length);
            AddWrapped(k % 2 == 1 ? right : left, send, at, gain);
            AddWrapped(k % 2 == 1 ? left : right, send, at, gain * 0.3f);
        }
    }
}
