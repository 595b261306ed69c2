/*
 * Checks what passive cards do to a live run when they are chosen by record index. The tests enter
 * a run through CardRun, replace the skill manager's passive table with records of their own, and
 * hand an index straight to ChoiceResult, so no card has to be drawn or clicked. Figures such as
 * attack and gold interval are read before the choice and compared with it afterwards, which keeps
 * the tests independent of the hero's starting values. The second class also spawns monsters and
 * follows one card's effect over several frames.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;
using static Pathbreaker.Tests.Game.Cards.CardRun;

namespace Pathbreaker.Tests.Game.Cards;

public class CardEffectTests
{
    /// <summary>
    /// The order matters: the manager must exist before the step, and the records go in after it,
    /// or the manager's own loading would replace them.
    /// </summary>
    private static CardRun WithPassives(PLAYMODE map, params PassiveSkillData[] records)
    {
        var run = Enter(map, Row("A"), Row("B"), Row("C"));
        var skills = SkillManager.Instance ?? new GameObject("SkillManager").AddComponent<SkillManager>();
        // Set once the skill manager has loaded its own tables.
        run.Step();
        skills.PassiveList = records;
        return run;
    }

    private static PassiveSkillData Passive(int index, float attack = 0) => new() { INDEX = index, ATTACK = attack };

    [Fact]
    public void A_stat_card_applies_its_record_and_a_card_without_a_record_only_closes_the_panel()
    {
        using var run = WithPassives(PLAYMODE.NORMAL, Passive(5, attack: 2f));
        int attack = run.Hero.m_iAttack;
        run.Cards.CardSelectTime();
        // No record has index 6, so the attack stays put, yet the choice still has to close the
        // panel and restart the clock.
        run.Cards.ChoiceResult(6, 0);
        Assert.Equal(attack, run.Hero.m_iAttack);
        Assert.False(run.Cards.GetCardChoiceTime());
        Assert.Equal(1f, Time.timeScale);
        run.Cards.ChoiceResult(5, 0);
        Assert.Equal(attack * 2, run.Hero.m_iAttack);
        // The same index with 7 as second argument must not apply the record again, so the attack
        // stays at twice its start and does not reach four times.
        run.Cards.ChoiceResult(5, 7);
        Assert.Equal(attack * 2, run.Hero.m_iAttack);
    }

    [Fact]
    public void The_full_heal_card_fills_the_hp_and_shows_the_amount()
    {
        using var run = WithPassives(PLAYMODE.NORMAL, Passive(96));
        // An odd shortfall of 321 makes the healed amount recognisable in the number shown below.
        run.Hero.m_iHp = run.Hero.m_MaxHP - 321;
        run.Cards.ChoiceResult(96, 0);
        Assert.Equal(run.Hero.m_MaxHP, run.Hero.m_iHp);
        // Single also fails if the heal shows two numbers or none; the effect carries its amount
        // in RunTime.
        var number = EffectManager.Instance!.EffectList.Single(e => e.gameObject.activeSelf && e.Name == "DAMAGE_HEAL");
        Assert.Equal(321f, number.RunTime);
    }

    [Fact]
    public void The_gold_card_shortens_the_gold_interval()
    {
        using var run = WithPassives(PLAYMODE.NORMAL, Passive(94));
        float before = MoneyManager.Instance!.SpawnCool;
        run.Cards.ChoiceResult(94, 0);
        Assert.Equal(before - 0.1f, MoneyManager.Instance.SpawnCool, 4);
    }

    [Fact]
    public void The_shrink_card_gives_five_seconds_of_tenfold_attack_without_damage_at_a_fifth_of_the_size()
    {
        using var run = WithPassives(PLAYMODE.GHOST, Passive(101));
        int attack = run.Hero.m_iAttack;
        run.Cards.ChoiceResult(101, 0);
        Assert.Equal(attack * 10, run.Hero.m_iAttack);
        Assert.True(run.Players.AntManEffect);
        Assert.Equal(0f, run.Players.DamageStap);
        // One second in, at 60 frames a second, the hero has shrunk; the next 250 frames bring the
        // total to 310, just past the five seconds (300 frames).
        run.Step(60);
        Assert.Equal(new Vector3(0.2f, 0.2f, 1), run.Players.obj_Player_Spine.transform.localScale);
        run.Step(4 * 60 + 10);
        Assert.Equal(attack, run.Hero.m_iAttack);
        Assert.Equal(Vector3.One, run.Players.obj_Player_Spine.transform.localScale);
        Assert.Equal(1f, run.Players.DamageStap);
    }
}

public class TanosCardTests
{
    /// <summary>
    /// CreatMonster's result is not used, so the new monster is looked up as the last active one of
    /// its kind; call this before deactivating anything.
    /// </summary>
    private static MonsterBase Spawn(MonsterClass kind, int hp)
    {
        var monsters = MonsterManager.Instance!;
        monsters.CreatMonster(new MonsterInfo { TYPE = kind, HP = hp, EXP = 1 });
        return monsters.MonsterList.Last(m => m.Type == kind && m.gameObject.activeSelf);
    }

    [Fact]
    public void The_extinction_card_fells_the_dinosaurs_of_the_field_one_by_one_and_spares_the_rest()
    {
        using var run = CardRun.Enter(PLAYMODE.DINO, CardRun.Row("A"), CardRun.Row("B"), CardRun.Row("C"));
        var skills = SkillManager.Instance ?? new GameObject("SkillManager").AddComponent<SkillManager>();
        run.Step();
        skills.PassiveList = [new PassiveSkillData { INDEX = 100 }];
        var bird = Spawn(MonsterClass.Dino_Bird, 5000);
        var trikera = Spawn(MonsterClass.Dino_Trikera, 5002);
        var hidden = Spawn(MonsterClass.Dino_Trikera, 5001);
        var slime = Spawn(MonsterClass.Slime, 5003);
        var dying = Spawn(MonsterClass.Dino_Fire, 5004);
        var resting = Spawn(MonsterClass.Dino_Bird, 5005);
        // Resting dinosaurs of the pool (one walked off the field alive) are not in the field; one already dying is done.
        hidden.gameObject.SetActive(false);
        resting.gameObject.SetActive(false);
        dying.m_Die = true;
        // Two birds were spawned, but one is resting, so the count may rise by one only.
        int kills = MonsterManager.Instance!.KillsByKind[(int)MonsterClass.Dino_Bird];
        run.Cards.ChoiceResult(100, 0);
        // The card takes its victims at intervals: after 8 frames the bird is dying and the
        // trikera is not, after 16 both are.
        run.Step(8);
        Assert.True(bird.m_Die);
        Assert.False(trikera.m_Die);
        run.Step(8);
        Assert.True(trikera.m_Die);
        run.Step(30);
        Assert.False(slime.m_Die);
        Assert.Equal(5003, slime.hp);
        Assert.Equal(5001, hidden.hp);
        Assert.Equal(5005, resting.hp);
        Assert.False(resting.m_Die);
        Assert.Equal(kills + 1, MonsterManager.Instance.KillsByKind[(int)MonsterClass.Dino_Bird]);
        Assert.Equal(5004, dying.hp);
        // A monster that was already dying must not be marked by the card either.
        Assert.False(dying.bTanos);
    }
}
