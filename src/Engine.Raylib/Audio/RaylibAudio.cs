using System.Runtime.InteropServices;
using Pathbreaker.Engine.Hosting;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Audio;

/// <summary>
/// Plays the game's synthesised clips through raylib. Without a sound device (raylib then reports it not ready)
/// every call quietly does nothing. Effects get a few voices each, so quick repeats of one effect overlap.
/// </summary>
public sealed unsafe class RaylibAudio : IAudio, IDisposable
{
    /// <summary>Plays of one effect that can sound at once; the oldest is cut when a fifth starts.</summary>
    public const int VoicesPerEffect = 4;

    /// <summary>Clips longer than this are taken for music: no effect voices are built for them up front.</summary>
    private const double LongClipSeconds = 10;

    private readonly List<Clip> _clips = new();
    private readonly bool _openedDevice;
    private int _current = -1;
    private bool _currentLoops;
    private bool _disposed;

    public RaylibAudio(bool openDevice = true)
    {
        if (openDevice)
        {
            Rl.InitAudioDevice();
            _openedDevice = true;
            DeviceReady = Rl.IsAudioDeviceReady();
        }
    }

    public bool DeviceReady { get; }
    public int CurrentMusic => _current;

    public int Load(PcmClip clip)
    {
        var clipData = new Clip(clip.Name, WavEncoder.Encode(clip));
        clipData.Wave = Rl.LoadWaveFromMemory(".wav", clipData.Wav);
        if (DeviceReady && clip.Seconds <= LongClipSeconds) clipData.BuildVoices();
        _clips.Add(clipData);
        return _clips.Count - 1;
    }

    public void PlayOneShot(int handle, float volume)
    {
        if (!DeviceReady || !TryGet(handle, out var clip)) return;
        if (clip.Voices == null) clip.BuildVoices();
        var voices = clip.Voices!;
        if (voices.Length == 0) return;
        var voice = voices[clip.NextVoice];
        clip.NextVoice = (clip.NextVoice + 1) % voices.Length;
        Rl.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        Rl.PlaySound(voice);
    }

    public void PlayMusic(int handle, float volume, bool loop)
    {
        StopMusic();
        if (!TryGet(handle, out var clip)) return;
        _current = handle;
        _currentLoops = loop;
        if (!DeviceReady || !clip.EnsureMusic()) return;
        clip.Music.Looping = loop;
        Rl.SeekMusicStream(clip.Music, 0);
        Rl.SetMusicVolume(clip.Music, Math.Clamp(volume, 0f, 1f));
        Rl.PlayMusicStream(clip.Music);
    }

    public void StopMusic()
    {
        if (DeviceReady && TryGet(_current, out var clip) && clip.HasMusic) Rl.StopMusicStream(clip.Music);
        _current = -1;
    }

    public void SetMusicVolume(float volume)
    {
        if (DeviceReady && TryGet(_current, out var clip) && clip.HasMusic)
            Rl.SetMusicVolume(clip.Music, Math.Clamp(volume, 0f, 1f));
    }

    public void Update()
    {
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
        foreach (var clip in _clips) clip.Dispose();
        _clips.Clear();
        if (_openedDevice && DeviceReady) Rl.CloseAudioDevice();
    }

    private sealed class Clip : IDisposable
    {
        private byte* _streamBytes;

        public Clip(string name, byte[] wav)
        {
            Name = name;
            Wav = wav;
        }

        public string Name { get; }
        public byte[] Wav { get; }
        public Wave Wave;
        public Sound[]? Voices;
        public int NextVoice;
        public Music Music;
        public bool HasMusic => _streamBytes != null;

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
