using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>The background of the GHOST map, a haunted night city.</summary>
public sealed class BackGround_Ghost : MapBackground
{
    public static readonly MapScrollConstants Constants = new(
        MoveLimitX: -1600, ReStartPoint: 3509, GroundWrapOffset: 0, Length: 2480,
        MountainLimitX: -1200, MountainReStartPoint: 2236,
        CloudLimitX: -1380, CloudReStartPoint: 2210);

    public BackGround_Ghost() : base(Constants) { }
}
