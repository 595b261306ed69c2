using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>The background of the NORMAL map, a sunny field.</summary>
public sealed class BackGround_Normal : MapBackground
{
    public static readonly MapScrollConstants Constants = MapScrollConstants.Normal;

    public BackGround_Normal() : base(Constants) { }
}
