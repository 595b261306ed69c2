using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// A part that fits its object to the screen's shape: once when it is created, and again whenever the shape
/// changes (a window resized or sent fullscreen on another monitor), checked after each frame's updates.
/// </summary>
public abstract class ScreenShapeFollower : MonoBehaviour
{
    private int _width, _height;

    protected override void Awake() => Refit();

    protected override void LateUpdate()
    {
        if (Screen.width != _width || Screen.height != _height) Refit();
    }

    private void Refit()
    {
        _width = Screen.width;
        _height = Screen.height;
        if (_width > 0 && _height > 0) Fit();
    }

    /// <summary>Fits the object to the screen's shape as it is now.</summary>
    protected abstract void Fit();
}

/// <summary>Stretches a backdrop or camera sideways across screens wider than 16:9 (and narrows it on narrower ones).</summary>
public sealed class WidenWithScreen : ScreenShapeFollower
{
    protected override void Fit()
        => transform.localScale = new System.Numerics.Vector3(MultiResolution.ScreenBaseRate, 1, 1);
}
