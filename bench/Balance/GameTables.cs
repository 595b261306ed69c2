using Pathbreaker.Game;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Balance;

/// <summary>The game's packaged tables, read straight from its assembly (no game needs to be running).</summary>
public static class GameTables
{
    public static string Text(string path)
    {
        var assembly = typeof(PathbreakerGame).Assembly;
        using var stream = assembly.GetManifestResourceStream(path)
            ?? throw new InvalidOperationException($"the game holds no table \"{path}\"");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Every upgrade kind's rows of amount and price, by <see cref="UPGRADE"/>.</summary>
    public static UpgradePriceTable.Row[][] UpgradePrices() => UpgradePriceTable.Parse(Text(UpgradePriceTable.Path));

    public static int TopLevel(UPGRADE kind) => UpgradePriceTable.TopLevel(UpgradePrices()[(int)kind], kind);

    /// <summary>The gold kinds; the rest are bought with gems.</summary>
    public static bool PaidInGold(UPGRADE kind) => kind < UPGRADE.START;
}
