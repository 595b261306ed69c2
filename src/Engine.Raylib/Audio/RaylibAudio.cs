using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pathbreaker.Engine.Audio;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Hosting;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Audio;

/// <summary>
/// Plays the game's synthesised clips through raylib. Without a sound device (raylib then reports it not ready)
/// every call quietly does nothing. Effects get a few voices each, so quick repeats of one effect overlap, each repeat
/// a little quieter (<see cref="RepeatVoices"/>). raylib sums every playing sound itself and the device clips the sum at
/// full scale, so a peak limiter sits on the summed output: however many sounds stack, none clips.
/// Pending clips are made on worker threads and handed to the device between frames; until then they play nothing,
/// and music asked for early starts once its track is ready. Made with <c>holdMaking</c>, nothing is made until
/// <see cref="StartMaking"/> (the window starts it once its first frame is on screen, so the start has the cores).
/// </summary>
public sealed unsafe class RaylibAudio : IAudio, IDisposable
{
    /// <summary>Plays of one effect that can sound at once; when a fifth starts the oldest gives way.</summary>
    public const int VoicesPerEffect = 4;

    /// <summary>The most the summed output reaches (-0.5 dBFS, a little room for the device's resampling).</summary>
    public const float MixCeiling = 0.944f;

    // raylib mixes in stereo floats at the device's rate (48 or 44.1 kHz): about 2 ms of look-ahead, 0.1 s release.
    private const int MixChannels = 2, MixLookAhead = 96, MixRelease = 4800;

    // The device's thread calls the mixed-output hook with no context, so its limiter is the one for the process.
    private static readonly PeakLimiter MixLimiter = new(MixChannels, MixLookAhead, MixRelease, MixCeiling);

    /// <summary>Clips longer than this are taken for music: no effect voices are built for them up front.</summary>
    private const double LongClipSeconds = 10;

    private readonly List<Clip> _clips = new();
    private readonly List<Clip> _pending = new();
    private readonly BackgroundQueue _maker;
    private readonly bool _openedDevice;
    private int _current = -1;
    private bool _currentLoops;
    private bool _currentWaiting;
    private float _musicVolume = 1f;
    private bool _disposed;
    private bool _limiting;

    public RaylibAudio(bool openDevice = true, bool holdMaking = false)
    {
        _maker = new BackgroundQueue("Pathbreaker sound maker", held: holdMaking);
        if (openDevice)
        {
            AlsaErrors.Silence();
            // raylib's own warning about a missing device gives way to the game's one line below.
            RaylibLog.Hushed(Rl.InitAudioDevice);
            _openedDevice = true;
            DeviceReady = Rl.IsAudioDeviceReady();
            if (!DeviceReady) Console.Error.WriteLine("No sound device: playing silent.");
            else
            {
                Rl.AttachAudioMixedProcessor(&LimitMix);
                _limiting = true;
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LimitMix(void* buffer, uint frames) =>
        MixLimiter.Process(new Span<float>(buffer, (int)frames * MixChannels));

    public bool DeviceReady { get; }
    public int CurrentMusic => _current;

    public int Load(PcmClip clip)
    {
        var clipData = new Clip(clip.Name);
        clipData.Take(WavEncoder.Encode(clip), clip.Seconds, DeviceReady);
        _clips.Add(clipData);
        return _clips.Count - 1;
    }

    public int LoadPending(string name, Func<PcmClip> make)
    {
        var clip = new Clip(name)
        {
            Making = _maker.Add(() =>
            {
                var pcm = make();
                return (WavEncoder.Encode(pcm), pcm.Seconds);
            }),
        };
        _clips.Add(clip);
        _pending.Add(clip);
        return _clips.Count - 1;
    }

    /// <summary>Lets held clips be made from now on (see the class summary).</summary>
    public void StartMaking() => _maker.Release();

    /// <summary>Waits until every pending clip is made and handed over (tests, tools); starts held making first.</summary>
    public void FinishPending()
    {
        StartMaking();
        foreach (var clip in _pending) ((IAsyncResult)clip.Making!).AsyncWaitHandle.WaitOne();
        TakeReady();
    }

    /// <summary>Clips still being made.</summary>
    public int PendingCount => _pending.Count;

    /// <summary>The WAV image of a clip once it is made (null before); for checks.</summary>
    public byte[]? WavOf(int handle) => TryGet(handle, out var clip) ? clip.Wav : null;

    // Hands over the clips whose making has finished; a clip whose making failed stays silent.
    private void TakeReady()
    {
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            var clip = _pending[i];
            var making = clip.Making!;
            if (!making.IsCompleted) continue;
            _pending.RemoveAt(i);
            clip.Making = null;
            if (making.IsCompletedSuccessfully) clip.Take(making.Result.Wav, making.Result.Seconds, DeviceReady);
            else Console.Error.WriteLine($"The sound {clip.Name} could not be made: {making.Exception?.InnerException?.Message}");
        }
        if (_currentWaiting && TryGet(_current, out var current) && current.Ready) StartMusic(current);
    }

    public void PlayOneShot(int handle, float volume)
    {
        if (!DeviceReady || !TryGet(handle, out var clip) || !clip.Ready) return;
        if (clip.Voices == null) clip.BuildVoices();
        var voices = clip.Voices!;
        if (voices.Length == 0) return;
        Span<bool> sounding = stackalloc bool[voices.Length];
        for (int i = 0; i < voices.Length; i++) sounding[i] = Rl.IsSoundPlaying(voices[i]);
        var voice = voices[clip.Repeats.Start(sounding, out float repeatGain)];
        Rl.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f) * repeatGain);
        Rl.PlaySound(voice);
    }

