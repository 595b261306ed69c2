/*
 * Builds the maps page as a widget tree under the given transform and wires it to two owners.
 * Stage_Choice, added to the page itself, receives the labels, sprites and objects that make up
 * the current map's display, and handles the arrows and unlock buttons; StageManager handles the
 * start and game service buttons. The two locks come from helpers that bind their buttons to that
 * same Stage_Choice, so it has to exist before they run.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Autopilot;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The maps page: the map's name on a ribbon, its picture between the two arrows with its difficulty, the "new"
/// mark and the lock marks, its best distance, the start button and the game service's two buttons; at the left the
/// daily run's card.
/// </summary>
public static class StageChoiceLayout
{
    /// <summary>
    /// Shared by the picture, the arrows and both locks, with the difficulty plate and the new mark
    /// offset from it, so changing it moves them together.
    /// </summary>
    private const float PictureY = 26;

    /// <summary>
    /// Returns the component because the lobby's build still has to give it Label_UnlockPopup, made
    /// later with the notices. The pilot is null unless the autopilot option is on.
    /// </summary>
    public static Stage_Choice Build(Transform page, StageManager manager, AutopilotMenus? pilot)
    {
        var choice = page.gameObject.AddComponent<Stage_Choice>();
        var ribbon = UiKit.Sprite(page, "Ribbon", UiArt.TitleBar, 0, 244, 480, 88, 3);
        choice.Label_Title = UiKit.Label(ribbon.transform, "Label_Title", "", 0, 7, 38, Color.white, 4, UiKit.TextEdge)
            .FitWidth(300);

        // With no width or height passed, the sprite takes the size of its art through
        // MakePixelPerfect.
        choice.sp_Map = UiKit.Sprite(page, "sp_Map", LobbyArt.Mode(0), 0, PictureY, depth: 1);
        var level = UiKit.Sprite(page, "Level", UiArt.PanelDark, -196, PictureY + 128, 150, 46, 4);
        choice.Label_Level = UiKit.Label(level.transform, "Label_Level", "", 0, -1, 24, Color.white, 5).FitWidth(130);
        var fresh = UiKit.Sprite(page, "obj_New", LobbyArt.NewMark, 236, PictureY + 126, depth: 6);
        UiKit.AutoLabel(fresh.transform, "Label", "New_Mark", 0, 2, 24, Color.white, 7, UiKit.TextEdge).FitWidth(70);
        choice.obj_New = fresh.gameObject;

        choice.obj_Ghost_Cost = BuildGhostLock(page, choice, pilot);
        choice.obj_Dino_Cost = BuildDinoLock(page, choice);

        var best = UiKit.Sprite(page, "Best", UiArt.PanelDark, 0, -172, 330, 56, 2);
        UiKit.Sprite(best.transform, "Icon", IconArt.Trophy, -130, 0, 44, 44, 3);
        var bestWord = UiKit.AutoLabel(best.transform, "Word", "Best_Miter", -100, -1, 24, Palette.Gold, 4).FitWidth(110);
        // The word is pinned at its left end and the distance at its right, so a longer number
        // grows towards the word and not over the plate's edge.
        bestWord.pivot = UIPivot.Left;
        choice.Label_Hightst_Miter = UiKit.Label(best.transform, "Label_Hightst_Miter", "0 M", 148, -1, 28, Color.white, 4, UiKit.TextEdge);
        choice.Label_Hightst_Miter.pivot = UIPivot.Right;

        var left = UiKit.Button(page, "obj_Left", UiArt.ArrowLeft, -372, PictureY, 96, 96, choice.Button_Left);
        var right = UiKit.Button(page, "obj_Right", UiArt.ArrowRight, 372, PictureY, 96, 96, choice.Button_Right);
        choice.obj_Left = left.gameObject;
        choice.obj_Right = right.gameObject;

        var start = UiKit.TextButton(page, "Button_GameScene", UiArt.ButtonGreen, 470, -176, 290, 100, manager.Button_GameScene,
            "Game_Start", 40);
        UiKit.Button(page, "Button_ReaderBoard", UiArt.RoundButton, -540, -176, 92, 92, manager.Button_ReaderBoard, IconArt.Trophy);
        UiKit.Button(page, "Button_AchiveMent", UiArt.RoundButton, -436, -176, 92, 92, manager.Button_AchiveMent, IconArt.Medal);
        // Centred at -100 and 52 high, the note ends at -126, just above the service buttons,
        // whose tops are at -130.
        var note = UiKit.Sprite(page, "ServiceNote", UiArt.PanelDark, -300, -100, 600, 52, 8);
        UiKit.AutoLabel(note.transform, "Label", "GameService_None", 0, 0, 24, Color.white, 9).FitWidth(560);
        note.gameObject.SetActive(false);
        manager.ServiceNote = note.gameObject.AddComponent<TimedNote>();

        DailyRunEntryLayout.Build(page);
        // The city's unlock button was already offered while its lock was built; a null pilot
        // skips this whole chain.
        pilot?.Offer(start, 4).Offer(left).Offer(right);
        return choice;
    }

    /// <summary>The city's lock: a veil over the picture, the padlock and the price to pay in gold.</summary>
    private static GameObject BuildGhostLock(Transform page, Stage_Choice choice, AutopilotMenus? pilot)
    {
        // Children are placed from the picture's centre: the price button at -72 lands at -46 on
        // the page.
        var mark = SceneKit.Child(page, "obj_Ghost_Cost", 0, PictureY);
        UiKit.Sprite(mark.transform, "Veil", LobbyArt.Veil, 0, 0, depth: 2);
        // The padlock, the price button and the jungle's padlock share one handler, which gets no
        // argument saying which was pressed.
        UiKit.Button(mark.transform, "Lock", UiArt.Lock, 0, 40, 110, 110, choice.Button_Unlock, depth: 3);
        var buy = UiKit.Clickable(mark.transform, "Button_Unlock", UiArt.ButtonOrange, 0, -72, 250, 84, 3);
        buy.onClick.Add(choice.Button_Unlock);
        UiKit.Sprite(buy.transform, "Icon", IconArt.Gold, -70, 5, 48, 48, 4);
        UiKit.Label(buy.transform, "Price", StageManager.GetCommaInt(Stage_Choice.GhostPrice), 22, 5, 34, Color.white, 5,
            UiKit.TextEdge);
        pilot?.Offer(buy, 2);
        return mark;
    }

    /// <summary>The jungle's lock: it cannot be bought, only opened by running far enough in the city.</summary>
    private static GameObject BuildDinoLock(Transform page, Stage_Choice choice)
    {
        var mark = SceneKit.Child(page, "obj_Dino_Cost", 0, PictureY);
        UiKit.Sprite(mark.transform, "Veil", LobbyArt.Veil, 0, 0, depth: 2);
        UiKit.Button(mark.transform, "Lock", UiArt.Lock, 0, 40, 110, 110, choice.Button_Unlock, depth: 3);
        var note = UiKit.Sprite(mark.transform, "Note", UiArt.PanelDark, 0, -72, 470, 86, 3);
        var text = UiKit.AutoLabel(note.transform, "Label", "Dino_Lock", 0, 0, 24, Color.white, 4);
        // Wraps the sentence over several lines where FitWidth would shrink it; 440 leaves 15 on
        // each side of the 470 plate.
        text.maxWidth = 440;
        text.alignment = UITextAlignment.Center;
        return mark;
    }
}
