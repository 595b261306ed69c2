using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Run;

/// <summary>How a daily run ended, for its result panel: the distance, and the day's best before it.</summary>
public readonly record struct DailyRunOutcome(DailyRunDay Day, int Distance, int? BestBefore, bool NewBest);

/// <summary>
/// The end of a daily run, beside the run's own end (which pays and stores as every run does): the day's best in
/// the daily records, the distance on the daily board, and the outcome the result panel shows.
/// </summary>
public static class DailyRunEnd
{
    private static GameHost? _host;
    private static DailyRunOutcome _last;

    /// <summary>The outcome of the daily run that just ended, or null after a normal run.</summary>
    public static DailyRunOutcome? Last => DailyRun.Active && ReferenceEquals(_host, GameHost.Current) ? _last : null;

    public static void RunEnded(float runMiter)
    {
        _host = null;
        if (DailyRun.Current is not { } day) return;
        int distance = (int)runMiter;
        var records = DailyRunRecords.Open();
        var before = records.Best(day);
        int level = PlayerManager.Instance?.Player.m_iLevel ?? 1;
        bool newBest = records.Offer(day, day.Map, distance, level, out bool saved);
        if (!saved) GameOptions.Current.SaveProblem?.Invoke("The daily record could not be written.");
        GameServiceManager.Instance?.SetScoreToLeaderBoardDaily(distance);
        _last = new DailyRunOutcome(day, distance, before?.Distance, newBest);
        _host = GameHost.Current;
    }
}
