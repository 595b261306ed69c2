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
    /// <summary>Steps per frame at 60 frames per second and game speed 1; the same on every map.</summary>
    public const float GroundSpeed = -7f, MountainSpeed = -3f, CloudSpeed = -5f;

    /// <summary>How far a mountain piece travels between two wraps.</summary>
    public float MountainCycle => MountainReStartPoint - MountainLimitX;

    /// <summary>How far a cloud piece travels between two wraps.</summary>
    public float CloudCycle => CloudReStartPoint - CloudLimitX;
}
