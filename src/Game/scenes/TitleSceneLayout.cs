using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Autopilot;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The title screen: the hero on a cliff above the three lands, the game's name in the player's script on the
/// artwork of that language, the start button, and the version check's two popups.
/// </summary>
public static class TitleSceneLayout
{
    public static void Build()
    {
        Managers.Build();
        var title = SceneKit.Child(null, "Title").AddComponent<TitleScene>();
        // The first child widens with the screen (the title's set-up scales it).
        var scenery = SceneKit.Child(title.transform, "Scenery");
        SceneKit.Sprite(scenery.transform, "Backdrop", TitleArt.Backdrop, 0, 0, SortingLayer.Background);

        var ui = UiKit.Root();
        ui.gameObject.AddComponent<NarrowScreenFit>();
        var logo = SceneKit.Child(ui, "Logo", 0, 178);
        title.m_TitleSprite = UiKit.Sprite(logo.transform, "m_TitleSprite", TitleArt.Plate(LANGAUGE.KOR), 0, 0, depth: 2);
        var name = UiKit.AutoLabel(logo.transform, "LabelTitle", "Title_Name", 0, TitleArt.NameY, 96, UiKit.Cream, 6, UiKit.TextEdge)
            .FitWidth(600);
        name.outlineWidth = 5;
        title.m_TrsLabelTitle = name.transform;
        UiKit.AutoLabel(logo.transform, "Subtitle", "Title_Sub", 0, TitleArt.SubtitleY, 26, Color.white, 6, UiKit.TextEdge).FitWidth(320);
        UiKit.PopIn(logo, 0.35f);

        var start = UiKit.TextButton(ui, "Start", UiArt.ButtonGreen, 0, -236, 340, 100, title.Button_Start, "Title_Start", 40);
        var pulse = start.gameObject.AddComponent<TweenScale>();
        pulse.from = Vector3.One;
        pulse.to = new Vector3(1.05f, 1.05f, 1);
        pulse.duration = 0.8f;
        pulse.style = UITweenStyle.PingPong;
        pulse.method = UIEase.EaseInOut;
        start.pressedScale = Vector3.One; // the pulse owns the scale
        var version = UiKit.Label(ui, "Version", "v" + Application.version, 600, -338, 20, Color.white.WithAlpha(0.75f), 3);
        version.pivot = UIPivot.Right;

        title.obj_LodingPopup = BuildCheckingPopup(ui);
        title.obj_UpdatePopup = BuildUpdatePopup(ui, title);
        if (GameOptions.Current.Autopilot) ui.gameObject.AddComponent<AutopilotMenus>().Offer(start);
    }

    /// <summary>The waiting text of the version check; it also keeps the start button from being pressed meanwhile.</summary>
    private static GameObject BuildCheckingPopup(Transform ui)
    {
        var panel = UiKit.Panel(ui, "obj_LodingPopup", 30);
        UiKit.Dim(panel.transform, 0.35f);
        var pill = UiKit.Sprite(panel.transform, "Pill", UiArt.PanelDark, 0, -236, 560, 84, 2);
        var label = UiKit.Label(pill.transform, "Label_Loding", "", 0, 0, 28, Color.white, 3);
        label.pivot = UIPivot.Left;
        label.transform.localPosition = new Vector3(-200, 0, 0);
        pill.gameObject.AddComponent<Title_Loding>().Label_Loding = label;
        return panel.gameObject;
    }

    private static GameObject BuildUpdatePopup(Transform ui, TitleScene title)
    {
        var panel = UiKit.Popup(ui, "obj_UpdatePopup", 40, 620, 360, "Update_Title", out var window);
        UiKit.BodyLabel(window, "Body", "Update_Notice", 0, 40, 520, 28);
        UiKit.TextButton(window, "Update", UiArt.ButtonOrange, 0, -110, 280, 88, title.Button_UpdateGame, "Update_Button", 32);
        UiKit.PopIn(window.gameObject);
        return panel.gameObject;
    }
}
