using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Tests.Game.Daily;

/// <summary>
/// A daily run brings every player the same monsters on each stretch of road and the same card offers, however each
/// one plays; a normal run draws from the game's own random source as before.
/// </summary>
public class DailyRunDrawTests
{
    private static readonly DailyRunDay Today = DailyRunDay.Of(DailyPlay.Noon);

    [Fact]
    public void Two_players_of_the_same_day_meet_the_same_spawns_and_offers()
    {
        var first = DailyPlay.Play(seed: 3, Today);
        var second = DailyPlay.Play(seed: 11, Today);
        int compared = 0;
        foreach (var (row, kinds) in first.Spawns)
        {
            if (!second.Spawns.TryGetValue(row, out var other)) continue;
            int n = Math.Min(kinds.Count, other.Count);
            Assert.Equal(kinds.Take(n), other.Take(n));
            compared += n;
        }
        Assert.True(compared >= 10, $"only {compared} spawns met on the same rows ({first.Metres} m, {second.Metres} m)");
        int offers = Math.Min(first.Offers.Count, second.Offers.Count);
        Assert.True(offers >= 2, $"only {offers} offers");
        Assert.Equal(first.Offers.Take(2), second.Offers.Take(2));
    }

    [Fact]
    public void The_next_day_brings_other_spawns()
    {
        var today = DailyPlay.Play(seed: 3, Today, seconds: 60);
        var tomorrow = DailyPlay.Play(seed: 3, Today.Next, seconds: 60);
        Assert.NotEqual(Sequence(today), Sequence(tomorrow));
    }

    [Fact]
    public void A_normal_run_draws_from_the_game_seed_even_after_a_daily_run()
    {
        var before = DailyPlay.Play(seed: 5, day: null, seconds: 60);
        DailyPlay.Play(seed: 5, Today, seconds: 20);
        var after = DailyPlay.Play(seed: 5, day: null, seconds: 60);
        var otherSeed = DailyPlay.Play(seed: 6, day: null, seconds: 60);
        Assert.Equal(Sequence(before), Sequence(after));
        Assert.Equal(before.Offers, after.Offers);
        Assert.NotEqual(Sequence(before), Sequence(otherSeed));
    }

    private static string Sequence(Played played)
        => string.Join(";", played.Spawns.OrderBy(r => r.Key).Select(r => r.Key + ":" + string.Join(",", r.Value)));
}

/// <summary>Each level-up's offer of a daily run is drawn on its own, whatever the offers before it drew.</summary>
public class DailyRunOfferTests
{
    private static readonly CardData[] Plain = Enumerable.Range(0, 12).Select(i => Cards.CardRun.Row("Plain" + i)).ToArray();
    private static readonly CardData[] Gold = Enumerable.Range(0, 12).Select(i => Cards.CardRun.Row("Gold" + i, special: 1)).ToArray();

    [Fact]
    public void The_second_offer_is_the_same_after_a_first_offer_that_drew_more()
    {
        Assert.Equal(SecondOffer(Plain), SecondOffer(Gold)); // gold cards draw again most of the time
    }

    private static string SecondOffer(CardData[] firstTable)
    {
        using var run = Cards.CardRun.Enter(PLAYMODE.NORMAL, firstTable);
        DailyRun.Begin(DailyRunDay.Of(DailyPlay.Noon));
        run.Cards.CardSelectTime();
        run.Cards.ChoiceResult(0, -1);
        Pathbreaker.Engine.Core.Random.Range(0, 100); // something else drew too
        run.Cards.UseTable(Plain.Select(r => Cards.CardRun.Row(r.IMAGE)).ToArray());
        run.Cards.CardSelectTime();
        return string.Join(",", run.Offered());
    }
}
