using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// Which classes a class choice offers: a NOBIS picks one of the three classes, each class may grow into its one
/// advanced class, and an advanced class has grown as far as it can.
/// </summary>
public static class CardClassTree
{
    private static readonly Class[] FromNobis = [Class.WARRIOR, Class.ARCHER, Class.MAGICION];
    private static readonly Class[] FromWarrior = [Class.CRUSADER];
    private static readonly Class[] FromArcher = [Class.HAWKEYE];
    private static readonly Class[] FromMagicion = [Class.ARCHMAGE];

    public static IReadOnlyList<Class> Next(Class current) => current switch
    {
        Class.NOBIS => FromNobis,
        Class.WARRIOR => FromWarrior,
        Class.ARCHER => FromArcher,
        Class.MAGICION => FromMagicion,
        _ => [],
    };
}
