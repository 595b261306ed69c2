using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// A page of premultiplied coverage (grey and alpha alike, two bytes a texel) with every mip level, kept here and on
/// the GPU. Writers put texels into level 0 and say which rectangle they touched; an upload then works out and sends
/// only that rectangle at each level, so a few new glyphs cost a few kilobytes, not the page. The page grows
/// downwards (more rows, the same width), which keeps every texel where it was.
/// </summary>
public sealed class CoveragePage : IDisposable
{
    private readonly MipChain _chain;
    private byte[] _staging = new byte[4096];
    private Texture2D _texture;
    private bool _whole = true;
    private int _x0, _y0, _x1, _y1; // the touched part of level 0, empty when x0 >= x1

    public CoveragePage(int width, int height)
    {
        _chain = new MipChain(width, height);
        Packer = new ShelfPacker(width, height);
    }

    public ShelfPacker Packer { get; }
    public int Width => _chain.Width;
    public int Height => _chain.Height;
    public Texture2D Texture => _texture;

    /// <summary>Level 0, rows from the top, <see cref="Width"/> * 2 bytes a row.</summary>
    public Span<byte> Texels => _chain.Level(0);

    /// <summary>Bytes held on this side (the GPU holds as much again).</summary>
    public long Bytes => _chain.Bytes;

    /// <summary>Notes that texels inside this rectangle of level 0 changed.</summary>
    public void Touch(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        if (_x0 >= _x1)
        {
            (_x0, _y0, _x1, _y1) = (x, y, x + width, y + height);
            return;
        }
        _x0 = Math.Min(_x0, x);
        _y0 = Math.Min(_y0, y);
        _x1 = Math.Max(_x1, x + width);
        _y1 = Math.Max(_y1, y + height);
    }

    /// <summary>More rows below the present ones (everything placed stays); false at <paramref name="maxHeight"/>.</summary>
    public bool TryGrow(int rows, int maxHeight)
    {
        int height = Math.Min(maxHeight, Height + rows);
        if (height <= Height) return false;
        _chain.Grow(height);
        Packer.GrowTo(height);
        _whole = true;
        return true;
    }

    /// <summary>Sends what changed since the last upload. Between frames, or after the queued quads were drawn.</summary>
    public void Upload()
    {
        if (_whole || _texture.Id == 0)
        {
            _chain.RebuildAll();
            if (_texture.Id != 0) Rl.UnloadTexture(_texture);
            _texture = _chain.Load();
            _whole = false;
        }
        else if (_x0 < _x1)
        {
            var rects = _chain.Rebuild(_x0, _y0, _x1, _y1);
            if (!SubImage.Available)
            {
                Rl.UnloadTexture(_texture);
                _texture = _chain.Load();
            }
            else
            {
                for (int level = 0; level < rects.Length; level++) Send(level, rects[level]);
            }
        }
        _x0 = _x1 = 0;
    }

    private unsafe void Send(int level, (int X0, int Y0, int X1, int Y1) r)
    {
        int w = r.X1 - r.X0, h = r.Y1 - r.Y0;
        if (w <= 0 || h <= 0) return;
        int rowBytes = w * 2;
        if (_staging.Length < rowBytes * h) _staging = new byte[Math.Max(rowBytes * h, _staging.Length * 2)];
        var source = _chain.Level(level);
        int stride = _chain.WidthOf(level) * 2;
        for (int y = 0; y < h; y++)
            source.Slice((r.Y0 + y) * stride + r.X0 * 2, rowBytes).CopyTo(_staging.AsSpan(y * rowBytes, rowBytes));
        fixed (byte* pixels = _staging)
        {
            if (level == 0) Rl.UpdateTextureRec(_texture, new Rectangle(r.X0, r.Y0, w, h), pixels);
            else SubImage.Send(_texture.Id, level, r.X0, r.Y0, w, h, pixels);
        }
    }

    public void Dispose()
    {
        if (_texture.Id != 0) Rl.UnloadTexture(_texture);
        _texture = default;
    }
}

/// <summary>
/// Two-byte texels with every mip level below them in one buffer, each level the rounded mean of 2 x 2 texels of the
/// one above (clamped at its edge). A changed rectangle is carried down level by level, to the same bytes a rebuild
/// of the whole chain gives.
/// </summary>
public sealed class MipChain
{
    private byte[] _bytes = [];
    private int[] _at = [], _widths = [], _heights = [];

    public MipChain(int width, int height)
    {
        Width = width;
        Grow(height);
    }

