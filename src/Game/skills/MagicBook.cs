using Pathbreaker.Engine;

namespace Pathbreaker.Game.Skills;

/// <summary>The books around the hero that each absorb one hit. (Outline: the skill work fills it in.)</summary>
public sealed class MagicBook : MonoBehaviour
{
    public void SetMagicBook() { }

    public bool Gaurd_MagicBook() => false;
}
