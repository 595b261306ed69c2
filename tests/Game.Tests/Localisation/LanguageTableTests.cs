/*
 * Checks the language files as data, without starting the game. Tables loads them once, and the
 * tests compare them with one another, with a hand-kept list of tags and with the tags found by
 * scanning the game's source. Most tests gather what is missing before they fail, so one run names
 * the gaps together. A new language or tag family needs its entry in the tables, and a family also
 * one in LookedUpTags.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Pathbreaker.Game.Frame;
using Pathbreaker.Tests.Game.Window;

namespace Pathbreaker.Tests.Game.Localisation;

/// <summary>The five shipped tables: complete, alike in their tags and placeholders, and covering what the game asks.</summary>
public class LanguageTableTests
{
    /// <summary>
    /// Cuts the names off before MAX, which is a count and not a language. The slice relies on the
    /// enum values running from 0 without gaps.
    /// </summary>
    private static readonly string[] Languages = Enum.GetNames<LANGAUGE>()[..(int)LANGAUGE.MAX];

    /// <summary>
    /// Static and lazy: the files are parsed on first use and shared by the tests, which must
    /// therefore only read them.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Tables = new(() =>
    {
        var folder = Path.Combine(RepositoryFiles.Root, "src", "Game", "content", "Languages");
        var tables = new Dictionary<string, Dictionary<string, string>>();
        foreach (var language in Languages)
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, $"txt_{language}.json")));
            // ToDictionary throws on a repeated tag and GetString on a value that is neither text
            // nor null, so a malformed table fails whichever test touches it.
            tables[language] = doc.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString()!);
        }
        return tables;
    });

    /// <summary>Tags the game's screens look up, singly or as a prefix followed by a number.</summary>
    private static List<string> LookedUpTags()
    {
        var data = new List<string>();
        // Adds the prefix with the numbers from 0 to count - 1, so Family("Stage_", 3) gives
        // Stage_0, Stage_1 and Stage_2.
        void Family(string prefix, int count)
        {
            for (int i = 0; i < count; i++) data.Add(prefix + i);
        }
        // The language names are tags themselves, used to label the choices.
        foreach (var language in Languages) data.Add(language);
        foreach (var tag in new[]
                 {
                     "Current_Using", "Change", "ChangeLanguageToReStart", "Notice_VersionCheck", "Miter", "Get_Gold",
                     "Recovery_HP", "LevelUp", "Use", "No_Have", "Using", "Gold", "Gem", "Pet", "Item", "Level",
                     "AD_Box", "Box", "Treasure_Open", "Box_Open", "CoolTime_Delete", "Normal", "Expert", "Hard",
                     "StageOpen", "Mission_On", "Mission", "Clear", "ChoolcheckDay", "ChoolcheckBoard",
                     "Coupon_Result_Ok", "Next", "Close",
                 })
            data.Add(tag);
        Family("Tip_", 11);
        Family("Devil_Scroll_Ment", 5);
        Family("Upgrade_Title_", 10);
        Family("Upgrade_Main_", 10);
        Family("Stage_", 3);
        Family("ChoolcheckRewarded", 7);
        return data;
    }

    [Fact]
    public void Every_tag_the_screens_look_up_has_a_text_in_every_language()
    {
        var missing = new List<string>();
        foreach (var tag in LookedUpTags())
        foreach (var language in Languages)
            if (!Tables.Value[language].TryGetValue(tag, out var text) || string.IsNullOrWhiteSpace(text))
                missing.Add($"{tag} in txt_{language}");
        Assert.True(missing.Count == 0, "No text for: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_tag_named_in_the_code_is_in_every_table()
    {
        var src = Path.Combine(RepositoryFiles.Root, "src", "Game");
        // Group 1 is the quoted tag and group 2 a plus sign after it. GetText_tag("Close") yields
        // a whole tag, while GetText_tag("Stage_" + n) yields the prefix Stage_. Tags held in
        // variables are not matched, which is why LookedUpTags exists beside this scan.
        var lookup = new Regex("""(?:GetText_tag\(\s*|m_strKeyName\s*=\s*)"([^"]+)"(\s*\+)?""");
        var missing = new List<string>();
        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        foreach (Match m in lookup.Matches(File.ReadAllText(file)))
        {
            var tag = m.Groups[1].Value;
            bool isPrefix = m.Groups[2].Success;
            foreach (var language in Languages)
            {
                var keys = Tables.Value[language].Keys;
                // One key with the prefix is enough here; a gap in the numbering is caught only by
                // the listed families.
                bool found = isPrefix ? keys.Any(k => k.StartsWith(tag, StringComparison.Ordinal)) : keys.Contains(tag);
                if (!found) missing.Add($"{tag}{(isPrefix ? "…" : "")} in txt_{language} ({Path.GetFileName(file)})");
            }
        }
        Assert.True(missing.Count == 0, "Missing tags: " + string.Join(", ", missing));
    }

    [Fact]
    public void The_five_tables_hold_the_same_tags()
    {
        // Korean serves as the reference: if each table's tags equal this set, they equal one
        // another too.
        var korean = Tables.Value["KOR"].Keys.ToHashSet();
        foreach (var language in Languages)
        {
            var keys = Tables.Value[language].Keys.ToHashSet();
            Assert.True(keys.SetEquals(korean),
                $"txt_{language} differs from txt_KOR: only there {string.Join(", ", keys.Except(korean))}; " +
                $"missing {string.Join(", ", korean.Except(keys))}");
        }
    }

    [Fact]
    public void Placeholders_the_code_fills_in_are_in_every_translation()
    {
        // The numbered form must come before the bare @, since the regex takes the first
        // alternative that fits and would otherwise read @#0 as just @.
        var marker = new Regex("@#[0-9]|@|LANGUAGE");
        foreach (var (tag, korean) in Tables.Value["KOR"])
        {
            // Markers are compared as sets, so a translation may reorder or repeat them but not
            // drop one or add another.
            var expected = Markers(marker, korean);
            foreach (var language in Languages)
                Assert.True(expected.SetEquals(Markers(marker, Tables.Value[language][tag])),
                    $"{tag} in txt_{language} does not carry the placeholders {string.Join(" ", expected)}");
        }
    }

    [Fact]
    public void Each_language_is_named_in_its_own_words_on_every_table()
    {
        var names = Languages.Select(l => Tables.Value["KOR"][l]).ToArray();
        Assert.Equal(names.Length, names.Distinct().Count());
        // The names must be identical in each table, so that players can find their own language
        // whichever one is active.
        foreach (var language in Languages)
            Assert.Equal(names, Languages.Select(l => Tables.Value[language][l]));
        Assert.Equal(new[] { "한국어", "English", "日本語", "中文", "ภาษาไทย" }, names);
    }

    private static HashSet<string> Markers(Regex marker, string text)
        => marker.Matches(text).Select(m => m.Value).ToHashSet();
}
