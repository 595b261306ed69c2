/*
 * Checks how JsonDataTest turns JSON table text into arrays of records. Most tests pack a text
 * into the host's content under one path and load it back from there, with or without a list of
 * enumerations. With a list, quoted member names are first replaced by their numbers, which is
 * what lets an enumeration field take them. Further tests cover tables that fail to load and the
 * lists the record types supply.
 */
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Tests.Game.Tables;

public sealed class TableLoaderTests : IDisposable
{
    /// <summary>
    /// Inside this class the name hides System.IO.Path.
    /// </summary>
    private const string Path = "Test/Table";
    // Tables need only a host's content, not a scene.
    private readonly GameHost _host = new(new HeadlessPlatform());

    /// <summary>
    /// xUnit builds a new instance for every case, so each has its own host and no packed text
    /// carries over.
    /// </summary>
    public void Dispose() => _host.Dispose();

    private void Pack(string text) => _host.Content.AddText(Path, text);

    /// <summary>
    /// Packs before loading, since the loader finds the text by its path. Without enums, names stay
    /// text.
    /// </summary>
    private T[] Load<T>(string text, Type[]? enums = null)
    {
        Pack(text);
        JsonDataTest.loadObjArray(Path, out T[] rows, enums);
        return rows;
    }

    [Fact]
    public void An_empty_table_gives_an_empty_array()
    {
        var rows = Load<MissionData>("[]", MissionData.GetMissionTypeEnumes());
        Assert.NotNull(rows);
        Assert.Empty(rows);
    }

    /// <summary>
    /// A bare 4 needs no replacing, while "GOLD" has to become 4 before the record is filled; both
    /// must end in the same row.
    /// </summary>
    [Theory]
    [InlineData("4")]
    [InlineData("\"GOLD\"")]
    public void A_number_and_the_quoted_member_name_load_the_same(string type)
    {
        var rows = Load<MissionData>(
            $"[{{\"INDEX\":7,\"TYPE\":{type},\"MISSION_NAME\":\"Gather gold\",\"VALUE\":500,\"GOLDVALUE\":20,\"RANDOM\":1500}}]",
            MissionData.GetMissionTypeEnumes());
        var row = Assert.Single(rows);
        Assert.Equal(MISSION_TYPE.GOLD, row.TYPE);
        Assert.Equal((7, "Gather gold", 500, 20, 1500), (row.INDEX, row.MISSION_NAME, row.VALUE, row.GOLDVALUE, row.RANDOM));
    }

    /// <summary>
    /// The replacement goes by the text and not by the field it stands in: a mission named exactly
    /// GOLD loads as "4". Longer texts and other letter case stay as they are, so a table's display
    /// texts must not equal a listed member name.
    /// </summary>
    [Theory]
    [InlineData("GOLD", "4")]
    [InlineData("GOLD rush", "GOLD rush")]
    [InlineData("MONSTER", "0")]
    [InlineData("gold", "gold")]
    public void Only_a_text_that_is_wholly_a_member_name_turns_into_its_number(string name, string loaded)
    {
        var rows = Load<MissionData>($"[{{\"TYPE\":\"MITER\",\"MISSION_NAME\":\"{name}\"}}]",
            MissionData.GetMissionTypeEnumes());
        Assert.Equal(loaded, rows[0].MISSION_NAME);
        Assert.Equal(MISSION_TYPE.MITER, rows[0].TYPE);
    }

    [Fact]
    public void NON_is_written_as_minus_one_for_classes_and_skill_types()
    {
        var cards = Load<CardData>("[{\"IMAGE\":\"Old\",\"CLASSTYPE\":\"NON\"},{\"IMAGE\":\"Blade\",\"CLASSTYPE\":\"CRUSADER\"}]",
            CardData.GetClassEnumes());
        Assert.Equal(new[] { Class.NON, Class.CRUSADER }, cards.Select(c => c.CLASSTYPE));
        // Packed under the same path as the cards, so this load also relies on the newer text
        // being the one read.
        var skills = Load<ActiveSkillData>("[{\"SKILLNAME\":\"Rage\",\"SKILL_TYPE\":\"NON\",\"DAMAGE\":1.5}]",
            ActiveSkillData.GetSkillTypeEnumes());
        Assert.Equal(SkillType.NON, skills[0].SKILL_TYPE);
        Assert.Equal(1.5f, skills[0].DAMAGE);
    }

