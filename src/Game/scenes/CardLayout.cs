using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The run scene's card panel (three slots on a dimmed field) and class-choice panel (one card per class the hero
/// may grow into, each with the hero of that class), the card manager that drives them, and with the development
/// buttons the card-table viewer. Level-ups of the player manager open the choices.
/// </summary>
public static class CardLayout
{
    public const int CardDepth = 40, ClassDepth = 42, ViewerDepth = 44;
    public const int SlotCount = 3;
    private const float SlotY = -10, ClassY = -20, RibbonY = 204; // the ribbon stays clear of the HP bar and level star above it

    private static readonly Action Nothing = static () => { };

    public static void Build(RunSceneParts parts)
    {
        var manager = new GameObject("CardManager").AddComponent<CardManager>();
        BuildCardPanel(parts.Ui, manager);
        BuildClassPanel(parts.Ui, manager);
        parts.Players.CardChoiceDue += manager.CardSelectTime;
        parts.Players.ClassChoiceDue += manager.ClassSelectTime;
        if (GameOptions.Current.DevButtons) BuildDevTools(parts.Ui, parts.Hud, manager);
        PanelRehearsal.AddIfAsked(manager);

        var report = GameHost.Current.Report;
        report.Set("CardsChosen", () => manager.ChosenNames.Count);
        report.Set("CardNames", () => manager.ChosenNames.ToArray());
    }

    /// <summary>The card panel alone, for a manager that already exists (the tests build a field without a run).</summary>
    public static void BuildPanels(Transform ui, CardManager manager)
    {
        BuildCardPanel(ui, manager);
        BuildClassPanel(ui, manager);
    }

    private static void BuildCardPanel(Transform ui, CardManager manager)
    {
        var panel = UiKit.Panel(ui, "CardPanel", CardDepth, active: false).transform;
        UiKit.Dim(panel, 0.55f);
        Ribbon(panel, "Card_Choose");
        var slots = new Card[SlotCount];
        for (int i = 0; i < SlotCount; i++)
            slots[i] = Slot(panel, i, (i - (SlotCount - 1) / 2f) * manager.SlotSpacing, manager);
        manager.GameCardList = slots;
        manager.obj_Main = panel.gameObject;
    }

    private static void Ribbon(Transform panel, string tag)
    {
        var ribbon = UiKit.Sprite(panel, "Ribbon", UiArt.TitleBar, 0, RibbonY, 480, 86, 3);
        UiKit.AutoLabel(ribbon.transform, "Title", tag, 0, 7, 36, Color.white, 4, UiKit.TextEdge).FitWidth(320);
    }

    private static Card Slot(Transform panel, int i, float x, CardManager manager)
    {
        var back = UiKit.Sprite(panel, "Card_" + i, CardArt.CardBack, x, SlotY, CardArt.Width, CardArt.Height, 2);
        var root = back.transform;
        var button = back.gameObject.AddComponent<UIButton>();
        var card = back.gameObject.AddComponent<Card>();
        button.onClick.Add(card.Button_ChoiceCard);
        card.Manager = manager;
        card.UI_Card = back;
        card.Button = button;
        card.Key = Controls.Pick(i).Action();
        Face(root, out card.UI_Image, out card.Label_Name, out card.Label_label, out card.LevelStar,
            out card.Label_StarNum, out card.obj_Dia, out card.obj_New);
        KeyBadge(root, i, -CardArt.Height / 2 - 30);
        back.gameObject.SetActive(false);
        return card;
    }

