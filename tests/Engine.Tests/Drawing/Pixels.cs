/*
 * Shared helpers for the drawing tests: Draw turns a callback into a painted image, and the rest
 * read or compare its RGBA bytes. Colours travel as int tuples, so values from At and Bytes can be
 * compared directly or through Near.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Tests.Engine.Drawing;

/// <summary>Paints small sprites and reads their pixels back.</summary>
internal static class Pixels
{
    /// <summary>
    /// At the default scale one unit is one pixel, so shape coordinates double as pixel
    /// coordinates.
    /// </summary>
    public static PixelImage Draw(float width, float height, Action<SpriteDefinition> draw, float pixelsPerUnit = 1)
    {
        var sprite = new SpriteDefinition("Test", width, height);
        draw(sprite);
        return new VectorPainter().Paint(sprite, pixelsPerUnit);
    }

    public static (int R, int G, int B, int A) At(PixelImage image, int x, int y)
    {
        // Rows are stored top to bottom without padding, four bytes a pixel; x must stay below
        // Width or the next row is read.
        int i = (y * image.Width + x) * 4;
        var p = image.Pixels;
        return (p[i], p[i + 1], p[i + 2], p[i + 3]);
    }

    public static int Alpha(PixelImage image, int x, int y) => At(image, x, y).A;

    public static (int R, int G, int B, int A) Bytes(Color c) =>
        ((int)(c.ToRgba() >> 24), (int)(c.ToRgba() >> 16 & 0xFF), (int)(c.ToRgba() >> 8 & 0xFF), (int)(c.ToRgba() & 0xFF));

    /// <summary>Painted area in square pixels: the sum of coverage.</summary>
    public static double CoveredArea(PixelImage image)
    {
        // Starts at byte 3, the first alpha; an alpha of 51 adds 0.2.
        double sum = 0;
        for (int i = 3; i < image.Pixels.Length; i += 4) sum += image.Pixels[i] / 255.0;
        return sum;
    }

    public static void Near((int R, int G, int B, int A) expected, (int R, int G, int B, int A) actual, int slack = 2)
    {
        bool near = Math.Abs(expected.R - actual.R) <= slack && Math.Abs(expected.G - actual.G) <= slack &&
            Math.Abs(expected.B - actual.B) <= slack && Math.Abs(expected.A - actual.A) <= slack;
        Assert.True(near, $"Expected about {expected}, got {actual}.");
    }
}
