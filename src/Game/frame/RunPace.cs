using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// The pace of the run being played: the player's game speed, taken as the run begins and slowing the run's scaled
/// time (never its rules). A slowed run is marked on its result and kept off the leaderboards; leaving the run
/// scene returns the game to its own pace.
/// </summary>
public static class RunPace
{
    public static int Percent { get; private set; } = AccessibilitySettings.MaxGameSpeed;

    public static bool Slowed => Percent < AccessibilitySettings.MaxGameSpeed;

    public static void Begin(int percent)
    {
        Percent = Math.Clamp(percent, AccessibilitySettings.MinGameSpeed, AccessibilitySettings.MaxGameSpeed);
        Time.speedFactor = Percent / 100f;
    }

    public static void End()
    {
        Percent = AccessibilitySettings.MaxGameSpeed;
        Time.speedFactor = 1f;
    }
}
