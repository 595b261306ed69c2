using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>
/// Turns contours into the area a round pen of the stroke width covers, centred on them. Runs of gently bending
/// segments become one strip bounded by the two offset lines, so the rims anti-alias exactly; sharp corners split
/// the strips and get a round wedge on their outer side, and open ends get round caps. Pieces may overlap, and all
/// wind the same way so the nonzero fill paints their union. One outliner per painter: it keeps scratch lists.
/// </summary>
internal sealed class StrokeOutliner
{
    // Bends up to this angle are mitred inside a strip; the mitre then sticks out under 4% of the half width.
    private static readonly float SmoothCos = MathF.Cos(30 * MathF.PI / 180);
    // Fraction of the flattening tolerance a gap between two segments may be wide before it needs a join.
    private const float SliverTolerance = 0.1f;
    private const float DuplicateDistanceSquared = 1e-10f;

    private readonly List<Vector2> _points = new();
    private readonly List<Vector2> _normals = new();
    private readonly List<bool> _smooth = new();

    public void Outline(ContourList path, float halfWidth, float tolerance, ContourList output)
    {
        for (int c = 0; c < path.Count; c++)
            OutlineContour(path.Points(c), path.IsClosed(c), halfWidth, tolerance, output);
    }

    private void OutlineContour(ReadOnlySpan<Vector2> raw, bool closed, float hw, float tolerance, ContourList output)
    {
        var p = _points;
        p.Clear();
        foreach (var point in raw)
            if (p.Count == 0 || Vector2.DistanceSquared(p[^1], point) > DuplicateDistanceSquared) p.Add(point);
        if (closed && p.Count > 1 && Vector2.DistanceSquared(p[0], p[^1]) <= DuplicateDistanceSquared) p.RemoveAt(p.Count - 1);
        int n = p.Count;
        if (n == 0) return;
        if (n == 1)
        {
            Curves.AddEllipse(output, p[0], hw, hw, tolerance);
            output.EndPositive();
            return;
        }

        int segments = closed ? n : n - 1;
        _normals.Clear();
        for (int i = 0; i < segments; i++) _normals.Add(Normal(p[(i + 1) % n] - p[i]));

        // Vertex i joins segment i - 1 to segment i; the ends of an open contour are never smooth.
        _smooth.Clear();
        int smoothCount = 0;
        for (int i = 0; i < n; i++)
        {
            bool smooth = (closed || (i > 0 && i < n - 1)) && IsSmooth(i, n, hw);
            _smooth.Add(smooth);
            if (smooth) smoothCount++;
        }

        if (closed && smoothCount == n)
        {
            AddBand(n, hw, output);
            return;
        }

        // Walk the strips from one sharp vertex (or the open start) to the next.
        int first = closed ? _smooth.IndexOf(false) : 0;
        for (int done = 0; done < segments;)
        {
            int start = (first + done) % n, length = 1;
            while (done + length < segments && _smooth[(start + length) % n]) length++;
            AddStrip(start, length, n, closed, hw, tolerance, output);
            done += length;
        }
        for (int i = 0; i < n; i++)
            if (!_smooth[i] && (closed || (i > 0 && i < n - 1)))
                AddJoin(p[(i - 1 + n) % n], p[i], p[(i + 1) % n], hw, tolerance, output);
    }

    // Smooth when the bend is gentle and short enough that neither segment's inner offset is used up by the mitre.
    private bool IsSmooth(int vertex, int n, float hw)
    {
        var p = _points;
        var nIn = _normals[(vertex - 1 + _normals.Count) % _normals.Count];
        var nOut = _normals[vertex % _normals.Count];
        float cos = Vector2.Dot(nIn, nOut);
        if (cos < SmoothCos) return false;
        float sin = MathF.Abs(nIn.X * nOut.Y - nIn.Y * nOut.X);
        float inset = hw * sin / (1 + cos);
        float lengthIn = Vector2.Distance(p[(vertex - 1 + n) % n], p[vertex]);
        float lengthOut = Vector2.Distance(p[vertex], p[(vertex + 1) % n]);
        return inset <= 0.5f * MathF.Min(lengthIn, lengthOut);
    }

