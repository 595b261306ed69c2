using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>
/// One painted shape: filled first, then stroked on top. The stroke is centred on the outline, so half its width lies
/// outside the shape. Transform maps the shape's units into the sprite's box.
/// </summary>
public sealed record DrawStep(IShape Shape, Paint? Fill, Paint? Stroke, float StrokeWidth, Matrix3x2 Transform)
{
    /// <summary>The rectangle of the sprite's box (min x, min y, max x, max y, in units) outside which nothing of the step shows; null for none.</summary>
    public Vector4? Clip { get; init; }
}
