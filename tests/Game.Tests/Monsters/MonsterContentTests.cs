/*
 * Guards the packaged data against gaps that would only show up in play. The stage test walks the
 * rows of each map in order, and the other two create the monster kinds and shots from their
 * templates. PackagedTables reads the tables through the game's own loader and paths, so the tests
 * see the rows the game would. A new monster kind needs a table row, a figure, a template and, if
 * it can die, a death sound before these tests pass.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Xunit;

namespace Pathbreaker.Tests.Game.Monsters;

/// <summary>The packaged monster and stage tables, and the template, figure and sound of every monster kind.</summary>
public sealed class MonsterContentTests
{
    [Theory]
    [InlineData(PLAYMODE.NORMAL)]
    [InlineData(PLAYMODE.GHOST)]
    [InlineData(PLAYMODE.DINO)]
    public void Every_stage_row_adds_up_names_existing_monsters_and_the_rows_run_well_past_5000_m(PLAYMODE map)
    {
        using var field = new MonsterField();
        var monsters = PackagedTables.Monsters().Select(m => m.INDEX).ToHashSet();
        var rows = PackagedTables.Stage(map);
        Assert.Equal(0, rows[0].START);
        Assert.True(rows[^1].END > 6000);
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            // Each row starts where the last one ended, so no distance is left without a row or
            // covered by two.
            if (i > 0) Assert.Equal(rows[i - 1].END, row.START);
            // SPAWNTIME may stay equal or fall from row to row, but a rise would make the run
            // easier further on.
            if (i > 0) Assert.True(row.SPAWNTIME <= rows[i - 1].SPAWNTIME, $"{map} row {i} is slower than the one before");
            int sum = 0;
            for (int p = 0; p < StageData.ChoiceCount; p++)
            {
                sum += row.Weight(p);
                // A choice with weight 0 cannot come up, so its monster number is not checked.
                if (row.Weight(p) > 0) Assert.Contains(row.Choice(p), monsters);
            }
            // The weights are percentages: 50, 30 and 20 pass, while 50, 30 and 10 would leave a
            // tenth of the spawns undefined.
            Assert.Equal(100, sum);
        }
    }

    [Fact]
    public void Every_kind_has_a_row_a_template_a_figure_and_a_death_sound_where_it_can_die()
    {
        using var field = new MonsterField();
        var table = PackagedTables.Monsters();
        foreach (var kind in Enum.GetValues<MonsterClass>())
        {
            Assert.Contains(table, m => m.TYPE == kind);
            Assert.NotNull(MonsterArt.Figure(kind));
            // These three kinds are excused from having a death sound, but they still need a row,
            // a figure and a template.
            bool canDie = kind is not (MonsterClass.DarkWizard or MonsterClass.Trap or MonsterClass.Rock);
            if (canDie) Assert.True(MonsterDeathSound.Of(kind).HasValue, $"{kind} has no death sound");
            field.Monsters.CreatMonster(MonsterField.Info(kind));
        }
        // One frame lets every animator check that each event of its motions has a handler.
        field.Step();
        // One object per kind, counted after the step, shows that none was skipped or created
        // twice.
        Assert.Equal(Enum.GetValues<MonsterClass>().Length, field.Monsters.MonsterList.Count);
        Assert.All(field.Monsters.MonsterList, m => Assert.Equal(m.Type.ToString(), m.gameObject.name));
    }

    [Fact]
    public void Every_monster_shot_has_its_template()
    {
        using var field = new MonsterField();
        foreach (var name in new[] { MonsterShotArt.Arrow, MonsterShotArt.TargetArrow, MonsterShotArt.RobotMissile,
                     MonsterShotArt.RobotiBolt, MonsterShotArt.IceShot, MonsterShotArt.FireShot, MonsterShotArt.GhostRock })
        {
            var go = Resources.Require<Template>("Effect/" + name).Instantiate();
            // The two tags are the ones a monster's shot may carry; a template with another tag
            // fails here.
            Assert.Contains(go.tag, new[] { "Bullet", "Spine_Bullet" });
        }
    }
}

/// <summary>The monster and stage tables as the game packages them.</summary>
internal static class PackagedTables
{
    /// <summary>
    /// The enum names are handed to the loader because the rows have a TYPE column; the stage rows
    /// are loaded without them.
    /// </summary>
    public static MonsterInfo[] Monsters()
    {
        JsonDataTest.loadObjArray(MonsterManager.MonsterTablePath, out MonsterInfo[] rows, MonsterInfo.GetMonsterTypeEnumes());
        return rows;
    }

    /// <summary>
    /// The map's enum name completes the path, so renaming a PLAYMODE value also means renaming its
    /// table.
    /// </summary>
    public static StageData[] Stage(PLAYMODE map)
    {
        JsonDataTest.loadObjArray(MonsterManager.StageTablePrefix + map, out StageData[] rows);
        return rows;
    }
}
