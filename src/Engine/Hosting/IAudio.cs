namespace Pathbreaker.Engine.Hosting;

/// <summary>Mono or stereo 16-bit PCM, made by the game's synthesiser.</summary>
public sealed class PcmClip
{
    public PcmClip(string name, int sampleRate, int channels, short[] samples)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public short[] Samples { get; }
    public double Seconds => (double)Samples.Length / Channels / SampleRate;
}

/// <summary>
/// Sound output. Every call is safe without a sound device: the game then runs silent.
/// Handles are small integers given by <see cref="Load"/>; -1 stands for "no sound" and plays nothing.
/// </summary>
public interface IAudio
{
    bool DeviceReady { get; }
    int Load(PcmClip clip);

    /// <summary>
    /// Takes a clip that is still to be made (synthesised or read from a cache). A platform that plays sound makes it
    /// on a worker thread and hands it to the device when ready; plays before then are silent. The handle is valid at once.
    /// </summary>
    int LoadPending(string name, Func<PcmClip> make) => Load(make());
    void PlayOneShot(int handle, float volume);
    void PlayMusic(int handle, float volume, bool loop);
    void StopMusic();
    void SetMusicVolume(float volume);
    /// <summary>The music handle now playing, or -1.</summary>
    int CurrentMusic { get; }
    /// <summary>Called once per frame to keep streamed music fed.</summary>
    void Update();
}
