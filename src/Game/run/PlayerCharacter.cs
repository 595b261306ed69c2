using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The hero on the field. It stays at one horizontal place and the player steers only its height: holding the
/// screen makes it rise, letting go makes it sink. It loses a little HP at a steady pace, dies at 0 HP, and shows the
/// class character of the current class, whose attack animation makes the shots.
/// </summary>
public sealed partial class PlayerCharacter
{
    private const float MotionSeconds = 0.5f;
    private static readonly WaitForSeconds MotionWait = new(MotionSeconds);

    /// <summary>Highest and lowest local height of the hero.</summary>
    public float fLitmitYUp = 30f;
    public float fLitmitYDown = -280f;
    /// <summary>Height gained or lost per frame at 60 frames per second, before the movement factor.</summary>
    public float fStartSpeed = 5f;
    /// <summary>The drawing of the current class character (its order follows the hero's height).</summary>
    public Renderer? MyRender;
    public Animator? MyAnimator;
    /// <summary>The transform that moves up and down: the hero's own, in the field's space.</summary>
    public Transform TrCharacter = null!;
    /// <summary>One class character per class, NOBIS to ARCHMAGE.</summary>
    public Character[] PlayerClassList = [];
    /// <summary>Game clock of the next HP drain tick.</summary>
    public float DecreaseHPTime;
    /// <summary>Where the hero's shots fly, apart from the hero: the skill manager's transform.</summary>
    public Transform? SkillLayer;

    /// <summary>Deaths in this run, revived or not (the run report shows them).</summary>
    public int Deaths { get; private set; }
    /// <summary>What last cost the hero HP, and what it was at the latest death (the run report and the balance tool).</summary>
    public HitCause LastHit, DeathCause;

    protected override void Awake()
    {
        if (TrCharacter == null) TrCharacter = transform;
    }

    /// <summary>When the run scene starts: the upgrades join the stats, HP is full, class 0 is shown.</summary>
    protected override void Start()
    {
        DecreaseHPTime = Time.time;
        var upgrades = GameManager.Instance?.UpgadeValue;
        if (upgrades != null)
        {
            m_iAttack += (int)upgrades[(int)UPGRADE.ATTACK];
            m_iDepend += (int)upgrades[(int)UPGRADE.DEPEND];
            m_MaxHP += (int)upgrades[(int)UPGRADE.HP];
        }
        m_iHp = m_MaxHP;
        if (PlayerClassList.Length > 0) TakeCharacter(PlayerClassList[0]);
    }

    protected override void Update()
    {
        if (m_iHp <= 0 && !b_Die) Die();
        MatchAttackStates();
        if (b_Die || !GameSceneManager.stGameStart) return;
        var players = PlayerManager.Instance;
        if (players == null) return;
        Drain(players);
        Steer(players.Control_Debuff);
    }

    protected override void LateUpdate()
    {
        if (MyRender != null) MyRender.sortingOrder = DepthManager.DepthOf(TrCharacter.localPosition.Y);
    }

    private void Die()
    {
        // Monsters and pickups no longer meet a dead hero.
        tag = "Untagged";
        MyAnimator?.SetBool("Die", true);
        m_iHp = 0;
        b_Die = true;
        Deaths++;
        DeathCause = LastHit;
        GameSceneManager.Instance?.GameOver();
    }

    /// <summary>The attack states swing at the attack speed; every other motion plays at its own pace.</summary>
    private void MatchAttackStates()
    {
        if (MyAnimator?.runtimeAnimatorController == null) return;
        var state = MyAnimator.GetCurrentAnimatorStateInfo(0);
        bool attacking = state.IsName("NormalAttack") || state.IsName("DoubleAttack1") || state.IsName("DoubleAttack2")
            || state.IsName("TripleAttack1") || state.IsName("TripleAttack2") || state.IsName("TripleAttack3");
        MyAnimator.speed = attacking ? m_fAttack_Speed : 1f;
    }

    /// <summary>A share of maximum HP every few seconds, without a number; it can kill. The first tick comes at once.</summary>
    private void Drain(PlayerManager players)
    {
        float now = Time.time;
        if (players.DamageStap <= 0 || DecreaseHPTime >= now) return;
        int drained = m_iDcreaseHp * (m_MaxHP / 100);
        m_iHp -= drained;
        if (drained > 0) LastHit = HitCause.Drain;
        float upgrade = GameManager.Instance?.UpgadeValue[(int)UPGRADE.HANGMA] ?? 0f;
        DecreaseHPTime = now + m_fDcreaseHp_time + m_fDownHP_Amonut + upgrade;
    }

    /// <summary>
    /// Held: rise, unless the touch is on a button (then sink) or the controls are reversed. Not held: sink, or rise
    /// while reversed. A step may pass a limit by less than one step; the next frame puts the hero on it.
    /// </summary>
    private void Steer(bool reversed)
    {
        bool rise;
        if (RiseInput.Held(out bool asTouch))
        {
            bool onButton = asTouch && Physics.Raycast(Input.touchPosition, out var hit) && hit != null && hit.CompareTag("UI");
            rise = !onButton && !reversed;
        }
        else rise = reversed;

        var p = TrCharacter.localPosition;
        float step = fStartSpeed * m_fMoveSpeed * Time.deltaTime * 60f;
        if (rise) TrCharacter.localPosition = p.Y < fLitmitYUp ? p + new Vector3(0, step, 0) : new Vector3(p.X, fLitmitYUp, 0);
        else TrCharacter.localPosition = p.Y > fLitmitYDown ? p - new Vector3(0, step, 0) : new Vector3(p.X, fLitmitYDown, 0);
    }

    /// <summary>Shows the character of the current class and hides the others; called after the class choice.</summary>
    public void ClassChange()
    {
        for (int i = 0; i < PlayerClassList.Length; i++) PlayerClassList[i].gameObject.SetActive(false);
        int index = (int)(PlayerManager.Instance?.PlayerClass ?? Class.NOBIS);
        if (index < 0 || index >= PlayerClassList.Length) return;
        var character = PlayerClassList[index];
        TakeCharacter(character);
        character.gameObject.SetActive(true);
        UpadatePlayer();
    }

    private void TakeCharacter(Character character)
    {
        MyAnimator = character.GetComponent<Animator>();
        MyRender = character.GetComponent<Renderer>();
    }

    /// <summary>The animations follow the attack speed.</summary>
    public void UpadatePlayer()
    {
        if (MyAnimator != null) MyAnimator.speed = m_fAttack_Speed;
    }

    public void AnimationNormal()
    {
        if (MyAnimator != null) MyAnimator.speed = 1f;
    }

    /// <summary>Raises an animation flag for half a second of game time (revival, skills).</summary>
    public void SetMotionValue(string name)
    {
        if (MyAnimator == null) return;
        MyAnimator.SetBool(name, true);
        StartCoroutine(MotionOff(MyAnimator, name));
    }

    // Lowers the flag of the figure that raised it, even when a class change showed another figure meanwhile.
    private static IEnumerator MotionOff(Animator animator, string flag)
    {
        yield return MotionWait;
        animator.SetBool(flag, false);
    }

    /// <summary>Monster shots hurt a living hero: a plain shot is used up, a body or a skill stays.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (!CompareTag("Player")) return;
        bool shot = other.CompareTag("Bullet");
        if (!shot && !other.CompareTag("Spine_Bullet") && !other.CompareTag("MonsterSkill")) return;
        if (shot) other.gameObject.SetActive(false);
        var damage = other.GetComponent<Damage>();
        if (damage != null) PlayerManager.Instance?.PlayerDecreasHP(damage.m_Damge, damage.Cause);
    }
}
