/*
 * Checks the lobby's records panel from the player's side, and the command-line option that names
 * one of its pages. Lobby boots the game and saves two runs to its data folder, and OpenFromMenu
 * then reaches the panel through the menu keys. The file is written after the boot and before the
 * panel opens, so the tests pass only if the panel takes its records from the disk that late. The
 * assertions read the labels, bars and codex cells the screen has filled. The option tests call
 * Options.Parse alone and need no game.
 */
using Pathbreaker.Desktop;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Tests.Game.Lobby;

namespace Pathbreaker.Tests.Game.History;

/// <summary>The lobby's records panel, opened from the menu on records written by earlier runs.</summary>
public class RecordsScreenTests
{
    private static readonly DateTimeOffset Morning = new(2026, 12, 31, 9, 0, 0, TimeSpan.Zero);

    /// <summary>An English lobby whose records hold a short NORMAL run and, newer, a long DINO one.</summary>
    private static GameFixture Lobby()
    {
        var game = LobbyKit.Boot("{\"FIRST_PLAY\":0,\"LANGUAGE\":1}");
        // A history of its own, apart from the one the screen loads: the two share only the file,
        // so nothing added here shows until Save has run.
        var history = RunHistory.Load(game.DataFolder, TimeProvider.System);
        history.Add(new RunRecord(PLAYMODE.NORMAL, 800, 160, 9, Class.ARCHER, [new CardCount("Card_Attack", 3)],
            HitSource.Drain, null, 500, Morning));
        // Added last and dated an hour later, so this run is the newest both by order and by time.
        // Its 1,500 m against the other's 800 m also sets the scale of the chart.
        history.Add(new RunRecord(PLAYMODE.DINO, 1500, 300, 16, Class.HAWKEYE, [], HitSource.Contact, MonsterClass.Dino_Tirano,
            2500, Morning.AddHours(1)));
        // Marked by hand, as the codex test needs one met monster to set against the orc, which
        // stays unmet.
        history.Met.Monsters.Add(MonsterClass.Slime);
        history.Save();
        return game;
    }

    private static RecordsScreen OpenFromMenu(GameFixture game)
    {
        // The menu has to be opened first, as the records row is pressed inside it. The instance
        // is read only after both presses.
        LobbyKit.Press(game, "obj_MenuClose");
        LobbyKit.Press(game, "Row_Records");
        var screen = RecordsScreen.Instance!;
        Assert.True(screen.obj_Panel.activeInHierarchy);
        return screen;
    }

    [Fact]
    public void The_history_lists_the_runs_newest_first_under_the_bests_and_a_bar_per_run()
    {
        using var game = Lobby();
        var screen = OpenFromMenu(game);

        // Only active rows count as listed; the screen may hold more rows than there are runs.
        var shown = screen.History.Rows.Where(r => r.Root.activeSelf).ToList();
        Assert.Equal(2, shown.Count);
        // The newer run comes first although it was added last. Its 300 seconds read as 5:00, and
        // distance and gold get thousands separators.
        Assert.Equal(("Volcano Jungle", "1,500 m", "Lv. 16 Hawkeye", "5:00", "2,500"),
            (shown[0].Label_Map.text, shown[0].Label_Miter.text, shown[0].Label_Level.text, shown[0].Label_Time.text, shown[0].Label_Gold.text));
        Assert.Equal(("Sunny Fields", "HP ran out", "×3"), (shown[1].Label_Map.text, shown[1].Label_Cause.text, shown[1].Cards[0].Count.text));
        Assert.Equal("Tyrant Rex", shown[0].Label_Cause.text);
        Assert.StartsWith("1,500 m", screen.History.Bests[(int)PLAYMODE.DINO].Label_Best.text);

        var bars = screen.History.Bars.Where(b => b.gameObject.activeSelf).ToList();
        Assert.Equal(2, bars.Count);
        // Newest on the right; the chart's top is 1,500 m, so the DINO run fills it.
        Assert.Equal((RecordsScreen.MapColour(PLAYMODE.DINO), screen.History.ChartHeight), (bars[1].color, bars[1].height));
        // Bars scale with the longest run shown: 800 of 1,500 m gives about 0.53 of the chart's
        // height.
        Assert.Equal(screen.History.ChartHeight * 800 / 1500, bars[0].height, 0.01f);

        game.Platform.PressBack();
        game.Step(2);
        Assert.False(screen.obj_Panel.activeInHierarchy);
    }

