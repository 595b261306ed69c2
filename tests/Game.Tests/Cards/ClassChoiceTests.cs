/*
 * Checks the class panel: which classes it offers, when it gives way to a card offer, and how it
 * shares keys and clock with an open card panel. Tests set the hero's class, open the panel with a
 * level, let the cards settle and answer by number key. The result is read from the player's
 * class, the visible hero figure and the time scale.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Tests.Game.Cards.CardRun;

namespace Pathbreaker.Tests.Game.Cards;

public class ClassChoiceTests
{
    [Theory]
    [InlineData(Class.NOBIS, new[] { Class.WARRIOR, Class.ARCHER, Class.MAGICION })]
    [InlineData(Class.WARRIOR, new[] { Class.CRUSADER })]
    [InlineData(Class.ARCHER, new[] { Class.HAWKEYE })]
    [InlineData(Class.MAGICION, new[] { Class.ARCHMAGE })]
    public void The_class_panel_offers_the_classes_the_hero_can_grow_into(Class hero, Class[] offered)
    {
        using var run = Enter(PLAYMODE.NORMAL, Row("A"), Row("B"), Row("C"));
        run.Players.PlayerClass = hero;
        run.Cards.ClassSelectTime(15);
        // Sorted by horizontal position, so the expected array describes the cards from left to
        // right, the order in which key 1 takes the first.
        var shown = run.Cards.ClassCardList.Where(c => c.gameObject.activeSelf)
            .OrderBy(c => c.transform.localPosition.X).Select(c => c.Index);
        Assert.Equal(offered, shown);
        Assert.False(run.Cards.obj_Main.activeSelf);
        run.Settle();
        run.Press(KeyCode.Alpha1);
        Assert.Equal(offered[0], run.Players.PlayerClass);
        // Each class has its own figure named after the enum value; Single also fails if the old
        // figure were left active beside the new one.
        Assert.Equal(offered[0].ToString(), run.Hero.PlayerClassList.Single(c => c.gameObject.activeSelf).name);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void An_advanced_class_at_level_30_gets_a_card_offer_instead()
    {
        using var run = Enter(PLAYMODE.NORMAL, Row("A"), Row("B"), Row("C"));
        // CRUSADER already stands at the end of its line, so no class is left to offer and the
        // level-up falls back to cards.
        run.Players.PlayerClass = Class.CRUSADER;
        run.Cards.ClassSelectTime(30);
        Assert.False(run.Cards.obj_SClassCard.activeSelf);
        Assert.True(run.Cards.obj_Main.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void With_both_panels_open_the_keys_go_to_the_class_panel_and_the_clock_waits_for_both()
    {
        using var run = Enter(PLAYMODE.NORMAL, Row("A"), Row("B"), Row("C"), Row("Warrior", Class.WARRIOR),
            Row("Archer", Class.ARCHER));
        run.Players.PlayerClass = Class.WARRIOR;
        run.Cards.CardSelectTime();
        run.Cards.ClassSelectTime(15);
        run.Settle();
        // One class card only: key 2 must not reach the card panel under it.
        run.Press(KeyCode.Alpha2);
        Assert.True(run.Cards.obj_Main.activeSelf && run.Cards.obj_SClassCard.activeSelf);
        Assert.Empty(run.Cards.ChosenNames);
        run.Press(KeyCode.Alpha1);
        Assert.Equal(Class.CRUSADER, run.Players.PlayerClass);
        Assert.True(run.Cards.GetCardChoiceTime());
        Assert.Equal(0f, Time.timeScale);
        // The pool already follows the new class; the open offer is answered as it was drawn.
        Assert.Contains("Warrior", run.Pool());
        Assert.DoesNotContain("Archer", run.Pool());
        // With the class panel gone the same key now reaches the cards. They need no second
        // settling, having grown while the class panel lay over them.
        run.Press(KeyCode.Alpha2);
        Assert.False(run.Cards.GetCardChoiceTime());
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_death_during_the_class_choice_plays_on_the_new_class_once_it_is_chosen(int hp, bool dies)
    {
        using var run = Enter(PLAYMODE.NORMAL, Row("A"), Row("B"), Row("C"));
        run.Cards.ClassSelectTime(4);
        // Health is set while the panel is open, so the death has to carry over to the figure that
        // becomes active with the choice. The row with 1 health shows that the change of class
        // alone does not start the animation.
        run.Hero.m_iHp = hp;
        run.Settle();
        run.Press(KeyCode.Alpha3);
        Assert.Equal(Class.MAGICION, run.Players.PlayerClass);
        var shown = run.Hero.PlayerClassList.Single(c => c.gameObject.activeSelf);
        Assert.Equal(dies, shown.GetComponent<Animator>()!.GetBool("Die"));
    }
}
