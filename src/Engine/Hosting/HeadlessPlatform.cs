using System.Numerics;

namespace Pathbreaker.Engine.Hosting;

/// <summary>
/// A platform with no window and no sound: fixed frames (1/60 s unless told), input from a script, and (when asked) a canvas that
/// records what would be drawn. Every game test and the simulation benchmark run on it.
/// </summary>
public sealed class HeadlessPlatform : IPlatform
{
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly Queue<Action<InputSnapshot>> _next = new();
    private bool _held;
    private Vector2 _pointer;
    private bool _pointerDown;
    private int _frame;

    public HeadlessPlatform(string? dataFolder = null)
    {
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "pathbreaker-headless");
    }

    public bool IsHeadless => true;
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;
    public bool IsFocused { get; set; } = true;
    public bool CloseRequested { get; set; }
    public string DataFolder { get; set; }
    public string SystemLanguage { get; set; } = "en-US";
    public ITextMeasurer Text { get; } = new ApproximateTextMeasurer();
    /// <summary>The machine's clock unless a test sets another.</summary>
    public TimeProvider WallClock { get; set; } = TimeProvider.System;

    public SilentAudio SilentAudio { get; } = new();
    public IAudio Audio => SilentAudio;
    public int SpriteCount { get; private set; }

    /// <summary>Seconds each frame reports; fixed so a run replays exactly.</summary>
    public double FrameTime { get; set; } = FrameSeconds;

    /// <summary>Frames a second of the display this stands for (the game still steps at 60 a second).</summary>
    public double FramesPerSecond
    {
        get => 1.0 / FrameTime;
        set => FrameTime = 1.0 / value;
    }

    /// <summary>The display the host last asked for.</summary>
    public DisplayOptions Display { get; private set; } = DisplayOptions.Default;

    public WindowMode WindowMode => Display.Mode;

    public void ApplyDisplay(DisplayOptions display) => Display = display;

    /// <summary>Switches the window's mode on the platform's side, as F11 or Alt+Enter does.</summary>
    public void SwitchMode(WindowMode mode) => Display = Display with { Mode = mode };

    /// <summary>Called every frame with the frame number (from 1) to script input beyond the helpers below.</summary>
    public Action<int, InputSnapshot>? Script { get; set; }

    /// <summary>When set, each frame is drawn onto this canvas (tests look at what was placed).</summary>
    public ICanvas? Canvas { get; set; }

    public List<string> OpenedUrls { get; } = new();

    public void LoadSprites(IReadOnlyList<Drawing.SpriteDefinition> sprites) => SpriteCount = sprites.Count;

    public double BeginFrame(InputSnapshot input)
    {
        _frame++;
        input.TouchHeld = _held;
        input.PointerHeld = _pointerDown;
        input.PointerPosition = _pointer;
        while (_next.Count > 0) _next.Dequeue()(input);
        Script?.Invoke(_frame, input);
        return FrameTime;
    }

    public void Render(IFrameDrawer drawer)
    {
        if (Canvas != null) drawer.Draw(Canvas);
    }

    public void SaveScreenshot(string path) { }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>The frame rate the host last asked for (frames still step by <see cref="FrameTime"/>).</summary>
    public int FrameRate { get; private set; } = 60;

    public void SetFrameRate(int framesPerSecond) => FrameRate = framesPerSecond;

    /// <summary>Holds or releases the screen from the next frame on.</summary>
    public void Hold(bool held) => _held = held;

    /// <summary>A click at a design-space point: pressed on the next frame, released on the one after.</summary>
    public void Click(Vector2 point)
    {
        _next.Enqueue(i =>
        {
            _pointer = point;
            _pointerDown = true;
            i.PointerPosition = point;
            i.PointerHeld = true;
            i.PointerPressed = true;
            i.TouchHeld = true;
            _next.Enqueue(j =>
            {
                _pointerDown = false;
                j.PointerHeld = false;
                j.PointerReleased = true;
            });
        });
    }

    public void MovePointer(Vector2 point) => _pointer = point;

    public void PressBack() => _next.Enqueue(i => i.BackPressed = true);

    public void PressKey(KeyCode key) => _next.Enqueue(i => i.SetKey(key, false, true));

    public void Type(string text) => _next.Enqueue(i => i.Typed.AddRange(text));

    /// <summary>Files dropped on the window on the next frame.</summary>
    public void Drop(params string[] paths) => _next.Enqueue(i => i.Dropped.AddRange(paths));

    public void Dispose() { }
}

/// <summary>Text widths for a machine without fonts: wide scripts a full size, the rest about half.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float size)
    {
        float w = 0;
        foreach (var ch in text) w += ch >= 0x1100 && !(ch >= 0x0E00 && ch <= 0x0E7F) ? size : size * 0.55f;
        return w;
    }

    public float LineHeight(float size) => size * 1.2f;
}

/// <summary>Sound output that plays nothing and remembers what it was asked to play.</summary>
public sealed class SilentAudio : IAudio
{
    private readonly List<Lazy<PcmClip>> _clips = new();
    private readonly ClipView _view;

    public SilentAudio() => _view = new ClipView(_clips);

    public bool DeviceReady => false;
    public int CurrentMusic { get; private set; } = -1;
    public float MusicVolume { get; private set; } = 1f;
    /// <summary>The last effects played (oldest dropped past 256, so long runs stay small).</summary>
    public List<(int Handle, float Volume)> OneShots { get; } = new(256);
    public int OneShotCount { get; private set; }
    public int MusicStarts { get; private set; }

    /// <summary>Every clip handed over; a pending one is made when it is first looked at (nothing here plays it).</summary>
    public IReadOnlyList<PcmClip> Clips => _view;

    public int Load(PcmClip clip)
    {
        _clips.Add(new Lazy<PcmClip>(clip));
        return _clips.Count - 1;
    }

    public int LoadPending(string name, Func<PcmClip> make)
    {
        _clips.Add(new Lazy<PcmClip>(make));
        return _clips.Count - 1;
    }

    private sealed class ClipView(List<Lazy<PcmClip>> clips) : IReadOnlyList<PcmClip>
    {
        public PcmClip this[int index] => clips[index].Value;
        public int Count => clips.Count;

        public IEnumerator<PcmClip> GetEnumerator()
        {
            for (int i = 0; i < clips.Count; i++) yield return clips[i].Value;
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    public void PlayOneShot(int handle, float volume)
    {
        if (handle < 0) return;
        OneShotCount++;
        if (OneShots.Count == 256) OneShots.RemoveAt(0);
        OneShots.Add((handle, volume));
    }

    public void PlayMusic(int handle, float volume, bool loop)
    {
        CurrentMusic = handle;
        MusicVolume = volume;
        MusicStarts++;
    }

    public void StopMusic() => CurrentMusic = -1;
    public void SetMusicVolume(float volume) => MusicVolume = volume;
    public void Update() { }
}
