using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Game.Progression;

public enum CodexSection { Cards, Classes, Monsters }

/// <summary>One entry of the codex: what it is, the key its mark is kept under, and its name and line in the player's language.</summary>
public sealed record CodexEntry(CodexSection Section, string Id, string Name, string Line)
{
    public bool IsMet(CodexMarks marks) => Section switch
    {
        CodexSection.Cards => marks.Cards.Contains(Id),
        CodexSection.Classes => marks.Classes.Contains(Enum.Parse<Class>(Id)),
        _ => marks.Monsters.Contains(Enum.Parse<MonsterClass>(Id)),
    };
}

/// <summary>
/// Everything the codex lists: every card of the card table (its name and its own description), every class (its
/// name and what it grows), every monster kind (its name and the range of its numbers over the monster table).
/// </summary>
public static class CodexCatalogue
{
    public const string MonsterTable = "MonsterData/MonsterData";

    /// <summary>The classes, in their order; CLASS is only their count.</summary>
    public static readonly Class[] Classes = [.. Enum.GetValues<Class>().Where(c => c is >= Class.NOBIS and < Class.CLASS)];

    public static readonly MonsterClass[] Monsters = Enum.GetValues<MonsterClass>();

    public static IReadOnlyList<CodexEntry> Cards(LANGAUGE language)
    {
        JsonDataTest.loadObjArray(CardManager.TablePrefix + language, out CardData[] rows, CardData.GetClassEnumes());
        return rows.Select(r => new CodexEntry(CodexSection.Cards, r.IMAGE, OneLine(r.NAME), OneLine(r.LABEL))).ToArray();
    }

    public static IReadOnlyList<CodexEntry> ClassEntries()
        => Classes.Select(c => new CodexEntry(CodexSection.Classes, c.ToString(),
            Lang.GetText_tag("Class_" + c), Lang.GetText_tag("Class_" + c + "_Info"))).ToArray();

    public static IReadOnlyList<CodexEntry> MonsterEntries()
    {
        JsonDataTest.loadObjArray(MonsterTable, out MonsterInfo[] rows, MonsterInfo.GetMonsterTypeEnumes());
        return Monsters.Select(kind => new CodexEntry(CodexSection.Monsters, kind.ToString(),
            Lang.GetText_tag("Monster_" + kind), Numbers(rows.Where(r => r.TYPE == kind).ToArray()))).ToArray();
    }

    /// <summary>
    /// "HP 200–9,800 · Attack 30–4,800 · Defence 0–50" over the kind's rows, its attack the harder of its body and its
    /// shots. HP is left out for what one hit ends or no hit reaches (HP 1), defence for what has none.
    /// </summary>
    private static string Numbers(MonsterInfo[] rows)
    {
        if (rows.Length == 0) return "";
        var parts = new List<string>(3);
        if (rows.Max(r => r.HP) > 1) parts.Add(Stat("Records_Stat_HP", rows.Select(r => r.HP)));
        parts.Add(Stat("Records_Stat_Attack", rows.Select(r => Math.Max(r.ATTACK, r.BULLET_ATTACK))));
        if (rows.Max(r => r.DEFEND) > 0) parts.Add(Stat("Records_Stat_Defence", rows.Select(r => r.DEFEND)));
        return string.Join(" · ", parts);
    }

    private static string Stat(string tag, IEnumerable<int> values) => Lang.GetText_tag(tag).Replace("{0}", Spread(values));

    // "200" or "200–4,000": the kind grows stronger from map to map and level to level.
    private static string Spread(IEnumerable<int> values)
    {
        int low = values.Min(), high = values.Max();
        return low == high ? NumberText.Comma(low) : NumberText.Comma(low) + "–" + NumberText.Comma(high);
    }

    // The card faces break their texts over lines; the codex shows them on one.
    private static string OneLine(string text) => text.Replace('\n', ' ');
}
