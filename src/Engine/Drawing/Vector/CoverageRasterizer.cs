using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>
/// Exact-area anti-aliasing: every edge adds its signed area to the cells it crosses, and a sweep along each row sums
/// them into the winding number, fractional at edges. Coverage is min(1, |winding|), which is the nonzero rule inside
/// shapes; only edge pixels where two edges meet are approximate.
/// </summary>
internal sealed class CoverageRasterizer
{
    // Below this a pixel is left untouched; it would not change an 8-bit value.
    private const float MinCoverage = 1f / 2048f;

    private float[] _area = [];
    // Columns each row's edges touched, so the sweep skips the empty ends of rows.
    private int[] _rowStart = [], _rowEnd = [];
    private int _width, _height, _stride;
    private int _minY, _maxY;

    public void Reset(int width, int height)
    {
        _width = width;
        _height = height;
        // Two spare columns take the area that edges on the right border spill past the last pixel.
        _stride = width + 2;
        int size = _stride * height;
        if (_area.Length < size) _area = new float[size];
        else Array.Clear(_area, 0, size);
        if (_rowStart.Length < height)
        {
            _rowStart = new int[height];
            _rowEnd = new int[height];
        }
        _minY = 0;
        _maxY = height;
        ResetBounds();
    }

    /// <summary>Adds every contour as a closed polygon, mapped into pixels.</summary>
    public void AddContours(ContourList contours, in Matrix3x2 toPixels)
    {
        for (int c = 0; c < contours.Count; c++)
        {
            var points = contours.Points(c);
            if (points.Length < 3) continue;
            var first = Vector2.Transform(points[0], toPixels);
            var previous = first;
            for (int i = 1; i < points.Length; i++)
            {
                var current = Vector2.Transform(points[i], toPixels);
                AddLine(previous, current);
                previous = current;
            }
            AddLine(previous, first);
        }
    }

    /// <summary>Paints the accumulated coverage with the paint (source-over, premultiplied) and clears it.</summary>
    public void Composite(Vector4[] canvas, in PaintSampler paint) => Composite(canvas, paint, 0, 0, int.MaxValue, int.MaxValue);

    /// <summary>As <see cref="Composite(Vector4[], in PaintSampler)"/>, writing only the pixels in [x0, x1) x [y0, y1).</summary>
    public void Composite(Vector4[] canvas, in PaintSampler paint, int x0, int y0, int x1, int y1)
    {
        for (int y = _minY; y < _maxY; y++)
        {
            int start = _rowStart[y], end = Math.Min(_stride, _rowEnd[y] + 1);
            if (start >= end) continue;
            var area = _area.AsSpan(y * _stride + start, end - start);
            int visible = Math.Max(0, Math.Min(end, _width) - start);
            var target = canvas.AsSpan(y * _width + start, visible);
            if (y >= y0 && y < y1)
            {
                // The winding runs from the row's start, so only the writes are cut, not the sum.
                int from = Math.Clamp(x0 - start, 0, target.Length), to = Math.Clamp(x1 - start, 0, target.Length);
                if (paint.IsSolid) CompositeSolid(area, target, paint.Solid, from, to);
                else CompositeSampled(area, target, paint, start, y, from, to);
            }
            area.Clear();
        }
        ResetBounds();
    }

    // Runs the winding sum along a row; the area cells past the image only settle the sum and are cleared after.
    private static void CompositeSolid(Span<float> area, Span<Vector4> target, Vector4 colour, int from, int to)
    {
        float winding = 0;
        for (int i = 0; i < from; i++) winding += area[i];
        for (int i = from; i < to; i++)
        {
            winding += area[i];
            float coverage = MathF.Min(1f, MathF.Abs(winding));
            if (coverage < MinCoverage) continue;
            var source = colour * coverage;
            target[i] = source + target[i] * (1f - source.W);
        }
    }

    private static void CompositeSampled(Span<float> area, Span<Vector4> target, in PaintSampler paint, int x0, int y,
        int from, int to)
    {
        float winding = 0, centreY = y + 0.5f;
        for (int i = 0; i < from; i++) winding += area[i];
        for (int i = from; i < to; i++)
        {
            winding += area[i];
            float coverage = MathF.Min(1f, MathF.Abs(winding));
            if (coverage < MinCoverage) continue;
            var source = paint.Sample(x0 + i + 0.5f, centreY) * coverage;
            target[i] = source + target[i] * (1f - source.W);
        }
    }

