using System.Buffers;
using System.Numerics;

namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>Turns the painter's premultiplied float canvas into the straight-alpha bytes textures are made from.</summary>
internal static class PixelConversion
{
    public static PixelImage ToImage(ReadOnlySpan<Vector4> canvas, int width, int height)
    {
        var image = new PixelImage(width, height);
        var bytes = image.Pixels;
        for (int i = 0; i < width * height; i++)
        {
            var c = canvas[i];
            float a = Math.Clamp(c.W, 0f, 1f);
            byte alpha = (byte)(a * 255f + 0.5f);
            if (alpha == 0) continue;
            float unpremultiply = 255f / a;
            bytes[i * 4] = ToByte(c.X * unpremultiply);
            bytes[i * 4 + 1] = ToByte(c.Y * unpremultiply);
            bytes[i * 4 + 2] = ToByte(c.Z * unpremultiply);
            bytes[i * 4 + 3] = alpha;
        }
        BleedIntoTransparent(bytes, width, height);
        return image;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(v + 0.5f, 0f, 255f);

    /// <summary>
    /// Gives each invisible pixel next to a visible one the average colour of its visible neighbours, alpha staying 0.
    /// Bilinear filtering blends a texel with its neighbours' straight colour, and invisible black ones would
    /// otherwise darken every edge.
    /// </summary>
    private static void BleedIntoTransparent(byte[] bytes, int width, int height)
    {
        // near says whether a pixel or its left or right neighbour is visible; three rows of it then tell whether a
        // pixel borders anything visible, so the many that don't are passed over cheaply. A zero row pads each end.
        var near = ArrayPool<byte>.Shared.Rent((height + 2) * width);
        Array.Clear(near, 0, width);
        Array.Clear(near, (height + 1) * width, width);
        for (int y = 0; y < height; y++)
        {
            int row = y * width, nearRow = row + width;
            for (int x = 0; x < width; x++)
            {
                int left = x > 0 ? bytes[(row + x - 1) * 4 + 3] : 0;
                int right = x + 1 < width ? bytes[(row + x + 1) * 4 + 3] : 0;
                near[nearRow + x] = (byte)(left | bytes[(row + x) * 4 + 3] | right);
            }
        }
        for (int y = 0; y < height; y++)
        {
            int row = y * width, nearRow = row + width;
            for (int x = 0; x < width; x++)
            {
                if (bytes[(row + x) * 4 + 3] != 0) continue;
                if ((near[nearRow - width + x] | near[nearRow + x] | near[nearRow + width + x]) == 0) continue;
                Average(bytes, width, height, x, y);
            }
        }
        ArrayPool<byte>.Shared.Return(near);
    }

    // Only visible pixels are read and only invisible ones written, so the order pixels are visited doesn't matter.
    private static void Average(byte[] bytes, int width, int height, int x, int y)
    {
        int r = 0, g = 0, b = 0, count = 0;
        for (int ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
        {
            for (int nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
            {
                int j = (ny * width + nx) * 4;
                if (bytes[j + 3] == 0) continue;
                r += bytes[j];
                g += bytes[j + 1];
                b += bytes[j + 2];
                count++;
            }
        }
        int i = (y * width + x) * 4;
        bytes[i] = (byte)((r + count / 2) / count);
        bytes[i + 1] = (byte)((g + count / 2) / count);
        bytes[i + 2] = (byte)((b + count / 2) / count);
    }
}
