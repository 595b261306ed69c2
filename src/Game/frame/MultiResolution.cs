using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Fits the 16:9 design to the screen's shape. The ratios are computed once per process from the screen size;
/// screens narrower than 16:9 stretch fitted objects vertically when they first become active.
/// </summary>
public sealed class MultiResolution : MonoBehaviour
{
    public const int BASE_WIDTH = 1280;
    public const int BASE_HEIGHT = 720;

    private static float sScreenRate;
    private static float sBaseRate;
    private static float sScreenBaseRate;

    public static float ScreenRate
    {
        get
        {
            if (sScreenRate == 0 && Screen.height > 0) sScreenRate = (float)Screen.width / Screen.height;
            return sScreenRate;
        }
    }

    public static float BaseRate
    {
        get
        {
            if (sBaseRate == 0) sBaseRate = (float)BASE_WIDTH / BASE_HEIGHT;
            return sBaseRate;
        }
    }

    /// <summary>Above 1 on screens wider than 16:9.</summary>
    public static float ScreenBaseRate
    {
        get
        {
            if (sScreenBaseRate == 0) sScreenBaseRate = ScreenRate / BaseRate;
            return sScreenBaseRate;
        }
    }

    /// <summary>True on screens narrower than 16:9 (4:3 gives true, 2:1 false).</summary>
    public static bool SuperWideScreen => ScreenRate < BaseRate;

    protected override void Start() => setScale();

    public void setScale()
    {
        if (SuperWideScreen) transform.localScale = new Vector3(1, 1 / ScreenBaseRate, 1);
    }

    /// <summary>Forgets the cached ratios (tests try several screen shapes in one process).</summary>
    internal static void ForgetScreen() => sScreenRate = sBaseRate = sScreenBaseRate = 0;
}
