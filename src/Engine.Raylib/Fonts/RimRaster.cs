namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// The texels of a glyph's rim: what the eight outline copies of the glyph (its emboldened, padded texels) shifted by a radius
/// along the axes and the diagonals cover together, 1 - (1 - a1) ... (1 - a8) with each copy sampled bilinearly, as
/// drawing the copies one over another would blend them. The box is the glyph's, grown by the radius rounded up.
/// </summary>
internal sealed class RimRaster
{
    // Reused from rim to rim: a frame that brings new outlined text allocates nothing for its rims.
    private float[] _basis = new float[4096];
    private byte[] _coverage = new byte[4096];

    public long Key { get; private set; }
    public int Font { get; private set; }
    /// <summary>Texels added on every side of the glyph's box.</summary>
    public int Grow { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>Width * Height texels of the rim last made, rows from the top.</summary>
    public ReadOnlySpan<byte> Coverage => _coverage.AsSpan(0, Width * Height);

    public void Make(long key, GlyphAtlas.RasterGlyph glyph, int bold, float radius)
    {
        int pad = GlyphAtlas.Padding;
        int baseWidth = glyph.Width + bold + 2 * pad, baseHeight = glyph.Height + 2 * pad;
        var basis = Room(ref _basis, baseWidth * baseHeight);
        Array.Clear(basis, 0, baseWidth * baseHeight);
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
        var coverage = Room(ref _coverage, width * height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            float clear = 1f;
            foreach (var d in TextRenderer.OutlineDirections)
                clear *= 1f - Sample(basis, baseWidth, baseHeight, x - grow - d.X * radius, y - grow - d.Y * radius);
            coverage[y * width + x] = (byte)Math.Clamp((int)((1f - clear) * 255f + 0.5f), 0, 255);
        }
        (Key, Font, Grow, Width, Height) = (key, glyph.Font, grow, width, height);
    }

    private static T[] Room<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new T[Math.Max(length, buffer.Length * 2)];
        return buffer;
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
