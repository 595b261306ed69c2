/*
 * Pick plays the sound, repaints through Show and raises Picked, while Show alone changes the
 * choice silently, so a page can display a stored setting without setting off its own handler.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Lobby;

/// <summary>A row of buttons of which one is chosen (lit); a press chooses another and tells the page.</summary>
public sealed class ChoiceRow : MonoBehaviour
{
    public const string Lit = UiArt.ButtonGreen, Unlit = UiArt.ButtonGray;

    public readonly List<UIButton> Buttons = new();
    public Action<int>? Picked;

    public int Chosen { get; private set; } = -1;
    public void Show(int chosen)
    {
        Chosen = chosen;
        // An index matching no button, such as -1, leaves the whole row unlit.
        for (int i = 0; i < Buttons.Count; i++)
        {
            var sprite = i == chosen ? Lit : Unlit;
            Buttons[i].normalSprite = sprite;
            if (Buttons[i].GetComponent<UISprite>() is { } face) face.spriteName = sprite;
        }
    }

    public void Pick(int choice)
    {
        if (choice == Chosen) return;
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        Show(choice);
        // Raised last, so a handler already reads the new Chosen.
        Picked?.Invoke(choice);
    }
}
