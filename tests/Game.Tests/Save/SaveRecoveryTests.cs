/*
 * Checks how trouble with saving reaches the player and how progress is brought back. Block makes
 * the save path unusable after a good start; failed saves then leave a notice in Store.Notices,
 * which the lobby takes and the result panel checks separately. Ends of runs fill numbered
 * backups, with place 1 the newest. An unreadable save at boot is set aside and the backups are
 * tried from place 1 upwards, so those files must be in place before the game starts.
 */
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Tests.Game.Lobby;
using static Pathbreaker.Tests.Game.Save.SaveKit;

namespace Pathbreaker.Tests.Game.Save;

/// <summary>
/// Saves that cannot be written are told, once per cause, and tried again; the end of a run keeps a backup; a save
/// that cannot be read gives way to the newest backup that reads, and the lobby says what happened and where.
/// </summary>
public class SaveRecoveryTests
{
    /// <summary>
    /// A later play with a saved language, so the notices do not depend on the device; the tests
    /// below look for English words in them.
    /// </summary>
    private const string Good = """{"PLAYER_GOLD":5,"FIRST_PLAY":0,"LANGUAGE":1}""";

    /// <summary>
    /// Collects the reported save problems, so a test can count them.
    /// </summary>
    private static GameOptions Printing(List<string> lines) => new() { SaveProblem = lines.Add };

    private static List<SaveNotice> Lobby()
    {
        var notices = new List<SaveNotice>();
        Store.Notices.TakeForLobby(notices);
        return notices;
    }

    /// <summary>
    /// Block picks its obstacle by these exact texts. One that matches neither folder case falls to
    /// its last branch, which deletes the data folder.
    /// </summary>
    public static TheoryData<string, SaveFailure> Blocked => new()
    {
        { "a folder named like the save file", SaveFailure.NotAFile },
        { "a folder named like its temporary file", SaveFailure.NotAFile },
        { "a file where the data folder goes", SaveFailure.NoFolder },
    };

    private static void Block(string how, string save)
    {
        if (how == "a folder named like the save file") { File.Delete(save); Directory.CreateDirectory(save); }
        else if (how == "a folder named like its temporary file") Directory.CreateDirectory(save + SaveFile.TemporarySuffix);
        else
        {
            var folder = Path.GetDirectoryName(save)!;
            // Removes the folder with all it holds, then puts an empty file under its name so that
            // it cannot be created again.
            Directory.Delete(folder, true);
            File.WriteAllText(folder, "");
        }
    }

    /// <summary>
    /// Undoes whichever obstacle was set. A file in the folder's place has to go before the folder
    /// can be made, and CreateDirectory does nothing if the folder is still there.
    /// </summary>
    private static void Unblock(string save)
    {
        var folder = Path.GetDirectoryName(save)!;
        if (File.Exists(folder)) File.Delete(folder);
        if (Directory.Exists(save)) Directory.Delete(save);
        if (Directory.Exists(save + SaveFile.TemporarySuffix)) Directory.Delete(save + SaveFile.TemporarySuffix);
        Directory.CreateDirectory(folder);
    }

    [Theory]
    [MemberData(nameof(Blocked))]
    public void A_save_that_cannot_be_written_is_told_once_and_tried_again(string how, SaveFailure cause)
    {
        var lines = new List<string>();
        using var game = Boot(Good, options: Printing(lines));
        var save = SavePath(game);
        // Blocked only after the boot, so the load succeeds and just the saves fail.
        Block(how, save);
        State.Money = 6;
        SaveNow();
        // The second failure has the same cause, so it must add neither a notice nor a printed
        // line.
        SaveNow();
        game.Step(2);
        var notice = Assert.Single(Lobby());
        Assert.Equal((SaveNoticeKind.NotKept, cause, save), (notice.Kind, notice.Cause, notice.Path));
        Assert.Contains(save, Assert.Single(lines));
        // Taking the notices for the lobby does not clear the trouble for the result panel; only a
        // save that works does.
        Assert.True(Store.Notices.ResultWaiting);

        Unblock(save);
        State.Money = 7;
        SaveNow();
        Assert.StartsWith("""{"PLAYER_GOLD":7,""", SaveText(game));
        Assert.False(Store.Notices.ResultWaiting); // working again: the result panel has nothing to say
        Assert.Single(lines);
    }

    [Fact]
    public void A_save_point_of_the_run_that_fails_on_the_writers_thread_is_told_from_a_later_frame()
    {
        using var game = Boot(Good);
        var save = SavePath(game);
        Block("a folder named like the save file", save);
        Store.StartSavingGameDataSoon();
        // Waits for the write to finish, so the failure is known before the next frame is stepped.
        Store.WaitForSaves();
        game.Step();
        Assert.Equal(SaveFailure.NotAFile, Assert.Single(Lobby()).Cause);
    }

    [Fact]
    public void The_lobby_and_the_result_panel_say_that_progress_is_not_being_kept_and_where()
    {
        using var game = LobbyKit.Boot(Good);
        var save = SavePath(game);
        Block("a folder named like the save file", save);
        SaveNow();
        game.Step(2);
        Assert.True(LobbyKit.Find("obj_SaveNotice").activeSelf);
        var body = LobbyKit.Find("obj_SaveNotice/Window/Label_Body").GetComponent<UILabel>()!.text;
        Assert.Contains("not being saved", body);
        Assert.Contains("folder", body);
        Assert.Contains(save, body);
        LobbyKit.Press(game, LobbyKit.Button("obj_SaveNotice/Window/Ok"));
        Assert.False(LobbyKit.Find("obj_SaveNotice").activeSelf);

        // The lobby notice has been dismissed, but the saves still fail, so the result panel has
        // to say so itself.
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(2);
        PlayerManager.Instance!.ResultMoney();
        GameSceneManager.Instance!.GetResult();
        game.Step();
        var note = LobbyKit.Find("Result/Save_NotKept");
        Assert.True(note.activeInHierarchy);
        Assert.Contains(save, note.transform.Find("Label")!.gameObject.GetComponent<UILabel>()!.text);
    }

