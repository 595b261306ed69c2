namespace Pathbreaker.Engine.Hosting;

/// <summary>
/// The game's scenes by name. A load asked for during a frame takes effect at the start of the next frame: the old
/// scene's objects are destroyed (those kept across loads stay) and the new layout is built.
/// </summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action> _layouts = new(StringComparer.Ordinal);
    private readonly List<string> _entered = new();
    private readonly GameHost _host;
    private string? _pending;

    internal SceneDirector(GameHost host) => _host = host;

    public string ActiveScene { get; private set; } = "";

    /// <summary>Every scene entered, in order.</summary>
    public IReadOnlyList<string> Entered => _entered;

    public IEnumerable<string> Names => _layouts.Keys;

    public event Action<string>? SceneLoaded;

    public void Register(string name, Action buildLayout) => _layouts[name] = buildLayout;

    public bool Has(string name) => _layouts.ContainsKey(name);

    public void Load(string name)
    {
        if (!_layouts.ContainsKey(name)) throw new ArgumentException($"No scene named \"{name}\".");
        _pending = name;
    }

    /// <summary>Applies a pending load; called by the host at the start of a frame.</summary>
    internal void ApplyPending()
    {
        if (_pending == null) return;
        var name = _pending;
        _pending = null;
        Enter(name);
    }

    // Kept apart from ApplyPending: the closure here would otherwise be allocated on every frame's call.
    private void Enter(string name)
    {
        _host.World.DestroySceneObjects();
        ActiveScene = name;
        _entered.Add(name);
        var layout = _layouts[name];
        _host.World.Build(() => { layout(); return 0; });
        SceneLoaded?.Invoke(name);
    }
}

/// <summary>The loaded scene, as the game asks for it.</summary>
public readonly record struct Scene(string name);

public static class SceneManager
{
    public static void LoadScene(string name) => GameHost.Current.Scenes.Load(name);
    public static Scene GetActiveScene() => new(GameHost.Current.Scenes.ActiveScene);
}
