/*
 * Plays a batch of seeded runs for each pair of map and profile and turns the records into tables,
 * one PNG plot per map and, on request, a JSON report. The same program also serves as a worker:
 * with the worker switch first, it hands its arguments to Jobs.Work and returns that result.
 * Otherwise the options become a job list, Jobs.PlayAll delivers RunRecords through a callback
 * into records, and the summaries, curves, gold figures and targets are computed from that list
 * afterwards.
 */
using System.Globalization;
using Pathbreaker.Balance;
using Spectre.Console;

// Plays seeded autopilot runs per map and progression profile, prints how long they last and what ends them, and
// draws each map's danger curve against the hero's (the README says how to read them).
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
// Written to a file or a pipe, the tables keep their width rather than the 80 columns of no terminal.
if (Console.IsOutputRedirected) AnsiConsole.Profile.Width = 170;
// Tested before the options are parsed because a worker's arguments go by position: the switch, a
// number in invariant format, then the rest.
if (args.Length > 0 && args[0] == Jobs.WorkerSwitch)
    return Jobs.Work(double.Parse(args[1], CultureInfo.InvariantCulture), args.Skip(2));

if (args.Contains("--help"))
{
    Console.WriteLine(BalanceOptions.Usage);
    return 0;
}
BalanceOptions options;
try { options = BalanceOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(BalanceOptions.Usage);
    return 2;
}

// Each map and profile plays the same seeds, so their figures compare like with like: 2 maps, 3
// profiles and 10 runs give 60 jobs over seeds FirstSeed to FirstSeed + 9.
var jobs = (from map in options.Maps
            from profile in options.Profiles
            from i in Enumerable.Range(0, options.Runs)
            select new Job(map, profile, options.FirstSeed + i)).ToList();
var records = new List<RunRecord>();
var clock = System.Diagnostics.Stopwatch.StartNew();
AnsiConsole.Progress()
    .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new RemainingTimeColumn(), new SpinnerColumn())
    .Start(ctx =>
    {
        var tasks = options.Maps.ToDictionary(m => m, m => ctx.AddTask($"{m} runs (of {options.Runs * options.Profiles.Length})",
            maxValue: options.Runs * options.Profiles.Length));
        Jobs.PlayAll(jobs, options.Workers, options.CapMinutes * 60, record =>
        {
            records.Add(record);
            var task = tasks[record.Map];
            task.Increment(1);
            task.Description = $"{record.Map} runs {task.Value:0} of {task.MaxValue:0}";
        });
    });
AnsiConsole.MarkupLine($"[grey]{records.Count} runs in {clock.Elapsed.TotalSeconds:0} s with {options.Workers} worker(s)[/]");

// A pair without records still gets a summary; its spreads are then NaN.
var summaries = (from map in options.Maps
                 from profile in options.Profiles
                 select new Summary
                 {
                     Map = map, Profile = profile,
                     Runs = records.Where(r => r.Map == map && r.Profile == profile).OrderBy(r => r.Seed).ToList(),
                 }).ToList();
var curves = options.Maps.Select(m => DangerCurve.Of(m, records.Where(r => r.Map == m).ToList())).ToList();
var gold = options.Maps.Select(m =>
{
    // A profile left out of the options has no summary and yields NaN instead of throwing.
    double Median(string profile) => summaries.FirstOrDefault(s => s.Map == m && s.Profile == profile)?.Gold.Median ?? double.NaN;
    return GoldAgainstPrices.For(m, Median("fresh"), Median("middle"), Median("full"));
}).ToList();
var targets = Target.Check(summaries);

BalanceTables.Print(summaries, gold, targets);
foreach (var curve in curves)
{
    string path = $"{options.PlotPrefix}-{curve.Map}.png";
    string title = $"{curve.Map}: the danger curve against the hero's, {options.Runs} runs a profile{(options.Title.Length > 0 ? " - " + options.Title : "")}";
    DangerPlot.Save(curve, title, path);
    AnsiConsole.MarkupLine($"plot: {Markup.Escape(Path.GetFullPath(path))}");
}
if (options.JsonPath != null)
{
    JsonReport.Write(options.JsonPath, options, summaries, curves, gold, targets);
    AnsiConsole.MarkupLine($"figures: {Markup.Escape(Path.GetFullPath(options.JsonPath))}");
}
// Missed targets leave the exit code at 0; 2 is kept for arguments that fail to parse.
return 0;
