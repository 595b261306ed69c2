using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Skills;
using Pathbreaker.Tests.Game.Art;

namespace Pathbreaker.Tests.Game.CardTables;

/// <summary>The shipped card tables of the five languages, the passive table they point into, and the card pictures.</summary>
public sealed class CardTableTests : IDisposable
{
    public static readonly TheoryData<string> Languages = new(Enum.GetNames<LANGAUGE>()[..(int)LANGAUGE.MAX]);

    // Tables need only the game's packaged texts, not a scene.
    private readonly GameHost _host = new(new HeadlessPlatform());

    public CardTableTests() => _host.Content.AddEmbeddedTexts(typeof(PathbreakerGame).Assembly);

    public void Dispose() => _host.Dispose();

    private static CardData[] Cards(string language)
    {
        JsonDataTest.loadObjArray("Card/CardData_" + language, out CardData[] rows, CardData.GetClassEnumes());
        return rows;
    }

    private static PassiveSkillData[] Passives()
    {
        JsonDataTest.loadObjArray("SkillData/PassiveSkill", out PassiveSkillData[] rows);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_holds_the_same_rows_in_the_same_order_and_only_its_texts_differ(string language)
    {
        var reference = Cards("ENG");
        var rows = Cards(language);
        Assert.Equal(reference.Length, rows.Length);
        for (int i = 0; i < rows.Length; i++)
        {
            var (a, b) = (reference[i], rows[i]);
            Assert.Equal((a.IMAGE, a.CLASSTYPE, a.SKILLTYPE, a.INDEX, a.LEVEL, a.MAXLEVEL, a.NEXTNAME, a.SPECIAL),
                (b.IMAGE, b.CLASSTYPE, b.SKILLTYPE, b.INDEX, b.LEVEL, b.MAXLEVEL, b.NEXTNAME, b.SPECIAL));
            Assert.False(string.IsNullOrWhiteSpace(b.NAME), $"{language} {b.IMAGE} has no name");
            Assert.False(string.IsNullOrWhiteSpace(b.LABEL), $"{language} {b.IMAGE} has no label");
            var lines = b.LABEL.Split('\n');
            Assert.True(lines.Length <= 2, $"{language} {b.IMAGE}: the label runs over two lines");
            Assert.True(Width(b.NAME) <= 14, $"{language} {b.IMAGE}: the name \"{b.NAME}\" is too wide for the card");
            foreach (var line in lines)
                Assert.True(Width(line) <= 18, $"{language} {b.IMAGE}: the label line \"{line}\" is too wide for the card");
        }
    }

    /// <summary>
    /// How wide a text sets, in widths of an average Latin letter: Hangul, kana and Han are nearly twice as wide,
    /// and the Thai marks above and below a letter take no width.
    /// </summary>
    private static float Width(string text)
    {
        float width = 0;
        foreach (char c in text)
        {
            if (char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.NonSpacingMark) continue;
            bool wide = c is >= '\uAC00' and <= '\uD7A3' or >= '\u3000' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
            width += wide ? 1.8f : 1f;
        }
        return width;
    }

    [Fact]
    public void Every_card_points_at_a_skill_that_exists_and_every_chain_link_resolves()
    {
        var cards = Cards("KOR");
        var images = cards.Select(c => c.IMAGE).ToList();
        Assert.Equal(images.Count, images.Distinct().Count());
        Assert.All(images, i => Assert.StartsWith("Card_", i));

        var passive = Passives().Select(p => p.INDEX).ToHashSet();
        var followUps = cards.Where(c => c.NEXTNAME != "Null").Select(c => c.NEXTNAME).ToHashSet();
        foreach (var c in cards)
        {
            Assert.True(c.SKILLTYPE is 0 or 1, c.IMAGE);
            if (c.SKILLTYPE == 0) Assert.Contains(c.INDEX, passive);
            else Assert.InRange(c.INDEX, 0, 18);
            Assert.NotEqual(91, c.INDEX); // these two do nothing when chosen
            Assert.NotEqual(92, c.INDEX);
            Assert.True(c.LEVEL < c.MAXLEVEL, $"{c.IMAGE} starts maxed");
            if (c.NEXTNAME != "Null") Assert.Contains(c.NEXTNAME, images);
            // A follow-up waits, undrawable, until the card before it is maxed; nothing else starts out of the pool.
            Assert.Equal(followUps.Contains(c.IMAGE), c.CLASSTYPE == Class.NON);
        }
        // Every active skill is on a card, and every class has its own cards of both kinds.
        Assert.Equal(Enumerable.Range(0, 19), cards.Where(c => c.SKILLTYPE == 1).Select(c => c.INDEX).Distinct().Order());
        foreach (var cls in new[] { Class.WARRIOR, Class.ARCHER, Class.MAGICION, Class.CRUSADER, Class.HAWKEYE, Class.ARCHMAGE })
        {
            Assert.Contains(cards, c => c.CLASSTYPE == cls && c.SKILLTYPE == 1);
            Assert.Contains(cards, c => c.CLASSTYPE == cls && c.SKILLTYPE == 0);
        }
        Assert.Contains(cards, c => c.SPECIAL == 1);
        foreach (int special in new[] { 93, 94, 95, 96, 97, 98, 99, 100, 101 })
            Assert.Contains(cards, c => c.SKILLTYPE == 0 && c.INDEX == special);
    }

    [Fact]
    public void Every_passive_row_the_cards_use_changes_a_stat_and_its_factors_grow()
    {
        var rows = Passives();
        Assert.Equal(rows.Length, rows.Select(r => r.INDEX).Distinct().Count());
        Assert.All(Enumerable.Range(91, 11), i => Assert.Contains(rows, r => r.INDEX == i));
        foreach (var r in rows.Where(r => r.INDEX <= 90))
        {
            // A factor at or below 1 is ignored by the hero, so a row written as 0.1 instead of 1.1 would do nothing.
            foreach (var factor in new[] { r.HP, r.ATTACK, r.DEPEND }) Assert.True(factor == 0 || factor > 1, $"row {r.INDEX}");
            float added = r.ATTACK_SPEED + r.ATTACK_AMOUNT + r.MOVE_SPEED + r.HEAL_AMOUNT + r.EXP_AMOUNT + r.DOWNHP_AMOUNT
                + r.CRITICAL + r.HEADSHOT + r.HEART + r.MAGNET + r.STEAMPACK + r.BLOODSUCK + r.PIERCING;
            Assert.True(added > 0 || r.HP > 1 || r.ATTACK > 1 || r.DEPEND > 1, $"row {r.INDEX} changes nothing");
        }
    }

    public static readonly TheoryData<PLAYMODE, Class, Class, int> Runs = new()
    {
        { PLAYMODE.NORMAL, Class.WARRIOR, Class.CRUSADER, 1 },
        { PLAYMODE.GHOST, Class.ARCHER, Class.HAWKEYE, 2 },
        { PLAYMODE.DINO, Class.MAGICION, Class.ARCHMAGE, 3 },
        { PLAYMODE.DINO, Class.WARRIOR, Class.CRUSADER, 4 },
        { PLAYMODE.NORMAL, Class.ARCHER, Class.HAWKEYE, 5 },
        { PLAYMODE.GHOST, Class.MAGICION, Class.ARCHMAGE, 6 },
    };

    /// <summary>
    /// Plays the card side of a long run: at every level-up three cards are drawn from the pool and one is taken,
    /// preferring the card closest to its maximum so the table runs dry as fast as it can; classes change at 4 and 15.
    /// Level 150 is far beyond any run: from level 60 on a single level asks for more than 40,000 EXP.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void The_pool_keeps_at_least_three_cards_while_a_long_run_maxes_them(PLAYMODE map, Class first, Class advanced, int seed)
    {
        var cards = Cards("ENG");
        var random = new System.Random(seed);
        var hero = Class.NOBIS;
        var pool = new List<CardData>();
        for (int level = 2; level <= 150; level++)
        {
            if (level == 4) { hero = first; continue; }
            if (level == 15) { hero = advanced; continue; }
            if (level == 30) continue;
            pool.Clear();
            foreach (var c in cards)
            {
                if (c.INDEX == 100 && map != PLAYMODE.DINO) continue;
                if (c.INDEX == 101 && map != PLAYMODE.GHOST) continue;
                if (c.CLASSTYPE == Class.NOBIS || c.CLASSTYPE == hero
                    || (hero == Class.CRUSADER && c.CLASSTYPE == Class.WARRIOR)
                    || (hero == Class.HAWKEYE && c.CLASSTYPE == Class.ARCHER)
                    || (hero == Class.ARCHMAGE && c.CLASSTYPE == Class.MAGICION))
                    pool.Add(c);
            }
            Assert.True(pool.Count >= 3, $"{map} {hero} level {level}: only {pool.Count} cards to draw");
            var offer = pool.OrderBy(_ => random.Next()).Take(3).ToList();
            var chosen = random.Next(4) == 0 ? offer[0] : offer.OrderBy(c => c.MAXLEVEL - c.LEVEL).First();
            chosen.LEVEL++;
            if (chosen.LEVEL != chosen.MAXLEVEL) continue;
            foreach (var next in cards.Where(c => c.IMAGE == chosen.NEXTNAME)) next.CLASSTYPE = hero;
            chosen.CLASSTYPE = Class.NON;
        }
        Assert.Contains(cards, c => c.CLASSTYPE == Class.NON && c.NEXTNAME == "Null"); // the run did max cards out
    }

    [Fact]
    public void Every_card_has_its_own_picture_that_paints_inside_its_box()
    {
        var library = new SpriteLibrary();
        GameArt.Register(library);
        var pictures = CardPictureArt.Sprites().ToList();
        var images = Cards("ENG").Select(c => c.IMAGE).ToHashSet();
        Assert.True(images.SetEquals(pictures.Select(p => p.Name)), "one picture per card, and no picture without a card");
        Assert.All(images, i => Assert.True(library.Contains(i), i));

        var painter = new VectorPainter();
        var sheet = new PixelImage(8 * 190, (pictures.Count + 7) / 8 * 160);
        var seen = new HashSet<string>();
        for (int i = 0; i < pictures.Count; i++)
        {
            var image = painter.Paint(pictures[i], 1f);
            int solid = 0, rim = 0;
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                {
                    byte alpha = image.Pixels[(y * image.Width + x) * 4 + 3];
                    if (alpha > 200)
                    {
                        solid++;
                        if (x == 0 || y == 0 || x == image.Width - 1 || y == image.Height - 1) rim++;
                    }
                }
            Assert.True(solid > 2000, $"{pictures[i].Name} paints too little");
            Assert.True(rim < 40, $"{pictures[i].Name} is cut off by its box");
            Assert.True(seen.Add(Convert.ToBase64String(System.Security.Cryptography.SHA1.HashData(image.Pixels))),
                $"{pictures[i].Name} looks exactly like another card");
            Blit(sheet, image, i % 8 * 190 + 5, i / 8 * 160 + 5);
            var single = new PixelImage(image.Width, image.Height);
            Blit(single, image, 0, 0);
            PngWriter.Write($"/tmp/shots/content/cards/{pictures[i].Name}.png", single);
        }
        PngWriter.Write("/tmp/shots/content/card_pictures.png", sheet);
    }

    /// <summary>Lays a picture on a cream card colour, so the sheet shows it as the card panel will.</summary>
    private static void Blit(PixelImage sheet, PixelImage image, int left, int top)
    {
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                int from = (y * image.Width + x) * 4, to = ((top + y) * sheet.Width + left + x) * 4;
                float a = image.Pixels[from + 3] / 255f;
                byte[] cream = [0xFF, 0xF6, 0xE5];
                for (int c = 0; c < 3; c++)
                    sheet.Pixels[to + c] = (byte)Math.Clamp(image.Pixels[from + c] * a + cream[c] * (1 - a), 0, 255);
                sheet.Pixels[to + 3] = 255;
            }
    }
}
