/*
 * Exercises cloud saves kept as files in a shared folder, at two levels: FolderSavedGames
 * directly, for conflicts between copies, and CloudSaveSystem inside a signed-in game, for saving,
 * loading and asking. The tests share one temporary cloud folder per test instance, which the game
 * is pointed to through its configuration. Signing in comes first, because the slot's name is
 * built from the player's id. Results arrive through callbacks, and the tests read them right
 * after the call or after pressing a button.
 */
using System.Text;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Services;
using Pathbreaker.Tests.Game.Shop;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;
using static Pathbreaker.Tests.Game.Services.ServiceKit;

namespace Pathbreaker.Tests.Game.Services;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's slots, and Dispose
    /// removes the folder after the test's own game has been disposed.
    /// </summary>
    private readonly string _cloud = Directory.CreateTempSubdirectory("pb-cloud").FullName;

    public void Dispose() => Directory.Delete(_cloud, true);

    private string CloudConfig => $"\"cloudFolder\": \"{_cloud}\"";

    /// <summary>
    /// Signs in before returning, so CloudSaveSystem._Path is set and a test can save or load at
    /// once.
    /// </summary>
    private GameFixture SignedInLobby(string saveFields = "", MovableClock? clock = null)
    {
        var game = ServiceGame(saveFields, clock: clock, extra: CloudConfig);
        SignedIn(game);
        return game;
    }

    /// <summary>
    /// Relies on Open calling back before it returns. The status is dropped, so a slot that gives
    /// no game comes back as null, and callers that expect one use the null-forgiving mark.
    /// </summary>
    private static SavedGame? Opened(string slot, FolderSavedGames folder)
    {
        SavedGame? opened = null;
        folder.Open(slot, (_, game) => opened = game);
        return opened;
    }

    /// <summary>
    /// The copy saved at 09:00 today wins over the one of 23:00 yesterday, whichever of the two files the sync tool
    /// left as the slot; by the time of day alone yesterday's would win. Neither file is removed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_conflict_keeps_the_copy_saved_last_by_its_real_time(bool slotIsNewer)
    {
        var clock = new MovableClock(new DateTime(2026, 3, 14, 9, 0, 0));
        var folder = new FolderSavedGames(_cloud, clock);
        const string slot = "UserDataInfo_abc_VerT2";
        // 23:00 is later than 09:00 by the clock but a day earlier in fact, so comparing times
        // without dates picks the wrong copy.
        var yesterday = new DateTimeOffset(2026, 3, 13, 23, 0, 0, TimeSpan.Zero);
        var today = new DateTimeOffset(2026, 3, 14, 9, 0, 0, TimeSpan.Zero);
        // The sync tool renamed one machine's copy and wrote the other's as the slot.
        var copy = Path.Combine(_cloud, slot + " (conflicted copy 2026-03-14).json");
        // Commit writes to the slot's own path, so the order matters: the first copy is written
        // there, moved to the conflict name, and then the second takes the free path. The other
        // way round there would be one file. Gold 1 marks the renamed copy and gold 2 the slot.
        folder.Commit(new SavedGame(slot, null, "", []), Encoding.ASCII.GetBytes("{\"PLAYER_GOLD\":1}"),
            slotIsNewer ? yesterday : today, "copy");
        File.Move(folder.SlotPath(slot), copy);
        folder.Commit(new SavedGame(slot, null, "", []), Encoding.ASCII.GetBytes("{\"PLAYER_GOLD\":2}"),
            slotIsNewer ? today : yesterday, "slot");

        var opened = Opened(slot, folder)!;
        Assert.Equal(today, opened.SavedAtUtc);
        // With slotIsNewer false the renamed copy carries today's time, so Open has to return gold
        // 1 from a file that is not the slot.
        Assert.Equal(slotIsNewer ? "{\"PLAYER_GOLD\":2}" : "{\"PLAYER_GOLD\":1}", Encoding.ASCII.GetString(opened.Data));
        Assert.True(File.Exists(copy) && File.Exists(folder.SlotPath(slot)));
    }

    [Fact]
    public void A_damaged_slot_is_kept_aside_and_the_next_save_takes_its_place()
    {
        using var game = SignedInLobby();
        // The cast gives access to SlotPath, so the test can damage the very file the game will
        // read.
        var folder = (FolderSavedGames)Local.SavedGames;
        var slot = folder.SlotPath(CloudSaveSystem._Path!);
        // JSON cut off in the middle, as an interrupted write or sync would leave it.
        File.WriteAllText(slot, "{\"savedAtUtc\": 12");
        SavedGameStatus? loaded = null;
        // Despite its name, LoadToCloud reads from the cloud into the game.
        CloudSaveSystem.LoadToCloud(false, s => loaded = s);
        Assert.Equal(SavedGameStatus.Damaged, loaded);
        // 1000 is the starting gold: a damaged slot must not touch the running state.
        Assert.Equal(1000, State.Money);
        // The broken text is kept byte for byte under another name, so the save that follows
        // cannot destroy it.
        Assert.Equal("{\"savedAtUtc\": 12", File.ReadAllText(Assert.Single(Directory.GetFiles(_cloud, "*.corrupt-*"))));
        SavedGameStatus? saved = null;
        CloudSaveSystem.SaveToCloud(s => saved = s);
        Assert.Equal(SavedGameStatus.Success, saved);
        Assert.Contains("\"PLAYER_GOLD\":1000", Encoding.ASCII.GetString(Opened(CloudSaveSystem._Path!, folder)!.Data));
    }

    [Fact]
    public void Saving_to_the_cloud_saves_the_game_first_so_an_unsaved_gain_is_in_the_copy()
    {
        using var game = SignedInLobby();
        // In memory only: 1000 + 777 = 1777 must reach both the cloud copy and the local file
        // through SaveToCloud alone.
        State.Money += 777;
        SavedGameStatus? status = null;
        CloudSaveSystem.SaveToCloud(s => status = s);
        Assert.Equal(SavedGameStatus.Success, status);
        var copy = Opened(CloudSaveSystem._Path!, (FolderSavedGames)Local.SavedGames)!;
        Assert.Contains("\"PLAYER_GOLD\":1777", Encoding.ASCII.GetString(copy.Data));
        Assert.StartsWith(CloudSaveSystem.DescriptionStart, copy.Description);
        Assert.Contains("\"PLAYER_GOLD\":1777", SaveText(game));
    }

    [Fact]
    public void A_load_asks_with_both_times_keeps_the_replaced_file_and_restarts_from_the_logo()
    {
        var clock = new MovableClock(new DateTime(2026, 3, 14, 9, 30, 0));
        var folder = new FolderSavedGames(_cloud, clock);
        // Written before the game starts, so that it signs in as player1 and looks for the slot
        // committed below; with another id the name would not match and there would be nothing to
        // load.
        File.WriteAllText(Path.Combine(_cloud, CloudPlayer.FileName), "player1");
        folder.Commit(new SavedGame("UserDataInfo_player1_VerT2", null, "", []),
            Encoding.ASCII.GetBytes("{\"FIRST_PLAY\":0,\"LANGUAGE\":1,\"PLAYER_GOLD\":4321}"),
            new DateTimeOffset(2026, 3, 13, 23, 5, 0, TimeSpan.Zero), "cloud");

        using var game = SignedInLobby("\"PLAYER_GOLD\":50", clock);
        // The save as it stands before the load, which the kept copy must repeat exactly.
        var before = SaveText(game)!;
        Stage.Button_Option_Open();
        game.Step(2);
        Press(game, "Button_LoadFromCloud");
        var times = Find("CloudQuestion/obj_CloudQuestion/Window/Label_Times").GetComponent<UILabel>()!.text;
        Assert.True(times.Contains("Cloud: 2026-03-13 23:05"), times);
        // Matches just the start of a year. This checks that the device's time is shown at all,
        // without fixing which time it is.
        Assert.Contains("This device: 20", times);
        Assert.Equal(50, State.Money); // nothing happens before the answer

        Press(game, Find("CloudQuestion/obj_CloudQuestion/Window/Yes").GetComponent<UIButton>()!);
        Assert.Equal(4321, State.Money);
        Assert.Contains("\"PLAYER_GOLD\":4321", SaveText(game));
        var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "userData.before-cloud-*.txt"));
        Assert.Equal(before, File.ReadAllText(kept));
        Assert.Equal(SceneNames.Logo, SceneManager.GetActiveScene().name);
    }

    [Theory]
    [InlineData(SceneNames.Game, true, SavedGameStatus.Failed)] // a run holds progress of its own
    [InlineData(SceneNames.Stage, false, SavedGameStatus.NoData)] // a slot never written
    public void A_load_that_cannot_be_made_changes_nothing(string scene, bool slotWritten, SavedGameStatus expected)
    {
        using var game = SignedInLobby("\"PLAYER_GOLD\":50");
        // Stores 50 in the slot. The gold is set to 60 afterwards, so a load that went through by
        // mistake would show as 50.
        if (slotWritten) CloudSaveSystem.SaveToCloud();
        if (scene != SceneNames.Stage)
        {
            SceneManager.LoadScene(scene);
            game.Step(2);
        }
        State.Money = 60;
        SavedGameStatus? status = null;
        // The run is refused with Failed even though its slot has data, while the lobby gets as
        // far as looking and finds NoData. Neither may leave a before-cloud copy, since nothing
        // was replaced.
        CloudSaveSystem.LoadToCloud(false, s => status = s);
        Assert.Equal(expected, status);
        Assert.Equal(60, State.Money);
        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "userData.before-cloud-*"));
    }

    [Fact]
    public void Two_data_folders_sharing_one_cloud_folder_share_the_player_and_the_slot()
    {
        string first;
        // The first game is closed before the second boots, so the cloud folder is the link
        // between them. Gold 2222 against 5 shows whose save was loaded.
        using (var game = SignedInLobby("\"PLAYER_GOLD\":2222"))
        {
            first = Local.PlayerId;
            CloudSaveSystem.SaveToCloud();
        }
        using (var other = SignedInLobby("\"PLAYER_GOLD\":5"))
        {
            Assert.Equal(first, Local.PlayerId);
            // The second data folder has an installation id of its own; the player id comes from
            // the cloud folder instead, otherwise the two machines would use different slots.
            Assert.NotEqual(first, InstallationId.Get(other.DataFolder));
            SavedGameStatus? status = null;
            CloudSaveSystem.LoadToCloud(false, s => status = s);
            Assert.Equal(SavedGameStatus.Success, status);
            Assert.Equal(2222, State.Money);
        }
    }
}
