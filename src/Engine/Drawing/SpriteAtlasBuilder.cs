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
        if (pageSize <= 2 * Gutter) throw new ArgumentOutOfRangeException(nameof(pageSize), pageSize, "Too small.");
        // Sizes are known before painting, so a sprite that can never fit fails fast.
        foreach (var sprite in sprites)
        {
            var (w, h) = VectorPainter.ImageSize(sprite, pixelsPerUnit);
            if (w + 2 * Gutter > pageSize || h + 2 * Gutter > pageSize)
                throw new ArgumentException($"Sprite \"{sprite.Name}\" is {w} x {h} px at {pixelsPerUnit} px/unit " +
                    $"and does not fit a {pageSize} px atlas page with its {Gutter} px gutters.", nameof(sprites));
        }

        var images = VectorPainter.PaintAll(sprites, pixelsPerUnit);
        var entries = new AtlasEntry[images.Length];
        var packers = new List<SkylinePacker>();
        var pages = new List<PixelImage>();

        // Tallest first packs tightest; ties fall back to width, then to definition order, so the layout is fixed.
        var order = Enumerable.Range(0, images.Length)
            .OrderByDescending(i => images[i].Height).ThenByDescending(i => images[i].Width).ThenBy(i => i);
        foreach (int i in order)
        {
            var image = images[i];
            int slotWidth = image.Width + 2 * Gutter, slotHeight = image.Height + 2 * Gutter;
            int page = 0, x = 0, y = 0;
            while (page < packers.Count && !packers[page].TryPlace(slotWidth, slotHeight, out x, out y)) page++;
            if (page == packers.Count)
            {
                packers.Add(new SkylinePacker(pageSize, pageSize));
                pages.Add(new PixelImage(pageSize, pageSize));
                packers[page].TryPlace(slotWidth, slotHeight, out x, out y);
            }
            entries[i] = new AtlasEntry(page, x + Gutter, y + Gutter, image.Width, image.Height);
            CopyWithGutter(image, pages[page], entries[i].X, entries[i].Y);
        }
        return new SpriteAtlas(pages, entries, sprites, pixelsPerUnit);
    }

    /// <summary>Copies the image to (left, top) of the page and repeats its edge pixels outwards into the gutter.</summary>
    private static void CopyWithGutter(PixelImage image, PixelImage page, int left, int top)
    {
        var source = image.Pixels;
        var target = page.Pixels;
        for (int y = -Gutter; y < image.Height + Gutter; y++)
        {
            int sourceRow = Math.Clamp(y, 0, image.Height - 1) * image.Width * 4;
            int targetRow = ((top + y) * page.Width + left) * 4;
            Buffer.BlockCopy(source, sourceRow, target, targetRow, image.Width * 4);
            for (int g = 1; g <= Gutter; g++)
            {
                Buffer.BlockCopy(source, sourceRow, target, targetRow - g * 4, 4);
                Buffer.BlockCopy(source, sourceRow + (image.Width - 1) * 4, target,
                    targetRow + (image.Width - 1 + g) * 4, 4);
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
    public static Vector4 SourceRect(this SpriteAtlas atlas, int spriteId)
    {
        var e = atlas.Entries[spriteId];
        var s = atlas.Sprites[spriteId];
        float ppu = atlas.PixelsPerUnit;
        return new Vector4(e.X, e.Y, MathF.Min(e.Width, s.Width * ppu), MathF.Min(e.Height, s.Height * ppu));
    }

    /// <summary>The source rect in texture coordinates (u0, v0, u1, v1), v = 0 at the page's top row.</summary>
    public static Vector4 UvRect(this SpriteAtlas atlas, int spriteId)
    {
        var r = atlas.SourceRect(spriteId);
        var page = atlas.Pages[atlas.Entries[spriteId].Page];
        return new Vector4(r.X / page.Width, r.Y / page.Height, (r.X + r.Z) / page.Width, (r.Y + r.W) / page.Height);
    }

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
