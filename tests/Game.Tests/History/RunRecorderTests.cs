/*
 * Plays a real run on the headless game and checks what it leaves in the records file. Played
 * starts the run, takes a card and a class and brings an orc, and hands back the run with the set
 * of monster kinds that appeared. One test then lets the orc kill the hero, the other leaves
 * through the pause panel's exit. Both read the file with Records and compare it with the live
 * managers' values.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;
using Pathbreaker.Tests.Game.Hero;

namespace Pathbreaker.Tests.Game.History;

/// <summary>A run played on the headless game leaves its record (or, left from the pause panel, only its codex marks).</summary>
public class RunRecorderTests
{
    /// <summary>A started run on the map with no drain and no revival, a card and a class taken, an orc on the field.</summary>
    private static (HeroRun Run, HashSet<MonsterClass> Brought) Played(PLAYMODE map)
    {
        var run = HeroRun.Enter(g => g.PlayMode = map).StartRun();
        var brought = new HashSet<MonsterClass>();
        // Collects the kinds the manager reports from here on, whether brought by the run itself
        // or by the test, as the expected codex marks.
        MonsterManager.Instance!.KindBrought += k => brought.Add(k);
        // With the drain off and no life or advertised revival left, the hero dies only when a
        // test wants it, and then for good.
        run.Hero.m_iDcreaseHp = 0;
        run.Hero.m_iLife = 0;
        run.Players.m_bADLifeUsing = true;
        var cards = CardManager.Instance!;
        cards.CardSelectTime();
        // The card panel has to close before the class panel is asked for.
        Choose(run, () => cards.obj_Main.activeSelf);
        cards.ClassSelectTime(4);
        Choose(run, () => cards.obj_SClassCard.activeSelf);
        MonsterManager.Instance.CreatMonster(new MonsterInfo { INDEX = 999, TYPE = MonsterClass.Orc, HP = 100_000, ATTACK = 500 });
        run.Step(120);
        return (run, brought);
    }

    /// <summary>
    /// Presses the key again on each frame until the panel has closed, so it does not matter on
    /// which frame the panel starts to listen. Gives up after 300 frames.
    /// </summary>
    private static void Choose(HeroRun run, Func<bool> open)
    {
        run.StepUntil(() =>
        {
            run.Game.Platform.PressKey(KeyCode.Alpha1);
            return !open();
        }, 300);
    }

    private static RunHistory Records(HeroRun run) => RunHistory.Load(run.Game.DataFolder, run.Game.Host.WallClock);

    [Fact]
    public void A_run_that_ends_leaves_one_record_with_its_numbers_and_what_it_met()
    {
        var (run, brought) = Played(PLAYMODE.GHOST);
        using (run)
        {
            // Leaves far less HP than the orc's attack of 500, so a single touch ends the run.
            run.Hero.m_iHp = 10;
            var orc = MonsterManager.Instance!.MonsterList.Last(m => m.Type == MonsterClass.Orc && m.gameObject.activeSelf);
            ((NormalMonster)orc).OnTriggerEnter(run.Hero.GetComponent<Collider>()!);
            run.StepUntil(() => GameSceneManager.stGameAllover, 400);
            // A few frames past the game-over flag, for the record to reach the disk.
            run.Step(5);

            var records = Records(run);
            var record = Assert.Single(records.Runs);
            var chosen = CardManager.Instance!.ChosenNames;
            Assert.Single(chosen);
            // The distance is kept in whole metres, with the fraction cut off.
            Assert.Equal(
                (PLAYMODE.GHOST, (int)run.Run.RunMiter, run.Hero.m_iLevel, run.Players.PlayerClass, HitSource.Contact, (MonsterClass?)MonsterClass.Orc,
                    run.Players.ResultGold.Total),
                (record.Map, record.Miter, record.Level, record.HeroClass, record.Cause, record.CauseKind, record.Gold));
            // Makes sure a class was really taken; otherwise the two-class check below would prove
            // nothing.
            Assert.NotEqual(Class.NOBIS, record.HeroClass);
            Assert.Equal([new CardCount(chosen[0], 1)], record.Cards);
            // Two seconds and more of the run's clock, the card and class panels' stops not counted.
            Assert.InRange(record.Seconds, 2f, 4f);
            Assert.InRange(record.EndedAt, run.Game.Host.WallClock.GetUtcNow().AddMinutes(-1), run.Game.Host.WallClock.GetUtcNow());
            Assert.Equal(record.Miter, records.Best(PLAYMODE.GHOST).Miter);
            Assert.Contains(MonsterClass.Orc, brought);
            Assert.Equal(brought.Order(), records.Met.Monsters.Order());
            // The class the run started with is marked as met too, not only the one it ended in.
            Assert.Equal([Class.NOBIS, record.HeroClass], records.Met.Classes.Order());
            Assert.Equal([chosen[0]], records.Met.Cards);
        }
    }

    [Fact]
    public void A_run_left_from_the_pause_panel_leaves_no_record_but_its_codex_marks()
    {
        var (run, brought) = Played(PLAYMODE.NORMAL);
        using (run)
        {
            // Copied before the exit, so that leaving the run cannot change what is compared.
            var chosen = CardManager.Instance!.ChosenNames.ToArray();
            var taken = run.Players.PlayerClass;
            UIManager.Instance!.Button_Exit();
            run.Step(3);

            var records = Records(run);
            Assert.Empty(records.Runs);
            // A run left early does not count towards the map's bests either.
            Assert.True(records.Best(PLAYMODE.NORMAL).IsEmpty);
            Assert.Equal(chosen, records.Met.Cards);
            Assert.Equal([Class.NOBIS, taken], records.Met.Classes.Order());
            Assert.Equal(brought.Order(), records.Met.Monsters.Order());
        }
    }
}
