namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// The texels of a glyph's rim: what the eight outline copies of the glyph (its emboldened, padded texels) shifted by a radius
/// along the axes and the diagonals cover together, 1 - (1 - a1) ... (1 - a8) with each copy sampled bilinearly, as
/// drawing the copies one over another would blend them. The box is the glyph's, grown by the radius rounded up.
/// </summary>
internal sealed class RimRaster
{
    private RimRaster(long key, int font, int grow, int width, int height, byte[] coverage)
    {
        Key = key;
        Font = font;
        Grow = grow;
        Width = width;
        Height = height;
        Coverage = coverage;
    }

    public long Key { get; }
    public int Font { get; }
    /// <summary>Texels added on every side of the glyph's box.</summary>
    public int Grow { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Coverage { get; }

    public static RimRaster Make(long key, GlyphAtlas.RasterGlyph glyph, int bold, float radius)
    {
        int pad = GlyphAtlas.Padding;
        int baseWidth = glyph.Width + bold + 2 * pad, baseHeight = glyph.Height + 2 * pad;
        var basis = new float[baseWidth * baseHeight];
        if (glyph.Coverage != null)
        {
            // The same widening to the right as the atlas gives the glyph itself.
            for (int row = 0; row < glyph.Height; row++)
            for (int col = 0; col < glyph.Width + bold; col++)
                basis[(row + pad) * baseWidth + col + pad] =
                    GlyphAtlas.Emboldened(glyph.Coverage, row * glyph.Width, glyph.Width, col, bold) / 255f;
        }
        int grow = Math.Max(1, (int)MathF.Ceiling(radius));
        int width = baseWidth + 2 * grow, height = baseHeight + 2 * grow;
        var coverage = new byte[width * height];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            float clear = 1f;
            foreach (var d in TextRenderer.OutlineDirections)
                clear *= 1f - Sample(basis, baseWidth, baseHeight, x - grow - d.X * radius, y - grow - d.Y * radius);
            coverage[y * width + x] = (byte)Math.Clamp((int)((1f - clear) * 255f + 0.5f), 0, 255);
        }
        return new RimRaster(key, glyph.Font, grow, width, height, coverage);
    }

    // Bilinear between texel centres at whole coordinates; nothing outside the box.
    private static float Sample(float[] texels, int width, int height, float x, float y)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float a = At(texels, width, height, x0, y0), b = At(texels, width, height, x0 + 1, y0);
        float c = At(texels, width, height, x0, y0 + 1), d = At(texels, width, height, x0 + 1, y0 + 1);
        return (a + (b - a) * fx) * (1f - fy) + (c + (d - c) * fx) * fy;
    }

    private static float At(float[] texels, int width, int height, int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height ? texels[y * width + x] : 0f;
}
