/*
 * Prints the results to the console through Spectre.Console. Print goes through the summaries map
 * by map, writing a table of figures and a table of choices for each, then one price table over
 * the maps and a PASS or FAIL line per target. The small helpers below it turn numbers and shares
 * into cell text and keep no state. Spectre reads square brackets in cells and lines as markup, so
 * names that come from the data are escaped before they are printed.
 */
using System.Globalization;
using Spectre.Console;

namespace Pathbreaker.Balance;

/// <summary>The tool's printed tables: per map, a row per profile, then gold against prices and the targets.</summary>
public static class BalanceTables
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static void Print(IReadOnlyList<Summary> summaries, IReadOnlyList<GoldAgainstPrices> gold, IReadOnlyList<Target> targets)
    {
        // GroupBy keeps the order of first appearance, so maps and the profiles within them print
        // in the order of the summaries.
        foreach (var map in summaries.GroupBy(s => s.Map))
        {
            var figures = new Table().Title($"[bold]{map.Key}[/]").Border(TableBorder.Rounded);
            foreach (var column in new[] { "profile", "runs", "minutes med (p10-p90) max", "metres med (p10-p90) max",
                         "level med (p10-p90)", "gold med", "cards med" })
                figures.AddColumn(new TableColumn(column).RightAligned());
            foreach (var s in map)
                figures.AddRow(s.Profile, RunCount(s),
                    Wide(s.Minutes, "0.0"), Wide(s.Metres, "#,0"), $"{N(s.Level.Median, "0")} ({N(s.Level.P10, "0")}-{N(s.Level.P90, "0")})",
                    N(s.Gold.Median, "#,0"), N(s.Cards.Median, "0"));
            AnsiConsole.Write(figures);

            var choices = new Table().Border(TableBorder.Rounded).Expand();
            choices.AddColumn("profile");
            choices.AddColumn("class at the end");
            choices.AddColumn("cards most taken (share of runs)");
            choices.AddColumn("what ended the runs (by kind)");
            choices.AddColumn("the hits themselves");
            foreach (var s in map)
                choices.AddRow(s.Profile, Shares(s.FinalClasses(), 3), Shares(s.TopCards(4), 4), Shares(s.EndKinds(), 5),
                    Shares(s.EndCauses(), 5));
            AnsiConsole.Write(choices);
        }

        var prices = new Table().Title("[bold]gold against prices[/] (runs of the map, at the gold the runs paid)")
            .Border(TableBorder.Rounded);
        foreach (var column in new[] { "map", "gold a run: fresh / middle / full", "first upgrade", "attack level 5", "every gold upgrade" })
            prices.AddColumn(new TableColumn(column).RightAligned());
        // The run counts are already net of the starting gold, except that the price in brackets
        // is the full one. With 1,000 gold at the start, a price of 1,500 and 250 gold a run show
        // as "2.0 (1,500)"; a price the start covers shows 0.0 runs.
        foreach (var g in gold)
            prices.AddRow(g.Map, $"{N(g.FreshGold, "#,0")} / {N(g.MiddleGold, "#,0")} / {N(g.FullGold, "#,0")}",
                $"{N(g.FirstRuns, "0.0")} ({g.FirstPrice:#,0})", $"{N(g.FifthAttackRuns, "0.0")} ({g.FifthAttackPrice:#,0})",
                $"{N(g.AllRuns, "0")} ({g.AllPrice:#,0})");
        AnsiConsole.Write(prices);
        AnsiConsole.MarkupLine("[grey]A fresh save starts with 1,000 gold; prices in brackets.[/]");

        foreach (var t in targets)
            AnsiConsole.MarkupLine($"{(t.Pass ? "[green]PASS[/]" : "[red]FAIL[/]")}  {Markup.Escape(t.Item)}: {Markup.Escape(t.Figures)}");
    }

    /// <summary>
    /// Notes runs that did not end in the usual way beside the total, which includes them: 8 runs
    /// with 2 capped and 1 left give "8 (2 at limit, 1 left)".
    /// </summary>
    private static string RunCount(Summary s)
    {
        var notes = new List<string>();
        if (s.Capped > 0) notes.Add($"{s.Capped} at limit");
        if (s.Left > 0) notes.Add($"{s.Left} left");
        return notes.Count == 0 ? s.Runs.Count.ToString(Invariant) : $"{s.Runs.Count} ({string.Join(", ", notes)})";
    }

    private static string Wide(Spread s, string format) => $"{N(s.Median, format)} ({N(s.P10, format)}-{N(s.P90, format)}) {N(s.Max, format)}";

    /// <summary>
    /// NaN and infinity become a dash. Infinity does occur: GoldAgainstPrices gives it when gold is
    /// still needed but the runs pay none.
    /// </summary>
    private static string N(double value, string format) => double.IsFinite(value) ? value.ToString(format, Invariant) : "-";

    /// <summary>
    /// Keeps the first entries in the order given, without sorting, so the caller's list decides
    /// which survive the cut. A share of 0.25 prints as "25%".
    /// </summary>
    private static string Shares(IReadOnlyList<(string Name, double Share)> shares, int count) =>
        shares.Count == 0 ? "-" : Markup.Escape(string.Join(", ", shares.Take(count).Select(s => $"{s.Name} {s.Share * 100:0}%")));
}
