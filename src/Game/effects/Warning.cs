using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Effects;

/// <summary>A two-part warning sign drawn just above the effects.</summary>
public sealed class Warning : MonoBehaviour
{
    public const int WarningDepth = 502;

    public SpriteRenderer one = null!;
    public SpriteRenderer two = null!;

    protected override void Start()
    {
        one.sortingOrder = WarningDepth;
        two.sortingOrder = WarningDepth;
    }
}
