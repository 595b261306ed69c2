/*
 * Plays the devil's visits in a real run and checks when they start, what they change and how they
 * end. A visit begins by distance or through Devil_Init; after summoning and casting, the sky
 * darkens, the land behind fades in and a curse is laid. Many tests skip the figure and call
 * Sky_Effect, BackAlphaOn and StartDebuff themselves to control the timing. The hard part is
 * overlap: sky, land and curse effects are shared between visits, so an earlier end must not undo
 * what a later visit still needs.
 */
using System.Numerics;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Game.Devil;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Devil;

public class DevilEventTests
{
    [Theory]
    // distance before the frames, frames stepped (1/12 m each) -> the devil came
    [InlineData(619.9f, 1, false)]
    [InlineData(619.95f, 1, true)]
    [InlineData(620.0f, 1, true)]
    [InlineData(420.0f, 24, false)]
    [InlineData(600.0f, 12, false)]
    [InlineData(819.95f, 1, true)]
    public void The_devil_comes_at_its_marks_only(float metres, int frames, bool comes)
    {
        using var run = new DevilRun();
        // The distance is set by hand and the steps then carry it on. From 619.9 one frame reaches
        // about 619.98 and misses the mark, while from 619.95 it reaches about 620.03 and crosses
        // it. From 420 two metres are run without a visit.
        run.Run.RunMiter = metres;
        run.Step(frames);
        Assert.Equal(comes, run.Figure.gameObject.activeSelf);
    }

    [Fact]
    public void The_frames_up_to_621_metres_do_not_call_the_devil_again()
    {
        using var run = new DevilRun();
        run.Run.RunMiter = 619.95f;
        run.Step();
        var animator = run.Figure.Ani_Spine;
        // Below any real animation time, so the first frame passes the check in the loop even at
        // time zero.
        float last = -1f;
        while (run.Run.RunMiter < 621f)
        {
            var state = animator.GetCurrentAnimatorStateInfo(0);
            // A second call would restart the summoning and make its time fall back, which the
            // strictly rising time would reveal.
            Assert.True(state.IsName("Summon"));
            Assert.True(state.normalizedTime > last, "the devil's visit started over");
            last = state.normalizedTime;
            run.Step();
        }
    }

    [Fact]
    public void A_visit_darkens_the_sky_fades_in_the_land_names_the_curse_and_restores_everything_after_it()
    {
        using var run = new DevilRun();
        var devils = run.Devils;
        run.Run.RunMiter = 620f;
        run.Step();
        Assert.True(run.Figure.gameObject.activeSelf);
        // The game picks the curse here, so the rest of the test follows whichever index came up.
        int curse = devils.Debuff_Index;
        Assert.InRange(curse, 0, DevilDebuff.Count - 1);

        // Steps until the curse is counted as running and returns the number of frames that took;
        // 600 is the limit for giving up.
        int frames = run.Game.StepUntil(() => devils.Running(curse) == 1, 600);
        Assert.InRange(frames, 3 * DevilRun.Fps, 5 * DevilRun.Fps); // the devil's summoning and casting come first
        Assert.True(devils.obj_DevilBackGround.activeSelf);
        Assert.True(devils.obj_Debuff_Scroll.activeSelf);
        Assert.True(devils.Tween_Sky.value > 0.99f);
        Assert.Equal(1, devils.DebuffsLaid[curse]);

        run.Seconds(1.5f);
        var label = devils.obj_Debuff_Scroll.GetComponent<Devil_Scroll>()!.Label_Effect;
        Assert.Equal(Pathbreaker.Game.Localisation.Lang.GetText_tag("Devil_Scroll_Ment" + curse), label.text);
        // Without this, an empty label would match an empty translation and the line above would
        // prove nothing.
        Assert.NotEqual("", label.text);
        Assert.Equal(1f, devils.panel_DevilBackGround.alpha);
        Assert.False(run.Figure.gameObject.activeSelf); // the devil has left

        // The longest curse lasts ten seconds, so twelve leave room for any that was picked.
        run.Game.StepUntil(() => devils.Running(curse) == 0, 12 * DevilRun.Fps);
        run.Seconds(2f);
        Assert.Equal(0f, devils.Tween_Sky.value, 0.001f);
        Assert.Equal(1f, devils.panel_DevilBackGround.alpha); // the land stays 3.3 s longer
        // With the two seconds already passed this completes the 3.3 second wait, then allows a
        // hundred frames for the fade and a little slack.
        run.Seconds(1.3f + 100f / DevilRun.Fps + 0.2f);
        Assert.False(devils.obj_DevilBackGround.activeSelf);
        Assert.False(devils.obj_Debuff_Scroll.activeSelf);
    }

