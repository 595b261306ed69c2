using Pathbreaker.Engine;

namespace Pathbreaker.Tests.Engine.Core;

public class SpeedFactorTests
{
    /// <summary>The factor slows scaled time only, and outlasts a pause and resume by the time scale.</summary>
    [Fact]
    public void The_speed_factor_scales_the_scaled_clock_through_a_pause()
    {
        using var t = new TestHost();
        Time.speedFactor = 0.7f;
        float scaledStart = Time.time, realStart = Time.realtimeSinceStartup;
        t.Step(60);
        Time.timeScale = 0f;
        t.Step(30);
        Assert.Equal(0f, Time.deltaTime);
        Time.timeScale = 1f;
        t.Step(60);
        Assert.Equal(1.4f, Time.time - scaledStart, 0.01f);
        Assert.Equal(2.5f, Time.realtimeSinceStartup - realStart, 0.01f);
        Assert.Equal(1f / 60f, Time.unscaledDeltaTime, 0.0001f);
    }
}
