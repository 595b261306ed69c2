using Pathbreaker.Game.Frame;

namespace Pathbreaker.Balance;

/// <summary>
/// How many runs of a map buy what, at the gold the runs paid: the first upgrade, the fifth level of attack, and
/// every gold upgrade to its top. A fresh save starts with <see cref="UserData.DefaultGold"/> gold. The way to the top
/// is counted in two halves: up to the middle profile's levels at the mean of the fresh and middle runs' gold, the
/// rest at the mean of the middle and full runs' gold, since a player's runs pay more as the upgrades come.
/// </summary>
public sealed record GoldAgainstPrices(string Map, double FreshGold, double MiddleGold, double FullGold,
    int FirstPrice, double FirstRuns, int FifthAttackPrice, double FifthAttackRuns, long AllPrice, double AllRuns)
{
    public static GoldAgainstPrices For(string map, double freshGold, double middleGold, double fullGold)
    {
        var prices = GameTables.UpgradePrices();
        var gold = Enum.GetValues<UPGRADE>().Where(k => k != UPGRADE.MAX && GameTables.PaidInGold(k)).ToArray();
        int first = gold.Min(k => Price(prices, k, 0));
        int fifthAttack = (int)Cost(prices, UPGRADE.ATTACK, 0, 5);
        long toMiddle = gold.Sum(k => Cost(prices, k, 0, Profile.Middle.UpgradeLevel(k)));
        long toTop = gold.Sum(k => Cost(prices, k, Profile.Middle.UpgradeLevel(k), GameTables.TopLevel(k)));
        double start = UserData.DefaultGold;
        double allRuns = Runs(toMiddle - start, (freshGold + middleGold) / 2) + Runs(toTop, (middleGold + fullGold) / 2);
        return new GoldAgainstPrices(map, freshGold, middleGold, fullGold, first, Runs(first - start, freshGold),
            fifthAttack, Runs(fifthAttack - start, freshGold), toMiddle + toTop, allRuns);
    }

    private static double Runs(double gold, double perRun) => gold <= 0 ? 0 : perRun > 0 ? gold / perRun : double.PositiveInfinity;

    private static int Price(UpgradePriceTable.Row[][] prices, UPGRADE kind, int level) => (int)prices[(int)kind][level].Price;

    /// <summary>Gold to go from level <paramref name="from"/> to <paramref name="to"/> of a kind.</summary>
    private static long Cost(UpgradePriceTable.Row[][] prices, UPGRADE kind, int from, int to)
    {
        long sum = 0;
        for (int level = from; level < to; level++) sum += Price(prices, kind, level);
        return sum;
    }
}