    private void ResetBounds()
    {
        for (int y = _minY; y < _maxY; y++)
        {
            _rowStart[y] = int.MaxValue;
            _rowEnd[y] = int.MinValue;
        }
        _minY = int.MaxValue;
        _maxY = int.MinValue;
    }

    private void AddLine(Vector2 a, Vector2 b)
    {
        if (a.Y == b.Y || !float.IsFinite(a.X + a.Y + b.X + b.Y)) return;
        if (a.X >= 0 && b.X >= 0 && a.X <= _width && b.X <= _width)
        {
            Accumulate(a, b);
            return;
        }
        // Split where the edge crosses the left or right border and press the outer parts onto it: area left of the
        // image still counts towards the winding of the pixels to its right.
        float t0 = Crossing(a.X, b.X, 0), t1 = Crossing(a.X, b.X, _width);
        if (t0 > t1) (t0, t1) = (t1, t0);
        Span<float> cuts = [0, t0, t1, 1];
        for (int i = 0; i < 3; i++)
        {
            if (cuts[i + 1] <= cuts[i]) continue;
            Accumulate(Clamped(Vector2.Lerp(a, b, cuts[i])), Clamped(Vector2.Lerp(a, b, cuts[i + 1])));
        }
    }

    // Where along a..b the x coordinate passes bound; 0 when it doesn't, which makes an empty piece.
    private static float Crossing(float ax, float bx, float bound)
    {
        float t = (bound - ax) / (bx - ax);
        return t > 0 && t < 1 ? t : 0;
    }

    private Vector2 Clamped(Vector2 p) => new(Math.Clamp(p.X, 0, _width), p.Y);

    private void Accumulate(Vector2 p0, Vector2 p1)
    {
        if (p0.Y == p1.Y) return;
        float dir = 1;
        if (p0.Y > p1.Y)
        {
            (p0, p1) = (p1, p0);
            dir = -1;
        }
        if (p1.Y <= 0 || p0.Y >= _height) return;

        float dxdy = (p1.X - p0.X) / (p1.Y - p0.Y);
        float x = p0.X;
        if (p0.Y < 0) x = Math.Clamp(x - p0.Y * dxdy, 0, _width);
        int yStart = (int)MathF.Max(p0.Y, 0);
        int yEnd = Math.Min(_height, (int)MathF.Ceiling(p1.Y));
        _minY = Math.Min(_minY, yStart);
        _maxY = Math.Max(_maxY, yEnd);

        var area = _area;
        for (int y = yStart; y < yEnd; y++)
        {
            int row = y * _stride;
            float dy = MathF.Min(y + 1, p1.Y) - MathF.Max(y, p0.Y);
            // Clamped so rounding never walks an index off the row.
            float xNext = Math.Clamp(x + dxdy * dy, 0, _width);
            float d = dy * dir;
            float x0 = MathF.Min(x, xNext), x1 = MathF.Max(x, xNext);
            float x0Floor = MathF.Floor(x0);
            int x0i = (int)x0Floor;
            float x1Ceil = MathF.Ceiling(x1);
            int x1i = (int)x1Ceil;
            _rowStart[y] = Math.Min(_rowStart[y], x0i);
            _rowEnd[y] = Math.Max(_rowEnd[y], x1i + 1);
            if (x1i <= x0i + 1)
            {
                // The edge stays within one column in this row.
                float xmf = 0.5f * (x + xNext) - x0Floor;
                area[row + x0i] += d - d * xmf;
                area[row + x0i + 1] += d * xmf;
            }
            else
            {
                float s = 1f / (x1 - x0);
                float x0f = x0 - x0Floor;
                float a0 = 0.5f * s * (1 - x0f) * (1 - x0f);
                float x1f = x1 - x1Ceil + 1;
                float am = 0.5f * s * x1f * x1f;
                area[row + x0i] += d * a0;
                if (x1i == x0i + 2)
                    area[row + x0i + 1] += d * (1 - a0 - am);
                else
                {
                    float a1 = s * (1.5f - x0f);
                    area[row + x0i + 1] += d * (a1 - a0);
                    for (int xi = x0i + 2; xi < x1i - 1; xi++) area[row + xi] += d * s;
                    float a2 = a1 + (x1i - x0i - 3) * s;
                    area[row + x1i - 1] += d * (1 - a2 - am);
                }
                area[row + x1i] += d * am;
            }
            x = xNext;
        }
    }
}