    [Fact]
    public void A_visit_plays_its_sounds_in_the_order_of_its_steps()
    {
        using var run = new DevilRun();
        var devilSounds = new[]
        {
            SOUNDLIST.Devil_summon, SOUNDLIST.Devil_bat, SOUNDLIST.Devil_casting, SOUNDLIST.MapChange,
            SOUNDLIST.Devil_PlayerDebuff,
        };
        // Sounds from entering the run are already in the list, so they are counted and skipped.
        int before = Lobby.LobbyKit.Sounds(run.Game).Count;
        run.Devils.Devil_Init(DevilDebuff.Blind);
        // Long enough for the three to five seconds before the curse and the ten that the
        // blindness lasts.
        run.Seconds(16f);
        var played = Lobby.LobbyKit.Sounds(run.Game).Skip(before).Where(devilSounds.Contains);
        // summoned, bats, casting, the sky darkens, the curse lands; and the sky returning when the curse ends
        Assert.Equal(new[]
        {
            SOUNDLIST.Devil_summon, SOUNDLIST.Devil_bat, SOUNDLIST.Devil_casting, SOUNDLIST.MapChange,
            SOUNDLIST.Devil_PlayerDebuff, SOUNDLIST.MapChange,
        }, played);
    }

    /// <summary>
    /// Each curse with the seconds it holds; the faster run is the short one.
    /// </summary>
    public static TheoryData<int, float> Curses => new()
    {
        { DevilDebuff.FieldUpsideDown, 10f },
        { DevilDebuff.FasterRun, 5f },
        { DevilDebuff.InvisibleHero, 10f },
        { DevilDebuff.Blind, 10f },
        { DevilDebuff.ReversedControls, 10f },
    };

    [Theory]
    [MemberData(nameof(Curses))]
    public void Each_curse_holds_for_its_time_and_then_ends(int curse, float seconds)
    {
        using var run = new DevilRun();
        // Shows that the effect is absent beforehand, so that the later checks can only be met by
        // the curse.
        Assert.False(Cursed(run, curse));
        run.Devils.StartDebuff(curse);
        run.Step();
        Assert.True(Cursed(run, curse));
        // Probes a tenth of a second on either side of the end: a ten second curse must hold at
        // 9.9 and be gone at 10.1.
        run.Seconds(seconds - 0.1f);
        Assert.True(Cursed(run, curse));
        run.Seconds(0.2f);
        Assert.False(Cursed(run, curse));
    }

    [Fact]
    public void The_upside_down_field_fades_the_bars_above_it_until_it_rights_itself()
    {
        using var run = new DevilRun();
        var strip = run.Devils.HudStrip!;
        Assert.Equal(1f, strip.alpha);
        run.Devils.StartDebuff(DevilDebuff.FieldUpsideDown);
        run.Step();
        // Read one frame after the start, so the strip has to change at once and not fade slowly.
        Assert.Equal(DevilManager.FlippedStripAlpha, strip.alpha);
        run.Seconds(10.1f);
        Assert.Equal(1f, strip.alpha);
    }

