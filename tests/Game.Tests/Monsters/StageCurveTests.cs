/*
 * Checks the packaged stage and monster tables for mistakes in the data. The first test feeds a
 * map's rows to the spawner and watches what CheckStage and RandomMonster make of them; the other
 * two read the tables directly and compare entries by INDEX. A failure usually names the map and
 * row or the entry, which is where to look in the tables.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;

namespace Pathbreaker.Tests.Game.Monsters;

/// <summary>
/// The stage tables as the spawner meets them along a whole run: every distance has exactly its row, every draw of
/// a row is one of the entries it names, later bands are never weaker copies, and each map keeps its own cast.
/// </summary>
public sealed class StageCurveTests
{
    [Theory]
    [InlineData(PLAYMODE.NORMAL)]
    [InlineData(PLAYMODE.GHOST)]
    [InlineData(PLAYMODE.DINO)]
    public void From_0_m_to_the_last_end_each_distance_has_its_own_row_and_draws_only_what_it_names(PLAYMODE map)
    {
        using var field = new MonsterField();
        var spawner = field.Monsters;
        // Only the stage rows are swapped; the draws still look up their stats in the monster list
        // the field has loaded.
        spawner.StageDataList = PackagedTables.Stage(map);
        Assert.Equal(0, spawner.StageDataList[0].START);
        for (int i = 0; i < spawner.StageDataList.Length; i++)
        {
            var row = spawner.StageDataList[i];
            Assert.True(row.START < row.END, $"{map} row {row.LEVEL} covers nothing");
            // Each row starts where the one before ended, which together with the start at 0 rules
            // out gaps.
            if (i > 0) Assert.Equal(spawner.StageDataList[i - 1].END, row.START);
            // An overlap with an earlier row would win these distances for that row.
            foreach (float metres in new[] { row.START, (row.START + row.END) / 2f, row.END - 0.5f })
            {
                // A row from 0 to 200 would be tried at 0, 100 and 199.5. The last point stays
                // inside because END itself already belongs to the next row.
                spawner.CheckStage(metres);
                Assert.Same(row, spawner.NowStage);
            }
            var named = Enumerable.Range(0, StageData.ChoiceCount).Where(p => row.Weight(p) > 0).Select(row.Choice).ToHashSet();
            for (int draw = 0; draw < 200; draw++)
            {
                // An index without a monster row comes back as an empty row with INDEX 0 and 0 HP.
                // The HP check catches that even where the stage row names index 0.
                var drawn = spawner.RandomMonster();
                Assert.True(named.Contains(drawn.INDEX) && drawn.HP > 0,
                    $"{map} row {row.LEVEL} drew entry {drawn.INDEX} with {drawn.HP} HP; it names {string.Join(", ", named)}");
            }
        }
    }

    [Fact]
    public void A_later_band_of_a_kind_is_never_weaker_than_the_band_before()
    {
        using var field = new MonsterField(); // the tables load through a running game
        var entries = PackagedTables.Monsters().Where(e => e.INDEX >= 100).ToDictionary(e => e.INDEX);
        foreach (var (index, later) in entries)
        {
            // The same kind returns 100 higher in the next band, so 205 is held against 105. An
            // entry whose partner is not in this filtered set is skipped.
            if (!entries.TryGetValue(index - 100, out var earlier)) continue;
            Assert.Equal(earlier.TYPE, later.TYPE);
            Assert.True(later.HP >= earlier.HP && later.ATTACK >= earlier.ATTACK && later.BULLET_ATTACK >= earlier.BULLET_ATTACK
                && later.DEFEND >= earlier.DEFEND && later.EXP >= earlier.EXP, $"entry {index} is weaker than entry {index - 100}");
        }
    }

    [Theory]
    [InlineData(PLAYMODE.NORMAL, "Ghost_,Dino_")]
    [InlineData(PLAYMODE.GHOST, "Slime,Skeleton,StrongSkeleton,Cyclops,Orc,BombMan,Shield,Dino_")]
    [InlineData(PLAYMODE.DINO, "Slime,Skeleton,StrongSkeleton,Cyclops,Orc,BombMan,Shield,Ghost_")]
    public void A_map_never_sends_the_monsters_of_another_map(PLAYMODE map, string others)
    {
        using var field = new MonsterField();
        // Where an index occurs twice the last entry counts, as it does in RandomMonster.
        var kinds = PackagedTables.Monsters().GroupBy(e => e.INDEX).ToDictionary(g => g.Key, g => g.Last().TYPE.ToString());
        // A name ending in an underscore is matched as a prefix and the others exactly, so
        // Skeleton does not cover StrongSkeleton and both are listed.
        var foreign = others.Split(',');
        foreach (var row in PackagedTables.Stage(map))
            for (int p = 0; p < StageData.ChoiceCount; p++)
            {
                // A slot with no weight is never drawn, and its index need not exist in the lookup
                // below, which throws on an unknown one.
                if (row.Weight(p) == 0) continue;
                string kind = kinds[row.Choice(p)];
                Assert.False(foreign.Any(f => f.EndsWith('_') ? kind.StartsWith(f, StringComparison.Ordinal) : kind == f),
                    $"{map} row {row.LEVEL} sends {kind}");
            }
    }
}
