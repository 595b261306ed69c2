using System.Diagnostics;

namespace Pathbreaker.Bench;

/// <summary>Seconds from the command to the end of the first drawn logo frame, three ways of starting.</summary>
public readonly record struct StartupFigures(double ExecSeconds, double PlaySeconds, double ColdCacheSeconds);

/// <summary>
/// Time from starting the game's process to the end of its first drawn frame of the logo: the median of several
/// starts, so one start that meets a busy moment of the machine does not decide the figure. The game started is its
/// own Release build (what ./play runs, with its code compiled ahead), not the copy beside the bench: through
/// `dotnet exec`, through ./play with nothing changed since its last start, and through `dotnet exec` with an empty
/// cache folder (the painted atlas and the sounds made afresh, as on a new machine).
/// </summary>
public static class StartupBench
{
    private const int Starts = 5;
    private const int ColdStarts = 3;

    public static StartupFigures Run()
    {
        double exec = Median(Starts, () => Once(Exec()));
        double play = double.NaN;
        if (PlayScript is { } script)
        {
            Once(Play(script)); // a first start may build; the ones measured find nothing changed
            play = Median(Starts, () => Once(Play(script)));
        }
        double cold = Median(ColdStarts, () =>
        {
            var cache = Directory.CreateTempSubdirectory("pb-bench-cache").FullName;
            try
            {
                var start = Exec();
                start.Environment["XDG_CACHE_HOME"] = cache;
                return Once(start);
            }
            finally
            {
                Directory.Delete(cache, true);
            }
        });
        return new StartupFigures(exec, play, cold);
    }

    private static double Median(int count, Func<double> once)
    {
        var seconds = new double[count];
        for (int i = 0; i < count; i++) seconds[i] = once();
        Array.Sort(seconds);
        return seconds[count / 2];
    }

    private static string? Checkout
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Pathbreaker.slnx"))) return dir.FullName;
            return null;
        }
    }

    private static string? PlayScript => Checkout is { } root && File.Exists(Path.Combine(root, "play")) ? Path.Combine(root, "play") : null;

    /// <summary>
    /// The game's Release build in the checkout (src/Game.Desktop/bin/Release/net10.0), built with the bench; the
    /// bench's own copy of the game when there is no checkout around it.
    /// </summary>
    public static string GameAssembly =>
        Checkout is { } root && Path.Combine(root, "src", "Game.Desktop", "bin", "Release", "net10.0", "Pathbreaker.dll") is var built
        && File.Exists(built)
            ? built
            : Path.Combine(AppContext.BaseDirectory, "Pathbreaker.dll");

    private static ProcessStartInfo Exec()
    {
        var start = new ProcessStartInfo("dotnet");
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(GameAssembly);
        return start;
    }

    private static ProcessStartInfo Play(string script) => new(script);

    private static double Once(ProcessStartInfo start)
    {
        var data = Directory.CreateTempSubdirectory("pb-bench-start").FullName;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        foreach (var a in new[] { "--scene", "Logo", "--frames", "1", "--data-dir", data }) start.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        _ = process.StandardError.ReadToEndAsync();
        string? line;
        double seconds = double.NaN;
        // The game prints its frame summary right after the first frame is drawn.
        while ((line = process.StandardOutput.ReadLine()) != null)
        {
            if (!line.Contains("frames in")) continue;
            seconds = clock.Elapsed.TotalSeconds;
            break;
        }
        process.WaitForExit();
        Directory.Delete(data, true);
        return seconds;
    }
}
