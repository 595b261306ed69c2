using System.Numerics;

namespace Pathbreaker.Engine.Drawing;

/// <summary>How much of a sprite to show, for bars and radial cooldowns.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>
/// Extra options of one sprite draw. Size overrides the sprite's own size (nine-sliced when the sprite has borders).
/// </summary>
public struct SpriteDrawOptions
{
    public float Width;
    public float Height;
    public FillMethod Fill;
    public float FillAmount;
    /// <summary>Horizontal fill from the right, vertical from the top, radial counter-clockwise.</summary>
    public bool FillInvert;
    /// <summary>Only the sprite's shape, filled with the tint (its own colours left out): for outlines.</summary>
    public bool Silhouette;

    public static SpriteDrawOptions Default => new() { FillAmount = 1f };
}

/// <summary>
/// The platform's drawing surface for one frame. Every call takes a world matrix that maps the item's local units
/// (y up, pivot at the origin) into design space (1280 x 720 units tall, origin at the centre, y up).
/// </summary>
public interface ICanvas
{
    void DrawSprite(int spriteId, in Matrix3x2 world, Color tint, in SpriteDrawOptions options);

    /// <summary>A solid rectangle whose lower-left corner is at local (x, y).</summary>
    void DrawRect(in Matrix3x2 world, float x, float y, float width, float height, Color color);

    /// <summary>One line of text with its baseline-independent top-left at local (x, y), size in units.</summary>
    void DrawText(ReadOnlySpan<char> text, in Matrix3x2 world, float x, float y, float size, Color color,
        Color outline, float outlineWidth);

    /// <summary>Limits later draws to a design-space rectangle (lower-left corner, size) until the matching PopClip.</summary>
    void PushClip(float x, float y, float width, float height) { }

    void PopClip() { }
}

/// <summary>Font measurements the UI needs for layout. Headless platforms give a fixed approximation.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(ReadOnlySpan<char> text, float size);
    float LineHeight(float size);
}
