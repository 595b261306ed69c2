using System.Numerics;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>What one frame asked of the renderer: pixels filled, draw calls, texture switches and quads.</summary>
public readonly record struct DrawFigures(double FilledPixels, int ScreenPixels, int DrawCalls, int TextureSwitches, int Quads)
{
    /// <summary>The filled area in screens of the window: 1 is every pixel once.</summary>
    public double Screens => ScreenPixels > 0 ? FilledPixels / ScreenPixels : 0;
}

/// <summary>
/// Counts a frame's quads as raylib's batch sees them: each run of quads from one texture is one draw call, a batch
/// sent early (a clip, a full buffer, too many draws) starts another, and the filled area is each quad's pixels
/// within the screen and the clip in force. Plain fields, so counting allocates nothing.
/// </summary>
internal sealed class DrawTally
{
    // rlgl's default batch holds this many draws; the next one sends the batch.
    private const int DrawsPerBatch = 256;

    private double _filled;
    private int _screenPixels, _drawCalls, _switches, _quads, _drawsInBatch;
    private uint _texture;
    private bool _batchSent;
    private float _clipLeft, _clipTop, _clipRight, _clipBottom;
    private float _screenWidth, _screenHeight;

    public DrawFigures Figures => new(_filled, _screenPixels, _drawCalls, _switches, _quads);

    public void BeginFrame(int pixelWidth, int pixelHeight)
    {
        _filled = 0;
        _drawCalls = _switches = _quads = _drawsInBatch = 0;
        _texture = 0;
        _batchSent = true;
        _screenWidth = pixelWidth;
        _screenHeight = pixelHeight;
        _screenPixels = pixelWidth * pixelHeight;
        Unclip();
    }

    /// <summary>A scissor change sends the batch: the next quad starts a draw call of its own.</summary>
    public void Clip(int left, int top, int right, int bottom)
    {
        _clipLeft = Math.Max(0, left);
        _clipTop = Math.Max(0, top);
        _clipRight = Math.Min(_screenWidth, right);
        _clipBottom = Math.Min(_screenHeight, bottom);
        _batchSent = true;
    }

    public void Unclip()
    {
        _clipLeft = _clipTop = 0;
        _clipRight = _screenWidth;
        _clipBottom = _screenHeight;
        _batchSent = true;
    }

    /// <summary>The batch was sent for lack of room.</summary>
    public void BatchSent() => _batchSent = true;

    /// <summary>One quad with its corners in pixels, in the order drawn.</summary>
    public void Quad(uint texture, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        _quads++;
        if (texture != _texture)
        {
            if (_texture != 0) _switches++;
            _texture = texture;
            NewDraw();
        }
        else if (_batchSent) NewDraw();
        _filled += Visible(a, b, c, d);
    }

    private void NewDraw()
    {
        if (_batchSent || _drawsInBatch == DrawsPerBatch) _drawsInBatch = 0;
        _batchSent = false;
        _drawsInBatch++;
        _drawCalls++;
    }

    // The quad's area inside the clip: exact for a quad along the axes, its share of its bounding box otherwise.
    private double Visible(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        float boxArea = (maxX - minX) * (maxY - minY);
        if (boxArea <= 0) return 0;
        float w = MathF.Min(maxX, _clipRight) - MathF.Max(minX, _clipLeft);
        float h = MathF.Min(maxY, _clipBottom) - MathF.Max(minY, _clipTop);
        if (w <= 0 || h <= 0) return 0;
        float area = MathF.Abs((a.X * b.Y - b.X * a.Y) + (b.X * c.Y - c.X * b.Y) + (c.X * d.Y - d.X * c.Y) + (d.X * a.Y - a.X * d.Y)) * 0.5f;
        return (double)area * (w * h / boxArea);
    }
}
