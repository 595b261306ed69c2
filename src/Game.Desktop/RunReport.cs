/*
 * Gathers the state of a GameHost into one JSON object and puts it on disk. Build reads the host's
 * counters, entered scenes and reported values, with an exception's type, message and stack if
 * there was one. CheckWritable probes a path by opening it, and Write creates the folder and
 * replaces the file there.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Desktop;

/// <summary>The JSON summary of a headless simulation.</summary>
public static class RunReport
{
    public static JsonObject Build(GameHost host, int frames, Exception? failure)
    {
        var game = new JsonObject();
        // A name that is reported twice keeps its last value, because the indexer overwrites.
        foreach (var (name, value) in host.Report.Read()) game[name] = ToNode(value);
        var scenes = new JsonArray();
        foreach (var s in host.Scenes.Entered) scenes.Add(s);
        return new JsonObject
        {
            ["frames"] = frames,
            ["scaledSeconds"] = Math.Round(host.Time.ScaledClock, 3),
            ["scenes"] = scenes,
            ["objectsAlive"] = host.World.ObjectCount,
            ["routinesRunning"] = host.Routines.RunningCount,
            ["routinesOnInactiveObjects"] = host.Routines.CountOnInactiveOwners(),
            ["exception"] = failure == null ? null : new JsonObject
            {
                ["message"] = failure.GetType().Name + ": " + failure.Message,
                ["stack"] = failure.StackTrace,
            },
            ["game"] = game,
        };
    }

    /// <summary>Throws a start failure naming the place when a report could not be written there.</summary>
    public static void CheckWritable(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            // Must be asked before the open, which creates a missing file; only a file the probe
            // itself made is deleted.
            bool existed = File.Exists(full);
            // OpenOrCreate leaves the content of an existing report alone, where Create would
            // empty it.
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (!existed) File.Delete(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new StartFailure($"The report cannot be written to {full}: {e.Message}", e);
        }
    }

    public static void Write(string path, JsonObject report)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, report.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    /// <summary>
    /// A ready node is used as it is, so it must not already have a JSON parent, or adding it
    /// throws.
    /// </summary>
    private static JsonNode? ToNode(object? value) => value switch
    {
        null => null,
        JsonNode node => node,
        _ => JsonSerializer.SerializeToNode(value, value.GetType()),
    };
}
