using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>The background of the GHOST map, a haunted night city.</summary>
public sealed class BackGround_Ghost : MapBackground
{
    public static readonly MapScrollConstants Constants = MapScrollConstants.Ghost;

    public BackGround_Ghost() : base(Constants) { }
}
