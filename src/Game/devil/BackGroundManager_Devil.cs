using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Devil;

/// <summary>
/// The scrolling scenery of the devil background: two ground tiles that leapfrog, and mountains and clouds that
/// come back on the right, moving with the game speed like a map's own background.
/// </summary>
public sealed class BackGroundManager_Devil : MapBackground
{
    public static readonly MapScrollConstants Constants = MapScrollConstants.Devil;

    public BackGroundManager_Devil() : base(Constants) { }
}
