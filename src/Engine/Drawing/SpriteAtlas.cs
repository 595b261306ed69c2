namespace Pathbreaker.Engine.Drawing;

/// <summary>RGBA pixels, 4 bytes a pixel, rows from the top, straight (not premultiplied) alpha.</summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
}

/// <summary>Where one painted sprite lies in the atlas, in pixels of its page.</summary>
public readonly record struct AtlasEntry(int Page, int X, int Y, int Width, int Height);

/// <summary>
/// Every sprite painted once, packed into pages. Entry i belongs to sprite definition i: that index is the sprite id
/// the canvas draws by.
/// </summary>
public sealed class SpriteAtlas
{
    public SpriteAtlas(IReadOnlyList<PixelImage> pages, IReadOnlyList<AtlasEntry> entries,
        IReadOnlyList<SpriteDefinition> sprites, float pixelsPerUnit)
    {
        Pages = pages;
        Entries = entries;
        Sprites = sprites;
        PixelsPerUnit = pixelsPerUnit;
    }

    public IReadOnlyList<PixelImage> Pages { get; }
    public IReadOnlyList<AtlasEntry> Entries { get; }
    public IReadOnlyList<SpriteDefinition> Sprites { get; }
    public float PixelsPerUnit { get; }
}
