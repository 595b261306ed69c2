using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pathbreaker.Engine.Contacts;

/// <summary>
/// Finds overlapping trigger pairs once a frame (sort and sweep along x) and tells both sides by set difference with
/// the previous frame: new pairs enter, lasting pairs stay, vanished pairs exit. A pair whose side became inactive or
/// disabled is dropped without an exit. Callbacks may deactivate either object safely.
/// </summary>
public sealed class ContactSystem
{
    private struct Entry
    {
        public float MinX, MaxX, MinY, MaxY;
        public Vector2 Centre;
        public float Radius;
        public bool IsCircle;
        public Collider Collider;
    }

    private readonly List<Collider?> _byId = new(256) { null };
    private readonly List<Collider> _all = new(256);
    private Entry[] _entries = new Entry[256];
    // The sweep's order: entries sorted by their left edge through a key array, cheaper than moving the entries.
    private float[] _keys = new float[256];
    private int[] _order = new int[256];
    private List<long> _previous = new(256);
    private List<long> _current = new(256);

    public int ColliderCount => _all.Count;

    /// <summary>Pairs overlapping at the last test.</summary>
    public int PairCount => _previous.Count;

    internal void Add(Collider c)
    {
        c._id = _byId.Count;
        _byId.Add(c);
        _all.Add(c);
    }

    internal void Remove(Collider c)
    {
        if (c._id <= 0) return;
        _byId[c._id] = null;
        _all.Remove(c);
    }

    /// <summary>Tests every pair and sends the frame's enter, stay and exit calls.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Step()
    {
        FindPairs();
        (_previous, _current) = (_current, _previous);
        var now = _previous;
        var before = _current;
        int j = 0;
        for (int i = 0; i < now.Count; i++)
        {
            long key = now[i];
            while (j < before.Count && before[j] < key) SendExit(before[j++]);
            bool lasting = j < before.Count && before[j] == key;
            if (lasting) j++;
            Split(key, out var a, out var b);
            if (!lasting) Send(a, b, ContactKind.Enter);
            Send(a, b, ContactKind.Stay);
        }
        while (j < before.Count) SendExit(before[j++]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindPairs()
    {
        int n = 0;
        for (int i = 0; i < _all.Count; i++)
        {
            var c = _all[i];
            if (c.raycastOnly || !c.Participates) continue;
            c.GetShape(out var min, out var max, out var centre, out float radius);
            if (n == _entries.Length)
            {
                Array.Resize(ref _entries, n * 2);
                Array.Resize(ref _keys, n * 2);
                Array.Resize(ref _order, n * 2);
            }
            _keys[n] = min.X;
            _order[n] = n;
            _entries[n++] = new Entry
            {
                MinX = min.X, MaxX = max.X, MinY = min.Y, MaxY = max.Y, Centre = centre, Radius = radius,
                IsCircle = c is CircleCollider, Collider = c,
            };
        }
        _keys.AsSpan(0, n).Sort(_order.AsSpan(0, n));
        var pairs = _current;
        pairs.Clear();
        for (int i = 0; i < n; i++)
        {
            ref var a = ref _entries[_order[i]];
            for (int k = i + 1; k < n; k++)
            {
                ref var b = ref _entries[_order[k]];
                if (b.MinX > a.MaxX) break;
                if (b.MinY > a.MaxY || a.MinY > b.MaxY) continue;
                if (!Overlaps(a, b)) continue;
                int x = a.Collider._id, y = b.Collider._id;
                pairs.Add(x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x);
            }
        }
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(pairs).Sort();
        Array.Clear(_entries, 0, n);
    }

    // The colliders' own overlap tests, on the shapes read at the start of the frame. Boxes whose bounds passed the
    // sweep's x and y tests overlap.
    private static bool Overlaps(in Entry a, in Entry b)
    {
        if (!a.IsCircle && !b.IsCircle) return true;
        if (a.IsCircle && b.IsCircle)
        {
            float rr = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.Centre, b.Centre) <= rr * rr;
        }
        ref readonly var circle = ref a.IsCircle ? ref a : ref b;
        ref readonly var box = ref a.IsCircle ? ref b : ref a;
        var nearest = Vector2.Clamp(circle.Centre, new Vector2(box.MinX, box.MinY), new Vector2(box.MaxX, box.MaxY));
        return Vector2.DistanceSquared(circle.Centre, nearest) <= circle.Radius * circle.Radius;
    }

    private void Split(long key, out Collider? a, out Collider? b)
    {
        a = _byId[(int)(key >> 32)];
        b = _byId[(int)(key & 0xFFFFFFFF)];
    }

    private void SendExit(long key)
    {
        Split(key, out var a, out var b);
        Send(a, b, ContactKind.Exit);
    }

    private enum ContactKind { Enter, Stay, Exit }
    private static readonly BehaviourHooks[] KindHooks = [BehaviourHooks.TriggerEnter, BehaviourHooks.TriggerStay, BehaviourHooks.TriggerExit];
    private static readonly string[] KindNames = ["OnTriggerEnter", "OnTriggerStay", "OnTriggerExit"];

    private static void Send(Collider? a, Collider? b, ContactKind kind)
    {
        if (a == null || b == null) return;
        Notify(a, b, kind);
        Notify(b, a, kind);
    }

    // Trigger calls reach every behaviour of the object, enabled or not, so a disabled one can wake on contact; a
    // behaviour whose class has no such hook is passed over.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Notify(Collider self, Collider other, ContactKind kind)
    {
        var components = self.gameObject._components;
        var hook = KindHooks[(int)kind];
        for (int i = 0; i < components.Count; i++)
        {
            if (!self.Participates || !other.Participates) return;
            if (components[i] is not MonoBehaviour mb || mb._destroyed || (mb._hooks & hook) == 0) continue;
            using var probe = AllocationProbe.Measure(KindNames[(int)kind], mb, other);
            switch (kind)
            {
                case ContactKind.Enter: mb.OnTriggerEnter(other); break;
                case ContactKind.Stay: mb.OnTriggerStay(other); break;
                default: mb.OnTriggerExit(other); break;
            }
        }
    }

    /// <summary>The frontmost participating collider under a design-space point (widgets first), or null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Collider? Raycast(Vector2 point)
    {
        Collider? best = null;
        for (int i = 0; i < _all.Count; i++)
        {
            var c = _all[i];
            if (!c.Participates || !c.ContainsPoint(point)) continue;
            if (best == null || Before(c, best)) best = c;
        }
        return best;
    }

    // Widgets before field objects, then the higher ray order, then the newer collider.
    private static bool Before(Collider a, Collider b)
    {
        if (a.raycastOnly != b.raycastOnly) return a.raycastOnly;
        if (a.rayOrder != b.rayOrder) return a.rayOrder > b.rayOrder;
        return a._id > b._id;
    }
}

/// <summary>Pointer rays from the camera, as the game asks for them.</summary>
public static class Physics
{
    /// <summary>The frontmost collider under a design-space point; widgets (tagged "UI") come before field objects.</summary>
    public static bool Raycast(Vector2 point, out Collider? hit)
    {
        hit = GameHost.Current.Contacts.Raycast(point);
        return hit != null;
    }
}