    /// <summary>
    /// Places count from 1, the backup of the latest run end.
    /// </summary>
    private static string Backup(GameFixture game, int place) => SaveBackups.PathOf(SavePath(game), place);

    [Fact]
    public void Each_run_end_keeps_one_backup_and_the_last_three_are_kept()
    {
        using var game = Boot(Good);
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(2);
        // Four run ends with 100 to 400 gold: afterwards 400 is in place 1, 300 in place 2 and 200
        // in place 3, and the 100 has dropped out.
        for (int run = 1; run <= 4; run++)
        {
            State.Money = 100 * run;
            PlayerManager.Instance!.ResultMoney();
            GameSceneManager.Instance!.GetResult();
            // SaveText is evaluated first and waits for the writer, so the backup is read only
            // after the pending writes are done.
            Assert.Equal(SaveText(game), File.ReadAllText(Backup(game, 1)));
        }
        Assert.StartsWith("""{"PLAYER_GOLD":300""", File.ReadAllText(Backup(game, 2)));
        Assert.StartsWith("""{"PLAYER_GOLD":200""", File.ReadAllText(Backup(game, 3)));
        Assert.False(File.Exists(Backup(game, 4)));
        Assert.Empty(Directory.GetFiles(game.Platform.DataFolder, "*" + SaveFile.TemporarySuffix));
    }

    /// <summary>
    /// A null entry means no file at that place, and restored is the place used, or 0 for none. In
    /// the third case place 1 is missing and place 2 is cut off, so place 3 brings back 700 gold.
    /// </summary>
    [Theory]
    [InlineData(new[] { """{"PLAYER_GOLD":900,"FIRST_PLAY":0}""", """{"PLAYER_GOLD":800,"FIRST_PLAY":0}""" }, 900, 1)]
    [InlineData(new[] { "garbage", """{"PLAYER_GOLD":800,"FIRST_PLAY":0}""" }, 800, 2)]
    [InlineData(new[] { null, "{", """{"PLAYER_GOLD":700,"FIRST_PLAY":0}""" }, 700, 3)]
    [InlineData(new[] { "garbage", "{" }, 1000, 0)]
    [InlineData(new string?[0], 1000, 0)]
    public void An_unreadable_save_gives_way_to_the_newest_backup_that_reads(string?[] backups, int gold, int restored)
    {
        using var game = Boot("damaged", more: p =>
        {
            var save = Path.Combine(p.DataFolder, GameDataManager.FileName);
            for (int i = 0; i < backups.Length; i++)
                if (backups[i] != null) File.WriteAllText(SaveBackups.PathOf(save, i + 1), backups[i]);
        });
        Assert.Equal(gold, State.Money);
        // The usable backups hold FIRST_PLAY 0, so a first play here means that the defaults were
        // used.
        Assert.Equal(restored == 0, State.FirstPlayer);
        var aside = Assert.Single(Directory.GetFiles(game.Platform.DataFolder, "userData.corrupt-*.txt"));
        Assert.Equal("damaged", File.ReadAllText(aside));
        var notice = Assert.Single(Lobby());
        Assert.Equal((SaveNoticeKind.Unreadable, aside), (notice.Kind, notice.Path));
        Assert.Equal(restored == 0 ? null : Backup(game, restored), notice.Backup);
        // The restored progress is the save file's at once, not only at the next save point.
        if (restored > 0) Assert.StartsWith($"{{\"PLAYER_GOLD\":{gold},", SaveText(game));
        else Assert.Null(SaveText(game));
    }

    [Fact]
    public void The_lobby_says_the_save_was_unreadable_where_it_was_kept_and_which_backup_came_back()
    {
        // There is no backup to fall back on, so the notice announces a fresh start, in the
        // device's language.
        using var game = LobbyKit.Boot("damaged", options: new GameOptions(), device: "en-US");
        Assert.True(LobbyKit.Find("obj_SaveNotice").activeSelf);
        var body = LobbyKit.Find("obj_SaveNotice/Window/Label_Body").GetComponent<UILabel>()!.text;
        Assert.Contains("could not be read", body);
        Assert.Contains("userData.corrupt-", body);
        Assert.Contains("starts afresh", body);
    }

    [Fact]
    public void A_save_that_is_not_utf8_is_kept_aside_byte_for_byte()
    {
        // 0xC3 opens a two-byte character and 0x28 cannot continue it, so only the encoding is
        // wrong and the JSON around it is complete. Bytes are compared because reading as text
        // would replace the bad one.
        byte[] bytes = [.. "{\"PLAYER_GOLD\":5,\"s\":\""u8, 0xC3, 0x28, .. "\"}"u8];
        using var game = Boot(more: p => File.WriteAllBytes(Path.Combine(p.DataFolder, GameDataManager.FileName), bytes));
        Assert.Equal(1000, State.Money);
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.Platform.DataFolder, "userData.corrupt-*.txt"))));
    }
}
