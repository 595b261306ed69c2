/*
 * Boots the game from hand-written save text, reads the loaded state, then saves and looks at the
 * text that comes out. One theory varies the form of a single value and watches the file, the
 * corrupt copies and the lobby notices; the other varies its size and watches the limits. Both go
 * on to SaveNow, because a value repaired in memory must also be the one written back.
 */
using Pathbreaker.Game.Frame;
using static Pathbreaker.Tests.Game.Save.SaveKit;

namespace Pathbreaker.Tests.Game.Save;

/// <summary>
/// Values of another form than a plain integer, and values outside what they can mean: one bad key costs no other,
/// what cannot be read is kept in a copy of the file before a save writes over it, and nothing absurd is loaded.
/// </summary>
public class SaveValueTests
{
    private static string[] Copies(GameFixture game) => Directory.GetFiles(game.Platform.DataFolder, "userData.corrupt-*.txt");

    /// <summary>
    /// A number that is whole in another spelling is simply read: 22210.0, "22210" and 2.2210e4 all
    /// give 22210 without a copy. What has no whole value falls back to 1000, the starting gold.
    /// Five billion is readable but too large for an int, so it is capped at int.MaxValue and still
    /// copied, since the capped figure loses what the file said.
    /// </summary>
    [Theory]
    [InlineData("""{"PLAYER_GOLD":22210.0,"PLAYER_GEM":7}""", 22210, false)]
    [InlineData("""{"PLAYER_GOLD":"22210","PLAYER_GEM":7}""", 22210, false)]
    [InlineData("""{"PLAYER_GOLD":2.2210e4,"PLAYER_GEM":7}""", 22210, false)]
    [InlineData("""{"PLAYER_GOLD":"abc","PLAYER_GEM":7}""", 1000, true)]
    [InlineData("""{"PLAYER_GOLD":1.5,"PLAYER_GEM":7}""", 1000, true)]
    [InlineData("""{"PLAYER_GOLD":null,"PLAYER_GEM":7}""", 1000, true)]
    [InlineData("""{"PLAYER_GOLD":true,"PLAYER_GEM":7}""", 1000, true)]
    [InlineData("""{"PLAYER_GOLD":{"a":1},"PLAYER_GEM":7}""", 1000, true)]
    [InlineData("""{"PLAYER_GOLD":[5],"PLAYER_GEM":7}""", 1000, true)]
    [InlineData("""{"PLAYER_GOLD":5000000000,"PLAYER_GEM":7}""", int.MaxValue, true)]
    [InlineData("""{"PLAYER_GOLD":"5000000000","PLAYER_GEM":7}""", int.MaxValue, true)]
    public void One_value_of_another_form_costs_no_other_key(string save, int gold, bool copied)
    {
        using var game = Boot(save);
        // The gem count of 7 is the control: it must survive whatever happened to the gold beside
        // it.
        Assert.Equal((gold, 7), (State.Money, State.Gem));
        Assert.Equal(save, File.ReadAllText(SavePath(game))); // nothing is written at load
        if (copied) Assert.Equal(save, File.ReadAllText(Assert.Single(Copies(game))));
        else Assert.Empty(Copies(game));
        if (copied) Assert.Equal(SaveNoticeKind.ValuesKeptAside, Assert.Single(Taken()).Kind);
        else Assert.Empty(Taken());

        SaveNow();
        var saved = SaveText(game);
        // The trailing comma closes the number, so 1000 cannot pass by matching the start of
        // 10000. It also means the key must not be the last in the file.
        Assert.Contains($"\"PLAYER_GOLD\":{gold},", saved);
        Assert.Contains("\"PLAYER_GEM\":7,", saved);
    }

    /// <summary>
    /// Reads the notices the way the lobby takes them, by handing over a list to be filled.
    /// </summary>
    private static List<SaveNotice> Taken()
    {
        var notices = new List<SaveNotice>();
        Store.Notices.TakeForLobby(notices);
        return notices;
    }

