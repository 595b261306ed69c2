using System.Numerics;

namespace Pathbreaker.Engine.UI;

/// <summary>
/// A rectangle of UI drawn on the UI layer. Its draw order is its panel's depth, then its own depth; its drawn alpha
/// is its own times every panel's above it. Subclasses place their content in the widget's local rectangle.
/// </summary>
public abstract class UIWidget : Renderer
{
    private float _width = 100f;
    private float _height = 100f;
    private UIPivot _pivot = UIPivot.Center;
    private int _depth;
    private BoxCollider? _collider;

    protected UIWidget() => sortingLayer = SortingLayer.UI;

    public Color color = Color.white;

    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(Math.Clamp(value, 0f, 1f));
    }

    public float width
    {
        get { UpdateLayout(); return _width; }
        set => SetSize(value, _height);
    }

    public float height
    {
        get { UpdateLayout(); return _height; }
        set => SetSize(_width, value);
    }

    public UIPivot pivot
    {
        get => _pivot;
        set { _pivot = value; UpdateCollider(); }
    }

    /// <summary>Order within the panel; higher draws on top and takes the click.</summary>
    public int depth
    {
        get => _depth;
        set { _depth = value; RefreshOrder(); }
    }

    /// <summary>The nearest panel on this object or above it.</summary>
    public UIPanel? panel => UIPanel.Find(transform);

    /// <summary>The order the widget draws and is hit-tested in: panel depth, then own depth.</summary>
    public int drawOrder
    {
        get
        {
            var p = panel;
            return (p != null ? p.depth * UIPanel.DepthStride : 0) + _depth;
        }
    }

    /// <summary>Own alpha times the alpha of every panel above.</summary>
    public float finalAlpha
    {
        get
        {
            UIPanel.Resolve(transform, out var product, out _, out _);
            return color.a * product;
        }
    }

    /// <summary>The rectangle in local units: lower-left corner and size, placed by the pivot.</summary>
    public void GetLocalRect(out Vector2 min, out Vector2 size)
    {
        UpdateLayout();
        size = new Vector2(_width, _height);
        min = -_pivot.ToOffset() * size;
    }

    /// <summary>The rectangle's axis-aligned bounds in design space.</summary>
    public void GetWorldBounds(out Vector2 min, out Vector2 max)
    {
        GetLocalRect(out var lo, out var size);
        var m = transform.WorldMatrix2D;
        var a = Vector2.Transform(lo, m);
        var b = Vector2.Transform(lo + size, m);
        var c = Vector2.Transform(new Vector2(lo.X, lo.Y + size.Y), m);
        var d = Vector2.Transform(new Vector2(lo.X + size.X, lo.Y), m);
        min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
    }

    /// <summary>
    /// Gives the widget's object the click area every control needs: a box over the rectangle, tagged "UI", hit by
    /// pointer rays only, ordered like the drawing. Kept in step with size, pivot and order from then on.
    /// </summary>
    public BoxCollider EnsureCollider()
    {
        if (_collider == null || _collider.destroyed)
            _collider = gameObject.GetComponent<BoxCollider>() ?? gameObject.AddComponent<BoxCollider>();
        _collider.raycastOnly = true;
        gameObject.tag = UIRoot.Tag;
        UpdateLayout();
        UpdateCollider();
        RefreshOrder();
        return _collider;
    }

    /// <summary>
    /// Recomputes sorting order and ray order from the panel and depth; a widget with a click area also brings its
    /// size up to date, so a label changed this frame is clicked over its new text.
    /// </summary>
    public void RefreshOrder()
    {
        if (_gameObject == null) return;
        int order = drawOrder;
        sortingOrder = order;
        if (_collider == null) return;
        UpdateLayout();
        _collider.rayOrder = order;
    }

    internal override void PrepareSort() => RefreshOrder();

    internal override void Attach()
    {
        base.Attach();
        UIRegistry.Current.Widgets.Add(this);
    }

    internal override void Detach()
    {
        base.Detach();
        UIRegistry.Current.Widgets.Remove(this);
    }

    /// <summary>Sets both sides at once (labels set theirs from the printed text).</summary>
    protected void SetSize(float w, float h)
    {
        w = MathF.Max(0f, w);
        h = MathF.Max(0f, h);
        if (w == _width && h == _height) return;
        _width = w;
        _height = h;
        UpdateCollider();
        OnSizeChanged();
    }

    /// <summary>Brings a derived size up to date before it is read (labels lay out their text here).</summary>
    protected virtual void UpdateLayout() { }

    protected virtual void OnSizeChanged() { }

    private void UpdateCollider()
    {
        if (_collider == null) return;
        var size = new Vector2(_width, _height);
        _collider.size = size;
        _collider.center = (new Vector2(0.5f) - _pivot.ToOffset()) * size;
    }

    public sealed override void Draw(ICanvas canvas)
    {
        bool clipped = UIPanel.Resolve(transform, out var panelAlpha, out var clipMin, out var clipMax);
        float drawAlpha = color.a * panelAlpha;
        if (drawAlpha <= 0f) return;
        if (clipped)
        {
            var size = Vector2.Max(Vector2.Zero, clipMax - clipMin);
            if (size.X <= 0f || size.Y <= 0f) return;
            canvas.PushClip(clipMin.X, clipMin.Y, size.X, size.Y);
        }
        OnDraw(canvas, transform.WorldMatrix2D, drawAlpha);
        if (clipped) canvas.PopClip();
    }

    /// <summary>Places the widget's content; alpha is the final one (own times panels').</summary>
    protected abstract void OnDraw(ICanvas canvas, in Matrix3x2 world, float drawAlpha);
}
