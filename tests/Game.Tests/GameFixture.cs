using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game;

/// <summary>
/// The whole game on a headless host, entered in one scene. Dispose it at the end of a test; the next fixture
/// starts from nothing (the run flags and accessors are reset by the scenes themselves).
/// </summary>
public sealed class GameFixture : IDisposable
{
    public GameFixture(string scene, GameOptions? options = null, int seed = 1, Action<HeadlessPlatform>? setUp = null)
    {
        DataFolder = Directory.CreateTempSubdirectory("pb-game").FullName;
        Platform = new HeadlessPlatform(DataFolder);
        setUp?.Invoke(Platform);
        Host = new GameHost(Platform, seed);
        PathbreakerGame.Install(Host, options);
        Host.Boot(scene);
    }

    public string DataFolder { get; }
    public HeadlessPlatform Platform { get; }
    public GameHost Host { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Host.Step();
    }

    /// <summary>Steps until the condition holds, failing after the given number of frames.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Host.Step();
        }
        throw new Xunit.Sdk.XunitException($"condition not met within {maxFrames} frames");
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataFolder, true); } catch (IOException) { }
    }
}
