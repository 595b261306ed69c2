/*
 * Runs the local game service inside a booted game: signing in, the achievement screen, push
 * subscriptions, leaderboard posts and achievement unlocks. Tests step frames because signing in
 * takes time, and they read the outcome from Local, Manager and the open panels. Two tests start
 * with sign-in set to fail, to see what a signed-out player's presses do. The posting and
 * unlocking tests sign in before they cause the event.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Services;
using Pathbreaker.Tests.Game.Shop;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;
using static Pathbreaker.Tests.Game.Services.ServiceKit;
using static Pathbreaker.Tests.Game.Shop.BoxKit;

namespace Pathbreaker.Tests.Game.Services;

public class GameServiceTests
{
    /// <summary>
    /// Configuration text that makes sign-in fail from the start; a test can lift it later through
    /// Local.SignInFails.
    /// </summary>
    private const string SignInFails = "\"gameServiceSignIn\": \"fail\"";

    [Fact]
    public void The_first_sign_in_comes_after_half_a_second_as_the_folders_player()
    {
        using var game = ServiceGame();
        int frames = game.StepUntil(() => Manager.IsLogin, 120) + 2;
        // Half a second is 30 frames at 60 a second, and the range leaves a little room around
        // that.
        Assert.InRange(frames, 29, 33);
        var player = File.ReadAllText(Path.Combine(Local.CloudFolder, CloudPlayer.FileName));
        Assert.Equal(player, Local.PlayerId);
        Assert.Equal("UserDataInfo_" + player + "_VerT2", CloudSaveSystem._Path);
    }

    [Fact]
    public void A_signed_out_press_signs_in_without_showing_and_the_next_press_shows_the_screen_on_the_panel_stack()
    {
        using var game = ServiceGame(extra: SignInFails);
        // Lets the automatic sign-in run and fail first, so the press below is what signs the
        // player in.
        game.Step(60);
        Assert.False(Manager.IsLogin);
        Assert.Null(CloudSaveSystem._Path); // never a slot without a player
        Local.SignInFails = false;
        var panel = AchievementScreen.Instance!.obj_Panel;

        Press(game, "Button_AchiveMent");
        // Forty frames outlast the half second a sign-in takes. The panel must still be closed
        // after them: the press that signs in does not also open the screen.
        game.Step(40);
        Assert.True(Manager.IsLogin);
        Assert.False(panel.activeSelf);

        Press(game, "Button_AchiveMent");
        Assert.True(panel.activeSelf);
        // The panel has to be last in the list, as the back press below is expected to close it
        // and take it off.
        Assert.Same(panel, Stage.OpenPanelList[^1]);
        game.Platform.PressBack();
        game.Step(2);
        Assert.False(panel.activeSelf);
        Assert.DoesNotContain(panel, Stage.OpenPanelList);
    }

    [Fact]
    public void Presses_while_signed_out_take_the_push_events_only_once()
    {
        using var game = ServiceGame(extra: SignInFails);
        game.Step(40);
        for (int i = 0; i < 3; i++)
        {
            Press(game, "Button_AchiveMent");
            game.Step(40);
        }
        Assert.False(Manager.IsLogin);
        // Three failed presses must still leave one handler per event. With a handler added at
        // every try, the single message raised below would be counted several times.
        Assert.Equal((1, 1), (PushMessaging.TokenSubscribers, PushMessaging.MessageSubscribers));
        PushMessaging.RaiseTokenReceived("token");
        PushMessaging.RaiseMessageReceived(new PushNotification("Title", "Body"));
        Assert.Equal(1, Manager.MessagesRead);
    }

    /// <summary>
    /// A GHOST run keeps its best in HightstMiter_Dino and a DINO run in HightstMiter_Ghost; either way the new best
    /// reaches its own map's board, and the total board the sum of all three.
    /// </summary>
    [Theory]
    [InlineData(PLAYMODE.NORMAL, 812.7f, true, 812L, 812L + 200 + 300)]
    [InlineData(PLAYMODE.GHOST, 1234.6f, true, 1234L, 100L + 1234 + 300)]
    [InlineData(PLAYMODE.DINO, 700.2f, true, 700L, 100L + 200 + 700)]
    [InlineData(PLAYMODE.DINO, 250f, true, null, 100L + 200 + 300)] // no new best: only the total
    [InlineData(PLAYMODE.NORMAL, 812.7f, false, null, null)] // service mode off: nothing posted
    public void A_run_result_posts_the_new_best_to_its_map_and_the_sum_to_the_total(PLAYMODE map, float metres,
        bool serviceMode, long? mapPost, long? totalPost)
    {
        // The Dino and Ghost keys are crossed with the modes. A GHOST run of 1234.6 replaces the
        // 200, so the total is 100 + 1234 + 300 = 1634, with the fraction dropped. The DINO run of
        // 250 lies between 200 and 300 on purpose: it is no new best against the 300 it belongs
        // to, but would be one if compared with the Dino key.
        using var game = ServiceGame($"\"HIGHTST_MITER\":100,\"HIGHTST_MITER_DINO\":200,\"HIGHTST_MITER_GHOST\":300",
            scene: SceneNames.Logo);
        SignedIn(game);
        // Static, so it outlives this game; the finally block puts it back even when the run
        // throws, or later tests would post nothing.
        GameManager.IsGameServiceMode = serviceMode;
        try
        {
            // Set before the scene loads, so the run starts on the wanted map.
            GameManager.Instance!.PlayMode = map;
            SceneManager.LoadScene(SceneNames.Game);
            game.Step(2);
            var run = GameSceneManager.Instance!;
            run.RunMiter = metres;
            run.GetResult();
        }
        finally { GameManager.IsGameServiceMode = true; }

        // The other two boards must stay empty: their stored bests count towards the total but are
        // not posted themselves.
        foreach (var board in new[] { PLAYMODE.NORMAL, PLAYMODE.GHOST, PLAYMODE.DINO })
            Assert.Equal(board == map ? mapPost : null, Best(board));
        Assert.Equal(totalPost, Best(PLAYMODE.MAX));
        // The result's achievement unlocks whatever the service mode says.
        Assert.NotNull(Local.Achievements.UnlockedAt(Olvenmark.achievement));
    }

    [Fact]
    public void A_box_revealing_pet_27_unlocks_the_last_pet_achievement_and_only_it()
    {
        using var game = ServiceGame("\"USER_BOX_NUM\":1");
        SignedIn(game);
        OnBoxPage(game, Row(Pathbreaker.Game.Progression.CashBoxType.PET, 27, 10000));
        Press(game, ShopRow(Pathbreaker.Game.Progression.SHOPPANEL.BOX).button_Buy);
        // The purchase alone must not unlock it; the unlock waits for the tap that reveals the
        // pet.
        Assert.Null(Local.Achievements.UnlockedAt(Olvenmark.achievement_28)); // granted, not yet shown
        TapAndWait(game);
        Assert.NotNull(Local.Achievements.UnlockedAt(Olvenmark.achievement_28));
        // Goes through all achievement names, so one unlocked by mistake along with the pet shows
        // up in the comparison.
        var unlocked = Olvenmark.AllAchievementNames.Where(n => Local.Achievements.UnlockedAt(Olvenmark.Id(n)) != null);
        Assert.Equal(new[] { "achievement_28" }, unlocked);
    }
}
