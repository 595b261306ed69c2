using Pathbreaker.Engine;

namespace Pathbreaker.Game.Devil;

/// <summary>An orbit of objects around the hero that cards fill one by one. (Outline: the devil work fills it in.)</summary>
public sealed class BatList : MonoBehaviour
{
    public void AddVat() { }
}
