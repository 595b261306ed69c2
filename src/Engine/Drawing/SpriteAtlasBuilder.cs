using System.Numerics;

namespace Pathbreaker.Engine.Drawing;

/// <summary>
/// Paints every sprite and packs the images into square pages. Each image gets a gutter of <see cref="Gutter"/>
/// pixels that repeats its edge pixels, so bilinear filtering at the rim never picks up a neighbour's texels.
/// The same definitions always give the same pages.
/// </summary>
public static class SpriteAtlasBuilder
{
    public const int Gutter = 2;

    public static SpriteAtlas Build(IReadOnlyList<SpriteDefinition> sprites, float pixelsPerUnit, int pageSize = 2048)
    {
        var layout = Layout(sprites, pixelsPerUnit, pageSize);
        var pages = new PixelImage[layout.PageCount];
        for (int p = 0; p < pages.Length; p++)
        {
            pages[p] = new PixelImage(pageSize, pageSize);
            PaintPage(layout, p, pages[p].Pixels);
        }
        return new SpriteAtlas(pages, layout.Entries, sprites, pixelsPerUnit);
    }

    /// <summary>
    /// Where every sprite goes, from the sizes alone: nothing is painted, so a page can be painted later, when it is
    /// first needed, and alone.
    /// </summary>
    /// <param name="first">
    /// Sprites the first screens draw: they are packed on pages of their own, the first ones, so a start paints just
    /// those before its first frame. Null packs every sprite together.
    /// </param>
    public static SpriteAtlasLayout Layout(IReadOnlyList<SpriteDefinition> sprites, float pixelsPerUnit, int pageSize = 2048,
        Func<SpriteDefinition, bool>? first = null)
    {
        if (pageSize <= 2 * Gutter) throw new ArgumentOutOfRangeException(nameof(pageSize), pageSize, "Too small.");
        var sizes = new (int Width, int Height)[sprites.Count];
        for (int i = 0; i < sizes.Length; i++)
        {
            var (w, h) = sizes[i] = VectorPainter.ImageSize(sprites[i], pixelsPerUnit);
            if (w + 2 * Gutter > pageSize || h + 2 * Gutter > pageSize)
                throw new ArgumentException($"Sprite \"{sprites[i].Name}\" is {w} x {h} px at {pixelsPerUnit} px/unit " +
                    $"and does not fit a {pageSize} px atlas page with its {Gutter} px gutters.", nameof(sprites));
        }

        var entries = new AtlasEntry[sizes.Length];
        var packers = new List<SkylinePacker>();
        // Tallest first packs tightest; ties fall back to width, then to definition order, so the layout is fixed.
        bool[] early = sprites.Select(s => first?.Invoke(s) ?? false).ToArray();
        var order = Enumerable.Range(0, sizes.Length).OrderByDescending(i => early[i])
            .ThenByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ThenBy(i => i);
        int firstOpen = 0; // the first page the sprites at hand may go on
        foreach (int i in order)
        {
            if (!early[i] && firstOpen == 0 && packers.Count > 0 && early.Any(e => e)) firstOpen = packers.Count;
            int slotWidth = sizes[i].Width + 2 * Gutter, slotHeight = sizes[i].Height + 2 * Gutter;
            int page = firstOpen, x = 0, y = 0;
            while (page < packers.Count && !packers[page].TryPlace(slotWidth, slotHeight, out x, out y)) page++;
            if (page == packers.Count)
            {
                packers.Add(new SkylinePacker(pageSize, pageSize));
                packers[page].TryPlace(slotWidth, slotHeight, out x, out y);
            }
            entries[i] = new AtlasEntry(page, x + Gutter, y + Gutter, sizes[i].Width, sizes[i].Height);
        }
        return new SpriteAtlasLayout(entries, packers.Count, pageSize, pageSize, sprites, pixelsPerUnit);
    }

    /// <summary>Paints the sprites of one page of the layout into its straight RGBA pixels (cleared first).</summary>
    public static void PaintPage(SpriteAtlasLayout layout, int page, Span<byte> pixels)
    {
        pixels.Clear();
        var onPage = layout.SpritesOn(page);
        var images = VectorPainter.PaintAll(onPage.Select(i => layout.Sprites[i]).ToArray(), layout.PixelsPerUnit);
        for (int k = 0; k < onPage.Count; k++)
        {
            var e = layout.Entries[onPage[k]];
            CopyWithGutter(images[k], pixels, layout.PageWidth, e.X, e.Y);
        }
    }

