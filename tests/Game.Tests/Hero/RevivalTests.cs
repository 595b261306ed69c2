/*
 * Follows the hero from death to what comes next: a free life, the advertisement offer or the end
 * of the run. Run prepares a started run with a given number of lives, DieAndFall kills the hero
 * and waits until one of the three outcomes shows, and AssertUpAndRunning checks a revival. The
 * advertisement service is static and outlives each fixture, so the tests that replace it put a
 * NoAdService back in their finally block. The shield that follows a revival is timed in frames,
 * 60 to the second.
 */
using Pathbreaker.Game;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Tests.Game.Hero;

public class RevivalTests
{
    /// <summary>An advertisement network whose videos are always watched to the end.</summary>
    private sealed class WatchedAds : IAdService
    {
        /// <summary>
        /// The reward runs inside this call, before ShowRewarded returns, and the failure callback
        /// is not used.
        /// </summary>
        public void ShowRewarded(Action earned, Action? failed) => earned();
        public void ShowInterstitial() { }
        public void ShowBanner() { }
        public void HideBanner() { }
    }

    /// <summary>A started run with a silent drain and a network that pays every advertisement.</summary>
    private static HeroRun Run(float lives)
    {
        AdsManager.Service = new WatchedAds();
        var run = HeroRun.Enter().StartRun();
        // Without the drain the HP after a revival can be compared exactly.
        run.Hero.m_iDcreaseHp = 0;
        run.Hero.m_iLife = lives;
        return run;
    }

    /// <summary>Kills the hero and waits for the end of the fall (about a second).</summary>
    private static void DieAndFall(HeroRun run)
    {
        run.Hero.m_iHp = 0;
        run.Step();
        Assert.True(run.Hero.b_Die);
        // Three things end the wait: a free life has revived the hero, the offer is open, or the
        // run is over. If none comes within 90 frames, the test fails here.
        run.StepUntil(() => !run.Hero.b_Die || run.Run.m_PopupADResurrection.gameObject.activeSelf
            || GameSceneManager.stGameAllover, 90);
    }

