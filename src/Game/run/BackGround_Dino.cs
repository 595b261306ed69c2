using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>The background of the DINO map, a volcanic jungle.</summary>
public sealed class BackGround_Dino : MapBackground
{
    public static readonly MapScrollConstants Constants = new(
        MoveLimitX: -1600, ReStartPoint: 3509, GroundWrapOffset: 0, Length: 2550,
        MountainLimitX: -1200, MountainReStartPoint: 2236,
        CloudLimitX: -1380, CloudReStartPoint: 2410);

    public BackGround_Dino() : base(Constants) { }
}
