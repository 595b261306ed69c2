using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>
/// A paint resolved for one step: the colour at a pixel centre, premultiplied. Gradients become an affine map from
/// pixels to gradient space, where a linear gradient's position is u and a radial one's is the length of (u, v).
/// </summary>
internal readonly struct PaintSampler
{
    private readonly Vector4 _solid;
    private readonly Vector4[]? _table;
    private readonly bool _radial;
    private readonly Matrix3x2 _pixelToGradient;

    private PaintSampler(Vector4 solid)
    {
        _solid = solid;
        _table = null;
        _radial = false;
        _pixelToGradient = default;
    }

    private PaintSampler(Vector4[] table, bool radial, Matrix3x2 pixelToGradient)
    {
        _solid = default;
        _table = table;
        _radial = radial;
        _pixelToGradient = pixelToGradient;
    }

    public bool IsSolid => _table is null;
    public Vector4 Solid => _solid;

    /// <param name="bounds">The shape's box in its own units, for gradients fitted to it.</param>
    /// <param name="toPixels">The step's units to image pixels.</param>
    public static PaintSampler Create(Paint paint, (Vector2 Min, Vector2 Max) bounds, in Matrix3x2 toPixels)
    {
        switch (paint)
        {
            case SolidPaint solid:
                return new PaintSampler(GradientTable.Premultiply(solid.Color));
            case Gradient gradient:
                var (localToGradient, radial) = GradientSpace(gradient, bounds);
                // A collapsed gradient (zero length or radius) shows its last colour, as browsers do.
                if (!Matrix3x2.Invert(toPixels, out var pixelToLocal) || !float.IsFinite(localToGradient.M11 +
                        localToGradient.M12 + localToGradient.M21 + localToGradient.M22))
                    return new PaintSampler(gradient.Table[^1]);
                return new PaintSampler(gradient.Table, radial, pixelToLocal * localToGradient);
            default:
                throw new ArgumentException($"Unknown paint {paint.GetType().Name}.", nameof(paint));
        }
    }

    public Vector4 Sample(float x, float y)
    {
        if (_table is null) return _solid;
        var m = _pixelToGradient;
        float u = x * m.M11 + y * m.M21 + m.M31;
        float t = u;
        if (_radial)
        {
            float v = x * m.M12 + y * m.M22 + m.M32;
            t = MathF.Sqrt(u * u + v * v);
        }
        int i = (int)(Math.Clamp(t, 0f, 1f) * (GradientTable.Size - 1) + 0.5f);
        return _table[i];
    }

    private static (Matrix3x2 LocalToGradient, bool Radial) GradientSpace(Gradient gradient,
        (Vector2 Min, Vector2 Max) bounds)
    {
        var size = bounds.Max - bounds.Min;
        var centre = (bounds.Min + bounds.Max) * 0.5f;
        switch (gradient)
        {
            case LinearGradient linear:
                Vector2 from = linear.From, to = linear.To;
                if (linear.AngleDegrees is { } angle)
                {
                    float rad = angle * MathF.PI / 180f;
                    var dir = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
                    float half = (MathF.Abs(size.X * dir.X) + MathF.Abs(size.Y * dir.Y)) * 0.5f;
                    from = centre - dir * half;
                    to = centre + dir * half;
                }
                var g = to - from;
                float lengthSquared = g.LengthSquared();
                // u = dot(p - from, g) / |g|^2; the second column is unused.
                var m = new Matrix3x2(g.X / lengthSquared, 0, g.Y / lengthSquared, 0, 0, 0);
                return (Matrix3x2.CreateTranslation(-from) * m, false);
            case RadialGradient radial:
                var c = radial.Center ?? centre;
                var radii = radial.Center is null ? size * 0.5f : new Vector2(radial.Radius);
                return (Matrix3x2.CreateTranslation(-c) * Matrix3x2.CreateScale(1f / radii.X, 1f / radii.Y), true);
            default:
                throw new ArgumentException($"Unknown gradient {gradient.GetType().Name}.", nameof(gradient));
        }
    }
}