    /// <summary>
    /// GOLD is 4 in MISSION_TYPE and 0 in CashBoxType, so the order of the list decides the number.
    /// ReplaceEnumJson is called directly, which shows the number written without quotes.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void Of_two_listed_enumerations_sharing_a_name_the_first_decides(bool missionsFirst, int number)
    {
        var enums = missionsFirst
            ? new[] { typeof(MISSION_TYPE), typeof(CashBoxType) }
            : new[] { typeof(CashBoxType), typeof(MISSION_TYPE) };
        Assert.Equal($"[{{\"TYPE\":{number}}}]", JsonDataTest.ReplaceEnumJson("[{\"TYPE\":\"GOLD\"}]", enums));
    }

    [Fact]
    public void Without_a_list_names_stay_text_and_an_enumeration_field_cannot_take_them()
    {
        Pack("[{\"TYPE\":\"Orc\"}]");
        MonsterInfo[] rows = Array.Empty<MonsterInfo>();
        Assert.Throws<DataTableException>(() => JsonDataTest.loadObjArray(Path, out rows));
        // The same packed text now loads, so the missing list alone caused the failure above.
        JsonDataTest.loadObjArray(Path, out rows, MonsterInfo.GetMonsterTypeEnumes());
        Assert.Equal(MonsterClass.Orc, rows[0].TYPE);
    }

    [Fact]
    public void A_row_fills_its_fields_by_name_ignores_unknown_keys_and_leaves_missing_ones_at_zero()
    {
        // COMMENT matches no field and is skipped; ATTACK and PIERCING are absent from the text
        // and stay at zero, as does HP in the second row.
        var rows = Load<PassiveSkillData>(
            "[{\"INDEX\":3,\"HP\":1.2,\"CRITICAL\":5,\"MAGNET\":2,\"COMMENT\":\"not a field\"},{\"INDEX\":4}]");
        Assert.Equal(2, rows.Length);
        Assert.Equal((3, 1.2f, 5f, 2, 0f, 0), (rows[0].INDEX, rows[0].HP, rows[0].CRITICAL, rows[0].MAGNET,
            rows[0].ATTACK, rows[0].PIERCING));
        Assert.Equal(0f, rows[1].HP);
    }

    /// <summary>
    /// Each entry is a table text and a fragment the error's reason must contain; a null text means
    /// nothing is packed at all. The word null is valid JSON but no array, and an array holding
    /// null fails at its first row, counted from 0.
    /// </summary>
    public static TheoryData<string?, string> BrokenTables => new()
    {
        { null, "no table" },
        { "[{\"INDEX\":1,}", "" },
        { "[{\"INDEX\":\"one\"}]", "" },
        { "{\"INDEX\":1}", "" },
        { "null", "not a JSON array" },
        { "[null]", "row 0" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_table_that_cannot_load_names_its_path_and_leaves_the_output_as_it_was(string? text, string reason)
    {
        if (text != null) Pack(text);
        // A recognisable array stands in the output variable beforehand. The loader must throw
        // before assigning it, so a failed load leaves the caller with the very same array, not an
        // empty or half-filled one.
        var before = new[] { new PassiveSkillData { INDEX = 99 } };
        var rows = before;
        var error = Assert.Throws<DataTableException>(() => JsonDataTest.loadObjArray(Path, out rows));
        Assert.Equal(Path, error.Path);
        Assert.Contains("\"" + Path + "\"", error.Message);
        Assert.Contains(reason, error.Reason);
        Assert.NotEmpty(error.Reason);
        Assert.Same(before, rows);
    }

    /// <summary>
    /// Holds the methods themselves and not their results, because the test has to call each one
    /// twice.
    /// </summary>
    public static TheoryData<Func<Type[]>, Type> EnumerationLists => new()
    {
        { MissionData.GetMissionTypeEnumes, typeof(MISSION_TYPE) },
        { MonsterInfo.GetMonsterTypeEnumes, typeof(MonsterClass) },
        { ActiveSkillData.GetSkillTypeEnumes, typeof(SkillType) },
        { CardData.GetClassEnumes, typeof(Class) },
        { CashBoxData.GetCashBoxTypeEnumes, typeof(CashBoxType) },
    };

    [Theory]
    [MemberData(nameof(EnumerationLists))]
    public void Each_record_lists_its_one_enumeration_in_a_fresh_array(Func<Type[]> list, Type expected)
    {
        var first = list();
        Assert.Equal(new[] { expected }, first);
        // Overwrites the returned array. If the record handed out a shared one, the next call
        // would return int and every later load would search the wrong enumeration.
        first[0] = typeof(int);
        Assert.Equal(new[] { expected }, list());
    }
}
