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
        var approach = _approaches.Rent();
        approach.Begin(this);
        RunCoroutine(approach);
    }

    public override void Restart() { }

    // No HP bar and no walk: it moves only through its routines.
    protected override void Update() { }

    // Shared by every wizard of the thread's game; each visit runs one of each in turn.

    [ThreadStatic] private static RoutinePool<Approach>? _approachPool;
    private static RoutinePool<Approach> _approaches => _approachPool ??= new();
    [ThreadStatic] private static RoutinePool<Attack>? _attackPool;
    private static RoutinePool<Attack> _attacks => _attackPool ??= new();
    [ThreadStatic] private static RoutinePool<Retreat>? _retreatPool;
    private static RoutinePool<Retreat> _retreats => _retreatPool ??= new();

    /// <summary>Routine objects for as many wizards on their visits at once, made before play.</summary>
    public static void ReserveVisits(int wizards)
    {
        _approaches.Reserve(wizards);
        _attacks.Reserve(wizards);
        _retreats.Reserve(wizards);
    }

    // Steps in from the right until past the charge line, then starts the attack.
    private sealed class Approach : PooledRoutine
    {
        private DarkWizardMonster _wizard = null!;
        private bool _stepped;

        public void Begin(DarkWizardMonster wizard)
        {
            _wizard = wizard;
            _stepped = false;
        }

        public override bool MoveNext()
        {
            var w = _wizard;
            if (_stepped && w.tr_Monster.localPosition.X < ChargeX)
            {
                var attack = _attacks.Rent();
                attack.Begin(w);
                w.RunCoroutine(attack);
                return false;
            }
            _stepped = true;
            w.tr_Monster.localPosition += new Vector3(w.fMoveSpeed, 0f, 0f);
            w.ApproachSteps++;
            Current = Step;
            return true;
        }

        protected override void OnEnded() => _wizard = null!;
    }

    // Charges, swings, fires the beam, puts it out and starts the retreat.
    private sealed class Attack : PooledRoutine
    {
        private DarkWizardMonster _wizard = null!;
        private int _phase;

        public void Begin(DarkWizardMonster wizard)
        {
            _wizard = wizard;
            _phase = 0;
        }

        public override bool MoveNext()
        {
            var w = _wizard;
            switch (_phase++)
            {
                case 0:
                    w.objChargeAttack.SetActive(true);
                    Current = ChargeTime;
                    return true;
                case 1:
                    w.SetMotionValue("Attack");
                    Current = SwingTime;
                    return true;
                case 2:
                    SoundManager.Instance?.SoundStart(SOUNDLIST.DARK_RAZER);
                    w.objAttack.SetActive(true);
                    Current = BeamTime;
                    return true;
                default:
                    w.objChargeAttack.SetActive(false);
                    w.objAttack.SetActive(false);
                    var retreat = _retreats.Rent();
                    retreat.Begin(w);
                    w.RunCoroutine(retreat);
                    return false;
            }
        }

        protected override void OnEnded() => _wizard = null!;
    }

    // Walks back out to the right and leaves the field there.
    private sealed class Retreat : PooledRoutine
    {
        private DarkWizardMonster _wizard = null!;

        public void Begin(DarkWizardMonster wizard) => _wizard = wizard;

        public override bool MoveNext()
        {
            var w = _wizard;
            w.tr_Monster.localPosition += new Vector3(-w.fMoveSpeed, 0f, 0f);
            if (w.tr_Monster.localPosition.X > LeaveX)
            {
                w.gameObject.SetActive(false);
                return false;
            }
            Current = Step;
            return true;
        }

        protected override void OnEnded() => _wizard = null!;
    }
}
