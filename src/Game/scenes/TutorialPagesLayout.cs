using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The tutorial's pages (controls, cards, skills, the help god), each a picture with a heading, a text and the
/// row of page dots. The run's first-play tutorial and the lobby's help panel show the same pages.
/// </summary>
public static class TutorialPagesLayout
{
    public const int PageCount = TutorialArt.PageCount;
    public const float WindowWidth = 780, WindowHeight = 620;

    /// <summary>
    /// A window with the pages in it (all hidden but the first) and the page button at its foot, whose handler the
    /// caller binds.
    /// </summary>
    public static UIPanel Build(Transform parent, string name, int depth, List<GameObject> pages, out UIButton button,
        out Transform window)
    {
        var panel = UiKit.Popup(parent, name, depth, WindowWidth, WindowHeight, "Tutorial", out window);
        for (int i = 0; i < PageCount; i++) pages.Add(Page(window, i));
        button = UiKit.TextButton(window, "Button", UiArt.ButtonGreen, 0, -250, 260, 84, null, "Next", 32);
        UiKit.PopIn(window.gameObject);
        return panel;
    }

    private static GameObject Page(Transform window, int index)
    {
        var page = SceneKit.Child(window, "Page_" + index);
        UiKit.Sprite(page.transform, "Picture", TutorialArt.Page(index), 0, 104, depth: 3);
        UiKit.AutoLabel(page.transform, "Heading", "Tutorial_Title_" + index, 0, -78, 34, Palette.Text, 5).FitWidth(680);
        UiKit.BodyLabel(page.transform, "Text", "Tutorial_Main_" + index, 0, -140, 680, 24);
        for (int d = 0; d < PageCount; d++)
        {
            float x = (d - (PageCount - 1) / 2f) * 28;
            UiKit.Sprite(page.transform, "Dot_" + d, d == index ? TutorialArt.DotOn : TutorialArt.Dot, x, -196, 18, 18, 4);
        }
        page.SetActive(index == 0);
        return page;
    }
}
