using System.Numerics;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>
/// The visible part of a radial fill as a fan around the box's centre, in box coordinates (0..1, y up): a pie that
/// starts at 12 o'clock and sweeps clockwise (counter-clockwise when inverted). Angles are measured in the box's own
/// proportions, so an eighth always reaches a corner.
/// </summary>
public static class RadialFill
{
    /// <summary>Centre, start, up to four corners, end.</summary>
    public const int MaxPoints = 7;

    // Corners in clockwise order from 12 o'clock, with the fraction of the turn at which each is passed.
    private static readonly Vector2[] Corners = { new(1, 1), new(1, 0), new(0, 0), new(0, 1) };
    private static readonly float[] CornerTurns = { 0.125f, 0.375f, 0.625f, 0.875f };

    /// <summary>Writes the fan's points (the first is the centre) and returns how many; 0 when nothing shows.</summary>
    public static int Build(float amount, bool counterClockwise, Span<Vector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return 0;
        int n = 0;
        points[n++] = new Vector2(0.5f, 0.5f);
        points[n++] = new Vector2(0.5f, 1f);
        for (int i = 0; i < Corners.Length && CornerTurns[i] < amount; i++) points[n++] = Corners[i];
        float angle = amount * MathF.Tau;
        var dir = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        float reach = 0.5f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        points[n++] = new Vector2(0.5f, 0.5f) + dir * reach;
        if (counterClockwise)
            for (int i = 0; i < n; i++) points[i].X = 1f - points[i].X;
        return n;
    }
}
