using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// One class card of the class panel: the class it gives is fixed in the layout. Each time it shows it grows in
/// from nothing by a fixed step per frame and takes taps and its number key once it is full size.
/// </summary>
public sealed class ClassCard : MonoBehaviour
{
    public Class Index;
    public UIButton Button = null!;
    /// <summary>The label showing the number key of the card's place in the offer.</summary>
    public UILabel? Label_Key;

    private float _shownAt = float.NegativeInfinity;

    protected override void OnEnable()
    {
        transform.localScale = Vector3.Zero;
        if (Button != null) Button.isEnabled = false;
        _shownAt = Time.realtimeSinceStartup;
    }

    protected override void LateUpdate() => CardFace.Grow(transform, Button);

    /// <summary>The card stands at this place of the offer (0 = leftmost) and answers that number key.</summary>
    public void SetKey(int place)
    {
        bool keyed = place >= 0 && place < 3;
        Button.shortcut = keyed ? Controls.Pick(place).Action() : InputAction.None;
        if (Label_Key != null) Label_Key.text = keyed ? Controls.CapOf(Controls.Pick(place)) : "";
    }

    /// <summary>The tap: the hero takes this class.</summary>
    public void Button_Choice()
    {
        if (CardFace.Pressable(_shownAt)) CardManager.ClassPicked(Index);
    }
}
