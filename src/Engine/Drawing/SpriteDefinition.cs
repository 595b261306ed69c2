using System.Numerics;
using Pathbreaker.Engine.Drawing.Vector;

namespace Pathbreaker.Engine.Drawing;

/// <summary>
/// A named sprite drawn from vector steps. Coordinates of the steps are in design units inside a box of
/// Width x Height, origin at the top-left, y down. The pivot (0..1 of the box, from the bottom-left, y up) is the point
/// that sits on the drawing transform's origin.
/// </summary>
/// <remarks>
/// Steps paint in the order they are added, each over the ones before. A step's fill comes first, then its stroke,
/// centred on the outline (half the width lies outside the shape, so keep outlined shapes that far inside the box).
/// Angles are degrees clockwise on screen, 0 pointing along +x. Every builder method returns the sprite for chaining.
/// </remarks>
public sealed class SpriteDefinition
{
    /// <summary>The art's usual outline width, in units.</summary>
    public const float DefaultStrokeWidth = 3f;

    private readonly List<DrawStep> _steps = new();
    private readonly Stack<Matrix3x2> _saved = new();
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private Vector4? _clip;

    public SpriteDefinition(string name, float width, float height)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (!(width > 0) || !(height > 0))
            throw new ArgumentOutOfRangeException(nameof(width), $"Sprite \"{name}\" needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }
    public float Width { get; }
    public float Height { get; }
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Nine-slice borders in units (left, top, right, bottom); zero means the sprite scales as a whole.</summary>
    public Vector4 Border { get; set; }

    public IReadOnlyList<DrawStep> Steps => _steps;

    // ---- Shapes ----

    public SpriteDefinition Rect(float x, float y, float width, float height, Paint? fill = null,
        Paint? stroke = null, float strokeWidth = DefaultStrokeWidth) =>
        Shape(new PolygonShape([new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)], true),
            fill, stroke, strokeWidth);

    public SpriteDefinition RoundRect(float x, float y, float width, float height, float radius, Paint? fill = null,
        Paint? stroke = null, float strokeWidth = DefaultStrokeWidth) =>
        Shape(new RoundRectShape(x, y, width, height, radius), fill, stroke, strokeWidth);

    public SpriteDefinition Circle(float cx, float cy, float radius, Paint? fill = null, Paint? stroke = null,
        float strokeWidth = DefaultStrokeWidth) =>
        Shape(new EllipseShape(new(cx, cy), radius, radius), fill, stroke, strokeWidth);

    public SpriteDefinition Ellipse(float cx, float cy, float rx, float ry, Paint? fill = null, Paint? stroke = null,
        float strokeWidth = DefaultStrokeWidth) =>
        Shape(new EllipseShape(new(cx, cy), rx, ry), fill, stroke, strokeWidth);

    public SpriteDefinition Polygon(IReadOnlyList<Vector2> points, Paint? fill = null, Paint? stroke = null,
        float strokeWidth = DefaultStrokeWidth) =>
        Shape(new PolygonShape(points.ToArray(), true), fill, stroke, strokeWidth);

    /// <summary>A polygon from flat coordinates: x0, y0, x1, y1, ...</summary>
    public SpriteDefinition Polygon(float[] xy, Paint? fill = null, Paint? stroke = null,
        float strokeWidth = DefaultStrokeWidth) =>
        Shape(new PolygonShape(Pairs(xy), true), fill, stroke, strokeWidth);

    /// <summary>A star whose first point faces up.</summary>
    public SpriteDefinition Star(float cx, float cy, int points, float outerRadius, float innerRadius,
        Paint? fill = null, Paint? stroke = null, float strokeWidth = DefaultStrokeWidth) =>
        Shape(PolygonShape.Star(new(cx, cy), points, outerRadius, innerRadius), fill, stroke, strokeWidth);

    /// <summary>A filled band between two circles; a stroke outlines both edges.</summary>
    public SpriteDefinition Ring(float cx, float cy, float outerRadius, float innerRadius, Paint? fill = null,
        Paint? stroke = null, float strokeWidth = DefaultStrokeWidth) =>
        Shape(new RingShape(new(cx, cy), outerRadius, innerRadius), fill, stroke, strokeWidth);

    /// <summary>A wedge of a circle from startDegrees to endDegrees, clockwise when end is larger.</summary>
    public SpriteDefinition Pie(float cx, float cy, float radius, float startDegrees, float endDegrees,
        Paint? fill = null, Paint? stroke = null, float strokeWidth = DefaultStrokeWidth) =>
        Shape(new ArcShape(new(cx, cy), radius, startDegrees, endDegrees, pie: true), fill, stroke, strokeWidth);

    /// <summary>A stroked circular arc with round caps, e.g. a cooldown ring.</summary>
    public SpriteDefinition Arc(float cx, float cy, float radius, float startDegrees, float endDegrees, float width,
        Paint paint) =>
        Shape(new ArcShape(new(cx, cy), radius, startDegrees, endDegrees, pie: false), null, paint, width);

