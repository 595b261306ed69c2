namespace Pathbreaker.Game.Run;

/// <summary>The language tags of the daily run's entry and result.</summary>
public static class DailyRunTexts
{
    public const string Title = "Daily_Title", Best = "Daily_Best", NoRecord = "Daily_NoRecord", Next = "Daily_Next",
        Go = "Daily_Go", OpenToday = "Daily_OpenToday", NewBest = "Daily_NewBest", KeptAside = "Daily_KeptAside";
}
