/*
 * Copies the garbage collection counts and pauses out of a PlayStretch, with the pauses turned
 * from TimeSpan into milliseconds, and carries them through JSON: ToJson writes the object that
 * FromJson reads back.
 */
using System.Text.Json.Nodes;

namespace Pathbreaker.Bench;

/// <summary>The collector's work over the frames of a run in play that the bytes per frame are measured on.</summary>
public readonly record struct CollectionFigures(int Gen0, int Gen1, int Gen2, double GameMinutes, double Gen0Per5GameMinutes,
    double LongestFramePauseMs, double TotalPauseMs)
{
    public static CollectionFigures Of(PlayStretch stretch) => new(stretch.Gen0, stretch.Gen1, stretch.Gen2,
        stretch.GameMinutes, stretch.Gen0Per5GameMinutes, stretch.LongestFramePause.TotalMilliseconds,
        stretch.TotalPause.TotalMilliseconds);

    public JsonObject ToJson() => new()
    {
        ["gen0"] = Gen0,
        ["gen1"] = Gen1,
        ["gen2"] = Gen2,
        ["gameMinutes"] = GameMinutes,
        ["gen0Per5GameMinutes"] = Gen0Per5GameMinutes,
        ["longestFramePauseMs"] = LongestFramePauseMs,
        ["totalPauseMs"] = TotalPauseMs,
    };

    /// <summary>
    /// The keys and number types must match those ToJson writes; a missing key throws here instead
    /// of reading as 0.
    /// </summary>
    public static CollectionFigures FromJson(JsonNode json) => new((int)json["gen0"]!, (int)json["gen1"]!, (int)json["gen2"]!,
        (double)json["gameMinutes"]!, (double)json["gen0Per5GameMinutes"]!, (double)json["longestFramePauseMs"]!,
        (double)json["totalPauseMs"]!);
}
