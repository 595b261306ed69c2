using Pathbreaker.Engine;

namespace Pathbreaker.Game.Progression;

/// <summary>On the closed box: the end of its shake opens it.</summary>
public sealed class OpenBox : MonoBehaviour
{
    public OpenBoxManager Boxes = null!;

    public void Ani_EndCheck() => Boxes.ShakeEnded();
}