    /// <summary>A line with round caps.</summary>
    public SpriteDefinition Line(float x1, float y1, float x2, float y2, float width, Paint paint) =>
        Shape(new PolygonShape([new(x1, y1), new(x2, y2)], false), null, paint, width);

    /// <summary>Connected lines with round joins and caps.</summary>
    public SpriteDefinition Polyline(IReadOnlyList<Vector2> points, float width, Paint paint) =>
        Shape(new PolygonShape(points.ToArray(), false), null, paint, width);

    public SpriteDefinition Path(Action<PathBuilder> build, Paint? fill = null, Paint? stroke = null,
        float strokeWidth = DefaultStrokeWidth)
    {
        var path = new PathBuilder();
        build(path);
        return Shape(new PathShape(path), fill, stroke, strokeWidth);
    }

    public SpriteDefinition Path(PathBuilder path, Paint? fill = null, Paint? stroke = null,
        float strokeWidth = DefaultStrokeWidth) =>
        Shape(new PathShape(path.Snapshot()), fill, stroke, strokeWidth);

    /// <summary>Adds any shape under the current transform.</summary>
    public SpriteDefinition Shape(IShape shape, Paint? fill, Paint? stroke = null,
        float strokeWidth = DefaultStrokeWidth)
    {
        if (!(strokeWidth >= 0)) throw new ArgumentOutOfRangeException(nameof(strokeWidth), strokeWidth, "Negative.");
        _steps.Add(new DrawStep(shape, fill, stroke, strokeWidth, _transform) { Clip = _clip });
        return this;
    }

    // ---- Transform: applies to the steps added after it, like a canvas ----

    public SpriteDefinition Save()
    {
        _saved.Push(_transform);
        return this;
    }

    public SpriteDefinition Restore()
    {
        if (!_saved.TryPop(out _transform))
            throw new InvalidOperationException($"Sprite \"{Name}\": Restore without a matching Save.");
        return this;
    }

    public SpriteDefinition Translate(float dx, float dy) => Apply(Matrix3x2.CreateTranslation(dx, dy));

    /// <summary>Turns what follows clockwise on screen about (cx, cy).</summary>
    public SpriteDefinition Rotate(float degrees, float cx = 0, float cy = 0) =>
        Apply(Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, new Vector2(cx, cy)));

    public SpriteDefinition Scale(float sx, float sy, float cx = 0, float cy = 0) =>
        Apply(Matrix3x2.CreateScale(sx, sy, new Vector2(cx, cy)));

    /// <summary>Paints another sprite's picture here, under the current transform (a map inside a frame).</summary>
    public SpriteDefinition Include(SpriteDefinition other)
    {
        foreach (var step in other.Steps)
            _steps.Add(step with { Transform = step.Transform * _transform, Clip = Intersect(Placed(step.Clip), _clip) });
        return this;
    }

    /// <summary>Draws the steps added by draw turned about (cx, cy), e.g. a tilted sword.</summary>
    public SpriteDefinition Rotated(float degrees, float cx, float cy, Action<SpriteDefinition> draw)
    {
        Save().Rotate(degrees, cx, cy);
        draw(this);
        return Restore();
    }

    /// <summary>
    /// Draws the steps added by draw cut to the rectangle (x, y, width, height) of the sprite's box, as a picture in a
    /// frame; clips inside clips keep only what both let through.
    /// </summary>
    public SpriteDefinition Clipped(float x, float y, float width, float height, Action<SpriteDefinition> draw)
    {
        var outer = _clip;
        _clip = Intersect(new Vector4(x, y, x + width, y + height), outer);
        try
        {
            draw(this);
        }
        finally
        {
            _clip = outer;
        }
        return this;
    }

    // An included step's clip, from the other sprite's box into this one's (the box that holds its moved corners).
    private Vector4? Placed(Vector4? clip)
    {
        if (clip is not { } c) return null;
        var a = Vector2.Transform(new Vector2(c.X, c.Y), _transform);
        var b = Vector2.Transform(new Vector2(c.Z, c.W), _transform);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new Vector4(min.X, min.Y, max.X, max.Y);
    }

    private static Vector4? Intersect(Vector4? a, Vector4? b)
    {
        if (a is not { } x) return b;
        if (b is not { } y) return a;
        return new Vector4(MathF.Max(x.X, y.X), MathF.Max(x.Y, y.Y), MathF.Min(x.Z, y.Z), MathF.Min(x.W, y.W));
    }

    public override string ToString() => $"{Name} ({Width} x {Height})";

    // Later transforms act first on the shapes, as on a canvas.
    private SpriteDefinition Apply(Matrix3x2 m)
    {
        _transform = m * _transform;
        return this;
    }

    private static Vector2[] Pairs(float[] xy)
    {
        if (xy.Length % 2 != 0) throw new ArgumentException("Coordinates must come in x, y pairs.", nameof(xy));
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new(xy[2 * i], xy[2 * i + 1]);
        return points;
    }
}
