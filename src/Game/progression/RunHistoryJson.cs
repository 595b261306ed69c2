/*
 * Converts a run history to and from a JSON tree: Write builds the tree, and Fill pours one into a
 * history its caller already holds. The two sides must agree on the key names, and enums travel as
 * their member names, so renaming a map, class, monster or cause changes what older records can be
 * read as. Each value read passes through one of the small typed helpers at the end, which returns
 * it or throws. Fill hands values on as it reads them, so whatever came before a failure is
 * already in the history.
 */
using System.Text.Json.Nodes;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// The records' file: {"runs": [...], "bests": {"NORMAL": {...}}, "met": {"cards", "classes", "monsters"}}. Reading
/// is strict: anything missing, of the wrong kind or out of range is a <see cref="FormatException"/> naming it, so a
/// damaged file is kept aside whole rather than half read and written back smaller.
/// </summary>
internal static class RunHistoryJson
{
    /// <summary>
    /// The four top-level sections are optional: a key that is absent or null is skipped.
    /// Strictness starts inside a section, where a run without "gold" or a best without "level"
    /// throws.
    /// </summary>
    public static void Fill(RunHistory history, JsonObject values)
    {
        if (values["runs"] is { } runs)
            foreach (var run in Array(runs, "runs")) history.Restore(Run(Object(run, "a run")));
        if (values["bests"] is { } bests)
            foreach (var (map, best) in Object(bests, "bests"))
            {
                var b = Object(best, "a best");
                history.RestoreBest(Name<PLAYMODE>(map, "a best's map"),
                    new MapBest(Whole(b["miter"], "miter"), Whole(b["level"], "level"), Seconds(b["seconds"])));
            }
        if (values["met"] is { } met)
        {
            var m = Object(met, "met");
            foreach (var card in Names(m["cards"], "met cards")) history.Met.Cards.Add(card);
            foreach (var c in Names(m["classes"], "met classes")) history.Met.Classes.Add(Name<Class>(c, "a class"));
            foreach (var k in Names(m["monsters"], "met monsters")) history.Met.Monsters.Add(Name<MonsterClass>(k, "a monster"));
        }
        if (values["keptAside"] is { } note) history.RestoreNote(Text(note, "keptAside"));
    }

    public static JsonObject Write(RunHistory history)
    {
        var runs = new JsonArray();
        foreach (var run in history.Runs) runs.Add(Run(run));
        var bests = new JsonObject();
        // MAX is the exclusive end of the loop, so a map is saved only if its value lies from
        // NORMAL up to just below MAX.
        for (var map = PLAYMODE.NORMAL; map < PLAYMODE.MAX; map++)
        {
            var best = history.Best(map);
            // A map with nothing reached gets no key, and Fill then restores nothing for it.
            if (!best.IsEmpty)
                bests[map.ToString()] = new JsonObject { ["miter"] = best.Miter, ["level"] = best.Level, ["seconds"] = best.Seconds };
        }
        var values = new JsonObject
        {
            ["runs"] = runs,
            ["bests"] = bests,
            ["met"] = new JsonObject
            {
                ["cards"] = Sorted(history.Met.Cards),
                ["classes"] = Sorted(history.Met.Classes.Select(c => c.ToString())),
                ["monsters"] = Sorted(history.Met.Monsters.Select(k => k.ToString())),
            },
        };
        if (history.KeptAside != null) values["keptAside"] = history.KeptAside;
        return values;
    }

