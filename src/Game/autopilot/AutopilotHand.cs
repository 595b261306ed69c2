using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Autopilot;

/// <summary>
/// The bot's hand: the one writer of the host's input override in a scene. The bot's parts decide during their
/// updates; the hand plays those decisions into the next frame's input exactly as a player's mouse and keys would
/// arrive (a click is a press on one frame and a release on the next), so every answer goes through the game's own
/// button handlers and shortcuts.
/// </summary>
public sealed class AutopilotHand : MonoBehaviour
{
    private const int QueueSize = 8;

    [ThreadStatic] private static AutopilotHand? _current; // one host per thread

    private readonly Action<InputSnapshot> _apply;
    private readonly Gesture[] _queue = new Gesture[QueueSize];
    private int _head, _count;
    private bool _releaseNext;
    private Vector2 _pointer = RestPoints[0];

    private enum Kind : byte { Click, Key, Back, Wheel }

    private readonly record struct Gesture(Kind Kind, Vector2 Point, KeyCode Key, float Notches = 0);

    /// <summary>Where the pointer may rest between clicks: over the open field. The first one on no button is used.</summary>
    private static readonly Vector2[] RestPoints = [new(60, -40), new(-120, 140), new(260, 60), new(-420, -120), new(0, 240)];

    private Vector2 _rest = RestPoints[0];
    private int _restCheckIn;

    public AutopilotHand() => _apply = Apply;

    /// <summary>Whether the screen is held (the hero rises) while no click is under way.</summary>
    public bool Hold;

    /// <summary>Clicks, keys and back presses played so far (the run report shows them).</summary>
    public int Gestures { get; private set; }

    /// <summary>True while nothing waits to be played: the bot's parts give the hand one gesture at a time.</summary>
    public bool Idle => _count == 0 && !_releaseNext;

    /// <summary>The hand of the running scene, made on first use; a new scene gets a new one.</summary>
    public static AutopilotHand Get()
    {
        if (_current == null || !_current.isActiveAndEnabled)
            _current = new GameObject("AutopilotHand").AddComponent<AutopilotHand>();
        return _current;
    }

    public void Click(Vector2 point) => Enqueue(new Gesture(Kind.Click, point, KeyCode.None));

    /// <summary>A press of a key; the back key goes the platform's way for Escape.</summary>
    public void Press(KeyCode key) => Enqueue(key == KeyCode.Escape
        ? new Gesture(Kind.Back, default, KeyCode.Escape)
        : new Gesture(Kind.Key, default, key));

    /// <summary>A press of an action's first input as the player's bindings stand (a fixed key as it is).</summary>
    public void Press(InputAction action)
    {
        var key = action.Id >= 0 ? GameHost.Current.Input.Bindings.FirstCode(action.Id) : action.Key;
        if (key != KeyCode.None) Press(key);
    }

    /// <summary>Turns the mouse wheel with the pointer at a point (a scrolling list under it moves).</summary>
    public void Wheel(Vector2 point, float notches) => Enqueue(new Gesture(Kind.Wheel, point, KeyCode.None, notches));

    /// <summary>Presses a button as a player would: its shortcut when it has one, else a click on its middle.</summary>
    public void Press(UIButton button)
    {
        if (!button.shortcut.IsNone) Press(button.shortcut);
        else Click(AutopilotButtons.Middle(button));
    }

    protected override void OnEnable() => GameHost.Current.InputOverride = _apply;

    protected override void OnDisable()
    {
        if (GameHost.Current.InputOverride == _apply) GameHost.Current.InputOverride = null;
        if (_current == this) _current = null;
    }

    private void FindRest()
    {
        _restCheckIn = 30;
        for (int i = 0; i < RestPoints.Length; i++)
        {
            if (UIRoot.RaycastUI(RestPoints[i]) != null) continue;
            _rest = RestPoints[i];
            break;
        }
        _pointer = _rest;
    }

    private void Enqueue(Gesture g)
    {
        if (_count == QueueSize) return; // a hand that far behind drops the newest wish
        _queue[(_head + _count) % QueueSize] = g;
        _count++;
    }

    private void Apply(InputSnapshot input)
    {
        // A held touch over a button does not steer: keep the resting pointer off the buttons as they come and go.
        if (Hold && !_releaseNext && --_restCheckIn <= 0) FindRest();
        input.PointerPosition = _pointer;
        input.PointerPressed = false;
        input.PointerReleased = false;
        input.PointerHeld = false;
        input.TouchHeld = Hold;
        if (_releaseNext)
        {
            _releaseNext = false;
            input.PointerReleased = true;
            _pointer = _rest;
            return;
        }
        if (_count == 0) return;
        var g = _queue[_head];
        _head = (_head + 1) % QueueSize;
        _count--;
        Gestures++;
        switch (g.Kind)
        {
            case Kind.Click:
                // A mouse press is also a held touch; over a button the hero ignores it.
                _pointer = g.Point;
                input.PointerPosition = g.Point;
                input.PointerPressed = true;
                input.PointerHeld = true;
                input.TouchHeld = true;
                _releaseNext = true;
                break;
            case Kind.Key:
                input.SetKey(g.Key, false, true);
                break;
            case Kind.Wheel:
                input.PointerPosition = g.Point;
                input.ScrollWheel = g.Notches;
                break;
            default:
                input.BackPressed = true;
                break;
        }
    }
}
