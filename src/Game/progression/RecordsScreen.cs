using System.Globalization;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Progression;

/// <summary>A map's plate over the chart: its name and its bests.</summary>
public sealed class BestPlate
{
    public UILabel Label_Best = null!;
}

/// <summary>One run's line in the history list.</summary>
public sealed class HistoryRow
{
    public GameObject Root = null!;
    public UISprite Chip = null!;
    public UILabel Label_When = null!, Label_Map = null!, Label_Miter = null!, Label_Level = null!, Label_Time = null!,
        Label_Gold = null!, Label_Cause = null!, Label_More = null!;
    public readonly List<(UISprite Picture, UILabel Count)> Cards = new();
}

/// <summary>One codex cell: a picture (a sprite or a standing figure), its name under it, and the press that tells more.</summary>
public sealed class CodexCell
{
    public UISprite? Picture;
    public FigureRenderer? Figure;
    public UILabel Label_Name = null!;
    public CodexSection Section;
    public int Index;
}

/// <summary>
/// The records screen, a lobby panel on the panel stack with two pages, the history and the codex. The records are
/// read from their file as the panel opens; nothing runs while it is closed.
/// </summary>
public sealed class RecordsScreen : MonoBehaviour
{
    private static RecordsScreen? _instance;

    public GameObject obj_Panel = null!;
    public PanelStack Stack = PanelStack.None;
    /// <summary>Builds the panel and its widgets into this screen; run on the first opening only.</summary>
    public Action? BuildPanel;
    public GameObject obj_HistoryPage = null!, obj_CodexPage = null!;
    public readonly UISprite[] Tabs = new UISprite[2];
    public UILabel Label_Notice = null!;
    public readonly RecordsHistoryPage History = new();
    public readonly RecordsCodexPage Codex = new();

    public static RecordsScreen? Instance => SceneInstance.Find(ref _instance);

    /// <summary>Opens on the given page (0 history, 1 codex), filled from the file as it stands now.</summary>
    public void Open(int page = 0)
    {
        if (BuildPanel is { } build)
        {
            BuildPanel = null;
            build();
        }
        var history = RunHistory.Load(Application.persistentDataPath, GameHost.Current.WallClock);
        History.Fill(history);
        Codex.Fill(history.Met);
        ShowNotice(history);
        ShowPage(page);
        Codex.ShowSection(0);
        Stack.Show(obj_Panel);
    }

    public void Button_Close()
    {
        if (obj_Panel == null) return;
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        Stack.Hide(obj_Panel);
    }

    public void ShowPage(int page)
    {
        obj_HistoryPage.SetActive(page == 0);
        obj_CodexPage.SetActive(page == 1);
        for (int i = 0; i < Tabs.Length; i++) Tabs[i].spriteName = i == page ? UiArt.TabActive : UiArt.Tab;
    }

    private void ShowNotice(RunHistory history)
    {
        bool damaged = history.KeptAside != null || history.Blocked;
        Label_Notice.gameObject.SetActive(damaged);
        if (!damaged) return;
        Label_Notice.text = Lang.GetText_tag("Service_KeptAside");
        // Told once: the note leaves the file with this write.
        if (history.KeptAside == null) return;
        history.Told();
        history.Save();
    }

    public static Color MapColour(PLAYMODE map) => map switch
    {
        PLAYMODE.GHOST => Palette.Mist,
        PLAYMODE.DINO => Palette.Lava,
        _ => Palette.Grass,
    };

    public static string Metres(int miter) => NumberText.Comma(miter) + " m";

    /// <summary>"4:07", or "1:02:07" past an hour.</summary>
    public static string Clock(float seconds)
    {
        var t = TimeSpan.FromSeconds(MathF.Round(seconds));
        return t.TotalHours >= 1
            ? ((int)t.TotalHours).ToString(CultureInfo.InvariantCulture) + t.ToString(@"\:mm\:ss", CultureInfo.InvariantCulture)
            : ((int)t.TotalMinutes).ToString(CultureInfo.InvariantCulture) + t.ToString(@"\:ss", CultureInfo.InvariantCulture);
    }
}

/// <summary>The history page: each map's bests, a bar per kept run in its map's colour, and the runs newest first.</summary>
public sealed class RecordsHistoryPage
{
    public const string TimeFormat = "MM-dd HH:mm";

