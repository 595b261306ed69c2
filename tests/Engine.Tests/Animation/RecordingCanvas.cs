/*
 * Takes the place of the platform's canvas in drawing tests, keeping sprite draws in call order,
 * counting rectangles and ignoring text. Draws pile up across frames until Clear is called.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Tests.Engine.Animation;

/// <summary>A canvas that remembers what was drawn; storage is reserved up front so recording allocates nothing.</summary>
internal sealed class RecordingCanvas : ICanvas
{
    public readonly record struct SpriteDraw(int SpriteId, Matrix3x2 World, Color Tint, SpriteDrawOptions Options);

    /// <summary>
    /// Clearing a list keeps its capacity, so recording stays allocation-free while no more than
    /// 4096 sprites are drawn between clears.
    /// </summary>
    public readonly List<SpriteDraw> Sprites = new(4096);
    public int RectCount;

    public void Clear()
    {
        Sprites.Clear();
        RectCount = 0;
    }

    public void DrawSprite(int spriteId, in Matrix3x2 world, Color tint, in SpriteDrawOptions options)
        => Sprites.Add(new SpriteDraw(spriteId, world, tint, options));

    public void DrawRect(in Matrix3x2 world, float x, float y, float width, float height, Color color) => RectCount++;

    public void DrawText(ReadOnlySpan<char> text, in Matrix3x2 world, float x, float y, float size, Color color,
        Color outline, float outlineWidth) { }
}
