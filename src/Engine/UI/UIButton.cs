using System.Numerics;

namespace Pathbreaker.Engine.UI;

/// <summary>
/// Makes a widget clickable. Clicks (and the optional shortcut, an action or a fixed key) run the onClick handlers while the button is
/// enabled; the target widget is tinted while hovered, pressed or disabled, and a disabled button may show another
/// sprite. The button gives its object the "UI" click area sized to its widget.
/// </summary>
public sealed class UIButton : MonoBehaviour, IPointerTarget
{
    private bool _isEnabled = true;
    private bool _isPressed;
    private bool _isHovered;
    private bool _baseCaptured;
    private Color _baseColor = Color.white;
    private Vector3 _baseScale = Vector3.One;
    private UIWidget? _widget;

    /// <summary>The button whose handlers are running, for handlers shared by several buttons.</summary>
    public static UIButton? current
    {
        get => _current;
        private set => _current = value;
    }

    [ThreadStatic] private static UIButton? _current; // one host per thread

    public readonly List<Action> onClick = new(1);

    /// <summary>The widget tinted and given the normal or disabled sprite; the widget on this object when unset.</summary>
    public UIWidget? target;

    public string? normalSprite;
    public string? disabledSprite;

    public Color hoverColor = Color.white;
    public Color pressedColor = new(0.7f, 0.7f, 0.7f, 1f);
    public Color disabledColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Scale multiplier while pressed; one leaves the size alone.</summary>
    public Vector3 pressedScale = Vector3.One;

    /// <summary>An action (or a fixed key) whose press runs the same handlers as a click.</summary>
    public InputAction shortcut = InputAction.None;

    public bool isEnabled
    {
        get => _isEnabled;
        set
        {
            if (_isEnabled == value) return;
            _isEnabled = value;
            if (!value) SetPressed(false);
            UpdateLook();
        }
    }

    /// <summary>The target's colour when idle; the tints multiply it. Taken from the target when first needed.</summary>
    public Color defaultColor
    {
        get { CaptureBase(); return _baseColor; }
        set { _baseColor = value; _baseCaptured = true; UpdateLook(); }
    }

    public bool isPressed => _isPressed;

    internal bool CanFire => _isEnabled && isActiveAndEnabled;

    internal int order => Target?.drawOrder ?? 0;

    private UIWidget? Target => target != null ? target : _widget;

    protected override void Awake() => EnsureArea();

    protected override void OnEnable()
    {
        EnsureArea();
        UIRegistry.Current.Buttons.Add(this);
        if (_baseCaptured || !_isEnabled) UpdateLook();
    }

    protected override void OnDisable()
    {
        UIRegistry.Current.Buttons.Remove(this);
        SetPressed(false);
        _isHovered = false;
        if (_baseCaptured) UpdateLook();
    }

    protected override void Start()
    {
        if (EnsureArea() == null)
            throw new InvalidOperationException($"UIButton on \"{name}\" needs a UIWidget or a BoxCollider on its object.");
        UpdateLook();
    }

    public void OnPress(bool pressed) => SetPressed(pressed && _isEnabled);

    public void OnHover(bool over)
    {
        _isHovered = over;
        UpdateLook();
    }

    public void OnClick()
    {
        if (_isEnabled) Fire();
    }

    /// <summary>Runs the click handlers as a click would (the caller checks that the button may fire).</summary>
    internal void Fire()
    {
        var previous = current;
        current = this;
        using var probe = AllocationProbe.Measure("Click", this);
        try { UIEvents.Invoke(onClick); }
        finally { current = previous; }
    }

    private Collider? EnsureArea()
    {
        _widget ??= GetComponent<UIWidget>();
        if (_widget != null) return _widget.EnsureCollider();
        var box = GetComponent<BoxCollider>();
        if (box == null) return null;
        box.raycastOnly = true;
        tag = UIRoot.Tag;
        return box;
    }

    private void SetPressed(bool pressed)
    {
        if (_isPressed == pressed) return;
        if (pressedScale != Vector3.One)
        {
            if (pressed) _baseScale = transform.localScale;
            transform.localScale = pressed ? _baseScale * pressedScale : _baseScale;
        }
        _isPressed = pressed;
        UpdateLook();
    }

    private void CaptureBase()
    {
        if (_baseCaptured) return;
        var t = Target;
        if (t == null) return;
        _baseColor = t.color;
        _baseCaptured = true;
    }

    private void UpdateLook()
    {
        var t = Target;
        if (t == null) return;
        CaptureBase();
        if (t is UISprite sprite)
        {
            var name = _isEnabled ? normalSprite : disabledSprite ?? normalSprite;
            if (name != null) sprite.spriteName = name;
        }
        var tint = !_isEnabled ? disabledColor : _isPressed ? pressedColor : _isHovered ? hoverColor : Color.white;
        // Tints change the colour only; the alpha stays with whoever fades the widget.
        var c = _baseColor * tint;
        t.color = new Color(c.r, c.g, c.b, t.color.a);
    }
}
