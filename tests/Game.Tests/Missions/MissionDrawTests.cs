/*
 * Checks which missions a run draws, on the shipped tables, on a heavily skewed one and on tables
 * too short to fill the slots. Most cases put rows into MissionDataList of a fresh MissionRun,
 * call Init_Mission and read the slots in MissionList; the weight test calls MissionDraw.Draw
 * directly. The rows have to be in place before Init_Mission, because that call draws from them.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using static Pathbreaker.Tests.Game.Missions.MissionRun;

namespace Pathbreaker.Tests.Game.Missions;

/// <summary>The draw of a run's missions: by weight, never the same row twice, and safe on a short table.</summary>
public class MissionDrawTests
{
    [Theory]
    [InlineData("KOR")]
    [InlineData("ENG")]
    [InlineData("TAI")]
    [InlineData("skewed")]
    public void Every_draw_gives_three_missions_of_distinct_rows(string table)
    {
        using var run = new MissionRun();
        var m = run.Missions;
        // Row 1 holds 9980 of the 10000 weight, so the other two missions of a draw have to come
        // from the remaining 20. That strains the rule of three distinct rows far more than the
        // shipped tables do.
        if (table == "skewed")
            m.MissionDataList = new[]
            {
                Row(1, MISSION_TYPE.MONSTER, 5, weight: 9980), Row(2, MISSION_TYPE.MITER, 5, weight: 10),
                Row(3, MISSION_TYPE.GOLD, 5, weight: 5), Row(4, MISSION_TYPE.PLAYER_LEVEL, 5, weight: 5),
            };
        else Pathbreaker.Game.Frame.JsonDataTest.loadObjArray(MissionManager.TablePrefix + table, out m.MissionDataList,
            MissionData.GetMissionTypeEnumes());
        var seen = new HashSet<int>();
        for (int draw = 0; draw < 300; draw++)
        {
            m.Init_Mission();
            var drawn = m.MissionList.Select(x => x.Data.INDEX).ToArray();
            Assert.Equal(3, drawn.Distinct().Count());
            Assert.All(m.MissionList, x => Assert.True(x.Drawn && x.gameObject.activeSelf));
            seen.UnionWith(drawn);
        }
        // Equal counts mean that no row is out of reach: a row left undrawn in 300 draws, or an
        // INDEX used twice, makes seen smaller than the table.
        Assert.Equal(m.MissionDataList.Length, seen.Count);
    }

    [Fact]
    public void Rows_come_by_their_weight()
    {
        var rows = new[]
        {
            Row(1, MISSION_TYPE.MONSTER, 5, weight: 6000), Row(2, MISSION_TYPE.MITER, 5, weight: 3000),
            Row(3, MISSION_TYPE.GOLD, 5, weight: 1000),
        };
        using var run = new MissionRun();
        var drawn = new List<MissionData>();
        // Indexed by INDEX, which runs from 1 to 3 here, so entry 0 stays unused.
        var first = new int[4];
        const int draws = 4000;
        for (int i = 0; i < draws; i++)
        {
            // The same list goes into each call, so drawn[0] is the new pick only as long as Draw
            // refills the list from its start.
            MissionDraw.Draw(rows, 1, drawn);
            first[drawn[0].INDEX]++;
        }
        // The expected shares are 0.6, 0.3 and 0.1. Over 4000 draws each margin is about four
        // standard deviations (0.0077 for the first), so chance alone rarely fails the test.
        Assert.InRange(first[1] / (float)draws, 0.57f, 0.63f);
        Assert.InRange(first[2] / (float)draws, 0.27f, 0.33f);
        Assert.InRange(first[3] / (float)draws, 0.08f, 0.12f);
    }

    /// <summary>
    /// Each entry is a label, the rows and the number of slots expected to show. In "past the
    /// range" the first row's 10000 uses up the whole range, so the two rows behind it cannot be
    /// reached and one slot shows.
    /// </summary>
    public static TheoryData<string, MissionData[], int> ShortTables => new()
    {
        { "empty", [], 0 },
        { "one row", [Row(1, MISSION_TYPE.MONSTER, 5)], 1 },
        { "two rows", [Row(1, MISSION_TYPE.MONSTER, 5), Row(2, MISSION_TYPE.MITER, 50)], 2 },
        { "one INDEX twice", [Row(1, MISSION_TYPE.MONSTER, 5), Row(1, MISSION_TYPE.MITER, 50)], 1 },
        { "a weight of 0", [Row(1, MISSION_TYPE.MONSTER, 5), Row(2, MISSION_TYPE.MITER, 50, weight: 0), Row(3, MISSION_TYPE.GOLD, 5)], 2 },
        { "a target of 0", [Row(1, MISSION_TYPE.MONSTER, 0), Row(2, MISSION_TYPE.MITER, 50), Row(3, MISSION_TYPE.GOLD, 5)], 2 },
        { "past the range", [Row(1, MISSION_TYPE.MONSTER, 5, weight: 10000), Row(2, MISSION_TYPE.MITER, 50), Row(3, MISSION_TYPE.GOLD, 5)], 1 },
    };

    [Theory]
    [MemberData(nameof(ShortTables))]
    public void A_table_with_fewer_than_three_drawable_rows_draws_what_it_has_and_hides_the_rest(string table,
        MissionData[] rows, int shown)
    {
        _ = table;
        using var run = new MissionRun();
        var m = run.Missions;
        m.MissionDataList = rows;
        m.Init_Mission();
        // Drawn missions fill the slots from the front: with shown at 2, slots 0 and 1 are drawn
        // and active and slot 2 is hidden.
        for (int i = 0; i < MissionManager.SlotCount; i++)
        {
            Assert.Equal(i < shown, m.MissionList[i].Drawn);
            Assert.Equal(i < shown, m.MissionList[i].gameObject.activeSelf);
        }
        Assert.All(m.MissionList.Where(x => x.Drawn), x => Assert.True(x.Data.RANDOM > 0 && x.Data.VALUE > 0));
        // The missions that were drawn still complete the run's set and earn its box.
        int boxes = run.State.UserADBox;
        // 100 kills, 100 gold and 100 metres each exceed the largest target in ShortTables, which
        // is 50.
        run.Kill(100);
        run.Players.IncreaseMoney_Value(100);
        GameSceneManagerAt(run, 100);
        m.MissionUpdateAll();
        // With nothing drawn the set must not count as complete, or an empty table would earn a
        // box.
        Assert.Equal(shown > 0, m.Allcomplete);
        Assert.Equal(boxes + (shown > 0 ? 1 : 0), run.State.UserADBox);
    }

    private static void GameSceneManagerAt(MissionRun run, float metres) => run.Run.RunMiter = metres;
}
