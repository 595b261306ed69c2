/*
 * Reduces outlines to runs of points in their own units, before any transform. Flatten adds points
 * in drawing order and finishes each run with End, whose flag says whether the last point joins
 * back to the first. Straight edges go in exactly, while curves are cut to the given tolerance by
 * Curves. VectorPainter fills the result or passes it to StrokeOutliner, which caps the ends of
 * open runs.
 */
using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>Straight-edged outline: rectangles, polygons, stars, and open lines that are only stroked.</summary>
internal sealed class PolygonShape(Vector2[] points, bool closed) : IShape
{
    public ReadOnlySpan<Vector2> Points => points;
    public bool Closed => closed;

    public void Flatten(ContourList output, float tolerance)
    {
        foreach (var p in points) output.Add(p);
        output.End(closed);
    }

    public static PolygonShape Star(Vector2 centre, int points, float outerRadius, float innerRadius)
    {
        if (points < 2) throw new ArgumentOutOfRangeException(nameof(points), "A star needs at least two points.");
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            // The first point faces straight up.
            float a = -MathF.PI / 2 + MathF.PI * i / points;
            // Even corners take the outer radius, odd ones the inner. With 5 points the step is 36
            // degrees, so corner 0 sits at -90 and corner 1 at -54.
            float r = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = centre + r * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return new PolygonShape(corners, closed: true);
    }
}

internal sealed class EllipseShape(Vector2 centre, float rx, float ry) : IShape
{
    public void Flatten(ContourList output, float tolerance)
    {
        Curves.AddEllipse(output, centre, rx, ry, tolerance);
        output.End(closed: true);
    }
}

/// <summary>A filled annulus: the inner circle winds the other way, so the nonzero rule leaves it empty.</summary>
internal sealed class RingShape(Vector2 centre, float outerRadius, float innerRadius) : IShape
{
    public void Flatten(ContourList output, float tolerance)
    {
        Curves.AddEllipse(output, centre, outerRadius, outerRadius, tolerance);
        // Ended before the inner circle starts, so the two stay separate contours.
        output.End(closed: true);
        Curves.AddEllipse(output, centre, innerRadius, innerRadius, tolerance, reversed: true);
        output.End(closed: true);
    }
}

internal sealed class RoundRectShape(float x, float y, float width, float height, float radius) : IShape
{
    public void Flatten(ContourList output, float tolerance)
    {
        // A 40 x 20 box with radius 15 gets 10, so opposite corners never overlap; a negative
        // radius becomes 0.
        float r = Math.Clamp(radius, 0, MathF.Min(width, height) / 2);
        if (r <= 0)
        {
            output.Add(x, y);
            output.Add(x + width, y);
            output.Add(x + width, y + height);
            output.Add(x, y + height);
            output.End(closed: true);
            return;
        }
        const float quarter = MathF.PI / 2;
        // Clockwise from the top right corner. Each arc includes its start point, because the
        // straight sides are just the joins from one arc's end to the next one's start.
        Curves.AddArc(output, new(x + width - r, y + r), r, r, -quarter, quarter, tolerance, true);
        Curves.AddArc(output, new(x + width - r, y + height - r), r, r, 0, quarter, tolerance, true);
        Curves.AddArc(output, new(x + r, y + height - r), r, r, quarter, quarter, tolerance, true);
        Curves.AddArc(output, new(x + r, y + r), r, r, 2 * quarter, quarter, tolerance, true);
        output.End(closed: true);
    }
}

/// <summary>A circular arc in degrees clockwise from +x: closed through the centre as a pie, or open for strokes.</summary>
internal sealed class ArcShape(Vector2 centre, float radius, float startDegrees, float endDegrees, bool pie) : IShape
{
    public void Flatten(ContourList output, float tolerance)
    {
        // The sign is kept: 350 to 10 sweeps -340 degrees, not 20. Anything past a full turn is
        // cut to one.
        float sweep = Math.Clamp(endDegrees - startDegrees, -360f, 360f) * MathF.PI / 180f;
        float start = startDegrees * MathF.PI / 180f;
        // A full pie leaves out the centre, which would otherwise add a stroked seam from rim to
        // middle.
        if (pie && MathF.Abs(sweep) >= 2 * MathF.PI)
        {
            Curves.AddEllipse(output, centre, radius, radius, tolerance);
            output.End(closed: true);
            return;
        }
        if (pie) output.Add(centre);
        Curves.AddArc(output, centre, radius, radius, start, sweep, tolerance, includeStart: true);
        output.End(closed: pie);
    }
}

internal sealed class PathShape(PathBuilder path) : IShape
{
    /// <summary>
    /// No End is added here, so finishing the contours is up to the builder.
    /// </summary>
    public void Flatten(ContourList output, float tolerance) => path.Flatten(output, tolerance);
}
