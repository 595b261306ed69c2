/*
 * Covers what the save file holds and how it is read: defaults, language choice, number-coded
 * booleans, key order and a full round trip. Each test boots the logo scene through SaveKit with a
 * chosen file text, then looks at State, the GameManager filled from the file, or at the text on
 * disk. SaveNow writes State back, and SaveText waits for pending writes before it reads. The file
 * is read once per launch, so a test of loading needs a new Boot.
 */
using System.Text.Json;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Scenes;
using static Pathbreaker.Tests.Game.Save.SaveKit;

namespace Pathbreaker.Tests.Game.Save;

public class SaveDataTests
{
    /// <summary>
    /// Chinese is split by script or region: zh-TW and zh-Hant-HK give TAI, while plain zh, zh-CN
    /// and zh-Hans give CHI. Thai shares TAI, and a language without its own entry, such as French,
    /// falls back to ENG.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", LANGAUGE.KOR)]
    [InlineData("en-US", LANGAUGE.ENG)]
    [InlineData("fr-FR", LANGAUGE.ENG)]
    [InlineData("ja-JP", LANGAUGE.JAP)]
    [InlineData("zh-CN", LANGAUGE.CHI)]
    [InlineData("zh-Hans", LANGAUGE.CHI)]
    [InlineData("zh", LANGAUGE.CHI)]
    [InlineData("zh-TW", LANGAUGE.TAI)]
    [InlineData("zh-Hant-HK", LANGAUGE.TAI)]
    [InlineData("th-TH", LANGAUGE.TAI)]
    public void A_fresh_install_starts_from_the_defaults_in_the_device_language(string device, LANGAUGE expected)
    {
        using var game = Boot(device: device);
        var s = State;
        Assert.Equal((1000, 0), (s.Money, s.Gem));
        Assert.All(s.UpgadeInfo, level => Assert.Equal(0, level));
        // Entry i starts as (i + 1) * 100, from 100 up to 2700.
        Assert.Equal(Enumerable.Range(1, 27).Select(i => i * 100), s.PetList);
        Assert.Equal(-1, s.UsePet);
        Assert.Equal((100, 100), (s.BGMSoundValum, s.EfffectSoundValum));
        Assert.True(s.FirstPlayer);
        Assert.False(s.Unlock_Ghost || s.Unlock_Dino);
        Assert.Equal(new[] { 1, 1, 1, 1, 1, 1 }, s.BoxCoolTimeList);
        Assert.Equal((0, 0, 0, 0), (s.HightstMiter, s.HightstMiter_Ghost, s.HightstMiter_Dino, s.UserBox));
        Assert.Equal(expected, s.Game_Language);
        Assert.Equal((int)expected, LangManager.Instance!._LangController!.LoadedLanguage);
        Assert.Null(SaveText(game)); // nothing is written before the first save point
    }

    /// <summary>
    /// A LANGUAGE number that names a language wins. Otherwise a first play takes the device
    /// language and a later play takes KOR. So LANGUAGE -1 without FIRST_PLAY follows th-TH to TAI,
    /// while 9 with FIRST_PLAY 0 gives KOR whatever the device says.
    /// </summary>
    [Theory]
    [InlineData("""{"PLAYER_GOLD":5}""", "ja-JP", LANGAUGE.JAP)] // no FIRST_PLAY: still a first play
    [InlineData("""{"FIRST_PLAY":0}""", "en-US", LANGAUGE.KOR)]
    [InlineData("""{"FIRST_PLAY":0}""", "th-TH", LANGAUGE.KOR)]
    [InlineData("""{"FIRST_PLAY":2}""", "ja-JP", LANGAUGE.KOR)] // 2 is not true
    [InlineData("""{"FIRST_PLAY":0,"LANGUAGE":2}""", "ko-KR", LANGAUGE.JAP)]
    [InlineData("""{"FIRST_PLAY":1,"LANGUAGE":0}""", "th-TH", LANGAUGE.KOR)]
    [InlineData("""{"FIRST_PLAY":0,"LANGUAGE":9}""", "ja-JP", LANGAUGE.KOR)] // names no language
    [InlineData("""{"LANGUAGE":-1}""", "th-TH", LANGAUGE.TAI)]
    public void The_saved_language_wins_and_a_missing_one_follows_the_first_play_rule(string save, string device, LANGAUGE expected)
    {
        using var game = Boot(save, device);
        Assert.Equal(expected, State.Game_Language);
    }

