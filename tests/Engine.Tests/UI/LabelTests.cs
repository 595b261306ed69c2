/*
 * Checks how UILabel wraps, aligns, colours and draws its text, and that redrawing or updating it
 * does not allocate. The Label helper creates a label at font size 20, and Drawn reads back the
 * pieces of text it sends to the scene's recording canvas. Layout follows property changes by
 * itself: tests set a property and read printedSize or draw without stepping a frame. Expected
 * numbers come from fixed character widths, with x growing right, y growing up and a line's y at
 * its top.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

/// <summary>
/// Layout with the headless measurer: at size 20 a Latin character is 11 units wide, a CJK or Hangul one 20, a Thai
/// one 11; a line is 24 units tall.
/// </summary>
public class LabelTests
{
    /// <summary>
    /// Clears the canvas first, so the result holds just the pieces from this one Draw call, in
    /// drawing order.
    /// </summary>
    private static List<(string Text, float X, float Y)> Drawn(UiScene ui, UILabel label)
    {
        ui.Canvas.Clear();
        label.Draw(ui.Canvas);
        return ui.Canvas.Texts.Select(t => (t.Text, t.X, t.Y)).ToList();
    }

    /// <summary>
    /// A maxWidth of 0 turns wrapping off, leaving newlines as the line breaks.
    /// </summary>
    private static UILabel Label(UiScene ui, string text, float maxWidth = 0, UIPivot pivot = UIPivot.TopLeft)
    {
        var label = ui.Add<UILabel>("Label");
        label.fontSize = 20;
        label.pivot = pivot;
        label.maxWidth = maxWidth;
        label.text = text;
        return label;
    }

    [Fact]
    public void Words_that_do_not_fit_move_to_the_next_line_without_the_space_they_broke_at()
    {
        using var ui = new UiScene();
        var label = Label(ui, "one two three", maxWidth: 80);

        // "one two" is 7 x 11 = 77 wide and fits in 80; adding " three" would make 143. The
        // printed width is therefore 77, while the label's own width stays at the 80 it was given.
        Assert.Equal(new[] { ("one two", 0f, 0f), ("three", 0f, -24f) }, Drawn(ui, label));
        Assert.Equal(new Vector2(77, 48), label.printedSize);
        Assert.Equal(80, label.width);
        Assert.Equal(48, label.height);
    }

    [Theory]
    [InlineData("a\nbc", 0f, new[] { "a", "bc" })]
    [InlineData("abcdefghij", 50f, new[] { "abcd", "efgh", "ij" })]        // a word wider than the line breaks anywhere
    [InlineData("ab  cd", 30f, new[] { "ab", "cd" })]
    [InlineData("漢字漢字漢字", 50f, new[] { "漢字", "漢字", "漢字" })]
    [InlineData("안녕하세요", 70f, new[] { "안녕하", "세요" })]
    [InlineData("日本語。です", 65f, new[] { "日本", "語。で", "す" })]   // a full stop never starts a line
    [InlineData("สวัสดี", 25f, new[] { "ส", "วั", "ส", "ดี" })]             // marks stay on their letter
    [InlineData("กไปกกา", 25f, new[] { "ก", "ไป", "ก", "กา" })]           // vowels stay on the side of their letter
    [InlineData("go 漢字", 55f, new[] { "go 漢", "字" })]
    public void Lines_break_at_newlines_spaces_and_between_wide_characters(string text, float maxWidth, string[] lines)
    {
        using var ui = new UiScene();
        // For example, three characters of 日本語。です fit in 65, but the full stop would then open
        // line two, so 語 moves down with it. In the Thai case marks count towards the width: ส and
        // วั come to 33, over the limit of 25, so they part.
        var label = Label(ui, text, maxWidth);

        var drawn = Drawn(ui, label);
        // A line may be drawn as several pieces, so pieces sharing a y are joined. Descending y
        // gives top to bottom.
        var byLine = drawn.GroupBy(d => d.Y).OrderByDescending(g => g.Key).Select(g => string.Concat(g.Select(d => d.Text)));
        Assert.Equal(lines, byLine.ToArray());
        Assert.Equal(lines.Length, label.lineCount);
        if (maxWidth > 0) Assert.True(label.printedSize.X <= maxWidth);
    }

    [Theory]
    [InlineData(UITextAlignment.Left, UIPivot.Center, -100f, 12f)]
    [InlineData(UITextAlignment.Center, UIPivot.Center, -11f, 12f)]
    [InlineData(UITextAlignment.Right, UIPivot.Center, 78f, 12f)]
    [InlineData(UITextAlignment.Left, UIPivot.TopLeft, 0f, 0f)]
    [InlineData(UITextAlignment.Right, UIPivot.BottomRight, -22f, 24f)]
    [InlineData(UITextAlignment.Center, UIPivot.Bottom, -11f, 24f)]
    public void Alignment_places_each_line_within_the_box_the_pivot_puts_around_the_origin(
        UITextAlignment alignment, UIPivot pivot, float x, float y)
    {
        using var ui = new UiScene();
        // The text is 22 x 24 in a box 200 wide. With a centre pivot the box spans -100 to 100, so
        // right alignment starts at 100 - 22 = 78 and the top is at 12. With BottomRight it spans
        // -200 to 0, giving -22 and 24.
        var label = Label(ui, "ab", maxWidth: 200, pivot);
        label.alignment = alignment;

        var line = Assert.Single(Drawn(ui, label));
        Assert.Equal(x, line.X, 3);
        Assert.Equal(y, line.Y, 3);
    }

    [Fact]
    public void Lines_of_different_widths_are_aligned_one_by_one_and_spacing_adds_between_lines()
    {
        using var ui = new UiScene();
        var label = Label(ui, "abcd\nab", pivot: UIPivot.TopLeft);
        label.alignment = UITextAlignment.Right;
        label.spacingY = 6;

        // Without maxWidth the widest line sets the box: 44 units, so "ab" starts at 44 - 22 = 22.
        // The second line sits 24 + 6 = 30 lower, and the height is 24 + 6 + 24 = 54.
        Assert.Equal(new[] { ("abcd", 0f, 0f), ("ab", 22f, -30f) }, Drawn(ui, label));
        Assert.Equal(new Vector2(44, 54), label.printedSize);
    }

    [Fact]
    public void Changing_text_or_size_lays_out_again()
    {
        using var ui = new UiScene();
        var label = Label(ui, "ab");
        Assert.Equal(22, label.printedSize.X, 3);

        label.text = "abcd";
        Assert.Equal(44, label.printedSize.X, 3);
        label.fontSize = 40;
        // Doubling the font size doubles both measures: four characters of 22 make 88, and the
        // line is 48 tall.
        Assert.Equal(new Vector2(88, 48), label.printedSize);
        label.text = "";
        Assert.Equal(Vector2.Zero, label.printedSize);
    }

    [Fact]
    public void Colour_runs_are_tinted_by_the_label_colour_and_keep_their_place_on_the_line()
    {
        using var ui = new UiScene();
        var label = Label(ui, "[FF0000]ab[-]cd");
        label.color = new Color(1, 0.5f, 1, 0.5f);
        label.outline = true;
        label.outlineColor = new Color(0, 0, 1, 1);

        label.Draw(ui.Canvas);

        // Run and label colours are multiplied: red times (1, 0.5, 1, 0.5) leaves (1, 0, 0, 0.5),
        // and the uncoded run takes the label colour itself. The second piece starts at 22, after
        // two characters, since the codes take no width.
        Assert.Collection(ui.Canvas.Texts,
            t => { Assert.Equal("ab", t.Text); Assert.Equal(new Color(1, 0, 0, 0.5f), t.Color); Assert.Equal(0, t.X); },
            t => { Assert.Equal("cd", t.Text); Assert.Equal(new Color(1, 0.5f, 1, 0.5f), t.Color); Assert.Equal(22, t.X, 3); });
        // The outline fades with the label: its alpha of 1 times the label's 0.5 gives 0.5.
        Assert.All(ui.Canvas.Texts, t => { Assert.Equal(new Color(0, 0, 1, 0.5f), t.Outline); Assert.Equal(2, t.OutlineWidth); });
    }

    [Fact]
    public void Without_encoding_codes_print_as_written()
    {
        using var ui = new UiScene();
        var label = Label(ui, "[FF0000]x");
        // Set after the text, so the switch must also undo a reading of the codes made earlier.
        label.supportEncoding = false;

        Assert.Equal("[FF0000]x", Assert.Single(Drawn(ui, label)).Text);
    }

    [Fact]
    public void Drawing_a_laid_out_label_allocates_nothing()
    {
        using var ui = new UiScene();
        var label = Label(ui, "[FF0000]score[-] 1234 and some words that wrap", maxWidth: 120);
        var canvas = new NullCanvas();
        // The first draw does the layout, whose allocations are allowed, before counting begins.
        label.Draw(canvas);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) label.Draw(canvas);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty success: a label that drew nothing would allocate nothing as
        // well.
        Assert.True(canvas.Calls > 100);
    }

    /// <summary>
    /// Text set from characters lays out and draws like the same string, reads back as that string, and replacing
    /// it with other characters of the same or a shorter length (a number counting) allocates nothing.
    /// </summary>
    [Fact]
    public void Text_set_from_characters_draws_as_the_string_and_changes_without_allocating()
    {
        using var ui = new UiScene();
        var label = Label(ui, "", maxWidth: 120);
        label.SetText("[FF0000]score[-] 1234 and some words that wrap".AsSpan());
        var fromChars = Drawn(ui, label);
        label.text = "[FF0000]score[-] 1234 and some words that wrap";
        Assert.Equal(Drawn(ui, label), fromChars);
        // Shorter text over longer: nothing of the old characters may remain in the text or the
        // drawing.
        label.SetText("4321 G".AsSpan());
        Assert.Equal("4321 G", label.text);
        Assert.Equal("4321 G", Assert.Single(Drawn(ui, label)).Text);

        // Stack memory does not count as a managed allocation, so formatting the digits leaves the
        // measurement alone.
        Span<char> digits = stackalloc char[8];
        var canvas = new NullCanvas();
        long before = GC.GetAllocatedBytesForCurrentThread();
        // These numbers all have four digits, so the text never outgrows what the label has
        // already held.
        for (int i = 1000; i < 1100; i++)
        {
            i.TryFormat(digits, out int n);
            label.SetText(digits[..n]);
            label.Draw(canvas);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Read after the measurement, because turning the characters back into a string allocates.
        Assert.Equal("1099", label.text);
    }
}
