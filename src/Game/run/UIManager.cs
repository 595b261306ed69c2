namespace Pathbreaker.Game.Run;

/// <summary>The run's numbers on screen: the formatting the HUD and result panel share, and the back key's rule.</summary>
public static class UIManager
{
    /// <summary>
    /// Set by the level-up card choice while it is open; the one place the back key asks before pausing, so a player
    /// cannot pause out of a choice and leave the game half-stopped.
    /// </summary>
    public static bool CardChoiceOpen;

    /// <summary>Thousands with commas; a plain "0" because "#,###" would leave zero empty.</summary>
    public static string GetCommaInt(int n) => n == 0 ? "0" : string.Format("{0:#,###}", n);

    /// <summary>Whole metres rounded down to a multiple of 5, so the distance moves in steps of 5 m.</summary>
    public static int SteppedMetres(float miter) => (int)miter / 5 * 5;

    /// <summary>What the back key does this frame: null when ignored, else whether the run should now be paused.</summary>
    public static bool? BackKey(bool runBegun, bool keyDown, bool paused)
    {
        if (!runBegun || !keyDown || CardChoiceOpen) return null;
        return !paused;
    }
}

/// <summary>The HUD's distance text; it re-formats only when the shown step changes, not every frame.</summary>
public sealed class DistanceText
{
    private int _shown = -1;
    public string Text { get; private set; } = "";

    public string Update(float miter)
    {
        int steps = UIManager.SteppedMetres(miter);
        if (steps != _shown) { _shown = steps; Text = steps + " M"; }
        return Text;
    }
}
