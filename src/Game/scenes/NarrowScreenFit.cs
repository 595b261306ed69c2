using System.Numerics;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// Shrinks a 16:9 layout evenly on screens narrower than 16:9, so nothing falls off the sides; wider screens keep it
/// at full size in the middle while the backdrop widens behind it. Follows the screen when its shape changes.
/// </summary>
public sealed class NarrowScreenFit : ScreenShapeFollower
{
    protected override void Fit()
    {
        float rate = MultiResolution.SuperWideScreen ? MultiResolution.ScreenBaseRate : 1f;
        transform.localScale = new Vector3(rate, rate, 1);
    }
}
