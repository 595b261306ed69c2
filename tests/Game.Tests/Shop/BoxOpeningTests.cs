/*
 * Checks the box table's validation and weighted pick directly, then plays the box screen on
 * tables small enough to predict. A screen test boots a save, opens the box page with its own
 * table, presses a buy button and taps through the reveals with TapAndWait or RevealAll. Opening a
 * box makes four draws and grants and saves them at once; the taps just show them, so totals can
 * be checked before, during or without the reveals. The second class leaves the same screen to the
 * autopilot and looks at the resulting stock, gold and equipped pet.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Progression;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;
using static Pathbreaker.Tests.Game.Shop.BoxKit;

namespace Pathbreaker.Tests.Game.Shop;

/// <summary>The box table's rules, the draw, and the box screen from the closed box to its last reward.</summary>
public class BoxOpeningTests
{
    /// <summary>
    /// Pairs a faulty table with a piece of the message it must cause. The weights 10001 and -1 add
    /// up to exactly 10000, so that table can be caught by the sign check alone. Pets 0 and 28 lie
    /// just outside the valid numbers 1 to 27.
    /// </summary>
    public static TheoryData<CashBoxData[], string> BrokenTables => new()
    {
        { [], "no rows" },
        { [Row(CashBoxType.GOLD, 100, 9999)], "add up to 9999" },
        { [Row(CashBoxType.GOLD, 100, 10001), Row(CashBoxType.GEM, 5, -1)], "negative RAND" },
        { [Row(CashBoxType.PET, 0, 10000)], "pet 0" },
        { [Row(CashBoxType.PET, 28, 10000)], "pet 28" },
        { [Row(CashBoxType.GOLD, -5, 10000)], "negative VALUE" },
        { [Row((CashBoxType)9, 1, 10000)], "unknown TYPE 9" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_table_that_could_leave_a_draw_empty_is_refused_naming_it(CashBoxData[] rows, string reason)
    {
        var e = Assert.Throws<DataTableException>(() => BoxTable.Check(rows, "ShopData/CashBoxData_ENG"));
        Assert.Contains("ShopData/CashBoxData_ENG", e.Message);
        Assert.Contains(reason, e.Message);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2999, 0)]
    [InlineData(3000, 1)] // a roll equal to the first weight falls into the second row
    [InlineData(9999, 1)]
    public void A_roll_falls_on_the_row_whose_share_of_the_range_holds_it(int roll, int row)
    {
        // The weights split the range in table order: rolls 0 to 2999 belong to the gold row, 3000
        // to 9999 to the gem row.
        CashBoxData[] table = [Row(CashBoxType.GOLD, 1, 3000), Row(CashBoxType.GEM, 1, 7000)];
        Assert.Same(table[row], BoxTable.Pick(table, roll));
        // A row of weight 0 owns no roll, so even 9999 stays with the row before it.
        CashBoxData[] single = [Row(CashBoxType.GEM, 1, 10000), Row(CashBoxType.GOLD, 1, 0)];
        Assert.Same(single[0], BoxTable.Pick(single, roll));
    }

    [Fact]
    public void Four_draws_of_a_pet_near_the_top_end_at_level_9_and_every_reveal_shows_where_it_ended()
    {
        // 507 is pet 5 at level 7, kept in slot 4. With a single row in the table, the four draws
        // are all pet 5: they lead to 508, then 509, and the last two change nothing.
        using var game = BoxLobby("\"USER_BOX_NUM\":2,\"SHOP_PET4\":507");
        OnBoxPage(game, Row(CashBoxType.PET, 5, 10000));
        Press(game, ShopRow(SHOPPANEL.BOX).button_Buy);
        // Granted and saved before the first tap: closing now loses nothing.
        Assert.Equal(509, State.PetList[4]);
        var save = SaveText(game)!;
        Assert.Contains("\"SHOP_PET4\":509,", save);
        Assert.Contains("\"USER_BOX_NUM\":1,", save);
        // No reward has been shown yet, although all four are already in the save.
        Assert.True(Boxes.FirstTouch);
        Assert.Equal(0, Boxes.OpenNum);
        for (int i = 0; i < 4; i++)
        {
            TapAndWait(game);
            Assert.Equal(i + 1, Boxes.OpenNum);
            // The first reveal already reads level 9, not 8, because the label shows the level
            // after the whole box was granted.
            Assert.Equal("Lv. 9", Boxes.label_PetLevel.text);
            Assert.True(Boxes.label_PetLevel.gameObject.activeSelf);
            Assert.Equal("NORMAL", Boxes.Label_Grade.text);
            // Counts the rewards still to be tapped: 3, 2, 1, then 0.
            Assert.Equal((4 - i - 1).ToString(), Boxes.label_BoxTouchNum.text);
        }
        Assert.Contains(SOUNDLIST.BOXSHAKE, Sounds(game));
        Assert.Equal(4, Sounds(game).Count(s => s == SOUNDLIST.BOXOPEN));
    }

    [Theory]
    [InlineData(SHOPPANEL.BOX, 2, true)] // one box left after this one: close or one more
    [InlineData(SHOPPANEL.BOX, 1, false)]
    [InlineData(SHOPPANEL.AD_BOX, 0, false)] // the free box only ever offers close
    public void After_the_last_reveal_one_more_is_offered_only_for_owned_boxes_while_some_are_left(SHOPPANEL kind,
        int boxes, bool oneMore)
    {
        using var game = BoxLobby($"\"USER_BOX_NUM\":{boxes},\"USER_ADBOX_NUM\":3");
        // The draw is left random, so the test can't know the mix. Gold comes in hundreds and the
        // other reward in single items, which lets both be counted as draws afterwards.
        OnBoxPage(game, Row(CashBoxType.GOLD, 100, 6000), Row(CashBoxType.ITEM_REBIRTH, 1, 4000, grade: 1));
        int start = State.Money;
        Press(game, ShopRow(kind).button_Buy);
        RevealAll(game);
        Assert.False(BoxButton.isEnabled);
        Assert.Equal(oneMore, Boxes.obj_TwoButton.activeSelf);
        Assert.Equal(!oneMore, Boxes.obj_OneButton.activeSelf);
        int gold = State.Money - start, rebirths = State.UserItem[(int)ITEMTYPE.REBIRTH];
        // Any mix gives 4, for example 300 gold and one rebirth item. This relies on the save
        // starting without rebirth items.
        Assert.Equal(4, gold / 100 + rebirths);
        if (!oneMore) return;
        Press(game, "obj_AllParent/TwoButton/OneMore");
        Assert.Equal(0, State.UserBox);
        // The second box is counted without tapping its reveals, since its four draws were granted
        // when it opened: 4 + 4 = 8.
        Assert.Equal(8, (State.Money - start) / 100 + State.UserItem[(int)ITEMTYPE.REBIRTH]);
        Boxes.Button_OneMore(); // no box left: nothing happens, the stock stays at 0
        Assert.Equal(0, State.UserBox);
    }

    [Fact]
    public void A_reveal_whose_animation_never_reports_still_lets_the_next_tap_through()
    {
        using var game = BoxLobby("\"USER_BOX_NUM\":1");
        OnBoxPage(game, Row(CashBoxType.GEM, 7, 10000));
        int gems = State.Gem;
        Press(game, ShopRow(SHOPPANEL.BOX).button_Buy);
        // Has to come after the press, once the box is open, and before the first tap. RevealAll
        // then gets to the fourth reward only if taps are let through without the animation's
        // signals.
        Boxes.sp_GetItem.GetComponent<Pathbreaker.Engine.Animation.Animator>()!.enabled = false;
        Boxes.StartAnim.runtimeAnimatorController = null; // neither the shake's end nor the reveal's signal comes
        RevealAll(game);
        // Four draws of 7 gems make 28.
        Assert.Equal(gems + 28, State.Gem);
        game.Step(100);
        Assert.True(Boxes.Label_Value.enabled); // the last reward's texts show without the signal too
    }

    [Fact]
    public void The_back_key_closes_the_box_screen_and_the_rewards_stay()
    {
        using var game = BoxLobby("\"USER_BOX_NUM\":1");
        OnBoxPage(game, Row(CashBoxType.GOLD, 250, 10000));
        int start = State.Money;
        Press(game, ShopRow(SHOPPANEL.BOX).button_Buy);
        Assert.True(Boxes.obj_AllParent.activeSelf);
        // Pressed before any reveal was tapped, so the 4 x 250 gold checked below can only come
        // from the grant at opening.
        game.Platform.PressBack();
        game.Step(3);
        Assert.False(Boxes.obj_AllParent.activeSelf);
        Assert.False(Stage.obj_GameClose.activeSelf); // the back key closed the box, it did not offer to quit
        Assert.Equal(start + 1000, State.Money);
        Assert.Contains($"\"PLAYER_GOLD\":{start + 1000},", SaveText(game));
        // The one owned box was used up, so closing the screen must not make it available again.
        Assert.False(ShopRow(SHOPPANEL.BOX).button_Buy.isEnabled);
    }
}

/// <summary>
/// Runs the lobby with the autopilot on and no test input beyond the box table; the test just waits
/// for states the bot should reach.
/// </summary>
public class AutopilotBoxOpeningTests
{
    [Fact]
    public void Before_its_run_the_bot_opens_its_boxes_taps_every_reveal_and_equips_its_best_pet()
    {
        // Pet 26 at level 3 is the best it has; the free box is cooling down, so only the two owned boxes open.
        var soon = DateTime.Now.AddMinutes(5);
        // No test clock is installed here, so the free box's end is set five minutes ahead of the
        // machine's own time. Slot 25 holds pet 26 at level 3 and slot 0 pet 1 at level 4, so
        // choosing by level alone would equip the wrong one.
        using var game = Boot($$"""{"FIRST_PLAY":0,"LANGUAGE":1,"USER_BOX_NUM":2,"USER_ADBOX_NUM":1,"SHOP_PET25":2603,"SHOP_PET0":104,"BOXCOOLTIME0":{{soon.Year}},"BOXCOOLTIME1":{{soon.Month}},"BOXCOOLTIME2":{{soon.Day}},"BOXCOOLTIME3":{{soon.Hour}},"BOXCOOLTIME4":{{soon.Minute}},"BOXCOOLTIME5":{{soon.Second}}}""",
            Options(autopilot: true));
        var boxes = Pathbreaker.Game.Progression.OpenBoxManager.Instance!;
        // Gold alone in the table keeps the draws from changing the pets, which would make the
        // best pet unpredictable. It must be set before the bot opens its first box.
        boxes.UseTable([BoxKit.Row(CashBoxType.GOLD, 100, 10000)]);
        int gold = State.Money;
        game.StepUntil(() => ToggleManager.Instance!.OpenTab == LobbyTabsLayout.PetTab, 60 * 120);
        Assert.Equal((0, 1), (State.UserBox, State.UserADBox));
        Assert.Equal(gold + 800, State.Money); // two boxes of four rewards each
        Assert.False(boxes.obj_AllParent.activeSelf); // every reveal tapped, the screen closed
        // -1 means no pet is equipped, so this waits for the bot's choice and the next line checks
        // which one it was.
        game.StepUntil(() => State.UsePet != -1, 60 * 30);
        Assert.Equal(2603, State.UsePet);
    }
}
