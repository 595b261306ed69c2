using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>Flattens arcs and Bézier curves into points, as few as keep them within the tolerance.</summary>
internal static class Curves
{
    private const int MaxSegments = 1024;

    /// <summary>Segments for an arc of this radius and sweep whose chords sag no more than tolerance.</summary>
    public static int ArcSegments(float radius, float sweepRadians, float tolerance)
    {
        float ratio = Math.Clamp(tolerance / MathF.Max(radius, 1e-6f), 1e-6f, 1f);
        float step = 2f * MathF.Acos(1f - ratio);
        return Math.Clamp((int)MathF.Ceiling(MathF.Abs(sweepRadians) / step), 1, MaxSegments);
    }

    /// <summary>Adds points along an elliptical arc; angles in radians, positive sweep clockwise on screen.</summary>
    public static void AddArc(ContourList output, Vector2 centre, float rx, float ry, float start, float sweep,
        float tolerance, bool includeStart)
    {
        int n = ArcSegments(MathF.Max(rx, ry), sweep, tolerance);
        // The ends stay exact so the arc meets its neighbours; the corners between sit out like a full ellipse's.
        float grow = Grow(MathF.Abs(sweep) / n);
        for (int i = includeStart ? 0 : 1; i <= n; i++)
        {
            float a = start + sweep * i / n, g = i == 0 || i == n ? 1 : grow;
            output.Add(centre.X + g * rx * MathF.Cos(a), centre.Y + g * ry * MathF.Sin(a));
        }
    }

    /// <summary>Adds a full ellipse, ending just before its first point; reversed runs it counter-clockwise.</summary>
    public static void AddEllipse(ContourList output, Vector2 centre, float rx, float ry, float tolerance,
        bool reversed = false)
    {
        int n = Math.Max(8, ArcSegments(MathF.Max(rx, ry), 2 * MathF.PI, tolerance));
        float step = 2 * MathF.PI / n, grow = Grow(step);
        for (int i = 0; i < n; i++)
        {
            float a = reversed ? -step * i : step * i;
            output.Add(centre.X + grow * rx * MathF.Cos(a), centre.Y + grow * ry * MathF.Sin(a));
        }
    }

    /// <summary>Adds a quadratic curve after p0 (which is already in the contour).</summary>
    public static void AddQuad(ContourList output, Vector2 p0, Vector2 p1, Vector2 p2, float tolerance)
    {
        // Wang's formula: segments that keep a degree-2 curve within tolerance.
        float dd = (p0 - 2 * p1 + p2).Length();
        int n = Segments(0.25f * dd, tolerance);
        for (int i = 1; i <= n; i++)
        {
            float t = i / (float)n, u = 1 - t;
            output.Add(u * u * p0 + 2 * u * t * p1 + t * t * p2);
        }
    }

    /// <summary>Adds a cubic curve after p0 (which is already in the contour).</summary>
    public static void AddCubic(ContourList output, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float tolerance)
    {
        float dd = MathF.Max((p0 - 2 * p1 + p2).Length(), (p1 - 2 * p2 + p3).Length());
        int n = Segments(0.75f * dd, tolerance);
        for (int i = 1; i <= n; i++)
        {
            float t = i / (float)n, u = 1 - t;
            output.Add(u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3);
        }
    }

    /// <summary>
    /// How far outside the curve to put polygon corners a step apart so the polygon keeps the curve's area:
    /// flattening then neither shrinks shapes nor thins strokes.
    /// </summary>
    private static float Grow(float step) => step > 1e-4f ? MathF.Sqrt(step / MathF.Sin(step)) : 1f;

    private static int Segments(float bend, float tolerance) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bend / tolerance)), 1, MaxSegments);
}
