namespace Pathbreaker.Engine.Hosting;

/// <summary>
/// Turns the display's frame times into whole game steps of 1/60 s: time left over waits for a later frame, so a fast
/// display draws several pictures per step and a slow one runs several steps per picture.
/// </summary>
public sealed class StepClock
{
    public const double StepSeconds = 1.0 / 60.0;

    /// <summary>Steps one frame may run (1/15 s): after a stall the game skips ahead instead of racing to catch up.</summary>
    public const int MaxStepsPerFrame = 4;

    // A 60 Hz display's frame times wobble around the step; one this close counts as a step and the difference is
    // owed to the next, so a wobble never makes a frame of no steps followed by a frame of two.
    private const double Slack = 0.001;

    private double _owed;

    /// <summary>Adds a frame's real seconds and returns how many steps have come due.</summary>
    public int Take(double realSeconds)
    {
        if (!(realSeconds > 0)) return 0;
        _owed = Math.Min(_owed + realSeconds, MaxStepsPerFrame * StepSeconds);
        int steps = 0;
        while (steps < MaxStepsPerFrame && _owed >= StepSeconds - Slack)
        {
            _owed -= StepSeconds;
            steps++;
        }
        return steps;
    }
}
