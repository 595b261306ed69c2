using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// One skill button with its skill, level and cooldown. An attack skill creates its damaging effect; a buff skill
/// changes the hero's numbers for a while. After a use the button stays disabled while its overlay fills again.
/// </summary>
public sealed partial class Skill : MonoBehaviour
{
    /// <summary>The cooldown's step in seconds of game time; the overlay grows by step / cooldown each time.</summary>
    public const float CoolStep = 0.05f;
    /// <summary>How long the double and triple attack buffs last, in seconds.</summary>
    public const float ChainSeconds = 1f;
    /// <summary>Attack speed the "Heist" buff adds while it lasts.</summary>
    public const float HeistSpeed = 0.5f;
    /// <summary>Share of the attack the "MagicUp" buff adds while it lasts.</summary>
    public const float MagicUpShare = 0.5f;

    private static readonly string HealNumber = nameof(DamageType.DAMAGE_HEAL);

    private readonly ActiveSkillData _empty = new() { INDEX = -1 };

    public ActiveSkillData SkillData;
    public int Level;
    /// <summary>The damage of the last use.</summary>
    public int Damage;
    /// <summary>Cooldown in seconds, from the table.</summary>
    public float Cooltime;
    public bool nowCool;
    public UIButton? myButton;
    /// <summary>The cooldown overlay; full when the skill is ready.</summary>
    public UISprite? mysprite;
    /// <summary>The skill's icon.</summary>
    public UISprite? Coolsprite;

    private float _fill = 1f;
    /// <summary>The running cooldown, so a new skill in the slot can end it alone.</summary>
    private Coroutine _cooldown;

    public Skill() => SkillData = _empty;

    /// <summary>The overlay's fill, kept here too so the cooldown also runs without an overlay.</summary>
    public float CoolFill => _fill;

    /// <summary>Whether the slot holds a skill.</summary>
    public bool HasSkill => SkillData.INDEX >= 0;

    protected override void Start()
    {
        if (ReferenceEquals(SkillData, _empty)) SkillData.INDEX = -1;
    }

    /// <summary>Puts a skill into the slot, ready at once and at level 0.</summary>
    public void SetData(ActiveSkillData _data)
    {
        // A new skill comes ready: the cooldown of the one it replaces ends here (its buff keeps running).
        StopCoroutine(_cooldown);
        SkillData = _data;
        if (myButton != null)
        {
            myButton.normalSprite = _data.SKILLNAME;
            myButton.disabledSprite = _data.SKILLNAME;
        }
        Cooltime = _data.COOLTIME;
        SetEnabled(true);
        Level = 0;
        Damage = (int)(Attack * _data.DAMAGE);
        if (Coolsprite != null)
        {
            Coolsprite.spriteName = _data.SKILLNAME;
            Coolsprite.gameObject.SetActive(true);
        }
        nowCool = false;
        SetFill(1f);
        // The button shows the new skill at once, also when it was already enabled, and both take their images' size.
        if (myButton?.GetComponent<UISprite>() is { } face)
        {
            face.spriteName = _data.SKILLNAME;
            face.color = face.color.WithAlpha(1f); // a filled slot shows at full strength
            face.MakePixelPerfect();
        }
        Coolsprite?.MakePixelPerfect();
    }

    /// <summary>The same skill chosen again: one level more and the damage that goes with it.</summary>
    public void LevelUp()
    {
        Level += 1;
        Damage = (int)((SkillData.DAMAGE + SkillData.LEVEL_DAMAGE * Level) * Attack);
    }

    /// <summary>
    /// The button's handler: a skill fires only while the run goes on and the hero is in its attack loop (not in the
    /// middle of another skill, dying or riding with the help god).
    /// </summary>
    public void Button_UseSkill()
    {
        if (!GameSceneManager.stGameStart || GameSceneManager.stGameEnd) return;
        // A slot without a skill or still cooling has nothing to fire, whatever calls the handler. Keys reach the
        // button under a pause or a card choice too; with the game clock stopped a skill would hang in mid-air.
        if (!HasSkill || nowCool || Time.timeScale <= 0f) return;
        var animator = PlayerManager.Instance?.Player.MyAnimator;
        if (animator?.runtimeAnimatorController == null) return;
        if (!animator.GetCurrentAnimatorStateInfo(0).IsName(Art.HeroArt.NormalAttack)) return;
        UseSkill();
    }

    /// <summary>Fires the skill without any check, then starts the cooldown.</summary>
    public void UseSkill()
    {
        var players = PlayerManager.Instance;
        if (players == null) return;
        var hero = players.Player;
        hero.SetMotionValue(SkillData.SKILLNAME);
        Damage = players.GetPlayerDamage(Factor).Damage;
        if (SkillData.SKILL_TYPE == SkillType.BUFF) StartBuff();
        else FireAttack(hero);
        StartCooldown();
        SkillManager.Instance?.CountUse();
    }

    /// <summary>The factor of this level: the table's base plus one step per level.</summary>
    private float Factor => SkillData.DAMAGE + SkillData.LEVEL_DAMAGE * Level;

    private static int Attack => PlayerManager.Instance?.Player.m_iAttack ?? 0;

    /// <summary>"Player": the effect rides on the hero; "World": it starts where the hero is; else at the field's origin.</summary>
    private void FireAttack(PlayerCharacter hero)
    {
        var effects = EffectManager.Instance;
        if (effects == null) return;
        var parent = SkillData.EFFECT_FIRST_PARANT == "Player" ? hero.transform : effects.transform;
        var position = SkillData.EFFECT_FIRST_PARANT == "World" ? hero.transform.localPosition : Vector3.Zero;
        effects.CreatEffect(SkillData.EFFECT_FIRST, parent, position, EffectType.Skill, Damage, 0f, 0f);
    }

    /// <summary>The whole heal is shown, even the part that the maximum HP cuts off.</summary>
    private static void Heal(PlayerCharacter hero, float share)
    {
        int heal = (int)(share * hero.m_MaxHP);
        hero.m_iHp += heal;
        if (hero.m_iHp > hero.m_MaxHP) hero.m_iHp = hero.m_MaxHP;
        var effects = EffectManager.Instance;
        effects?.CreatEffect(HealNumber, effects.transform, hero.transform.localPosition, EffectType.Skill, 0,
            (int)DamageType.DAMAGE_HEAL, heal);
    }

    /// <summary>The buff's look on the hero for the time it lasts.</summary>
    private static void Aura(ActiveSkillData data, PlayerCharacter hero, float seconds)
    {
        if (string.IsNullOrEmpty(data.EFFECT_FIRST)) return;
        EffectManager.Instance?.CreatEffect(data.EFFECT_FIRST, hero.transform, Vector3.Zero, EffectType.Skill, 0, 0f,
            seconds);
    }

    private void SetFill(float value)
    {
        _fill = value;
        if (mysprite != null) mysprite.fillAmount = value;
        if (Coolsprite != null) Coolsprite.fillAmount = value;
    }

    private void SetEnabled(bool value)
    {
        if (myButton != null) myButton.isEnabled = value;
    }
}
