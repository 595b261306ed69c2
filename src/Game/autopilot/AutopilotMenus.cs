using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Autopilot;

/// <summary>
/// The bot's hand on the menus, beside the one that plays the run: every short while it presses one of the buttons
/// offered to it, picked by weight from the game's seeded random source among those a player could press right then
/// (shown, enabled, and frontmost at their middle). It presses them with the bot's hand, as a click or the
/// button's shortcut key, so the game's own input path runs.
/// </summary>
public sealed class AutopilotMenus : MonoBehaviour
{
    private const int PatienceTicks = 6;

    private readonly List<Choice> _choices = new();
    private readonly List<UIButton> _front = new(8);
    private readonly AutopilotAdBreak _adBreak = new();
    private float _wait;
    private int _idleTicks;

    private readonly record struct Choice(UIButton Button, int Weight);

    /// <summary>Buttons pressed so far.</summary>
    public int Presses { get; private set; }

    /// <summary>An errand that goes before the offered buttons: each tick it may use the hand, and says whether it did.</summary>
    public Func<AutopilotHand, bool>? Errand;

    /// <summary>Offers a button; a higher weight makes it the likelier pick when several are pressable.</summary>
    public AutopilotMenus Offer(UIButton? button, int weight = 1)
    {
        if (button != null && weight > 0) _choices.Add(new Choice(button, weight));
        return this;
    }

    protected override void Start() => _wait = Engine.Core.Random.Range(0.5f, 1.2f);

    protected override void Update()
    {
        var hand = AutopilotHand.Get();
        if (_adBreak.Watch(hand) || !hand.Idle) return;
        _wait -= Time.unscaledDeltaTime;
        if (_wait > 0) return;
        _wait = Engine.Core.Random.Range(0.3f, 1.0f);
        if (Errand != null && Errand(hand))
        {
            _idleTicks = 0;
            return;
        }
        int total = 0;
        for (int i = 0; i < _choices.Count; i++)
            if (Pressable(_choices[i].Button)) total += _choices[i].Weight;
        if (total == 0)
        {
            if (++_idleTicks >= PatienceTicks) PressAnyFrontButton(hand);
            return;
        }
        _idleTicks = 0;
        int pick = Engine.Core.Random.Range(0, total);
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

    /// <summary>
    /// Nothing offered can be pressed for a while (a popup nobody offered covers the screen): press one of the
    /// buttons of the frontmost panel, as a player would tap whatever stands in the way.
    /// </summary>
    private void PressAnyFrontButton(AutopilotHand hand)
    {
        _idleTicks = 0;
        _front.Clear();
        int depth = int.MinValue;
        var objects = GameHost.Current.World.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var button = objects[i].GetComponent<UIButton>();
            if (button == null || !AutopilotButtons.Pressable(button)) continue;
            int d = UIPanel.Find(button.transform)?.depth ?? 0;
            if (d < depth) continue;
            if (d > depth) { depth = d; _front.Clear(); }
            _front.Add(button);
        }
        if (_front.Count == 0) return;
        Presses++;
        hand.Press(_front[Engine.Core.Random.Range(0, _front.Count)]);
    }
}
