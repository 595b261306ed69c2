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

    /// <summary>Runs right after the platform filled the frame's input (a bot playing the game writes its touches here).</summary>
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

    // A menu nobody touches needs no sixty frames a second; the first touch brings them back at once.
    private void PaceStillScreens(double real)
    {
        _quietFor = Input.AnyActivity(_lastPointer) ? 0 : _quietFor + real;
        _lastPointer = Input.PointerPosition;
        int rate = Time.stillScreen && _quietFor >= StillAfterSeconds ? StillFrameRate : Time.targetFrameRate;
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
        Scenes.Load(firstScene);
        Scenes.ApplyPending();
    }

    /// <summary>
    /// One frame, in this order: poll input and the clock, then let a bot override the input; hold everything while unfocused; apply a pending scene load;
    /// advance time; Start for newly active behaviours; trigger contacts; Update; routines; animation; LateUpdate; destroy what
    /// was asked for; feed the audio; draw.
    /// </summary>
    public void Step()
    {
        Input.BeginFrame();
        double real = Platform.BeginFrame(Input);
        InputOverride?.Invoke(Input);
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
        if (_heldSinceFocusLost)
        {
            if (Input.AnyHeld) Input.ReleaseHeld();
            else _heldSinceFocusLost = false;
        }
        PaceStillScreens(real);
        Scenes.ApplyPending();
        Time.Advance(real);
        World.RunStarts();
        Contacts.Step();
        World.RunUpdates();
        Routines.ResumeAll();
        World.RunAnimations();
        World.RunLateUpdates();
        World.EndFrame();
        Platform.Audio.Update();
        Platform.Render(this);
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
