using System.Runtime.CompilerServices;

namespace Pathbreaker.Engine.Core;

/// <summary>
/// Finds what allocates in a frame. When enabled, every call the engine makes into the game (a behaviour's hook, an
/// animation step or event, a routine step or scheduled action, a contact, a click) is measured with the runtime's
/// per-thread allocation counter, and what each allocated is summed by site (the kind of call, the component's type
/// and object, and the event key or the other collider). A site's figure is its own: what a call nested in it
/// allocated (a routine started from an update) counts for the nested site only. A call site measures itself with
/// one line, <c>using var _ = AllocationProbe.Measure(kind, who)</c>; off, that costs one flag test.
/// </summary>
public static class AllocationProbe
{
    public readonly record struct Site(string Name, long Bytes, int Calls, int FirstFrame, int LastFrame);

    private static bool _enabled;
    // Bytes already charged to a site (or made by the probe's own book-keeping), taken out of enclosing sites.
    private static long _charged;
    // Made at the first site, so the probe off makes nothing at all (a static made with the class would be made at
    // the first measured call).
    private static Dictionary<string, Site>? _sites;

    public static bool Enabled
    {
        get => _enabled;
        set => _enabled = value;
    }

    /// <summary>The sites that allocated, the most bytes first.</summary>
    public static IReadOnlyList<Site> Sites()
    {
        var list = new List<Site>(_sites?.Values ?? Enumerable.Empty<Site>());
        list.Sort((a, b) => b.Bytes.CompareTo(a.Bytes));
        return list;
    }

    public static void Clear() => _sites?.Clear();

    /// <summary>Measures what the call site allocates until the returned scope is disposed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Scope Measure(string kind, object who, object? detail = null)
        => _enabled ? new Scope(GC.GetAllocatedBytesForCurrentThread() - _charged, kind, who, detail) : default;

    /// <summary>One measured call: charges its site when disposed (nothing when the probe was off at its start).</summary>
    internal readonly ref struct Scope
    {
        private readonly long _before;
        private readonly string? _kind;
        private readonly object? _who, _detail;

        internal Scope(long before, string kind, object who, object? detail)
        {
            _before = before;
            _kind = kind;
            _who = who;
            _detail = detail;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Dispose()
        {
            if (_kind != null) Charge(_before, _kind, _who!, _detail);
        }
    }

    // The object with its parent and grandparent, enough to tell one "Label" from another.
    private static string PathOf(GameObject go)
    {
        string path = go.name;
        var parent = go.transform.parent;
        for (int i = 0; i < 2 && parent != null; i++, parent = parent.parent) path = parent.gameObject.name + "/" + path;
        return path;
    }

    private static void Charge(long before, string kind, object who, object? detail)
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        long bytes = now - _charged - before;
        if (bytes <= 0) return;
        string name = $"{kind} {who.GetType().FullName}";
        if (who is Component c && c._gameObject != null) name += $" on {PathOf(c._gameObject)}";
        else if (who is GameObject g) name += $" {PathOf(g)}";
        if (detail != null) name += $" [{(detail is Component d && d._gameObject != null ? d._gameObject.name : detail)}]";
        int frame = GameHost.HasCurrent ? GameHost.Current.Time.frameCount : 0;
        _sites ??= new Dictionary<string, Site>();
        _sites[name] = _sites.TryGetValue(name, out var s)
            ? s with { Bytes = s.Bytes + bytes, Calls = s.Calls + 1, LastFrame = frame }
            : new Site(name, bytes, 1, frame, frame);
        _charged += bytes + (GC.GetAllocatedBytesForCurrentThread() - now);
    }
}
