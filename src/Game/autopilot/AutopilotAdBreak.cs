using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Autopilot;

/// <summary>
/// How the bot meets an advertisement break: now and then it closes it early with the back key, otherwise it waits
/// the countdown out and presses the close button (an interstitial's skip button, when it comes, is pressed as often
/// as not). It never visits a store page. The choice is made once per break from the game's seeded random source.
/// </summary>
public sealed class AutopilotAdBreak
{
    private HouseAdScreen? _seen;
    private float _closeEarlyAt;
    private bool _skip;
    private float _pressIn;

    /// <summary>True while a break is up: the rest of the bot leaves the screen alone.</summary>
    public bool Watch(AutopilotHand hand)
    {
        var screen = HouseAdProvider.Instance?.Screen;
        if (screen == null || !screen.IsShowing)
        {
            _seen = null;
            return false;
        }
        if (_seen != screen)
        {
            _seen = screen;
            _closeEarlyAt = Engine.Core.Random.Range(0, 4) == 0 ? Engine.Core.Random.Range(0.5f, 3f) : float.MaxValue;
            _skip = Engine.Core.Random.Range(0, 2) == 0;
            _pressIn = Engine.Core.Random.Range(0.3f, 1f);
        }
        if (!hand.Idle) return true;
        if (screen.Elapsed >= _closeEarlyAt)
        {
            _closeEarlyAt = float.MaxValue;
            hand.Press(KeyCode.Escape);
            return true;
        }
        var button = screen.CountdownOver ? screen.button_Close : _skip ? screen.button_Skip : null;
        if (!AutopilotButtons.Pressable(button)) return true;
        _pressIn -= Time.unscaledDeltaTime;
        if (_pressIn > 0) return true;
        _pressIn = Engine.Core.Random.Range(0.3f, 1f);
        hand.Press(button!);
        return true;
    }
}
