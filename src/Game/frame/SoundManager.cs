using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// One music track at a time and one-shot effects from <see cref="SOUNDLIST"/>, at the volumes kept in the game
/// state. Every scene carries one; it loads all effects once when it is created.
/// </summary>
public sealed class SoundManager : MonoBehaviour
{
    /// <summary>Resource paths of the four tracks: lobby and title, then the NORMAL, GHOST and DINO maps.</summary>
    public static readonly string[] MusicPaths = { "Sound/BGM_Start", "Sound/BGM_Normal", "Sound/BGM_Ghost", "Sound/BGM_Dino" };

    private static SoundManager? _instance;

    public readonly List<AudioClip?> SoundList = new((int)SOUNDLIST.MAX);
    public AudioSource BGMAudio = null!;
    public AudioSource EfAudio = null!;
    public AudioClip? StartBGM;
    public AudioClip? Normal_BGM;
    public AudioClip? Ghost_BGM;
    public AudioClip? Dino_BGM;

    public static SoundManager? Instance => SceneInstance.Find(ref _instance);

    protected override void Awake()
    {
        BGMAudio = gameObject.AddComponent<AudioSource>();
        BGMAudio.loop = true;
        EfAudio = gameObject.AddComponent<AudioSource>();
        for (int i = 0; i < (int)SOUNDLIST.MAX; i++)
            SoundList.Add(Resources.Load<AudioClip>("Sound/" + (SOUNDLIST)i)); // a missing one stays empty
        StartBGM = Resources.Load<AudioClip>(MusicPaths[0]);
        Normal_BGM = Resources.Load<AudioClip>(MusicPaths[1]);
        Ghost_BGM = Resources.Load<AudioClip>(MusicPaths[2]);
        Dino_BGM = Resources.Load<AudioClip>(MusicPaths[3]);
        var game = GameManager.Instance;
        SetSound((game?.BGMSoundValum ?? 100) / 100f, (game?.EfffectSoundValum ?? 100) / 100f);
        BGMAudio.clip = StartBGM;
        BGMAudio.Play();
    }

    /// <summary>Plays one effect once; overlapping effects mix. Values outside the list play nothing.</summary>
    public void SoundStart(SOUNDLIST sound)
    {
        int i = (int)sound;
        if (i < 0 || i >= SoundList.Count) return;
        EfAudio.PlayOneShot(SoundList[i], 1f);
    }

    /// <summary>Restarts the music with track 0 (lobby), 1 (NORMAL), 2 (GHOST) or 3 (DINO); other values do nothing.</summary>
    public void BGMChange(int track)
    {
        var clip = track switch { 0 => StartBGM, 1 => Normal_BGM, 2 => Ghost_BGM, 3 => Dino_BGM, _ => null };
        if (track is < 0 or > 3) return;
        BGMAudio.Stop();
        BGMAudio.clip = clip;
        BGMAudio.Play();
    }

    /// <summary>Sets the music and effect volumes (0 to 1); the options panel calls it every frame.</summary>
    public void SetSound(float music, float effects)
    {
        BGMAudio.volume = music;
        EfAudio.volume = effects;
    }
}
