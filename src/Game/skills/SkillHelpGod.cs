using System.Collections;
using System.Globalization;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// The help-god button with its charges. A tap spends a charge and summons the help god; a missing charge comes back
/// every <see cref="Cooltime"/> seconds of game time, shown by the overlay filling up.
/// </summary>
public sealed class SkillHelpGod : MonoBehaviour
{
    public const string EffectName = "HelpGod";
    /// <summary>Damage of the help god from the button: whatever it touches dies.</summary>
    public const int ButtonDamage = 99999999;
    /// <summary>Metres it stays beyond the BOMBMETER upgrade.</summary>
    public const float BaseMetres = 10f;

    private static readonly WaitForSeconds StepWait = new(Skill.CoolStep);
    private static readonly string[] Counts = Enumerable.Range(0, 10).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>Seconds to refill one charge.</summary>
    public float Cooltime = 40f;
    public int MaxSkillNum = 1;
    public int SkillNum;
    public UIButton? myButton;
    /// <summary>The refill overlay: 0 to 1 while a charge comes back.</summary>
    public UISprite? mysprite;
    public UILabel? Label_SkillNum;

    private float _fill = 1f;
    private int _shownCount = -1;

    public float RefillFill => _fill;

    protected override void Start()
    {
        MaxSkillNum += (int)(GameManager.Instance?.UpgadeValue[(int)UPGRADE.BOMBNUM] ?? 0f);
        SkillNum = MaxSkillNum;
        ShowCount();
        StartCoroutine(Col_Refill());
    }

    /// <summary>The button's handler: only while the run goes on and no help god is out.</summary>
    public void Button_UseSkill()
    {
        if (!GameSceneManager.stGameStart || GameSceneManager.stGameEnd) return;
        // The key works under a pause or a card choice too; the god waits for the game clock.
        if (Time.timeScale <= 0f) return;
        if (PlayerManager.Instance is not { HelpGod: false }) return;
        UseSkill();
    }

    /// <summary>Spends a charge and summons the help god for the BOMBMETER upgrade's metres plus ten.</summary>
    public void UseSkill()
    {
        if (SkillNum <= 0) return;
        SkillNum -= 1;
        float metres = (GameManager.Instance?.UpgadeValue[(int)UPGRADE.BOMBMETER] ?? 0f) + BaseMetres;
        Summon(EffectType.Bullet, ButtonDamage, metres);
        ShowCount();
    }

    /// <summary>Refills every charge at once (a passive card).</summary>
    public void FullCharge()
    {
        SkillNum = MaxSkillNum;
        SetEnabled(true);
        ShowCount();
    }

    /// <summary>Every summon goes through the effect spawner, at the field's origin.</summary>
    public static void Summon(EffectType type, int damage, float metres)
    {
        var effects = EffectManager.Instance;
        if (effects == null) return;
        effects.CreatEffect(EffectName, effects.transform, Vector3.Zero, type, damage, 0f, metres);
    }

    /// <summary>
    /// Two states stepping every 0.05 s of game time: idle while every charge is there, refilling while one is
    /// missing. The button works whenever at least one charge is left.
    /// </summary>
    private IEnumerator Col_Refill()
    {
        bool refilling = false;
        while (true)
        {
            yield return StepWait;
            if (refilling) RefillStep();
            else IdleStep();
            refilling = SkillNum < MaxSkillNum;
        }
    }

    private void IdleStep()
    {
        if (SkillNum == 0) SetEnabled(false);
        if (SkillNum == MaxSkillNum)
        {
            SetFill(1f);
            SetEnabled(true);
        }
    }

    private void RefillStep()
    {
        // Charges spent while refilling can use up the last one: the button goes dark then too.
        if (SkillNum <= 0) SetEnabled(false);
        if (_fill >= 1f) SetFill(0f);
        SetFill(_fill + Skill.CoolStep / Cooltime);
        if (_fill < 1f) return;
        if (SkillNum < MaxSkillNum) SkillNum += 1;
        SetEnabled(true);
        ShowCount();
        if (SkillNum < MaxSkillNum) SetFill(0f);
    }

    private void ShowCount()
    {
        if (Label_SkillNum == null || _shownCount == SkillNum) return;
        _shownCount = SkillNum;
        Label_SkillNum.text = SkillNum >= 0 && SkillNum < Counts.Length
            ? Counts[SkillNum] : SkillNum.ToString(CultureInfo.InvariantCulture);
    }

    private void SetFill(float value)
    {
        _fill = value;
        if (mysprite != null) mysprite.fillAmount = value;
    }

    private void SetEnabled(bool value)
    {
        if (myButton != null) myButton.isEnabled = value;
    }
}