    /// <summary>Copies the image to (left, top) of the page and repeats its edge pixels outwards into the gutter.</summary>
    private static void CopyWithGutter(PixelImage image, Span<byte> page, int pageWidth, int left, int top)
    {
        var source = image.Pixels.AsSpan();
        int rowBytes = image.Width * 4;
        for (int y = -Gutter; y < image.Height + Gutter; y++)
        {
            var row = source.Slice(Math.Clamp(y, 0, image.Height - 1) * rowBytes, rowBytes);
            int targetRow = ((top + y) * pageWidth + left) * 4;
            row.CopyTo(page.Slice(targetRow, rowBytes));
            for (int g = 1; g <= Gutter; g++)
            {
                row[..4].CopyTo(page.Slice(targetRow - g * 4, 4));
                row[^4..].CopyTo(page.Slice(targetRow + (image.Width - 1 + g) * 4, 4));
            }
        }
    }
}

/// <summary>Lookups the platform needs to draw sprite id i from its page.</summary>
public static class SpriteAtlasExtensions
{
    /// <summary>
    /// The painted sprite's area on its page in pixels (x, y, width, height), rows from the top. Width is exactly
    /// Width * ppu, which can be less than the entry's whole pixels; drawing this rect at the sprite's unit size keeps
    /// the art unstretched.
    /// </summary>
    public static Vector4 SourceRect(this SpriteAtlas atlas, int spriteId) => atlas.Layout.SourceRect(spriteId);

    /// <summary>The source rect in texture coordinates (u0, v0, u1, v1), v = 0 at the page's top row.</summary>
    public static Vector4 UvRect(this SpriteAtlas atlas, int spriteId) => atlas.Layout.UvRect(spriteId);

    /// <summary>Nine-slice borders in page pixels (left, top, right, bottom).</summary>
    public static Vector4 BorderPixels(this SpriteAtlas atlas, int spriteId) =>
        atlas.Sprites[spriteId].Border * atlas.PixelsPerUnit;
}

/// <summary>
/// Skyline packing: keeps the lowest free edge across the page's width and puts each rect where its bottom ends up
/// highest (smallest y), leftmost on ties.
/// </summary>
internal sealed class SkylinePacker
{
    private readonly int _width, _height;
    private readonly List<(int X, int Y, int Width)> _skyline = new();

    public SkylinePacker(int width, int height)
    {
        _width = width;
        _height = height;
        _skyline.Add((0, 0, width));
    }

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        int best = -1, bestBottom = int.MaxValue;
        x = y = 0;
        for (int i = 0; i < _skyline.Count; i++)
        {
            int top = FitAt(i, width, height);
            if (top < 0 || top + height >= bestBottom) continue;
            best = i;
            bestBottom = top + height;
            x = _skyline[i].X;
            y = top;
        }
        if (best < 0) return false;
        Raise(best, x, y + height, width);
        return true;
    }

    // The y a rect starting at segment i must sit at to clear every segment under it, or -1 if it doesn't fit.
    private int FitAt(int index, int width, int height)
    {
        int x = _skyline[index].X;
        if (x + width > _width) return -1;
        int top = 0;
        for (int i = index, covered = 0; covered < width; i++)
        {
            top = Math.Max(top, _skyline[i].Y);
            if (top + height > _height) return -1;
            covered += _skyline[i].X + _skyline[i].Width - Math.Max(x, _skyline[i].X);
        }
        return top;
    }

    private void Raise(int index, int x, int y, int width)
    {
        _skyline.Insert(index, (x, y, width));
        int right = x + width;
        // Trim or drop the segments now hidden under the new one.
        while (index + 1 < _skyline.Count && _skyline[index + 1].X < right)
        {
            var next = _skyline[index + 1];
            int nextRight = next.X + next.Width;
            if (nextRight <= right) _skyline.RemoveAt(index + 1);
            else
            {
                _skyline[index + 1] = (right, next.Y, nextRight - right);
                break;
            }
        }
        for (int i = _skyline.Count - 1; i > 0; i--)
        {
            if (_skyline[i].Y != _skyline[i - 1].Y) continue;
            _skyline[i - 1] = (_skyline[i - 1].X, _skyline[i - 1].Y, _skyline[i - 1].Width + _skyline[i].Width);
            _skyline.RemoveAt(i);
        }
    }
}
