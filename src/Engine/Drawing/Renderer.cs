using System.Numerics;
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

    /// <summary>
    /// The design-space box (left, bottom, right, top) that everything this frame's drawing places stays inside, and
    /// the part of it painted fully opaque (empty when none). False when the renderer cannot tell: it is then always
    /// drawn and hides nothing.
    /// </summary>
    internal virtual bool TryGetBounds(out Vector4 box, out Vector4 opaque)
    {
        box = opaque = default;
        return false;
    }

    /// <summary>A local rectangle under a world matrix: the box around its corners, and itself when it stays upright.</summary>
    internal static Vector4 Around(in Matrix3x2 m, float x0, float y0, float x1, float y1, out bool upright)
    {
        var a = Vector2.Transform(new Vector2(x0, y0), m);
        var b = Vector2.Transform(new Vector2(x1, y0), m);
        var c = Vector2.Transform(new Vector2(x0, y1), m);
        var d = Vector2.Transform(new Vector2(x1, y1), m);
        upright = m.M12 == 0 && m.M21 == 0;
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Vector4(min.X, min.Y, max.X, max.Y);
    }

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

    /// <summary>Renderers left out of the last frame's drawing: off the screen or behind an opaque one.</summary>
    public int CulledCount { get; private set; }

    /// <summary>
    /// The visible list in drawing order less what cannot show in a view of the given width (design units, centred,
    /// 720 tall): whatever lies off it, and whatever lies wholly behind the opaque part of one renderer drawn over it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<Renderer> CollectDrawn(float viewWidth)
    {
        var visible = CollectVisible();
        var view = new Vector4(-viewWidth * 0.5f, -ViewHalfHeight, viewWidth * 0.5f, ViewHalfHeight);
        int covers = 0;
        // Front to back, so every opaque part met hides only what is drawn before it.
        int kept = visible.Length;
        for (int i = visible.Length - 1; i >= 0; i--)
        {
            var r = _visible[i];
            if (r.TryGetBounds(out var box, out var opaque))
            {
                var shown = Clip(box, view);
                if (IsEmpty(shown) || Covered(shown, covers)) continue;
                if (!IsEmpty(opaque)) covers = AddCover(Clip(opaque, view), covers);
            }
            _visible[--kept] = r;
        }
        CulledCount = kept;
        Array.Clear(_visible, 0, kept);
        return new ReadOnlySpan<Renderer>(_visible, kept, visible.Length - kept);
    }

    internal void Draw(ICanvas canvas, float viewWidth)
    {
        var drawn = CollectDrawn(viewWidth);
        for (int i = 0; i < drawn.Length; i++) drawn[i].Draw(canvas);
        Array.Clear(_visible, 0, CulledCount + drawn.Length);
    }

    private const float ViewHalfHeight = 360f;
    // The largest opaque parts seen so far this frame; a few are enough (a sky, a panel, a full-screen picture).
    private readonly Vector4[] _covers = new Vector4[8];

    private bool Covered(Vector4 box, int covers)
    {
        for (int i = 0; i < covers; i++)
        {
            var c = _covers[i];
            if (box.X >= c.X && box.Y >= c.Y && box.Z <= c.Z && box.W <= c.W) return true;
        }
        return false;
    }

    private int AddCover(Vector4 cover, int covers)
    {
        if (IsEmpty(cover)) return covers;
        if (covers < _covers.Length)
        {
            _covers[covers] = cover;
            return covers + 1;
        }
        // Full: it takes the place of the smallest if it is larger.
        int smallest = 0;
        for (int i = 1; i < covers; i++)
            if (Area(_covers[i]) < Area(_covers[smallest])) smallest = i;
        if (Area(cover) > Area(_covers[smallest])) _covers[smallest] = cover;
        return covers;
    }

    private static Vector4 Clip(Vector4 a, Vector4 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Min(a.Z, b.Z), MathF.Min(a.W, b.W));

    private static bool IsEmpty(Vector4 box) => box.Z <= box.X || box.W <= box.Y;

    private static float Area(Vector4 box) => (box.Z - box.X) * (box.W - box.Y);
}
