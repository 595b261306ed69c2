using System.Numerics;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>
/// How design units sit in the window: 720 units always fill the height, the width follows the window's aspect,
/// the origin is the window's centre and y points up.
/// </summary>
public readonly struct DesignSpace
{
    public const float DesignHeight = 720f;

    public DesignSpace(int pixelWidth, int pixelHeight)
    {
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
    }

    public int PixelWidth { get; }
    public int PixelHeight { get; }
    public float PixelsPerUnit => PixelHeight / DesignHeight;
    public float Width => PixelWidth / PixelsPerUnit;
    public float Height => DesignHeight;

    /// <summary>Design units to window pixels (x right, y down from the top-left), for p' = p * M.</summary>
    public Matrix3x2 ToPixels
    {
        get
        {
            float ppu = PixelsPerUnit;
            return new Matrix3x2(ppu, 0, 0, -ppu, PixelWidth * 0.5f, PixelHeight * 0.5f);
        }
    }

    public Vector2 FromPixels(Vector2 pixel)
    {
        float ppu = PixelsPerUnit;
        return new Vector2((pixel.X - PixelWidth * 0.5f) / ppu, (PixelHeight * 0.5f - pixel.Y) / ppu);
    }
}
