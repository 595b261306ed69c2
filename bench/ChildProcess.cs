using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Pathbreaker.Bench;

/// <summary>
/// A measurement in a process of its own (so its memory and compiled code are its own): the bench itself run with a
/// child's arguments, which writes its figures as JSON to the file named last.
/// </summary>
public static class ChildProcess
{
    /// <summary>The child's figures, or null (told on the error output with <paramref name="what"/>) when it failed.</summary>
    public static JsonNode? Run(string what, string name, IEnumerable<string> arguments, bool optimisedAtFirstCall = false)
    {
        var output = Path.Combine(Path.GetTempPath(), $"pb-{name}-{Environment.ProcessId}.json");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // See SimulationBench: a run simulated far faster than real time never gives tiering its quiet moment.
        if (optimisedAtFirstCall) start.Environment["DOTNET_TC_QuickJit"] = "0";
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Pathbreaker.Bench.dll"));
        foreach (var a in arguments) start.ArgumentList.Add(a);
        start.ArgumentList.Add(output);
        using var child = Process.Start(start)!;
        _ = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        child.WaitForExit();
        if (child.ExitCode != 0 || !File.Exists(output))
        {
            Console.Error.WriteLine($"{what} failed: {errors.Result}");
            return null;
        }
        var json = JsonNode.Parse(File.ReadAllText(output));
        File.Delete(output);
        return json;
    }
}
