using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Whether the player holds the hero up this frame. Holding: the rise inputs (or a touch) are held. Toggling: a press
/// of a rise input starts rising and the next one stops it; a panel that stops the clock (cards, class, pause) lets go,
/// and a click that lands on a button toggles nothing. A touch given directly (a bot's) always counts as held.
/// </summary>
public static class RiseInput
{
    [ThreadStatic] private static State? _state;

    private sealed class State
    {
        public InputSnapshot? Input;
        public bool On;
    }

    /// <summary>
    /// Asked once a frame by the hero while it steers. <paramref name="asTouch"/>: the hold is a touch, which a
    /// button under the pointer takes instead.
    /// </summary>
    public static bool Held(out bool asTouch)
    {
        var input = GameHost.Current.Input;
        var state = _state ??= new State();
        if (state.Input != input)
        {
            state.Input = input;
            state.On = false;
        }
        bool toggling = ControlSettings.Current?.RiseMode == RiseMode.Toggle;
        asTouch = true;
        if (!toggling) return Input.touchHeld;
        if (Time.timeScale == 0f) state.On = false;
        else if (Input.GetActionDown(Control.Rise.Action()) && !(input.PointerPressed && UIRoot.RaycastUI(input.PointerPosition) != null))
            state.On = !state.On;
        if (state.On) asTouch = false;
        return state.On || input.TouchHeld;
    }
}
