/*
 * Stands in for a real canvas in UI tests. RecordingCanvas stores the arguments of each draw in a
 * typed list and adds a short line to a shared log, so a test can check values through the lists
 * and the order across kinds of call through the log. Nothing is dropped between frames until
 * Clear is called. NullCanvas only counts draws, which keeps the canvas itself out of allocation
 * measurements.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Tests.Engine.UI;

/// <summary>Remembers every draw of the last frames, in order, for tests to look at.</summary>
internal sealed class RecordingCanvas : ICanvas
{
    public sealed record TextDraw(string Text, Matrix3x2 World, float X, float Y, float Size, Color Color, Color Outline, float OutlineWidth);
    public sealed record SpriteDraw(int Id, Matrix3x2 World, Color Tint, SpriteDrawOptions Options);
    public sealed record RectDraw(Matrix3x2 World, float X, float Y, float Width, float Height, Color Color);

    /// <summary>Every call as a short line ("text hello", "sprite 3", "clip 0,0,10,10", "pop"), for order checks.</summary>
    public List<string> Log { get; } = new();
    public List<TextDraw> Texts { get; } = new();
    public List<SpriteDraw> Sprites { get; } = new();
    public List<RectDraw> Rects { get; } = new();

    /// <summary>
    /// Empties the log together with the three lists, so they keep describing the same span of
    /// frames.
    /// </summary>
    public void Clear()
    {
        Log.Clear();
        Texts.Clear();
        Sprites.Clear();
        Rects.Clear();
    }

    public void DrawSprite(int spriteId, in Matrix3x2 world, Color tint, in SpriteDrawOptions options)
    {
        Sprites.Add(new SpriteDraw(spriteId, world, tint, options));
        Log.Add($"sprite {spriteId}");
    }

    public void DrawRect(in Matrix3x2 world, float x, float y, float width, float height, Color color)
    {
        Rects.Add(new RectDraw(world, x, y, width, height, color));
        Log.Add("rect");
    }

    public void DrawText(ReadOnlySpan<char> text, in Matrix3x2 world, float x, float y, float size, Color color,
        Color outline, float outlineWidth)
    {
        // A span cannot be kept in a record on the heap, so the characters are copied into a
        // string here.
        Texts.Add(new TextDraw(text.ToString(), world, x, y, size, color, outline, outlineWidth));
        Log.Add($"text {text}");
    }

    /// <summary>
    /// Clips go to the log only; a test reads their numbers from this line.
    /// </summary>
    public void PushClip(float x, float y, float width, float height) => Log.Add($"clip {x},{y},{width},{height}");

    public void PopClip() => Log.Add("pop");
}

/// <summary>A canvas that draws nothing and allocates nothing, for allocation checks.</summary>
internal sealed class NullCanvas : ICanvas
{
    /// <summary>
    /// Goes up by one for each sprite, rectangle or text drawn; clip calls are not counted.
    /// </summary>
    public int Calls;
    public void DrawSprite(int spriteId, in Matrix3x2 world, Color tint, in SpriteDrawOptions options) => Calls++;
    public void DrawRect(in Matrix3x2 world, float x, float y, float width, float height, Color color) => Calls++;
    public void DrawText(ReadOnlySpan<char> text, in Matrix3x2 world, float x, float y, float size, Color color,
        Color outline, float outlineWidth) => Calls++;
}
