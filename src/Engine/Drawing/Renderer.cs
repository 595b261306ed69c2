using System.Runtime.CompilerServices;
namespace Pathbreaker.Engine.Drawing;

/// <summary>Drawing layers, back to front. Within a layer, the higher sorting order draws on top.</summary>
public static class SortingLayer
{
    public const int Background = 0;
    public const int Field = 100;
    public const int UI = 200;
    public const int Overlay = 300;
}

/// <summary>
/// Something that draws itself while its object is active and it is enabled. The platform draws the visible ones each
/// frame ordered by layer, then sorting order, then age.
/// </summary>
public abstract class Renderer : Component
{
    internal int _serial;

    public bool enabled = true;
    public int sortingLayer = SortingLayer.Field;
    public int sortingOrder;

    public bool isVisible => enabled && !_destroyed && _gameObject is { } go && go.activeInHierarchy;

    /// <summary>Places this renderer's sprites and texts for the frame. Must not allocate.</summary>
    public abstract void Draw(ICanvas canvas);

    /// <summary>Called on each visible renderer just before the frame's sort (widgets refresh their order from their panel).</summary>
    internal virtual void PrepareSort() { }

    internal override void Attach() => GameHost.Current.Renderers.Add(this);

    internal override void Detach() => GameHost.Current.Renderers.Remove(this);
}

/// <summary>Every renderer of a host, sorted for drawing once a frame.</summary>
public sealed class RenderList
{
    // A cached delegate: sorting through an IComparer would allocate a delegate on every call.
    private static readonly Comparison<Renderer> Order = static (a, b) =>
    {
        if (a.sortingLayer != b.sortingLayer) return a.sortingLayer.CompareTo(b.sortingLayer);
        if (a.sortingOrder != b.sortingOrder) return a.sortingOrder.CompareTo(b.sortingOrder);
        return a._serial.CompareTo(b._serial);
    };
    private readonly List<Renderer> _all = new(512);
    private Renderer[] _visible = new Renderer[512];
    private int _serial;

    public int Count => _all.Count;

    /// <summary>Renderers drawn in the last frame.</summary>
    public int VisibleCount { get; private set; }

    internal void Add(Renderer r)
    {
        r._serial = ++_serial;
        _all.Add(r);
    }

    internal void Remove(Renderer r) => _all.Remove(r);

    /// <summary>Fills the visible list in drawing order; also used by tests to see what would be drawn.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<Renderer> CollectVisible()
    {
        int n = 0;
        for (int i = 0; i < _all.Count; i++)
        {
            var r = _all[i];
            if (!r.isVisible) continue;
            r.PrepareSort();
            if (n == _visible.Length) Array.Resize(ref _visible, n * 2);
            _visible[n++] = r;
        }
        _visible.AsSpan(0, n).Sort(Order);
        VisibleCount = n;
        return new ReadOnlySpan<Renderer>(_visible, 0, n);
    }

    internal void Draw(ICanvas canvas)
    {
        var visible = CollectVisible();
        for (int i = 0; i < visible.Length; i++) visible[i].Draw(canvas);
        Array.Clear(_visible, 0, visible.Length);
    }
}
