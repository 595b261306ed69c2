using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>
/// Flattened outlines of a shape: polylines in design units, each one closed or open. The painter reuses one list for
/// every step, so shapes append points rather than allocate their own arrays.
/// </summary>
public sealed class ContourList
{
    private Vector2[] _points = new Vector2[256];
    private int _pointCount;
    private int _openStart;
    private readonly List<(int Start, int Count, bool Closed)> _contours = new();

    /// <summary>Number of finished contours.</summary>
    public int Count => _contours.Count;

    public ReadOnlySpan<Vector2> Points(int index)
    {
        var (start, count, _) = _contours[index];
        return _points.AsSpan(start, count);
    }

    public bool IsClosed(int index) => _contours[index].Closed;

    /// <summary>Appends a point to the contour being built.</summary>
    public void Add(Vector2 point)
    {
        if (_pointCount == _points.Length) Array.Resize(ref _points, _points.Length * 2);
        _points[_pointCount++] = point;
    }

    public void Add(float x, float y) => Add(new Vector2(x, y));

    /// <summary>Finishes the contour being built; an empty one is dropped.</summary>
    public void End(bool closed)
    {
        int count = _pointCount - _openStart;
        if (count > 0) _contours.Add((_openStart, count, closed));
        _openStart = _pointCount;
    }

    public void Clear()
    {
        _pointCount = 0;
        _openStart = 0;
        _contours.Clear();
    }

    /// <summary>Box around every finished point, as (min, max); gradients fitted to a shape use it.</summary>
    public (Vector2 Min, Vector2 Max) Bounds()
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        for (int i = 0; i < _openStart; i++)
        {
            min = Vector2.Min(min, _points[i]);
            max = Vector2.Max(max, _points[i]);
        }
        return (min, max);
    }

    /// <summary>
    /// Closes the contour being built and turns it to positive winding. Stroke pieces overlap, and they only add up to
    /// their union under the nonzero rule when they all wind the same way.
    /// </summary>
    internal void EndPositive()
    {
        var span = _points.AsSpan(_openStart, _pointCount - _openStart);
        float area = 0;
        for (int i = 0; i < span.Length; i++)
        {
            var a = span[i];
            var b = span[(i + 1) % span.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (area < 0) span.Reverse();
        End(closed: true);
    }
}
