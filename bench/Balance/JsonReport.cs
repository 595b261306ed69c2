/*
 * Gathers the results of a whole session into one indented JSON file. Write groups the summaries
 * by map, joins each map with its danger curve and price figures, then adds the settings, the
 * targets and a flat list of runs. Figures and Shares build the per-profile objects by hand, while
 * Node serializes whole records with the options the worker processes also use for their run
 * lines.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pathbreaker.Balance;

/// <summary>Everything the tool found, as one JSON file: settings, figures per map and profile, curves, targets, runs.</summary>
public static class JsonReport
{
    public static void Write(string path, BalanceOptions options, IReadOnlyList<Summary> summaries,
        IReadOnlyList<DangerCurve> curves, IReadOnlyList<GoldAgainstPrices> gold, IReadOnlyList<Target> targets)
    {
        var maps = new JsonObject();
        foreach (var map in summaries.GroupBy(s => s.Map))
        {
            var profiles = new JsonObject();
            foreach (var s in map) profiles[s.Profile] = Figures(s);
            // First throws when no curve has this map, and so does the gold lookup below: both
            // lists need an entry for every map in the summaries.
            var curve = curves.First(c => c.Map == map.Key);
            maps[map.Key] = new JsonObject
            {
                ["profiles"] = profiles,
                ["monsterCurve"] = Node(curve.Monsters),
                ["heroCurves"] = Node(curve.Heroes),
                ["goldAgainstPrices"] = Node(gold.First(g => g.Map == map.Key)),
            };
        }
        var report = new JsonObject
        {
            ["runsPerMapAndProfile"] = options.Runs,
            ["firstSeed"] = options.FirstSeed,
            ["limitMinutes"] = options.CapMinutes,
            ["maps"] = maps,
            ["targets"] = Node(targets),
            // The runs without their samples (the curves above pool those).
            ["runs"] = new JsonArray(summaries.SelectMany(s => s.Runs).Select(r => (JsonNode)new JsonObject
            {
                // Seconds become minutes with two decimals, so 754 s is written as 12.57.
                ["map"] = r.Map, ["profile"] = r.Profile, ["seed"] = r.Seed, ["minutes"] = Math.Round(r.Seconds / 60, 2),
                ["metres"] = Math.Round(r.Metres), ["level"] = r.Level, ["gold"] = r.Gold, ["capped"] = r.Capped, ["left"] = r.Left,
                ["classes"] = Node(r.Classes), ["cards"] = Node(r.Cards), ["deaths"] = Node(r.Deaths),
            }).ToArray()),
        };
        // GetFullPath gives a bare file name the current directory as its parent, so there is a
        // folder to create; an existing one is left as it is.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, report.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    private static JsonObject Figures(Summary s) => new()
    {
        ["runs"] = s.Runs.Count,
        ["stoppedAtLimit"] = s.Capped,
        ["left"] = s.Left,
        ["minutes"] = Node(s.Minutes),
        ["metres"] = Node(s.Metres),
        ["level"] = Node(s.Level),
        ["gold"] = Node(s.Gold),
        ["cards"] = Node(s.Cards),
        ["finalClasses"] = Shares(s.FinalClasses()),
        ["topCards"] = Shares(s.TopCards(8)),
        ["endedByKind"] = Shares(s.EndKinds()),
        ["endedBy"] = Shares(s.EndCauses()),
    };

    /// <summary>
    /// Built by hand because System.Text.Json leaves out tuple fields by default. Names become
    /// keys, so a repeated name would keep only its last share.
    /// </summary>
    private static JsonObject Shares(IReadOnlyList<(string Name, double Share)> shares)
    {
        var o = new JsonObject();
        foreach (var (name, share) in shares) o[name] = Math.Round(share, 3);
        return o;
    }

    /// <summary>
    /// Jobs.Json writes NaN and infinity as strings such as "NaN", where the default options would
    /// throw; effective HP, for one, is NaN when the mean hit is 0.
    /// </summary>
    private static JsonNode? Node<T>(T value) => JsonSerializer.SerializeToNode(value, Jobs.Json);
}
