/*
 * Checks a run from loading screen to result panel: distance, ticks, marks, records, items,
 * stopping and revival. Most tests get a moving run from StartedRun, which goes through the logo
 * scene so that saved state can be changed before the run scene loads. They then step frames, or
 * set RunMiter and call GetResult directly. Game speed, the start flag and the advertisement
 * counter are static, so a test compares before and after or sets its own value.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Tests.Game.Run;

public class RunControllerTests
{
    /// <summary>A run scene whose start routine has run: the run is moving.</summary>
    private static (GameFixture game, GameSceneManager run) StartedRun(Action<GameManager>? prepare = null)
    {
        // The logo scene comes first because prepare needs a GameManager to change, and the run
        // must find those changes when its scene loads. The caller owns the returned fixture and
        // has to dispose it.
        var game = new GameFixture(SceneNames.Logo);
        prepare?.Invoke(GameManager.Instance!);
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(2);
        var run = GameSceneManager.Instance!;
        game.StepUntil(() => GameSceneManager.stGameStart, 400);
        return (game, run);
    }

    [Fact]
    public void The_run_waits_for_the_loading_screen_and_the_start_delay()
    {
        using var game = new GameFixture(SceneNames.Game);
        game.Step();
        // The added 1 is the step taken just above, so the count runs from the scene's first
        // frame.
        int frames = game.StepUntil(() => GameSceneManager.stGameStart, 400) + 1;
        // 3 s of loading, then 0.5 s: 210 frames at 60 per second.
        Assert.InRange(frames, 209, 212);
        Assert.Equal(0f, GameSceneManager.Instance!.RunMiter);
    }

    [Fact]
    public void Ticks_come_every_five_metres_at_speed_one()
    {
        var (game, run) = StartedRun();
        using (game)
        {
            var ticks = new List<float>();
            run.SecondTick += metres => ticks.Add(metres);
            // 185 frames at 5 m per second cover about 15.4 m: past the third tick at 15 m and
            // well short of the fourth at 20 m.
            game.Step(60 * 3 + 5);
            Assert.Equal(3, ticks.Count);
            for (int i = 0; i < 3; i++) Assert.Equal(5f * (i + 1), ticks[i], 0.1f);
        }
    }

    [Fact]
    public void The_devil_comes_once_at_each_mark_from_620_metres()
    {
        var (game, run) = StartedRun();
        using (game)
        {
            var calls = new List<int>();
            // Speed 10 is about 50 m per second, or 0.83 m a frame. The first frame past a mark is
            // therefore less than a metre beyond it, and the cast gives the mark itself: 620.8
            // becomes 620.
            run.DevilMark += () => calls.Add((int)run.RunMiter);
            GameSceneManager.stGameSpeed = 10f; // under a metre per frame, so no mark is skipped
            // Monsters come thick at this speed; the hero must outlast the distance.
            var hero = PlayerManager.Instance!.Player;
            hero.m_MaxHP = hero.m_iHp = 10_000_000;
            // Level-ups stop the run until a card (or class) is picked: pick the first each time.
            game.StepUntil(() =>
            {
                if (Pathbreaker.Game.Skills.CardManager.Instance!.GetCardChoiceTime())
                    game.Platform.PressKey(Pathbreaker.Engine.Hosting.KeyCode.Alpha1);
                // 1100 m lies 80 m past the third mark and short of 1220, where another step of
                // 200 would fall. The frame limit is far above the 1320 or so moving frames, as
                // card choices stop the run.
                return run.RunMiter >= 1100;
            }, 20_000);
            Assert.Equal(new[] { 620, 820, 1020 }, calls);
        }
    }

    [Theory]
    [InlineData(500.0f, false)]
    [InlineData(500.1f, true)]
    public void Only_runs_past_500_metres_show_an_interstitial(float metres, bool shown)
    {
        var (game, run) = StartedRun();
        using (game)
        {
            // The counter is static and may already hold requests from other tests, so only its
            // growth counts.
            int before = AdsManager.InterstitialRequests;
            run.RunMiter = metres;
            run.GetResult();
            Assert.Equal(shown, AdsManager.InterstitialRequests > before);
            Assert.True(run.obj_Result.activeSelf);
        }
    }

    /// <summary>
    /// The stored record is a whole number with the fraction cut off: 301.2 is kept as 301. On
    /// NORMAL 300.9 does not beat 300, but on GHOST 100.5 beats 100 although 100 is stored again,
    /// so the comparison there sees the fraction.
    /// </summary>
    [Theory]
    [InlineData(PLAYMODE.NORMAL, 300.9f, 300, false, 300)]
    [InlineData(PLAYMODE.NORMAL, 301.2f, 300, true, 301)]
    [InlineData(PLAYMODE.GHOST, 100.5f, 100, true, 100)]
    [InlineData(PLAYMODE.DINO, 99.5f, 100, false, 100)]
    [InlineData(PLAYMODE.GHOST, 1200f, 900, true, 1200)]
    public void Best_distances_by_map_with_the_crossed_fields(PLAYMODE map, float metres, int best, bool isNew, int stored)
    {
        var (game, run) = StartedRun(g =>
        {
            g.PlayMode = map;
            // All three records start equal, so the expected result does not depend on which field
            // the run compares with.
            g.HightstMiter = g.HightstMiter_Dino = g.HightstMiter_Ghost = best;
        });
        using (game)
        {
            run.RunMiter = metres;
            run.GetResult();
            var state = GameManager.Instance!;
            // The fields are crossed: a GHOST run's record is expected in HightstMiter_Dino and a
            // DINO run's in HightstMiter_Ghost. In the last case 1200 must turn up in
            // HightstMiter_Dino.
            int field = map switch
            {
                PLAYMODE.NORMAL => state.HightstMiter,
                PLAYMODE.GHOST => state.HightstMiter_Dino,
                _ => state.HightstMiter_Ghost,
            };
            Assert.Equal(stored, field);
            Assert.Equal(isNew, run.NewMiter);
            Assert.Equal(isNew, run.obj_Result_newMiter.activeSelf);
        }
    }

    [Fact]
    public void A_run_takes_one_of_each_owned_item()
    {
        using var game = new GameFixture(SceneNames.Logo);
        var state = GameManager.Instance!;
        state.UserItem[(int)ITEMTYPE.GOLD] = 2;
        state.UserItem[(int)ITEMTYPE.REBIRTH] = 1;
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(2);
        var run = GameSceneManager.Instance!;
        Assert.Equal(new[] { true, false, false, true }, run.UsingItem);
        // Gold goes from 2 to 1 and rebirth from 1 to 0, while the two items not owned stay at 0
        // instead of dropping below it.
        Assert.Equal(new[] { 1, 0, 0, 0 }, state.UserItem);
        Assert.True(run.obj_UsingItem[(int)ITEMTYPE.GOLD].activeSelf);
        Assert.False(run.obj_UsingItem[(int)ITEMTYPE.EXP].activeSelf);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 20f)]
    public void The_start_dash_follows_the_start_upgrade(int level, float metres)
    {
        var (game, run) = StartedRun(g =>
        {
            g.UpgadeInfo[(int)UPGRADE.START] = level;
            // The level is only the input; the upgrade values are brought up to date from it
            // before the run scene loads. Level 2 then gives a dash of 20 m.
            g.Update_UpgadeValue();
        });
        using (game) Assert.Equal(metres, run.StartDash);
    }

    [Fact]
    public void Stopping_freezes_the_distance_and_a_revival_returns_to_the_normal_speed()
    {
        var (game, run) = StartedRun();
        using (game)
        {
            game.Step(30);
            run.GameOver();
            float at = run.RunMiter;
            game.Step(60);
            Assert.Equal(at, run.RunMiter);
            Assert.Equal(0f, GameSceneManager.stGameSpeed);
            GameSceneManager.stGameNormalSpeed = 1.5f;
            run.GameReStart();
            Assert.Equal(1.5f, GameSceneManager.stGameSpeed);
            game.Step(60);
            // 60 frames are one second, and 5 m per second at speed 1.5 gives 7.5 m.
            Assert.Equal(at + 7.5f, run.RunMiter, 0.1f);
            // The speed is still 1.5 here, so an unchanged distance shows that it advances with
            // scaled time.
            Time.timeScale = 0;
            game.Step(60);
            Assert.Equal(at + 7.5f, run.RunMiter, 0.1f);
        }
    }

    [Fact]
    public void The_revival_offer_runs_one_action_then_hides()
    {
        var (game, run) = StartedRun();
        using (game)
        {
            int closed = 0;
            run.ShowPopoupADResurrection(() => closed++, null);
            var popup = run.m_PopupADResurrection;
            Assert.True(popup.gameObject.activeSelf);
            popup.ShowAD(); // no advertisement is ready: nothing runs, the popup stays
            Assert.True(popup.gameObject.activeSelf);
            popup.Close();
            Assert.Equal(1, closed);
            Assert.False(popup.gameObject.activeSelf);
        }
    }

    [Fact]
    public void Respawn_check_gives_up_after_100_draws_and_returns_the_last()
    {
        using var game = new GameFixture(SceneNames.Logo, seed: 9);
        // Reseed the game's source and a copy alike, so the copy replays the draws.
        Pathbreaker.Engine.Core.Random.InitState(5);
        var copy = new GameRandom(5);
        // No value from -10 to 10 lies 1000 away from 0, so each draw is refused and the limit of
        // 100 is reached.
        float value = GameSceneManager.RespawnCheck(0, 1000, -10, 10);
        float expected = 0;
        for (int i = 0; i < 100; i++) expected = copy.Range(-10f, 10f);
        Assert.Equal(expected, value);
        // Equal next draws prove that exactly 100 were used; one more or fewer would leave the two
        // sources out of step.
        Assert.Equal(copy.Range(-10f, 10f), Pathbreaker.Engine.Core.Random.Range(-10f, 10f));
        // A gap of 5 can be met by about half of the range, so a fitting value is found long
        // before the limit.
        float spaced = GameSceneManager.RespawnCheck(0, 5, -10, 10);
        Assert.True(MathF.Abs(spaced) >= 5);
    }

    [Fact]
    public void The_development_buttons_give_exp_and_a_hero_that_does_not_drain()
    {
        var (game, run) = StartedRun();
        using (game)
        {
            var players = PlayerManager.Instance!;
            int exp = players.Player.m_iExp;
            run.Button_Skillup();
            Assert.Equal(exp + 100, players.Player.m_iExp);
            run.Button_PowerMode();
            Assert.Equal((5555555, 5555555, 0), (players.Player.m_MaxHP, players.Player.m_iHp, players.Player.m_iDcreaseHp));
        }
    }
}
