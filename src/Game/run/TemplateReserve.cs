using Pathbreaker.Engine;

namespace Pathbreaker.Game.Run;

/// <summary>
/// Copies of templates built when a run scene is set up, so that the first use of each during play builds nothing.
/// A copy waits built ahead (<see cref="Template.InstantiateAhead"/>): no hook has run, it has drawn nothing from
/// the random source and it has no place yet in updates, contacts or drawing. Taking one enters it as if it were
/// built at that moment, so the game goes on exactly as before. A copy is handed out once; its owner reuses it.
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
        for (int i = 0; i < count; i++)
        {
            var go = template.InstantiateAhead(parent);
            list.Add(go.GetComponent<T>()
                ?? throw new InvalidOperationException($"The template \"{template.Path}\" carries no {typeof(T).Name}."));
        }
        Count += count;
    }

    /// <summary>
    /// Gives the parent's list of children room for every copy waiting without a parent, so taking them under it later
    /// makes the list no larger: each goes under the parent and back out. A waiting copy is hidden and has no place in
    /// the world yet, so the moves run no hook and leave it as it was.
    /// </summary>
    public void MakeRoomUnder(Transform parent)
    {
        var moved = new List<Transform>(Count);
        foreach (var list in _waiting.Values)
            for (int i = 0; i < list.Count; i++)
                if (list[i].transform.parent == null) moved.Add(list[i].transform);
        foreach (var copy in moved) copy.SetParent(parent, false);
        foreach (var copy in moved) copy.SetParent(null, false);
    }

    /// <summary>A waiting copy for the key, entered into the world as if built now, or null when none is left.</summary>
    public T? Take(TKey key)
    {
        if (!_waiting.TryGetValue(key, out var list) || list.Count == 0) return null;
        // The first built goes first, as the copies would have been built one after another.
        var copy = list[0];
        list.RemoveAt(0);
        Count--;
        copy.gameObject.Enter();
        return copy;
    }
}
