using System.Numerics;

namespace Pathbreaker.Engine.UI;

/// <summary>
/// Groups the widgets below it: their draw order starts from the panel's depth, their alpha is multiplied by the
/// panel's, and with clipping on they are drawn only inside the panel's rectangle (scroll views).
/// </summary>
public sealed class UIPanel : MonoBehaviour
{
    public const int DepthStride = 1000;

    private float _alpha = 1f;

    /// <summary>Multiplies the alpha of every widget below; 0 hides them.</summary>
    public float alpha
    {
        get => _alpha;
        set
        {
            float clamped = Math.Clamp(value, 0f, 1f);
            if (clamped == _alpha) return;
            // Between 0 and not, the panel's click areas hide or show.
            if ((clamped <= 0f) != (_alpha <= 0f)) RayTargets.Changed();
            _alpha = clamped;
        }
    }

    private int _depth;

    /// <summary>Panels with a higher depth draw over lower ones, whatever their widgets' own depths.</summary>
    public int depth
    {
        get => _depth;
        set
        {
            if (_depth == value) return;
            _depth = value;
            // Damage numbers set theirs every frame, so only the widgets this panel orders are refreshed.
            RefreshWidgetsOf(transform, this);
        }
    }

    // Widgets on the panel's object and below it, down to (not into) a nested panel, which orders its own.
    private static void RefreshWidgetsOf(Transform t, UIPanel owner)
    {
        var components = t.gameObject._components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is UIPanel other && !ReferenceEquals(other, owner) && !other._destroyed) return;
        }
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UIWidget w && !w._destroyed) w.RefreshOrder();
        var children = t._children;
        for (int i = 0; i < children.Count; i++) RefreshWidgetsOf(children[i], owner);
    }

    private bool _clipping;
    private Vector2 _clipSize = new(300, 300);
    private Vector2 _clipOffset;

    /// <summary>Limits drawing (and clicks) to the clip rectangle.</summary>
    public bool clipping
    {
        get => _clipping;
        set { if (_clipping != value) { _clipping = value; RayTargets.Changed(); } }
    }

    /// <summary>Size of the clip rectangle in the panel's local units.</summary>
    public Vector2 clipSize
    {
        get => _clipSize;
        set { if (_clipSize != value) { _clipSize = value; RayTargets.Changed(); } }
    }

    /// <summary>Centre of the clip rectangle relative to the panel's origin.</summary>
    public Vector2 clipOffset
    {
        get => _clipOffset;
        set { if (_clipOffset != value) { _clipOffset = value; RayTargets.Changed(); } }
    }

    /// <summary>The clip rectangle in design space (axis-aligned; rotation is ignored).</summary>
    public void GetClipRect(out Vector2 min, out Vector2 max)
    {
        var m = transform.localToWorldMatrix;
        var scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        var p = Vector3.Transform(new Vector3(clipOffset, 0), m);
        var half = clipSize * scale * 0.5f;
        min = new Vector2(p.X, p.Y) - half;
        max = new Vector2(p.X, p.Y) + half;
    }

    /// <summary>The nearest panel on the object or above it, or null.</summary>
    public static UIPanel? Find(Transform from)
    {
        for (var t = from; t != null; t = t.parent)
        {
            var panel = t.gameObject.GetComponent<UIPanel>();
            if (panel != null) return panel;
        }
        return null;
    }

    /// <summary>
    /// Walks every panel above a transform: the product of their alphas and the intersection of their clip rectangles.
    /// Returns false when nothing clips.
    /// </summary>
    public static bool Resolve(Transform from, out float alphaProduct, out Vector2 clipMin, out Vector2 clipMax)
    {
        alphaProduct = 1f;
        clipMin = new Vector2(float.MinValue);
        clipMax = new Vector2(float.MaxValue);
        bool clipped = false;
        for (var t = from; t != null; t = t.parent)
        {
            var panel = t.gameObject.GetComponent<UIPanel>();
            if (panel == null) continue;
            alphaProduct *= panel._alpha;
            if (!panel.clipping) continue;
            panel.GetClipRect(out var min, out var max);
            clipMin = Vector2.Max(clipMin, min);
            clipMax = Vector2.Min(clipMax, max);
            clipped = true;
        }
        return clipped;
    }

    /// <summary>False when a clipping panel above the transform hides the point (scrolled-out items take no clicks).</summary>
    public static bool IsPointVisible(Transform from, Vector2 point)
    {
        if (!Resolve(from, out _, out var min, out var max)) return true;
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;
    }
}
