/*
 * Exercises LanguageTextManager through Holder, a subclass that serves tables from a dictionary
 * and records its reads and widget writes. Languages are registered in order with AddLangData, and
 * ChangeLang then loads one by its index. Until a load succeeds there is no table to look up in.
 * Widgets registered by SetText_tag are rewritten on each successful change. Log messages are
 * captured by replacing the static DebugOutput sink for the length of a test.
 */
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Tests.Game.Localisation;

/// <summary>The generic text-table holder, with tables in memory and widgets that remember what they were given.</summary>
public class TextTableHolderTests : IDisposable
{
    private sealed class Widget
    {
        public string Text = "";
        public string? Font;
    }

    /// <summary>Tables by file name; a name without a table reads as a missing file.</summary>
    private sealed class Holder : LanguageTextManager<Widget>
    {
        public readonly Dictionary<string, string> Files = new();
        public readonly List<(Widget Widget, string Text)> Writes = new();
        /// <summary>
        /// Counts attempts, including those for files that do not exist, so a skipped load can be
        /// told from a repeated one.
        /// </summary>
        public int Reads;

        protected override string? GetText(string txtFileName)
        {
            Reads++;
            return Files.GetValueOrDefault(txtFileName);
        }

        /// <summary>
        /// Records successful writes in order, which lets tests check both who was rewritten and in
        /// what sequence; a null widget is refused and leaves no record.
        /// </summary>
        protected override bool SetText(Widget? txtObj, string txt, string? font)
        {
            if (txtObj == null) return false;
            txtObj.Text = txt;
            txtObj.Font = font;
            Writes.Add((txtObj, txt));
            return true;
        }
    }

    private readonly List<string> _log = new();
    private readonly Action<string> _previousSink = DebugOutput.Sink;

    /// <summary>
    /// xUnit creates a new instance per test, so the sink is swapped before each one and put back
    /// by Dispose. The field initialiser has already saved the former sink when this body runs.
    /// </summary>
    public TextTableHolderTests() => DebugOutput.Sink = _log.Add;

    public void Dispose() => DebugOutput.Sink = _previousSink;

    /// <summary>
    /// Registers ko as index 0 and en as index 1 but loads neither; the empty font of en counts as
    /// no font.
    /// </summary>
    private static Holder TwoLanguages()
    {
        var holder = new Holder();
        holder.Files["ko"] = """{"Hello":"안녕","Bye":"잘 가"}""";
        holder.Files["en"] = """{"Hello":"Hi","Bye":"Bye"}""";
        holder.AddLangData("ko", "KoreanFont");
        holder.AddLangData("en", "");
        return holder;
    }

    /// <summary>
    /// A marker without a replacement stays as it is, like @#2 with two replacements, and one
    /// marker may be used repeatedly. In the last row the eleventh replacement has no marker and
    /// goes unused.
    /// </summary>
    [Theory]
    [InlineData("@#0 meets @#1 at @#2; @#0 again", new[] { "A", "B" }, "A meets B at @#2; A again")]
    [InlineData("@#1@#1", new[] { "x", "y" }, "yy")]
    [InlineData("no markers", new string[0], "no markers")]
    [InlineData("@#9 then @#0", new[] { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "ten" }, "9 then 0")]
    public void Replace_markers_take_the_replacement_of_their_position(string target, string[] replaces, string expected)
    {
        Assert.Equal(expected, LanguageTextManager<Widget>.GetReplaceText(target, replaces));
    }

    [Fact]
    public void Lookups_answer_the_loaded_table_and_tell_a_missing_tag_apart()
    {
        var holder = TwoLanguages();
        // With no table loaded the answer is mTxtNull, while a tag absent from a loaded table
        // gives null, so callers can tell the two cases apart.
        Assert.Equal(LanguageTextManager<Widget>.mTxtNull, holder.GetText_tag("Hello"));
        Assert.True(holder.ChangeLang(1, null));
        Assert.Equal("Hi", holder.GetText_tag("Hello"));
        Assert.Null(holder.GetText_tag("Nowhere"));
    }

    [Theory]
    [InlineData("""{"n":5}""", "n", "5")]
    [InlineData("""{"o":{"a":1}}""", "o", """{"a":1}""")]
    [InlineData("""{"t":true}""", "t", "true")]
    public void Values_that_are_not_texts_read_as_their_json(string table, string tag, string expected)
    {
        var holder = new Holder();
        holder.Files["t"] = table;
        holder.AddLangData("t", "");
        Assert.True(holder.ChangeLang(0, null));
        Assert.Equal(expected, holder.GetText_tag(tag));
    }

