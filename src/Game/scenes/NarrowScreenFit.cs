using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// Shrinks a 16:9 menu evenly on screens narrower than 16:9, so nothing falls off the sides; wider screens keep it
/// at full size in the middle while the backdrop widens behind it.
/// </summary>
public sealed class NarrowScreenFit : MonoBehaviour
{
    protected override void Awake()
    {
        if (!MultiResolution.SuperWideScreen) return;
        float rate = MultiResolution.ScreenBaseRate;
        transform.localScale = new Vector3(rate, rate, 1);
    }
}
