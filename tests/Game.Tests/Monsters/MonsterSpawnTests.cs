/*
 * Checks the spawner one stage at a time. A stage row covers a stretch of distance and names up to
 * ten monster indices with weights; CheckStage puts the row for a distance into NowStage,
 * RandomMonster draws one of its indices and looks up the stats in MonsterDataList, and
 * CreatMonster brings that monster on. Some tests call these steps by hand with small tables of
 * their own, while the pacing test lets StartGame and the passing frames drive the whole chain.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Xunit;
using EngineRandom = Pathbreaker.Engine.Core.Random;

namespace Pathbreaker.Tests.Game.Monsters;

/// <summary>The spawner: the weighted draw, the row in force, the pace of spawns and the reuse of idle monsters.</summary>
public sealed class MonsterSpawnTests
{
    /// <summary>
    /// Fills the ten separate index and weight fields from a short list. Slots beyond the list keep
    /// index 0 and weight 0, and more than ten choices would run past the arrays and throw.
    /// </summary>
    private static StageData Row(int start, int end, float spawnTime, params (int Index, int Weight)[] choices)
    {
        var row = new StageData { START = start, END = end, SPAWNTIME = spawnTime };
        var ids = new int[10];
        var weights = new int[10];
        for (int i = 0; i < choices.Length; i++) (ids[i], weights[i]) = choices[i];
        (row.FIRST, row.SECOND, row.THIRTH, row.FOUR, row.FIVE) = (ids[0], ids[1], ids[2], ids[3], ids[4]);
        (row.SIX, row.SEVEN, row.EIGHT, row.NINE, row.TEN) = (ids[5], ids[6], ids[7], ids[8], ids[9]);
        (row.FIRSTVALUE, row.SECONDVALUE, row.THIRTHVALUE, row.FOURVALUE, row.FIVEVALUE) =
            (weights[0], weights[1], weights[2], weights[3], weights[4]);
        (row.SIXVALUE, row.SEVENVALUE, row.EIGHTVALUE, row.NINEVALUE, row.TENVALUE) =
            (weights[5], weights[6], weights[7], weights[8], weights[9]);
        return row;
    }

    /// <summary>
    /// INDEX equals the position in the array here, so the draw test can use one number for both.
    /// </summary>
    private static readonly MonsterInfo[] Rows =
    [
        MonsterField.Info(MonsterClass.Slime, hp: 100, index: 0),
        MonsterField.Info(MonsterClass.Skeleton, hp: 200, index: 1),
        MonsterField.Info(MonsterClass.Orc, hp: 300, index: 2),
        MonsterField.Info(MonsterClass.Cyclops, hp: 400, index: 3),
    ];

    /// <summary>Weights as a list, then the picked INDEX for each range of the draw.</summary>
    public static TheoryData<int[], (int Below, int Index)[]> Weights => new()
    {
        { [30, 30, 40], [(30, 1), (60, 2), (100, 3)] },
        { [30, 30, 30], [(30, 1), (60, 2), (90, 3), (100, 0)] },
        { [0, 50, 50], [(50, 2), (100, 3)] },
    };

    /// <summary>
    /// The weights are used up in order against a roll from 0 to 99. With 30, 30, 30 a roll of 45
    /// passes the first entry and lands in the second, while 90 to 99 pass all three and give row
    /// zero. A leading weight of 0 is never picked: a roll of 0 already belongs to the next entry.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weights))]
    public void The_draw_walks_the_weights_in_order_and_a_short_list_falls_back_to_row_zero(int[] weights,
        (int Below, int Index)[] expected)
    {
        using var field = new MonsterField();
        var m = field.Monsters;
        m.MonsterDataList = Rows;
        // Choices are numbered from 1, so index 0 can come only from the fallback.
        m.NowStage = Row(0, 100, 1, weights.Select((w, i) => (i + 1, w)).ToArray());
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 400; seed++)
        {
            // Seeding twice with the same value lets the test see the roll that RandomMonster is
            // about to make. This holds only while RandomMonster's first random call is the same
            // Range(0, 100).
            EngineRandom.InitState(seed);
            int r = EngineRandom.Range(0, 100);
            EngineRandom.InitState(seed);
            var picked = m.RandomMonster();
            int index = expected.First(e => r < e.Below).Index;
            Assert.Equal(index, picked.INDEX);
            Assert.Same(Rows[index], picked);
            seen.Add(index);
        }
        // Shows that the 400 seeds reached each expected outcome, so no range went untested.
        Assert.Equal(expected.Select(e => e.Index).ToHashSet(), seen);
        // The spawner's working lists have to be empty again after a draw, or old weights would
        // mix into the next one.
        Assert.Empty(m.SpwanMonsterList);
        Assert.Empty(m.SpwanMonsterValue);
    }

    [Fact]
    public void The_later_of_two_rows_with_one_index_wins_and_an_unknown_index_gives_an_empty_row()
    {
        using var field = new MonsterField();
        var m = field.Monsters;
        var later = MonsterField.Info(MonsterClass.Orc, hp: 999, index: 5);
        m.MonsterDataList = [MonsterField.Info(MonsterClass.Slime, index: 5), later];
        m.NowStage = Row(0, 100, 1, (5, 100));
        Assert.Same(later, m.RandomMonster());
        // No monster row has index 77, so the result is a row with default values instead of null
        // or an exception.
        m.NowStage = Row(0, 100, 1, (77, 100));
        var empty = m.RandomMonster();
        Assert.Equal((0, MonsterClass.Slime, 0, 0), (empty.INDEX, empty.TYPE, empty.HP, empty.EXP));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(199.9f, 0)]
    [InlineData(200f, 1)]
    [InlineData(450f, 2)]
    [InlineData(10_000f, 2)]
    public void The_row_in_force_follows_the_distance_and_past_the_end_the_last_one_stays(float miter, int row)
    {
        using var field = new MonsterField();
        var m = field.Monsters;
        m.StageDataList = [Row(0, 200, 1), Row(200, 400, 1), Row(400, 500, 1)];
        m.StartGame();
        // Going to the last row first makes the small distances prove that the search can go back.
        // It also gives 10,000, which no row covers, a row to stay on. START belongs to its row
        // and END to the next: 199.9 is row 0 and 200 is row 1.
        m.CheckStage(450f);
        m.CheckStage(miter);
        Assert.Same(m.StageDataList[row], m.NowStage);
    }

    /// <summary>
    /// An interval of 3 seconds is 180 frames at speed 1 and 90 at speed 2. So at speed 2, 85
    /// frames bring none, 95 bring one and 185 bring two; at speed 0 the wait never runs out.
    /// </summary>
    [Theory]
    [InlineData(2f, 3f, 85, 0)]
    [InlineData(2f, 3f, 95, 1)]
    [InlineData(2f, 3f, 185, 2)]
    [InlineData(1f, 3f, 175, 0)]
    [InlineData(1f, 3f, 185, 1)]
    [InlineData(0f, 3f, 600, 0)]
    public void Spawns_come_one_interval_apart_and_not_at_all_while_the_game_stands(float speed, float spawnTime,
        int frames, int spawned)
    {
        using var field = new MonsterField();
        var m = field.Monsters;
        m.MonsterDataList = Rows;
        m.StageDataList = [Row(0, 100_000, spawnTime, (1, 100))];
        GameSceneManager.stGameSpeed = speed;
        m.StartGame();
        field.Step(frames);
        Assert.Equal(spawned, m.Spawned);
        Assert.Equal(spawned, m.MonsterList.Count(x => x.gameObject.activeSelf));
    }

    [Fact]
    public void An_idle_monster_of_the_kind_is_reused_with_the_new_rows_stats_and_a_busy_one_is_not()
    {
        using var field = new MonsterField();
        var m = field.Monsters;
        var first = field.Spawn<NormalMonster>(MonsterClass.Slime, hp: 100);
        var second = field.Spawn<NormalMonster>(MonsterClass.Slime, hp: 200);
        Assert.NotSame(first, second);
        Assert.Equal(2, m.MonsterList.Count);
        // Touching the Limit box makes the first Slime idle without a kill, while the second stays
        // busy.
        first.OnTriggerEnter(field.Toucher("Limit"));
        var third = field.Spawn<NormalMonster>(MonsterClass.Slime, hp: 300);
        Assert.Same(first, third);
        Assert.Equal((300, 300, "Monster"), (third.hp, third.MaxHp, third.gameObject.tag));
        Assert.Equal(2, m.MonsterList.Count);
        // The list grows because there is no idle Orc to take; reuse goes by kind.
        field.Spawn<NormalMonster>(MonsterClass.Orc, hp: 400);
        Assert.Equal(3, m.MonsterList.Count);
    }
}
