using System.Numerics;

namespace Pathbreaker.Engine.UI;

/// <summary>
/// The scene's pointer dispatcher, on the UI's root object (one per scene; a second one stays idle). Each frame it
/// raycasts at the pointer, sends press, release, click, drag and hover to the widget behaviours it hits, and fires
/// button shortcuts. It reads no clock, so the UI answers while the game's time scale is 0.
/// </summary>
public sealed class UIRoot : MonoBehaviour
{
    /// <summary>The tag of every click area; the hero ignores touches that land on it.</summary>
    public const string Tag = "UI";

    [ThreadStatic] private static List<Collider>? _skipped;

    private readonly List<UIButton> _shortcutHits = new(4);
    private GameObject? _pressed;
    private GameObject? _hovered;
    private Component? _dragTarget;
    private Vector2 _pressPoint;
    private Vector2 _lastPoint;
    private bool _dragged;
    // What the last hover ray saw: where the pointer was and the UI's change count; stale after a press or a cancel.
    private Vector2 _hoverPoint;
    private int _hoverChanges;
    private bool _hoverStale = true;

    /// <summary>Pointer travel (units) after which a press on an item inside a scroll view becomes a drag.</summary>
    public float dragThreshold = 8f;

    /// <summary>The dispatcher of the running scene, or null.</summary>
    public static UIRoot? current => UIRegistry.Current.Root;

    public GameObject? pressedObject => _pressed;
    public GameObject? hoveredObject => _hovered;

    protected override void OnEnable()
    {
        var registry = UIRegistry.Current;
        if (registry.Root == null) registry.Root = this;
    }

    protected override void OnDisable()
    {
        var registry = UIRegistry.Current;
        if (registry.Root == this) registry.Root = null;
        Cancel();
    }

    protected override void Update()
    {
        var registry = UIRegistry.Current;
        if (registry.Root == null) registry.Root = this;
        if (registry.Root != this) return;
        var input = GameHost.Current.Input;
        var point = input.PointerPosition;
        if (input.PointerPressed) Press(point, registry);
        if (_pressed != null && !_pressed.activeInHierarchy) Cancel();
        if (_pressed != null)
        {
            if (point != _lastPoint) Drag(point);
            if (input.PointerReleased || !input.PointerHeld) Release(point);
        }
        else if (!input.PointerHeld && (_hoverStale || point != _hoverPoint || RayTargets.Changes != _hoverChanges))
        {
            _hoverStale = false;
            _hoverPoint = point;
            _hoverChanges = RayTargets.Changes; // before the ray: what the hover's own handlers change is seen next frame
            Hover(RaycastUI(point));
        }
        FireShortcuts(registry);
    }

    /// <summary>
    /// The frontmost object with a "UI" click area under a point, skipping areas a clipping panel hides and areas
    /// under a panel faded out to 0.
    /// </summary>
    public static GameObject? RaycastUI(Vector2 point)
    {
        var skipped = _skipped ??= new List<Collider>(4);
        GameObject? found = null;
        for (int guard = 0; guard < 64; guard++)
        {
            if (!Physics.Raycast(point, out var hit) || hit == null) break;
            if (hit.CompareTag(Tag) && IsShown(hit.transform, point))
            {
                found = hit.gameObject;
                break;
            }
            hit.SetEnabledForRay(false); // look behind it, then put it back
            skipped.Add(hit);
        }
        for (int i = 0; i < skipped.Count; i++) skipped[i].SetEnabledForRay(true);
        skipped.Clear();
        return found;
    }

    private static bool IsShown(Transform t, Vector2 point)
    {
        bool clipped = UIPanel.Resolve(t, out var alpha, out var min, out var max);
        if (alpha <= 0f) return false;
        return !clipped || (point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y);
    }

