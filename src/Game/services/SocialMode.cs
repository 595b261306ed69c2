using Pathbreaker.Engine;

namespace Pathbreaker.Game.Services;

/// <summary>A small panel with the achievement and leaderboard buttons.</summary>
public sealed class SocialMode : MonoBehaviour
{
    /// <summary>As the lobby's achievement button, without its sound.</summary>
    public void OnClick_Achievement()
    {
        var service = GameServiceLink.Service;
        if (service.CheckUsingGameService) service.ShowAchievements();
        else service.LoadUserData(1, 0, 0);
    }

    public void OnClick_LeaderBoardStageRanking() => GameServiceLink.Service.ShowLeaderBoardStageRanking();

    public void OnClick_LeaderBoardEndLessRanking() { }
}
