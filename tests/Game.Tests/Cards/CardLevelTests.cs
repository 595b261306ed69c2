/*
 * Checks how cards gain levels, leave the draw pool once maxed, and answer the number keys while
 * an offer holds the clock at zero. Each test enters its own run with a small card table, acts
 * through the card manager, then reads levels, pool, panel state or time scale. Tests that pick by
 * key open an offer first and let the cards settle, because a press does nothing while they are
 * still growing.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Skills;
using static Pathbreaker.Tests.Game.Cards.CardRun;

namespace Pathbreaker.Tests.Game.Cards;

public class CardLevelTests
{
    /// <summary>
    /// The follow-up takes the class held at the moment of maxing, and a later class change only
    /// decides whether it can be drawn. Unlocked as WARRIOR it is still drawable by a CRUSADER but
    /// not by an ARCHER; unlocked as NOBIS it stays drawable even for an ARCHMAGE.
    /// </summary>
    [Theory]
    [InlineData(Class.WARRIOR, Class.WARRIOR, true)]
    [InlineData(Class.WARRIOR, Class.CRUSADER, true)]
    [InlineData(Class.WARRIOR, Class.ARCHER, false)]
    [InlineData(Class.WARRIOR, Class.HAWKEYE, false)]
    [InlineData(Class.NOBIS, Class.ARCHMAGE, true)]
    [InlineData(Class.ARCHER, Class.NOBIS, false)]
    public void A_maxed_card_leaves_and_unlocks_its_follow_up_for_the_class_held_then(Class atMax, Class later,
        bool drawable)
    {
        // Base starts one level short of its maximum, so a single raise takes it from 1 to 2 and
        // maxes it. Next starts as NON, the same class a maxed card is given.
        using var run = Enter(PLAYMODE.NORMAL, Row("Base", level: 1, maxLevel: 2, next: "Next"),
            Row("Next", Class.NON), Row("Other"));
        run.Players.PlayerClass = atMax;
        run.Cards.SetCardLevel("Base");
        Assert.Equal(Class.NON, run.Cards.CardDataList[0].CLASSTYPE);
        Assert.Equal(atMax, run.Cards.CardDataList[1].CLASSTYPE);
        run.Players.PlayerClass = later;
        // The pool is rebuilt here because the class was changed directly on the player manager
        // after the card had maxed.
        run.Cards.CardListUpadate();
        Assert.DoesNotContain("Base", run.Pool());
        Assert.Equal(drawable, run.Pool().Contains("Next"));
    }

    /// <summary>
    /// The level is not capped: 2 of 3 becomes 3 and retires the card, while 3 of 3 becomes 4,
    /// passes the maximum without equalling it, and the card stays in the pool.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, false)]
    [InlineData(2, 3, 3, true)]
    [InlineData(3, 3, 4, false)]
    [InlineData(7, 3, 8, false)]
    public void A_card_maxes_only_when_its_level_reaches_the_maximum_exactly(int level, int max, int after, bool maxed)
    {
        using var run = Enter(PLAYMODE.NORMAL, Row("Card", level: level, maxLevel: max));
        run.Cards.SetCardLevel("Card");
        Assert.Equal(after, run.Cards.CheckCardLevel("Card"));
        Assert.Equal(maxed, run.Cards.CardDataList[0].CLASSTYPE == Class.NON);
        Assert.Equal(!maxed, run.Pool().Contains("Card"));
    }

    [Fact]
    public void Picking_a_card_by_its_key_raises_its_level_closes_the_panel_and_counts_in_the_report()
    {
        using var run = Enter(PLAYMODE.NORMAL, Row("A"), Row("B"), Row("C"));
        run.Cards.CardSelectTime();
        Assert.Equal(0f, Time.timeScale);
        // Which row lands in the second slot depends on the draw, so its name is read before the
        // pick and compared afterwards.
        var second = run.Cards.GameCardList[1];
        string picked = second.Image;
        // The test rows have no drawn picture: the card still levels under its own name, not the stand-in's.
        Assert.Equal(Card.MissingPicture, second.UI_Image.spriteName);
        // The card is still growing in: the key does nothing yet.
        run.Step(10);
        run.Press(KeyCode.Alpha2);
        Assert.True(run.Cards.GetCardChoiceTime());
        run.Settle();
        Assert.Equal(1f, second.transform.localScale.X);
        run.Press(KeyCode.Alpha2);
        Assert.False(run.Cards.GetCardChoiceTime());
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, run.Cards.CheckCardLevel(picked));
        var report = run.Game.Host.Report.Read().ToDictionary(p => p.Key, p => p.Value);
        Assert.Equal(1, report["CardsChosen"]);
        Assert.Equal(new[] { picked }, (string[])report["CardNames"]!);
    }

    [Fact]
    public void Two_level_ups_in_one_frame_offer_their_cards_one_after_the_other()
    {
        using var run = Enter(PLAYMODE.NORMAL, Row("A"), Row("B"), Row("C"), Row("D"));
        run.Cards.CardSelectTime();
        run.Cards.CardSelectTime();
        // The first call opened the panel at once, so only the second offer is counted as waiting.
        Assert.Equal(1, run.Cards.OffersWaiting);
        run.Settle();
        run.Press(KeyCode.Alpha1);
        // The second offer opens at once, drawn afresh, with the clock still stopped.
        Assert.True(run.Cards.GetCardChoiceTime());
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0, run.Cards.OffersWaiting);
        run.Settle();
        run.Press(KeyCode.Alpha1);
        Assert.False(run.Cards.GetCardChoiceTime());
        Assert.Equal(1f, Time.timeScale);
        var report = run.Game.Host.Report.Read().ToDictionary(p => p.Key, p => p.Value);
        Assert.Equal(2, report["CardsChosen"]);
    }

    [Fact]
    public void A_card_grows_in_over_25_frames_while_the_clock_stands_still()
    {
        using var run = Enter(PLAYMODE.NORMAL, Row("A"), Row("B"), Row("C"));
        run.Cards.CardSelectTime();
        var card = run.Cards.GameCardList[0];
        // The two steps bracket the end of the growth: after 24 frames the card is just short of
        // full size with its button off, after 26 it is full size and clickable.
        run.Step(24);
        Assert.InRange(card.transform.localScale.X, 0.9f, 0.99f);
        Assert.False(card.Button.isEnabled);
        run.Step(2);
        Assert.Equal(1f, card.transform.localScale.X);
        Assert.True(card.Button.isEnabled);
    }
}