    /// <summary>What a card shows on its back: picture, title, description, level marks and the two badges.</summary>
    private static void Face(Transform root, out UISprite picture, out UILabel title, out UILabel description,
        out GameObject[] marks, out UILabel count, out GameObject dia, out GameObject badge)
    {
        // The pictures keep their own shape (180 x 150) inside the card's window, narrower rather than squashed.
        float pictureWidth = CardArt.PictureHeight * CardPictureArt.Width / CardPictureArt.Height;
        picture = UiKit.Sprite(root, "UI_Image", CardArt.MissingPicture, 0, CardArt.PictureY, pictureWidth,
            CardArt.PictureHeight, 3);
        title = UiKit.Label(root, "Label_Name", "", 0, CardArt.TitleY, 26, Color.white, 5, UiKit.TextEdge);
        title.alignment = UITextAlignment.Center;
        title.FitWidth(CardArt.TextWidth);
        description = UiKit.BodyLabel(root, "Label_label", null, 0, CardArt.DescriptionY, CardArt.DescriptionWidth, 20);
        description.spacingY = 2;
        description.gameObject.AddComponent<CardTextFit>().size = 20;
        marks = new GameObject[4];
        for (int m = 0; m < 3; m++)
            marks[m] = UiKit.Sprite(root, "LevelStar_" + m, CardArt.LevelMark(m), 0, CardArt.MarksY, depth: 4).gameObject;
        var big = UiKit.Sprite(root, "LevelStar_3", CardArt.LevelMark(3), -24, CardArt.MarksY, depth: 4);
        marks[3] = big.gameObject;
        count = UiKit.Label(big.transform, "Label_StarNum", "", 46, 0, 24, Palette.Gold, 5, UiKit.TextEdge);
        count.alignment = UITextAlignment.Center;
        foreach (var mark in marks) mark.SetActive(false);
        dia = UiKit.Sprite(root, "obj_Dia", CardArt.Dia, -CardArt.Width / 2 + 20, CardArt.Height / 2 - 20, depth: 7).gameObject;
        dia.SetActive(false);
        badge = UiKit.Sprite(root, "obj_New", UiArt.NewRecord, CardArt.Width / 2 - 30, CardArt.Height / 2 - 8, 110, 66, 7).gameObject;
        badge.SetActive(false);
    }

    /// <summary>The round badge under a card naming its number key.</summary>
    private static UILabel KeyBadge(Transform root, int i, float y, float x = 0)
    {
        // A pick bound to a longer name than a digit ("Space", "Pad Left") widens the round badge into a pill.
        int longest = 1;
        for (int place = 0; place < 3; place++) longest = Math.Max(longest, Controls.CapOf(Controls.Pick(place)).Length);
        float width = MathF.Max(44, 20 + longest * 13);
        var badge = UiKit.Sprite(root, "Key", CardArt.KeyBadge, x, y, width, 44, 6);
        var label = UiKit.Label(badge.transform, "Label_Key", Controls.CapOf(Controls.Pick(i)), 0, 1, 26, Color.white, 7);
        label.alignment = UITextAlignment.Center;
        label.FitWidth(width - 12);
        return label;
    }

    private static void BuildClassPanel(Transform ui, CardManager manager)
    {
        var panel = UiKit.Panel(ui, "ClassPanel", ClassDepth, active: false).transform;
        UiKit.Dim(panel, 0.65f);
        Ribbon(panel, "Class_Choose");
        var cards = new List<ClassCard>();
        for (var c = Class.WARRIOR; c <= Class.ARCHMAGE; c++) cards.Add(ClassSlot(panel, c));
        manager.ClassCardList = cards.ToArray();
        manager.obj_SClassCard = panel.gameObject;
    }

    private static ClassCard ClassSlot(Transform panel, Class heroClass)
    {
        int index = (int)heroClass;
        var back = UiKit.Sprite(panel, "Class_" + heroClass, CardArt.ClassBack(index), 0, ClassY, CardArt.ClassWidth,
            CardArt.ClassHeight, 2);
        var button = back.gameObject.AddComponent<UIButton>();
        var card = back.gameObject.AddComponent<ClassCard>();
        button.onClick.Add(card.Button_Choice);
        card.Index = heroClass;
        card.Button = button;
        HeroFigure(back.transform, index);
        var name = UiKit.AutoLabel(back.transform, "Label_Name", "Class_" + heroClass, 0, CardArt.ClassNameY, 32,
            Palette.Text, 5);
        name.alignment = UITextAlignment.Center;
        name.FitWidth(190);
        var info = UiKit.BodyLabel(back.transform, "Label_Info", "Class_" + heroClass + "_Info", 0, CardArt.ClassInfoY,
            196, 18);
        info.spacingY = 1;
        // The key badge sits on the stage's corner, clear of the card panel's badges under it.
        card.Label_Key = KeyBadge(back.transform, 0, CardArt.ClassHeight / 2 - 34, -CardArt.ClassWidth / 2 + 34);
        card.SetKey(0); // the first place until an offer places it
        back.gameObject.SetActive(false);
        return card;
    }

