using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>
/// The game-service account's achievement and leaderboard identifiers. They belong to the account, so they come from
/// the configuration's "gameServiceIds" object; a name it leaves out keeps its own name as its identifier, which is
/// what the local service stores under.
/// </summary>
public static class Olvenmark
{
    public const string IdsKey = "gameServiceIds";
    public const int PetAchievements = GameManager.PetNum;

    /// <summary>The run-result achievement, unlocked at every run result.</summary>
    public static string achievement => Id(nameof(achievement));

    /// <summary>The achievement of owning pet number n (1 to 27): "achievement_" followed by n + 1.</summary>
    public static string PetAchievementName(int petNumber) => "achievement_" + (petNumber + 1);

    public static string achievement_2 => Id(PetAchievementName(1));
    public static string achievement_28 => Id(PetAchievementName(PetAchievements));

    /// <summary>The NORMAL map's board.</summary>
    public static string leaderboard => Id(nameof(leaderboard));
    /// <summary>The GHOST map's board.</summary>
    public static string leaderboard_3 => Id(nameof(leaderboard_3));
    /// <summary>The DINO map's board.</summary>
    public static string leaderboard_2 => Id(nameof(leaderboard_2));
    /// <summary>The board of the sum of the three best distances.</summary>
    public static string leaderboard_4 => Id(nameof(leaderboard_4));
    /// <summary>The daily run's board: every daily run's distance.</summary>
    public static string leaderboard_daily => Id(nameof(leaderboard_daily));

    /// <summary>Every achievement in the order the screen lists them: the run result, then the pets in pet order.</summary>
    public static IReadOnlyList<string> AllAchievementNames { get; } =
        new[] { nameof(achievement) }.Concat(Enumerable.Range(1, PetAchievements).Select(PetAchievementName)).ToArray();

    /// <summary>The boards in the order the screen shows them.</summary>
    public static IReadOnlyList<PLAYMODE> Boards { get; } = new[] { PLAYMODE.NORMAL, PLAYMODE.GHOST, PLAYMODE.DINO, PLAYMODE.MAX };

    /// <summary>The board of a map, or of MAX for the total; null for anything else.</summary>
    public static string? Board(PLAYMODE mode) => mode switch
    {
        PLAYMODE.NORMAL => leaderboard,
        PLAYMODE.GHOST => leaderboard_3,
        PLAYMODE.DINO => leaderboard_2,
        PLAYMODE.MAX => leaderboard_4,
        _ => null,
    };

    private static GameConfiguration? _readFrom;
    private static IReadOnlyDictionary<string, string>? _ids;

    /// <summary>The identifier the account gives a name of this class.</summary>
    public static string Id(string name)
    {
        var configuration = GameOptions.Current.Configuration;
        if (!ReferenceEquals(configuration, _readFrom))
        {
            _ids = configuration.GetSection(IdsKey);
            _readFrom = configuration;
        }
        var ids = _ids!;
        return ids.TryGetValue(name, out var id) && !string.IsNullOrWhiteSpace(id) ? id.Trim() : name;
    }
}
