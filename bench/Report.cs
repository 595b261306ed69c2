/*
 * Turns figures already measured by the bench's runs into two outputs, without timing anything or
 * keeping state between calls. PrintTables writes fixed-width tables and a legend straight to the
 * console, while Json builds a tree and returns it for the caller to extend and save. Both walk
 * the maps in the order of the list and read the same records, so a figure added to one has to be
 * added to the other by hand. Neither needs the other to have run first.
 */
using System.Text.Json.Nodes;

namespace Pathbreaker.Bench;

/// <summary>The bench's tables on the console and its JSON: one object per map, the lobby's draw load, start-up.</summary>
public static class Report
{
    /// <summary>
    /// Both durations are used in the closing legend alone; the table figures arrive already
    /// computed, so passing other seconds changes the wording and no number. An empty map list
    /// still prints the headers, the lobby row, start-up and the legend.
    /// </summary>
    public static void PrintTables(IReadOnlyList<MapFigures> maps, WindowFigures lobby, StartupFigures startup,
        double simSeconds, double lateSeconds)
    {
        // Header and row are separate format strings tied only by their column widths, so a width
        // changed here must change in the row below as well. A negative width aligns left. A width
        // is a minimum: a longer value is not cut but pushes the rest of its row to the right.
        Console.WriteLine($"{"map",-8} {"sim fps",9} {"sim x real",11} {"runs",5} {"alloc B/frame",14} {"gen0",5} {"gen1",5} {"gen2",5} " +
                          $"{"play min",9} {"g0/5min",8} {"max GC ms",10} {"GC ms",8} {"peak MiB",9}");
        foreach (var m in maps)
        {
            var (sim, gc) = (m.Sim, m.Sim.Collections);
            // Speed comes from the time of counted frames alone: 7200 frames stepped in 0.24 s
            // give 30000 sim fps, and over 60 that is 500.0 x real. With 180 game seconds the
            // warm-up takes 3600 of 10800 frames, so play min can reach 2.00 at most, and less
            // when deaths and the lobby take up frames.
            Console.WriteLine($"{m.Map,-8} {sim.FramesPerSecond,9:0} {sim.SpeedRatio,11:0.0} {sim.Runs,5} {sim.AllocBytesPerFrame,14:0.0} " +
                              $"{gc.Gen0,5} {gc.Gen1,5} {gc.Gen2,5} {gc.GameMinutes,9:0.00} {gc.Gen0Per5GameMinutes,8:0.00} " +
                              $"{gc.LongestFramePauseMs,10:0.000} {gc.TotalPauseMs,8:0.000} {sim.PeakWorkingSetMiB,9:0.0}");
        }
        Console.WriteLine();
        // The two pairs cut the same run differently, by time in play and by hero level. The time
        // windows can overlap: with only 120 s in play, the first 180 s cover all of it and the
        // last 60 s are its second half.
        Console.WriteLine($"{"map",-8} {"first 180s us",14} {"x real",7} {"last 60s us",12} {"x real",7} {"late/early",11} " +
                          $"{"lv1-3 us",9} {"lv40+ us",9} {"lv ratio",9} {"top lv",7}");
        foreach (var m in maps)
        {
            var l = m.Late;
            // SpeedRatio divides the 16667 us of a 60 Hz frame by the cost, so 50 us prints as
            // 333. Zeros stand for nothing measured: a late run whose child gave no result fills
            // the row with them, and a hero who stays below level 40 leaves lv40+ and the lv ratio
            // at 0, not at a real cost.
            Console.WriteLine($"{m.Map,-8} {l.First180Us,14:0.00} {LateFigures.SpeedRatio(l.First180Us),7:0} {l.Last60Us,12:0.00} " +
                              $"{LateFigures.SpeedRatio(l.Last60Us),7:0} {l.LateToEarly,11:0.00} {l.EarlyLevelsUs,9:0.00} " +
                              $"{l.LateLevelsUs,9:0.00} {l.LateLevelsToEarly,9:0.00} {l.TopLevel,7}");
        }
        Console.WriteLine();
        Console.WriteLine($"{"map",-8} {"frame ms",9} {"p99 ms",8} {"p99/med",8} {"worst ms",9} {"bare ms",8} {"bare p99/med",13} " +
                          $"{"ratio",6} {"B/frame",9} {"max B",9} {"gc0/1/2",8} {"screens",8} {"calls",6} {"switches",9} " +
                          $"{"quads",6} {"texts",6}");
        foreach (var m in maps)
        {
            var w = m.Window;
            // The three collection counts are joined in an inner string first, so that the width
            // of 8 pads them as one column; padding each count would split it.
            Console.WriteLine($"{m.Map,-8} {w.FrameMsMedian,9:0.000} {w.FrameMsP99,8:0.000} {w.P99ToMedian,8:0.00} {w.WorstFrameMs,9:0.00} " +
                              $"{w.BareFrameMsMedian,8:0.000} {w.BareP99ToMedian,13:0.00} {w.Ratio,6:0.00} {w.AllocBytesPerFrame,9:0.0} " +
                              $"{w.LargestFrameBytes,9} {$"{w.Gen0}/{w.Gen1}/{w.Gen2}",8} {w.Draw.Screens,8:0.00} {w.Draw.DrawCalls,6:0.0} " +
                              $"{w.Draw.TextureSwitches,9:0.0} {w.Quads,6} {w.Texts,6}");
        }
        // The lobby shares the map table, so its widths must follow the row above. The empty
        // strings hold the places of the bare loop's three columns and keep B/frame and what
        // follows under their headers; quads and texts come last and can simply be left off.
        Console.WriteLine($"{"lobby",-8} {lobby.FrameMsMedian,9:0.000} {lobby.FrameMsP99,8:0.000} {lobby.P99ToMedian,8:0.00} " +
                          $"{lobby.WorstFrameMs,9:0.00} {"",8} {"",13} {"",6} {lobby.AllocBytesPerFrame,9:0.0} {lobby.LargestFrameBytes,9} " +
                          $"{$"{lobby.Gen0}/{lobby.Gen1}/{lobby.Gen2}",8} {lobby.Draw.Screens,8:0.00} {lobby.Draw.DrawCalls,6:0.0} " +
                          $"{lobby.Draw.TextureSwitches,9:0.0}");
        Console.WriteLine();
        Console.WriteLine($"{"map",-8} {"720 MiB",8} {"720 peak",9} {"1080 MiB",9} {"1080 peak",10} {"1080 ms",8} {"1080 screens",13}");
        // Window supplies the 720 columns and Large the 1080 ones. Screens are relative to the
        // window's own area, so the 1080 value compares directly with the one in the table above.
        foreach (var m in maps)
            Console.WriteLine($"{m.Map,-8} {m.Window.Memory.SteadyMiB,8:0} {m.Window.Memory.PeakMiB,9:0} {m.Large.Memory.SteadyMiB,9:0} " +
                              $"{m.Large.Memory.PeakMiB,10:0} {m.Large.FrameMsMedian,8:0.000} {m.Large.Draw.Screens,13:0.00}");
        Console.WriteLine();
        // A start that never showed its frame is NaN, which formats as text here, so the line
        // needs no guard.
        Console.WriteLine($"start-up to the first drawn logo frame (median of starts): dotnet exec {startup.ExecSeconds:0.000} s, " +
                          $"./play {startup.PlaySeconds:0.000} s, cold cache {startup.ColdCacheSeconds:0.000} s");
        Console.WriteLine($"sim fps: simulated frames per second on one thread over the frames of a run in play within {simSeconds:0} " +
                          "game seconds less the first minute; sim x real: that over 60; runs: runs started; " +
                          "alloc B/frame, gen0-2, play min, g0/5min, max GC ms, GC ms: over those frames " +
                          "(bytes per frame, collections of each generation, where gen0 counts the gen1 and gen2 ones too, the game " +
                          "minutes those frames make, gen0 per 5 of them, the most collector pause in one frame, all of it); " +
                          $"first 180s, last 60s: a frame in play at the start and the end of a {lateSeconds:0}-s run (lv: by the hero's level); " +
                          "p99/med: window p99 / median (bare p99/med: the bare loop's, what the machine alone gives); ratio: game frame " +
                          "time / bare loop frame time; B/frame, max B, gc0/1/2: the window run's game frames; screens, calls, switches: " +
                          "area filled in screens, draw calls and texture switches per frame; quads, texts: drawn per frame by the run, " +
                          "and by the bare loop beside it; MiB: resident memory at the end of the window run and its peak, at 1280x720 and 1920x1080");
    }

