using ScottPlot;

namespace Pathbreaker.Balance;

/// <summary>
/// A map's danger curve as a PNG: above, the monsters' HP arriving per second against the hero's damage per
/// second; below, the damage arriving in a minute against the hero's effective HP; both on log scales. Where a
/// profile's line drops under the monsters' the field outgrows that hero; the dotted lines mark where its runs ended.
/// </summary>
public static class DangerPlot
{
    private static readonly Dictionary<string, Color> ProfileColours = new()
    {
        ["fresh"] = Color.FromHex("#2E86DE"),
        ["middle"] = Color.FromHex("#27AE60"),
        ["full"] = Color.FromHex("#8E44AD"),
    };
    private static readonly Color MonsterColour = Color.FromHex("#E8414B");

    public static void Save(DangerCurve curve, string title, string path)
    {
        var plots = new Multiplot();
        plots.AddPlots(2);
        var hp = plots.GetPlot(0);
        var harm = plots.GetPlot(1);
        double right = Math.Max(100, curve.Monsters.Select(m => m.Metres).DefaultIfEmpty(0).Max() + DangerCurve.StepMetres);

        Line(hp, curve.Monsters.Select(m => (m.Metres, m.HpPerSecond)), "monster HP arriving / s", MonsterColour, 3, log: true);
        Line(harm, curve.Monsters.Select(m => (m.Metres, m.DamagePerSecond * 60)), "monster damage arriving / min",
            MonsterColour, 3, log: true);
        foreach (var (profile, points) in curve.Heroes)
        {
            var colour = ProfileColours.GetValueOrDefault(profile, Colors.Gray);
            Line(hp, points.Select(p => (p.Metres, p.Dps)), $"hero DPS ({profile})", colour, 2, log: true);
            Line(harm, points.Select(p => (p.Metres, p.EffectiveHp)), $"hero effective HP ({profile})", colour, 2, log: true);
            if (curve.MedianEnd.TryGetValue(profile, out var end) && double.IsFinite(end))
                foreach (var plot in new[] { hp, harm })
                {
                    var line = plot.Add.VerticalLine(end, 1.5f, colour, LinePattern.Dotted);
                    if (plot == hp) line.LegendText = $"{profile}: median end of run";
                }
        }

        hp.Title(title);
        hp.YLabel("HP per second (log scale)");
        harm.YLabel("HP (log scale)");
        harm.XLabel("distance (m); the hero's points stand where the runs reached each level (median)");
        foreach (var plot in new[] { hp, harm })
        {
            plot.ShowLegend(Alignment.UpperLeft);
            plot.Axes.SetLimitsX(0, right);
            plot.Axes.Left.MinimumSize = 90; // the same width on both, so their distances line up
        }
        LogScale(hp);
        LogScale(harm);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        plots.SavePng(path, 1400, 1000);
    }

    private static void Line(Plot plot, IEnumerable<(double X, double Y)> points, string label, Color colour, float width,
        bool log = false)
    {
        var kept = points.Where(p => double.IsFinite(p.Y) && (!log || p.Y > 0))
            .Select(p => (p.X, Y: log ? Math.Log10(p.Y) : p.Y)).ToArray();
        if (kept.Length == 0) return;
        var line = plot.Add.Scatter(kept.Select(p => p.X).ToArray(), kept.Select(p => p.Y).ToArray(), colour);
        line.LegendText = label;
        line.LineWidth = width;
        line.MarkerSize = 4;
    }

    /// <summary>ScottPlot draws linear axes: the values went in as powers of ten and the ticks are labelled back.</summary>
    private static void LogScale(Plot plot)
    {
        plot.Axes.Left.TickGenerator = new ScottPlot.TickGenerators.NumericAutomatic
        {
            MinorTickGenerator = new ScottPlot.TickGenerators.LogMinorTickGenerator(),
            IntegerTicksOnly = true,
            LabelFormatter = y => Math.Pow(10, y).ToString("N0", System.Globalization.CultureInfo.InvariantCulture),
        };
        plot.Axes.AutoScaleY();
    }
}