    /// <summary>
    /// Links a save key to the field it loads into. A new row in the theory below needs an entry
    /// here, or the lookup throws KeyNotFoundException. Numbered keys go to the array slot of the
    /// same number, such as BOXCOOLTIME5 to index 5.
    /// </summary>
    private static readonly Dictionary<string, Func<GameManager, int>> Fields = new()
    {
        ["PLAYER_GOLD"] = s => s.Money,
        ["PLAYER_GEM"] = s => s.Gem,
        ["USER_BOX_NUM"] = s => s.UserBox,
        ["USER_ADBOX_NUM"] = s => s.UserADBox,
        ["USER_ITEM_NUM2"] = s => s.UserItem[2],
        ["SHOP_UPGR_HP"] = s => s.UpgadeInfo[(int)UPGRADE.HP],
        ["SHOP_UPGR_BOMBNUM"] = s => s.UpgadeInfo[(int)UPGRADE.BOMBNUM],
        ["HIGHTST_MITER"] = s => s.HightstMiter,
        ["HIGHTST_MITER_GHOST"] = s => s.HightstMiter_Ghost,
        ["HIGHTST_MITER_DINO"] = s => s.HightstMiter_Dino,
        ["BGMSOUND"] = s => s.BGMSoundValum,
        ["EFFECTSOUND"] = s => s.EfffectSoundValum,
        ["USE_PET"] = s => s.UsePet,
        ["BOXCOOLTIME1"] = s => s.BoxCoolTimeList[1],
        ["BOXCOOLTIME5"] = s => s.BoxCoolTimeList[5],
        ["CHOOLCHECK_DATE0"] = s => s.ChoolCheckDate[0],
    };

    /// <summary>
    /// Negative amounts rise to 0 and excess drops to the field's own top, such as 500 to 100 for
    /// BGMSOUND or 50 to 3 for SHOP_UPGR_BOMBNUM. USE_PET is the exception to clamping at the top:
    /// an unknown 99999 becomes -1, not the highest pet.
    /// </summary>
    [Theory]
    [InlineData("PLAYER_GOLD", -5, 0)]
    [InlineData("PLAYER_GOLD", int.MaxValue, int.MaxValue)]
    [InlineData("PLAYER_GEM", int.MinValue, 0)]
    [InlineData("USER_BOX_NUM", -3, 0)]
    [InlineData("USER_ADBOX_NUM", -1, 0)]
    [InlineData("USER_ITEM_NUM2", -9, 0)]
    [InlineData("SHOP_UPGR_HP", int.MaxValue, 30)] // the table's top: the level is owned, only the excess goes
    [InlineData("SHOP_UPGR_HP", -4, 0)]
    [InlineData("SHOP_UPGR_BOMBNUM", 50, 3)]
    [InlineData("HIGHTST_MITER", -10, 0)]
    [InlineData("HIGHTST_MITER_GHOST", -1, 0)]
    [InlineData("HIGHTST_MITER_DINO", int.MinValue, 0)]
    [InlineData("BGMSOUND", 500, 100)]
    [InlineData("EFFECTSOUND", -1, 0)]
    [InlineData("USE_PET", 99999, -1)]
    [InlineData("BOXCOOLTIME1", 99, 12)]
    [InlineData("BOXCOOLTIME5", -7, 0)]
    [InlineData("CHOOLCHECK_DATE0", 400, 12)]
    public void A_value_outside_its_meaning_loads_at_the_nearest_one_and_is_saved_so(string key, int stored, int loaded)
    {
        // With two dollar signs, doubled braces insert a value and single ones stay literal JSON.
        using var game = Boot($$"""{"FIRST_PLAY":0,"{{key}}":{{stored}}}""");
        Assert.Equal(loaded, Fields[key](State));
        SaveNow();
        Assert.Contains($"\"{key}\":{loaded},", SaveText(game));
    }

    [Fact]
    public void An_hp_level_saved_at_the_top_of_an_integer_gives_a_living_hero()
    {
        // Checks the value derived from the level, not the level itself: an uncapped int.MaxValue
        // could overflow on the way to hit points and leave them at zero or below. The range is
        // deliberately wide, so retuning the upgrade table does not break the test.
        using var game = Boot($$"""{"FIRST_PLAY":0,"SHOP_UPGR_HP":{{int.MaxValue}}}""");
        State.Update_UpgadeValue();
        Assert.InRange(State.UpgadeValue[(int)UPGRADE.HP], 1f, 10_000f);
    }
}
