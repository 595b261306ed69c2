namespace Pathbreaker.Game.Lobby;

/// <summary>
/// Draws a run's missions from the table by weight. The table's weights are ten-thousandths laid end to end from the
/// first row: a number from 0 to 9999 lands on a row, a row already drawn this run (same INDEX) is refused and the
/// number drawn again, as is a number past the last row. Drawing only among the rows that can still be taken, by the
/// share of 0 to 9999 each covers, gives exactly those odds without the redraws, and so cannot spin for ever when a
/// table holds fewer rows than slots.
/// </summary>
public static class MissionDraw
{
    /// <summary>The range the weights are laid over.</summary>
    public const int WeightRange = 10000;

    /// <summary>
    /// Fills <paramref name="drawn"/> with up to <paramref name="count"/> rows of distinct INDEX. Fewer come back when
    /// the table has fewer rows that can be drawn: a row needs a positive weight that starts inside the range, and a
    /// positive target (a target of 0 would be reached before the run begins).
    /// </summary>
    public static void Draw(MissionData[] rows, int count, List<MissionData> drawn)
    {
        drawn.Clear();
        for (int slot = 0; slot < count; slot++)
        {
            int total = 0;
            for (int i = 0; i < rows.Length; i++) total += Share(rows, i, drawn);
            if (total <= 0) return;
            int b = Engine.Core.Random.Range(0, total);
            for (int i = 0; i < rows.Length; i++)
            {
                int share = Share(rows, i, drawn);
                if (b < share)
                {
                    drawn.Add(rows[i]);
                    break;
                }
                b -= share;
            }
        }
    }

    /// <summary>How much of 0 to 9999 row i covers and may still win; 0 for a row that would be refused.</summary>
    private static int Share(MissionData[] rows, int i, List<MissionData> drawn)
    {
        var row = rows[i];
        if (row.RANDOM <= 0 || row.VALUE <= 0) return 0;
        for (int d = 0; d < drawn.Count; d++)
            if (drawn[d].INDEX == row.INDEX) return 0;
        long start = 0;
        for (int j = 0; j < i; j++) start += Math.Max(0, rows[j].RANDOM);
        long end = Math.Min(start + row.RANDOM, WeightRange);
        return end > start ? (int)(end - start) : 0;
    }
}
