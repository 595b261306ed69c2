/*
 * Builds a ring of three guard books on the hero and steps the game through the seconds in which
 * the books appear. SetMagicBook stands for one book card: it raises MagicBook_Level, shows the
 * ring and shortens the interval between books. Hits go through PlayerDecreasHP, which spends a
 * shown book before it touches the hero's hp. Ring hands the field to its caller, who has to
 * dispose it.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;
using Pathbreaker.Tests.Game.Effects;

namespace Pathbreaker.Tests.Game.Skills;

public class MagicBookTests
{
    /// <summary>A quiet field (no monsters) with the hero, its player manager and a ring of three books.</summary>
    private static (EffectField Field, MagicBook Books, PlayerManager Players) Ring()
    {
        var field = new EffectField();
        var ring = new GameObject("MagicBook");
        ring.transform.SetParent(field.Hero.transform, false);
        var books = ring.AddComponent<MagicBook>();
        books.obj_BookList = [new GameObject("B0"), new GameObject("B1"), new GameObject("B2")];
        foreach (var b in books.obj_BookList) b.transform.SetParent(ring.transform, false);
        // The ring starts hidden, as it is before the first card; SetMagicBook is what turns it
        // on.
        ring.SetActive(false);
        var players = PlayerManager.Instance!;
        players.MagicBookSkill = books;
        players.MagicBookGuard = books.Gaurd_MagicBook;
        // With no damage reduction, a hit of 300 that gets through costs exactly 300 hp.
        players.Player.m_iDcreaseHp = 0;
        return (field, books, players);
    }

    private static int Shown(MagicBook books) => books.obj_BookList.Count(b => b.activeSelf);

    /// <summary>
    /// The first book comes after 20 seconds and takes one hit, so the second hit costs hp. Three
    /// books need 60 seconds, and 25 more add no fourth. The hit at full count must set the next
    /// book 20 seconds from that moment; a timer left running would already have passed and bring
    /// the book back at once.
    /// </summary>
    [Fact]
    public void A_book_absorbs_one_hit_and_with_three_out_the_timer_restarts_at_the_hit()
    {
        var (field, books, players) = Ring();
        using (field)
        {
            books.SetMagicBook();
            Assert.True(books.gameObject.activeSelf);
            field.StepUntil(() => Shown(books) == 1, 60 * 21);
            int hp = players.Player.m_iHp;
            players.PlayerDecreasHP(300);
            Assert.Equal(hp, players.Player.m_iHp);
            Assert.Equal(0, Shown(books));
            players.PlayerDecreasHP(300);
            Assert.Equal(hp - 300, players.Player.m_iHp);

            field.StepUntil(() => Shown(books) == 3, 60 * 61);
            field.Step(60 * 25);
            Assert.Equal(3, Shown(books));
            float hit = Time.time;
            players.PlayerDecreasHP(300);
            Assert.Equal(2, Shown(books));
            Assert.Equal(hit + 20f, books.m_fNextTime, 3);
        }
    }

    /// <summary>
    /// The cards come with no frame between them, so the ring's first frame must not put the
    /// interval back to 20. A m_iBookNum of -1 means that no book is out yet.
    /// </summary>
    [Theory]
    [InlineData(2, 18f)]
    [InlineData(3, 15f)]
    public void Several_book_cards_before_the_ring_first_shows_keep_the_interval_they_reached(int cards, float seconds)
    {
        var (field, books, players) = Ring();
        using (field)
        {
            // Pets hand out their card levels together at the start of a run, before the ring's first frame.
            for (int i = 0; i < cards; i++) books.SetMagicBook();
            field.Step(2);
            Assert.Equal(cards, players.MagicBook_Level);
            Assert.Equal(seconds, books.m_fCreatCool);
            Assert.Equal(-1, books.m_iBookNum);
            Assert.Equal(0, Shown(books));
        }
    }

    /// <summary>
    /// Here a frame passes after each card, so the ring is already running when the next one comes.
    /// The fourth card still raises the level, but the interval stays at 15.
    /// </summary>
    [Theory]
    [InlineData(1, 20f)]
    [InlineData(2, 18f)]
    [InlineData(3, 15f)]
    [InlineData(4, 15f)]
    public void More_book_cards_shorten_the_interval_down_to_fifteen_seconds(int cards, float seconds)
    {
        var (field, books, players) = Ring();
        using (field)
        {
            for (int i = 0; i < cards; i++)
            {
                books.SetMagicBook();
                field.Step();
            }
            Assert.Equal(cards, players.MagicBook_Level);
            Assert.Equal(seconds, books.m_fCreatCool);
        }
    }
}