    public readonly BestPlate[] Bests = new BestPlate[(int)PLAYMODE.MAX];
    public readonly List<UISprite> Bars = new();
    public float ChartHeight;
    public UILabel Label_ChartTitle = null!, Label_ChartTop = null!, Label_Empty = null!;
    public readonly List<HistoryRow> Rows = new();
    /// <summary>Makes the row of that place in the list; rows are made as the runs need them, and kept.</summary>
    public Func<int, HistoryRow> NewRow = static _ => throw new InvalidOperationException("The history has no row maker.");
    public Transform? RowItems;
    public float RowItemsStartY;
    /// <summary>The card pictures the sprites hold (the others show the card back's question mark).</summary>
    public Func<string, string> CardPicture = static id => id;

    public void Fill(RunHistory history)
    {
        for (var map = PLAYMODE.NORMAL; map < PLAYMODE.MAX; map++)
        {
            var best = history.Best(map);
            Bests[(int)map].Label_Best.text = best.IsEmpty
                ? Lang.GetText_tag("Board_NoRecord")
                : RecordsScreen.Metres(best.Miter) + "   " + Level(best.Level) + "   " + RecordsScreen.Clock(best.Seconds);
        }
        var runs = history.Runs;
        FillChart(runs);
        Label_Empty.gameObject.SetActive(runs.Count == 0);
        while (Rows.Count < runs.Count) Rows.Add(NewRow(Rows.Count));
        for (int i = 0; i < Rows.Count; i++)
        {
            bool shown = i < runs.Count;
            Rows[i].Root.SetActive(shown);
            if (shown) FillRow(Rows[i], runs[runs.Count - 1 - i]);
        }
        if (RowItems != null)
        {
            // Back to the newest run; the scroll window measures its rows afresh on the next drag.
            var p = RowItems.localPosition;
            RowItems.localPosition = new Vector3(p.X, RowItemsStartY, p.Z);
        }
    }

    private void FillChart(IReadOnlyList<RunRecord> runs)
    {
        int top = ChartTop(runs);
        Label_ChartTop.text = RecordsScreen.Metres(top);
        Label_ChartTitle.text = Lang.GetText_tag("Records_Chart").Replace("{0}", RunHistory.Kept.ToString(CultureInfo.InvariantCulture));
        // The newest run stands at the right end; slots without a run stay empty on the left.
        int first = Bars.Count - runs.Count;
        for (int i = 0; i < Bars.Count; i++)
        {
            var bar = Bars[i];
            bool shown = i >= first;
            bar.gameObject.SetActive(shown);
            if (!shown) continue;
            var run = runs[i - first];
            bar.height = MathF.Max(3f, ChartHeight * run.Miter / top);
            bar.color = RecordsScreen.MapColour(run.Map);
        }
    }

    /// <summary>The chart's top: the longest kept run rounded up to a whole 500 m (at least 500).</summary>
    private static int ChartTop(IReadOnlyList<RunRecord> runs)
    {
        int longest = 0;
        for (int i = 0; i < runs.Count; i++) longest = Math.Max(longest, runs[i].Miter);
        return Math.Max(500, (longest + 499) / 500 * 500);
    }

    private void FillRow(HistoryRow row, RunRecord run)
    {
        row.Chip.color = RecordsScreen.MapColour(run.Map);
        var local = TimeZoneInfo.ConvertTime(run.EndedAt, GameHost.Current.WallClock.LocalTimeZone);
        row.Label_When.text = local.ToString(TimeFormat, CultureInfo.InvariantCulture);
        row.Label_Map.text = Lang.GetText_tag("Stage_" + (int)run.Map);
        row.Label_Miter.text = RecordsScreen.Metres(run.Miter);
        row.Label_Level.text = Level(run.Level) + " " + Lang.GetText_tag("Class_" + run.HeroClass);
        row.Label_Time.text = RecordsScreen.Clock(run.Seconds);
        row.Label_Gold.text = NumberText.Comma((int)Math.Min(run.Gold, int.MaxValue));
        row.Label_Cause.text = Cause(run);
        for (int i = 0; i < row.Cards.Count; i++)
        {
            var (picture, count) = row.Cards[i];
            bool shown = i < run.Cards.Count;
            picture.gameObject.SetActive(shown);
            if (!shown) continue;
            picture.spriteName = CardPicture(run.Cards[i].Card);
            count.text = "×" + run.Cards[i].Count.ToString(CultureInfo.InvariantCulture);
        }
        int more = run.Cards.Count - row.Cards.Count;
        row.Label_More.text = more > 0 ? "+" + more.ToString(CultureInfo.InvariantCulture) : "";
    }

