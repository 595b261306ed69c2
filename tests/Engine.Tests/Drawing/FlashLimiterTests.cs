using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Tests.Engine.Drawing;

public class FlashLimiterTests
{
    /// <summary>Flashes asked for every tenth of a second: no second of them holds more than three.</summary>
    [Fact]
    public void No_second_holds_more_than_three_flashes()
    {
        var limiter = new FlashLimiter();
        var allowed = new List<double>();
        for (int i = 0; i < 50; i++)
        {
            double now = i * 0.1;
            if (limiter.TryFlash(now)) allowed.Add(now);
        }
        for (int i = 0; i + 3 < allowed.Count; i++)
            Assert.True(allowed[i + 3] - allowed[i] >= 1.0, $"four flashes from {allowed[i]} s to {allowed[i + 3]} s");
        Assert.True(allowed.Count >= 14); // and the limit lets flashes through at three a second
    }

    [Theory]
    [InlineData(new[] { 0.0, 0.2, 0.4, 0.6 }, new[] { true, true, true, false })]
    [InlineData(new[] { 0.0, 0.2, 0.4, 1.0, 1.1 }, new[] { true, true, true, true, false })]
    [InlineData(new[] { 5.0, 5.1, 5.2, 0.0 }, new[] { true, true, true, true })] // a clock started over
    public void A_flash_is_allowed_while_fewer_than_three_began_in_the_last_second(double[] times, bool[] expected)
    {
        var limiter = new FlashLimiter();
        Assert.Equal(expected, times.Select(limiter.TryFlash).ToArray());
    }
}
