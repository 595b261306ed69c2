using Pathbreaker.Engine;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// The cooldown and the buffs as reusable routine objects: skills fire every few seconds all run long, and a use
/// then makes nothing once the pools are warm.
/// </summary>
public sealed partial class Skill
{
    /// <summary>Routine objects made before play: a cooldown per button and two buffs of each running at once.</summary>
    private const int CooldownsAhead = 4, BuffsAhead = 8;

    private static readonly WaitForSeconds StepWait = new(CoolStep);
    private static readonly WaitForSeconds ChainWait = new(ChainSeconds);

    // Shared by every button of the thread's game.
    [ThreadStatic] private static RoutinePool<Cooldown>? _cooldownPool;
    private static RoutinePool<Cooldown> Cooldowns => _cooldownPool ??= new();
    [ThreadStatic] private static RoutinePool<Buff>? _buffPool;
    private static RoutinePool<Buff> Buffs => _buffPool ??= new();

    /// <summary>Before play (the skill manager's creation).</summary>
    internal static void ReserveRoutines()
    {
        Cooldowns.Reserve(CooldownsAhead);
        Buffs.Reserve(BuffsAhead);
    }

    /// <summary>Ends a running cooldown of this button, then starts a new one.</summary>
    private void StartCooldown()
    {
        var cooler = Cooler;
        cooler.StopAllCoroutines();
        var routine = Cooldowns.Rent();
        routine.Begin(this);
        cooler.RunCoroutine(routine);
    }

    /// <summary>The buff of the skill now in the slot; it runs on the button and outlives a change of skill.</summary>
    private void StartBuff()
    {
        var routine = Buffs.Rent();
        routine.Begin(this);
        RunCoroutine(routine);
    }

    /// <summary>
    /// The cooldown: the button goes dark and its overlay fills by repeated steps, not from the elapsed time; a
    /// frame after it is full the routine ends.
    /// </summary>
    private sealed class Cooldown : PooledRoutine
    {
        private Skill _skill = null!;
        private float _step;
        private int _stage;

        public void Begin(Skill skill)
        {
            _skill = skill;
            _stage = 0;
        }

        public override bool MoveNext()
        {
            var s = _skill;
            switch (_stage)
            {
                case 0:
                    s.SetEnabled(false);
                    s.SetFill(0f);
                    s.nowCool = true;
                    _step = CoolStep / s.Cooltime;
                    _stage = 1;
                    Current = StepWait;
                    return true;
                case 1:
                    s.SetFill(s._fill + _step);
                    if (s._fill < 1f)
                    {
                        Current = StepWait;
                        return true;
                    }
                    s.nowCool = false;
                    s.SetEnabled(true);
                    _stage = 2;
                    Current = null;
                    return true;
                default:
                    return false;
            }
        }

        protected override void OnEnded() => _skill = null!;
    }

    /// <summary>
    /// The buff of the skill's name. The routine keeps what it added itself, so it takes back exactly that even when
    /// the slot was given another skill or another use of the same buff overlaps it. Every buff ends a frame after
    /// its last step.
    /// </summary>
    private sealed class Buff : PooledRoutine
    {
        private enum Stage { Begin, TakeBack, Last, Done }

        private readonly WaitForSeconds _wait = new(0f);
        private Skill _skill = null!;
        private PlayerManager _players = null!;
        private PlayerCharacter _hero = null!;
        private string _name = "";
        private int _bonus;
        private Stage _stage;

        public void Begin(Skill skill)
        {
            _skill = skill;
            _stage = Stage.Begin;
        }

        public override bool MoveNext()
        {
            switch (_stage)
            {
                case Stage.Begin:
                    return Apply();
                case Stage.TakeBack:
                    TakeBack();
                    return Last();
                case Stage.Last:
                    _stage = Stage.Done;
                    return false;
                default:
                    return false;
            }
        }

        /// <summary>Gives the buff; true with the wait until it is taken back, or the last frame's wait.</summary>
        private bool Apply()
        {
            var players = PlayerManager.Instance;
            if (players == null)
            {
                _stage = Stage.Done;
                return false;
            }
            var hero = players.Player;
            var data = _skill.SkillData;
            float d = data.DAMAGE + data.LEVEL_DAMAGE * _skill.Level;
            _skill.Damage = players.GetPlayerDamage(d).Damage;
            _players = players;
            _hero = hero;
            _name = data.SKILLNAME;
            switch (data.SKILLNAME)
            {
                case "DoubleAttack":
                case "TripleAttack":
                {
                    // The chain shows in the hero's own swings; it has no aura of its own.
                    int atk = hero.m_iAttack;
                    _bonus = (int)(data.DAMAGE * atk - atk);
                    hero.m_iAttack += _bonus;
                    return Hold(ChainWait);
                }
                case "DeffenceMode":
                    players.SetDamageStap(0.5f, d);
                    Aura(data, hero, d);
                    break;
                case "MagicShield":
                    players.SetDamageStap(1f, d);
                    Aura(data, hero, d);
                    break;
                case "Heist":
                    hero.m_fAttack_Speed += HeistSpeed;
                    hero.UpadatePlayer();
                    Aura(data, hero, d);
                    return Hold(d);
                case "Heal":
                    Aura(data, hero, 0f);
                    Heal(hero, d);
                    break;
                case "TrapMaster":
                    players.TrapMaster_Buff = true;
                    Aura(data, hero, d);
                    return Hold(d);
                case "MagicUp":
                    _bonus = (int)(hero.m_iAttack * MagicUpShare);
                    hero.m_iAttack += _bonus;
                    Aura(data, hero, d);
                    return Hold(d);
            }
            return Last();
        }

        private void TakeBack()
        {
            switch (_name)
            {
                case "DoubleAttack":
                case "TripleAttack":
                case "MagicUp":
                    _hero.m_iAttack -= _bonus;
                    break;
                case "Heist":
                    _hero.m_fAttack_Speed -= HeistSpeed;
                    _hero.UpadatePlayer();
                    break;
                case "TrapMaster":
                    _players.TrapMaster_Buff = false;
                    break;
            }
        }

        private bool Hold(float seconds)
        {
            _wait.Seconds = seconds;
            return Hold(_wait);
        }

        private bool Hold(WaitForSeconds wait)
        {
            _stage = Stage.TakeBack;
            Current = wait;
            return true;
        }

        private bool Last()
        {
            _stage = Stage.Last;
            Current = null;
            return true;
        }

        protected override void OnEnded()
        {
            _skill = null!;
            _players = null!;
            _hero = null!;
            _name = "";
        }
    }
}
