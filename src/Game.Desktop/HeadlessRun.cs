using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Desktop;

/// <summary>Simulates the game without a window: fixed 1/60 s frames for the asked seconds, then a report.</summary>
public static class HeadlessRun
{
    public static int Run(Options options)
    {
        // Checked before the run, so a report that cannot be written does not cost the whole simulation.
        if (options.ReportPath != null) RunReport.CheckWritable(options.ReportPath);
        var dataFolder = GameStart.PrepareDataFolder(options);
        using var platform = new HeadlessPlatform(dataFolder);
        var host = new GameHost(platform, options.Seed);
        int frames = 0;
        Exception? failure = null;
        try
        {
            // Nobody watches a simulation: its advertisements never come, whatever the file says.
            var configuration = GameStart.LoadConfiguration(dataFolder).With(AdsConfiguration.ProviderKey, AdsConfiguration.None);
            GameStart.Install(host, options, configuration);
            // A scene that does not exist is a mistake on the command line and is told as such; anything thrown once
            // the game runs is the game's failure and goes into the report, whatever its type.
            string firstScene = GameStart.FirstScene(host, options);
            host.Boot(firstScene);
            int total = options.Frames ?? (int)Math.Ceiling(options.Seconds * 60);
            for (; frames < total && !host.QuitRequested; frames++) host.Step();
        }
        catch (UsageException)
        {
            host.Dispose();
            throw;
        }
        catch (Exception e)
        {
            failure = e;
            Launch.Fail(e, options.Verbose, Console.Error);
        }
        try
        {
            var report = RunReport.Build(host, frames, failure);
            if (options.ReportPath != null) RunReport.Write(options.ReportPath, report);
            else Console.WriteLine(report.ToJsonString());
        }
        finally
        {
            host.Dispose();
        }
        return failure == null ? 0 : 1;
    }
}
