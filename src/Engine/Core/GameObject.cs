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

    public string name;
    private string _tag = "Untagged";

    public string tag
    {
        get => _tag;
        set
        {
            if (_tag == value) return;
            _tag = value;
            // Tagged for the UI, a click area here is hit by the UI's ray and its moves start to count.
            if (value == UI.UIRoot.Tag && GetComponent<Collider>() != null) RayTargets.Track(transform);
            else RayTargets.Changed();
        }
    }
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
        c.Attach();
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
        using var probe = AllocationProbe.Measure(value ? "SetActive(true)" : "SetActive(false)", this);
        _activeSelf = value;
        GameHost.Current.World.UpdateHierarchyActivity(this);
    }

    public override string ToString() => name;
}
