using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Frame;

/// <summary>Gains stop at the top of a purse and spends never take it below zero.</summary>
public class CurrencyTests
{
    [Theory]
    [InlineData(100, 50L, 150)]
    [InlineData(int.MaxValue - 10, 100L, int.MaxValue)] // near the top it stops there, never wraps round
    [InlineData(int.MaxValue, long.MaxValue, int.MaxValue)]
    [InlineData(100, 0L, 100)]
    [InlineData(100, -500L, 100)] // a negative gain (a bad reward in a configuration) changes nothing
    public void A_gain_adds_and_stops_at_the_largest_purse(int purse, long gain, int after)
    {
        Currency.Gain(ref purse, gain);
        Assert.Equal(after, purse);
    }

    [Theory]
    [InlineData(300, 300, true, 0)]
    [InlineData(299, 300, false, 299)]
    [InlineData(0, 0, true, 0)]
    [InlineData(500, -100, false, 500)] // a negative price would be a gain in disguise
    public void A_spend_takes_the_price_only_when_the_purse_holds_it(int purse, int price, bool paid, int after)
    {
        Assert.Equal(paid, Currency.TrySpend(ref purse, price));
        Assert.Equal(after, purse);
    }
}
