/*
 * Builds the records panel, with a history page and a codex page, and hands the widgets that
 * change to the RecordsScreen. Build only makes the screen and leaves it BuildPanel as a callback,
 * which makes the window, both pages and the codex cells. History rows wait longer still: NewRow
 * makes one when it is called with an index. The codex has three groups of cells, all made by Cell
 * and kept in one list, with a strip below for the pressed entry. RecordsRehearsal can open the
 * panel at a chosen page on its first update.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The records panel over the lobby: two tabs, History (each map's bests, a bar chart of the kept runs, the list of
/// runs) and Codex (cards, classes and monsters, each a page of cells, with the pressed entry's text under them).
/// </summary>
public static class LobbyRecordsLayout
{
    public const int Depth = 46;
    /// <summary>
    /// Each layer is one above the last, 46, 47 and 48, so scrolled content lies over the window
    /// and the notice over both.
    /// </summary>
    private const int ScrollDepth = Depth + 1, NoteDepth = Depth + 2;
    private const float Width = 1160, Height = 620, Inner = 1100;
    private const float RowWidth = 1080, RowHeight = 66, RowStep = 72, CardIcon = 26, CardStep = 60;
    private const int CardsShown = 12;
    private const float ChartLeft = -460, ChartRight = 530, ChartBottom = -62, ChartHeight = 100;

    /// <summary>
    /// The screen, findable at once; its panel is built the first time it opens (and each run's row of the history
    /// when there is a run for it), so a lobby the player only passes through costs nothing more.
    /// </summary>
    public static RecordsScreen Build(Transform ui, StageManager manager)
    {
        var holder = SceneKit.Child(ui, "RecordsScreen").transform;
        var screen = holder.gameObject.AddComponent<RecordsScreen>();
        screen.Stack = manager.Panels;
        screen.BuildPanel = () => BuildPanel(holder, screen);
        if (GameOptions.Current.Rehearsal.Records is { } shown) holder.gameObject.AddComponent<RecordsRehearsal>().Page = shown;
        return screen;
    }

    private static void BuildPanel(Transform holder, RecordsScreen screen)
    {
        var panel = UiKit.Popup(holder, "obj_Records", Depth, Width, Height, "Records", out var window);
        screen.obj_Panel = panel.gameObject;
        // Both pages look up card pictures through this, so an id without a sprite shows the
        // missing picture.
        Func<string, string> picture = id => GameHost.Current.Sprites.Contains(id) ? id : CardArt.MissingPicture;
        screen.History.CardPicture = screen.Codex.CardPicture = picture;
        UiKit.CloseButton(window, Width, Height, screen.Button_Close);

        string[] tabs = ["Records_History", "Records_Codex"];
        for (int i = 0; i < tabs.Length; i++)
        {
            // Each handler needs its own page number; i is shared by the whole loop and would be 2
            // by the time of a press.
            int page = i;
            var tab = UiKit.TextButton(window, "Tab_" + tabs[i], UiArt.Tab, -450 + i * 220, 232, 210, 58,
                () => screen.ShowPage(page), tabs[i], 26, depth: 3);
            screen.Tabs[i] = tab.GetComponent<UISprite>()!;
        }
        var notes = UiKit.Panel(window, "Notes", NoteDepth).transform;
        screen.Label_Notice = UiKit.Label(notes, "Notice", "", 230, 232, 20, Palette.Hp, 2).FitWidth(600);
        screen.Label_Notice.gameObject.SetActive(false);

        screen.obj_HistoryPage = SceneKit.Child(window, "HistoryPage");
        BuildHistory(screen.obj_HistoryPage.transform, screen.History);
        screen.obj_CodexPage = SceneKit.Child(window, "CodexPage");
        BuildCodex(screen.obj_CodexPage.transform, screen.Codex);
        UiKit.PopIn(window.gameObject);
    }

    private static void BuildHistory(Transform page, RecordsHistoryPage screen)
    {
        for (var map = PLAYMODE.NORMAL; map < PLAYMODE.MAX; map++)
        {
            // The enum value is used as a number: 1 lies in the middle, 0 at -372 and 2 at 372,
            // with 12 between plates 360 wide. The same number picks the Stage_ text and the place
            // in Bests, so renumbering PLAYMODE affects all three.
            float x = ((int)map - 1) * 372;
            var plate = UiKit.Sprite(page, "Best_" + map, UiArt.PanelDark, x, 166, 360, 66, 2).transform;
            UiKit.Sprite(plate, "Chip", UiArt.Dim, -162, 0, 12, 46, 3).color = RecordsScreen.MapColour(map);
            var name = UiKit.AutoLabel(plate, "Map", "Stage_" + (int)map, -146, 14, 22, Palette.Gold, 3, UiKit.TextEdge);
            name.pivot = UIPivot.Left;
            name.FitWidth(320);
            var best = UiKit.Label(plate, "Label_Best", "", -146, -15, 21, Color.white, 3, UiKit.TextEdge);
            best.pivot = UIPivot.Left;
            screen.Bests[(int)map] = new BestPlate { Label_Best = best.FitWidth(320) };
        }
        BuildChart(page, screen);

        var clip = new Vector2(Inner, 232);
        const float listY = -176;
        var items = UiKit.ScrollWindow(page, listY, clip, ScrollDepth, clip.Y / 2 - RowHeight / 2 - 3);
        screen.RowItems = items.transform;
        // Taken before any scrolling, so the page knows where the list starts.
        screen.RowItemsStartY = items.transform.localPosition.Y;
        // Rows are laid by index, 72 apart for a height of 66, so row 2 is at -144. A skipped
        // index would leave a hole in the list.
        screen.NewRow = i => Row(items.transform, i, -i * RowStep);
        var empty = UiKit.BodyLabel(page, "Empty", "Records_Empty", 0, listY, 800, 24, 4);
        empty.color = Palette.Text;
        screen.Label_Empty = empty;
    }

    private static void BuildChart(Transform page, RecordsHistoryPage screen)
    {
        var plate = UiKit.Sprite(page, "Chart", UiArt.PanelDark, 0, 48, Inner, 150, 2).transform;
        var title = UiKit.Label(plate, "Title", "", -530, 60, 18, UiKit.Cream, 3);
        title.pivot = UIPivot.Left;
        screen.Label_ChartTitle = title.FitWidth(500);
        screen.Label_ChartTop = UiKit.Label(plate, "Top", "", ChartLeft - 8, ChartBottom + ChartHeight, 17, UiKit.Cream, 3);
        screen.Label_ChartTop.pivot = UIPivot.Right;
        var zero = UiKit.Label(plate, "Zero", "0 m", ChartLeft - 8, ChartBottom, 17, UiKit.Cream, 3);
        zero.pivot = UIPivot.Right;
        // The axes and a faint middle line, drawn as stretched plain sprites.
        var axis = new Color(1f, 0.96f, 0.9f, 0.8f);
        UiKit.Sprite(plate, "AxisY", UiArt.Dim, ChartLeft, ChartBottom + ChartHeight / 2, 2, ChartHeight, 3).color = axis;
        UiKit.Sprite(plate, "AxisX", UiArt.Dim, (ChartLeft + ChartRight) / 2, ChartBottom, ChartRight - ChartLeft, 2, 3).color = axis;
        UiKit.Sprite(plate, "Middle", UiArt.Dim, (ChartLeft + ChartRight) / 2, ChartBottom + ChartHeight / 2,
            ChartRight - ChartLeft, 1, 3).color = axis.WithAlpha(0.25f);
        screen.ChartHeight = ChartHeight;
        // One slot for each run that can be kept. The slots share 990 - 8 = 982, start at -454 and
        // so end at 528, just inside the axis's end at 530; a bar stands in the middle of its
        // slot.
        float step = (ChartRight - ChartLeft - 8) / RunHistory.Kept;
        for (int i = 0; i < RunHistory.Kept; i++)
        {
            var bar = UiKit.Sprite(plate, "Bar_" + i, UiArt.Dim, ChartLeft + 6 + (i + 0.5f) * step, ChartBottom + 1, 12, 3, 4);
            // Standing on its lower edge, a bar that gets a new height grows upward from the axis.
            bar.pivot = UIPivot.Bottom;
            screen.Bars.Add(bar);
        }
    }

    /// <summary>
    /// A row has two lines: the texts 14 above its middle and the cards 15 below it. The HistoryRow
    /// collects the parts that are to be filled in; nothing here reads a run.
    /// </summary>
    private static HistoryRow Row(Transform items, int index, float y)
    {
        var row = new HistoryRow();
        var t = SceneKit.Child(items, "Run_" + index, 0, y).transform;
        row.Root = t.gameObject;
        UiKit.Sprite(t, "Back", UiArt.PanelDark, 0, 0, RowWidth, RowHeight, 1);
        row.Chip = UiKit.Sprite(t, "Chip", UiArt.Dim, -RowWidth / 2 + 14, 0, 8, RowHeight - 16, 2);
        const float top = 14;
        // Each column's start plus its width stops short of the next: When runs from -512 to -394
        // and Map begins at -386. Widening one means moving those after it.
        row.Label_When = Text(t, "When", -512, top, 19, UiKit.Cream, 118);
        row.Label_Map = Text(t, "Map", -386, top, 20, Palette.Gold, 160);
        row.Label_Miter = Text(t, "Miter", -218, top, 22, Color.white, 128);
        row.Label_Level = Text(t, "Level", -82, top, 20, Color.white, 196);
        row.Label_Time = Text(t, "Time", 124, top, 20, Color.white, 84);
        UiKit.Sprite(t, "GoldIcon", IconArt.Gold, 226, top, 24, 24, 2);
        row.Label_Gold = Text(t, "Gold", 244, top, 20, Palette.Gold, 110);
        row.Label_Cause = Text(t, "Cause", 366, top, 19, Color.FromHex("#FFB4A8"), 170);
        for (int i = 0; i < CardsShown; i++)
        {
            float x = -500 + i * CardStep;
            var picture = UiKit.Sprite(t, "Card_" + i, CardArt.MissingPicture, x, -15, CardIcon, CardIcon, 2);
            var count = Text(picture.transform, "Count", CardIcon / 2 + 2, 0, 16, UiKit.Cream, 30);
            row.Cards.Add((picture, count));
        }
        // Follows the twelfth card, at -500 + 720 - 14 = 206, for runs with more cards than there
        // are pictures.
        row.Label_More = Text(t, "More", -500 + CardsShown * CardStep - 14, -15, 17, UiKit.Cream, 60);
        return row;
    }

    private static UILabel Text(Transform parent, string name, float x, float y, float size, Color color, float width)
    {
        var label = UiKit.Label(parent, name, "", x, y, size, color, 3, UiKit.TextEdge);
        label.pivot = UIPivot.Left;
        return label.FitWidth(width);
    }

    private static void BuildCodex(Transform page, RecordsCodexPage screen)
    {
        for (int i = 0; i < 3; i++)
        {
            int section = i;
            var tab = UiKit.Clickable(page, "Section_" + i, UiArt.Tab, (i - 1) * 330, 166, 316, 54, 3);
            tab.onClick.Add(() => screen.ShowSection(section));
            screen.SectionTabs[i] = tab.GetComponent<UISprite>()!;
            screen.SectionLabels[i] = UiKit.Label(tab.transform, "Label", "", 0, 3, 24, Color.white, 5, UiKit.TextEdge).FitWidth(280);
            // The tab's number, the place in Sections and the CodexSection value are one and the
            // same, so the enum's order, the three calls below and RecordsRehearsal.Names have to
            // agree.
            screen.Sections[i] = SceneKit.Child(page, "Cells_" + (CodexSection)i);
        }
        CardCells(screen.Sections[0].transform, screen);
        ClassCells(screen.Sections[1].transform, screen);
        MonsterCells(screen.Sections[2].transform, screen);

        var detail = UiKit.Sprite(page, "Detail", UiArt.PanelDark, 0, -268, Inner, 62, 2).transform;
        var name = UiKit.Label(detail, "Name", "", -530, 0, 24, Palette.Gold, 3, UiKit.TextEdge);
        name.pivot = UIPivot.Left;
        screen.Label_EntryName = name.FitWidth(300);
        var line = UiKit.Label(detail, "Line", "", -200, 0, 21, Color.white, 3, UiKit.TextEdge);
        line.pivot = UIPivot.Left;
        screen.Label_EntryLine = line.FitWidth(720);
    }

    // The cards: 68 and more, eleven to a row in a window that scrolls.
    private static void CardCells(Transform section, RecordsCodexPage screen)
    {
        const int columns = 11;
        const float cellW = 92, cellH = 112, stepX = 99, stepY = 118;
        var clip = new Vector2(Inner, 360);
        var items = UiKit.ScrollWindow(section, -48, clip, ScrollDepth, clip.Y / 2 - cellH / 2 - 4).transform;
        int count = CardCount();
        for (int i = 0; i < count; i++)
        {
            // Integer division gives the row and the remainder the column. Card 12 is in column 1
            // of row 1: x = (1 - 5) * 99 = -396, y = -118.
            float x = (i % columns - (columns - 1) / 2f) * stepX, y = -(i / columns) * stepY;
            var (cell, plate) = Cell(items, screen, CodexSection.Cards, i, x, y, cellW, cellH);
            cell.Picture = UiKit.Sprite(plate, "Picture", CardArt.MissingPicture, 0, 12, 72, 72, 3);
        }
    }

    private static void ClassCells(Transform section, RecordsCodexPage screen)
    {
        var classes = CodexCatalogue.Classes;
        for (int i = 0; i < classes.Length; i++)
        {
            // Centred for any number of classes: five would stand from -308 to 308, with 8 between
            // cells 146 wide.
            float x = (i - (classes.Length - 1) / 2f) * 154;
            var (cell, plate) = Cell(section, screen, CodexSection.Classes, i, x, -48, 146, 340, 20);
            cell.Figure = Figure(plate, HeroArt.Figure(classes[i]), -120, 1.5f);
        }
    }

    private static void MonsterCells(Transform section, RecordsCodexPage screen)
    {
        const int columns = 8;
        const float cellW = 132, cellH = 116;
        var kinds = CodexCatalogue.Monsters;
        for (int i = 0; i < kinds.Length; i++)
        {
            // Eight columns run from -476 to 476. Rows lie at 74, -48 and -170; a fourth would be
            // at -292, over the detail strip, since this section has no scroll window.
            float x = (i % columns - (columns - 1) / 2f) * 136, y = 74 - (i / columns) * 122;
            var (cell, plate) = Cell(section, screen, CodexSection.Monsters, i, x, y, cellW, cellH);
            // Big ones shrink to the cell; small ones keep their size.
            float scale = MathF.Min(1f, 72f / MonsterArt.Height(kinds[i]));
            // A monster 144 high gets the scale 72 / 144 = 0.5; one of 60 would get 1.2 and is
            // held at 1.
            cell.Figure = Figure(plate, MonsterArt.Figure(kinds[i]), -28, scale);
        }
    }

    /// <summary>
    /// Makes what the three groups have in common: a plate that can be pressed and a name at its
    /// foot. The plate is returned too, so that the caller can put a picture or a figure on it. The
    /// index counts within its section, so it takes both to identify an entry.
    /// </summary>
    private static (CodexCell Cell, Transform Plate) Cell(Transform parent, RecordsCodexPage screen, CodexSection section, int index, float x, float y,
        float width, float height, float textSize = 15)
    {
        var plate = UiKit.Clickable(parent, section + "_" + index, UiArt.PanelDark, x, y, width, height, 2);
        var cell = new CodexCell { Section = section, Index = index };
        plate.onClick.Add(() => screen.Press(cell));
        cell.Label_Name = UiKit.Label(plate.transform, "Name", "", 0, -height / 2 + 6 + textSize * 0.7f, textSize, Color.white, 4, UiKit.TextEdge)
            .FitWidth(width - 8);
        screen.Cells.Add(cell);
        return (cell, plate.transform);
    }

    // A figure standing in its rest pose on a cell, its feet at the given height.
    private static FigureRenderer Figure(Transform plate, FigureDefinition rig, float feetY, float scale)
    {
        var go = SceneKit.Child(plate, "Figure", 0, feetY);
        go.transform.localScale = new Vector3(scale, scale, 1);
        var figure = go.AddComponent<FigureRenderer>();
        figure.figure = rig;
        figure.sortingLayer = SortingLayer.UI;
        // The panel's depth times the stride, plus 3, puts the figure over its plate at 2 and
        // under the name at 4. It counts from Depth because classes and monsters lie on the popup
        // itself, not in a scroll window.
        figure.sortingOrder = Depth * UIPanel.DepthStride + 3;
        return figure;
    }

    private static int CardCount()
    {
        // Without a GameManager the count is taken from the KOR catalogue, so the cells can still
        // be built.
        var language = GameManager.Instance?.Game_Language ?? LANGAUGE.KOR;
        return CodexCatalogue.Cards(language).Count;
    }
}

/// <summary>Development: the lobby opens the records panel as it starts, on its history or on a page of the codex.</summary>
public sealed class RecordsRehearsal : MonoBehaviour
{
    public const string History = "history";
    /// <summary>The history, then the codex's pages in their order.</summary>
    public static readonly string[] Names = [History, "cards", "classes", "monsters"];

    public string Page = History;
    private bool _done;

    /// <summary>
    /// The work waits for an update because Page is set only after AddComponent has returned.
    /// </summary>
    protected override void Update()
    {
        if (_done) return;
        _done = true;
        if (GetComponent<RecordsScreen>() is not { } screen) return;
        // IndexOf gives 0 for the history, 1 to 3 for the codex pages and -1 for an unknown name,
        // which opens the codex without choosing a section. For monsters, 3 opens page 1 and then
        // section 2.
        int at = Array.IndexOf(Names, Page);
        screen.Open(at == 0 ? 0 : 1);
        // Comes after Open, which on first use builds the panel and with it the sections.
        if (at > 0) screen.Codex.ShowSection(at - 1);
    }
}
