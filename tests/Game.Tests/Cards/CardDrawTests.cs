/*
 * Tests the card offer of a level-up: which cards are in the pool, how three are drawn, what the
 * slots show and when a press counts, plus the developer's card viewer. Most tests enter a run
 * through CardRun with a small hand-written table, set the class, level or seed, and then call
 * CardListUpadate to rebuild the pool or CardSelectTime to open an offer. Draws come from the
 * host's shared random source, so tests that depend on them reset its seed right before opening
 * the offer.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Tests.Game.Cards.CardRun;

namespace Pathbreaker.Tests.Game.Cards;

public class CardDrawTests
{
    [Fact]
    public void A_gold_card_drawn_first_stays_only_on_a_roll_of_30_or_less_and_a_gold_redraw_stays()
    {
        using var run = Enter(PLAYMODE.NORMAL,
            Row("G1", special: 1), Row("N1"), Row("N2"), Row("G2", special: 1), Row("N3"), Row("N4"));
        // The preview indexes the table directly, which matches the offer only because all six
        // rows are in the pool in table order.
        var table = run.Cards.CardDataList;
        bool kept = false, replaced = false, goldAgain = false;
        for (int seed = 0; seed < 300; seed++)
        {
            // A fresh source with the same seed shows the draws the offer is about to make for its first slot.
            var preview = new GameRandom(seed);
            // The preview must make the same calls in the same order as the offer: a position, a
            // roll only if that card is gold, and a new position only if the roll is above 30. A
            // gold card found by the redraw is not rolled for again.
            int pos = preview.Range(0, table.Length);
            if (table[pos].SPECIAL == 1)
            {
                int roll = preview.Range(0, 100);
                if (roll > 30)
                {
                    pos = preview.Range(0, table.Length);
                    replaced = true;
                    goldAgain |= table[pos].SPECIAL == 1;
                }
                else kept = true;
            }
            GameHost.Current.Random.Reset(seed);
            run.Cards.CardSelectTime();
            var offered = run.Offered();
            Assert.Equal(table[pos].IMAGE, offered[0]);
            Assert.Equal(3, offered.Distinct().Count());
            run.Cards.ChoiceResult(-1, -1);
        }
        // Without this the test could pass on seeds that never reached one of the three paths.
        Assert.True(kept && replaced && goldAgain);
    }

    /// <summary>
    /// The mark is the level capped at 3, and the count is the level plus one: level 9 shows mark 3
    /// and "X 10". The count text is compared only for mark 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(1, 1, "")]
    [InlineData(2, 2, "")]
    [InlineData(3, 3, "X 4")]
    [InlineData(9, 3, "X 10")]
    public void A_card_shows_the_mark_of_its_level_and_the_count_from_level_3(int level, int mark, string count)
    {
        using var run = Enter(PLAYMODE.NORMAL, Row("A", level: level, maxLevel: 20), Row("B", level: level, maxLevel: 20),
            Row("C", level: level, maxLevel: 20));
        run.Cards.CardSelectTime();
        foreach (var card in run.Cards.GameCardList)
        {
            var shown = card.LevelStar.Select((m, i) => (m, i)).Where(p => p.m.activeSelf).Select(p => p.i);
            // Comparing the whole list of active marks also proves that no second mark is lit.
            Assert.Equal(new[] { mark }, shown);
            if (mark == 3) Assert.Equal(count, card.Label_StarNum.text);
        }
    }

    /// <summary>
    /// An advanced class keeps the cards of its base class, but a base class does not see the
    /// advanced ones. Ghost and Dino are missing for a different reason: their indexes, 101 and
    /// 100, belong to other maps than NORMAL. A card of Class.NON is in no pool.
    /// </summary>
    [Theory]
    [InlineData(Class.NOBIS, new[] { "Nobis" }, new[] { "Warrior", "Crusader", "Archer", "Ghost", "Dino" })]
    [InlineData(Class.WARRIOR, new[] { "Nobis", "Warrior" }, new[] { "Crusader", "Archer", "Ghost", "Dino" })]
    [InlineData(Class.CRUSADER, new[] { "Nobis", "Warrior", "Crusader" }, new[] { "Archer", "Hawkeye", "Gone" })]
    [InlineData(Class.HAWKEYE, new[] { "Nobis", "Archer", "Hawkeye" }, new[] { "Warrior", "Crusader" })]
    public void The_pool_holds_the_cards_of_the_class_and_of_the_class_it_grew_from(Class hero, string[] inPool,
        string[] notInPool)
    {
        using var run = Enter(PLAYMODE.NORMAL, Row("Nobis"), Row("Warrior", Class.WARRIOR), Row("Crusader", Class.CRUSADER),
            Row("Archer", Class.ARCHER), Row("Hawkeye", Class.HAWKEYE), Row("Gone", Class.NON),
            Row("Ghost", index: 101), Row("Dino", index: 100));
        // The class has to be set before the pool is rebuilt, since the rebuild filters by it.
        run.Players.PlayerClass = hero;
        run.Cards.CardListUpadate();
        var pool = run.Pool();
        foreach (var name in inPool) Assert.Contains(name, pool);
        foreach (var name in notInPool) Assert.DoesNotContain(name, pool);
    }

    [Theory]
    [InlineData(PLAYMODE.NORMAL, 100, false)]
    [InlineData(PLAYMODE.NORMAL, 101, false)]
    [InlineData(PLAYMODE.DINO, 100, true)]
    [InlineData(PLAYMODE.DINO, 101, false)]
    [InlineData(PLAYMODE.GHOST, 101, true)]
    [InlineData(PLAYMODE.GHOST, 100, false)]
    public void The_special_cards_are_drawable_only_on_their_map(PLAYMODE map, int index, bool drawable)
    {
        using var run = Enter(map, Row("Special", index: index), Row("Plain"));
        run.Cards.CardListUpadate();
        Assert.Equal(drawable, run.Pool().Contains("Special"));
    }

    /// <summary>
    /// The special card is the first row, so it heads the pool. At level 5 it must be in all 60
    /// offers, in the third slot if the first two draws missed it; at level 6 it is left to chance
    /// and must be both present and absent at least once.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void At_level_5_on_the_dinosaur_map_the_special_card_heading_the_pool_takes_the_third_slot(int level,
        bool always)
    {
        using var run = Enter(PLAYMODE.DINO, Row("Tanos", index: 100, special: 1), Row("A"), Row("B"), Row("C"),
            Row("D"), Row("E"), Row("F"));
        run.Hero.m_iLevel = level;
        int offeredWith = 0;
        for (int seed = 0; seed < 60; seed++)
        {
            GameHost.Current.Random.Reset(seed);
            run.Cards.CardSelectTime();
            var offered = run.Offered();
            if (offered.Contains("Tanos")) offeredWith++;
            if (always && offered[0] != "Tanos" && offered[1] != "Tanos") Assert.Equal("Tanos", offered[2]);
            // Forcing the card into the third slot must not repeat one that was already drawn.
            Assert.Equal(3, offered.Distinct().Count());
            run.Cards.ChoiceResult(-1, -1);
        }
        if (always) Assert.Equal(60, offeredWith);
        else Assert.InRange(offeredWith, 1, 59);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_pool_smaller_than_the_row_of_slots_hides_the_empty_slots_and_an_empty_one_opens_nothing(int rows,
        int shown)
    {
        var table = Enumerable.Range(0, rows).Select(i => Row("R" + i)).ToArray();
        using var run = Enter(PLAYMODE.NORMAL, table);
        run.Cards.CardSelectTime();
        Assert.Equal(shown, run.Offered().Length);
        Assert.Equal(shown > 0, run.Cards.GetCardChoiceTime());
        // An open offer freezes game time, so an offer with no cards must leave the scale at 1, or
        // the run would hang with nothing to choose.
        Assert.Equal(shown > 0 ? 0f : 1f, Time.timeScale);
        if (shown == 0) return;
        // A press in the first half second of an offer is ignored, so the cards have to settle
        // first.
        run.Settle();
        run.Press(KeyCode.Alpha1);
        Assert.False(run.Cards.GetCardChoiceTime());
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_press_in_the_first_half_second_of_real_time_picks_no_card_even_when_frames_run_fast()
    {
        using var run = Enter(PLAYMODE.NORMAL, Row("R0"), Row("R1"), Row("R2"));
        // A fast display: four frames to a game step. The cards are grown at 26 steps, just before half a second.
        run.Game.Platform.FrameTime = 1.0 / 240;
        run.Cards.CardSelectTime();
        // 104 frames of 1/240 s are about 0.43 s. The press is handled within the next four
        // frames, at 0.45 s at the latest, and must be refused.
        run.Game.Step(4 * 26);
        // The button is already enabled, so the refusal below comes from the delay and not from a
        // disabled button.
        Assert.True(run.Cards.GameCardList[0].Button.isEnabled);
        run.Game.Platform.PressKey(KeyCode.Alpha1);
        run.Game.Step(4);
        Assert.True(run.Cards.GetCardChoiceTime());
        // Another 100 frames bring the offer to about 0.87 s, past the delay, and the same key now
        // picks.
        run.Game.Step(100);
        run.Game.Platform.PressKey(KeyCode.Alpha1);
        run.Game.Step(4);
        Assert.False(run.Cards.GetCardChoiceTime());
    }
}

public class CardFaceTests
{
    /// <summary>
    /// The class mark is expected on a crusader's own card but not on the warrior card a crusader
    /// can still draw. The back depends only on the special flag.
    /// </summary>
    [Theory]
    [InlineData(Class.CRUSADER, Class.CRUSADER, 0, 0, true, false, "CardBack")]
    [InlineData(Class.CRUSADER, Class.WARRIOR, 0, 1, false, false, "GoldCard")]
    [InlineData(Class.NOBIS, Class.NOBIS, 101, 0, false, false, "CardBack")]
    [InlineData(Class.NOBIS, Class.NOBIS, 100, 1, false, true, "GoldCard")]
    public void A_card_shows_its_back_the_advanced_class_mark_and_the_new_badge(Class hero, Class card, int index,
        int special, bool dia, bool badge, string back)
    {
        // Cards 100 and 101 are drawable only on their own maps, so the map follows the index. The
        // three rows are alike, so every slot must look the same whatever the draw.
        var map = index == 101 ? PLAYMODE.GHOST : PLAYMODE.DINO;
        using var run = CardRun.Enter(map, CardRun.Row("A", card, index, special: special),
            CardRun.Row("B", card, index, special: special), CardRun.Row("C", card, index, special: special));
        run.Players.PlayerClass = hero;
        run.Cards.CardSelectTime();
        foreach (var slot in run.Cards.GameCardList)
        {
            Assert.Equal(dia, slot.obj_Dia.activeSelf);
            // For index 101 the badge is expected although its data row passes false, because the
            // index is checked here as well.
            Assert.Equal(badge || index == 101, slot.obj_New.activeSelf);
            Assert.Equal(back, slot.UI_Card.spriteName);
        }
    }
}

public class CardViewerTests
{
    [Fact]
    public void The_viewer_lists_every_row_in_a_strip_with_its_own_level_and_no_offer_marks()
    {
        using var run = Pathbreaker.Tests.Game.Hero.HeroRun.Enter(options: new Pathbreaker.Game.Frame.GameOptions { DevButtons = true });
        var viewer = EngineObject.FindObjectOfType<Pathbreaker.Game.Skills.TestCardManager>(includeInactive: true)!;
        viewer.Open();
        var rows = viewer.ArrayCardData;
        // With an advanced-class row in the table, the check below that the class mark is off
        // covers cards that could carry it in an offer.
        Assert.Contains(rows, r => r.CLASSTYPE is Class.CRUSADER or Class.HAWKEYE or Class.ARCHMAGE);
        Assert.Equal(rows.Length, viewer.m_ListObj.Count);
        for (int i = 0; i < rows.Length; i++)
        {
            // Strip entries are matched to rows by position, so the viewer must keep the table's
            // order.
            var card = viewer.m_ListObj[i].GetComponent<Pathbreaker.Game.Skills.TestCard>()!;
            Assert.Equal(rows[i].INDEX, card.Index);
            Assert.Equal(rows[i].LEVEL, card.Level);
            Assert.False(card.obj_Dia.activeSelf);
            Assert.Equal(rows[i].SPECIAL == 1 ? "GoldCard" : "CardBack", card.UI_Card.spriteName);
        }
        viewer.Close();
        Assert.Empty(viewer.m_ListObj);
    }
}
