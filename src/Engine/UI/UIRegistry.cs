namespace Pathbreaker.Engine.UI;

/// <summary>
/// The UI bookkeeping of the running host: live widgets (so a press sees fresh ray orders), enabled buttons (for
/// shortcuts), toggles (for groups), the active dispatcher and the focused text field. A host lives on one thread,
/// so the registry is kept per thread and starts over when a new host appears.
/// </summary>
internal sealed class UIRegistry
{
    [ThreadStatic] private static UIRegistry? _current;

    private readonly GameHost _host;

    private UIRegistry(GameHost host) => _host = host;

    public static UIRegistry Current
    {
        get
        {
            var host = GameHost.Current;
            if (_current == null || _current._host != host) _current = new UIRegistry(host);
            return _current;
        }
    }

    public readonly List<UIWidget> Widgets = new(256);
    public readonly List<UIButton> Buttons = new(64);
    public readonly List<UIToggle> Toggles = new(16);
    public UIRoot? Root;
    public UIInput? Selected;
    public float TextScale = 1f;
}

/// <summary>Runs a list of handlers; a handler may add or remove handlers while the list runs.</summary>
internal static class UIEvents
{
    public static void Invoke(List<Action> handlers)
    {
        for (int i = 0; i < handlers.Count; i++) handlers[i]();
    }
}
