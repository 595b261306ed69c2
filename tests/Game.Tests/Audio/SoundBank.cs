using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Audio;

namespace Pathbreaker.Tests.Game.Audio;

/// <summary>
/// Every sound loaded once through a headless host, the way the game loads them, and shared by the audio tests
/// (synthesising them again per test would only cost time).
/// </summary>
internal static class SoundBank
{
    private static readonly Lazy<IReadOnlyDictionary<string, PcmClip>> Loaded = new(LoadAll);

    public static PcmClip Get(string name) => Loaded.Value[name];

    public static IEnumerable<object[]> EffectNames => GameSounds.EffectNames.Select(n => new object[] { n });

    public static IEnumerable<object[]> MusicNames => GameSounds.MusicNames.Select(n => new object[] { n });

    private static IReadOnlyDictionary<string, PcmClip> LoadAll()
    {
        var clips = new Dictionary<string, PcmClip>();
        var host = new GameHost(new HeadlessPlatform());
        try
        {
            GameSounds.Register(host.Content);
            foreach (string name in GameSounds.EffectNames.Concat(GameSounds.MusicNames))
                clips[name] = host.Content.LoadSound(GameSounds.PathOf(name))!.Pcm;
        }
        finally
        {
            host.Dispose();
        }
        return clips;
    }
}

/// <summary>Measurements on 16-bit sample arrays (one channel picked out of interleaved frames).</summary>
internal static class Signal
{
    public static double Peak(short[] x) => x.Max(v => Math.Abs((int)v)) / 32767.0;

    public static double Db(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));

    public static double Rms(short[] x, int from, int count, int channels = 1, int channel = 0)
    {
        double sum = 0;
        int frames = x.Length / channels;
        for (int i = from; i < from + count && i < frames; i++)
        {
            double v = x[i * channels + channel] / 32767.0;
            sum += v * v;
        }
        return Math.Sqrt(sum / Math.Max(1, count));
    }

    /// <summary>Zero crossings per second over a stretch: a rough pitch for tones, a brightness for noise.</summary>
    public static double CrossingRate(short[] x, int from, int count, int rate)
    {
        int crossings = 0;
        for (int i = Math.Max(1, from); i < from + count && i < x.Length; i++)
            if ((x[i] >= 0) != (x[i - 1] >= 0)) crossings++;
        return crossings * (double)rate / 2 / Math.Max(1, count);
    }

    /// <summary>
    /// A coarse fingerprint: length, the loudness contour and the brightness contour over twelve slices. Two sounds
    /// made by the same recipe land on the same point; different ones land apart.
    /// </summary>
    public static double[] Fingerprint(PcmClip clip)
    {
        const int slices = 12;
        var x = clip.Samples;
        int per = x.Length / slices;
        var print = new List<double> { clip.Seconds };
        var loudness = Enumerable.Range(0, slices).Select(s => Rms(x, s * per, per)).ToArray();
        double loudest = loudness.Max();
        print.AddRange(loudness.Select(l => l / loudest));
        print.AddRange(Enumerable.Range(0, slices).Select(s => Math.Log10(1 + CrossingRate(x, s * per, per, clip.SampleRate)) / 4));
        return [.. print];
    }

    public static double Distance(double[] a, double[] b) => Math.Sqrt(a.Zip(b, (p, q) => (p - q) * (p - q)).Sum());
}
