namespace Pathbreaker.Game.Frame;

/// <summary>
/// Every gain and spend of gold, gems and boxes goes through here, so an amount can never wrap around: a gain near
/// the top stops at <see cref="int.MaxValue"/>, and a spend never takes a purse below zero.
/// </summary>
public static class Currency
{
    /// <summary>Adds a gain (nothing for zero or less), stopping at <see cref="int.MaxValue"/>.</summary>
    public static void Gain(ref int purse, long amount)
    {
        if (amount <= 0) return;
        long room = int.MaxValue - (long)purse;
        purse = amount >= room ? int.MaxValue : purse + (int)amount;
    }

    /// <summary>Takes the price when the purse holds it; false, and nothing taken, otherwise (or for a negative price).</summary>
    public static bool TrySpend(ref int purse, int price)
    {
        if (price < 0 || purse < price) return false;
        purse -= price;
        return true;
    }
}