    public void PlayMusic(int handle, float volume, bool loop)
    {
        StopMusic();
        if (!TryGet(handle, out var clip)) return;
        _current = handle;
        _currentLoops = loop;
        _musicVolume = Math.Clamp(volume, 0f, 1f);
        if (!clip.Ready)
        {
            _currentWaiting = true;
            return;
        }
        StartMusic(clip);
    }

    private void StartMusic(Clip clip)
    {
        _currentWaiting = false;
        if (!DeviceReady || !clip.EnsureMusic()) return;
        clip.Music.Looping = _currentLoops;
        Rl.SeekMusicStream(clip.Music, 0);
        Rl.SetMusicVolume(clip.Music, _musicVolume);
        Rl.PlayMusicStream(clip.Music);
    }

    public void StopMusic()
    {
        if (DeviceReady && TryGet(_current, out var clip) && clip.HasMusic) Rl.StopMusicStream(clip.Music);
        _current = -1;
        _currentWaiting = false;
    }

    public void SetMusicVolume(float volume)
    {
        _musicVolume = Math.Clamp(volume, 0f, 1f);
        if (DeviceReady && TryGet(_current, out var clip) && clip.HasMusic)
            Rl.SetMusicVolume(clip.Music, _musicVolume);
    }

    public void Update()
    {
        if (_pending.Count > 0) TakeReady();
        if (!DeviceReady || !TryGet(_current, out var clip) || !clip.HasMusic) return;
        Rl.UpdateMusicStream(clip.Music);
        if (!_currentLoops && !Rl.IsMusicStreamPlaying(clip.Music)) _current = -1;
    }

    private bool TryGet(int handle, out Clip clip)
    {
        if (handle >= 0 && handle < _clips.Count)
        {
            clip = _clips[handle];
            return true;
        }
        clip = null!;
        return false;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        StopMusic();
        // The maker only touches managed memory; what it still makes is dropped.
        _pending.Clear();
        _maker.Dispose();
        foreach (var clip in _clips) clip.Dispose();
        _clips.Clear();
        if (_limiting) Rl.DetachAudioMixedProcessor(&LimitMix);
        if (_openedDevice && DeviceReady) Rl.CloseAudioDevice();
    }

    private sealed class Clip : IDisposable
    {
        private byte* _streamBytes;

        public Clip(string name) => Name = name;

        public string Name { get; }
        public byte[]? Wav { get; private set; }
        public Task<(byte[] Wav, double Seconds)>? Making;
        public bool Ready => Wav != null;
        public Wave Wave;
        public Sound[]? Voices;
        public readonly RepeatVoices Repeats = new(VoicesPerEffect);
        public Music Music;
        public bool HasMusic => _streamBytes != null;

        /// <summary>Takes the made WAV image: effects get their voices at once; music waits to be streamed.</summary>
        public void Take(byte[] wav, double seconds, bool deviceReady)
        {
            Wav = wav;
            if (seconds > LongClipSeconds) return;
            Wave = Rl.LoadWaveFromMemory(".wav", wav);
            if (deviceReady) BuildVoices();
        }

        public void BuildVoices()
        {
            if (!Rl.IsWaveValid(Wave))
            {
                Voices = Array.Empty<Sound>();
                return;
            }
            var first = Rl.LoadSoundFromWave(Wave);
            Voices = new Sound[VoicesPerEffect];
            Voices[0] = first;
            for (int i = 1; i < Voices.Length; i++) Voices[i] = Rl.LoadSoundAlias(first);
        }

        /// <summary>Opens the clip as a stream; the stream reads the file image in place, so it lives in native memory.</summary>
        public bool EnsureMusic()
        {
            if (HasMusic) return Rl.IsMusicValid(Music);
            if (Wav == null) return false;
            _streamBytes = (byte*)NativeMemory.Alloc((nuint)Wav.Length);
            Wav.AsSpan().CopyTo(new Span<byte>(_streamBytes, Wav.Length));
            fixed (byte* type = ".wav\0"u8)
                Music = Rl.LoadMusicStreamFromMemory((sbyte*)type, _streamBytes, Wav.Length);
            return Rl.IsMusicValid(Music);
        }

        public void Dispose()
        {
            if (Voices is { Length: > 0 })
            {
                for (int i = 1; i < Voices.Length; i++) Rl.UnloadSoundAlias(Voices[i]);
                Rl.UnloadSound(Voices[0]);
            }
            Voices = null;
            if (HasMusic)
            {
                if (Rl.IsMusicValid(Music)) Rl.UnloadMusicStream(Music);
                NativeMemory.Free(_streamBytes);
                _streamBytes = null;
            }
            if (Rl.IsWaveValid(Wave)) Rl.UnloadWave(Wave);
            Wave = default;
        }
    }
}
