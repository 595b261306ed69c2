namespace Pathbreaker.Game.Frame;

/// <summary>
/// The numbers that tell one map's background from another: where each layer wraps and where it comes back. The
/// art reads them too, so the pictures are cut to the distances the layers travel.
/// </summary>
public readonly record struct MapScrollConstants(
    float MoveLimitX,
    float ReStartPoint,
    float GroundWrapOffset,
    int Length,
    float MountainLimitX,
    float MountainReStartPoint,
    float CloudLimitX,
    float CloudReStartPoint)
{
    /// <summary>The NORMAL map, a sunny field.</summary>
    public static readonly MapScrollConstants Normal = new(
        MoveLimitX: -1382, ReStartPoint: 2402, GroundWrapOffset: -10, Length: 2398,
        MountainLimitX: -1000, MountainReStartPoint: 1500,
        CloudLimitX: -1000, CloudReStartPoint: 1300);

    /// <summary>The GHOST map, a haunted night city.</summary>
    public static readonly MapScrollConstants Ghost = new(
        MoveLimitX: -1600, ReStartPoint: 3509, GroundWrapOffset: 0, Length: 2480,
        MountainLimitX: -1200, MountainReStartPoint: 2236,
        CloudLimitX: -1380, CloudReStartPoint: 2210);

    /// <summary>The DINO map, a volcanic jungle.</summary>
    public static readonly MapScrollConstants Dino = new(
        MoveLimitX: -1600, ReStartPoint: 3509, GroundWrapOffset: 0, Length: 2550,
        MountainLimitX: -1200, MountainReStartPoint: 2236,
        CloudLimitX: -1380, CloudReStartPoint: 2410);

    /// <summary>The devil's scenery.</summary>
    public static readonly MapScrollConstants Devil = new(
        MoveLimitX: -1382, ReStartPoint: 2402, GroundWrapOffset: -10, Length: 2364,
        MountainLimitX: -1000, MountainReStartPoint: 1500,
        CloudLimitX: -1000, CloudReStartPoint: 1300);

    /// <summary>Steps per frame at 60 frames per second and game speed 1; the same on every map.</summary>
    public const float GroundSpeed = -7f, MountainSpeed = -3f, CloudSpeed = -5f;

    /// <summary>How far a mountain piece travels between two wraps.</summary>
    public float MountainCycle => MountainReStartPoint - MountainLimitX;

    /// <summary>How far a cloud piece travels between two wraps.</summary>
    public float CloudCycle => CloudReStartPoint - CloudLimitX;
}