    public int Width { get; }
    public int Height { get; private set; }
    public int Levels => _at.Length;
    public long Bytes => _bytes.Length;

    public Span<byte> Level(int level) => _bytes.AsSpan(_at[level], _widths[level] * _heights[level] * 2);
    public int WidthOf(int level) => _widths[level];
    public int HeightOf(int level) => _heights[level];

    /// <summary>More rows for level 0, its texels kept (the levels below are made again by the next rebuild).</summary>
    public void Grow(int height)
    {
        var levels = new List<(int W, int H)> { (Width, height) };
        for (int w = Width, h = height; w > 1 || h > 1;)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            levels.Add((w, h));
        }
        var at = new int[levels.Count];
        int total = 0;
        for (int i = 0; i < levels.Count; i++)
        {
            at[i] = total;
            total += levels[i].W * levels[i].H * 2;
        }
        var bytes = new byte[total];
        if (_bytes.Length > 0) Level(0).CopyTo(bytes);
        _bytes = bytes;
        _at = at;
        _widths = levels.Select(l => l.W).ToArray();
        _heights = levels.Select(l => l.H).ToArray();
        Height = height;
    }

    public void RebuildAll()
    {
        for (int level = 1; level < Levels; level++) Average(level, 0, 0, _widths[level], _heights[level]);
    }

    /// <summary>
    /// Makes the levels below a changed rectangle of level 0 again; gives the rectangle (x0, y0, x1, y1, ends
    /// excluded) that changed at each level, level 0's first.
    /// </summary>
    public (int X0, int Y0, int X1, int Y1)[] Rebuild(int x0, int y0, int x1, int y1)
    {
        var rects = new (int, int, int, int)[Levels];
        x0 = Math.Clamp(x0, 0, Width);
        x1 = Math.Clamp(x1, x0, Width);
        y0 = Math.Clamp(y0, 0, Height);
        y1 = Math.Clamp(y1, y0, Height);
        rects[0] = (x0, y0, x1, y1);
        for (int level = 1; level < Levels; level++)
        {
            // A texel reads the two texels at 2x and 2x + 1 above it: those over [x0, x1) are x0 / 2 up to (x1 + 1) / 2.
            // A column past the last pair of an odd level is read by none: the rectangle may come out empty.
            x1 = Math.Min(_widths[level], (x1 + 1) / 2);
            y1 = Math.Min(_heights[level], (y1 + 1) / 2);
            x0 = Math.Min(x0 / 2, x1);
            y0 = Math.Min(y0 / 2, y1);
            Average(level, x0, y0, x1, y1);
            rects[level] = (x0, y0, x1, y1);
        }
        return rects;
    }

    private void Average(int level, int x0, int y0, int x1, int y1)
    {
        // A whole page (at start, or grown) goes over the cores; a few glyphs' worth is done in place, allocating nothing.
        if ((long)(x1 - x0) * (y1 - y0) > 1 << 16) Parallel.For(y0, y1, y => AverageRow(level, y, x0, x1));
        else
            for (int y = y0; y < y1; y++) AverageRow(level, y, x0, x1);
    }

    private void AverageRow(int level, int y, int x0, int x1)
    {
        int sw = _widths[level - 1], sh = _heights[level - 1], nw = _widths[level];
        int from = _at[level - 1], to = _at[level];
        var chain = _bytes;
        int r0 = from + Math.Min(2 * y, sh - 1) * sw * 2, r1 = from + Math.Min(2 * y + 1, sh - 1) * sw * 2;
        for (int x = x0; x < x1; x++)
        {
            int c0 = Math.Min(2 * x, sw - 1) * 2, c1 = Math.Min(2 * x + 1, sw - 1) * 2;
            byte v = (byte)((chain[r0 + c0] + chain[r0 + c1] + chain[r1 + c0] + chain[r1 + c1] + 2) >> 2);
            int o = to + (y * nw + x) * 2;
            chain[o] = v;
            chain[o + 1] = v;
        }
    }

    /// <summary>The whole chain as a new texture, filtered between levels.</summary>
    public unsafe Texture2D Load()
    {
        Texture2D texture;
        fixed (byte* texels = _bytes)
        {
            var image = new Image
            {
                Data = texels, Width = Width, Height = Height, Mipmaps = Levels,
                Format = PixelFormat.UncompressedGrayAlpha,
            };
            texture = Rl.LoadTextureFromImage(image);
        }
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }
}
