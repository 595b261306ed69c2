using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>The background of the NORMAL map, a sunny field.</summary>
public sealed class BackGround_Normal : MapBackground
{
    public static readonly MapScrollConstants Constants = new(
        MoveLimitX: -1382, ReStartPoint: 2402, GroundWrapOffset: -10, Length: 2398,
        MountainLimitX: -1000, MountainReStartPoint: 1500,
        CloudLimitX: -1000, CloudReStartPoint: 1300);

    public BackGround_Normal() : base(Constants) { }
}
