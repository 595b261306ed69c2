/*
 * Checks that labels, layout fixes and panels follow the language stored in the save. Most tests
 * build a save with the wanted language, boot a scene on it and step frames so the components can
 * fill themselves before anything is read. Small helpers build labels with extra pieces. Another
 * test compares the tags used on screen with the JSON tables on disk, which are loaded once and
 * shared between its cases.
 */
using System.Numerics;
using System.Text.Json;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Tests.Game.Window;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Lobby;

/// <summary>Texts that fill themselves from their tags, per-language layout fixes, and the language panel.</summary>
public class LanguageTests
{
    /// <summary>
    /// The save stores the language as its enum number, so Thai gives "LANGUAGE":4. The doubled
    /// dollar sign lets single braces stand as plain JSON.
    /// </summary>
    private static string Save(LANGAUGE language) => $$"""{"FIRST_PLAY":0,"LANGUAGE":{{(int)language}}}""";

    /// <summary>
    /// Puts the label and its filler on one object and leaves the text unset. The caller must step
    /// a frame before reading it.
    /// </summary>
    private static UILabel AutoLabel(string tag, bool front, params LangAutoLabel.PlusString[] pieces)
    {
        var go = new GameObject("label");
        var label = go.AddComponent<UILabel>();
        var auto = go.AddComponent<LangAutoLabel>();
        auto.m_strKeyName = tag;
        auto.isPlusStringFront = front;
        auto.m_ListPlusString.AddRange(pieces);
        return label;
    }

    /// <summary>
    /// With isTag set the strings are looked up in the language table; otherwise they are used as
    /// written.
    /// </summary>
    private static LangAutoLabel.PlusString Piece(LANGAUGE language, bool isTag, params string[] strings)
    {
        var piece = new LangAutoLabel.PlusString { ThisLanguage = language, isJsonKey = isTag };
        piece.m_ListString.AddRange(strings);
        return piece;
    }

    /// <summary>
    /// Names in braces stand for table texts. English takes both of its pieces, after the tag's
    /// text or before it; Korean has none and shows the tag's text alone. A missing tag adds
    /// nothing, yet its pieces still appear. The Japanese "!" must not show in any of these cases.
    /// </summary>
    [Theory]
    [InlineData(LANGAUGE.ENG, "Next", false, "{Next} >> {Get_Gold}")]
    [InlineData(LANGAUGE.KOR, "Next", false, "{Next}")]
    [InlineData(LANGAUGE.ENG, "Next", true, " >> {Get_Gold}{Next}")]
    [InlineData(LANGAUGE.ENG, "No_Such_Tag", false, " >> {Get_Gold}")]
    public void An_auto_label_takes_its_tags_text_and_the_pieces_of_its_language(LANGAUGE language, string tag, bool front,
        string expected)
    {
        using var game = Boot(Save(language), scene: SceneNames.Logo);
        var label = AutoLabel(tag, front, Piece(LANGAUGE.ENG, false, " >> "), Piece(LANGAUGE.JAP, false, "!"),
            Piece(LANGAUGE.ENG, true, "Get_Gold"));
        game.Step();
        // Looks the expected words up in the live table, so rewording a translation does not break
        // the test.
        string Expand(string pattern) => pattern.Replace("{Next}", Lang.GetText_tag("Next")).Replace("{Get_Gold}", Lang.GetText_tag("Get_Gold"));
        Assert.Equal(Expand(expected), label.text);
    }

    [Theory]
    [InlineData(LANGAUGE.KOR, false)]
    [InlineData(LANGAUGE.JAP, true)]
    public void A_layout_fix_applies_only_in_its_language(LANGAUGE language, bool applied)
    {
        using var game = Boot(Save(language), scene: SceneNames.Logo);
        var target = new GameObject("target").transform;
        var fixes = new GameObject("fixes").AddComponent<LangAutoLabelObject>();
        // The fix is registered before the first step, which is when it is applied. In Korean the
        // target must keep zero position and unit scale.
        fixes.ListLangAutoLabelTransform.Add(new LangAutoLabelTransform
        {
            TargetTransform = target, eLanguage = LANGAUGE.JAP, isPosMode = true, isScaleMode = true,
            v3Pos = new Vector3(12, -4, 0), v3Scale = new Vector3(0.8f, 0.8f, 1),
        });
        game.Step();
        Assert.Equal(applied ? new Vector3(12, -4, 0) : Vector3.Zero, target.localPosition);
        Assert.Equal(applied ? new Vector3(0.8f, 0.8f, 1) : Vector3.One, target.localScale);
    }

    [Fact]
    public void The_language_panel_marks_the_language_in_use()
    {
        using var game = Boot(Save(LANGAUGE.ENG));
        Stage.Button_LanguageChange_Open();
        game.Step();
        var popup = Stage.obj_LanguageChange.GetComponent<LanguageChangePopup>()!;
        // The labels follow the order of the language enum, so English, number 1, is the second
        // entry and the only one marked as in use.
        Assert.Equal(new[]
        {
            "[447AA1FF]Change[-]", "[FD3030FF]In Use[-]", "[447AA1FF]Change[-]", "[447AA1FF]Change[-]", "[447AA1FF]Change[-]",
        }, popup.m_ListLabel.Select(l => l.text));
        // The popup takes the language from the name of the object passed in; a name that matches
        // none ends up as Korean.
        popup.OpenLanguageChangePopup(new GameObject("KLINGON"));
        Assert.Equal(LANGAUGE.KOR, popup.SelectLanguage);
    }

