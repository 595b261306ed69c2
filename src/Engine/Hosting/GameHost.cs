using System.Numerics;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Engine.Hosting;

/// <summary>
/// Runs the game's frames on a platform and owns every engine service the game reaches statically (time, input,
/// random, scenes, content). One host is current per thread; a new host starts with nothing left from the last.
/// </summary>
public sealed class GameHost : IDisposable, IFrameDrawer
{
    [ThreadStatic] private static GameHost? _current;

    public GameHost(IPlatform platform, int seed = 0, string version = "1.0.0")
    {
        if (_current != null) throw new InvalidOperationException("Another host is running on this thread.");
        _current = this;
        Platform = platform;
        Version = version;
        Random = new GameRandom(seed);
        World = new World(this);
        Routines = new RoutineScheduler(this);
        Content = new ContentLibrary(this);
        Scenes = new SceneDirector(this);
    }

    public static GameHost Current => _current ?? throw new InvalidOperationException("No game host is running.");
    public static bool HasCurrent => _current != null;

    public IPlatform Platform { get; }
    public string Version { get; }
    public InputSnapshot Input { get; } = new();
    public TimeState Time { get; } = new();
    public GameRandom Random { get; }
    public World World { get; }
    public RoutineScheduler Routines { get; }
    public ContactSystem Contacts { get; } = new();
    public RenderList Renderers { get; } = new();
    public SpriteLibrary Sprites { get; } = new();
    public ContentLibrary Content { get; }
    public SceneDirector Scenes { get; }
    public ReportFigures Report { get; } = new();

    /// <summary>
    /// The date and time of day, for rules that follow the calendar rather than the game's clock (a cool-down that
    /// runs while the game is closed, a daily reward, the time a save was made): the platform's.
    /// </summary>
    public TimeProvider WallClock => Platform.WallClock;

    public Color ClearColor { get; set; } = Color.black;

    /// <summary>Runs before each game step on the input it will read (a bot playing the game writes its touches here).</summary>
    public Action<InputSnapshot>? InputOverride { get; set; }
    public bool QuitRequested { get; private set; }

    /// <summary>True while the frame loop holds because the window is in the background.</summary>
    public bool Paused { get; private set; }

    /// <summary>Raised when the window loses (false) or regains (true) its focus, before that frame is held or run.</summary>
    public event Action<bool>? FocusChanged;

    private bool _heldSinceFocusLost;

    /// <summary>Frames a second of a still screen after <see cref="StillAfterSeconds"/> without input.</summary>
    public const int StillFrameRate = 30;
    public const double StillAfterSeconds = 1.0;
    private double _quietFor;
    private Vector2 _lastPointer;
    private int _pacedAt = -1;

    // The platform fills a display frame's input here; the game's steps read Input, which carries it over.
    private readonly InputSnapshot _frameInput = new();
    private readonly StepClock _steps = new();
    private bool _inputTaken;
    private WindowMode _modeSeen;

    /// <summary>Frames a second the player capped the display at (0 for no cap); null follows Application.targetFrameRate.</summary>
    public int? FrameCap { get; private set; }

    /// <summary>Raised when the window's mode changed on the platform's side (the player pressed F11 or Alt+Enter).</summary>
    public event Action<WindowMode>? WindowModeChanged;

    /// <summary>Shows the display as the player chose, from the next frame on (the game's step stays 1/60 s).</summary>
    public void ApplyDisplay(DisplayOptions display)
    {
        FrameCap = Math.Max(0, display.FrameCap);
        Platform.ApplyDisplay(display);
        _modeSeen = Platform.WindowMode;
    }

    // A menu nobody touches needs no sixty frames a second; the first touch brings them back at once.
    private void PaceStillScreens(double real)
    {
        _quietFor = _frameInput.AnyActivity(_lastPointer) ? 0 : _quietFor + real;
        _lastPointer = _frameInput.PointerPosition;
        int full = FrameCap ?? Time.targetFrameRate;
        bool still = Time.stillScreen && _quietFor >= StillAfterSeconds;
        int rate = still && (full <= 0 || full > StillFrameRate) ? StillFrameRate : full;
        if (rate == _pacedAt) return;
        _pacedAt = rate;
        Platform.SetFrameRate(rate);
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Paints the game's sprites on the platform and enters the first scene.</summary>
    public void Boot(string firstScene)
    {
        Platform.LoadSprites(Sprites.Definitions);
        Sprites.Sealed = true;
        _modeSeen = Platform.WindowMode;
        Scenes.Load(firstScene);
        Scenes.ApplyPending();
    }

    /// <summary>
    /// One display frame: poll input and the clock; hold everything while unfocused; run the game steps of 1/60 s
    /// that have come due (none on most frames of a fast display, two on each of a 30 Hz one, at most
    /// <see cref="StepClock.MaxStepsPerFrame"/> after a stall); feed the audio; draw once. Between steps nothing
    /// moves, so a frame without a step draws the last picture again.
    /// </summary>
    public void Step()
    {
        _frameInput.BeginFrame();
        // The platform reads the game's bindings (its fullscreen key) from the frame it fills.
        _frameInput.Bindings = Input.Bindings;
        double real = Platform.BeginFrame(_frameInput);
        NoticeWindowMode();
        bool focused = Platform.IsFocused;
        if (focused == Paused)
        {
            // What was held when the window lost its focus counts as let go until it really is.
            if (!focused) _heldSinceFocusLost = true;
            Paused = !focused;
            FocusChanged?.Invoke(focused);
        }
        if (Paused)
        {
            Platform.Render(this);
            return;
        }
        PaceStillScreens(real);
        // A press on a frame that runs no step waits in Input for the next step; a step that ran has seen it.
        if (_inputTaken) Input.BeginFrame();
        InputCarry.Add(_frameInput, Input);
        _inputTaken = false;
        int due = _steps.Take(real);
        for (int i = 0; i < due && !QuitRequested; i++)
        {
            if (_inputTaken) Input.BeginFrame(); // the second step of a frame sees no press twice
            RunGameStep();
            _inputTaken = true;
        }
        Platform.Audio.Update();
        Platform.Render(this);
    }

    /// <summary>
    /// One game step, in this order: let a bot override the input; apply a pending scene load; advance time by 1/60 s;
    /// Start for newly active behaviours; trigger contacts; Update; routines; animation; LateUpdate; destroy what
    /// was asked for.
    /// </summary>
    private void RunGameStep()
    {
        InputOverride?.Invoke(Input);
        if (_heldSinceFocusLost)
        {
            if (Input.AnyHeld) Input.ReleaseHeld();
            else _heldSinceFocusLost = false;
        }
        Scenes.ApplyPending();
        Time.Advance(StepClock.StepSeconds);
        World.RunStarts();
        Contacts.Step();
        World.RunUpdates();
        Routines.ResumeAll();
        World.RunAnimations();
        World.RunLateUpdates();
        World.EndFrame();
    }

    private void NoticeWindowMode()
    {
        var mode = Platform.WindowMode;
        if (mode == _modeSeen) return;
        _modeSeen = mode;
        WindowModeChanged?.Invoke(mode);
    }

    public void Draw(ICanvas canvas) =>
        Renderers.Draw(canvas, Platform.ScreenHeight > 0 ? 720f * Platform.ScreenWidth / Platform.ScreenHeight : 1280f);

    public void Dispose()
    {
        if (_current != this) return;
        World.DestroySceneObjects();
        for (int i = World.Objects.Count - 1; i >= 0; i--) World.DestroyImmediate(World.Objects[i]);
        Routines.Clear();
        _current = null;
    }
}
