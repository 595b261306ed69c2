/*
 * Checks the upgrade page through a booted game: a test writes a save as JSON, opens the page,
 * presses a row, then reads the shared State, the row's labels, the sounds played or the save
 * text. Lobby boots and opens the tab, and Row reaches the rows through UpgradeManager.Instance,
 * so a game has to be up before Row is called. Table writes price files and UseTable swaps one
 * into the running page, while the parsing tests hand the text straight to
 * UpgradePriceTable.Parse. The last class lets the autopilot do the shopping and checks what it
 * bought.
 */
using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Scenes;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Upgrades;

/// <summary>The upgrade page: buying with gold or gems, the caps, the price table's rules and the numbers shown.</summary>
public class UpgradeTests
{
    private static GameFixture Lobby(string save)
    {
        var game = Boot(save);
        Press(game, "Toggle_" + LobbyTabsLayout.UpgradeTab);
        return game;
    }

    /// <summary>
    /// Items is indexed by the enum's numeric value, so the rows must stay in enum order or the
    /// tests press the wrong one.
    /// </summary>
    private static Upgrade Row(UPGRADE kind) => UpgradeManager.Instance!.Items[(int)kind];

    /// <summary>
    /// The cases pin down three prices: 300 gold for ATTACK's first level, 5 gems for START's first
    /// and 120 gems for BOMBNUM's third (500 - 380). One unit short of the price must change
    /// nothing.
    /// </summary>
    [Theory]
    // kind, gold, gems, level before -> level after, gold after, gems after, sound
    [InlineData(UPGRADE.ATTACK, 300, 0, 0, 1, 0, 0, SOUNDLIST.EQUIP)] // the exact price leaves nothing
    [InlineData(UPGRADE.ATTACK, 299, 50, 0, 0, 299, 50, SOUNDLIST.IMPOSSIBLE)] // gems do not pay for gold kinds
    [InlineData(UPGRADE.START, 9999, 5, 0, 1, 9999, 0, SOUNDLIST.EQUIP)] // a gem kind takes gems only
    [InlineData(UPGRADE.START, 9999, 4, 0, 0, 9999, 4, SOUNDLIST.IMPOSSIBLE)]
    [InlineData(UPGRADE.BOMBNUM, 0, 500, 2, 3, 0, 380, SOUNDLIST.EQUIP)]
    public void A_purchase_takes_the_price_from_the_kinds_currency_and_saves(UPGRADE kind, int gold, int gems,
        int level, int levelAfter, int goldAfter, int gemsAfter, SOUNDLIST sound)
    {
        // With two dollar signs only doubled braces are placeholders, so the JSON's own single
        // braces stay literal.
        using var game = Lobby($$"""{"FIRST_PLAY":0,"LANGUAGE":1,"PLAYER_GOLD":{{gold}},"PLAYER_GEM":{{gems}},"SHOP_UPGR_{{SaveName(kind)}}":{{level}}}""");
        // The count before the press is the index of the first sound after it, which leaves out
        // whatever opening the page played.
        int sounds = Sounds(game).Count;
        Row(kind).Button_Buy();
        game.Step();
        Assert.Equal(levelAfter, State.UpgadeInfo[(int)kind]);
        Assert.Equal((goldAfter, gemsAfter), (State.Money, State.Gem));
        Assert.Equal(sound, Sounds(game)[sounds]);
        if (levelAfter > level)
        {
            // The save is checked only after a successful purchase. The comma that ends each
            // pattern stops level 1 from matching 10 or 380 from matching 3800.
            var save = SaveText(game)!;
            Assert.Contains($"\"SHOP_UPGR_{SaveName(kind)}\":{levelAfter},", save);
            Assert.Contains($"\"PLAYER_GOLD\":{goldAfter},", save);
        }
    }

    [Fact]
    public void The_buy_button_pressed_as_a_player_would_raises_the_level_and_shows_the_next_price()
    {
        // At level 0 the row shows the price of level 1 and the amount that level gives: 300 and
        // +20. Buying it leaves 5000 - 300 = 4700 and moves both labels one level on.
        using var game = Lobby("""{"FIRST_PLAY":0,"LANGUAGE":1,"PLAYER_GOLD":5000}""");
        var attack = Row(UPGRADE.ATTACK);
        Assert.Equal("300", attack.Label_Money.text);
        Assert.Equal("Attack +20", attack.Label_Main.text);
        // The press goes through the UIButton on the row's "Buy" child, so this also covers the
        // wiring that the tests calling Button_Buy directly pass by.
        Press(game, attack.transform.Find("Buy")!.gameObject.GetComponent<Pathbreaker.Engine.UI.UIButton>()!);
        Assert.Equal(1, State.UpgadeInfo[(int)UPGRADE.ATTACK]);
        Assert.Equal(4700, State.Money);
        Assert.Equal("390", attack.Label_Money.text);
        Assert.Equal("Attack +40", attack.Label_Main.text); // what the level after the next purchase gives
    }