    private static JsonObject Run(RunRecord run)
    {
        var cards = new JsonObject();
        // Cards become keys in the order first taken, so picks A, B, A are stored as A: 2, B: 1.
        // This relies on one entry per card, as RunRecord.Count yields; a repeated name would
        // overwrite the earlier count.
        foreach (var c in run.Cards) cards[c.Card] = c.Count;
        // Seconds are rounded here but not in the bests, so a run of 83.456 reads back as 83.46
        // while its best keeps the finer figure.
        var o = new JsonObject
        {
            ["map"] = run.Map.ToString(),
            ["miter"] = run.Miter,
            ["seconds"] = MathF.Round(run.Seconds, 2),
            ["level"] = run.Level,
            ["class"] = run.HeroClass.ToString(),
            ["cards"] = cards,
            ["cause"] = run.Cause.ToString(),
            ["gold"] = run.Gold,
            ["at"] = JsonFile.Stamp(run.EndedAt),
        };
        // The key is left out when no monster kind is known, and the reader turns its absence back
        // into null.
        if (run.CauseKind is { } kind) o["causeKind"] = kind.ToString();
        return o;
    }

    private static RunRecord Run(JsonObject o)
    {
        var cards = new List<CardCount>();
        foreach (var (card, count) in Object(o["cards"], "cards"))
            cards.Add(new CardCount(card, Positive(count, "a card's count")));
        var at = JsonFile.ParseStamp(o["at"]) ?? throw new FormatException("A run's date does not read.");
        return new RunRecord(
            Name<PLAYMODE>(Text(o["map"], "map"), "map"),
            Whole(o["miter"], "miter"),
            Seconds(o["seconds"]),
            Whole(o["level"], "level"),
            Name<Class>(Text(o["class"], "class"), "class"),
            cards,
            Name<HitSource>(Text(o["cause"], "cause"), "cause"),
            o["causeKind"] is { } kind ? Name<MonsterClass>(Text(kind, "causeKind"), "causeKind") : null,
            Whole(o["gold"], "gold"),
            at);
    }

    /// <summary>
    /// Ordinal order makes the same names give the same list, whatever the set's own order or the
    /// machine's language.
    /// </summary>
    private static JsonArray Sorted(IEnumerable<string> names)
    {
        var array = new JsonArray();
        foreach (var n in names.Order(StringComparer.Ordinal)) array.Add(n);
        return array;
    }

    private static JsonObject Object(JsonNode? node, string what)
        => node as JsonObject ?? throw new FormatException($"The records' {what} is not an object.");

    private static JsonArray Array(JsonNode node, string what)
        => node as JsonArray ?? throw new FormatException($"The records' {what} is not a list.");

    private static string Text(JsonNode? node, string what)
        => node is JsonValue v && v.TryGetValue<string>(out var s) ? s : throw new FormatException($"The records' {what} is not a text.");

    /// <summary>
    /// A missing list counts as empty. The entries are checked lazily, one by one as the caller's
    /// loop reaches them.
    /// </summary>
    private static IEnumerable<string> Names(JsonNode? node, string what)
        => node == null ? [] : Array(node, what).Select(n => Text(n, what));

    /// <summary>
    /// Enum.TryParse also accepts numbers as text, so the digit test refuses "3" even where 3 is a
    /// defined value. An empty name fails the parse first, so name[0] is never reached on it.
    /// </summary>
    private static T Name<T>(string name, string what) where T : struct, Enum
        => Enum.TryParse<T>(name, ignoreCase: false, out var value) && Enum.IsDefined(value) && !char.IsDigit(name[0])
            ? value : throw new FormatException($"The records' {what} \"{name}\" is no name the game knows.");

    /// <summary>
    /// Reading as long lets 3000000000 fail the range test instead of wrapping in the cast to int;
    /// 2.5 and the text "5" are refused too.
    /// </summary>
    private static int Whole(JsonNode? node, string what)
        => node is JsonValue v && v.TryGetValue<long>(out var n) && n is >= 0 and <= int.MaxValue
            ? (int)n : throw new FormatException($"The records' {what} is not a whole number of 0 or more.");

    private static int Positive(JsonNode? node, string what)
        => Whole(node, what) is > 0 and var n ? n : throw new FormatException($"The records' {what} is not above 0.");

    private static float Seconds(JsonNode? node)
        => node is JsonValue v && v.TryGetValue<double>(out var s) && double.IsFinite(s) && s >= 0
            ? (float)s : throw new FormatException("The records' seconds are not a time of 0 or more.");
}