    private void Press(Vector2 point, UIRegistry registry)
    {
        // Orders follow panels; a widget moved under another panel this frame must be hit-tested by its new one.
        var widgets = registry.Widgets;
        for (int i = 0; i < widgets.Count; i++) widgets[i].RefreshOrder();
        var hit = RaycastUI(point);
        if (registry.Selected != null && (hit == null || hit != registry.Selected.gameObject))
            registry.Selected.isSelected = false;
        Hover(null);
        _hoverStale = true;
        _pressed = hit;
        _pressPoint = _lastPoint = point;
        _dragged = false;
        _dragTarget = hit != null ? FindDragTarget(hit) : null;
        if (hit != null) Send(hit, PointerEvent.Press);
    }

    private void Drag(Vector2 point)
    {
        var delta = point - _lastPoint;
        _lastPoint = point;
        if (!_dragged && Vector2.Distance(point, _pressPoint) > dragThreshold) _dragged = true;
        if (IsLive(_dragTarget)) ((IDragTarget)_dragTarget!).OnDrag(delta);
    }

    private void Release(Vector2 point)
    {
        var target = _pressed!;
        var drag = _dragTarget;
        _pressed = null;
        _dragTarget = null;
        Send(target, PointerEvent.Release);
        if (IsLive(drag)) ((IDragTarget)drag!).OnDragEnd();
        bool draggedAway = _dragged && drag != null && drag.gameObject != target;
        if (!draggedAway && RaycastUI(point) == target) Send(target, PointerEvent.Click);
    }

    private void Cancel()
    {
        _hoverStale = true;
        if (_pressed != null && _pressed.activeInHierarchy) Send(_pressed, PointerEvent.Release);
        _pressed = null;
        _dragTarget = null;
        Hover(null);
    }

    private void Hover(GameObject? over)
    {
        if (over == _hovered) return;
        if (_hovered != null) Send(_hovered, PointerEvent.HoverOut);
        _hovered = over;
        if (over != null) Send(over, PointerEvent.HoverIn);
    }

    private enum PointerEvent { Press, Release, Click, HoverIn, HoverOut }

    private static void Send(GameObject target, PointerEvent e)
    {
        var components = target._components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not IPointerTarget t || !IsLive(components[i])) continue;
            switch (e)
            {
                case PointerEvent.Press: t.OnPress(true); break;
                case PointerEvent.Release: t.OnPress(false); break;
                case PointerEvent.Click: t.OnClick(); break;
                case PointerEvent.HoverIn: t.OnHover(true); break;
                default: t.OnHover(false); break;
            }
        }
    }

    private static Component? FindDragTarget(GameObject from)
    {
        for (var t = from.transform; t != null; t = t.parent)
        {
            var components = t.gameObject._components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is IDragTarget && IsLive(components[i])) return components[i];
        }
        return null;
    }

    private static bool IsLive(Component? c) => c is Behaviour b ? b.isActiveAndEnabled : c != null && c.gameObject.activeInHierarchy;

    // A shortcut on Escape or on the back action answers the back key in all its forms, as the game does.
    private static bool Fired(InputAction shortcut)
        => shortcut.Key == KeyCode.Escape || (shortcut.Id >= 0 && shortcut.Id == Input.bindings.Back)
            ? Input.backPressed
            : Input.GetActionDown(shortcut);

    // While a text field has focus the keys belong to it. Of several buttons on one key, the frontmost fires.
    private void FireShortcuts(UIRegistry registry)
    {
        if (registry.Selected != null) return;
        var buttons = registry.Buttons;
        _shortcutHits.Clear();
        for (int i = 0; i < buttons.Count; i++)
        {
            var b = buttons[i];
            if (b.shortcut.IsNone || !b.CanFire || !Fired(b.shortcut)) continue;
            int same = -1;
            for (int k = 0; k < _shortcutHits.Count; k++)
                if (_shortcutHits[k].shortcut == b.shortcut) { same = k; break; }
            if (same < 0) _shortcutHits.Add(b);
            else if (b.order > _shortcutHits[same].order) _shortcutHits[same] = b;
        }
        for (int i = 0; i < _shortcutHits.Count; i++)
            if (_shortcutHits[i].CanFire) _shortcutHits[i].Fire();
        _shortcutHits.Clear();
    }
}
