using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>One exported save in the page's list.</summary>
public sealed class SaveFileRow
{
    public GameObject obj_Row = null!;
    public UILabel Label_Name = null!;
    public UILabel Label_About = null!;
    public GameObject obj_Load = null!;
}

/// <summary>
/// The settings screen's save page: exports the save to a file of the exports folder, lists the files found there
/// (newest first, with what each holds) and takes a file dropped on the window. Choosing one asks first, showing the
/// current save beside the file's; a yes imports it (<see cref="SaveTransfer.Import"/>), which restarts the game.
/// A file that is no save the game can take is refused with a line saying why, and nothing changes.
/// </summary>
public sealed class SaveFilePage : MonoBehaviour
{
    public const string DateFormat = "yyyy-MM-dd HH:mm";

    public UILabel Label_Folder = null!;
    public UILabel Label_Status = null!;
    public UILabel Label_Empty = null!;
    public readonly List<SaveFileRow> Rows = new();
    public UIScrollView Scroll = null!;

    public GameObject obj_Question = null!;
    public UILabel Label_Ask = null!;
    public UILabel Label_CurrentName = null!;
    public UILabel Label_Current = null!;
    public UILabel Label_FileName = null!;
    public UILabel Label_File = null!;
    public GameObject obj_Yes = null!;
    public PanelStack Stack = PanelStack.None;

    public static readonly Color Fine = Color.FromHex("#2E7D32");
    public static readonly Color Refused = Color.FromHex("#B3261E");
    private static readonly Color RefusedOnPlate = Color.FromHex("#FFA59A");

    private List<SaveFileCheck> _listed = new();
    private SaveFileCheck? _chosen;

    /// <summary>The file the question is about; null while none is asked about.</summary>
    public SaveFileCheck? Chosen => _chosen;

    public void Listen(SettingsScreen screen) => screen.PageShown += page =>
    {
        if (page == SettingsScreen.SavePage) Refresh();
    };

    // Only while the page shows: a file dropped elsewhere in the game means nothing to it.
    protected override void Update()
    {
        // The game step's input: a drop on a display frame without a step waits for the next one, and is seen once.
        var dropped = GameHost.Current.Input.Dropped;
        if (dropped.Count > 0) Choose(dropped[0]);
    }

    /// <summary>Fills the folder line and the list from the exports folder.</summary>
    public void Refresh()
    {
        Label_Folder.text = Lang.GetText_tag("SaveFile_Folder") + "\n" + SaveTransfer.Folder;
        _listed = SaveTransfer.List();
        for (int i = 0; i < Rows.Count; i++)
        {
            var row = Rows[i];
            row.obj_Row.SetActive(i < _listed.Count);
            if (i >= _listed.Count) continue;
            var file = _listed[i];
            bool fine = file.Problem == SaveFileProblem.None;
            row.Label_Name.text = file.Name;
            row.Label_About.text = When(file.SavedAtUtc) + "   " + (fine ? Summary("SaveFile_Summary", file.Summary) : Lang.GetText_tag(RowTag(file.Problem)));
            row.Label_About.color = fine ? Palette.Gold : RefusedOnPlate;
            row.obj_Load.SetActive(fine);
        }
        Label_Empty.gameObject.SetActive(_listed.Count == 0);
        // Measured again: the list's top goes back to the window's top, whatever rows it held before.
        Scroll.ResetPosition();
    }

    public void Button_Export()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        var path = SaveTransfer.Export(out var failure);
        if (path != null) Say(Lang.GetText_tag("SaveFile_Exported").Replace("{0}", Path.GetFileName(path)), Fine);
        else Say(Lang.GetText_tag("SaveFile_ExportFailed") + " " + Lang.GetText_tag(SaveNotices.CauseTag(failure)), Refused);
        Refresh();
    }

    public void Button_Load(int row)
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        if (row < _listed.Count) Choose(_listed[row].Path);
    }

    /// <summary>Looks at the file: a save the game can take is asked about, any other is refused at once.</summary>
    public void Choose(string path)
    {
        var check = SaveTransfer.Check(path);
        if (check.Problem != SaveFileProblem.None)
        {
            Say(check.Name + ": " + Lang.GetText_tag(ProblemTag(check.Problem)), Refused);
            return;
        }
        _chosen = check;
        // The current save as it stands, pending changes included: the one kept aside will hold them.
        var game = GameManager.Instance;
        Label_Ask.text = Lang.GetText_tag("SaveFile_Ask");
        Label_Current.text = Lang.GetText_tag("SaveFile_SavedAt").Replace("{0}", When(SaveTransfer.SavedAt())) + "\n"
                             + (game != null ? Summary("SaveFile_SummaryLines", SaveSummary.Of(game)) : "");
        Label_CurrentName.text = GameDataManager.FileName;
        Label_FileName.text = check.Name;
        Label_File.text = Lang.GetText_tag("SaveFile_SavedAt").Replace("{0}", When(check.SavedAtUtc)) + "\n"
                          + Summary("SaveFile_SummaryLines", check.Summary);
        obj_Yes.SetActive(true);
        // Another file dropped while asking takes the question over; it is not opened a second time.
        if (!obj_Question.activeSelf) Stack.Show(obj_Question);
    }

    public void Button_Yes()
    {
        if (_chosen == null) return;
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        var problem = SaveTransfer.Import(_chosen.Path);
        // An import that worked restarts from the logo; there is nothing more to say.
        if (problem == SaveFileProblem.None) return;
        Label_Ask.text = _chosen.Name + ": " + Lang.GetText_tag(ProblemTag(problem));
        obj_Yes.SetActive(false);
    }

    public void Button_Cancel()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        _chosen = null;
        Stack.Hide(obj_Question);
    }

    private void Say(string text, Color color)
    {
        Label_Status.text = text;
        Label_Status.color = color;
    }

    /// <summary>The text tag that says why a file was not taken.</summary>
    public static string ProblemTag(SaveFileProblem problem) => problem switch
    {
        SaveFileProblem.NotASave => "SaveFile_NotASave",
        SaveFileProblem.Damaged => "SaveFile_Damaged",
        SaveFileProblem.Newer => "SaveFile_Newer",
        SaveFileProblem.NotKeptAside => "SaveFile_NotKeptAside",
        SaveFileProblem.NotHere => "SaveFile_NotHere",
        _ => "SaveFile_Unreadable",
    };

    // A row says what is wrong with its file in a few words; nothing was tried on it yet.
    private static string RowTag(SaveFileProblem problem) => problem switch
    {
        SaveFileProblem.NotASave => "SaveFile_Row_NotASave",
        SaveFileProblem.Damaged => "SaveFile_Row_Damaged",
        SaveFileProblem.Newer => "SaveFile_Row_Newer",
        _ => "SaveFile_Row_Unreadable",
    };

    private static string Summary(string tag, SaveSummary summary)
        => Lang.GetText_tag(tag).Replace("{0}", NumberText.Comma(summary.Gold)).Replace("{1}", NumberText.Comma(summary.Gems))
            .Replace("{2}", NumberText.Comma(summary.BestMetres));

    private static string When(DateTimeOffset? utc)
        => utc is { } at && at != default
            ? TimeZoneInfo.ConvertTime(at, GameHost.Current.WallClock.LocalTimeZone).ToString(DateFormat, CultureInfo.InvariantCulture)
            : "-";
}