    [Theory]
    [InlineData(UPGRADE.ATTACK, 30)] // the table's last level
    [InlineData(UPGRADE.BOMBNUM, 3)]
    [InlineData(UPGRADE.BOMBMETER, 8)]
    public void At_the_top_level_the_row_shows_MAX_and_a_press_changes_nothing(UPGRADE kind, int top)
    {
        using var game = Lobby($$"""{"FIRST_PLAY":0,"LANGUAGE":1,"PLAYER_GOLD":99999999,"PLAYER_GEM":99999,"SHOP_UPGR_{{SaveName(kind)}}":{{top}}}""");
        var row = Row(kind);
        Assert.Equal(Upgrade.MaxText, row.Label_Money.text);
        // At the table's last level a press is silent, so the count must not move; a cap reached
        // before the table ends plays IMPOSSIBLE instead.
        int sounds = Sounds(game).Count;
        row.Button_Buy();
        Assert.Equal((top, 99999999, 99999), (State.UpgadeInfo[(int)kind], State.Money, State.Gem));
        Assert.Equal(sounds, Sounds(game).Count);
    }

    [Fact]
    public void The_caps_hold_against_a_longer_table_and_play_the_refusal()
    {
        using var game = Lobby("""{"FIRST_PLAY":0,"LANGUAGE":1,"PLAYER_GEM":99999,"SHOP_UPGR_BOMBNUM":3,"SHOP_UPGR_BOMBMETER":8}""");
        // Seven and twelve prices would allow levels up to 6 and 11, and 99999 gems pay for any of
        // them at 5 each. Only the caps of 3 and 8 are left to refuse the purchase.
        UseTable(Table(("BOMBNUM", "[5,5,5,5,5,5,5]"), ("BOMBMETER", "[5,5,5,5,5,5,5,5,5,5,5,5]")));
        foreach (var kind in new[] { UPGRADE.BOMBNUM, UPGRADE.BOMBMETER })
        {
            int sounds = Sounds(game).Count;
            Row(kind).Button_Buy();
            Assert.Equal(Upgrade.MaxText, Row(kind).Label_Money.text);
            Assert.Equal(SOUNDLIST.IMPOSSIBLE, Sounds(game)[sounds]);
        }
        Assert.Equal((3, 8, 99999), (State.UpgadeInfo[(int)UPGRADE.BOMBNUM], State.UpgadeInfo[(int)UPGRADE.BOMBMETER], State.Gem));
    }

    [Fact]
    public void A_press_reads_the_saved_level_and_a_shown_page_catches_up_with_it()
    {
        using var game = Lobby("""{"FIRST_PLAY":0,"LANGUAGE":1,"PLAYER_GOLD":100000,"SHOP_UPGR_ATTACK":5}""");
        // The row was last drawn at level 5, where the next level costs 1,100.
        var attack = Row(UPGRADE.ATTACK);
        Assert.Equal("1,100", attack.Label_Money.text);
        // The development reset puts every level back to 0 behind the row's back.
        Stage.Button_Reset();
        // Set after the reset, so that the sum below starts from a known amount.
        State.Money = 100000;
        // A row that trusted its own level 5 would charge 1,100 and go to 6; reading State gives
        // level 1 for 300.
        attack.Button_Buy();
        Assert.Equal(1, State.UpgadeInfo[(int)UPGRADE.ATTACK]);
        Assert.Equal(100000 - 300, State.Money);
        // A level changed elsewhere shows once the page is shown again.
        State.UpgadeInfo[(int)UPGRADE.HP] = 7;
        // Leaving for tab 0 and coming back shows the page again, which is what brings the HP row
        // up to level 7.
        Press(game, "Toggle_0");
        Press(game, "Toggle_" + LobbyTabsLayout.UpgradeTab);
        Assert.Equal(7, Row(UPGRADE.HP).value);
        Assert.Equal("1,600", Row(UPGRADE.HP).Label_Money.text);
    }

    [Fact]
    public void A_saved_level_outside_the_table_loads_as_the_nearest_level_the_table_has()
    {
        using var game = Boot("""{"FIRST_PLAY":0,"LANGUAGE":1,"SHOP_UPGR_ATTACK":999,"SHOP_UPGR_HP":-4,"SHOP_UPGR_BOMBNUM":50}""");
        // Works out the amounts from the levels: 999 comes down to 30, -4 goes up to 0 and 50
        // comes down to 3. Both the amounts and the levels in State must show the nearest valid
        // level.
        State.Update_UpgadeValue();
        Assert.Equal(600f, State.UpgadeValue[(int)UPGRADE.ATTACK]);
        Assert.Equal(0f, State.UpgadeValue[(int)UPGRADE.HP]);
        Assert.Equal(3f, State.UpgadeValue[(int)UPGRADE.BOMBNUM]);
        Assert.Equal((30, 0, 3), (State.UpgadeInfo[(int)UPGRADE.ATTACK], State.UpgadeInfo[(int)UPGRADE.HP],
            State.UpgadeInfo[(int)UPGRADE.BOMBNUM]));
    }