    [Fact]
    public void Choosing_thai_asks_saves_and_restarts_from_the_logo_in_thai()
    {
        using var game = Boot(Save(LANGAUGE.ENG));
        Stage.Button_LanguageChange_Open();
        game.Step(20);
        // The language buttons carry the enum names, so "TAI" is both the button to find and the
        // language it selects. Pressing it only opens the notice; the switch waits for Ok.
        Press(game, "TAI");
        var popup = Stage.obj_LanguageChange.GetComponent<LanguageChangePopup>()!;
        Assert.Equal(LANGAUGE.TAI, popup.SelectLanguage);
        // The notice must lie above the language panel, so that back would close it first.
        Assert.Equal(new[] { Stage.obj_LanguageChange, popup.m_LanguageChangeNotice }, Stage.OpenPanelList);
        Assert.Equal("Switch the language to ภาษาไทย?\nThe game will restart.", popup.m_LanguageChangeNoticeMain.text);
        game.Step(20);
        Press(game, "m_LanguageChangeNotice/Window/Ok");
        // Press has already stepped three frames, enough for the restart to reach the logo. The
        // language and the save are checked here, before the title loads.
        Assert.Equal(SceneNames.Logo, game.Host.Scenes.ActiveScene);
        Assert.Equal(LANGAUGE.TAI, State.Game_Language);
        Assert.Contains("\"LANGUAGE\":4", SaveText(game));
        // The logo moves on by itself, so the test waits for the title, for at most 400 frames.
        game.StepUntil(() => game.Host.Scenes.ActiveScene == SceneNames.Title, 400);
        game.Step(2);
        var title = EngineObject.FindObjectOfType<TitleScene>()!;
        Assert.Equal("Title_TAI", title.m_TitleSprite.spriteName);
        Assert.Equal("พาธเบรกเกอร์", title.m_TrsLabelTitle.gameObject.GetComponent<UILabel>()!.text);
    }

    private static readonly Lazy<Dictionary<string, HashSet<string>>> Tables = new(() =>
    {
        var folder = Path.Combine(RepositoryFiles.Root, "src", "Game", "content", "Languages");
        // MAX closes the list of languages and is used as their count, so the slice leaves it out.
        // A new language must be placed before it and needs its own txt_ file, or loading fails
        // here.
        return Enum.GetNames<LANGAUGE>()[..(int)LANGAUGE.MAX].ToDictionary(l => l, l =>
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, $"txt_{l}.json")));
            // The names are collected into a set at once, because the document is disposed when
            // this function returns.
            return doc.RootElement.EnumerateObject().Select(p => p.Name).ToHashSet();
        });
    });

    [Theory]
    [InlineData(SceneNames.Title)]
    [InlineData(SceneNames.Stage)]
    [InlineData(SceneNames.Game)]
    public void Every_auto_label_of_a_screen_has_its_tag_in_every_table(string scene)
    {
        // Development buttons and the tutorial are switched on so that the labels they add are
        // checked too.
        using var game = Boot(Save(LANGAUGE.ENG), Options(dev: true, tutorial: true), scene);
        // Misses are gathered first and reported together, so one run lists all the tags that need
        // adding.
        var missing = new List<string>();
        foreach (var go in GameHost.Current.World.Objects)
        {
            var auto = go.GetComponent<LangAutoLabel>();
            if (auto == null) continue;
            foreach (var (language, tags) in Tables.Value)
                if (!tags.Contains(auto.m_strKeyName)) missing.Add($"{auto.m_strKeyName} ({go.name}) in txt_{language}");
        }
        Assert.True(missing.Count == 0, string.Join(", ", missing));
    }

    [Theory]
    [InlineData(LANGAUGE.KOR)]
    [InlineData(LANGAUGE.ENG)]
    [InlineData(LANGAUGE.JAP)]
    [InlineData(LANGAUGE.CHI)]
    [InlineData(LANGAUGE.TAI)]
    public void Every_fixed_text_of_every_lobby_panel_is_filled_in_each_language(LANGAUGE language)
    {
        using var game = Boot(Save(language), Options(dev: true));
        var lobby = Stage;
        // The toggle calls are wrapped in lambdas, so the manager's instance is looked up when
        // each one runs and not while the list is built.
        var openers = new Action[]
        {
            lobby.Button_OpenMenu, lobby.Button_Option_Open, lobby.Button_LanguageChange_Open, lobby.Button_Coupon_Open,
            lobby.Button_OpenHelp, lobby.ShowUnlockPopup, lobby.Button_GameClose_Open,
            () => ToggleManager.Instance!.OnMenu(1), () => ToggleManager.Instance!.OnMenu(2),
            () => ToggleManager.Instance!.OnMenu(3), () => ToggleManager.Instance!.OnMenu(4),
        };
        foreach (var open in openers)
        {
            open();
            // One frame after each opener gives the labels it has just shown the chance to fill
            // themselves.
            game.Step();
        }
        // Looks at the labels active once the openers have all run, and reports object name and
        // tag for those still blank.
        var empty = GameHost.Current.World.Objects
            .Where(o => o.activeInHierarchy && o.GetComponent<LangAutoLabel>() != null)
            .Where(o => string.IsNullOrWhiteSpace(o.GetComponent<UILabel>()!.text))
            .Select(o => o.name + " (" + o.GetComponent<LangAutoLabel>()!.m_strKeyName + ")").ToList();
        Assert.True(empty.Count == 0, "empty: " + string.Join(", ", empty));
    }
}
