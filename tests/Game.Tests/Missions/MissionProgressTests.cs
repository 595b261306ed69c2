/*
 * Feeds kills, attacks, gold, experience, class and distance into a MissionRun and reads back what
 * the missions make of them. The path runs from a hook such as CountKill to MissionManager, on to
 * each mission's percentage, colour step and completion flag, and from three raised flags to the
 * gift box. Tests that write a counter or the class directly call MissionUpdateAll themselves.
 * Percentages and gold shares are cut down to whole numbers, and the expected values rely on that.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Run;
using static Pathbreaker.Tests.Game.Missions.MissionRun;

namespace Pathbreaker.Tests.Game.Missions;

/// <summary>How a mission measures its progress, shows its colour steps and completes.</summary>
public class MissionProgressTests
{
    /// <summary>
    /// The percentage is rounded down: 2 of 3 is 66.6 and shows 66, 29 of 30 shows 96, so 100
    /// appears just when the target is met.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 66)]
    [InlineData(3, 3, 100)]
    [InlineData(30, 29, 96)]
    [InlineData(30, 30, 100)]
    [InlineData(7, 7, 100)]
    public void Kills_count_toward_the_target_and_complete_on_the_kill_that_reaches_it(int value, int kills, int percent)
    {
        using var run = new MissionRun();
        run.Use(Row(1, MISSION_TYPE.MONSTER, value));
        var mission = run.Missions.MissionList[0];
        for (int k = 1; k <= kills; k++)
        {
            run.Kill();
            // Checking after each kill catches a flag raised too early, which a check after the
            // loop would miss.
            Assert.Equal(k >= value, run.Missions.MissionCompleteList[0]);
        }
        Assert.Equal(kills, run.Missions.MonsterDie);
        Assert.Equal(percent, mission.MissionIng);
        Assert.Equal(percent >= 100 ? Lang.GetText_tag("Clear") : percent + "%", mission.Label_MittionPercent.text);
    }

    /// <summary>
    /// The row's value is the number of a first-tier class. Value 1 accepts WARRIOR and CRUSADER
    /// but not ARCHER, and there is no partial result, just 0 or 100.
    /// </summary>
    [Theory]
    [InlineData(Class.WARRIOR, 1, true)]
    [InlineData(Class.CRUSADER, 1, true)]
    [InlineData(Class.HAWKEYE, 2, true)]
    [InlineData(Class.ARCHMAGE, 3, true)]
    [InlineData(Class.ARCHER, 1, false)]
    [InlineData(Class.MAGICION, 2, false)]
    [InlineData(Class.NOBIS, 1, false)]
    public void A_class_mission_counts_the_second_tier_as_its_first(Class chosen, int value, bool complete)
    {
        using var run = new MissionRun();
        run.Use(Row(4, MISSION_TYPE.PLAYER_CLASS, value));
        run.Players.PlayerClass = chosen;
        run.Missions.MissionUpdateAll();
        Assert.Equal(complete, run.Missions.MissionCompleteList[0]);
        Assert.Equal(complete ? 100 : 0, run.Missions.MissionList[0].MissionIng);
    }

    public static TheoryData<string, int[]> StepCases => new()
    {
        // 19 of 20 kills: 95 %, so 90, then 70, then 30, then nothing more.
        { "95 percent", new[] { 90, 70, 30, 0 } },
        // A class mission leaps from 0 to 100: the clear first, the lower steps after it.
        { "class", new[] { 100, 90, 70, 30, 0 } },
    };

    [Theory]
    [MemberData(nameof(StepCases))]
    public void One_colour_step_shows_per_update_the_highest_first_each_bringing_the_panel_in(string setUp, int[] steps)
    {
        using var run = new MissionRun();
        var m = run.Missions;
        if (setUp == "class")
        {
            run.Use(Row(4, MISSION_TYPE.PLAYER_CLASS, 1));
            run.Players.PlayerClass = Class.WARRIOR;
        }
        else
        {
            run.Use(Row(1, MISSION_TYPE.MONSTER, 20));
            // Writing the count directly runs no update, so the first MissionUpdateAll in the loop
            // meets 95 % with no step shown yet.
            m.MonsterDie = 19;
        }
        var mission = m.MissionList[0];
        foreach (int step in steps)
        {
            // The mission changes its flags in place, so a copy is needed to see which one this
            // update switched.
            var before = (bool[])mission.EnableMission.Clone();
            // Clearing the time and the label proves that this update, and not an earlier one,
            // brought the panel in.
            m.Get_Time = 0;
            m.m_LabelMission.text = "";
            m.MissionUpdateAll();
            int fired = -1;
            // A second flag switched in the same update fails the inner check. The index found
            // serves both StepPercents and StepColors.
            for (int i = 0; i < 4; i++)
                if (mission.EnableMission[i] != before[i]) { Assert.Equal(-1, fired); fired = i; }
            Assert.Equal(step, fired < 0 ? 0 : Mission.StepPercents[fired]);
            if (step == 0)
            {
                Assert.Equal(0, m.Get_Time);
                continue;
            }
            Assert.Equal(MissionManager.StepShowSeconds, m.Get_Time);
            Assert.Equal(Lang.GetText_tag("Mission"), m.m_LabelMission.text);
            Assert.True(mission.Label_MittionPercent.gameObject.activeSelf);
            Assert.False(mission.obj_GoldValue.activeSelf);
            // Each step shows its own colour; a finished mission keeps its "Clear" text under the lower ones.
            Assert.Equal(Mission.StepColors[fired], mission.Label_MittionPercent.color);
            if (mission.Completed) Assert.Equal(Lang.GetText_tag("Clear"), mission.Label_MittionPercent.text);
        }
    }

    [Fact]
    public void Every_followed_number_reaches_its_mission_through_the_runs_own_hooks()
    {
        using var run = new MissionRun();
        run.Use(Row(1, MISSION_TYPE.NORMAL_ATTACK, 2), Row(2, MISSION_TYPE.GOLD, 40), Row(3, MISSION_TYPE.PLAYER_LEVEL, 2));
        var m = run.Missions;
        run.Monsters.CountNormalAttack();
        run.Players.IncreaseMoney_Value(10);
        // 1 of 2 attacks is 50 %, 10 of 40 gold is 25 %, and the hero's starting level 1 is
        // already 50 % of a target of 2.
        Assert.Equal(new[] { 50, 25, 50 }, m.MissionList.Select(x => x.MissionIng));
        run.Monsters.CountNormalAttack();
        run.Players.IncreaseMoney_Value(30);
        run.Players.PlayerIncreaseExp(run.Players.Player.m_iExpMax);
        Assert.Equal(new[] { true, true, true }, m.MissionCompleteList);

        // The distance comes with the run's one-second tick: 5 m a tick.
        Time.timeScale = 1f;
        run.Use(Row(4, MISSION_TYPE.MITER, 9));
        GameSceneManager.stGameStart = true;
        // 61 frames hold one tick, and 5 of 9 m is 55 %. The next 60 bring the second tick, and 10
        // m passes the target.
        run.Game.Step(61);
        Assert.Equal(55, m.MissionList[0].MissionIng);
        run.Game.Step(60);
        Assert.True(m.MissionCompleteList[0]);
    }

    [Fact]
    public void The_third_completion_grants_exactly_one_box_and_saves_it()
    {
        using var run = new MissionRun();
        run.Use(Row(1, MISSION_TYPE.MONSTER, 1), Row(2, MISSION_TYPE.MONSTER, 2), Row(3, MISSION_TYPE.MONSTER, 3));
        int boxes = run.State.UserADBox;
        run.Kill(2);
        Assert.Equal(new[] { true, true, false }, run.Missions.MissionCompleteList);
        Assert.Equal(boxes, run.State.UserADBox);
        Assert.False(run.Run.AllMissionsComplete);
        Assert.False(run.Run.obj_GetBox.activeSelf);

        // The first of these three kills completes the last row. The other two arrive with
        // everything complete and must not grant another box.
        run.Kill(3);
        Assert.True(run.Missions.Allcomplete);
        Assert.True(run.Run.AllMissionsComplete);
        Assert.Equal(boxes + 1, run.State.UserADBox);
        Assert.Equal(1, run.Run.GetBoxNum);
        Assert.True(run.Run.obj_GetBox.activeSelf);
        Assert.Equal(1, run.Played(SOUNDLIST.BOXGET));
        Assert.Equal(3, run.Played(SOUNDLIST.MISSIONCLEAR));
        Assert.Contains($"\"USER_ADBOX_NUM\":{boxes + 1}", run.SaveText());
    }

    /// <summary>
    /// A share is a percentage of the gathered gold, rounded down on its own: 15, 5 and 20 % of 333
    /// give 49, 16 and 66, together 131, where a single 40 % share would give 133. Shares of
    /// unfinished missions add nothing.
    /// </summary>
    [Theory]
    [InlineData(200, new[] { 10, 20, 30 }, new[] { true, true, false }, 260)]
    [InlineData(200, new[] { 10, 20, 30 }, new[] { false, false, false }, 200)]
    [InlineData(333, new[] { 15, 5, 20 }, new[] { true, true, true }, 333 + 49 + 16 + 66)]
    public void The_result_adds_the_gold_share_of_each_completed_mission(int gathered, int[] shares, bool[] complete,
        int paid)
    {
        using var run = new MissionRun();
        run.Use(Row(1, MISSION_TYPE.MONSTER, 1, shares[0]), Row(2, MISSION_TYPE.MONSTER, 1, shares[1]),
            Row(3, MISSION_TYPE.MONSTER, 1, shares[2]));
        // Use clears the flags, so they are set after it. ResultMoney goes by the flags, so no
        // kills are needed.
        for (int i = 0; i < 3; i++) run.Missions.MissionCompleteList[i] = complete[i];
        run.Players.m_iMoney = gathered;
        run.Players.ResultMoney();
        Assert.Equal(paid, run.Players.Result_Money);
    }
}
