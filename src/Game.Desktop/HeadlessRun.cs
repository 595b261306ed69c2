using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Desktop;

/// <summary>Simulates the game without a window: fixed 1/60 s frames for the asked seconds, then a report.</summary>
public static class HeadlessRun
{
    public static int Run(Options options)
    {
        var dataFolder = GameStart.PrepareDataFolder(options);
        using var platform = new HeadlessPlatform(dataFolder);
        var host = new GameHost(platform, options.Seed);
        int frames = 0;
        Exception? failure = null;
        try
        {
            GameStart.Install(host, options, dataFolder);
            host.Boot(GameStart.FirstScene(host, options));
            int total = options.Frames ?? (int)Math.Ceiling(options.Seconds * 60);
            for (; frames < total && !host.QuitRequested; frames++) host.Step();
        }
        catch (ArgumentException) { throw; }
        catch (Exception e)
        {
            failure = e;
            Console.Error.WriteLine(e);
        }
        var report = RunReport.Build(host, frames, failure);
        if (options.ReportPath != null) RunReport.Write(options.ReportPath, report);
        else Console.WriteLine(report.ToJsonString());
        host.Dispose();
        return failure == null ? 0 : 1;
    }
}
