using System.Diagnostics;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Bench;

public readonly record struct SimulationFigures(double SpeedRatio, double AllocBytesPerFrame, double PeakWorkingSetMiB);

/// <summary>A full autopilot run of one map in the headless host, timed on this thread.</summary>
public static class SimulationBench
{
    private const int WarmFrames = 60 * 60; // pools and caches are warm after the first minute

    public static SimulationFigures Run(string map, double seconds)
    {
        var data = Directory.CreateTempSubdirectory("pb-bench").FullName;
        using var platform = new HeadlessPlatform(data);
        var host = new GameHost(platform, seed: 7);
        try
        {
            PathbreakerGame.Install(host, new GameOptions { Map = map, Autopilot = true });
            host.Boot(SceneNames.Game);
            int frames = (int)(seconds * 60);
            for (int i = 0; i < Math.Min(WarmFrames, frames / 2); i++) host.Step();
            int measured = frames - Math.Min(WarmFrames, frames / 2);
            long allocBefore = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < measured; i++) host.Step();
            clock.Stop();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - allocBefore;
            double simulated = measured / 60.0;
            using var self = Process.GetCurrentProcess();
            self.Refresh();
            return new SimulationFigures(simulated / clock.Elapsed.TotalSeconds, (double)allocated / measured,
                self.PeakWorkingSet64 / (1024.0 * 1024.0));
        }
        finally
        {
            host.Dispose();
            Directory.Delete(data, true);
        }
    }
}
