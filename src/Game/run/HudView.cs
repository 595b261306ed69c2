/*
 * Pulls the run's numbers once per frame and copies them into whichever widgets are assigned. Hero
 * values are compared with cached copies, gold comes from the player manager and so updates even
 * without a hero, and distance goes through its own text helper. A missing source leaves its
 * widgets as they were.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The run's HUD: HP and EXP bars with their values, level, gold and distance. Each label re-formats only when the
/// number behind it changes, so a steady frame builds no strings.
/// </summary>
public sealed class HudView : MonoBehaviour
{
    public UISprite? UI_HP, UI_Exp;
    public UILabel? Label_HPvalue, Label_Exp, Label_Level, Label_Money, Label_Miter;

    private readonly DistanceText _miter = new();
    /// <summary>
    /// No count from zero up equals -1, so the first reading is written even when it is 0.
    /// </summary>
    private int _hp = -1, _hpMax = -1, _exp = -1, _expMax = -1, _level = -1, _money = -1;

    protected override void Update()
    {
        var player = PlayerManager.Instance?.Player;
        if (player != null)
        {
            if (player.m_iHp != _hp || player.m_MaxHP != _hpMax)
            {
                _hp = player.m_iHp; _hpMax = player.m_MaxHP;
                // The cast avoids integer division: 50 of 200 fills 0.25, not 0. A maximum of 0
                // empties the bar.
                if (UI_HP != null) UI_HP.fillAmount = _hpMax > 0 ? (float)_hp / _hpMax : 0f;
                if (Label_HPvalue != null) Label_HPvalue.text = _hp + "/" + _hpMax;
            }
            if (player.m_iExp != _exp || player.m_iExpMax != _expMax)
            {
                _exp = player.m_iExp; _expMax = player.m_iExpMax;
                if (UI_Exp != null) UI_Exp.fillAmount = _expMax > 0 ? (float)_exp / _expMax : 0f;
                if (Label_Exp != null) Label_Exp.text = _exp + "/" + _expMax;
            }
            if (player.m_iLevel != _level)
            {
                _level = player.m_iLevel;
                if (Label_Level != null) Label_Level.text = _level.ToString();
            }
        }
        var players = PlayerManager.Instance;
        if (players != null && players.m_iMoney != _money)
        {
            // Cached even without a label, so one assigned later stays unwritten until the gold
            // changes.
            _money = players.m_iMoney;
            if (Label_Money != null) Label_Money.text = _money + " G";
        }
        var run = GameSceneManager.Instance;
        if (run != null && Label_Miter != null)
        {
            string text = _miter.Update(run.RunMiter);
            // Compares references, not characters, so an equal but separate string is assigned
            // again.
            if (!ReferenceEquals(Label_Miter.text, text)) Label_Miter.text = text;
        }
    }
}
