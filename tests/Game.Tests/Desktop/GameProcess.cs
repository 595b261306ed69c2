/*
 * Starts the built game through the dotnet host, waits for it and hands back its exit code and
 * output. Callers pass the folder that holds the game, which lets them run a changed copy.
 */
using System.Diagnostics;

namespace Pathbreaker.Tests.Game.Desktop;

/// <summary>Runs the built game as its own process and collects what it printed.</summary>
internal static class GameProcess
{
    public static (int Code, string Output) Run(string folder, string[] args, IDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Path.Combine(folder, "Pathbreaker.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        // A null value removes a variable the child would otherwise inherit from the test process.
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        using var process = Process.Start(start)!;
        // Both streams are read while the game runs; if nobody emptied a pipe, a full one would
        // block the game and the wait below would time out.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(true);
            Assert.Fail("the game did not exit within 60 s");
        }
        // Standard error is appended after standard output, so the text does not show how the two
        // were interleaved.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}
