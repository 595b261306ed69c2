namespace Pathbreaker.Balance;

/// <summary>What one seeded autopilot run came to, with the samples the danger plot is drawn from.</summary>
public sealed class RunRecord
{
    public string Map { get; set; } = "";
    public string Profile { get; set; } = "";
    public int Seed { get; set; }
    /// <summary>Game seconds from the start of the run to its result (card choices and pauses stop the clock).</summary>
    public double Seconds { get; set; }
    public double Metres { get; set; }
    public int Level { get; set; }
    /// <summary>Gold paid at the result, bonuses included.</summary>
    public int Gold { get; set; }
    /// <summary>The run was still going when the tool's time limit stopped it.</summary>
    public bool Capped { get; set; }
    /// <summary>The player left the run from the pause panel (its figures are those of the moment it left).</summary>
    public bool Left { get; set; }
    /// <summary>The classes taken, in order (empty while the hero stayed NOBIS).</summary>
    public List<string> Classes { get; set; } = new();
    public List<string> Cards { get; set; } = new();
    /// <summary>What dealt the last HP of every death, revived or not, in order; the last one ended the run.</summary>
    public List<string> Deaths { get; set; } = new();
    public List<LevelPoint> Levels { get; set; } = new();
    public List<DangerBin> Bins { get; set; } = new();

    /// <summary>What ended the run: the last death's hit, "left" for a run the player left, null at the limit.</summary>
    public string? EndCause => Left ? LeftCause : Capped || Deaths.Count == 0 ? null : Deaths[^1];

    public const string LeftCause = "left";
}

/// <summary>The hero as a level began: where, and what it could deal and take.</summary>
public sealed class LevelPoint
{
    public int Level { get; set; }
    public double Metres { get; set; }
    /// <summary>The class attack's damage per second with every shot landing (criticals counted at their average).</summary>
    public double Dps { get; set; }
    public int MaxHp { get; set; }
    public int Defence { get; set; }
    /// <summary>Free lives left; each brings back 30 % of the maximum.</summary>
    public double Lives { get; set; }
}

/// <summary>One stretch of distance (<see cref="RunWatch.BinMetres"/> m) of one run: what came at the hero there.</summary>
public sealed class DangerBin
{
    public int From { get; set; }
    /// <summary>Game seconds the run spent in the stretch while in play.</summary>
    public double Seconds { get; set; }
    /// <summary>HP of the monsters that can be hit, as they came on the field.</summary>
    public double MonsterHp { get; set; }
    /// <summary>Damage that came at the hero: bodies, traps, beams, explosions and every shot fired.</summary>
    public double Damage { get; set; }
    /// <summary>How many things carried that damage (the mean hit is Damage / Hits).</summary>
    public int Hits { get; set; }
    /// <summary>HP the hero lost there, the drain included.</summary>
    public double Taken { get; set; }
}
