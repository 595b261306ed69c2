using Pathbreaker.Engine;

namespace Pathbreaker.Game.Progression;

/// <summary>On the reward picture: its pop-in animation says when the next reward may be tapped.</summary>
public sealed class GetItemAnim : MonoBehaviour
{
    public OpenBoxManager Boxes = null!;

    public void Anim_TouchEnable() => Boxes.TouchEnabled();
}
