using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>
/// Paints sprite definitions into RGBA pixels: design unit (x, y) lands at pixel (x, y) * pixelsPerUnit, the image is
/// ceil(Width * ppu) x ceil(Height * ppu), and nothing outside the box is kept. A painter reuses its buffers between
/// sprites, so each thread needs its own; <see cref="PaintAll"/> takes care of that.
/// </summary>
public sealed class VectorPainter
{
    // How far in pixels a flattened curve may stray from the true one; well below what anti-aliasing can show.
    private const float TolerancePixels = 0.2f;

    private readonly ContourList _shape = new();
    private readonly ContourList _stroke = new();
    private readonly StrokeOutliner _outliner = new();
    private readonly CoverageRasterizer _rasterizer = new();
    private Vector4[] _canvas = [];

    public static (int Width, int Height) ImageSize(SpriteDefinition sprite, float pixelsPerUnit)
    {
        if (!(pixelsPerUnit > 0) || !float.IsFinite(pixelsPerUnit))
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "Must be positive.");
        // The small slack keeps 120 * 1.1 = 132.00001 from growing a pixel.
        static int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling(units - 1e-3f));
        return (Pixels(sprite.Width * pixelsPerUnit), Pixels(sprite.Height * pixelsPerUnit));
    }

    /// <summary>Paints every sprite, spread over the cores; image i belongs to sprite i and is the same on every run.</summary>
    public static PixelImage[] PaintAll(IReadOnlyList<SpriteDefinition> sprites, float pixelsPerUnit)
    {
        if (sprites.Count > 0) ImageSize(sprites[0], pixelsPerUnit); // a bad scale fails here, not once per thread
        var images = new PixelImage[sprites.Count];
        Parallel.For(0, sprites.Count, () => new VectorPainter(), (i, _, painter) =>
        {
            images[i] = painter.Paint(sprites[i], pixelsPerUnit);
            return painter;
        }, _ => { });
        return images;
    }

    public PixelImage Paint(SpriteDefinition sprite, float pixelsPerUnit)
    {
        var (width, height) = ImageSize(sprite, pixelsPerUnit);
        int size = width * height;
        if (_canvas.Length < size) _canvas = new Vector4[size];
        else Array.Clear(_canvas, 0, size);
        _rasterizer.Reset(width, height);

        var unitsToPixels = Matrix3x2.CreateScale(pixelsPerUnit);
        foreach (var step in sprite.Steps) PaintStep(step, step.Transform * unitsToPixels, ClipPixels(step.Clip, pixelsPerUnit));
        return PixelConversion.ToImage(_canvas, width, height);
    }

    // A clip in units as whole pixels (a pixel counts when its centre is inside); no clip lets every pixel through.
    private static (int X0, int Y0, int X1, int Y1) ClipPixels(Vector4? clip, float pixelsPerUnit)
    {
        if (clip is not { } c) return (0, 0, int.MaxValue, int.MaxValue);
        static int Edge(float units, float ppu) => (int)MathF.Ceiling(units * ppu - 0.5f);
        return (Edge(c.X, pixelsPerUnit), Edge(c.Y, pixelsPerUnit), Edge(c.Z, pixelsPerUnit), Edge(c.W, pixelsPerUnit));
    }

    private void PaintStep(DrawStep step, Matrix3x2 toPixels, (int X0, int Y0, int X1, int Y1) clip)
    {
        // The largest stretch of the transform decides how finely curves must be cut.
        float scale = MathF.Sqrt(MathF.Max(toPixels.M11 * toPixels.M11 + toPixels.M12 * toPixels.M12,
            toPixels.M21 * toPixels.M21 + toPixels.M22 * toPixels.M22));
        if (!(scale > 0) || !float.IsFinite(scale)) return;
        float tolerance = TolerancePixels / scale;

        _shape.Clear();
        step.Shape.Flatten(_shape, tolerance);
        if (_shape.Count == 0) return;
        var bounds = _shape.Bounds();

        if (step.Fill is { } fill)
        {
            _rasterizer.AddContours(_shape, toPixels);
            _rasterizer.Composite(_canvas, PaintSampler.Create(fill, bounds, toPixels), clip.X0, clip.Y0, clip.X1, clip.Y1);
        }
        if (step.Stroke is { } stroke && step.StrokeWidth > 0)
        {
            float halfWidth = step.StrokeWidth / 2;
            _stroke.Clear();
            _outliner.Outline(_shape, halfWidth, tolerance, _stroke);
            _rasterizer.AddContours(_stroke, toPixels);
            // A fitted gradient spans what the pen covers, so it also works along a straight line.
            var penBounds = (bounds.Min - new Vector2(halfWidth), bounds.Max + new Vector2(halfWidth));
            _rasterizer.Composite(_canvas, PaintSampler.Create(stroke, penBounds, toPixels), clip.X0, clip.Y0, clip.X1, clip.Y1);
        }
    }
}
