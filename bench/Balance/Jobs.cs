using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Pathbreaker.Balance;

/// <summary>One run to play: a map, a profile and a seed.</summary>
public sealed record Job(string Map, string Profile, int Seed)
{
    public override string ToString() => $"{Map}:{Profile}:{Seed}";

    public static Job Parse(string text)
    {
        var parts = text.Split(':');
        return new Job(parts[0], parts[1], int.Parse(parts[2], CultureInfo.InvariantCulture));
    }
}

/// <summary>
/// Plays jobs. The game keeps its run flags in static fields, so one process plays one run at a time: with one
/// worker the runs are played here, one after another; with more, each worker is a child process of this tool that
/// plays its share in itself and writes each finished run as a line, read back here as it comes.
/// </summary>
public static class Jobs
{
    public const string WorkerSwitch = "--worker";
    private const string RunLine = "RUN ";

    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>The child's side: play the jobs in order, one line per run.</summary>
    public static int Work(double capSeconds, IEnumerable<string> jobs)
    {
        foreach (var job in jobs.Select(Job.Parse))
        {
            var record = Play(job, capSeconds);
            Console.Out.WriteLine(RunLine + JsonSerializer.Serialize(record, Json));
            Console.Out.Flush();
        }
        return 0;
    }

    public static RunRecord Play(Job job, double capSeconds) =>
        new RunWatch(job.Map, Profile.Named(job.Profile), job.Seed, capSeconds).Play();

    /// <summary>Plays every job, calling <paramref name="done"/> on this thread as each run comes in.</summary>
    public static void PlayAll(IReadOnlyList<Job> jobs, int workers, double capSeconds, Action<RunRecord> done)
    {
        if (workers <= 1)
        {
            foreach (var job in jobs) done(Play(job, capSeconds));
            return;
        }
        // The longest runs first and dealt round, so the workers finish at about the same time.
        var ordered = jobs.OrderByDescending(j => Array.IndexOf(Profile.Names, j.Profile)).ToList();
        var shares = Enumerable.Range(0, workers).Select(w => ordered.Where((_, i) => i % workers == w).ToList())
            .Where(s => s.Count > 0).ToList();
        var lines = new BlockingCollection<string?>();
        var children = shares.Select(share => Start(share, capSeconds, lines)).ToList();
        try
        {
            int finished = 0, received = 0;
            while (received < jobs.Count && finished < children.Count)
            {
                var line = lines.Take();
                if (line == null) { finished++; continue; }
                if (!line.StartsWith(RunLine, StringComparison.Ordinal)) continue;
                done(JsonSerializer.Deserialize<RunRecord>(line[RunLine.Length..], Json)!);
                received++;
            }
            foreach (var child in children) child.WaitForExit();
            var failed = children.FirstOrDefault(c => c.ExitCode != 0);
            if (failed != null || received < jobs.Count)
                throw new InvalidOperationException($"a worker stopped early ({received} of {jobs.Count} runs came back)");
        }
        finally
        {
            foreach (var child in children)
                if (!child.HasExited) child.Kill();
        }
    }

    private static Process Start(List<Job> share, double capSeconds, BlockingCollection<string?> lines)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(Jobs).Assembly.Location);
        start.ArgumentList.Add(WorkerSwitch);
        start.ArgumentList.Add(capSeconds.ToString(CultureInfo.InvariantCulture));
        foreach (var job in share) start.ArgumentList.Add(job.ToString());
        var child = new Process { StartInfo = start, EnableRaisingEvents = true };
        // A null line is the end of the child's output.
        child.OutputDataReceived += (_, e) => lines.Add(e.Data);
        child.Start();
        child.BeginOutputReadLine();
        return child;
    }
}
