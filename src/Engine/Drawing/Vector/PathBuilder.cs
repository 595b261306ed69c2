using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>
/// Free-form outline made of lines, curves and arcs, in the sprite's units (y down). Several subpaths may be given;
/// a reversed inner one cuts a hole. Subpaths left open are closed for filling and stroked with round caps.
/// Angles are degrees clockwise from +x, as on screen.
/// </summary>
public sealed class PathBuilder
{
    private enum Kind { Move, Line, Quad, Cubic, Arc, Close }

    // An arc keeps its centre in A, its radius in B.X, start and sweep angles (radians) in C.
    private readonly record struct Command(Kind Kind, Vector2 A = default, Vector2 B = default, Vector2 C = default);

    private readonly List<Command> _commands = new();
    private Vector2 _current, _subpathStart;
    private bool _hasCurrent;

    public PathBuilder MoveTo(float x, float y)
    {
        _current = _subpathStart = new(x, y);
        _hasCurrent = true;
        _commands.Add(new(Kind.Move, _current));
        return this;
    }

    public PathBuilder LineTo(float x, float y)
    {
        RequireCurrent();
        _current = new(x, y);
        _commands.Add(new(Kind.Line, _current));
        return this;
    }

    public PathBuilder QuadTo(float controlX, float controlY, float x, float y)
    {
        RequireCurrent();
        _current = new(x, y);
        _commands.Add(new(Kind.Quad, new(controlX, controlY), _current));
        return this;
    }

    public PathBuilder CubicTo(float c1X, float c1Y, float c2X, float c2Y, float x, float y)
    {
        RequireCurrent();
        _current = new(x, y);
        _commands.Add(new(Kind.Cubic, new(c1X, c1Y), new(c2X, c2Y), _current));
        return this;
    }

    /// <summary>
    /// A circular arc from the current point to (x, y). The radius grows to half the distance if it is too small;
    /// of the two possible arcs, largeArc picks the one over 180 degrees.
    /// </summary>
    public PathBuilder ArcTo(float x, float y, float radius, bool clockwise = true, bool largeArc = false)
    {
        RequireCurrent();
        var from = _current;
        var to = new Vector2(x, y);
        var chord = to - from;
        float distance = chord.Length();
        if (distance < 1e-6f) return this;
        float r = MathF.Max(MathF.Abs(radius), distance / 2);
        float offset = MathF.Sqrt(MathF.Max(0, r * r - distance * distance / 4));
        var normal = new Vector2(-chord.Y, chord.X) / distance;
        var mid = (from + to) / 2;
        var centre = mid + normal * offset;
        float sweep = Sweep(centre, from, to, clockwise);
        if (MathF.Abs(sweep) > MathF.PI != largeArc)
        {
            centre = mid - normal * offset;
            sweep = Sweep(centre, from, to, clockwise);
        }
        AddArc(centre, r, Angle(from - centre), sweep);
        _current = to;
        return this;
    }

    /// <summary>
    /// An arc around (cx, cy) from startDegrees to endDegrees (clockwise when end is larger), joined to the current
    /// point by a line, or starting the path when there is none.
    /// </summary>
    public PathBuilder Arc(float cx, float cy, float radius, float startDegrees, float endDegrees)
    {
        float start = startDegrees * MathF.PI / 180f, sweep = (endDegrees - startDegrees) * MathF.PI / 180f;
        var centre = new Vector2(cx, cy);
        var first = centre + radius * new Vector2(MathF.Cos(start), MathF.Sin(start));
        if (_hasCurrent) LineTo(first.X, first.Y);
        else MoveTo(first.X, first.Y);
        AddArc(centre, radius, start, sweep);
        _current = centre + radius * new Vector2(MathF.Cos(start + sweep), MathF.Sin(start + sweep));
        return this;
    }

    public PathBuilder Close()
    {
        if (!_hasCurrent) return this;
        _commands.Add(new(Kind.Close));
        _current = _subpathStart;
        return this;
    }

    /// <summary>A copy that later changes to this builder don't affect.</summary>
    internal PathBuilder Snapshot()
    {
        var copy = new PathBuilder { _current = _current, _subpathStart = _subpathStart, _hasCurrent = _hasCurrent };
        copy._commands.AddRange(_commands);
        return copy;
    }

    internal void Flatten(ContourList output, float tolerance)
    {
        Vector2 current = Vector2.Zero, start = Vector2.Zero;
        bool reopen = false;
        foreach (var c in _commands)
        {
            // Drawing on after Close starts a new subpath at the closed one's first point.
            if (reopen && c.Kind is not (Kind.Move or Kind.Close)) output.Add(current);
            reopen = false;
            switch (c.Kind)
            {
                case Kind.Move:
                    output.End(closed: false);
                    output.Add(c.A);
                    current = start = c.A;
                    break;
                case Kind.Line:
                    output.Add(c.A);
                    current = c.A;
                    break;
                case Kind.Quad:
                    Curves.AddQuad(output, current, c.A, c.B, tolerance);
                    current = c.B;
                    break;
                case Kind.Cubic:
                    Curves.AddCubic(output, current, c.A, c.B, c.C, tolerance);
                    current = c.C;
                    break;
                case Kind.Arc:
                    Curves.AddArc(output, c.A, c.B.X, c.B.X, c.C.X, c.C.Y, tolerance, includeStart: false);
                    current = c.A + c.B.X * new Vector2(MathF.Cos(c.C.X + c.C.Y), MathF.Sin(c.C.X + c.C.Y));
                    break;
                case Kind.Close:
                    output.End(closed: true);
                    current = start;
                    reopen = true;
                    break;
            }
        }
        output.End(closed: false);
    }

    private void AddArc(Vector2 centre, float radius, float start, float sweep) =>
        _commands.Add(new(Kind.Arc, centre, new(radius, 0), new(start, sweep)));

    private void RequireCurrent()
    {
        if (!_hasCurrent) throw new InvalidOperationException("A path must start with MoveTo.");
    }

    private static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X);

    // Sweep from one point to the other around centre, positive (clockwise on screen) or negative.
    private static float Sweep(Vector2 centre, Vector2 from, Vector2 to, bool clockwise)
    {
        float sweep = Angle(to - centre) - Angle(from - centre);
        if (clockwise && sweep < 0) sweep += 2 * MathF.PI;
        if (!clockwise && sweep > 0) sweep -= 2 * MathF.PI;
        return sweep;
    }
}
