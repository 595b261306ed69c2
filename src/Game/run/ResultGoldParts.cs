using System.Globalization;
using System.Text;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The parts of a run's gold as it is paid: what was picked up, the gold upgrade's share, the completed missions'
/// share, and whether an ad doubled the sum. The parts add up to the gold paid (before doubling).
/// </summary>
public readonly record struct ResultGoldParts(long Run, long Upgrade, long Missions, bool Doubled)
{
    public long Total => (Run + Upgrade + Missions) * (Doubled ? 2 : 1);

    /// <summary>"Picked up 4,280 + Upgrade 214 + Missions 428", with "× 2" once an ad doubled it; parts of 0 are left out.</summary>
    public string Describe()
    {
        var text = new StringBuilder(Lang.GetText_tag("Result_GoldRun")).Append(' ').Append(Grouped(Run));
        if (Upgrade > 0) text.Append(" + ").Append(Lang.GetText_tag("Result_GoldUpgrade")).Append(' ').Append(Grouped(Upgrade));
        if (Missions > 0) text.Append(" + ").Append(Lang.GetText_tag("Result_GoldMissions")).Append(' ').Append(Grouped(Missions));
        if (Doubled) text.Append("  × 2");
        return text.ToString();
    }

    // Grouped with commas in every language, as the result's other numbers are.
    private static string Grouped(long value) => value.ToString("#,0", CultureInfo.InvariantCulture);
}
