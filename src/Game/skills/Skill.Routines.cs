using System.Collections;
using Pathbreaker.Engine;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>The cooldown and the buffs of a skill button.</summary>
public sealed partial class Skill
{
    private static readonly WaitForSeconds StepWait = new(CoolStep);
    private static readonly WaitForSeconds ChainWait = new(ChainSeconds);

    /// <summary>Ends a running cooldown of this button, then starts a new one.</summary>
    private void StartCooldown()
    {
        StopCoroutine(_cooldown);
        _cooldown = StartCoroutine(CoolTimeCol());
    }

    /// <summary>The buff of the skill now in the slot; it runs on the button and outlives a change of skill.</summary>
    private void StartBuff() => StartCoroutine(BuffTime());

    /// <summary>
    /// The cooldown: the button goes dark and its overlay fills by repeated steps, not from the elapsed time; a
    /// frame after it is full the routine ends.
    /// </summary>
    private IEnumerator CoolTimeCol()
    {
        SetEnabled(false);
        SetFill(0f);
        nowCool = true;
        float step = CoolStep / Cooltime;
        do
        {
            yield return StepWait;
            SetFill(_fill + step);
        } while (_fill < 1f);
        nowCool = false;
        SetEnabled(true);
        yield return null;
    }

    /// <summary>
    /// The buff of the skill's name. The routine keeps what it added itself, so it takes back exactly that even when
    /// the slot was given another skill or another use of the same buff overlaps it. Every buff ends a frame after
    /// its last step.
    /// </summary>
    private IEnumerator BuffTime()
    {
        var players = PlayerManager.Instance;
        if (players == null) yield break;
        var hero = players.Player;
        var data = SkillData;
        float d = data.DAMAGE + data.LEVEL_DAMAGE * Level;
        Damage = players.GetPlayerDamage(d).Damage;
        int bonus;
        switch (data.SKILLNAME)
        {
            case "DoubleAttack":
            case "TripleAttack":
                // The chain shows in the hero's own swings; it has no aura of its own.
                bonus = (int)(data.DAMAGE * hero.m_iAttack - hero.m_iAttack);
                hero.m_iAttack += bonus;
                yield return ChainWait;
                hero.m_iAttack -= bonus;
                break;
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
                yield return new WaitForSeconds(d);
                hero.m_fAttack_Speed -= HeistSpeed;
                hero.UpadatePlayer();
                break;
            case "Heal":
                Aura(data, hero, 0f);
                Heal(hero, d);
                break;
            case "TrapMaster":
                players.TrapMaster_Buff = true;
                Aura(data, hero, d);
                yield return new WaitForSeconds(d);
                players.TrapMaster_Buff = false;
                break;
            case "MagicUp":
                bonus = (int)(hero.m_iAttack * MagicUpShare);
                hero.m_iAttack += bonus;
                Aura(data, hero, d);
                yield return new WaitForSeconds(d);
                hero.m_iAttack -= bonus;
                break;
        }
        yield return null;
    }
}
