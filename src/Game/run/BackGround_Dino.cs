using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>The background of the DINO map, a volcanic jungle.</summary>
public sealed class BackGround_Dino : MapBackground
{
    public static readonly MapScrollConstants Constants = MapScrollConstants.Dino;

    public BackGround_Dino() : base(Constants) { }
}