    [Fact]
    public void The_codex_shows_met_entries_by_name_and_tells_them_on_a_press_and_keeps_the_rest_dark()
    {
        using var game = Lobby();
        var screen = OpenFromMenu(game);
        LobbyKit.Press(game, "Tab_Records_Codex");

        // Single fails on a missing cell and on a doubled one, so each lookup also proves that
        // section and index name one cell.
        CodexCell Cell(CodexSection section, int index) => screen.Codex.Cells.Single(c => c.Section == section && c.Index == index);
        // Card 2 of the table is the one the NORMAL run took; card 3 was never taken.
        Assert.Equal(("Power Up", Color.white), (Cell(CodexSection.Cards, 2).Label_Name.text, Cell(CodexSection.Cards, 2).Picture!.color));
        Assert.Equal((RecordsCodexPage.Unknown, RecordsCodexPage.Silhouette), (Cell(CodexSection.Cards, 3).Label_Name.text, Cell(CodexSection.Cards, 3).Picture!.color));
        // The classes the runs ended in are met.
        Assert.Equal(("Archer", RecordsCodexPage.Unknown),
            (Cell(CodexSection.Classes, (int)Class.ARCHER).Label_Name.text, Cell(CodexSection.Classes, (int)Class.WARRIOR).Label_Name.text));

        // The monsters' cells are pressed only after their section has been chosen.
        LobbyKit.Press(game, "Section_2");
        LobbyKit.Press(game, "Monsters_" + (int)MonsterClass.Slime);
        Assert.Equal("Slime", screen.Codex.Label_EntryName.text);
        Assert.Equal("HP 200–9,800 · Attack 30–4,800 · Defence 0–50", screen.Codex.Label_EntryLine.text);
        // A monster's cell is drawn by Figure where a card's uses Picture, but both go dark with
        // the same silhouette colour.
        var orc = Cell(CodexSection.Monsters, (int)MonsterClass.Orc);
        Assert.Equal(RecordsCodexPage.Silhouette, orc.Figure!.color);
        LobbyKit.Press(game, "Monsters_" + (int)MonsterClass.Orc);
        Assert.Equal((RecordsCodexPage.Unknown, "Not discovered yet. Keep running!"), (screen.Codex.Label_EntryName.text, screen.Codex.Label_EntryLine.text));
    }

    [Fact]
    public void A_damaged_record_file_is_told_once_on_the_screen_and_the_lobby_goes_on()
    {
        using var game = LobbyKit.Boot("{\"FIRST_PLAY\":0,\"LANGUAGE\":1}");
        // Well-formed JSON whose map is a number, not a name: one bad field is enough for the
        // whole file to count as damaged, so the list shows its empty label.
        File.WriteAllText(Path.Combine(game.DataFolder, RunHistory.FileName), "{\"runs\": [{\"map\": 7}]}");
        var screen = OpenFromMenu(game);
        Assert.True(screen.Label_Notice.gameObject.activeSelf);
        Assert.True(screen.History.Label_Empty.gameObject.activeSelf);
        screen.Button_Close();
        game.Step(2);

        // The second opening finds the damaged file already set aside: no notice, and still a
        // single corrupt copy in the folder.
        screen.Open();
        Assert.False(screen.Label_Notice.gameObject.activeSelf);
        Assert.Single(Directory.GetFiles(game.DataFolder, "*.corrupt-*"));
    }

    [Theory]
    [InlineData("Monsters", "monsters")]
    [InlineData("history", "history")]
    public void The_records_rehearsal_is_read_from_the_command_line(string given, string read)
    {
        // The lookup passed as second argument finds nothing, so the page can only come from the
        // arguments. "Monsters" comes back in lower case, so capitals are accepted.
        Assert.Equal(read, Options.Parse(["--records", given], _ => null).Rehearsal.Records);
    }

    [Fact]
    public void A_records_page_the_panel_lacks_names_the_option()
    {
        var e = Assert.Throws<ArgumentException>(() => Options.Parse(["--records", "bests"], _ => null));
        Assert.Contains("--records", e.Message);
    }
}
