namespace Pathbreaker.Engine.Core;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null, so a cached reference to an
/// object of an unloaded scene reads as absent, the way the game's single-instance accessors expect.
/// </summary>
public abstract class EngineObject
{
    internal bool _destroyed;

    public bool destroyed => _destroyed;

    public static bool IsAlive(EngineObject? o) => o is not null && !o._destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a._destroyed;
        bool bNull = b is null || b._destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => IsAlive(o);

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && _destroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys an object (with its children) or a component at the end of the frame.</summary>
    public static void Destroy(EngineObject? o)
    {
        if (!IsAlive(o)) return;
        GameHost.Current.World.Destroy(o!);
    }

    /// <summary>Destroys an object tree at once (OnDisable, then OnDestroy), not at the end of the frame.</summary>
    public static void DestroyImmediate(GameObject? go)
    {
        if (!IsAlive(go)) return;
        GameHost.Current.World.DestroyImmediate(go!);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go) => go.transform.root.gameObject._keepOnLoad = true;

    /// <summary>The first live component of type T in the loaded objects, active ones only unless asked.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
        => GameHost.Current.World.FindComponent<T>(includeInactive);
}
