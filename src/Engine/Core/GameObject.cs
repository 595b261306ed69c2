namespace Pathbreaker.Engine.Core;

/// <summary>
/// A scene object: a name, a tag, an active flag, a transform and components. Creating one adds it to the host's
/// loaded scene at once; inside a template build its lifecycle calls wait until the whole tree exists.
/// </summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> _components = new(4);
    internal bool _activeSelf = true;
    internal bool _activeInHierarchy = true;
    internal bool _keepOnLoad;
    internal readonly int _serial;
    /// <summary>
    /// The components of a tree built ahead and not yet shown (<see cref="Template.InstantiateAhead"/>), in the order
    /// they were made; they join the world's lists when the tree is first shown. Null otherwise.
    /// </summary>
    internal List<Component>? _unattached;
    internal bool _aheadActive; // the activity the template gave the root of a tree built ahead

    public string name;
    public string tag = "Untagged";
    /// <summary>Free for the game's use (for example which drawing space an object belongs to).</summary>
    public int layer;

    public GameObject(string name = "GameObject")
    {
        this.name = name;
        transform = new Transform();
        transform._gameObject = this;
        _components.Add(transform);
        _serial = GameHost.Current.World.AddObject(this);
    }

    public Transform transform { get; }
    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy => _activeInHierarchy && !_destroyed;
    public GameObject gameObject => this;

    public bool CompareTag(string t) => tag == t;

    public T AddComponent<T>() where T : Component, new()
    {
        if (_destroyed) throw new InvalidOperationException($"Object \"{name}\" was destroyed.");
        var c = new T { _gameObject = this };
        _components.Add(c);
        if (!GameHost.Current.World.HoldAttach(c)) c.Attach();
        c.RefreshActivity();
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i]._destroyed) return t;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i]._destroyed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var children = transform._children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(results);
        var children = transform._children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>Activates or deactivates the object; its components hear OnEnable or OnDisable at once.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || _destroyed) return;
        long probe = AllocationProbe.Begin();
        if (value && _unattached != null)
        {
            GameHost.Current.World.Join(this);
            if (_activeSelf || _destroyed)
            {
                AllocationProbe.End(probe, "SetActive", this);
                return;
            }
        }
        _activeSelf = value;
        GameHost.Current.World.UpdateHierarchyActivity(this);
        AllocationProbe.End(probe, value ? "SetActive(true)" : "SetActive(false)", this);
    }

    /// <summary>
    /// Enters a tree built ahead into the world as if it were instantiated now, with the activity its template gave
    /// it; nothing for any other object.
    /// </summary>
    public void Enter()
    {
        if (_unattached != null && !_destroyed) GameHost.Current.World.Join(this);
    }

    /// <summary>
    /// Gets a tree that waits hidden (a panel laid out with its scene and shown during play) ready for its first
    /// showing: every component that can do its first-show work ahead does it now, as a copy built ahead does (an
    /// animator resolves its events and matches its figure's clips), so showing it makes nothing.
    /// </summary>
    public void PrepareHidden()
    {
        for (int i = 0; i < _components.Count; i++)
            if (!_components[i]._destroyed) _components[i].PrepareHidden();
        var children = transform._children;
        for (int i = 0; i < children.Count; i++) children[i].gameObject.PrepareHidden();
    }

    public override string ToString() => name;
}
