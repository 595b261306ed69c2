/*
 * Builds four separate lobby popups, each in its own method that makes the window and wires its
 * buttons. Help, unlock and exit are stored on the StageManager, while the save notice is held by
 * a component of its own. Only the unlock text is handed back, because its words come from the map
 * selector. The unlock, exit and save popups also offer the autopilot one button to press, when
 * there is one.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Autopilot;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Scenes;

/// <summary>The lobby's remaining popups: the help pages, the map unlock, the exit question and the save's notices.</summary>
public static class LobbyNoticesLayout
{
    /// <summary>At most this many other titles get a store button on the exit popup.</summary>
    public const int MaxOtherTitles = 3;

    /// <summary>Builds the four popups; returns the unlock popup's text, which the map selector writes.</summary>
    public static UILabel Build(Transform ui, StageManager manager, AutopilotMenus? pilot)
    {
        BuildHelp(ui, manager);
        var unlockText = BuildUnlock(ui, manager, pilot);
        BuildExit(ui, manager, pilot);
        BuildSave(ui, pilot);
        return unlockText;
    }

    // Above every other lobby popup: it says what happened to the progress before anything else is done with it.
    private static void BuildSave(Transform ui, AutopilotMenus? pilot)
    {
        const float width = 800, height = 470;
        var panel = UiKit.Popup(ui, "obj_SaveNotice", 70, width, height, "Save_Title", out var window);
        // The component goes on ui and not on the popup it controls, so hiding the popup does not
        // switch off the object it lives on.
        var notice = ui.gameObject.AddComponent<SaveNoticePopup>();
        notice.obj_Popup = panel.gameObject;
        notice.Label_Body = UiKit.BodyLabel(window, "Label_Body", null, 0, 20, width - 80, 23);
        var ok = UiKit.TextButton(window, "Ok", UiArt.ButtonGreen, 0, -height / 2 + 58, 220, 80, notice.Button_Close, "OK", 30);
        UiKit.PopIn(window.gameObject);
        pilot?.Offer(ok, 6);
    }

    private static void BuildHelp(Transform ui, StageManager manager)
    {
        var pages = new List<GameObject>();
        var panel = TutorialPagesLayout.Build(ui, "obj_HelpOpen", 35, pages, out var pageButton, out var window);
        manager.obj_HelpOpen = panel.gameObject;
        UiKit.CloseButton(window, TutorialPagesLayout.WindowWidth, TutorialPagesLayout.WindowHeight, manager.Button_CloseHelp);
        var help = panel.gameObject.AddComponent<HelpPages>();
        // The list is empty until TutorialPagesLayout.Build has had it, so this copy must come
        // after that call.
        help.Pages.AddRange(pages);
        help.Label_Button = UiKit.LabelOf(pageButton);
        pageButton.onClick.Add(help.Button_Next);
    }

    private static UILabel BuildUnlock(Transform ui, StageManager manager, AutopilotMenus? pilot)
    {
        var panel = UiKit.Popup(ui, "obj_UnLockPopup", 40, 600, 380, "Unlock_Title", out var window);
        manager.obj_UnLockPopup = panel.gameObject;
        UiKit.Sprite(window, "Opened", LobbyArt.Unlocked, 0, 56, depth: 3);
        var plate = UiKit.Sprite(window, "Plate", UiArt.PanelDark, 0, -56, 520, 72, 3);
        var text = UiKit.Label(plate.transform, "Label_UnlockPopup", "", 0, -1, 30, Color.white, 4).FitWidth(490);
        var ok = UiKit.TextButton(window, "Ok", UiArt.ButtonGreen, 0, -142, 220, 80, manager.Button_CloseUnlockPopup, "OK", 30);
        UiKit.PopIn(window.gameObject);
        pilot?.Offer(ok, 6);
        return text;
    }

    private static void BuildExit(Transform ui, StageManager manager, AutopilotMenus? pilot)
    {
        // With advertisements the window grows to hold the banner between the question and the other titles.
        float room = HouseAdLayout.HasBanner ? HouseAdLayout.BannerRoom : 0, up = room / 2;
        // Positions are measured from the window's middle, so the growth is split: what is above
        // the banner moves up by half of room, what is below moves down by half. With a room of
        // 100 the window is 530 high, the question goes from 110 to 160 and the buttons from -140
        // to -190.
        var panel = UiKit.Popup(ui, "obj_GameClose", 45, 640, 430 + room, "Exit_Title", out var window);
        manager.obj_GameClose = panel.gameObject;
        var closer = panel.gameObject.AddComponent<CloseManager>();
        UiKit.BodyLabel(window, "Ask", "Exit_Ask", 0, 110 + up, 560, 28);
        if (room > 0) HouseAdLayout.BannerPlace(window, 0, 110 + up - 42 - MainAdsManager.BannerHeight / 2);

        var pages = GameLinks.OtherTitlePages;
        // With no pages at all, the heading is left out together with the buttons.
        int shown = Math.Min(pages.Count, MaxOtherTitles);
        if (shown > 0)
        {
            UiKit.AutoLabel(window, "Others", "Other_Games", 0, 48 - up, 24, Palette.PanelBorder, 3).FitWidth(540);
            for (int i = 0; i < shown; i++)
            {
                // The handler runs after the loop has ended, when i would equal shown, so each one
                // keeps its own copy.
                int index = i;
                // Centres the row for any count: three buttons stand at -110, 0 and 110, two at
                // -55 and 55.
                float x = (i - (shown - 1) / 2f) * 110;
                UiKit.Button(window, "OtherTitle_" + i, UiArt.RoundButton, x, -24 - up, 92, 92,
                    () => closer.Button_OtherTitle(index), LobbyArt.OtherTitle(i));
            }
        }
        UiKit.TextButton(window, "Quit", UiArt.ButtonRed, -130, -140 - up, 230, 82, manager.Button_GaClose_GameOver, "Exit_Quit", 30);
        var stay = UiKit.TextButton(window, "Cancel", UiArt.ButtonGreen, 130, -140 - up, 230, 82, manager.Button_GameClose_close, "Cancel", 30);
        UiKit.PopIn(window.gameObject);
        // The autopilot is offered the button that stays, not the one that quits.
        pilot?.Offer(stay, 6);
    }
}
