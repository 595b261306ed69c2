/*
 * Checks how gold is gathered during a run, paid out at its end, doubled by an advertisement and
 * described in words. The payment tests set m_iMoney directly, then call ResultMoney and compare
 * three places that must agree: the result, the saved game state's money and the ResultGold parts.
 * The fixture counts saves and mission updates through the player manager's events.
 */
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Stats;

public class GoldTests
{
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 20)]
    public void The_GOLD_item_doubles_every_gain(bool item, int gathered)
    {
        using var f = HeroFixture.InRunScene(g => g.UserItem[(int)ITEMTYPE.GOLD] = item ? 1 : 0);
        f.Players.IncreaseMoney_Value(5);
        f.Players.IncreaseMoney_Value(5);
        Assert.Equal(gathered, f.Players.m_iMoney);
        // One update for each gain, with or without the item: doubling changes the amount, not the
        // count.
        Assert.Equal(2, f.MissionUpdates);
    }

    /// <summary>
    /// Both bonuses are shares of the gathered gold and do not compound: 1000 with level 5 and a 50
    /// percent mission gives 1000 + 200 + 500. Fractions are dropped part by part: 12 percent of
    /// 333 is 39.96, paid as 39, and 15 percent is 49.95, paid as 49.
    /// </summary>
    [Theory]
    [InlineData(1000, 5, new[] { 50 }, 1700)]
    [InlineData(1000, 0, new int[0], 1000)]
    [InlineData(200, 0, new[] { 10, 20 }, 260)]
    [InlineData(333, 3, new[] { 15 }, 333 + 39 + 49)]
    [InlineData(0, 5, new[] { 50 }, 0)]
    public void The_result_pays_the_gold_with_the_upgrade_and_the_completed_missions(int gathered, int goldLevel,
        int[] missions, int paid)
    {
        using var f = HeroFixture.OnField(g =>
        {
            g.UpgadeInfo[(int)UPGRADE.GOLD] = goldLevel;
            g.Update_UpgadeValue();
        });
        // Read before paying, so the check holds for any starting balance.
        int money = f.State.Money;
        f.Players.m_iMoney = gathered;
        f.Players.CompletedMissionGold = () => missions;
        f.Players.ResultMoney();
        Assert.Equal(paid, f.Players.Result_Money);
        Assert.Equal(money + paid, f.State.Money);
        Assert.Equal(1, f.Saves);
        // The result panel's lines add up to what was paid.
        var parts = f.Players.ResultGold;
        Assert.Equal(gathered, parts.Run);
        Assert.Equal(paid, parts.Total);
    }

    [Fact]
    public void The_advertisement_pays_the_result_again_and_shows_it_doubled()
    {
        using var f = HeroFixture.OnField();
        int money = f.State.Money;
        f.Players.m_iMoney = 1000;
        f.Players.ResultMoney();
        // Must follow ResultMoney, whose 1000 it pays a second time with a save of its own.
        f.Players.AD_ResultMoney();
        Assert.Equal(2000, f.Players.Result_Money);
        Assert.Equal(money + 2000, f.State.Money);
        Assert.Equal(2, f.Saves);
        Assert.Equal(2000, f.Players.ResultGold.Total);
    }

    /// <summary>
    /// Parts that are zero are left out, and a doubled result keeps the single amount with "× 2"
    /// behind it instead of showing 1,800.
    /// </summary>
    [Theory]
    [InlineData(4280, 214, 428, false, "Picked up 4,280 + Upgrade 214 + Missions 428")]
    [InlineData(900, 0, 0, true, "Picked up 900  × 2")]
    [InlineData(0, 0, 0, false, "Picked up 0")]
    public void The_result_names_the_parts_of_its_gold(long run, long upgrade, long missions, bool doubled, string line)
    {
        using var game = Pathbreaker.Tests.Game.Lobby.LobbyKit.Boot("""{"FIRST_PLAY":0,"LANGUAGE":1}""");
        Assert.Equal(line, new Pathbreaker.Game.Run.ResultGoldParts(run, upgrade, missions, doubled).Describe());
    }
}
