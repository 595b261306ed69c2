namespace Pathbreaker.Engine.UI;

/// <summary>
/// A check box or radio button: a click flips the value (or, in a group, turns this one on and the others of the
/// group off). The active widget is shown while the value is on.
/// </summary>
public sealed class UIToggle : MonoBehaviour, IPointerTarget
{
    private bool _value;
    private bool _registered;

    /// <summary>Toggles sharing a non-zero group are exclusive: turning one on turns the others off.</summary>
    public int group;

    /// <summary>In a group, lets a click turn the only active toggle off.</summary>
    public bool optionCanBeNone;

    /// <summary>Shown (alpha 1) while on, hidden (alpha 0) while off.</summary>
    public UIWidget? activeSprite;

    public readonly List<Action> onChange = new(1);

    public static UIToggle? current
    {
        get => _current;
        private set => _current = value;
    }

    [ThreadStatic] private static UIToggle? _current; // one host per thread

    public bool value
    {
        get => _value;
        set => Set(value);
    }

    protected override void Awake()
    {
        Register();
        GetComponent<UIWidget>()?.EnsureCollider();
    }

    protected override void Start()
    {
        if (GetComponent<UIWidget>() == null)
            throw new InvalidOperationException($"UIToggle on \"{name}\" needs a UIWidget for its click area.");
        ShowState();
    }

    protected override void OnDestroy()
    {
        UIRegistry.Current.Toggles.Remove(this);
        _registered = false;
    }

    public void OnClick()
    {
        if (group != 0 && _value && !optionCanBeNone) return;
        value = !_value;
    }

    /// <summary>The toggle of a group that is on, or null.</summary>
    public static UIToggle? GetActiveToggle(int group)
    {
        var toggles = UIRegistry.Current.Toggles;
        for (int i = 0; i < toggles.Count; i++)
            if (toggles[i].group == group && toggles[i]._value) return toggles[i];
        return null;
    }

    private void Set(bool on)
    {
        Register();
        if (_value == on) return;
        _value = on;
        if (on && group != 0)
        {
            var toggles = UIRegistry.Current.Toggles;
            for (int i = 0; i < toggles.Count; i++)
            {
                var other = toggles[i];
                if (other != this && other.group == group && other._value) other.Set(false);
            }
        }
        ShowState();
        var previous = current;
        current = this;
        try { UIEvents.Invoke(onChange); }
        finally { current = previous; }
    }

    private void ShowState()
    {
        if (activeSprite != null) activeSprite.alpha = _value ? 1f : 0f;
    }

    private void Register()
    {
        if (_registered || _gameObject == null) return;
        _registered = true;
        UIRegistry.Current.Toggles.Add(this);
    }
}