    /// <summary>The hero of a class on its card, swinging in place while the game clock stands still.</summary>
    private static void HeroFigure(Transform card, int classIndex)
    {
        var go = SceneKit.Child(card, "Hero", 0, CardArt.ClassFigureY);
        go.transform.localScale = new Vector3(1.55f, 1.55f, 1);
        var figure = go.AddComponent<FigureRenderer>();
        figure.figure = HeroArt.Figure(classIndex);
        figure.sortingLayer = SortingLayer.UI;
        figure.sortingOrder = ClassDepth * UIPanel.DepthStride + 3;
        var animator = go.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.runtimeAnimatorController = HeroArt.Controller(classIndex);
        // A figure on a card attacks nothing: its events have nothing to do.
        foreach (var key in HeroArt.EventKeys) animator.BindEvent(key, Nothing);
    }

    private static void BuildDevTools(Transform ui, Transform hud, CardManager manager)
    {
        var viewer = BuildViewer(ui);
        UiKit.Button(hud, "Button_CardViewer", UiArt.ButtonPurple, 280, -300, 120, 60, viewer.Open, CardArt.LevelMark(3));
        UiKit.Button(hud, "Button_CardOffer", UiArt.ButtonGreen, 140, -300, 120, 60, manager.CardSelectTime, CardArt.Dia);
        UiKit.Button(hud, "Button_ClassOffer", UiArt.ButtonOrange, 0, -300, 120, 60,
            () => manager.ClassSelectTime(PlayerManager.Instance?.Player.m_iLevel ?? 0), UiArt.Star);
    }

    /// <summary>The debug viewer: every row of the card table in a strip that scrolls sideways.</summary>
    private static TestCardManager BuildViewer(Transform ui)
    {
        var panel = UiKit.Panel(ui, "TestCardViewer", ViewerDepth, active: false).transform;
        UiKit.Dim(panel, 0.75f);
        var window = UiKit.Sprite(panel, "Window", UiArt.PanelDark, 0, 0, 1240, 500, 1).transform;
        var viewer = new GameObject("TestCardManager").AddComponent<TestCardManager>();
        UiKit.CloseButton(window, 1240, 500, viewer.Close);
        var strip = SceneKit.Child(window, "Scroll");
        var clip = strip.AddComponent<UIPanel>();
        clip.depth = ViewerDepth + 1;
        clip.clipSize = new Vector2(1200, 440);
        var scroll = strip.AddComponent<UIScrollView>();
        scroll.movement = UIScrollMovement.Horizontal;
        var grid = SceneKit.Child(strip.transform, "Grid", -600 + TestCardManager.Spacing / 2 - 60).AddComponent<UIGrid>();
        grid.cellWidth = 250;
        scroll.content = grid.transform;
        viewer.m_GridCard = grid;
        viewer.m_Scrollview = scroll;
        viewer.obj_View = panel.gameObject;
        viewer.CardTemplate = new Template("UI/TestCard", ViewerCard);
        return viewer;
    }

    private static GameObject ViewerCard()
    {
        var back = UiKit.Sprite(null!, "TestCard", CardArt.CardBack, 0, 0, CardArt.Width, CardArt.Height, 2);
        var card = back.gameObject.AddComponent<TestCard>();
        card.UI_Card = back;
        Face(back.transform, out card.UI_Image, out card.Label_Name, out card.Label_label, out card.LevelStar,
            out card.Label_StarNum, out card.obj_Dia, out card.obj_New);
        return back.gameObject;
    }
}
