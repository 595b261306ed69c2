using Pathbreaker.Engine;

namespace Pathbreaker.Game.Devil;

/// <summary>Keeps an effect on another object as it moves (the curse on the flying hero).</summary>
public sealed class FollowTransform : MonoBehaviour
{
    public Transform Target = null!;

    protected override void LateUpdate() => transform.position = Target.position;
}