    /// <summary>
    /// Tells from the visible effects, not from the manager's counter, whether a curse is in force.
    /// The last arm takes any index not named above it, so a new curse needs its own arm.
    /// </summary>
    private static bool Cursed(DevilRun run, int curse)
    {
        var d = run.Devils;
        return curse switch
        {
            DevilDebuff.FieldUpsideDown => d.tr_Allobject.localScale == new Vector3(1, -1, 1),
            DevilDebuff.FasterRun => GameSceneManager.stGameNormalSpeed == 1.5f && GameSceneManager.stGameSpeed == 1.5f,
            DevilDebuff.InvisibleHero => d.PlayerMeshList.Length == 7 && d.PlayerMeshList.All(r => !r.enabled)
                && d.sp_Pet is { enabled: false }, // the pet beside the hero vanishes with it
            DevilDebuff.Blind => d.obj_Blind.activeSelf,
            _ => run.Players.Control_Debuff && d.obj_Skill_Imapossible.activeSelf,
        };
    }

    [Theory]
    // the run stops while the faster run holds -> normal speed, speed at its end
    [InlineData(false, 1f, 1f)]
    [InlineData(true, 1f, 0f)]
    public void A_faster_run_ending_after_the_run_stopped_lowers_only_the_normal_speed(bool stopped, float normal, float speed)
    {
        using var run = new DevilRun();
        run.Devils.StartDebuff(DevilDebuff.FasterRun);
        run.Seconds(1f);
        if (stopped) run.Run.GameOver();
        // This brings the time to 5.5 seconds, just past the curse's five. After the run has
        // stopped the speed is zero, and the curse's end must not set the hero moving again.
        run.Seconds(4.5f);
        Assert.Equal(normal, GameSceneManager.stGameNormalSpeed);
        Assert.Equal(speed, GameSceneManager.stGameSpeed);
    }

    [Fact]
    public void A_second_curse_of_a_kind_keeps_its_hold_when_the_first_ends_and_the_sky_waits_for_the_last()
    {
        using var run = new DevilRun();
        var d = run.Devils;
        d.StartDebuff(DevilDebuff.ReversedControls);
        run.Seconds(4f);
        // The first curse ends at ten seconds and the second at fourteen; the checks come at
        // eleven and at fifteen.
        d.StartDebuff(DevilDebuff.ReversedControls);
        d.Sky_Effect();
        run.Seconds(7f); // the first has ended
        Assert.True(run.Players.Control_Debuff);
        Assert.Equal(1f, d.Tween_Sky.value, 0.001f);
        run.Seconds(4f); // and now the second
        Assert.False(run.Players.Control_Debuff);
        Assert.False(d.obj_Skill_Imapossible.activeSelf);
    }

    [Theory]
    [MemberData(nameof(Curses))]
    public void Two_curses_of_one_kind_hold_until_the_later_one_ends(int curse, float seconds)
    {
        using var run = new DevilRun();
        run.Devils.StartDebuff(curse);
        run.Seconds(3f);
        run.Devils.StartDebuff(curse);
        // Lands half a second after the first curse's end: at 5.5 seconds for the faster run and
        // 10.5 for the others. The second, laid at three seconds, ends at 8 or 13, and the last
        // checks come half a second after that.
        run.Seconds(seconds - 3f + 0.5f); // the first has ended
        Assert.True(Cursed(run, curse));
        run.Seconds(3f);
        Assert.False(Cursed(run, curse));
        // Two overlapping faster runs must give back the plain speed and not leave a rest of
        // either behind.
        Assert.Equal(1f, GameSceneManager.stGameNormalSpeed);
    }

