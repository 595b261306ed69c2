using System.Numerics;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Drawing;
using Pathbreaker.Engine.Raylib.Hosting;

namespace Pathbreaker.Bench;

/// <summary>One textured quad or text line of a recorded frame, in window pixels (y down, turn in degrees clockwise).</summary>
public readonly record struct DrawnItem(bool IsText, Vector2 Centre, Vector2 Size, float Rotation, int Length);

/// <summary>
/// Draws frames once more (outside the timed part) onto a canvas that writes down what they hold: every sprite
/// (the inked part the window draws of it), rectangle and text line, where it lands in the window and how big.
/// </summary>
public sealed class DrawRecorder(RaylibPlatform window) : ICanvas
{
    private readonly List<DrawnItem> _items = new(256);
    private GameHost? _host;
    private Matrix3x2 _toPixels;
    private int _quads, _texts;

    public List<DrawnItem[]> Frames { get; } = new();
    public int MeanQuads => Frames.Count == 0 ? 0 : _quads / Frames.Count;
    public int MeanTexts => Frames.Count == 0 ? 0 : _texts / Frames.Count;

    public void Record(GameHost host, DesignSpace space)
    {
        _host = host;
        _toPixels = space.ToPixels;
        _items.Clear();
        host.Draw(this);
        Frames.Add(_items.ToArray());
    }

    public void DrawSprite(int spriteId, in Matrix3x2 world, Pathbreaker.Engine.Core.Color tint, in SpriteDrawOptions options)
    {
        if (tint.a <= 0) return;
        var sprite = _host!.Sprites.Get(spriteId);
        float w = options.Width > 0 ? options.Width : sprite.Width;
        float h = options.Height > 0 ? options.Height : sprite.Height;
        float left = -sprite.Pivot.X * w, bottom = -sprite.Pivot.Y * h;
        // As the window draws it: only the inked part, unless the sprite is filled or nine-sliced.
        var ink = options.Fill == FillMethod.None && !RaylibCanvas.IsSliced(sprite, w, h) ? window.InkOf(spriteId) : new Vector4(0, 0, 1, 1);
        if (ink.Z <= ink.X) return;
        AddQuad(world, left + ink.X * w, bottom + ink.Y * h, (ink.Z - ink.X) * w, (ink.W - ink.Y) * h);
    }

    public void DrawRect(in Matrix3x2 world, float x, float y, float width, float height, Pathbreaker.Engine.Core.Color color)
    {
        if (color.a > 0) AddQuad(world, x, y, width, height);
    }

    public void DrawText(ReadOnlySpan<char> text, in Matrix3x2 world, float x, float y, float size,
        Pathbreaker.Engine.Core.Color color, Pathbreaker.Engine.Core.Color outline, float outlineWidth)
    {
        if (text.IsEmpty || size <= 0) return;
        var m = world * _toPixels;
        var topLeft = Vector2.Transform(new Vector2(x, y), m);
        float scale = new Vector2(m.M21, m.M22).Length();
        _items.Add(new DrawnItem(true, topLeft, new Vector2(0, size * scale), 0, text.Length));
        _texts++;
    }

    private void AddQuad(in Matrix3x2 world, float x, float y, float width, float height)
    {
        var m = world * _toPixels;
        var centre = Vector2.Transform(new Vector2(x + width * 0.5f, y + height * 0.5f), m);
        var size = new Vector2(MathF.Abs(width) * new Vector2(m.M11, m.M12).Length(),
            MathF.Abs(height) * new Vector2(m.M21, m.M22).Length());
        float turn = MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        _items.Add(new DrawnItem(false, centre, size, turn, 0));
        _quads++;
    }
}
