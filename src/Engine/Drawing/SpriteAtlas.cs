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

    /// <summary>Where the sprites lie, without the pixels (pages of one size, the first page's).</summary>
    public SpriteAtlasLayout Layout => _layout ??= new SpriteAtlasLayout(Entries, Pages.Count,
        Pages.Count > 0 ? Pages[0].Width : 0, Pages.Count > 0 ? Pages[0].Height : 0, Sprites, PixelsPerUnit);

    private SpriteAtlasLayout? _layout;
}

/// <summary>
/// Where every sprite of an atlas lies, without its pixels: enough to draw from pages that are painted, read or
/// uploaded one at a time. Every page has the same size.
/// </summary>
public sealed class SpriteAtlasLayout
{
    private List<int>[]? _spritesOn;

    public SpriteAtlasLayout(IReadOnlyList<AtlasEntry> entries, int pageCount, int pageWidth, int pageHeight,
        IReadOnlyList<SpriteDefinition> sprites, float pixelsPerUnit)
    {
        Entries = entries;
        PageCount = pageCount;
        PageWidth = pageWidth;
        PageHeight = pageHeight;
        Sprites = sprites;
        PixelsPerUnit = pixelsPerUnit;
    }

    public IReadOnlyList<AtlasEntry> Entries { get; }
    public int PageCount { get; }
    public int PageWidth { get; }
    public int PageHeight { get; }
    public IReadOnlyList<SpriteDefinition> Sprites { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Bytes of one page's RGBA pixels.</summary>
    public int PageBytes => PageWidth * PageHeight * 4;

    /// <summary>The same places for other definitions of the same sprites (same names and sizes, as a cache key says).</summary>
    public SpriteAtlasLayout With(IReadOnlyList<SpriteDefinition> sprites) =>
        new(Entries, PageCount, PageWidth, PageHeight, sprites, PixelsPerUnit);

    /// <summary>The ids of the sprites on a page, in id order.</summary>
    public IReadOnlyList<int> SpritesOn(int page)
    {
        if (_spritesOn == null)
        {
            var lists = new List<int>[PageCount];
            for (int p = 0; p < lists.Length; p++) lists[p] = new List<int>();
            for (int i = 0; i < Entries.Count; i++) lists[Entries[i].Page].Add(i);
            _spritesOn = lists;
        }
        return _spritesOn[page];
    }

    /// <summary>
    /// The painted sprite's area on its page in pixels (x, y, width, height), rows from the top. Width is exactly
    /// Width * ppu, which can be less than the entry's whole pixels; drawing this rect at the sprite's unit size keeps
    /// the art unstretched.
    /// </summary>
    public System.Numerics.Vector4 SourceRect(int spriteId)
    {
        var e = Entries[spriteId];
        var s = Sprites[spriteId];
        return new System.Numerics.Vector4(e.X, e.Y, MathF.Min(e.Width, s.Width * PixelsPerUnit),
            MathF.Min(e.Height, s.Height * PixelsPerUnit));
    }

    /// <summary>The source rect in texture coordinates (u0, v0, u1, v1), v = 0 at the page's top row.</summary>
    public System.Numerics.Vector4 UvRect(int spriteId)
    {
        var r = SourceRect(spriteId);
        return new System.Numerics.Vector4(r.X / PageWidth, r.Y / PageHeight, (r.X + r.Z) / PageWidth, (r.Y + r.W) / PageHeight);
    }
}
