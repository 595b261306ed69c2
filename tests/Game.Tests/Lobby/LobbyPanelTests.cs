/*
 * Checks the lobby as a whole: panels and the back key, the menu, the top bar, the development
 * buttons, scaling to the screen, the game service buttons and the idle frame rate. Tests that
 * need a running lobby start it through LobbyKit.Boot or a GameFixture, act by handler, click or
 * key, and step frames before reading what the frame loop updates. The culture and
 * GameServiceLink.Service outlive a single game, so tests that replace them restore them in a
 * finally block. There the game is declared inside the try, so it is disposed before the old value
 * returns.
 */
using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Services;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Lobby;

/// <summary>The lobby's frame: the panel stack and the back key, the counts, the menu, the test buttons, the service buttons.</summary>
public class LobbyPanelTests
{
    [Fact]
    public void The_back_key_closes_panels_from_the_top_then_offers_the_exit_popup_then_closes_it()
    {
        using var game = Boot();
        var lobby = Stage;
        lobby.Button_Option_Open();
        lobby.Button_Coupon_Open();
        // One entry per press: the coupon panel, opened last, goes first, then the options. The
        // third press finds no panel open and brings up the exit popup, which the fourth closes
        // again.
        var shown = new List<(bool Option, bool Coupon, bool Exit)>();
        for (int i = 0; i < 4; i++)
        {
            game.Platform.PressBack();
            game.Step();
            shown.Add((lobby.obj_Option.activeSelf, lobby.obj_Coupon.activeSelf, lobby.obj_GameClose.activeSelf));
        }
        Assert.Equal(new[] { (true, false, false), (false, false, false), (false, false, true), (false, false, false) }, shown);
        Assert.Empty(lobby.OpenPanelList);
    }