    [Fact]
    public void A_file_with_only_gold_gives_defaults_for_everything_else()
    {
        using var game = Boot("""{"PLAYER_GOLD":5}""");
        Assert.Equal(5, State.Money);
        Assert.Equal(-1, State.UsePet);
        Assert.Equal(2700, State.PetList[26]);
        Assert.True(State.FirstPlayer);
        Assert.Equal("""{"PLAYER_GOLD":5}""", SaveText(game)); // loading inserts no defaults
    }

    /// <summary>
    /// Pairs a key with the field it fills. An array element has its index added to the key, so
    /// COUPON_USE3 is CouponUse[3].
    /// </summary>
    private static readonly (string Key, Func<GameManager, bool> Field)[] Booleans =
    {
        ("FIRST_PLAY", s => s.FirstPlayer),
        ("UNLOCK_GHOST", s => s.Unlock_Ghost),
        ("UNLOCK_DINO", s => s.Unlock_Dino),
        ("COUPON_USE3", s => s.CouponUse[3]),
        ("CHOOLCHECKLIST6", s => s.ChoolCheckList[6]),
        ("SETUP_BONUS_BOX1", s => s.Get_SetUpGame_Bonus_Box[1]),
    };

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void Only_a_stored_one_reads_as_true(int stored, bool expected)
    {
        // Puts the same number under all six keys of one save. FIRST_PLAY is true by default, so
        // the 0 case also shows that a stored value beats the default.
        using var game = Boot("{" + string.Join(",", Booleans.Select(b => $"\"{b.Key}\":{stored}")) + "}");
        foreach (var (key, field) in Booleans) Assert.True(field(State) == expected, key);
    }

    /// <summary>Every key of the file with its element count, in the order the file holds them.</summary>
    private static IEnumerable<string> KeysInFileOrder()
    {
        // Element counts of the array keys; a key not listed is a single value. The arrays make 55
        // entries, which with 25 single keys gives the 80 expected below.
        var counts = new Dictionary<KeyName, int>
        {
            [KeyName.SHOP_PET] = 27, [KeyName.USER_ITEM_NUM] = 4, [KeyName.BOXCOOLTIME] = 6,
            [KeyName.SETUP_BONUS_BOX] = 2, [KeyName.CHOOLCHECK_DATE] = 2, [KeyName.CHOOLCHECKLIST] = 7,
            [KeyName.COUPON_USE] = 7,
        };
        // GetValues returns the members sorted by value, so the numbering of KeyName fixes the
        // expected file order; renumbering it changes the order this test asks for.
        foreach (var key in Enum.GetValues<KeyName>())
        {
            if (!counts.TryGetValue(key, out int n)) yield return key.ToString();
            else for (int i = 0; i < n; i++) yield return key.ToString() + i;
        }
    }

    [Fact]
    public void A_save_writes_every_key_once_compactly_in_file_order_and_the_same_text_twice()
    {
        // The two keys already in the file are deliberately out of KeyName order, to show that
        // existing keys keep their place and missing ones are added after them.
        using var game = Boot("""{"LANGUAGE":3,"PLAYER_GEM":4}""", "ko-KR");
        SaveNow();
        var first = SaveText(game)!;
        SaveNow();
        Assert.Equal(first, SaveText(game));

        Assert.StartsWith("""{"LANGUAGE":3,"PLAYER_GEM":4,"PLAYER_GOLD":1000,"SHOP_UPGR_ATTACK":0,""", first);
        Assert.DoesNotContain(" ", first);
        Assert.DoesNotContain("\n", first);
        using var doc = JsonDocument.Parse(first);
        var keys = doc.RootElement.EnumerateObject().Select(p => p.Name).ToList();
        // These two are taken out of the enum order because they already stand at the front.
        var expected = KeysInFileOrder().Where(k => k is not ("LANGUAGE" or "PLAYER_GEM"));
        Assert.Equal(new[] { "LANGUAGE", "PLAYER_GEM" }.Concat(expected), keys);
        Assert.Equal(80, keys.Count);
        // Booleans and the language are written as numbers too, so no other kind of value may
        // appear.
        Assert.All(doc.RootElement.EnumerateObject(), p => Assert.Equal(JsonValueKind.Number, p.Value.ValueKind));
    }

