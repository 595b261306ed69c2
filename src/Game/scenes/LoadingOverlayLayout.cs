using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Autopilot;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The run scene's loading overlay (the map, a spinner and a tip for three seconds) and the first-play tutorial it
/// hands over to; with the autopilot, the bot's hand on the run's buttons.
/// </summary>
public static class LoadingOverlayLayout
{
    public static void Build(Transform ui, GameSceneManager run)
    {
        var map = GameManager.Instance?.PlayMode ?? PLAYMODE.NORMAL;
        var overlay = UiKit.Panel(ui, "Loading", 80);
        var scenery = UiKit.Sprite(overlay.transform, "Scenery", RunBackdropArt.For(map), 0, 0, 1280, 720, 0);
        scenery.color = new Color(0.45f, 0.45f, 0.55f, 1f);
        scenery.EnsureCollider(); // the run below takes no clicks while this shows
        scenery.gameObject.AddComponent<CoverScreenWidth>();
        // The scenery fills the screen; what stands on it keeps its shape and shrinks on narrow screens.
        var content = SceneKit.Child(overlay.transform, "Content").transform;
        content.gameObject.AddComponent<NarrowScreenFit>();
        UiKit.AutoLabel(content, "MapName", "Stage_" + (int)map, 0, 150, 64, Color.white, 5, UiKit.TextEdge)
            .outlineWidth = 4;
        var spinner = UiKit.Sprite(content, "Spinner", TutorialArt.Spinner, 0, 10, depth: 4);
        var turn = spinner.gameObject.AddComponent<TweenRotation>();
        turn.from = Vector3.Zero;
        turn.to = new Vector3(0, 0, -360);
        turn.duration = 1.2f;
        turn.style = UITweenStyle.Loop;
        UiKit.AutoLabel(content, "Wait", "Loading", 0, -74, 28, Color.white, 5, UiKit.TextEdge);

        var tipBox = UiKit.Sprite(content, "TipBox", UiArt.PanelDark, 0, -236, 1060, 120, 2);
        UiKit.Sprite(tipBox.transform, "Bulb", TutorialArt.Bulb, -470, 0, 72, 72, 3);
        // One line; a long tip shrinks to fit rather than breaking a word in a script without spaces.
        var tip = UiKit.Label(tipBox.transform, "Label_Tip", "", 40, 0, 28, Color.white, 4).FitWidth(900);

        var pages = new List<GameObject>();
        var fitted = SceneKit.Child(ui, "TutorialFit");
        fitted.AddComponent<NarrowScreenFit>();
        var tutorialPanel = TutorialPagesLayout.Build(fitted.transform, "obj_Tutorial", 85, pages, out var pageButton, out _);
        var tutorial = tutorialPanel.gameObject.AddComponent<Tutorial>();
        tutorial.m_ListTutorial.AddRange(pages);
        tutorial.Label_Button = UiKit.LabelOf(pageButton);
        pageButton.onClick.Add(tutorial.Button_Tutorial);

        var loading = overlay.gameObject.AddComponent<Loading>();
        loading.Label_Tip = tip;
        loading.obj_Tutorial = tutorialPanel.gameObject;

        if (GameOptions.Current.Autopilot) OfferRunButtons(pageButton, run);
    }

    private static void OfferRunButtons(UIButton tutorialPage, GameSceneManager run)
    {
        var pilot = new GameObject("AutopilotMenus").AddComponent<AutopilotMenus>();
        pilot.Offer(tutorialPage);
        pilot.Offer(run.m_PopupADResurrection.transform.Find("Close")?.gameObject.GetComponent<UIButton>());
        pilot.Offer(run.obj_Result.transform.Find("Lobby")?.gameObject.GetComponent<UIButton>());
    }
}
