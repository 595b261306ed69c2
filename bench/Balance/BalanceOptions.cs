/*
 * Turns the command line into the settings of a balance run. Parse starts from the property
 * defaults and walks the arguments from left to right, each option overwriting its own property,
 * so a repeated option keeps its last value. Map names and the lower bounds are checked once,
 * after the loop. An unknown option or a missing value ends in an ArgumentException, malformed
 * number text in the number parser's own exception.
 */
using System.Globalization;

namespace Pathbreaker.Balance;

/// <summary>The command line of bench/balance.</summary>
public sealed class BalanceOptions
{
    public const string Usage =
        "Usage: bench/balance [--runs N] [--maps NORMAL,GHOST,DINO] [--profiles fresh,middle,full] [--seed S]\n" +
        "                     [--limit-minutes M] [--workers W] [--plots PREFIX] [--json PATH] [--title TEXT]";

    public int Runs { get; private set; } = 8;
    public string[] Maps { get; private set; } = ["NORMAL", "GHOST", "DINO"];
    public string[] Profiles { get; private set; } = Profile.Names;
    public int FirstSeed { get; private set; } = 1000;
    /// <summary>Game minutes after which a run is stopped and counted as still going.</summary>
    public double CapMinutes { get; private set; } = 40;
    /// <summary>
    /// A quarter of the processors, held between 1 and 4: 2 processors give 0 and so 1 worker, 12
    /// give 3, 32 give 8 and so 4.
    /// </summary>
    public int Workers { get; private set; } = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
    /// <summary>The plots go to PREFIX-MAP.png.</summary>
    public string PlotPrefix { get; private set; } = "balance";
    public string? JsonPath { get; private set; }
    public string Title { get; private set; } = "";

    public static BalanceOptions Parse(string[] args)
    {
        var o = new BalanceOptions();
        for (int i = 0; i < args.Length; i++)
        {
            // Moves i onto the value, so the loop's own increment lands on the next option. With
            // nothing left, i has not moved and the message names the option.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--runs": o.Runs = Whole(Next()); break;
                case "--maps": o.Maps = Next().Split(',', StringSplitOptions.RemoveEmptyEntries).Select(m => m.ToUpperInvariant()).ToArray(); break;
                // Named throws on an unknown profile and matches case exactly, whereas map names
                // are upper-cased first.
                case "--profiles": o.Profiles = Next().Split(',', StringSplitOptions.RemoveEmptyEntries).Select(p => Profile.Named(p).Name).ToArray(); break;
                case "--seed": o.FirstSeed = Whole(Next()); break;
                // The invariant culture reads 2.5 alike on a machine whose locale uses a decimal
                // comma.
                case "--limit-minutes": o.CapMinutes = double.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--workers": o.Workers = Whole(Next()); break;
                case "--plots": o.PlotPrefix = Next(); break;
                case "--json": o.JsonPath = Next(); break;
                case "--title": o.Title = Next(); break;
                default: throw new ArgumentException($"unknown option {args[i]}");
            }
        }
        foreach (var map in o.Maps)
            if (map is not ("NORMAL" or "GHOST" or "DINO")) throw new ArgumentException($"no map {map}");
        if (o.Runs < 1 || o.Workers < 1 || o.CapMinutes <= 0) throw new ArgumentException("runs, workers and the limit must be above 0");
        return o;
    }

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
