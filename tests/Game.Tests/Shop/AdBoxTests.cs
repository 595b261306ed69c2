/*
 * Drives the free box's row on the box page and checks its title, caption, button and what reaches
 * the save. The tests boot a lobby from a hand-built save with BoxLobby, on a MovableClock set to
 * Noon, open the box page with a table of one gold row, then read the row that ShopRow finds. The
 * end of the cool-down lives in the save as six numbers, which CoolTimeFields writes both to set
 * up a state and to recognise it in the saved text. The last test also swaps the shared ad service
 * for Ads, to play a paid and an unpaid ad.
 */
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Services;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;
using static Pathbreaker.Tests.Game.Shop.BoxKit;

namespace Pathbreaker.Tests.Game.Shop;

/// <summary>The free box's ten-minute cool-down, on a clock the test sets.</summary>
public class AdBoxTests
{
    /// <summary>
    /// Writes the end as six plain numbers, year down to second, without zero padding. There is no
    /// comma at either end, so the same text can be joined into a save or looked for inside one.
    /// </summary>
    private static string CoolTimeFields(DateTime end)
        => $"\"BOXCOOLTIME0\":{end.Year},\"BOXCOOLTIME1\":{end.Month},\"BOXCOOLTIME2\":{end.Day},\"BOXCOOLTIME3\":{end.Hour},"
           + $"\"BOXCOOLTIME4\":{end.Minute},\"BOXCOOLTIME5\":{end.Second}";

    [Theory]
    // seconds from now to the stored end (null: a fresh save), title, caption
    [InlineData(null, "Free Box", "Open")]
    [InlineData(600, "10 : 0", "Watch Ad to Skip")]
    [InlineData(545, "9 : 5", "Watch Ad to Skip")]
    [InlineData(0, "0 : 0", "Open")] // at exactly zero the count still shows, but the box opens
    [InlineData(-1, "Free Box", "Open")]
    [InlineData(3 * 3600, "10 : 0", "Watch Ad to Skip")] // a clock set back never leaves more than the cool-down
    public void The_free_box_row_counts_down_in_minutes_and_seconds(int? secondsLeft, string title, string caption)
    {
        var clock = new MovableClock(Noon);
        // A null leaves the six fields out of the save altogether. 545 seconds stores 12:09:05,
        // which the row shows as "9 : 5", and three hours stores 15:00:00, which is still shown as
        // "10 : 0".
        string fields = "\"USER_ADBOX_NUM\":1" + (secondsLeft is { } s ? "," + CoolTimeFields(Noon.AddSeconds(s)) : "");
        using var game = BoxLobby(fields, clock);
        OnBoxPage(game, Row(Pathbreaker.Game.Progression.CashBoxType.GOLD, 10, 10000));
        var row = ShopRow(SHOPPANEL.AD_BOX);
        Assert.Equal((title, caption), (row.Label_Title.text, row.Label_Money.text));
        Assert.True(row.button_Buy.isEnabled);
    }

    [Fact]
    public void A_stored_date_that_cannot_be_means_ready()
    {
        // 31 February has the right shape but is no real date, and the hour, minute and second are
        // absent too. The row has to fall back to ready instead of throwing or counting.
        using var game = BoxLobby("\"USER_ADBOX_NUM\":1,\"BOXCOOLTIME0\":2026,\"BOXCOOLTIME1\":2,\"BOXCOOLTIME2\":31", new MovableClock(Noon));
        OnBoxPage(game, Row(CashBoxType.GOLD, 10, 10000));
        Assert.Equal("Open", ShopRow(SHOPPANEL.AD_BOX).Label_Money.text);
    }

    [Fact]
    public void Without_a_free_box_the_button_is_off_even_when_the_cool_down_has_ended()
    {
        using var game = BoxLobby("\"USER_ADBOX_NUM\":0", new MovableClock(Noon));
        OnBoxPage(game, Row(CashBoxType.GOLD, 10, 10000));
        var row = ShopRow(SHOPPANEL.AD_BOX);
        Assert.Equal("Open", row.Label_Money.text);
        Assert.False(row.button_Buy.isEnabled);
        // Calls the handler directly, past the disabled button, so the handler itself has to
        // refuse when the stock is 0.
        row.Button_Buy();
        Assert.False(Boxes.obj_AllParent.activeSelf);
    }

    /// <summary>
    /// An ad service that answers inside the call. A paying one runs earned before ShowRewarded
    /// returns; the other runs neither callback, so the game hears nothing at all about that ad.
    /// </summary>
    private sealed class Ads(bool pays) : IAdService
    {
        public int Asked;
        public void ShowRewarded(Action earned, Action? failed)
        {
            Asked++;
            if (pays) earned();
        }
        public void ShowInterstitial() { }
        public void ShowBanner() { }
        public void HideBanner() { }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_starts_the_cool_down_and_a_watched_ad_ends_it_for_good(bool adPays)
    {
        // The service is static and outlives the game fixture, so the finally block puts the old
        // one back even when an assertion fails.
        var before = AdsManager.Service;
        var ads = new Ads(adPays);
        AdsManager.Service = ads;
        try
        {
            var clock = new MovableClock(Noon);
            using var game = BoxLobby("\"USER_ADBOX_NUM\":2", clock);
            OnBoxPage(game, Row(CashBoxType.GOLD, 10, 10000));
            var row = ShopRow(SHOPPANEL.AD_BOX);
            Press(game, row.button_Buy);
            Assert.Equal(1, State.UserADBox);
            Assert.True(Boxes.obj_AllParent.activeSelf);
            // The end is 12:10:00, and it is in the save while the box screen is still open, so
            // quitting here would not win back a free box.
            Assert.Contains(CoolTimeFields(Noon.AddMinutes(10)), SaveText(game));
            Boxes.Button_Close();
            // One second of the ten minutes has passed, leaving 599 seconds, or "9 : 59". The
            // frames stepped next let the row read the moved clock.
            clock.Now = Noon.AddSeconds(1);
            game.Step(2);
            Assert.Equal(("9 : 59", "Watch Ad to Skip"), (row.Label_Title.text, row.Label_Money.text));

            Press(game, row.button_Buy); // cooling: the press asks for an ad and opens nothing
            Assert.Equal((1, 1), (ads.Asked, State.UserADBox));
            Assert.False(Boxes.obj_AllParent.activeSelf);
            game.Step(100);
            var note = Find("Page_2/Board/Note");
            if (adPays)
            {
                Assert.Equal("Open", row.Label_Money.text);
                // The paid ad moves the stored end to the clock's present time, 12:00:01, and does
                // not just change the row on screen.
                Assert.Contains(CoolTimeFields(Noon.AddSeconds(1)), SaveText(game)); // a restart keeps it ended
                Assert.False(note.activeSelf);
            }
            else
            {
                Assert.Equal("Watch Ad to Skip", row.Label_Money.text);
                Assert.True(note.activeSelf); // the player is told that no video came
            }
        }
        finally { AdsManager.Service = before; }
    }
}
