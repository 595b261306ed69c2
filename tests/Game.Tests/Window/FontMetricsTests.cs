using Pathbreaker.Engine.Raylib.Fonts;

namespace Pathbreaker.Tests.Game.Window;

public class FontMetricsTests
{
    private static readonly Lazy<FontMetrics> Metrics = new(() => new FontMetrics(FontStack.OpenShipped()));

    [Theory]
    [InlineData("Path", "breaker")]
    [InlineData("길 ", "道 みち")]
    [InlineData("Score: ", "12345")]
    public void Widths_add_up_and_scale_with_size(string left, string right)
    {
        var metrics = Metrics.Value;
        float whole = metrics.MeasureWidth(left + right, 30);
        Assert.Equal(whole, metrics.MeasureWidth(left, 30) + metrics.MeasureWidth(right, 30), 3);
        Assert.Equal(whole * 2, metrics.MeasureWidth(left + right, 60), 3);
        Assert.True(whole > 0);
    }

    [Theory]
    [InlineData("กี่", "ก")]             // Thai marks stack without moving the pen
    [InlineData("A\u200DB\n", "AB")]     // joiners and line breaks take no room
    [InlineData("\u0900", "?")]          // a character no font has shows as '?'
    public void Marks_and_invisible_characters_measure_as_expected(string text, string sameWidthAs)
    {
        Assert.Equal(Metrics.Value.MeasureWidth(sameWidthAs, 40), Metrics.Value.MeasureWidth(text, 40), 3);
    }

    [Fact]
    public void Size_is_the_line_height_and_the_baseline_sits_inside_it()
    {
        var metrics = Metrics.Value;
        Assert.Equal(48f, metrics.LineHeight(48f));
        float baseline = metrics.BaselineFromTop(48f);
        Assert.InRange(baseline, 48f * 0.6f, 48f * 0.9f);
        // An ideograph is about one em wide: the em is the set share of the line.
        Assert.Equal(metrics.EmSize(48f), metrics.MeasureWidth("道", 48f), 1);
    }
}
