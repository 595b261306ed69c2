using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Monsters;

/// <summary>
/// The caster: it walks in from x 900, stops past 534 to charge, fires its beam across the field and walks back
/// out. It cannot be hit, so it gives no experience and counts no kill. Its routines ignore the run state.
/// </summary>
public class DarkWizardMonster : MonsterBase
{
    public const float StartX = 900f, ChargeX = 534f, LeaveX = 900f;

    private static readonly WaitForSeconds Step = new(0.01f);
    private static readonly WaitForSeconds ChargeTime = new(1.4f);
    private static readonly WaitForSeconds SwingTime = new(0.5f);
    private static readonly WaitForSeconds BeamTime = new(0.5f);

    public GameObject objChargeAttack = null!;
    public GameObject objAttack = null!;
    public Damage myDamage = null!;

    /// <summary>Approach steps taken so far in this visit (the run report and tests read it).</summary>
    public int ApproachSteps { get; private set; }

    public override void MonsterInit()
    {
        m_Die = false;
        HideHpBar();
        var at = MonsterPlacement.Shooter(StartX);
        tr_Monster.localPosition = at;
        objChargeAttack.SetActive(false);
        objAttack.SetActive(false);
        gameObject.SetActive(true);
        int depth = MonsterPlacement.Depth(at.Y);
        if (MyRender != null) MyRender.sortingOrder = depth;
        myDamage.m_Damge = Bullet_Attack;
        ApproachSteps = 0;
        StartCoroutine(Approach());
    }

    public override void Restart() { }

    // No HP bar and no walk: it moves only through its routines.
    protected override void Update() { }

    /// <summary>Steps in from the right until past the charge line, then starts the attack.</summary>
    private IEnumerator Approach()
    {
        while (true)
        {
            tr_Monster.localPosition += new Vector3(fMoveSpeed, 0f, 0f);
            ApproachSteps++;
            yield return Step;
            if (tr_Monster.localPosition.X < ChargeX) break;
        }
        StartCoroutine(Attack());
    }

    /// <summary>Charges, swings, fires the beam, puts it out and starts the retreat.</summary>
    private IEnumerator Attack()
    {
        objChargeAttack.SetActive(true);
        yield return ChargeTime;
        SetMotionValue("Attack");
        yield return SwingTime;
        SoundManager.Instance?.SoundStart(SOUNDLIST.DARK_RAZER);
        objAttack.SetActive(true);
        yield return BeamTime;
        objChargeAttack.SetActive(false);
        objAttack.SetActive(false);
        StartCoroutine(Retreat());
    }

    /// <summary>Walks back out to the right and leaves the field there.</summary>
    private IEnumerator Retreat()
    {
        while (true)
        {
            tr_Monster.localPosition += new Vector3(-fMoveSpeed, 0f, 0f);
            if (tr_Monster.localPosition.X > LeaveX)
            {
                gameObject.SetActive(false);
                yield break;
            }
            yield return Step;
        }
    }
}
