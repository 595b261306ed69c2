using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Lobby;

/// <summary>One tab of the lobby's tab bar; its index is its place in the bar.</summary>
public sealed class Toggle : MonoBehaviour
{
    public int Index;

    public void Button_Toggle()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.Tap);
        ToggleManager.Instance?.OnMenu(Index);
    }
}
