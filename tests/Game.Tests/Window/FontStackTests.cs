/*
 * Checks that the shipped fonts cover the characters the game shows and that each script comes
 * from the intended font. The tests share one lazily opened FontStack and ask it which font, by
 * index, holds a code point: 0 for Latin, 1 for Hangul, 2 for Kana and Han, 3 for Thai and -1 for
 * none. One test walks the game's content folder and uses StringsOf to collect the texts inside
 * its JSON files.
 */
using System.Text;
using System.Text.Json;
using Pathbreaker.Engine.Raylib.Fonts;

namespace Pathbreaker.Tests.Game.Window;

public class FontStackTests
{
    /// <summary>
    /// Opened on first use and then shared, since xUnit makes a new instance of the class for every
    /// case.
    /// </summary>
    private static readonly Lazy<FontStack> Shipped = new(FontStack.OpenShipped);

    [Theory]
    [InlineData("Aa Zz 0123456789 !?.,:;'\"()[]+-*/%&@#", 0)] // Latin
    [InlineData("éüñçßÀ×÷·…€", 0)]
    [InlineData("가나다길한글", 1)]                            // Hangul
    [InlineData("あアみちカタカナ漢字道语言", 2)]                // Kana and Han
    [InlineData("「」、。ー！", 2)]
    [InlineData("กขทางภาษาไทย่้๊๋ำ", 3)]                       // Thai
    public void Every_script_is_covered_by_its_font(string text, int expectedFont)
    {
        var stack = Shipped.Value;
        // Goes by runes, not chars, so a character beyond the BMP is looked up as one code point
        // and not as two surrogates.
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == ' ') continue;
            Assert.True(stack.HasGlyph(rune.Value), $"U+{rune.Value:X4} '{rune}' has no glyph");
            Assert.Equal(expectedFont, stack.FontFor(rune.Value));
        }
    }

    [Fact]
    public void Loma_carries_every_positional_variant_the_shaper_uses()
    {
        var stack = Shipped.Value;
        // Both ends are included, which makes 27 private-use code points, and font 3 must hold
        // each one.
        for (int cp = 0xF700; cp <= 0xF71A; cp++)
            Assert.Equal(3, stack.FontFor(cp));
    }

    [Theory]
    [InlineData(0x0900)]  // Devanagari, never shipped
    [InlineData(0x1F600)] // an emoji, beyond the BMP
    [InlineData(0x9F98)]  // a rare ideograph outside the level-1 sets
    [InlineData(0xE000)]  // private use outside Loma's variants
    public void Characters_outside_the_subsets_are_reported_missing(int codepoint)
    {
        // Both answers must agree: no glyph, and -1 in place of a font index.
        Assert.False(Shipped.Value.HasGlyph(codepoint));
        Assert.Equal(-1, Shipped.Value.FontFor(codepoint));
    }

    [Fact]
    public void Every_character_of_the_shipped_texts_has_a_glyph()
    {
        var content = Path.Combine(RepositoryFiles.Root, "src", "Game", "content");
        // Sorted by code point for a stable report; TryAdd keeps the first file in which a missing
        // character turns up.
        var missing = new SortedDictionary<int, string>();
        if (Directory.Exists(content))
        {
            foreach (var file in Directory.EnumerateFiles(content, "*.*", SearchOption.AllDirectories))
            {
                // JSON is parsed first so that escapes are decoded: an escaped Hangul syllable
                // would otherwise be checked as a backslash, a letter and digits.
                var texts = Path.GetExtension(file) switch
                {
                    ".json" => StringsOf(JsonDocument.Parse(File.ReadAllText(file)).RootElement),
                    ".txt" => new[] { File.ReadAllText(file) },
                    _ => Array.Empty<string>(),
                };
                foreach (var text in texts)
                foreach (var rune in text.EnumerateRunes())
                    if (!FontMetrics.IsInvisible(rune.Value) && !Shipped.Value.HasGlyph(rune.Value))
                        missing.TryAdd(rune.Value, Path.GetRelativePath(content, file));
            }
        }
        var report = new StringBuilder();
        foreach (var (cp, file) in missing) report.Append($"U+{cp:X4} ({file}) ");
        Assert.True(missing.Count == 0, "Rerun tools/fonts/subset-fonts.sh; no glyph for: " + report);
    }

    [Fact]
    public void Vertical_metrics_are_read_from_hhea_and_head()
    {
        // Values as the font files state them (checked with fontTools).
        var latin = Shipped.Value.Fonts[0].Info;
        // The descent is negative because it lies below the baseline: the Latin font spans 1069 +
        // 293 = 1362 units on an em of 1000.
        Assert.Equal((1000, 1069, -293), (latin.UnitsPerEm, latin.Ascent, latin.Descent));
        var thai = Shipped.Value.Fonts[3].Info;
        Assert.Equal((2048, 2353, -902), (thai.UnitsPerEm, thai.Ascent, thai.Descent));
    }

    /// <summary>
    /// Walks the element depth first and yields each string, property names included; numbers,
    /// booleans and null give nothing. {"a":["b",1]} yields "a" and then "b".
    /// </summary>
    private static IEnumerable<string> StringsOf(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                yield return e.GetString()!;
                break;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    yield return p.Name;
                    foreach (var s in StringsOf(p.Value)) yield return s;
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray())
                foreach (var s in StringsOf(item)) yield return s;
                break;
        }
    }
}
