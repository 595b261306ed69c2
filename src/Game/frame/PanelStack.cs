using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// The lobby's panel stack as a panel of another folder reaches it: the scene layout hands in how to put a panel on
/// the stack and take it off, so the back key closes it like the others. Without a stack the panel just shows and hides.
/// </summary>
public sealed class PanelStack
{
    public static readonly PanelStack None = new(null, null);

    private readonly Action<GameObject>? _open, _close;

    public PanelStack(Action<GameObject>? open, Action<GameObject>? close)
    {
        _open = open;
        _close = close;
    }

    public void Show(GameObject panel)
    {
        if (_open != null) _open(panel);
        else panel.SetActive(true);
    }

    public void Hide(GameObject panel)
    {
        if (_close != null) _close(panel);
        else panel.SetActive(false);
    }
}
