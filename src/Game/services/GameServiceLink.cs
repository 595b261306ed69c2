namespace Pathbreaker.Game.Services;

/// <summary>The online game service's screens as the lobby reaches them.</summary>
public interface IGameServiceScreens
{
    /// <summary>True while the player is signed in to the service.</summary>
    bool CheckUsingGameService { get; }

    void ShowLeaderBoardStageRanking();
    void ShowAchievements();

    /// <summary>Starts the sign-in (and the cloud load that follows it).</summary>
    void LoadUserData(int a, int b, int c);
}

/// <summary>No service signed in: nothing to show, and signing in finds no service.</summary>
public sealed class NoGameServiceScreens : IGameServiceScreens
{
    public bool CheckUsingGameService => false;
    public void ShowLeaderBoardStageRanking() { }
    public void ShowAchievements() { }
    public void LoadUserData(int a, int b, int c) { }
}

/// <summary>The lobby's way to the game service; the service replaces <see cref="Service"/> once it is set up.</summary>
public static class GameServiceLink
{
    public static IGameServiceScreens Service { get; set; } = new NoGameServiceScreens();
}
