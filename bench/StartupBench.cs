using System.Diagnostics;

namespace Pathbreaker.Bench;

/// <summary>
/// Time from starting the game's process to the end of its first drawn frame of the logo: the median of several
/// starts, so one start that meets a busy moment of the machine does not decide the figure. The game started is its
/// own Release build (what ./play runs, with its code compiled ahead), not the copy beside the bench.
/// </summary>
public static class StartupBench
{
    private const int Starts = 5;

    public static double Run()
    {
        var seconds = new double[Starts];
        for (int i = 0; i < Starts; i++) seconds[i] = Once();
        Array.Sort(seconds);
        return seconds[Starts / 2];
    }

    /// <summary>
    /// The game's Release build in the checkout (src/Game.Desktop/bin/Release/net10.0), built with the bench; the
    /// bench's own copy of the game when there is no checkout around it.
    /// </summary>
    public static string GameAssembly
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                if (!File.Exists(Path.Combine(dir.FullName, "Pathbreaker.slnx"))) continue;
                var built = Path.Combine(dir.FullName, "src", "Game.Desktop", "bin", "Release", "net10.0", "Pathbreaker.dll");
                if (File.Exists(built)) return built;
                break;
            }
            return Path.Combine(AppContext.BaseDirectory, "Pathbreaker.dll");
        }
    }

    private static double Once()
    {
        var data = Directory.CreateTempSubdirectory("pb-bench-start").FullName;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(GameAssembly);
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
