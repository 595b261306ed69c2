using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Run;

/// <summary>
/// Copies of templates built when a run scene is set up, so that the first use of each during play builds nothing.
/// A copy waits hidden and has not woken: no Awake, OnEnable or Start has run and it has drawn nothing from the
/// random source. Taking one shows it, which wakes it exactly as a freshly built copy wakes, so the game goes on
/// as if the copy had been built at that moment. A copy is handed out once; after that its owner reuses it.
/// </summary>
public sealed class TemplateReserve<TKey, T> where TKey : notnull where T : Component
{
    private readonly Dictionary<TKey, List<T>> _waiting = new();

    /// <summary>Copies still waiting, over every key.</summary>
    public int Count { get; private set; }

    /// <summary>Builds copies of the template for the key under the parent (none for a count of 0 or less).</summary>
    public void Fill(TKey key, Template template, Transform? parent, int count)
    {
        if (count <= 0) return;
        if (!_waiting.TryGetValue(key, out var list)) _waiting[key] = list = new List<T>(count);
        // Hidden inside the build, the copies never become active, so none of their hooks runs yet.
        GameHost.Current.World.Build(() =>
        {
            for (int i = 0; i < count; i++)
            {
                var go = template.Instantiate(parent);
                go.SetActive(false);
                list.Add(go.GetComponent<T>()
                    ?? throw new InvalidOperationException($"The template \"{template.Path}\" carries no {typeof(T).Name}."));
            }
            return list;
        });
        Count += count;
    }

    /// <summary>A waiting copy for the key, shown and awake, or null when none is left.</summary>
    public T? Take(TKey key)
    {
        if (!_waiting.TryGetValue(key, out var list) || list.Count == 0) return null;
        // The first built goes first, as the copies would have been built one after another.
        var copy = list[0];
        list.RemoveAt(0);
        Count--;
        copy.gameObject.SetActive(true);
        return copy;
    }
}
