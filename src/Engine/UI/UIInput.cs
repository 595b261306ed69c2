using System.Text;

namespace Pathbreaker.Engine.UI;

/// <summary>
/// A one-line text field. A click focuses it; while focused it takes the frame's typed characters, Backspace deletes,
/// Return submits (and lets go of the focus), and the label shows the text with a caret blinking in real time.
/// Empty and unfocused, it shows the placeholder.
/// </summary>
public sealed class UIInput : MonoBehaviour, IPointerTarget
{
    private readonly StringBuilder _edit = new(32);
    private string _value = "";
    private bool _selected;
    private double _selectedAt;
    private bool _textColorCaptured;
    private Color _textColor = Color.white;

    /// <summary>Shows the text; the first label below this object when unset.</summary>
    public UILabel? label;

    private string _defaultText = "";
    private Color _defaultColor = new(0.6f, 0.6f, 0.6f, 1f);

    /// <summary>Shown while the field is empty and not focused.</summary>
    public string defaultText
    {
        get => _defaultText;
        set { _defaultText = value ?? ""; UpdateLabel(); }
    }

    /// <summary>Colour of the placeholder (the typed text keeps the label's own colour).</summary>
    public Color defaultColor
    {
        get => _defaultColor;
        set { _defaultColor = value; UpdateLabel(); }
    }

    /// <summary>Longest text accepted; 0 for no limit.</summary>
    public int maxChars;

    /// <summary>Seconds of one caret blink (shown for the first half).</summary>
    public float caretPeriod = 1f;

    public readonly List<Action> onChange = new(1);
    public readonly List<Action> onSubmit = new(1);

    /// <summary>The focused field of the scene, or null.</summary>
    public static UIInput? selection => UIRegistry.Current.Selected;

    public string value
    {
        get => _value;
        set
        {
            var v = value ?? "";
            if (maxChars > 0 && v.Length > maxChars) v = v[..maxChars];
            if (v == _value) return;
            _value = v;
            UpdateLabel();
            UIEvents.Invoke(onChange);
        }
    }

    public bool isSelected
    {
        get => _selected;
        set
        {
            if (_selected == value) return;
            var registry = UIRegistry.Current;
            if (value && registry.Selected != null && registry.Selected != this) registry.Selected.isSelected = false;
            _selected = value;
            registry.Selected = value ? this : registry.Selected == this ? null : registry.Selected;
            _selectedAt = GameHost.Current.Time.RealClock;
            UpdateLabel();
        }
    }

    protected override void Awake()
    {
        label ??= GetComponentInChildren<UILabel>(true);
        GetComponent<UIWidget>()?.EnsureCollider();
        UpdateLabel();
    }

    protected override void OnDisable() => isSelected = false;

    public void OnClick() => isSelected = true;

    protected override void Update()
    {
        if (!_selected) return;
        var input = GameHost.Current.Input;
        TakeTyping(input);
        if (!_selected) return;
        if (label != null)
        {
            double t = (GameHost.Current.Time.RealClock - _selectedAt) % Math.Max(0.01f, caretPeriod);
            label.showCaret = t < caretPeriod * 0.5f;
        }
    }

    private void TakeTyping(InputSnapshot input)
    {
        var typed = input.Typed;
        bool backspace = input.GetKeyDown(KeyCode.Backspace);
        if (typed.Count > 0 || backspace)
        {
            _edit.Clear().Append(_value);
            if (backspace && _edit.Length > 0)
            {
                int cut = _edit.Length >= 2 && char.IsLowSurrogate(_edit[^1]) ? 2 : 1;
                _edit.Length -= cut;
            }
            // Control characters come as keys; only printable text is taken.
            for (int i = 0; i < typed.Count; i++)
            {
                if (maxChars > 0 && _edit.Length >= maxChars) break;
                if (!char.IsControl(typed[i])) _edit.Append(typed[i]);
            }
            if (!EqualsValue(_edit)) value = _edit.ToString();
        }
        if (input.GetKeyDown(KeyCode.Return))
        {
            UIEvents.Invoke(onSubmit);
            isSelected = false;
        }
    }

    private bool EqualsValue(StringBuilder sb)
    {
        if (sb.Length != _value.Length) return false;
        for (int i = 0; i < sb.Length; i++)
            if (sb[i] != _value[i]) return false;
        return true;
    }

    private void UpdateLabel()
    {
        if (label == null) return;
        if (!_textColorCaptured)
        {
            _textColor = label.color;
            _textColorCaptured = true;
        }
        bool placeholder = _value.Length == 0 && !_selected;
        label.supportEncoding = placeholder; // the player's own text prints as typed
        label.text = placeholder ? _defaultText : _value;
        label.color = placeholder ? _defaultColor : _textColor;
        label.showCaret = _selected;
    }
}
