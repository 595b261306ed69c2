using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Monsters;

/// <summary>
/// The handlers a monster's motions call: its shots (fixed effect, offset and angles per attack, damage from the
/// monster's row), the end of its death, the bomb's explosion and the treasure chest's bonus.
/// </summary>
public sealed class MonsterAnimationEvent : MonoBehaviour
{
    public const int GoldBonus = 500, HealBonus = 20;

    // The language tags of the chest's bonus texts.
    private const string GoldText = "Get_Gold", HealText = "Recovery_HP", LevelText = "LevelUp";

    public MonsterBase Monster = null!;
    public UISprite? sp_Bouse;
    public UILabel? Label_Bonus;

    private Animator? _animator;

    /// <summary>Binds every key the kind's motions fire, so no event goes unheard.</summary>
    public void Bind(Animator animator)
    {
        _animator = animator;
        foreach (var key in animator.runtimeAnimatorController!.EventKeys)
            animator.BindEvent(key, Handler(key));
    }

    private Action Handler(string key) => key switch
    {
        nameof(Ani_NormalShot) => Ani_NormalShot,
        nameof(Ani_TripleShot) => Ani_TripleShot,
        nameof(Ani_TargetShot) => Ani_TargetShot,
        nameof(Ani_Ghost_Missile) => Ani_Ghost_Missile,
        nameof(Ani_Ghost_Missile_TripleShot) => Ani_Ghost_Missile_TripleShot,
        nameof(Ani_Ice_TripleShot) => Ani_Ice_TripleShot,
        nameof(Ani_Fire_TargetShot) => Ani_Fire_TargetShot,
        nameof(Ani_Ghost_TargetShot) => Ani_Ghost_TargetShot,
        nameof(Ani_Offobj) => Ani_Offobj,
        nameof(Ani_TanosDie) => Ani_TanosDie,
        nameof(Ani_Bomb) => Ani_Bomb,
        nameof(Ani_GoldBoxBuff) => Ani_GoldBoxBuff,
        _ => throw new InvalidOperationException($"No monster handler for the animation event \"{key}\"."),
    };

    public void Ani_NormalShot() => Shot(MonsterShotArt.Arrow, 0, 0, 0);

    public void Ani_TripleShot() => Triple(MonsterShotArt.Arrow, 0, 0);

    public void Ani_TargetShot() => Shot(MonsterShotArt.TargetArrow, 0, 0, -20);

    public void Ani_Ghost_Missile() => Shot(MonsterShotArt.RobotMissile, -45, 60, 0);

    public void Ani_Ghost_Missile_TripleShot() => Triple(MonsterShotArt.RobotiBolt, -20, 35);

    public void Ani_Ice_TripleShot() => Triple(MonsterShotArt.IceShot, -20, 35);

    public void Ani_Fire_TargetShot() => Shot(MonsterShotArt.FireShot, -20, 35, -20);

    public void Ani_Ghost_TargetShot() => Shot(MonsterShotArt.GhostRock, -35, 151, -20);

    /// <summary>The end of the death motion: back to the spawner's pool.</summary>
    public void Ani_Offobj() => Monster.gameObject.SetActive(false);

    /// <summary>The end of the dust-away death.</summary>
    public void Ani_TanosDie()
    {
        if (_animator?.runtimeAnimatorController?.IndexOfParameter("Tanos") >= 0) _animator.SetBool("Tanos", false);
        Monster.gameObject.SetActive(false);
    }

    /// <summary>The explosion: the body counts as a live monster again and touching it costs the blast damage.</summary>
    public void Ani_Bomb()
    {
        Monster.gameObject.tag = "Monster";
        Monster.attack = Monster.Bullet_Attack;
    }

    /// <summary>The chest's bonus: 40 % gold, 40 % healing, 20 % a level.</summary>
    public void Ani_GoldBoxBuff() => GiveBonus(Engine.Core.Random.Range(0, 100));

    /// <summary>The bonus of a draw from 0 to 99.</summary>
    public void GiveBonus(int r)
    {
        if (sp_Bouse != null)
        {
            sp_Bouse.gameObject.SetActive(false);
            sp_Bouse.gameObject.SetActive(true);
        }
        var players = PlayerManager.Instance;
        if (r < 40)
        {
            ShowBonus(MonsterShotArtBonus.Gold, GoldText);
            players?.IncreaseMoney_Value(GoldBonus);
        }
        else if (r < 80)
        {
            ShowBonus(MonsterShotArtBonus.Heal, HealText);
            int upgrade = (int)(GameManager.Instance?.UpgadeValue[(int)UPGRADE.PORTION] ?? 0f);
            players?.PlayerIncreasHP(upgrade + HealBonus, 0);
        }
        else
        {
            ShowBonus(MonsterShotArtBonus.LevelUp, LevelText);
            if (players != null) players.PlayerIncreaseExp(players.Player.m_iExpMax);
        }
    }

    /// <summary>
    /// Reads the chest's bonus texts before play: the language keeps each text once asked for, so a chest opening
    /// during play makes none.
    /// </summary>
    public static void LookUpBonusTexts()
    {
        Lang.GetText_tag(GoldText);
        Lang.GetText_tag(HealText);
        Lang.GetText_tag(LevelText);
    }

    private void ShowBonus(string sprite, string tag)
    {
        if (sp_Bouse != null) sp_Bouse.spriteName = sprite;
        if (Label_Bonus != null) Label_Bonus.text = LangManager.Instance?.GetText_tag(tag) ?? "";
    }

    private void Triple(string name, float dx, float dy)
    {
        Shot(name, dx, dy, 0);
        Shot(name, dx, dy, 20);
        Shot(name, dx, dy, -20);
    }

    private void Shot(string name, float dx, float dy, float angle)
    {
        var effects = EffectManager.Instance;
        if (effects == null) return;
        var at = Monster.tr_Monster.localPosition + new Vector3(dx, dy, 0f);
        effects.CreatEffect(name, ShotLayer(effects), at, EffectType.Skill, Monster.Bullet_Attack, angle, 0f);
    }

    // Monster shots fly in the skill layer, which shares the field space of the monsters.
    private static Transform ShotLayer(EffectManager effects) =>
        MonsterManager.Instance?.ShotLayer ?? PlayerManager.Instance?.Player.SkillLayer ?? effects.transform;
}
