using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;

namespace Pathbreaker.Game.Autopilot;

/// <summary>
/// The bot's errand in the lobby before its next run: it opens the upgrade page, buys the cheapest level it can pay
/// for, again and again (scrolling the list to reach a row out of view), and goes back to the maps when nothing more
/// is in reach, or after a dozen levels, as a player eager to run again would. It uses the hand like every other
/// press of the bot.
/// </summary>
public sealed class AutopilotShopper : MonoBehaviour
{
    private const float ScrollNotches = 2f;
    private const int MostLevelsAVisit = 12;
    // Turns of the wheel after which a row still out of reach is given up for this visit.
    private const int MostScrolls = 12;

    private int _scrolls;

    public UIButton MapsTab = null!;
    public UIButton UpgradeTab = null!;
    public int UpgradePage;
    private bool _done;

    /// <summary>Levels bought on this visit.</summary>
    public int Bought { get; private set; }

    protected override void Start() => AutopilotLedger.Get().NoteVisit();

    /// <summary>One step of the errand with the hand; false when there is nothing to do now (or any more).</summary>
    public bool Step(AutopilotHand hand)
    {
        if (_done) return false;
        var tabs = ToggleManager.Instance;
        if (tabs == null) return false;
        if (tabs.OpenTab != UpgradePage) return Press(hand, UpgradeTab);
        var pick = Bought < MostLevelsAVisit && _scrolls < MostScrolls ? Cheapest() : null;
        if (pick == null)
        {
            _done = true;
            return Press(hand, MapsTab);
        }
        var buy = pick.transform.Find("Buy")?.gameObject.GetComponent<UIButton>();
        if (buy == null) return false;
        if (AutopilotButtons.Pressable(buy))
        {
            Bought++;
            _scrolls = 0;
            hand.Press(buy);
            return true;
        }
        _scrolls++;
        return AutopilotButtons.ScrollTowards(hand, pick.transform, ScrollNotches);
    }

    /// <summary>
    /// The row whose next level costs least among those the purse can pay now; while the haunted city is locked its
    /// price is kept back, as the bot buys the map first.
    /// </summary>
    private static Upgrade? Cheapest()
    {
        var game = GameManager.Instance;
        var upgrades = UpgradeManager.Instance;
        if (game == null || upgrades == null) return null;
        int gold = game.Unlock_Ghost ? game.Money : game.Money - Stage_Choice.GhostPrice;
        Upgrade? best = null;
        foreach (var row in upgrades.Items)
        {
            if (row.IsMax) continue;
            int purse = Upgrade.CostsGems(row.Type) ? game.Gem : gold;
            if (row.Price > purse) continue;
            if (best == null || row.Price < best.Price) best = row;
        }
        return best;
    }

    private static bool Press(AutopilotHand hand, UIButton button)
    {
        if (!AutopilotButtons.Pressable(button)) return false;
        hand.Press(button);
        return true;
    }
}
