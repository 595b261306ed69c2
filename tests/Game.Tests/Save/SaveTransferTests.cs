/*
 * Drives the export and import of save files through the settings page and through direct
 * SaveTransfer calls, against a booted lobby whose save is written before the game starts. A
 * movable clock decides the export names, the times shown in the question and the name of the copy
 * kept before an import, so expected file names can be spelled out. An accepted import replaces
 * the state, keeps the former save beside it and goes to the logo scene. A refused one must leave
 * scene, gold and save text alone. The page tests step the game after opening the page or dropping
 * a file, before they read the labels.
 */
using System.Text.Json.Nodes;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Tests.Game.Shop;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Save;

public sealed class SaveTransferTests
{
    /// <summary>
    /// Scene paths for Find and Press. The question's window sits below the page, so its path is
    /// built from this one and a renamed page breaks both.
    /// </summary>
    private const string Page = "SettingsScreen/obj_Settings/Window/Page_3";
    private const string Question = Page + "/SaveQuestion/obj_SaveQuestion/Window";
    /// <summary>
    /// The two bests differ on purpose: the summary shows one figure, the larger, so 900 and 1250
    /// read as "Best 1,250 m". A summary that looked at HIGHTST_MITER alone would fail.
    /// </summary>
    private const string Saved = "\"FIRST_PLAY\":0,\"LANGUAGE\":1,\"PLAYER_GOLD\":4321,\"PLAYER_GEM\":77,\"HIGHTST_MITER\":900,"
                                 + "\"HIGHTST_MITER_GHOST\":1250,\"SHOP_UPGR_ATTACK\":3,\"UNLOCK_GHOST\":1";

    /// <summary>
    /// The save is written inside setUp because the game reads it while booting; written later, it
    /// would not be what State was loaded from. The caller owns the fixture and disposes it.
    /// </summary>
    private static GameFixture Lobby(MovableClock clock)
    {
        var game = new GameFixture(SceneNames.Stage, Options(), setUp: p =>
        {
            p.WallClock = clock;
            File.WriteAllText(Path.Combine(p.DataFolder, GameDataManager.FileName), CheckInDone("{" + Saved + "}"));
        });
        game.Step(2);
        return game;
    }

    private static SaveFilePage OpenSavePage(GameFixture game)
    {
        Stage.Button_Option_Open();
        All<SettingsScreen>(_ => true).Open(SettingsScreen.SavePage);
        game.Step(2);
        return Find(Page).GetComponent<SaveFilePage>()!;
    }

    private static string Text(string path) => Find(path).GetComponent<UILabel>()!.text;

    private static JsonObject Store(string saveText) => SaveStore.Parse(saveText)!;

