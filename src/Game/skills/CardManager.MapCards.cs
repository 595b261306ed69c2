using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>The two map-only special cards.</summary>
public sealed partial class CardManager
{
    private const int TanosDamage = 99999999;
    private const float AntManSeconds = 5f;

    private static readonly WaitForSeconds TanosWait = new(0.1f);
    private static readonly WaitForSeconds ShrinkStepWait = new(0.2f);
    private static readonly WaitForSeconds ShrinkHoldWait = new(4.2f);
    private static readonly float[] ShrinkScales = [0.8f, 0.6f, 0.4f, 0.2f];

    /// <summary>
    /// The dinosaur map's special card: one dinosaur of the field after another falls, a tenth of a second apart.
    /// Resting ones of the pool are no dinosaurs of the field: felling them would pay experience, kills and potions
    /// for nothing on screen and leave their dust-away mark for their next life. One that left the field or began
    /// to die before its turn is passed over for the same reason.
    /// </summary>
    public void Tanos_Skill()
    {
        StartCoroutine(TanosFall());
    }

    private static bool IsDinosaur(MonsterClass kind) => kind is MonsterClass.Dino_Bird or MonsterClass.Dino_Fire
        or MonsterClass.Dino_Ice or MonsterClass.Dino_Tirano or MonsterClass.Dino_Trikera;

    /// <summary>The ghost map's special card: for 5 s the hero shrinks, takes no damage and hits ten times as hard.</summary>
    public void AntMan_Skill()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.Antman);
        StartCoroutine(Shrink());
        var players = Players;
        if (players == null) return;
        players.AntManEffect = true;
        players.AntManTime = Time.time + AntManSeconds;
        players.SetDamageStap(1, AntManSeconds);
    }

    /// <summary>The sound, a tenth of a second, then the dinosaurs of the field at that moment, one a tenth apart.</summary>
    private static IEnumerator TanosFall()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.TANOS);
        yield return TanosWait;
        var monsters = MonsterManager.Instance?.MonsterList;
        if (monsters == null) yield break;
        // This fall's own list: a second one starting meanwhile (a pet's pick) keeps its own.
        var targets = new List<MonsterBase>();
        for (int i = 0; i < monsters.Count; i++)
            if (IsDinosaur(monsters[i].Type) && monsters[i].gameObject.activeSelf) targets.Add(monsters[i]);
        foreach (var m in targets)
        {
            if (!m.gameObject.activeSelf || m.m_Die) continue;
            m.bTanos = true;
            m.DecreaseHP(new DamageAndType(TanosDamage, DamageType.DAMAGE_NORMAL));
            yield return TanosWait;
        }
    }

    /// <summary>Ten times the attack at once, the figure shrinking in four steps, and the attack back after the hold.</summary>
    private IEnumerator Shrink()
    {
        var players = Players;
        if (players == null) yield break;
        var hero = players.Player;
        int bonus = (int)(hero.m_iAttack * 9f);
        hero.m_iAttack += bonus;
        var figure = players.obj_Player_Spine.transform;
        yield return ShrinkStepWait;
        for (int i = 0; i < ShrinkScales.Length; i++)
        {
            figure.localScale = new Vector3(ShrinkScales[i], ShrinkScales[i], 1);
            yield return i < ShrinkScales.Length - 1 ? ShrinkStepWait : ShrinkHoldWait;
        }
        hero.m_iAttack -= bonus;
    }
}