    [Fact]
    public void A_curse_ending_while_the_next_devil_is_on_its_way_leaves_the_dark_sky_to_it()
    {
        using var run = new DevilRun();
        var d = run.Devils;
        d.Sky_Effect();
        d.BackAlphaOn();
        d.StartDebuff(DevilDebuff.Blind);
        // The blindness has 2.5 seconds left, less than the new devil needs for its summoning and
        // casting, so its end falls in the gap between the two curses.
        run.Seconds(7.5f);
        d.Devil_Init(DevilDebuff.InvisibleHero); // it casts before the blind ends and curses after
        run.Seconds(3f);
        // No curse is running at 10.5 seconds, yet the sky must stay dark, so the count of running
        // curses alone cannot decide when it clears.
        Assert.Equal(0, d.Running(DevilDebuff.Blind));
        Assert.Equal(0, d.Running(DevilDebuff.InvisibleHero));
        Assert.Equal(1f, d.Tween_Sky.value, 0.001f);
        Assert.Equal(1f, d.panel_DevilBackGround.alpha);

        run.Game.StepUntil(() => d.Running(DevilDebuff.InvisibleHero) == 1, 3 * DevilRun.Fps);
        Assert.Equal(1f, d.Tween_Sky.value, 0.001f);
        run.Game.StepUntil(() => d.Running(DevilDebuff.InvisibleHero) == 0, 11 * DevilRun.Fps);
        run.Seconds(2f);
        Assert.Equal(0f, d.Tween_Sky.value, 0.001f); // the last curse's end brings the sky back
        // With the two seconds before, this makes 5.3, past the 5 that the land takes to wait and
        // fade.
        run.Seconds(3.3f);
        Assert.False(d.obj_DevilBackGround.activeSelf);
    }

    [Theory]
    // the second devil comes after the first curse was laid -> the first curse was laid too
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_devil_called_while_the_last_is_still_here_starts_its_visit_over_and_lays_its_curse(bool afterCurse,
        bool firstLaid)
    {
        using var run = new DevilRun();
        var d = run.Devils;
        d.Devil_Init(DevilDebuff.Blind);
        // Either the first curse has just been laid or, after one second, the devil is still
        // summoning and has laid nothing.
        if (afterCurse) run.Game.StepUntil(() => d.Running(DevilDebuff.Blind) == 1, 6 * DevilRun.Fps);
        else run.Seconds(1f);
        // The second call reuses the same figure, so flags and effects left by the first visit
        // have to be cleared for it.
        d.Devil_Init(DevilDebuff.ReversedControls);
        Assert.True(run.Figure.gameObject.activeSelf);
        Assert.False(run.Figure.obj_DevilPowerEffect.activeSelf); // its spell is not cast yet
        Assert.False(run.Figure.Ani_Spine.GetBool(Pathbreaker.Game.Devil.Devil.AttackFlag));
        run.Step();
        Assert.True(run.Figure.Ani_Spine.GetCurrentAnimatorStateInfo(0).IsName("Summon"));
        run.Game.StepUntil(() => d.Running(DevilDebuff.ReversedControls) == 1, 6 * DevilRun.Fps);
        // The counts show that a visit cut short never lays its curse later on, and that the new
        // one lays its curse once.
        Assert.Equal((firstLaid ? 1 : 0, 1), (d.DebuffsLaid[DevilDebuff.Blind], d.DebuffsLaid[DevilDebuff.ReversedControls]));
    }

    [Theory]
    // seconds after the first curse ended at which the next visit comes: the sky fades for 1.5 s, the land waits
    // 3.3 s and then fades for 1.7 s
    [InlineData(0.2f)]
    [InlineData(1f)]
    [InlineData(3.3f + 0.5f)]
    [InlineData(3.3f + 2f)]
    public void The_sky_and_the_land_come_back_whole_for_a_visit_at_any_point_of_their_fading(float after)
    {
        using var run = new DevilRun();
        var d = run.Devils;
        d.Sky_Effect();
        d.BackAlphaOn();
        d.StartDebuff(DevilDebuff.Blind);
        // Counted from the end of the ten second blindness, the four rows fall early and late in
        // the sky's fade, inside the land's fade at 3.8 seconds, and at 5.3, when the land has
        // already gone.
        run.Seconds(10f + after);
        d.Sky_Effect();
        d.BackAlphaOn();
        d.StartDebuff(DevilDebuff.InvisibleHero);
        // Time enough for the sky and the land to be whole again from any of those states, even
        // from nothing.
        run.Seconds(2f);
        Assert.Equal(1f, d.Tween_Sky.value, 0.001f);
        Assert.True(d.obj_DevilBackGround.activeSelf);
        Assert.Equal(1f, d.panel_DevilBackGround.alpha);
        // 9.9 seconds into the second curse, so an end left over from the first visit would have
        // shown by now.
        run.Seconds(8f - 0.1f);
        Assert.Equal(1f, d.panel_DevilBackGround.alpha); // held to the curse's end, and 3.3 s beyond
        // Reaches 15.3 seconds after the second curse began: ten for the curse, five for the land
        // to wait and fade, and a little over.
        run.Seconds(0.2f + 3.3f + 1.7f + 0.2f);
        Assert.Equal(0f, d.Tween_Sky.value, 0.001f);
        Assert.False(d.obj_DevilBackGround.activeSelf);
    }

