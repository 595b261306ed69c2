/*
 * Checks the text the run's display and its hit numbers produce from raw values. Most cases call
 * static helpers directly, passing a number in and comparing the string that comes out. The
 * distance cases instead keep one DistanceText and feed it readings in order, because its answer
 * depends on the step it showed last.
 */
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Hud;

public class HudTextTests
{
    [Theory]
    [InlineData(12345, "12,345")]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(1000000, "1,000,000")]
    public void CommaIntSeparatesThousands(int n, string expected) => Assert.Equal(expected, UIManager.GetCommaInt(n));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void CommaIntUsesCommasOnEverySystem(string culture)
    {
        // The current culture is shared state that other tests would inherit, so it is put back
        // even if the assertion throws.
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        // German groups digits with a dot and French with a space, so culture-dependent formatting
        // would fail here.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
        try { Assert.Equal("12,345", UIManager.GetCommaInt(12345)); }
        finally { System.Globalization.CultureInfo.CurrentCulture = saved; }
    }

    [Theory]
    [InlineData(123.9f, "120 M")]
    [InlineData(125f, "125 M")]
    [InlineData(4.9f, "0 M")]
    public void DistanceMovesInStepsOfFive(float miter, string expected)
    {
        // A fresh DistanceText must report a change on its first reading, even for 4.9, whose step
        // is 0.
        var d = new DistanceText();
        Assert.True(d.Update(miter));
        Assert.Equal(expected, d.Text.ToString());
    }

    [Theory]
    [InlineData(new[] { 124.6f, 126.1f }, "125 M")] // a fast frame (the help god's speed) steps over 125
    [InlineData(new[] { 118.9f, 131.2f }, "130 M")] // or over two marks at once
    [InlineData(new[] { 120.4f, 123.9f }, "120 M")]
    public void DistanceShowsTheLastStepPassedEvenWhenAFrameStepsOverIt(float[] path, string expected)
    {
        // Readings round down to a multiple of five: 124.6 shows 120, then 126.1 shows 125
        // although 125 itself was never read.
        var d = new DistanceText();
        foreach (float miter in path) d.Update(miter);
        Assert.Equal(expected, d.Text.ToString());
    }

    [Fact]
    public void ResultDistanceAt123Point9Is120() =>
        Assert.Equal("120", UIManager.GetCommaInt(UIManager.SteppedMetres(123.9f)));

    [Fact]
    public void DistanceTextIsNotRebuiltWithinAStep()
    {
        // Update returns true only when the text changed: 120.2 and 124.9 share step 120, and
        // 125.1 starts the next.
        var d = new DistanceText();
        Assert.True(d.Update(120.2f));
        Assert.False(d.Update(124.9f));
        Assert.Equal("120 M", d.Text.ToString());
        Assert.True(d.Update(125.1f));
        Assert.Equal("125 M", d.Text.ToString());
    }

    /// <summary>
    /// Style 2 ignores the number, style 3 drops a zero but keeps its line break, and style 0 turns
    /// zero into an empty text. Digits are not grouped here, unlike in GetCommaInt.
    /// </summary>
    [Theory]
    [InlineData(0, 42, "42")]
    [InlineData(1, 42, "42")]
    [InlineData(2, 42, "HEAD\nSHOT")]
    [InlineData(3, 0, "GUARD\n")]
    [InlineData(3, 8, "GUARD\n8")]
    [InlineData(4, 15, "+15")]
    [InlineData(5, 3, "3")]
    [InlineData(0, 1234, "1234")]
    [InlineData(0, 0, "")]
    [InlineData(0, 12345, "12345")]
    [InlineData(3, 5000, "GUARD\n5000")]
    public void NumberTextByStyle(int style, int number, string expected) =>
        Assert.Equal(expected, FontEffect.NumberText(style, number, "old"));

    /// <summary>
    /// Valid styles run from 0 to 5; just outside them the third argument comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void StyleOutsideRangeKeepsPreviousText(int style) =>
        Assert.Equal("old", FontEffect.NumberText(style, 9, "old"));
}
