/*
 * Follows coins from the pool through placing, drifting, pick-up and release. A coin is in play
 * exactly while its object is active, so tests put one on the field by setting its position and
 * activating it, and free it by deactivating it. MoneyManager.StartGame sets the spawner going,
 * which then places coins as frames pass and records the latest place in fLastRespawnX and
 * fLastRespawnY. Payment is tested in a full run scene, the rest in the smaller PickupField.
 */
using System.Numerics;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Tests.Game.Stats;

namespace Pathbreaker.Tests.Game.Pickups;

public class CoinTests
{
    /// <summary>
    /// Without the item a GHOST coin pays 580 for the map and then 20, which makes 600, and the
    /// item turns that into 1200. NORMAL has no map share, so only the 20 is left.
    /// </summary>
    [Theory]
    [InlineData(PLAYMODE.NORMAL, false, 20)]
    [InlineData(PLAYMODE.GHOST, false, 600)]
    [InlineData(PLAYMODE.GHOST, true, 1200)]
    [InlineData(PLAYMODE.DINO, true, 4000)]
    public void A_coin_pays_the_map_share_then_20_and_the_GOLD_item_doubles_both(PLAYMODE map, bool item, int gold)
    {
        using var f = HeroFixture.InRunScene(g =>
        {
            g.PlayMode = map;
            g.UserItem[(int)ITEMTYPE.GOLD] = item ? 1 : 0;
        });
        var coin = MoneyManager.Instance!.MoneyList[0];
        // Placed right on the hero, so that contact picks the coin up within the next few frames.
        coin.transform.localPosition = f.Hero.transform.localPosition;
        coin.gameObject.SetActive(true);
        // Taken as a baseline because setting up the scene may already have updated the missions.
        int updates = f.MissionUpdates;
        f.Step(5);
        Assert.False(coin.gameObject.activeSelf);
        Assert.Equal(gold, f.Players.m_iMoney);
        // Two gains, each of which tells the missions.
        Assert.Equal(updates + 2, f.MissionUpdates);
        Assert.Equal(1, f.Played(SOUNDLIST.GOLDGET));
        var report = f.Game.Host.Report.Read().ToDictionary(p => p.Key, p => p.Value);
        Assert.Equal(1, report["CoinsPicked"]);
        Assert.Equal(gold, report["GoldPicked"]);
    }

    [Fact]
    public void A_coin_that_reaches_the_left_edge_is_freed_unpaid()
    {
        using var f = new PickupField();
        var coin = f.Money.MoneyList[0];
        // At 7 units a frame the coin is at -735 after five frames, still in play, and would be at
        // -805 after fifteen, so it has to be freed somewhere between.
        coin.transform.localPosition = new Vector3(-700, 200, 0);
        coin.gameObject.SetActive(true);
        f.Step(5);
        Assert.True(coin.gameObject.activeSelf);
        f.Step(10);
        Assert.False(coin.gameObject.activeSelf);
        Assert.Equal(0, f.Players.m_iMoney);
    }

    [Fact]
    public void With_all_ten_coins_in_play_no_coin_is_placed_until_one_is_freed()
    {
        using var f = new PickupField();
        // Far off to the right, so none of them reaches the hero or the edge during the test.
        foreach (var c in f.Money.MoneyList)
        {
            c.transform.localPosition = new Vector3(50000, 300, 0);
            c.gameObject.SetActive(true);
        }
        f.Money.StartGame();
        f.Seconds(10);
        // Twenty chances came and went; every coin only drifted.
        Assert.All(f.Money.MoneyList, c => Assert.Equal(new Vector3(50000 - 7 * 600, 300, 0), c.transform.localPosition));
        // Still at its starting value, so the spawner did not even record a place while the pool
        // was used up.
        Assert.Equal(0f, f.Money.fLastRespawnX);

        var freed = f.Money.MoneyList[3];
        freed.gameObject.SetActive(false);
        // The limit of 600 frames makes a spawner that never places the coin fail the next
        // assertion instead of looping forever.
        int frames = 0;
        while (!freed.gameObject.activeSelf && frames++ < 600) f.Step();
        Assert.True(freed.gameObject.activeSelf);
        // The loop ends in the very frame the coin appears, so it has not yet drifted from its
        // recorded place.
        Assert.Equal(new Vector3(f.Money.fLastRespawnX, f.Money.fLastRespawnY, 0), freed.transform.localPosition);
        Assert.InRange(freed.transform.localPosition.X, 800f, 1300f);
    }

