namespace Pathbreaker.Engine.Core;

/// <summary>
/// Copies of one template, built hidden under this component's object when a scene is set up, so that taking one
/// during play builds nothing. <see cref="Get"/> hands out a free copy (building another only when none is left)
/// and runs the caller's setup on it; the copy is the caller's until it comes back through <see cref="Return"/>,
/// which refuses a copy still shown, one already back, or one of another pool. A copy keeps its place in the world
/// while it waits: it was built like any other object and simply has not been shown.
/// </summary>
public sealed class TemplatePool<T> : Component where T : Component
{
    private readonly List<T> _free = new();
    private readonly HashSet<T> _handedOut = new();
    private Template? _template;

    public Template Template => _template ?? throw new InvalidOperationException("The pool has not been prepared.");

    /// <summary>Copies waiting to be handed out.</summary>
    public int FreeCount => _free.Count;

    /// <summary>Copies built so far, free or handed out.</summary>
    public int Created { get; private set; }

    /// <summary>A pool of the template's copies on the object, with this many prepared.</summary>
    public static TemplatePool<T> On(GameObject owner, Template template, int count = 0)
    {
        var pool = owner.AddComponent<TemplatePool<T>>();
        pool.Prepare(template, count);
        return pool;
    }

    /// <summary>Sets the template and builds this many copies (none for a count of 0 or less) hidden under the pool.</summary>
    public void Prepare(Template template, int count)
    {
        if (_template != null && _template != template)
            throw new InvalidOperationException($"The pool of \"{_template.Path}\" cannot take copies of \"{template.Path}\".");
        _template = template;
        if (count <= 0) return;
        transform.ReserveChildren(count);
        _free.EnsureCapacity(_free.Count + count);
        for (int i = 0; i < count; i++) _free.Add(Build());
        _handedOut.EnsureCapacity(Created);
    }

    /// <summary>
    /// A free copy, the first built first, with the setup run on it; still hidden, for the caller to show. Builds a
    /// new copy when every one is handed out.
    /// </summary>
    public T Get(Action<T>? setup = null)
    {
        T copy;
        if (_free.Count > 0)
        {
            copy = _free[0];
            _free.RemoveAt(0);
        }
        else copy = Build();
        _handedOut.Add(copy);
        setup?.Invoke(copy);
        return copy;
    }

    /// <summary>Takes a copy back once its user has hidden it.</summary>
    public void Return(T copy)
    {
        if (!_handedOut.Contains(copy))
            throw new InvalidOperationException(_free.Contains(copy)
                ? $"A copy of \"{Template.Path}\" was returned twice."
                : $"\"{copy.name}\" is not a copy handed out by the pool of \"{Template.Path}\".");
        if (copy.gameObject.activeSelf)
            throw new InvalidOperationException($"\"{copy.name}\" is still in use: hide it before returning it.");
        _handedOut.Remove(copy);
        _free.Add(copy);
    }

    private T Build()
    {
        var go = Template.InstantiateHidden(transform);
        Created++;
        return go.GetComponent<T>()
            ?? throw new InvalidOperationException($"The template \"{Template.Path}\" carries no {typeof(T).Name}.");
    }
}