    [Fact]
    public void The_scroll_shows_no_name_left_over_from_the_last_curse_before_it_writes_its_own()
    {
        using var run = new DevilRun();
        var d = run.Devils;
        var scroll = d.obj_Debuff_Scroll.GetComponent<Devil_Scroll>()!;
        d.Debuff_Index = DevilDebuff.Blind;
        // Switched on and off by hand in place of a visit, so the label surely holds the old name
        // when the scroll opens again.
        d.obj_Debuff_Scroll.SetActive(true);
        scroll.Ani_LabelOn();
        d.obj_Debuff_Scroll.SetActive(false);
        d.Debuff_Index = DevilDebuff.FasterRun;
        d.obj_Debuff_Scroll.SetActive(true);
        // Checked between the opening and the call that writes the name, which is when an old name
        // would be seen.
        Assert.Equal("", scroll.Label_Effect.text);
        scroll.Ani_LabelOn();
        // The text key ends in the curse's index, which is 1 for the faster run.
        Assert.Equal(Pathbreaker.Game.Localisation.Lang.GetText_tag("Devil_Scroll_Ment1"), scroll.Label_Effect.text);
    }

    [Fact]
    public void A_curse_laid_while_the_land_waits_to_fade_out_keeps_the_land()
    {
        using var run = new DevilRun();
        var d = run.Devils;
        d.BackAlphaOn();
        d.StartDebuff(DevilDebuff.Blind);
        run.Seconds(10.5f); // the blind has ended; the land would go 3.3 s later
        d.StartDebuff(DevilDebuff.InvisibleHero);
        // Now 15.5 seconds in. The first curse's pending fade would have begun at 13.3 and
        // finished by 15, so a land still whole shows that it was called off.
        run.Seconds(5f);
        Assert.True(d.obj_DevilBackGround.activeSelf);
        Assert.Equal(1f, d.panel_DevilBackGround.alpha);
        // The second curse ends at 20.5 and its land is gone by 25.5; this goes on to 26.3.
        run.Seconds(5.5f + 3.3f + 2f); // the second curse's own end takes the land away
        Assert.False(d.obj_DevilBackGround.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_land_fades_in_steps_of_a_hundredth_and_stops_at_one_or_zero(bool fadeIn)
    {
        using var run = new DevilRun();
        var d = run.Devils;
        var panel = d.panel_DevilBackGround;
        if (fadeIn)
        {
            d.BackAlphaOn();
            // Forty-one frames and the step taken at once make 42 steps of a hundredth, hence the
            // 0.42 below.
            run.Step(41);
            Assert.True(d.obj_DevilBackGround.activeSelf);
            Assert.Equal(0.42f, panel.alpha, 0.0001f); // the first step at once, then one a frame at 60 per second
            // More frames than the fade needs, so the alpha must stop at one and not climb past
            // it.
            run.Step(100);
            Assert.Equal(1f, panel.alpha);
            return;
        }
        d.obj_DevilBackGround.SetActive(true);
        panel.alpha = 1f;
        d.BackAlphaOff();
        // Just short of the 3.3 second wait, so nothing may have faded yet.
        run.Seconds(3.25f);
        Assert.Equal(1f, panel.alpha);
        // One more second puts about 0.95 of it into the fade, some 57 steps, leaving the alpha
        // near 0.43. The wide range allows for a few frames either way.
        run.Step(60);
        Assert.InRange(panel.alpha, 0.05f, 0.6f);
        Assert.True(d.obj_DevilBackGround.activeSelf);
        run.Step(60);
        Assert.Equal(0f, panel.alpha);
        Assert.False(d.obj_DevilBackGround.activeSelf);
    }
}
