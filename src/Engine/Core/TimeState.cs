namespace Pathbreaker.Engine.Core;

/// <summary>
/// The host's two clocks, advanced once per game step (1/60 s, whatever the display's rate). Scaled time is the step,
/// clamped to 1/15 s so nothing can make objects jump through each other, times the time scale; 0 freezes it. The
/// speed factor slows scaled time on top of the time scale and stays when the game pauses and resumes by the time scale.
/// </summary>
public sealed class TimeState
{
    public const float MaxDeltaTime = 1f / 15f;

    public float timeScale = 1f;
    /// <summary>A lasting factor on scaled time (0.7 plays at 70 %); real time and unscaled steps keep their pace.</summary>
    public float speedFactor = 1f;
    public int targetFrameRate = 60;
    /// <summary>The screen shown is a still one (a menu): after a moment without input it is drawn at a lower rate.</summary>
    public bool stillScreen;
    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public int frameCount { get; private set; }
    public double ScaledClock { get; private set; }
    public double RealClock { get; private set; }

    internal void Advance(double realSeconds)
    {
        if (realSeconds < 0) realSeconds = 0;
        float clamped = (float)Math.Min(realSeconds, MaxDeltaTime);
        unscaledDeltaTime = clamped;
        deltaTime = clamped * Math.Max(0f, timeScale) * Math.Max(0f, speedFactor);
        ScaledClock += deltaTime;
        RealClock += realSeconds;
        frameCount++;
    }
}

/// <summary>The running host's clock, reached the way the game's code expects.</summary>
public static class Time
{
    private static TimeState S => GameHost.Current.Time;

    public static float timeScale { get => S.timeScale; set => S.timeScale = value; }
    public static float speedFactor { get => S.speedFactor; set => S.speedFactor = value; }
    public static float deltaTime => S.deltaTime;
    public static float unscaledDeltaTime => S.unscaledDeltaTime;
    public static float time => (float)S.ScaledClock;
    public static float realtimeSinceStartup => (float)S.RealClock;
    public static int frameCount => S.frameCount;
}

/// <summary>Application facts and actions the game reaches statically.</summary>
public static class Application
{
    public static int targetFrameRate
    {
        get => GameHost.Current.Time.targetFrameRate;
        set => GameHost.Current.Time.targetFrameRate = value;
    }

    /// <summary>The screen shown is a still one (a menu): after a moment without input it is drawn at a lower rate.</summary>
    public static bool stillScreen
    {
        get => GameHost.Current.Time.stillScreen;
        set => GameHost.Current.Time.stillScreen = value;
    }

    public static string persistentDataPath => GameHost.Current.Platform.DataFolder;
    public static string systemLanguage => GameHost.Current.Platform.SystemLanguage;
    public static string version => GameHost.Current.Version;
    public static void OpenURL(string url) => GameHost.Current.Platform.OpenUrl(url);
    public static void Quit() => GameHost.Current.RequestQuit();
}

/// <summary>The screen size in pixels.</summary>
public static class Screen
{
    public static int width => GameHost.Current.Platform.ScreenWidth;
    public static int height => GameHost.Current.Platform.ScreenHeight;
}