    private static void AssertUpAndRunning(HeroRun run, int hp)
    {
        // The tag matters as much as the HP: death sets it to Untagged, and a revival has to give
        // Player back.
        Assert.Equal((hp, false, "Player"), (run.Hero.m_iHp, run.Hero.b_Die, run.Hero.tag));
        Assert.False(GameSceneManager.stGameEnd);
        Assert.Equal(GameSceneManager.stGameNormalSpeed, GameSceneManager.stGameSpeed);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_free_life_revives_at_once_then_the_advertisement_once_then_the_run_ends(float lives)
    {
        using var run = Run(lives);
        try
        {
            int max = run.Hero.m_MaxHP;
            var popup = run.Run.m_PopupADResurrection.gameObject;
            if (lives > 0)
            {
                DieAndFall(run);
                // The free life gives 30 percent, multiplied before dividing, while the
                // advertisement below divides first. With a maximum of 1550 that makes 465 here
                // and 15 * 50 = 750 there, not 775.
                AssertUpAndRunning(run, max * 30 / 100);
                Assert.Equal(0f, run.Hero.m_iLife);
                Assert.False(popup.activeSelf);
            }

            DieAndFall(run);
            Assert.True(popup.activeSelf);
            Assert.True(run.Hero.b_Die);
            run.Run.m_PopupADResurrection.ShowAD();
            Assert.False(popup.activeSelf);
            // The popup closes within ShowAD, but the revived state is read only after one more
            // frame.
            run.Step();
            AssertUpAndRunning(run, max / 100 * 50);
            // The advertisement's revival also takes one from the lives, from 0 to -1, and that
            // leaves nothing for the next death.
            Assert.Equal(-1f, run.Hero.m_iLife);
            Assert.Equal((true, 1), (run.Players.m_bADLifeUsing, run.Players.m_iADLifeCount));

            DieAndFall(run);
            Assert.True(GameSceneManager.stGameAllover);
            Assert.False(popup.activeSelf);
            Assert.True(run.Run.obj_Result.activeSelf);
            Assert.True(run.Hero.b_Die);
            // One death for each free life, one answered by the advertisement and one that ends
            // the run: three with a life, two without.
            Assert.Equal((int)lives + 2, run.Hero.Deaths);
        }
        finally
        {
            AdsManager.Service = new NoAdService();
        }
    }

    [Fact]
    public void Closing_the_offer_ends_the_run_and_pays_the_gold()
    {
        using var run = Run(0f);
        try
        {
            run.Players.IncreaseMoney_Value(120);
            // Read after the gold was earned, so the 120 added below can only come from the end of
            // the run.
            int before = GameManager.Instance!.Money;
            DieAndFall(run);
            run.Run.m_PopupADResurrection.Close();
            Assert.True(GameSceneManager.stGameAllover);
            Assert.True(run.Run.obj_Result.activeSelf);
            Assert.Equal(120, run.Players.Result_Money);
            Assert.Equal(before + 120, GameManager.Instance.Money);
        }
        finally
        {
            AdsManager.Service = new NoAdService();
        }
    }

    [Fact]
    public void A_revived_hero_is_shielded_for_two_seconds()
    {
        using var run = Run(1f);
        try
        {
            // The silent audio records what it plays by handle, so the sound is recognised by its
            // handle.
            int shieldSound = SoundManager.Instance!.SoundList[(int)SOUNDLIST.MagicShield]!.Handle;
            DieAndFall(run);
            var shield = run.Effects.EffectList.Single(e => e.Name == "MagicShield");
            Assert.True(shield.gameObject.activeSelf);
            Assert.Same(run.Hero.transform, shield.transform.parent);
            Assert.Contains(run.Game.Platform.SilentAudio.OneShots, s => s.Handle == shieldSound);
            Assert.Equal(0f, run.Players.DamageStap);
            Assert.False(run.Shown.PowerPossible);

            int hp = run.Hero.m_iHp;
            // While DamageStap is 0 a hit of 500 takes nothing.
            run.Players.PlayerDecreasHP(500);
            Assert.Equal(hp, run.Hero.m_iHp);

            // 110 frames fall just short of two seconds and 125 just past them, which brackets the
            // moment the shield ends.
            run.Step(110);
            Assert.Equal(0f, run.Players.DamageStap);
            run.Step(15);
            Assert.Equal(1f, run.Players.DamageStap);
            Assert.True(run.Shown.PowerPossible);
            Assert.False(shield.gameObject.activeSelf);
        }
        finally
        {
            AdsManager.Service = new NoAdService();
        }
    }

    [Fact]
    public void A_class_change_during_the_shield_does_not_keep_the_hero_unhurt()
    {
        using var run = Run(1f);
        try
        {
            DieAndFall(run);
            Assert.Equal(0f, run.Players.DamageStap);
            run.Players.PlayerClass = Class.ARCHER;
            // The change hides the character that was shown when the shield began. The shield's
            // end must still restore DamageStap, or the hero would stay unhurt for the rest of the
            // run.
            run.Hero.ClassChange();
            run.Step(130);
            Assert.Equal(1f, run.Players.DamageStap);
        }
        finally
        {
            AdsManager.Service = new NoAdService();
        }
    }

    [Fact]
    public void The_autopilot_answers_the_revival_offer()
    {
        using var run = HeroRun.Enter(options: new GameOptions { Autopilot = true }).StartRun();
        // Without a free life the fall leads to the offer, which is what the autopilot has to
        // answer.
        run.Hero.m_iLife = 0;
        DieAndFall(run);
        Assert.True(run.Run.m_PopupADResurrection.gameObject.activeSelf);
        // No advertisement pays on the desktop, so the answer that moves on is closing: the run ends.
        run.StepUntil(() => GameSceneManager.stGameAllover, 180);
        Assert.True(run.Run.obj_Result.activeSelf);
        Assert.False(run.Run.m_PopupADResurrection.gameObject.activeSelf);
    }
}
