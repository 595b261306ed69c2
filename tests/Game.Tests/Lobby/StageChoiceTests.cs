/*
 * Starts the lobby from a small save text, moves through the maps with the arrow buttons and
 * checks the selector's labels, locks and popup against the game state. Map 0 is NORMAL, map 1 the
 * city (GHOST) and map 2 the jungle (DINO). The city opens for gold, the jungle by distance run in
 * the city, and the start button has to respect both locks. Sale and unlock are also looked up in
 * the save text, since a change in memory alone would be lost.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Scenes;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Lobby;

/// <summary>The map selector: browsing, the best distances of the crossed save fields, buying the city, opening the jungle.</summary>
public class StageChoiceTests
{
    /// <summary>
    /// The best distances of the two later maps sit in each other's fields: the 640 under
    /// HIGHTST_MITER_DINO belongs to the GHOST map and the 77 under HIGHTST_MITER_GHOST to the DINO
    /// map. Straightening the names would swap players' records.
    /// </summary>
    private const string Bests = """{"FIRST_PLAY":0,"LANGUAGE":1,"HIGHTST_MITER":1250,"HIGHTST_MITER_DINO":640,"HIGHTST_MITER_GHOST":77}""";

    [Fact]
    public void Browsing_shows_each_map_with_its_own_best_marks_and_arrows_and_chooses_the_next_runs_map()
    {
        using var game = Boot(Bests);
        var maps = Maps;
        var seen = new List<(string Sprite, string Best, bool Left, bool Right, bool New, bool GhostLock, bool DinoLock, PLAYMODE Mode)>();
        // Takes a snapshot of the whole selector as one tuple, so the four stops can be compared
        // in a single assertion that also covers their order.
        void Look() => seen.Add((maps.sp_Map.spriteName!, maps.Label_Hightst_Miter.text, maps.obj_Left.activeSelf,
            maps.obj_Right.activeSelf, maps.obj_New.activeSelf, maps.obj_Ghost_Cost.activeSelf, maps.obj_Dino_Cost.activeSelf,
            State.PlayMode));
        Look();
        Press(game, maps.obj_Right.GetComponent<Pathbreaker.Engine.UI.UIButton>()!);
        Look();
        Press(game, maps.obj_Right.GetComponent<Pathbreaker.Engine.UI.UIButton>()!);
        Look();
        Press(game, maps.obj_Left.GetComponent<Pathbreaker.Engine.UI.UIButton>()!);
        Look();
        // An arrow disappears at its end of the row, each locked map shows just its own lock, and
        // PlayMode follows the browsing without a confirming press.
        Assert.Equal(new[]
        {
            ("Mode_0", "1250 M", false, true, false, false, false, PLAYMODE.NORMAL),
            ("Mode_1", "640 M", true, true, true, true, false, PLAYMODE.GHOST),
            ("Mode_2", "77 M", true, false, true, false, true, PLAYMODE.DINO),
            ("Mode_1", "640 M", true, true, true, true, false, PLAYMODE.GHOST),
        }, seen);
        // The walk ended one step back from the jungle, so the title and level are those of map 1.
        Assert.Equal(Lang.GetText_tag("Stage_1"), maps.Label_Title.text);
        Assert.Equal(Lang.GetText_tag("Expert"), maps.Label_Level.text);
    }

    [Theory]
    [InlineData(1000, true, 0)]
    [InlineData(999, false, 999)]
    public void The_city_is_sold_for_exactly_1000_gold(int gold, bool bought, int goldAfter)
    {
        // The two rows sit on either side of the price: 1000 leaves 0 gold, while 999 is refused
        // and stays 999.
        using var game = Boot($$"""{"FIRST_PLAY":0,"LANGUAGE":1,"PLAYER_GOLD":{{gold}}}""");
        Press(game, "obj_Right");
        game.Step(20);
        Press(game, "Button_Unlock");
        Assert.Equal(bought, State.Unlock_Ghost);
        Assert.Equal(goldAfter, State.Money);
        Assert.Equal(bought, Stage.obj_UnLockPopup.activeSelf);
        Assert.Equal(!bought, Maps.obj_Ghost_Cost.activeSelf);
        if (bought)
        {
            Assert.Equal(Stage.obj_UnLockPopup, Assert.Single(Stage.OpenPanelList));
            Assert.Equal("[F2B14DFF]" + Lang.GetText_tag("Stage_1") + "[-][FFFFFFFF] " + Lang.GetText_tag("StageOpen") + "[-]",
                Maps.Label_UnlockPopup.text);
            Assert.Contains("\"PLAYER_GOLD\":0,", SaveText(game));
            Assert.Contains("\"UNLOCK_GHOST\":1", SaveText(game));
        }
        else
        {
            Assert.Equal(SOUNDLIST.IMPOSSIBLE, Sounds(game)[^1]);
            Assert.Empty(Stage.OpenPanelList);
        }
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void The_jungle_opens_once_the_citys_best_reaches_1000_metres(int ghostBest, bool opens)
    {
        // The city's best goes into the DINO field because of the crossed names. No button is
        // pressed: starting the lobby is enough to unlock, show the popup and save.
        using var game = Boot($$"""{"FIRST_PLAY":0,"LANGUAGE":1,"HIGHTST_MITER_DINO":{{ghostBest}}}""");
        Assert.Equal(opens, State.Unlock_Dino);
        Assert.Equal(opens, Stage.obj_UnLockPopup.activeSelf);
        Assert.Equal(opens, SaveText(game)!.Contains("\"UNLOCK_DINO\":1"));
        if (opens)
            Assert.Equal("[F2B14DFF]" + Lang.GetText_tag("Stage_2") + "[-][FFFFFFFF]가 오픈되었습니다.[-]", Maps.Label_UnlockPopup.text);
    }

    [Fact]
    public void The_jungle_cannot_be_bought()
    {
        using var game = Boot("""{"FIRST_PLAY":0,"LANGUAGE":1,"PLAYER_GOLD":5000}""");
        Press(game, "obj_Right");
        Press(game, "obj_Right");
        game.Step(10);
        // Calls the handler directly with five times the city's price in hand, so a refusal cannot
        // come from a lack of gold.
        Maps.Button_Unlock();
        Assert.False(State.Unlock_Dino);
        Assert.Equal(5000, State.Money);
        Assert.Equal(SOUNDLIST.IMPOSSIBLE, Sounds(game)[^1]);
    }

    /// <summary>
    /// The second row opens only the jungle and still expects the city to be refused, so each map
    /// must be judged by its own flag.
    /// </summary>
    [Theory]
    [InlineData(PLAYMODE.NORMAL, false, false, true)]
    [InlineData(PLAYMODE.GHOST, false, true, false)]
    [InlineData(PLAYMODE.GHOST, true, false, true)]
    [InlineData(PLAYMODE.DINO, true, false, false)]
    [InlineData(PLAYMODE.DINO, true, true, true)]
    public void The_start_button_refuses_a_locked_map(PLAYMODE map, bool ghostOpen, bool dinoOpen, bool starts)
    {
        using var game = Boot($$"""{"FIRST_PLAY":0,"UNLOCK_GHOST":{{(ghostOpen ? 1 : 0)}},"UNLOCK_DINO":{{(dinoOpen ? 1 : 0)}}}""");
        // One step right per enum value: none for NORMAL, one for GHOST, two for DINO. This holds
        // only while PLAYMODE's numbers follow the order of the maps.
        for (int i = 0; i < (int)map; i++) Maps.Button_Right();
        Press(game, "Button_GameScene");
        game.Step(2);
        Assert.Equal(starts ? SOUNDLIST.START_INGAME : SOUNDLIST.IMPOSSIBLE, Sounds(game)[^1]);
        Assert.Equal(starts ? SceneNames.Game : SceneNames.Stage, game.Host.Scenes.ActiveScene);
    }
}
