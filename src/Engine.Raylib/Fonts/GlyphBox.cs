namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>Where a rasterised glyph lies: its padded box around the pen in em (top above the baseline) and its texels.</summary>
public readonly record struct GlyphBox(float Left, float Top, float Width, float Height, int X, int Y, int TexelWidth,
    int TexelHeight)
{
    public bool Visible => TexelWidth > 0;
}
