using System.Numerics;

namespace Pathbreaker.Engine.Drawing;

/// <summary>
/// A rim of one colour round what a renderer draws, so a shape stands out from a busy field: the sprite's silhouette
/// is drawn at eight small offsets behind it. Off while the width is 0.
/// </summary>
public struct SpriteOutline
{
    public Color Color;
    /// <summary>How far the rim reaches past the sprite's edge, in design units.</summary>
    public float Width;

    public SpriteOutline(Color color, float width)
    {
        Color = color;
        Width = width;
    }

    public readonly bool IsOn => Width > 0f && Color.a > 0f;

    public static SpriteOutline None => default;

    // The eight directions of the rim (the diagonals shortened so the rim is as thick all round).
    private static readonly Vector2[] Offsets =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    /// <summary>Draws the rim of one sprite (call before the sprite itself); alpha scales the rim's colour.</summary>
    public readonly void DrawBehind(ICanvas canvas, int spriteId, in Matrix3x2 world, float alpha, SpriteDrawOptions options)
    {
        options.Silhouette = true;
        var tint = Color.WithAlpha(Color.a * alpha);
        if (tint.a <= 0f) return;
        for (int i = 0; i < Offsets.Length; i++)
        {
            var shifted = world;
            shifted.M31 += Offsets[i].X * Width;
            shifted.M32 += Offsets[i].Y * Width;
            canvas.DrawSprite(spriteId, shifted, tint, options);
        }
    }
}

/// <summary>A renderer that can ring what it draws with a <see cref="SpriteOutline"/>.</summary>
public interface IOutlinedRenderer
{
    SpriteOutline outline { get; set; }
}
