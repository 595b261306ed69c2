using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Monsters;

/// <summary>
/// The common base of every monster and trap on the field: its stats from the monster table, the HP bar, taking
/// hits (defence, critical and head shots, damage numbers, blood suck), dying (sound, motion, experience, a chance of
/// a potion, the mission count), knock-back and short motion pulses. Monsters live in the spawner's pool and are only
/// ever deactivated.
/// </summary>
public class MonsterBase : MonoBehaviour
{
    public const int HeadShotDamage = 99999999;
    public const int PotionChance = 15, PotionHeal = 20;

    private static readonly WaitForSeconds KnockStep = new(0.01f);
    private const float MotionPulseSeconds = 0.5f;
    private static readonly string[] NumberNames = Enum.GetNames<DamageType>();
    private static readonly string[] NumberPaths = Array.ConvertAll(NumberNames, n => EffectManager.TemplateFolder + n);

    public float fMoveSpeed = -7f;
    public float fNuckBackTime = 0.3f;
    public float fNuckbackSpeed = 40f;
    public bool m_Die;
    public bool bNuckBack;
    public bool bTanos;
    public int MaxHp;
    public int hp;
    public int attack;
    public int deffend;
    public int Exp;
    public float attack_speed;
    public int Bullet_Attack;
    public float Bullet_Speed;
    public MonsterClass Type;
    public MonsterHpBar? UI_HP;
    public Animator? MyAnimator;
    public FigureRenderer? MyRender;
    public Transform tr_Monster = null!;

    private readonly WaitForSeconds _knockTime = new(0f); // its length is read when yielded

    /// <summary>Copies one row of the monster table; the spawner calls it before the kind places the monster.</summary>
    public void SetData(MonsterInfo _minfo)
    {
        Type = _minfo.TYPE;
        MaxHp = _minfo.HP;
        hp = _minfo.HP;
        attack = _minfo.ATTACK;
        deffend = _minfo.DEFEND;
        Exp = _minfo.EXP;
        attack_speed = _minfo.ATTACK_SPEED;
        Bullet_Attack = _minfo.BULLET_ATTACK;
        Bullet_Speed = _minfo.BULLET_SPEED;
    }

    /// <summary>Places and starts the monster; each kind does its own.</summary>
    public virtual void MonsterInit() { }

    public virtual void Restart() { }

    public void Gameover() { }

    /// <summary>Keeps the HP bar in step with the HP and lets a hit flash fade.</summary>
    protected override void Update()
    {
        if (UI_HP != null && MaxHp != 0) UI_HP.fillAmount = hp / (float)MaxHp;
        if (MyRender != null && MyRender.flash > 0f) MyRender.flash = MathF.Max(0f, MyRender.flash - Time.deltaTime * 6f);
    }

    /// <summary>One hit on the monster: the contact rules of the kinds and the card that strikes every dinosaur.</summary>
    public void DecreaseHP(DamageAndType _damge)
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.HIT);
        int raw = _damge.Type switch
        {
            DamageType.DAMAGE_HEADSOHT => HeadShotDamage,
            DamageType.DAMAGE_CRITICAL => (int)(_damge.Damage * 1.5f),
            _ => _damge.Damage,
        };
        int dealt = Math.Max(1, raw - deffend);
        hp -= dealt;
        PlayerManager.Instance?.BloodSuck(dealt);
        if (hp > 0)
        {
            Flinch();
            ShowNumber(_damge.Type, dealt);
            return;
        }
        if (m_Die) return;
        Die();
        ShowNumber(_damge.Type, dealt);
    }

    private void Die()
    {
        if (MonsterDeathSound.Of(Type) is SOUNDLIST sound) SoundManager.Instance?.SoundStart(sound);
        fMoveSpeed = -7f;
        m_Die = true;
        // A body without the flag simply has no such motion; the rewards still come.
        string motion = bTanos ? "Tanos" : "Die";
        if (MyAnimator != null && MyAnimator.runtimeAnimatorController?.IndexOfParameter(motion) >= 0)
            MyAnimator.SetBool(motion, true);
        bTanos = false;
        PlayerManager.Instance?.PlayerIncreaseExp(Exp);
        if (Type != MonsterClass.BombMan) gameObject.tag = "Untagged";
        PortionManager.Instance?.CreatPortion(PotionChance, PotionHeal, tr_Monster.localPosition);
        MonsterManager.Instance?.CountKill(Type);
    }

    /// <summary>The short flinch and red flash of a living monster that was hit; a shooter mid-attack keeps shooting.</summary>
    private void Flinch()
    {
        if (MyRender != null) MyRender.flash = AccessibilitySettings.Current.HitFlashStrength;
        if (MyAnimator?.runtimeAnimatorController is { } c && c.HasState("Hit")
            && MyAnimator.GetCurrentAnimatorStateInfo(0).IsName("Walk"))
            MyAnimator.Play("Hit");
    }

    /// <summary>The damage number over the monster, drawn by the effect named after the hit's kind where it exists.</summary>
    private void ShowNumber(DamageType type, int dealt)
    {
        var effects = EffectManager.Instance;
        int kind = (int)type;
        if (effects == null || kind < 0 || kind >= NumberNames.Length) return;
        if (Resources.Load<Template>(NumberPaths[kind]) == null) return;
        effects.CreatEffect(NumberNames[kind], effects.transform, tr_Monster.localPosition, EffectType.Skill, 0, kind, dealt);
    }

    /// <summary>The hit flash where the monster stands.</summary>
    protected void HitEffect()
    {
        var effects = EffectManager.Instance;
        effects?.CreatEffect("Hit_Effect", effects.transform, tr_Monster.localPosition, EffectType.Skill, 0, 0, 0);
    }

    protected void ShowHpBar()
    {
        if (UI_HP != null) UI_HP.gameObject.SetActive(true);
    }

    protected void HideHpBar()
    {
        if (UI_HP != null) UI_HP.gameObject.SetActive(false);
    }

    /// <summary>
    /// Pushes the monster back with steps of 40 × strength, 2 less each time, until the knock-back timer ends. Not
    /// scaled by game speed or frame time; a negative strength gives one lurch towards the hero.
    /// </summary>
    public IEnumerator NuckBackCol(float _value)
    {
        StartCoroutine(NuckBackOnCol());
        float step = fNuckbackSpeed * _value;
        while (bNuckBack)
        {
            tr_Monster.localPosition += new Vector3(step, 0f, 0f);
            step -= 2f;
            if (step <= 0f) step = 0f;
            yield return KnockStep;
        }
    }

    /// <summary>Holds the knock-back flag for the knock-back time.</summary>
    public IEnumerator NuckBackOnCol()
    {
        bNuckBack = true;
        _knockTime.Seconds = fNuckBackTime;
        yield return _knockTime;
        bNuckBack = false;
    }

    /// <summary>A hit's knock-back: the push of <see cref="NuckBackCol"/>, while the monster is on the field.</summary>
    protected void KnockBack(float strength)
    {
        if (gameObject.activeInHierarchy) StartCoroutine(NuckBackCol(strength));
    }

    /// <summary>Sets a motion flag for half a second ("Attack", "Die", "Open").</summary>
    public void SetMotionValue(string _value)
    {
        if (MyAnimator?.runtimeAnimatorController is not { } c || c.IndexOfParameter(_value) < 0) return;
        MyAnimator.SetBool(_value, true);
        if (gameObject.activeInHierarchy) this.After(MotionPulseSeconds, _value, MotionOff);
    }

    private static readonly Action<MonsterBase, string> MotionOff = static (m, flag) => m.MyAnimator?.SetBool(flag, false);
}
