using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>What took HP from the hero: a monster's body, its shot, a trap or rock, the dark wizard's beam, or the drain.</summary>
public enum HitSource
{
    None,
    Contact,
    Shot,
    Trap,
    Beam,
    Drain,
}

/// <summary>
/// One hit's origin: its source, the monster kind behind it (for bodies, traps and beams) and the shot's name (for
/// shots, which do not know who fired them). The hero keeps the last one, so a run's end can say what ended it.
/// </summary>
public readonly record struct HitCause(HitSource Source, MonsterClass Kind = MonsterClass.Slime, string? Shot = null)
{
    public static readonly HitCause Drain = new(HitSource.Drain);

    /// <summary>"contact Orc", "shot MonsterArrow", "trap Rock", "beam DarkWizard", "drain" (made when asked, not per hit).</summary>
    public override string ToString() => Source switch
    {
        HitSource.None => "none",
        HitSource.Drain => "drain",
        HitSource.Shot => "shot " + Shot,
        _ => Source.ToString().ToLowerInvariant() + " " + Kind,
    };
}
