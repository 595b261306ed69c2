using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Lobby;

/// <summary>The start of a run, once the loading screen (or the tutorial after it) is over.</summary>
public static class RunOpening
{
    public static void Begin()
    {
        DailyRun.RunBegins();
        GameSceneManager.Instance?.GameStart();
        PlayerManager.Instance?.LevelUpStatInit();
        MissionManager.Instance?.Init_Mission();
    }
}
