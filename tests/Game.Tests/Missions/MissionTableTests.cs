/*
 * Loads the mission table of each of the five languages and compares it with the Korean one.
 * Numbers reduces a row to what has to match, and NamesItsTarget checks the one part that may
 * differ, the text. A change to a target, reward or weight therefore has to be made in all five
 * tables.
 */
using System.Globalization;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Missions;

/// <summary>The shipped mission tables: one set of rows told in five languages, drawable, and covering every kind.</summary>
public class MissionTableTests
{
    private static MissionData[] Load(LANGAUGE language)
    {
        JsonDataTest.loadObjArray(MissionManager.TablePrefix + language, out MissionData[] rows,
            MissionData.GetMissionTypeEnumes());
        return rows;
    }

    [Fact]
    public void Every_language_holds_the_same_rows_with_weights_adding_up_to_ten_thousand()
    {
        using var game = new GameFixture(SceneNames.Logo);
        var reference = Load(LANGAUGE.KOR);
        Assert.Equal(10000, reference.Sum(r => r.RANDOM));
        Assert.Equal(reference.Length, reference.Select(r => r.INDEX).Distinct().Count());
        // Both sides are sorted, so this fails when a mission kind has no row, wherever the rows
        // stand.
        Assert.Equal(Enum.GetValues<MISSION_TYPE>().OrderBy(t => t), reference.Select(r => r.TYPE).Distinct().OrderBy(t => t));
        foreach (var language in new[] { LANGAUGE.KOR, LANGAUGE.ENG, LANGAUGE.JAP, LANGAUGE.CHI, LANGAUGE.TAI })
        {
            var rows = Load(language);
            // The sequences are compared in order, so the rows must also stand in the same order
            // in each language.
            Assert.Equal(Numbers(reference), Numbers(rows));
            foreach (var row in rows)
            {
                Assert.True(row.VALUE > 0 && row.RANDOM > 0 && row.GOLDVALUE > 0, $"{language} row {row.INDEX}");
                // For this kind VALUE is a Class cast to a number, not an amount, so the text
                // cannot be searched for it.
                if (row.TYPE == MISSION_TYPE.PLAYER_CLASS)
                    Assert.Contains((Class)row.VALUE, new[] { Class.WARRIOR, Class.ARCHER, Class.MAGICION });
                else
                    Assert.True(NamesItsTarget(row), $"{language} row {row.INDEX}: \"{row.MISSION_NAME}\" lacks {row.VALUE}");
            }
            // Each class row names another class.
            Assert.Equal(3, rows.Where(r => r.TYPE == MISSION_TYPE.PLAYER_CLASS).Select(r => r.MISSION_NAME).Distinct().Count());
        }
    }

    /// <summary>
    /// Tuples compare by value, which lets Assert.Equal match the rows field by field; MISSION_NAME
    /// is left out because it is translated.
    /// </summary>
    private static IEnumerable<(int, MISSION_TYPE, int, int, int)> Numbers(MissionData[] rows) =>
        rows.Select(r => (r.INDEX, r.TYPE, r.VALUE, r.GOLDVALUE, r.RANDOM));

    /// <summary>
    /// A target of 1500 may be written as 1500 or 1,500. The invariant culture keeps the comma the
    /// same on any machine.
    /// </summary>
    private static bool NamesItsTarget(MissionData row) =>
        row.MISSION_NAME.Contains(row.VALUE.ToString(CultureInfo.InvariantCulture))
        || row.MISSION_NAME.Contains(row.VALUE.ToString("#,###", CultureInfo.InvariantCulture));
}
