namespace Pathbreaker.Engine.Audio;

/// <summary>
/// Plays clips: one-shots mix freely; a looping source is the music player (one track at a time on the platform).
/// Without a sound device every call is silent.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float _volume = 1f;

    public AudioClip? clip;
    public bool loop;

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (IsCurrentMusic) GameHost.Current.Platform.Audio.SetMusicVolume(_volume);
        }
    }

    private bool IsCurrentMusic => clip != null && GameHost.Current.Platform.Audio.CurrentMusic == clip.Handle && _playingMusic;
    private bool _playingMusic;

    public bool isPlaying => IsCurrentMusic;

    public void Play()
    {
        if (clip == null) return;
        var audio = GameHost.Current.Platform.Audio;
        if (loop)
        {
            audio.PlayMusic(clip.Handle, _volume, true);
            _playingMusic = true;
        }
        else audio.PlayOneShot(clip.Handle, _volume);
    }

    public void Stop()
    {
        if (IsCurrentMusic) GameHost.Current.Platform.Audio.StopMusic();
        _playingMusic = false;
    }

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null) return;
        GameHost.Current.Platform.Audio.PlayOneShot(oneShot.Handle, _volume * volumeScale);
    }
}
