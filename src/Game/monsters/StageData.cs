namespace Pathbreaker.Game.Monsters;

/// <summary>
/// One row of a map's stage table: a range of distance, the pace of spawns and ten weighted monster choices (the
/// <c>INDEX</c> of a monster row and its share of the draw range 0 to 99). The field names are the table's keys.
/// </summary>
public sealed class StageData
{
    public int LEVEL;
    /// <summary>First metre of the row, inclusive.</summary>
    public int START;
    /// <summary>End of the row in metres, exclusive.</summary>
    public int END;
    /// <summary>Seconds between two spawns at game speed 1.</summary>
    public float SPAWNTIME;
    public int FIRST, SECOND, THIRTH, FOUR, FIVE, SIX, SEVEN, EIGHT, NINE, TEN;
    public int FIRSTVALUE, SECONDVALUE, THIRTHVALUE, FOURVALUE, FIVEVALUE, SIXVALUE, SEVENVALUE, EIGHTVALUE, NINEVALUE, TENVALUE;

    public const int ChoiceCount = 10;

    /// <summary>The choice at a position, 0 for FIRST to 9 for TEN.</summary>
    public int Choice(int position) => position switch
    {
        0 => FIRST, 1 => SECOND, 2 => THIRTH, 3 => FOUR, 4 => FIVE,
        5 => SIX, 6 => SEVEN, 7 => EIGHT, 8 => NINE, 9 => TEN,
        _ => throw new ArgumentOutOfRangeException(nameof(position)),
    };

    /// <summary>The weight of the choice at a position.</summary>
    public int Weight(int position) => position switch
    {
        0 => FIRSTVALUE, 1 => SECONDVALUE, 2 => THIRTHVALUE, 3 => FOURVALUE, 4 => FIVEVALUE,
        5 => SIXVALUE, 6 => SEVENVALUE, 7 => EIGHTVALUE, 8 => NINEVALUE, 9 => TENVALUE,
        _ => throw new ArgumentOutOfRangeException(nameof(position)),
    };
}