    [Fact]
    public void What_one_launch_saves_the_next_one_loads()
    {
        string saved;
        // The first game is disposed before the second boots, so only the saved text carries over.
        using (var game = Boot(device: "th-TH"))
        {
            var s = State;
            // The values set here differ from the defaults, so a field that is not saved or not
            // loaded shows up as its default in the second launch.
            s.Money = 123456;
            s.Gem = 77;
            s.UpgadeInfo[(int)UPGRADE.BOMBMETER] = 8;
            s.PetList[4] = 503;
            s.UsePet = 503;
            s.FirstPlayer = false;
            s.BGMSoundValum = 55;
            s.UserItem[(int)ITEMTYPE.REBIRTH] = 3;
            s.BoxCoolTimeList = new[] { 2025, 12, 31, 23, 59, 58 };
            s.ChoolCheckDate = new[] { 3, 4 };
            s.ChoolCheckList[2] = true;
            s.CouponUse[6] = true;
            // Three different distances, so that GHOST and DINO changing places would be noticed.
            s.HightstMiter = 10;
            s.HightstMiter_Ghost = 20;
            s.HightstMiter_Dino = 30;
            s.Unlock_Dino = true;
            s.Game_Language = LANGAUGE.CHI;
            SaveNow();
            saved = SaveText(game)!;
        }
        Assert.Contains("\"HIGHTST_MITER_GHOST\":20,\"HIGHTST_MITER_DINO\":30", saved);

        // The device language differs from the saved one, so CHI can only come from the file.
        using var again = Boot(saved, "ko-KR");
        var t = State;
        Assert.Equal((123456, 77, 8), (t.Money, t.Gem, t.UpgadeInfo[(int)UPGRADE.BOMBMETER]));
        Assert.Equal((503, 503, false, 55), (t.PetList[4], t.UsePet, t.FirstPlayer, t.BGMSoundValum));
        Assert.Equal(3, t.UserItem[(int)ITEMTYPE.REBIRTH]);
        Assert.Equal(new[] { 2025, 12, 31, 23, 59, 58 }, t.BoxCoolTimeList);
        Assert.Equal(new[] { 3, 4 }, t.ChoolCheckDate);
        Assert.True(t.ChoolCheckList[2] && t.CouponUse[6] && t.Unlock_Dino && !t.Unlock_Ghost);
        Assert.Equal((10, 20, 30), (t.HightstMiter, t.HightstMiter_Ghost, t.HightstMiter_Dino));
        Assert.Equal(LANGAUGE.CHI, t.Game_Language);
        // No save has been made in this launch: loading a complete file must leave its text as it
        // was.
        Assert.Equal(saved, SaveText(again));
    }

    [Fact]
    public void The_store_of_the_first_launch_scene_serves_every_later_scene()
    {
        using var game = Boot("""{"PLAYER_GOLD":5}""");
        var store = Store;
        var file = SavePath(game);
        // Changes the file behind the running game. A scene that read it again would show 999
        // instead of 5.
        File.WriteAllText(file, """{"PLAYER_GOLD":999}"""); // the file is read once per launch
        foreach (var scene in new[] { SceneNames.Game, SceneNames.Logo })
        {
            SceneManager.LoadScene(scene);
            game.Step();
        }
        Assert.Same(store, Store);
        Assert.Single(game.Host.World.Objects, o => o.name == "GameDataManager");
        Assert.Equal(5, State.Money);
    }

    [Fact]
    public void The_text_form_gives_an_absent_key_its_default_and_the_number_form_leaves_the_store_alone()
    {
        string? saved;
        using (var game = Boot("""{"PLAYER_GOLD":5}"""))
        {
            // Asked with a number, the store hands back the default and does not add the key, as
            // the next check shows.
            Assert.Equal(7, Store.GetJsonData("NOT_THERE", 7));
            Assert.False(Store.CheckCloudKey("NOT_THERE"));
            Assert.Equal("5", Store.GetJsonData("PLAYER_GOLD", "x"));
            // Asked with a text, the store returns the default and also records it, so MEMO exists
            // afterwards and goes out with the next save.
            Assert.Equal("note", Store.GetJsonData("MEMO", "note"));
            Assert.True(Store.CheckCloudKey("MEMO"));
            SaveNow();
            saved = SaveText(game);
        }

        // A text the store itself wrote is no damage to the file.
        using var again = Boot(saved);
        Assert.Equal(5, State.Money);
        // The default differs from the stored text, so "note" can only have come from the file.
        Assert.Equal("note", Store.GetJsonData("MEMO", "other"));
    }
}
