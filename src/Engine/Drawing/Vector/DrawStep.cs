using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>
/// One painted shape: filled first, then stroked on top. The stroke is centred on the outline, so half its width lies
/// outside the shape. Transform maps the shape's units into the sprite's box.
/// </summary>
public sealed record DrawStep(IShape Shape, Paint? Fill, Paint? Stroke, float StrokeWidth, Matrix3x2 Transform);
