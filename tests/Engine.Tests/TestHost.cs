using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Tests.Engine;

/// <summary>
/// A headless host with one empty scene "Test", entered at once. Dispose it at the end of the test
/// (<c>using var t = new TestHost();</c>); build objects after construction, then step frames.
/// </summary>
public sealed class TestHost : IDisposable
{
    public TestHost(int seed = 1, Action? layout = null)
    {
        Platform = new HeadlessPlatform();
        Host = new GameHost(Platform, seed);
        Host.Scenes.Register("Test", layout ?? (() => { }));
        Host.Boot("Test");
    }

    public HeadlessPlatform Platform { get; }
    public GameHost Host { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
