using Pathbreaker.Game;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Skills;
using Pathbreaker.Tests.Game.CardTables;

// Not ".Progression": a namespace of that name would hide the music's Progression type from the audio tests.
namespace Pathbreaker.Tests.Game.Shop;

/// <summary>
/// The shipped pet, pet set, pet bonus and box tables of the five languages, read as the lobby and the run read them.
/// </summary>
public sealed class PetTableContentTests : IDisposable
{
    private const int PetCount = 27;
    private const int SetCount = 9;
    private const int FirstSetStat = 9001;

    // Tables need only the game's packaged texts, not a scene.
    private readonly GameHost _host = new(new HeadlessPlatform());

    public PetTableContentTests() => _host.Content.AddEmbeddedTexts(typeof(PathbreakerGame).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>One row of the set table; only these tests read it whole.</summary>
    private sealed class SetRow
    {
        public int SET_INDEX { get; set; }
        public int STAT_INDEX { get; set; }
        public int PET_ONE { get; set; }
        public int PET_TWO { get; set; }
        public int PET_THREE { get; set; }
        public string SET_LABEL { get; set; } = "";
    }

    private static T[] Load<T>(string path, Type[]? enums = null)
    {
        JsonDataTest.loadObjArray(path, out T[] rows, enums);
        return rows;
    }

    private static PetData[] Pets(string language) => Load<PetData>("ShopData/PetData_" + language);

    private static IEnumerable<(int Type, int Index, string Name, int Up)> Groups(PetData p) =>
    [
        (p.SKILLTYPE_ONE, p.SKILLINDEX_ONE, p.SKILLNAME_ONE, p.SKILLUP_ONE),
        (p.SKILLTYPE_TWO, p.SKILLINDEX_TWO, p.SKILLNAME_TWO, p.SKILLUP_TWO),
        (p.SKILLTYPE_THREE, p.SKILLINDEX_THREE, p.SKILLNAME_THREE, p.SKILLUP_THREE),
        (p.SKILLTYPE_FOUR, p.SKILLINDEX_FOUR, p.SKILLNAME_FOUR, p.SKILLUP_FOUR),
    ];

    private static IEnumerable<int> PetIds() =>
        Enumerable.Range(1, PetCount).SelectMany(n => Enumerable.Range(0, 10).Select(level => n * 100 + level));

    /// <summary>The card tests' measure of a text, in widths of an average Latin letter.</summary>
    private static float Width(string text) => text.Sum(c =>
        char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.NonSpacingMark ? 0f
        : c is >= '\uAC00' and <= '\uD7A3' or >= '\u3000' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF' ? 1.8f : 1f);

    [Theory]
    [MemberData(nameof(CardTableTests.Languages), MemberType = typeof(CardTableTests))]
    public void Every_pet_id_has_one_row_in_id_order_with_the_numbers_of_every_other_language(string language)
    {
        var rows = Pets(language);
        var reference = Pets("ENG");
        Assert.Equal(PetIds(), rows.Select(r => r.PET_INDEX));
        for (int i = 0; i < rows.Length; i++)
        {
            var (p, e) = (rows[i], reference[i]);
            Assert.Equal(p.PET_INDEX, p.STAT_INDEX);
            Assert.Equal(Groups(e), Groups(p));
            var first = rows[i - p.PET_INDEX % 100];
            Assert.Equal((first.PET_NAME, first.PET_CLASS), (p.PET_NAME, p.PET_CLASS)); // a pet keeps its name as it grows
            Assert.True(Width(p.PET_NAME) <= 12, $"{language} {p.PET_INDEX}: the name \"{p.PET_NAME}\" is too wide");
            Assert.DoesNotContain(' ', p.PET_CLASS);
            var lines = p.PET_MAIN.Split('\n');
            Assert.InRange(lines.Length, 1, 2);
            Assert.All(lines, l => Assert.True(l.Length > 0 && Width(l) <= 18, $"{language} {p.PET_INDEX}: \"{l}\""));
            if (p.PET_INDEX % 100 == 0)
                Assert.All(Groups(p), g => Assert.Equal((-1, "", 0), (g.Index, g.Name, g.Up)));
        }
    }

    /// <summary>
    /// At run start the game chooses each named card SKILLUP times, so every one must be a card anybody may draw, and
    /// a pet must leave the card short of its top for the player's own picks.
    /// </summary>
    [Theory]
    [MemberData(nameof(CardTableTests.Languages), MemberType = typeof(CardTableTests))]
    public void Every_skill_a_pet_raises_is_a_base_card_left_below_its_top_and_raises_only_grow(string language)
    {
        var cards = Load<CardData>("Card/CardData_" + language, CardData.GetClassEnumes()).ToDictionary(c => c.IMAGE);
        var pets = Pets(language);
        foreach (var p in pets)
        {
            var named = Groups(p).Where(g => g.Index != -1).ToList();
            Assert.All(Groups(p).Where(g => g.Index == -1), g => Assert.Equal(("", 0), (g.Name, g.Up)));
            foreach (var g in named)
            {
                Assert.True(cards.TryGetValue(g.Name, out var card), $"{p.PET_INDEX}: no card {g.Name}");
                Assert.Equal((card!.INDEX, card.SKILLTYPE, Class.NOBIS, 0), (g.Index, g.Type, card.CLASSTYPE, card.SPECIAL));
                Assert.True(g.Up >= 1, $"{p.PET_INDEX}: {g.Name} is named but never raised");
            }
            foreach (var raised in named.GroupBy(g => g.Name))
                Assert.True(raised.Sum(g => g.Up) < cards[raised.Key].MAXLEVEL, $"{p.PET_INDEX}: {raised.Key} reaches its top");
            // An active skill takes one of the four skill slots: only epic and legendary pets (19 on) bring one.
            int actives = named.Count(g => g.Type == 1);
            Assert.True(actives == 0 || (actives == 1 && p.PET_INDEX >= 1900), $"{p.PET_INDEX}: {actives} active skills");
            if (p.PET_INDEX % 100 is 0 or 1) continue;
            var below = Groups(pets.Single(r => r.PET_INDEX == p.PET_INDEX - 1)).Where(g => g.Index != -1);
            foreach (var g in below)
                Assert.True(named.Where(n => n.Name == g.Name).Sum(n => n.Up) >= g.Up, $"{p.PET_INDEX}: {g.Name} loses raises");
        }
        Assert.All(pets.Where(p => p.PET_INDEX % 100 == 1), p => Assert.Single(Groups(p), g => g.Index != -1));
        Assert.All(pets.Where(p => p.PET_INDEX % 100 == 9), p => Assert.InRange(Groups(p).Count(g => g.Index != -1), 3, 4));
    }

    [Theory]
    [MemberData(nameof(CardTableTests.Languages), MemberType = typeof(CardTableTests))]
    public void The_set_rows_follow_the_lobby_rows_legends_first(string language)
    {
        var sets = Load<SetRow>("ShopData/PetSetData_" + language);
        Assert.Equal(SetCount, sets.Length);
        for (int i = 0; i < SetCount; i++)
        {
            var s = sets[i];
            int k = SetCount - i; // lobby row i shows pets 25-3i, 26-3i and 27-3i, the pets of set k
            Assert.Equal((i, 9000 + k), (s.SET_INDEX, s.STAT_INDEX));
            Assert.Equal((25 - 3 * i, 26 - 3 * i, 27 - 3 * i), (s.PET_ONE, s.PET_TWO, s.PET_THREE));
            Assert.DoesNotContain('\n', s.SET_LABEL);
            Assert.True(s.SET_LABEL.Length > 0 && Width(s.SET_LABEL) <= 34, $"{language} row {i}: \"{s.SET_LABEL}\"");
        }
    }

    [Fact]
    public void Every_owned_pet_level_and_every_set_has_one_sane_bonus_row()
    {
        var rows = Load<PassiveSkillData>("ShopData/PetAddStat");
        var expected = Enumerable.Range(1, PetCount).SelectMany(n => Enumerable.Range(1, 9).Select(level => n * 100 + level))
            .Concat(Enumerable.Range(FirstSetStat, SetCount));
        Assert.Equal(expected.Order(), rows.Select(r => r.INDEX).Order());
        var byIndex = rows.ToDictionary(r => r.INDEX);
        Assert.All(Pets("ENG").Where(p => p.PET_INDEX % 100 != 0), p => Assert.Contains(p.STAT_INDEX, byIndex.Keys));
        Assert.All(Load<SetRow>("ShopData/PetSetData_ENG"), s => Assert.Contains(s.STAT_INDEX, byIndex.Keys));

        foreach (var r in rows)
        {
            // A factor at or below 1 is ignored by the hero, so 0.05 written for 1.05 would give nothing.
            foreach (var factor in new[] { r.HP, r.ATTACK, r.DEPEND }) Assert.True(factor == 0 || factor > 1, $"row {r.INDEX}");
            Assert.True(r.ATTACK <= 1.3f && r.HP <= 1.3f, $"row {r.INDEX} is too strong");
            Assert.True(r.MAGNET <= 1 && r.STEAMPACK <= 1 && r.PIERCING <= 1 && r.HEART <= 1, $"row {r.INDEX}");
            Assert.Equal(0f, r.ATTACK_AMOUNT); // extra shots are the classes' own
            float added = r.ATTACK_SPEED + r.MOVE_SPEED + r.HEAL_AMOUNT + r.EXP_AMOUNT + r.DOWNHP_AMOUNT + r.CRITICAL
                + r.HEADSHOT + r.HEART + r.MAGNET + r.STEAMPACK + r.BLOODSUCK + r.PIERCING;
            Assert.True(added > 0 || r.HP > 1 || r.ATTACK > 1 || r.DEPEND > 1, $"row {r.INDEX} gives nothing");
            if (r.INDEX >= FirstSetStat || r.INDEX % 100 == 1) continue;
            var below = byIndex[r.INDEX - 1];
            Assert.True(Fields(r).Zip(Fields(below)).All(f => f.First >= f.Second), $"row {r.INDEX} gives less than the level below");
        }
    }

    private static float[] Fields(PassiveSkillData r) =>
    [
        r.HP, r.ATTACK, r.DEPEND, r.ATTACK_SPEED, r.MOVE_SPEED, r.HEAL_AMOUNT, r.EXP_AMOUNT, r.DOWNHP_AMOUNT,
        r.CRITICAL, r.HEADSHOT, r.HEART, r.MAGNET, r.STEAMPACK, r.BLOODSUCK, r.PIERCING,
    ];

    [Theory]
    [MemberData(nameof(CardTableTests.Languages), MemberType = typeof(CardTableTests))]
    public void A_box_draw_weighs_to_10000_and_holds_every_pet_the_rarer_the_later(string language)
    {
        var rows = Load<CashBoxData>("ShopData/CashBoxData_" + language, CashBoxData.GetCashBoxTypeEnumes());
        var reference = Load<CashBoxData>("ShopData/CashBoxData_ENG", CashBoxData.GetCashBoxTypeEnumes());
        Assert.Equal(reference.Select(r => (r.INDEX, r.TYPE, r.GRADE, r.VALUE, r.RAND)),
            rows.Select(r => (r.INDEX, r.TYPE, r.GRADE, r.VALUE, r.RAND)));
        Assert.Equal(rows.Length, rows.Select(r => r.INDEX).Distinct().Count());
        Assert.All(rows, r => Assert.True(r.RAND >= 0 && r.VALUE > 0 && r.NAME.Length > 0, $"{language} box row {r.INDEX}"));
        Assert.Equal(10000, rows.Sum(r => r.RAND));

        var pets = rows.Where(r => r.TYPE == CashBoxType.PET).OrderBy(r => r.VALUE).ToList();
        Assert.Equal(Enumerable.Range(1, PetCount), pets.Select(r => r.VALUE));
        var names = Pets(language).Where(p => p.PET_INDEX % 100 == 0).Select(p => p.PET_NAME).ToList();
        Assert.Equal(names, pets.Select(r => r.NAME));
        // Sets come in grades from the meadow to the legends, so a later pet is never the likelier draw.
        Assert.All(pets.Zip(pets.Skip(1)), pair => Assert.True(pair.First.RAND >= pair.Second.RAND, $"pet {pair.Second.VALUE}"));
        Assert.All(pets, p => Assert.True(p.RAND > 0, $"pet {p.VALUE} can never be drawn"));
    }
}
