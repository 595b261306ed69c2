using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Fits the 16:9 design to the screen's shape. The ratios are read from the screen as it is now, so a window that is
/// resized or sent fullscreen is fitted again; screens narrower than 16:9 stretch fitted objects vertically.
/// </summary>
public sealed class MultiResolution : ScreenShapeFollower
{
    public const int BASE_WIDTH = 1280;
    public const int BASE_HEIGHT = 720;

    public static float ScreenRate => Screen.height > 0 ? (float)Screen.width / Screen.height : BaseRate;

    public static float BaseRate => (float)BASE_WIDTH / BASE_HEIGHT;

    /// <summary>Above 1 on screens wider than 16:9.</summary>
    public static float ScreenBaseRate => ScreenRate / BaseRate;

    /// <summary>True on screens narrower than 16:9 (4:3 gives true, 2:1 false).</summary>
    public static bool SuperWideScreen => ScreenRate < BaseRate;

    protected override void Fit() => setScale();

    public void setScale()
        => transform.localScale = SuperWideScreen ? new Vector3(1, 1 / ScreenBaseRate, 1) : Vector3.One;
}
