/*
 * Assembles the check-in popup and hands its changing parts to a ChoolCheckManager, which goes
 * back to the caller. Build makes that manager first, because the buttons created later are bound
 * to its methods. It then stacks two pages in one window: the first gets a tile per day from Tile,
 * the second shows a reward and starts switched off. Most labels start empty, so the layout fixes
 * places and sizes only, and the text comes later through the manager's fields.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Autopilot;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The check-in board over the lobby: its title, seven day tiles (day, reward picture and text, a stamp once taken)
/// with the take button under them, and a second page with the reward just taken and the ad bonus.
/// </summary>
public static class LobbyAttendanceLayout
{
    public const int Depth = 42;
    /// <summary>
    /// Seven tiles 142 apart span 6 * 142 + 132 = 984, which leaves 38 free at each side of the
    /// 1060 window; a wider tile or step has to keep within that.
    /// </summary>
    private const float Width = 1060, Height = 560, TileWidth = 132, TileHeight = 250, TileStep = 142;

    /// <summary>The picture of each day's reward: gold, pet 2, boxes, gold, boxes, gems, pet 15.</summary>
    public static readonly string[] DayPictures =
    {
        BoxArt.Reward("GOLD"), PetArt.Picture(2), "Box", BoxArt.Reward("GOLD"), "Box", BoxArt.Reward("GEM"), PetArt.Picture(15),
    };

    /// <summary>
    /// The stage and the pet manager must exist by now, since their members are read here. The
    /// pilot may be null, and then no button is offered to it.
    /// </summary>
    public static ChoolCheckManager Build(Transform ui, StageManager stage, PetManager pets, AutopilotMenus? pilot)
    {
        var holder = SceneKit.Child(ui, "ChoolCheck");
        // The manager sits on the holder, above the panel it gets as obj_Main, so hiding that
        // panel leaves the manager itself active.
        var board = holder.AddComponent<ChoolCheckManager>();
        board.Stack = stage.Panels;
        board.PetsChanged = pets.PetList_AllUpdate;
        board.DayPictures = DayPictures;

        var panel = UiKit.Popup(holder.transform, "obj_Main", Depth, Width, Height, null, out var window);
        board.obj_Main = panel.gameObject;
        var ribbon = UiKit.Sprite(window, "Ribbon", UiArt.TitleBar, 0, Height / 2 - 6, 520, 84, 3);
        board.Label_TileName = UiKit.Label(ribbon.transform, "Title", "", 0, 7, 34, Color.white, 4, UiKit.TextEdge).FitWidth(380);
        var close = UiKit.CloseButton(window, Width, Height, board.Button_Close);

        var first = SceneKit.Child(window, "Page1");
        board.obj_1Page = first;
        for (int i = 0; i < ChoolCheckManager.Days; i++) Tile(first.transform, board, i);
        var take = UiKit.TextButton(first.transform, "Take", UiArt.ButtonGreen, 0, -Height / 2 + 70, 320, 84, board.Button_Go2Page,
            "Choolcheck_Take", 32, IconArt.Calendar, 8);
        board.obj_Take = take.gameObject;
        // Shares the take button's centre and depth, so the two overlap if both are shown at once.
        board.Label_Status = UiKit.BodyLabel(first.transform, "Status", null, 0, -Height / 2 + 70, Width - 160, 26, 8);

        var second = SceneKit.Child(window, "Page2");
        board.obj_2Page = second;
        UiKit.AutoLabel(second.transform, "Got", "Choolcheck_Got", 0, 150, 36, Palette.Text, 6).FitWidth(600);
        UiKit.Sprite(second.transform, "Glow", LobbyArt.IconGlow, 0, 20, 300, 300, 5);
        board.sp_2PageGet = UiKit.Sprite(second.transform, "Reward", DayPictures[0], 0, 20, 190, 190, 6);
        board.Label_2PageGet = UiKit.Label(second.transform, "RewardText", "", 0, -112, 36, Palette.Gold, 7, UiKit.TextEdge).FitWidth(700);
        var bonus = UiKit.TextButton(second.transform, "AdBonus", UiArt.ButtonPurple, -170, -Height / 2 + 70, 320, 84,
            board.Button_ADSCoolCheck, "Choolcheck_AdBonus", 26, IconArt.ADBox, 8);
        board.obj_AdBonus = bonus.gameObject;
        var done = UiKit.TextButton(second.transform, "Close", UiArt.ButtonBlue, 170, -Height / 2 + 70, 260, 84, board.Button_Close,
            "Close", 30, depth: 8);
        second.SetActive(false);

        pilot?.Offer(take, 6).Offer(done, 3).Offer(bonus, 1).Offer(close, 1);
        return board;
    }

    /// <summary>
    /// Fills slot i of four collections on the board; they are assigned by index, so each must
    /// already have room for that day.
    /// </summary>
    private static void Tile(Transform page, ChoolCheckManager board, int i)
    {
        // Day index 3 stands in the middle: index 0 lands at -426 and index 6 at 426. Another
        // number of days would put the row off centre.
        float x = (i - 3) * TileStep;
        var frame = UiKit.Sprite(page, "Today_" + i, UiArt.Panel, x, 20, TileWidth + 16, TileHeight + 16, 2);
        frame.color = Palette.Gold;
        board.obj_TodayList[i] = frame.gameObject;
        var tile = UiKit.Sprite(page, "Day_" + i, UiArt.PanelDark, x, 20, TileWidth, TileHeight, 3).transform;
        var day = UiKit.Label(tile, "Day", "", 0, TileHeight / 2 - 26, 24, Color.white, 5, UiKit.TextEdge);
        day.FitWidth(TileWidth - 16);
        board.Label_DayList[i] = day;
        UiKit.Sprite(tile, "Glow", LobbyArt.IconGlow, 0, 12, 120, 120, 4);
        UiKit.Sprite(tile, "Picture", DayPictures[i], 0, 12, 92, 92, 5);
        var reward = UiKit.Label(tile, "Reward", "", 0, -TileHeight / 2 + 40, 19, Palette.Panel, 5);
        reward.alignment = UITextAlignment.Center;
        reward.maxWidth = TileWidth - 14;
        board.Label_DayItemlist[i] = reward;
        var stamp = UiKit.Sprite(tile, "Taken", MissionArt.Stamp, 0, 12, 110, 110, 6);
        board.obj_GetList[i] = stamp.gameObject;
    }
}
