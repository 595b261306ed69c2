using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;
using Pathbreaker.Tests.Game.Hero;
using static Pathbreaker.Tests.Game.Skills.SkillRun;

namespace Pathbreaker.Tests.Game.Skills;

/// <summary>Skills, buffs, cooldowns and the help god with the choices it replays make nothing once warm.</summary>
public sealed class SkillCostTests
{
    [Fact]
    public void Firing_every_skill_of_the_table_again_allocates_nothing()
    {
        using var run = Enter();
        // No monsters: what their hits cost is theirs.
        MonsterManager.Instance!.gameObject.SetActive(false);
        var rows = Manager.ActiveList;
        var slots = Manager.SkillList;
        // Every kind: attacks, chains, auras, heal, shields; each fired while the last ones still cool and last.
        void Round()
        {
            for (int i = 0; i < rows.Length; i++)
            {
                Manager.SetSkill(rows[i]);
                for (int k = 0; k < slots.Length; k++)
                    if (slots[k].SkillData.INDEX == rows[i].INDEX) slots[k].UseSkill();
                run.Step(20);
            }
            run.Step(60 * 20); // every buff and cooldown runs out
        }
        Round();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2 * rows.Length, Manager.SkillsUsed);
        Assert.All(slots, s => Assert.False(s.nowCool));
    }

    [Fact]
    public void A_second_help_god_replaying_the_first_class_choice_and_a_card_offer_allocates_nothing()
    {
        using var run = Enter(start: true);
        var cards = CardManager.Instance!;
        // The first visit offers a card; the second the first class choice of the run, then a card.
        Visit(run, cards, 3);
        Assert.Equal(0, Visit(run, cards, 4, 5));
        Assert.Equal(2, Manager.HelpGods);
        Assert.NotEqual(Class.NOBIS, run.Players.PlayerClass);
        Assert.Equal(2, cards.ChosenNames.Count);
    }

    /// <summary>
    /// A god from the button with level-ups waiting, flown until it is gone; each offer it replays is answered
    /// once its cards have grown. The bytes allocated from the summon to the god's going.
    /// </summary>
    private static long Visit(HeroRun run, CardManager cards, params int[] levels)
    {
        var button = Manager.HelpGodSkill!;
        button.FullCharge();
        run.Players.Help_LevelUpList.AddRange(levels);
        long before = GC.GetAllocatedBytesForCurrentThread();
        button.UseSkill();
        for (int frame = 0; frame < 60 * 30 && run.Players.HelpGod; frame++)
        {
            run.Step();
            if (cards.obj_SClassCard.activeSelf) Answer(cards.ClassCardList);
            else if (cards.obj_Main.activeSelf) Answer(cards.GameCardList);
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.False(run.Players.HelpGod);
        return bytes;
    }

    private static void Answer(ClassCard[] shown)
    {
        for (int i = 0; i < shown.Length; i++)
            if (shown[i].gameObject.activeSelf && shown[i].Button.isEnabled)
            {
                shown[i].Button_Choice();
                return;
            }
    }

    private static void Answer(Card[] shown)
    {
        for (int i = 0; i < shown.Length; i++)
            if (shown[i].gameObject.activeSelf && shown[i].Button.isEnabled)
            {
                shown[i].Button_ChoiceCard();
                return;
            }
    }
}
