/*
 * Builds the achievement and leaderboard popups under the lobby's UI root and ties them to screen
 * components on their holders. Build runs both builders; each makes a popup, hands its panel and
 * the lobby's panel stack to the component, then adds plates and labels. Labels that depend on the
 * player start empty, and references to them go into the screen's Rows or Columns so that they can
 * be filled later. When the options ask for it, a rehearsal component also waits for the game
 * service and then opens one screen.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The game service's two screens as lobby panels on the panel stack: the achievement list (two columns that scroll,
/// the run's medal and then each pet's picture) and the four boards side by side.
/// </summary>
public static class LobbyServiceLayout
{
    private const float Width = 1160, Height = 550;
    private const float RowWidth = 530, RowHeight = 74;
    private const int ScrollDepth = 52, RecentShown = 6;

    public static void Build(Transform ui, StageManager manager)
    {
        BuildAchievements(ui, manager);
        BuildBoards(ui, manager);
        // The component goes on only when the option names a screen; otherwise nothing polls the
        // service from here.
        if (GameOptions.Current.Rehearsal.ServiceScreen is { } screen) ui.gameObject.AddComponent<ServiceScreenRehearsal>().What = screen;
    }

    private static void BuildAchievements(Transform ui, StageManager manager)
    {
        // The screen stays findable on a shown holder while its panel is hidden.
        var holder = SceneKit.Child(ui, "AchievementScreen").transform;
        var panel = UiKit.Popup(holder, "obj_Achievements", 50, Width, Height, "Achievement_Title", out var window);
        var screen = holder.gameObject.AddComponent<AchievementScreen>();
        screen.obj_Panel = panel.gameObject;
        screen.Stack = manager.Panels;
        // Pet tables are kept per language in this closure, so each language is loaded once, at
        // the first name asked for in it.
        var tables = new Dictionary<LANGAUGE, PetTables>();
        screen.PetName = n =>
        {
            // The language is read on every call, so a name asked for after a language switch
            // comes from the new table. Korean stands in while there is no GameManager.
            var language = GameManager.Instance?.Game_Language ?? LANGAUGE.KOR;
            if (!tables.TryGetValue(language, out var pets)) tables[language] = pets = PetTables.For(language);
            // A pet's name is taken from the entry with key n * 100 + 1, so pet 3 is looked up as
            // 301.
            return pets.GetPetData(n * 100 + 1).PET_NAME;
        };
        UiKit.CloseButton(window, Width, Height, screen.Button_Close);

        var count = UiKit.Sprite(window, "Count", UiArt.PanelDark, -Width / 2 + 120, Height / 2 - 62, 170, 50, 3);
        UiKit.Sprite(count.transform, "Icon", IconArt.Medal, -56, 0, 40, 40, 4);
        screen.Label_Count = UiKit.Label(count.transform, "Label_Count", "", 20, -1, 26, Color.white, 4, UiKit.TextEdge);

        var clip = new Vector2(Width - 50, Height - 130);
        // The list's origin sits 169 above the clip's centre (420 / 2 - 37 - 4), which puts the
        // top of the first row, placed at y 0, 4 units below the clip's edge.
        var items = UiKit.ScrollWindow(window, -42, clip, ScrollDepth, clip.Y / 2 - RowHeight / 2 - 4).transform;
        var names = Olvenmark.AllAchievementNames;
        // Rounds up so that an odd count puts the extra row on the left: 9 names give 5 and 4.
        // With no names this is 0, but the loop that divides by it does not run.
        int perColumn = (names.Count + 1) / 2;
        for (int i = 0; i < names.Count; i++)
        {
            // The first half goes left and the rest right, centred at -273 and 273. The outer
            // edges then lie at 538 from the middle, inside the clip's 555.
            float x = (i < perColumn ? -1 : 1) * (RowWidth / 2 + 8);
            float y = -(i % perColumn) * (RowHeight + 6);
            // Rows are added in the order of the names, so a row's position in the list is also
            // its achievement's index. Keep the two in step.
            screen.Rows.Add(Row(items, i, x, y));
        }
        // One depth above the list, so the notice is drawn over the rows instead of behind them.
        screen.Label_Notice = UiKit.ErrorLine(window, -Height / 2 + 34, Width - 120, ScrollDepth + 1);
        UiKit.PopIn(window.gameObject);
    }

    private static AchievementRow Row(Transform items, int index, float x, float y)
    {
        var row = new AchievementRow();
        var t = SceneKit.Child(items, "Achievement_" + index, x, y).transform;
        row.Plate = UiKit.Sprite(t, "Back", UiArt.PanelDark, 0, 0, RowWidth, RowHeight, 1);
        float left = -RowWidth / 2;
        // Index 0 is the run's medal and every later index doubles as the pet number for its
        // picture. Reordering the achievement names would therefore change which picture a row
        // shows.
        row.Icon = UiKit.Sprite(t, "Icon", index == 0 ? IconArt.Medal : PetArt.Picture(index), left + 42, 0, 58, 58, 2);
        row.Label_Name = UiKit.Label(t, "Label_Name", "", left + 84, 12, 24, Color.white, 3, UiKit.TextEdge);
        row.Label_Name.pivot = UIPivot.Left;
        // The text starts 84 from the plate's left edge and may take 420, so a long name shrinks
        // to end 26 short of the right edge.
        row.Label_Name.FitWidth(RowWidth - 110);
        row.Label_When = UiKit.Label(t, "Label_When", "", left + 84, -18, 20, Palette.Gold, 3);
        row.Label_When.pivot = UIPivot.Left;
        row.Label_When.FitWidth(RowWidth - 110);
        return row;
    }

    private static void BuildBoards(Transform ui, StageManager manager)
    {
        var holder = SceneKit.Child(ui, "LeaderboardScreen").transform;
        var panel = UiKit.Popup(holder, "obj_Leaderboards", 50, Width, Height, "Board_Title", out var window);
        var screen = holder.gameObject.AddComponent<LeaderboardScreen>();
        screen.obj_Panel = panel.gameObject;
        screen.Stack = manager.Panels;
        UiKit.CloseButton(window, Width, Height, screen.Button_Close);

        const float columnWidth = 212, columnHeight = 430;
        var maps = Olvenmark.Boards;
        int count = maps.Count + 1; // and the daily run's board, last
        for (int i = 0; i < count; i++)
        {
            bool daily = i == maps.Count;
            // Centres the row of columns for any count. With four, the factors are -1.5, -0.5, 0.5
            // and 1.5 and the step is 224, giving -336, -112, 112 and 336.
            float x = (i - (count - 1) / 2f) * (columnWidth + 12);
            // The daily index is one past the end of maps, so maps[i] may be read only when daily
            // is false, here and below. The ! relies on Board knowing every mode that Boards
            // lists.
            var column = new BoardColumn { Board = daily ? Olvenmark.leaderboard_daily : Olvenmark.Board(maps[i])! };
            var back = UiKit.Sprite(window, "Board_" + (daily ? "Daily" : maps[i].ToString()), UiArt.PanelDark, x, -26, columnWidth, columnHeight, 2).transform;
            var picture = daily ? IconArt.Calendar : maps[i] == PLAYMODE.MAX ? IconArt.Trophy : IconArt.Miter;
            UiKit.Sprite(back, "Picture", picture, 0, columnHeight / 2 - 46, 56, 56, 3);
            // A stage's text key is made from the enum's number, so renumbering PLAYMODE needs
            // matching changes to the Stage_ texts.
            var title = daily ? "Daily_Title" : maps[i] == PLAYMODE.MAX ? "Board_Total" : "Stage_" + (int)maps[i];
            UiKit.AutoLabel(back, "Title", title, 0, columnHeight / 2 - 100, 26, Palette.Gold, 3, UiKit.TextEdge).FitWidth(columnWidth - 24);
            UiKit.AutoLabel(back, "Best_Word", "Best_Miter", 0, columnHeight / 2 - 140, 20, UiKit.Cream, 3).FitWidth(columnWidth - 24);
            column.Label_Best = UiKit.Label(back, "Label_Best", "", 0, columnHeight / 2 - 176, 34, Color.white, 3, UiKit.TextEdge)
                .FitWidth(columnWidth - 24);
            UiKit.AutoLabel(back, "Recent_Word", "Board_Recent", 0, columnHeight / 2 - 222, 20, UiKit.Cream, 3).FitWidth(columnWidth - 24);
            // Lines run down from y -39 in steps of 28; the sixth is at -179, above the plate's
            // lower edge at -215. Raising RecentShown to 8 would put the last at -235, outside it.
            for (int r = 0; r < RecentShown; r++)
                column.Label_Recent.Add(UiKit.Label(back, "Recent_" + r, "", 0, columnHeight / 2 - 254 - r * 28, 20, Color.white, 3)
                    .FitWidth(columnWidth - 24));
            screen.Columns.Add(column);
        }
        screen.Label_Notice = UiKit.ErrorLine(window, -Height / 2 + 24, Width - 120, 60);
        UiKit.PopIn(window.gameObject);
    }
}

/// <summary>
/// Development: the lobby opens one of the game service's screens, or the options panel with its cloud buttons, as
/// soon as the player is signed in.
/// </summary>
public sealed class ServiceScreenRehearsal : MonoBehaviour
{
    public const string Achievements = "achievements", Boards = "boards", Options = "options";
    public static readonly string[] Names = [Achievements, Boards, Options];

    /// <summary>
    /// Matched against the constants in Update; a value that is neither boards nor options opens
    /// the achievements.
    /// </summary>
    public string What = Achievements;
    private bool _done;

    protected override void Update()
    {
        var service = GameServiceLink.Service;
        // Asks again each frame until the service reports it is in use, since sign-in may finish
        // after the lobby has started.
        if (_done || !service.CheckUsingGameService) return;
        // Set before the call, so the screen opens a single time and does not come back after the
        // player closes it.
        _done = true;
        if (What == Boards) service.ShowLeaderBoardStageRanking();
        else if (What == Options) StageManager.Instance?.Button_Option_Open();
        else service.ShowAchievements();
    }
}
