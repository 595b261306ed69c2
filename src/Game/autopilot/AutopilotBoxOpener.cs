using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;

namespace Pathbreaker.Game.Autopilot;

/// <summary>
/// The bot's first errand in the lobby: it opens the boxes it has (the free one when it is ready, then the owned
/// ones, a few a visit), taps through every reveal, and then equips its best pet (the rarest set first, then the
/// highest level), as a collector would before the next run.
/// </summary>
public sealed class AutopilotBoxOpener : MonoBehaviour
{
    private const int MostBoxesAVisit = 5;
    // The pet rows are tall: the wheel turns further per step than on the upgrade list.
    private const float ScrollNotches = 6f;
    private const int MostScrolls = 24;

    public UIButton BoxTab = null!;
    public UIButton PetTab = null!;
    public int BoxPage, PetPage;

    private int _opened, _scrolls;
    private bool _boxesDone, _done;

    /// <summary>Boxes opened on this visit.</summary>
    public int Opened => _opened;

    public bool Step(AutopilotHand hand)
    {
        if (_done) return false;
        var tabs = ToggleManager.Instance;
        var game = GameManager.Instance;
        if (tabs == null || game == null) return false;
        var boxes = OpenBoxManager.Instance;
        if (boxes != null && boxes.obj_AllParent.activeSelf) return Reveal(hand, boxes);
        if (!_boxesDone)
        {
            if (tabs.OpenTab != BoxPage) return Press(hand, BoxTab) || Give(ref _boxesDone);
            var row = _opened < MostBoxesAVisit ? OpenableRow(game) : null;
            if (row != null && Press(hand, row.button_Buy))
            {
                _opened++;
                AutopilotLedger.Get().BoxesOpened++;
                return true;
            }
            _boxesDone = true;
        }
        if (tabs.OpenTab != PetPage) return Press(hand, PetTab) || Give(ref _done);
        if (PetManager.Instance is not { PetList.Count: > 0 }) return false; // the rows come with the page's first frame
        var use = BestPetButton(game);
        if (use == null || _scrolls >= MostScrolls)
        {
            _done = true;
            return false;
        }
        if (Press(hand, use)) return true;
        _scrolls++;
        return AutopilotButtons.ScrollTowards(hand, use.transform, ScrollNotches);
    }

    private static bool Give(ref bool done)
    {
        done = true;
        return false;
    }

    // On the box screen: the box until all four are out, then close it (one more box counts as a new opening).
    private bool Reveal(AutopilotHand hand, OpenBoxManager boxes)
    {
        if (boxes.OpenNum < boxes.MaxOpen) return Press(hand, boxes.button_Box);
        var close = boxes.obj_AllParent.transform.Find(boxes.obj_TwoButton.activeSelf ? "TwoButton/Close" : "OneButton/Close");
        return Press(hand, close?.gameObject.GetComponent<UIButton>());
    }

    // The free box while it is ready, else an owned box.
    private static Cash? OpenableRow(GameManager game)
    {
        Cash? owned = null;
        foreach (var row in EngineObject.FindObjectOfType<CashManager>()?.Rows ?? [])
        {
            if (row.Type == SHOPPANEL.AD_BOX && game.UserADBox > 0 && ShopManager.Instance?.Remaining() <= TimeSpan.Zero) return row;
            if (row.Type == SHOPPANEL.BOX && game.UserBox > 0) owned = row;
        }
        return owned;
    }

    /// <summary>The equip button of the best owned pet, or null when it is equipped already (or none is owned).</summary>
    private static UIButton? BestPetButton(GameManager game)
    {
        int best = 0, bestScore = 0;
        for (int n = 1; n <= GameManager.PetNum; n++)
        {
            int level = PetId.CurrentLevel(game.PetList, n);
            int score = level == 0 ? 0 : (n + 2) / 3 * 100 + level;
            if (score > bestScore) (best, bestScore) = (n, score);
        }
        if (best == 0 || PetId.EquippedNumber(game.PetList, game.UsePet) == best) return null;
        foreach (var row in PetManager.Instance?.PetList ?? [])
            for (int k = 0; k < 3; k++)
                if (PetTables.PetNumberOf(row.Index, k) == best) return row.Botton_Use[k];
        return null;
    }

    private static bool Press(AutopilotHand hand, UIButton? button)
    {
        if (!AutopilotButtons.Pressable(button)) return false;
        hand.Press(button!);
        return true;
    }
}