    private Vector2 Mitre(int vertex, float hw)
    {
        var nIn = _normals[(vertex - 1 + _normals.Count) % _normals.Count];
        var nOut = _normals[vertex % _normals.Count];
        return (nIn + nOut) * (hw / (1 + Vector2.Dot(nIn, nOut)));
    }

    /// <summary>Segments start .. start + length - 1 as one polygon: left offsets out, right offsets back.</summary>
    private void AddStrip(int start, int length, int n, bool closed, float hw, float tolerance, ContourList output)
    {
        var p = _points;
        int end = (start + length) % n;
        var startNormal = _normals[start] * hw;
        var endNormal = _normals[(start + length - 1) % _normals.Count] * hw;

        output.Add(p[start] + startNormal);
        for (int k = 1; k < length; k++) output.Add(p[(start + k) % n] + Mitre((start + k) % n, hw));
        output.Add(p[end] + endNormal);
        if (!closed && end == n - 1) AddCap(p[end], endNormal, hw, tolerance, output);
        output.Add(p[end] - endNormal);
        for (int k = length - 1; k >= 1; k--) output.Add(p[(start + k) % n] - Mitre((start + k) % n, hw));
        output.Add(p[start] - startNormal);
        if (!closed && start == 0) AddCap(p[start], -startNormal, hw, tolerance, output);
        output.EndPositive();
    }

    /// <summary>A closed contour with no sharp corner: the band between its two offset loops.</summary>
    private void AddBand(int n, float hw, ContourList output)
    {
        var p = _points;
        float leftArea = 0, rightArea = 0;
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Vector2 li = p[i] + Mitre(i, hw), lj = p[j] + Mitre(j, hw), ri = p[i] - Mitre(i, hw), rj = p[j] - Mitre(j, hw);
            leftArea += li.X * lj.Y - lj.X * li.Y;
            rightArea += ri.X * rj.Y - rj.X * ri.Y;
        }
        // Left loop one way and right loop the other wind the band positively, like every other stroke piece.
        bool leftForward = leftArea > rightArea;
        for (int k = 0; k < n; k++)
        {
            int i = leftForward ? k : n - 1 - k;
            output.Add(p[i] + Mitre(i, hw));
        }
        output.End(closed: true);
        for (int k = 0; k < n; k++)
        {
            int i = leftForward ? n - 1 - k : k;
            output.Add(p[i] - Mitre(i, hw));
        }
        output.End(closed: true);
    }

    /// <summary>Half a disc around an open end, from end + side round to end - side, bulging away from the line.</summary>
    private static void AddCap(Vector2 end, Vector2 side, float hw, float tolerance, ContourList output) =>
        Curves.AddArc(output, end, hw, hw, MathF.Atan2(side.Y, side.X), -MathF.PI, tolerance, includeStart: false);

    private static void AddJoin(Vector2 previous, Vector2 vertex, Vector2 next, float hw, float tolerance,
        ContourList output)
    {
        var d0 = Vector2.Normalize(vertex - previous);
        var d1 = Vector2.Normalize(next - vertex);
        float cross = d0.X * d1.Y - d0.Y * d1.X;
        // The gap between the two strips opens on the side away from the turn.
        float side = cross >= 0 ? -hw : hw;
        var o0 = Normal(d0) * side;
        var o1 = Normal(d1) * side;
        float sweep = MathF.Atan2(o0.X * o1.Y - o0.Y * o1.X, Vector2.Dot(o0, o1));
        if (hw * MathF.Abs(sweep) < tolerance * SliverTolerance) return;
        output.Add(vertex);
        Curves.AddArc(output, vertex, hw, hw, MathF.Atan2(o0.Y, o0.X), sweep, tolerance, includeStart: true);
        output.EndPositive();
    }

    private static Vector2 Normal(Vector2 direction)
    {
        var d = Vector2.Normalize(direction);
        return new Vector2(-d.Y, d.X);
    }
}