    /// <summary>
    /// Keys are what readers of the saved file depend on, so renaming one breaks comparison with
    /// files saved before. Apart from the start-up seconds, values go in unguarded and must be
    /// finite, since the serialiser rejects NaN and infinity.
    /// </summary>
    public static JsonObject Json(IReadOnlyList<MapFigures> maps, WindowFigures lobby, StartupFigures startup)
    {
        var perMap = new JsonObject();
        foreach (var m in maps)
        {
            var (sim, gc, late, w, large) = (m.Sim, m.Sim.Collections, m.Late, m.Window, m.Large);
            // Setting by map name means a repeated name would replace the earlier entry. Note the
            // two early/late families: earlyFrameUs and lateFrameUs are the time windows, the ones
            // with Levels in the key go by hero level. Window keys without a size come from the
            // 1280x720 run.
            perMap[m.Map] = new JsonObject
            {
                ["simFramesPerSecond"] = Math.Round(sim.FramesPerSecond, 1),
                ["simSpeedRatio"] = Math.Round(sim.SpeedRatio, 2),
                ["simRuns"] = sim.Runs,
                ["allocBytesPerFrame"] = Math.Round(sim.AllocBytesPerFrame, 2),
                ["gen0Collections"] = gc.Gen0,
                ["gen1Collections"] = gc.Gen1,
                ["gen2Collections"] = gc.Gen2,
                ["playGameMinutes"] = Math.Round(gc.GameMinutes, 3),
                ["gen0Per5GameMinutes"] = Math.Round(gc.Gen0Per5GameMinutes, 3),
                ["longestFramePauseMs"] = Math.Round(gc.LongestFramePauseMs, 4),
                ["totalPauseMs"] = Math.Round(gc.TotalPauseMs, 4),
                ["peakWorkingSetMiB"] = Math.Round(sim.PeakWorkingSetMiB, 1),
                ["earlyFrameUs"] = Math.Round(late.First180Us, 2),
                ["lateFrameUs"] = Math.Round(late.Last60Us, 2),
                ["earlySimSpeedRatio"] = Math.Round(LateFigures.SpeedRatio(late.First180Us), 1),
                ["lateSimSpeedRatio"] = Math.Round(LateFigures.SpeedRatio(late.Last60Us), 1),
                ["lateToEarly"] = Math.Round(late.LateToEarly, 3),
                ["earlyLevelsFrameUs"] = Math.Round(late.EarlyLevelsUs, 2),
                ["lateLevelsFrameUs"] = Math.Round(late.LateLevelsUs, 2),
                ["lateLevelsToEarly"] = Math.Round(late.LateLevelsToEarly, 3),
                ["lateTopLevel"] = late.TopLevel,
                ["frameMsMedian"] = Math.Round(w.FrameMsMedian, 4),
                ["frameMsP99"] = Math.Round(w.FrameMsP99, 4),
                ["frameP99ToMedian"] = Math.Round(w.P99ToMedian, 3),
                ["worstFrameMs"] = Math.Round(w.WorstFrameMs, 3),
                ["bareFrameP99ToMedian"] = Math.Round(w.BareP99ToMedian, 3),
                ["bareFrameMsMedian"] = Math.Round(w.BareFrameMsMedian, 4),
                ["frameTimeRatio"] = Math.Round(w.Ratio, 3),
                ["drawnQuads"] = w.Quads,
                ["drawnTexts"] = w.Texts,
                ["windowAllocBytesPerFrame"] = Math.Round(w.AllocBytesPerFrame, 1),
                ["windowLargestFrameBytes"] = w.LargestFrameBytes,
                ["windowGen0Collections"] = w.Gen0,
                ["windowGen1Collections"] = w.Gen1,
                ["windowGen2Collections"] = w.Gen2,
                ["screensFilledPerFrame"] = Math.Round(w.Draw.Screens, 3),
                ["drawCallsPerFrame"] = Math.Round(w.Draw.DrawCalls, 1),
                ["textureSwitchesPerFrame"] = Math.Round(w.Draw.TextureSwitches, 1),
                ["residentMiB720"] = Math.Round(w.Memory.SteadyMiB, 1),
                ["peakResidentMiB720"] = Math.Round(w.Memory.PeakMiB, 1),
                ["residentMiB1080"] = Math.Round(large.Memory.SteadyMiB, 1),
                ["peakResidentMiB1080"] = Math.Round(large.Memory.PeakMiB, 1),
                ["frameMsMedian1080"] = Math.Round(large.FrameMsMedian, 4),
                ["screensFilledPerFrame1080"] = Math.Round(large.Draw.Screens, 3),
            };
        }
        // The start-up keys stay present with a null value when there is no number, so a reader
        // must expect null there. The object is left open to additions: the main program adds a
        // budget entry to it before writing the file.
        return new JsonObject
        {
            ["startupSeconds"] = Round(startup.ExecSeconds),
            ["startupPlaySeconds"] = Round(startup.PlaySeconds),
            ["startupColdCacheSeconds"] = Round(startup.ColdCacheSeconds),
            ["maps"] = perMap,
            ["lobby"] = new JsonObject
            {
                ["frameMsMedian"] = Math.Round(lobby.FrameMsMedian, 4),
                ["screensFilledPerFrame"] = Math.Round(lobby.Draw.Screens, 3),
                ["drawCallsPerFrame"] = Math.Round(lobby.Draw.DrawCalls, 1),
                ["textureSwitchesPerFrame"] = Math.Round(lobby.Draw.TextureSwitches, 1),
            },
        };
    }

    // NaN (a start that never showed its frame) is not a JSON number.
    private static JsonNode? Round(double seconds) => double.IsNaN(seconds) ? null : JsonValue.Create(Math.Round(seconds, 3));
}
