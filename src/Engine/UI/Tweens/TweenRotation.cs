using System.Numerics;

namespace Pathbreaker.Engine.UI;

/// <summary>Turns the object through Euler angles in degrees, each axis on its own (0 to 360 is a full turn).</summary>
public sealed class TweenRotation : UITweener
{
    public Vector3 from;
    public Vector3 to;

    public Vector3 value
    {
        get => transform.localEulerAngles;
        set => transform.localEulerAngles = value;
    }

    protected override void OnUpdate(float factor, bool isFinished) => value = from + (to - from) * factor;
}
