using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Services;

/// <summary>One board's column on the screen.</summary>
public sealed class BoardColumn
{
    /// <summary>The board's identifier with the game service.</summary>
    public string Board = "";
    public UILabel Label_Best = null!;
    /// <summary>The last submissions, the newest on top.</summary>
    public readonly List<UILabel> Label_Recent = new();
}

/// <summary>
/// The local service's leaderboard screen, a lobby panel: the five boards (the three maps, their total and the daily
/// run), each with its best distance and the last distances posted, with their dates.
/// </summary>
public sealed class LeaderboardScreen : ServiceScreen
{
    public const string NoRecordTag = "Board_NoRecord";
    public const string DateFormat = "MM-dd HH:mm";

    private static LeaderboardScreen? _instance;

    public readonly List<BoardColumn> Columns = new();
    public UILabel Label_Notice = null!;

    public static LeaderboardScreen? Instance => SceneInstance.Find(ref _instance);

    protected override void Fill(LocalGameService service)
    {
        var boards = service.Boards;
        foreach (var column in Columns)
        {
            var id = column.Board;
            column.Label_Best.text = boards.Best(id) is { } best ? Metres(best) : Lang.GetText_tag(NoRecordTag);
            var recent = boards.Recent(id);
            for (int r = 0; r < column.Label_Recent.Count; r++)
            {
                var label = column.Label_Recent[r];
                label.gameObject.SetActive(r < recent.Count);
                if (r < recent.Count)
                    label.text = service.Local(recent[r].AtUtc).ToString(DateFormat, CultureInfo.InvariantCulture) + "   "
                                 + Metres(recent[r].Score);
            }
        }
        Label_Notice.gameObject.SetActive(boards.Damaged);
        if (boards.Damaged) Label_Notice.text = Lang.GetText_tag(AchievementScreen.KeptAsideTag);
    }

    private static string Metres(long value) => NumberText.Comma((int)Math.Min(value, int.MaxValue)) + " M";
}
