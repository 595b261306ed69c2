using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// The two map-only special cards. Their routines are reusable objects made with the manager, so a choice during
/// play makes nothing.
/// </summary>
public sealed partial class CardManager
{
    private const int TanosDamage = 99999999;
    private const float AntManSeconds = 5f;

    private static readonly WaitForSeconds TanosWait = new(0.1f);
    private static readonly WaitForSeconds ShrinkStepWait = new(0.2f);
    private static readonly WaitForSeconds ShrinkHoldWait = new(4.2f);
    private static readonly float[] ShrinkScales = [0.8f, 0.6f, 0.4f, 0.2f];

    // Shared by the thread's game; a pet choosing the same card meanwhile takes the second.
    [ThreadStatic] private static RoutinePool<TanosFall>? _tanosFallPool;
    private static RoutinePool<TanosFall> Tanos => _tanosFallPool ??= new();
    [ThreadStatic] private static RoutinePool<Shrink>? _shrinkPool;
    private static RoutinePool<Shrink> Shrinks => _shrinkPool ??= new();

    private static void ReserveRoutines()
    {
        Tanos.Reserve(2);
        Shrinks.Reserve(2);
    }

    /// <summary>
    /// The dinosaur map's special card: one dinosaur of the field after another falls, a tenth of a second apart.
    /// Resting ones of the pool are no dinosaurs of the field: felling them would pay experience, kills and potions
    /// for nothing on screen and leave their dust-away mark for their next life. One that left the field or began
    /// to die before its turn is passed over for the same reason.
    /// </summary>
    public void Tanos_Skill()
    {
        var routine = Tanos.Rent();
        routine.Begin();
        RunCoroutine(routine);
    }

    private static bool IsDinosaur(MonsterClass kind) => kind is MonsterClass.Dino_Bird or MonsterClass.Dino_Fire
        or MonsterClass.Dino_Ice or MonsterClass.Dino_Tirano or MonsterClass.Dino_Trikera;

    /// <summary>The ghost map's special card: for 5 s the hero shrinks, takes no damage and hits ten times as hard.</summary>
    public void AntMan_Skill()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.Antman);
        var shrink = Shrinks.Rent();
        shrink.Begin(this);
        RunCoroutine(shrink);
        var players = Players;
        if (players == null) return;
        players.AntManEffect = true;
        players.AntManTime = Time.time + AntManSeconds;
        players.SetDamageStap(1, AntManSeconds);
    }

    /// <summary>The sound, a tenth of a second, then the dinosaurs of the field at that moment, one a tenth apart.</summary>
    private sealed class TanosFall : PooledRoutine
    {
        private List<MonsterBase>? _monsters;
        // Each fall's own: a second one starting meanwhile (a pet's pick) must not rewrite the first one's list.
        private readonly List<int> _targets = new(64);
        private int _next = -1;

        public void Begin()
        {
            _monsters = null;
            _next = -1;
        }

        public override bool MoveNext()
        {
            var targets = _targets;
            if (_next < 0)
            {
                _next = 0;
                SoundManager.Instance?.SoundStart(SOUNDLIST.TANOS);
                Current = TanosWait;
                return true;
            }
            if (_monsters == null)
            {
                var monsters = MonsterManager.Instance?.MonsterList;
                if (monsters == null) return false;
                _monsters = monsters;
                targets.Clear();
                for (int i = 0; i < monsters.Count; i++)
                    if (IsDinosaur(monsters[i].Type) && monsters[i].gameObject.activeSelf) targets.Add(i);
            }
            while (_next < targets.Count)
            {
                var m = _monsters[targets[_next++]];
                if (!m.gameObject.activeSelf || m.m_Die) continue;
                m.bTanos = true;
                m.DecreaseHP(new DamageAndType(TanosDamage, DamageType.DAMAGE_NORMAL));
                Current = TanosWait;
                return true;
            }
            return false;
        }

        protected override void OnEnded()
        {
            _monsters = null;
        }
    }

    /// <summary>Ten times the attack at once, the figure shrinking in four steps, and the attack back after the hold.</summary>
    private sealed class Shrink : PooledRoutine
    {
        private CardManager _cards = null!;
        private PlayerCharacter? _hero;
        private Transform? _figure;
        private int _bonus;
        private int _step = -1;

        public void Begin(CardManager cards)
        {
            _cards = cards;
            _step = -1;
        }

        public override bool MoveNext()
        {
            if (_step < 0)
            {
                var players = _cards.Players;
                if (players == null) return false;
                _hero = players.Player;
                _bonus = (int)(_hero.m_iAttack * 9f);
                _hero.m_iAttack += _bonus;
                _figure = players.obj_Player_Spine.transform;
                _step = 0;
                Current = ShrinkStepWait;
                return true;
            }
            if (_step < ShrinkScales.Length)
            {
                float scale = ShrinkScales[_step++];
                _figure!.localScale = new Vector3(scale, scale, 1);
                Current = _step < ShrinkScales.Length ? ShrinkStepWait : ShrinkHoldWait;
                return true;
            }
            _hero!.m_iAttack -= _bonus;
            return false;
        }

        protected override void OnEnded()
        {
            _cards = null!;
            _hero = null;
            _figure = null;
        }
    }
}