    [Fact]
    public void The_menu_rows_close_the_menu_and_open_their_panel_on_the_stack()
    {
        using var game = Boot();
        // The object names give the state in which each is visible: obj_MenuClose shows while the
        // menu is closed, so pressing it opens the menu.
        Press(game, "obj_MenuClose");
        Assert.True(Stage.obj_MenuOpen.activeSelf);
        Assert.False(Stage.obj_MenuClose.activeSelf);
        game.Step(20);
        Press(game, "Row_Coupon");
        Assert.False(Stage.obj_MenuOpen.activeSelf);
        Assert.True(Stage.obj_MenuClose.activeSelf);
        Assert.Equal(Stage.obj_Coupon, Assert.Single(Stage.OpenPanelList));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000020, "1,000,020")]
    [InlineData(-1500, "-1,500")]
    public void Amounts_are_grouped_by_thousands(int value, string shown)
    {
        var before = CultureInfo.CurrentCulture;
        // The separator depends on the culture, and a German one would group with points, so the
        // culture is pinned to make the commas predictable on every machine.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try { Assert.Equal(shown, StageManager.GetCommaInt(value)); }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void The_top_bar_follows_the_currencies_and_items_and_the_lobby_resets_time_and_saves()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            using var game = Boot("""{"FIRST_PLAY":0,"PLAYER_GOLD":1520300,"PLAYER_GEM":7,"USER_ITEM_NUM1":12}""");
            Assert.Equal(1f, Time.timeScale);
            Assert.Equal(60, Application.targetFrameRate);
            Assert.Contains("\"PLAYER_GOLD\":1520300", SaveText(game)); // the lobby saved as it became active
            Assert.Equal(("1,520,300", "7"), (Stage.Label_Money.text, Stage.Label_Gem.text));
            // USER_ITEM_NUM1 fills the second label, so the key's number is a zero-based index;
            // items missing from the save show 0.
            Assert.Equal(new[] { "0", "12", "0", "0" }, Stage.Label_List.Select(l => l.text));
            State.Money = 0;
            State.UserItem[3] = 2;
            // The labels are refreshed by the frame, not by the assignment, so the new amounts can
            // be read only after a step.
            game.Step();
            Assert.Equal(("0", "2"), (Stage.Label_Money.text, Stage.Label_List[3].text));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Test_buttons_exist_only_in_development_builds(bool dev)
    {
        using var game = Boot(options: Options(dev: dev));
        bool present = GameHost.Current.World.Objects.Any(o => o.name == "TestButtons");
        Assert.Equal(dev, present);
    }

    [Fact]
    public void The_test_buttons_grant_and_reset_without_saving()
    {
        // The save starts with an upgrade of 3 so that the reset has something to clear, both in
        // the stored levels and in the value worked out from them.
        using var game = Boot("""{"FIRST_PLAY":0,"SHOP_UPGR_HP":3}""", Options(dev: true));
        var saved = SaveText(game);
        Stage.Button_MoneyAdd();
        Stage.Button_RewardAD();
        Stage.Button_VideoAD();
        Assert.Equal((1001000, 10, 100000), (State.Money, State.UserBox, State.Gem));
        Stage.Button_Reset();
        Assert.Equal((1000, 0, 0), (State.Money, State.Gem, State.UpgadeInfo.Sum()));
        Assert.Equal(0f, State.UpgadeValue[(int)UPGRADE.HP]);
        // A frame passes first, so that a save made by the lobby's own update would also show up
        // as a changed file.
        game.Step();
        Assert.Equal(saved, SaveText(game));
        // The save said FIRST_PLAY 0, so only this call can have made the player a first-time one
        // again.
        EngineObject.FindObjectOfType<TestTutorial>()!.OnTutorial();
        Assert.True(State.FirstPlayer);
    }

    /// <summary>
    /// The backdrop scale is the screen's aspect ratio over 16:9: 2340 / 1080 = 2.1667, divided by
    /// 1.7778, gives 1.21875. The menu uses the same ratio but never grows past 1, so a wide screen
    /// leaves it at 1 while 1024 x 768 shrinks both to 0.75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 1f)]
    [InlineData(2340, 1080, 1.21875f, 1f)]
    [InlineData(1024, 768, 0.75f, 0.75f)]
    public void The_lobby_and_title_follow_the_screens_shape(int width, int height, float backdropX, float menuScale)
    {
        {
            // Built without Boot because the screen size has to be set in setUp, before the scene
            // lays itself out, and Boot has no parameter for it.
            using var game = new GameFixture(Pathbreaker.Game.Frame.SceneNames.Stage, Options(), setUp: p =>
            {
                p.ScreenWidth = width;
                p.ScreenHeight = height;
            });
            game.Step();
            Assert.Equal(backdropX, Stage.Camera.localScale.X, 4);
            var root = EngineObject.FindObjectOfType<Pathbreaker.Engine.UI.UIRoot>()!.transform;
            Assert.Equal((menuScale, menuScale), (root.localScale.X, root.localScale.Y));
            SceneManager.LoadScene(Pathbreaker.Game.Frame.SceneNames.Title);
            // The title scene can be looked up only after this step has carried out the load.
            game.Step();
            Assert.Equal(backdropX, EngineObject.FindObjectOfType<TitleScene>()!.transform.GetChild(0).localScale.X, 4);
        }
    }

    /// <summary>
    /// Stands in for the platform's service and records each call in order, with the sign-in
    /// arguments spelled out so that a test can compare them as text.
    /// </summary>
    private sealed class Screens : IGameServiceScreens
    {
        public bool CheckUsingGameService { get; set; }
        public List<string> Calls { get; } = new();
        public void ShowLeaderBoardStageRanking() => Calls.Add("ranking");
        public void ShowAchievements() => Calls.Add("achievements");
        public void LoadUserData(int a, int b, int c) => Calls.Add($"sign-in {a} {b} {c}");
    }

    /// <summary>
    /// Sign-in state matters only to the achievements button: signed out, it starts a sign-in with
    /// 1, 0, 0 instead of showing the list. The ranking button makes the same call either way.
    /// </summary>
    [Theory]
    [InlineData(true, "achievements")]
    [InlineData(false, "sign-in 1 0 0")]
    public void The_service_buttons_reach_the_game_service(bool signedIn, string achievementCall)
    {
        var before = GameServiceLink.Service;
        var screens = new Screens { CheckUsingGameService = signedIn };
        GameServiceLink.Service = screens;
        try
        {
            using var game = Boot();
            Press(game, "Button_ReaderBoard");
            Press(game, "Button_AchiveMent");
            Assert.Equal(new[] { "ranking", achievementCall }, screens.Calls);
            // Only the last two sounds are compared, so whatever the lobby played while starting
            // does not matter.
            Assert.Equal(new[] { SOUNDLIST.EQUIP, SOUNDLIST.EQUIP }, Sounds(game).TakeLast(2));
        }
        finally { GameServiceLink.Service = before; }
    }

    [Theory]
    [InlineData("Button_ReaderBoard")]
    [InlineData("Button_AchiveMent")]
    public void With_no_game_service_the_service_buttons_say_so_for_a_moment(string button)
    {
        var before = GameServiceLink.Service;
        GameServiceLink.Service = new NoGameServiceScreens();
        try
        {
            using var game = Boot();
            var note = Find("ServiceNote");
            Assert.False(note.activeSelf);
            Press(game, button);
            // Press has already stepped 3 frames, so the note must outlast the click itself; 180
            // further frames, three seconds at 60 a second, must be enough to hide it.
            Assert.True(note.activeSelf);
            Assert.Equal("Rankings and achievements are not available yet.",
                note.transform.Find("Label")!.gameObject.GetComponent<Pathbreaker.Engine.UI.UILabel>()!.text);
            game.Step(60 * 3);
            Assert.False(note.activeSelf);
        }
        finally { GameServiceLink.Service = before; }
    }

    [Fact]
    public void A_lobby_left_alone_is_drawn_at_half_the_rate_and_a_touch_brings_the_full_rate_back()
    {
        using var game = Boot();
        // The switch to the lower rate has to fall between these two checks: still 60 after 30
        // idle frames, 30 after 90.
        game.Step(30);
        Assert.Equal(60, game.Platform.FrameRate);
        game.Step(60);
        Assert.Equal(30, game.Platform.FrameRate);
        // Moving the pointer without a click already counts as activity, and a single frame is
        // enough to restore the rate.
        game.Platform.MovePointer(new System.Numerics.Vector2(10, 10));
        game.Step();
        Assert.Equal(60, game.Platform.FrameRate);
        SceneManager.LoadScene(SceneNames.Game);
        // 200 frames without input are more than twice what slowed the lobby down, so a game scene
        // under the same idle rule would have dropped to 30 by now.
        game.Step(200); // a run is never a still screen
        Assert.Equal(60, game.Platform.FrameRate);
    }
}
