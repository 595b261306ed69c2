namespace Pathbreaker.Game.Run;

/// <summary>
/// The kind of a hit. The names are also those of the damage-number effects, and the value is the style code the
/// number is drawn with.
/// </summary>
public enum DamageType
{
    DAMAGE_NORMAL = 0,
    /// <summary>The monster takes one and a half times the damage.</summary>
    DAMAGE_CRITICAL = 1,
    /// <summary>The monster dies.</summary>
    DAMAGE_HEADSOHT = 2,
    /// <summary>A hit on the hero while the damage multiplier is below 1, or one the magic book absorbed.</summary>
    DAMAGE_GUARD = 3,
    DAMAGE_HEAL = 4,
    /// <summary>A hit on the hero at the full multiplier.</summary>
    DAMAGE_PLAYER = 5,
}

/// <summary>The outcome of one damage roll of the hero. A value type, so rolling on every contact costs nothing.</summary>
public struct DamageAndType
{
    public int Damage;
    public DamageType Type;

    public DamageAndType(int damage, DamageType type)
    {
        Damage = damage;
        Type = type;
    }
}
