using System.Numerics;

namespace Pathbreaker.Engine.UI;

public enum UIScrollMovement { Horizontal, Vertical }

/// <summary>
/// A clipped window onto a longer content child. Dragging anywhere in it (its items included) moves the content
/// along one axis, kept within the content's bounds; a flick coasts a little; the mouse wheel scrolls while the
/// pointer is over it. Needs a UIPanel on the same object; the panel's clip rectangle is the window and click area.
/// </summary>
public sealed class UIScrollView : MonoBehaviour, IDragTarget
{
    private readonly List<UIWidget> _widgets = new(32);
    private UIPanel? _panel;
    private BoxCollider? _area;
    private Vector2 _velocity;
    private Vector2 _boundsMin, _boundsMax; // relative to the content's world position
    private bool _dragging;
    private bool _movedThisFrame;

    public UIScrollMovement movement = UIScrollMovement.Vertical;
    /// <summary>The moving child; the first child when unset.</summary>
    public Transform? content;
    /// <summary>How fast a flick slows down (per second).</summary>
    public float momentumDamping = 6f;
    /// <summary>Units moved per notch of the wheel.</summary>
    public float scrollWheelStep = 60f;

    public UIPanel panel => _panel ??= GetComponent<UIPanel>()
        ?? throw new InvalidOperationException($"UIScrollView on \"{name}\" needs a UIPanel on its object.");

    public Vector2 velocity => _velocity;

    protected override void Awake()
    {
        panel.clipping = true;
        EnsureArea();
    }

    protected override void Start()
    {
        if (content == null && transform.childCount > 0) content = transform.GetChild(0);
        ResetPosition();
    }

    public void OnDrag(Vector2 delta)
    {
        if (!_dragging)
        {
            _dragging = true;
            _velocity = Vector2.Zero;
            UpdateBounds();
        }
        _movedThisFrame = true;
        float dt = GameHost.Current.Time.unscaledDeltaTime;
        if (dt > 0f) _velocity = Vector2.Lerp(_velocity, Axis(delta) / dt, 0.5f);
        if (Move(delta)) _velocity = Vector2.Zero;
    }

    public void OnDragEnd() => _dragging = false;

    protected override void Update()
    {
        FitArea();
        var time = GameHost.Current.Time;
        var input = GameHost.Current.Input;
        if (input.ScrollWheel != 0f && IsOver(input.PointerPosition))
        {
            UpdateBounds();
            float step = input.ScrollWheel * scrollWheelStep;
            Move(movement == UIScrollMovement.Vertical ? new Vector2(0f, -step) : new Vector2(step, 0f));
            _velocity = Vector2.Zero;
        }
        if (_dragging)
        {
            if (!_movedThisFrame) _velocity = Vector2.Zero; // held still: no flick on release
            _movedThisFrame = false;
            return;
        }
        if (_velocity == Vector2.Zero) return;
        float dt = time.unscaledDeltaTime;
        if (Move(_velocity * dt)) _velocity = Vector2.Zero;
        _velocity *= MathF.Exp(-momentumDamping * dt);
        if (_velocity.LengthSquared() < 1f) _velocity = Vector2.Zero;
    }

    /// <summary>Measures the content again (after items were added, removed or laid out).</summary>
    public void UpdateBounds()
    {
        if (content == null) return;
        _widgets.Clear();
        content.gameObject.GetComponentsInChildren(_widgets);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < _widgets.Count; i++)
        {
            _widgets[i].GetWorldBounds(out var lo, out var hi);
            min = Vector2.Min(min, lo);
            max = Vector2.Max(max, hi);
        }
        _widgets.Clear();
        var origin = new Vector2(content.position.X, content.position.Y);
        if (min.X > max.X) min = max = origin;
        _boundsMin = min - origin;
        _boundsMax = max - origin;
    }

    /// <summary>Shows the start of the content: its top (vertical) or left edge (horizontal) at the window's.</summary>
    public void ResetPosition()
    {
        _velocity = Vector2.Zero;
        UpdateBounds();
        Restrict();
    }

    /// <summary>Moves the content by a design-space delta along the axis; true when a bound stopped it.</summary>
    public bool Move(Vector2 delta)
    {
        if (content == null) return true;
        delta = Axis(delta);
        var scale = content.parent != null ? content.parent.lossyScale : Vector3.One;
        var local = content.localPosition;
        content.localPosition = new Vector3(local.X + delta.X / scale.X, local.Y + delta.Y / scale.Y, local.Z);
        return Restrict();
    }

    // Pushes the content back inside the window's limits; true when it had to.
    private bool Restrict()
    {
        if (content == null) return false;
        panel.GetClipRect(out var viewMin, out var viewMax);
        var origin = new Vector2(content.position.X, content.position.Y);
        var min = origin + _boundsMin;
        var max = origin + _boundsMax;
        float shift;
        if (movement == UIScrollMovement.Vertical)
            shift = max.Y - min.Y <= viewMax.Y - viewMin.Y || max.Y < viewMax.Y ? viewMax.Y - max.Y
                : min.Y > viewMin.Y ? viewMin.Y - min.Y : 0f;
        else
            shift = max.X - min.X <= viewMax.X - viewMin.X || min.X > viewMin.X ? viewMin.X - min.X
                : max.X < viewMax.X ? viewMax.X - max.X : 0f;
        if (MathF.Abs(shift) < 1e-4f) return false;
        var scale = content.parent != null ? content.parent.lossyScale : Vector3.One;
        var local = content.localPosition;
        content.localPosition = movement == UIScrollMovement.Vertical
            ? new Vector3(local.X, local.Y + shift / scale.Y, local.Z)
            : new Vector3(local.X + shift / scale.X, local.Y, local.Z);
        return true;
    }

    private Vector2 Axis(Vector2 v) => movement == UIScrollMovement.Vertical ? new Vector2(0f, v.Y) : new Vector2(v.X, 0f);

    private bool IsOver(Vector2 point)
    {
        panel.GetClipRect(out var min, out var max);
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;
    }

    private void EnsureArea()
    {
        _area = GetComponent<BoxCollider>() ?? gameObject.AddComponent<BoxCollider>();
        _area.raycastOnly = true;
        tag = UIRoot.Tag;
        FitArea();
    }

    // The whole window takes drags, behind the window's own items.
    private void FitArea()
    {
        if (_area == null) return;
        _area.size = panel.clipSize;
        _area.center = panel.clipOffset;
        _area.rayOrder = panel.depth * UIPanel.DepthStride - 1;
    }
}
