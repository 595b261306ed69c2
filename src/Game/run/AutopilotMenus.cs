using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The bot's hand on the menus, beside the one that plays the run: every short while it presses one of the buttons
/// offered to it, picked by weight from the game's seeded random source among those a player could press right then
/// (shown, enabled, and frontmost at their middle). It presses them with the bot's hand, as a click or the
/// button's shortcut key, so the game's own input path runs.
/// </summary>
public sealed class AutopilotMenus : MonoBehaviour
{
    private readonly List<Choice> _choices = new();
    private float _wait;

    private readonly record struct Choice(UIButton Button, int Weight);

    /// <summary>Buttons pressed so far.</summary>
    public int Presses { get; private set; }

    /// <summary>Offers a button; a higher weight makes it the likelier pick when several are pressable.</summary>
    public AutopilotMenus Offer(UIButton? button, int weight = 1)
    {
        if (button != null && weight > 0) _choices.Add(new Choice(button, weight));
        return this;
    }

    protected override void Start() => _wait = Engine.Random.Range(0.5f, 1.2f);

    protected override void Update()
    {
        var hand = AutopilotHand.Get();
        if (!hand.Idle) return;
        _wait -= Time.unscaledDeltaTime;
        if (_wait > 0) return;
        _wait = Engine.Random.Range(0.3f, 1.0f);
        int total = 0;
        for (int i = 0; i < _choices.Count; i++)
            if (Pressable(_choices[i].Button)) total += _choices[i].Weight;
        if (total == 0) return;
        int pick = Engine.Random.Range(0, total);
        for (int i = 0; i < _choices.Count; i++)
        {
            var choice = _choices[i];
            if (!Pressable(choice.Button)) continue;
            if (pick < choice.Weight)
            {
                Presses++;
                hand.Press(choice.Button);
                return;
            }
            pick -= choice.Weight;
        }
    }

    private static bool Pressable(UIButton button) => AutopilotButtons.Pressable(button);
}
