/*
 * Checks how the running game picks and switches its language, using the shipped table files as
 * the source of expected texts. GameIn starts a game from a save that names a language, and a test
 * then changes Game_Language and calls UpdateLanguage, which does the switch. LangManager is
 * replaced with each scene, while the LangController behind it is shared and holds the tables and
 * registered labels. That controller must in turn be replaced when a new game starts.
 */
using System.Text.Json;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Tests.Game.Window;

namespace Pathbreaker.Tests.Game.Localisation;

public class LangManagerTests
{
    /// <summary>A started game whose save names the language; the tutorial is done, so the device has no say.</summary>
    private static GameFixture GameIn(LANGAUGE language) => new(SceneNames.Logo, setUp: p =>
        File.WriteAllText(Path.Combine(p.DataFolder, GameDataManager.FileName),
            $"{{\"FIRST_PLAY\":0,\"LANGUAGE\":{(int)language}}}"));

    /// <summary>
    /// Reads the table straight from the repository rather than through LangManager, so the
    /// expected text does not depend on the code under test. The enum name is part of the file
    /// name, and an absent tag throws.
    /// </summary>
    private static string ShippedText(LANGAUGE language, string tag)
    {
        var file = Path.Combine(RepositoryFiles.Root, "src", "Game", "content", "Languages", $"txt_{language}.json");
        using var table = JsonDocument.Parse(File.ReadAllText(file));
        return table.RootElement.GetProperty(tag).GetString()!;
    }

    [Theory]
    [InlineData(LANGAUGE.KOR)]
    [InlineData(LANGAUGE.ENG)]
    [InlineData(LANGAUGE.JAP)]
    [InlineData(LANGAUGE.CHI)]
    [InlineData(LANGAUGE.TAI)]
    public void A_tag_gives_the_text_of_the_saved_language_and_an_unknown_tag_nothing(LANGAUGE language)
    {
        using var game = GameIn(language);
        var texts = LangManager.Instance!;
        Assert.Equal(ShippedText(language, "Get_Gold"), texts.GetText_tag("Get_Gold"));
        // An unknown tag gives an empty text here, whereas the generic holder beneath answers null
        // for it.
        Assert.Equal("", texts.GetText_tag("No_Table_Has_This_Tag"));
    }

    [Fact]
    public void Updating_to_the_language_already_loaded_reads_no_table()
    {
        using var game = GameIn(LANGAUGE.ENG);
        var texts = LangManager.Instance!;
        var english = texts.GetText_tag("LevelUp");
        // Swaps the content behind the loaded table, so that any second read would show up as
        // "replaced".
        game.Host.Content.AddText("Languages/txt_ENG", """{"LevelUp":"replaced"}""");

        texts.UpdateLanguage();
        texts.UpdateLanguage();
        Assert.Equal(english, texts.GetText_tag("LevelUp"));

        // Going to Korean and back forces a real load. The replaced text then appears, which
        // proves that the earlier calls had skipped the read rather than missed the swap.
        GameManager.Instance!.Game_Language = LANGAUGE.KOR;
        texts.UpdateLanguage();
        Assert.Equal(ShippedText(LANGAUGE.KOR, "LevelUp"), texts.GetText_tag("LevelUp"));
        GameManager.Instance!.Game_Language = LANGAUGE.ENG;
        texts.UpdateLanguage();
        Assert.Equal("replaced", texts.GetText_tag("LevelUp"));
    }

    [Fact]
    public void A_registered_label_is_rewritten_when_the_language_changes()
    {
        using var game = GameIn(LANGAUGE.KOR);
        var label = new GameObject("label").AddComponent<UILabel>();
        var controller = LangManager.Instance!._LangController!;
        // Passing false keeps the label registered, so the later UpdateLanguage can rewrite it
        // without another SetText_tag.
        controller.SetText_tag("Next", false, label);
        Assert.Equal(ShippedText(LANGAUGE.KOR, "Next"), label.text);

        GameManager.Instance!.Game_Language = LANGAUGE.JAP;
        LangManager.Instance!.UpdateLanguage();
        Assert.Equal(ShippedText(LANGAUGE.JAP, "Next"), label.text);
    }

    [Fact]
    public void Every_scene_shares_one_controller_holding_the_five_tables_once()
    {
        using var game = GameIn(LANGAUGE.CHI);
        var first = LangManager.Instance!;
        foreach (var scene in new[] { SceneNames.Game, SceneNames.Logo, SceneNames.Game })
        {
            SceneManager.LoadScene(scene);
            game.Step();
        }
        var now = LangManager.Instance!;
        Assert.NotSame(first, now);
        Assert.Same(first._LangController, now._LangController);
        // Still five after three more scene loads: a new LangManager must not add its languages to
        // the shared controller again.
        Assert.Equal(5, now._LangController!.LanguageCount);
        Assert.Equal((int)LANGAUGE.CHI, now._LangController.LoadedLanguage);
    }

    [Fact]
    public void A_new_start_of_the_game_starts_with_no_language_loaded()
    {
        LangController before;
        // The first game has to be disposed before the second starts, hence the using block; only
        // the controller reference is carried over for comparison.
        using (var game = GameIn(LANGAUGE.TAI)) before = LangController.getLangController();
        // This game has no saved language, so the device's "ko-KR" decides, and Korean text proves
        // that nothing of the former Thai session remains.
        using var again = new GameFixture(SceneNames.Logo, setUp: p => p.SystemLanguage = "ko-KR");
        Assert.NotSame(before, LangController.getLangController());
        Assert.Equal(ShippedText(LANGAUGE.KOR, "Close"), LangManager.Instance!.GetText_tag("Close"));
    }
}