    private static string Level(int level) => Lang.GetText_tag("Level") + " " + level.ToString(CultureInfo.InvariantCulture);

    private static string Cause(RunRecord run) => run.Cause switch
    {
        HitSource.Shot => Lang.GetText_tag("Records_Cause_Shot"),
        HitSource.Drain => Lang.GetText_tag("Records_Cause_Drain"),
        _ when run.CauseKind is { } kind => Lang.GetText_tag("Monster_" + kind),
        _ => "-",
    };
}

/// <summary>
/// The codex page: every card, class and monster on its own section, the met ones in their colours with their names,
/// the others dark with "???"; a press on a met one tells its name and line.
/// </summary>
public sealed class RecordsCodexPage
{
    public const string Unknown = "???";
    /// <summary>Multiplied into an unmet picture: a dark shape that keeps only its outline.</summary>
    public static readonly Color Silhouette = new(0.13f, 0.11f, 0.16f, 0.9f);
    public static readonly Color UnmetText = Color.FromHex("#8A7F74");
    private static readonly string[] SectionTags = ["Records_Cards", "Records_Classes", "Records_Monsters"];

    public readonly GameObject[] Sections = new GameObject[3];
    public readonly UISprite[] SectionTabs = new UISprite[3];
    public readonly UILabel[] SectionLabels = new UILabel[3];
    public readonly List<CodexCell> Cells = new();
    public UILabel Label_EntryName = null!, Label_EntryLine = null!;
    public Func<string, string> CardPicture = static id => id;

    private readonly IReadOnlyList<CodexEntry>[] _entries = [[], [], []];
    private CodexMarks _met = new();

    public void Fill(CodexMarks met)
    {
        _met = met;
        var language = GameManager.Instance?.Game_Language ?? LANGAUGE.KOR;
        _entries[(int)CodexSection.Cards] = CodexCatalogue.Cards(language);
        _entries[(int)CodexSection.Classes] = CodexCatalogue.ClassEntries();
        _entries[(int)CodexSection.Monsters] = CodexCatalogue.MonsterEntries();
        var counts = new int[3];
        foreach (var cell in Cells)
        {
            var entries = _entries[(int)cell.Section];
            bool exists = cell.Index < entries.Count;
            bool seen = exists && entries[cell.Index].IsMet(met);
            if (seen) counts[(int)cell.Section]++;
            if (cell.Picture != null)
            {
                if (exists) cell.Picture.spriteName = CardPicture(entries[cell.Index].Id);
                cell.Picture.color = seen ? Color.white : Silhouette;
            }
            if (cell.Figure != null) cell.Figure.color = seen ? Color.white : Silhouette;
            cell.Label_Name.text = seen ? entries[cell.Index].Name : Unknown;
            cell.Label_Name.color = seen ? Color.white : UnmetText;
        }
        for (int i = 0; i < SectionLabels.Length; i++)
            SectionLabels[i].text = Lang.GetText_tag(SectionTags[i]) + "  " + counts[i].ToString(CultureInfo.InvariantCulture) + "/"
                                    + _entries[i].Count.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowSection(int section)
    {
        for (int i = 0; i < Sections.Length; i++)
        {
            Sections[i].SetActive(i == section);
            SectionTabs[i].spriteName = i == section ? UiArt.TabActive : UiArt.Tab;
        }
        Label_EntryName.text = "";
        Label_EntryLine.text = Lang.GetText_tag("Records_Hint");
    }

    /// <summary>A codex cell was pressed: a met entry tells its name and line, an unmet one only that it waits.</summary>
    public void Press(CodexCell cell)
    {
        var entries = _entries[(int)cell.Section];
        if (cell.Index >= entries.Count) return;
        var entry = entries[cell.Index];
        bool met = entry.IsMet(_met);
        Label_EntryName.text = met ? entry.Name : Unknown;
        Label_EntryLine.text = met ? entry.Line : Lang.GetText_tag("Records_Unmet");
    }
}
