/*
 * Brings a hero with 10 HP into contact with one source of damage per case and checks the cause
 * recorded at death. Most cases call the trigger handlers directly, so no collision has to be
 * arranged; the drain case just lets time pass. The cause is compared both on the hero and in the
 * host's report, where it must appear as the same text.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Hero;

/// <summary>The hit that takes the hero's last HP is what the run's report (and the balance tool) says ended it.</summary>
public class DeathCauseTests
{
    [Theory]
    [InlineData("body", "contact Orc")]
    [InlineData("shot", "shot MonsterArrow")]
    [InlineData("rock", "trap Rock")]
    [InlineData("beam", "beam DarkWizard")]
    [InlineData("drain", "drain")]
    public void The_last_hit_names_what_killed_the_hero(string hit, string cause)
    {
        using var run = HeroRun.Enter().StartRun();
        var hero = run.Hero;
        // Zero keeps the drain from claiming the kill in the other cases; 50 is more than the 10
        // HP left below, so one tick is enough.
        hero.m_iDcreaseHp = hit == "drain" ? 50 : 0;
        run.Step(200); // past the drain tick at the start: only this test's hit counts
        // Set after the wait, so that anything lost during it has no effect on the result.
        hero.m_iHp = 10;
        var body = hero.GetComponent<Collider>()!;
        switch (hit)
        {
            case "body":
                // Contact goes through the monster's handler, with the hero's collider passed in;
                // the next three cases go through the hero's.
                Spawn<NormalMonster>(MonsterClass.Orc).OnTriggerEnter(body);
                break;
            case "shot":
                var shot = run.Started(() => run.Effects.CreatEffect("MonsterArrow", run.Effects.transform,
                    hero.transform.localPosition, EffectType.Skill, 500, 0, 0)).Single();
                hero.OnTriggerEnter(shot.GetComponent<Collider>()!);
                break;
            case "rock":
                hero.OnTriggerEnter(Spawn<Trap>(MonsterClass.Rock).GetComponent<Collider>()!);
                break;
            case "beam":
                hero.OnTriggerEnter(Spawn<DarkWizardMonster>(MonsterClass.DarkWizard).objAttack.GetComponent<Collider>()!);
                break;
        }
        // The drain case has no branch above: its next tick has to come within these 400 frames.
        run.StepUntil(() => hero.b_Die, 400);

        Assert.Equal(cause, hero.DeathCause.ToString());
        var report = run.Game.Host.Report.Read().ToDictionary(kv => kv.Key, kv => kv.Value);
        Assert.Equal(cause, report["DeathCause"]);
    }

    private static T Spawn<T>(MonsterClass kind) where T : MonsterBase
    {
        var monsters = MonsterManager.Instance!;
        monsters.CreatMonster(new MonsterInfo { INDEX = 999, TYPE = kind, HP = 100_000, ATTACK = 500, BULLET_ATTACK = 500 });
        // Takes the last active match, since the list can also hold idle monsters of the same
        // type. The cast fails if the type isn't built from the class asked for.
        return (T)monsters.MonsterList.Last(m => m.Type == kind && m.gameObject.activeSelf);
    }
}
