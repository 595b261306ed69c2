/*
 * Steps the run scene frame by frame and reads the mission panel's X to follow it in and out. One
 * test starts from Init_Mission, the other from kills counted against rows placed by Use. The
 * second also follows the row's flash, which has to stop without help from the test.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Localisation;
using static Pathbreaker.Tests.Game.Missions.MissionRun;

namespace Pathbreaker.Tests.Game.Missions;

/// <summary>The mission panel: in from the left edge after the draw and after each step, out again when its time is up.</summary>
public class MissionPanelTests
{
    [Fact]
    public void The_panel_slides_in_ten_units_a_frame_stays_five_seconds_and_slides_out()
    {
        using var run = new MissionRun();
        var m = run.Missions;
        m.transform.localPosition = m.transform.localPosition with { X = MissionManager.Leftoffset };
        m.Init_Mission();
        Assert.Equal(Lang.GetText_tag("Mission_On"), m.m_LabelMission.text);
        var xs = new List<float>();
        // 420 frames are seven seconds at 60 a second, enough for the slide in, the stay and the
        // slide out.
        for (int frame = 0; frame < 60 * 7; frame++)
        {
            run.Game.Step();
            xs.Add(m.transform.localPosition.X);
        }
        Assert.Equal(-375, xs[0]);
        // From -375 in the first frame, 39 more steps of 10 units reach 15.
        Assert.Equal(39, xs.IndexOf(15));
        Assert.Equal(15, xs[60 * 5 - 2]);
        Assert.Equal(-395, xs[^1]);
        Assert.Equal(15, xs.Max());
        // The gold bonus shows until the first step.
        Assert.All(m.MissionList, x => Assert.True(x.obj_GoldValue.activeSelf && !x.Label_MittionPercent.gameObject.activeSelf));
    }

    [Fact]
    public void A_step_brings_the_panel_back_and_flashes_its_row_until_the_flash_switches_itself_off()
    {
        using var run = new MissionRun();
        var m = run.Missions;
        run.Use(Row(1, MISSION_TYPE.MONSTER, 10), Row(2, MISSION_TYPE.MONSTER, 100), Row(3, MISSION_TYPE.MONSTER, 200));
        // Use fills the slots without Init_Mission, so the panel is still out at -395 when the
        // kills come.
        run.Game.Step(60);
        Assert.Equal(-395, m.transform.localPosition.X);
        run.Kill(3);
        Assert.True(m.Anim!.enabled);
        run.Game.Step(20);
        Assert.True(m.transform.localPosition.X > -395);
        Assert.True(m.FlashGlow[0]!.color.a > 0);
        run.Game.Step(60);
        // 80 frames after the kills the animator has disabled itself and the glow is fully
        // transparent again, so the row is left clean for the next flash.
        Assert.False(m.Anim.enabled);
        Assert.Equal(0, m.FlashGlow[0]!.color.a);
        // Three kills of 10 make 30%, and the same three of 100 make 3%: one kill advances all
        // monster rows at once.
        Assert.Equal("30%", m.MissionList[0].Label_MittionPercent.text);
        Assert.Equal("3%", m.MissionList[1].Label_MittionPercent.text);
    }
}