    [Fact]
    public void Consecutive_coins_come_at_least_200_across_and_150_up_or_down_apart_inside_the_spawn_range()
    {
        // A fixed seed repeats the same coins on each run, which keeps the count below from
        // varying.
        using var f = new PickupField(seed: 7);
        f.Money.StartGame();
        var placed = new List<Vector2>();
        // One minute at 60 frames a second, which gives 120 chances.
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            // A new coin is noticed by the change in the last place. Two coins in a row cannot
            // share a place, since they have to lie at least 200 apart across.
            var last = new Vector2(f.Money.fLastRespawnX, f.Money.fLastRespawnY);
            f.Step();
            var now = new Vector2(f.Money.fLastRespawnX, f.Money.fLastRespawnY);
            if (now == last) continue;
            placed.Add(now);
            // The new coin, drawn among the field objects by its height.
            var coin = f.Money.MoneyList.Single(c => c.gameObject.activeSelf && c.transform.localPosition.Y == now.Y);
            // Lower coins get a higher order and are drawn in front: a height of -290 gives 390
            // and 80 gives 20. The cast drops the fraction toward zero, so -120.7 gives 220.
            Assert.Equal(100 - (int)now.Y, coin.sp_Image.sortingOrder);
        }
        // A chance every half second, one in two: about one coin a second.
        Assert.InRange(placed.Count, 40, 80);
        for (int i = 0; i < placed.Count; i++)
        {
            Assert.InRange(placed[i].X, 800f, 1300f);
            Assert.InRange(placed[i].Y, -290f, 80f);
            // The first coin has no earlier one to keep its distance from.
            if (i == 0) continue;
            Assert.True(MathF.Abs(placed[i].X - placed[i - 1].X) >= 200, $"coin {i} across");
            Assert.True(MathF.Abs(placed[i].Y - placed[i - 1].Y) >= 150, $"coin {i} up or down");
        }
    }

    [Fact]
    public void While_the_run_is_stopped_no_coin_comes_and_the_spawner_carries_on_when_it_moves_again()
    {
        using var f = new PickupField();
        f.Money.StartGame();
        GameSceneManager.stGameSpeed = 0f;
        // Long enough for forty chances if the spawner's clock were running.
        f.Seconds(20);
        Assert.Equal(0, f.CoinsInPlay);
        GameSceneManager.stGameSpeed = 1f;
        f.Seconds(10);
        // Ten is the size of the pool, so more can never be in play.
        Assert.InRange(f.CoinsInPlay, 1, 10);
    }

    [Fact]
    public void The_pools_are_built_once_and_nothing_is_created_while_pickups_come_and_go()
    {
        using var f = new PickupField();
        Assert.Equal(MoneyManager.PoolSize, f.Money.MoneyList.Count);
        Assert.Equal(PortionManager.PoolSize, f.Potions.PortionList.Count);
        Assert.All(f.Money.MoneyList, c => Assert.False(c.gameObject.activeSelf));
        Assert.All(f.Potions.PortionList, p => Assert.False(p.gameObject.activeSelf));
        Assert.Equal("Money9", f.Money.MoneyList[9].name);
        Assert.Equal(f.Money.transform, f.Money.MoneyList[0].transform.parent);

        f.Money.StartGame();
        // Lets the spawner start up before objects and bytes are counted.
        f.Seconds(2);
        int objects = f.Host.World.ObjectCount;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int second = 0; second < 30; second++)
        {
            f.Potions.CreatPortion(100, 20, new Vector3(0, -100, 0));
            f.Seconds(1);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // An unchanged count shows that coins and potions were taken from the pools and returned,
        // not created.
        Assert.Equal(objects, f.Host.World.ObjectCount);
        // Makes sure potions really came into play, as the checks on objects and bytes would also
        // pass if nothing had happened.
        Assert.Contains(f.Potions.PortionList, p => p.gameObject.activeSelf);
        // A few hundred bytes at most, while pooled objects are shown for the first time.
        Assert.True(allocated < 2048, $"{allocated} bytes in 30 s of pickups");
    }
}
