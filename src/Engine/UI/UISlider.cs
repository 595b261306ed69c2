using System.Numerics;

namespace Pathbreaker.Engine.UI;

public enum UISliderDirection { Horizontal, Vertical }

/// <summary>
/// A bar with a value from 0 to 1: the widget on this object is the bar (and its click area), the foreground sprite
/// is filled by the value and the thumb sits at the value's point. Pressing or dragging on the bar sets the value.
/// </summary>
public sealed class UISlider : MonoBehaviour, IPointerTarget, IDragTarget
{
    private float _value = 1f;
    private UIWidget? _bar;

    public UISprite? foreground;
    public Transform? thumb;
    public UISliderDirection direction = UISliderDirection.Horizontal;

    /// <summary>Snaps the value to this many evenly spaced steps; below 2 the value is continuous.</summary>
    public int numberOfSteps;

    public readonly List<Action> onChange = new(1);

    public static UISlider? current
    {
        get => _current;
        private set => _current = value;
    }

    [ThreadStatic] private static UISlider? _current; // one host per thread

    public float value
    {
        get => _value;
        set
        {
            float v = Snap(Math.Clamp(value, 0f, 1f));
            if (v == _value) return;
            _value = v;
            UpdateVisuals();
            var previous = current;
            current = this;
            try { UIEvents.Invoke(onChange); }
            finally { current = previous; }
        }
    }

    protected override void Awake() => EnsureBar();

    protected override void Start()
    {
        if (EnsureBar() == null) throw new InvalidOperationException($"UISlider on \"{name}\" needs a UIWidget for its bar.");
        UpdateVisuals();
    }

    public void OnPress(bool pressed)
    {
        if (pressed) value = ValueAt(Input.touchPosition);
    }

    public void OnDrag(Vector2 delta) => value = ValueAt(Input.touchPosition);

    /// <summary>The value at a design-space point projected on the bar.</summary>
    public float ValueAt(Vector2 point)
    {
        var bar = EnsureBar();
        if (bar == null) return _value;
        var local = transform.InverseTransformPoint(new Vector3(point, 0));
        bar.GetLocalRect(out var min, out var size);
        float t = direction == UISliderDirection.Horizontal
            ? (size.X > 0 ? (local.X - min.X) / size.X : 0f)
            : (size.Y > 0 ? (local.Y - min.Y) / size.Y : 0f);
        return Snap(Math.Clamp(t, 0f, 1f));
    }

    /// <summary>Places the thumb and fills the foreground for the current value.</summary>
    public void UpdateVisuals()
    {
        if (foreground != null)
        {
            if (foreground.fillMethod == FillMethod.None)
                foreground.fillMethod = direction == UISliderDirection.Horizontal ? FillMethod.Horizontal : FillMethod.Vertical;
            foreground.fillAmount = _value;
        }
        var bar = EnsureBar();
        if (thumb == null || bar == null) return;
        bar.GetLocalRect(out var min, out var size);
        var local = direction == UISliderDirection.Horizontal
            ? new Vector2(min.X + size.X * _value, min.Y + size.Y * 0.5f)
            : new Vector2(min.X + size.X * 0.5f, min.Y + size.Y * _value);
        var world = transform.TransformPoint(new Vector3(local, 0));
        thumb.position = new Vector3(world.X, world.Y, thumb.position.Z);
    }

    private float Snap(float v)
    {
        if (numberOfSteps < 2) return v;
        int steps = numberOfSteps - 1;
        return MathF.Round(v * steps) / steps;
    }

    private UIWidget? EnsureBar()
    {
        if (_bar != null) return _bar;
        _bar = GetComponent<UIWidget>();
        _bar?.EnsureCollider();
        return _bar;
    }
}
