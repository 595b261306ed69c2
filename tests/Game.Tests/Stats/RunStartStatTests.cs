/*
 * Checks the hero's and player's starting stats in a run scene for the four combinations of
 * holding two items, which the fixture's callback puts into the inventory.
 */
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Stats;

public class RunStartStatTests
{
    [Theory]
    [InlineData(false, false, 0f, 1)]
    [InlineData(true, false, 1f, 1)]
    [InlineData(false, true, 0f, 0)]
    [InlineData(true, true, 1f, 0)]
    public void The_REBIRTH_item_adds_a_life_and_the_HANGMA_item_stops_the_drain(bool rebirth, bool hangma, float lives,
        int drain)
    {
        using var f = HeroFixture.InRunScene(g =>
        {
            g.UserItem[(int)ITEMTYPE.REBIRTH] = rebirth ? 1 : 0;
            g.UserItem[(int)ITEMTYPE.HANGMA] = hangma ? 2 : 0;
        });
        Assert.Equal(lives, f.Hero.m_iLife);
        Assert.Equal(drain, f.Hero.m_iDcreaseHp);
        // These three values are the same in all four cases, so neither item may change them.
        Assert.Equal((0, true, false), (f.Players.m_iMoney, f.Players.DamageBug, f.Players.Control_Debuff));
    }
}