    [Fact]
    public void Figures_read_the_same_in_every_culture_and_only_the_grouping_follows_the_players()
    {
        // The current culture outlives the test body, so it is kept here and put back in the
        // finally block even when an assertion fails. The game is disposed before that, as its
        // using sits inside the try.
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            using var game = Lobby("""{"FIRST_PLAY":0,"LANGUAGE":1}""");
            // German writes one half as "0,5", so finding "0.5" shows that amounts ignore the
            // culture, while GetCommaInt groups with the culture's own separator.
            Assert.Contains("0.5", Row(UPGRADE.HANGMA).Label_Main.text);
            Assert.Equal("1.234", Upgrade.GetCommaInt(1234));
            Assert.Equal("0", Upgrade.GetCommaInt(0));
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            Assert.Equal("1,234", Upgrade.GetCommaInt(1234));
            // Prices may also be strings in exponent form: "1.5e3" is read as 1500. ATTACK is at
            // level 0, so the row shows the first entry.
            UseTable("""{"ATTACK_Amount":["0","20"],"ATTACK_Price":["1.5e3","2000"]}""" , keepOthers: true);
            Assert.Equal("1,500", Row(UPGRADE.ATTACK).Label_Money.text);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Theory]
    [InlineData("[100,200,300,0,500]", "[0,1,2,3,4]", 2)]  // the first zero price ends the kind
    [InlineData("[100,200]", "[0,1,2,3,4]", 1)]            // a price array shorter than its amounts ends it there
    [InlineData("[]", "[0,1]", -1)]                         // an empty kind
    public void A_kinds_levels_run_to_its_first_zero_price_or_its_shorter_array(string prices, string amounts, int maxLevel)
    {
        // Level 0 takes an entry too, so the top level is the length less one. In
        // [100,200,300,0,500] three entries come before the zero, which gives 2, and an empty kind
        // gives -1.
        var kinds = UpgradePriceTable.Parse(Table(amounts, ("ATTACK", prices)));
        Assert.Equal(maxLevel, kinds[(int)UPGRADE.ATTACK].Length - 1);
    }

    [Fact]
    public void An_empty_kind_shows_MAX_and_cannot_be_bought()
    {
        using var game = Lobby("""{"FIRST_PLAY":0,"LANGUAGE":1,"PLAYER_GOLD":5000}""");
        // With no entries there is not even a level 0 to look up, so both redrawing the row and
        // pressing it must cope with an empty list.
        UseTable(Table(("ATTACK", "[]")));
        Row(UPGRADE.ATTACK).Button_Buy();
        Assert.Equal(Upgrade.MaxText, Row(UPGRADE.ATTACK).Label_Money.text);
        Assert.Equal((0, 5000), (State.UpgadeInfo[(int)UPGRADE.ATTACK], State.Money));
    }

    /// <summary>
    /// A case gives either a whole file or, with null first, only the HP prices for an otherwise
    /// valid table. The bad prices are a missing array, a negative number, one above int's limit of
    /// 2147483647 and a text that is no number; the last two cases break the file itself.
    /// </summary>
    [Theory]
    [InlineData("""{"ATTACK_Amount":[0]}""", "ATTACK_Price")]
    [InlineData(null, "HP_Price", "[100,-5]")]
    [InlineData(null, "HP_Price", "[100,3000000000]")]
    [InlineData(null, "HP_Price", "[100,\"a lot\"]")]
    [InlineData("[1,2]", "no object")]
    [InlineData("{not json", "could not be loaded")]
    public void A_broken_price_file_is_an_error_that_names_the_key(string? json, string named, string? hpPrices = null)
    {
        var text = json ?? Table(("HP", hpPrices!));
        // Parse throws for each case, and the message has to hold both the key or reason and the
        // path of the file.
        var error = Assert.Throws<DataTableException>(() => UpgradePriceTable.Parse(text));
        Assert.Contains(named, error.Message);
        Assert.Contains(UpgradePriceTable.Path, error.Message);
    }

