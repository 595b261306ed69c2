namespace Pathbreaker.Engine.Core;

/// <summary>A part attached to a scene object.</summary>
public abstract class Component : EngineObject
{
    internal GameObject? _gameObject;
    internal bool _refreshPending;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform transform => gameObject.transform;
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    public string name { get => gameObject.name; set => gameObject.name = value; }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        => gameObject.GetComponentInChildren<T>(includeInactive);
    public bool CompareTag(string t) => gameObject.tag == t;

    /// <summary>Called by the world when the object's activity or the component's own enabled flag changes.</summary>
    internal virtual void RefreshActivity() { }

    /// <summary>Called once when the component joins a live object, before any lifecycle call.</summary>
    internal virtual void Attach() { }

    /// <summary>Called once when the component leaves the world.</summary>
    internal virtual void Detach() { }
}

/// <summary>A component that can be switched on and off without deactivating its object.</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_gameObject != null) RefreshActivity();
        }
    }

    /// <summary>True when the object is active in the hierarchy and this component is enabled.</summary>
    public bool isActiveAndEnabled => _enabled && _gameObject is { } go && go.activeInHierarchy && !_destroyed;
}
