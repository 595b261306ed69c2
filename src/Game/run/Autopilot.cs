using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Run;

/// <summary>
/// A bot that plays in the player's place: it holds and releases the screen in a varying rhythm. Every decision
/// comes from the game's seeded random source, so a seed replays the same run.
/// </summary>
public sealed class Autopilot : MonoBehaviour
{
    private readonly Action<InputSnapshot> _apply;
    private bool _holding;
    private float _switchIn;

    public Autopilot() => _apply = Apply;

    /// <summary>Presses so far (the run report shows them).</summary>
    public int Presses { get; private set; }

    protected override void OnEnable() => GameHost.Current.InputOverride = _apply;

    protected override void OnDisable()
    {
        if (GameHost.Current.InputOverride == _apply) GameHost.Current.InputOverride = null;
    }

    private void Apply(InputSnapshot input)
    {
        _switchIn -= Time.unscaledDeltaTime > 0 ? Time.unscaledDeltaTime : 1f / 60f;
        if (_switchIn <= 0)
        {
            _holding = !_holding;
            if (_holding) Presses++;
            // Short taps, long climbs and long glides all happen.
            _switchIn = _holding ? Engine.Random.Range(0.1f, 1.2f) : Engine.Random.Range(0.15f, 1.6f);
        }
        input.TouchHeld = _holding;
    }
}
