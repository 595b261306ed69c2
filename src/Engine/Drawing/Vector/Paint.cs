using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>One colour of a gradient at Offset (0..1) along it.</summary>
public readonly record struct GradientStop(float Offset, Color Color)
{
    public static implicit operator GradientStop((float Offset, Color Color) stop) => new(stop.Offset, stop.Color);
}

/// <summary>
/// What fills or strokes a step: a solid colour or a gradient. A plain Color converts implicitly, so art code can pass
/// <c>fill: someColor</c>. Gradient geometry is in the step's own units, or fitted to the box of what it paints: the
/// shape for a fill, the shape grown by half the pen for a stroke.
/// </summary>
public abstract class Paint
{
    private protected Paint() { }

    public static implicit operator Paint(Color color) => new SolidPaint(color);

    public static SolidPaint Solid(Color color) => new(color);

    /// <summary>
    /// A gradient across the shape's box at angleDegrees, clockwise from +x with y down: 0 runs left to right,
    /// 90 top to bottom. Like CSS, the box's corners land exactly on the end stops.
    /// </summary>
    public static LinearGradient Linear(Color from, Color to, float angleDegrees = 90) =>
        new(angleDegrees, [new(0, from), new(1, to)]);

    public static LinearGradient Linear(float angleDegrees, params GradientStop[] stops) => new(angleDegrees, stops);

    /// <summary>A gradient from one point to another, in the step's units.</summary>
    public static LinearGradient Linear(Vector2 from, Vector2 to, params GradientStop[] stops) => new(from, to, stops);

    /// <summary>
    /// An elliptical gradient fitted to the shape's box: inner at its centre, outer on the box's edges. Filling an
    /// ellipse with (shadow colour, transparent) gives a soft shadow that fades out exactly at its rim.
    /// </summary>
    public static RadialGradient Radial(Color inner, Color outer) => new(null, 0, [new(0, inner), new(1, outer)]);

    public static RadialGradient Radial(params GradientStop[] stops) => new(null, 0, stops);

    /// <summary>A circular gradient around (cx, cy) reaching the last stop at radius, in the step's units.</summary>
    public static RadialGradient Radial(float cx, float cy, float radius, Color inner, Color outer) =>
        new(new Vector2(cx, cy), radius, [new(0, inner), new(1, outer)]);

    public static RadialGradient Radial(float cx, float cy, float radius, params GradientStop[] stops) =>
        new(new Vector2(cx, cy), radius, stops);
}

public sealed class SolidPaint : Paint
{
    public SolidPaint(Color color) => Color = color;

    public Color Color { get; }
}

/// <summary>
/// Shared part of the gradients. Colours blend in premultiplied form, so a stop fading to transparent never darkens
/// the colour on its way out. Beyond the end stops the end colours continue.
/// </summary>
public abstract class Gradient : Paint
{
    private readonly GradientStop[] _stops;

    private protected Gradient(GradientStop[] stops)
    {
        if (stops.Length < 2) throw new ArgumentException("A gradient needs at least two stops.", nameof(stops));
        for (int i = 1; i < stops.Length; i++)
            if (!(stops[i].Offset >= stops[i - 1].Offset))
                throw new ArgumentException("Gradient stops must be in increasing offset order.", nameof(stops));
        _stops = (GradientStop[])stops.Clone();
    }

    public IReadOnlyList<GradientStop> Stops => _stops;

    /// <summary>Pre-blended colours, built once and shared by every painter thread (they all build the same table).</summary>
    internal Vector4[] Table => field ??= GradientTable.Build(_stops);
}

public sealed class LinearGradient : Gradient
{
    internal LinearGradient(float angleDegrees, GradientStop[] stops) : base(stops) => AngleDegrees = angleDegrees;

    internal LinearGradient(Vector2 from, Vector2 to, GradientStop[] stops) : base(stops)
    {
        From = from;
        To = to;
    }

    /// <summary>Set when the gradient is fitted to the shape's box; From and To are then unused.</summary>
    public float? AngleDegrees { get; }
    public Vector2 From { get; }
    public Vector2 To { get; }
}

public sealed class RadialGradient : Gradient
{
    internal RadialGradient(Vector2? center, float radius, GradientStop[] stops) : base(stops)
    {
        Center = center;
        Radius = radius;
    }

    /// <summary>Null when the gradient is fitted to the shape's box; Radius is then unused.</summary>
    public Vector2? Center { get; }
    public float Radius { get; }
}
