using System.Globalization;

namespace Pathbreaker.Game.Frame;

/// <summary>Counts of gold, gems and prices as the menus show them.</summary>
public static class NumberText
{
    /// <summary>"0" for 0, otherwise the number grouped by thousands in the player's culture ("#,###" leaves 0 empty).</summary>
    public static string Comma(int value)
        => value == 0 ? "0" : string.Format(CultureInfo.CurrentCulture, "{0:#,###}", value);
}
