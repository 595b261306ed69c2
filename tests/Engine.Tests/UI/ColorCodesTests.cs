/*
 * Checks how ColorCodes turns label text with [RRGGBB], [RRGGBBAA] and [-] codes into coloured
 * runs, and how Strip removes those codes. Anything in brackets that is not a well-formed code
 * stays in the text as written.
 */
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

/// <summary>
/// Codes nest: after [FF0000]a[00FF00]b, one [-] returns to red and a second to white, and further
/// [-] codes change nothing. Stretches without visible text give no run.
/// </summary>
public class ColorCodesTests
{
    // Each run as "text=RRGGBBAA"; white is the label's own colour.
    [Theory]
    [InlineData("plain text", new[] { "plain text=FFFFFFFF" })]
    [InlineData("[FF0000]red[-] plain", new[] { "red=FF0000FF", " plain=FFFFFFFF" })]
    [InlineData("[FF0000]a[00FF00]b[-]c[-]d", new[] { "a=FF0000FF", "b=00FF00FF", "c=FF0000FF", "d=FFFFFFFF" })]
    [InlineData("[FD3030FF]hot", new[] { "hot=FD3030FF" })]
    [InlineData("[fd303080]dim", new[] { "dim=FD303080" })]
    [InlineData("[-]x", new[] { "x=FFFFFFFF" })]
    [InlineData("[00FF00]g[-][-][-]w", new[] { "g=00FF00FF", "w=FFFFFFFF" })]
    [InlineData("[abc]", new[] { "[abc]=FFFFFFFF" })]
    [InlineData("[12345]", new[] { "[12345]=FFFFFFFF" })]
    [InlineData("[", new[] { "[=FFFFFFFF" })]
    [InlineData("a[b", new[] { "a[b=FFFFFFFF" })]
    [InlineData("[FF0000", new[] { "[FF0000=FFFFFFFF" })]
    [InlineData("[#FF0000]x", new[] { "[#FF0000]x=FFFFFFFF" })]
    [InlineData("[FF00001]x", new[] { "[FF00001]x=FFFFFFFF" })]
    [InlineData("[GG0000]x", new[] { "[GG0000]x=FFFFFFFF" })]
    [InlineData("[[FF0000]x", new[] { "[=FFFFFFFF", "x=FF0000FF" })]
    [InlineData("x[0000FF]", new[] { "x=FFFFFFFF" })]
    [InlineData("[FF0000][-]", new string[0])]
    [InlineData("", new string[0])]
    public void Parse_splits_text_into_coloured_runs(string text, string[] expected)
    {
        var runs = new List<TextRun>();
        ColorCodes.Parse(text, runs);

        // Cutting the text by Start and Length checks that runs index into the source string,
        // codes included.
        var actual = runs.Select(r => $"{text.Substring(r.Start, r.Length)}={r.Color.ToRgba():X8}").ToArray();
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Parse_reuses_the_list_and_strip_keeps_only_visible_text()
    {
        // The list starts with a stale run; a count of 2 rather than 3 shows that Parse clears it
        // first.
        var runs = new List<TextRun> { new(0, 1, default) };
        ColorCodes.Parse("[FF0000]a[-]b", runs);

        Assert.Equal(2, runs.Count);
        Assert.Equal("ab[x]", ColorCodes.Strip("[FF0000]a[-]b[x]"));
    }
}
