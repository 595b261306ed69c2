namespace Pathbreaker.Game.Frame;

/// <summary>
/// The hero's class. The values index the hero's class characters; NON marks a card that no class may draw any more,
/// and CLASS is the count.
/// </summary>
public enum Class
{
    NON = -1,
    NOBIS = 0,
    WARRIOR = 1,
    ARCHER = 2,
    MAGICION = 3,
    CRUSADER = 4,
    HAWKEYE = 5,
    ARCHMAGE = 6,
    CLASS = 7,
}