    [Fact]
    public void An_export_loaded_back_through_the_page_restores_its_values_keeps_the_replaced_save_and_restarts()
    {
        // 10:35 becomes the 1035 in the export's name. The load comes an hour later, so the kept
        // copy carries 113500 and the two times cannot be mixed up.
        var clock = new MovableClock(new DateTime(2026, 12, 31, 10, 35, 0));
        using var game = Lobby(clock);
        OpenSavePage(game);
        Press(game, Page + "/Export");
        var exported = Path.Combine(game.DataFolder, "exports", "pathbreaker-save-2026-12-31-1035.json");
        Assert.True(File.Exists(exported));
        Assert.Contains("pathbreaker-save-2026-12-31-1035.json", Text(Page + "/Label_Status"));
        // Taken after the export and before the state changes, this is what the save file must
        // equal once the import is done.
        var before = Store(SaveText(game)!);

        // Play goes on after the export and is only in memory when the load is asked for.
        State.Money = 5;
        State.HightstMiter = 3000;
        clock.Now = clock.Now.AddHours(1);
        // Row 0 is the export just made, the one file in the folder. Its side of the question
        // still shows 4,321 and 1,250 m, while the current side shows the 5 and 3,000 m that exist
        // in memory alone.
        Press(game, Page + "/Scroll/Items/SaveFile_0/Load");
        Assert.Contains("Gold 5\nGems 77\nBest 3,000 m", Text(Question + "/Current/Label_Current"));
        Assert.Contains("Saved 2026-12-31 10:35\nGold 4,321\nGems 77\nBest 1,250 m", Text(Question + "/File/Label_File"));
        Assert.Equal(5, State.Money); // nothing happens before the answer

        Press(game, Question + "/Yes");
        Assert.Equal(4321, State.Money);
        Assert.Equal(1250, State.HightstMiter_Ghost);
        // Compared as JSON trees, so a different order of keys does not fail the test; the raw
        // text is passed along as the failure message.
        Assert.True(JsonNode.DeepEquals(before, Store(SaveText(game)!)), SaveText(game));
        var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "userData.before-import-20261231-113500*.txt"));
        // Gold 5 and best 3000 were never saved by the test. Finding them in the kept copy proves
        // that the import stores the running state first and then sets that file aside; copying
        // the old file as it lay would give 4321 and 900.
        Assert.Equal(5, Store(File.ReadAllText(kept))["PLAYER_GOLD"]!.GetValue<int>());
        Assert.Equal(3000, Store(File.ReadAllText(kept))["HIGHTST_MITER"]!.GetValue<int>());
        Assert.Equal(SceneNames.Logo, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Exports_of_one_minute_keep_their_own_files_and_the_list_shows_the_newest_first()
    {
        var clock = new MovableClock(new DateTime(2026, 12, 31, 10, 35, 0));
        using var game = Lobby(clock);
        var first = SaveTransfer.Export(out _)!;
        State.Money = 9000;
        // Twenty seconds on, the clock still reads 10:35, so a name built from the minute alone
        // would repeat and the second export would overwrite the first.
        clock.Now = clock.Now.AddSeconds(20);
        var second = SaveTransfer.Export(out _)!;

        Assert.NotEqual(first, second);
        // The first file must still hold its own gold, not the 9000 of the second.
        Assert.Equal(4321, SaveTransfer.Check(first).Summary.Gold);
        var listed = SaveTransfer.List();
        Assert.Equal([second, first], listed.Select(f => f.Path));
        // Gold is 9000 although the test never saved it, so an export takes the state from memory.
        // The best stays 1250, the larger of 900 and 1250.
        Assert.Equal(new SaveSummary(9000, 77, 1250), listed[0].Summary);
    }

    /// <summary>
    /// Damaged covers text that looks like a save but cannot be used: cut short, a fraction or word
    /// as gold, or a wrapper without its "save" object. NotASave is for content with no sign of
    /// one. Newer is told by the wrapper's number alone: 2 is refused even though the gold inside
    /// is readable.
    /// </summary>
    public static TheoryData<string, SaveFileProblem> BadFiles => new()
    {
        { "{\"PLAYER_GOLD\":12,\"PLAYER_GEM\":", SaveFileProblem.Damaged }, // cut short
        { "{\"PLAYER_GOLD\":12.5,\"PLAYER_GEM\":3}", SaveFileProblem.Damaged },
        { "{\"PLAYER_GOLD\":\"lots\",\"PLAYER_GEM\":3}", SaveFileProblem.Damaged },
        { "{\"pathbreakerSave\":1,\"exportedAtUtc\":\"2026-12-30T10:00:00Z\"}", SaveFileProblem.Damaged },
        { "{\"pathbreakerSave\":2,\"save\":{\"PLAYER_GOLD\":12}}", SaveFileProblem.Newer },
        { "{\"controls\":{\"jump\":\"Space\"}}", SaveFileProblem.NotASave }, // another JSON file
        { "[4321]", SaveFileProblem.NotASave },
        { "\u0089PNG\r\n\u001a\n", SaveFileProblem.NotASave },
        { "", SaveFileProblem.Unreadable },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_file_that_is_no_readable_save_of_this_game_is_refused_and_the_save_stays_as_it_was(string content, SaveFileProblem expected)
    {
        using var game = Lobby(new MovableClock(new DateTime(2026, 12, 31, 10, 35, 0)));
        var before = SaveText(game);
        var file = Path.Combine(game.DataFolder, "exports", "pathbreaker-save-2026-12-30-1000.json");
        // No export has run in this test, so the folder may not exist yet and the write would
        // fail.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, content, System.Text.Encoding.Latin1);

        Assert.Equal(expected, SaveTransfer.Import(file));
        // A scene change asked for by the import would need frames to show, so the scene is
        // checked after stepping.
        game.Step(2);
        Assert.Equal(SceneNames.Stage, SceneManager.GetActiveScene().name);
        Assert.Equal(4321, State.Money);
        Assert.Equal(before, SaveText(game));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "userData.before-import-*"));
    }

    [Fact]
    public void A_file_dropped_on_the_page_is_asked_about_and_a_foreign_one_is_refused_with_a_line()
    {
        using var game = Lobby(new MovableClock(new DateTime(2026, 12, 31, 10, 35, 0)));
        var page = OpenSavePage(game);
        // Lies outside the game's data folder, so a drop has to work from the given path and not
        // from the exports list.
        var elsewhere = Directory.CreateTempSubdirectory("pb-drop").FullName;
        var foreign = Path.Combine(elsewhere, "notes.txt");
        File.WriteAllText(foreign, "shopping: milk, eggs");
        game.Platform.Drop(foreign);
        game.Step(2);
        Assert.Null(page.Chosen);
        Assert.False(Find(Question).activeInHierarchy);
        Assert.Equal("notes.txt: " + "This is not a save file of this game. Nothing was changed.", Text(Page + "/Label_Status"));

        // A plain save file from another machine (or a backup) is taken as it is.
        var other = Path.Combine(elsewhere, "userData.txt");
        // Has no "pathbreakerSave" wrapper and is not named like an export: the bare store is
        // accepted too, and its 64 gold shows that it was loaded.
        File.WriteAllText(other, "{\"FIRST_PLAY\":0,\"LANGUAGE\":1,\"PLAYER_GOLD\":64,\"CHOOLCHECKLIST0\":1}");
        game.Platform.Drop(other);
        game.Step(2);
        Assert.Equal(other, page.Chosen?.Path);
        Assert.Equal("userData.txt", Text(Question + "/File/Label_Name"));
        Press(game, Question + "/Yes");
        Assert.Equal(64, State.Money);
        Assert.Equal(SceneNames.Logo, SceneManager.GetActiveScene().name);
        Directory.Delete(elsewhere, true);
    }
}