    [Fact]
    public void Fonts_are_those_registered_and_nothing_before_a_load()
    {
        var holder = TwoLanguages();
        // Index -1 stands for the loaded language: null before a load and KoreanFont once ko is
        // in. An index past the list, such as 7, gives null instead of throwing.
        Assert.Null(holder.GetFontName(-1));
        Assert.Equal("KoreanFont", holder.GetFontName(0));
        Assert.Null(holder.GetFontName(1)); // registered without a font
        Assert.Null(holder.GetFontName(7));
        holder.ChangeLang(0, null);
        Assert.Equal("KoreanFont", holder.GetFontName(-1));
    }

    [Fact]
    public void The_same_language_is_loaded_only_once()
    {
        var holder = TwoLanguages();
        Assert.True(holder.ChangeLang(0, null));
        // False here means that nothing was loaded, not that something failed; the first table
        // stays and Reads remains 1.
        Assert.False(holder.ChangeLang(0, null));
        Assert.Equal(1, holder.Reads);
    }

    /// <summary>
    /// The broken tables are, in order, cut off in the middle, an array instead of an object, and
    /// one with a repeated tag.
    /// </summary>
    [Theory]
    [InlineData("""{"Hello":"Hi",""", true)]
    [InlineData("""["Hello","Hi"]""", true)]
    [InlineData("""{"Hello":"Hi","Hello":"Ho"}""", true)]
    [InlineData(null, false)] // no such file: nothing to report
    public void A_table_that_fails_to_load_leaves_no_table_and_the_old_one_can_come_back(string? broken, bool logged)
    {
        var holder = TwoLanguages();
        if (broken != null) holder.Files["en"] = broken;
        else holder.Files.Remove("en");
        // A good table is loaded first, so the failed change has something to discard: text, index
        // and font must all fall back to the unloaded state.
        Assert.True(holder.ChangeLang(0, null));

        Assert.False(holder.ChangeLang(1, null));
        Assert.Equal(LanguageTextManager<Widget>.mTxtNull, holder.GetText_tag("Hello"));
        Assert.Equal(-1, holder.LoadedLanguage);
        Assert.Null(holder.GetFontName(-1));
        if (logged) Assert.Contains(_log, m => m.StartsWith("en: "));
        else Assert.Empty(_log);

        // Index 0 was loaded before the failure, yet it must load again and not be mistaken for
        // the current language.
        Assert.True(holder.ChangeLang(0, null));
        Assert.Equal("안녕", holder.GetText_tag("Hello"));
    }

    [Fact]
    public void Registered_widgets_follow_a_change_of_language_in_registration_order()
    {
        var holder = TwoLanguages();
        holder.ChangeLang(0, null);
        var first = new Widget();
        var second = new Widget();
        var onlyOnce = new Widget();
        // The first widget is passed twice but registered once. With true, as for Bye below, the
        // text is written now and the widget is not kept, so later changes pass it by.
        holder.SetText_tag("Hello", false, first, second, first);
        holder.SetText_tag("Bye", true, onlyOnce);
        Assert.Equal(("안녕", "KoreanFont"), (first.Text, first.Font));
        Assert.Equal("잘 가", onlyOnce.Text);
        Assert.Equal(new[] { first, second }, holder.GetTextObjects("Hello")!.mObjList);
        Assert.Null(holder.GetTextObjects("Bye"));

        // Clears the record of the initial writes, so the next comparison sees only those made by
        // ChangeLang.
        holder.Writes.Clear();
        holder.ChangeLang(1, null);
        Assert.Equal(new[] { (first, "Hi"), (second, "Hi") }, holder.Writes);
        Assert.Equal("잘 가", onlyOnce.Text);

        Assert.True(holder.RemoveTxtObject(first));
        Assert.False(holder.RemoveTxtObject(first));
        Assert.False(holder.RemoveTxtObject(null));
        holder.Writes.Clear();
        // A font given to ChangeLang takes the place of the registered one: second gets "Given"
        // and not KoreanFont.
        holder.ChangeLang(0, "Given");
        Assert.Equal(new[] { (second, "안녕") }, holder.Writes);
        Assert.Equal("Given", second.Font);

        holder.ClearAllTxtObjects();
        holder.Writes.Clear();
        holder.ChangeLang(1, null);
        Assert.Empty(holder.Writes);
    }
}
