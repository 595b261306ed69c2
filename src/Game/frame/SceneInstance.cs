using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// The single-instance accessor every manager uses: the first call searches the loaded objects for the class's one
/// component and caches it; a cached component whose object was destroyed (a scene change) reads as absent and is
/// searched again. Never creates one.
/// </summary>
public static class SceneInstance
{
    public static T? Find<T>(ref T? cache) where T : Component
    {
        if (cache == null) cache = EngineObject.FindObjectOfType<T>();
        return cache;
    }
}

/// <summary>Base of managers that take their accessor from the engine instead of writing it themselves.</summary>
public abstract class Singleton<T> : MonoBehaviour where T : Singleton<T>
{
    protected static T? _Instance;

    public static T? Instance => SceneInstance.Find(ref _Instance);
}