    [Fact]
    public void A_broken_price_file_in_the_lobby_leaves_every_row_at_MAX_and_says_why()
    {
        using var game = Lobby("""{"FIRST_PLAY":0,"LANGUAGE":1,"PLAYER_GOLD":5000}""");
        // Here the error does not escape: Load keeps it in LoadError, and one missing key takes
        // the prices from all rows, not just from ATTACK.
        UseTable("{\"ATTACK_Amount\": [0]}");
        Assert.Contains("ATTACK_Price", UpgradeManager.Instance!.GetDataTableUpgrade.LoadError);
        Assert.All(UpgradeManager.Instance.Items, row => Assert.Equal(Upgrade.MaxText, row.Label_Money.text));
        Row(UPGRADE.HP).Button_Buy();
        Assert.Equal(5000, State.Money);
    }

    // A whole table: every kind with sixteen amounts and two prices, the named kinds with prices (and amounts) of their own.
    private static string Table(params (string Kind, string Prices)[] replaced) => Table(null, replaced);

    /// <summary>
    /// Prices and amounts are pasted in as raw JSON, which lets a test pass broken entries. Sixteen
    /// amounts outnumber the prices used here, so the price array decides where a kind ends; the
    /// default [10,20] gives a top level of 1.
    /// </summary>
    private static string Table(string? attackAmounts, params (string Kind, string Prices)[] replaced)
    {
        var parts = new List<string>();
        for (int k = 0; k < (int)UPGRADE.MAX; k++)
        {
            string name = ((UPGRADE)k).ToString();
            // When no kind matches, FirstOrDefault returns a tuple of nulls, and the null Prices
            // falls through to the default.
            string prices = replaced.FirstOrDefault(r => r.Kind == name).Prices ?? "[10,20]";
            string amounts = name == "ATTACK" && attackAmounts != null ? attackAmounts : "[" + string.Join(",", Enumerable.Range(0, 16)) + "]";
            parts.Add($"\"{name}_Amount\": {amounts}, \"{name}_Price\": {prices}");
        }
        return "{" + string.Join(", ", parts) + "}";
    }

    // Hands the page another price file and brings its rows up to date, as a new lobby would.
    private static void UseTable(string json, bool keepOthers = false)
    {
        // The order matters: Load reads the text just assigned, and the rows keep their old labels
        // until UpdatePrice runs.
        var prices = UpgradeManager.Instance!.GetDataTableUpgrade;
        if (keepOthers)
        {
            var shipped = System.Text.Json.Nodes.JsonNode.Parse(prices.m_JsonData!.text)!.AsObject();
            // A JsonNode can have only one parent, so each value is cloned before it goes into the
            // other object; assigning it directly would throw.
            foreach (var (key, value) in System.Text.Json.Nodes.JsonNode.Parse(json)!.AsObject()) shipped[key] = value?.DeepClone();
            json = shipped.ToJsonString();
        }
        prices.m_JsonData = new TextAsset(UpgradePriceTable.Path, json);
        prices.Load();
        foreach (var row in UpgradeManager.Instance.Items) row.UpdatePrice();
    }

    /// <summary>
    /// Gives the name a kind has in the save, which differs from the enum name for two of them:
    /// START is kept as SHOP_UPGR_MITER. A wrong name here would set a level under a key the game
    /// does not read.
    /// </summary>
    private static string SaveName(UPGRADE kind) => kind switch
    {
        UPGRADE.DEPEND => "DEFEND",
        UPGRADE.START => "MITER",
        _ => kind.ToString(),
    };
}

/// <summary>The bot spends its gold in the lobby before its next run, the cheapest levels first.</summary>
public class AutopilotShoppingTests
{
    [Fact]
    public void The_bot_buys_the_cheapest_levels_it_can_pay_for_then_goes_back_to_the_maps()
    {
        using var game = Boot("""{"FIRST_PLAY":0,"LANGUAGE":1,"PLAYER_GOLD":3000,"UNLOCK_GHOST":1}""", Options(autopilot: true));
        var tabs = ToggleManager.Instance!;
        // Waits for the shopping to begin before waiting for it to end; otherwise the second wait
        // could be met by tab 0 before anything is bought.
        game.StepUntil(() => tabs.OpenTab == LobbyTabsLayout.UpgradeTab, 60 * 10);
        game.StepUntil(() => tabs.OpenTab == 0 || game.Host.Scenes.ActiveScene != SceneNames.Stage, 60 * 60);
        var levels = State.UpgadeInfo;
        // 250 + 300 + 300 + 320 + 390 + 400 + 400 + 420 = 2780 gold on the eight cheapest levels; then 510 is out of reach.
        Assert.Equal(new[] { 2, 3, 1, 1, 0, 1, 0, 0, 0, 0 }, levels);
        // The levels add up to 2 + 3 + 1 + 1 + 1 = 8 purchases, and 220 gold stays unspent.
        Assert.Equal(3000 - 2780, State.Money);
    }
}
