namespace Pathbreaker.Game.Devil;

/// <summary>The five curses a devil can lay on the run, by their index, with how long each lasts.</summary>
public static class DevilDebuff
{
    public const int FieldUpsideDown = 0, FasterRun = 1, InvisibleHero = 2, Blind = 3, ReversedControls = 4;
    public const int Count = 5;

    /// <summary>Names of the curses for the run report, by index.</summary>
    public static readonly string[] Names = { "FieldUpsideDown", "FasterRun", "InvisibleHero", "Blind", "ReversedControls" };

    /// <summary>Seconds of scaled time each curse lasts; the faster run is the short one.</summary>
    public static float Seconds(int index) => index == FasterRun ? 5f : 10f;

    /// <summary>How much the faster run adds to the normal game speed.</summary>
    public const float SpeedBonus = 0.5f;
}
